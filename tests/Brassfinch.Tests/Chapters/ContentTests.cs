/*
 * Tests the chapter catalogue: how it is built from JSON, how story events open chapters and find
 * endings, and which files it refuses. Build loads a catalogue, applies a state backed by _saved
 * and _listener, and then subscribes to OnEnding. The tests send events made by StoryEvents and
 * compare three records: the chapters' own counts, the saved data with its number of reported
 * changes, and the announcements in _endings.
 */
using Brassfinch.Story.Chapters;
using Brassfinch.Story.Core;
using Brassfinch.Tests.Support;

namespace Brassfinch.Tests.Chapters;

/// <summary>The chapter catalogue: building from "Content.json", opening chapters, finding endings and announcing them.</summary>
public class ContentTests
{
    private const string PATH = "/data/Content.json";

    // "Cellar" groups two dialogue chapters; ending 40 of "02_Cellar" is also listed by "Epilogue".
    private const string CATALOGUE = """
        [
          { "ID": "Cellar", "Name": "chapter_name_cellar", "OrderNumber": 2, "Chapters": [
              { "ID": "01_Cellar", "Endings": [ { "NodeID": 12, "Success": false }, { "NodeID": 30, "Success": true } ] },
              { "ID": "02_Cellar", "Endings": [ { "NodeID": 40, "Success": false } ] } ] },
          { "ID": "Epilogue", "Name": "chapter_name_epilogue", "OrderNumber": 1, "Chapters": [
              { "ID": "02_Cellar", "Endings": [ { "NodeID": 40, "Success": false } ] },
              { "ID": "03_End", "Endings": [ { "NodeID": 5, "Success": true } ] } ] },
          { "ID": "Empty", "Name": "chapter_name_empty" }
        ]
        """;

    private readonly ChangeCounter _listener = new();
    /// <summary>
    /// Shared with the state that Build makes, so what the content saves can be read here directly.
    /// Applying a second state over it acts like loading the same save again.
    /// </summary>
    private readonly ContentStateData _saved = new();
    private readonly List<(string Chapter, int Node, int Found)> _endings = [];

    /// <summary>
    /// The steps follow a fixed order: chapters have to exist before the state is applied to them.
    /// A test that passes its own saved data has to inspect that object, because _saved then stays
    /// unused.
    /// </summary>
    private Content Build(string json = CATALOGUE, ContentStateData? saved = null)
    {
        var content = new Content(new TestFileStore().Add(PATH, json));
        content.Initialize(PATH);
        content.ApplyState(new ContentState(saved ?? _saved, _listener));
        content.OnEnding += (chapter, node, found) => _endings.Add((chapter, node, found));
        return content;
    }

    [Fact]
    public void TheCatalogueKeepsFileOrderAndCountsTheListedEndings()
    {
        var content = Build();

        // File order is kept here even though Epilogue has OrderNumber 1 and Cellar 2, so sorting
        // is left to whoever shows the chapters.
        Assert.Equal(["Cellar", "Epilogue", "Empty"], content.Chapters.Select(c => c.ID));
        var cellar = content.ChaptersMap["Cellar"];
        Assert.Equal(("chapter_name_cellar", 2), (cellar.Name, cellar.OrderNumber));
        // Cellar lists 30 as good and 12 and 40 as bad, over both of its dialogue chapters: 1, 2
        // and 3 in all.
        Assert.Equal((1, 2, 3), (cellar.TotalGoodEndings, cellar.TotalBadEndings, cellar.TotalEndings));
        // A key is the dialogue chapter's ID followed directly by the node number, so "01_Cellar"
        // and 12 give "01_Cellar12".
        Assert.Equal(["01_Cellar12", "01_Cellar30", "02_Cellar40"], cellar.Endings.Keys);
        Assert.Equal("01_Cellar", cellar.FirstChapterID);
        // A logical chapter without dialogue chapters still has its entry, so this list stays in
        // step with Chapters.
        Assert.Equal(["01_Cellar", "02_Cellar", ""], content.GetFirstChapterIDs());
        Assert.Equal("", content.ChaptersMap["Empty"].FirstChapterID);
        Assert.Equal(0, content.ChaptersMap["Empty"].TotalEndings);
    }

    [Fact]
    public void WithoutSavedStateEveryChapterIsHiddenAndNothingIsWritten()
    {
        var content = Build();

        Assert.All(content.Chapters, c => Assert.False(c.IsOpened));
        Assert.All(content.Chapters, c => Assert.Equal(0, c.FoundEndings));
        Assert.Equal(0, content.GetTotalFoundEndings());
        // Chapters not yet opened are held in State.Hidden and not in the saved list, and filling
        // Hidden is not reported as a change.
        Assert.Empty(_saved.Chapters);
        Assert.Equal(["Cellar", "Epilogue", "Empty"], content.State.Hidden.Keys);
        Assert.Equal(0, _listener.Changes);
    }

