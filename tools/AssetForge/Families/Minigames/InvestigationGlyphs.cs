/*
 * Draws the symbols that stand for a suspect's looks, work, hobby and relation to the player's
 * side. Each method has the shape of a `Glyph`, so `InvestigationPictures.Facts` can hold it in a
 * table and hand it to `Icon.Chip`, which supplies the canvas and the ink. Coordinates lie in a
 * square of 100 units. Parts in the same ink melt into one silhouette, so inner detail is either
 * left open or laid over the ink afterwards in translucent night.
 */
using AssetForge.Art;
using SkiaSharp;

namespace AssetForge.Families.Minigames;

/// <summary>Pictures of the investigation's facts: how a suspect looks, what they do, love and are to Magpie.</summary>
public static class InvestigationGlyphs
{
    /// <summary>
    /// The hanging end starts at y = 40, inside the band, which is 12 thick and dips to 41.5 at its
    /// middle, so the two join without a seam.
    /// </summary>
    public static void Scarf(SKCanvas c, SKColor ink)
    {
        Icon.Stroke(c, ink, "M 26,34 C 34,44 66,44 74,34", 12);
        Icon.Solid(c, ink, "M 56,40 L 70,40 L 76,82 L 62,84 Z");
        Icon.Stroke(c, ink, "M 64,86 L 64,92 M 72,84 L 74,90", 4);
    }

    /// <summary>
    /// The upper edge sags to y = 50 at the middle, leaving the face open, and the moustache ends
    /// at about 42.5, so a gap keeps it apart from the beard.
    /// </summary>
    public static void Beard(SKCanvas c, SKColor ink)
    {
        Icon.Solid(c, ink, "M 22,30 C 22,62 34,86 50,86 C 66,86 78,62 78,30 C 72,44 62,50 50,50 C 38,50 28,44 22,30 Z");
        Icon.Stroke(c, ink, "M 36,44 C 42,38 58,38 64,44", 6);
    }

    /// <summary>
    /// The bridge runs from x 46 to 54 and the arms start at 18 and 82: exactly the inner and outer
    /// edges of rims of radius 14 about 32 and 68. Move them together.
    /// </summary>
    public static void Glasses(SKCanvas c, SKColor ink)
    {
        using var rim = Icon.Line(ink, 6);
        c.DrawCircle(32, 54, 14, rim);
        c.DrawCircle(68, 54, 14, rim);
        Icon.Stroke(c, ink, "M 46,52 C 48,48 52,48 54,52 M 18,50 L 10,40 M 82,50 L 90,40", 5);
    }

    /// <summary>
    /// The cut follows the diagonal x + y = 100, and each stitch is centred on it, at (40, 60),
    /// (50, 50) and (60, 40).
    /// </summary>
    public static void Scar(SKCanvas c, SKColor ink) =>
        Icon.Stroke(c, ink, "M 24,76 L 76,24 M 34,54 L 46,66 M 44,44 L 56,56 M 54,34 L 66,46", 6);

    /// <summary>
    /// The slashes must follow the loaf, since they are darker marks on its ink.
    /// </summary>
    public static void Baker(SKCanvas c, SKColor ink)
    {
        Icon.Solid(c, ink, "M 14,64 C 14,44 30,32 50,32 C 70,32 86,44 86,64 C 86,70 82,72 76,72 L 24,72 C 18,72 14,70 14,64 Z");
        Icon.Stroke(c, Palette.Alpha(Palette.Night, 0.45f), "M 34,44 L 40,58 M 50,40 L 54,56 M 64,44 L 66,58", 4);
    }

    public static void Ferryman(SKCanvas c, SKColor ink)
    {
        Icon.Solid(c, ink, "M 10,58 L 90,58 L 78,74 L 22,74 Z");
        Icon.Stroke(c, ink, "M 60,58 L 74,18", 5);
        Icon.Stroke(c, ink, "M 10,84 C 20,80 30,88 40,84 C 50,80 60,88 70,84 C 80,80 86,86 90,84", 4);
    }

    /// <summary>
    /// The board is an outline, not a solid, so that the writing can use the same ink and still
    /// show.
    /// </summary>
    public static void Teacher(SKCanvas c, SKColor ink)
    {
        Icon.Stroke(c, ink, "M 16,22 L 84,22 L 84,66 L 16,66 Z", 6);
        Icon.Stroke(c, ink, "M 28,38 L 54,38 M 28,50 L 46,50", 5);
        Icon.Stroke(c, ink, "M 40,66 L 32,86 M 60,66 L 68,86", 5);
    }

    public static void Postman(SKCanvas c, SKColor ink)
    {
        Icon.Solid(c, ink, "M 16,28 L 84,28 C 87,28 88,30 88,32 L 88,72 C 88,75 86,76 84,76 L 16,76 C 13,76 12,74 12,72 L 12,32 C 12,30 13,28 16,28 Z");
        Icon.Stroke(c, Palette.Alpha(Palette.Night, 0.5f), "M 14,32 L 50,56 L 86,32", 4);
    }

