using System.Text;
using Brassfinch.Story;

namespace Brassfinch.History.Transcript;

/// <summary>
/// The story as a Markdown page: a section per chapter, "**Speaker:** text" per message, the player's
/// replies quoted with the choice marked, waits and statuses in italics, each lost try quoted under its
/// bar, and the endings reached at the end.
/// </summary>
public static class TranscriptMarkdown
{
    public static string Write(StoryHistory history, TranscriptTexts texts)
    {
        var page = new StringBuilder();
        page.Append("# ").AppendLine(Escape(texts.Title)).AppendLine();
        page.Append('_').Append(Escape(texts.SavedAt)).AppendLine("_").AppendLine();
        foreach (var row in history.Rows)
        {
            var quote = row.Branch > 0 && row.Kind != HistoryRowKind.Lost ? "> " : "";
            // A line break inside a message stays one: two blanks end the line in Markdown.
            page.Append(quote).AppendLine(Line(row, texts).Replace("\n", "  \n" + quote, StringComparison.Ordinal));
            page.AppendLine(quote.TrimEnd());
        }
        page.Append("## ").AppendLine(Escape(texts.Endings)).AppendLine();
        var any = false;
        foreach (var (chapter, ending) in TranscriptTexts.EndingsOf(history))
        {
            any = true;
            page.Append("- ").Append(Escape(texts.Shown(ending))).Append(" (").Append(Escape(chapter)).AppendLine(")");
        }
        if (!any)
            page.AppendLine(Escape(texts.NoEndings));
        return page.ToString();
    }

    private static string Line(HistoryRow row, TranscriptTexts texts)
    {
        var text = Escape(texts.Shown(row));
        return row.Kind switch
        {
            HistoryRowKind.Heading => "## " + text,
            HistoryRowKind.Lost => $"**{text}**",
            HistoryRowKind.Message when row.Speaker == MessageType.System => $"_{text}_",
            HistoryRowKind.Message => $"**{Escape(texts.Speaker(row.Speaker))}:** {text}",
            HistoryRowKind.Photo => $"**{Escape(texts.Speaker(row.Speaker))}:** _{Escape(texts.Photo(row.PhotoID))}_" + (text.Length > 0 ? " " + text : ""),
            HistoryRowKind.Reply => $"**{Escape(texts.Speaker(MessageType.Player))}:** {text} _({Escape(texts.Choice(row))})_",
            HistoryRowKind.Minigame when row.PhotoID.Length > 0 => $"**{Escape(texts.Speaker(MessageType.Player))}:** _{Escape(texts.Photo(row.PhotoID))}_ {text}",
            HistoryRowKind.Minigame when row.Text.Length > 0 => $"**{Escape(texts.Speaker(MessageType.Player))}:** {text}",
            HistoryRowKind.Ending => $"**{text}**",
            _ => $"_{text}_",
        };
    }

    /// <summary>The story's words as they are: every character Markdown would read as formatting is escaped.</summary>
    public static string Escape(string text)
    {
        var escaped = new StringBuilder(text.Length + 8);
        foreach (var c in text)
        {
            if (c is '\\' or '*' or '_' or '`' or '[' or ']' or '<' or '>' or '#' or '|' or '~')
                escaped.Append('\\');
            escaped.Append(c);
        }
        return escaped.ToString();
    }
}
