using Brassfinch.Story.Chapters;
using Brassfinch.Story.Core;

namespace Brassfinch.History;

/// <summary>The heading of a dialogue chapter in the history: the name of the catalogue's chapter that holds it.</summary>
public static class ChapterHeadings
{
    public static Func<string, string?> From(Content content, StringsProject strings) => chapterID =>
    {
        foreach (var chapter in content.Chapters)
        {
            if (chapter.ContainsChapter(chapterID))
                return strings.GetById(chapter.Name);
        }
        return chapterID;
    };
}
