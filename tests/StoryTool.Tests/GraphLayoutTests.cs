/*
 * Checks graph layouts at two levels: ChapterLayout.Arrange on small hand-written shapes, and
 * GraphPainter on the fixture chapter and the chapters in data/. The soundness tests at both
 * levels pass their layouts to Faults, which gathers messages instead of asserting, so one run can
 * report many broken boxes and links. The painting tests decode the PNG and compare it with the
 * layout returned beside it, or with a picture drawn at another size limit.
 */
using System.Globalization;
using System.Runtime.CompilerServices;
using Brassfinch.Engine.IO;
using SkiaSharp;
using StoryTool.Checking;
using StoryTool.Commands;
using StoryTool.Graph;
using StoryTool.Loading;

namespace StoryTool.Tests;

/// <summary>
/// What the laid-out graph must keep whatever its shape: every box placed at its size on the page,
/// no two boxes overlapping, each link running from its box's outline to the other's, and the
/// picture showing each box where the layout put it.
/// </summary>
public sealed class GraphLayoutTests
{
    // Room for the start node's second outline between neighbours.
    private const float MIN_GAP = 8;

    // A link may end on a rounded corner, a little inside the box's rectangle.
    private const float OUTLINE_TOLERANCE = 2;

    /// <summary>Small graphs as "ID ID …" and "FROM>TO …", each a shape a chapter can take.</summary>
    public static TheoryData<string, string, string> Shapes => new()
    {
        { "chain", "1 2 3", "1>2 2>3" },
        { "replies that meet again", "1 2 3 4", "1>2 1>3 2>4 3>4" },
        { "loop back to the start", "1 2 3", "1>2 2>3 3>1" },
        { "link to itself", "1 2", "1>1 1>2" },
        { "node no link reaches, node with no links", "1 2 9 5", "1>2 9>2" },
        { "fan of six", "1 2 3 4 5 6 7", "1>2 1>3 1>4 1>5 1>6 1>7" },
        { "short cut over layers", "1 2 3 4", "1>2 2>3 3>4 1>4" },
        { "two parts", "1 2 3 4", "1>2 3>4" },
        { "repeated link and one to an unknown node", "1 2", "1>2 1>2 2>99" },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void ShapeIsLaidOutSoundly(string shape, string ids, string linkText)
    {
        // Sizes vary by position, so a layout that mixed boxes up would be caught: widths run 110,
        // 147, 184, 221, 258, then wrap to 145 and 182, while heights cycle through 26, 42 and 58.
        var boxes = ids.Split(' ').Select(id => int.Parse(id, CultureInfo.InvariantCulture)).Select((id, i) => (id, 110f + i * 37 % 150, 26f + i % 3 * 16)).ToList();
        var links = linkText.Split(' ').Select(l => l.Split('>')).Select(p => (int.Parse(p[0], CultureInfo.InvariantCulture), int.Parse(p[1], CultureInfo.InvariantCulture))).ToList();

        var layout = ChapterLayout.Arrange(boxes, links);

        var known = boxes.Select(b => b.id).ToHashSet();
        // Links with an unknown end are dropped and repeats count once, so "1>2 1>2 2>99" over
        // nodes 1 and 2 expects just (1, 2). A node's link to itself stays in. Both sides are
        // sorted for the comparison, so the order of the links is free.
        var expected = links.Where(l => known.Contains(l.Item1) && known.Contains(l.Item2)).Distinct().ToList();
        Assert.Equal(expected.Order(), layout.Links.Select(l => (l.From, l.To)).Order());
        Assert.Empty(Faults(layout, boxes).Select(f => $"{shape}: {f}"));
    }

    [Fact]
    public void EveryShippedChapterIsLaidOutSoundly()
    {
        var story = StoryFolder.Load(new RealFileStore(), Path.Join(RepositoryRoot(), "data"), new FaultList())
            ?? throw new InvalidOperationException("data/ did not load");
        using var painter = Painter();

        var faults = new List<string>();
        foreach (var (name, dialogue) in story.Chapters)
        {
            var graph = DialogueGraph.Build(story, new ChapterGraph(story, name, dialogue));
            var layout = painter.Layout(graph);
            // These sizes come from the layout itself, so here Faults can only find trouble with
            // the page, the gaps and the link ends. A node without a box would go unnoticed by it,
            // hence the separate look through graph.Nodes.
            var boxes = layout.Boxes.Select(b => (b.Key, b.Value.Width, b.Value.Height)).ToList();
            faults.AddRange(graph.Nodes.Where(n => !layout.Boxes.ContainsKey(n.ID)).Select(n => $"{name}: node {n.ID} has no box"));
            faults.AddRange(Faults(layout, boxes).Select(f => $"{name}: {f}"));
            // Links to following chapters are laid out too, so they count beside the edges between
            // nodes.
            var links = graph.Edges.Count + graph.NextChapters.Count;
            if (layout.Links.Count != links)
                faults.Add($"{name}: {layout.Links.Count} links laid out of {links}");
        }
        Assert.Empty(faults);
    }

    [Fact]
    public void PictureShowsEachBoxWhereTheLayoutPutIt()
    {
        var graph = FixtureGraph();
        using var painter = Painter();

        var picture = painter.Paint(graph);
        using var bitmap = SKBitmap.Decode(picture.Png);

        // The pixel probes below sit only 3 units inside a box's outline, so they rely on the
        // fixture being drawn at full size.
        Assert.Equal(1, picture.Scale);
        foreach (var node in graph.Nodes)
        {
            var box = picture.Layout.Boxes[node.ID];
            // Just below the top outline: the title strip, in the tag's colour or else the speaker's.
            var strip = picture.OnPicture(new SKPoint(box.MidX, box.Top + 3));
            Assert.Equal(SKColor.Parse(node.Style.Accent ?? node.Style.Fill), bitmap.GetPixel((int)strip.X, (int)strip.Y));
            // Just above the bottom outline, under the text: the speaker's fill.
            var fill = picture.OnPicture(new SKPoint(box.MidX, box.Bottom - 3));
            Assert.Equal(SKColor.Parse(node.Style.Fill), bitmap.GetPixel((int)fill.X, (int)fill.Y));
        }
    }

    [Theory]
    [InlineData("5 MainNpc ADD_NOTE magpie_one -> 7", false)]
    [InlineData("5 MainNpc ADD_NOTE magpie_one -> 2", true)]
    public void LinkBackUpThePageIsKeyedOnlyWhenThereIsOne(string node5, bool loops)
    {
        var fixture = new StoryFixture();
        // The first case replaces the line with itself and leaves the chapter without a loop; the
        // second closes the loop 2, 3, 4, 5 and back to 2. Replace does nothing when the text is
        // absent, so this must match the fixture's script exactly.
        fixture.Script = fixture.Script.Replace("5 MainNpc ADD_NOTE magpie_one -> 7", node5, StringComparison.Ordinal);
        using var painter = Painter();

        var picture = painter.Paint(FixtureGraph(fixture));
        using var bitmap = SKBitmap.Decode(picture.Png);

        // The page's Y grows downwards, so a smaller MidY at the target means that the link
        // climbs.
        var goesUp = picture.Layout.Links.Any(l => picture.Layout.Boxes[l.To].MidY < picture.Layout.Boxes[l.From].MidY);
        Assert.Equal(loops, goesUp);
        // One pixel of exactly this colour counts as present, so nothing else in the picture may
        // use it.
        Assert.Equal(goesUp, bitmap.Pixels.Contains(GraphPainter.BACK_LINK));
    }

    [Fact]
    public void PictureTooBigIsDrawnSmallerWithItsProportions()
    {
        var graph = FixtureGraph();
        using var full = Painter();
        using var small = Painter(maxSide: 300);

        using var big = SKBitmap.Decode(full.Paint(graph).Png);
        var picture = small.Paint(graph);
        using var bitmap = SKBitmap.Decode(picture.Png);

        // Guards the test itself: a full picture within 300 pixels would not need shrinking, and
        // the checks below would prove nothing.
        Assert.True(big.Height > 300, $"{big.Width}x{big.Height}");
        Assert.Equal(300, Math.Max(bitmap.Width, bitmap.Height));
        // Sides are whole pixels, so shrinking can shift the ratio slightly.
        Assert.Equal(big.Width / (double)big.Height, bitmap.Width / (double)bitmap.Height, 0.02);
        // Takes the height as the longer side of the fixture's picture; a full height of 1200,
        // say, would call for a scale of 0.25.
        Assert.Equal(300f / big.Height, picture.Scale, 0.01);
    }

    // What breaks the promises: a box missing, moved off the page, resized or overlapping another,
    // a link that does not start on its source's outline or end on its target's.
    private static List<string> Faults(ChapterLayout layout, IReadOnlyList<(int ID, float Width, float Height)> boxes)
    {
        var faults = new List<string>();
        var page = new SKRect(0, 0, layout.Width, layout.Height);
        foreach (var (id, width, height) in boxes)
        {
            if (!layout.Boxes.TryGetValue(id, out var box))
            {
                faults.Add($"box {id} is not placed");
                continue;
            }
            if (Math.Abs(box.Width - width) > 0.01 || Math.Abs(box.Height - height) > 0.01)
                faults.Add($"box {id} is {box.Width}x{box.Height}, not {width}x{height}");
            // The page is widened by a hair so that float rounding at its edge is not reported.
            if (!Inflate(page, 0.01f).Contains(box))
                faults.Add($"box {id} at {box} is off the page {page}");
        }
        var placed = layout.Boxes.ToList();
        for (var i = 0; i < placed.Count; i++)
        {
            for (var j = i + 1; j < placed.Count; j++)
            {
                // Each box grows by half the gap, 4 on every side, so two meet when less than 8
                // apart. With a right edge at 100 and a neighbour's left edge at 107, 104 passes
                // 103 and is reported; at 108 they merely touch, which is allowed.
                if (Inflate(placed[i].Value, MIN_GAP / 2).IntersectsWith(Inflate(placed[j].Value, MIN_GAP / 2)))
                    faults.Add($"boxes {placed[i].Key} {placed[i].Value} and {placed[j].Key} {placed[j].Value} are closer than {MIN_GAP}");
            }
        }
        foreach (var link in layout.Links)
        {
            // The box is looked up without a check, so both ends of a laid-out link must have one.
            if (OffOutline(link.Start, layout.Boxes[link.From]) is { } start)
                faults.Add($"link {link.From}>{link.To} starts {start:0.0} off the outline of {link.From}");
            if (OffOutline(link.End, layout.Boxes[link.To]) is { } end)
                faults.Add($"link {link.From}>{link.To} ends {end:0.0} off the outline of {link.To}");
        }
        return faults;
    }

    // How far the point is from the box's outline, when that is more than the tolerance.
    private static float? OffOutline(SKPoint point, SKRect box)
    {
        // An axis adds nothing while the point lies between that pair of sides. For a box from (0,
        // 0) to (100, 40), the point (103, 44) is 3 and 4 away, which gives 5.
        var outside = MathF.Sqrt(MathF.Pow(Math.Max(0, Math.Max(box.Left - point.X, point.X - box.Right)), 2) +
            MathF.Pow(Math.Max(0, Math.Max(box.Top - point.Y, point.Y - box.Bottom)), 2));
        // Distance to the nearest side from within, clamped to 0 for a point outside, so at most
        // one of the two distances is above zero. In the same box (1, 20) gives 1 and passes,
        // while the centre gives 20 and is reported.
        var inside = Math.Max(0, Math.Min(Math.Min(point.X - box.Left, box.Right - point.X), Math.Min(point.Y - box.Top, box.Bottom - point.Y)));
        var distance = Math.Max(outside, inside);
        return distance > OUTLINE_TOLERANCE ? distance : null;
    }

    private static SKRect Inflate(SKRect rect, float by) => new(rect.Left - by, rect.Top - by, rect.Right + by, rect.Bottom + by);

    /// <summary>
    /// Without an argument this uses an unchanged fixture. The chapter key must equal the name in
    /// the first line of the fixture's script.
    /// </summary>
    private static DialogueGraph FixtureGraph(StoryFixture? fixture = null)
    {
        var story = StoryFolder.Load((fixture ?? new StoryFixture()).Build(), StoryFixture.ROOT, new FaultList())
            ?? throw new InvalidOperationException("fixture did not load");
        return DialogueGraph.Build(story, new ChapterGraph(story, "01_Cellar", story.Chapters["01_Cellar"]));
    }

    /// <summary>
    /// Read on first use and then shared by the painters of all tests in this class.
    /// </summary>
    private static readonly Lazy<SKTypeface> _font = new(() => SKTypeface.FromFile(Path.Join(RepositoryRoot(), "data", GraphCommand.FONT_FILE)));

    private static GraphPainter Painter(float maxSide = GraphPainter.MAX_SIDE) => new(_font.Value, maxSide);

    /// <summary>
    /// The compiler fills in this source file's path at the call, so the root does not depend on
    /// the working directory. It is two folders up, so moving the file to another depth breaks it.
    /// </summary>
    private static string RepositoryRoot([CallerFilePath] string callerFile = "") =>
        Path.GetFullPath(Path.Join(Path.GetDirectoryName(callerFile), "..", ".."));
}
