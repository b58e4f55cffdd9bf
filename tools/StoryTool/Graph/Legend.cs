/*
 * Collects the key's entries once, in the constructor, from the speakers, tag kinds and links the
 * graph holds, then measures and draws them. Height and Draw both wrap the entries afresh through
 * Rows, so a caller must give both the same width, or the space set aside will not match the rows
 * drawn. The font is kept for measuring and drawing and must outlive the legend, which does not
 * dispose of it.
 */
using SkiaSharp;

namespace StoryTool.Graph;

/// <summary>The colour key above the graph: the speakers and the kinds of tag the chapter uses, and what the lines mean.</summary>
internal sealed class Legend
{
    private const float ROW = 20;
    private const float SWATCH = 14;
    private const float SPACING = 16;

    private readonly SKFont _font;
    private readonly List<(string Name, SKColor Fill, SKColor? Border)> _entries = [];

    public Legend(DialogueGraph graph, SKFont font, bool hasBackLinks)
    {
        _font = font;
        // Voices share their character's name, so Witch and VoiceWitch yield one entry; the order
        // comes from SPEAKERS, not from the nodes.
        var speakers = graph.Nodes.Select(n => NodeStyle.SpeakerName(n.Speaker)).ToHashSet();
        foreach (var (name, colour, _) in NodeStyle.SPEAKERS.Where(s => speakers.Contains(s.Name)))
            _entries.Add((name, SKColor.Parse(colour), SKColor.Parse(NodeStyle.BORDER)));
        // An untagged node's kind is "", which matches nothing in TAGS and so adds no entry.
        var kinds = graph.Nodes.Select(n => n.Style.Kind).ToHashSet();
        foreach (var (kind, colour) in NodeStyle.TAGS.Where(t => kinds.Contains(t.Kind)))
            _entries.Add((kind, SKColor.Parse(colour), null));
        _entries.Add(("reply 1/2 (numbered), next (plain)", GraphPainter.LINK, null));
        if (hasBackLinks)
            _entries.Add(("back up the page (dashed)", GraphPainter.BACK_LINK, null));
        if (graph.Edges.Any(e => e.Label == DialogueGraph.KARMA_LABEL))
            _entries.Add(("karma jump (dashed)", GraphPainter.KARMA_LINK, null));
    }

    /// <summary>
    /// One row gives 28 + 20 + 12 = 60; Rows never returns fewer than one row.
    /// </summary>
    public float Height(float width) => 28 + Rows(width).Count * ROW + 12;

    public void Draw(SKCanvas canvas, float left, float top, float width)
    {
        using var ink = new SKPaint { Color = SKColor.Parse("#222222"), IsAntialias = true };
        var rows = Rows(width);
        for (var r = 0; r < rows.Count; r++)
        {
            var y = top + r * ROW;
            foreach (var (entry, x) in rows[r])
            {
                using var fill = new SKPaint { Color = entry.Fill, IsAntialias = true };
                var swatch = new SKRect(left + x, y, left + x + SWATCH, y + SWATCH);
                canvas.DrawRoundRect(swatch, 3, 3, fill);
                if (entry.Border is { } border)
                {
                    using var pen = new SKPaint { Color = border, IsAntialias = true, IsStroke = true, StrokeWidth = 1 };
                    canvas.DrawRoundRect(swatch, 3, 3, pen);
                }
                canvas.DrawText(entry.Name, left + x + SWATCH + 5, y + 12, SKTextAlign.Left, _font, ink);
            }
        }
    }

    // The entries wrapped into rows that fit the width, each with its x.
    private List<List<((string Name, SKColor Fill, SKColor? Border) Entry, float X)>> Rows(float width)
    {
        var rows = new List<List<((string, SKColor, SKColor?), float)>> { new() };
        var x = 0f;
        foreach (var entry in _entries)
        {
            // The span includes the spacing after the name, so a row can wrap up to 16 before its
            // text would reach the edge.
            var span = SWATCH + 5 + _font.MeasureText(entry.Name) + SPACING;
            // With width 200 and spans of 80, the third entry would end at 240 and starts a new
            // row. The x > 0 test lets an entry wider than the whole row stand alone instead of
            // leaving an empty row before it.
            if (x > 0 && x + span > width)
            {
                rows.Add([]);
                x = 0;
            }
            rows[^1].Add((entry, x));
            x += span;
        }
        return rows;
    }
}
