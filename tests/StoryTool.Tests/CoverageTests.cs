/*
 * Plays the two-chapter story of CoverageFixture with fixed seeds and checks the coverage report
 * and single runs. Coverage goes through the whole command and returns its exit code and printed
 * lines; Playthrough skips the command, so that a test can look at the visits of one run. Tests
 * that need another course of events replace a link in the second chapter's script before the
 * files are built.
 */
using StoryTool.Checking;
using StoryTool.Commands;
using StoryTool.Coverage;
using StoryTool.Loading;

namespace StoryTool.Tests;

/// <summary>Seeded playthroughs of the real quest on a tiny story: what they reach, how they rewind, and the report.</summary>
public sealed class CoverageTests
{
    /// <summary>
    /// Blank lines are dropped so that the last entry is the summary line, and a trailing carriage
    /// return is cut so that the lines compare alike on each platform. Leading spaces stay, as the
    /// expected lines include the indent.
    /// </summary>
    private static (int Exit, List<string> Lines) Coverage(Brassfinch.Engine.IO.IFileStore files, int runs, int seed = 1)
    {
        var output = new StringWriter();
        var exit = CoverageCommand.Run(files, new CommandOptions(StoryFixture.ROOT, false, runs, seed), output);
        return (exit, [.. output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(l => l.TrimEnd('\r'))]);
    }

    private static QuestPlaythrough Playthrough(Brassfinch.Engine.IO.IFileStore files) =>
        new(StoryFolder.Load(files, StoryFixture.ROOT, new FaultList())!);

    // The nodes one after another, each event of the same node in a row counted once.
    private static List<(string, int)> Passes(IEnumerable<(string Chapter, int Node)> visits)
    {
        // Only neighbours are merged: visits to nodes 1, 1, 2, 1 become 1, 2, 1, so a later return
        // to a node still counts as a new pass.
        var passes = new List<(string, int)>();
        foreach (var visit in visits)
        {
            if (passes.Count == 0 || passes[^1] != visit)
                passes.Add(visit);
        }
        return passes;
    }

    [Fact]
    public void ReportCountsWhatThePlaythroughsReachedAndWhatTheyNeverDid()
    {
        // The 12 nodes are 5 in the first chapter and 7 in the second, which also holds the 3
        // endings. Losing at node 900 does not lose the run: it rewinds to the key point and may
        // choose the other reply, so all 30 runs can win although 900 was reached.
        var (exit, lines) = Coverage(CoverageFixture.Build(), runs: 30);

        Assert.Equal(0, exit);
        // The silent UNLOCK node 4 and the KARMA node 6 count; only the level nobody meets is missed.
        Assert.Equal("endings 2/3 nodes 11/12", lines[^1]);
        Assert.Contains("runs: 30 won, 0 lost after the last rewind, 0 ended without an ending, 0 stuck", lines);
        Assert.Contains(lines, l => l.StartsWith("01_Cellar ", StringComparison.Ordinal) && l.EndsWith(" 5/5      0/0", StringComparison.Ordinal));
        Assert.Contains(lines, l => l.StartsWith("02_Cellar ", StringComparison.Ordinal) && l.EndsWith(" 6/7      2/3", StringComparison.Ordinal));
        Assert.Contains("    nodes never reached: 902", lines);
        Assert.Contains("    missed entry: 902 (from node 6 by KARMA: Magpie's level -100..-1)", lines);
        Assert.Contains("    endings reached: 02_Cellar900 (FAIL), 02_Cellar901 (SUCCESS)", lines);
        Assert.Contains("    endings never reached: 02_Cellar902 (FAIL)", lines);
    }

