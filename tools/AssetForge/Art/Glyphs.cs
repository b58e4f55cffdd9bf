/*
 * Draws the interface icons on a Skia canvas, each from fixed coordinates in a square of 100 units
 * with y pointing down. The canvas must already map that square to the icon's place. Most methods
 * pass SVG path text to Icon.Stroke for lines or Icon.Solid for filled shapes; the gear is
 * computed point by point, and the grouped bell reuses the plain one. No state is kept between
 * calls, so the glyphs can be drawn in any order. Within a glyph, later shapes cover earlier ones.
 */
using SkiaSharp;

namespace AssetForge.Art;

/// <summary>The interface glyphs: strokes of one weight with round ends, drawn in the 0..100 space.</summary>
public static class Glyphs
{
    /// <summary>
    /// The shaft starts at x 34, just inside the arrow's tip at 32, so its end stays hidden under
    /// the tip.
    /// </summary>
    public static void Back(SKCanvas c, SKColor ink) => Icon.Stroke(c, ink, "M 58,24 L 32,50 L 58,76 M 34,50 L 76,50");

    public static void Close(SKCanvas c, SKColor ink) => Icon.Stroke(c, ink, "M 28,28 L 72,72 M 72,28 L 28,72");

    public static void Check(SKCanvas c, SKColor ink) => Icon.Stroke(c, ink, "M 24,52 L 42,70 L 76,32", 9);

    public static void Plus(SKCanvas c, SKColor ink) => Icon.Stroke(c, ink, "M 50,26 L 50,74 M 26,50 L 74,50");

    /// <summary>
    /// The second triangle is the first moved 26 to the right (22 becomes 48, 50 becomes 76), so a
    /// change to one belongs in both. The short curves round the corners, which a plain fill would
    /// leave sharp.
    /// </summary>
    public static void Skip(SKCanvas c, SKColor ink)
    {
        Icon.Solid(c, ink, "M 22,28 C 22,25 25,24 27,26 L 50,46 C 52,48 52,52 50,54 L 27,74 C 25,76 22,75 22,72 Z");
        Icon.Solid(c, ink, "M 48,28 C 48,25 51,24 53,26 L 76,46 C 78,48 78,52 76,54 L 53,74 C 51,76 48,75 48,72 Z");
        Icon.Stroke(c, ink, "M 84,28 L 84,72");
    }

    /// <summary>
    /// Two equal chevrons 26 apart. Slow draws one of the same size and weight, so the two glyphs
    /// read as a pair.
    /// </summary>
    public static void Fast(SKCanvas c, SKColor ink) => Icon.Stroke(c, ink, "M 26,28 L 48,50 L 26,72 M 52,28 L 74,50 L 52,72", 8);

    public static void Slow(SKCanvas c, SKColor ink) => Icon.Stroke(c, ink, "M 40,28 L 62,50 L 40,72", 8);

    public static void Hint(SKCanvas c, SKColor ink)
    {
        // A lamp bulb: round glass, collar and two threads.
        Icon.Stroke(c, ink, "M 38,62 C 38,54 28,50 28,38 C 28,25 38,16 50,16 C 62,16 72,25 72,38 C 72,50 62,54 62,62 Z");
        Icon.Stroke(c, ink, "M 40,72 L 60,72 M 43,82 L 57,82");
        // The V dips to y 46, below the stem's top at 44, so the two strokes overlap and join.
        Icon.Stroke(c, ink, "M 50,62 L 50,44 M 43,40 L 50,46 L 57,40", 5);
    }

    /// <summary>
    /// Eight teeth stand 45 degrees apart, each made of four points: root, tip, tip, root. The
    /// second tooth, centred on 45 degrees, has its points at 32, 37, 53 and 58 degrees with radii
    /// 30, 40, 40 and 30. The straight line on to the next tooth's first point, at 77 degrees,
    /// forms the valley.
    /// </summary>
    public static void Settings(SKCanvas c, SKColor ink)
    {
        using var gear = new SKPath();
        for (var i = 0; i < 8; i++)
        {
            var a = i * 45f;
            foreach (var (da, r) in new[] { (-13f, 30f), (-8f, 40f), (8f, 40f), (13f, 30f) })
            {
                var x = 50 + r * Shapes.Cos(a + da);
                var y = 50 + r * Shapes.Sin(a + da);
                // Only the very first point (tooth 0, -13 degrees) starts the outline; all others
                // extend it.
                if (i == 0 && da < -10) gear.MoveTo(x, y); else gear.LineTo(x, y);
            }
        }
        // The outline must be closed before the circle is added, as the circle starts a contour of
        // its own. With even-odd filling, the circle inside the gear becomes the hole.
        gear.Close();
        gear.AddCircle(50, 50, 13, SKPathDirection.CounterClockwise);
        gear.FillType = SKPathFillType.EvenOdd;
        using var paint = Icon.Fill(ink);
        using var round = Icon.Line(ink, 4);
        c.DrawPath(gear, paint);
        // Tracing the same path with a line of 4 softens the corners. It also adds 2 on each side,
        // so the teeth reach about 42 from the centre and the hole shrinks from 13 to about 11.
        c.DrawPath(gear, round);
    }

