/*
 * Draws a newspaper clipping as a bitmap. Render paints the table, tilts the canvas, lays down
 * shadow and paper, and hands over to Lay, which sets the page from top to bottom. Lay keeps a
 * running y, so a longer headline or caption pushes down all that follows, and Columns fits the
 * body into what is left. Wrap breaks the lines for all three. Grain goes over the finished
 * bitmap.
 */
using AssetForge.Art;
using AssetForge.Core;
using SkiaSharp;

namespace AssetForge.Families.Photos;

/// <summary>
/// A newspaper clipping on the table: masthead, headline, a printed picture and two columns of
/// text set in the game's own fonts. The body shrinks a step at a time until it fits.
/// </summary>
public static class Article
{
    private const int WIDTH = PhotoFrame.SHORT, HEIGHT = PhotoFrame.LONG;
    /// <summary>
    /// These bound the text, not the paper, which reaches 22 to 30 units further out. Each body
    /// column is (678 - 90 - 28) / 2 = 280 wide.
    /// </summary>
    private const float LEFT = 90, RIGHT = 678, TOP = 78, BOTTOM = 950, GUTTER = 28;

    public static SKBitmap Render(ArticleText text, Action<SKCanvas, Rng> picture, Fonts fonts, string seed)
    {
        var bitmap = Picture.Render(WIDTH, HEIGHT, c =>
        {
            using (var table = Paints.Linear(Palette.Darken(Palette.Bark, 0.4f), Palette.Darken(Palette.Bark, 0.75f), new SKPoint(0, 0), new SKPoint(WIDTH, HEIGHT)))
                c.DrawRect(0, 0, WIDTH, HEIGHT, table);
            Scenery.Glow(c, 160, 120, 700, Palette.Amber, 0.2f);
            // The table and its glow are already drawn and stay straight; the shadow, paper, text
            // and picture that follow all share the tilt.
            c.RotateDegrees(-1.5f, WIDTH / 2f, HEIGHT / 2f);
            using (var shadow = Paints.Shadow(14, 0.6f))
                c.DrawRect(LEFT - 26, TOP - 18, RIGHT - LEFT + 52, BOTTOM - TOP + 52, shadow);
            using (var paper = Paints.Linear(Palette.Cream, Palette.Paper, new SKPoint(0, 0), new SKPoint(WIDTH, HEIGHT)))
                c.DrawPath(Clipping(), paper);
            Lay(c, text, picture, fonts, seed);
        });
        Picture.Grain(bitmap, seed, 5);
        return bitmap;
    }

    /// <summary>The clipping's outline: straight scissor cuts with a slightly ragged bottom.</summary>
    private static SKPath Clipping()
    {
        var path = new SKPath();
        path.MoveTo(LEFT - 30, TOP - 24);
        path.LineTo(RIGHT + 30, TOP - 22);
        path.LineTo(RIGHT + 28, BOTTOM + 24);
        for (var x = RIGHT + 28; x > LEFT - 30; x -= 18)
            path.LineTo(x - 9, BOTTOM + 24 + (x / 18 % 2 == 0 ? 3 : -2));
        // Closing the path makes the left cut, from the last bottom point back up to the top left
        // corner.
        path.Close();
        return path;
    }

