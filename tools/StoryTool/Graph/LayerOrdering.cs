namespace StoryTool.Graph;

/// <summary>
/// Orders the vertices within each layer to cut down crossing links: barycentre sweeps down and up,
/// each vertex placed at the mean position of its neighbours in the layer just swept; the order with
/// the fewest crossings seen is kept.
/// </summary>
internal static class LayerOrdering
{
    private const int SWEEPS = 24;

    /// <summary>Reorders <paramref name="layers"/> in place; <paramref name="up"/> and <paramref name="down"/> are each vertex's neighbours one layer above and below.</summary>
    public static void Order(List<List<int>> layers, IReadOnlyList<List<int>> up, IReadOnlyList<List<int>> down)
    {
        var best = layers.Select(l => l.ToList()).ToList();
        var bestCrossings = Crossings(layers, down);
        for (var sweep = 0; sweep < SWEEPS && bestCrossings > 0; sweep++)
        {
            var downwards = sweep % 2 == 0;
            if (downwards)
            {
                for (var i = 1; i < layers.Count; i++)
                    SortByBarycentre(layers[i], layers[i - 1], up);
            }
            else
            {
                for (var i = layers.Count - 2; i >= 0; i--)
                    SortByBarycentre(layers[i], layers[i + 1], down);
            }
            var crossings = Crossings(layers, down);
            if (crossings < bestCrossings)
            {
                bestCrossings = crossings;
                best = layers.Select(l => l.ToList()).ToList();
            }
        }
        for (var i = 0; i < layers.Count; i++)
            layers[i] = best[i];
    }

    /// <summary>Pairs of links between neighbouring layers that cross.</summary>
    public static int Crossings(IReadOnlyList<List<int>> layers, IReadOnlyList<List<int>> down)
    {
        var total = 0;
        for (var i = 0; i + 1 < layers.Count; i++)
        {
            var below = Positions(layers[i + 1]);
            var links = new List<(int Top, int Bottom)>();
            for (var top = 0; top < layers[i].Count; top++)
            {
                foreach (var next in down[layers[i][top]])
                {
                    if (below.TryGetValue(next, out var bottom))
                        links.Add((top, bottom));
                }
            }
            for (var a = 0; a < links.Count; a++)
            {
                for (var b = a + 1; b < links.Count; b++)
                {
                    if ((links[a].Top - links[b].Top) * (links[a].Bottom - links[b].Bottom) < 0)
                        total++;
                }
            }
        }
        return total;
    }

    private static void SortByBarycentre(List<int> layer, List<int> reference, IReadOnlyList<List<int>> neighbours)
    {
        var positions = Positions(reference);
        var keys = new Dictionary<int, double>();
        for (var i = 0; i < layer.Count; i++)
        {
            var near = neighbours[layer[i]].Where(positions.ContainsKey).Select(n => (double)positions[n]).ToList();
            // A vertex with no neighbour there keeps its place.
            keys[layer[i]] = near.Count > 0 ? near.Average() : i;
        }
        var sorted = layer.Select((v, i) => (v, i)).OrderBy(p => keys[p.v]).ThenBy(p => p.i).Select(p => p.v).ToList();
        layer.Clear();
        layer.AddRange(sorted);
    }

    private static Dictionary<int, int> Positions(List<int> layer)
    {
        var positions = new Dictionary<int, int>(layer.Count);
        for (var i = 0; i < layer.Count; i++)
            positions[layer[i]] = i;
        return positions;
    }
}
