namespace Brassfinch;

/// <summary>How far an effect has got: 0 at its start, 1 when it is over.</summary>
public interface IEffectProgress
{
    void StartProgress();

    void StopProgress();

    /// <summary>Advances by <paramref name="time"/> seconds and returns the progress.</summary>
    float CalculateProgress(float time);
}
