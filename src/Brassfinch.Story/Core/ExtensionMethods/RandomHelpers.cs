using Brassfinch.Engine.Device;

namespace Brassfinch.Story.Core.ExtensionMethods;

/// <summary>Chance helpers on the run's one random source, which the caller passes or holds.</summary>
public static class RandomHelpers
{
    /// <summary>In place: each position i from the first to the one before last swaps with a uniform pick from i to the end.</summary>
    public static void Shuffle<T>(this IList<T> list, IRandomSource random)
    {
        for (var i = 0; i < list.Count - 1; i++)
        {
            var j = random.Range(i, list.Count);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }

    /// <summary>True with probability <paramref name="p"/>: a fresh uniform value in [0, 1) is below it.</summary>
    public static bool RollTheDice(this IRandomSource random, float p) => random.Value() < p;
}
