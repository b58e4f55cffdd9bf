namespace Brassfinch.Engine.Device;

/// <summary>The run's random source: the same seed gives the same numbers on every machine.</summary>
public sealed class SeededRandom(int seed) : IRandomSource
{
    // 24 bits is the float mantissa: every step is exact, so 1 is never reached by rounding.
    private const int STEPS = 1 << 24;

    private readonly Random _random = new(seed);

    public int Seed { get; } = seed;

    public float Value() => _random.Next(STEPS) / (float)STEPS;

    public int Range(int minInclusive, int maxExclusive) =>
        maxExclusive <= minInclusive ? minInclusive : _random.Next(minInclusive, maxExclusive);

    public float Range(float minInclusive, float maxInclusive)
    {
        var step = _random.Next(STEPS + 1);
        return step == STEPS ? maxInclusive : minInclusive + (maxInclusive - minInclusive) * (step / (float)STEPS);
    }
}
