/*
 * Paints three dawn scenes on a canvas that PhotoFrame has already scaled and clipped, and that
 * gets a vignette once the scene returns. BrassfinchDawn and DawnRoad are landscape and share
 * DawnSky; HelgaSelfie is portrait and places two busts, each drawn in its own small coordinate
 * space, through translate and scale. Scenes paint from back to front, so the order of calls
 * decides what covers what. Each Save or SaveLayer must be matched by a Restore, or its clip,
 * transform or blur would carry on into what is drawn next.
 */
using AssetForge.Art;
using AssetForge.Core;
using AssetForge.Families.Characters;
using SkiaSharp;
using static AssetForge.Families.Photos.PhotoFrame;

namespace AssetForge.Families.Photos;

/// <summary>The morning after: the brassfinch singing, Helga and Magpie in the car, the road home.</summary>
public static class Dawn
{
    /// <summary>
    /// Spans the landscape width W, so it suits the two landscape scenes; the portrait one paints
    /// its own sky with the same colours. The glow is centred on the horizon line, which is the
    /// frame's bottom edge when H is passed.
    /// </summary>
    private static void DawnSky(SKCanvas c, float horizon)
    {
        Scenery.Sky(c, W, horizon, Palette.Dusk, Palette.Mix(Palette.Honey, Palette.Rose, 0.4f));
        Scenery.Glow(c, W * 0.6f, horizon, 160, Palette.Honey, 0.5f);
    }

    /// <summary>Shot in a hurry: the whole picture is soft, as the chat says.</summary>
    public static void BrassfinchDawn(SKCanvas c, Rng rng)
    {
        // The filter acts on the whole layer at once when Restore merges it, so shapes blur
        // together instead of one by one. The vignette and grain come later and stay sharp.
        using var blur = new SKPaint { ImageFilter = SKImageFilter.CreateBlur(2.2f, 2.2f, SKShaderTileMode.Clamp) };
        c.SaveLayer(blur);
        DawnSky(c, H);
        TreeLine(c, rng, 330, 90, 140, Palette.Mix(Palette.PineFar, Palette.Rose, 0.15f), 22);
        using (var branch = Paints.Stroke(Palette.Darken(Palette.Bark, 0.4f), 7))
            c.DrawPath(Shapes.Svg("M -10,220 C 100,200 220,214 420,180"), branch);
        using (var twig = Paints.Stroke(Palette.Darken(Palette.Bark, 0.4f), 3))
            c.DrawLine(300, 196, 330, 160, twig);
        Props.Finch(c, 200, 210, 110, singing: true);
        c.Restore();
    }

    /// <summary>
    /// Portrait frame: H (300) is the width here and W (400) the height, hence the swapped
    /// arguments.
    /// </summary>
    public static void HelgaSelfie(SKCanvas c, Rng rng)
    {
        // Inside the car at dawn: the side window behind them, the seats, two faces close to the camera.
        using (var cabin = Paints.Vertical(Palette.Darken(Palette.Slate, 0.5f), Palette.Night, 0, W))
            c.DrawRect(0, 0, H, W, cabin);
        // The clip keeps sky and pines inside the window. It can be lifted only by Restore;
        // without that the faces below would be cut to the pane as well.
        c.Save();
        using (var pane = Shapes.RoundRect(20, 30, 260, 160, 20))
            c.ClipPath(pane, antialias: true);
        Scenery.Sky(c, H, 190, Palette.Dusk, Palette.Mix(Palette.Honey, Palette.Rose, 0.4f));
        for (var x = 10f; x < 290; x += 14) Scenery.Pine(c, x, 196, rng.RangeF(40, 70), Palette.Mix(Palette.PineFar, Palette.Rose, 0.1f));
        c.Restore();
        // Stroked after the clip is gone, so the full 8 units show, half of them hiding the cut
        // edge of the view.
        using (var frame = Paints.Stroke(Palette.Ink, 8))
            c.DrawRoundRect(20, 30, 260, 160, 20, 20, frame);
        c.Save();
        c.Translate(-30, 140);
        c.Scale(2.6f);
        Helga(c);
        c.Restore();
        // A bust point (x, y) lands at (100 + 2.5x, 150 + 2.5y), so the middle of her face, x =
        // 50, comes to 225. Being second, she overlaps Helga.
        c.Save();
        c.Translate(100, 150);
        c.Scale(2.5f);
        MagpieInPerson(c);
        c.Restore();
        Scenery.Glow(c, 150, 260, 200, Palette.Honey, 0.12f);
    }

    private static void Helga(SKCanvas c) => Partners.Helga.DrawBust(c);

