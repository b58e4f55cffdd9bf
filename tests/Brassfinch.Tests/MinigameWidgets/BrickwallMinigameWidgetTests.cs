/*
 * Plays the brick wall puzzle in its widget and checks colours, sounds, blocking and timing. Open
 * starts a game with the puzzle on screen, and Tap clicks bricks by index with no time passing
 * between them. A tap updates the puzzle's state at once, while pulses and the undoing of a wrong
 * attempt run on afterwards; the tests therefore step time in small pieces and look between the
 * stages. The sounds played are collected on the game and serve as a second witness of each stage.
 */
using System.Numerics;
using Brassfinch.Engine.Tweens;
using Brassfinch.Minigames.Widgets.Brickwall;

namespace Brassfinch.Tests.MinigameWidgets;

public class BrickwallMinigameWidgetTests
{
    // The shipped wall: twenty bricks, the safe route 17, 14, 10, 7, 2.
    private static (MinigameWidgetGame Game, BrickwallMinigameWidget Widget) Open()
    {
        var game = new MinigameWidgetGame("M.BRICK", "", "Find the safe bricks.");
        return (game, game.Open<BrickwallMinigameWidget>());
    }

    /// <summary>
    /// Looks a brick up by its Index, not by its place in the array, and fails if two bricks share
    /// one.
    /// </summary>
    private static BrickWidget Brick(BrickwallMinigameWidget widget, int index) => widget.Bricks.Single(b => b.Index == index);

    private static void Tap(MinigameWidgetGame game, BrickwallMinigameWidget widget, params int[] indices)
    {
        foreach (var index in indices)
            game.Click(Brick(widget, index).TapButton!);
    }

    [Fact]
    public void The_wall_comes_from_the_data_file_and_has_grown_in_when_shown()
    {
        var (_, widget) = Open();

        Assert.Equal(20, widget.Bricks.Length);
        Assert.Equal([17, 14, 10, 7, 2], widget.Minigame!.SafeRoute);
        // Full scale and an opaque background show that the opening animation is over when Open
        // returns, so the other tests can tap at once.
        Assert.All(widget.Bricks, b => Assert.Equal(Vector3.One, b.RectTransform.LocalScale));
        Assert.Equal(1f, widget.Background!.Alpha);
        Assert.Equal("Find the safe bricks.", widget.Hint);
    }

    [Fact]
    public void The_instruction_is_shown_on_the_puzzle_above_the_wall()
    {
        var (_, widget) = Open();

        var instruction = widget.Instruction!;
        Assert.Equal("Find the safe bricks.", instruction.Text);
        Assert.True(instruction.IsActiveAndEnabled);
        // Y grows upwards: the lower edge of the instruction must be above the top of the highest
        // brick, and its upper edge no higher than the widget's own.
        var top = widget.Bricks.Max(b => b.RectTransform.WorldBounds.Max.Y);
        Assert.True(instruction.RectTransform.WorldBounds.Y > top, "the instruction stands clear of the wall");
        Assert.True(instruction.RectTransform.WorldBounds.Max.Y <= widget.RectTransform.WorldBounds.Max.Y, "and inside the page");
    }

    [Fact]
    public void Each_brick_grows_in_at_its_own_moment_between_half_a_second_and_one_point_three()
    {
        var (game, widget) = Open();

        // The animation has already run once in Open. It is played again and the sounds cleared,
        // so that just this run is measured.
        widget.ShowAnimation!.Play();
        game.Sounds.Clear();
        game.StepFor(0.49f);
        Assert.All(widget.Bricks, b => Assert.Equal(Vector3.Zero, b.RectTransform.LocalScale));
        Assert.Empty(game.Sounds);
        // Brings the time to 1.33 s, just past the last brick's moment. By then each of the twenty
        // bricks has grown in and played its sound once.
        game.StepFor(0.84f);
        Assert.All(widget.Bricks, b => Assert.Equal(Vector3.One, b.RectTransform.LocalScale));
        Assert.Equal(20, game.Sounds.Count(s => s == "Minigames/BrickAppear"));
    }

