/*
 * Paints the pictures of the car alarm minigame in code and lists them as assets. `Assets` pairs
 * each output path and its notes with a delegate that paints the bitmap, so no painter in this
 * class runs until its delegate is called. The car is laid out in units of its own on a pixel
 * canvas, while the other painters here work in a square of 100 units centred on (50, 50) that is
 * scaled to the size asked for. Later shapes cover earlier ones, so the order of the draw calls is
 * part of each picture.
 */
using AssetForge.Art;
using AssetForge.Core;
using SkiaSharp;
using static AssetForge.Core.Pictures;

namespace AssetForge.Families.Minigames;

/// <summary>The car alarm: the car, the key and check of the win, the three gesture icons and the touch pad.</summary>
public static class CarPictures
{
    private const string FAMILY = "Minigames";

    public static IEnumerable<Asset> Assets()
    {
        yield return Png(FAMILY, "Minigames/Car/Car", "`CarMinigameWidget.CarImage`", "640 x 400, the madman's old green Volga with its hazard lights on", Car);
        yield return Png(FAMILY, "Minigames/Car/Key", "`CarMinigameWidget.KeyImage`", "256², the key fob", () => Picture.RenderSquare(256, Key));
        yield return Png(FAMILY, "Minigames/Car/Check", "`CarMinigameWidget.CheckImage`", "256², green check chip", () => Panels.CheckChip(256));
        yield return Png(FAMILY, "Minigames/Car/Tap", "`CarAlarmTapIconWidget.Tap`", "192², amber: one ring", () => Icon.Chip(192, Palette.Amber, Tap, Palette.Night));
        yield return Png(FAMILY, "Minigames/Car/DoubleTap", "`CarAlarmTapIconWidget.DoubleTap`", "192², teal: two rings", () => Icon.Chip(192, Palette.Teal, DoubleTap, Palette.Night));
        yield return Png(FAMILY, "Minigames/Car/Hold", "`CarAlarmTapIconWidget.Hold`", "192², rose: a filling ring", () => Icon.Chip(192, Palette.Rose, Hold, Palette.Night));
        yield return Png(FAMILY, "Minigames/Car/InputPad", "the two touch areas of `InputPanel` (`CarTapButton`)", "256², a soft round pad", () => Picture.RenderSquare(256, Pad));
    }

    private static SKBitmap Car() => Picture.Render(640, 400, c =>
    {
        // Room on every side for the lamps' glow and the shadow.
        c.Scale(3.5f);
        // With the scale above, a point (x, y) lands at pixel (3.5 × (x + 7), 3.5 × (y − 4)). The
        // body, x 14 to 154, therefore spans pixels 73.5 to 563.5 of 640, and the tyres end at
        // pixel 287 of 400.
        c.Translate(7, -4);
        using (var ground = Paints.Radial(new SKPoint(84, 86), 80, Palette.Alpha(Palette.Night, 0.7f), Palette.Night.WithAlpha(0)))
        {
            c.Save();
            // Flattens the circle about y = 86, the lowest point of the tyres (75 + 11), into an
            // ellipse 160 wide and 19.2 high. The save and restore keep this squash off the rest
            // of the car.
            c.Scale(1, 0.12f, 0, 86);
            c.DrawCircle(84, 86, 80, ground);
            c.Restore();
        }
        // Hazard glow behind the lamps.
        foreach (var x in new[] { 16f, 150f })
            using (var glow = Paints.Glow(new SKPoint(x, 58), 18, Palette.Amber, 0.55f))
                c.DrawCircle(x, 58, 18, glow);
        // The beam fades leftwards from x = 14, the front edge of the body, to nothing at x = 0.
        // It is drawn before the body so that the car covers its root.
        using (var beam = Paints.Linear(Palette.Alpha(Palette.Honey, 0.35f), Palette.Honey.WithAlpha(0), new SKPoint(14, 62), new SKPoint(0, 62)))
            c.DrawPath(Shapes.Polygon(14, 58, 0, 50, 0, 76, 14, 66), beam);
        // One closed outline serves both the paint and the dust, so the two layers always share an
        // edge. Its underside lies at y = 75, which the sill and the wheel centres below are
        // matched to by hand.
        using var body = Shapes.Svg("M 14,66 C 14,58 18,54 26,53 L 46,50 L 62,34 C 65,31 69,30 74,30 L 108,30 C 114,30 118,32 122,36 " +
                                    "L 136,50 L 146,52 C 152,53 154,58 154,64 L 154,70 C 154,73 152,75 149,75 L 20,75 C 16,75 14,73 14,70 Z");
        // The madman's Volga: old, green, dusty.
        using (var paint = Paints.Lit(Palette.Hex("#587A5E"), body.Bounds, 0.2f, 0.35f))
            c.DrawPath(body, paint);
        // Clear at y = 50 and strongest at y = 75, so the dust gathers on the lower half and
        // leaves the roof clean.
        using (var dust = Paints.Vertical(Palette.Paper.WithAlpha(0), Palette.Alpha(Palette.Paper, 0.16f), 50, 75))
            c.DrawPath(body, dust);
        using (var sill = Paints.Fill(Palette.Alpha(Palette.Night, 0.35f)))
            c.DrawRect(16, 68, 137, 7, sill);
        // Both windows are filled with one gradient set in car coordinates, so the shading runs on
        // from the rear pane to the front one across the pillar at x 92 to 96.
        using (var glass = Paints.Linear(Palette.Shoal, Palette.Night, new SKPoint(60, 36), new SKPoint(120, 50)))
        {
            c.DrawPath(Shapes.Svg("M 54,49 L 66,37 L 92,37 L 92,49 Z"), glass);
            c.DrawPath(Shapes.Svg("M 96,37 L 112,37 C 115,37 117,38 119,40 L 128,49 L 96,49 Z"), glass);
        }
        using (var seam = Paints.Stroke(Palette.Alpha(Palette.Night, 0.5f), 0.8f))
        {
            c.DrawLine(94, 50, 94, 72, seam);
            c.DrawLine(82, 56, 88, 56, seam);
            c.DrawLine(120, 56, 126, 56, seam);
        }
        // The wheels come after the body and are centred on its lower edge, so their upper halves
        // cover the paint and the sill.
        foreach (var x in new[] { 40f, 128f })
        {
            using var tyre = Paints.Fill(Palette.Ink);
            c.DrawCircle(x, 75, 11, tyre);
            using var hub = Paints.Lit(Palette.Fog, new SKRect(x - 5, 70, x + 5, 80));
            c.DrawCircle(x, 75, 5, hub);
        }
        using (var lamp = Paints.Fill(Palette.Honey))
            c.DrawOval(17, 59, 3, 2.4f, lamp);
        using (var tail = Paints.Fill(Palette.Ember))
            c.DrawOval(152, 58, 2, 3, tail);
        using var shine = Paints.Stroke(Palette.Alpha(Palette.Cream, 0.3f), 1);
        c.DrawPath(Shapes.Svg("M 66,33 L 108,33"), shine);
    });

