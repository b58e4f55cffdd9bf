/*
 * Lays out the picture assets as a labelled grid of thumbnails on one tall page and returns it as
 * PNG bytes. Already built files are reused, and Forge builds only the pictures that are absent
 * from them. The page height is worked out before drawing, so that sum and the drawing loop must
 * advance by the same amounts.
 */
using AssetForge.Art;
using SkiaSharp;

namespace AssetForge.Core;

/// <summary>One page with every picture, grouped by family, each labelled with its load path.</summary>
public static class ContactSheet
{
    public const string PATH = "docs/art/contact-sheet.png";

    private const int WIDTH = 2000, MARGIN = 40, CELL = 150, THUMB = 128, LABEL = 30, HEADING = 54;

    public static byte[] Build(IReadOnlyList<Asset> assets, ForgeContext context, IReadOnlyDictionary<string, byte[]> built)
    {
        var pictures = assets.Where(a => a.IsPicture).ToList();
        var missing = pictures.Where(a => !built.ContainsKey(a.Path));
        // Working on a copy leaves the caller's dictionary unchanged while the newly built
        // pictures are added.
        var bytes = new Dictionary<string, byte[]>(built);
        foreach (var (path, data) in Forge.Build(missing, context)) bytes[path] = data;

        var perRow = (WIDTH - 2 * MARGIN) / CELL;
        var families = pictures.Select(a => a.Family).Distinct().ToList();
        // With 12 cells to a row, a family of 13 pictures needs 2 rows: 54 + 2 * 180 = 414 pixels.
        // The step at the end of the family loop must match this, or the last rows are cut off.
        var height = MARGIN + families.Sum(f =>
            HEADING + (int)Math.Ceiling(pictures.Count(a => a.Family == f) / (double)perRow) * (CELL + LABEL)) + MARGIN;

        var sheet = Picture.Render(WIDTH, height, c =>
        {
            c.Clear(Palette.Night);
            using var title = new SKFont(context.Fonts.Bold, 30);
            using var label = new SKFont(context.Fonts.Regular, 12);
            using var cream = Paints.Fill(Palette.Cream);
            using var mist = Paints.Fill(Palette.Mist);
            using var tile = Paints.Fill(Palette.Deep);
            using var maskTile = Paints.Fill(Palette.Tide);
            float y = MARGIN;
            foreach (var family in families)
            {
                c.DrawText(family, MARGIN, y + 36, SKTextAlign.Left, title, cream);
                y += HEADING;
                var i = 0;
                foreach (var a in pictures.Where(p => p.Family == family))
                {
                    // The remainder is taken before the multiplication: picture 13 has column 1
                    // and x = 190, and integer division puts it in row 1.
                    var x = MARGIN + i % perRow * CELL;
                    var top = y + i / perRow * (CELL + LABEL);
                    var isMask = a.Notes.Contains("mask", StringComparison.Ordinal);
                    c.DrawRoundRect(x, top, CELL - 10, CELL - 10, 14, 14, isMask ? maskTile : tile);
                    using (var image = SKImage.FromEncodedData(bytes[a.Path]))
                    {
                        // The smaller ratio keeps the proportions and fits both sides into 128
                        // pixels. Small pictures grow too: a 64-pixel square is doubled.
                        var scale = Math.Min((float)THUMB / image.Width, (float)THUMB / image.Height);
                        var w = image.Width * scale;
                        var h = image.Height * scale;
                        var dest = SKRect.Create(x + (CELL - 10 - w) / 2, top + (CELL - 10 - h) / 2, w, h);
                        c.DrawImage(image, dest, new SKSamplingOptions(SKCubicResampler.Mitchell));
                    }
                    var name = a.LoadPath[(a.LoadPath.LastIndexOf('/') + 1)..];
                    c.DrawText(name, x + (CELL - 10) / 2f, top + CELL + 6, SKTextAlign.Center, label, mist);
                    i++;
                }
                y += (int)Math.Ceiling(i / (double)perRow) * (CELL + LABEL);
            }
        });
        return Picture.Png(sheet);
    }
}
