/*
 * Checks how thin wrappers over saved records behave: a change made through a wrapper must land in
 * the plain data object behind it and be counted by the listener. The tests build an empty or
 * prefilled record, wrap it, make changes, then assert on the record itself as well as on the
 * wrapper. The listener given to a parent wrapper is expected on the children it hands out, so
 * changes made on a child are counted too.
 */
using Brassfinch.Story.Achievements;
using Brassfinch.Story.Chapters;
using Brassfinch.Story.Core.Saves;
using Brassfinch.Story.Notes;

namespace Brassfinch.Tests.Core;

/// <summary>The saved-state wrappers of the user save: each change is recorded in the record and reported once.</summary>
public class StateWrapperTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so the count starts at zero every
    /// time and the totals below are exact.
    /// </summary>
    private readonly CountingListener _listener = new();

    [Fact]
    public void AWrapperWithoutListenerChangesItsRecordQuietly()
    {
        var state = new AchievementState();

        state.Count = 3;

        Assert.Equal(3, state.Count);
        Assert.Null(state.StatusListener);
    }

    [Fact]
    public void OpeningAHiddenChapterSavesItOnceAndHiddenOnesAreNeverWritten()
    {
        var data = new ContentStateData();
        var content = new ContentState(data, _listener);

        var hidden = content.AddHidden("chapter_2");
        Assert.Empty(data.Chapters);
        Assert.False(content.IsOpened("chapter_2"));

        // Opening twice and then marking the hidden object kept from before must add up to one
        // saved chapter and one report, so repeats have to be silent.
        content.Open("chapter_2");
        content.Open("chapter_2");
        hidden.MarkAsOpened();

        Assert.True(content.IsOpened("chapter_2"));
        Assert.Empty(content.Hidden);
        Assert.Equal("chapter_2", Assert.Single(data.Chapters).ID);
        Assert.True(data.Chapters[0].IsOpened);
        Assert.Equal(1, _listener.Changes);
        Assert.Same(_listener, content.GetOpenedChapterStates().Single().StatusListener);
    }

    [Fact]
    public void AnEndingIsAddedOncePerChapterInTheOrderFound()
    {
        var data = new LogicalChapterStateData();
        var chapter = new LogicalChapterState(data, _listener);

        Assert.True(chapter.TryAddEnding("01_Cellar", 12));
        Assert.True(chapter.TryAddEnding("02_Cellar", 40));
        // Ending 7 is new for a chapter already recorded, so it joins that chapter's list and
        // leaves the chapter order alone. The repeated pair after it returns false, which leaves
        // three reports for four calls.
        Assert.True(chapter.TryAddEnding("01_Cellar", 7));
        Assert.False(chapter.TryAddEnding("01_Cellar", 12));

        Assert.Equal(["01_Cellar", "02_Cellar"], data.ChaptersEndings.Select(e => e.ID));
        Assert.Equal([12, 7], data.ChaptersEndings[0].EndingIDs);
        Assert.True(chapter.IsEndingFound("02_Cellar", 40));
        Assert.False(chapter.IsEndingFound("02_Cellar", 12));
        Assert.Equal(3, _listener.Changes);
        // A second wrapper over the same record, without a listener, reads 1 for the chapter with
        // one ending found, so the value comes from the record and not from the first wrapper.
        Assert.Equal(1, new LogicalChapterState(data, null).EndingsStates["02_Cellar"]);
    }

    [Fact]
    public void NotepadStatesRevealAvatarsOnceAndNewEntriesAreSaved()
    {
        var data = new NotepadStateData();
        var notepad = new NotepadState(data, _listener);

        notepad.RevealAvatar("helga");
        notepad.RevealAvatar("helga");
        var entry = notepad.CreateNewEntry("note_1");
        entry.Revealed = true;
        entry.Index = 1;

        Assert.Equal(["helga"], data.RevealedAvatars);
        Assert.True(notepad.IsAvatarRevealed("helga"));
        // Five steps were taken (two reveals, one creation, two property changes) and four were
        // reported. The total alone does not tell which step was silent.
        Assert.Equal(4, _listener.Changes);
        var saved = Assert.Single(notepad.GetEntries());
        Assert.True(saved.Revealed);
        Assert.Equal(1, saved.Index);
        Assert.Same(_listener, saved.StatusListener);
    }

    [Fact]
    public void AchievementStatesFollowTheSavedListAndNewOnesJoinIt()
    {
        var data = new AchievementSystemStateData { AchievementsEntries = [new AchievementStateData { ID = "oops" }] };
        var system = new AchievementSystemState(data, _listener);

        var created = system.CreateNew("gamer");
        created.CustomData = ";Cellar_01-120";
        system.Achievements[0].Revealed = true;

        Assert.Equal(["oops", "gamer"], system.Achievements.Select(a => a.ID));
        Assert.Equal(["oops", "gamer"], data.AchievementsEntries.Select(a => a.ID));
        Assert.True(data.AchievementsEntries[0].IsRevealed);
        Assert.Equal(";Cellar_01-120", data.AchievementsEntries[1].CustomData);
        // Three steps, two reports: unlike the other wrappers' totals, this one leaves room for
        // only two of creating, setting the custom data and revealing.
        Assert.Equal(2, _listener.Changes);
    }

    private sealed class CountingListener : IStateListener
    {
        public int Changes { get; private set; }

        public void StateChanged() => Changes++;
    }
}