    private static void Lay(SKCanvas c, ArticleText text, Action<SKCanvas, Rng> picture, Fonts fonts, string seed)
    {
        using var ink = Paints.Fill(Palette.Ink);
        using var soft = Paints.Fill(Palette.Alpha(Palette.Ink, 0.7f));
        using var rule = Paints.Stroke(Palette.Alpha(Palette.Ink, 0.8f), 2);
        // Butt caps stop the rules exactly at the margins.
        rule.StrokeCap = SKStrokeCap.Butt;
        using var masthead = new SKFont(fonts.Bold, 34);
        using var dateFont = new SKFont(fonts.Italic, 18);
        using var headline = new SKFont(fonts.Bold, 44);
        float y = TOP + 30;
        c.DrawText(text.Paper.ToUpperInvariant(), (LEFT + RIGHT) / 2, y, SKTextAlign.Center, masthead, ink);
        y += 16;
        c.DrawLine(LEFT, y, RIGHT, y, rule);
        y += 24;
        c.DrawText(text.Date, LEFT, y, SKTextAlign.Left, dateFont, soft);
        y += 10;
        c.DrawLine(LEFT, y, RIGHT, y, rule);
        y += 52;
        foreach (var line in Wrap(text.Headline, headline, RIGHT - LEFT))
        {
            c.DrawText(line, LEFT, y, SKTextAlign.Left, headline, ink);
            y += 50;
        }
        // After the headline, y is one 50-unit step below the last baseline, so the picture starts
        // 30 below that baseline. A one-line headline gives a box from 240 to 490.
        var box = new SKRect(LEFT, y - 20, RIGHT, y - 20 + 250);
        c.Save();
        c.ClipRect(box);
        c.Translate(box.Left, box.Top);
        // One factor for both axes keeps the scene's proportions: its width fills the box, and the
        // clip, set earlier in page units, cuts off the surplus height.
        c.Scale(box.Width / PhotoFrame.W);
        // Show the band from near the top of the scene, where its moon and sky are.
        c.Translate(0, -30);
        picture(c, Rng.For(seed + "Picture"));
        // Restoring brings back page units, which the veil and the frame need.
        c.Restore();
        // Printed pictures are duller than photos.
        using (var print = Paints.Fill(Palette.Alpha(Palette.Paper, 0.28f)))
            c.DrawRect(box, print);
        using (var frame = Paints.Stroke(Palette.Alpha(Palette.Ink, 0.6f), 1.5f))
            c.DrawRect(box, frame);
        y = box.Bottom + 28;
        using var captionFont = new SKFont(fonts.Italic, 17);
        foreach (var line in Wrap(text.Caption, captionFont, RIGHT - LEFT))
        {
            c.DrawText(line, LEFT, y, SKTextAlign.Left, captionFont, soft);
            y += 22;
        }
        Columns(c, text.Body, fonts, y + 14, ink);
    }

    private static void Columns(SKCanvas c, string body, Fonts fonts, float top, SKPaint ink)
    {
        var column = (RIGHT - LEFT - GUTTER) / 2;
        // Tries sizes from 22 downwards and draws the first that fits. With top at 554 and size 22
        // the leading is 30.36, so 13 lines a column fit. Size 12 is drawn even if it runs past
        // BOTTOM, which is what ends the loop.
        for (var size = 22f; ; size -= 1)
        {
            using var font = new SKFont(fonts.Regular, size);
            var lines = Wrap(body, font, column);
            var leading = size * 1.38f;
            // Rounding up gives the odd line to the left column: 41 lines split into 21 and 20. An
            // empty body gives 0, but then the drawing loop does not run and the modulo is not
            // reached.
            var perColumn = (int)Math.Ceiling(lines.Count / 2.0);
            if (top + perColumn * leading > BOTTOM && size > 12) continue;
            for (var i = 0; i < lines.Count; i++)
            {
                var x = i < perColumn ? LEFT : LEFT + column + GUTTER;
                var y = top + size + (i % perColumn) * leading;
                c.DrawText(lines[i], x, y, SKTextAlign.Left, font, ink);
            }
            return;
        }
    }

    /// <summary>Greedy word wrap by the font's own measure.</summary>
    public static List<string> Wrap(string text, SKFont font, float width)
    {
        var lines = new List<string>();
        var line = "";
        foreach (var word in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var candidate = line.Length == 0 ? word : line + " " + word;
            // The length check lets a word wider than the column stand alone on its line,
            // unbroken, and prevents an empty first line. Text without words gives an empty list.
            if (line.Length > 0 && font.MeasureText(candidate) > width)
            {
                lines.Add(line);
                line = word;
            }
            else line = candidate;
        }
        if (line.Length > 0) lines.Add(line);
        return lines;
    }
}