    [Fact]
    public void SavedEndingsAreCountedOnlyWhereTheCatalogueListsThem()
    {
        // Three entries must not count: "Gone" is not in the catalogue, node 99 is not a listed
        // ending, and "03_End" belongs to Epilogue, not to Cellar. That leaves 30 as good and 12
        // as bad, 2 in all.
        var saved = new ContentStateData
        {
            Chapters =
            [
                new() { ID = "Gone", IsOpened = true, ChaptersEndings = [new() { ID = "09_Gone", EndingIDs = [1] }] },
                new()
                {
                    ID = "Cellar", IsOpened = true,
                    ChaptersEndings = [new() { ID = "01_Cellar", EndingIDs = [30, 12, 99] }, new() { ID = "03_End", EndingIDs = [5] }],
                },
            ],
        };

        var content = Build(saved: saved);

        var cellar = content.ChaptersMap["Cellar"];
        Assert.True(cellar.IsOpened);
        Assert.Equal((1, 1), (cellar.FoundGoodEndings, cellar.FoundBadEndings));
        Assert.False(content.ChaptersMap["Epilogue"].IsOpened);
        Assert.Equal(2, content.GetTotalFoundEndings());
        // Entries that the catalogue does not know are ignored in the counts but stay in the saved
        // data, so loading does not lose them.
        Assert.Equal(["Gone", "Cellar"], saved.Chapters.Select(c => c.ID));
        Assert.Equal([30, 12, 99], saved.Chapters[1].ChaptersEndings[0].EndingIDs);
    }

    [Fact]
    public void BeginningEitherDialogueChapterOpensTheLogicalChapterOnce()
    {
        var content = Build();

        // Both logical chapters list 02_Cellar, so this one event opens two chapters and reports
        // two changes. 01_Cellar belongs to Cellar alone and adds the third.
        content.OnEvent(StoryEvents.Begin("02_Cellar"));
        content.OnEvent(StoryEvents.Begin("01_Cellar"));

        Assert.True(content.ChaptersMap["Cellar"].IsOpened);
        Assert.True(content.ChaptersMap["Epilogue"].IsOpened);
        Assert.False(content.ChaptersMap["Empty"].IsOpened);
        Assert.Equal(["Cellar", "Epilogue"], _saved.Chapters.Select(c => c.ID));
        Assert.All(_saved.Chapters, c => Assert.True(c.IsOpened));
        // The second beginning only marks the chapter again.
        Assert.Equal(3, _listener.Changes);
    }

    [Fact]
    public void AGameOverRecordsTheEndingOnceAndIsAnnouncedEveryTime()
    {
        var content = Build();

        content.OnEvent(StoryEvents.GameOver("01_Cellar", 30, success: true));
        content.OnEvent(StoryEvents.GameOver("01_Cellar", 30, success: true));
        content.OnEvent(StoryEvents.GameOver("01_Cellar", 12, success: false));

        var cellar = content.ChaptersMap["Cellar"];
        Assert.Equal((1, 1), (cellar.FoundGoodEndings, cellar.FoundBadEndings));
        // The last number is the total found so far. The repeated ending is announced again with
        // the total still 1, and the new one raises it to 2.
        Assert.Equal([("01_Cellar", 30, 1), ("01_Cellar", 30, 1), ("01_Cellar", 12, 2)], _endings);
        // Found endings are saved before the chapter is ever opened; the save only keeps opened chapters.
        Assert.False(cellar.IsOpened);
        Assert.Equal([30, 12], cellar.State.GetEndings().Single().EndingIDs);
    }

    [Fact]
    public void AnEndingListedTwiceIsFoundForTheFirstChapterThenForTheSecond()
    {
        var content = Build();

        // One game over finds the ending for one chapter at a time. The first goes to Cellar, the
        // second finds it taken there and goes to Epilogue, and the third has nowhere left to go.
        // The totals announced are therefore 1, 2 and 2.
        content.OnEvent(StoryEvents.GameOver("02_Cellar", 40, success: false));
        Assert.Equal((1, 0), (content.ChaptersMap["Cellar"].FoundEndings, content.ChaptersMap["Epilogue"].FoundEndings));

        content.OnEvent(StoryEvents.GameOver("02_Cellar", 40, success: false));
        Assert.Equal((1, 1), (content.ChaptersMap["Cellar"].FoundEndings, content.ChaptersMap["Epilogue"].FoundEndings));

        content.OnEvent(StoryEvents.GameOver("02_Cellar", 40, success: false));
        Assert.Equal([1, 2, 2], _endings.Select(e => e.Found));
    }

