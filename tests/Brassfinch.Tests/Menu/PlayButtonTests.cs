/*
 * Checks what the menu's play button says and does for each state of the saves. MenuGame.WithSave
 * writes the save files before PopupFixture boots the game, so the state is read as it would be at
 * a real start. A click then either fades into the chat or, once the game is completed, opens the
 * chapter list. The results are read from the active scene and from progress loaded anew from the
 * saves.
 */
using Brassfinch.Chapters.Views;
using Brassfinch.Core;
using Brassfinch.Menu;
using Brassfinch.Scenes;
using Brassfinch.Tests.App;
using Brassfinch.Tests.Popups;
using Brassfinch.Ui.Widgets;

namespace Brassfinch.Tests.Menu;

public sealed class PlayButtonTests
{
    /// <summary>
    /// Continue needs both the started flag and a saved story; either one alone means a new game.
    /// Completion comes on top of both and turns the button into the chapter choice.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, MenuPlayMode.NewGame, "New game")]
    [InlineData(true, false, false, MenuPlayMode.NewGame, "New game")] // started, but the saved story is gone
    [InlineData(false, true, false, MenuPlayMode.NewGame, "New game")] // a story file the user save knows nothing of
    [InlineData(true, true, false, MenuPlayMode.Continue, "Continue")]
    [InlineData(true, true, true, MenuPlayMode.ChooseChapter, "Pick a chapter")]
    public void The_play_button_says_whether_the_story_starts_goes_on_or_is_picked_from_the_chapters(
        bool started, bool storySaved, bool completed, MenuPlayMode mode, string text)
    {
        var f = new PopupFixture(new TestGame().WithSave(started, storySaved, completed));

        // The mode and the label are checked apart, so a wrong rule can be told from a wrong text.
        Assert.Equal(mode, MenuPlayModes.Of(GameApplication.Saves, f.Game.Files));
        Assert.Equal(text, f.Game.Host.ReadText(MenuGame.PLAY + "/Text"));
    }

    [Fact]
    public void The_play_label_follows_the_language()
    {
        var f = new PopupFixture(new TestGame().WithSave(started: true, storySaved: true, completed: false));

        // The label must change at once in the open menu, without a reload of the scene.
        f.Game.Host.Click(SceneShell.CANVAS_NAME + "/SafeZone/LangSwitchButton");

        Assert.Equal("Продолжить", f.Game.Host.ReadText(MenuGame.PLAY + "/Text"));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void A_new_or_saved_story_fades_out_for_half_a_second_then_the_chat_goes_on_from_the_save(bool started, bool storySaved)
    {
        var f = new PopupFixture(new TestGame().WithSave(started, storySaved, completed: false));

        f.Game.Host.Click(MenuGame.PLAY);
        // A tenth of a second before the end of the fade the menu is still active with the fade
        // over it; 0.15 s more passes the end by 0.05 s, and the chat scene must be active.
        f.Game.StepFor(Palette.MENU_FADE_OUT - 0.1f);
        Assert.Equal(GameApplication.MAIN_MENU_SCENE, f.Game.Host.Engine.Scenes.ActiveScene);
        Assert.NotNull(f.Game.World.Find($"{SceneShell.CANVAS_NAME}/{FadeOutWidget.OBJECT_NAME}"));
        f.Game.StepFor(0.15f);

        Assert.Equal(GameApplication.QUEST_SCENE, f.Game.Host.Engine.Scenes.ActiveScene);
        Assert.True(GameApplication.Saves.IsGameStarted);
        var chapters = GameApplication.Saves.LoadQuestProgress().ChaptersNames;
        // The last chapter in the list is the one being played: a new game adds the first, while
        // the saved story already ends with the second.
        Assert.Equal(storySaved ? "02_Cellar" : "01_Cellar", chapters[^1]);
    }

    [Fact]
    public void A_completed_game_opens_the_chapter_list_and_closing_it_leaves_the_menu_as_it_was()
    {
        var f = new PopupFixture(new TestGame().WithSave(started: true, storySaved: true, completed: true));

        f.Game.Host.Click(MenuGame.PLAY);
        Assert.Equal(ContentPopup.PopupName, f.Current.TemplateName);
        f.WaitShown();
        f.Click(0);
        f.Game.StepFor(1f);

        Assert.True(f.Popups.IsQueueEmpty);
        Assert.Equal(GameApplication.MAIN_MENU_SCENE, f.Game.Host.Engine.Scenes.ActiveScene);
        // No fade may have started: opening the list is not yet a choice to play, so the saves
        // must also be unchanged.
        Assert.Null(f.Game.World.Find($"{SceneShell.CANVAS_NAME}/{FadeOutWidget.OBJECT_NAME}"));
        Assert.True(GameApplication.Saves.IsGameCompleted);
        Assert.Equal(["01_Cellar", "02_Cellar"], GameApplication.Saves.LoadQuestProgress().ChaptersNames);
    }

    [Fact]
    public void A_chapter_picked_after_the_completed_game_is_played_from_its_beginning_as_a_new_run()
    {
        var game = new TestGame().WithSave(started: true, storySaved: true, completed: true);
        var f = new PopupFixture(game);
        // The chapter is opened before the click that shows the list, so that its entry is there
        // to be picked.
        GameApplication.Content.OpenChapter("01_Cellar");

        f.Game.Host.Click(MenuGame.PLAY);
        var list = f.Current.GetComponent<ContentPopup>()!;
        f.WaitShown();
        // Inactive children of the container are skipped, so this is the first chapter the player
        // can see.
        var first = list.ChaptersContainer!.Children.First(c => c.ActiveSelf).GetComponent<LogicalChapterWidget>()!;
        f.Game.Host.Click(first.GameObject);
        // The popup hides first and the menu fades after it, so both times are added, with a
        // little to spare.
        f.Game.StepFor(Palette.POPUP_HIDE + Palette.MENU_FADE_OUT + 0.1f);

        Assert.Equal(GameApplication.QUEST_SCENE, f.Game.Host.Engine.Scenes.ActiveScene);
        Assert.False(GameApplication.Saves.IsGameCompleted);
        // Picking the first chapter drops the second from the progress and clears the completed
        // flag, so the next start of the menu offers Continue instead of the chapter list.
        Assert.Equal(["01_Cellar"], GameApplication.Saves.LoadQuestProgress().ChaptersNames);
    }
}
