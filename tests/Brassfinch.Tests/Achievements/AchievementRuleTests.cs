/*
 * Checks the achievement rules one kind at a time by feeding story events to a harness and
 * comparing the exact list of announcements. Most tests first send near misses that must leave the
 * rule untouched, then the events that reveal or complete it. Rules that only differ by kind name
 * are built through AchievementRules.Build and share a theory; the others are constructed
 * directly. Counting rules are also checked for the text they keep in CustomData, since that is
 * how they recognise what was already counted.
 */
using System.Text.Json;
using Brassfinch.Story;
using Brassfinch.Story.Achievements;
using Brassfinch.Tests.Chapters;

namespace Brassfinch.Tests.Achievements;

/// <summary>Each rule kind: what reveals it, what completes it, and what it ignores.</summary>
public class AchievementRuleTests
{
    public static TheoryData<string> MessageRules => ["Success", "Like", "BrokenHeart"];

    /// <summary>
    /// These kinds need a RevealNoteID besides the chapter and node. The list feeds both the theory
    /// data and MessageRule, so a kind added here gets the extra parameter as well as the test.
    /// </summary>
    private static readonly string[] _noteRevealedKinds = ["BirdSwear", "Grave", "NewFriend", "Ornithologist"];

    public static TheoryData<string> NoteRevealedRules => new(_noteRevealedKinds);

    /// <summary>The rule the file's kind builds, with placeholder parameters the test then sets.</summary>
    private static MessageAchievement MessageRule(string kind)
    {
        var values = new Dictionary<string, JsonElement>
        {
            ["ChapterID"] = JsonSerializer.SerializeToElement("c"),
            ["NodeID"] = JsonSerializer.SerializeToElement(1),
        };
        // Added only for the kinds that take it, because loading refuses a parameter the rule does
        // not know.
        if (_noteRevealedKinds.Contains(kind))
            values["RevealNoteID"] = JsonSerializer.SerializeToElement("n");
        var parameters = new AchievementParameters(values, (field, problem) => new AchievementDataException("test", 0, kind, field, problem));
        // The cast is part of the check: a kind that builds anything other than a
        // MessageAchievement fails here.
        return (MessageAchievement)AchievementRules.Build(kind, parameters);
    }

    [Theory]
    [MemberData(nameof(MessageRules))]
    public void AMessageRuleCompletesAtExactlyItsChapterAndNode(string kind)
    {
        var rule = MessageRule(kind);
        (rule.ID, rule.IsHidden, rule.ChapterID, rule.NodeID) = ("a", true, "01_Cellar", 12);
        var harness = new AchievementHarness(rule);

        // Each event misses by one thing: the chapter's letter case, the node, the chapter, and
        // twice the event type at the right place.
        harness.Send(
            StoryEvents.Message("01_cellar", 12),
            StoryEvents.Message("01_Cellar", 13),
            StoryEvents.Message("02_Cellar", 12),
            StoryEvents.Make(QuestEventType.Typing, "01_Cellar", 12),
            StoryEvents.Note("01_Cellar", 12, "n"));
        Assert.False(rule.IsRevealed || rule.IsCompleted);

        // The rule is hidden, yet completing it announces no separate reveal.
        harness.Send(StoryEvents.Message("01_Cellar", 12));
        Assert.Equal(["completed a"], harness.Announced);
    }

    [Theory]
    [MemberData(nameof(NoteRevealedRules))]
    public void ANoteRevealsANoteRevealedRuleAndItsMessageCompletesIt(string kind)
    {
        var rule = (NoteRevealedAchievement)MessageRule(kind);
        (rule.ID, rule.IsHidden, rule.ChapterID, rule.NodeID, rule.RevealNoteID) = ("a", true, "01_Cellar", 12, "crow_note");
        var harness = new AchievementHarness(rule);

        // A wrong note at the rule's own place, then a message one node early: neither may count.
        harness.Send(StoryEvents.Note("01_Cellar", 12, "other_note"), StoryEvents.Message("01_Cellar", 11));
        Assert.Empty(harness.Announced);

        // The note comes from another chapter and node and still reveals the rule, so only the
        // note's ID matters.
        harness.Send(StoryEvents.Note("05_Far", 1, "crow_note"), StoryEvents.Message("01_Cellar", 12));
        Assert.Equal(["revealed a", "completed a"], harness.Announced);
    }

