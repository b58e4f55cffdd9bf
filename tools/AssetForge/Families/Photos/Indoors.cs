/*
 * Paints three close-up scenes with flat shapes and gradients, back to front, on a canvas
 * PhotoFrame has scaled and clipped. Cellar is landscape; PhoneScreen and Map are portrait, so
 * there H is the width and W the height. The tilted objects are laid out upright in plain
 * coordinates and turned by one rotation between Save and Restore. The random numbers come from
 * one sequence per picture, so adding or removing a draw shifts whatever is drawn from it
 * afterwards. Positions are typed by hand and often repeated between neighbouring shapes, which
 * must then move together.
 */
using AssetForge.Art;
using AssetForge.Core;
using AssetForge.Families.Characters;
using SkiaSharp;
using static AssetForge.Families.Photos.PhotoFrame;

namespace AssetForge.Families.Photos;

/// <summary>Photos taken close up: the cellar, the phone on the table, the hand-drawn map.</summary>
public static class Indoors
{
    /// <summary>
    /// The random numbers go into the shades of the wall stones alone; everything else has a fixed
    /// place.
    /// </summary>
    public static void Cellar(SKCanvas c, Rng rng)
    {
        using (var back = Paints.Fill(Palette.Night))
            c.DrawRect(0, 0, W, H, back);
        // Stone wall: blocks of slightly different shades.
        for (var row = 0; row < 9; row++)
            for (var x = -20f + row % 2 * 18; x < W; x += 36)
            {
                // Stones are 34 by 24 on a 36 by 26 grid, so a 2-unit gap of the night fill shows
                // as mortar. Odd rows start 18 units further right, half a stone, to stagger the
                // joints; starting at -20 or -2 leaves no hole at the left edge.
                using var stone = Paints.Fill(Palette.Mix(Palette.Deep, Palette.Tide, rng.RangeF(0.1f, 0.8f)));
                c.DrawRoundRect(x + 1, row * 26 + 1, 34, 24, 4, 4, stone);
            }
        using (var floor = Paints.Vertical(Palette.Darken(Palette.Bark, 0.45f), Palette.Night, 236, H))
            c.DrawRect(0, 236, W, H - 236, floor);
        // The locked door under its arch, with the ring of symbols.
        using (var arch = Paints.Fill(Palette.Night))
            c.DrawPath(Shapes.Svg("M 160,240 L 160,150 C 160,116 240,116 240,150 L 240,240 Z"), arch);
        using (var door = Paints.Lit(Palette.Darken(Palette.Bark, 0.1f), new SKRect(166, 124, 234, 238), 0.12f, 0.35f))
            c.DrawPath(Shapes.Svg("M 166,238 L 166,152 C 166,124 234,124 234,152 L 234,238 Z"), door);
        // Lines at x = 177, 188 and so on to 232, one every 11 units. The bands come next so that
        // they run across the planks.
        using (var planks = Paints.Stroke(Palette.Alpha(Palette.Night, 0.4f), 1))
            for (var x = 177f; x < 234; x += 11) c.DrawLine(x, 130, x, 238, planks);
        using (var band = Paints.Fill(Palette.Darken(Palette.Slate, 0.3f)))
        {
            c.DrawRect(166, 150, 68, 6, band);
            c.DrawRect(166, 214, 68, 6, band);
        }
        using (var plate = Paints.Lit(Palette.Slate, new SKRect(186, 168, 214, 196), 0.2f, 0.3f))
            c.DrawCircle(200, 182, 14, plate);
        // Angles are in degrees and start at -90, which is straight up because y grows downwards:
        // the first mark is at (200, 173), the rest follow clockwise every 60 degrees.
        using (var mark = Paints.Fill(Palette.Alpha(Palette.Amber, 0.8f)))
            for (var i = 0; i < 6; i++)
                c.DrawCircle(200 + 9 * Shapes.Cos(i * 60 - 90), 182 + 9 * Shapes.Sin(i * 60 - 90), 1.6f, mark);
        // Stairs down from the top left: a solid flight with lit treads.
        using (var flight = new SKPath())
        {
            flight.MoveTo(0, 236);
            flight.LineTo(0, 96);
            // Each pass adds a tread, then a drop of 23. The first runs to (22, 96) and falls to
            // (22, 119); the last ends at (122, 234), from where the outline goes to the floor at
            // 236.
            for (var i = 0; i < 6; i++)
            {
                flight.LineTo(22 + i * 20, 96 + i * 23);
                flight.LineTo(22 + i * 20, 119 + i * 23);
            }
            flight.LineTo(142, 236);
            flight.Close();
            using var stone = Paints.Lit(Palette.Darken(Palette.Bark, 0.3f), new SKRect(0, 96, 142, 236), 0.1f, 0.45f);
            c.DrawPath(flight, stone);
        }
        // Retraces the treads of the outline above with the same numbers, so change both together.
        // The first starts at the frame edge, 0; later ones start where the previous step ended,
        // as at 22 for the second.
        using (var tread = Paints.Stroke(Palette.Alpha(Palette.Honey, 0.35f), 1.4f))
            for (var i = 0; i < 6; i++) c.DrawLine(i == 0 ? 0 : 2 + i * 20, 96 + i * 23, 22 + i * 20, 96 + i * 23, tread);
        // The shelf of jars and the lantern that lights it all.
        using (var shelf = Paints.Fill(Palette.Darken(Palette.Bark, 0.2f)))
        {
            c.DrawRect(280, 150, 110, 5, shelf);
            c.DrawRect(280, 200, 110, 5, shelf);
        }
        var jars = new[] { Palette.Amber, Palette.Moss, Palette.Rose, Palette.Honey, Palette.Teal, Palette.Ember };
        // Three jars to a shelf, standing on its top edge y. Jar 4 gets x = 322 and y = 200: glass
        // from 176 to 200, lid from 172 to 176. The loop count must not exceed the colours in the
        // array, or the index throws.
        for (var i = 0; i < 6; i++)
        {
            var x = 290 + i % 3 * 32;
            var y = i < 3 ? 150 : 200;
            using var jar = Paints.Lit(Palette.Alpha(jars[i], 0.75f), new SKRect(x, y - 26, x + 18, y), 0.3f, 0.3f);
            c.DrawRoundRect(x, y - 24, 18, 24, 4, 4, jar);
            using var lid = Paints.Fill(Palette.Slate);
            c.DrawRect(x + 2, y - 28, 14, 4, lid);
        }
        using (var hook = Paints.Stroke(Palette.Ink, 1.5f))
            c.DrawLine(258, 116, 258, 126, hook);
        // Hung at (258, 126), where the hook ends. The glow follows last so that its light falls
        // over what is already painted.
        Props.Lantern(c, 258, 126, 7);
        Scenery.Glow(c, 258, 250, 130, Palette.Amber, 0.25f);
    }

