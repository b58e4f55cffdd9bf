/*
 * Paints three landscape night scenes in the 400 by 300 space of PhotoFrame. The two outdoor ones
 * begin with the shared night sky and tree line and then build the place over them; the attic
 * paints its own wall and scatters papers at random. Later shapes hide earlier ones, which is how
 * feet of trees, mist and water get their clean edges. The sky, trees and papers take numbers from
 * the rng they are given, so the order of those calls is part of the picture.
 */
using AssetForge.Art;
using AssetForge.Core;
using SkiaSharp;
using static AssetForge.Families.Photos.PhotoFrame;

namespace AssetForge.Families.Photos;

/// <summary>Photos of the places the searches lead to: the ravine, the old mill, the madman's attic.</summary>
public static class Places
{
    public static void Ravine(SKCanvas c, Rng rng)
    {
        NightSky(c, rng);
        Scenery.Moon(c, 200, 50, 12);
        TreeLine(c, rng, 150, 26, 40, Palette.PineFar, 10);
        // The far wall of the ravine, then the gap and its mist, then the two near edges.
        using (var far = Paints.Vertical(Palette.Dusk, Palette.Night, 150, 260))
            c.DrawRect(0, 148, W, 120, far);
        // Comes after the far wall and before the near edges, so the mist stays inside the gap.
        Scenery.Mist(c, W, 230, 26, 0.25f);
        // Together with the right edge this leaves the gap: 160 units wide at the top, between x =
        // 120 and 280, and 68 at the bottom, between 168 and 236.
        using (var left = Paints.Lit(Palette.Rock, new SKRect(0, 170, 170, 300), 0.08f, 0.45f))
            c.DrawPath(Shapes.Polygon(0, 172, 120, 180, 150, 210, 140, 250, 168, 300, 0, 300), left);
        using (var right = Paints.Lit(Palette.Rock, new SKRect(220, 170, 400, 300), 0.08f, 0.45f))
            c.DrawPath(Shapes.Polygon(400, 168, 280, 176, 250, 214, 262, 250, 236, 300, 400, 300), right);
        // Follows the top edges of the two rock shapes with the same end points; move one and the
        // other must follow.
        using (var grass = Paints.Stroke(Palette.Hex("#1E3A30"), 3))
        {
            c.DrawLine(0, 172, 120, 180, grass);
            c.DrawLine(400, 168, 280, 176, grass);
        }
        // The birch by the edge with the lantern left hanging on it.
        using (var trunk = Paints.Stroke(Palette.Paper, 7))
            c.DrawLine(330, 174, 322, 40, trunk);
        // The trunk leans 8 units over its 134 of height, about 0.06 per unit, and the marks
        // follow that slope. At y = 60 the trunk's middle is 323.2 and the mark runs from 320.2 to
        // 324.2, nearer the left side.
        using (var marks = Paints.Stroke(Palette.Ink, 1.6f))
            for (var y = 60f; y < 170; y += 14) c.DrawLine(322 + (y - 40) * 0.06f - 3, y, 322 + (y - 40) * 0.06f + 1, y + 1, marks);
        using (var branch = Paints.Stroke(Palette.Paper, 2.4f))
        {
            c.DrawLine(324, 90, 290, 76, branch);
            c.DrawLine(323, 70, 350, 52, branch);
        }
        // Starts where the left branch passes x = 298, at about y = 79, and ends at the point the
        // lantern hangs from.
        using (var cord = Paints.Stroke(Palette.Ink, 0.8f))
            c.DrawLine(298, 79, 298, 92, cord);
        Props.Lantern(c, 298, 92, 3.6f, 0.7f);
    }

    public static void OldMill(SKCanvas c, Rng rng)
    {
        NightSky(c, rng);
        Scenery.Moon(c, 320, 54, 12);
        TreeLine(c, rng, 190, 40, 64, Palette.PineFar, 12);
        using (var ground = Paints.Vertical(Palette.Hex("#1B352F"), Palette.Night, 190, H))
            c.DrawRect(0, 190, W, H - 190, ground);
        // A stone mill with half its roof fallen in, and the wheel standing in the stream.
        using (var stone = Paints.Lit(Palette.Darken(Palette.Slate, 0.3f), new SKRect(110, 130, 230, 236), 0.1f, 0.4f))
            c.DrawRect(110, 140, 120, 96, stone);
        // The outline breaks off at x = 206 while the wall goes on to 230, which leaves the right
        // end open; the rafters drawn next cross that opening.
        using (var roof = Paints.Lit(Palette.Ink, new SKRect(100, 90, 240, 140), 0.15f, 0.2f))
            c.DrawPath(Shapes.Polygon(100, 140, 170, 92, 188, 104, 176, 118, 196, 126, 206, 140), roof);
        using (var rafter = Paints.Stroke(Palette.Darken(Palette.Bark, 0.3f), 2))
        {
            c.DrawLine(188, 104, 230, 136, rafter);
            c.DrawLine(200, 112, 206, 140, rafter);
        }
        using (var hole = Paints.Fill(Palette.Night))
        {
            c.DrawRect(132, 170, 16, 22, hole);
            c.DrawRect(186, 170, 16, 22, hole);
        }
        // One paint serves both parts: the rim at width 4, then eight spokes at 2.4, one every 45
        // degrees. The width must change between them, in this order.
        using (var wheel = Paints.Stroke(Palette.Bark, 4))
        {
            c.DrawCircle(262, 238, 36, wheel);
            wheel.StrokeWidth = 2.4f;
            for (var a = 0; a < 360; a += 45)
                c.DrawLine(262, 238, 262 + 36 * Shapes.Cos(a), 238 + 36 * Shapes.Sin(a), wheel);
        }
        // Painted over the wheel, so its lower part seems to stand in the stream; the slight
        // transparency near the top lets a little of it through.
        using (var water = Paints.Vertical(Palette.Alpha(Palette.Tide, 0.9f), Palette.Night, 236, H))
            c.DrawPath(Shapes.Svg("M 0,250 C 80,238 180,262 400,240 L 400,276 C 220,290 100,270 0,286 Z"), water);
        using (var path = Paints.Vertical(Palette.Alpha(Palette.Paper, 0.05f), Palette.Alpha(Palette.Paper, 0.14f), 230, H))
            c.DrawPath(Shapes.Svg("M 60,236 C 50,260 30,280 10,300 L 90,300 C 90,280 80,256 76,236 Z"), path);
        Props.Magpie(c, 150, 142, 26);
        Scenery.Mist(c, W, 250, 16, 0.18f);
    }