    [Fact]
    public void ClimberIsRevealedByTheChoiceAtItsNode()
    {
        var climber = new AchievementClimber
        {
            ID = "a", IsHidden = true, ChapterID = "02_Tree", NodeID = 40, RevealChapterID = "02_Tree", RevealNodeID = 30,
        };
        var harness = new AchievementHarness(climber);

        // Node 30 is right but the event is a message; then a choice one node off; then a choice
        // at node 30 of another chapter.
        harness.Send(StoryEvents.Message("02_Tree", 30), StoryEvents.Choice("02_Tree", 31), StoryEvents.Choice("01_Tree", 30));
        Assert.Empty(harness.Announced);

        harness.Send(StoryEvents.Choice("02_Tree", 30), StoryEvents.Message("02_Tree", 40));
        Assert.Equal(["revealed a", "completed a"], harness.Announced);
    }

    [Fact]
    public void ForestmanQuizIsRevealedWhenItsChapterBegins()
    {
        var quiz = new AchievementForestmanQuiz { ID = "a", IsHidden = true, ChapterID = "03_Forest", NodeID = 9, RevealChapterID = "03_Forest" };
        var harness = new AchievementHarness(quiz);

        // Another chapter's beginning and a message one node before the completing one must both
        // pass unnoticed.
        harness.Send(StoryEvents.Begin("04_Forest"), StoryEvents.Message("03_Forest", 8));
        Assert.Empty(harness.Announced);

        harness.Send(StoryEvents.Begin("03_Forest"), StoryEvents.Message("03_Forest", 9));
        Assert.Equal(["revealed a", "completed a"], harness.Announced);
    }

    /// <summary>
    /// The reveal node equals NodeID3, so message 3 both reveals the rule and counts as one of the
    /// three.
    /// </summary>
    private static AchievementBerries Berries() => new()
    {
        ID = "a", IsHidden = true, ChapterID = "04_Bush", NodeID1 = 1, NodeID2 = 2, NodeID3 = 3, RevealChapterID = "04_Bush", RevealNodeID = 3,
    };

    [Fact]
    public void BerriesNeedsAllThreeMessagesInAnyOrderAndOneEventCanRevealAndComplete()
    {
        var harness = new AchievementHarness(Berries());

        // Messages 2 and 1 are remembered silently; node 3 of another chapter does not stand in
        // for the missing one.
        harness.Send(StoryEvents.Message("04_Bush", 2), StoryEvents.Message("04_Bush", 1), StoryEvents.Message("05_Bush", 3));
        Assert.Empty(harness.Announced);

        // Node 3 is the last one missing and also the reveal node, so one event gives both
        // announcements, the reveal first.
        harness.Send(StoryEvents.Message("04_Bush", 3));
        Assert.Equal(["revealed a", "completed a"], harness.Announced);
    }

    [Fact]
    public void BerriesForgetsWhatWasSeenWhenTheGameRestarts()
    {
        var saved = new AchievementSystemStateData();
        new AchievementHarness(saved, Berries()).Send(StoryEvents.Message("04_Bush", 1), StoryEvents.Message("04_Bush", 2));

        // The same saved record with a new rule object plays the restart. Messages 1 and 2 are not
        // in the record, so message 3 only reveals, and both must be seen again to complete.
        var restarted = new AchievementHarness(saved, Berries()).Send(StoryEvents.Message("04_Bush", 3));

        Assert.Equal(["revealed a"], restarted.Announced);
        restarted.Send(StoryEvents.Message("04_Bush", 1), StoryEvents.Message("04_Bush", 2));
        Assert.Equal(["revealed a", "completed a"], restarted.Announced);
    }

    [Fact]
    public void OopsCompletesAtALostGameOnly()
    {
        var harness = new AchievementHarness(new AchievementOops { ID = "a", IsHidden = true });

        harness.Send(StoryEvents.GameOver("01_Cellar", 12, success: true));
        Assert.Empty(harness.Announced);

        harness.Send(StoryEvents.GameOver("01_Cellar", 13, success: false));
        Assert.Equal(["completed a"], harness.Announced);
    }