    [Fact]
    public void AnEndingNoChapterListsRecordsNothingButIsStillAnnounced()
    {
        var content = Build();

        // Node 77 is announced with a total of 0, since nothing was found. The message event names
        // a node that is a real ending, but it is not a game over, so it is neither recorded nor
        // announced.
        content.OnEvent(StoryEvents.GameOver("01_Cellar", 77, success: false));
        content.OnEvent(StoryEvents.Message("01_Cellar", 12));

        Assert.Equal([("01_Cellar", 77, 0)], _endings);
        Assert.All(content.Chapters, c => Assert.Empty(c.State.GetEndings()));
        Assert.Equal(0, _listener.Changes);
    }

    [Fact]
    public void AMissingCatalogueIsEmptyAndStillAnnouncesGameOvers()
    {
        // No file is added to the store. Initialize has to accept that and leave the catalogue
        // empty, where a broken file makes it throw.
        var content = new Content(new TestFileStore());
        content.Initialize(PATH);
        content.ApplyState(new ContentState(_saved, _listener));
        content.OnEnding += (chapter, node, found) => _endings.Add((chapter, node, found));

        content.OnEvent(StoryEvents.Begin("01_Cellar"));
        content.OnEvent(StoryEvents.GameOver("01_Cellar", 12, success: false));

        Assert.Empty(content.Chapters);
        Assert.Equal([("01_Cellar", 12, 0)], _endings);
    }

    [Fact]
    public void ReappliedStateRecountsTheFoundEndings()
    {
        var content = Build();
        content.OnEvent(StoryEvents.Begin("01_Cellar"));
        content.OnEvent(StoryEvents.GameOver("01_Cellar", 30, success: true));

        // The new state wraps the same saved data, and the count has to be made afresh: adding to
        // the old one would give 2 instead of 1.
        content.ApplyState(new ContentState(_saved, _listener));

        Assert.Equal(1, content.ChaptersMap["Cellar"].FoundGoodEndings);
        Assert.True(content.ChaptersMap["Cellar"].IsOpened);
        Assert.False(content.ChaptersMap["Empty"].IsOpened);
    }

    /// <summary>
    /// The member is a JSON path with indexes from 0, and for a duplicate it names the second of
    /// the two. In the fourth case the IDs differ but the keys collide: "A1" with 23 and "A12" with
    /// 3 both give "A123".
    /// </summary>
    [Theory]
    [InlineData("""[ { "ID": "A" }, { "ID": "A" } ]""", "$[1].ID", "\"A\" appears twice")]
    [InlineData("""[ { "Name": "no_id" } ]""", "$[0].ID", "no id")]
    [InlineData("""[ { "ID": "A", "Chapters": [ { "Endings": [] } ] } ]""", "$[0].Chapters[0].ID", "has no id")]
    [InlineData("""[ { "ID": "A", "Chapters": [ { "ID": "A1", "Endings": [ { "NodeID": 23 } ] }, { "ID": "A12", "Endings": [ { "NodeID": 3 } ] } ] } ]""",
        "$[0].Chapters[1].Endings[0].NodeID", "\"A123\" appears twice")]
    [InlineData("""[ { "ID": "A", "OrderNumber": "first" } ]""", "$[0].OrderNumber", "")]
    [InlineData("""{ "ID": "A" }""", "$", "")]
    public void ABrokenCatalogueNamesTheFileAndTheMember(string json, string member, string problem)
    {
        var content = new Content(new TestFileStore().Add(PATH, json));

        var error = Assert.Throws<JsonDataException>(() => content.Initialize(PATH));

        Assert.Equal(PATH, error.FilePath);
        Assert.Equal(member, error.Member);
        Assert.Contains(problem, error.Message);
        Assert.Contains(PATH, error.Message);
    }

    [Fact]
    public void TheSameEndingKeyInTwoLogicalChaptersIsAllowed()
    {
        // Both chapters hold the key "A123", the clash that is refused inside one logical chapter.
        // Keys need to be unique only within their own chapter, so Build must not throw.
        var content = Build("""
            [ { "ID": "A", "Chapters": [ { "ID": "A1", "Endings": [ { "NodeID": 23 } ] } ] },
              { "ID": "B", "Chapters": [ { "ID": "A12", "Endings": [ { "NodeID": 3 } ] } ] } ]
            """);

        Assert.Equal(2, content.Chapters.Count);
    }
}
