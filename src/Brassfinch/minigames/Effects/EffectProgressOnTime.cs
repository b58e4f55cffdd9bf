namespace Brassfinch;

/// <summary>A plain timer: the progress is the share of <see cref="Duration"/> that has passed.</summary>
public sealed class EffectProgressOnTime : IEffectProgress
{
    public float Duration { get; set; } = 1f;

    public float TimePassed { get; private set; }

    public void StartProgress() => TimePassed = 0f;

    public void StopProgress() => throw new NotImplementedException("A timed effect always runs to its end.");

    public float CalculateProgress(float time)
    {
        TimePassed = Math.Clamp(TimePassed + time, 0f, Duration);
        return Duration > 0f ? TimePassed / Duration : 1f;
    }
}
