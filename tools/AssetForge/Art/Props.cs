/*
 * Draws village objects in the caller's units, each placed by an anchor: a base line for buildings
 * and trees, a hanging point for the lantern, a perch for the birds. With y pointing down, heights
 * are subtracted from the anchor. Parts are painted back to front, soft light comes from
 * Scenery.Glow, and the birds use a local coordinate space that is undone before returning.
 * BareTree takes its variation from the caller's Rng, so the order of calls on a shared generator
 * affects the picture.
 */
using AssetForge.Core;
using SkiaSharp;

namespace AssetForge.Art;

/// <summary>Buildings and things of the village at night, for the photos: houses, fences, lanterns, bare trees, birds.</summary>
public static class Props
{
    /// <summary>A gabled house standing on (x, baseY), x its left wall; the roof overhangs a little.</summary>
    public static void House(SKCanvas c, float x, float baseY, float w, float h, float roof, SKColor wall, SKColor roofColour, bool logs = false)
    {
        using (var body = Paints.Lit(wall, new SKRect(x, baseY - h, x + w, baseY), 0.1f, 0.3f))
            c.DrawRect(x, baseY - h, w, h, body);
        if (logs)
        {
            using var log = Paints.Stroke(Palette.Alpha(Palette.Night, 0.35f), 1);
            // The grooves start 5 units below the wall's top and repeat every 6, in absolute
            // units, so a taller wall gets more logs, not thicker ones. A height of 30 gives five,
            // the last 1 unit above the ground.
            for (var y = baseY - h + 5; y < baseY; y += 6) c.DrawLine(x, y, x + w, y, log);
        }
        // The roof overhangs by 8 percent of the width on each side: a house 50 wide gets a gable
        // from x - 4 to x + 54.
        using var gable = Shapes.Polygon(x - w * 0.08f, baseY - h, x + w / 2, baseY - h - roof, x + w * 1.08f, baseY - h);
        using var paint = Paints.Lit(roofColour, gable.Bounds, 0.12f, 0.3f);
        c.DrawPath(gable, paint);
    }

    public static void Door(SKCanvas c, float x, float baseY, float w, float h, SKColor colour)
    {
        using var paint = Paints.Lit(colour, new SKRect(x, baseY - h, x + w, baseY), 0.1f, 0.3f);
        c.DrawRoundRect(x, baseY - h, w, h, w * 0.1f, w * 0.1f, paint);
        using var knob = Paints.Fill(Palette.Honey);
        // The minimum radius keeps the knob visible on doors narrower than about 13 units.
        c.DrawCircle(x + w * 0.8f, baseY - h * 0.45f, Math.Max(0.8f, w * 0.06f), knob);
    }

    public static void Fence(SKCanvas c, float x0, float x1, float baseY, float h, SKColor colour, float gap = 7)
    {
        using var paint = Paints.Fill(colour);
        // A picket may start exactly at x1 and is half a gap wide, which is why the rails run on
        // to x1 + gap * 0.5. From 0 to 21 with a gap of 7 there are four, the last ending at 24.5.
        // The gap must be positive, or the loop would not advance.
        for (var x = x0; x <= x1; x += gap)
            c.DrawPath(Shapes.Polygon(x, baseY, x, baseY - h + 2, x + gap * 0.25f, baseY - h, x + gap * 0.5f, baseY - h + 2, x + gap * 0.5f, baseY), paint);
        using var rail = Paints.Stroke(colour, 1.4f);
        c.DrawLine(x0, baseY - h * 0.3f, x1 + gap * 0.5f, baseY - h * 0.3f, rail);
        c.DrawLine(x0, baseY - h * 0.75f, x1 + gap * 0.5f, baseY - h * 0.75f, rail);
    }

    /// <summary>A lantern hanging from (x, y), with its warm glow.</summary>
    public static void Lantern(SKCanvas c, float x, float y, float s, float glow = 1)
    {
        // Both glows are centred on the middle of the glass, which spans 0.4 s to 2.4 s below y,
        // and are painted first so that the frame stays dark against them.
        Scenery.Glow(c, x, y + s * 1.4f, s * 12, Palette.Amber, 0.3f * glow);
        Scenery.Glow(c, x, y + s * 1.4f, s * 3.5f, Palette.Honey, 0.7f * glow);
        using var frame = Paints.Fill(Palette.Ink);
        c.DrawRect(x - s * 0.7f, y, s * 1.4f, s * 0.4f, frame);
        using var glass = Paints.Vertical(Palette.Cream, Palette.Amber, y + s * 0.4f, y + s * 2.4f);
        c.DrawRect(x - s * 0.55f, y + s * 0.4f, s * 1.1f, s * 2, glass);
        c.DrawRect(x - s * 0.7f, y + s * 2.4f, s * 1.4f, s * 0.35f, frame);
    }