    /// <summary>
    /// The three short strokes on the left cross the page's edge at x 24, from 18 to 30, as the
    /// binding.
    /// </summary>
    public static void Notepad(SKCanvas c, SKColor ink)
    {
        Icon.Stroke(c, ink, "M 30,18 L 70,18 C 74,18 76,20 76,24 L 76,78 C 76,82 74,84 70,84 L 30,84 C 26,84 24,82 24,78 L 24,24 C 24,20 26,18 30,18 Z");
        Icon.Stroke(c, ink, "M 36,38 L 64,38 M 36,52 L 64,52 M 36,66 L 54,66", 5.5f);
        Icon.Stroke(c, ink, "M 18,30 L 30,30 M 18,50 L 30,50 M 18,70 L 30,70", 5.5f);
    }

    /// <summary>A clock face with its rim turning back: the conversation gone by.</summary>
    public static void History(SKCanvas c, SKColor ink)
    {
        // The two flags after the rotation choose the long arc, clockwise on screen, which leaves
        // the gap at the left. The arrowhead below has its corner at 22,42, close to the arc's
        // start, so the rim seems to run backwards.
        Icon.Stroke(c, ink, "M 24,40 A 28,28 0 1 1 26,64");
        Icon.Stroke(c, ink, "M 14,26 L 22,42 L 38,36", 6);
        Icon.Stroke(c, ink, "M 52,34 L 52,52 L 64,60", 6);
    }

    public static void Clock(SKCanvas c, SKColor ink)
    {
        using (var ring = Icon.Line(ink))
            c.DrawCircle(50, 50, 32, ring);
        Icon.Stroke(c, ink, "M 50,32 L 50,50 L 63,58");
        Icon.Stroke(c, ink, "M 30,14 L 20,22 M 70,14 L 80,22", 6);
    }

    /// <summary>
    /// The rim crosses the lower right diagonal at about 59.6 (44 + 22 × 0.707), so a handle
    /// starting at 60 touches it. Moving or resizing the ring means moving the handle.
    /// </summary>
    public static void Zoom(SKCanvas c, SKColor ink)
    {
        using (var ring = Icon.Line(ink))
            c.DrawCircle(44, 44, 22, ring);
        Icon.Stroke(c, ink, "M 60,60 L 78,78", 10);
        Icon.Stroke(c, ink, "M 44,34 L 44,54 M 34,44 L 54,44", 6);
    }

    /// <summary>
    /// The stems at x 44 and 78 stand just inside the right edges of the note heads, 45 and 79. The
    /// beam runs 3.5 past each stem's centre line.
    /// </summary>
    public static void Music(SKCanvas c, SKColor ink)
    {
        Icon.Solid(c, ink, Shapes.Oval(34, 72, 11, 9));
        Icon.Solid(c, ink, Shapes.Oval(68, 64, 11, 9));
        Icon.Stroke(c, ink, "M 44,72 L 44,26 L 78,18 L 78,64");
        Icon.Solid(c, ink, "M 40.5,24 L 81.5,15 L 81.5,32 L 40.5,41 Z");
    }

    public static void Sound(SKCanvas c, SKColor ink)
    {
        Icon.Solid(c, ink, "M 16,40 C 16,37 18,36 20,36 L 32,36 L 50,20 C 52,18 54,19 54,22 L 54,78 C 54,81 52,82 50,80 L 32,64 L 20,64 C 18,64 16,63 16,60 Z");
        Icon.Stroke(c, ink, "M 66,36 C 72,44 72,56 66,64 M 76,26 C 88,40 88,60 76,74", 6);
    }

