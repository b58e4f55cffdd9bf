/*
 * Lists and draws the reaction pictures and the stretchable badge behind them. Assets hands out
 * functions that draw only when called, and Draw gives each painter a 96-pixel square addressed in
 * 100 units. Like and Dislike are one thumb in two colours and directions, Lol and Thinking add
 * features to a shared face, and Heart stands alone. Later shapes cover earlier ones, so shadows
 * and the face come first.
 */
using AssetForge.Art;
using AssetForge.Core;
using SkiaSharp;
using static AssetForge.Core.Pictures;

namespace AssetForge.Families;

/// <summary>The reaction pictures under a reply and the badge they sit on.</summary>
public static class Reactions
{
    private const string FAMILY = "Reactions";
    /// <summary>
    /// Sets both the rendered size and the size quoted in the descriptions; the painters'
    /// coordinates do not depend on it.
    /// </summary>
    private const int SIZE = 96;

    public static IEnumerable<Asset> Assets()
    {
        yield return Png(FAMILY, "Reactions/Like", "`ReactionWidget.Like`", $"{SIZE}², thumb up", () => Draw(Like));
        yield return Png(FAMILY, "Reactions/Dislike", "`ReactionWidget.Dislike`", $"{SIZE}², thumb down", () => Draw(Dislike));
        yield return Png(FAMILY, "Reactions/Lol", "`ReactionWidget.Lol`", $"{SIZE}², laughing face", () => Draw(Lol));
        yield return Png(FAMILY, "Reactions/Heart", "`ReactionWidget.Heart`", $"{SIZE}², heart", () => Draw(Heart));
        yield return Png(FAMILY, "Reactions/Thinking", "`ReactionWidget.Thinking`", $"{SIZE}², pondering face", () => Draw(Thinking));
        // Margins of 48 take up the full height of 96, leaving 160 - 96 = 64 pixels to stretch
        // sideways.
        yield return Png(FAMILY, "Reactions/Badge", "`ReactionWidget.Background` (tinted with the partner's `BubbleColour`)",
            "mask, 160 x 96 pill, 9-slice 48", () => Icon.Slice(160, 96, 48));
    }

    private static SKBitmap Draw(Action<SKCanvas> draw) => Picture.RenderSquare(SIZE, draw);

    /// <summary>
    /// The hand starts at x = 38 and the cuff, drawn separately, ends at 34, so a gap of 4 units
    /// separates them.
    /// </summary>
    private const string THUMB = "M 38,46 L 50,20 C 52,14 60,14 62,20 C 64,27 62,36 60,44 L 78,44 C 84,44 88,50 86,56 L 80,80 " +
                                 "C 79,84 76,86 72,86 L 38,86 Z";

    /// <summary>The thumb, up or turned down; the shapes turn, the light stays at the top left.</summary>
    private static void Thumb(SKCanvas c, SKColor colour, bool down)
    {
        // A half turn about the centre sends (x, y) to (100 - x, 100 - y), so the cuff at 14 to 34
        // moves to 66 to 86. It is a turn and not a mirror image.
        var turn = down ? SKMatrix.CreateRotationDegrees(180, 50, 50) : SKMatrix.Identity;
        using var hand = Shapes.Svg(THUMB);
        // The path is turned, not the canvas, and before its Bounds are read. That way the shading
        // is laid over the final shape and the shadow is not turned with it.
        hand.Transform(turn);
        using (var shadow = Paints.Shadow(2))
            c.DrawPath(hand, shadow);
        using (var fill = Paints.Lit(colour, hand.Bounds, 0.25f, 0.2f))
            c.DrawPath(hand, fill);
        using var cuff = Shapes.RoundRect(14, 44, 20, 44, 5);
        cuff.Transform(turn);
        using (var cuffFill = Paints.Lit(Palette.Sky, cuff.Bounds, 0.2f, 0.25f))
            c.DrawPath(cuff, cuffFill);
        using var folds = Shapes.Svg("M 62,58 L 80,58 M 60,70 L 78,70");
        folds.Transform(turn);
        using var line = Paints.Stroke(Palette.Darken(colour, 0.3f), 3);
        c.DrawPath(folds, line);
    }

