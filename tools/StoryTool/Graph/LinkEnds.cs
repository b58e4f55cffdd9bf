namespace StoryTool.Graph;

/// <summary>
/// Where each link leaves the bottom of its upper box and enters the top of its lower one: the links
/// at one side of a box are spread over its width in the order of where they go, so they do not all
/// meet in one point.
/// </summary>
internal sealed class LinkEnds
{
    private readonly Dictionary<int, double> _bottom = [];
    private readonly Dictionary<int, double> _top = [];

    public LinkEnds(IReadOnlyList<LayeredLayout.Route> routes, LayeredLayout layout, double boxWidth)
    {
        var leaving = new Dictionary<int, List<(int Route, double Towards)>>();
        var entering = new Dictionary<int, List<(int Route, double Towards)>>();
        for (var i = 0; i < routes.Count; i++)
        {
            var route = routes[i];
            var (upper, lower) = route.GoesUp ? (route.To, route.From) : (route.From, route.To);
            Add(leaving, upper, i, route.Points[1].X);
            Add(entering, lower, i, route.Points[^2].X);
        }
        Spread(leaving, _bottom, layout, boxWidth);
        Spread(entering, _top, layout, boxWidth);
    }

    /// <summary>The x where route <paramref name="route"/> leaves its upper box.</summary>
    public float Bottom(int route) => (float)_bottom[route];

    /// <summary>The x where route <paramref name="route"/> enters its lower box.</summary>
    public float Top(int route) => (float)_top[route];

    private static void Add(Dictionary<int, List<(int, double)>> sides, int node, int route, double towards)
    {
        if (!sides.TryGetValue(node, out var list))
            sides[node] = list = [];
        list.Add((route, towards));
    }

    private static void Spread(Dictionary<int, List<(int Route, double Towards)>> sides, Dictionary<int, double> into, LayeredLayout layout, double boxWidth)
    {
        foreach (var (node, links) in sides)
        {
            var centre = layout.XOf(node);
            var ordered = links.OrderBy(l => l.Towards).ToList();
            for (var i = 0; i < ordered.Count; i++)
                into[ordered[i].Route] = centre + boxWidth * 0.8 * ((i + 1.0) / (ordered.Count + 1) - 0.5);
        }
    }
}