    [Fact]
    public void TheReportPageHoldsTheRunAndLinksEachChaptersGraphWithItsCount()
    {
        var files = CoverageFixture.Build();
        var console = new StringWriter();

        CoverageCommand.Run(files, new CommandOptions(StoryFixture.ROOT, false, 30, 1, ReportFile: "/docs/coverage.md"), console);

        var page = files.ReadAllText("/docs/coverage.md");
        Assert.StartsWith("# Story coverage\n", page, StringComparison.Ordinal);
        // The page must hold the console output word for word inside a code fence; line endings
        // are made equal first, as the console writer uses the platform's own.
        Assert.Contains("```\n" + console.ToString().ReplaceLineEndings("\n").TrimEnd('\n') + "\n```", page, StringComparison.Ordinal);
        Assert.Contains("| 01_Cellar | 5/5 | [01_Cellar.png](graphs/01_Cellar.png) | [01_Cellar.dot](graphs/01_Cellar.dot) |", page, StringComparison.Ordinal);
        Assert.Contains("| 02_Cellar | 6/7 | [02_Cellar.png](graphs/02_Cellar.png) |", page, StringComparison.Ordinal);
        Assert.Contains("--runs 30", page, StringComparison.Ordinal);
    }

    [Fact]
    public void OneRunReachesOnlyItsOwnPath()
    {
        // Nodes 3 and 4 are the two branches of one choice and both lead to node 5, so one run
        // sees 4 of the 5 nodes.
        var (_, lines) = Coverage(CoverageFixture.Build(), runs: 1);

        // Whichever reply the seed picks in the first chapter, the other branch is never reached there.
        Assert.Contains(lines, l => l.StartsWith("01_Cellar ", StringComparison.Ordinal) && l.Contains(" 4/5 ", StringComparison.Ordinal));
        Assert.Contains(lines, l => l is "    missed entry: 3 (from node 2 by reply 1)" or "    missed entry: 4 (from node 2 by reply 2)");
        // One ending is reached if the run waits at once, two if it first runs into 900 and then
        // wins after a rewind.
        Assert.Matches(@"^endings [12]/3 nodes \d+/12$", lines[^1]);
    }

    [Fact]
    public void LostGameRewindsToTheKeyPointAtMostTwentyTimes()
    {
        // Both replies now lead to the lost ending, so no seed can escape and the run has to use
        // up its rewinds.
        var files = CoverageFixture.Build(CoverageFixture.SECOND.Replace("3 Player -> 900 | 6", "3 Player -> 900 | 900", StringComparison.Ordinal));

        var run = Playthrough(files).Play(7);

        Assert.Equal(RunOutcome.GaveUp, run.Outcome);
        Assert.Equal(QuestPlaythrough.MAX_REWINDS, run.Rewinds);
        var passes = Passes(run.Visits);
        // One pass for the first loss and one more after each rewind.
        Assert.Equal(QuestPlaythrough.MAX_REWINDS + 1, passes.Count(v => v == ("02_Cellar", 900)));
        // Each rewind goes back to the key point, not to the chapter's start.
        Assert.Single(passes, v => v == ("02_Cellar", 1));
        Assert.Equal(QuestPlaythrough.MAX_REWINDS + 1, passes.Count(v => v == ("02_Cellar", 2)));
    }

    [Fact]
    public void PathWithoutEndingIsReportedAndFailsTheCommand()
    {
        // A link of -1 means there is no next node, so each run gets through the first chapter and
        // stops at the second one's first node, which is no ending.
        var files = CoverageFixture.Build(CoverageFixture.SECOND.Replace("1 MainNpc -> 2", "1 MainNpc -> -1", StringComparison.Ordinal));

        var (exit, lines) = Coverage(files, runs: 3, seed: 5);

        Assert.Equal(1, exit);
        // The line names the seed, so the same run can be played again to study it.
        Assert.Contains("stopped: seed 5: the path ends at 02_Cellar node 1", lines);
        Assert.Contains("runs: 0 won, 0 lost after the last rewind, 3 ended without an ending, 0 stuck", lines);
    }

    [Fact]
    public void SameSeedPlaysTheSameWay()
    {
        // One playthrough object is used twice on purpose: attitude, position or random state left
        // over from the first run would make the second differ.
        var playthrough = Playthrough(CoverageFixture.Build());

        var first = playthrough.Play(42);
        var again = playthrough.Play(42);

        Assert.Equal(RunOutcome.Won, first.Outcome);
        Assert.Equal(first.Visits, again.Visits);
        Assert.Equal(first.Rewinds, again.Rewinds);
    }
}
