/*
 * Exercises the notepad model alone, on a small catalogue held in memory. Build loads the
 * catalogue, binds it to a saved-state object and records the notepad's events; the tests then
 * reveal and read notes and check the entries, the group counts and the saved records. The clock,
 * the change counter and the list of raised events are fields, and xUnit makes a new class
 * instance for each test case, so nothing leaks between them.
 */
using Brassfinch.Story.Core;
using Brassfinch.Story.Notes;
using Brassfinch.Tests.Chapters;
using Brassfinch.Tests.Support;

namespace Brassfinch.Tests.Notepad;

/// <summary>The notepad model: groups from "Notepad.json", revealing and reading notes, their dates and the portraits.</summary>
public class NotepadTests
{
    private const string PATH = "/data/Notepad.json";

    // "magpie" first occurs after "helga", so it comes second whatever the order of its later notes.
    private const string CATALOGUE = """
        {
          "Entries": [
            { "ID": "helga_1", "Text": "She keeps bees.", "GroupID": "helga", "GroupName": "Helga" },
            { "ID": "magpie_1", "GroupID": "magpie", "GroupName": "Magpie", "PhotoID": "Nest" },
            { "ID": "helga_2", "GroupID": "helga", "GroupName": "Helga later" },
            { "ID": "clue_1", "GroupID": "clues" }
          ],
          "Avatars": [ { "Character": "helga", "FullID": "01_Cellar-12" } ]
        }
        """;

    private readonly ChangeCounter _listener = new();
    /// <summary>
    /// The notepad writes into this object, so a test can look here after a change to see what
    /// would be saved.
    /// </summary>
    private readonly NotepadStateData _saved = new();
    private readonly List<string> _raised = [];
    /// <summary>
    /// Read through a closure at the moment a date is needed, so tests move time by assigning this
    /// field.
    /// </summary>
    private DateTime _now = new(2026, 3, 4, 5, 6, 7);

    /// <summary>
    /// Handlers are attached only after the state is applied, so _raised holds just what the test
    /// itself causes. Pass saved to start from an existing save; otherwise the empty _saved is
    /// used.
    /// </summary>
    private Brassfinch.Story.Notes.Notepad Build(string json = CATALOGUE, NotepadStateData? saved = null)
    {
        var notepad = new Brassfinch.Story.Notes.Notepad(new TestFileStore().Add(PATH, json), () => _now);
        notepad.Initialize(PATH);
        notepad.ApplyState(new NotepadState(saved ?? _saved, _listener));
        notepad.NoteRevealed += () => _raised.Add("revealed");
        notepad.NoteRead += () => _raised.Add("read");
        return notepad;
    }

    [Fact]
    public void GroupsFollowTheFirstOccurrenceOfTheirIdAndKeepFileOrder()
    {
        var notepad = Build();

        Assert.Equal(["helga", "magpie", "clues"], notepad.Groups.Select(g => g.ID));
        // The group name comes from the first entry of the group, so "Helga later" is ignored. A
        // missing GroupName gives an empty string, not null.
        Assert.Equal(["Helga", "Magpie", ""], notepad.Groups.Select(g => g.Name));
        Assert.Equal(["helga_1", "helga_2"], notepad.Groups[0].Entries.Select(e => e.ID));
        Assert.Equal(4, notepad.GetTotalCount());
        Assert.Equal(2, notepad.Groups[0].GetTotalCount());
        var magpie = notepad.GetEntry("magpie_1")!;
        Assert.Equal(("Nest", "Magpie", ""), (magpie.PhotoID, magpie.GroupName, magpie.Text));
        Assert.Equal("She keeps bees.", notepad.GetEntry("helga_1")!.Text);
    }

