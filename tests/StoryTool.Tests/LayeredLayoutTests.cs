/*
 * Tests the layout on bare node numbers and links, with no story, font or painting involved. Most
 * tests call LayeredLayout.Arrange through a helper with fixed sizes and read back layers, X
 * positions and routes. The last one drives LayerOrdering directly on hand-made layers, comparing
 * the number of crossings before and after.
 */
using StoryTool.Graph;

namespace StoryTool.Tests;

/// <summary>The layered layout: longest-path layers, cycles turned round, long links bent through each layer, no overlaps.</summary>
public sealed class LayeredLayoutTests
{
    private const double WIDTH = 100;
    private const double GAP = 10;

    private static LayeredLayout Arrange(int[] nodes, (int, int)[] links, int start = 1) =>
        LayeredLayout.Arrange(nodes, links, start, WIDTH, 8, GAP);

    [Fact]
    public void EachNodeSitsOnItsLongestPathFromTheStart()
    {
        // 1 leads to 4 directly and over 2 and 3: 4 goes below 3.
        var layout = Arrange([1, 2, 3, 4, 5], [(1, 2), (2, 3), (3, 4), (1, 4), (1, 5)]);

        Assert.Equal([0, 1, 2, 3, 1], new[] { 1, 2, 3, 4, 5 }.Select(layout.LayerOf));
        Assert.Equal(4, layout.LayerCount);
        var shortcut = layout.Routes.Single(r => r is { From: 1, To: 4 });
        // The direct link spans three layers, so its route has a point on each layer it passes as
        // well as on both ends.
        Assert.Equal([0, 1, 2, 3], shortcut.Points.Select(p => p.Layer));
    }

    [Fact]
    public void LinkBackToAnEarlierNodeIsTurnedRound()
    {
        var layout = Arrange([1, 2, 3], [(1, 2), (2, 3), (3, 1), (2, 2)]);

        Assert.Equal([0, 1, 2], new[] { 1, 2, 3 }.Select(layout.LayerOf));
        var back = layout.Routes.Single(r => r is { From: 3, To: 1 });
        Assert.True(back.GoesUp);
        // The route keeps its real ends, 3 and 1, but its points still run from the top layer
        // down; GoesUp is what tells that the link climbs.
        Assert.Equal([0, 1, 2], back.Points.Select(p => p.Layer));
        // A node's link to itself is not drawn as a route.
        Assert.DoesNotContain(layout.Routes, r => r.From == r.To);
        Assert.All(layout.Routes.Where(r => r != back), r => Assert.False(r.GoesUp));
    }

    [Fact]
    public void BoxesOfOneLayerDoNotOverlap()
    {
        int[] nodes = [1, 2, 3, 4, 5, 6, 7];
        var layout = Arrange(nodes, [(1, 2), (1, 3), (1, 4), (1, 5), (2, 6), (5, 6), (3, 7), (4, 7)]);

        foreach (var layer in nodes.GroupBy(layout.LayerOf))
        {
            var xs = layer.Select(layout.XOf).Order().ToList();
            // XOf gives box centres, so neighbours in a layer must be at least 110 apart: one
            // width of 100 plus the gap of 10. The 1e-9 absorbs rounding.
            for (var i = 1; i < xs.Count; i++)
                Assert.True(xs[i] - xs[i - 1] >= WIDTH + GAP - 1e-9, $"layer {layer.Key}: {string.Join(", ", xs)}");
        }
        // A centre at 50 or more keeps the leftmost box's edge at 0 or beyond; the next check does
        // the same for the right edge.
        Assert.True(nodes.Min(n => layout.XOf(n)) >= WIDTH / 2 - 1e-9);
        Assert.True(layout.Width >= nodes.Max(n => layout.XOf(n)) + WIDTH / 2 - 1e-9);
    }

    [Fact]
    public void NodesNoPathReachesAreStillPlaced()
    {
        // Node 9 has no link leading to it, so it lands on the top layer beside the start.
        var layout = Arrange([1, 2, 9], [(1, 2), (9, 2)]);

        Assert.Equal(0, layout.LayerOf(9));
        Assert.Equal(1, layout.LayerOf(2));
    }

    [Fact]
    public void BarycentreOrderingUncrossesLinks()
    {
        // 0 and 1 above, 2 and 3 below; 0 goes to 3 and 1 to 2: one crossing until reordered.
        List<List<int>> layers = [[0, 1], [2, 3]];
        // Both arrays are indexed by node and must mirror each other: down[0] holds 3, so up[3]
        // holds 0.
        List<int>[] down = [[3], [2], [], []];
        List<int>[] up = [[], [], [1], [0]];

        Assert.Equal(1, LayerOrdering.Crossings(layers, down));
        // Reorders the lists in place, which is why the same layers are counted again below.
        // Turning [2, 3] into [3, 2], for example, removes the crossing.
        LayerOrdering.Order(layers, up, down);

        Assert.Equal(0, LayerOrdering.Crossings(layers, down));
    }
}
