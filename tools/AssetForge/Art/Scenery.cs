/*
 * Paints layers of a night landscape straight onto the canvas, in the caller's units. Each call
 * blends over what is already there, so a scene is built from back to front: Sky fills its whole
 * rectangle and belongs first, while Mist and Vignette tint what lies beneath them. Stars and
 * Hills draw from the Rng they are given, so the same seed gives the same scene only if the calls
 * and counts keep their order.
 */
using AssetForge.Core;
using SkiaSharp;

namespace AssetForge.Art;

/// <summary>Pieces of the night landscape shared by the photos and the map: sky, moon, stars, pines, hills, lit windows.</summary>
public static class Scenery
{
    public static void Sky(SKCanvas c, float w, float h, SKColor top, SKColor bottom)
    {
        using var paint = Paints.Vertical(top, bottom, 0, h);
        c.DrawRect(0, 0, w, h, paint);
    }

    public static void Stars(SKCanvas c, Rng rng, int count, float w, float h, float size = 1)
    {
        using var paint = Paints.Fill(Palette.Cream);
        for (var i = 0; i < count; i++)
        {
            paint.Color = Palette.Alpha(Palette.Cream, rng.RangeF(0.25f, 0.85f));
            // Each star takes four random values in a fixed order: opacity, x, y, radius. A
            // different count therefore shifts the numbers that later users of the same generator
            // receive.
            c.DrawCircle(rng.RangeF(0, w), rng.RangeF(0, h), rng.RangeF(0.4f, 1.1f) * size, paint);
        }
    }

    public static void Moon(SKCanvas c, float x, float y, float r)
    {
        // The gradient reaches zero opacity exactly at the circle's radius, so the halo has no
        // visible rim. It is painted before the disc, which covers its bright middle.
        using (var halo = Paints.Glow(new SKPoint(x, y), r * 4, Palette.Honey, 0.22f))
            c.DrawCircle(x, y, r * 4, halo);
        using (var disc = Paints.Lit(Palette.Cream, new SKRect(x - r, y - r, x + r, y + r), 0.1f, 0.12f))
            c.DrawCircle(x, y, r, disc);
        using var mare = Paints.Fill(Palette.Alpha(Palette.Paper, 0.7f));
        c.DrawCircle(x - r * 0.3f, y - r * 0.1f, r * 0.25f, mare);
        c.DrawCircle(x + r * 0.25f, y + r * 0.35f, r * 0.18f, mare);
    }

    /// <summary>A pine standing on (x, baseY): three stacked tiers, lit on the left.</summary>
    public static void Pine(SKCanvas c, float x, float baseY, float height, SKColor colour)
    {
        var w = height * 0.42f;
        // The trunk rises to 16 percent of the height and the lowest tier starts at 12, so the
        // foliage hides its top end.
        using (var trunk = Paints.Fill(Palette.Darken(Palette.Bark, 0.4f)))
            c.DrawRect(x - w * 0.06f, baseY - height * 0.16f, w * 0.12f, height * 0.16f, trunk);
        for (var i = 0; i < 3; i++)
        {
            // Lower tiers are wider and painted over the ones above. At height 100 they span 100
            // to 52, 78 to 32 and 56 to 12 above the ground, overlapping so that no gap appears,
            // with half widths of about 23, 32 and 42.
            var top = baseY - height * (1 - i * 0.22f);
            var bottom = baseY - height * (0.12f + (2 - i) * 0.2f);
            var half = w * (0.55f + i * 0.22f);
            using var tier = Shapes.Polygon(x, top, x + half, bottom, x - half, bottom);
            using var paint = Paints.Linear(Palette.Lighten(colour, 0.08f), Palette.Darken(colour, 0.25f),
                new SKPoint(x - half, top), new SKPoint(x + half, bottom));
            c.DrawPath(tier, paint);
        }
    }

