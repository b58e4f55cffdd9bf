/*
 * Drives the car alarm widget through a win, a mistake, repeated timeouts, a skip and raw touches,
 * stepping simulated time by hand. Each test opens its own game with the test bed's data, starts
 * the round and then steps past the opening transition before sending input. Most gestures go
 * straight to the widget's handlers through Gesture; only the touch pad test presses real pointer
 * positions, so recognition and game rules are checked apart. Expected gestures are read from the
 * widget's code or the model, so no test depends on a particular code.
 */
using System.Numerics;
using Brassfinch.Minigames.Widgets.CarAlarm;
using Brassfinch.Story.Minigames;
using Brassfinch.Tests.App;
using static Brassfinch.Story.Minigames.Car.CarMinigame;

namespace Brassfinch.Tests.MinigameWidgets;

/// <summary>The car alarm on the chat screen, with the test bed's timings: 10 s first, 12 s at most, hold 0.5 s, double tap 0.3 s.</summary>
public sealed class CarAlarmWidgetTests
{
    // The icon swap blocks touches for two halves of 0.3 s; the next gesture waits for it.
    private const float AFTER_GESTURE = 0.62f;

    [Fact]
    public void Fifteen_right_gestures_in_time_win_and_the_story_goes_on_after_the_win_timeline()
    {
        var game = new MinigameWidgetGame(MinigameFactory.CAR_TAG, testBedData: true);
        var widget = game.Open<CarMinigameWidget>();
        var model = widget.Minigame!;
        Assert.Equal("Solve it", widget.Hint);
        Assert.True(widget.Legend!.GameObject.ActiveSelf);
        Assert.False(widget.Task!.GameObject.ActiveSelf);

        // This test presses the real start button, while the others call StartGame directly. The
        // 0.35 s step lets the switch from legend to input panel finish before the panels are
        // checked.
        game.Chat.Click(widget.StartPanel!.GetComponentInChildren<Engine.UI.Button>()!);
        game.Chat.StepFor(0.35f);
        Assert.Equal(State.InProgress, model.InputState);
        Assert.Equal("0/15", widget.KeysLeft!.Text);
        Assert.False(widget.Legend.GameObject.ActiveSelf);
        Assert.True(widget.InputPanel!.GameObject.ActiveSelf);
        Assert.Equal(15, widget.Code.Length);

        foreach (var gesture in widget.Code)
        {
            // The wait comes before each gesture, so nothing is waited for after the fifteenth and
            // the win can be examined one step later.
            game.Chat.StepFor(AFTER_GESTURE);
            Assert.Equal(gesture, model.CurrentTapRequired);
            Assert.True(widget.CurrentTapIcon!.Current!.GameObject.ActiveSelf);
            Gesture(widget, gesture);
        }
        game.Chat.Step();

        Assert.Equal("15/15", widget.KeysLeft.Text);
        Assert.True(model.Completed);
        Assert.False(model.Skipped);
        Assert.Contains("Minigames/CorrectAnswer", game.Sounds);
        // The winning gesture sounds as a correct key too, so the count is 15 and not 14.
        Assert.Equal(15, game.Sounds.Count(s => s == "Minigames/CorrectKey"));
        Assert.True(widget.IsEnded);
        // The countdown stopped with the win: the model no longer counts.
        var left = model.TimeRemained;
        // Brackets the end of the win timeline: at 1.5 s the model is not yet processed and input
        // is still blocked, and 0.15 s later it is processed.
        game.Chat.StepFor(1.5f);
        Assert.Equal(left, model.TimeRemained);
        Assert.False(model.Processed);
        Assert.True(game.IsBlocked);
        game.Chat.StepFor(0.15f);
        Assert.True(model.Processed);

        game.WaitStoryGoesOn();
        Assert.True(model.Processed);
        Assert.Equal(1f, widget.CheckImage!.RectTransform.LocalScale.X, 3);
        Assert.Equal(0f, widget.KeyImage!.Alpha, 3);
        Assert.Contains("result:" + MinigameWidgetGame.ANSWER, game.Chat.Transcript());
    }

