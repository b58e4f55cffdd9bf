/*
 * Covers the life of a single tween: building, delay, start, landing on the end value, and then
 * being killed, restarted or rewound. TweenKit supplies the animated values, the runner and a log
 * that callbacks write to. Its Step call advances in frames of 1/64 s, which add up exactly, while
 * Frame sends one frame of a chosen length to test overshoot and unscaled time. Comparisons
 * without a precision argument are deliberate: they demand the exact float.
 */
using System.Numerics;
using Brassfinch.Engine.Tweens;

namespace Brassfinch.Engine.Tests.Tweens;

public class ValueTweenTests
{
    [Fact]
    public void A_built_tween_does_not_move_until_played()
    {
        var kit = new TweenKit();
        var tween = kit.ValueTo(10f, 0.5f).SetEase(Ease.Linear).OnStart(kit.Note("start"));
        // The tween inside the sequence is not played either, so both ways of building are covered
        // by the one wait.
        var sequence = kit.Runner.Sequence().Append(kit.Runner.To(() => kit.Point, p => kit.Point = p, Vector2.One, 0.5f));

        kit.Step(2f);
        Assert.Equal(0f, kit.Value);
        Assert.Equal(Vector2.Zero, kit.Point);
        Assert.Empty(kit.Log);
        Assert.False(tween.IsPlaying);
        Assert.False(sequence.IsPlaying);

        tween.Play();
        kit.Step(0.25f);
        Assert.Equal(5f, kit.Value, 3);
        Assert.Equal(["start"], kit.Log);
    }

    [Fact]
    public void A_tween_lands_exactly_on_its_end_and_then_kills_itself()
    {
        var kit = new TweenKit { Value = 3f };
        // OutBack swings past its end before settling, so an exact landing has to come from the
        // end value itself and not from where the curve happened to be.
        var tween = kit.ValueTo(7.3f, 0.3f).SetEase(Ease.OutBack).OnComplete(kit.Note("done")).Play();

        kit.Frame(0.1f);
        kit.Frame(0.1f);
        // This brings the total to 1.2 s for a 0.3 s tween; the excess must not carry the value
        // beyond 7.3.
        kit.Frame(1f);

        Assert.Equal(7.3f, kit.Value);
        Assert.Equal(["done"], kit.Log);
        Assert.True(tween.IsComplete);
        Assert.False(tween.IsActive);
        Assert.Equal(0, kit.Runner.ActiveCount);
    }

    [Fact]
    public void A_delay_is_waited_before_the_start_value_is_read()
    {
        var kit = new TweenKit { Value = 1f };
        var tween = kit.ValueTo(3f, 1f).SetEase(Ease.Linear).SetDelay(0.5f).OnStart(kit.NoteAt("start")).Play();

        kit.Step(0.3f);
        // Someone else moves the value during the delay: the tween starts from there.
        kit.Value = 2f;
        // Step rounds to whole frames: 0.3 s becomes 19 and 0.2 s becomes 13, together 32 frames
        // or exactly the 0.5 s delay.
        kit.Step(0.2f);
        Assert.Equal(2f, kit.Value, 3);
        kit.Step(0.5f);

        // Half of the 1 s duration has passed since the delay ended, so the value is midway
        // between the 2 read then and the end of 3.
        Assert.Equal(2.5f, kit.Value, 3);
        Assert.Equal(2f, tween.StartValue);
        Assert.Equal(["start@0.5"], kit.Log);
    }

    [Fact]
    public void A_long_frame_spends_the_rest_of_the_delay_and_moves_on()
    {
        var kit = new TweenKit();
        kit.ValueTo(10f, 1f).SetEase(Ease.Linear).SetDelay(0.5f).Play();

        kit.Frame(0.75f);

        // Of the 0.75 s frame, 0.5 s pays for the delay and the remaining 0.25 s moves the value a
        // quarter of the way to 10.
        Assert.Equal(2.5f, kit.Value, 4);
    }

    [Fact]
    public void From_and_relative_set_where_the_tween_starts_and_ends()
    {
        var kit = new TweenKit { Value = 5f };
        kit.ValueTo(10f, 1f).From(0f, applyNow: true).SetEase(Ease.Linear).Play();
        // No frame has run yet, so this value was written by applyNow and not by an update.
        Assert.Equal(0f, kit.Value);
        kit.Step(0.5f);
        Assert.Equal(5f, kit.Value, 3);
        kit.Step(0.5f);
        Assert.Equal(10f, kit.Value);

        var relative = kit.ValueTo(-4f, 1f).SetRelative().Play();
        kit.Step(1f);
        Assert.Equal(6f, kit.Value);
        // The relative end is resolved from the value at the start: 10 + -4 = 6, and EndValue
        // reports that sum instead of the offset.
        Assert.Equal(6f, relative.EndValue);
    }