    /// <summary>A soft hill line across the picture from the left edge to the right, filled below.</summary>
    public static void Hills(SKCanvas c, float w, float h, float y, float amplitude, SKColor colour, Rng rng, int bumps = 4)
    {
        using var path = new SKPath();
        path.MoveTo(0, h);
        path.LineTo(0, y);
        var step = w / bumps;
        for (var i = 0; i < bumps; i++)
        {
            var x0 = i * step;
            // This is the height of the control points, not of the crest. The curve covers about
            // three quarters of the way, so a full draw with amplitude 40 rises roughly 30.
            var peak = y - rng.RangeF(0.3f, 1f) * amplitude;
            // Each curve starts where the previous one ended, so the random end height shifts the
            // valley without breaking the line.
            path.CubicTo(x0 + step * 0.3f, peak, x0 + step * 0.7f, peak, x0 + step, y + rng.RangeF(-0.3f, 0.3f) * amplitude);
        }
        path.LineTo(w, h);
        path.Close();
        using var paint = Paints.Vertical(colour, Palette.Darken(colour, 0.4f), y - amplitude, h);
        c.DrawPath(path, paint);
    }

    /// <summary>A lit window with its glow: warm light from inside a dark house.</summary>
    public static void Window(SKCanvas c, SKRect r, float glow = 1)
    {
        // The halo's radius is 1.6 times the longer side: 32 for a window of 10 by 20.
        using (var halo = Paints.Glow(new SKPoint(r.MidX, r.MidY), Math.Max(r.Width, r.Height) * 1.6f, Palette.Amber, 0.35f * glow))
            c.DrawCircle(r.MidX, r.MidY, Math.Max(r.Width, r.Height) * 1.6f, halo);
        using (var pane = Paints.Vertical(Palette.Honey, Palette.Amber, r.Top, r.Bottom))
            c.DrawRect(r, pane);
        using var bars = Paints.Stroke(Palette.Darken(Palette.Bark, 0.3f), Math.Max(1, r.Width * 0.08f));
        // Paints.Stroke sets round caps, which would make the crossbars poke out past the pane.
        bars.StrokeCap = SKStrokeCap.Butt;
        c.DrawLine(r.MidX, r.Top, r.MidX, r.Bottom, bars);
        c.DrawLine(r.Left, r.MidY, r.Right, r.MidY, bars);
        c.DrawRect(r, bars);
    }

    /// <summary>A pool of light on the ground or a wall.</summary>
    public static void Glow(SKCanvas c, float x, float y, float r, SKColor colour, float alpha)
    {
        using var paint = Paints.Glow(new SKPoint(x, y), r, colour, alpha);
        c.DrawCircle(x, y, r, paint);
    }

    /// <summary>A band of mist drifting across at height y.</summary>
    public static void Mist(SKCanvas c, float w, float y, float thickness, float alpha)
    {
        // Two gradients meet at y with the same opacity, so the seam is invisible and the band is
        // twice the thickness high. The clear ends keep the mist's own hue, so only the opacity
        // changes.
        using var paint = Paints.Vertical(Palette.Mist.WithAlpha(0), Palette.Alpha(Palette.Mist, alpha), y - thickness, y);
        c.DrawRect(0, y - thickness, w, thickness, paint);
        using var below = Paints.Vertical(Palette.Alpha(Palette.Mist, alpha), Palette.Mist.WithAlpha(0), y, y + thickness);
        c.DrawRect(0, y, w, thickness, below);
    }

    public static void Vignette(SKCanvas c, float w, float h, float alpha = 0.55f)
    {
        // The radius follows the longer side, so the corners do not quite reach the full alpha: at
        // 160 by 90 they lie 92 units out of 115, which gives about 0.44 from 0.55.
        using var paint = Paints.Radial(new SKPoint(w / 2, h / 2), Math.Max(w, h) * 0.72f, Palette.Night.WithAlpha(0), Palette.Alpha(Palette.Night, alpha));
        c.DrawRect(0, 0, w, h, paint);
    }
}
