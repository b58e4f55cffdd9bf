/*
 * Defines the two chat partners, each as a colour pair plus a delegate to the method that paints
 * the picture in the 0..100 square. Both methods work back to front, so a call's place decides
 * what it hides. DrawMagpie builds a bird from its own shapes, using a clip and a rotation that
 * end before the head is drawn, while DrawHelga sets the parts that Bust provides between back
 * hair and front hair.
 */
using AssetForge.Art;
using SkiaSharp;

namespace AssetForge.Families.Characters;

/// <summary>The two chat partners: Magpie (her profile picture is a magpie) and Helga.</summary>
public static class Partners
{
    public static readonly Character Magpie = new("Magpie", Palette.Hex("#3F6E93"), Palette.Hex("#2E4E6E"), DrawMagpie);
    public static readonly Character Helga = new("Helga", Palette.Hex("#B0657A"), Palette.Hex("#6B3F52"), DrawHelga);

    /// <summary>
    /// Set after Magpie and Helga, since static fields initialise in textual order. That works
    /// because Magpie only stores DrawMagpie, which reads this colour when it is called.
    /// </summary>
    private static readonly SKColor _feather = Palette.Hex("#1B242B");

    private static void DrawMagpie(SKCanvas c)
    {
        // Long tail with the blue-green sheen of magpie feathers.
        using (var tail = Shapes.Svg("M 62,74 L 100,100 L 93,112 L 56,84 Z"))
        using (var sheen = Paints.Linear(Palette.Hex("#2E8C8A"), Palette.Hex("#22375A"), new SKPoint(62, 76), new SKPoint(96, 106)))
            c.DrawPath(tail, sheen);

        using var body = Shapes.Oval(56, 64, 18, 25);
        // Tilts the path itself, not the canvas, about its centre: the top moves from (56, 39) to
        // about (43, 43), by the head, and the lower end swings towards the tail.
        body.Transform(SKMatrix.CreateRotationDegrees(-32, 56, 64));
        using (var paint = Paints.Lit(_feather, new SKRect(36, 40, 76, 88), 0.14f, 0.1f))
            c.DrawPath(body, paint);
        Bust.Lit(c, "M 30,42 C 32,54 40,60 48,62 L 60,46 C 54,38 47,31 39,29 Z", _feather, 0.1f, 0.1f);

        // White belly on the front of the body.
        c.Save();
        // Belly, wing and stripe are cut to the tilted body until Restore; the belly circle
        // reaches y 97 and would otherwise spill out. The clip is set before the canvas rotates,
        // so the rotation turns the wing and stripe but not the clip.
        c.ClipPath(body, antialias: true);
        using (var belly = Paints.Lit(Palette.Cream, new SKRect(30, 60, 64, 94), 0.1f, 0.15f))
            c.DrawCircle(43, 80, 17, belly);
        // Folded wing with the white shoulder stripe.
        c.RotateDegrees(-32, 62, 62);
        using (var wing = Shapes.Oval(64, 62, 11, 21))
        using (var paint = Paints.Lit(Palette.Hex("#243A52"), new SKRect(53, 41, 75, 83), 0.2f, 0.1f))
            c.DrawPath(wing, paint);
        using (var stripe = Shapes.Oval(55.5f, 58, 3.6f, 13))
        using (var paint = Paints.Fill(Palette.Cream))
            c.DrawPath(stripe, paint);
        c.Restore();

        using (var head = Shapes.Circle(40, 37, 12.5f))
        using (var paint = Paints.Lit(_feather, new SKRect(27, 24, 53, 50), 0.16f, 0.05f))
            c.DrawPath(head, paint);
        Bust.Flat(c, "M 28.5,34.5 L 16.5,38.5 L 28.5,42.5 Z", Palette.Hex("#3A444C"));
        using (var ring = Shapes.Circle(36.5f, 34.5f, 3.3f))
        using (var paint = Paints.Fill(Palette.Hex("#3A4A55")))
            c.DrawPath(ring, paint);
        using (var eye = Shapes.Circle(36.5f, 34.5f, 2.3f))
        using (var paint = Paints.Fill(Palette.Night))
            c.DrawPath(eye, paint);
        using (var glint = Shapes.Circle(35.7f, 33.6f, 0.8f))
        using (var paint = Paints.Fill(Palette.Cream))
            c.DrawPath(glint, paint);
    }

    private static void DrawHelga(SKCanvas c)
    {
        var hair = Palette.Hex("#C8743F");
        Bust.Lit(c, "M 33,42 C 31,24 42,21 50,21 C 61,21 69,26 67,43 C 68,57 66,66 62,72 L 38,72 C 34,64 32,55 33,42 Z", Palette.Darken(hair, 0.15f));
        Bust.Shoulders(c, Palette.Paper);
        Bust.Lit(c, "M 34,74 C 42,80 58,80 66,74 L 64,68 C 56,72 44,72 36,68 Z", Palette.Wine);
        Bust.Neck(c, Palette.Skin);
        Bust.Face(c, Palette.Skin);
        Bust.Lit(c, "M 35,43 C 34,28 44,24 51,25 C 60,25 66,31 65.5,43 C 61,35 55,32 48,33 C 42,34 38,38 35,43 Z", hair);
        // The braid over her shoulder.
        for (var i = 0; i < 5; i++)
        {
            // Centres step down by 6.5 while each lobe is 7.8 tall, so neighbours overlap by 1.3
            // and leave no gaps. The last, i = 4, is at (66.1, 86) with its half-width down from
            // 4.4 to 3.4.
            var y = 60 + i * 6.5f;
            using var lobe = Shapes.Oval(62.5f + i * 0.9f, y, 4.4f - i * 0.25f, 3.9f);
            using var paint = Paints.Lit(hair, new SKRect(58, y - 4, 67, y + 4));
            c.DrawPath(lobe, paint);
        }
        Bust.Eyes(c, 46);
        Bust.Brows(c, 40.5f, 6.4f, 0.5f, Palette.Darken(hair, 0.3f), 1.1f);
        Bust.Blush(c);
        Bust.Mouth(c, 55.5f, 2.6f, 1.4f);
    }
}
