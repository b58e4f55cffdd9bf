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
        var row = Assert.Single(lines, l => l.StartsWith("01_Cellar", StringComparison.Ordinal));
        Assert.Equal(["01_Cellar", "11", "10", "12", "10", "13"], row.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains(lines, l => l.StartsWith("minigames (1): M.WORD (01_Cellar)", StringComparison.Ordinal));
        Assert.Contains(lines, l => l.StartsWith("photos (1): P1", StringComparison.Ordinal));
        Assert.Contains(lines, l => l.StartsWith("notes handed out (1 of 2): magpie_one", StringComparison.Ordinal));
    }
}
