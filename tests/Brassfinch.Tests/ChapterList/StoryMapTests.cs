/*
 * Tests the story map page of the chapter list with a catalogue and a map of eight boxes and seven
 * links. The constructor stores both files before the fixture gets the game. Played records what
 * was found and which way the run went, ShowMap opens the list and switches to the map, and Box
 * reads what one box displays. Played has to run before ShowMap in the tests that need found
 * chapters or a route.
 */
using Brassfinch.Chapters.Views;
using Brassfinch.Core;
using Brassfinch.Engine.Drawing;
using Brassfinch.Scenes;
using Brassfinch.Story;
using Brassfinch.Story.Chapters;
using Brassfinch.Tests.App;
using Brassfinch.Tests.Popups;

namespace Brassfinch.Tests.ChapterList;

/// <summary>The chapter list's map tab on a small fixture map, with what the catalogue and the records say was found.</summary>
public sealed class StoryMapTests
{
    /// <summary>
    /// The IDs and node numbers here have to agree with those in MapJson, since the tests look up
    /// the same chapters and endings in both.
    /// </summary>
    private const string CATALOGUE = """
        [
          { "ID": "a", "Name": "content_name_cellar", "OrderNumber": 1, "Chapters": [ { "ID": "01_Cellar" } ] },
          { "ID": "c", "Name": "content_name_forest", "OrderNumber": 2, "Chapters": [ { "ID": "03_Forest", "Endings": [ { "NodeID": 5, "Success": false } ] } ] },
          { "ID": "b", "Name": "content_name_witch", "OrderNumber": 3, "Chapters": [
              { "ID": "08_Witch", "Endings": [ { "NodeID": 7, "Success": true }, { "NodeID": 8, "Success": false } ] },
              { "ID": "12_Final_Witch", "Endings": [ { "NodeID": 900, "Success": true } ] } ] }
        ]
        """;

    private readonly PopupFixture _f;

    public StoryMapTests()
    {
        var game = new TestGame();
        game.Files.Add(Path.Join(TestGame.DATA, Content.FILE_NAME), CATALOGUE);
        game.Files.Add(Path.Join(TestGame.DATA, StoryMapData.FILE_NAME), MapJson());
        _f = new PopupFixture(game);
    }

    /// <summary>
    /// Builds the map file from two tables, so a box or link is added in one row. An ending's box
    /// ID is its chapter ID followed by its node number, such as "08_Witch" and 7 giving
    /// "08_Witch7".
    /// </summary>
    private static string MapJson()
    {
        var boxes = new (string ID, string Kind, string Chapter, int Node, bool Win, float X, float Y)[]
        {
            ("01_Cellar", "Chapter", "01_Cellar", 0, false, 200, 0), ("03_Forest", "Chapter", "03_Forest", 0, false, 200, 300),
            ("03_Forest5", "Ending", "03_Forest", 5, false, 0, 600), ("08_Witch", "Chapter", "08_Witch", 0, false, 400, 600),
            ("08_Witch7", "Ending", "08_Witch", 7, true, 200, 900), ("08_Witch8", "Ending", "08_Witch", 8, false, 500, 900),
            ("12_Final_Witch", "Chapter", "12_Final_Witch", 0, false, 800, 900), ("12_Final_Witch900", "Ending", "12_Final_Witch", 900, true, 800, 1200),
        };
        // The order matters: the route test takes the first three links and expects a fixed answer
        // for each.
        var links = new[] { ("01_Cellar", "03_Forest"), ("03_Forest", "03_Forest5"), ("03_Forest", "08_Witch"), ("08_Witch", "08_Witch7"),
            ("08_Witch", "08_Witch8"), ("08_Witch", "12_Final_Witch"), ("12_Final_Witch", "12_Final_Witch900") };
        // In a raw string opened with two dollar signs single braces are plain JSON and double
        // braces hold values. The ".0" is added after X and Y, so both must be whole numbers: 200
        // becomes 200.0, but 1.5 would become the invalid 1.5.0.
        var boxJson = boxes.Select(b =>
            $$"""{ "ID": "{{b.ID}}", "Kind": "{{b.Kind}}", "Chapter": "{{b.Chapter}}", "NodeID": {{b.Node}}, "Success": {{(b.Win ? "true" : "false")}}, "Picture": "", "X": {{b.X}}.0, "Y": {{b.Y}}.0, "Width": 300.0, "Height": 200.0 }""");
        // All links share the same eight numbers, because the tests look at which boxes a link
        // joins and not at where it is drawn.
        var linkJson = links.Select(l => $$"""{ "From": "{{l.Item1}}", "To": "{{l.Item2}}", "Points": [ 0.0, 0.0, 10.0, 10.0, 20.0, 20.0, 30.0, 30.0 ] }""");
        return $$"""{ "Width": 1100.0, "Height": 1400.0, "Boxes": [ {{string.Join(", ", boxJson)}} ], "Links": [ {{string.Join(", ", linkJson)}} ] }""";
    }

    /// <summary>The run entered the cellar and the forest and was lost there; the witch's chapter was opened before and her good ending found.</summary>
    private static void Played()
    {
        // Two separate records are filled. Content holds what was ever opened or found; the quest
        // progress holds the present run. 08_Witch goes only into the first, so it is found but
        // not on the route.
        var content = GameApplication.Content;
        content.OpenChapter("01_Cellar");
        content.OpenChapter("08_Witch");
        content.OpenEnding("08_Witch", 7);
        content.OpenEnding("03_Forest", 5);
        var progress = GameApplication.Saves.LoadQuestProgress();
        progress.ChaptersNames.AddRange(["01_Cellar", "03_Forest"]);
        // The game over at node 5 is what ties the run to the ending box 03_Forest5, and not just
        // to the forest's chapter box.
        progress.Chapters["03_Forest"] = new ChapterProgressState { States = [new QuestEventState { Type = QuestEventType.GameOver, ID = 5 }] };
        progress.SaveAll();
    }

