namespace Brassfinch.Minigames.Effects;

/// <summary>How an effect's progress from 0 to 1 is computed, frame by frame.</summary>
public interface IEffectProgress
{
    void StartProgress();

    void StopProgress();

    /// <summary>Advances by <paramref name="time"/> seconds; 1 means finished.</summary>
    float CalculateProgress(float time);
}

/// <summary>Progress as the share of a duration that has passed.</summary>
public sealed class EffectProgressOnTime : IEffectProgress
{
    public float Duration;
    public float TimePassed;

    public void StartProgress() => TimePassed = 0f;

    public void StopProgress() => throw new NotImplementedException("A timed effect runs to its end.");

    public float CalculateProgress(float time)
    {
        TimePassed = Math.Clamp(TimePassed + time, 0f, Duration);
        return TimePassed / Duration;
    }
}
