/*
 * Paints five close-up pictures, each public method filling the caller's canvas from back to
 * front, so a later shape covers an earlier one. Three of them start with Bench, which lays an
 * opaque tabletop over the whole frame; BirdCages and MadmanRadio paint their own wall instead.
 * Scrawl supplies the writing on paper, card and jar labels. The methods keep no state of their
 * own: they share only the canvas and the random source, whose values are taken in drawing order,
 * so adding or moving a draw changes what later strokes receive. Tilts, offsets and clips are set
 * between Save and Restore, so the caller gets its canvas state back.
 */
using AssetForge.Art;
using AssetForge.Core;
using AssetForge.Families.Characters;
using SkiaSharp;
using static AssetForge.Families.Photos.PhotoFrame;

namespace AssetForge.Families.Photos;

/// <summary>
/// Things Magpie photographs close up: the coffin order, the brass feather, the ranger's card,
/// the cages of brassfinches, the madman's radio. Handwriting is drawn as strokes: the chat says what it reads.
/// </summary>
public static class StoryThings
{
    /// <summary>
    /// Covers the full W by H frame, so it has to be the first thing a picture draws; anything
    /// painted earlier would be hidden.
    /// </summary>
    private static void Bench(SKCanvas c, Rng rng, SKColor wood)
    {
        using (var top = Paints.Linear(Palette.Lighten(wood, 0.05f), Palette.Darken(wood, 0.5f), new SKPoint(0, 0), new SKPoint(W, H)))
            c.DrawRect(0, 0, W, H, top);
        using var grainLine = Paints.Stroke(Palette.Alpha(Palette.Night, 0.25f), 0.8f);
        // Each grain line crosses the full width and ends at most 8 units higher or lower than it
        // began, which keeps the grain nearly level.
        for (var i = 0; i < 40; i++)
        {
            var y = rng.RangeF(0, H);
            c.DrawLine(0, y, W, y + rng.RangeF(-8, 8), grainLine);
        }
    }

    /// <summary>Lines of handwriting: words of looping strokes with gaps between them, no letters.</summary>
    private static void Scrawl(SKCanvas c, Rng rng, float x, float y, float width, int lines, float gap, SKColor ink)
    {
        using var pen = Paints.Stroke(ink, 1.1f);
        for (var i = 0; i < lines; i++)
        {
            // The last of several lines stops at 55% of the width, like the end of a paragraph; a
            // single line counts as a full one. With width 150 and 4 lines, the first three run
            // 127.5 to 150 units and the fourth 82.5. The short line takes no random value for its
            // length.
            var end = x + width * (i == lines - 1 && lines > 1 ? 0.55f : rng.RangeF(0.85f, 1f));
            var px = x;
            var baseline = y + i * gap;
            // Stops when 6 units or fewer remain, so no stub of a word is drawn at the margin; a
            // width of 6 or less therefore draws nothing.
            while (px < end - 6)
            {
                // The cap at the remaining space keeps the last word from running past the end of
                // its line.
                var word = Math.Min(rng.RangeF(10, 30), end - px);
                using var path = new SKPath();
                path.MoveTo(px, baseline);
                var phase = rng.RangeF(0, 360);
                // The phase range of 0 to 360 shows the angle is in degrees: a loop repeats about
                // every 5.1 units (360 / 70), and a step of 1.5 samples it some three times, which
                // gives a jagged, hurried hand.
                for (var t = 0f; t <= word; t += 1.5f)
                {
                    // Canvas y grows downwards, so taking off 3 lifts a point. This happens when
                    // one of nine random values comes up and stands in for tall letters.
                    var rise = Shapes.Sin(t * 70 + phase) * 2.2f - (rng.Next(9) == 0 ? 3 : 0);
                    path.LineTo(px + t, baseline + rise);
                }
                c.DrawPath(path, pen);
                px += word + rng.RangeF(4, 7);
            }
        }
    }

