/*
 * Checks that SeededRandom depends on its seed alone and keeps to its ranges.
 */
using Brassfinch.Engine.Device;

namespace Brassfinch.Engine.Tests.Device;

public class SeededRandomTests
{
    /// <summary>
    /// Mixes the three kinds of draw, 600 numbers in all, so the sequence must also repeat when
    /// calls are interleaved.
    /// </summary>
    private static List<float> Draw(IRandomSource random) =>
        [.. Enumerable.Range(0, 200).SelectMany(i => new[] { random.Value(), random.Range(0, 10), random.Range(-1f, 1f) })];

    [Fact]
    public void The_same_seed_repeats_and_another_seed_does_not()
    {
        Assert.Equal(Draw(new SeededRandom(42)), Draw(new SeededRandom(42)));
        Assert.NotEqual(Draw(new SeededRandom(42)), Draw(new SeededRandom(43)));
    }

    [Fact]
    public void Values_stay_in_their_ranges()
    {
        var random = new SeededRandom(7);
        for (var i = 0; i < 10_000; i++)
        {
            // The upper bound is the largest float below 1, so 1 itself would fail.
            Assert.InRange(random.Value(), 0f, 0.99999994f);
            Assert.InRange(random.Range(3, 5), 3, 4);
            Assert.InRange(random.Range(2f, 2.5f), 2f, 2.5f);
        }
        // The integer maximum is exclusive; an empty or reversed range returns the minimum.
        Assert.Equal(5, random.Range(5, 5));
        Assert.Equal(5, random.Range(5, 2));
    }
}