    public static void PhoneScreen(SKCanvas c, Rng rng)
    {
        using (var table = Paints.Linear(Palette.Darken(Palette.Bark, 0.35f), Palette.Darken(Palette.Bark, 0.7f), new SKPoint(0, 0), new SKPoint(H, W)))
            c.DrawRect(0, 0, H, W, table);
        using (var grainLine = Paints.Stroke(Palette.Alpha(Palette.Night, 0.25f), 0.8f))
            for (var i = 0; i < 30; i++)
            {
                // Two random numbers for each of 30 lines, taken before the pines in the photo
                // message; another line count would change those pines too.
                var y = rng.RangeF(0, W);
                c.DrawLine(0, y, H, y + rng.RangeF(-6, 6), grainLine);
            }
        Scenery.Glow(c, 150, 200, 200, Palette.Teal, 0.25f);
        c.Save();
        // Tilts the phone anticlockwise about the centre of the 300 by 400 frame. Everything up to
        // Restore uses upright coordinates; without Restore the vignette painted afterwards would
        // tilt as well.
        c.RotateDegrees(-8, 150, 200);
        using (var shadow = Paints.Shadow(8, 0.6f))
            c.DrawRoundRect(68, 48, 170, 320, 24, 24, shadow);
        using (var body = Paints.Fill(Palette.Ink))
            c.DrawRoundRect(64, 40, 172, 322, 24, 24, body);
        var screen = new SKRect(72, 50, 228, 352);
        using (var glass = Paints.Vertical(Palette.Deep, Palette.Night, screen.Top, screen.Bottom))
            c.DrawRoundRect(screen, 18, 18, glass);
        using (var header = Paints.Fill(Palette.Dusk))
            c.DrawRect(72, 64, 156, 32, header);
        // The 128-pixel avatar shrinks to 24 units, about 61 pixels at the photo's scale of 2.56,
        // and mipmaps keep it smooth at that reduction.
        using (var face = SKImage.FromBitmap(Avatars.Disc(Partners.Magpie, 128)))
            c.DrawImage(face, new SKRect(80, 68, 104, 92), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        using (var name = Paints.Stroke(Palette.Alpha(Palette.Cream, 0.7f), 3))
            c.DrawLine(112, 77, 150, 77, name);
        using (var status = Paints.Fill(Palette.Good))
            c.DrawCircle(114, 87, 2.4f, status);
        // Her bubbles start at x = 80 and the player's ends at 220, each 8 units from the screen's
        // side. Heights follow from the line count: this one fills 108 to 145, and a fourth line
        // would run into the reply at 148.
        Bubble(c, 80, 108, 100, 3, Partners.Magpie.Bubble);
        Bubble(c, 120, 148, 100, 2, Strangers.Player.Bubble);
        // A photo message: the forest at night in miniature.
        using (var photo = Paints.Vertical(Palette.Tide, Palette.Night, 182, 250))
            c.DrawRoundRect(80, 182, 110, 70, 10, 10, photo);
        using (var moon = Paints.Fill(Palette.Cream))
            c.DrawCircle(170, 196, 5, moon);
        for (var x = 86f; x < 186; x += 12) Scenery.Pine(c, x, 250, rng.RangeF(24, 40), Palette.PineNear);
        Bubble(c, 80, 262, 80, 1, Partners.Magpie.Bubble);
        using (var dots = Paints.Fill(Palette.Alpha(Palette.Cream, 0.6f)))
            for (var i = 0; i < 3; i++) c.DrawCircle(92 + i * 9, 306, 3, dots);
        // Laid over the finished chat so that it reads as a reflection on the glass. Both stops
        // are cream, so the opacity fades and the hue stays.
        using (var shine = Paints.Linear(Palette.Alpha(Palette.Cream, 0.1f), Palette.Cream.WithAlpha(0), new SKPoint(72, 50), new SKPoint(200, 200)))
            c.DrawRoundRect(screen, 18, 18, shine);
        c.Restore();
    }

    /// <summary>
    /// Stands in for text with plain strokes. The box is 10 units plus 9 per line, and the last
    /// line stops 30 units short of the right side instead of 10, like the end of a paragraph; with
    /// a single line, that line is the short one.
    /// </summary>
    private static void Bubble(SKCanvas c, float x, float y, float w, int lines, SKColor colour)
    {
        var h = 10 + lines * 9;
        using (var fill = Paints.Fill(colour))
            c.DrawRoundRect(x, y, w, h, 9, 9, fill);
        using var text = Paints.Stroke(Palette.Alpha(Palette.Cream, 0.55f), 3);
        for (var i = 0; i < lines; i++)
            c.DrawLine(x + 8, y + 9 + i * 9, x + w - (i == lines - 1 ? 30 : 10), y + 9 + i * 9, text);
    }

    public static void Map(SKCanvas c, Rng rng)
    {
        using (var table = Paints.Linear(Palette.Darken(Palette.Bark, 0.3f), Palette.Darken(Palette.Bark, 0.7f), new SKPoint(0, 0), new SKPoint(H, W)))
            c.DrawRect(0, 0, H, W, table);
        Scenery.Glow(c, 90, 60, 260, Palette.Amber, 0.25f);
        c.Save();
        // Turns about (150, 200), the centre of both frame and sheet, so the paper tilts in place.
        // Houses, river and route lie in the sheet's own coordinates and turn with it.
        c.RotateDegrees(4, 150, 200);
        var sheet = new SKRect(34, 40, 266, 360);
        using (var shadow = Paints.Shadow(6, 0.55f))
            c.DrawRect(SKRect.Create(sheet.Left + 3, sheet.Top + 5, sheet.Width, sheet.Height), shadow);
        using (var paper = Paints.Linear(Palette.Cream, Palette.Paper, new SKPoint(34, 40), new SKPoint(266, 360)))
            c.DrawRect(sheet, paper);
        using (var fold = Paints.Stroke(Palette.Alpha(Palette.Rust, 0.25f), 1))
        {
            c.DrawLine(150, 40, 150, 360, fold);
            c.DrawLine(34, 200, 266, 200, fold);
        }
        using (var river = Paints.Stroke(Palette.Alpha(Palette.Sky, 0.85f), 4))
            c.DrawPath(Shapes.Svg("M 34,120 C 90,140 110,100 160,150 C 200,190 240,170 266,220"), river);
        for (var i = 0; i < 22; i++)
        {
            // These ranges keep the trees on the paper: with 5 units either side they span 45 to
            // 255 on a sheet from 34 to 266. They go down before ink and route, which stay
            // readable over them.
            var x = rng.RangeF(50, 250);
            var y = rng.RangeF(220, 340);
            using var tree = Paints.Fill(Palette.Alpha(Palette.Pine, 0.85f));
            c.DrawPath(Shapes.Polygon(x, y - 10, x + 5, y, x - 5, y), tree);
        }
        using (var ink = Paints.Stroke(Palette.Alpha(Palette.Ink, 0.8f), 1.4f))
        {
            foreach (var (x, y) in new[] { (70f, 70f), (88f, 78f), (200f, 92f) })
            {
                c.DrawRect(x, y, 12, 10, ink);
                c.DrawPath(Shapes.Polyline(x - 2, y, x + 6, y - 7, x + 14, y), ink);
            }
            c.DrawCircle(222, 291, 13, ink);
        }
        using (var route = Paints.Stroke(Palette.Bad, 2.2f))
        {
            route.PathEffect = SKPathEffect.CreateDash([6, 5], 0);
            c.DrawPath(Shapes.Svg("M 82,92 C 100,160 60,200 110,250 C 150,290 190,260 222,292"), route);
        }
        c.Save();
        // Puts the glyph's point (50, 50) at (222, 291), since 50 x 0.26 = 13. That is the centre
        // of the inked ring, and the route ends beside it; all three must move together.
        c.Translate(222 - 13, 291 - 13);
        c.Scale(0.26f);
        Glyphs.Close(c, Palette.Bad);
        c.Restore();
        c.Restore();
        // A pencil left on the map.
        c.Save();
        // Has its own tilt, set after the map's is undone. The pencil lies along y = 360 before
        // turning; the rotation brings its tip to about (195, 386), still inside the frame.
        c.RotateDegrees(-30, 240, 360);
        using (var pencil = Paints.Fill(Palette.Amber))
            c.DrawRect(200, 356, 90, 9, pencil);
        using (var tip = Paints.Fill(Palette.Paper))
            c.DrawPath(Shapes.Polygon(200, 356, 200, 365, 188, 360.5f), tip);
        c.Restore();
    }
}
