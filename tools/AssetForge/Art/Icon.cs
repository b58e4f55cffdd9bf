using SkiaSharp;

namespace AssetForge.Art;

/// <summary>A glyph drawn in the 0..100 space with one ink colour.</summary>
public delegate void Glyph(SKCanvas canvas, SKColor ink);

/// <summary>
/// The three ways an icon is shown: a plain glyph in one colour (white for masks the code
/// tints, cream for controls shown as they are), a glyph on a lit round chip, and a medal.
/// </summary>
public static class Icon
{
    /// <summary>A glyph alone; white makes a mask.</summary>
    public static SKBitmap Plain(int size, Glyph glyph, SKColor ink) => Picture.RenderSquare(size, c => glyph(c, ink));

    public static SKBitmap Mask(int size, Glyph glyph) => Plain(size, glyph, Palette.White);

    /// <summary>A lit disc in <paramref name="colour"/> with a soft shadow and the glyph in cream, a little smaller.</summary>
    public static SKBitmap Chip(int size, SKColor colour, Glyph glyph, SKColor? ink = null) => Picture.RenderSquare(size, c =>
    {
        Disc(c, colour);
        c.Save();
        c.Translate(50, 50);
        c.Scale(0.6f);
        c.Translate(-50, -50);
        glyph(c, ink ?? Palette.Cream);
        c.Restore();
    });

    /// <summary>The lit round base of chips and medals, inset so its shadow stays inside the picture.</summary>
    public static void Disc(SKCanvas c, SKColor colour, float r = 44)
    {
        using (var shadow = Paints.Shadow(2.5f))
            c.DrawCircle(50, 52.5f, r, shadow);
        using (var fill = Paints.Lit(colour, new SKRect(50 - r, 50 - r, 50 + r, 50 + r)))
            c.DrawCircle(50, 50, r, fill);
        using var rim = Paints.Stroke(Palette.Alpha(Palette.Cream, 0.22f), 1.4f);
        c.DrawCircle(50, 50, r - 0.7f, rim);
    }

    /// <summary>The house stroke: one weight for every icon.</summary>
    public static SKPaint Line(SKColor ink, float weight = Style.LINE * 100) => Paints.Stroke(ink, weight);

    public static SKPaint Fill(SKColor ink) => Paints.Fill(ink);

    /// <summary>Draws SVG path data as a stroke of the house weight.</summary>
    public static void Stroke(SKCanvas c, SKColor ink, string svg, float weight = Style.LINE * 100)
    {
        using var path = Shapes.Svg(svg);
        using var paint = Line(ink, weight);
        c.DrawPath(path, paint);
    }

    public static void Solid(SKCanvas c, SKColor ink, string svg)
    {
        using var path = Shapes.Svg(svg);
        using var paint = Fill(ink);
        c.DrawPath(path, paint);
    }

    public static void Solid(SKCanvas c, SKColor ink, SKPath path)
    {
        using (path)
        using (var paint = Fill(ink))
            c.DrawPath(path, paint);
    }

    /// <summary>A rounded rectangle mask for 9-slice backgrounds: white (or the given grey) with corners of <paramref name="radius"/> pixels.</summary>
    public static SKBitmap Slice(int width, int height, float radius, SKColor? fill = null) => Picture.Render(width, height, c =>
    {
        using var paint = Paints.Fill(fill ?? Palette.White);
        c.DrawRoundRect(0, 0, width, height, radius, radius, paint);
    });
}
