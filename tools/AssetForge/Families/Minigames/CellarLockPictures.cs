/*
 * Paints the stone tiles and the lamp of the cellar lock and lists them as assets. Nine tiles come
 * from the names in `Symbols`, and the empty slot is the same tile without a carving, so the slot
 * and the options match in stone, frame and size. `Tile` draws in a square of 100 units, then
 * grains the finished bitmap. The lamp is painted separately and gets no grain.
 */
using AssetForge.Art;
using AssetForge.Core;
using SkiaSharp;
using static AssetForge.Core.Pictures;

namespace AssetForge.Families.Minigames;

/// <summary>The cellar lock: nine symbols carved in stone, the empty slot and the lamps that light when it opens.</summary>
public static class CellarLockPictures
{
    private const string FAMILY = "Minigames";
    private const int SIZE = 160;

    /// <summary>The options in their order on the panel; the lock's code counts them from 1.</summary>
    public static readonly string[] Symbols = ["Sun", "Moon", "Star", "Bird", "Fish", "Tree", "Key", "Eye", "Flame"];

    private static readonly SKColor _stone = Palette.Hex("#4E5A5E");

    public static IEnumerable<Asset> Assets()
    {
        for (var i = 0; i < Symbols.Length; i++)
        {
            // A local of the loop body, so each delegate keeps its own name; one that captured `i`
            // would see the value left by the loop. The name also serves as the key into
            // `Art.Symbols.All`, which is looked up only when the tile is painted.
            var name = Symbols[i];
            yield return Png(FAMILY, $"Minigames/CellarLock/{name}", $"`CellarLockOptionWidget.Icon` of option {i + 1}; `Image` \"CellarLock/{name}\" of \"Minigames/CellarLock.json\"",
                $"{SIZE}², carved stone", () => Tile(Art.Symbols.All[name]));
        }
        yield return Png(FAMILY, "Minigames/CellarLock/Slot", "the code slots (`CellarLockMinigameUI.Answers`) while empty", $"{SIZE}², a stone recess", () => Tile(null));
        yield return Png(FAMILY, "Minigames/CellarLock/Check", "`CellarLockMinigameUI.Checks` (each lamp)", "64², a green lamp", () => Lamp(64));
    }

    private static SKBitmap Tile(Glyph? symbol)
    {
        var bitmap = Picture.RenderSquare(SIZE, c =>
        {
            using var block = Shapes.RoundRect(5, 5, 90, 90, Style.CORNER * 90);
            using (var shadow = Paints.Shadow(2.5f))
            {
                // The shadow is the block's own shape moved down 2.5 units; the block then covers
                // all but the rim that sticks out.
                c.Save();
                c.Translate(0, 2.5f);
                c.DrawPath(block, shadow);
                c.Restore();
            }
            using (var fill = Paints.Lit(_stone, block.Bounds, 0.18f, 0.3f))
                c.DrawPath(block, fill);
            using (var bevel = Paints.Stroke(Palette.Alpha(Palette.Cream, 0.14f), 1.6f))
                c.DrawRoundRect(7, 7, 86, 86, 14, 14, bevel);
            using (var recess = Paints.Lit(Palette.Darken(_stone, 0.35f), new SKRect(16, 16, 84, 84), 0f, 0.2f))
                c.DrawRoundRect(16, 16, 68, 68, 12, 12, recess);
            // Leaves only the drawing delegate: a null symbol gives the bare recess, and the grain
            // below is still applied.
            if (symbol == null) return;
            c.Save();
            c.Translate(50, 50);
            // Shrinks about the centre: the symbol's 0 to 100 becomes 22 to 78, which leaves 6
            // units to the recess edge at 16 and 84.
            c.Scale(0.56f);
            c.Translate(-50, -50);
            // The carving catches the lamp: a dark cut with an amber face above it.
            c.Translate(0.8f, 1.2f);
            // The dark copy must come first so that the amber one covers all but a sliver at its
            // lower right. Its offset is scaled too, so 0.8 and 1.2 become about 0.45 and 0.67
            // units of the tile.
            symbol(c, Palette.Alpha(Palette.Night, 0.6f));
            c.Translate(-0.8f, -1.2f);
            symbol(c, Palette.Amber);
            c.Restore();
        });
        // Grain works on the finished bitmap in place, over stone and carving alike, and each tile
        // passes the same seed.
        Picture.Grain(bitmap, "CellarStone", 8);
        return bitmap;
    }

    private static SKBitmap Lamp(int size) => Picture.RenderSquare(size, c =>
    {
        using (var glow = Paints.Glow(new SKPoint(50, 50), 50, Palette.Good, 0.5f))
            c.DrawCircle(50, 50, 50, glow);
        using var bulb = Paints.Lit(Palette.Good, new SKRect(26, 26, 74, 74), 0.45f, 0.2f);
        c.DrawCircle(50, 50, 24, bulb);
        using var shine = Paints.Fill(Palette.Alpha(Palette.Cream, 0.6f));
        c.DrawOval(42, 41, 6, 4, shine);
    });
}
