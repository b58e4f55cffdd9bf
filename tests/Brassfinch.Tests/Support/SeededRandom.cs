/*
 * Draws from a seeded generator, so the same seed and order of calls repeat the same values.
 */
using Brassfinch.Engine.Device;

namespace Brassfinch.Tests.Support;

public sealed class SeededRandom(int seed) : IRandomSource
{
    private readonly Random _random = new(seed);

    public float Value() => _random.NextSingle();

    /// <summary>
    /// An empty or reversed range gives its lower end instead of throwing.
    /// </summary>
    public int Range(int minInclusive, int maxExclusive) =>
        maxExclusive <= minInclusive ? minInclusive : _random.Next(minInclusive, maxExclusive);

    public float Range(float minInclusive, float maxInclusive) => minInclusive + (maxInclusive - minInclusive) * _random.NextSingle();
}
