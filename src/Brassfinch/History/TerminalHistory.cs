using Brassfinch.Engine.IO;
using Brassfinch.History.Transcript;
using Brassfinch.History.Views;
using Brassfinch.Story.Chapters;
using Brassfinch.Story.Core;
using Brassfinch.Story.Terminal;
using Brassfinch.Story;

namespace Brassfinch.History;

/// <summary>
/// The terminal's "/history" (the whole run, as the history view shows it) and "/search WORD" (each
/// line where the word is, with how many there are), typed at any prompt, for players with a screen reader.
/// </summary>
public sealed class TerminalHistory(Func<StoryHistory> history, StringsProject strings, TextWriter output)
{
    public const string HISTORY = "/history";
    public const string SEARCH = "/search";

    /// <summary>The commands of a terminal run: the run's history read afresh on each, chapters named by the catalogue.</summary>
    public static Func<string, bool> For(TerminalRun run, QuestDriver driver, IFileStore files, TextWriter output)
    {
        var content = new Content(files);
        content.Initialize(run.GameFiles.GetPath(Content.FILE_NAME));
        return new TerminalHistory(() => StoryHistory.Build(driver.Quest.EventManager, run.Strings, ChapterHeadings.From(content, run.Strings)), run.Strings, output).Handle;
    }

    /// <summary>True when the line was one of the two commands (and was answered).</summary>
    public bool Handle(string line)
    {
        if (line == HISTORY)
        {
            var texts = Texts();
            foreach (var row in history().Rows)
                output.WriteLine(Line(row, texts));
            return true;
        }
        if (line != SEARCH && !line.StartsWith(SEARCH + " ", StringComparison.Ordinal))
            return false;
        var rows = history();
        var search = new HistorySearch(rows);
        var matches = search.Find(line[SEARCH.Length..]);
        if (matches.Count == 0)
        {
            output.WriteLine(strings.GetById(HistoryView.EMPTY));
            return true;
        }
        var texts2 = Texts();
        for (var i = 0; i < matches.Count; i++)
        {
            if (i > 0 && matches[i].Row == matches[i - 1].Row)
                continue;
            var count = string.Format(System.Globalization.CultureInfo.InvariantCulture, strings.GetById(HistoryView.COUNT), i + 1, matches.Count);
            output.WriteLine($"{count}: {Line(rows.Rows[matches[i].Row], texts2).Trim()}");
        }
        return true;
    }

    private TranscriptTexts Texts() => new(strings, DateTime.Now);

    /// <summary>One row as a line: "Magpie: text", "You: reply (your choice; ...)", "[waited 30 s]"; a lost try's rows indented.</summary>
    public static string Line(HistoryRow row, TranscriptTexts texts)
    {
        var text = texts.Shown(row).Replace('\n', ' ');
        var line = row.Kind switch
        {
            HistoryRowKind.Heading => $"== {text} ==",
            HistoryRowKind.Lost => $"-- {text} --",
            HistoryRowKind.Message when row.Speaker == MessageType.System => $"[{text}]",
            HistoryRowKind.Message => $"{texts.Speaker(row.Speaker)}: {text}",
            HistoryRowKind.Photo => $"{texts.Speaker(row.Speaker)}: [{texts.Photo(row.PhotoID)}] {text}".TrimEnd(),
            HistoryRowKind.Reply => $"{texts.Speaker(MessageType.Player)}: {text} ({texts.Choice(row)})",
            HistoryRowKind.Minigame when row.PhotoID.Length > 0 => $"{texts.Speaker(MessageType.Player)}: [{texts.Photo(row.PhotoID)}] {text}".TrimEnd(),
            HistoryRowKind.Minigame when row.Text.Length > 0 => $"{texts.Speaker(MessageType.Player)}: {text}",
            _ => $"[{text}]",
        };
        return row.Branch > 0 && row.Kind != HistoryRowKind.Lost ? "  | " + line : line;
    }
}
