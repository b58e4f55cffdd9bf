namespace Brassfinch.Engine.Text;

/// <summary>A glyph's coverage bitmap at one pixel size; offsets from the pen position on the baseline.</summary>
public sealed record GlyphBitmap(int Width, int Height, int OffsetX, int OffsetY, byte[] Alpha);

/// <summary>Rasterises glyphs at the pixel size they are drawn at, so text is crisp at every scale.</summary>
public static class GlyphRasterizer
{
    public static GlyphBitmap Rasterize(Font font, int codepoint, float pixelSize) =>
        throw new NotImplementedException("rasterising lands with the text engine");
}
