/*
 * Tests the chapter list popup against a small catalogue of three logical chapters with four
 * endings. The constructor puts the catalogue in the game's files and builds the popup fixture;
 * xUnit makes a new instance for each test, so no opened chapter or found ending carries over.
 * Tests first change GameApplication.Content or the saved progress, then show the list directly or
 * from the menu, and check its rows, its totals and the answer it gives after hiding.
 */
using Brassfinch.Chapters.Views;
using Brassfinch.Core;
using Brassfinch.Engine.Popups;
using Brassfinch.Scenes;
using Brassfinch.Story.Chapters;
using Brassfinch.Tests.App;
using Brassfinch.Tests.Popups;

namespace Brassfinch.Tests.ChapterList;

public sealed class ChapterListTests
{
    // File order 3, 1, 2; "b" has two dialogue chapters, good and bad endings.
    private const string CATALOGUE = """
        [
          { "ID": "c", "Name": "content_name_forest", "OrderNumber": 3, "Chapters": [ { "ID": "03_Forest", "Endings": [ { "NodeID": 5, "Success": false } ] } ] },
          { "ID": "a", "Name": "content_name_cellar", "OrderNumber": 1, "Chapters": [ { "ID": "01_Cellar" } ] },
          { "ID": "b", "Name": "content_name_witch", "OrderNumber": 2, "Chapters": [
              { "ID": "08_Witch", "Endings": [ { "NodeID": 7, "Success": true }, { "NodeID": 8, "Success": false } ] },
              { "ID": "12_Final_Witch", "Endings": [ { "NodeID": 900, "Success": true } ] } ] }
        ]
        """;

    private readonly PopupFixture _f;

    public ChapterListTests()
    {
        // The catalogue goes into the file store before the fixture gets the game, so it is
        // already there for whatever the fixture starts.
        var game = new TestGame();
        game.Files.Add(Path.Join(TestGame.DATA, Content.FILE_NAME), CATALOGUE);
        _f = new PopupFixture(game);
    }

    private ContentPopup ShowList(List<string> picked)
    {
        // Answers are collected in picked, so a test can see both what was answered and how many
        // times.
        var list = ContentPopup.Show(GameApplication.Content, picked.Add);
        _f.WaitShown();
        return list;
    }

    /// <summary>
    /// Inactive children of the container are left out. Rows come in child order, which the tests
    /// rely on when they index them: 0 is "a", 1 is "b" and 2 is "c".
    /// </summary>
    private LogicalChapterWidget[] Rows(ContentPopup list) =>
        [.. list.ChaptersContainer!.Children.Where(c => c.ActiveSelf).Select(c => c.GetComponent<LogicalChapterWidget>()!)];

    [Fact]
    public void With_nothing_opened_every_row_is_closed_and_silent_and_the_totals_show_none_of_all()
    {
        var list = ShowList([]);

        // The file lists c, a, b; the rows follow OrderNumber instead.
        Assert.Equal(["a", "b", "c"], Rows(list).Select(r => r.GameObject.Name));
        Assert.All(Rows(list), r =>
        {
            Assert.Equal(_f.Game.Text("chapter_not_opened"), r.Name!.Text);
            Assert.Equal(_f.Game.Text("chapters_no_info"), r.Status!.Text);
            Assert.False(r.Button!.IsInteractable);
        });
        // The good endings are nodes 7 and 900, the bad ones 5 and 8, so both totals are out of 2
        // even with every row closed.
        Assert.Equal("0/2", list.GoodEndingsStatus!.Text);
        Assert.Equal("0/2", list.BadEndingsStatus!.Text);
    }

    [Fact]
    public void An_opened_chapter_shows_its_name_and_endings_found_and_the_totals_count_all_chapters()
    {
        var content = GameApplication.Content;
        // Logical chapter "b" is opened through its second dialogue chapter. It lists the endings
        // 7, 8 and 900, so its row shows 1 of 3. Ending 5 is found without opening the forest: its
        // row stays closed, yet it counts in the bad total.
        content.OpenChapter("12_Final_Witch");
        content.OpenEnding("12_Final_Witch", 900);
        content.OpenEnding("03_Forest", 5);
        var list = ShowList([]);

        var witch = Rows(list)[1];
        Assert.Equal(_f.Game.Text("content_name_witch"), witch.Name!.Text);
        Assert.Equal(string.Format(_f.Game.Text("chapters_ending_found"), 1, 3), witch.Status!.Text);
        Assert.True(witch.Button!.IsInteractable);
        Assert.False(Rows(list)[2].Button!.IsInteractable);
        Assert.Equal("1/2", list.GoodEndingsStatus!.Text);
        Assert.Equal("1/2", list.BadEndingsStatus!.Text);
    }

