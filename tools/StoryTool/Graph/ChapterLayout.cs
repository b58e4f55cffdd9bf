using Microsoft.Msagl.Core.Geometry.Curves;
using Microsoft.Msagl.Core.Layout;
using Microsoft.Msagl.Core.Routing;
using Microsoft.Msagl.Layout.Layered;
using Microsoft.Msagl.Miscellaneous;
using SkiaSharp;
using MsaglPoint = Microsoft.Msagl.Core.Geometry.Point;

namespace StoryTool.Graph;

/// <summary>One cubic piece of a link's course; a straight piece has its control points on the line.</summary>
internal readonly record struct Bend(SKPoint Control1, SKPoint Control2, SKPoint End);

/// <summary>A link's course on the page, from the outline of the box it leaves to the outline of the box it enters.</summary>
internal sealed record LinkCourse(int From, int To, SKPoint Start, IReadOnlyList<Bend> Bends)
{
    public SKPoint End => Bends.Count == 0 ? Start : Bends[^1].End;
}

/// <summary>
/// A chapter's boxes and links laid out in layers from the top down by AutomaticGraphLayout's
/// Sugiyama layout, its links routed as splines round the boxes. Page coordinates: the top left
/// corner of the drawing is (0, 0), y grows downwards.
/// </summary>
internal sealed class ChapterLayout
{
    public const float CORNER = 6;
    private const double NODE_SEPARATION = 22;
    private const double LAYER_SEPARATION = 34;

    // Pieces of a curve that is neither a line nor a cubic (a self link's loop) are drawn as short lines.
    private const int SAMPLES = 12;

    private ChapterLayout(Dictionary<int, SKRect> boxes, List<LinkCourse> links, float width, float height)
    {
        Boxes = boxes;
        Links = links;
        Width = width;
        Height = height;
    }

    /// <summary>Each box by its ID, its size as asked.</summary>
    public IReadOnlyDictionary<int, SKRect> Boxes { get; }

    /// <summary>One course per link between known boxes, repeated links once.</summary>
    public IReadOnlyList<LinkCourse> Links { get; }

    public float Width { get; }
    public float Height { get; }

    /// <summary>
    /// Lays out boxes of the given sizes joined by <paramref name="links"/> (in reading order: reply 1
    /// before reply 2); links to unknown IDs are left out.
    /// </summary>
    public static ChapterLayout Arrange(IReadOnlyList<(int ID, float Width, float Height)> boxes, IEnumerable<(int From, int To)> links)
    {
        var graph = new GeometryGraph();
        var nodes = new Dictionary<int, Node>();
        foreach (var (id, width, height) in boxes)
        {
            var node = new Node(CurveFactory.CreateRectangleWithRoundedCorners(width, height, CORNER, CORNER, new MsaglPoint()), id);
            nodes.Add(id, node);
            graph.Nodes.Add(node);
        }
        var edges = new List<(int From, int To, Edge Edge)>();
        // The ordering tends to set the later of two sibling links to the left, so the links go in last
        // first and reply 1's answer mostly stands left of reply 2's. Left-right constraints would force
        // it, but the constrained ordering bends every straight chain into a staircase.
        foreach (var (from, to) in links.Distinct().Reverse())
        {
            if (!nodes.TryGetValue(from, out var source) || !nodes.TryGetValue(to, out var target))
                continue;
            var edge = new Edge(source, target);
            graph.Edges.Add(edge);
            edges.Add((from, to, edge));
        }
        var settings = new SugiyamaLayoutSettings
        {
            NodeSeparation = NODE_SEPARATION,
            LayerSeparation = LAYER_SEPARATION,
            EdgeRoutingSettings = new EdgeRoutingSettings { EdgeRoutingMode = EdgeRoutingMode.SugiyamaSplines },
        };
        if (graph.Nodes.Count > 0)
            LayoutHelpers.CalculateLayout(graph, settings, null);
        graph.UpdateBoundingBox();

        // MSAGL's y grows upwards: the top of its bounding box becomes the top of the page.
        var bounds = graph.BoundingBox;
        SKPoint Page(MsaglPoint p) => new((float)(p.X - bounds.Left), (float)(bounds.Top - p.Y));
        var placed = nodes.ToDictionary(n => n.Key, n =>
        {
            var b = n.Value.BoundingBox;
            return SKRect.Create(Page(new MsaglPoint(b.Left, b.Top)), new SKSize((float)b.Width, (float)b.Height));
        });
        var courses = edges.Where(e => e.Edge.Curve is not null)
            .Select(e => new LinkCourse(e.From, e.To, Page(e.Edge.Curve.Start), Bends(e.Edge.Curve, Page)))
            .ToList();
        return new ChapterLayout(placed, courses, graph.Nodes.Count == 0 ? 0 : (float)bounds.Width, graph.Nodes.Count == 0 ? 0 : (float)bounds.Height);
    }

    private static List<Bend> Bends(ICurve curve, Func<MsaglPoint, SKPoint> page)
    {
        var bends = new List<Bend>();
        foreach (var piece in curve is Curve joined ? joined.Segments : [curve])
        {
            switch (piece)
            {
                case CubicBezierSegment cubic:
                    bends.Add(new Bend(page(cubic.B(1)), page(cubic.B(2)), page(cubic.B(3))));
                    break;
                case LineSegment line:
                    bends.Add(Straight(page(line.Start), page(line.End)));
                    break;
                case Polyline polyline:
                    var corners = polyline.Select(page).ToList();
                    for (var i = 1; i < corners.Count; i++)
                        bends.Add(Straight(corners[i - 1], corners[i]));
                    break;
                default:
                    var step = (piece.ParEnd - piece.ParStart) / SAMPLES;
                    for (var i = 0; i < SAMPLES; i++)
                        bends.Add(Straight(page(piece[piece.ParStart + i * step]), page(piece[piece.ParStart + (i + 1) * step])));
                    break;
            }
        }
        return bends;
    }

    private static Bend Straight(SKPoint from, SKPoint to) =>
        new(from + new SKPoint((to.X - from.X) / 3, (to.Y - from.Y) / 3), from + new SKPoint((to.X - from.X) * 2 / 3, (to.Y - from.Y) * 2 / 3), to);
}
