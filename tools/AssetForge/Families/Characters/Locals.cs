/*
 * Defines five chat characters as static values, each pairing two colours with a private method
 * that paints the bust. The fields store those methods as delegates, so nothing is painted until
 * DrawBust is invoked. Each method paints back to front in the 0..100 square: a later call covers
 * an earlier one, so the order of calls is part of the drawing. Bust supplies shared parts such as
 * shoulders, neck, face and eyes, while Shapes, Paints and Palette supply outlines, paints and
 * colours for the details.
 */
using AssetForge.Art;
using SkiaSharp;

namespace AssetForge.Families.Characters;

/// <summary>The people the story meets: the undertaker, the witch, the forester (and the real one), the madman.</summary>
public static class Locals
{
    public static readonly Character Undertaker = new("Undertaker", Palette.Hex("#55606B"), Palette.Hex("#3D4149"), DrawUndertaker);
    public static readonly Character Witch = new("Witch", Palette.Hex("#6E5390"), Palette.Hex("#4E3D6B"), DrawWitch);
    public static readonly Character Forester = new("Forester", Palette.Hex("#5E8452"), Palette.Hex("#3F5B3A"), DrawForester);
    public static readonly Character Madman = new("Madman", Palette.Hex("#A0663F"), Palette.Hex("#6B4A2E"), DrawMadman);
    public static readonly Character RealForester = new("RealForester", Palette.Hex("#3C7363"), Palette.Hex("#2F5A55"), DrawRealForester);

    /// <summary>Old Afanasy: a stooped old man in a quilted padded jacket and a worn cap, grey moustache, his pipe.</summary>
    private static void DrawUndertaker(SKCanvas c)
    {
        var skin = Palette.Hex("#DDB595");
        var grey = Palette.Hex("#E4DED3");
        var jacket = Palette.Hex("#5E6448");
        // Hunched shoulders of the padded jacket, quilted in rows, collar turned up.
        Bust.Shoulders(c, jacket, 66, 44);
        // Each row is a curve that rises in the middle: for y = 80 it starts and ends at 88, has
        // its control point at 74, and so crests at 81 on x = 50.
        using (var quilt = Paints.Stroke(Palette.Alpha(Palette.Darken(jacket, 0.45f), 0.7f), 1.1f))
            foreach (var y in new[] { 80f, 89f, 98f })
                c.DrawPath(Shapes.Svg($"M 0,{y + 8} Q 50,{y - 6} 100,{y + 8}"), quilt);
        Bust.Neck(c, skin);
        Bust.Lit(c, "M 34,70 C 38,64 43,62 46,64 L 50,76 L 54,64 C 57,62 62,64 66,70 L 60,84 L 50,78 L 40,84 Z", Palette.Darken(jacket, 0.18f), 0.2f, 0.2f);
        // From here to Restore everything is drawn 2.5 lower, which sinks the head, cap and pipe
        // towards the shoulders already painted. Coordinates inside the block are written before
        // the shift: the ember at y 57 lands at 59.5. Whatever has to stay with the jacket, such
        // as the collar above, belongs outside the block.
        c.Save();
        c.Translate(0, 2.5f);
        Bust.Face(c, skin, 14, 17);
        // Grey hair over the ears, under the cap.
        Bust.Lit(c, "M 35.5,40 C 34,46 34.5,52 36.5,55 C 37.5,50 38,45 39.5,41 Z", grey, 0.05f, 0.2f);
        Bust.Lit(c, "M 64.5,40 C 66,46 65.5,52 63.5,55 C 62.5,50 62,45 60.5,41 Z", grey, 0.05f, 0.2f);
        // Wrinkles: across the brow and beside the eyes.
        using (var lines = Paints.Stroke(Palette.Alpha(Palette.Darken(skin, 0.35f), 0.55f), 0.7f))
        {
            c.DrawPath(Shapes.Svg("M 44,37.5 Q 50,36.5 56,37.5"), lines);
            c.DrawPath(Shapes.Svg("M 57.5,47 L 60.5,48.5 M 57.5,49 L 60,50.6 M 42.5,47 L 39.5,48.5 M 42.5,49 L 40,50.6"), lines);
        }
        // Worn flat cap with a short peak.
        Bust.Lit(c, "M 34,37.5 C 30.5,33 30,27.5 35.5,25.5 C 43,22.5 58,22.5 65.5,25.5 C 71,27.5 70,33 66,37.5 C 58,34.5 42,34.5 34,37.5 Z", Palette.Hex("#3A3D40"), 0.16f, 0.15f);
        using (var seam = Paints.Stroke(Palette.Alpha(Palette.Ink, 0.5f), 0.8f))
            c.DrawPath(Shapes.Svg("M 50,23.5 Q 49,29 50,35"), seam);
        // The peak follows the seam to hide its end: at x = 50 the seam runs down to y 35 and the
        // peak starts at 34. It also covers the cap's lower edge, which is at 35.25 there.
        Bust.Lit(c, "M 33,37 C 42,33 58,33 67,37 C 70,38.5 70,40.5 66,40 C 58,38 42,38 34,40 C 31,40 31,38 33,37 Z", Palette.Hex("#2B2E31"), 0.12f, 0.1f);
        Bust.Eyes(c, 46, 6, 0.55f);
        Bust.Brows(c, 42, 6.3f, -0.6f, grey, 2.2f);
        Bust.Nose(c, skin, 52);
        // A heavy grey moustache and the pipe in the corner of the mouth, its bowl glowing.
        Bust.Lit(c, "M 42.5,56.5 C 45,53.5 48.5,53.5 50,55 C 51.5,53.5 55,53.5 57.5,56.5 C 55,57.5 52,57.5 50,56.5 C 48,57.5 45,57.5 42.5,56.5 Z", grey, 0.05f, 0.2f);
        // The stem ends at x 64, just inside the bowl, so the bowl painted next hides the join.
        using (var stem = Paints.Stroke(Palette.Ink, 1.8f))
            c.DrawLine(55.5f, 58.5f, 64, 62, stem);
        Bust.Lit(c, "M 62.5,57 L 69.5,57 L 68.5,64.5 C 67.5,66 64.5,66 63.5,64.5 Z", Palette.Bark, 0.25f, 0.2f);
        using (var ember = Paints.Glow(new SKPoint(66, 57), 3.2f, Palette.Ember, 0.9f))
            c.DrawCircle(66, 57, 3.2f, ember);
        using (var smoke = Paints.Stroke(Palette.Alpha(Palette.Mist, 0.35f), 1))
            c.DrawPath(Shapes.Svg("M 66,54 C 63,50 70,47 67,42 C 65,39 70,36 68,33"), smoke);
        c.Restore();
    }

