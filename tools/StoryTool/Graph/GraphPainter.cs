using SkiaSharp;

namespace StoryTool.Graph;

/// <summary>A drawn graph: the PNG, the layout it shows, and where a point of the layout lands on it.</summary>
internal sealed record GraphPicture(byte[] Png, ChapterLayout Layout, SKPoint Origin, float Scale)
{
    public SKPoint OnPicture(SKPoint point) => new((Origin.X + point.X) * Scale, (Origin.Y + point.Y) * Scale);
}

/// <summary>
/// Draws a chapter graph as a PNG: a legend of the colours on top, then the graph as
/// <see cref="ChapterLayout"/> lays it out, each node a rounded box (its ID, speaker and tag on a strip
/// in the tag's colour, then its first words) and each link its curve with an arrow, labelled with
/// the reply it follows. A graph too big for <paramref name="maxSide"/> pixels is drawn smaller.
/// </summary>
internal sealed class GraphPainter(SKTypeface typeface, float maxSide = GraphPainter.MAX_SIDE) : IDisposable
{
    /// <summary>The longest side of a picture: a chapter of about 130 nodes in a row still fits at full size.</summary>
    public const float MAX_SIDE = 10000;

    public const float MIN_NODE_WIDTH = 110;
    public const float MAX_NODE_WIDTH = 260;
    private const float PADDING = 6;
    private const float STRIP = 18;
    private const float LINE = 16;
    private const float CHAPTER_HEIGHT = 30;
    private const float MARGIN = 24;
    private const float MIN_LEGEND_WIDTH = 700;
    private const int MAX_LINES = 2;

    // How far along its link a reply's number sits: past the point where the links of one box part.
    private const float LABEL_DISTANCE = 26;

    private static readonly SKColor _ink = SKColor.Parse("#222222");
    public static readonly SKColor LINK = SKColor.Parse("#4A4A4A");
    public static readonly SKColor BACK_LINK = SKColor.Parse("#2F6DB5");
    public static readonly SKColor KARMA_LINK = SKColor.Parse("#8E44AD");

    private readonly SKFont _title = new(typeface, 11);
    private readonly SKFont _text = new(typeface, 12);
    private readonly SKFont _heading = new(typeface, 18);

    /// <summary>The graph's boxes, each as wide as its text needs within the limits, laid out with their links.</summary>
    public ChapterLayout Layout(DialogueGraph graph)
    {
        var boxes = graph.Nodes.Select(n => (n.ID, Width: NodeWidth(n), NodeHeight(n))).ToList();
        foreach (var (chapter, id) in ChapterBoxes(graph))
            boxes.Add((id, Clamp(_text.MeasureText(NextChapterText(chapter)) + 2 * PADDING), CHAPTER_HEIGHT));
        return ChapterLayout.Arrange(boxes, Links(graph).Keys);
    }

    public GraphPicture Paint(DialogueGraph graph)
    {
        var layout = Layout(graph);
        var legend = new Legend(graph, _text, layout.Links.Any(l => GoesUp(layout, l)));
        var legendWidth = Math.Max(layout.Width, MIN_LEGEND_WIDTH);
        var width = legendWidth + 2 * MARGIN;
        var top = MARGIN + legend.Height(legendWidth);
        var height = top + layout.Height + MARGIN;
        var origin = new SKPoint(MARGIN, top);
        var scale = Math.Min(1, maxSide / Math.Max(width, height));

        using var bitmap = new SKBitmap(new SKImageInfo((int)Math.Ceiling(width * scale), (int)Math.Ceiling(height * scale), SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.White);
            canvas.Scale(scale);
            using var ink = new SKPaint { Color = _ink, IsAntialias = true };
            canvas.DrawText($"{graph.Name}: {graph.Nodes.Count} nodes, {graph.Edges.Count} links", MARGIN, MARGIN + 16, SKTextAlign.Left, _heading, ink);
            legend.Draw(canvas, MARGIN, MARGIN + 28, legendWidth);
            canvas.Translate(origin.X, origin.Y);
            var labels = Links(graph);
            foreach (var link in layout.Links)
            {
                DrawLink(canvas, link, GoesUp(layout, link), labels[(link.From, link.To)]);
            }
            foreach (var node in graph.Nodes)
                DrawNode(canvas, node, layout.Boxes[node.ID], node.ID == graph.StartID);
            foreach (var (chapter, id) in ChapterBoxes(graph))
                DrawNextChapter(canvas, chapter, layout.Boxes[id]);
        }
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return new GraphPicture(data.ToArray(), layout, origin, scale);
    }

    public void Dispose()
    {
        _title.Dispose();
        _text.Dispose();
        _heading.Dispose();
    }

    // Each chapter an ending leads to gets a box of its own, under an ID no node has.
    private static List<(string Chapter, int ID)> ChapterBoxes(DialogueGraph graph) =>
        graph.NextChapters.Select(n => n.Chapter).Distinct().Select((c, i) => (c, -1 - i)).ToList();

    // Every link to draw with its label, the endings that lead on included.
    private static Dictionary<(int From, int To), string> Links(DialogueGraph graph)
    {
        var chapterID = ChapterBoxes(graph).ToDictionary(c => c.Chapter, c => c.ID);
        var links = graph.Edges.ToDictionary(e => (e.From, e.To), e => e.Label);
        foreach (var (from, chapter) in graph.NextChapters)
            links.TryAdd((from, chapterID[chapter]), "");
        return links;
    }

    private static bool GoesUp(ChapterLayout layout, LinkCourse link) => layout.Boxes[link.To].MidY < layout.Boxes[link.From].MidY - 1;

