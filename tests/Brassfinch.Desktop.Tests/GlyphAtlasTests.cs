/*
 * Exercises GlyphAtlas, which packs rasterised glyphs into one coverage picture and returns the
 * place of each. TryGet looks a glyph up or adds it, and returns false once there is no room left;
 * the caller then calls Clear, which raises Generation, and asks again. TakeDirtyRows reports the
 * rows changed since it was last called, so that only those need sending to the GPU. The font is
 * shared, but each test builds its own atlas, small where it must fill up.
 */
using Brassfinch.Engine.IO;
using Brassfinch.Engine.Raylib;
using Brassfinch.Engine.Text;

namespace Brassfinch.Desktop.Tests;

public class GlyphAtlasTests
{
    private static readonly Font _font = FontFamily.Load(new RealFileStore(), RepoPaths.Fonts).Regular;

    [Fact]
    public void A_glyph_is_rasterised_once_per_quarter_pixel_size()
    {
        var atlas = new GlyphAtlas(256, 256);

        Assert.True(atlas.TryGet(_font, 'Ж', 24f, out var first));
        // Sizes are matched in quarter pixels: 24 is 96 quarters and 24.1 is 96.4, which rounds to
        // 96, while 36 is 144. Three requests thus leave two glyphs.
        Assert.True(atlas.TryGet(_font, 'Ж', 24.1f, out var again)); // same quarter pixel
        Assert.True(atlas.TryGet(_font, 'Ж', 36f, out var larger));

        Assert.Equal(first, again);
        Assert.Equal(2, atlas.GlyphCount);
        Assert.True(larger.Height > first.Height);
    }

    [Fact]
    public void The_atlas_holds_the_rasterisers_coverage_on_white()
    {
        var atlas = new GlyphAtlas(128, 128);
        atlas.TryGet(_font, 'g', 30f, out var glyph);
        var bitmap = GlyphRasterizer.Rasterize(_font, 'g', 30f);

        Assert.Equal((bitmap.Width, bitmap.Height, bitmap.OffsetX, bitmap.OffsetY), (glyph.Width, glyph.Height, glyph.OffsetX, glyph.OffsetY));
        for (var row = 0; row < glyph.Height; row++)
            for (var column = 0; column < glyph.Width; column++)
            {
                // Coverage holds one byte per pixel, row after row at the atlas's width, whereas
                // the bitmap's rows are only as wide as the glyph.
                var pixel = (glyph.Y + row) * atlas.Width + glyph.X + column;
                Assert.Equal(bitmap.Alpha[row * glyph.Width + column], atlas.Coverage[pixel]);
            }
        // Sent to the GPU as white with the coverage in alpha, the empty pixels around it white too.
        var grayAlpha = new byte[atlas.Coverage.Length * GlyphAtlas.UPLOAD_BYTES_PER_PIXEL];
        GlyphAtlas.ToGrayAlpha(atlas.Coverage, grayAlpha);
        for (var pixel = 0; pixel < atlas.Coverage.Length; pixel++)
            Assert.Equal((255, atlas.Coverage[pixel]), (grayAlpha[pixel * 2], grayAlpha[pixel * 2 + 1]));
        Assert.True(atlas.TakeDirtyRows(out var top, out var bottom));
        // The top row is included and the bottom one is not: a glyph at Y 1 with a height of 20
        // gives 0 and 22.
        Assert.Equal((glyph.Y - 1, glyph.Y + glyph.Height + 1), (top, bottom)); // with the free pixels around it
        // Taking the rows also resets them, so a second call has nothing to report.
        Assert.False(atlas.TakeDirtyRows(out _, out _));
    }