    /// <summary>
    /// With a required attitude of -3, Magpie at -2 falls short, -3 just reaches it and -7 goes
    /// past it. Helga at -10 shows that another character's attitude reveals but never completes.
    /// </summary>
    [Theory]
    [InlineData(InterlocutorType.Helga, -10, new[] { "revealed a" })]
    [InlineData(InterlocutorType.Magpie, -2, new[] { "revealed a" })]
    [InlineData(InterlocutorType.Magpie, -3, new[] { "revealed a", "completed a" })]
    [InlineData(InterlocutorType.Magpie, -7, new[] { "revealed a", "completed a" })]
    public void RudeIsRevealedByAnyLevelChangeAndCompletedByMagpieAtTheRequiredAttitude(InterlocutorType who, int value, string[] announced)
    {
        var harness = new AchievementHarness(new AchievementRude { ID = "a", IsHidden = true, RequiredAttitude = -3 });

        harness.System.OnRelationshipLevelChanged(who, value);

        Assert.Equal(announced, harness.Announced);
    }

    [Fact]
    public void GamerCountsTheTwoCellarEntriesAsOneMinigameAndSkipsSkippedOnes()
    {
        var gamer = new AchievementGamer { ID = "a", Count = 3 };
        var harness = new AchievementHarness(gamer);

        // Nodes 82 and 120 of Cellar_01 leave a single key, the one for 120. The skipped game
        // leaves none.
        harness.Send(
            StoryEvents.EndMinigame("Cellar_01", 82),
            StoryEvents.EndMinigame("Cellar_01", 120),
            StoryEvents.EndMinigame("Woods_02", 7, skipped: true));

        Assert.Equal(1, gamer.Progress);
        Assert.Equal(";Cellar_01-120", gamer.State.CustomData);

        // Woods_02 node 7 counts now although it was skipped before, so a skip does not use up the
        // key. With Lake_03 the count goes from 1 to 3 and completes the rule.
        harness.Send(StoryEvents.EndMinigame("Woods_02", 7), StoryEvents.EndMinigame("Lake_03", 5));
        Assert.Equal(["progress a 1", "progress a 2", "progress a 3", "completed a"], harness.Announced);
        Assert.Equal(";Cellar_01-120;Woods_02-7;Lake_03-5", harness.Saved.AchievementsEntries[0].CustomData);
    }

    [Fact]
    public void GamerTakesAKeyFoundInsideAnEarlierOneAsCounted()
    {
        var gamer = new AchievementGamer { ID = "a", Count = 5 };
        var harness = new AchievementHarness(gamer);

        // The first ending stores ";Lake_03-12". The second one's key, "Lake_03-1", occurs inside
        // that text, so the count stays at 1.
        harness.Send(StoryEvents.EndMinigame("Lake_03", 12), StoryEvents.EndMinigame("Lake_03", 1));

        Assert.Equal(1, gamer.Progress);
    }

    [Fact]
    public void NotepadStoryCountsDistinctNotesOfItsGroupAndIsRevealedByItsNote()
    {
        var story = new AchievementNotepadStory { ID = "a", IsHidden = true, Count = 3, noteGroup = "helga_", RevealNoteID = "magpie_about_helga" };
        var harness = new AchievementHarness(story);

        harness.Send(StoryEvents.Note("c", 1, "magpie_1"));
        Assert.Empty(harness.Announced);

        // The revealing note is outside the group and adds nothing to the count. The message is
        // ignored and the repeated helga_1 counts once, which leaves two distinct notes.
        harness.Send(StoryEvents.Note("c", 2, "magpie_about_helga"), StoryEvents.Message("c", 3), StoryEvents.Note("c", 4, "helga_1"),
            StoryEvents.Note("c", 5, "helga_1"), StoryEvents.Note("c", 6, "helga_2"));

        Assert.Equal(["revealed a", "progress a 1", "progress a 2"], harness.Announced);
        // Here the separator follows each note, whereas the minigame rule puts it in front of each
        // key.
        Assert.Equal("helga_1;helga_2;", story.State.CustomData);

        harness.Send(StoryEvents.Note("c", 7, "helga_3"));
        Assert.True(story.IsCompleted);
    }

    [Fact]
    public void NotepadStoryIsRevealedByItsFirstCountedNote()
    {
        var harness = new AchievementHarness(new AchievementNotepadStory { ID = "a", IsHidden = true, Count = 2, noteGroup = "helga_", RevealNoteID = "x" });

        // The reveal note "x" is never sent: counting helga_1 reveals the rule by itself, before
        // the progress is announced.
        harness.Send(StoryEvents.Note("c", 1, "helga_1"));

        Assert.Equal(["revealed a", "progress a 1"], harness.Announced);
    }
}