    [Fact]
    public void RevealedNotesAreNumberedAndDatedInTheOrderFound()
    {
        var notepad = Build();

        // The fourth step reveals magpie_1 again at minute 13. It must change nothing: the note
        // keeps number 1 and minute 10, and no fourth event is raised. An unknown ID is likewise
        // ignored without an exception.
        foreach (var (id, minute) in new[] { ("magpie_1", 10), ("helga_2", 11), ("clue_1", 12), ("magpie_1", 13) })
        {
            _now = new DateTime(2026, 3, 4, 5, minute, 0);
            notepad.Reveal(id);
        }
        notepad.Reveal("no_such_note");

        Assert.Equal([1, 2, 3], new[] { "magpie_1", "helga_2", "clue_1" }.Select(id => notepad.GetEntry(id)!.Index));
        Assert.Equal(10, notepad.GetEntry("magpie_1")!.Date.Minute);
        // Numbers start at 1, which leaves 0 for a note not found yet.
        Assert.Equal(0, notepad.GetEntry("helga_1")!.Index);
        Assert.Equal(["revealed", "revealed", "revealed"], _raised);
        Assert.Equal((3, 3), (notepad.GetRevealedCount(), notepad.GetUnreadCount()));
        Assert.Equal((1, 1, 2), (notepad.Groups[0].GetRevealedCount(), notepad.Groups[0].GetUnreadCount(), notepad.Groups[0].GetTotalCount()));
    }

    [Fact]
    public void ANoteIsReadOnlyOnceAfterItWasRevealed()
    {
        var notepad = Build();

        // Reading a hidden note is ignored: it neither marks the note nor raises an event. After
        // the reveal, only the first of the two reads counts.
        notepad.Read("helga_1");
        Assert.False(notepad.GetEntry("helga_1")!.IsRead);
        Assert.Empty(_raised);

        notepad.Reveal("helga_1");
        notepad.Read("helga_1");
        notepad.Read("helga_1");
        notepad.Read("no_such_note");

        Assert.True(notepad.GetEntry("helga_1")!.IsRead);
        Assert.Equal(["revealed", "read"], _raised);
        Assert.Equal((1, 0), (notepad.GetRevealedCount(), notepad.GetUnreadCount()));
    }

    [Fact]
    public void ANoteEventRevealsItsNoteAndPassingTheAvatarNodeRevealsThePortrait()
    {
        var notepad = Build();

        // Each of these matches only half of "01_Cellar-12": the first has the right chapter with
        // the wrong node, the second the reverse. Neither may reveal the portrait.
        notepad.OnEvent(StoryEvents.Message("01_Cellar", 11));
        notepad.OnEvent(StoryEvents.Message("02_Cellar", 12));
        Assert.False(notepad.IsAvatarRevelead("helga"));

        notepad.OnEvent(StoryEvents.Note("03_Woods", 5, "clue_1"));
        notepad.OnEvent(StoryEvents.Message("01_Cellar", 12));
        // The same node is passed a second time, now by a note event. The note is revealed, but
        // helga must not be added to RevealedAvatars again.
        notepad.OnEvent(StoryEvents.Note("01_Cellar", 12, "helga_1"));

        Assert.True(notepad.GetEntry("clue_1")!.IsRevealed);
        Assert.True(notepad.GetEntry("helga_1")!.IsRevealed);
        Assert.True(notepad.IsAvatarRevelead("helga"));
        Assert.Equal(["helga"], _saved.RevealedAvatars);
        Assert.False(notepad.IsAvatarRevelead("magpie"));
    }

    [Fact]
    public void AnOlderSaveKeepsItsRecordsAndNewNotesGetFreshOnesDatedAtLoading()
    {
        var saved = new NotepadStateData
        {
            Entries =
            [
                new() { ID = "removed_note", Revealed = true, Index = 1, Date = new DateTime(2020, 1, 1) },
                new() { ID = "helga_1", Revealed = true, Read = true, Index = 2, Date = new DateTime(2021, 5, 6, 7, 8, 9) },
                new() { ID = "magpie_1" },
            ],
            RevealedAvatars = ["magpie"],
        };

        // Binding edits the saved list in place: existing records keep their order, and missing
        // ones are appended in catalogue order, here helga_2 and then clue_1.
        var notepad = Build(saved: saved);

        var helga = notepad.GetEntry("helga_1")!;
        Assert.Equal((true, true, 2), (helga.IsRevealed, helga.IsRead, helga.Index));
        Assert.Equal(new DateTime(2021, 5, 6, 7, 8, 9), helga.Date);
        // A saved record that was never dated, and the fresh records, are dated now.
        Assert.Equal(_now, notepad.GetEntry("magpie_1")!.Date);
        Assert.Equal(_now, notepad.GetEntry("clue_1")!.Date);
        Assert.Equal(["removed_note", "helga_1", "magpie_1", "helga_2", "clue_1"], saved.Entries.Select(e => e.ID));
        // A record whose note is no longer in the catalogue stays in the save untouched, but it is
        // left out of the revealed count, which is 1 and not 2.
        Assert.True(saved.Entries[0].Revealed);
        Assert.True(notepad.IsAvatarRevelead("magpie"));
        Assert.Equal(1, notepad.GetRevealedCount());
    }

