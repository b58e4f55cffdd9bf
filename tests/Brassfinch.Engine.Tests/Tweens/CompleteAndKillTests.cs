/*
 * Checks how tweens and sequences end: completed, killed, restarted or moved to a given time, from
 * outside or from within their own callbacks. TweenKit supplies the runner, a value to animate and
 * a log that Note callbacks write to, so a test compares the order of log entries and the final
 * value. Tweens move only when the kit is stepped and, once finished, are killed unless
 * SetAutoKill(false) was called. That is why tests that look at a finished tween or restart it
 * switch auto-kill off.
 */
using Brassfinch.Engine.Tweens;

namespace Brassfinch.Engine.Tests.Tweens;

public class CompleteAndKillTests
{
    /// <summary>
    /// One second long: "begin" at 0, a move to 4 over that second, then "end". It is returned
    /// without being played, so callers decide when it starts.
    /// </summary>
    private static Sequence Timeline(TweenKit kit) =>
        kit.Runner.Sequence()
            .AppendCallback(kit.Note("begin"))
            .Append(kit.ValueTo(4f, 1f).OnStart(kit.Note("move starts")).OnComplete(kit.Note("move ends")))
            .AppendCallback(kit.Note("end"))
            .OnComplete(kit.Note("done"))
            .OnKill(kit.Note("killed"));

    [Fact]
    public void Complete_with_callbacks_fires_the_rest_of_the_timeline_in_order()
    {
        var kit = new TweenKit();
        var sequence = Timeline(kit).Play();
        kit.Step(0.25f);

        sequence.Complete();

        // The first two entries came from the step before; Complete adds only what was still due.
        // "killed" comes last because a completed sequence is killed by default.
        Assert.Equal(["begin", "move starts", "move ends", "end", "done", "killed"], kit.Log);
        Assert.Equal(4f, kit.Value);
        Assert.False(sequence.IsActive);
    }

    [Fact]
    public void Complete_without_callbacks_jumps_to_the_end_silently()
    {
        var kit = new TweenKit();
        // Auto-kill is off so that the sequence outlives its completion and IsComplete can be
        // read; it also keeps "killed" out of the log.
        var sequence = Timeline(kit).SetAutoKill(false);

        sequence.Complete(withCallbacks: false);

        Assert.Empty(kit.Log);
        Assert.Equal(4f, kit.Value);
        Assert.True(sequence.IsComplete);
        // A completed tween stays where it is when played again.
        sequence.Play();
        kit.Step(1f);
        Assert.Empty(kit.Log);
    }

    [Fact]
    public void An_endless_tween_completes_the_pass_it_is_in()
    {
        var kit = new TweenKit();
        // A yoyo runs each second pass backwards. At 1.5 s it is on its way from 10 back to 0, so
        // completing that pass ends at 0.
        var tween = kit.ValueTo(10f, 1f).SetLoops(-1, LoopType.Yoyo).OnComplete(kit.Note("done")).Play();
        kit.Step(1.5f);

        tween.Complete();

        Assert.Equal(0f, kit.Value);
        Assert.Equal(["done"], kit.Log);
    }

    [Fact]
    public void Kill_stops_the_tween_where_it_is_and_runs_only_on_kill()
    {
        var kit = new TweenKit();
        var sequence = Timeline(kit).Play();
        kit.Step(0.5f);
        var at = kit.Value;

        sequence.Kill();
        kit.Step(2f);

        Assert.Equal(at, kit.Value);
        Assert.Equal(["begin", "move starts", "killed"], kit.Log);
        Assert.False(sequence.IsActive);
        Assert.Equal(0, kit.Runner.ActiveCount);
        // Later calls on a killed tween change nothing.
        sequence.Play();
        sequence.Complete();
        sequence.Restart();
        kit.Step(1f);
        Assert.Equal(at, kit.Value);
        Assert.Equal(["begin", "move starts", "killed"], kit.Log);
    }

    [Fact]
    public void Kill_with_complete_jumps_to_the_end_first()
    {
        var kit = new TweenKit();
        var sequence = Timeline(kit).Play();

        // No step has run yet, so completing fires the whole timeline from "begin" before the kill
        // is reported.
        sequence.Kill(complete: true);

        Assert.Equal(4f, kit.Value);
        Assert.Equal(["begin", "move starts", "move ends", "end", "done", "killed"], kit.Log);
    }

    [Fact]
    public void A_callback_may_kill_its_own_sequence_and_nothing_after_it_runs()
    {
        var kit = new TweenKit();
        // Declared before it is assigned because the callback captures the variable; by the time
        // the callback runs, it holds the sequence.
        Sequence? sequence = null;
        sequence = kit.Runner.Sequence()
            .AppendCallback(kit.Note("first"))
            .AppendCallback(() => sequence!.Kill())
            .AppendCallback(kit.Note("never"))
            .Append(kit.ValueTo(1f, 1f))
            .OnComplete(kit.Note("never done"))
            .Play();

        kit.Step(2f);

        // All three callbacks are due at time 0, yet the kill in the second stops the third, the
        // tween and the completion callback.
        Assert.Equal(["first"], kit.Log);
        Assert.Equal(0f, kit.Value);
    }