    [Fact]
    public void Integers_vectors_and_colours_are_tweened_through_their_setters()
    {
        var kit = new TweenKit();
        var count = 0;
        var scale = Vector3.Zero;
        var colour = Color.Clear;
        kit.Runner.To(() => count, v => count = v, 10, 1f).SetEase(Ease.Linear).Play();
        kit.Runner.To(() => scale, v => scale = v, new Vector3(1f, 2f, 3f), 1f).SetEase(Ease.Linear).Play();
        kit.Runner.To(() => colour, v => colour = v, Color.White, 1f).SetEase(Ease.Linear).Play();

        kit.Step(0.4375f);
        // The exact value is 4.375 here and 4.6875 one check later, giving 4 and then 5, so
        // integers are rounded to the nearest and not cut off.
        Assert.Equal(4, count);
        Assert.Equal(0.875f, scale.Y, 3);
        Assert.Equal(0.4375f, colour.A, 3);
        kit.Step(0.03125f);
        Assert.Equal(5, count);

        kit.Step(0.53125f);
        // The three steps add up to exactly 1 s, so the exact comparison holds for all three types
        // at once.
        Assert.Equal((10, new Vector3(1f, 2f, 3f), Color.White), (count, scale, colour));
    }

    [Fact]
    public void Unscaled_tweens_run_on_the_unscaled_frame_time()
    {
        var kit = new TweenKit();
        var other = 0f;
        kit.ValueTo(1f, 1f).SetEase(Ease.Linear).SetUpdate(unscaled: true).Play();
        kit.Runner.To(() => other, v => other = v, 1f, 1f).SetEase(Ease.Linear).Play();

        kit.Frame(0.1f, unscaled: 0.4f);

        Assert.Equal(0.4f, kit.Value, 4);
        Assert.Equal(0.1f, other, 4);
    }

    [Fact]
    public void A_zero_length_tween_jumps_to_its_end_on_its_first_update()
    {
        var kit = new TweenKit();
        kit.ValueTo(4f, 0f).OnComplete(kit.Note("done")).Play();
        // Play alone leaves the value untouched, even with no duration; it takes an update to
        // reach the end.
        Assert.Equal(0f, kit.Value);

        kit.Frame(0.01f);

        Assert.Equal(4f, kit.Value);
        Assert.Equal(["done"], kit.Log);
    }

    [Theory]
    [InlineData(-1f)]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    public void Bad_times_are_refused_with_a_clear_message(float seconds)
    {
        var kit = new TweenKit();
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => kit.ValueTo(1f, seconds));
        Assert.Contains("finite number of seconds", error.Message);
        // The delay and the interval are checked when they are set, so a bad time is reported at
        // the call that passed it and not during a later update.
        Assert.Throws<ArgumentOutOfRangeException>(() => kit.ValueTo(1f, 1f).SetDelay(seconds));
        Assert.Throws<ArgumentOutOfRangeException>(() => kit.Runner.Sequence().AppendInterval(seconds));
    }

    [Fact]
    public void Restart_and_rewind_put_the_value_back_at_its_start()
    {
        var kit = new TweenKit { Value = 1f };
        // Without turning auto-kill off, the tween would be killed on finishing and there would be
        // nothing left to restart.
        var tween = kit.ValueTo(2f, 1f).SetEase(Ease.Linear).SetAutoKill(false).OnStart(kit.Note("start")).Play();
        kit.Step(1f);
        Assert.Equal(2f, kit.Value);

        tween.Restart();
        // Restart writes the start value at once, before the next frame.
        Assert.Equal(1f, kit.Value);
        kit.Step(0.5f);
        Assert.Equal(1.5f, kit.Value, 3);

        tween.Rewind();
        kit.Step(0.5f);
        // Unlike Restart, Rewind leaves the tween stopped, so the half second just stepped changes
        // nothing.
        Assert.Equal(1f, kit.Value);
        Assert.False(tween.IsPlaying);
        // One start comes from Play and one from Restart; Rewind adds none.
        Assert.Equal(["start", "start"], kit.Log);
    }

    [Theory]
    [InlineData(0.1f, 0.3f)]
    [InlineData(-2500f, 0f)]
    [InlineData(0f, -2500f)]
    [InlineData(1e-3f, 1234.567f)]
    [InlineData(0.7f, 0.1f)]
    public void Both_ends_are_hit_exactly_in_every_value_type(float from, float to)
    {
        var kit = new TweenKit { Value = from };
        // X runs from the first number to the second and Y the other way, so one vector tests both
        // directions.
        var point = new System.Numerics.Vector2(from, to);
        var colour = new Color(from, from, from, from);
        // Two yoyo loops go forth in the first 0.25 s and back in the second, so the start value
        // must be hit exactly as well.
        var forth = kit.ValueTo(to, 0.25f).SetLoops(2, LoopType.Yoyo).SetAutoKill(false).Play();
        kit.Runner.To(() => point, v => point = v, new System.Numerics.Vector2(to, from), 0.25f).Play();
        kit.Runner.To(() => colour, v => colour = v, new Color(to, to, to, to), 0.25f).Play();

        kit.Step(0.25f);
        // Computing from + (to - from) * 1 in floats can miss the end by a rounding error, which
        // these number pairs would reveal.
        Assert.Equal(to, kit.Value);
        Assert.Equal(new System.Numerics.Vector2(to, from), point);
        Assert.Equal(new Color(to, to, to, to), colour);
        kit.Step(0.25f);
        Assert.Equal(from, kit.Value);
        Assert.True(forth.IsComplete);
    }
}