    [Fact]
    public void A_wrong_gesture_shakes_the_task_and_keeps_the_progress_and_the_time()
    {
        var game = new MinigameWidgetGame(MinigameFactory.CAR_TAG, testBedData: true);
        var widget = game.Open<CarMinigameWidget>();
        widget.StartGame();
        game.Chat.StepFor(0.35f);
        // One right gesture first, so that kept progress (index 1, "1/15") can be told from a
        // reset to 0.
        Gesture(widget, widget.Code[0]);
        game.Chat.StepFor(AFTER_GESTURE);
        var rest = widget.Task!.RectTransform.AnchoredPosition;
        var time = widget.Minigame!.TimeRemained;

        Gesture(widget, Wrong(widget.Minigame.CurrentTapRequired));
        Assert.Equal(1, widget.Minigame.Index);
        Assert.Equal("1/15", widget.KeysLeft!.Text);
        Assert.Equal("Minigames/IncorrectKey", game.Sounds[^1]);
        Assert.True(game.IsBlocked);
        // At 0.2 s the task is displaced sideways only; after 0.65 s in all it must be back
        // exactly at rest with input free again.
        game.Chat.StepFor(0.2f);
        Assert.NotEqual(rest, widget.Task.RectTransform.AnchoredPosition);
        Assert.Equal(rest.Y, widget.Task.RectTransform.AnchoredPosition.Y);
        game.Chat.StepFor(0.45f);
        Assert.Equal(rest, widget.Task.RectTransform.AnchoredPosition);
        Assert.False(game.IsBlocked);
        // The countdown runs on through the shake, and a mistake does not refill it.
        Assert.True(widget.Minigame.TimeRemained < time);
    }

    [Fact]
    public void Running_out_of_time_tells_the_player_then_starts_over_with_a_new_code_and_a_second_more_up_to_the_maximum()
    {
        var game = new MinigameWidgetGame(MinigameFactory.CAR_TAG, testBedData: true);
        var widget = game.Open<CarMinigameWidget>();
        var model = widget.Minigame!;
        // Each failure adds one second to the first 10 s until the 12 s cap, so the fourth attempt
        // repeats 12 instead of reaching 13.
        var expected = new[] { 10f, 11f, 12f, 12f };
        for (var attempt = 0; attempt < expected.Length; attempt++)
        {
            // Read before StartGame, which shows that the longer limit is already set when the
            // widget returns to its ready state.
            Assert.Equal(expected[attempt], model.TimeMaxDuration);
            var code = widget.Code;
            widget.StartGame();
            game.Chat.StepFor(0.5f);
            // Half a second in, the label shows whole seconds rounded down: with a 10 s limit 9.5
            // s remain and it reads "00:09", with 11 s it reads "00:10".
            Assert.Equal("00:" + ((int)expected[attempt] - 1).ToString("d2", System.Globalization.CultureInfo.InvariantCulture), widget.TimeLeft!.Text);
            // Together with the 0.5 s already stepped this overruns the limit, so the timeout is
            // sure to have happened.
            game.Chat.StepFor(expected[attempt]);

            var popup = game.WaitPopup();
            Assert.Equal([game.Text("mg_car_fail_header"), game.Text("mg_car_fail_text")], popup.Labels.Select(l => l.Text));
            Assert.Equal("00:00", widget.TimeLeft.Text);
            Assert.True(model.IsDisarmingFailed);
            // The return to the legend and start panel is checked only after the popup is
            // answered.
            game.Answer(popup, 0);
            game.Chat.StepFor(0.35f);

            Assert.Equal(State.Ready, model.InputState);
            // Compares references: the code must be a new object, whatever gestures it holds.
            Assert.NotSame(code, widget.Code);
            Assert.True(widget.Legend!.GameObject.ActiveSelf);
            Assert.True(widget.StartPanel!.GameObject.ActiveSelf);
            Assert.False(widget.InputPanel!.GameObject.ActiveSelf);
        }
        Assert.False(model.Completed);
    }

