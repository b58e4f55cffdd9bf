using AssetForge.Art;
using SkiaSharp;

namespace AssetForge.Families.Characters;

/// <summary>Faceless voices (the default male and female pictures) and the player, whom nothing in the picture gives a gender.</summary>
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

    /// <summary>
    /// The player: anyone at all. A hood up, the face in shadow, lit from below by the phone they hold,
    /// so nothing (hair, face shape) says who they are.
    /// </summary>
    private static void DrawPlayer(SKCanvas c)
    {
        var hoodie = Palette.Hex("#1F4F4C");
        var skin = Palette.Hex("#D9AE8C");
        Bust.Lit(c, "M 29,82 C 27,52 33,25 50,23 C 67,25 73,52 71,82 Z", hoodie, 0.15f, 0.2f);
        Bust.Shoulders(c, hoodie, 72, 44);
        using (var inner = Shapes.Oval(50, 48, 16.5f, 20.5f))
        using (var paint = Paints.Fill(Palette.Darken(hoodie, 0.55f)))
            c.DrawPath(inner, paint);
        // The face in shadow at the top, warm where the screen lights it.
        using (var face = Shapes.Oval(50, 50, 12.5f, 15.5f))
        using (var paint = Paints.Vertical(Palette.Mix(Palette.Night, skin, 0.18f), Palette.Mix(skin, Palette.Honey, 0.25f), 36, 66))
            c.DrawPath(face, paint);
        Bust.Eyes(c, 50, 5.4f, 0.9f, Palette.Darken(skin, 0.7f));
        // The phone held up in both hands, its screen the brightest thing in the picture.
        using (var glow = Paints.Glow(new SKPoint(50, 84), 30, Palette.Honey, 0.45f))
            c.DrawCircle(50, 84, 30, glow);
        using (var phone = Shapes.RoundRect(40.5f, 72, 19, 28, 3.2f))
        using (var paint = Paints.Fill(Palette.Ink))
            c.DrawPath(phone, paint);
        using (var screen = Shapes.RoundRect(42, 74, 16, 24, 2))
        using (var paint = Paints.Vertical(Palette.Cream, Palette.Honey, 74, 98))
            c.DrawPath(screen, paint);
        using (var bubble = Paints.Fill(Palette.Alpha(Palette.Teal, 0.85f)))
        {
            c.DrawRoundRect(43.5f, 77, 9, 4, 2, 2, bubble);
            c.DrawRoundRect(47.5f, 84, 9, 4, 2, 2, bubble);
        }
        using (var hands = Paints.Lit(Palette.Lighten(hoodie, 0.12f), new SKRect(34, 84, 66, 100), 0.2f, 0.2f))
        {
            c.DrawOval(39.5f, 92, 5, 7.5f, hands);
            c.DrawOval(60.5f, 92, 5, 7.5f, hands);
        }
    }
}
