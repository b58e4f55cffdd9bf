/*
 * Checks the black cover that fades in and out around scene changes: how dark it is at given
 * times, whether it blocks the back button, and what is left of it at the end. Time moves only
 * through StepFor, so each test steps to just before or just after a moment that matters.
 */
using Brassfinch.Core;
using Brassfinch.Menu;
using Brassfinch.Scenes;
using Brassfinch.Tests.App;
using Brassfinch.Tests.Popups;
using Brassfinch.Ui.Widgets;

namespace Brassfinch.Tests.Ui;

public sealed class FadeOutWidgetTests
{
    [Fact]
    public void The_menu_opens_behind_a_black_fade_that_blocks_input_then_leaves_nothing()
    {
        var game = new TestGame().Boot();
        var black = game.Host.Find($"{SceneShell.CANVAS_NAME}/{FadeOutWidget.OBJECT_NAME}").GetComponent<FadeOutWidget>()!;

        Assert.True(black.Image!.Alpha > 0.95f);
        Assert.True(GameApplication.UserInput!.BackButtonIsBlocked);
        game.StepFor(0.75f);
        Assert.InRange(black.Image.Alpha, 0.05f, 0.2f);

        game.StepFor(0.76f);
        Assert.Null(game.World.Find($"{SceneShell.CANVAS_NAME}/{FadeOutWidget.OBJECT_NAME}"));
        // The menu's appear animation holds input until its last step.
        game.StepFor(game.Host.Find<MainMenuUI>(SceneShell.CANVAS_NAME).OpeningTime - Palette.MENU_FADE_IN + 0.05f);
        Assert.False(GameApplication.UserInput.BackButtonIsBlocked);
    }

    [Fact]
    public void A_fade_out_covers_from_transparent_keeps_its_cover_and_unblocks_input()
    {
        var f = new PopupFixture();
        var parent = GameApplication.UserInput!.GameObject;
        var done = 0;

        var fade = FadeOutWidget.FadeOut(parent, 1f, false, () => done++);

        Assert.Equal(0f, fade.Image!.Alpha);
        Assert.True(GameApplication.UserInput.BackButtonIsBlocked);
        Assert.Equal(System.Numerics.Vector2.One, fade.RectTransform.AnchorMax);
        f.Game.StepFor(0.5f);
        // Halfway through one second a straight fade would stand at 0.5. The range asks for a slow
        // start, such as 0.5 cubed, which is 0.125.
        Assert.InRange(fade.Image.Alpha, 0.1f, 0.15f);
        f.Game.StepFor(0.51f);

        Assert.Equal(1, done);
        Assert.Equal(1f, fade.Image.Alpha);
        // The finished cover stays on its parent, fully black, although input is free again.
        Assert.False(fade.GameObject.IsDestroyed);
        Assert.Same(parent, fade.GameObject.Parent);
        Assert.False(GameApplication.UserInput.BackButtonIsBlocked);
    }

    [Fact]
    public void Playing_fades_out_then_loads_the_quest_whose_own_fade_in_goes_away()
    {
        var f = new PopupFixture();

        f.Game.Host.Find<MainMenuUI>(SceneShell.CANVAS_NAME).Play();
        // The small extra time carries the step past the end of the fade, where the quest scene is
        // loaded.
        f.Game.StepFor(Palette.MENU_FADE_OUT + 0.02f);
        Assert.Equal(GameApplication.QUEST_SCENE, f.Game.Host.Engine.Scenes.ActiveScene);

        f.Game.StepFor(Palette.CHAT_FADE_IN + 0.02f);
        // The quest scene has a cover at the same path, so this looks at the new scene's fade and
        // not the menu's.
        Assert.Null(f.Game.World.Find($"{SceneShell.CANVAS_NAME}/{FadeOutWidget.OBJECT_NAME}"));
        Assert.False(GameApplication.UserInput!.BackButtonIsBlocked);
    }
}
