namespace StoryTool.Graph;

/// <summary>
/// A simple layered drawing of a directed graph: links that close a cycle are turned round, each
/// node goes to the layer of its longest path from the start, a link over several layers runs through
/// a bend point in each layer between, the layers are ordered by barycentre and the nodes pulled
/// towards their neighbours without overlapping.
/// </summary>
internal sealed class LayeredLayout
{
    /// <summary>A link's course from its upper to its lower end as (layer, x) points; turned round when it goes up the page.</summary>
    public sealed record Route(int From, int To, IReadOnlyList<(int Layer, double X)> Points, bool GoesUp);

    private const int ALIGN_ROUNDS = 6;

    private readonly List<int> _layerOf = [];
    private readonly List<double> _width = [];
    private readonly List<List<int>> _up = [];
    private readonly List<List<int>> _down = [];
    private readonly Dictionary<int, int> _vertexOf = [];
    private readonly List<double> _x = [];

    // Each link's vertices from its upper end to its lower.
    private readonly List<List<int>> _chains = [];

    private LayeredLayout()
    {
    }

    public int LayerCount { get; private set; }

    /// <summary>From the left edge of the leftmost box to the right edge of the rightmost.</summary>
    public double Width { get; private set; }

    public IReadOnlyList<Route> Routes { get; private set; } = [];

    public int LayerOf(int node) => _layerOf[_vertexOf[node]];

    /// <summary>The centre of the node's box.</summary>
    public double XOf(int node) => _x[_vertexOf[node]];

    /// <summary>Lays out <paramref name="nodes"/> (in the order to try first) joined by <paramref name="links"/>; links to unknown nodes and to themselves are left out.</summary>
    public static LayeredLayout Arrange(IReadOnlyList<int> nodes, IEnumerable<(int From, int To)> links, int start, double nodeWidth, double bendWidth, double gap)
    {
        var known = nodes.ToHashSet();
        var edges = links.Where(l => l.From != l.To && known.Contains(l.From) && known.Contains(l.To)).Distinct().ToList();
        var (order, back) = DepthFirst(nodes, edges, start);
        var layout = new LayeredLayout();
        var layers = LongestPathLayers(order, edges, back);
        foreach (var node in order)
            layout.AddVertex(node, layers[node], nodeWidth);
        var routes = new List<Route>();
        foreach (var edge in edges)
        {
            var goesUp = back.Contains(edge);
            var (top, bottom) = goesUp ? (edge.To, edge.From) : (edge.From, edge.To);
            var chain = new List<int> { layout._vertexOf[top] };
            for (var layer = layers[top] + 1; layer < layers[bottom]; layer++)
                chain.Add(layout.AddVertex(null, layer, bendWidth));
            chain.Add(layout._vertexOf[bottom]);
            for (var i = 0; i + 1 < chain.Count; i++)
            {
                layout._down[chain[i]].Add(chain[i + 1]);
                layout._up[chain[i + 1]].Add(chain[i]);
            }
            routes.Add(new Route(edge.From, edge.To, chain.Select(v => (layout._layerOf[v], 0.0)).ToList(), goesUp));
            layout._chains.Add(chain);
        }
        layout.LayerCount = layers.Count == 0 ? 0 : layers.Values.Max() + 1;
        var rows = Enumerable.Range(0, layout.LayerCount).Select(_ => new List<int>()).ToList();
        for (var v = 0; v < layout._layerOf.Count; v++)
            rows[layout._layerOf[v]].Add(v);
        LayerOrdering.Order(rows, layout._up, layout._down);
        layout.PlaceHorizontally(rows, gap);
        layout.Routes = routes.Select((r, i) => r with { Points = layout._chains[i].Select(v => (layout._layerOf[v], layout._x[v])).ToList() }).ToList();
        return layout;
    }

    private int AddVertex(int? node, int layer, double width)
    {
        var vertex = _layerOf.Count;
        _layerOf.Add(layer);
        _width.Add(width);
        _up.Add([]);
        _down.Add([]);
        _x.Add(0);
        if (node is { } id)
            _vertexOf[id] = vertex;
        return vertex;
    }

