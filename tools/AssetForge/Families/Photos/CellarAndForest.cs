/*
 * Paints six scenes of the first night, each on a canvas and with an Rng given by the caller, in
 * the frame size W by H from PhotoFrame. Every scene works from back to front, so the order of the
 * calls decides what covers what. The cellar scenes and the berry bush end with Torch, which
 * darkens all that is already drawn and so has to come last. Random numbers are taken in drawing
 * order: one more or one fewer draw changes everything random after it.
 */
using AssetForge.Art;
using AssetForge.Core;
using SkiaSharp;
using static AssetForge.Families.Photos.PhotoFrame;

namespace AssetForge.Families.Photos;

/// <summary>Magpie's first night: the dark cellar, its shelves and hatch lock, the forest at dusk, the view from the pine, the berries.</summary>
public static class CellarAndForest
{
    /// <summary>Everything outside the phone's torch beam sinks into the dark.</summary>
    private static void Torch(SKCanvas c, float x, float y, float r, float dark = 0.93f)
    {
        // The gradient goes from clear at the centre to the given darkness at radius r, and the
        // rectangle covers the whole frame. A dark of 0.93 lets 7 percent of the picture show
        // through at full strength.
        using var paint = Paints.Radial(new SKPoint(x, y), r, Palette.Night.WithAlpha(0), Palette.Alpha(Palette.Night, dark));
        c.DrawRect(0, 0, W, H, paint);
        Scenery.Glow(c, x, y, r * 0.6f, Palette.Cream, 0.12f);
    }

    /// <summary>
    /// Has the smallest beam and the deepest dark of the scenes here, so little more than a spot of
    /// the cellar can be seen.
    /// </summary>
    public static void CellarDark(SKCanvas c, Rng rng)
    {
        Indoors.Cellar(c, rng);
        Torch(c, 150, 190, 110, 0.96f);
    }

    public static void CellarShelves(SKCanvas c, Rng rng)
    {
        using (var wall = Paints.Fill(Palette.Deep))
            c.DrawRect(0, 0, W, H, wall);
        var jars = new[] { Palette.Amber, Palette.Moss, Palette.Rose, Palette.Honey, Palette.Teal, Palette.Ember, Palette.Wine };
        // Boards lie at y 90, 180 and 270. A jar with its lid is at most 56 + 6 = 62 high, so it
        // stays clear of the board above.
        for (var shelf = 0; shelf < 3; shelf++)
        {
            var y = 90 + shelf * 90f;
            // The step is at least 34 and a jar at most 30 wide, so neighbours keep a gap of 4 or
            // more. Stopping at W - 30 keeps the last jar inside the frame.
            for (var x = 20f; x < W - 30; x += rng.RangeF(34, 46))
            {
                var h = rng.RangeF(34, 56);
                var w = rng.RangeF(22, 30);
                var colour = jars[rng.Next(jars.Length)];
                using (var jar = Paints.Lit(Palette.Alpha(colour, 0.8f), new SKRect(x, y - h, x + w, y), 0.35f, 0.35f))
                    c.DrawRoundRect(x, y - h, w, h, 5, 5, jar);
                using (var lid = Paints.Lit(Palette.Slate, new SKRect(x, y - h - 6, x + w, y - h), 0.2f, 0.2f))
                    c.DrawRect(x + 2, y - h - 6, w - 4, 6, lid);
                if (rng.Next(2) == 0)
                    using (var label = Paints.Fill(Palette.Alpha(Palette.Paper, 0.85f)))
                        c.DrawRect(x + 4, y - h * 0.6f, w - 8, h * 0.3f, label);
            }
            using var board = Paints.Lit(Palette.Bark, new SKRect(0, y, W, y + 8), 0.2f, 0.4f);
            c.DrawRect(0, y, W, 8, board);
        }
        // The lid with something scratched into it, caught in the torch.
        using (var lid = Paints.Lit(Palette.Fog, new SKRect(230, 174, 270, 182), 0.3f, 0.2f))
            c.DrawRect(232, 168, 36, 8, lid);
        // The scratches stay within the lid, which spans x 232 to 268 and y 168 to 176, and must
        // follow it or be covered.
        Icon.Stroke(c, Palette.Alpha(Palette.Ink, 0.8f), "M 238,170 L 244,174 M 250,170 L 252,175 M 258,174 L 262,170", 1);
        Torch(c, 240, 160, 150);
    }

