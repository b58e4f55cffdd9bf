using System.Globalization;
using Brassfinch.Chat.History;
using Brassfinch.Story.Chapters;
using Brassfinch.Story.Core;

namespace Brassfinch.History;

/// <summary>
/// The heading of a dialogue chapter in the history: the line of the chat's chapter card for the catalogue's
/// chapter that holds it ("Chapter 2: The Forest"), the same for each of its parts, so a chapter gets one
/// heading however many parts it has.
/// </summary>
public static class ChapterHeadings
{
    public static Func<string, string?> From(Content content, StringsProject strings) => chapterID =>
    {
        foreach (var chapter in content.Chapters)
        {
            if (!chapter.ContainsChapter(chapterID))
                continue;
            var name = strings.GetById(chapter.Name);
            var line = strings.GetById(HistoryChapterEntry.LINE_ID);
            // A table without the line's places gives the chapter's name alone.
            return line.Contains("{1}", StringComparison.Ordinal) ? string.Format(CultureInfo.InvariantCulture, line, chapter.OrderNumber, name) : name;
        }
        return chapterID;
    };
}
