using System.Numerics;
using Brassfinch.Engine.Tweens;

namespace Brassfinch.Engine.Tests.Tweens;

/// <summary>A runner on a hand-stepped clock, a few animated values and a log of what happened when.</summary>
internal sealed class TweenKit
{
    public TweenRunner Runner { get; } = new();

    public float Value { get; set; }

    public Vector2 Point { get; set; }

    public List<string> Log { get; } = [];

    /// <summary>Seconds stepped so far.</summary>
    public float Now { get; private set; }

    public ValueTween<float> ValueTo(float end, float duration) => Runner.To(() => Value, v => Value = v, end, duration);

    public Action Note(string what) => () => Log.Add(what);

    /// <summary>Same as <see cref="Note"/>, with the time of the clock when it happened.</summary>
    public Action NoteAt(string what) => () => Log.Add($"{what}@{MathF.Round(Now, 3)}");

    /// <summary>
    /// Steps the clock by <paramref name="seconds"/> in frames of <paramref name="frame"/>; the default
    /// frame (1/64 s) is exact in binary, so multiples of it add up without rounding.
    /// </summary>
    public void Step(float seconds, float frame = 1f / 64f)
    {
        var steps = (int)MathF.Round(seconds / frame);
        for (var i = 0; i < steps; i++)
        {
            Now += frame;
            Runner.Update(frame, frame);
        }
    }

    /// <summary>One frame of <paramref name="seconds"/>.</summary>
    public void Frame(float seconds, float unscaled = float.NaN)
    {
        Now += seconds;
        Runner.Update(seconds, float.IsNaN(unscaled) ? seconds : unscaled);
    }
}