    [Fact]
    public void A_callback_completing_its_own_sequence_finishes_it_after_that_update_without_repeats()
    {
        var kit = new TweenKit();
        Sequence? sequence = null;
        sequence = kit.Runner.Sequence()
            .AppendCallback(() => sequence!.Complete())
            .AppendCallback(kit.Note("middle"))
            .AppendInterval(1f)
            .AppendCallback(kit.Note("last"))
            .OnComplete(kit.Note("done"))
            .Play();

        kit.Frame(0.01f);

        // The Complete call made inside the callback takes effect once that update is over.
        // "middle" therefore runs in its normal turn, the one-second interval is skipped, and no
        // entry appears twice.
        Assert.Equal(["middle", "last", "done"], kit.Log);
        Assert.False(sequence.IsActive);
    }

    [Fact]
    public void Tweens_created_or_killed_by_callbacks_during_an_update_behave()
    {
        var kit = new TweenKit();
        var other = 0f;
        ValueTween<float>? late = null;
        ValueTween<float>? victim = null;
        kit.Runner.Sequence()
            .AppendCallback(() =>
            {
                // The victim is created after this sequence is built but before the first frame,
                // so it is set when the callback runs.
                victim!.Kill();
                late = kit.ValueTo(1f, 0.5f).SetEase(Ease.Linear).Play();
            })
            .Play();
        // Updated after the sequence, in creation order, so it is killed before it moves.
        victim = kit.Runner.To(() => other, v => other = v, 1f, 1f).SetEase(Ease.Linear).Play();

        kit.Frame(0.25f);
        // The new tween first moves on the next update; the killed one never does.
        Assert.Equal((0f, 0f), (kit.Value, other));
        kit.Frame(0.25f);
        // One frame of 0.25 s out of 0.5 s, so half way.
        Assert.Equal(0.5f, kit.Value, 4);
        Assert.True(late!.IsPlaying);
        Assert.Equal(0f, other);
    }

    [Fact]
    public void Kill_all_ends_every_live_tween()
    {
        var kit = new TweenKit();
        kit.ValueTo(1f, 1f).Play();
        kit.ValueTo(2f, 1f);
        Timeline(kit);

        // Three tweens: two single ones and the sequence, whose inner tween is not counted on its
        // own. Tweens that were not played count too, and only the sequence has a kill callback to
        // log.
        Assert.Equal(3, kit.Runner.KillAll());
        Assert.Equal(0, kit.Runner.ActiveCount);
        Assert.Equal(["killed"], kit.Log);
    }

    [Fact]
    public void Goto_jumps_to_a_time_without_callbacks_and_plays_on_when_asked()
    {
        var kit = new TweenKit();
        var sequence = kit.Runner.Sequence()
            .AppendCallback(kit.Note("begin"))
            .Append(kit.ValueTo(1f, 1f).SetEase(Ease.Linear))
            .InsertCallback(0.75f, kit.Note("late"));

        // Passes "begin" silently and leaves the sequence paused, so the step of 1 s below does
        // not move it.
        sequence.Goto(0.5f);
        Assert.Equal(0.5f, kit.Value, 4);
        Assert.Empty(kit.Log);
        kit.Step(1f);
        Assert.Equal(0.5f, kit.Value, 4);

        // Goes back to 0.25 and plays: 0.25 + 0.625 = 0.875, crossing 0.75 on the way, which fires
        // "late" by normal playing.
        sequence.Goto(0.25f, andPlay: true);
        kit.Step(0.625f);
        Assert.Equal(0.875f, kit.Value, 3);
        Assert.Equal(["late"], kit.Log);
    }

    [Fact]
    public void A_tween_restarted_by_its_own_on_complete_plays_again_from_the_start()
    {
        var kit = new TweenKit();
        var passes = 0;
        ValueTween<float>? tween = null;
        tween = kit.ValueTo(1f, 0.25f).SetEase(Ease.Linear).SetAutoKill(false).OnComplete(() =>
        {
            // Restarts after the first and second pass and lets the third stand. Restart has no
            // effect on a killed tween, hence SetAutoKill(false).
            if (++passes < 3) tween!.Restart();
        }).Play();

        kit.Step(0.375f);
        // 0.375 s is one full pass of 0.25 s plus 0.125 s, half of the second pass.
        Assert.Equal((1, 0.5f), (passes, MathF.Round(kit.Value, 3)));
        kit.Step(1f);

        Assert.Equal(3, passes);
        Assert.Equal(1f, kit.Value);
        Assert.True(tween.IsComplete);
    }

    [Fact]
    public void A_callback_that_restarts_its_own_sequence_replays_it_once_a_frame_without_hanging()
    {
        var kit = new TweenKit();
        var calls = 0;
        Sequence? sequence = null;
        sequence = kit.Runner.Sequence().AppendCallback(() =>
        {
            calls++;
            // The restart is due at time 0 again, so running it within the same update would loop
            // forever; it waits for the next frame, giving three calls in three frames.
            sequence!.Restart();
        }).Play();

        kit.Frame(0.01f);
        kit.Frame(0.01f);
        kit.Frame(0.01f);

        Assert.Equal(3, calls);
        Assert.True(sequence.IsPlaying);
    }
}
