/*
 * Plays the fixture story with seeded replies and draws it as a DOT graph. In both, the KARMA node
 * 8 is the point of interest: a playthrough takes the one jump that fits the attitude gathered so
 * far, while the graph has to show a link for each level. Load gives both the same parsed story
 * and throws if it cannot be read.
 */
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
        var run = new QuestPlaythrough(Load(new StoryFixture())).Play(seed: 7);

        Assert.Equal(RunOutcome.Won, run.Outcome);
        Assert.Equal(("01_Cellar", 703), run.Visits[^1]);
        Assert.DoesNotContain(("01_Cellar", 701), run.Visits);
    }

    [Fact]
    public void ColdReplyLeadsToTheLostEndingAndRewindsToTheKeyPoint()
    {
        var fixture = new StoryFixture();
        // The fixture has no reactions, so its attitude stays neutral. This entry takes 1 off for
        // one reply of node 4, which is enough to fall to the level that leads to the lost ending
        // 701.
        fixture.Reactions = fixture.Reactions.Replace("\"ReactionEntries\": []",
            "\"ReactionEntries\": [ { \"ChapterName\": \"01_Cellar\", \"NodeID\": 4, \"MessageIndex\": 1, \"Type\": 1, \"Interlocutor\": 0, \"AttitudeValue\": -1 } ]",
            StringComparison.Ordinal);
        var playthrough = new QuestPlaythrough(Load(fixture));

        // The seed decides the reply, so sixteen seeds are played to get at least one cold run and
        // one that wins.
        var runs = Enumerable.Range(1, 16).Select(playthrough.Play).ToList();

        // The key point comes after the cold reply, so every rewind meets the same low level again.
        var lost = runs.First(r => r.Outcome != RunOutcome.Won);
        Assert.Equal(RunOutcome.GaveUp, lost.Outcome);
        Assert.Equal(QuestPlaythrough.MAX_REWINDS, lost.Rewinds);
        Assert.Equal(("01_Cellar", 701), lost.Visits[^1]);
        Assert.DoesNotContain(("01_Cellar", 703), lost.Visits);
        Assert.Contains(runs, r => r.Outcome == RunOutcome.Won);
    }

    [Fact]
    public void DotHasEveryLinkAndTheNextChapter()
    {
        var fixture = new StoryFixture();
        // Ending in a chapter name gives the graph a link out of the chapter. No such chapter is
        // loaded, so the link is drawn from the name alone.
        fixture.Script = fixture.Script.Replace("703 MainNpc ENDING SUCCESS", "703 MainNpc ENDING 02_Cellar", StringComparison.Ordinal);
        var story = Load(fixture);

        var dot = DotWriter.Write(DialogueGraph.Build(story, new ChapterGraph(story, "01_Cellar", story.Chapters["01_Cellar"])));

        // Reply labels count from 1, in the order the script lists the replies.
        Assert.Contains("n4 -> n5 [label=\"1\"];", dot, StringComparison.Ordinal);
        Assert.Contains("n4 -> n6 [label=\"2\"];", dot, StringComparison.Ordinal);
        Assert.Contains("n8 -> n701 [label=\"karma\"", dot, StringComparison.Ordinal);
        Assert.Contains("n8 -> n702 [label=\"karma\"", dot, StringComparison.Ordinal);
        Assert.Contains("n703 -> \"02_Cellar\";", dot, StringComparison.Ordinal);
        Assert.Contains("\"02_Cellar\" [label=\"next: 02_Cellar\"", dot, StringComparison.Ordinal);
    }
}
