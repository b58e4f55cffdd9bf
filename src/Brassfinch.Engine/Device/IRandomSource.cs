namespace Brassfinch.Engine.Device;

/// <summary>The one random source of a run; seedable so that tests and autoplay repeat.</summary>
public interface IRandomSource
{
    /// <summary>A uniform value in [0, 1).</summary>
    float Value();

    /// <summary>A uniform integer in [minInclusive, maxExclusive); minInclusive when the range is empty.</summary>
    int Range(int minInclusive, int maxExclusive);

    /// <summary>A uniform float in [minInclusive, maxInclusive].</summary>
    float Range(float minInclusive, float maxInclusive);
}
