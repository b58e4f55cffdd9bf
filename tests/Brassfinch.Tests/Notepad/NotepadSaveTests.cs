/*
 * Runs the notepad together with the real save manager over an in-memory set of files, so the
 * tests see the JSON that is written and what a second start makes of it. Start stands for one
 * launch of the game: it loads the catalogue, then applies the saved state. Both launches in a
 * test share the same _saves, which is how the user file carries over.
 */
using System.Text.Json.Nodes;
using Brassfinch.Story.Core.Saves;
using Brassfinch.Tests.Chapters;
using Brassfinch.Tests.Support;

namespace Brassfinch.Tests.Notepad;

/// <summary>The notepad's section of "User.json": its exact keys, the date form, and reading it back.</summary>
public class NotepadSaveTests
{
    private const string CATALOGUE = """
        { "Entries": [ { "ID": "helga_1", "GroupID": "helga" }, { "ID": "clue_1", "GroupID": "clues" } ],
          "Avatars": [ { "Character": "helga", "FullID": "01_Cellar-12" } ] }
        """;

    private readonly TestSaves _saves = new();

    /// <summary>
    /// The catalogue has to be loaded before the state is applied, since saved records are matched
    /// to its entries by ID. The clock is passed as a function, so a later change to _saves.Now
    /// reaches a notepad already built.
    /// </summary>
    private (SavesManager Manager, Brassfinch.Story.Notes.Notepad Notepad) Start()
    {
        _saves.Files.Add("/data/Notepad.json", CATALOGUE);
        var manager = new SavesManager(_saves.Storage, TestSaves.USER_FILE);
        var notepad = new Brassfinch.Story.Notes.Notepad(_saves.Files, () => _saves.Now);
        notepad.Initialize("/data/Notepad.json");
        manager.ApplyStateTo(notepad);
        return (manager, notepad);
    }

    [Fact]
    public void TheNotepadSectionHoldsExactlyItsKeysWithDatesInTheInvariantForm()
    {
        _saves.Now = new DateTime(2026, 12, 3, 14, 5, 9);
        var (manager, notepad) = Start();
        // The clock moves on after loading, which separates the two dates: helga_1 keeps the
        // loading time, while clue_1 takes the time it was revealed. The event's place, 01_Cellar
        // and 12, also matches the portrait's FullID, so helga lands in RevealedAvatars.
        _saves.Now = new DateTime(2026, 12, 23, 4, 30, 0);
        notepad.OnEvent(StoryEvents.Note("01_Cellar", 12, "clue_1"));

        manager.Update(0f);

        var section = JsonNode.Parse(_saves.Files.Text(TestSaves.USER_FILE))!["Notepad"]!.ToJsonString();
        Assert.Equal(
            """{"Entries":[{"ID":"helga_1","Revealed":false,"Read":false,"Index":0,"Date":"12/03/2026 14:05:09"},""" +
            """{"ID":"clue_1","Revealed":true,"Read":false,"Index":1,"Date":"12/23/2026 04:30:00"}],""" +
            "\"RevealedAvatars\":[\"helga\"],\"UnreadCount\":0,\"RevealedCount\":0}",
            section);
    }

    [Fact]
    public void ARestartReadsBackWhatWasFoundAndRead()
    {
        var (manager, notepad) = Start();
        notepad.Reveal("helga_1");
        notepad.Read("helga_1");
        notepad.Reveal("clue_1");
        manager.Update(0f);

        // A day passes before the second launch, so a date stamped afresh at loading would differ
        // from the stored one and fail the check below.
        _saves.Now = _saves.Now.AddDays(1);
        var (_, again) = Start();

        var helga = again.GetEntry("helga_1")!;
        Assert.Equal((true, true, 1), (helga.IsRevealed, helga.IsRead, helga.Index));
        Assert.Equal(new DateTime(2025, 1, 2, 3, 4, 5), helga.Date);
        Assert.Equal((2, 1), (again.GetRevealedCount(), again.GetUnreadCount()));
        // Revealing helga's note directly does not reveal her portrait; that takes an event at the
        // portrait's node.
        Assert.False(again.IsAvatarRevelead("helga"));
    }
}
