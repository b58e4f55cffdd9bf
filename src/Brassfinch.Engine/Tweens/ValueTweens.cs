/*
 * Supplies the arithmetic that lets the generic value tween animate floats, whole numbers, vectors
 * and colours. The base class reads the start, then uses AddScaled to resolve a relative end and
 * to find the change of one pass. On each move it calls Lerp with eased progress, adds the change
 * once per finished pass when looping incrementally, and hands the result to the setter. The
 * classes here hold no state of their own.
 */
using System.Numerics;

namespace Brassfinch.Engine.Tweens;

// The blends are written a(1 - t) + bt rather than a + (b - a)t: only that form lands exactly on the
// end value at t = 1, so a panel slid back to 0 is at 0, not a hair beside it.

internal sealed class FloatTween(TweenRunner runner, Func<float> getter, Action<float> setter, float end, float duration)
    : ValueTween<float>(runner, getter, setter, end, duration)
{
    /// <summary>
    /// Progress is not clamped, so a curve that overshoots passes the end: from 0 to 10 at t = 1.1
    /// gives 11.
    /// </summary>
    private protected override float Lerp(float a, float b, float t) => a * (1f - t) + b * t;

    /// <summary>
    /// From 2 to 5, k = -1 gives the change 3; in the third incremental pass (loop 2) k = 2 adds 6,
    /// so it runs from 8 to 11.
    /// </summary>
    private protected override float AddScaled(float a, float b, float k) => a + b * k;
}

/// <summary>Counts through whole numbers, rounding half away from zero.</summary>
internal sealed class IntTween(TweenRunner runner, Func<int> getter, Action<int> setter, int end, float duration)
    : ValueTween<int>(runner, getter, setter, end, duration)
{
    /// <summary>
    /// From 0 to 5 at t = 0.5, 2.5 becomes 3; from 0 to -5 it becomes -3.
    /// </summary>
    private protected override int Lerp(int a, int b, float t) =>
        (int)MathF.Round(a + (b - a) * t, MidpointRounding.AwayFromZero);

    /// <summary>
    /// Only the scaled part is rounded, so a enters the sum exactly.
    /// </summary>
    private protected override int AddScaled(int a, int b, float k) =>
        a + (int)MathF.Round(b * k, MidpointRounding.AwayFromZero);
}

internal sealed class Vector2Tween(TweenRunner runner, Func<Vector2> getter, Action<Vector2> setter, Vector2 end, float duration)
    : ValueTween<Vector2>(runner, getter, setter, end, duration)
{
    private protected override Vector2 Lerp(Vector2 a, Vector2 b, float t) => a * (1f - t) + b * t;

    private protected override Vector2 AddScaled(Vector2 a, Vector2 b, float k) => a + b * k;
}

internal sealed class Vector3Tween(TweenRunner runner, Func<Vector3> getter, Action<Vector3> setter, Vector3 end, float duration)
    : ValueTween<Vector3>(runner, getter, setter, end, duration)
{
    private protected override Vector3 Lerp(Vector3 a, Vector3 b, float t) => a * (1f - t) + b * t;

    private protected override Vector3 AddScaled(Vector3 a, Vector3 b, float k) => a + b * k;
}

internal sealed class Vector4Tween(TweenRunner runner, Func<Vector4> getter, Action<Vector4> setter, Vector4 end, float duration)
    : ValueTween<Vector4>(runner, getter, setter, end, duration)
{
    private protected override Vector4 Lerp(Vector4 a, Vector4 b, float t) => a * (1f - t) + b * t;

    private protected override Vector4 AddScaled(Vector4 a, Vector4 b, float k) => a + b * k;
}

internal sealed class ColorTween(TweenRunner runner, Func<Color> getter, Action<Color> setter, Color end, float duration)
    : ValueTween<Color>(runner, getter, setter, end, duration)
{
    private protected override Color Lerp(Color a, Color b, float t)
    {
        var s = 1f - t;
        return new(a.R * s + b.R * t, a.G * s + b.G * t, a.B * s + b.B * t, a.A * s + b.A * t);
    }

    /// <summary>
    /// Channels are not clamped here, because a change may be negative: fading alpha from 1 to 0.25
    /// gives -0.75.
    /// </summary>
    private protected override Color AddScaled(Color a, Color b, float k) =>
        new(a.R + b.R * k, a.G + b.G * k, a.B + b.B * k, a.A + b.A * k);
}
