using static StbTrueTypeSharp.StbTrueType;

namespace Brassfinch.Engine.Text;

/// <summary>A glyph's coverage bitmap at one pixel size; offsets from the pen position on the baseline.</summary>
public sealed record GlyphBitmap(int Width, int Height, int OffsetX, int OffsetY, byte[] Alpha)
{
    public static readonly GlyphBitmap Empty = new(0, 0, 0, 0, []);

    public bool IsEmpty => Width == 0 || Height == 0;
}

/// <summary>Rasterises glyphs at the pixel size they are drawn at, so text is crisp at every scale.</summary>
public static class GlyphRasterizer
{
    /// <summary>
    /// Coverage (0..255) of the glyph drawn for <paramref name="codepoint"/> with an em size of
    /// <paramref name="pixelSize"/> pixels, rows top first. OffsetX/OffsetY place the bitmap's
    /// top-left corner relative to the pen on the baseline (y grows downwards). Spaces give an empty bitmap.
    /// </summary>
    public static unsafe GlyphBitmap Rasterize(Font font, int codepoint, float pixelSize)
    {
        ArgumentNullException.ThrowIfNull(font);
        if (!float.IsFinite(pixelSize) || pixelSize < 0f)
            throw new ArgumentOutOfRangeException(nameof(pixelSize), pixelSize, $"Cannot draw font \"{font.Name}\" at this size");
        var glyph = font.GetGlyph(codepoint);
        if (glyph.IsEmpty || pixelSize == 0f) return GlyphBitmap.Empty;

        var scale = pixelSize / font.UnitsPerEm;
        int x0, y0, x1, y1;
        stbtt_GetGlyphBitmapBox(font.Info, glyph.Index, scale, scale, &x0, &y0, &x1, &y1);
        int width = x1 - x0, height = y1 - y0;
        if (width <= 0 || height <= 0) return GlyphBitmap.Empty;

        var alpha = new byte[width * height];
        fixed (byte* pixels = alpha)
            stbtt_MakeGlyphBitmap(font.Info, pixels, width, height, width, scale, scale, glyph.Index);
        return new GlyphBitmap(width, height, x0, y0, alpha);
    }
}