    private ContentPopup ShowMap(List<string> picked)
    {
        var list = ContentPopup.Show(GameApplication.Content, picked.Add);
        _f.WaitShown();
        // The tab can be clicked only once the popup is fully shown, so the wait comes first. Two
        // frames then pass before a test reads the map.
        _f.Game.Host.Click(list.Tabs!.FindChild("MapTab")!);
        _f.Game.Step(2);
        return list;
    }

    private static GameObjectInfo Box(ContentPopup list, string id)
    {
        // Single throws when the ID is missing or appears twice, so a mistyped ID fails here and
        // not in a later comparison.
        var (_, rect) = list.MapView!.Boxes.Single(b => b.Box.ID == id);
        // The view shows its state through child objects: a box without a "Name" child gives null,
        // and a "Route" child, whatever it contains, means the box is on the route.
        return new GameObjectInfo(rect.GameObject.FindChild("Name")?.GetComponent<Label>()?.Text, rect.GameObject.FindChild("Route") is not null, rect);
    }

    private sealed record GameObjectInfo(string? Name, bool OnRoute, Engine.Layout.RectTransform Rect);

    [Fact]
    public void FoundChaptersAndEndingsHaveTheirNamesTheOthersAreLockedAndNamelessAndTheRouteIsPickedOut()
    {
        Played();
        var list = ShowMap([]);

        Assert.True(list.IsMapShown);
        Assert.False(list.ChaptersContainer!.ActiveInHierarchy);
        Assert.Equal(string.Format(_f.Game.Text(ContentPopup.MAP_COUNT), 2, 4), list.MapCount!.Text);
        Assert.Equal(_f.Game.Text("content_name_cellar"), Box(list, "01_Cellar").Name);
        Assert.Equal(_f.Game.Text("content_name_witch"), Box(list, "08_Witch").Name);
        Assert.Equal(_f.Game.Text(Brassfinch.Map.Views.StoryMapView.GOOD_NAME), Box(list, "08_Witch7").Name);
        Assert.Equal(_f.Game.Text(Brassfinch.Map.Views.StoryMapView.BAD_NAME), Box(list, "03_Forest5").Name);
        // 12_Final_Witch is locked although its logical chapter "b" was opened through 08_Witch,
        // so an opened sibling does not unlock a box. A locked box is still drawn, as its "Box"
        // child shows.
        foreach (var locked in new[] { "08_Witch8", "12_Final_Witch", "12_Final_Witch900" })
        {
            Assert.Null(Box(list, locked).Name);
            Assert.NotNull(Box(list, locked).Rect.GameObject.FindChild("Box"));
        }
        Assert.Equal([true, true, true, false], new[] { "01_Cellar", "03_Forest", "03_Forest5", "08_Witch" }.Select(id => Box(list, id).OnRoute));
        var state = list.MapView!.State!;
        // The links are cellar to forest, forest to ending 5 and forest to 08_Witch. The last
        // starts on the route but leaves it, so it is not picked out.
        Assert.Equal([true, true, false], list.MapView.Map!.Links.Take(3).Select(state.IsOnRoute));
    }

    [Fact]
    public void ATappedFoundChapterIsOfferedAndPlayedFromItsBeginningALockedOneIsNot()
    {
        Played();
        var picked = new List<string>();
        var list = ShowMap(picked);
        Assert.False(list.PlayButton!.IsInteractable);

        // A locked box can be clicked but makes no choice, so the play button has nothing to offer
        // yet.
        _f.Game.Host.Click(Box(list, "12_Final_Witch").Rect.GameObject);
        Assert.Null(list.MapChoice);
        _f.Game.Host.Click(Box(list, "08_Witch").Rect.GameObject);
        // The choice is the logical chapter "b", while the answer given after the popup hides is
        // the dialogue chapter "08_Witch".
        Assert.Equal("b", list.MapChoice!.ID);
        Assert.True(list.PlayButton.IsInteractable);
        Assert.Equal(string.Format(_f.Game.Text(ContentPopup.MAP_PLAY), _f.Game.Text("content_name_witch")), list.PlayText!.Text);

        _f.Game.Host.Click(list.PlayButton.GameObject);
        _f.Game.StepFor(Palette.POPUP_HIDE + 0.02f);
        Assert.Equal(["08_Witch"], picked);
    }

    [Fact]
    public void TheWheelZoomsAboutThePointerAndADragPans()
    {
        var list = ShowMap([]);
        var view = list.MapView!;
        // The zoom at opening is kept as the base, so the test does not depend on how large the
        // map or the window is.
        var fit = view.Zoom;
        var centre = view.RectTransform.WorldCenter;

        view.ZoomAt(view.RectTransform.WorldToLocal(centre), 2f);
        Assert.Equal(fit * 2f, view.Zoom, 3);
        // The position is read after the zoom, because zooming may move the content too and the
        // comparison should show the drag alone.
        var before = view.Content!.AnchoredPosition;
        _f.Game.Host.Drag(centre, centre + new System.Numerics.Vector2(120f, -80f));
        Assert.NotEqual(before, view.Content.AnchoredPosition);
        Assert.NotEmpty(view.Boxes);
    }
}
