using SkiaSharp;

namespace StoryTool.Graph;

/// <summary>
/// Draws a laid-out chapter graph as a PNG: a legend of the colours on top, then the layers, each
/// node a rounded box (its ID, speaker and tag on a strip in the tag's colour, then its first words)
/// and each link a line with an arrow, labelled with the reply it follows.
/// </summary>
internal sealed class GraphPainter(SKTypeface typeface)
{
    public const float NODE_WIDTH = 230;
    public const float NODE_HEIGHT = 60;
    private const float BEND_WIDTH = 14;
    private const float GAP = 20;
    private const float LAYER_GAP = 48;
    private const float MARGIN = 24;
    private const float STRIP = 18;
    private const float MIN_LEGEND_WIDTH = 700;

    private static readonly SKColor _ink = SKColor.Parse("#222222");
    public static readonly SKColor LINK = SKColor.Parse("#4A4A4A");
    public static readonly SKColor BACK_LINK = SKColor.Parse("#2F6DB5");
    public static readonly SKColor KARMA_LINK = SKColor.Parse("#8E44AD");

    public byte[] Paint(DialogueGraph graph)
    {
        // Each chapter an ending leads to gets a box of its own below it, under an ID no node has.
        var chapters = graph.NextChapters.Select(n => n.Chapter).Distinct().Select((c, i) => (Chapter: c, ID: -1 - i)).ToList();
        var chapterID = chapters.ToDictionary(c => c.Chapter, c => c.ID);
        var links = graph.Edges.Select(e => (e.From, e.To)).Concat(graph.NextChapters.Select(n => (n.From, chapterID[n.Chapter]))).ToList();
        var layout = LayeredLayout.Arrange([.. graph.Nodes.Select(n => n.ID), .. chapters.Select(c => c.ID)], links, graph.StartID, NODE_WIDTH, BEND_WIDTH, GAP);
        using var title = new SKFont(typeface, 11);
        using var text = new SKFont(typeface, 12);
        using var heading = new SKFont(typeface, 18);
        var legend = new Legend(graph, text);
        var legendWidth = (float)Math.Max(layout.Width, MIN_LEGEND_WIDTH);
        var width = (int)Math.Ceiling(legendWidth + 2 * MARGIN);
        var top = MARGIN + legend.Height(legendWidth);
        var height = (int)Math.Ceiling(top + layout.LayerCount * (NODE_HEIGHT + LAYER_GAP) + MARGIN);

        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.White);
            using var ink = new SKPaint { Color = _ink, IsAntialias = true };
            canvas.DrawText($"{graph.Name}: {graph.Nodes.Count} nodes, {graph.Edges.Count} links", MARGIN, MARGIN + 16, SKTextAlign.Left, heading, ink);
            legend.Draw(canvas, MARGIN, MARGIN + 28, legendWidth);
            var ends = new LinkEnds(layout.Routes, layout, NODE_WIDTH);
            var labels = graph.Edges.ToDictionary(e => (e.From, e.To), e => e.Label);
            foreach (var (from, chapter) in graph.NextChapters)
                labels.TryAdd((from, chapterID[chapter]), "");
            float LayerTop(int layer) => top + layer * (NODE_HEIGHT + LAYER_GAP);
            for (var i = 0; i < layout.Routes.Count; i++)
            {
                var route = layout.Routes[i];
                DrawLink(canvas, Course(route, ends.Bottom(i), ends.Top(i), LayerTop), route.GoesUp, labels[(route.From, route.To)], title);
            }
            foreach (var node in graph.Nodes)
                DrawNode(canvas, node, (float)layout.XOf(node.ID) + MARGIN - NODE_WIDTH / 2, LayerTop(layout.LayerOf(node.ID)), node.ID == graph.StartID, title, text);
            foreach (var (chapter, id) in chapters)
                DrawNextChapter(canvas, chapter, (float)layout.XOf(id) + MARGIN - NODE_WIDTH / 2, LayerTop(layout.LayerOf(id)), text);
        }
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    // The link's points on the page, from its upper end to its lower: out of the bottom of the upper
    // box, straight down through each layer it crosses, into the top of the lower box.
    private static List<SKPoint> Course(LayeredLayout.Route route, float bottom, float top, Func<int, float> layerTop)
    {
        var points = new List<SKPoint>();
        for (var i = 0; i < route.Points.Count; i++)
        {
            var (layer, x) = route.Points[i];
            var px = (float)x + MARGIN;
            if (i == 0)
                points.Add(new SKPoint(bottom + MARGIN, layerTop(layer) + NODE_HEIGHT));
            else if (i == route.Points.Count - 1)
                points.Add(new SKPoint(top + MARGIN, layerTop(layer)));
            else
            {
                points.Add(new SKPoint(px, layerTop(layer)));
                points.Add(new SKPoint(px, layerTop(layer) + NODE_HEIGHT));
            }
        }
        return points;
    }

    private static void DrawLink(SKCanvas canvas, List<SKPoint> points, bool goesUp, string label, SKFont font)
    {
        var colour = label == DialogueGraph.KARMA_LABEL ? KARMA_LINK : goesUp ? BACK_LINK : LINK;
        using var pen = new SKPaint { Color = colour, IsAntialias = true, IsStroke = true, StrokeWidth = 1.4f };
        if (goesUp || label == DialogueGraph.KARMA_LABEL)
            pen.PathEffect = SKPathEffect.CreateDash([6, 4], 0);
        using var path = new SKPath();
        path.MoveTo(points[0]);
        foreach (var point in points.Skip(1))
            path.LineTo(point);
        canvas.DrawPath(path, pen);

        // The arrow at the node the link leads to; the label next to the one it leaves.
        var (tip, before, start, after) = goesUp
            ? (points[0], points[1], points[^1], points[^2])
            : (points[^1], points[^2], points[0], points[1]);
        using var fill = new SKPaint { Color = colour, IsAntialias = true };
        canvas.DrawPath(Arrow(tip, before), fill);
        if (label.Length == 0 || label == DialogueGraph.KARMA_LABEL)
            return;
        var along = Along(start, after, 15);
        using var disc = new SKPaint { Color = SKColors.White, IsAntialias = true };
        using var ring = new SKPaint { Color = colour, IsAntialias = true, IsStroke = true, StrokeWidth = 1 };
        var radius = Math.Max(7, font.MeasureText(label) / 2 + 3);
        canvas.DrawCircle(along, radius, disc);
        canvas.DrawCircle(along, radius, ring);
        using var ink = new SKPaint { Color = _ink, IsAntialias = true };
        canvas.DrawText(label, along.X, along.Y + 4, SKTextAlign.Center, font, ink);
    }

    private static SKPath Arrow(SKPoint tip, SKPoint from)
    {
        var direction = tip - from;
        var length = Math.Max(direction.Length, 0.001f);
        var unit = new SKPoint(direction.X / length, direction.Y / length);
        var normal = new SKPoint(-unit.Y, unit.X);
        var path = new SKPath();
        path.MoveTo(tip);
        path.LineTo(tip.X - unit.X * 9 + normal.X * 4, tip.Y - unit.Y * 9 + normal.Y * 4);
        path.LineTo(tip.X - unit.X * 9 - normal.X * 4, tip.Y - unit.Y * 9 - normal.Y * 4);
        path.Close();
        return path;
    }

    private static SKPoint Along(SKPoint from, SKPoint to, float distance)
    {
        var direction = to - from;
        var length = direction.Length;
        return length <= distance * 2 ? new SKPoint((from.X + to.X) / 2, (from.Y + to.Y) / 2)
            : new SKPoint(from.X + direction.X / length * distance, from.Y + direction.Y / length * distance);
    }

    private static void DrawNode(SKCanvas canvas, GraphNode node, float left, float top, bool isStart, SKFont titleFont, SKFont textFont)
    {
        var box = new SKRect(left, top, left + NODE_WIDTH, top + NODE_HEIGHT);
        var accent = node.Style.Accent is { } a ? SKColor.Parse(a) : SKColor.Parse(NodeStyle.BORDER);
        using var fill = new SKPaint { Color = SKColor.Parse(node.Style.Fill), IsAntialias = true };
        using var border = new SKPaint { Color = accent, IsAntialias = true, IsStroke = true, StrokeWidth = node.Style.Accent is null ? 1 : 2.5f };
        using var strip = new SKPaint { Color = node.Style.Accent is null ? SKColor.Parse(node.Style.Fill) : accent, IsAntialias = true };
        canvas.DrawRoundRect(box, 6, 6, fill);
        canvas.Save();
        canvas.ClipRoundRect(new SKRoundRect(box, 6, 6), antialias: true);
        canvas.DrawRect(new SKRect(box.Left, box.Top, box.Right, box.Top + STRIP), strip);
        canvas.Restore();
        canvas.DrawRoundRect(box, 6, 6, border);
        if (isStart)
            canvas.DrawRoundRect(new SKRect(box.Left - 4, box.Top - 4, box.Right + 4, box.Bottom + 4), 9, 9, border);

        var inner = NODE_WIDTH - 12;
        using var titleInk = new SKPaint { Color = node.Style.Accent is null ? _ink : SKColors.White, IsAntialias = true };
        canvas.DrawText(Fit(DotWriter.Title(node), titleFont, inner), left + 6, top + 13, SKTextAlign.Left, titleFont, titleInk);
        using var ink = new SKPaint { Color = _ink, IsAntialias = true };
        for (var i = 0; i < Math.Min(node.Lines.Count, 2); i++)
            canvas.DrawText(Fit(node.Lines[i], textFont, inner), left + 6, top + STRIP + 16 + i * 16, SKTextAlign.Left, textFont, ink);
    }

    private static void DrawNextChapter(SKCanvas canvas, string chapter, float left, float top, SKFont font)
    {
        var box = new SKRect(left, top, left + NODE_WIDTH, top + NODE_HEIGHT / 2);
        var colour = SKColor.Parse(NodeStyle.TAGS.First(t => t.Kind == "ENDING chapter").Colour);
        using var fill = new SKPaint { Color = SKColors.White, IsAntialias = true };
        using var pen = new SKPaint { Color = colour, IsAntialias = true, IsStroke = true, StrokeWidth = 1.5f, PathEffect = SKPathEffect.CreateDash([5, 3], 0) };
        canvas.DrawRoundRect(box, 6, 6, fill);
        canvas.DrawRoundRect(box, 6, 6, pen);
        using var ink = new SKPaint { Color = colour, IsAntialias = true };
        canvas.DrawText(Fit("next: " + chapter, font, NODE_WIDTH - 12), box.MidX, box.MidY + 4, SKTextAlign.Center, font, ink);
    }

    /// <summary>The text, cut at a word with "…" when it is wider than the room.</summary>
    public static string Fit(string text, SKFont font, float room)
    {
        if (font.MeasureText(text) <= room)
            return text;
        var words = text.Split(' ');
        for (var count = words.Length - 1; count > 0; count--)
        {
            var cut = string.Join(' ', words.Take(count)) + "…";
            if (font.MeasureText(cut) <= room)
                return cut;
        }
        var letters = text.Length;
        while (letters > 1 && font.MeasureText(text[..letters] + "…") > room)
            letters--;
        return text[..letters] + "…";
    }
}
