/*
 * Checks what repeated passes do to single tweens and to whole sequences: where each pass starts,
 * which callbacks fire, and when the tween completes. Tests set loops on a tween from TweenKit,
 * play it, advance the kit's clock, then compare the value and the log. Most mid-pass checks use
 * linear easing, so expected values are simple fractions of the target. Step advances in small
 * frames, while Frame makes one single jump.
 */
using Brassfinch.Engine.Tweens;

namespace Brassfinch.Engine.Tests.Tweens;

public class LoopTests
{
    /// <summary>
    /// Three passes from 0 to 10, one second each. At 1.25 the second pass is a quarter through:
    /// Restart gives 2.5, Yoyo runs back from 10 to 7.5, and Incremental continues from 10 to 12.5.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, 0.25f, 2.5f)]
    [InlineData(LoopType.Restart, 0.75f, 7.5f)]
    [InlineData(LoopType.Restart, 1.25f, 2.5f)]
    [InlineData(LoopType.Yoyo, 0.75f, 7.5f)]
    [InlineData(LoopType.Yoyo, 1.25f, 7.5f)]
    [InlineData(LoopType.Yoyo, 1.75f, 2.5f)]
    [InlineData(LoopType.Incremental, 1.25f, 12.5f)]
    [InlineData(LoopType.Incremental, 2.5f, 25f)]
    public void Each_pass_begins_as_its_loop_type_says(LoopType type, float at, float expected)
    {
        var kit = new TweenKit();
        kit.ValueTo(10f, 1f).SetEase(Ease.Linear).SetLoops(3, type).Play();

        kit.Step(at);

        Assert.Equal(expected, kit.Value, 3);
    }

    /// <summary>
    /// With three passes a yoyo ends on a forward one, at 10, while Incremental adds up to 3 × 10 =
    /// 30.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, 10f)]
    [InlineData(LoopType.Yoyo, 10f)]
    [InlineData(LoopType.Incremental, 30f)]
    public void After_the_last_pass_the_value_rests_on_that_pass_end(LoopType type, float expected)
    {
        var kit = new TweenKit();
        var tween = kit.ValueTo(10f, 1f).SetLoops(3, type).OnStepComplete(kit.Note("pass")).OnComplete(kit.Note("done")).Play();

        kit.Step(5f);

        Assert.Equal(expected, kit.Value);
        // The last pass also reports its own completion, before the tween's.
        Assert.Equal(["pass", "pass", "pass", "done"], kit.Log);
        Assert.Equal(3, tween.CompletedLoops);
    }

    [Fact]
    public void A_yoyo_with_an_even_count_ends_back_at_the_start()
    {
        var kit = new TweenKit { Value = 1f };
        // The way back ends on the start value read from the kit, exactly 1.
        kit.ValueTo(0.3f, 0.25f).SetLoops(2, LoopType.Yoyo).Play();

        kit.Step(1f);

        Assert.Equal(1f, kit.Value);
    }

    [Fact]
    public void An_endless_loop_never_completes_by_itself()
    {
        var kit = new TweenKit();
        var tween = kit.ValueTo(360f, 1f).SetEase(Ease.Linear).SetLoops(-1).OnStepComplete(kit.Note("turn")).OnComplete(kit.Note("done")).Play();

        kit.Step(10.5f);

        Assert.True(tween.IsPlaying);
        // Ten full turns and half of the eleventh. The default loop type does not accumulate, or
        // this would be 3780.
        Assert.Equal(180f, kit.Value, 2);
        Assert.Equal(10, kit.Log.Count(e => e == "turn"));
        Assert.DoesNotContain("done", kit.Log);
        Assert.Equal(float.PositiveInfinity, tween.FullDuration);
    }

    [Fact]
    public void One_frame_over_several_passes_counts_every_pass()
    {
        var kit = new TweenKit();
        var tween = kit.ValueTo(1f, 0.25f).SetEase(Ease.Linear).SetLoops(-1).OnStepComplete(kit.Note("pass")).Play();

        // 1.125 s holds four passes of 0.25 with 0.125 left over, which is half of the fifth. Each
        // finished pass must raise its callback although all end within one frame.
        kit.Frame(1.125f);

        Assert.Equal(4, kit.Log.Count);
        Assert.Equal(4, tween.CompletedLoops);
        Assert.Equal(0.5f, kit.Value, 4);
    }