    [Fact]
    public void Closing_the_list_answers_the_empty_text_once_it_has_hidden()
    {
        var picked = new List<string>();
        ShowList(picked);
        _f.Click(0);

        // Exactly one answer is expected, so closing must not also answer a second time.
        Assert.Equal([""], picked);
        Assert.True(_f.Popups.IsQueueEmpty);
    }

    [Fact]
    public void Picking_an_opened_chapter_answers_its_first_dialogue_chapter_and_a_closed_row_cannot_be_picked()
    {
        GameApplication.Content.OpenChapter("08_Witch");
        var picked = new List<string>();
        var list = ShowList(picked);

        // Row 0 was never opened, so the click leaves the popup shown. Row 1 starts the hiding,
        // but the answer waits for its end: picked is still empty until POPUP_HIDE has passed.
        _f.Game.Host.Click(Rows(list)[0].GameObject);
        Assert.Equal(PopupState.Shown, _f.Current.State);
        _f.Game.Host.Click(Rows(list)[1].GameObject);
        Assert.Empty(picked);
        _f.Game.StepFor(Palette.POPUP_HIDE + 0.02f);

        Assert.Equal(["08_Witch"], picked);
        Assert.Equal("08_Witch", list.SelectedChapterID);
    }

    [Fact]
    public void The_menus_chapter_button_replays_the_picked_chapter_from_its_beginning()
    {
        GameApplication.Content.OpenChapter("03_Forest");
        // Three chapters are stored so that the cut can be seen: replaying 03_Forest keeps the
        // names up to and including it and drops 08_Witch after it.
        var before = GameApplication.Saves.LoadQuestProgress();
        before.ChaptersNames.AddRange(["01_Cellar", "03_Forest", "08_Witch"]);
        before.SaveAll();

        _f.Game.Host.Click("Canvas/SafeZone/Menu/Chapters");
        var list = _f.Current.GetComponent<ContentPopup>()!;
        _f.WaitShown();
        _f.Game.Host.Click(Rows(list)[2].GameObject);
        // The wait covers both stages in turn, the popup hiding and then the menu fading out, with
        // 0.1 to spare before the scene is checked.
        _f.Game.StepFor(Palette.POPUP_HIDE + Palette.MENU_FADE_OUT + 0.1f);

        Assert.Equal(["01_Cellar", "03_Forest"], GameApplication.Saves.LoadQuestProgress().ChaptersNames);
        Assert.Equal(GameApplication.QUEST_SCENE, _f.Game.Host.Engine.Scenes.ActiveScene);
    }

    [Fact]
    public void Closing_the_list_from_the_menu_leaves_the_menu_and_the_story_as_they_were()
    {
        _f.Game.Host.Click("Canvas/SafeZone/Menu/Chapters");
        _f.WaitShown();
        _f.Click(0);
        // A full second is stepped so that a scene change wrongly begun by closing would have had
        // time to show.
        _f.Game.StepFor(1f);

        Assert.Equal(GameApplication.MAIN_MENU_SCENE, _f.Game.Host.Engine.Scenes.ActiveScene);
        Assert.Empty(GameApplication.Saves.LoadQuestProgress().ChaptersNames);
    }

    [Theory]
    [InlineData("RU")]
    [InlineData("EN")]
    public void The_shipped_formats_take_their_two_numbers(string language)
    {
        var strings = GameApplication.Strings;
        foreach (var id in new[] { "chapters_ending_found", "notepad_notes_progress" })
        {
            // Both numbers have to appear in the result, so a translation that leaves out {0} or
            // {1} fails here. Text that asks for a third argument makes string.Format throw.
            var text = string.Format(strings.GetById(id, language), 7, 9);
            Assert.Contains("7", text);
            Assert.Contains("9", text);
        }
    }
}
