/*
 * Checks where a sequence places its steps and callbacks, and in which order it runs them. The
 * nested Timeline builds one mixed sequence, used by the first three tests; the others build small
 * ones of their own. Tests play a sequence, advance TweenKit's clock with Step or Frame, and
 * compare the log, whose entries may carry the clock time. Building has to be finished before
 * Play, as the last test shows.
 */
using Brassfinch.Engine.Tweens;

namespace Brassfinch.Engine.Tests.Tweens;

public class SequenceTimingTests
{
    private sealed class Timeline
    {
        public TweenKit Kit { get; } = new();

        /// <summary>
        /// B and D both write this value and overlap from 0.125 to 0.25. D's writes must win, so it
        /// ends at 3 and not at B's 1.
        /// </summary>
        public float Other { get; set; }

        public Sequence Sequence { get; }

        // A and B together from 0, D inserted at 0.125, a pause, a callback at 0.75, then C; a callback at 0.5.
        public Timeline()
        {
            var kit = Kit;
            var runner = kit.Runner;
            // Append and AppendInterval extend the end, Join shares the start of the step before
            // it, and Insert takes an absolute time. That gives A 0 to 0.5, B 0 to 0.25, the pause
            // to 0.75 and C to 1; D at 0.125 to 0.25 leaves the end where it is.
            Sequence = runner.Sequence()
                .Append(Named(kit.ValueTo(1f, 0.5f), "A"))
                .Join(Named(runner.To(() => Other, v => Other = v, 1f, 0.25f), "B"))
                .AppendInterval(0.25f)
                .AppendCallback(kit.NoteAt("callback"))
                .Append(Named(kit.ValueTo(2f, 0.25f), "C"))
                .Insert(0.125f, Named(runner.To(() => Other, v => Other = v, 3f, 0.125f), "D"))
                .InsertCallback(0.5f, kit.NoteAt("half"))
                .OnComplete(kit.NoteAt("all done"));
        }

        /// <summary>
        /// Returns the tween's own type and logs its start and end. Linear easing keeps values in
        /// the middle of a step easy to work out.
        /// </summary>
        private T Named<T>(T tween, string name)
            where T : Tween =>
            tween.SetEase(Ease.Linear).OnStart(Kit.NoteAt(name + " start")).OnComplete(Kit.NoteAt(name + " done"));
    }

    [Fact]
    public void Append_join_insert_interval_and_callbacks_land_at_their_times()
    {
        var t = new Timeline();
        Assert.Equal(1f, t.Sequence.Duration);
        t.Sequence.Play();

        t.Kit.Step(1f);

        // Steps at time 0 start in the first frame, logged as 0.016 (1/64 s). Where times tie, B
        // finishes before D, A before the callback at 0.5, and the callback at 0.75 comes before C
        // starts.
        Assert.Equal(
            [
                "A start@0.016", "B start@0.016", "D start@0.125", "B done@0.25", "D done@0.25", "A done@0.5", "half@0.5",
                "callback@0.75", "C start@0.75", "C done@1", "all done@1",
            ],
            t.Kit.Log);
        Assert.Equal((2f, 3f), (t.Kit.Value, t.Other));
    }

    [Fact]
    public void One_long_frame_fires_everything_in_timeline_order()
    {
        var t = new Timeline();
        t.Sequence.Play();

        // The frame jumps far past the end, so each entry carries the clock time 5. The order must
        // therefore come from positions on the timeline, not from the clock.
        t.Kit.Frame(5f);

        Assert.Equal(
            [
                "A start@5", "B start@5", "D start@5", "B done@5", "D done@5", "A done@5", "half@5",
                "callback@5", "C start@5", "C done@5", "all done@5",
            ],
            t.Kit.Log);
        Assert.Equal((2f, 3f), (t.Kit.Value, t.Other));
    }

    [Fact]
    public void Steps_read_their_start_value_when_the_timeline_reaches_them()
    {
        var t = new Timeline();
        t.Sequence.Play();

        // D is halfway here, at 1.75. Had it read its start when it was built, it would go from 0
        // and stand at 1.5.
        t.Kit.Step(0.1875f);
        // D started at 0.125 from where B had brought the value (0.5), towards 3 over 0.125 s.
        Assert.Equal(0.5f + (3f - 0.5f) * 0.5f, t.Other, 3);
        // The clock is now at 0.875, halfway through C.
        t.Kit.Step(0.6875f);
        // C started at 0.75 from A's end (1) towards 2.
        Assert.Equal(1.5f, t.Kit.Value, 3);
    }

