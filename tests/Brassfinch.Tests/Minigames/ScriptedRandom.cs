using Brassfinch.Engine.Device;

namespace Brassfinch.Tests.Minigames;

/// <summary>
/// A random source that answers with the integers a test lists, in order, and refuses a draw
/// outside the range asked for, so a test also pins down which ranges the code draws from.
/// </summary>
internal sealed class ScriptedRandom(params int[] draws) : IRandomSource
{
    private readonly Queue<int> _draws = new(draws);

    public List<(int Min, int Max)> Ranges { get; } = [];

    public int Range(int minInclusive, int maxExclusive)
    {
        Ranges.Add((minInclusive, maxExclusive));
        var value = _draws.Count > 0 ? _draws.Dequeue() : throw new InvalidOperationException("No draws left.");
        if (value < minInclusive || value >= maxExclusive)
            throw new InvalidOperationException($"Draw {value} is outside [{minInclusive}, {maxExclusive}).");
        return value;
    }

    public float Value() => throw new NotSupportedException();

    public float Range(float minInclusive, float maxInclusive) => throw new NotSupportedException();
}
