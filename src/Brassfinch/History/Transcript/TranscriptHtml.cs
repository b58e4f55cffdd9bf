/*
 * Builds the transcript page as one string in a single StringBuilder, which Write creates and
 * passes to its helpers. Write lays down the head with its inline style sheet, then goes through
 * the history's rows once in order, opening and closing the folds of lost tries itself and leaving
 * each other row to Row. Row picks the markup by the row's kind and calls Photo for the bubbles.
 * The class names written there must match the selectors in Style, since nothing else ties them
 * together. Nothing is kept between calls, and saving the string is left to the caller.
 */
using System.Globalization;
using System.Net;
using System.Text;
using Brassfinch.Engine;
using Brassfinch.Scenes;
using Brassfinch.Story;

namespace Brassfinch.History.Transcript;

/// <summary>
/// The story as one HTML page that needs nothing else: the chat's colours, each bubble by its speaker,
/// the player's replies on the right with the choice marked, photos embedded, each lost try in a fold,
/// and the endings reached at the end. Every text from the story is escaped.
/// </summary>
public static class TranscriptHtml
{
    public static string Write(StoryHistory history, TranscriptTexts texts, TranscriptPictures pictures, string language)
    {
        var page = new StringBuilder();
        // Any language other than "ru", in whatever case, marks the page as English.
        page.Append("<!DOCTYPE html>\n<html lang=\"").Append(language.ToLowerInvariant() == "ru" ? "ru" : "en").Append("\">\n<head>\n<meta charset=\"utf-8\">\n")
            .Append("<meta name=\"viewport\" content=\"width=device-width, initial-scale=1\">\n<title>").Append(E(texts.Title)).Append("</title>\n")
            .Append("<style>\n").Append(Style()).Append("</style>\n</head>\n<body>\n<main>\n")
            .Append("<h1>").Append(E(texts.Title)).Append("</h1>\n<p class=\"saved\">").Append(E(texts.SavedAt)).Append("</p>\n");
        // True while a details element is open. Rows with branches 0, 1 (Lost), 1, 0 open the fold
        // at the second row and close it before the fourth.
        var inFold = false;
        foreach (var row in history.Rows)
        {
            // A lost try's rows carry its branch number, so the first row back at 0 belongs to the
            // story as it went on and must stand outside the fold.
            if (inFold && row.Branch == 0)
            {
                page.Append("</details>\n");
                inFold = false;
            }
            if (row.Kind == HistoryRowKind.Lost)
            {
                // Two tries lost at the same place follow each other with no row of branch 0
                // between them; without this the second would be nested inside the first.
                if (inFold)
                    page.Append("</details>\n");
                page.Append("<details class=\"lost-try\"><summary>").Append(E(texts.Shown(row))).Append("</summary>\n");
                inFold = true;
                continue;
            }
            Row(page, row, texts, pictures);
        }
        // A try lost after the last event has no later row to close its fold.
        if (inFold)
            page.Append("</details>\n");
        page.Append("<h2>").Append(E(texts.Endings)).Append("</h2>\n<ul class=\"endings\">\n");
        var any = false;
        foreach (var (chapter, ending) in TranscriptTexts.EndingsOf(history))
        {
            any = true;
            page.Append("<li class=\"").Append(ending.IsWin ? "won" : "lost").Append("\">").Append(E(texts.Shown(ending)))
                .Append(" <span>(").Append(E(chapter)).Append(")</span></li>\n");
        }
        if (!any)
            page.Append("<li>").Append(E(texts.NoEndings)).Append("</li>\n");
        page.Append("</ul>\n</main>\n</body>\n</html>\n");
        return page.ToString();
    }

    private static void Row(StringBuilder page, HistoryRow row, TranscriptTexts texts, TranscriptPictures pictures)
    {
        // Escaping comes first: done after the replacement, it would turn the br tags into visible
        // text.
        var text = E(texts.Shown(row)).Replace("\n", "<br>", StringComparison.Ordinal);
        switch (row.Kind)
        {
            case HistoryRowKind.Heading:
                page.Append("<h2>").Append(text).Append("</h2>\n");
                break;
            // The condition belongs to this label alone, so a photo gets a bubble whoever sent it,
            // while a System message falls to the plain line of the default case.
            case HistoryRowKind.Message when row.Speaker != MessageType.System:
            case HistoryRowKind.Photo:
                page.Append("<div class=\"bubble left\" style=\"background:").Append(Css(SpeakerColors.Of(row.Speaker))).Append("\"><b>")
                    .Append(E(texts.Speaker(row.Speaker))).Append("</b>");
                Photo(page, row.PhotoID, texts, pictures);
                if (text.Length > 0)
                    page.Append("<p>").Append(text).Append("</p>");
                page.Append("</div>\n");
                break;
            case HistoryRowKind.Reply:
            // A minigame with neither word nor picture goes to the default case and is shown as a
            // centred line.
            case HistoryRowKind.Minigame when row.Text.Length > 0 || row.PhotoID.Length > 0:
                page.Append("<div class=\"bubble right").Append(row.IsSilent ? " silent" : "").Append("\"><b>").Append(E(texts.Speaker(MessageType.Player))).Append("</b>");
                Photo(page, row.PhotoID, texts, pictures);
                if (text.Length > 0)
                    page.Append("<p>").Append(text).Append("</p>");
                // Only a reply has offered choices to tell about; a minigame shares the bubble but
                // not this note.
                if (row.Kind == HistoryRowKind.Reply)
                    page.Append("<small>").Append(E(texts.Choice(row))).Append("</small>");
                page.Append("</div>\n");
                break;
            case HistoryRowKind.Ending:
                page.Append("<p class=\"line ending ").Append(row.IsWin ? "won" : "lost").Append("\">").Append(text).Append("</p>\n");
                break;
            default:
                page.Append("<p class=\"line\">").Append(text).Append("</p>\n");
                break;
        }
    }

