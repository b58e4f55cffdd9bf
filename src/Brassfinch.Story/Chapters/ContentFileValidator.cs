/*
 * Walks the catalogue in list order and throws a JsonDataException at the first broken rule, so
 * later ones go unreported. Validate checks a logical chapter's id, then hands the chapter to
 * ValidateEndings for its dialogue chapters and endings. The place text grows on the way down, for
 * example to $[0].Chapters[1].Endings[2].NodeID. Nothing is returned or changed: a normal return
 * means the checks passed.
 */
using System.Globalization;
using Brassfinch.Story.Core;

namespace Brassfinch.Story.Chapters;

/// <summary>
/// Refuses a "Content.json" the catalogue cannot be built from, naming the file and the member:
/// an empty or repeated logical chapter id, a dialogue chapter without id, or an ending key listed
/// twice within one logical chapter.
/// </summary>
internal static class ContentFileValidator
{
    public static void Validate(string path, IReadOnlyList<LogicalChapterData> chapters)
    {
        var ids = new HashSet<string>(StringComparer.Ordinal);
        for (var i = 0; i < chapters.Count; i++)
        {
            var chapter = chapters[i];
            var place = $"$[{Number(i)}]";
            if (chapter.ID.Length == 0)
                throw new JsonDataException(path, "a logical chapter has no id.", member: place + ".ID");
            if (!ids.Add(chapter.ID))
                throw new JsonDataException(path, $"the logical chapter id \"{chapter.ID}\" appears twice.", member: place + ".ID");
            ValidateEndings(path, place, chapter);
        }
    }

    private static void ValidateEndings(string path, string place, LogicalChapterData chapter)
    {
        // One set spans all dialogue chapters of the logical chapter, because LogicalChapter keeps
        // their endings in one dictionary; another logical chapter may repeat a key.
        var keys = new HashSet<string>(StringComparer.Ordinal);
        for (var c = 0; c < chapter.Chapters.Count; c++)
        {
            var dialogue = chapter.Chapters[c];
            var dialoguePlace = $"{place}.Chapters[{Number(c)}]";
            if (dialogue is null)
                throw new JsonDataException(path, "a dialogue chapter is null.", member: dialoguePlace);
            if (dialogue.ID.Length == 0)
                throw new JsonDataException(path, $"a dialogue chapter of \"{chapter.ID}\" has no id.", member: dialoguePlace + ".ID");
            for (var e = 0; e < dialogue.Endings.Count; e++)
            {
                var endingPlace = $"{dialoguePlace}.Endings[{Number(e)}]";
                var ending = dialogue.Endings[e]
                    ?? throw new JsonDataException(path, "an ending is null.", member: endingPlace);
                // Built by the method LogicalChapter itself uses, so both agree on what a
                // duplicate is: "A1" with node 23 and "A12" with node 3 both give "A123", and the
                // second is refused.
                var key = LogicalChapter.GetEndingKey(dialogue.ID, ending.NodeID);
                if (!keys.Add(key))
                {
                    throw new JsonDataException(path,
                        $"the ending key \"{key}\" appears twice in the logical chapter \"{chapter.ID}\".", member: endingPlace + ".NodeID");
                }
            }
        }
    }

    private static string Number(int index) => index.ToString(CultureInfo.InvariantCulture);
}
