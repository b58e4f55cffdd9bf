/*
 * Checks one chapter's graph for broken links, unreachable nodes, dead ends and loops that pass no
 * time. Reachability from the start comes ready-made from the ChapterGraph, while reachability of
 * an ending is worked out here by walking the predecessor links. The loop search uses a smaller
 * graph that holds only the nodes the update passes without waiting. The checks share nothing but
 * the graph and the fault list, and one finding faults does not stop the next.
 */
namespace StoryTool.Checking;

/// <summary>
/// The shape of a chapter's graph: links that go nowhere, nodes nothing reaches, paths that stop
/// without an "ENDING", and loops the update would never leave.
/// </summary>
internal static class GraphCheck
{
    public static void Run(ChapterGraph graph, IReadOnlySet<string> knownMinigames, FaultList faults)
    {
        if (graph.Dialogue.Start is null)
            faults.Add(graph.File, "", "StartID", $"no node has the ID {graph.Dialogue.StartID}");
        CheckLinks(graph, faults);
        // With a missing start node Reached is empty, so every node of the chapter is reported
        // here as well.
        foreach (var id in graph.Facts.Keys.Where(id => !graph.Reached.Contains(id)))
            faults.AtNode(graph.File, id, "ID", "no path from the start reaches this node");
        CheckEndings(graph, faults);
        CheckTimelessLoops(graph, knownMinigames, faults);
    }

    private static void CheckLinks(ChapterGraph graph, FaultList faults)
    {
        foreach (var (id, facts) in graph.Facts)
        {
            var texts = facts.Node.Messages;
            var needed = facts.Node.IsPlayer ? 2 : 1;
            if (texts.Count < needed)
                faults.AtNode(graph.File, id, "Texts", $"the node needs {needed} text(s), it has {texts.Count}");
            for (var i = 0; i < texts.Count; i++)
            {
                // Looks at all texts, even those past the ones the node uses; -1 means "no next
                // node" and is left to CheckEndings.
                var next = texts[i].NextID;
                if (next != -1 && graph.Dialogue.GetNodeById(next) is null)
                    faults.AtNode(graph.File, id, $"Texts[{i}].Next", $"no node has the ID {next}");
            }
        }
    }

    private static void CheckEndings(ChapterGraph graph, FaultList faults)
    {
        var stops = new List<int>();
        foreach (var (id, facts) in graph.Facts)
        {
            if (facts.IsEnding)
            {
                // A KARMA node jumps on to a level node, so it is not a place where the story
                // stops.
                if (!facts.IsKarma)
                    stops.Add(id);
                continue;
            }
            var used = facts.Node.IsPlayer ? 2 : 1;
            for (var i = 0; i < Math.Min(used, facts.Node.Messages.Count); i++)
            {
                // Only texts the node uses count: two replies for a player, otherwise the first
                // message. Min guards a node with fewer texts, which CheckLinks reports.
                if (facts.Node.Messages[i].NextID == -1)
                    faults.AtNode(graph.File, id, $"Texts[{i}].Next", "the path ends here without an \"ENDING\"; the game would stall");
            }
        }

        // Backwards from every ending: a reached node that cannot get to one is caught in the story.
        var back = graph.Facts.Keys.ToDictionary(id => id, id => graph.PredecessorsOf(id).ToArray());
        // With 1 → 2 → 3 and an ending at 3, the walk goes 3, 2, 1, so all three can end.
        var canEnd = ChapterGraph.Walk(stops, back);
        foreach (var id in graph.Reached.Where(id => !canEnd.Contains(id)).Order())
        {
            var facts = graph.Facts[id];
            // A node without successors is skipped because its missing or broken link already has
            // a fault of its own.
            if (!facts.IsKarma && graph.Successors[id].Length > 0)
                faults.AtNode(graph.File, id, "Texts", "no path from this node reaches an \"ENDING\"");
        }
    }

    private static void CheckTimelessLoops(ChapterGraph graph, IReadOnlySet<string> knownMinigames, FaultList faults)
    {
        var timeless = graph.Facts.Where(f => f.Value.TakesNoTime(knownMinigames)).Select(f => f.Key).ToHashSet();
        // Links to nodes that take time are dropped, so a loop with even one waiting node in it is
        // broken up and not reported.
        var links = timeless.ToDictionary(id => id, id => graph.Successors[id].Where(timeless.Contains).ToArray());
        var state = new Dictionary<int, bool>(); // false while on the current path, true when done
        foreach (var start in timeless.Order())
        {
            if (FindLoop(start, links, state) is { } loopNode)
                faults.AtNode(graph.File, loopNode, "Texts[0].Next", "a loop of nodes that take no time: one update would never return");
        }
    }

    /// <summary>
    /// Depth-first search that returns the node where a path closes on itself, or null. For 4 → 5 →
    /// 4, starting at 4 marks both false, meets 4 again and returns 4.
    /// </summary>
    private static int? FindLoop(int id, Dictionary<int, int[]> links, Dictionary<int, bool> state)
    {
        if (state.TryGetValue(id, out var done))
            return done ? null : id;
        state[id] = false;
        foreach (var next in links[id])
        {
            if (FindLoop(next, links, state) is { } found)
            {
                // Marking the path done while unwinding keeps later starts from reporting the same
                // loop: in the example above, starting at 5 then gives null. The node's remaining
                // links are not followed.
                state[id] = true;
                return found;
            }
        }
        state[id] = true;
        return null;
    }
}
