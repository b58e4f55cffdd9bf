/*
 * Covers the behaviour that does not depend on one rule kind, mostly through AchievementHarness.
 * Saved records are bound by ID when the harness is built; events, endings and attitude changes
 * are then sent to the system, which passes them on to the achievements. The tests compare
 * announcements, the achievements' flags and the saved record. A Spy achievement logs the calls it
 * receives, to show who is told what and in which order.
 */
using Brassfinch.Story;
using Brassfinch.Story.Achievements;
using Brassfinch.Tests.Chapters;

namespace Brassfinch.Tests.Achievements;

/// <summary>What every achievement shares: binding saved states, revealing, completing, counting, and the system's forwarding.</summary>
public class AchievementsSystemTests
{
    [Fact]
    public void NewRecordsAreRevealedUnlessHiddenAndSavedRecordsAreBoundById()
    {
        var saved = new AchievementSystemStateData
        {
            AchievementsEntries = [new() { ID = "old", IsRevealed = true, IsCompleted = true }, new() { ID = "b", CustomData = "x", Count = 2 }],
        };
        var a = new AchievementOops { ID = "a" };
        var b = new AchievementGamer { ID = "b", IsHidden = true, Count = 3 };
        var c = new AchievementOops { ID = "c", IsHidden = true };

        _ = new AchievementHarness(saved, a, b, c);

        // "old" matches no achievement but its record is kept, and "b" stays where it was. Records
        // for "a" and "c" are appended in array order.
        Assert.Equal(["old", "b", "a", "c"], saved.AchievementsEntries.Select(e => e.ID));
        Assert.Equal((true, false), (a.IsRevealed, c.IsRevealed));
        // The existing record wins for "b": count 2 and its memory come from the save, and since
        // the record says not revealed, it stays so.
        Assert.Equal((2, "x", false), (b.Progress, b.State.CustomData, b.IsRevealed));
    }

    [Fact]
    public void AHiddenAchievementCompletedAtOnceIsAnnouncedOnlyAsCompleted()
    {
        var success = new MessageAchievement { ID = "win", IsHidden = true, ChapterID = "01_Cellar", NodeID = 12 };
        var harness = new AchievementHarness(success);

        // The second, identical message finds the achievement completed and must not announce it
        // again.
        harness.Send(StoryEvents.Message("01_Cellar", 12), StoryEvents.Message("01_Cellar", 12));

        Assert.Equal(["completed win"], harness.Announced);
        Assert.True(success.IsRevealed && success.IsCompleted);
        Assert.True(harness.Saved.AchievementsEntries[0].IsCompleted);
    }

    [Fact]
    public void RevealingAnAchievementThatIsNotHiddenDoesNothing()
    {
        var shown = new NoteRevealedAchievement { ID = "shown", ChapterID = "c", NodeID = 1, RevealNoteID = "n" };
        var hidden = new NoteRevealedAchievement { ID = "hidden", IsHidden = true, ChapterID = "c", NodeID = 1, RevealNoteID = "n" };
        // A save from when "shown" was still hidden: revealing only ever applies to hidden achievements.
        var saved = new AchievementSystemStateData { AchievementsEntries = [new() { ID = "shown" }] };
        var harness = new AchievementHarness(saved, shown, hidden);

        // The note is sent twice to show that "hidden" is revealed just once.
        harness.Send(StoryEvents.Note("c", 5, "n"), StoryEvents.Note("c", 6, "n"));

        Assert.Equal(["revealed hidden"], harness.Announced);
        Assert.False(shown.IsRevealed);
    }