    [Fact]
    public void Glyphs_do_not_overlap()
    {
        var atlas = new GlyphAtlas(256, 256);
        var placed = new List<AtlasGlyph>();
        foreach (var c in "Brassfinch Сорока 0123456789")
            if (atlas.TryGet(_font, c, 28f, out var g) && !g.IsEmpty) placed.Add(g);

        for (var i = 0; i < placed.Count; i++)
            for (var j = i + 1; j < placed.Count; j++)
            {
                var (a, b) = (placed[i], placed[j]);
                var apart = a.X + a.Width <= b.X || b.X + b.Width <= a.X || a.Y + a.Height <= b.Y || b.Y + b.Height <= a.Y;
                // Repeated characters, such as the two "s" of the text, return the same cached
                // place, so equal entries may coincide.
                Assert.True(apart || (a == b), $"glyphs {i} and {j} overlap");
            }
    }

    [Fact]
    public void A_full_atlas_says_so_and_takes_glyphs_again_once_cleared()
    {
        var atlas = new GlyphAtlas(64, 64);
        var size = 30f;
        // The loop leaves codepoint at the first glyph refused. The same glyph must fit after
        // Clear, at (1, 1) because a free pixel is kept at the edges.
        var codepoint = (int)'A';
        while (atlas.TryGet(_font, codepoint, size, out _)) codepoint++;

        atlas.Clear();

        Assert.Equal(0, atlas.GlyphCount);
        Assert.Equal(1, atlas.Generation);
        Assert.True(atlas.TryGet(_font, codepoint, size, out var glyph));
        Assert.Equal((1, 1), (glyph.X, glyph.Y));
    }

    [Fact]
    public void An_atlas_that_may_grow_doubles_its_height_keeping_its_glyphs_and_empties_only_at_its_largest()
    {
        var atlas = new GlyphAtlas(64, 32, maxHeight: 128);
        Assert.True(atlas.TryGet(_font, 'A', 20f, out var first));
        // Empties the dirty range, so the rows reported further down can only come from what
        // happens after this point.
        atlas.TakeDirtyRows(out _, out _);
        var codepoint = (int)'B';
        while (atlas.Height == 32) Assert.True(atlas.TryGet(_font, codepoint++, 20f, out _));

        // Taller, the glyphs where they were, and every row in use to be sent again for the new picture.
        Assert.Equal((64, 64, 0), (atlas.Height, atlas.Coverage.Length / 64, atlas.Generation));
        Assert.True(atlas.TryGet(_font, 'A', 20f, out var again));
        Assert.Equal(first, again);
        var bitmap = GlyphRasterizer.Rasterize(_font, 'A', 20f);
        // Compares the glyph's top row only. The width stays 64 when the atlas grows, so a pixel's
        // index, Y * 64 + X, remains valid.
        Assert.Equal(bitmap.Alpha[0..first.Width], atlas.Coverage[(first.Y * 64 + first.X)..(first.Y * 64 + first.X + first.Width)]);
        Assert.True(atlas.TakeDirtyRows(out var top, out _));
        Assert.Equal(0, top);

        while (atlas.TryGet(_font, codepoint, 20f, out _)) codepoint++;
        // The height went from 32 to 64 to 128 with Generation still 0: growing leaves handed-out
        // places valid, and only Clear makes them stale.
        Assert.Equal((128, 0), (atlas.Height, atlas.Generation)); // full at its largest: the caller clears it
        atlas.Clear();
        Assert.True(atlas.TryGet(_font, codepoint, 20f, out var afterClear));
        Assert.Equal((1, 1, 128), (afterClear.X, afterClear.Y, atlas.Height));
    }

    [Fact]
    public void A_space_or_a_glyph_larger_than_the_atlas_comes_back_empty()
    {
        var atlas = new GlyphAtlas(32, 32);
        Assert.True(atlas.TryGet(_font, ' ', 20f, out var space));
        // The result is true although nothing was stored: false would ask the caller to clear and
        // retry, which could never make room for this glyph.
        Assert.True(atlas.TryGet(_font, 'W', 400f, out var huge));
        Assert.True(space.IsEmpty && huge.IsEmpty);
    }
}