    [Fact]
    public void Skipping_from_the_panel_ends_the_minigame_as_skipped()
    {
        var game = new MinigameWidgetGame(MinigameFactory.CAR_TAG, testBedData: true);
        var widget = game.Open<CarMinigameWidget>();
        widget.StartGame();
        game.Chat.StepFor(0.5f);

        game.SkipByPanel();
        game.WaitStoryGoesOn();

        Assert.True(widget.Minigame!.Skipped);
        Assert.True(widget.Minigame.Processed);
    }

    /// <summary>
    /// An empty expected text means that no event may be heard. A third quick tap must add nothing
    /// to the double tap, and a long press must report one hold however long it lasts.
    /// </summary>
    [Theory]
    [InlineData("tap", "Tap")]
    [InlineData("double", "DoubleTap")]
    [InlineData("triple", "DoubleTap")]
    [InlineData("hold", "Hold")]
    [InlineData("long hold", "Hold")]
    [InlineData("slide off", "")]
    public void A_touch_pad_tells_the_gestures_apart(string touch, string expected)
    {
        var game = new MinigameWidgetGame(MinigameFactory.CAR_TAG, testBedData: true);
        var widget = game.Open<CarMinigameWidget>();
        widget.StartGame();
        game.Chat.StepFor(0.35f);
        var pad = widget.SecondaryButton!;
        var heard = new List<string>();
        pad.OnTap += () => heard.Add("Tap");
        pad.OnDoubleTap += () => heard.Add("DoubleTap");
        pad.OnHold += () => heard.Add("Hold");
        var host = game.Chat.Host;
        var at = pad.RectTransform.WorldCenter;

        switch (touch)
        {
            case "tap":
                host.Click(at);
                break;
            case "double":
                host.Click(at);
                host.Click(at);
                break;
            case "triple":
                host.Click(at);
                host.Click(at);
                host.Click(at);
                break;
            case "hold":
                host.PointerDown(at);
                // Just over the 0.5 s hold threshold.
                host.StepFor(0.55f);
                host.PointerUp(at);
                break;
            case "long hold":
                host.PointerDown(at);
                host.StepFor(3f);
                host.PointerUp(at);
                break;
            case "slide off":
                host.PointerDown(at);
                // Moves the pointer far off the pad before the release, so the press must not
                // count as a tap.
                host.MovePointer(at + new Vector2(0f, 900f));
                host.PointerUp(at + new Vector2(0f, 900f));
                break;
        }
        // Outlasts the 0.3 s double tap window, so an event raised only once that window closes is
        // still heard.
        host.StepFor(0.4f);

        // Compares the whole list, so a repeated or additional event fails as surely as a missing
        // one.
        Assert.Equal(expected.Length == 0 ? [] : new[] { expected }, heard);
    }

    /// <summary>
    /// Calls the widget's handler for the gesture directly, bypassing the touch pad and its timing.
    /// Everything other than Tap and DoubleTap goes to OnHold.
    /// </summary>
    private static void Gesture(CarMinigameWidget widget, TapType gesture)
    {
        switch (gesture)
        {
            case TapType.Tap:
                widget.OnTap();
                break;
            case TapType.DoubleTap:
                widget.OnDoubleTap();
                break;
            default:
                widget.OnHold();
                break;
        }
    }

    /// <summary>
    /// Gives a gesture that differs from the right one: Tap becomes Hold, and DoubleTap or Hold
    /// becomes Tap.
    /// </summary>
    private static TapType Wrong(TapType right) => right == TapType.Tap ? TapType.Hold : TapType.Tap;
}