    public static void CellarLock(SKCanvas c, Rng rng)
    {
        // Hatch planks, a gap between them, and the picture lock hanging in it.
        for (var i = 0; i < 6; i++)
        {
            var y = i * 52f;
            using var plank = Paints.Lit(Palette.Mix(Palette.Bark, Palette.Rust, rng.RangeF(0, 0.4f)), new SKRect(0, y, W, y + 48), 0.12f, 0.4f);
            c.DrawRect(0, y, W, 48, plank);
            using var grainLine = Paints.Stroke(Palette.Alpha(Palette.Night, 0.3f), 0.8f);
            for (var k = 0; k < 4; k++) c.DrawLine(0, y + 8 + k * 10 + rng.RangeF(-2, 2), W, y + 8 + k * 10 + rng.RangeF(-2, 2), grainLine);
        }
        // Covers the foot of the third plank and the seam below it, ending at 156, just where the
        // fourth plank begins (3 x 52).
        using (var gap = Paints.Fill(Palette.Night))
            c.DrawRect(0, 146, W, 10, gap);
        using (var hasp = Paints.Lit(Palette.Slate, new SKRect(170, 110, 230, 160), 0.3f, 0.3f))
            c.DrawRoundRect(172, 112, 56, 44, 4, 4, hasp);
        // The legs run down to 176 and the body starts at 172, so the body drawn next hides their
        // ends.
        using (var shackle = Paints.Stroke(Palette.Mist, 7))
            c.DrawPath(Shapes.Svg("M 184,176 L 184,150 C 184,136 216,136 216,150 L 216,176"), shackle);
        using (var body = Paints.Lit(Palette.Brass, new SKRect(150, 170, 250, 250), 0.3f, 0.35f))
            c.DrawRoundRect(150, 172, 100, 76, 10, 10, body);
        // Four dials, each showing a picture instead of a number.
        string[] dials = ["Sun", "Moon", "Star", "Bird"];
        for (var i = 0; i < dials.Length; i++)
        {
            // Windows 17 wide at steps of 21 span 160 to 240, leaving 10 units of brass on either
            // side of the body.
            var x = 160 + i * 21;
            using (var window = Paints.Fill(Palette.Cream))
                c.DrawRoundRect(x, 192, 17, 22, 3, 3, window);
            c.Save();
            c.Translate(x + 1.5f, 195);
            // A 100-unit symbol shrinks to 14, which with the 1.5 offset sits centred in the
            // 17-unit window. Save and Restore keep the scale from building up from dial to dial.
            c.Scale(0.14f);
            Symbols.All[dials[i]](c, Palette.Ink);
            c.Restore();
        }
        Torch(c, 200, 200, 170, 0.9f);
    }

    public static void ForestDusk(SKCanvas c, Rng rng)
    {
        Scenery.Sky(c, W, H, Palette.Dusk, Palette.Mix(Palette.Ember, Palette.Rose, 0.5f));
        using (var fade = Paints.Vertical(Palette.Night.WithAlpha(0), Palette.Alpha(Palette.Night, 0.3f), 120, 220))
            c.DrawRect(0, 120, W, 100, fade);
        Scenery.Stars(c, rng, 20, W, 60);
        Scenery.Hills(c, W, H, 190, 20, Palette.Dusk, rng);
        TreeLine(c, rng, 205, 50, 80, Palette.PineFar, 11);
        // The ground goes over the sky, the hills and the far trees from 205 down; the nearer
        // trees and the two large pines come after it and stand in front.
        using (var ground = Paints.Vertical(Palette.Meadow, Palette.Night, 205, H))
            c.DrawRect(0, 205, W, H - 205, ground);
        TreeLine(c, rng, 250, 80, 120, Palette.Woods, 36);
        Scenery.Pine(c, 30, 320, 270, Palette.PineNear);
        Scenery.Pine(c, 360, 330, 300, Palette.PineNear);
        Scenery.Mist(c, W, 230, 20, 0.15f);
    }

    /// <summary>
    /// The forest roof is built from far to near in 11 rows, with position, size, spacing and
    /// colour all moving together: row 0 passes 150, 10, 16 and 7, row 10 passes 310, 60, 86 and
    /// 32. Lights, house and smoke follow so that the trees do not cover them.
    /// </summary>
    public static void TreeTopLights(SKCanvas c, Rng rng)
    {
        NightSky(c, rng, H, Palette.Night);
        Scenery.Moon(c, 60, 40, 9);
        // Far below and away: the forest roof, a lit yard by the road to the east, a smoking chimney to the north.
        for (var row = 0; row < 11; row++)
            TreeLine(c, rng, 150 + row * 16, 10 + row * 5, 16 + row * 7, Palette.Mix(Palette.Dusk, Palette.PineNear, row / 10f), 7 + row * 2.5f);
        foreach (var (x, y) in new[] { (300f, 152f), (308f, 154f), (318f, 151f), (326f, 156f) })
        {
            // Two glows make one lamp: a wide soft halo and a tiny core at full strength.
            Scenery.Glow(c, x, y, 10, Palette.Amber, 0.6f);
            Scenery.Glow(c, x, y, 1.6f, Palette.Honey, 1);
        }
        Props.House(c, 128, 150, 10, 6, 5, Palette.Darken(Palette.Bark, 0.4f), Palette.Ink);
        Props.Smoke(c, 135, 140, 2.5f);
        Scenery.Mist(c, W, 150, 12, 0.2f);
        // The pine Magpie sits in: its top and a branch in front of the camera.
        Scenery.Pine(c, 370, 330, 230, Palette.PineNear);
        using var branch = Paints.Stroke(Palette.Darken(Palette.Bark, 0.5f), 6);
        c.DrawLine(-10, 290, 180, 262, branch);
        using var needles = Paints.Stroke(Palette.Mix(Palette.PineNear, Palette.Pine, 0.4f), 1.4f);
        for (var x = 0f; x < 184; x += 2.5f)
        {
            // Follows the branch closely enough to stay within its 6-unit stroke: at x 180 this
            // gives 263, where the branch is at 262.
            var y = 290 - x * 0.15f;
            // Angles are in degrees. The half turn in the cosine makes both needles point right,
            // towards the tip, while the sine sends a upwards and b downwards. With a = -120 and
            // length 10 the needle goes 5 right and 8.7 up.
            var a = rng.RangeF(-150, -100);
            var b = rng.RangeF(100, 150);
            var len = rng.RangeF(10, 16);
            c.DrawLine(x, y, x + len * Shapes.Cos(a + 180), y + len * Shapes.Sin(a), needles);
            c.DrawLine(x, y, x + len * Shapes.Cos(b - 180), y + len * Shapes.Sin(b), needles);
        }
    }

