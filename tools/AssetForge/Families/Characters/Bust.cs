/*
 * Supplies the body parts from which a character's DrawBust can compose a portrait on a canvas of
 * 100 by 100 units. Each method paints straight onto the canvas, so later calls cover earlier
 * ones: the neck belongs before the face, and the features after it. Facial features are placed
 * from the shared head centre, and defaults fit the standard head.
 */
using AssetForge.Art;
using SkiaSharp;

namespace AssetForge.Families.Characters;

/// <summary>The shared anatomy of every portrait, so all faces belong to one family.</summary>
public static class Bust
{
    public const float HEAD_X = 50, HEAD_Y = 45, HEAD_RX = 14.5f, HEAD_RY = 17.5f;

    public static void Shoulders(SKCanvas c, SKColor color, float top = 71, float width = 42)
    {
        // With the default width the outline runs from x = 2 to 98 and peaks at y = 71. Its base
        // at 112 lies below the picture, so the closing edge stays out of sight.
        using var path = Shapes.Svg($"M {50 - width - 6},112 C {50 - width},{top + 8} {50 - width * 0.55f},{top} 50,{top} " +
                                    $"C {50 + width * 0.55f},{top} {50 + width},{top + 8} {50 + width + 6},112 Z");
        using var paint = Paints.Lit(color, new SKRect(10, top, 90, 100));
        c.DrawPath(path, paint);
    }

    public static void Neck(SKCanvas c, SKColor skin)
    {
        // Spans y = 54 to 76, which tucks it under a standard chin at 62.5 and past the default
        // shoulder top at 71, leaving no gap.
        using var path = Shapes.RoundRect(44, 54, 12, 22, 4);
        using var paint = Fill(Palette.Darken(skin, 0.18f));
        c.DrawPath(path, paint);
    }

    public static void Face(SKCanvas c, SKColor skin, float rx = HEAD_RX, float ry = HEAD_RY)
    {
        using var shadow = Paints.Shadow(2.2f, 0.25f);
        // The shadow is the same oval 1.5 units lower and must be drawn first, so that it shows
        // only around the face's edge.
        using var shape = Shapes.Oval(HEAD_X, HEAD_Y + 1.5f, rx, ry);
        c.DrawPath(shape, shadow);
        using var face = Shapes.Oval(HEAD_X, HEAD_Y, rx, ry);
        using var paint = Paints.Lit(skin, new SKRect(HEAD_X - rx, HEAD_Y - ry, HEAD_X + rx, HEAD_Y + ry), 0.12f, 0.1f);
        c.DrawPath(face, paint);
    }

    /// <summary>Two quiet eyes; <paramref name="lid"/> 0 open, 1 closed to a line.</summary>
    public static void Eyes(SKCanvas c, float y = 46, float gap = 6.2f, float lid = 0, SKColor? color = null)
    {
        var ink = color ?? Palette.Ink;
        foreach (var x in new[] { HEAD_X - gap, HEAD_X + gap })
        {
            // From 0.9 on the oval would be under a tenth of its open height, so a curved line
            // replaces it and the glint is skipped. At 0.5 the oval's vertical radius is 1.15.
            if (lid >= 0.9f)
            {
                using var line = Paints.Stroke(ink, 1.3f);
                using var arc = Shapes.Svg($"M {x - 2.4f},{y} Q {x},{y + 1.8f} {x + 2.4f},{y}");
                c.DrawPath(arc, line);
                continue;
            }
            using var eye = Shapes.Oval(x, y, 1.8f, 2.3f * (1 - lid));
            using var paint = Fill(ink);
            c.DrawPath(eye, paint);
            // The glint sinks towards the eye's centre as the lid closes, keeping pace with the
            // flatter oval.
            using var glint = Shapes.Circle(x - 0.6f, y - 0.9f * (1 - lid), 0.55f);
            using var light = Fill(Palette.Alpha(Palette.Cream, 0.9f));
            c.DrawPath(glint, light);
        }
    }

    public static void Brows(SKCanvas c, float y, float gap, float tilt, SKColor color, float weight = 1.3f)
    {
        using var paint = Paints.Stroke(color, weight);
        // A positive tilt raises the inner ends and lowers the outer ones, since y grows
        // downwards; a negative tilt gives a frown. The second line mirrors the first.
        c.DrawLine(HEAD_X - gap - 2.6f, y + tilt, HEAD_X - gap + 2.6f, y - tilt, paint);
        c.DrawLine(HEAD_X + gap - 2.6f, y - tilt, HEAD_X + gap + 2.6f, y + tilt, paint);
    }

    public static void Blush(SKCanvas c, float y = 52, float gap = 9, float alpha = 0.35f)
    {
        foreach (var x in new[] { HEAD_X - gap, HEAD_X + gap })
        {
            // The glow's radius equals that of the circle below; change both together, or the
            // blush gets a hard edge.
            using var paint = Paints.Glow(new SKPoint(x, y), 3.6f, Palette.Rose, alpha);
            c.DrawCircle(x, y, 3.6f, paint);
        }
    }

    public static void Mouth(SKCanvas c, float y = 55.5f, float w = 2.6f, float smile = 1.2f, SKColor? color = null)
    {
        using var paint = Paints.Stroke(color ?? Palette.Darken(Palette.SkinShade, 0.35f), 1.1f);
        // The curve reaches only half of the control point's offset, so a smile of 1.2 dips 0.6
        // units at the middle. A negative value turns the corners down.
        using var path = Shapes.Svg($"M {HEAD_X - w},{y} Q {HEAD_X},{y + smile} {HEAD_X + w},{y}");
        c.DrawPath(path, paint);
    }

    public static void Nose(SKCanvas c, SKColor skin, float y = 51)
    {
        using var paint = Paints.Stroke(Palette.Darken(skin, 0.25f), 1f);
        using var path = Shapes.Svg($"M {HEAD_X + 0.6f},{y - 3.5f} Q {HEAD_X + 2},{y} {HEAD_X - 0.4f},{y + 0.4f}");
        c.DrawPath(path, paint);
    }

    /// <summary>Draws a path in a colour lit from the top left over the path's own bounds.</summary>
    public static void Lit(SKCanvas c, string svg, SKColor color, float light = Style.LIGHT, float shade = Style.SHADE)
    {
        using var path = Shapes.Svg(svg);
        // The gradient spans the path's own bounds, so a small piece gets the full range from
        // light to shade.
        using var paint = Paints.Lit(color, path.Bounds, light, shade);
        c.DrawPath(path, paint);
    }

    public static void Flat(SKCanvas c, string svg, SKColor color)
    {
        using var path = Shapes.Svg(svg);
        using var paint = Fill(color);
        c.DrawPath(path, paint);
    }

    public static SKPaint Fill(SKColor color) => Paints.Fill(color);
}
