using StoryTool.Commands;

namespace StoryTool.Tests;

/// <summary>`stats` counts what the player reads per language and lists the features a chapter uses.</summary>
public sealed class StatsCommandTests
{
    [Fact]
    public void CountsPhrasesWordsAndFeatures()
    {
        var fixture = new StoryFixture();
        fixture.Script = fixture.Script.Replace("ru: привет\nen: hi", "ru: привет\nru: как ты\nen: hi\nen: how are you", StringComparison.Ordinal);
        var output = new StringWriter();

        var code = StatsCommand.Run(fixture.Build(), new CommandOptions(StoryFixture.ROOT, PendingArt: false), output);

        var lines = output.ToString().Split('\n');
        Assert.Equal(0, code);
        // 11 nodes; phrases: online 1, greeting 2, replies 2, photo caption 1, key point 1, the three endings' 3;
        // the empty texts of the music, note and KARMA nodes are not counted.
        // The first row of the chapter is its size; the branching table comes later.
        var row = lines.First(l => l.StartsWith("01_Cellar", StringComparison.Ordinal));
        Assert.Equal(["01_Cellar", "11", "10", "12", "10", "13"], row.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains(lines, l => l.StartsWith("minigames (1): M.WORD (01_Cellar)", StringComparison.Ordinal));
        Assert.Contains(lines, l => l.StartsWith("photos (1): P1", StringComparison.Ordinal));
        Assert.Contains(lines, l => l.StartsWith("notes handed out (1 of 2): magpie_one", StringComparison.Ordinal));
    }

    /// <summary>The fixture's one choice (4 → 5 | 6) as written, and with its second reply losing at once.</summary>
    public static TheoryData<string, string, string[]> Choices => new()
    {
        // A note (no message) and a photo (one) before both meet at node 7: merged within four messages.
        { "4 Player -> 5 | 6", "choices 1, differing 0 (0 %)", ["1", "0", "1", "0", "0", "0", "0"] },
        // The second reply runs into the lost ending: never merges, loses, and changes the ending reached.
        { "4 Player -> 5 | 701", "choices 1, differing 1 (100 %)", ["1", "0", "0", "1", "1", "1", "1"] },
        { "4 Player -> 5 | 5", "choices 1, differing 0 (0 %)", ["1", "1", "0", "0", "0", "0", "0"] },
    };

    [Theory]
    [MemberData(nameof(Choices))]
    public void BranchingTableAndTypicalPath(string choice, string lastLine, string[] row)
    {
        var fixture = new StoryFixture();
        fixture.Script = fixture.Script.Replace("4 Player -> 5 | 6", choice, StringComparison.Ordinal);
        var output = new StringWriter();

        var code = StatsCommand.Run(fixture.Build(), new CommandOptions(StoryFixture.ROOT, PendingArt: false, Runs: 9), output);

        var lines = output.ToString().TrimEnd().Split('\n');
        Assert.Equal(0, code);
        var branching = Array.IndexOf(lines, lines.First(l => l.StartsWith("branching", StringComparison.Ordinal)));
        Assert.Equal(["01_Cellar", .. row], lines[branching + 1].Split(' ', StringSplitOptions.RemoveEmptyEntries));
        Assert.Equal(["total", .. row], lines[branching + 2].Split(' ', StringSplitOptions.RemoveEmptyEntries));
        Assert.Matches(@"^typical path \(median of 9 runs\): \d+ messages, 1 replies chosen, 0 waits of 0 s in all$", lines[^2]);
        Assert.StartsWith(lastLine + ", median path ", lines[^1], StringComparison.Ordinal);
    }
    /// <summary>The fixture's attitude checkpoint (node 8: a lost game or the word puzzle before the win), and with its low level led to the same win.</summary>
    public static TheoryData<string, string, string> Checkpoints => new()
    {
        { "701 MainNpc ENDING FAIL", "1 of 1", "8 701/702 never join outcome differs" },
        // Both levels end in the same win: that is no joining, but no outcome of its own either.
        { "701 MainNpc -> 703", "0 of 1", "8 701/702 never join same outcomes (falls short)" },
    };

    [Theory]
    [MemberData(nameof(Checkpoints))]
    public void AttitudeCheckpointsShowHowFarTheirLevelsLieApart(string lowLevel, string tally, string row)
    {
        var fixture = new StoryFixture();
        fixture.Script = fixture.Script.Replace("701 MainNpc ENDING FAIL", lowLevel, StringComparison.Ordinal);
        var output = new StringWriter();

        var code = StatsCommand.Run(fixture.Build(), new CommandOptions(StoryFixture.ROOT, PendingArt: false, Runs: 3), output);

        var lines = output.ToString().Split('\n');
        Assert.Equal(0, code);
        var header = Array.FindIndex(lines, l => l.StartsWith("attitude checkpoints: ", StringComparison.Ordinal));
        Assert.StartsWith($"attitude checkpoints: {tally} level pairs", lines[header], StringComparison.Ordinal);
        Assert.Equal(["01_Cellar", .. row.Split(' ')], lines[header + 1].Split(' ', StringSplitOptions.RemoveEmptyEntries));
    }
}
