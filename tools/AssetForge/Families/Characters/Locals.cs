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

    private static void DrawUndertaker(SKCanvas c)
    {
        var pale = Palette.Hex("#E2D6CB");
        Bust.Shoulders(c, Palette.Ink, 70, 38);
        Bust.Flat(c, "M 41,70 L 50,84 L 59,70 L 55,66 L 50,73 L 45,66 Z", Palette.Cream);
        Bust.Flat(c, "M 47.5,73 L 50,84 L 52.5,73 L 50,71 Z", Palette.Wine);
        Bust.Neck(c, pale);
        Bust.Face(c, pale, 13, 19);
        Bust.Flat(c, "M 38,52 C 40,58 43,60 45,60 C 43,57 41,54 38,52 Z", Palette.Alpha(Palette.SkinShade, 0.22f));
        Bust.Flat(c, "M 62,52 C 60,58 57,60 55,60 C 57,57 59,54 62,52 Z", Palette.Alpha(Palette.SkinShade, 0.22f));
        // Top hat.
        Bust.Lit(c, "M 37,31 L 38.5,6 C 45,4 55,4 61.5,6 L 63,31 Z", Palette.Ink, 0.2f, 0.1f);
        Bust.Flat(c, "M 37.4,25 L 62.6,25 L 63,31 L 37,31 Z", Palette.Slate);
        using (var brim = Shapes.Oval(50, 31, 21, 3.6f))
        using (var paint = Paints.Lit(Palette.Ink, new SKRect(29, 27, 71, 35), 0.2f, 0.1f))
            c.DrawPath(brim, paint);
        Bust.Eyes(c, 45.5f, 5.8f, 0.5f);
        Bust.Brows(c, 41, 5.8f, -0.3f, Palette.Ink, 1.2f);
        Bust.Mouth(c, 57, 3, -0.6f);
    }

    private static void DrawWitch(SKCanvas c)
    {
        var hood = Palette.Hex("#3B2A52");
        var hair = Palette.Hex("#DCD6EA");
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

    private static void DrawForester(SKCanvas c)
    {
        var beard = Palette.Hex("#4A3529");
        Bust.Shoulders(c, Palette.Hex("#4F7A45"));
        Bust.Flat(c, "M 36,71 L 50,80 L 44,86 L 33,76 Z", Palette.Hex("#3C5E35"));
        Bust.Flat(c, "M 64,71 L 50,80 L 56,86 L 67,76 Z", Palette.Hex("#3C5E35"));
        Bust.Neck(c, Palette.Skin);
        Bust.Face(c, Palette.Skin);
        Bust.Flat(c, "M 35.8,48 C 36,60 42,64 50,64.5 C 58,64 64,60 64.2,48 C 61,56 56,57 50,57 C 44,57 39,56 35.8,48 Z", Palette.Alpha(beard, 0.75f));
        // Knit cap with a folded cuff.
        Bust.Lit(c, "M 34.5,38 C 34,22 43,16 50,16 C 57,16 66,22 65.5,38 Z", Palette.Ember);
        Bust.Lit(c, "M 33.5,33 L 66.5,33 L 66,40 L 34,40 Z", Palette.Darken(Palette.Ember, 0.12f));
        using (var ribs = Paints.Stroke(Palette.Alpha(Palette.Darken(Palette.Ember, 0.35f), 0.6f), 0.8f))
            for (var x = 37f; x <= 63; x += 4) c.DrawLine(x, 34, x, 39.5f, ribs);
        // Eyes glancing aside.
        Bust.Eyes(c, 46, 6.2f, 0.25f);
        Bust.Brows(c, 42.5f, 6.2f, -0.6f, beard, 1.6f);
        Bust.Mouth(c, 58, 2.4f, -0.3f, Palette.Darken(beard, 0.2f));
    }

    private static void DrawMadman(SKCanvas c)
    {
        var hair = Palette.Hex("#2A2420");
        Bust.Shoulders(c, Palette.Cream);
        using (var stripes = Paints.Stroke(Palette.Alpha(Palette.Rust, 0.55f), 2.2f))
            for (var x = 18f; x <= 84; x += 7) c.DrawLine(x, 112, x + 3, 70, stripes);
        Bust.Neck(c, Palette.Skin);
        Bust.Face(c, Palette.Skin);
        Bust.Lit(c, "M 34,42 L 26,34 L 35,32 L 30,21 L 40,26 L 41,14 L 48,24 L 53,12 L 56,24 L 64,15 L 63,27 L 73,24 L 66,33 L 75,37 L 65.5,42 " +
                    "C 62,34 56,31 50,31 C 44,31 37,35 34,42 Z", hair, 0.18f, 0.05f);
        Bust.Eyes(c, 46, 6.4f);
        // Round glasses catching the lamp light.
        using (var rim = Paints.Stroke(Palette.Ink, 1.3f))
        using (var glare = Paints.Fill(Palette.Alpha(Palette.Honey, 0.35f)))
            foreach (var x in new[] { 43.6f, 56.4f })
            {
                c.DrawCircle(x, 46, 5.2f, glare);
                c.DrawCircle(x, 46, 5.2f, rim);
            }
        using (var bridge = Paints.Stroke(Palette.Ink, 1.1f))
            c.DrawLine(48.8f, 45.5f, 51.2f, 45.5f, bridge);
        Bust.Brows(c, 38.5f, 6.6f, 1.2f, hair, 1.4f);
        using (var grin = Paints.Stroke(Palette.Darken(Palette.SkinShade, 0.35f), 1.2f))
        using (var path = Shapes.Svg("M 44,55 Q 50,60.5 57,54"))
            c.DrawPath(path, grin);
    }

    private static void DrawRealForester(SKCanvas c)
    {
        var grey = Palette.Hex("#CFC9BE");
        Bust.Shoulders(c, Palette.Pine);
        Bust.Neck(c, Palette.Skin);
        Bust.Face(c, Palette.Skin);
        Bust.Lit(c, "M 35,47 C 33,64 40,75 50,77 C 60,75 67,64 65,47 C 62,55 57,56 50,56 C 43,56 38,55 35,47 Z", grey, 0.1f, 0.2f);
        Bust.Lit(c, "M 43.5,55 C 46,53 54,53 56.5,55 C 54,57 46,57 43.5,55 Z", Palette.Darken(grey, 0.1f));
        Star(c, 39, 86);
        // Ranger hat: wide brim, dented crown, moss band.
        using (var brim = Shapes.Oval(50, 33, 27, 5))
        using (var paint = Paints.Lit(Palette.Bark, new SKRect(23, 28, 77, 38)))
            c.DrawPath(brim, paint);
        Bust.Lit(c, "M 37,33 C 37,22 40,15 45,14 L 50,18 L 55,14 C 60,15 63,22 63,33 Z", Palette.Bark);
        Bust.Flat(c, "M 37.2,28 L 62.8,28 L 63,33 L 37,33 Z", Palette.Moss);
        Bust.Eyes(c, 45.5f, 6.2f, 0.35f);
        Bust.Brows(c, 41, 6.4f, 0.2f, grey, 2f);
    }

    private static void Star(SKCanvas c, float x, float y)
    {
        using var star = Shapes.Star(x, y, 4, 1.8f, 5);
        using var paint = Paints.Lit(Palette.Amber, star.Bounds);
        c.DrawPath(star, paint);
    }
}