    public static void MadmanAttic(SKCanvas c, Rng rng)
    {
        using (var wall = Paints.Vertical(Palette.Hex("#3A302A"), Palette.Hex("#1E1A18"), 0, H))
            c.DrawRect(0, 0, W, H, wall);
        // Roof beams slope down to both sides; a round window lets the moon in.
        using (var beam = Paints.Fill(Palette.Darken(Palette.Bark, 0.45f)))
        {
            c.DrawPath(Shapes.Polygon(0, 0, 140, 0, 0, 150), beam);
            c.DrawPath(Shapes.Polygon(400, 0, 260, 0, 400, 150), beam);
        }
        // The gradient runs from 24 to 76, exactly the height of the round window. Moon and then
        // frame follow, so the bars pass in front of the moon.
        using (var sky = Paints.Vertical(Palette.Night, Palette.Tide, 24, 76))
            c.DrawCircle(200, 50, 26, sky);
        Scenery.Moon(c, 210, 42, 7);
        using (var frame = Paints.Stroke(Palette.Bark, 4))
        {
            c.DrawCircle(200, 50, 26, frame);
            c.DrawLine(174, 50, 226, 50, frame);
            c.DrawLine(200, 24, 200, 76, frame);
        }
        // Papers pinned all over the wall, joined by red thread.
        var pins = new List<SKPoint>();
        // Each paper takes seven random numbers: place, tilt, tint and three scribble lengths. The
        // ranges for x and y keep the sheets below the window and above the desk, even when
        // tilted.
        for (var i = 0; i < 16; i++)
        {
            var x = rng.RangeF(60, 330);
            var y = rng.RangeF(92, 200);
            c.Save();
            c.RotateDegrees(rng.RangeF(-8, 8), x, y);
            using (var sheet = Paints.Fill(Palette.Mix(Palette.Paper, Palette.Honey, rng.RangeF(0, 0.4f))))
                c.DrawRect(x - 12, y - 9, 24, 18, sheet);
            using (var scribble = Paints.Stroke(Palette.Alpha(Palette.Ink, 0.5f), 0.8f))
                for (var k = 0; k < 3; k++) c.DrawLine(x - 9, y - 4 + k * 4, x + rng.RangeF(0, 9), y - 4 + k * 4, scribble);
            c.Restore();
            // Kept for later so that threads and pins lie over all the papers. The point is not
            // turned with the sheet, but at 8 degrees that shifts it by less than one unit.
            pins.Add(new SKPoint(x, y - 7));
        }
        // Links pins in crossing pairs: 0 to 3 and 1 to 2, then 2 to 5 and 3 to 4, up to 12 to 15
        // and 13 to 14. With 16 pins this gives 14 threads, forming two separate chains that
        // between them reach every pin. The bound keeps i + 3 inside the list, so fewer than four
        // pins would give no thread.
        using (var thread = Paints.Stroke(Palette.Alpha(Palette.Bad, 0.85f), 0.9f))
            for (var i = 0; i + 3 < pins.Count; i += 2)
            {
                c.DrawLine(pins[i], pins[i + 3], thread);
                c.DrawLine(pins[i + 1], pins[i + 2], thread);
            }
        using (var pin = Paints.Fill(Palette.Bad))
            foreach (var p in pins) c.DrawCircle(p, 1.4f, pin);
        // The desk and its candle.
        using (var desk = Paints.Lit(Palette.Bark, new SKRect(90, 230, 310, 250), 0.2f, 0.4f))
            c.DrawRect(90, 232, 220, 12, desk);
        using (var legs = Paints.Fill(Palette.Darken(Palette.Bark, 0.5f)))
        {
            c.DrawRect(100, 244, 8, 56, legs);
            c.DrawRect(292, 244, 8, 56, legs);
        }
        using (var candle = Paints.Fill(Palette.Cream))
            c.DrawRect(236, 216, 7, 16, candle);
        // The glow goes under the flame, which stays crisp on top. The flame is centred over the
        // candle at x = 239.5 and ends at y = 215, one unit above the wax.
        Scenery.Glow(c, 240, 210, 110, Palette.Amber, 0.35f);
        using (var flame = Paints.Fill(Palette.Honey))
            c.DrawOval(239.5f, 211, 2.2f, 4, flame);
    }
}