    /// <summary>
    /// The number of endings found replaces the count instead of adding to it, so 3 followed by 1
    /// announces a step back to 1. A jump to 7 past the required 5 reports 7 and completes.
    /// </summary>
    [Theory]
    [InlineData(5, new[] { 1, 2, 3 }, new[] { "progress d 1", "progress d 2", "progress d 3" }, false)]
    [InlineData(5, new[] { 3, 5 }, new[] { "progress d 3", "progress d 5", "completed d" }, true)]
    [InlineData(5, new[] { 3, 1 }, new[] { "progress d 3", "progress d 1" }, false)]
    [InlineData(5, new[] { 7 }, new[] { "progress d 7", "completed d" }, true)]
    // A required count of 1 never moves; of 0 the first ending completes it.
    [InlineData(1, new[] { 1, 2, 3 }, new string[0], false)]
    [InlineData(0, new[] { 0 }, new[] { "completed d" }, true)]
    public void DiligentTakesTheFoundEndingsAsItsCount(int required, int[] foundEndings, string[] announced, bool completed)
    {
        // Count on the achievement is the number required; the number reached is Progress. The
        // rule is built directly because the loader refuses a required count of 1.
        var diligent = new AchievementDiligent { ID = "d", Count = required };
        var harness = new AchievementHarness(diligent);

        foreach (var found in foundEndings)
            harness.System.OnEnding("01_Cellar", 12, found);

        Assert.Equal(announced, harness.Announced);
        Assert.Equal(completed, diligent.IsCompleted);
    }

    [Fact]
    public void CountingRevealsAHiddenAchievementFirst()
    {
        var diligent = new AchievementDiligent { ID = "d", IsHidden = true, Count = 2 };
        var harness = new AchievementHarness(diligent);

        // The first ending reveals the achievement and then reports 1. The second reaches the
        // required 2, so progress is announced before completion.
        harness.System.OnEnding("01_Cellar", 12, 1);
        harness.System.OnEnding("01_Cellar", 12, 2);

        Assert.Equal(["revealed d", "progress d 1", "progress d 2", "completed d"], harness.Announced);
    }

    [Fact]
    public void OnlyAchievementsNotYetCompletedHearAnythingInArrayOrder()
    {
        var calls = new List<string>();
        var first = new Spy("first", calls);
        var done = new Spy("done", calls);
        var last = new Spy("last", calls);
        // Only "done" has a saved record, already completed. The other two get new records and
        // stay open throughout, since a Spy never completes itself.
        var saved = new AchievementSystemStateData { AchievementsEntries = [new() { ID = "done", IsCompleted = true }] };
        var harness = new AchievementHarness(saved, first, done, last);

        harness.Send(StoryEvents.Message("c", 1));
        harness.System.OnEnding("c", 1, 1);
        harness.System.OnRelationshipLevelChanged(InterlocutorType.Helga, -2);

        // Applying the state reaches all three, completed or not. After that "done" is skipped for
        // events, endings and attitude changes alike.
        Assert.Equal(["applied first", "applied done", "applied last", "event first", "event last", "ending first", "ending last",
            "attitude first Helga -2", "attitude last Helga -2"], calls);
    }

    [Fact]
    public void NamesAndDescriptionsAreLookedUpByIdAndShowTheIdWithoutATable()
    {
        var strings = Brassfinch.Tests.Support.TestStrings.Create("EN", ("achievement_name_oops", "Ой", "Oops"));
        var oops = new AchievementOops { ID = "oops" };
        var system = new AchievementsSystem([oops], strings);
        system.Initialize();

        // The table has the name but no description, so the description falls back to its lookup
        // key.
        Assert.Equal(("Oops", "achievement_desc_oops"), (oops.Name, oops.Description));
        // This achievement was never given to a system and so has no strings; its name is the key
        // as well.
        Assert.Equal("achievement_name_x", new AchievementOops { ID = "x" }.Name);
    }

    /// <summary>
    /// Every override only writes a line into the list shared by all spies, which is what makes the
    /// order between achievements visible.
    /// </summary>
    private sealed class Spy : Achievement
    {
        private readonly List<string> _calls;

        public Spy(string id, List<string> calls)
        {
            ID = id;
            _calls = calls;
        }

        public override void OnStateApplied() => _calls.Add("applied " + ID);
        public override void OnEvent(QuestEvent questEvent) => _calls.Add("event " + ID);
        public override void OnEnding(string chapter, int id, int foundEndings) => _calls.Add("ending " + ID);
        public override void OnRelationshipChanged(InterlocutorType interlocutor, int value) => _calls.Add($"attitude {ID} {interlocutor} {value}");
    }
}
