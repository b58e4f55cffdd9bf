using Brassfinch.Story;
using StoryTool.Checking;

namespace StoryTool.Coverage;

/// <summary>
/// The nodes all runs reached, chapter by chapter. The drive records an event for nearly every
/// position; only an "UNLOCK" node (passed as a whole) and a one-phrase KARMA jump leave none, so
/// between two recorded positions of a chapter that do not follow each other the silent nodes that
/// join them count as reached too.
/// </summary>
internal sealed class CoverageTally(IReadOnlyDictionary<string, ChapterGraph> graphs)
{
    private readonly Dictionary<string, HashSet<int>> _reached = new(StringComparer.Ordinal);

    public int Runs { get; private set; }

    /// <summary>Runs by how they ended.</summary>
    public Dictionary<RunOutcome, int> Outcomes { get; } = Enum.GetValues<RunOutcome>().ToDictionary(o => o, _ => 0);

    /// <summary>The runs that did not end in a win or in giving up after lost games.</summary>
    public List<RunResult> Stopped { get; } = [];

    public IReadOnlySet<int> ReachedIn(string chapter) => _reached.TryGetValue(chapter, out var set) ? set : new HashSet<int>();

    public bool IsReached(string chapter, int node) => _reached.TryGetValue(chapter, out var set) && set.Contains(node);

    public void Add(RunResult run)
    {
        Runs++;
        Outcomes[run.Outcome]++;
        if (run.Outcome is RunOutcome.PathEnd or RunOutcome.Stuck)
            Stopped.Add(run);
        (string Chapter, int Node)? previous = null;
        foreach (var visit in run.Visits)
        {
            Reach(visit.Chapter, visit.Node);
            if (previous is { } p && p.Chapter == visit.Chapter && p.Node != visit.Node)
                JoinSilent(visit.Chapter, p.Node, visit.Node);
            previous = visit;
        }
    }

    private HashSet<int> Reach(string chapter, int node)
    {
        if (!_reached.TryGetValue(chapter, out var set))
            _reached[chapter] = set = [];
        set.Add(node);
        return set;
    }

    // The shortest way from one recorded node to the next over silent nodes only, if there is one.
    private void JoinSilent(string chapter, int from, int to)
    {
        if (!graphs.TryGetValue(chapter, out var graph) || !graph.Successors.TryGetValue(from, out var first) || first.Contains(to))
            return;
        var cameFrom = new Dictionary<int, int>();
        var queue = new Queue<int>();
        foreach (var next in first.Where(n => IsSilent(graph, n)))
        {
            if (cameFrom.TryAdd(next, from))
                queue.Enqueue(next);
        }
        while (queue.Count > 0)
        {
            var id = queue.Dequeue();
            if (graph.Successors[id].Contains(to))
            {
                for (var node = id; node != from; node = cameFrom[node])
                    Reach(chapter, node);
                return;
            }
            foreach (var next in graph.Successors[id].Where(n => IsSilent(graph, n) && n != from))
            {
                if (cameFrom.TryAdd(next, id))
                    queue.Enqueue(next);
            }
        }
    }

    private static bool IsSilent(ChapterGraph graph, int id) =>
        graph.Facts[id] is var facts && (facts.Tag == TagWords.UNLOCK || (facts.IsKarma && facts.Phrases <= 1));
}
