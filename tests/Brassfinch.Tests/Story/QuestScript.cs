/*
 * Runs a Quest against a text script and compares what it records with what the script lists. The
 * constructor writes the case's data into the test file store, and Run builds the Quest and goes
 * through the script line by line. Expected events are collected until the next action or check,
 * or the end of the script, where CheckEvents compares them with _recorded and empties both. The
 * handlers attached in NewQuest fill _recorded. The saves outlive the Quest, so a restart
 * continues from what was saved.
 */
using System.Globalization;
using System.Text.Json;
using Brassfinch.Story;
using Brassfinch.Story.Core;
using Brassfinch.Tests.Support;

namespace Brassfinch.Tests.Story;

/// <summary>
/// Plays a quest case: the chapters (and reactions) of "case.json" and the script of "case.txt", whose
/// lines are actions ("&gt; update 0.4"), the events each action must record, in order ("Message 2.0
/// \"Hi\""), and checks of the quest's state ("= mode Typing"). The quest starts before the first line.
/// A case's "Characters" are rows added to the game's cast.
/// </summary>
internal sealed class QuestScript
{
    private const string DATA = "/data";

    private readonly TestSaves _saves = new();
    private readonly StringsProject _strings;
    private readonly List<string> _recorded = [];
    /// <summary>
    /// Null until NewQuest runs, and replaced at each restart, so do not hold on to the instance
    /// across actions.
    /// </summary>
    private Quest _quest = null!;
    /// <summary>
    /// Kept here as well as in the Quest, because a restart builds a new Quest that must get the
    /// same delay again.
    /// </summary>
    private float _delay = 1f;
    private WaitPace _pace;

    public QuestScript(string caseJson)
    {
        using var document = JsonDocument.Parse(caseJson);
        var root = document.RootElement;
        _saves.Files.CreateDirectory(DATA);
        // Each chapter becomes a file of its own, named after its Name, with the JSON text exactly
        // as it stands in the case.
        foreach (var chapter in root.GetProperty("Chapters").EnumerateArray())
            _saves.Files.WriteAllText($"{DATA}/{chapter.GetProperty("Name").GetString()}.json", chapter.GetRawText());
        if (root.TryGetProperty("Reactions", out var reactions))
            _saves.Files.WriteAllText(DATA + "/Reactions.json", reactions.GetRawText());
        _strings = TestStrings.Create("EN", ("st_hello", "Привет", "Hello"), ("st_note", "n", "note_cellar"));
        // The quest starts in the first chapter of the array, so the order of chapters in a case
        // matters.
        StartChapter = root.GetProperty("Chapters")[0].GetProperty("Name").GetString()!;
        if (root.TryGetProperty("Characters", out var characters))
            Characters = new CharacterTable([.. CharacterTable.Game.Rows, .. characters.Deserialize<Character[]>()!]);
    }

    private string StartChapter { get; }

    private CharacterTable Characters { get; } = CharacterTable.Game;

    public void Run(string script)
    {
        NewQuest();
        // Events recorded by the start have to be listed before the first action or check of the
        // script.
        _quest.Start();
        var lineNumber = 0;
        var expected = new List<string>();
        foreach (var raw in script.Split('\n'))
        {
            // Blank lines and comments count too, so the number in a failure message matches the
            // line in the script file.
            lineNumber++;
            var line = raw.Trim();
            if (line.Length == 0 || line.StartsWith('#'))
                continue;
            if (line.StartsWith('>'))
            {
                // Compared before acting, since the lines collected so far belong to the previous
                // action. In "> update 2", "Message 2.0 "Hi"", "= mode Typing", the message is
                // checked on reaching the "=" line.
                CheckEvents(expected, lineNumber);
                Act(line[1..].Trim());
            }
            else if (line.StartsWith('='))
            {
                CheckEvents(expected, lineNumber);
                Check(line[1..].Trim(), lineNumber);
            }
            else
            {
                expected.Add(line);
            }
        }
        // The events after the last action have no following line to trigger their check.
        CheckEvents(expected, lineNumber);
    }

    /// <summary>
    /// Rebuilds the dialogues, reactions, progress and quest; only the saves, the strings and the
    /// two settings carry over. It does not start the quest: the caller does, once the handlers are
    /// attached, so that the events of the start are recorded.
    /// </summary>
    private void NewQuest()
    {
        var data = new QuestData(new DialoguesManager(_saves.Files, DATA, _strings), new Reactions(_saves.Files, DATA + "/Reactions.json", Characters))
        {
            StartChapter = StartChapter,
        };
        var progress = new QuestProgress(_saves.Storage, TestSaves.ROOT);
        _quest = new Quest(data, progress, _saves.Log) { MessagesDelay = _delay, WaitPace = _pace };
        _quest.EventManager.StatePushed += e => _recorded.Add(Describe(e));
        // Karma reports go into the same list as the events, so a script also fixes their place
        // among them.
        _quest.OnKarma += (partner, attitude) => _recorded.Add($"karma reported: {partner} {attitude}");
    }

