/*
 * Turns the linear progress of a tween into eased progress and keeps no state. Evaluate settles
 * both ends itself and sends what lies between to a small formula for the curve. Power, expo, circ
 * and elastic curves are written once as the accelerating form f; the decelerating form is 1 - f(1
 * - t), and the in-out form joins the two at half size. Bounce starts from its decelerating form
 * instead, and the flash curves lay pulses over a trend.
 */
namespace Brassfinch.Engine.Tweens;

/// <summary>The easing curves as plain functions of the progress t in 0..1.</summary>
public static class Easing
{
    public const float DEFAULT_BACK_OVERSHOOT = 1.70158f;
    public const float DEFAULT_ELASTIC_AMPLITUDE = 1f;
    public const float DEFAULT_ELASTIC_PERIOD = 0.3f;
    /// <summary>
    /// Applied to each half, which runs at double speed, so 0.45 spans 0.225 of the whole progress.
    /// </summary>
    public const float DEFAULT_IN_OUT_ELASTIC_PERIOD = 0.45f;
    public const float DEFAULT_FLASHES = 1f;
    public const float DEFAULT_FLASH_PERIOD = 0f;

    /// <summary>
    /// The eased progress for <paramref name="t"/>. A NaN overshoot or period takes the curve's default.
    /// Progress at or below 0 gives 0 and at or above 1 gives 1, for every built-in curve.
    /// </summary>
    public static float Evaluate(Ease ease, float t, float overshoot = float.NaN, float period = float.NaN)
    {
        // Pins the ends exactly: the elastic formula, for one, is slightly off 0 at t = 0.
        if (t <= 0f) return 0f;
        if (t >= 1f) return 1f;
        // The overshoot means a different thing per family: the pull of back, the amplitude of
        // elastic, the number of flashes. A custom ease passes through as linear here, since
        // EaseProgress calls the custom function itself.
        return ease switch
        {
            Ease.Linear or Ease.Custom => t,
            Ease.InSine => 1f - MathF.Cos(t * MathF.PI / 2f),
            Ease.OutSine => MathF.Sin(t * MathF.PI / 2f),
            Ease.InOutSine => (1f - MathF.Cos(MathF.PI * t)) / 2f,
            Ease.InQuad => InPower(t, 2),
            Ease.OutQuad => OutPower(t, 2),
            Ease.InOutQuad => InOutPower(t, 2),
            Ease.InCubic => InPower(t, 3),
            Ease.OutCubic => OutPower(t, 3),
            Ease.InOutCubic => InOutPower(t, 3),
            Ease.InQuart => InPower(t, 4),
            Ease.OutQuart => OutPower(t, 4),
            Ease.InOutQuart => InOutPower(t, 4),
            Ease.InQuint => InPower(t, 5),
            Ease.OutQuint => OutPower(t, 5),
            Ease.InOutQuint => InOutPower(t, 5),
            Ease.InExpo => InExpo(t),
            Ease.OutExpo => 1f - InExpo(1f - t),
            Ease.InOutExpo => t < 0.5f ? InExpo(2f * t) / 2f : 1f - InExpo(2f - 2f * t) / 2f,
            Ease.InCirc => InCirc(t),
            Ease.OutCirc => 1f - InCirc(1f - t),
            Ease.InOutCirc => t < 0.5f ? InCirc(2f * t) / 2f : 1f - InCirc(2f - 2f * t) / 2f,
            Ease.InBack => InBack(t, Or(overshoot, DEFAULT_BACK_OVERSHOOT)),
            Ease.OutBack => 1f - InBack(1f - t, Or(overshoot, DEFAULT_BACK_OVERSHOOT)),
            Ease.InOutBack => InOutBack(t, Or(overshoot, DEFAULT_BACK_OVERSHOOT)),
            Ease.InElastic => InElastic(t, Or(overshoot, DEFAULT_ELASTIC_AMPLITUDE), Or(period, DEFAULT_ELASTIC_PERIOD)),
            Ease.OutElastic => 1f - InElastic(1f - t, Or(overshoot, DEFAULT_ELASTIC_AMPLITUDE), Or(period, DEFAULT_ELASTIC_PERIOD)),
            Ease.InOutElastic => InOutElastic(t, Or(overshoot, DEFAULT_ELASTIC_AMPLITUDE), Or(period, DEFAULT_IN_OUT_ELASTIC_PERIOD)),
            Ease.InBounce => 1f - OutBounce(1f - t),
            Ease.OutBounce => OutBounce(t),
            Ease.InOutBounce => t < 0.5f ? (1f - OutBounce(1f - 2f * t)) / 2f : (1f + OutBounce(2f * t - 1f)) / 2f,
            Ease.Flash => Flash(t, t, overshoot, period),
            Ease.InFlash => Flash(t, InPower(t, 2), overshoot, period),
            Ease.OutFlash => Flash(t, OutPower(t, 2), overshoot, period),
            Ease.InOutFlash => Flash(t, InOutPower(t, 2), overshoot, period),
            _ => throw new ArgumentOutOfRangeException(nameof(ease), ease, "Unknown easing"),
        };
    }

