using Brassfinch.Story;
using StoryTool.Checking;
using StoryTool.Coverage;
using StoryTool.Loading;

namespace StoryTool.Stats;

/// <summary>
/// What a typical play-through shows: the median, over seeded runs of the real quest, of the messages
/// on the path played (each phrase and each reply; what a lost game's rewind undid is left out), the
/// replies chosen, and the waits with their seconds.
/// </summary>
internal sealed record TypicalPath(int Runs, int Messages, int Choices, int Waits, int SecondsWaited)
{
    public static TypicalPath Measure(StoryFolder story, IReadOnlyDictionary<string, ChapterGraph> graphs, int runs, int firstSeed)
    {
        var playthrough = new QuestPlaythrough(story);
        var messages = new List<int>();
        var choices = new List<int>();
        var waits = new List<int>();
        var seconds = new List<int>();
        for (var run = 0; run < runs; run++)
        {
            var visits = PathPlayed(graphs, playthrough.Play(firstSeed + run).Visits);
            var (shown, chosen, waited, waitedSeconds) = (0, 0, 0, 0);
            // The drive records a node's events one after another (a phrase's typing and the phrase, a
            // choice and its answer): each run of one node is one visit showing the node's messages.
            for (var i = 0; i < visits.Count; i++)
            {
                if (i > 0 && visits[i - 1] == visits[i])
                    continue;
                if (!graphs.TryGetValue(visits[i].Chapter, out var graph) || !graph.Facts.TryGetValue(visits[i].Node, out var facts))
                    continue;
                shown += ChoiceKind.Shown(facts);
                if (facts.Node.IsPlayer)
                    chosen++;
                if (facts.IsWait)
                {
                    waited++;
                    waitedSeconds += NodeFacts.TryParseNumber(facts.Extra, out var s) ? s : 0;
                }
            }
            messages.Add(shown);
            choices.Add(chosen);
            waits.Add(waited);
            seconds.Add(waitedSeconds);
        }
        return new TypicalPath(runs, Median(messages), Median(choices), Median(waits), Median(seconds));
    }

    // The positions of the path that stands: after a lost game the quest goes back to a key point the
    // path passed, and what was shown after it there is undone.
    private static List<(string Chapter, int Node)> PathPlayed(IReadOnlyDictionary<string, ChapterGraph> graphs, IReadOnlyList<(string Chapter, int Node)> visits)
    {
        var path = new List<(string Chapter, int Node)>();
        var lost = false;
        foreach (var visit in visits)
        {
            if (lost && path.LastIndexOf(visit) is var back and >= 0)
                path.RemoveRange(back, path.Count - back);
            path.Add(visit);
            lost = graphs.TryGetValue(visit.Chapter, out var graph) && graph.Facts.TryGetValue(visit.Node, out var facts) && facts.IsGameOver && !facts.IsSuccess;
        }
        return path;
    }

    private static int Median(List<int> values)
    {
        if (values.Count == 0)
            return 0;
        values.Sort();
        var middle = values.Count / 2;
        return values.Count % 2 == 1 ? values[middle] : (values[middle - 1] + values[middle]) / 2;
    }
}