    /// <summary>
    /// The shavings go down before the sheet, so the paper hides those it overlaps, and the pencil
    /// comes last to lie on top.
    /// </summary>
    public static void CoffinOrder(SKCanvas c, Rng rng)
    {
        Bench(c, rng, Palette.Rust);
        Scenery.Glow(c, 120, 60, 300, Palette.Amber, 0.25f);
        using (var shaving = Paints.Stroke(Palette.Alpha(Palette.Honey, 0.6f), 1.4f))
            for (var i = 0; i < 12; i++)
            {
                var x = rng.RangeF(20, 380);
                var y = rng.RangeF(230, 290);
                c.DrawArc(new SKRect(x, y, x + 14, y + 8), rng.RangeF(0, 180), 220, false, shaving);
            }
        // Sheet, writing and sketch share one tilt of 5 degrees anticlockwise about (200,150), the
        // centre of the paper, so their coordinates are written as if the sheet lay straight.
        c.Save();
        c.RotateDegrees(-5, 200, 150);
        // The shadow sits 2 right of and 4 below the paper and must precede it, leaving just the
        // offset edge visible.
        using (var shadow = Paints.Shadow(5, 0.5f))
            c.DrawRect(112, 44, 180, 220, shadow);
        using (var paper = Paints.Linear(Palette.Cream, Palette.Paper, new SKPoint(110, 40), new SKPoint(290, 260)))
            c.DrawRect(110, 40, 180, 220, paper);
        var ink = Palette.Alpha(Palette.Ink, 0.85f);
        // Baselines fall at 64, 78, 92 and 106, clear of the sketch that starts at y 124.
        Scrawl(c, rng, 124, 64, 150, 4, 14, ink);
        // The sketch of a coffin with its length marked.
        Icon.Stroke(c, ink, "M 170,140 L 186,124 L 214,124 L 230,140 L 214,230 L 186,230 Z", 1.6f);
        // The measuring line runs from y 124 to 230, the head and foot of the outline above;
        // change both together.
        Icon.Stroke(c, ink, "M 244,124 L 244,230 M 240,124 L 248,124 M 240,230 L 248,230", 1);
        Scrawl(c, rng, 124, 246, 60, 1, 0, ink);
        c.Restore();
        using (var pencil = Paints.Fill(Palette.Amber))
        {
            // The pencil gets its own Save because the sheet's tilt has already been undone; it
            // turns about (330,200), a point on its own centre line.
            c.Save();
            c.RotateDegrees(28, 330, 200);
            c.DrawRect(290, 196, 90, 8, pencil);
            c.Restore();
        }
    }

    public static void BrassfinchFeather(SKCanvas c, Rng rng)
    {
        Bench(c, rng, Palette.Bark);
        Scenery.Glow(c, 200, 150, 220, Palette.Amber, 0.3f);
        c.Save();
        // After this shift and turn the feather is drawn along its own x axis, with the origin at
        // (200,150) and the tip on the right swung upwards.
        c.Translate(200, 150);
        c.RotateDegrees(-24);
        // An uneven vane, split in two places, fluff near the quill; copper turning to brass at the tip.
        const string VANE = "M -100,0 C -80,-26 10,-42 118,-8 C 126,-5 128,-1 125,2 C 60,16 -30,26 -100,0 Z";
        using (var shadow = Paints.Shadow(4, 0.5f))
        {
            // The offset moves the shadow only; without the opposite shift afterwards the vane
            // would land exactly on top of it.
            c.Translate(3, 6);
            c.DrawPath(Shapes.Svg(VANE), shadow);
            c.Translate(-3, -6);
        }
        // The gradient runs from -100 to 125, the two ends of the vane, so the colour change spans
        // its full length.
        using (var vane = Paints.Linear(Palette.Mix(Palette.Rust, Palette.Ember, 0.3f), Palette.Honey, new SKPoint(-100, 0), new SKPoint(125, 0)))
            c.DrawPath(Shapes.Svg(VANE), vane);
        using (var barbs = Paints.Stroke(Palette.Alpha(Palette.Darken(Palette.Rust, 0.4f), 0.45f), 0.7f))
            for (var x = -90f; x < 116; x += 4)
            {
                // Upper barbs rise most near the middle and shorten towards both ends: 22 units at
                // x = 10, 10 at x = -90 and about 9.5 at x = 114. The lower row does the same from
                // a peak of 14 near x = 0, so the strokes follow the vane's outline.
                c.DrawLine(x, 0, x + 12, -22 + Math.Abs(x - 10) * 0.12f, barbs);
                c.DrawLine(x, 0, x + 10, 14 - Math.Abs(x) * 0.08f, barbs);
            }
        using (var split = Paints.Stroke(Palette.Darken(Palette.Bark, 0.2f), 1.6f))
        {
            // The splits use a darker shade of the bench's own colour, so they read as gaps
            // showing the wood beneath.
            c.DrawLine(22, -2, 28, -20, split);
            c.DrawLine(-30, 2, -25, 13, split);
        }
        using (var fluff = Paints.Stroke(Palette.Alpha(Palette.Paper, 0.55f), 1))
            for (var i = 0; i < 14; i++)
            {
                // The 14 strands run from x -118 to about -89 and so overlap the vane's start at
                // -100. The remainders by 3 and 4 vary bend and length in cycles that coincide
                // again only after 12 strands, which hides the repetition without using random
                // values.
                var x = -118 + i * 2.2f;
                c.DrawPath(Shapes.Svg($"M {x},1 Q {x - 6},{-10 - i % 3 * 3} {x - 2},{-18 - i % 4 * 2}"), fluff);
                c.DrawPath(Shapes.Svg($"M {x},1 Q {x - 6},{12 + i % 3 * 3} {x - 3},{17 + i % 4 * 2}"), fluff);
            }
        // Drawn last to cover the roots of the barbs; it runs 50 units beyond the vane's left end
        // to form the bare quill.
        using (var shaft = Paints.Stroke(Palette.Cream, 2))
            c.DrawLine(-150, 2, 124, 0, shaft);
        c.Restore();
    }