    /// <summary>
    /// Adds nothing for an empty ID, so Row can call it for messages and replies too. When no data
    /// URI is given for the picture, its description stands in its place.
    /// </summary>
    private static void Photo(StringBuilder page, string photoID, TranscriptTexts texts, TranscriptPictures pictures)
    {
        if (photoID.Length == 0)
            return;
        if (pictures.DataUri(photoID) is { } uri)
            page.Append("<img src=\"").Append(uri).Append("\" alt=\"").Append(E(texts.Photo(photoID))).Append("\">");
        else
            page.Append("<p><i>").Append(E(texts.Photo(photoID))).Append("</i></p>");
    }

    /// <summary>
    /// With two dollar signs, single braces are plain CSS and double ones insert a value. Order
    /// matters: "ending", "won" and "lost" come after "line" and override its size and colour at
    /// equal weight. The blank last line ends the text with a line break.
    /// </summary>
    private static string Style() => string.Create(CultureInfo.InvariantCulture, $$"""
        body { margin: 0; background: {{Css(Theme.Background)}}; color: {{Css(Theme.TextPrimary)}}; font: 17px/1.45 "Noto Sans", system-ui, sans-serif; }
        main { max-width: 720px; margin: 0 auto; padding: 24px 16px 48px; }
        h1 { color: {{Css(Theme.Accent)}}; margin: 0; font-size: 28px; }
        h2 { color: {{Css(Theme.Accent)}}; text-align: center; font-size: 22px; margin: 28px 0 6px; }
        .saved { color: {{Css(Theme.TextSecondary)}}; margin: 0 0 12px; }
        .bubble { width: fit-content; max-width: 75%; padding: 10px 16px 12px; border-radius: 18px; margin: 0 0 10px; box-sizing: border-box; }
        .bubble b { display: block; color: {{Css(Theme.Accent)}}; font-size: 13px; }
        .bubble p { margin: 2px 0 0; }
        .bubble img { display: block; max-width: 100%; max-height: 320px; border-radius: 10px; margin-top: 6px; }
        .bubble small { display: block; color: {{Css(Theme.TextSecondary)}}; margin-top: 4px; }
        .left { margin-right: auto; }
        .right { margin-left: auto; background: {{Css(ChatLook.Player)}}; }
        .silent { opacity: 0.7; font-style: italic; }
        .line { width: fit-content; text-align: center; max-width: 85%; margin: 0 auto 10px; padding: 6px 14px; border-radius: 14px; background: rgba(255,255,255,0.07); color: {{Css(Theme.TextSecondary)}}; font-size: 15px; }
        .ending { font-weight: bold; font-size: 17px; }
        .won { color: {{Css(Theme.Accent)}}; }
        .lost { color: {{Css(Theme.AccentSoft)}}; }
        details.lost-try { border-left: 3px solid {{Css(Theme.AccentSoft)}}; padding: 6px 0 6px 12px; margin: 0 0 10px; }
        details.lost-try > summary { cursor: pointer; font-weight: bold; color: {{Css(Theme.AccentSoft)}}; margin-bottom: 8px; }
        details.lost-try > :not(summary) { opacity: 0.8; }
        .endings { color: {{Css(Theme.TextPrimary)}}; }
        .endings span { color: {{Css(Theme.TextSecondary)}}; }

        """);

    /// <summary>
    /// Turns channels of 0 to 1 into "#RRGGBB", leaving out alpha: 1 gives FF, and 0.5 gives 127.5,
    /// rounded to 128, so 80. A channel above 1 could give three digits and spoil the colour.
    /// </summary>
    private static string Css(Color c) =>
        string.Create(CultureInfo.InvariantCulture, $"#{(int)MathF.Round(c.R * 255):X2}{(int)MathF.Round(c.G * 255):X2}{(int)MathF.Round(c.B * 255):X2}");

    /// <summary>
    /// Quotes are encoded as well as angle brackets and ampersands, so the result also fits inside
    /// a quoted attribute such as alt.
    /// </summary>
    private static string E(string text) => WebUtility.HtmlEncode(text);
}