    /// <summary>
    /// Paints the hood and the long back hair first so that shoulders, neck and face cover their
    /// inner parts, then adds a separate fringe over the forehead. Hair in one piece would lie
    /// either wholly behind the face or wholly over it.
    /// </summary>
    private static void DrawWitch(SKCanvas c)
    {
        var hood = Palette.Hex("#3B2A52");
        var hair = Palette.Hex("#DCD6EA");
        // The hood runs down to y 112, past the 100 edge of the square, so its lower edge falls
        // outside the picture.
        Bust.Lit(c, "M 22,112 C 22,70 26,40 32,30 C 38,18 62,18 68,30 C 74,40 78,70 78,112 Z", hood, 0.12f, 0.2f);
        Bust.Lit(c, "M 34,44 C 32,28 42,23 50,23 C 58,23 68,28 66,44 C 68,62 70,76 66,90 L 34,90 C 30,76 32,62 34,44 Z", hair, 0.05f, 0.25f);
        Bust.Shoulders(c, Palette.Plum, 76, 30);
        Bust.Neck(c, Palette.Skin);
        Bust.Face(c, Palette.Skin, 14, 17.5f);
        Bust.Lit(c, "M 35.5,44 C 35,30 44,26 50,26 C 57,26 65,30 64.5,44 C 62,36 57,31 50,31 C 44,31 39,36 35.5,44 Z", hair, 0.05f, 0.2f);
        // Crescent pendant on a thin chain.
        using (var chain = Paints.Stroke(Palette.Honey, 0.7f))
        using (var arc = Shapes.Svg("M 43,70 Q 50,82 57,70"))
            c.DrawPath(arc, chain);
        Bust.Lit(c, "M 47,81 C 47,86 53,88 55,84 C 52,86 49,84 49.5,80.5 Z", Palette.Amber, 0.2f, 0.1f);
        Bust.Eyes(c, 46.5f, 6.2f, 0.45f);
        Bust.Brows(c, 41, 6.2f, 0.9f, Palette.Fog, 1f);
        Bust.Blush(c, 52, 9, 0.2f);
        Bust.Mouth(c, 55.5f, 2.4f, 0.8f, Palette.Wine);
    }