    [Fact]
    public void Callbacks_at_the_same_time_fire_in_the_order_they_were_added()
    {
        var kit = new TweenKit();
        // The first callback pushes the end of the timeline to 0.25, so the appended "third" lands
        // there too and fires after it. "at zero" is added last of the three but fires first, as
        // time comes before order of adding.
        kit.Runner.Sequence()
            .InsertCallback(0.25f, kit.Note("second placed first"))
            .AppendCallback(kit.Note("third"))
            .InsertCallback(0f, kit.Note("at zero"))
            .AppendInterval(0.5f)
            .AppendCallback(kit.Note("end"))
            .Play();

        kit.Frame(0.25f);
        Assert.Equal(["at zero", "second placed first", "third"], kit.Log);
        kit.Frame(0.5f);
        Assert.Equal(["at zero", "second placed first", "third", "end"], kit.Log);
    }

    [Fact]
    public void A_timeline_of_callbacks_only_fires_them_all_and_completes()
    {
        var kit = new TweenKit();
        var sequence = kit.Runner.Sequence().AppendCallback(kit.Note("one")).AppendCallback(kit.Note("two")).OnComplete(kit.Note("done")).Play();

        // The sequence has zero length, so its first frame must both fire the callbacks and
        // complete it.
        kit.Frame(0.01f);

        Assert.Equal(["one", "two", "done"], kit.Log);
        Assert.False(sequence.IsActive);
    }

    [Fact]
    public void Prepend_moves_everything_placed_so_far_later()
    {
        var kit = new TweenKit();
        // Each prepend shifts what is already there by its own length. The result is a wait until
        // 0.25, the move to -1 until 0.5, the callback at 0.5, then the move to 1 until 0.75.
        var sequence = kit.Runner.Sequence()
            .AppendCallback(kit.NoteAt("was first"))
            .Append(kit.ValueTo(1f, 0.25f))
            .Prepend(kit.ValueTo(-1f, 0.25f).SetEase(Ease.Linear))
            .PrependInterval(0.25f)
            .Play();

        Assert.Equal(0.75f, sequence.Duration);
        kit.Step(0.375f);
        Assert.Equal(-0.5f, kit.Value, 3);
        kit.Step(0.375f);
        Assert.Equal(["was first@0.5"], kit.Log);
        Assert.Equal(1f, kit.Value);
    }

    [Fact]
    public void A_sequence_ease_shapes_the_whole_timeline()
    {
        var kit = new TweenKit();
        kit.Runner.Sequence()
            .Append(kit.ValueTo(1f, 1f).SetEase(Ease.Linear))
            .InsertCallback(0.25f, kit.NoteAt("quarter"))
            .SetEase(Ease.InQuad)
            .Play();

        // In-quad turns a quarter of the time into 0.25² = 0.0625 of the timeline, so the callback
        // at 0.25 is still ahead.
        kit.Step(0.25f);
        Assert.Equal(0.0625f, kit.Value, 4);
        Assert.Empty(kit.Log);
        // The quarter of the timeline is reached at half of the time.
        kit.Step(0.25f);
        Assert.Equal(["quarter@0.5"], kit.Log);
    }

    [Fact]
    public void Sequences_nest_and_keep_their_steps_delays()
    {
        var kit = new TweenKit();
        var inner = kit.Runner.Sequence()
            .AppendCallback(kit.NoteAt("inner begins"))
            .Append(kit.ValueTo(1f, 0.25f).SetDelay(0.25f));
        var outer = kit.Runner.Sequence()
            .AppendInterval(0.25f)
            .Append(inner)
            .AppendCallback(kit.NoteAt("outer ends"))
            .Play();

        // A step's delay counts towards its length: the inner sequence lasts 0.25 + 0.25, and the
        // outer adds its 0.25 wait.
        Assert.Equal(0.75f, outer.Duration);
        kit.Step(1f);
        Assert.Equal(["inner begins@0.25", "outer ends@0.75"], kit.Log);
        Assert.Equal(1f, kit.Value);
    }

    [Fact]
    public void A_played_sequence_or_a_step_cannot_be_changed_or_played_alone()
    {
        var kit = new TweenKit();
        var step = kit.ValueTo(1f, 1f);
        var sequence = kit.Runner.Sequence().Append(step).Play();

        // Changing a played sequence, or acting on a step that belongs to one, is
        // InvalidOperationException. Handing Append an unusable tween is ArgumentException: one
        // already owned, one already played, or an endless one, which has no end for a next step
        // to follow.
        Assert.Throws<InvalidOperationException>(() => sequence.Append(kit.ValueTo(2f, 1f)));
        Assert.Throws<InvalidOperationException>(() => step.Play());
        Assert.Throws<InvalidOperationException>(() => step.SetLoops(2));
        Assert.Throws<ArgumentException>(() => kit.Runner.Sequence().Append(step));
        Assert.Throws<ArgumentException>(() => kit.Runner.Sequence().Append(kit.ValueTo(1f, 1f).SetLoops(-1)));
        var played = kit.ValueTo(1f, 1f).Play();
        Assert.Throws<ArgumentException>(() => kit.Runner.Sequence().Append(played));
    }
}
