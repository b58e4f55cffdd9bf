/*
 * Tests the input object of a running scene: its full-screen blocker image, its back key callback
 * and what a scene change does to it. The tests start from Scene, which boots a game to the menu,
 * takes the static GameApplication.UserInput and sets a back callback that writes into a list.
 * They then drive the host with keys, hit tests and frame steps, and look at the list, the blocker
 * or the canvas.
 */
using Brassfinch.Core;
using Brassfinch.Engine;
using Brassfinch.Engine.Drawing;
using Brassfinch.Scenes;

namespace Brassfinch.Tests.App;

public sealed class UserInputTests
{
    /// <summary>
    /// The boot has to come first, because GameApplication.UserInput is read straight after it and
    /// belongs to the scene then running.
    /// </summary>
    private static (TestGame Game, UserInput Input, List<string> Calls) Scene()
    {
        var game = new TestGame().BootToMenu();
        var input = GameApplication.UserInput!;
        var calls = new List<string>();
        input.SetBackButtonCallback(() => calls.Add("back"));
        return (game, input, calls);
    }

    [Fact]
    public void Every_scene_has_a_registered_input_whose_see_through_blocker_stretches_over_it()
    {
        var (game, input, _) = Scene();

        var blocker = game.Host.Find($"{SceneShell.CANVAS_NAME}/{UserInput.BLOCKER_NAME}");
        var image = blocker.GetComponent<Image>()!;
        Assert.Same(image, input.InputBlocker);
        Assert.Equal(new Color(0f, 0f, 0f, 0f), image.Color);
        Assert.Equal(System.Numerics.Vector2.Zero, blocker.RectTransform.AnchorMin);
        Assert.Equal(System.Numerics.Vector2.One, blocker.RectTransform.AnchorMax);
        Assert.False(image.RaycastTarget);
        Assert.False(input.BackButtonIsBlocked);
    }

    [Fact]
    public void The_back_key_acts_when_released_and_not_while_blocked()
    {
        var (game, input, calls) = Scene();

        game.Host.KeyDown(Engine.Input.InputState.BACK_KEY);
        Assert.Empty(calls);
        game.Host.KeyUp(Engine.Input.InputState.BACK_KEY);
        Assert.Equal(["back"], calls);

        // A press made while blocked is dropped, not kept for later: the count stays at 1 and the
        // one press after unblocking makes it 2.
        input.BlockInput(true);
        game.Host.PressBack();
        Assert.Single(calls);

        input.BlockInput(false);
        game.Host.PressBack();
        Assert.Equal(2, calls.Count);
    }

    [Fact]
    public void Blocking_makes_the_blocker_catch_every_touch()
    {
        var (game, input, _) = Scene();
        var centre = System.Numerics.Vector2.Zero;
        var blocker = input.InputBlocker!.GameObject;

        input.BlockInput(true);
        game.Step();
        Assert.Same(blocker, game.Host.HitAt(centre));

        input.BlockInput(false);
        game.Step();
        Assert.NotSame(blocker, game.Host.HitAt(centre));
    }

    [Fact]
    public void The_blocker_goes_back_to_the_last_place_on_the_next_frame()
    {
        var (game, input, _) = Scene();
        var canvas = input.GameObject;
        input.BlockInput(true);

        // The new child takes the last place from the blocker, and the blocker gets it back in the
        // next Step, not at once.
        var late = canvas.CreateChild("Added later");
        Assert.Same(late, canvas.GetChild(canvas.ChildCount - 1));
        game.Step();

        Assert.Same(input.InputBlocker!.GameObject, canvas.GetChild(canvas.ChildCount - 1));
    }

    [Fact]
    public void A_scene_change_clears_the_input_of_the_old_scene_and_registers_the_new_one()
    {
        var (game, input, _) = Scene();

        // The local input still holds the menu's object, so it can be compared with the one
        // registered after the change.
        GameApplication.StartGame();
        game.Step();

        Assert.NotNull(GameApplication.UserInput);
        Assert.NotSame(input, GameApplication.UserInput);
        Assert.True(input.IsDestroyed);
    }
}
