using System.Numerics;
using Brassfinch.Engine.Device;

namespace Brassfinch.Engine.Tweens;

/// <summary>
/// Shakes a value around its start: it jumps between random points within the strength on each axis,
/// about <c>vibrato</c> times a second, each jump turning roughly round (give or take the randomness, in
/// degrees), shrinking towards the end when fading out, and it ends exactly on the start value.
/// The points are drawn from the random source the first time the shake is reached. Linear by default.
/// </summary>
public sealed class ShakeTween : Tween
{
    private readonly Func<Vector3> _getter;
    private readonly Action<Vector3> _setter;
    private readonly IRandomSource _random;
    private Vector3 _start;
    private Vector3[] _points = [];

    internal ShakeTween(TweenRunner runner, Func<Vector3> getter, Action<Vector3> setter, float duration,
        Vector3 strength, int vibrato, float randomness, bool snapping, bool fadeOut, IRandomSource random)
        : base(runner, TweenChecks.Duration(duration), Ease.Linear)
    {
        _getter = getter ?? throw new ArgumentNullException(nameof(getter));
        _setter = setter ?? throw new ArgumentNullException(nameof(setter));
        _random = random ?? throw new ArgumentNullException(nameof(random));
        if (vibrato < 0) throw new ArgumentOutOfRangeException(nameof(vibrato), vibrato, "Shakes per second cannot be negative.");
        if (!float.IsFinite(randomness)) throw new ArgumentOutOfRangeException(nameof(randomness), randomness, "Randomness is an angle in degrees.");
        Strength = strength;
        Vibrato = vibrato;
        Randomness = randomness;
        Snapping = snapping;
        FadeOut = fadeOut;
    }

    public Vector3 Strength { get; }

    /// <summary>Shakes per second.</summary>
    public int Vibrato { get; }

    /// <summary>How far, in degrees, each jump may turn away from straight back.</summary>
    public float Randomness { get; }

    /// <summary>Rounds every value written to whole units.</summary>
    public bool Snapping { get; }

    /// <summary>The jumps shrink to nothing towards the end.</summary>
    public bool FadeOut { get; }

    private protected override void Capture()
    {
        _start = _getter();
        // Rounded before the ceiling: 50 shakes a second for 0.6 s is 30 jumps, not 31 by float error.
        var segments = Math.Max(2, (int)Math.Ceiling(Math.Round((double)Vibrato * Duration, 4)));
        _points = new Vector3[segments + 1];
        var across = _random.Range(0f, 360f);
        var depth = _random.Range(0f, 360f);
        for (var i = 1; i < segments; i++)
        {
            if (i > 1)
            {
                across += 180f + _random.Range(-Randomness, Randomness);
                depth += 180f + _random.Range(-Randomness, Randomness);
            }
            var amplitude = FadeOut ? (segments - i) / (float)segments : 1f;
            var a = across * MathF.PI / 180f;
            var b = depth * MathF.PI / 180f;
            _points[i] = new Vector3(MathF.Cos(a) * Strength.X, MathF.Sin(a) * Strength.Y, MathF.Sin(b) * Strength.Z) * amplitude;
        }
    }

    private protected override bool ApplyPass(int loop, float from, float to, bool forward, bool firing)
    {
        var e = Math.Clamp(EaseProgress(PassProgress(loop, to, forward)), 0f, 1f);
        var segments = _points.Length - 1;
        var position = e * segments;
        var i = Math.Min((int)position, segments - 1);
        var value = _start + Vector3.Lerp(_points[i], _points[i + 1], position - i);
        if (e >= 1f) value = _start;
        else if (Snapping) value = new Vector3(MathF.Round(value.X), MathF.Round(value.Y), MathF.Round(value.Z));
        _setter(value);
        return true;
    }
}