    [Fact]
    public void A_restarting_sequence_replays_its_steps_and_callbacks_from_the_start()
    {
        var kit = new TweenKit();
        kit.Runner.Sequence()
            .AppendCallback(kit.NoteAt("begin"))
            .Append(kit.ValueTo(1f, 0.5f).SetEase(Ease.Linear))
            .AppendCallback(kit.NoteAt("end"))
            .SetLoops(2)
            .Play();

        // The second pass is halfway, and its value runs from 0 again although the first pass left
        // it at 1.
        kit.Step(0.75f);
        Assert.Equal(0.5f, kit.Value, 3);
        kit.Step(0.5f);

        // Times are those of the frame that reached the callback, so time 0 is logged at the end
        // of the first 1/64 s frame. At 0.5 the old pass ends before the new one begins.
        Assert.Equal(["begin@0.016", "end@0.5", "begin@0.5", "end@1"], kit.Log);
        Assert.Equal(1f, kit.Value);
    }

    [Fact]
    public void A_yoyo_sequence_plays_its_callbacks_backwards_on_the_way_back()
    {
        var kit = new TweenKit();
        kit.Runner.Sequence()
            .Append(kit.ValueTo(1f, 1f).SetEase(Ease.Linear))
            .InsertCallback(0.25f, kit.NoteAt("quarter"))
            .InsertCallback(0.75f, kit.NoteAt("three quarters"))
            .SetLoops(2, LoopType.Yoyo)
            .Play();

        kit.Step(1.5f);
        Assert.Equal(0.5f, kit.Value, 3);
        kit.Step(0.5f);

        // On the way back the mark at 0.75 is met 0.25 s after the turn, at 1.25, and the one at
        // 0.25 at 1.75.
        Assert.Equal(["quarter@0.25", "three quarters@0.75", "three quarters@1.25", "quarter@1.75"], kit.Log);
        Assert.Equal(0f, kit.Value);
    }

    [Fact]
    public void An_endless_sequence_loops_its_looping_steps_too()
    {
        // The typing dots: each dot fades down and back (a yoyo of two), inserted one after another, then a rest.
        var kit = new TweenKit();
        var alphas = new float[3];
        var sequence = kit.Runner.Sequence();
        for (var i = 0; i < alphas.Length; i++)
        {
            // A for loop has one variable for all its turns, so lambdas capturing i would later
            // read 3, past the end of the array.
            var dot = i;
            alphas[dot] = 0.8f;
            sequence.Insert(dot * 0.125f, kit.Runner.To(() => alphas[dot], v => alphas[dot] = v, 0.3f, 0.25f).SetEase(Ease.Linear).SetLoops(2, LoopType.Yoyo));
        }
        sequence.AppendInterval(0.5f).SetLoops(-1).Play();
        // The last dot starts at 0.25 and takes 2 × 0.25 s, ending at 0.75; the rest adds 0.5.
        Assert.Equal(1.25f, sequence.Duration);

        kit.Step(0.25f);
        // The first dot is at its lowest, the second halfway down at 0.55, and the third is just
        // starting. One full turn of 1.25 s later the picture must be the same.
        Assert.Equal([0.3f, 0.55f, 0.8f], alphas.Select(a => MathF.Round(a, 3)));
        kit.Step(1.25f);
        Assert.Equal([0.3f, 0.55f, 0.8f], alphas.Select(a => MathF.Round(a, 3)));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-2)]
    public void Loop_counts_other_than_positive_or_minus_one_are_refused(int loops)
    {
        var kit = new TweenKit();
        Assert.Throws<ArgumentOutOfRangeException>(() => kit.ValueTo(1f, 1f).SetLoops(loops));
        // Sequences refuse Incremental even with a valid count. Assert.Throws wants the exact
        // exception type, so the derived ArgumentOutOfRangeException would fail here.
        Assert.Throws<ArgumentException>(() => kit.Runner.Sequence().SetLoops(2, LoopType.Incremental));
    }
}