    // Depth-first from the start, then from every node not yet seen: the visiting order, and the
    // links that lead back to a node still being visited (those close the cycles).
    private static (List<int> Order, HashSet<(int, int)> Back) DepthFirst(IReadOnlyList<int> nodes, List<(int From, int To)> edges, int start)
    {
        var next = nodes.ToDictionary(n => n, _ => new List<int>());
        foreach (var (from, to) in edges)
            next[from].Add(to);
        var state = nodes.ToDictionary(n => n, _ => 0);
        var order = new List<int>();
        var back = new HashSet<(int, int)>();
        foreach (var root in nodes.Contains(start) ? nodes.Prepend(start) : nodes)
        {
            if (state[root] != 0)
                continue;
            var stack = new Stack<(int Node, int Index)>();
            stack.Push((root, 0));
            state[root] = 1;
            order.Add(root);
            while (stack.Count > 0)
            {
                var (node, index) = stack.Pop();
                if (index >= next[node].Count)
                {
                    state[node] = 2;
                    continue;
                }
                stack.Push((node, index + 1));
                var to = next[node][index];
                if (state[to] == 1)
                {
                    back.Add((node, to));
                }
                else if (state[to] == 0)
                {
                    state[to] = 1;
                    order.Add(to);
                    stack.Push((to, 0));
                }
            }
        }
        return (order, back);
    }

    // Each node one layer below the lowest of the nodes that lead to it, once the back links are turned.
    private static Dictionary<int, int> LongestPathLayers(List<int> order, List<(int From, int To)> edges, HashSet<(int, int)> back)
    {
        var down = order.ToDictionary(n => n, _ => new List<int>());
        var incoming = order.ToDictionary(n => n, _ => 0);
        foreach (var edge in edges)
        {
            var (top, bottom) = back.Contains(edge) ? (edge.To, edge.From) : (edge.From, edge.To);
            down[top].Add(bottom);
            incoming[bottom]++;
        }
        var layers = order.ToDictionary(n => n, _ => 0);
        var ready = new Queue<int>(order.Where(n => incoming[n] == 0));
        while (ready.Count > 0)
        {
            var node = ready.Dequeue();
            foreach (var to in down[node])
            {
                layers[to] = Math.Max(layers[to], layers[node] + 1);
                if (--incoming[to] == 0)
                    ready.Enqueue(to);
            }
        }
        return layers;
    }

    private void PlaceHorizontally(List<List<int>> rows, double gap)
    {
        foreach (var row in rows)
        {
            var x = 0.0;
            foreach (var v in row)
            {
                _x[v] = x + _width[v] / 2;
                x += _width[v] + gap;
            }
        }
        for (var round = 0; round < ALIGN_ROUNDS; round++)
        {
            for (var i = 1; i < rows.Count; i++)
                PullTowards(rows[i], _up, gap);
            for (var i = rows.Count - 2; i >= 0; i--)
                PullTowards(rows[i], _down, gap);
        }
        var left = _x.Select((x, v) => x - _width[v] / 2).DefaultIfEmpty(0).Min();
        for (var v = 0; v < _x.Count; v++)
            _x[v] -= left;
        Width = _x.Select((x, v) => x + _width[v] / 2).DefaultIfEmpty(0).Max();
    }

    // Each vertex as near the mean of its neighbours as the order and the gaps allow; the row then
    // moves as a whole so that it is off its wishes by nothing on average.
    private void PullTowards(List<int> row, List<List<int>> neighbours, double gap)
    {
        if (row.Count == 0)
            return;
        var wish = row.Select(v => neighbours[v].Count > 0 ? neighbours[v].Average(n => _x[n]) : _x[v]).ToList();
        var placed = new double[row.Count];
        for (var i = 0; i < row.Count; i++)
        {
            placed[i] = i == 0 ? wish[i] : Math.Max(wish[i], placed[i - 1] + (_width[row[i - 1]] + _width[row[i]]) / 2 + gap);
        }
        var shift = Enumerable.Range(0, row.Count).Average(i => placed[i] - wish[i]);
        for (var i = 0; i < row.Count; i++)
            _x[row[i]] = placed[i] - shift;
    }
}
