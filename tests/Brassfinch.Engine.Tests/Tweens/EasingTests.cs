/*
 * Checks easing curves at two levels. The first tests call Easing.Evaluate directly and look at
 * end points, known values and shape; the later ones go through TweenKit to see which ease a tween
 * ends up with and how it moves a value. BuiltInEases feeds the theories that must hold for the
 * whole enum, so a new Ease member is tested without editing them.
 */
using Brassfinch.Engine.Tweens;

namespace Brassfinch.Engine.Tests.Tweens;

public class EasingTests
{
    public static TheoryData<Ease> BuiltInEases()
    {
        var data = new TheoryData<Ease>();
        foreach (var ease in Enum.GetValues<Ease>())
        {
            // Custom stands for a function supplied by the caller, so it has no curve to evaluate
            // by name.
            if (ease != Ease.Custom) data.Add(ease);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(BuiltInEases))]
    public void Every_curve_starts_at_0_and_ends_at_1_exactly(Ease ease)
    {
        // Equality is exact, with no tolerance. A plain exponential fails it: 2^(10(t - 1)) at 0
        // is about 0.001, not 0.
        Assert.Equal(0f, Easing.Evaluate(ease, 0f));
        Assert.Equal(1f, Easing.Evaluate(ease, 1f));
        // Progress outside 0 to 1 is clamped, so -0.5 counts as 0 and 1.5 as 1.
        Assert.Equal(0f, Easing.Evaluate(ease, -0.5f));
        Assert.Equal(1f, Easing.Evaluate(ease, 1.5f));
        // Custom overshoot and period keep the end points too.
        Assert.Equal(0f, Easing.Evaluate(ease, 0f, 3f, 0.7f));
        Assert.Equal(1f, Easing.Evaluate(ease, 1f, 3f, 0.7f));
    }

    [Theory]
    [MemberData(nameof(BuiltInEases))]
    public void Every_curve_is_finite_and_continuous_near_its_ends(Ease ease)
    {
        for (var i = 1; i < 1000; i++)
        {
            Assert.True(float.IsFinite(Easing.Evaluate(ease, i / 1000f)), $"{ease} at {i / 1000f}");
        }
        // No jump when leaving 0 or arriving at 1 (the flashes leave their trend on purpose).
        if (ease is Ease.Flash or Ease.InFlash or Ease.OutFlash or Ease.InOutFlash) return;
        // The margin must allow for steep starts: out-circ at 1e-6 is already about sqrt(2e-6) =
        // 0.0014.
        Assert.InRange(Easing.Evaluate(ease, 1e-6f), -0.01f, 0.01f);
        Assert.InRange(Easing.Evaluate(ease, 1f - 1e-6f), 0.99f, 1.01f);
    }

    /// <summary>
    /// Worked by hand: in-circ at 0.6 is 1 - sqrt(1 - 0.36) = 0.2. Out-expo is rescaled to hit its
    /// ends exactly, so 0.5 gives 0.96875 / (1 - 2^-10) = 0.96970 instead of 0.96875.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.5f, 0.5f)]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InOutQuad, 0.25f, 0.125f)]
    [InlineData(Ease.InCubic, 0.5f, 0.125f)]
    [InlineData(Ease.OutCubic, 0.5f, 0.875f)]
    [InlineData(Ease.InOutCubic, 0.5f, 0.5f)]
    [InlineData(Ease.InCirc, 0.6f, 0.2f)]
    [InlineData(Ease.OutCirc, 0.4f, 0.8f)]
    [InlineData(Ease.InSine, 0.5f, 0.29289f)]
    [InlineData(Ease.OutExpo, 0.5f, 0.96970f)]
    [InlineData(Ease.InOutExpo, 0.5f, 0.5f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.765625f)]
    public void Curves_take_their_textbook_values(Ease ease, float t, float expected)
    {
        Assert.Equal(expected, Easing.Evaluate(ease, t), 4);
    }

    [Fact]
    public void Back_curves_overshoot_by_their_overshoot()
    {
        // In-back dips below 0 before leaving, out-back rises above 1 before settling.
        Assert.True(Easing.Evaluate(Ease.InBack, 0.3f) < 0f);
        Assert.True(Easing.Evaluate(Ease.OutBack, 0.7f) > 1f);
        // With u = t - 1 = -0.3 and overshoot s, the usual 1 + (s + 1)u³ + s·u² gives 1.0045 for
        // 0.5 and 1.162 for 3; the default must land between them.
        var gentle = Easing.Evaluate(Ease.OutBack, 0.7f, 0.5f);
        var strong = Easing.Evaluate(Ease.OutBack, 0.7f, 3f);
        Assert.True(gentle < Easing.Evaluate(Ease.OutBack, 0.7f) && Easing.Evaluate(Ease.OutBack, 0.7f) < strong);
        // In-out back is symmetric about the middle.
        Assert.Equal(0.5f, Easing.Evaluate(Ease.InOutBack, 0.5f), 5);
        Assert.Equal(1f - Easing.Evaluate(Ease.InOutBack, 0.2f), Easing.Evaluate(Ease.InOutBack, 0.8f), 5);
    }

    /// <summary>
    /// For a flash the third argument is the number of flashes, and a fourth of 1 makes it fade.
    /// </summary>
    [Fact]
    public void A_flash_reaches_the_end_value_once_per_flash()
    {
        // Two flashes: peaks at 1/4 and 3/4, back on the trend at 1/2.
        Assert.Equal(1f, Easing.Evaluate(Ease.Flash, 0.25f, 2f), 5);
        Assert.Equal(1f, Easing.Evaluate(Ease.Flash, 0.75f, 2f), 5);
        Assert.Equal(0.5f, Easing.Evaluate(Ease.Flash, 0.5f, 2f), 5);
        // A fading flash stays below the end value after its first peak.
        Assert.True(Easing.Evaluate(Ease.Flash, 0.75f, 2f, 1f) < 1f);
    }

    [Fact]
    public void Value_tweens_default_to_out_quad_and_sequences_to_linear()
    {
        var kit = new TweenKit();
        var tween = kit.ValueTo(100f, 1f).Play();
        var sequence = kit.Runner.Sequence();

        Assert.Equal(Ease.OutQuad, tween.Ease);
        Assert.Equal(Ease.Linear, sequence.Ease);
        kit.Step(0.5f);
        // Out-quad is 0.75 at half time, so 0 to 100 stands at 75; linear would give 50.
        Assert.Equal(75f, kit.Value, 3);
    }

    [Fact]
    public void The_runner_default_ease_applies_to_new_tweens_only()
    {
        var kit = new TweenKit();
        var before = kit.ValueTo(1f, 1f);
        // A tween takes its ease when it is created, not when it is played, so changing the
        // default leaves the earlier one alone.
        kit.Runner.DefaultEase = Ease.Linear;
        var after = kit.ValueTo(1f, 1f);

        Assert.Equal(Ease.OutQuad, before.Ease);
        Assert.Equal(Ease.Linear, after.Ease);
    }

    [Fact]
    public void A_custom_curve_drives_the_value_and_the_enum_name_alone_is_refused()
    {
        var kit = new TweenKit();
        kit.ValueTo(10f, 1f).SetEase(t => t * t * t).Play();
        kit.Step(0.5f);

        // 0.5 cubed is 0.125, times 10.
        Assert.Equal(1.25f, kit.Value, 3);
        Assert.Throws<ArgumentException>(() => kit.ValueTo(1f, 1f).SetEase(Ease.Custom));
    }
}
