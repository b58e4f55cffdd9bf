using Brassfinch.Engine.Device;

namespace Brassfinch.Tests.Support;

/// <summary>A random source that answers from a script and records what it was asked.</summary>
public sealed class ScriptedRandom(params float[] values) : IRandomSource
{
    private readonly Queue<float> _values = new(values);

    public List<(int Min, int Max)> RangeCalls { get; } = [];

    public float Value() => _values.Dequeue();

    /// <summary>The scripted value taken as an offset from <paramref name="minInclusive"/>.</summary>
    public int Range(int minInclusive, int maxExclusive)
    {
        RangeCalls.Add((minInclusive, maxExclusive));
        return minInclusive + (int)_values.Dequeue();
    }

    public float Range(float minInclusive, float maxInclusive) => minInclusive + _values.Dequeue();
}