    private static void Key(SKCanvas c)
    {
        // The ring reaches down to y = 29 with its stroke and the fob starts at y = 24. Drawing it
        // first hides that overlap, so the ring seems to pass behind the fob.
        using (var ring = Paints.Stroke(Palette.Mist, 4))
            c.DrawCircle(50, 18, 9, ring);
        using var fob = Shapes.RoundRect(30, 24, 40, 62, 16);
        using (var shadow = Paints.Shadow(2.5f))
            c.DrawPath(fob, shadow);
        using (var fill = Paints.Lit(Palette.Ink, fob.Bounds, 0.18f, 0.1f))
            c.DrawPath(fob, fill);
        // Three buttons of radius 6 stand 16 apart, which leaves gaps of 4; only the lowest one
        // has the warning colour.
        foreach (var (y, colour) in new[] { (40f, Palette.Fog), (56f, Palette.Fog), (72f, Palette.Bad) })
            using (var button = Paints.Lit(colour, new SKRect(42, y - 6, 58, y + 6), 0.25f, 0.2f))
                c.DrawCircle(50, y, 6, button);
        using var led = Paints.Glow(new SKPoint(62, 30), 4, Palette.Amber, 1);
        c.DrawCircle(62, 30, 4, led);
    }

    private static void Tap(SKCanvas c, SKColor ink)
    {
        Icon.Solid(c, ink, Shapes.Circle(50, 50, 12));
        using var ring = Icon.Line(ink, 6);
        c.DrawCircle(50, 50, 28, ring);
    }

    /// <summary>
    /// The dot and the stroke are slimmer than in `Tap` to make room for a second ring. The rings
    /// cover radii 21.5 to 26.5 and 35.5 to 40.5, so clear gaps remain on both sides of the inner
    /// one.
    /// </summary>
    private static void DoubleTap(SKCanvas c, SKColor ink)
    {
        Icon.Solid(c, ink, Shapes.Circle(50, 50, 10));
        using var ring = Icon.Line(ink, 5);
        c.DrawCircle(50, 50, 24, ring);
        c.DrawCircle(50, 50, 38, ring);
    }

    private static void Hold(SKCanvas c, SKColor ink)
    {
        Icon.Solid(c, ink, Shapes.Circle(50, 50, 12));
        // The faint track and the arc share centre, radius and width, so the arc lies exactly on
        // the track. The track goes first, or it would tint the arc.
        using (var faint = Icon.Line(Palette.Alpha(ink, 0.3f), 8))
            c.DrawCircle(50, 50, 30, faint);
        using var arc = Shapes.Arc(50, 50, 30, -90, 250);
        using var paint = Icon.Line(ink, 8);
        c.DrawPath(arc, paint);
    }

    private static void Pad(SKCanvas c)
    {
        // The gradient is centred up and to the left of the disc, at (44, 40), which makes the pad
        // look domed and lit from above.
        using (var fill = Paints.Radial(new SKPoint(44, 40), 56, Palette.Tide, Palette.Deep))
            c.DrawCircle(50, 50, 46, fill);
        // At radius 45 and width 2.5 the rim covers 43.75 to 46.25 and so hides the edge of the
        // disc, which lies at 46.
        using (var rim = Paints.Stroke(Palette.Alpha(Palette.Teal, 0.6f), 2.5f))
            c.DrawCircle(50, 50, 45, rim);
        using var inner = Paints.Stroke(Palette.Alpha(Palette.Cream, 0.12f), 1.2f);
        c.DrawCircle(50, 50, 30, inner);
    }
}