    /// <summary>The man who calls himself the forester: about forty, black beard, orange beanie, a gilet, a wide grin.</summary>
    private static void DrawForester(SKCanvas c)
    {
        var beard = Palette.Hex("#1A1816");
        var shirt = Palette.Hex("#8C7A66");
        var gilet = Palette.Hex("#3D5A36");
        Bust.Shoulders(c, shirt);
        // The quilted gilet open over the shirt.
        Bust.Lit(c, "M 2,112 C 4,88 14,76 36,71 L 44,112 Z", gilet, 0.15f, 0.25f);
        // Mirror of the left panel about x = 50, each x becoming 100 - x: 2 becomes 98 and 44
        // becomes 56. The gap between the panels, 28 wide at y 71 and 12 at y 112, shows the
        // shirt.
        Bust.Lit(c, "M 98,112 C 96,88 86,76 64,71 L 56,112 Z", gilet, 0.15f, 0.25f);
        using (var quilt = Paints.Stroke(Palette.Alpha(Palette.Darken(gilet, 0.45f), 0.7f), 0.9f))
            foreach (var y in new[] { 84f, 94f, 104f })
            {
                c.DrawLine(8, y + 2, 40, y - 3, quilt);
                c.DrawLine(92, y + 2, 60, y - 3, quilt);
            }
        using (var placket = Paints.Stroke(Palette.Alpha(Palette.Darken(shirt, 0.4f), 0.8f), 0.9f))
            c.DrawLine(50, 74, 50, 112, placket);
        using (var buttons = Paints.Fill(Palette.Darken(shirt, 0.45f)))
            foreach (var y in new[] { 82f, 91f })
                c.DrawCircle(51.8f, y, 0.9f, buttons);
        Bust.Neck(c, Palette.Skin);
        Bust.Face(c, Palette.Skin);
        // A full black beard from ear to ear.
        Bust.Lit(c, "M 35.5,45 C 35,62 41,71 50,72 C 59,71 65,62 64.5,45 C 62,52 58,54 56,54 C 53,52.5 47,52.5 44,54 C 42,54 38,52 35.5,45 Z", beard, 0.12f, 0.05f);
        // Knit cap with a folded cuff.
        Bust.Lit(c, "M 34.5,38 C 34,22 43,16 50,16 C 57,16 66,22 65.5,38 Z", Palette.Ember);
        // The cuff spans y 33 to 40 and covers the cap's straight lower edge at y 38, so it comes
        // after the crown and before the ribs.
        Bust.Lit(c, "M 33.5,33 L 66.5,33 L 66,40 L 34,40 Z", Palette.Darken(Palette.Ember, 0.12f));
        // Ribs stand at x 37, 41 and so on up to 61, seven in total; the next, 65, is past the
        // limit of 63.
        using (var ribs = Paints.Stroke(Palette.Alpha(Palette.Darken(Palette.Ember, 0.35f), 0.6f), 0.8f))
            for (var x = 37f; x <= 63; x += 4) c.DrawLine(x, 34, x, 39.5f, ribs);
        // Eyes glancing aside above a grin that shows too many teeth.
        Bust.Eyes(c, 46, 6.2f, 0.25f);
        Bust.Brows(c, 42.5f, 6.2f, -0.6f, beard, 1.6f);
        // The teeth and the lip line below use the same path text, so a change to one needs the
        // same change to the other. Both come after the beard, which would otherwise cover the
        // mouth.
        Bust.Flat(c, "M 42.5,57 C 46,56.5 54,56.5 57.5,57 C 56,62 44,62 42.5,57 Z", Palette.Cream);
        using (var lip = Paints.Stroke(Palette.Darken(Palette.Wine, 0.3f), 1))
            c.DrawPath(Shapes.Svg("M 42.5,57 C 46,56.5 54,56.5 57.5,57 C 56,62 44,62 42.5,57 Z"), lip);
    }

