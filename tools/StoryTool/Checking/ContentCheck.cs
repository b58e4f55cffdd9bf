/*
 * Compares the catalogue with the chapter graphs in both directions. A first pass walks the
 * catalogue entries, reports what they get wrong, and remembers the chapter IDs and the (chapter,
 * node) pairs of the endings it met. A second pass walks the graphs and reports chapters and
 * game-over nodes absent from those two sets, so it can only start once the first pass is
 * complete.
 */
using StoryTool.Loading;

namespace StoryTool.Checking;

/// <summary>
/// "Content.json" against the chapters: every chapter in a logical chapter, every ending listed is a
/// game-over node of the right kind, and every game-over node is listed.
/// </summary>
internal static class ContentCheck
{
    /// <summary>The developer panel's test chapter, kept out of the catalogue.</summary>
    public const string TEST_CHAPTER = "00_BaseTesting";

    public static void Run(StoryFolder story, IReadOnlyDictionary<string, ChapterGraph> graphs, FaultList faults)
    {
        const string FILE = StoryFolder.CONTENT_FILE;
        var ids = new HashSet<string>(StringComparer.Ordinal);
        var keys = new HashSet<string>(StringComparer.Ordinal);
        var listed = new HashSet<(string, int)>();
        var grouped = new HashSet<string>(StringComparer.Ordinal);
        for (var i = 0; i < story.Content.Length; i++)
        {
            var logical = story.Content[i];
            var place = $"[{i}] \"{logical.ID}\"";
            if (logical.ID.Length == 0 || !ids.Add(logical.ID))
                faults.Add(FILE, place, "ID", "the id is empty or used twice");
            TextCheck.CheckStringId(story, logical.Name, FILE, place, "Name", faults);
            if (logical.Chapters.Count == 0)
                faults.Add(FILE, place, "Chapters", "a logical chapter needs at least one dialogue chapter");
            foreach (var chapter in logical.Chapters)
            {
                grouped.Add(chapter.ID);
                if (!graphs.TryGetValue(chapter.ID, out var graph))
                {
                    faults.Add(FILE, place, "Chapters", $"no chapter file \"{StoryFolder.ChapterFile(chapter.ID)}\"");
                    continue;
                }
                foreach (var ending in chapter.Endings)
                {
                    var endingPlace = $"{place}, ending {chapter.ID}{ending.NodeID}";
                    // The key is the chapter ID and node ID joined without a separator, so
                    // different pairs can clash: "A1" with node 23 and "A12" with node 3 both give
                    // "A123" and count as a repeat.
                    if (!keys.Add(chapter.ID + ending.NodeID))
                        faults.Add(FILE, endingPlace, "NodeID", "the ending key is listed twice");
                    listed.Add((chapter.ID, ending.NodeID));
                    // A missing node stops here, so the next branch has facts to read, and its
                    // Extra can only be SUCCESS or FAIL.
                    if (!graph.Facts.TryGetValue(ending.NodeID, out var facts) || !facts.IsGameOver)
                        faults.Add(FILE, endingPlace, "NodeID", $"no node of \"{chapter.ID}\" ends the game there (\"ENDING\" SUCCESS or FAIL)");
                    else if (facts.IsSuccess != ending.Success)
                        faults.Add(FILE, endingPlace, "Success", $"the node ends with {facts.Extra.ToUpperInvariant()}, the catalogue says Success {ending.Success.ToString().ToLowerInvariant()}");
                }
            }
        }

        foreach (var (name, graph) in graphs)
        {
            // The exemption covers only this pass; a catalogue entry that names the test chapter
            // is still checked above.
            if (name == TEST_CHAPTER)
                continue;
            if (!grouped.Contains(name))
                faults.Add(graph.File, "", "", $"the chapter is in no logical chapter of {FILE}");
            // Matches on the pair, since the same node ID may occur in several chapters.
            foreach (var (id, facts) in graph.Facts.Where(f => f.Value.IsGameOver && !listed.Contains((name, f.Key))))
                faults.AtNode(graph.File, id, "Tag", $"this game-over node is not listed as an ending in {FILE}");
        }
    }
}
