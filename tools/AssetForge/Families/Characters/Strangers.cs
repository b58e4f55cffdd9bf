using AssetForge.Art;
using SkiaSharp;

namespace AssetForge.Families.Characters;

/// <summary>Faceless voices (the default male and female pictures) and the player.</summary>
public static class Strangers
{
    public static readonly Character DefaultMale = new("DefaultMale", Palette.Hex("#5C7384"), Palette.Hex("#3A4A56"), DrawMale);
    public static readonly Character DefaultFemale = new("DefaultFemale", Palette.Hex("#86697A"), Palette.Hex("#56434E"), DrawFemale);
    public static readonly Character Player = new("Player", Palette.Hex("#2F8A84"), Palette.Hex("#24625E"), DrawPlayer);

    private static void DrawMale(SKCanvas c)
    {
        var tone = Palette.Lighten(DefaultMale.Background, 0.38f);
        Bust.Shoulders(c, tone);
        Bust.Neck(c, tone);
        Bust.Face(c, tone);
        Bust.Lit(c, "M 35.3,42 C 34,27 43,24 50,24 C 58,24 66,27 64.7,42 C 62,35 56,32.5 50,32.5 C 44,32.5 38,35 35.3,42 Z", Palette.Darken(tone, 0.2f), 0.05f, 0.1f);
    }

    private static void DrawFemale(SKCanvas c)
    {
        var tone = Palette.Lighten(DefaultFemale.Background, 0.38f);
        using (var bun = Shapes.Circle(50, 24, 8))
        using (var paint = Paints.Lit(Palette.Darken(tone, 0.2f), new SKRect(42, 16, 58, 32), 0.05f, 0.1f))
            c.DrawPath(bun, paint);
        Bust.Shoulders(c, tone, 72, 38);
        Bust.Neck(c, tone);
        Bust.Face(c, tone);
        Bust.Lit(c, "M 35.3,44 C 34,30 43,27 50,27 C 58,27 66,30 64.7,44 C 64,56 64,62 62,66 C 62,50 58,36 50,35 C 42,36 38,50 38,66 C 36,62 36,56 35.3,44 Z",
            Palette.Darken(tone, 0.2f), 0.05f, 0.1f);
    }

    private static void DrawPlayer(SKCanvas c)
    {
        var hoodie = Palette.Hex("#1F4F4C");
        var hair = Palette.Hex("#2B2622");
        Bust.Lit(c, "M 30,80 C 28,52 34,26 50,24 C 66,26 72,52 70,80 Z", hoodie, 0.15f, 0.2f);
        Bust.Shoulders(c, hoodie, 72, 42);
        using (var inner = Shapes.Oval(50, 47, 16.5f, 20))
        using (var paint = Paints.Fill(Palette.Darken(hoodie, 0.45f)))
            c.DrawPath(inner, paint);
        Bust.Neck(c, Palette.Hex("#D9AE8C"));
        Bust.Face(c, Palette.Hex("#D9AE8C"), 13, 16);
        Bust.Lit(c, "M 37,44 C 36,33 43,29 50,29 C 58,29 64,33 63,44 C 60,38 56,36 52,38 C 48,36 42,37 37,44 Z", hair, 0.1f, 0.1f);
        // The phone's glow lights the face from below.
        using (var glow = Paints.Glow(new SKPoint(50, 70), 24, Palette.Honey, 0.3f))
            c.DrawCircle(50, 70, 24, glow);
        Bust.Eyes(c, 47.5f, 5.6f, 0.45f);
        Bust.Mouth(c, 55, 2.2f, 0.8f);
        using var strings = Paints.Stroke(Palette.Mist, 1.2f);
        c.DrawLine(45, 74, 44, 86, strings);
        c.DrawLine(55, 74, 56, 86, strings);
    }
}
