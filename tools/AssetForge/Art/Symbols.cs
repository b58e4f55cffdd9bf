/*
 * Draws one-colour emblems with Skia, each in a method that takes a canvas and an ink and so fits
 * the Glyph delegate. A dictionary maps names to these methods, and AchievementIcons looks a
 * drawing up by name when it renders a medal. The shapes are laid out around a centre at (50, 50)
 * with y growing downwards, so the caller sets scale and position on the canvas first.
 */
using SkiaSharp;

namespace AssetForge.Art;

/// <summary>
/// Emblems shared by the cellar lock's carvings and the achievement medals: solid shapes with
/// a few strokes, readable at 64 pixels.
/// </summary>
public static class Symbols
{
    /// <summary>
    /// Lookup is case-sensitive and throws for an unknown name. A new emblem needs an entry here as
    /// well as its method, or it can't be found by name.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Glyph> All = new Dictionary<string, Glyph>
    {
        ["Sun"] = Sun, ["Moon"] = Moon, ["Star"] = Star, ["Bird"] = Bird, ["Fish"] = Fish, ["Tree"] = Tree,
        ["Key"] = Key, ["Eye"] = Eye, ["Flame"] = Flame, ["Feather"] = Feather, ["Book"] = Book,
        ["Compass"] = Compass, ["Lantern"] = Lantern, ["Crown"] = Crown, ["Heart"] = Glyphs.Heart,
    };

    public static void Sun(SKCanvas c, SKColor ink)
    {
        Icon.Solid(c, ink, Shapes.Circle(50, 50, 17));
        using var ray = Icon.Line(ink, 6);
        for (var i = 0; i < 8; i++)
        {
            // Eight steps of 45 degrees make the full turn. Ray 0 runs from (76, 50) to (86, 50),
            // 9 units clear of the disc's edge at x = 67.
            var a = i * 45f;
            c.DrawLine(50 + 26 * Shapes.Cos(a), 50 + 26 * Shapes.Sin(a), 50 + 36 * Shapes.Cos(a), 50 + 36 * Shapes.Sin(a), ray);
        }
    }

    public static void Moon(SKCanvas c, SKColor ink) =>
        Icon.Solid(c, ink, "M 58,16 C 40,18 26,32 26,50 C 26,70 42,84 60,84 C 70,84 78,80 84,72 C 62,74 46,60 46,42 C 46,32 50,22 58,16 Z");

    public static void Star(SKCanvas c, SKColor ink)
    {
        using var star = Shapes.Star(50, 53, 36, 15, 5);
        using var paint = Icon.Fill(ink);
        // This stroke is centred on the star's edge, so it adds 2.5 units outside the filled
        // shape.
        using var round = Icon.Line(ink, 5);
        c.DrawPath(star, paint);
        c.DrawPath(star, round);
    }

    public static void Bird(SKCanvas c, SKColor ink)
    {
        // A small songbird in profile, facing left: round head, full breast, lifted tail.
        Icon.Solid(c, ink, "M 24,40 C 24,30 32,24 40,24 C 48,24 54,30 56,38 C 66,40 78,36 90,26 C 86,40 80,50 72,56 " +
                           "C 68,68 56,76 44,76 C 32,76 24,68 24,58 C 24,52 26,46 28,44 Z");
        Icon.Solid(c, ink, "M 26,36 L 12,41 L 26,45 Z");
        Icon.Stroke(c, ink, "M 42,76 L 39,86 M 52,76 L 54,86", 4);
    }

    public static void Fish(SKCanvas c, SKColor ink)
    {
        Icon.Solid(c, ink, "M 14,50 C 24,32 44,26 60,32 C 66,34 70,40 74,44 L 88,32 L 86,50 L 88,68 L 74,56 C 70,60 66,66 60,68 C 44,74 24,68 14,50 Z");
        Icon.Stroke(c, ink, "M 50,38 C 54,44 54,56 50,62", 3);
    }

