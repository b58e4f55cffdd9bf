using System.Globalization;
using StoryTool.Checking;
using StoryTool.Loading;

namespace StoryTool.Coverage;

/// <summary>
/// What the runs reached, written per chapter: nodes reached of all, the ones never reached, and the
/// catalogue's endings reached and not. The last line is "endings R/T nodes R/T".
/// </summary>
internal static class CoverageReport
{
    private const int MAX_STOPPED_SHOWN = 20;

    /// <summary>Writes the report; returns each chapter written with its nodes reached and all its nodes.</summary>
    public static IReadOnlyList<(string Chapter, int Reached, int Total)> Write(
        StoryFolder story, IReadOnlyDictionary<string, ChapterGraph> graphs, CoverageTally tally, int firstSeed, TextWriter output)
    {
        // The developer's test chapter is left out of the counts, its endings with its nodes.
        var endings = story.Content.SelectMany(l => l.Chapters).Where(c => c.ID != ContentCheck.TEST_CHAPTER)
            .SelectMany(c => c.Endings.Select(e => (Chapter: c.ID, e.NodeID, e.Success)))
            .Distinct().ToList();
        output.WriteLine($"coverage: {tally.Runs} runs of the quest from seed {firstSeed}, at most {QuestPlaythrough.MAX_REWINDS} rewinds each");
        output.WriteLine($"runs: {tally.Outcomes[RunOutcome.Won]} won, {tally.Outcomes[RunOutcome.GaveUp]} lost after the last rewind, " +
            $"{tally.Outcomes[RunOutcome.PathEnd]} ended without an ending, {tally.Outcomes[RunOutcome.Stuck]} stuck");
        foreach (var run in tally.Stopped.Take(MAX_STOPPED_SHOWN))
            output.WriteLine($"stopped: seed {run.Seed}: {(run.Outcome == RunOutcome.PathEnd ? "the path ends" : "the story stands still")} at {run.Where}");

        var chapters = new List<(string Chapter, int Reached, int Total)>();
        output.WriteLine($"{"chapter",-24} {"nodes",9} {"endings",8}");
        foreach (var (name, dialogue) in story.Chapters.Where(c => c.Key != ContentCheck.TEST_CHAPTER))
        {
            var ids = dialogue.Nodes.Select(n => n.ID).Order().ToList();
            var never = ids.Where(id => !tally.IsReached(name, id)).ToList();
            var own = endings.Where(e => e.Chapter == name).ToList();
            var endingsHere = own.Count(e => tally.IsReached(name, e.NodeID));
            chapters.Add((name, ids.Count - never.Count, ids.Count));
            output.WriteLine($"{name,-24} {$"{ids.Count - never.Count}/{ids.Count}",9} {$"{endingsHere}/{own.Count}",8}");
            if (never.Count > 0)
            {
                output.WriteLine("    nodes never reached: " + Join(never));
                foreach (var entry in MissedEntries.Describe(graphs[name], story.Reactions, id => tally.IsReached(name, id)))
                    output.WriteLine("    missed entry: " + entry);
            }
            if (own.Count > 0)
            {
                output.WriteLine("    endings reached: " + Endings(own.Where(e => tally.IsReached(name, e.NodeID))));
                output.WriteLine("    endings never reached: " + Endings(own.Where(e => !tally.IsReached(name, e.NodeID))));
            }
        }
        var endingsReached = endings.Count(e => tally.IsReached(e.Chapter, e.NodeID));
        output.WriteLine($"endings {endingsReached}/{endings.Count} nodes {chapters.Sum(c => c.Reached)}/{chapters.Sum(c => c.Total)}");
        return chapters;
    }

    private static string Join(IEnumerable<int> ids) => string.Join(", ", ids.Select(id => id.ToString(CultureInfo.InvariantCulture)));

    // An ending by its key (chapter id followed by node id) and what it means.
    private static string Endings(IEnumerable<(string Chapter, int NodeID, bool Success)> endings)
    {
        var text = string.Join(", ", endings.Select(e => $"{e.Chapter}{e.NodeID.ToString(CultureInfo.InvariantCulture)} ({(e.Success ? "SUCCESS" : "FAIL")})"));
        return text.Length == 0 ? "none" : text;
    }
}
