/*
 * Paints the graph on an in-memory Skia surface and returns the encoded PNG bytes. Positions come
 * ready-made from the layout; Map turns them into pixels, and links, arrow heads and boxes all go
 * through it so that they line up. Links are painted before boxes, so a box covers any line that
 * runs beneath it.
 */
using SkiaSharp;

namespace StoryTool.Graph;

/// <summary>Draws a laid-out chapter graph into a PNG: links first, then the boxes with their labels.</summary>
internal static class PngRenderer
{
    private const float MARGIN = 20;
    private const int CURVE_STEPS = 24;

    public static byte[] Render(ChapterLayout layout, string fontFile)
    {
        var bounds = layout.Graph.BoundingBox;
        // Rounding up keeps a partial last pixel: a width of 100.3 plus two margins is 140.3,
        // giving 141.
        var width = (int)Math.Ceiling(bounds.Width + 2 * MARGIN);
        var height = (int)Math.Ceiling(bounds.Height + 2 * MARGIN);
        // The layout's y grows upwards and Skia's downwards, so y is measured down from the top
        // bound; the graph's top left corner lands at (20, 20).
        SKPoint Map(Microsoft.Msagl.Core.Geometry.Point p) =>
            new((float)(p.X - bounds.Left + MARGIN), (float)(bounds.Top - p.Y + MARGIN));

        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        var canvas = surface.Canvas;
        canvas.Clear(new SKColor(0x12, 0x14, 0x18));
        using var linkPaint = new SKPaint { Color = new SKColor(0x90, 0x98, 0xA0), StrokeWidth = 1.5f, IsStroke = true, IsAntialias = true };
        foreach (var edge in layout.Graph.Edges)
        {
            // An edge without a curve has nothing to trace and is left out.
            var curve = edge.Curve;
            if (curve is null)
                continue;
            using var path = new SKPath();
            path.MoveTo(Map(curve.Start));
            // The curve is drawn as 24 straight pieces at even parameter steps. The range is
            // multiplied by i before the division, which keeps the sum in floating point; i /
            // CURVE_STEPS alone would be integer division.
            for (var i = 1; i <= CURVE_STEPS; i++)
                path.LineTo(Map(curve[curve.ParStart + (curve.ParEnd - curve.ParStart) * i / CURVE_STEPS]));
            canvas.DrawPath(path, linkPaint);
            // The sample one step before the end gives the arrow head the direction of the last
            // piece drawn.
            DrawArrowHead(canvas, Map(curve[curve.ParEnd - (curve.ParEnd - curve.ParStart) / CURVE_STEPS]), Map(curve.End), linkPaint);
        }

        // A missing font file falls back to Skia's default typeface, so label widths may then
        // differ.
        using var typeface = File.Exists(fontFile) ? SKTypeface.FromFile(fontFile) : SKTypeface.Default;
        using var font = new SKFont(typeface, 12);
        using var textPaint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        foreach (var box in layout.Boxes)
        {
            var b = box.Shape.BoundingBox;
            // With y growing upwards, Top is the box's larger y, which Map turns into the smaller
            // pixel y that SKRect.Create needs.
            var topLeft = Map(new Microsoft.Msagl.Core.Geometry.Point(b.Left, b.Top));
            var rect = SKRect.Create(topLeft.X, topLeft.Y, (float)b.Width, (float)b.Height);
            using var fill = new SKPaint { Color = SKColor.Parse(box.Fill), IsAntialias = true };
            using var outline = new SKPaint { Color = SKColor.Parse(box.Outline), IsStroke = true, StrokeWidth = 2, IsAntialias = true };
            canvas.DrawRoundRect(rect, 6, 6, fill);
            canvas.DrawRoundRect(rect, 6, 6, outline);
            canvas.DrawText(box.Label, rect.Left + 8, rect.MidY + 4, font, textPaint);
        }
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 90);
        return png.ToArray();
    }

    private static void DrawArrowHead(SKCanvas canvas, SKPoint from, SKPoint to, SKPaint paint)
    {
        var dx = to.X - from.X;
        var dy = to.Y - from.Y;
        var length = MathF.Sqrt(dx * dx + dy * dy);
        // Points that nearly coincide give no direction, and dividing by their distance would blow
        // up, so no head is drawn.
        if (length < 0.001f)
            return;
        dx /= length;
        dy /= length;
        const float SIZE = 7;
        // Each stroke runs from the tip 7 back along the line and 3.5 to one side. For a line
        // going straight down to (50, 100), the strokes end at (53.5, 93) and (46.5, 93).
        canvas.DrawLine(to, new SKPoint(to.X - SIZE * dx + SIZE / 2 * dy, to.Y - SIZE * dy - SIZE / 2 * dx), paint);
        canvas.DrawLine(to, new SKPoint(to.X - SIZE * dx - SIZE / 2 * dy, to.Y - SIZE * dy + SIZE / 2 * dx), paint);
    }
}