    /// <summary>Magpie herself, after the night in the forest: dark hair full of twigs, resin and bilberries.</summary>
    private static void MagpieInPerson(SKCanvas c)
    {
        // Hair goes on in two pieces: the back mass before shoulders, neck and face, the fringe
        // after them. Swapping the order would bury the face or lose the fringe.
        var hair = Palette.Ink;
        Bust.Lit(c, "M 32,46 C 28,26 40,18 50,18 C 62,18 72,26 68,46 C 70,60 68,70 64,76 L 36,76 C 32,70 30,60 32,46 Z", hair, 0.15f, 0.1f);
        Bust.Shoulders(c, Partners.Magpie.Bubble);
        Bust.Neck(c, Palette.Skin);
        Bust.Face(c, Palette.Skin);
        Bust.Lit(c, "M 35,44 C 34,28 44,24 51,24 C 60,25 66,30 65,44 C 60,34 52,32 44,36 C 40,38 37,40 35,44 Z", hair, 0.15f, 0.1f);
        using (var twig = Paints.Stroke(Palette.Bark, 0.9f))
        {
            // Two twigs, each followed by a short side shoot that starts on it; move a pair
            // together.
            c.DrawLine(60, 24, 66, 16, twig);
            c.DrawLine(64, 19, 68, 20, twig);
            c.DrawLine(36, 30, 29, 25, twig);
            c.DrawLine(31.5f, 26.5f, 31, 22.5f, twig);
        }
        // Pine needles caught all over her hair.
        using (var needles = Paints.Stroke(Palette.Mix(Palette.Moss, Palette.Bark, 0.35f), 0.6f))
            foreach (var (x, y, dx, dy) in new[] { (44f, 22f, 3f, -2f), (53f, 20.5f, -2.5f, -2f), (40f, 27f, 3f, 1f), (57f, 27f, 3f, -1.5f),
                                                    (66f, 40f, 2f, 3f), (33f, 50f, -1f, 3.5f), (67f, 58f, -1.5f, 3f), (48f, 26f, 3.2f, 0.5f) })
                c.DrawLine(x, y, x + dx, y + dy, needles);
        using (var berry = Paints.Fill(Palette.Mix(Palette.Sky, Palette.Plum, 0.5f)))
            c.DrawCircle(41, 57, 1.1f, berry);
        Bust.Eyes(c, 46, 6.2f, 0.2f);
        Bust.Blush(c, 52, 9, 0.3f);
        Bust.Mouth(c, 55.5f, 3, 1.8f);
    }

    public static void DawnRoad(SKCanvas c, Rng rng)
    {
        // The horizon is at 170; the verge starts at 166, above the tree line's base of 175, and
        // so covers the feet of the pines.
        DawnSky(c, 170);
        Scenery.Glow(c, 250, 170, 40, Palette.Cream, 0.7f);
        TreeLine(c, rng, 175, 30, 60, Palette.Mix(Palette.PineFar, Palette.Rose, 0.12f), 10);
        using (var verge = Paints.Vertical(Palette.Meadow, Palette.Night, 172, H))
            c.DrawRect(0, 166, W, H - 166, verge);
        using (var road = Paints.Vertical(Palette.Mix(Palette.Slate, Palette.Rose, 0.2f), Palette.Mix(Palette.Night, Palette.Slate, 0.2f), 172, H))
            c.DrawPath(Shapes.Polygon(190, 172, 210, 172, 330, H, 70, H), road);
        using (var line = Paints.Stroke(Palette.Alpha(Palette.Paper, 0.55f), 2))
        {
            line.StrokeCap = SKStrokeCap.Butt;
            // Squaring t fakes perspective: six dashes grow and spread towards the viewer. At t =
            // 0.05 a dash runs from y 172.3 to 173.8, at t = 0.85 from 264.5 to 280.3.
            for (var t = 0.05f; t < 1; t += 0.16f)
            {
                line.StrokeWidth = 0.6f + 3 * t;
                c.DrawLine(200, 172 + (H - 172) * t * t, 200, 172 + (H - 172) * (t + 0.07f) * (t + 0.07f), line);
            }
        }
        Scenery.Mist(c, W, 185, 16, 0.3f);
        // Puddles on the road after the night, the sky in every one.
        foreach (var (x, y, rx, ry) in new[] { (186f, 196f, 9f, 2f), (214f, 214f, 14f, 3f), (168f, 238f, 22f, 4.5f), (236f, 268f, 34f, 7f) })
        {
            // The sky's order is turned over, honey above and dusk below, as in a reflection. The
            // gradient spans one puddle's own height, so each needs its own paint.
            using var puddle = Paints.Vertical(Palette.Mix(Palette.Honey, Palette.Rose, 0.45f), Palette.Mix(Palette.Dusk, Palette.Rose, 0.25f), y - ry, y + ry);
            c.DrawOval(x, y, rx, ry, puddle);
        }
    }
}
