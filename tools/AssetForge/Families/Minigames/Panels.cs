/*
 * Builds the plain surfaces that minigame pictures share: a card, a button, a check chip and a
 * sheet of paper. Card, button and paper are drawn in real pixels, so their fixed strokes and
 * offsets do not grow with the size, while the paper takes its margins from the width and its line
 * spacing from the height. Each call paints a new bitmap and hands it to the caller.
 */
using AssetForge.Art;
using SkiaSharp;

namespace AssetForge.Families.Minigames;

/// <summary>The card and button every minigame panel is built from, and the plain check chip.</summary>
public static class Panels
{
    /// <summary>A dark lit card for 9-slice stretching: gradient kept in the middle, rim at the edge.</summary>
    public static SKBitmap Card(int size, float radius, SKColor colour) => Picture.Render(size, size, c =>
    {
        // The inset of 1 is half the rim's width of 2, so the stroke fills pixels 0 to 2 and is
        // not clipped at the border.
        var r = new SKRect(1, 1, size - 1, size - 1);
        using (var fill = Paints.Vertical(Palette.Lighten(colour, 0.06f), Palette.Darken(colour, 0.18f), 0, size))
            c.DrawRoundRect(r, radius, radius, fill);
        using var rim = Paints.Stroke(Palette.Alpha(Palette.Cream, 0.16f), 2);
        c.DrawRoundRect(r, radius, radius, rim);
    });

    public static SKBitmap Button(int width, int height) => Picture.Render(width, height, c =>
    {
        // The face stops 4 pixels short of the bottom and the darker shape starts 4 pixels down,
        // so a strip of it shows as the button's thickness. At height 64 the face covers 0 to 60
        // and the shade 4 to 64. The height must be above 4.
        var r = new SKRect(0, 0, width, height - 4);
        using (var shade = Paints.Fill(Palette.Darken(Palette.Amber, 0.45f)))
            c.DrawRoundRect(new SKRect(0, 4, width, height), height / 2f, height / 2f, shade);
        using var fill = Paints.Vertical(Palette.Honey, Palette.Amber, 0, height);
        c.DrawRoundRect(r, (height - 4) / 2f, (height - 4) / 2f, fill);
    });

    public static SKBitmap CheckChip(int size) => Icon.Chip(size, Palette.Good, Glyphs.Check);

    /// <summary>A paper sheet with a soft shadow and faint ruling; the game writes on it.</summary>
    public static SKBitmap Paper(int width, int height, string seed, bool ruled)
    {
        var bitmap = Picture.Render(width, height, c =>
        {
            // The margin holds the shadow, which is blurred and shifted by parts of it. A sheet
            // 600 x 800 has a margin of 18 and covers 18 to 582 by 18 to 782.
            var m = width * 0.03f;
            var sheet = new SKRect(m, m, width - m, height - m);
            using (var shadow = Paints.Shadow(m * 0.6f, 0.5f))
                c.DrawRect(SKRect.Create(sheet.Left, sheet.Top + m * 0.3f, sheet.Width, sheet.Height), shadow);
            using (var paper = Paints.Linear(Palette.Cream, Palette.Paper, new SKPoint(0, 0), new SKPoint(width, height)))
                c.DrawRect(sheet, paper);
            if (ruled)
            {
                using var rule = Paints.Stroke(Palette.Alpha(Palette.Sky, 0.18f), Math.Max(1, width / 400f));
                // At 600 x 800 the lines start at y = 114 and follow every 36 pixels while below
                // 750: 18 lines, the last at 726.
                for (var y = sheet.Top + height * 0.12f; y < sheet.Bottom - height * 0.04f; y += height * 0.045f)
                    c.DrawLine(sheet.Left + m, y, sheet.Right - m, y, rule);
            }
            using var edge = Paints.Radial(new SKPoint(width / 2f, height / 2f), Math.Max(width, height) * 0.75f,
                Palette.Paper.WithAlpha(0), Palette.Alpha(Palette.Rust, 0.25f));
            c.DrawRect(sheet, edge);
        });
        Picture.Grain(bitmap, seed, 6);
        return bitmap;
    }
}
