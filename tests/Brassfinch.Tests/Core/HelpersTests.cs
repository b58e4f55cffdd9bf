/*
 * Checks the small extension methods for lists, maps, random draws and number ranges. Randomness
 * comes from a ScriptedRandom, which hands out the listed values and records the ranges it was
 * asked for, so a shuffle can be traced step by step. One test uses a seeded source instead, to
 * look at the spread of results.
 */
using Brassfinch.Engine.Device;
using Brassfinch.Story.Core.ExtensionMethods;
using Brassfinch.Tests.Support;

namespace Brassfinch.Tests.Core;

public class HelpersTests
{
    [Fact]
    public void ShuffleOfOneElementAsksNothingAndChangesNothing()
    {
        var random = new ScriptedRandom();
        var list = new List<string> { "only" };

        list.Shuffle(random);

        Assert.Equal(["only"], list);
        // A draw that isn't needed would use up a value of the random source and shift the results
        // that follow.
        Assert.Empty(random.RangeCalls);
    }

    [Theory]
    [InlineData(0f, new[] { "a", "b" })]
    [InlineData(1f, new[] { "b", "a" })]
    public void ShuffleOfTwoPicksTheFirstFromBoth(float pick, string[] expected)
    {
        var random = new ScriptedRandom(pick);
        var list = new List<string> { "a", "b" };

        list.Shuffle(random);

        Assert.Equal(expected, list);
        // The upper bound is exclusive: (0, 2) covers indexes 0 and 1, so the first element may
        // stay where it is.
        Assert.Equal([(0, 2)], random.RangeCalls);
    }

    [Fact]
    public void ShuffleSwapsEachPositionWithOneFromTheRest()
    {
        // Each value acts as an offset from the start of its range. 2 in (0, 4) swaps indexes 0
        // and 2, giving 3, 2, 1, 4; 0 in (1, 4) leaves index 1 alone; 1 in (2, 4) swaps indexes 2
        // and 3, giving 3, 2, 4, 1. The last position needs no draw.
        var random = new ScriptedRandom(2f, 0f, 1f);
        var list = new List<int> { 1, 2, 3, 4 };

        list.Shuffle(random);

        Assert.Equal([(0, 4), (1, 4), (2, 4)], random.RangeCalls);
        Assert.Equal([3, 2, 4, 1], list);
    }

    [Fact]
    public void ShuffleOfTwoSwapsAboutHalfTheTimeWithARealSource()
    {
        var random = new SeededRandom(7);
        var swapped = 0;
        for (var i = 0; i < 4000; i++)
        {
            var list = new[] { 0, 1 };
            list.Shuffle(random);
            // The first element is 1 only after a swap, so the sum counts swaps. About 2000 are
            // expected, with a standard deviation near 32, so the bounds leave ample room.
            swapped += list[0];
        }
        Assert.InRange(swapped, 1800, 2200);
    }

    /// <summary>
    /// The comparison is strict: a value equal to the chance fails, so a chance of 0 can't succeed
    /// even on a draw of 0.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 0.3f, false)]
    [InlineData(0.3f, 0.31f, true)]
    [InlineData(0f, 0f, false)]
    [InlineData(0.99f, 1f, true)]
    public void RollTheDiceIsTrueWhenTheValueIsBelowTheChance(float value, float p, bool expected)
    {
        Assert.Equal(expected, new ScriptedRandom(value).RollTheDice(p));
    }

    [Theory]
    [InlineData(-1, "none")]
    [InlineData(0, "a")]
    [InlineData(1, "b")]
    [InlineData(2, "none")]
    public void GetOrElseGivesTheDefaultOutsideTheList(int index, string expected)
    {
        IReadOnlyList<string> list = ["a", "b"];
        Assert.Equal(expected, list.GetOrElse(index, "none"));
        // The expected text "none" marks the rows outside the list, for which GetOrNull must give
        // null.
        Assert.Equal(expected == "none" ? null : expected, list.GetOrNull(index));
    }

    [Fact]
    public void MapHelpersGiveDefaultsAndAddOnlyWhenAbsent()
    {
        var map = new Dictionary<string, int> { ["a"] = 1 };

        Assert.Equal(1, map.GetOrElse("a", 9));
        Assert.Equal(9, map.GetOrElse("b", 9));
        Assert.Equal(1, map.GetOrAdd("a", 5));
        // This would give 9 if the GetOrElse call above had stored its default in the map.
        Assert.Equal(5, map.GetOrAdd("b", 5));
        Assert.Equal(new Dictionary<string, int> { ["a"] = 1, ["b"] = 5 }, map);
        Assert.Null(new Dictionary<int, string>().GetOrNull(3));
        Assert.Null(new List<string>().GetLastOrNull());
        Assert.Equal("z", new List<string> { "y", "z" }.GetLastOrNull());
    }

    [Fact]
    public void ModifyRunsTheActionInOrderAndReturnsTheSameList()
    {
        var seen = new List<int>();
        var list = new List<int> { 3, 1, 2 };

        Assert.Same(list, list.Modify(seen.Add));
        Assert.Equal([3, 1, 2], seen);
    }

    [Theory]
    [InlineData(-1f, 0f, 1f, 0f)]
    [InlineData(2f, 0f, 1f, 1f)]
    [InlineData(0.5f, 0f, 1f, 0.5f)]
    public void ClampKeepsTheNumberBetweenItsBounds(float value, float from, float to, float expected)
    {
        Assert.Equal(expected, value.Clamp(from, to));
    }
}
