using Brassfinch.Story;
using StoryTool.Loading;

namespace StoryTool.Checking;

/// <summary>The nodes of one chapter with their facts, links both ways and what the start reaches.</summary>
internal sealed class ChapterGraph
{
    public ChapterGraph(StoryFolder story, string name, Dialogue dialogue)
    {
        Name = name;
        File = StoryFolder.ChapterFile(name);
        Dialogue = dialogue;
        foreach (var node in dialogue.Nodes.OrderBy(n => n.ID))
            Facts[node.ID] = new NodeFacts(node, story.Strings);
        foreach (var (id, facts) in Facts)
        {
            Successors[id] = [.. facts.Successors(story.Reactions).Where(Facts.ContainsKey).Distinct()];
            foreach (var next in Successors[id])
            {
                if (!Predecessors.TryGetValue(next, out var list))
                    Predecessors[next] = list = [];
                list.Add(id);
            }
        }
        Reached = Walk([dialogue.StartID], Successors);
    }

    public string Name { get; }
    public string File { get; }
    public Dialogue Dialogue { get; }

    /// <summary>Node facts by ID, in ascending ID order.</summary>
    public SortedDictionary<int, NodeFacts> Facts { get; } = [];

    public Dictionary<int, int[]> Successors { get; } = [];
    public Dictionary<int, List<int>> Predecessors { get; } = [];

    /// <summary>The nodes some path from the start reaches.</summary>
    public HashSet<int> Reached { get; }

    public IEnumerable<int> PredecessorsOf(int id) => Predecessors.TryGetValue(id, out var list) ? list : [];

    /// <summary>Every node reachable from the given ones over the given links.</summary>
    public static HashSet<int> Walk(IEnumerable<int> from, IReadOnlyDictionary<int, int[]> links)
    {
        var seen = new HashSet<int>();
        var stack = new Stack<int>(from.Where(links.ContainsKey));
        while (stack.Count > 0)
        {
            var id = stack.Pop();
            if (!seen.Add(id))
                continue;
            foreach (var next in links[id])
                stack.Push(next);
        }
        return seen;
    }
}
