using Brassfinch.Chat.History;
using Brassfinch.Story.Core;
using Brassfinch.Story;

namespace Brassfinch.History;

/// <summary>
/// The whole conversation of the current run, from the story's first message: one row per thing the
/// chat showed, a heading where each chapter of the catalogue begins, and each lost try that a restart
/// cut away folded where it left the story. Built from the event record alone (and the kept lost tries).
/// </summary>
public sealed class StoryHistory
{
    public const string LOST_TEXT = "history_lost_branch";
    public const string ENDING_WON = "history_ending_won";
    public const string ENDING_LOST = "history_ending_lost";

    private readonly List<HistoryRow> _rows;

    private StoryHistory(List<HistoryRow> rows) => _rows = rows;

    public IReadOnlyList<HistoryRow> Rows => _rows;

    /// <summary>The endings the run reached, lost tries included, in the order reached.</summary>
    public IEnumerable<HistoryRow> Endings => _rows.Where(r => r.Kind == HistoryRowKind.Ending);

    /// <summary>
    /// Reads every chapter of the run from <paramref name="events"/> (rebuilding those not read yet) and
    /// the lost tries of its progress. <paramref name="chapterName"/> gives a dialogue chapter's heading
    /// (its chapter's name in the catalogue), or null where the heading of the one before still holds.
    /// </summary>
    public static StoryHistory Build(QuestEventManager events, StringsProject strings, Func<string, string?> chapterName)
    {
        var rows = new List<HistoryRow>(Math.Max(16, events.ActiveChapter?.Count ?? 0));
        var builder = new RowBuilder(rows, strings);
        string? heading = null;
        for (var c = 0; c < events.Chapters.Count; c++)
        {
            events.LoadChapter(c);
            var chapter = events.Chapters[c];
            var name = chapterName(chapter.ID);
            if (name is not null && name != heading)
            {
                heading = name;
                rows.Add(new HistoryRow { Kind = HistoryRowKind.Heading, Chapter = chapter.ID, Text = name });
            }
            var lost = events.Progress.Lost.Read(chapter.ID, chapter.Count);
            for (var i = 0; i < chapter.Count; i++)
            {
                builder.Add(chapter[i], branch: 0);
                foreach (var branch in lost)
                {
                    if (branch.At == i + 1)
                        AddLost(rows, builder, events, chapter.ID, branch);
                }
            }
        }
        return new StoryHistory(rows);
    }

    private static void AddLost(List<HistoryRow> rows, RowBuilder builder, QuestEventManager events, string chapter, LostBranchState branch)
    {
        var fold = new HistoryRow { Kind = HistoryRowKind.Lost, Chapter = chapter, Text = builder.Strings.GetById(LOST_TEXT), Branch = ++builder.Branches };
        rows.Add(fold);
        foreach (var e in events.RebuildEvents(chapter, branch.States))
            builder.Add(e, fold.Branch);
        fold.FoldEnd = rows.Count;
        // The try was lost after its choice: the reply buttons left on screen belong to it alone.
        builder.ForgetChoice();
    }

    /// <summary>Turns events into rows, remembering the replies offered until one is chosen.</summary>
    private sealed class RowBuilder(List<HistoryRow> rows, StringsProject strings)
    {
        private ChoiceEvent? _choice;

        public StringsProject Strings => strings;

        public int Branches { get; set; }

        public void ForgetChoice() => _choice = null;

        public void Add(QuestEvent e, int branch)
        {
            var chapter = e.Chapter;
            switch (e)
            {
                case PhotoEvent photo:
                    rows.Add(new HistoryRow { Kind = HistoryRowKind.Photo, Chapter = chapter, Speaker = photo.MessageType, PhotoID = photo.ImageID, Text = photo.Message, Branch = branch });
                    break;
                case ChoiceEvent choice:
                    _choice = choice;
                    break;
                case AnswerEvent answer:
                    rows.Add(new HistoryRow
                    {
                        Kind = HistoryRowKind.Reply, Chapter = chapter, Speaker = MessageType.Player, Text = answer.Message,
                        Choice1 = _choice?.Choice1 ?? answer.Message, Choice2 = _choice?.Choice2 ?? answer.Message,
                        ChoiceIndex = answer.Index, IsSilent = answer.SkipPrinting, Branch = branch,
                    });
                    _choice = null;
                    break;
                case StartStandingByEvent wait:
                    rows.Add(new HistoryRow { Kind = HistoryRowKind.Wait, Chapter = chapter, Speaker = wait.MessageType, Text = wait.Message, WaitSeconds = wait.StandingByTime, Branch = branch });
                    break;
                case EndMinigameEvent end:
                    var result = new HistoryEndMinigameEntry(end, "");
                    rows.Add(new HistoryRow { Kind = HistoryRowKind.Minigame, Chapter = chapter, Speaker = MessageType.Player, Text = result.Answer, PhotoID = result.PhotoID, IsSkipped = end.IsSkipped, Branch = branch });
                    break;
                case OnlineStatusEvent status:
                    var line = new HistoryOnlineStatusEntry(status, strings, "");
                    if (line.Message.Length > 0)
                        rows.Add(new HistoryRow { Kind = HistoryRowKind.Status, Chapter = chapter, Speaker = status.MessageType, Text = line.Message, IsWin = status.Value, Branch = branch });
                    break;
                case GameOverEvent over:
                    rows.Add(new HistoryRow { Kind = HistoryRowKind.Ending, Chapter = chapter, IsWin = over.Success, Text = strings.GetById(over.Success ? ENDING_WON : ENDING_LOST), Branch = branch });
                    break;
                case TypingEvent:
                    break;
                case MessageEvent { Type: QuestEventType.Message, Message.Length: > 0 } message:
                    rows.Add(new HistoryRow { Kind = HistoryRowKind.Message, Chapter = chapter, Speaker = message.MessageType, Text = message.Message, Branch = branch });
                    break;
            }
        }
    }
}