    private static void DrawMadman(SKCanvas c)
    {
        var hair = Palette.Hex("#2A2420");
        // Three jumpers, one over another: a cardigan, a V-neck, a polo neck.
        Bust.Shoulders(c, Palette.Hex("#5C4A3C"), 69, 44);
        Bust.Lit(c, "M 33,112 C 35,90 40,76 50,74 C 60,76 65,90 67,112 Z", Palette.Hex("#B98A4E"), 0.15f, 0.25f);
        Bust.Lit(c, "M 36,112 C 38,92 42,80 50,78 C 58,80 62,92 64,112 Z", Palette.Hex("#6E7F73"), 0.15f, 0.25f);
        Bust.Neck(c, Palette.Skin);
        // The collar repeats the colour of the innermost jumper so the two read as one garment,
        // and it follows Neck because it wraps over it.
        Bust.Lit(c, "M 42.5,66 C 46,68 54,68 57.5,66 L 58.5,76 C 54,79 46,79 41.5,76 Z", Palette.Hex("#6E7F73"), 0.15f, 0.2f);
        using (var ribs = Paints.Stroke(Palette.Alpha(Palette.Night, 0.25f), 0.7f))
            for (var y = 69f; y <= 75; y += 2.2f) c.DrawLine(42.5f, y, 57.5f, y, ribs);
        // Headphones hanging round his neck, the band down on his chest.
        using (var band = Paints.Stroke(Palette.Ink, 2))
            c.DrawPath(Shapes.Svg("M 40.5,80 C 42,89 58,89 59.5,80"), band);
        // The cups are painted after the band and cover its two ends, which lie at the same x
        // values, 40.5 and 59.5.
        foreach (var x in new[] { 40.5f, 59.5f })
        {
            using var cup = Shapes.Circle(x, 78.5f, 4.4f);
            using var paint = Paints.Lit(Palette.Hex("#2F3A40"), cup.Bounds, 0.25f, 0.1f);
            c.DrawPath(cup, paint);
            using var cushion = Paints.Stroke(Palette.Alpha(Palette.Honey, 0.7f), 0.9f);
            c.DrawCircle(x, 78.5f, 2.6f, cushion);
        }
        Bust.Face(c, Palette.Skin);
        Bust.Lit(c, "M 34,42 L 26,34 L 35,32 L 30,21 L 40,26 L 41,14 L 48,24 L 53,12 L 56,24 L 64,15 L 63,27 L 73,24 L 66,33 L 75,37 L 65.5,42 " +
                    "C 62,34 56,31 50,31 C 44,31 37,35 34,42 Z", hair, 0.18f, 0.05f);
        // The glasses below depend on these numbers: their centres, 43.6 and 56.4, are 50 minus
        // and plus 6.4, at the same height of 46. If the eyes move, the glasses must follow.
        Bust.Eyes(c, 46, 6.4f);
        // Round glasses catching the lamp light.
        using (var rim = Paints.Stroke(Palette.Ink, 1.3f))
        using (var glare = Paints.Fill(Palette.Alpha(Palette.Honey, 0.35f)))
            foreach (var x in new[] { 43.6f, 56.4f })
            {
                c.DrawCircle(x, 46, 5.2f, glare);
                c.DrawCircle(x, 46, 5.2f, rim);
            }
        // The bridge joins the inner edges of the lenses: 43.6 + 5.2 = 48.8 and 56.4 - 5.2 = 51.2.
        using (var bridge = Paints.Stroke(Palette.Ink, 1.1f))
            c.DrawLine(48.8f, 45.5f, 51.2f, 45.5f, bridge);
        Bust.Brows(c, 38.5f, 6.6f, 1.2f, hair, 1.4f);
        using (var grin = Paints.Stroke(Palette.Darken(Palette.SkinShade, 0.35f), 1.2f))
        using (var path = Shapes.Svg("M 44,55 Q 50,60.5 57,54"))
            c.DrawPath(path, grin);
    }

    private static void DrawRealForester(SKCanvas c)
    {
        var grey = Palette.Hex("#EEEAE2");
        Bust.Shoulders(c, Palette.Pine);
        Bust.Neck(c, Palette.Skin);
        Bust.Face(c, Palette.Skin);
        Bust.Lit(c, "M 35,47 C 33,64 40,75 50,77 C 60,75 67,64 65,47 C 62,55 57,56 50,56 C 43,56 38,55 35,47 Z", grey, 0.1f, 0.2f);
        Bust.Lit(c, "M 43.5,55 C 46,53 54,53 56.5,55 C 54,57 46,57 43.5,55 Z", Palette.Darken(grey, 0.1f));
        // Both sideburns are subpaths of one path, mirrored about x = 50: 35.5 pairs with 64.5 and
        // 39 with 61.
        Bust.Lit(c, "M 35.5,34 C 34,40 34.5,46 36,49 L 39,36 Z M 64.5,34 C 66,40 65.5,46 64,49 L 61,36 Z", Palette.Hex("#C9C4BB"), 0.05f, 0.2f);
        Star(c, 39, 86);
        // Ranger hat: wide brim, dented crown, moss band.
        using (var brim = Shapes.Oval(50, 33, 27, 5))
        using (var paint = Paints.Lit(Palette.Bark, new SKRect(23, 28, 77, 38)))
            c.DrawPath(brim, paint);
        // The crown hides the middle of the brim's far half, above y 33, and the band then covers
        // the foot of the crown from y 28 to 33, so brim, crown and band have to stay in this
        // order.
        Bust.Lit(c, "M 37,33 C 37,22 40,15 45,14 L 50,18 L 55,14 C 60,15 63,22 63,33 Z", Palette.Bark);
        Bust.Flat(c, "M 37.2,28 L 62.8,28 L 63,33 L 37,33 Z", Palette.Moss);
        Bust.Eyes(c, 45.5f, 6.2f, 0.35f);
        Bust.Brows(c, 41, 6.4f, 0.2f, grey, 2f);
    }

    private static void Star(SKCanvas c, float x, float y)
    {
        using var star = Shapes.Star(x, y, 4, 1.8f, 5);
        // Shading is measured from the star's own bounds, so it moves with the badge wherever x
        // and y put it.
        using var paint = Paints.Lit(Palette.Amber, star.Bounds);
        c.DrawPath(star, paint);
    }
}