    /// <summary>
    /// NaN marks "not given" because 0 is a usable value: InBack with overshoot 0 is plain t cubed.
    /// </summary>
    private static float Or(float value, float fallback) => float.IsNaN(value) ? fallback : value;

    private static float InPower(float t, int power)
    {
        var r = t;
        for (var i = 1; i < power; i++) r *= t;
        return r;
    }

    private static float OutPower(float t, int power) => 1f - InPower(1f - t, power);

    /// <summary>
    /// For t = 0.75 and power 2 the second half gives 1 - 0.5 * 0.5 / 2 = 0.875.
    /// </summary>
    private static float InOutPower(float t, int power) =>
        t < 0.5f ? InPower(2f * t, power) / 2f : 1f - InPower(2f - 2f * t, power) / 2f;

    // Scaled so that it really starts at 0 instead of 2^-10.
    private static float InExpo(float t) => (MathF.Pow(2f, 10f * t) - 1f) / 1023f;

    /// <summary>
    /// The Max keeps a rounding error from putting a negative number under the root, which would
    /// give NaN.
    /// </summary>
    private static float InCirc(float t) => 1f - MathF.Sqrt(MathF.Max(0f, 1f - t * t));

    /// <summary>
    /// Negative while t is below s / (s + 1), about 0.63 for the default, so setters receive values
    /// beyond the start.
    /// </summary>
    private static float InBack(float t, float s) => t * t * ((s + 1f) * t - s);

    private static float InOutBack(float t, float s)
    {
        var k = s * 1.525f;
        return t < 0.5f
            ? 2f * t * 2f * t * ((k + 1f) * 2f * t - k) / 2f
            : ((2f * t - 2f) * (2f * t - 2f) * ((k + 1f) * (2f * t - 2f) + k) + 2f) / 2f;
    }

    private static float InElastic(float t, float amplitude, float period)
    {
        // The period is a divisor below, so zero and negative values take the default.
        if (period <= 0f) period = DEFAULT_ELASTIC_PERIOD;
        float shift;
        // Asin of 1 / amplitude is NaN for amplitudes between 0 and 1, so these are raised to 1,
        // where the shift is a quarter period.
        if (amplitude < 1f)
        {
            amplitude = 1f;
            shift = period / 4f;
        }
        else
        {
            // Chosen so that the sine is -1 / amplitude at t = 1, which makes the curve land on 1
            // whatever the amplitude.
            shift = period / (2f * MathF.PI) * MathF.Asin(1f / amplitude);
        }
        var u = t - 1f;
        return -(amplitude * MathF.Pow(2f, 10f * u) * MathF.Sin((u - shift) * 2f * MathF.PI / period));
    }

    private static float InOutElastic(float t, float amplitude, float period) =>
        t < 0.5f
            ? InElastic(2f * t, amplitude, period) / 2f
            : 1f - InElastic(2f - 2f * t, amplitude, period) / 2f;

    private static float OutBounce(float t)
    {
        const float N = 7.5625f;
        const float D = 2.75f;
        // Four parabolas that meet at height 1. Each later branch shifts t in place before the
        // second factor reads it, so the shifted value is squared: t = 0.5 becomes about -0.045
        // and gives 0.766.
        if (t < 1f / D) return N * t * t;
        if (t < 2f / D) return N * (t -= 1.5f / D) * t + 0.75f;
        if (t < 2.5f / D) return N * (t -= 2.25f / D) * t + 0.9375f;
        return N * (t -= 2.625f / D) * t + 0.984375f;
    }

    // The value rides on its trend and flashes up to the end value the given number of times.
    private static float Flash(float t, float trend, float flashes, float fade)
    {
        // A whole number of flashes brings the wave back to 0 at t = 1.
        var n = MathF.Max(1f, MathF.Round(Or(flashes, DEFAULT_FLASHES)));
        var p = Or(fade, DEFAULT_FLASH_PERIOD);
        var x = 2f * n * t;
        // A triangle wave, 0 at even x and 1 at odd x; with two flashes it peaks at t = 0.25 and
        // 0.75.
        var wave = 1f - MathF.Abs(x % 2f - 1f);
        // A positive fade weakens the flashes towards the end, a negative one weakens the early
        // ones, and 0 leaves them at full height.
        var weight = p >= 0f ? MathF.Pow(1f - t, p) : MathF.Pow(t, -p);
        return trend + (1f - trend) * wave * weight;
    }
}
