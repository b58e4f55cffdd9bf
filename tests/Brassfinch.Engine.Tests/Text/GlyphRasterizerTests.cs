/*
 * Checks the alpha bitmaps made from font outlines at several sizes. Bitmap offsets are relative
 * to the pen position on the baseline with y growing downwards, so OffsetY + Height is the bottom
 * edge.
 */
using Brassfinch.Engine.Text;

namespace Brassfinch.Engine.Tests.Text;

[Collection(FontCollection.NAME)]
public class GlyphRasterizerTests(FontFixture fonts)
{
    private readonly Font _font = fonts.Family.Regular;

    [Theory]
    [InlineData(20f)]
    [InlineData(37.5f)]
    [InlineData(100f)]
    public void A_capital_sits_on_the_baseline_at_cap_height(float pixelSize)
    {
        var bitmap = GlyphRasterizer.Rasterize(_font, 'H', pixelSize);
        // Noto Sans capitals are 714 units tall out of 1000.
        Assert.InRange(bitmap.Height, 0.714f * pixelSize - 1f, 0.714f * pixelSize + 2f);
        // A flat-bottomed letter ends at the baseline, with one pixel of slack for rounding.
        Assert.InRange(bitmap.OffsetY + bitmap.Height, 0, 1);
        Assert.InRange(bitmap.OffsetX, 0, (int)(0.1f * pixelSize) + 1);
        // One alpha value per pixel, with no row padding.
        Assert.Equal(bitmap.Width * bitmap.Height, bitmap.Alpha.Length);
        Assert.Contains(bitmap.Alpha, a => a == 255);
    }

    [Fact]
    public void A_descender_reaches_below_the_baseline()
    {
        var bitmap = GlyphRasterizer.Rasterize(_font, 'у', 50f);
        // The tail ends more than 5 pixels below the baseline at size 50.
        Assert.True(bitmap.OffsetY + bitmap.Height > 5);
    }

    [Fact]
    public void Spaces_and_missing_characters()
    {
        Assert.True(GlyphRasterizer.Rasterize(_font, ' ', 50f).IsEmpty);
        // An absent character still yields visible pixels, from the fallback glyph.
        Assert.False(GlyphRasterizer.Rasterize(_font, 0x1F600, 50f).IsEmpty);
        Assert.Throws<ArgumentOutOfRangeException>(() => GlyphRasterizer.Rasterize(_font, 'a', float.NaN));
    }
}
