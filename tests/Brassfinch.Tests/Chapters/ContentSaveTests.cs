/*
 * Tests how the catalogue's progress is written to the user file and read back. Start builds a
 * manager and a catalogue over the test's one file store, so calling it a second time acts as a
 * restart that finds the file written before. Story events change the content, and Update on the
 * manager then writes it.
 */
using System.Text.Json.Nodes;
using Brassfinch.Story.Chapters;
using Brassfinch.Story.Core.Saves;
using Brassfinch.Tests.Support;

namespace Brassfinch.Tests.Chapters;

/// <summary>The catalogue's section of "User.json": only opened chapters, with their exact keys, and reading it back.</summary>
public class ContentSaveTests
{
    private const string CATALOGUE = """
        [ { "ID": "Cellar", "Chapters": [ { "ID": "01_Cellar", "Endings": [ { "NodeID": 12 }, { "NodeID": 30, "Success": true } ] } ] },
          { "ID": "Woods", "Chapters": [ { "ID": "02_Woods" } ] } ]
        """;

    private readonly TestSaves _saves = new();

    private (SavesManager Manager, Content Content) Start()
    {
        _saves.Files.Add("/data/Content.json", CATALOGUE);
        var manager = new SavesManager(_saves.Storage, TestSaves.USER_FILE);
        var content = new Content(_saves.Files);
        // The catalogue is loaded before the saved state is applied, since saved endings are
        // counted against the chapters it lists.
        content.Initialize("/data/Content.json");
        manager.ApplyStateTo(content);
        return (manager, content);
    }

    [Fact]
    public void TheContentSectionHoldsOnlyOpenedChaptersWithExactlyTheirKeys()
    {
        var (manager, content) = Start();
        content.OnEvent(StoryEvents.Begin("01_Cellar"));
        content.OnEvent(StoryEvents.GameOver("01_Cellar", 30, success: true));
        content.OnEvent(StoryEvents.GameOver("01_Cellar", 12, success: false));

        // The file is read on the next line, so this call must write it even with no time passed.
        manager.Update(0f);

        var section = JsonNode.Parse(_saves.Files.Text(TestSaves.USER_FILE))!["Content"]!.ToJsonString();
        // Endings stand in the order they were found, 30 before 12, and not in catalogue order.
        // "Woods" was never opened and is left out altogether.
        Assert.Equal("""{"Chapters":[{"ID":"Cellar","IsOpened":true,"ChaptersEndings":[{"ID":"01_Cellar","EndingIDs":[30,12]}]}]}""", section);
    }

    [Fact]
    public void ARestartCountsTheSavedEndingsAgain()
    {
        var (manager, content) = Start();
        content.OnEvent(StoryEvents.Begin("01_Cellar"));
        content.OnEvent(StoryEvents.GameOver("01_Cellar", 30, success: true));
        manager.Update(0f);

        // This Content is new and has seen no events, so its counts can come only from the saved
        // file.
        var (_, again) = Start();

        Assert.True(again.ChaptersMap["Cellar"].IsOpened);
        Assert.Equal(1, again.ChaptersMap["Cellar"].FoundGoodEndings);
        Assert.False(again.ChaptersMap["Woods"].IsOpened);
        Assert.Equal(1, again.GetTotalFoundEndings());
    }
}