    [Fact]
    public void Tapping_the_route_in_order_marks_it_safe_pulses_it_and_lets_the_story_go_on()
    {
        var (game, widget) = Open();

        Tap(game, widget, 17, 14, 10, 7);
        Assert.All(new[] { 17, 14, 10, 7 }, i => Assert.Equal(Brick(widget, i).Safe, Brick(widget, i).Image!.Color));
        // A brick already marked safe cannot be tapped twice, so a repeated tap cannot count as a
        // wrong step.
        Assert.False(Brick(widget, 17).TapButton!.Interactable);
        Assert.Equal(4, game.Sounds.Count(s => s == "Minigames/BrickTap"));
        Tap(game, widget, 2);

        // The puzzle is completed at the last tap, but Processed, which lets the story go on,
        // comes only after the pulse: still false at 0.43 s and true at 0.53 s. Input stays
        // blocked in between.
        Assert.True(widget.Minigame!.Completed);
        Assert.Contains("Minigames/Win", game.Sounds);
        Assert.True(game.IsBlocked);
        game.StepFor(0.03f);
        Assert.True(Brick(widget, 17).RectTransform.LocalScale.X > 1f);
        game.StepFor(0.4f);
        Assert.False(widget.Minigame.Processed);
        game.StepFor(0.1f);
        Assert.True(widget.Minigame.Processed);
        Assert.All(widget.Bricks, b => Assert.Equal(Vector3.One, b.RectTransform.LocalScale));
        game.WaitStoryGoesOn();
        Assert.False(widget.Minigame.Skipped);
    }

    [Fact]
    public void A_wrong_brick_turns_red_and_the_attempt_is_undone_from_the_last_brick_back()
    {
        var (game, widget) = Open();
        var (first, second, wrong) = (Brick(widget, 17), Brick(widget, 14), Brick(widget, 5));

        Tap(game, widget, 17, 14, 5);
        Assert.Equal(wrong.Dangerous, wrong.Image!.Color);
        // The step counter falls to zero at the wrong tap itself, while the colours are still to
        // be undone; blocked input keeps the player from tapping into that half-undone wall.
        Assert.Equal(0, widget.Minigame!.SafeStepsCounter);
        Assert.True(game.IsBlocked);

        // The undoing by the clock: at 0.48 s the wrong brick is still red, at 0.51 s it is plain
        // again and the losing sound has played, at 0.56 s the second brick follows, and by 0.66 s
        // the first one has too and input is free.
        game.StepFor(0.48f);
        Assert.Equal(wrong.Dangerous, wrong.Image.Color);
        Assert.DoesNotContain("Minigames/Lose", game.Sounds);
        game.StepFor(0.03f);
        Assert.Contains("Minigames/Lose", game.Sounds);
        Assert.Equal(wrong.Default, wrong.Image.Color);
        Assert.Equal(second.Safe, second.Image!.Color);
        game.StepFor(0.05f);
        Assert.Equal(second.Default, second.Image.Color);
        Assert.Equal(first.Safe, first.Image!.Color);
        game.StepFor(0.1f);
        Assert.Equal(first.Default, first.Image.Color);
        Assert.True(first.TapButton!.Interactable);
        Assert.Empty(widget.CurrentRoute);
        Assert.False(game.IsBlocked);

        // The route starts again from its first brick.
        Tap(game, widget, 17, 14, 10, 7, 2);
        // Reaching completion proves that the undo left nothing behind, neither in the counter nor
        // in the bricks' buttons.
        Assert.True(widget.Minigame.Completed);
    }

    [Fact]
    public void A_wrong_first_tap_marks_only_that_brick()
    {
        var (game, widget) = Open();

        // The route begins at 17, so brick 0 is wrong with no safe brick before it, and there is
        // only one mark to undo.
        Tap(game, widget, 0);

        Assert.Single(widget.Bricks, b => b.Image!.Color == b.Dangerous);
        Assert.Equal(0, widget.Minigame!.SafeStepsCounter);
        game.StepFor(0.6f);
        Assert.All(widget.Bricks, b => Assert.Equal(b.Default, b.Image!.Color));
    }

    [Fact]
    public void Skipping_ends_the_puzzle_as_skipped()
    {
        var (game, widget) = Open();

        game.Host.SkipWithoutConfirmation();

        // A skipped puzzle also has to let the story go on, but with Skipped set, which a solved
        // one leaves false.
        Assert.True(widget.Minigame!.Skipped);
        game.WaitStoryGoesOn();
    }
}