    /// <summary>
    /// The body ends at y 72 and the clapper's top is at 73, which leaves a thin gap between them.
    /// BellGrouped draws this shape too, so a change shows in both glyphs.
    /// </summary>
    public static void Bell(SKCanvas c, SKColor ink)
    {
        Icon.Solid(c, ink, "M 50,16 C 62,16 70,26 70,40 L 70,56 L 80,68 C 81,70 80,72 78,72 L 22,72 C 20,72 19,70 20,68 L 30,56 L 30,40 C 30,26 38,16 50,16 Z");
        Icon.Solid(c, ink, Shapes.Circle(50, 80, 7));
    }

    /// <summary>Notifications grouped: the bell over a stack of cards.</summary>
    public static void BellGrouped(SKCanvas c, SKColor ink)
    {
        // A point is scaled first and then moved: the bell's right rim at x 80 lands at 57.6,
        // clear of the cards that start at 62. Restoring before the cards keeps them at full size
        // and in place.
        c.Save();
        c.Translate(-8, -6);
        c.Scale(0.82f);
        Bell(c, ink);
        c.Restore();
        Icon.Stroke(c, ink, "M 62,58 L 84,58 M 62,70 L 84,70 M 62,82 L 84,82", 6);
    }

    /// <summary>
    /// The legs start on the edge of the body, x 33 and 67 at its middle, and mirror each other
    /// about x 50.
    /// </summary>
    public static void Bug(SKCanvas c, SKColor ink)
    {
        Icon.Solid(c, ink, Shapes.Oval(50, 58, 17, 22));
        Icon.Solid(c, ink, Shapes.Circle(50, 32, 10));
        Icon.Stroke(c, ink, "M 44,24 L 38,14 M 56,24 L 62,14 M 33,50 L 20,44 M 33,62 L 18,62 M 35,74 L 22,82 M 67,50 L 80,44 M 67,62 L 82,62 M 65,74 L 78,82", 5);
    }

    public static void Crash(SKCanvas c, SKColor ink) =>
        Icon.Solid(c, ink, "M 56,10 L 24,56 L 46,56 L 38,90 L 76,40 L 54,40 L 62,10 Z");

    public static void Login(SKCanvas c, SKColor ink)
    {
        Icon.Solid(c, ink, Shapes.Circle(40, 34, 14));
        Icon.Solid(c, ink, "M 14,84 C 14,64 26,54 40,54 C 54,54 66,64 66,84 Z");
        Icon.Stroke(c, ink, "M 70,38 L 88,38 M 80,30 L 88,38 L 80,46", 6);
    }

    public static void Trophy(SKCanvas c, SKColor ink)
    {
        Icon.Solid(c, ink, "M 30,16 L 70,16 L 70,40 C 70,54 60,62 50,62 C 40,62 30,54 30,40 Z");
        Icon.Stroke(c, ink, "M 30,24 L 18,24 C 18,38 24,44 32,46 M 70,24 L 82,24 C 82,38 76,44 68,46", 6);
        // The stem starts at y 60, inside the cup that ends at 62, so no seam shows between the
        // two fills.
        Icon.Solid(c, ink, "M 45,60 L 55,60 L 57,74 L 43,74 Z");
        Icon.Solid(c, ink, "M 32,76 L 68,76 C 70,76 71,78 71,80 L 71,86 L 29,86 L 29,80 C 29,78 30,76 32,76 Z");
    }

    public static void Lock(SKCanvas c, SKColor ink)
    {
        // The shackle's ends reach y 46, below the body's top at 44, so the body drawn next covers
        // them.
        Icon.Stroke(c, ink, "M 34,46 L 34,34 C 34,24 41,17 50,17 C 59,17 66,24 66,34 L 66,46", 8);
        Icon.Solid(c, ink, "M 28,44 L 72,44 C 76,44 78,46 78,50 L 78,80 C 78,84 76,86 72,86 L 28,86 C 24,86 22,84 22,80 L 22,50 C 22,46 24,44 28,44 Z");
    }

    public static void Question(SKCanvas c, SKColor ink)
    {
        Icon.Stroke(c, ink, "M 34,36 C 34,24 42,18 51,18 C 61,18 68,25 68,34 C 68,46 52,48 52,62", 9);
        Icon.Solid(c, ink, Shapes.Circle(52, 80, 6));
    }

    public static void Heart(SKCanvas c, SKColor ink) => Icon.Solid(c, ink, Shapes.Heart(50, 54, 76));
}