    public static void ForesterIdCard(SKCanvas c, Rng rng)
    {
        Bench(c, rng, Palette.Darken(Palette.Bark, 0.2f));
        Scenery.Glow(c, 150, 80, 260, Palette.Honey, 0.2f);
        c.Save();
        // The whole card tilts together; the inner Save and Restore pairs below return to this
        // tilt, and the final Restore removes it.
        c.RotateDegrees(3, 200, 150);
        using (var shadow = Paints.Shadow(5, 0.5f))
            c.DrawRoundRect(58, 62, 290, 180, 8, 8, shadow);
        using (var cover = Paints.Lit(Palette.Pine, new SKRect(56, 58, 346, 238), 0.1f, 0.3f))
            c.DrawRoundRect(56, 58, 290, 180, 8, 8, cover);
        // The page lies 8 units inside the cover on all four sides, and the fold at x 201 is the
        // middle of both.
        using (var page = Paints.Linear(Palette.Cream, Palette.Paper, new SKPoint(64, 66), new SKPoint(338, 230)))
            c.DrawRect(64, 66, 274, 164, page);
        using (var fold = Paints.Stroke(Palette.Alpha(Palette.Pine, 0.5f), 1.2f))
            c.DrawLine(201, 66, 201, 230, fold);
        // The photo: Matvey, grey-haired, white-bearded, in his ranger's hat.
        c.Save();
        // The portrait is drawn 100 units square behind an 80-unit window, which trims 10 from
        // each side. The clip must be lifted before the stamp is drawn, as the stamp reaches
        // outside the photo.
        c.ClipRect(new SKRect(80, 86, 160, 166));
        using (var face = SKImage.FromBitmap(Avatars.Portrait(Locals.RealForester, 256)))
            c.DrawImage(face, new SKRect(70, 76, 170, 176), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        c.Restore();
        // Covers the same square as the clip, washing the colours of the portrait towards grey
        // without touching the page.
        using (var grey = Paints.Fill(Palette.Alpha(Palette.Fog, 0.35f)))
            c.DrawRect(80, 86, 80, 80, grey);
        // The stamp straddles the photo's lower right corner at (160,166), so it has to follow
        // both photo and page.
        Icon.Stroke(c, Palette.Alpha(Palette.Wine, 0.6f), "M 150,170 C 150,150 182,150 182,170 C 182,190 150,190 150,170 Z", 1.6f);
        Scrawl(c, rng, 80, 190, 100, 2, 12, Palette.Alpha(Palette.Ink, 0.7f));
        Scrawl(c, rng, 216, 96, 104, 6, 18, Palette.Alpha(Palette.Ink, 0.7f));
        c.Save();
        // Shifting before scaling puts the symbol's origin at (250,190) on the card; in the
        // opposite order the shift would shrink too, to (75,57).
        c.Translate(250, 190);
        c.Scale(0.3f);
        Symbols.Tree(c, Palette.Alpha(Palette.Pine, 0.8f));
        c.Restore();
        c.Restore();
    }

    public static void BirdCages(SKCanvas c, Rng rng)
    {
        using (var wall = Paints.Vertical(Palette.Darken(Palette.Bark, 0.3f), Palette.Darken(Palette.Bark, 0.7f), 0, H))
            c.DrawRect(0, 0, W, H, wall);
        using (var planks = Paints.Stroke(Palette.Alpha(Palette.Night, 0.35f), 1))
            for (var x = 0f; x < W; x += 16) c.DrawLine(x, 0, x, H, planks);
        Props.Lantern(c, 200, 10, 5);
        for (var row = 0; row < 3; row++)
            for (var col = 0; col < 5; col++)
            {
                // Columns are 72 apart for cages 60 wide, and rows 78 apart for cages 64 high plus
                // a 4-unit tray, so neighbours never touch.
                var x = 24 + col * 72f;
                var y = 56 + row * 78f;
                using (var bars = Paints.Stroke(Palette.Alpha(Palette.Mist, 0.75f), 1))
                {
                    c.DrawRect(x, y, 60, 64, bars);
                    // Nine bars from x + 6 to x + 54; the outline just drawn supplies the two
                    // outer ones.
                    for (var bx = x + 6; bx < x + 60; bx += 6) c.DrawLine(bx, y, bx, y + 64, bars);
                }
                using (var perch = Paints.Stroke(Palette.Bark, 2))
                    c.DrawLine(x + 8, y + 46, x + 52, y + 46, perch);
                // Counting cages from 0 along the rows, numbers 3, 7 and 11 stay empty, one in
                // each row on a diagonal. The finch is placed at y + 46, the height of the perch,
                // so the two move together.
                if ((row * 5 + col) % 4 != 3) Props.Finch(c, x + 30, y + 46, 26 + rng.RangeF(-3, 3));
                using var tray = Paints.Fill(Palette.Darken(Palette.Slate, 0.3f));
                c.DrawRect(x - 2, y + 64, 64, 4, tray);
            }
    }

    public static void MadmanRadio(SKCanvas c, Rng rng)
    {
        using (var wall = Paints.Vertical(Palette.Darken(Palette.Slate, 0.4f), Palette.Night, 0, H))
            c.DrawRect(0, 0, W, H, wall);
        // Shelves of jars of nails, each with a label.
        for (var shelf = 0; shelf < 2; shelf++)
        {
            var y = 60 + shelf * 56f;
            for (var x = 14f; x < W - 20; x += 30)
            {
                using (var jar = Paints.Lit(Palette.Alpha(Palette.Mist, 0.35f), new SKRect(x, y - 34, x + 22, y), 0.3f, 0.3f))
                    c.DrawRoundRect(x, y - 34, 22, 34, 4, 4, jar);
                // The nails fill from 8 to 24 units up a jar 34 high, so they stay at least 10
                // below the rim, and their lower edge stops 2 above the shelf to show the glass
                // bottom.
                var level = rng.RangeF(8, 24);
                using (var nails = Paints.Fill(Palette.Alpha(Palette.Fog, 0.8f)))
                    c.DrawRect(x + 3, y - level, 16, level - 2, nails);
                using (var label = Paints.Fill(Palette.Paper))
                    c.DrawRect(x + 4, y - 20, 14, 8, label);
                // A width of 9 leaves room for one short word that ends inside the 14-unit label.
                Scrawl(c, rng, x + 6, y - 16, 9, 1, 0, Palette.Ink);
            }
            using var board = Paints.Fill(Palette.Bark);
            c.DrawRect(0, y, W, 5, board);
        }
        // The bench and the radio set with its glowing dials, wires to the aerial.
        using (var bench = Paints.Lit(Palette.Bark, new SKRect(0, 236, W, 300), 0.15f, 0.5f))
            c.DrawRect(0, 236, W, 64, bench);
        // The set reaches y 238, 2 units past the bench's top edge at 236, so it seems to stand on
        // the wood; hence the bench comes first.
        using (var set = Paints.Lit(Palette.Mix(Palette.Slate, Palette.Pine, 0.5f), new SKRect(110, 150, 290, 238), 0.15f, 0.35f))
            c.DrawRoundRect(110, 150, 180, 88, 6, 6, set);
        foreach (var x in new[] { 146f, 200f })
        {
            // The glow goes under the dial, leaving a green halo round its edge.
            Scenery.Glow(c, x, 180, 26, Palette.Good, 0.45f);
            using var dial = Paints.Fill(Palette.Alpha(Palette.Honey, 0.85f));
            c.DrawRoundRect(x - 18, 168, 36, 22, 4, 4, dial);
            using var needle = Paints.Stroke(Palette.Ink, 1.2f);
            // The needle's foot is fixed while its tip swings up to 10 units either way, which
            // keeps it within the dial's half-width of 18.
            c.DrawLine(x, 188, x + rng.RangeF(-10, 10), 172, needle);
        }
        foreach (var x in new[] { 140f, 170f, 230f, 260f })
            using (var knob = Paints.Lit(Palette.Ink, new SKRect(x - 8, 204, x + 8, 220), 0.3f, 0.1f))
                c.DrawCircle(x, 214, 8, knob);
        using (var grille = Paints.Stroke(Palette.Alpha(Palette.Night, 0.6f), 1.2f))
            for (var y = 160f; y < 200; y += 5) c.DrawLine(240, y, 280, y, grille);
        using (var wire = Paints.Stroke(Palette.Ink, 1.3f))
        {
            // Both wires start at y 152, just inside the set's top edge at 150, and leave the
            // picture at the top.
            c.DrawPath(Shapes.Svg("M 280,152 C 320,120 330,60 360,0"), wire);
            c.DrawPath(Shapes.Svg("M 120,152 C 90,110 60,100 30,0"), wire);
        }
        // Laid over the finished scene so that the amber light tints wall, jars and radio alike.
        Scenery.Glow(c, 200, 200, 160, Palette.Amber, 0.18f);
    }
}
