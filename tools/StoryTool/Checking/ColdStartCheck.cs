using Brassfinch.Story;
using StoryTool.Loading;

namespace StoryTool.Checking;

/// <summary>
/// The first dialogue chapter of each logical chapter can be replayed from the chapter list, so it must
/// bring each partner online itself before that partner speaks: otherwise a replay starts with a
/// partner who writes while shown as never added.
/// </summary>
internal static class ColdStartCheck
{
    public static void Run(StoryFolder story, IReadOnlyDictionary<string, ChapterGraph> graphs, FaultList faults)
    {
        foreach (var logical in story.Content)
        {
            if (logical.Chapters.Count == 0 || !graphs.TryGetValue(logical.Chapters[0].ID, out var graph))
                continue;
            foreach (var partner in CharacterTable.Game.Partners.Select(c => c.Type))
            {
                if (FirstWordBeforeOnline(graph, partner) is { } node)
                    faults.AtNode(graph.File, node, "NodeType",
                        $"{partner} speaks here before any \"ONLINE\" of hers, but the chapter opens the logical chapter \"{logical.ID}\" and must work as a cold start");
            }
        }
    }

    // Breadth first from the start, not going past the partner's own ONLINE nodes.
    private static int? FirstWordBeforeOnline(ChapterGraph graph, MessageType partner)
    {
        var seen = new HashSet<int>();
        var queue = new Queue<int>();
        if (graph.Facts.ContainsKey(graph.Dialogue.StartID))
            queue.Enqueue(graph.Dialogue.StartID);
        while (queue.Count > 0)
        {
            var id = queue.Dequeue();
            if (!seen.Add(id))
                continue;
            var facts = graph.Facts[id];
            if (facts.Speaker == partner && facts.Tag == TagWords.ONLINE)
                continue;
            if (facts.Speaker == partner && Speaks(facts))
                return id;
            foreach (var next in graph.Successors[id])
                queue.Enqueue(next);
        }
        return null;
    }

    private static bool Speaks(NodeFacts facts) =>
        !facts.IsKarma && facts.Tag is not (TagWords.ADD_NOTE or TagWords.MUSIC or TagWords.UNLOCK or TagWords.UNLOCK_ADS);
}