    /// <summary>A leafless tree: a trunk that forks into thinning branches.</summary>
    public static void BareTree(SKCanvas c, float x, float baseY, float h, SKColor colour, Rng rng)
    {
        using var paint = Paints.Stroke(colour, h * 0.06f);
        // An angle of -90 degrees points up, and the trunk leans at most 6 degrees from it. Depth
        // 4 yields 1 + 2 + 4 + 8 + 16 = 31 lines.
        Branch(c, paint, x, baseY, -90 + rng.RangeF(-6, 6), h * 0.45f, h * 0.06f, 4, rng);
    }

    private static void Branch(SKCanvas c, SKPaint paint, float x, float y, float angle, float length, float width, int depth, Rng rng)
    {
        var x1 = x + length * Shapes.Cos(angle);
        var y1 = y + length * Shapes.Sin(angle);
        // One paint serves the whole tree, so each call sets its own width before drawing; after a
        // subtree returns, the paint still holds a twig's width.
        paint.StrokeWidth = width;
        c.DrawLine(x, y, x1, y1, paint);
        if (depth == 0) return;
        // The left subtree takes all its random numbers before the right one begins, and each
        // child draws its angle before its length. Reordering these calls changes the tree grown
        // from the same seed.
        Branch(c, paint, x1, y1, angle - rng.RangeF(18, 38), length * rng.RangeF(0.6f, 0.75f), width * 0.65f, depth - 1, rng);
        Branch(c, paint, x1, y1, angle + rng.RangeF(18, 38), length * rng.RangeF(0.6f, 0.75f), width * 0.65f, depth - 1, rng);
    }

    /// <summary>Soft smoke rising from (x, y) and drifting right.</summary>
    public static void Smoke(SKCanvas c, float x, float y, float s)
    {
        // Each puff is higher, further right, larger and fainter. The sixth sits 7 s up with
        // radius 2.75 s and opacity 0.105; beyond nine puffs the opacity would turn negative.
        for (var i = 0; i < 6; i++)
            Scenery.Glow(c, x + i * s * 0.9f, y - i * s * 1.4f, s * (1 + i * 0.35f), Palette.Mist, 0.28f - i * 0.035f);
    }

    /// <summary>A magpie perched on (x, y) facing left, <paramref name="s"/> its body length.</summary>
    public static void Magpie(SKCanvas c, float x, float y, float s)
    {
        // The bird is drawn with a body length of 40 units, so this factor brings it to s.
        var k = s / 40;
        c.Save();
        c.Translate(x, y);
        c.Scale(k);
        using var black = Paints.Fill(Palette.Hex("#1B242B"));
        c.DrawPath(Shapes.Svg("M 20,-8 L 52,6 L 50,10 L 18,0 Z"), black);
        c.DrawOval(8, -10, 14, 9, black);
        c.DrawCircle(-6, -18, 6.5f, black);
        c.DrawPath(Shapes.Polygon(-12, -19, -19, -17, -12, -15), black);
        using var white = Paints.Fill(Palette.Cream);
        c.DrawOval(4, -6, 8, 4.5f, white);
        c.DrawOval(12, -13, 6, 2.2f, white);
        using var legs = Paints.Stroke(Palette.Ink, 1.3f);
        c.DrawLine(4, -2, 3, 2, legs);
        c.DrawLine(9, -2, 10, 2, legs);
        c.Restore();
    }

    /// <summary>A brassfinch perched on (x, y) facing left: brown back, brass breast; its beak open when it sings.</summary>
    public static void Finch(SKCanvas c, float x, float y, float s, bool singing = false)
    {
        c.Save();
        // The feet are at y 86 in the bird's 100-unit space, so moving up by 0.86 s puts them on
        // the perch at any size.
        c.Translate(x - s / 2, y - s * 0.86f);
        c.Scale(s / 100);
        using (var body = Paints.Lit(Palette.Bark, new SKRect(12, 24, 90, 76), 0.25f, 0.3f))
            c.DrawPath(Shapes.Svg("M 24,40 C 24,30 32,24 40,24 C 48,24 54,30 56,38 C 66,40 78,36 90,26 C 86,40 80,50 72,56 " +
                                  "C 68,68 56,76 44,76 C 32,76 24,68 24,58 C 24,52 26,46 28,44 Z"), body);
        using (var breast = Paints.Lit(Palette.Brass, new SKRect(24, 40, 56, 76), 0.35f, 0.2f))
            c.DrawPath(Shapes.Svg("M 26,46 C 30,44 40,46 46,52 C 50,60 48,70 42,75 C 32,74 25,66 25,57 Z"), breast);
        using (var beak = Paints.Fill(Palette.Ink))
        {
            c.DrawPath(Shapes.Polygon(26, 36, 12, 39, 26, 42), beak);
            // Singing adds a lower half to the beak and leaves the upper one unchanged.
            if (singing) c.DrawPath(Shapes.Polygon(26, 42, 14, 48, 27, 45), beak);
            c.DrawCircle(35, 34, 2.4f, beak);
        }
        using var legs = Paints.Stroke(Palette.Ink, 2.5f);
        c.DrawLine(42, 76, 40, 86, legs);
        c.DrawLine(52, 76, 54, 86, legs);
        c.Restore();
    }
}
