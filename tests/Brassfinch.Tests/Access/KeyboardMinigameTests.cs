/*
 * Runs the minigames in their widgets on the test bed's data. One test opens each tag in turn and
 * compares the mouse's targets with Tab's through KeyboardParity. The other plays the car alarm to
 * its end: it starts the game from its panel, then reads from the model which gesture is required,
 * gives it by keys and waits for the model to move on.
 */
using Brassfinch.Engine;
using Brassfinch.Engine.Input;
using Brassfinch.Engine.UI;
using Brassfinch.Minigames.Host;
using Brassfinch.Minigames.Widgets.CarAlarm;
using Brassfinch.Story.Minigames;
using static Brassfinch.Story.Minigames.Car.CarMinigame;
using Brassfinch.Tests.MinigameWidgets;

namespace Brassfinch.Tests.Access;

/// <summary>Every minigame offers the keyboard what it offers the mouse, and the car alarm's gestures are played with Enter.</summary>
public sealed class KeyboardMinigameTests
{
    public static TheoryData<string> Tags() =>
    [
        MinigameFactory.CAR_TAG, MinigameFactory.CELLAR_LOCK_TAG, MinigameFactory.PATHFINDING_TAG, MinigameFactory.INVESTIGATION_TAG,
        MinigameFactory.BRICK_TAG, MinigameFactory.WORD_TAG, MinigameFactory.PASSWORD_TAG,
    ];

    [Theory]
    [MemberData(nameof(Tags))]
    public void Tab_reaches_every_widget_of_the_minigame_the_mouse_can_press(string tag)
    {
        // A fresh game for each tag, opened as the base widget type because the check needs
        // nothing particular to one puzzle.
        var game = new MinigameWidgetGame(tag, testBedData: true);
        game.Open<BaseMinigameWidget>();
        game.StepFor(1f);
        var (underMouse, missed) = KeyboardParity.Check(game.Chat.Host.Engine, game.Host.GameObject);

        Assert.NotEmpty(underMouse);
        Assert.Empty(missed);
    }

    [Fact]
    public void The_car_alarm_is_won_with_taps_double_taps_and_holds_of_enter()
    {
        // The test bed's ten seconds leave no room for the test's own waits; the gestures are the same.
        var car = File.ReadAllText(Path.Join(Support.TestBed.Folder(), "Minigames", "Car.json"))
            .Replace("\"InputTimer\": 10.0", "\"InputTimer\": 60.0", StringComparison.Ordinal)
            .Replace("\"InputMaxTimer\": 12.0", "\"InputMaxTimer\": 60.0", StringComparison.Ordinal);
        // Replace leaves the text unchanged when its pattern is absent, so the longer timers
        // depend on the exact spelling and spacing of these two entries in Car.json.
        var game = new MinigameWidgetGame(MinigameFactory.CAR_TAG, testBedData: true, minigameFiles: ("Car.json", car));
        var widget = game.Open<CarMinigameWidget>();
        var host = game.Chat.Host;
        // The start panel's button comes first; the tap area is looked for only after it has been
        // pressed and the panel has had 0.35 s to react.
        TabTo(game, widget.StartPanel!.GetComponentInChildren<Button>()!.GameObject);
        host.PressKey(Key.Enter);
        game.StepFor(0.35f);
        TabTo(game, widget.Button!.GameObject);

        var model = widget.Minigame!;
        for (int i = 0; i < widget.Code.Length; i++)
        {
            // The next gesture is asked for once its icon has shown; the focus is back on the tap area after the blocker of the last one.
            game.Chat.StepUntil(() => model.Index == i && widget.CurrentTapIcon!.Current is { GameObject.ActiveSelf: true } && !game.IsBlocked
                && game.Chat.Host.Engine.Focus.Focused == widget.Button.GameObject, 2f, $"gesture {i} asked for");
            // Read only after the wait above, when the model stands at gesture i and its icon is
            // on show.
            switch (model.CurrentTapRequired)
            {
                case TapType.Tap:
                    host.PressKey(Key.Enter);
                    break;
                case TapType.DoubleTap:
                    // Two different keys make up one double tap, so Enter and Space have to count
                    // as taps of the same button.
                    host.PressKey(Key.Enter);
                    host.PressKey(Key.Space);
                    break;
                // Every type other than the two above is played as a hold. The key stays down 0.05
                // s longer than the button requires: for a required 0.5 s it is released after
                // 0.55 s.
                default:
                    host.KeyDown(Key.Enter);
                    game.StepFor(widget.Button.TimeRequiredForHold + 0.05f);
                    host.KeyUp(Key.Enter);
                    break;
            }
            // Completion is accepted as well as a higher index, since the last gesture has no next
            // one to wait for.
            game.Chat.StepUntil(() => model.Index > i || model.Completed, 1f, $"gesture {i} ({model.CurrentTapRequired}) taken");
        }
        game.Chat.Step();

        Assert.True(widget.Minigame!.Completed);
        // A minigame can also be completed by skipping it, so completion alone would not prove
        // that the gestures won it.
        Assert.False(widget.Minigame.Skipped);
    }

    /// <summary>
    /// Presses nothing when the target already has the focus. After 40 Tabs it gives up, and the
    /// assertion then fails on whatever is focused instead.
    /// </summary>
    private static void TabTo(MinigameWidgetGame game, GameObject target)
    {
        for (int i = 0; i < 40 && game.Chat.Host.Engine.Focus.Focused != target; i++)
            game.Chat.Host.PressKey(Key.Tab);
        Assert.Same(target, game.Chat.Host.Engine.Focus.Focused);
    }
}