    public static void Bees(SKCanvas c, SKColor ink)
    {
        c.Save();
        // Enlarges the bee about (50, 54), so its sting reaches x = 91.6 instead of 82; the
        // restore at the end gives the caller its canvas back unscaled.
        c.Scale(1.3f, 1.3f, 50, 54);
        Icon.Solid(c, ink, Shapes.Oval(50, 58, 20, 16));
        // Six units off centre the body runs from about y 42.7 to 73.3, so stripes from 43 to 73
        // end at its outline.
        Icon.Stroke(c, Palette.Alpha(Palette.Night, 0.55f), "M 44,43 L 44,73 M 56,43 L 56,73", 5);
        Icon.Stroke(c, ink, "M 44,42 C 34,22 20,26 24,38 C 28,46 38,46 46,44 M 56,42 C 66,22 80,26 76,38 C 72,46 62,46 54,44", 4);
        Icon.Solid(c, ink, "M 70,58 L 82,58 L 70,64 Z");
        c.Restore();
    }

    public static void Fishing(SKCanvas c, SKColor ink)
    {
        Icon.Stroke(c, ink, "M 18,84 L 70,16", 5);
        Icon.Stroke(c, ink, "M 70,16 L 78,44 L 78,64 C 78,72 66,72 66,64", 3.5f);
        Icon.Solid(c, ink, Shapes.Circle(78, 46, 4));
    }

    /// <summary>
    /// The bow shares the ink of the body and shows only where it sticks out beyond it; the sound
    /// holes come last to stay visible.
    /// </summary>
    public static void Violin(SKCanvas c, SKColor ink)
    {
        Icon.Solid(c, ink, "M 50,34 C 60,34 64,40 62,46 C 60,50 60,52 64,56 C 70,62 68,82 50,84 C 32,82 30,62 36,56 C 40,52 40,50 38,46 C 36,40 40,34 50,34 Z");
        Icon.Stroke(c, ink, "M 50,34 L 50,10", 5);
        Icon.Stroke(c, ink, "M 70,18 L 26,70", 3);
        Icon.Stroke(c, Palette.Alpha(Palette.Night, 0.5f), "M 44,58 L 44,64 M 56,58 L 56,64", 3);
    }

    /// <summary>
    /// A gap of 4 units, y 68 to 72, parts the horse's head from its base, as both have the same
    /// ink.
    /// </summary>
    public static void Chess(SKCanvas c, SKColor ink)
    {
        Icon.Solid(c, ink, "M 38,18 C 54,16 68,28 66,52 L 64,68 L 36,68 L 40,54 C 32,56 26,52 24,46 L 38,32 Z");
        Icon.Solid(c, ink, "M 28,72 L 72,72 L 74,84 L 26,84 Z");
        Icon.Solid(c, Palette.Alpha(Palette.Night, 0.6f), Shapes.Circle(42, 30, 3));
    }

    public static void Neighbour(SKCanvas c, SKColor ink)
    {
        Icon.Solid(c, ink, "M 50,16 L 86,46 L 78,46 L 78,84 L 22,84 L 22,46 L 14,46 Z");
        Icon.Solid(c, Palette.Alpha(Palette.Night, 0.55f), "M 42,60 L 58,60 L 58,84 L 42,84 Z");
    }

    public static void ForesterFriend(SKCanvas c, SKColor ink)
    {
        Icon.Solid(c, ink, "M 34,14 L 52,44 L 44,44 L 56,64 L 12,64 L 24,44 L 16,44 Z");
        Icon.Stroke(c, ink, "M 34,64 L 34,80", 6);
        Icon.Solid(c, ink, Shapes.Heart(70, 60, 34));
    }

    /// <summary>
    /// The two figures mirror each other about x = 50 and overlap from 46 to 54, which joins them
    /// at the shoulders.
    /// </summary>
    public static void Cousin(SKCanvas c, SKColor ink)
    {
        Icon.Solid(c, ink, Shapes.Circle(34, 34, 11));
        Icon.Solid(c, ink, Shapes.Circle(66, 34, 11));
        Icon.Solid(c, ink, "M 14,80 C 14,60 22,50 34,50 C 46,50 54,60 54,80 Z");
        Icon.Solid(c, ink, "M 46,80 C 46,60 54,50 66,50 C 78,50 86,60 86,80 Z");
    }

    /// <summary>
    /// The handle's feet end on the top edge of the case at y = 34, and the dark straps run its
    /// full height.
    /// </summary>
    public static void Newcomer(SKCanvas c, SKColor ink)
    {
        Icon.Stroke(c, ink, "M 38,34 L 38,24 L 62,24 L 62,34", 6);
        Icon.Solid(c, ink, "M 20,34 L 80,34 C 84,34 86,36 86,40 L 86,78 C 86,82 84,84 80,84 L 20,84 C 16,84 14,82 14,78 L 14,40 C 14,36 16,34 20,34 Z");
        Icon.Stroke(c, Palette.Alpha(Palette.Night, 0.45f), "M 32,34 L 32,84 M 68,34 L 68,84", 4);
    }
}
