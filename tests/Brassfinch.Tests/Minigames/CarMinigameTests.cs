/*
 * Drives the gesture-code model through its states: Initialize stores a code and a time and leaves
 * it Ready, StartInput fills the clock, then MakeInput advances the index while Update drains the
 * time. An attempt ends as a win on the last gesture or as a failure when no time is left. Started
 * hands a test a running attempt, while tests of the steps before the start build the model
 * themselves. The static helpers for attempt times, codes and display text are checked without an
 * instance.
 */
using Brassfinch.Core.ExtensionMethods;
using Brassfinch.Story.Minigames.Car;
using Brassfinch.Tests.Support;
using Tap = Brassfinch.Story.Minigames.Car.CarMinigame.TapType;

namespace Brassfinch.Tests.Minigames;

public class CarMinigameTests
{
    private static CarMinigame Started(float seconds, params Tap[] code)
    {
        var car = new CarMinigame("disarm");
        // Both calls are needed, in this order: after Initialize alone the model is only Ready and
        // refuses gestures.
        car.Initialize(code, seconds);
        car.StartInput();
        return car;
    }

    [Fact]
    public void Initialize_then_start_runs_an_attempt_with_the_full_time()
    {
        var car = new CarMinigame("disarm");
        Assert.Equal(CarMinigame.State.NotSet, car.InputState);

        car.Initialize([Tap.Hold, Tap.Tap], 10f);
        Assert.Equal(CarMinigame.State.Ready, car.InputState);
        // The allowed time reaches TimeRemained at StartInput, so the clock still reads 0 here.
        Assert.Equal(0f, car.TimeRemained);

        car.StartInput();
        Assert.Equal((CarMinigame.State.InProgress, 10f, 0, Tap.Hold),
            (car.InputState, car.TimeRemained, car.Index, car.CurrentTapRequired));
    }

    [Fact]
    public void A_wrong_gesture_changes_neither_progress_nor_time()
    {
        var car = Started(10f, Tap.Tap, Tap.Hold);
        Assert.True(car.MakeInput(Tap.Tap));
        car.Update(1f);

        Assert.False(car.MakeInput(Tap.DoubleTap));

        Assert.Equal((1, 9f, Tap.Hold), (car.Index, car.TimeRemained, car.CurrentTapRequired));
        Assert.False(car.Completed);
    }

    [Fact]
    public void A_gesture_outside_an_attempt_is_refused()
    {
        var car = new CarMinigame("disarm");
        car.Initialize([Tap.Tap], 10f);

        Assert.False(car.MakeInput(Tap.Tap));
        Assert.Equal(0, car.Index);
    }

    [Fact]
    public void The_last_gesture_wins_with_a_fraction_of_a_second_left_and_the_clock_stops()
    {
        var car = Started(1f, Tap.Tap, Tap.DoubleTap);
        car.MakeInput(Tap.Tap);
        car.Update(0.95f);

        Assert.True(car.MakeInput(Tap.DoubleTap));
        // Longer than the 0.05 seconds left, so this would fail the attempt if the clock still ran
        // after the win.
        car.Update(5f);

        Assert.Equal((CarMinigame.State.Win, true, false), (car.InputState, car.Completed, car.Skipped));
        Assert.Equal(Tap.None, car.CurrentTapRequired);
        Assert.False(car.IsDisarmingFailed);
    }

    [Theory]
    [InlineData(10f, 9.5f, false, 0.5f)]
    [InlineData(10f, 10f, true, 0f)]
    [InlineData(10f, 12f, true, 0f)]
    public void The_countdown_fails_the_attempt_when_the_time_runs_out(float allowed, float passed, bool failed, float left)
    {
        var car = Started(allowed, Tap.Tap);

        // Using up exactly the allowed time already fails, and 12 seconds out of 10 leave 0 rather
        // than -2.
        car.Update(passed);

        Assert.Equal((failed, left), (car.IsDisarmingFailed, car.TimeRemained));
        Assert.False(car.Completed);
        if (failed)
            Assert.False(car.MakeInput(Tap.Tap));
    }

    [Fact]
    public void The_countdown_never_grows_beyond_the_attempt_time_and_waits_for_the_start()
    {
        var car = new CarMinigame("disarm");
        car.Initialize([Tap.Tap], 5f);
        car.Update(3f);
        Assert.Equal(CarMinigame.State.Ready, car.InputState);

        car.StartInput();
        // Without an upper limit, this negative step would lift the clock from 5 to 9.
        car.Update(-4f);
        Assert.Equal(5f, car.TimeRemained);
    }

    [Fact]
    public void A_failed_attempt_starts_again_from_the_first_gesture_of_the_new_code()
    {
        var car = Started(2f, Tap.Tap, Tap.Tap);
        car.MakeInput(Tap.Tap);
        car.Update(3f);
        Assert.True(car.IsDisarmingFailed);

        // The old attempt stopped at index 1 with a code of taps, so index 0 and Hold can only
        // come from the new code.
        car.Initialize([Tap.Hold, Tap.Hold], 3f);
        car.StartInput();

        Assert.Equal((0, 3f, Tap.Hold), (car.Index, car.TimeRemained, car.CurrentTapRequired));
    }

    [Fact]
    public void Attempt_times_grow_by_the_step_and_stop_at_the_maximum()
    {
        var timer = 10f;
        var allowed = new List<float> { timer };
        // Going from 10 in steps of 1 reaches the cap of 30 after 20 rounds; the other five check
        // that it stays there.
        for (var attempt = 0; attempt < 25; attempt++)
            allowed.Add(timer = CarMinigame.NextInputTimer(timer, 1f, 30f));

        Assert.Equal([10f, 11f, 12f], allowed.Take(3));
        Assert.Equal(30f, allowed.Max());
        Assert.Equal(30f, allowed[^1]);
    }

    [Fact]
    public void A_code_has_fifteen_gestures_drawn_among_tap_double_tap_and_hold()
    {
        // The scripted draws repeat 0, 1, 2 and come out as Tap, DoubleTap, Hold.
        var draws = Enumerable.Range(0, CarMinigame.CODE_LENGTH).Select(i => (float)(i % 3)).ToArray();
        var random = new ScriptedRandom(draws);

        var code = CarMinigame.GenerateSequence(random);

        Assert.Equal(15, code.Length);
        Assert.Equal([Tap.Tap, Tap.DoubleTap, Tap.Hold], code.Take(3));
        Assert.All(random.RangeCalls, range => Assert.Equal((1, 4), range));
    }

    /// <summary>
    /// 9.99 reads as nine seconds, so the fraction is dropped, not rounded.
    /// </summary>
    [Theory]
    [InlineData(0.5f, "00:00")]
    [InlineData(9.99f, "00:09")]
    [InlineData(10f, "00:10")]
    public void The_countdown_shows_whole_seconds(float seconds, string text) =>
        Assert.Equal(text, CarMinigame.FormatTimeLeft(seconds));

    [Fact]
    public void The_progress_counter_reads_entered_over_length() =>
        Assert.Equal("0/15", CarMinigame.FormatProgress(0, 15));
}