    private float NodeWidth(GraphNode node) =>
        Clamp(node.Lines.Take(MAX_LINES).Select(l => _text.MeasureText(l)).Append(_title.MeasureText(DotWriter.Title(node))).Max() + 2 * PADDING);

    private static float NodeHeight(GraphNode node) => STRIP + 8 + Math.Min(node.Lines.Count, MAX_LINES) * LINE;

    private static float Clamp(float width) => Math.Clamp(MathF.Ceiling(width), MIN_NODE_WIDTH, MAX_NODE_WIDTH);

    private static string NextChapterText(string chapter) => "next: " + chapter;

    private void DrawLink(SKCanvas canvas, LinkCourse link, bool goesUp, string label)
    {
        var colour = label == DialogueGraph.KARMA_LABEL ? KARMA_LINK : goesUp ? BACK_LINK : LINK;
        using var pen = new SKPaint { Color = colour, IsAntialias = true, IsStroke = true, StrokeWidth = 1.4f };
        if (goesUp || label == DialogueGraph.KARMA_LABEL)
            pen.PathEffect = SKPathEffect.CreateDash([6, 4], 0);
        using var path = new SKPath();
        path.MoveTo(link.Start);
        foreach (var bend in link.Bends)
            path.CubicTo(bend.Control1, bend.Control2, bend.End);
        canvas.DrawPath(path, pen);

        // The arrow at the box the link enters, pointing the way the curve arrives; the label near the one it leaves.
        using var measure = new SKPathMeasure(path);
        var length = measure.Length;
        if (length <= 0)
            return;
        measure.GetPositionAndTangent(Math.Max(0, length - 2), out _, out var tangent);
        using var fill = new SKPaint { Color = colour, IsAntialias = true };
        canvas.DrawPath(Arrow(link.End, tangent), fill);
        if (label.Length == 0 || label == DialogueGraph.KARMA_LABEL)
            return;
        measure.GetPosition(Math.Min(LABEL_DISTANCE, length / 2), out var at);
        using var disc = new SKPaint { Color = SKColors.White, IsAntialias = true };
        using var ring = new SKPaint { Color = colour, IsAntialias = true, IsStroke = true, StrokeWidth = 1 };
        var radius = Math.Max(7, _title.MeasureText(label) / 2 + 3);
        canvas.DrawCircle(at, radius, disc);
        canvas.DrawCircle(at, radius, ring);
        using var ink = new SKPaint { Color = _ink, IsAntialias = true };
        canvas.DrawText(label, at.X, at.Y + 4, SKTextAlign.Center, _title, ink);
    }

    private static SKPath Arrow(SKPoint tip, SKPoint direction)
    {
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

    private void DrawNode(SKCanvas canvas, GraphNode node, SKRect box, bool isStart)
    {
        var accent = node.Style.Accent is { } a ? SKColor.Parse(a) : SKColor.Parse(NodeStyle.BORDER);
        using var fill = new SKPaint { Color = SKColor.Parse(node.Style.Fill), IsAntialias = true };
        using var border = new SKPaint { Color = accent, IsAntialias = true, IsStroke = true, StrokeWidth = node.Style.Accent is null ? 1 : 2.5f };
        using var strip = new SKPaint { Color = node.Style.Accent is null ? SKColor.Parse(node.Style.Fill) : accent, IsAntialias = true };
        var corner = ChapterLayout.CORNER;
        canvas.DrawRoundRect(box, corner, corner, fill);
        canvas.Save();
        canvas.ClipRoundRect(new SKRoundRect(box, corner, corner), antialias: true);
        canvas.DrawRect(new SKRect(box.Left, box.Top, box.Right, box.Top + STRIP), strip);
        canvas.Restore();
        canvas.DrawRoundRect(box, corner, corner, border);
        if (isStart)
            canvas.DrawRoundRect(new SKRect(box.Left - 4, box.Top - 4, box.Right + 4, box.Bottom + 4), corner + 3, corner + 3, border);

        var room = box.Width - 2 * PADDING;
        using var titleInk = new SKPaint { Color = node.Style.Accent is null ? _ink : SKColors.White, IsAntialias = true };
        canvas.DrawText(Fit(DotWriter.Title(node), _title, room), box.Left + PADDING, box.Top + 13, SKTextAlign.Left, _title, titleInk);
        using var ink = new SKPaint { Color = _ink, IsAntialias = true };
        for (var i = 0; i < Math.Min(node.Lines.Count, MAX_LINES); i++)
            canvas.DrawText(Fit(node.Lines[i], _text, room), box.Left + PADDING, box.Top + STRIP + LINE + i * LINE, SKTextAlign.Left, _text, ink);
    }

    private void DrawNextChapter(SKCanvas canvas, string chapter, SKRect box)
    {
        var colour = SKColor.Parse(NodeStyle.TAGS.First(t => t.Kind == "ENDING chapter").Colour);
        var corner = ChapterLayout.CORNER;
        using var fill = new SKPaint { Color = SKColors.White, IsAntialias = true };
        using var pen = new SKPaint { Color = colour, IsAntialias = true, IsStroke = true, StrokeWidth = 1.5f, PathEffect = SKPathEffect.CreateDash([5, 3], 0) };
        canvas.DrawRoundRect(box, corner, corner, fill);
        canvas.DrawRoundRect(box, corner, corner, pen);
        using var ink = new SKPaint { Color = colour, IsAntialias = true };
        canvas.DrawText(Fit(NextChapterText(chapter), _text, box.Width - 2 * PADDING), box.MidX, box.MidY + 4, SKTextAlign.Center, _text, ink);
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
