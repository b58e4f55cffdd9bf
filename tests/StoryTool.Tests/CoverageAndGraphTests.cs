using StoryTool.Checking;
using StoryTool.Coverage;
using StoryTool.Graph;
using StoryTool.Loading;

namespace StoryTool.Tests;

/// <summary>Playthroughs follow the replies' attitude into KARMA and rewind lost games; graphs show every link.</summary>
public sealed class CoverageAndGraphTests
{
    private static StoryFolder Load(StoryFixture fixture) =>
        StoryFolder.Load(fixture.Build(), StoryFixture.ROOT, new FaultList()) ?? throw new InvalidOperationException("fixture did not load");

    [Fact]
    public void NeutralAttitudeWinsThroughTheMiddleLevel()
    {
        var run = new PlaythroughWalker(Load(new StoryFixture())).Play(seed: 7);

        Assert.Equal("won", run.Stop);
        Assert.Equal([("01_Cellar", 703, true)], run.Endings);
        Assert.DoesNotContain(("01_Cellar", 701), run.Nodes);
    }

    [Fact]
    public void ColdReplyLeadsToTheLostEndingAndRewindsToTheKeyPoint()
    {
        var fixture = new StoryFixture();
        fixture.Reactions = fixture.Reactions.Replace("\"ReactionEntries\": []",
            "\"ReactionEntries\": [ { \"ChapterName\": \"01_Cellar\", \"NodeID\": 4, \"MessageIndex\": 1, \"Type\": 1, \"Interlocutor\": 0, \"AttitudeValue\": -1 } ]",
            StringComparison.Ordinal);
        var walker = new PlaythroughWalker(Load(fixture));

        var runs = Enumerable.Range(1, 16).Select(walker.Play).ToList();

        var lost = runs.First(r => r.Stop != "won");
        Assert.Equal("gave up after lost games", lost.Stop);
        Assert.All(lost.Endings, e => Assert.Equal(("01_Cellar", 701, false), e));
        Assert.True(lost.Endings.Count > 1, "a lost game is played again from the key point");
        Assert.Contains(runs, r => r.Stop == "won");
    }

    [Fact]
    public void DotHasEveryLinkAndTheNextChapter()
    {
        var fixture = new StoryFixture();
        fixture.Script = fixture.Script.Replace("703 MainNpc ENDING SUCCESS", "703 MainNpc ENDING 02_Cellar", StringComparison.Ordinal);
        var story = Load(fixture);

        var dot = DotWriter.Write(new ChapterGraph(story, "01_Cellar", story.Chapters["01_Cellar"]));

        Assert.Contains("n4 -> n5;", dot, StringComparison.Ordinal);
        Assert.Contains("n4 -> n6;", dot, StringComparison.Ordinal);
        Assert.Contains("n8 -> n701;", dot, StringComparison.Ordinal);
        Assert.Contains("n8 -> n702;", dot, StringComparison.Ordinal);
        Assert.Contains("n703 -> \"02_Cellar\";", dot, StringComparison.Ordinal);
    }
}