    private void Act(string action)
    {
        // Splits at the first space only: "update 0.4" gives "update" and "0.4", while "skip" gets
        // an empty argument.
        var parts = action.Split(' ', 2);
        var argument = parts.Length > 1 ? parts[1] : "";
        switch (parts[0])
        {
            case "update":
                _quest.Update(float.Parse(argument, CultureInfo.InvariantCulture));
                break;
            case "choose":
                if (argument == "1")
                    _quest.ChooseFirstOption();
                else
                    _quest.ChooseSecondOption();
                break;
            case "skip":
                _quest.SkipWaiting();
                break;
            case "win":
                // Needs an open minigame; otherwise the null reference fails the case here. The
                // result is set first and then marked as processed, as for a skipped one.
                _quest.Minigame!.Win();
                _quest.Minigame.MarkAsProcessed();
                break;
            case "skip-minigame":
                _quest.Minigame!.Skip();
                _quest.Minigame.MarkAsProcessed();
                break;
            case "goto":
                _quest.GoToNode(int.Parse(argument, CultureInfo.InvariantCulture), 0);
                break;
            case "delay":
                _delay = float.Parse(argument, CultureInfo.InvariantCulture);
                _quest.MessagesDelay = _delay;
                break;
            case "pace":
                // The pace is a setting, not part of the save: it stays across a restart.
                _pace = Enum.Parse<WaitPace>(argument);
                _quest.WaitPace = _pace;
                break;
            case "restart":
                // As the chat screen closing and opening again: everything saved, everything rebuilt.
                _quest.Progress.SaveAll();
                NewQuest();
                _quest.Start();
                break;
            default:
                throw new InvalidOperationException($"Unknown action \"{action}\".");
        }
    }

    private void Check(string check, int lineNumber)
    {
        var parts = check.Split(' ');
        // A time within 0.0001 of the expected one yields the script's own text, so float rounding
        // does not fail the string comparison below. Otherwise the real value is returned for the
        // message.
        string actual = parts[0] switch
        {
            "mode" => _quest.Mode.ToString(),
            "time" => Math.Abs(_quest.TimeLeft - float.Parse(parts[1], CultureInfo.InvariantCulture)) < 1e-4 ? parts[1] : _quest.TimeLeft.ToString(CultureInfo.InvariantCulture),
            "music" => _quest.Progress.MusicID ?? "null",
            "online" => _quest.Data.Reactions.GetInterlocutor(Enum.Parse<InterlocutorType>(parts[1]))!.OnlineStatus.ToString(),
            "attitude" => _quest.Data.Reactions.GetInterlocutor(Enum.Parse<InterlocutorType>(parts[1]))!.AttitudeValue.ToString(CultureInfo.InvariantCulture),
            "minigame" => _quest.Minigame?.Type.ToString() ?? "none",
            _ => throw new InvalidOperationException($"Unknown check \"{check}\"."),
        };
        // "online" and "attitude" name an interlocutor first, as in "attitude Magpie 4", so their
        // expected value is the third part.
        var expected = parts[0] is "online" or "attitude" ? parts[2] : parts[1];
        Assert.True(expected == actual, $"line {lineNumber}: {parts[0]} is {actual}, expected {expected}");
    }

    private void CheckEvents(List<string> expected, int lineNumber)
    {
        // The lists must match fully and in order, so an event the script does not mention fails
        // as well as one that is absent.
        Assert.True(expected.SequenceEqual(_recorded),
            $"before line {lineNumber}:\nexpected:\n  {string.Join("\n  ", expected)}\nrecorded:\n  {string.Join("\n  ", _recorded)}");
        expected.Clear();
        _recorded.Clear();
    }

    private static string Describe(QuestEvent e)
    {
        // Gives "Message 2.0" for a Message at node 2, index 0.
        var head = $"{e.Type} {e.State.ID}.{e.State.Index}";
        // The first matching arm wins, so a type derived from another one listed here must stand
        // above it.
        var detail = e switch
        {
            AnswerEvent a => Quote(a.Message) + (a.SkipPrinting ? " silent" : ""),
            StartStandingByEvent s => $"{Quote(s.Message)} {s.StandingByTime}s",
            EndMinigameEvent m => $"{m.FullName} {Quote(m.Message)}" + (m.IsSkipped ? " skipped" : ""),
            PhotoEvent p => "image=" + p.ImageID,
            OnlineStatusEvent o => o.Value ? "online" : "offline",
            MessageEvent m => Quote(m.Message),
            ChoiceEvent c => $"{Quote(c.Choice1)} | {Quote(c.Choice2)}",
            BeginChapterEvent b => b.ChapterID,
            EndChapterEvent c => "-> " + c.NextChapterID,
            GameOverEvent g => g.Success ? "success" : "fail",
            NoteEvent n => n.ID,
            MusicEvent m => m.ID,
            _ => "",
        };
        // Quoted text is at least two characters long, so an event with an empty message still
        // shows its quotes; only types without details end after the head.
        return detail.Length == 0 ? head : head + " " + detail;
    }

    private static string Quote(string text) => "\"" + text + "\"";
}
