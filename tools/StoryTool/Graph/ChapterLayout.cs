using Microsoft.Msagl.Core.Geometry;
using Microsoft.Msagl.Core.Geometry.Curves;
using Microsoft.Msagl.Core.Layout;
using Microsoft.Msagl.Layout.Layered;
using Microsoft.Msagl.Miscellaneous;
using StoryTool.Checking;

namespace StoryTool.Graph;

/// <summary>
/// A chapter's graph laid out in layers (AutomaticGraphLayout): one box per node, one box per chapter an
/// ending leads to, and the links between them.
/// </summary>
internal sealed class ChapterLayout
{
    public const double CHAR_WIDTH = 7.5;
    public const double BOX_HEIGHT = 26;

    public sealed record Box(string Label, string Fill, string Outline, Node Shape);

    private ChapterLayout(GeometryGraph graph, List<Box> boxes)
    {
        Graph = graph;
        Boxes = boxes;
    }

    public GeometryGraph Graph { get; }
    public IReadOnlyList<Box> Boxes { get; }

    public static ChapterLayout Build(ChapterGraph chapter)
    {
        var graph = new GeometryGraph();
        var boxes = new List<Box>();
        var byId = new Dictionary<int, Node>();
        var nextChapters = new Dictionary<string, Node>(StringComparer.Ordinal);

        Node Add(string label, string fill, string outline)
        {
            var shape = new Node(CurveFactory.CreateRectangle(label.Length * CHAR_WIDTH + 16, BOX_HEIGHT, new Point()), label);
            graph.Nodes.Add(shape);
            boxes.Add(new Box(label, fill, outline, shape));
            return shape;
        }

        foreach (var (id, facts) in chapter.Facts)
            byId[id] = Add(GraphStyle.Label(facts), GraphStyle.Fill(facts), GraphStyle.Outline(facts));
        foreach (var (id, facts) in chapter.Facts)
        {
            foreach (var next in chapter.Successors[id])
                graph.Edges.Add(new Edge(byId[id], byId[next]));
            if (facts.IsChapterEnd)
            {
                if (!nextChapters.TryGetValue(facts.Extra, out var target))
                    nextChapters[facts.Extra] = target = Add("next: " + facts.Extra, GraphStyle.NEXT_CHAPTER_FILL, "#40A0FF");
                graph.Edges.Add(new Edge(byId[id], target));
            }
        }
        LayoutHelpers.CalculateLayout(graph, new SugiyamaLayoutSettings { NodeSeparation = 12, LayerSeparation = 30 }, null);
        return new ChapterLayout(graph, boxes);
    }
}