    public static void BerryBush(SKCanvas c, Rng rng)
    {
        using (var ground = Paints.Vertical(Palette.Meadow, Palette.Night, 0, H))
            c.DrawRect(0, 0, W, H, ground);
        // Twigs rising from the moss, leaves in pairs along them, berries hanging in small bunches.
        for (var layer = 0; layer < 2; layer++)
            for (var i = 0; i < 16; i++)
            {
                var x0 = rng.RangeF(-20, W + 20);
                var lean = rng.RangeF(-40, 40);
                var top = rng.RangeF(10, 120);
                // The back layer is darkened by 0.55 and bears no berries, which sets it behind
                // the front one.
                var shade = layer == 0 ? 0.55f : 0;
                using var twig = new SKPath();
                twig.MoveTo(x0, H + 10);
                // The control point takes only 0.3 of the lean at half height, so a twig starts
                // nearly upright and bends over near its top. Its foot is 10 below the frame, out
                // of sight.
                twig.QuadTo(x0 + lean * 0.3f, (H + top) / 2, x0 + lean, top);
                using (var stem = Paints.Stroke(Palette.Darken(Palette.Rust, 0.3f + shade), 1.6f))
                    c.DrawPath(twig, stem);
                using var measure = new SKPathMeasure(twig);
                for (var d = 20f; d < measure.Length; d += rng.RangeF(12, 18))
                {
                    measure.GetPositionAndTangent(d, out var p, out var tangent);
                    foreach (var side in new[] { -1, 1 })
                    {
                        // Turn the leaf from the twig's direction by 55 degrees, without the platform's trigonometry.
                        var (cr, sr) = (Shapes.Cos(side * 55), Shapes.Sin(side * 55));
                        // Rotates the twig's direction by 55 degrees to one side. For a twig going
                        // straight up, (0, -1), side 1 gives about (0.82, -0.57), a leaf to the
                        // upper right, and side -1 mirrors it.
                        var (cos, sin) = (tangent.X * cr - tangent.Y * sr, tangent.Y * cr + tangent.X * sr);
                        // The translation terms make this a turn about p itself, so p stays put
                        // and the oval, drawn from p.X to p.X + 16, remains attached to the twig.
                        var turn = new SKMatrix(cos, -sin, p.X - (cos * p.X - sin * p.Y), sin, cos, p.Y - (sin * p.X + cos * p.Y), 0, 0, 1);
                        c.Save();
                        c.Concat(in turn);
                        var colour = Palette.Darken(Palette.Mix(Palette.Pine, Palette.Moss, rng.RangeF(0, 0.7f)), shade);
                        using var leaf = Paints.Lit(colour, new SKRect(p.X, p.Y - 4, p.X + 16, p.Y + 4), 0.25f, 0.35f);
                        c.DrawOval(p.X + 8, p.Y, 8, 3.8f, leaf);
                        c.Restore();
                    }
                    // The layer is tested first, so the back layer takes no random number here.
                    if (layer == 1 && rng.Next(3) == 0)
                    {
                        var bilberry = rng.Next(3) != 0;
                        var colour = bilberry ? Palette.Mix(Palette.Sky, Palette.Plum, 0.5f) : Palette.Bad;
                        // The limit is drawn anew at each test. The first berry always passes and
                        // a fourth never can, so a bunch has one to three.
                        for (var b = 0; b < 1 + rng.Next(3); b++)
                        {
                            var bx = p.X + rng.RangeF(-6, 6);
                            var by = p.Y + 6 + rng.RangeF(0, 6);
                            using var berry = Paints.Lit(colour, new SKRect(bx - 4, by - 4, bx + 4, by + 4), 0.35f, 0.3f);
                            c.DrawCircle(bx, by, bilberry ? 4 : 3.4f, berry);
                            using var shine = Paints.Fill(Palette.Alpha(Palette.Cream, 0.55f));
                            c.DrawCircle(bx - 1.2f, by - 1.2f, 0.9f, shine);
                        }
                    }
                }
            }
        // A wide, mild beam: a quarter of the picture's strength remains even in the darkest part.
        Torch(c, 200, 150, 200, 0.75f);
    }
}
