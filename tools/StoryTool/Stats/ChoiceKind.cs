using Brassfinch.Story;
using StoryTool.Checking;

namespace StoryTool.Stats;

/// <summary>
/// What one choice point does to the story: whether its two replies lead to the same node, join again
/// within <see cref="MERGE_MESSAGES"/> messages, or differ for longer; whether one of them loses at once;
/// whether they lead to different chapters or endings. Attitude jumps count as branches.
/// </summary>
internal sealed record ChoiceKind(bool SameNode, int MessagesApart, bool Losing, bool ChangesOutcome)
{
    public const int MERGE_MESSAGES = 4;

    public bool Merges => !SameNode && MessagesApart <= MERGE_MESSAGES;
    public bool Differs => !SameNode && MessagesApart > MERGE_MESSAGES;

    /// <summary>A choice that matters: its replies differ for five or more messages, or lead to a different chapter or ending.</summary>
    public bool Matters => Differs || ChangesOutcome;

    // The place a chapter end leads to: the next chapter, the same for every node that starts it.
    private const int OUTCOME_BASE = -1_000_000;

    public static ChoiceKind Of(ChapterGraph graph, int node)
    {
        var messages = graph.Facts[node].Node.Messages;
        return Between(graph, messages[0].NextID, messages[1].NextID);
    }

    /// <summary>How far the story told from node <paramref name="a"/> and from node <paramref name="b"/> lies apart.</summary>
    public static ChoiceKind Between(ChapterGraph graph, int a, int b)
    {
        if (a == b)
            return new ChoiceKind(true, 0, false, false);
        var outcomes = new Dictionary<string, int>(StringComparer.Ordinal);
        var fromA = Distances(graph, a, outcomes);
        var fromB = Distances(graph, b, outcomes);
        // A lost or won game both replies run into is no story that joins again.
        var apart = fromA.Keys.Where(n => fromB.ContainsKey(n) && (n < 0 || !graph.Facts[n].IsGameOver)).Select(n => Math.Max(fromA[n], fromB[n])).DefaultIfEmpty(int.MaxValue).Min();
        var endsA = fromA.Keys.Where(IsOutcome(graph)).ToHashSet();
        var endsB = fromB.Keys.Where(IsOutcome(graph)).ToHashSet();
        return new ChoiceKind(false, apart, LosesAtOnce(graph, a) || LosesAtOnce(graph, b), !endsA.SetEquals(endsB));
    }

    // The fewest messages shown before each node the reply can reach (the node's own not counted).
    private static Dictionary<int, int> Distances(ChapterGraph graph, int from, Dictionary<string, int> outcomes)
    {
        var best = new Dictionary<int, int>();
        var queue = new PriorityQueue<int, int>();
        if (graph.Facts.ContainsKey(from))
            queue.Enqueue(from, 0);
        while (queue.TryDequeue(out var id, out var distance))
        {
            if (!best.TryAdd(id, distance) || id < 0)
                continue;
            var facts = graph.Facts[id];
            var shown = distance + Shown(facts);
            if (facts.IsChapterEnd)
            {
                if (!outcomes.TryGetValue(facts.Extra, out var place))
                    outcomes[facts.Extra] = place = OUTCOME_BASE - outcomes.Count;
                queue.Enqueue(place, shown);
            }
            foreach (var next in graph.Successors[id])
                queue.Enqueue(next, shown);
        }
        return best;
    }

    private static Func<int, bool> IsOutcome(ChapterGraph graph) => id => id < 0 || graph.Facts[id].IsGameOver;

    /// <summary>Messages a node shows: its phrases, a reply; nothing for a silent one.</summary>
    public static int Shown(NodeFacts facts) =>
        facts.Node.IsPlayer ? 1 : facts.IsKarma && facts.Phrases <= 1 || facts.TakesNoTime(MinigameContentCheck.KNOWN_TAGS) ? 0 : facts.Phrases;

    // The reply runs straight into a lost game: no choice or attitude jump on the way.
    private static bool LosesAtOnce(ChapterGraph graph, int id)
    {
        var seen = new HashSet<int>();
        while (graph.Facts.TryGetValue(id, out var facts) && seen.Add(id))
        {
            if (facts.IsGameOver)
                return !facts.IsSuccess;
            if (facts.Node.IsPlayer || facts.IsEnding || graph.Successors[id].Length != 1)
                return false;
            id = graph.Successors[id][0];
        }
        return false;
    }
}