    /// <summary>
    /// Revealing writes to the second record only. Its stored 9 is replaced by 1, since this is the
    /// first note revealed, and its missing date is filled with the current time; the first record
    /// keeps its 7.
    /// </summary>
    [Fact]
    public void WithDuplicatedSavedRecordsTheLastOneStaysBound()
    {
        var saved = new NotepadStateData
        {
            Entries = [new() { ID = "clue_1", Index = 7, Date = new DateTime(2022, 1, 1) }, new() { ID = "clue_1", Index = 9 }],
        };

        var notepad = Build(saved: saved);
        notepad.Reveal("clue_1");

        Assert.Equal(7, saved.Entries[0].Index);
        Assert.Equal(1, saved.Entries[1].Index);
        Assert.True(saved.Entries[1].Revealed);
        Assert.Equal(_now, saved.Entries[1].Date);
    }

    [Fact]
    public void EveryChangeMarksTheSave()
    {
        var notepad = Build();
        // Loading already marks changes, because the empty save gains four records. The count is
        // taken here so that each later step is compared with the one before; only growth is
        // checked, so an action may mark the save more than once.
        var afterLoading = _listener.Changes;

        notepad.Reveal("helga_1");
        var afterReveal = _listener.Changes;
        notepad.Read("helga_1");

        Assert.True(afterLoading >= 4);
        Assert.True(afterReveal > afterLoading);
        Assert.True(_listener.Changes > afterReveal);
    }

    /// <summary>
    /// Positions in the member path count from zero, and a duplicate is reported at its second
    /// occurrence, hence Entries[1] and Avatars[1]. An explicit null for Entries is an error,
    /// although leaving the key out is allowed.
    /// </summary>
    [Theory]
    [InlineData("""{ "Entries": [ { "GroupID": "helga" } ] }""", "$.Entries[0].ID", "no id")]
    [InlineData("""{ "Entries": [ { "ID": "a" } ] }""", "$.Entries[0].GroupID", "no group")]
    [InlineData("""{ "Entries": [ { "ID": "a", "GroupID": "g" }, { "ID": "a", "GroupID": "g" } ] }""", "$.Entries[1].ID", "\"a\" appears twice")]
    [InlineData("""{ "Avatars": [ { "Character": "helga" } ] }""", "$.Avatars[0].FullID", "no full id")]
    [InlineData("""{ "Avatars": [ { "FullID": "c-1" }, { "FullID": "c-1" } ] }""", "$.Avatars[1].FullID", "appears twice")]
    [InlineData("""{ "Entries": [ { "ID": 5, "GroupID": "g" } ] }""", "$.Entries[0].ID", "")]
    [InlineData("""{ "Entries": null }""", "$.Entries", "")]
    public void ABrokenCatalogueNamesTheFileAndTheMember(string json, string member, string problem)
    {
        var notepad = new Brassfinch.Story.Notes.Notepad(new TestFileStore().Add(PATH, json), () => _now);

        var error = Assert.Throws<JsonDataException>(() => notepad.Initialize(PATH));

        Assert.Equal((PATH, member), (error.FilePath, error.Member));
        Assert.Contains(problem, error.Message);
    }

    [Fact]
    public void AMissingCatalogueCannotBeBuilt()
    {
        var notepad = new Brassfinch.Story.Notes.Notepad(new TestFileStore(), () => _now);

        // Assert.Throws accepts only the exact type, so a missing file must give GameDataException
        // itself, not the JsonDataException used for bad content.
        var error = Assert.Throws<GameDataException>(() => notepad.Initialize(PATH));

        Assert.Contains(PATH, error.Message);
    }

    [Fact]
    public void AnEmptyCatalogueHasNoGroups()
    {
        // Both lists are optional, so an empty object loads without error.
        var notepad = Build("{}");

        Assert.Empty(notepad.Groups);
        Assert.Equal(0, notepad.GetTotalCount());
    }
}