    public static void Tree(SKCanvas c, SKColor ink)
    {
        Icon.Solid(c, ink, "M 50,12 L 70,40 L 62,40 L 78,62 L 58,62 L 58,78 L 42,78 L 42,62 L 22,62 L 38,40 L 30,40 Z");
        Icon.Stroke(c, ink, "M 34,86 L 66,86", 6);
    }

    public static void Key(SKCanvas c, SKColor ink)
    {
        using (var ring = Icon.Line(ink, 9))
            c.DrawCircle(32, 50, 14, ring);
        // The shaft starts at x = 46, the middle of the ring's band, so the two join. The teeth
        // sit 10 apart and are 9 wide; a heavier stroke would close the 1-unit gap.
        Icon.Stroke(c, ink, "M 46,50 L 86,50 M 74,50 L 74,64 M 84,50 L 84,60", 9);
    }

    public static void Eye(SKCanvas c, SKColor ink)
    {
        Icon.Stroke(c, ink, "M 12,50 C 24,30 38,24 50,24 C 62,24 76,30 88,50 C 76,70 62,76 50,76 C 38,76 24,70 12,50 Z", 6);
        Icon.Solid(c, ink, Shapes.Circle(50, 50, 14));
    }

    /// <summary>
    /// One outline gives two tips: it climbs to (40, 32), dips to (52, 50), then rises to its start
    /// at (50, 12).
    /// </summary>
    public static void Flame(SKCanvas c, SKColor ink) =>
        Icon.Solid(c, ink, "M 50,12 C 56,28 72,36 72,58 C 72,74 62,86 50,86 C 38,86 28,74 28,60 C 28,48 36,42 40,32 " +
                           "C 44,42 46,48 52,50 C 54,40 52,24 50,12 Z");

    public static void Feather(SKCanvas c, SKColor ink)
    {
        Icon.Solid(c, ink, "M 80,14 C 56,16 34,34 30,62 L 38,62 L 34,70 C 56,70 74,54 80,34 L 70,36 C 76,30 80,22 80,14 Z");
        Icon.Stroke(c, ink, "M 70,26 L 20,86", 5);
    }

    public static void Book(SKCanvas c, SKColor ink)
    {
        // The two pages mirror each other about x = 50 and leave a 4-unit spine, so change their
        // points in pairs.
        Icon.Solid(c, ink, "M 14,24 C 28,20 40,22 48,30 L 48,82 C 40,74 28,72 14,76 Z");
        Icon.Solid(c, ink, "M 86,24 C 72,20 60,22 52,30 L 52,82 C 60,74 72,72 86,76 Z");
    }

    public static void Compass(SKCanvas c, SKColor ink)
    {
        using (var ring = Icon.Line(ink, 6))
            c.DrawCircle(50, 50, 34, ring);
        Icon.Solid(c, ink, "M 50,22 L 58,50 L 50,78 L 42,50 Z");
        Icon.Solid(c, ink, Shapes.Circle(50, 50, 5));
    }

    public static void Lantern(SKCanvas c, SKColor ink)
    {
        Icon.Stroke(c, ink, "M 40,20 C 40,12 60,12 60,20", 5);
        Icon.Solid(c, ink, "M 34,22 L 66,22 L 62,30 L 38,30 Z");
        // Half the stroke width carries the frame from y = 29.5 to 74.5, so it overlaps the cap
        // ending at 30 and the base starting at 74.
        Icon.Stroke(c, ink, "M 36,32 L 64,32 L 66,72 L 34,72 Z M 50,32 L 50,72", 5);
        Icon.Solid(c, ink, "M 50,44 C 54,50 56,54 56,58 C 56,62 53,65 50,65 C 47,65 44,62 44,58 C 44,54 46,50 50,44 Z");
        Icon.Solid(c, ink, "M 30,74 L 70,74 L 66,84 L 34,84 Z");
    }

    public static void Crown(SKCanvas c, SKColor ink)
    {
        Icon.Solid(c, ink, "M 16,34 L 34,50 L 50,22 L 66,50 L 84,34 L 78,74 L 22,74 Z");
        Icon.Stroke(c, ink, "M 22,84 L 78,84", 6);
    }
}