    private static void Like(SKCanvas c) => Thumb(c, Palette.Honey, down: false);

    private static void Dislike(SKCanvas c) => Thumb(c, Palette.Mist, down: true);

    private static void Face(SKCanvas c)
    {
        using (var shadow = Paints.Shadow(2))
            c.DrawCircle(50, 52, 40, shadow);
        // The rectangle bounds the disc, 50 - 40 to 50 + 40; the shadow sits 2 units lower so that
        // it shows beneath.
        using var fill = Paints.Lit(Palette.Honey, new SKRect(10, 10, 90, 90), 0.3f, 0.25f);
        c.DrawCircle(50, 50, 40, fill);
    }

    private static void Lol(SKCanvas c)
    {
        Face(c);
        var ink = Palette.Ink;
        Icon.Stroke(c, ink, "M 30,42 Q 36,34 42,42 M 58,42 Q 64,34 70,42", 4.5f);
        Icon.Solid(c, ink, "M 28,54 L 72,54 C 72,68 62,76 50,76 C 38,76 28,68 28,54 Z");
        // The tongue lies inside the mouth's outline and must be painted after it.
        Icon.Solid(c, Palette.Rose, "M 38,68 C 42,64 58,64 62,68 C 58,73 42,73 38,68 Z");
        Icon.Solid(c, Palette.Sky, "M 22,44 C 18,50 18,56 22,58 C 26,56 26,50 22,44 Z");
        // The same tear moved 56 units to the right, which places the pair evenly about x = 50.
        Icon.Solid(c, Palette.Sky, "M 78,44 C 74,50 74,56 78,58 C 82,56 82,50 78,44 Z");
    }

    private static void Heart(SKCanvas c)
    {
        using var heart = Shapes.Heart(50, 54, 84);
        using (var shadow = Paints.Shadow(2))
            c.DrawPath(heart, shadow);
        using (var fill = Paints.Lit(Palette.Rose, heart.Bounds, 0.25f, 0.3f))
            c.DrawPath(heart, fill);
        using var shine = Paints.Fill(Palette.Alpha(Palette.Cream, 0.55f));
        // The highlight goes on last, over the upper left lobe, matching light from the top left.
        c.DrawOval(30, 34, 7, 4.5f, shine);
    }

    private static void Thinking(SKCanvas c)
    {
        Face(c);
        var ink = Palette.Ink;
        // The brows slope differently and the mouth below is slanted; this unevenness makes the
        // face look doubtful.
        Icon.Stroke(c, ink, "M 30,34 L 42,31 M 58,28 L 70,33", 4);
        Icon.Solid(c, ink, Shapes.Oval(37, 44, 4, 5));
        Icon.Solid(c, ink, Shapes.Oval(63, 44, 4, 5));
        Icon.Stroke(c, ink, "M 42,64 L 60,60", 4);
        // A hand at the chin, one finger raised to it.
        var hand = Palette.Amber;
        var edge = Palette.Darken(Palette.Amber, 0.35f);
        // The finger is stroked twice to outline it: 9.5 under 6.5 leaves 1.5 of the darker edge
        // on each side, the same width as the fist's rim.
        Icon.Stroke(c, edge, "M 42,76 L 55,69", 9.5f);
        Icon.Stroke(c, hand, "M 42,76 L 55,69", 6.5f);
        // Drawn after the finger to cover its lower end, since (42, 76) lies inside this oval.
        using (var fist = Shapes.Oval(36, 80, 13, 9.5f))
        using (var fill = Paints.Fill(hand))
        using (var rim = Paints.Stroke(edge, 1.5f))
        {
            c.DrawPath(fist, fill);
            c.DrawPath(fist, rim);
        }
    }
}
