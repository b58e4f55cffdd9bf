using System.Runtime.InteropServices;
using Brassfinch.Engine.Text;

namespace Brassfinch.Engine.Raylib;

/// <summary>Where a rasterised glyph sits in the atlas, and where it goes relative to the pen (pixels, y down).</summary>
public readonly record struct AtlasGlyph(int X, int Y, int Width, int Height, int OffsetX, int OffsetY)
{
    public bool IsEmpty => Width == 0 || Height == 0;
}

/// <summary>
/// Glyphs rasterised at the pixel size they are drawn at, packed in rows into one white-with-alpha
/// picture that the backend keeps on the GPU. Sizes are kept to a quarter pixel, so a text drawn at
/// the same size every frame is rasterised once. When the picture is full it is emptied and
/// refilled with what is drawn from then on.
/// </summary>
public sealed class GlyphAtlas
{
    // A free pixel between glyphs keeps filtering from bleeding a neighbour in.
    private const int PADDING = 1;
    private const float SIZE_STEP = 4f;

    private readonly Dictionary<(Font Font, int Codepoint, int Size), AtlasGlyph> _glyphs = [];
    private int _rowX = PADDING, _rowY = PADDING, _rowHeight;
    private int _dirtyTop = int.MaxValue, _dirtyBottom = -1;

    public GlyphAtlas(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(width, 16);
        ArgumentOutOfRangeException.ThrowIfLessThan(height, 16);
        Width = width;
        Height = height;
        Pixels = new byte[width * height * 4];
        FillTransparentWhite();
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>RGBA8, top row first: white everywhere, the coverage in alpha.</summary>
    public byte[] Pixels { get; }

    public int GlyphCount => _glyphs.Count;

    /// <summary>Times the atlas has been emptied to make room.</summary>
    public int Generation { get; private set; }

    /// <summary>The size a glyph is rasterised at for a drawn size (rounded to a quarter pixel).</summary>
    public static float RasterSize(float pixelSize) => MathF.Round(pixelSize * SIZE_STEP) / SIZE_STEP;

    /// <summary>
    /// The glyph at this size, rasterised now when new. False when the atlas has no room left;
    /// then the caller draws what it has, <see cref="Clear"/>s and asks again.
    /// A glyph bigger than the whole atlas comes back empty.
    /// </summary>
    public bool TryGet(Font font, int codepoint, float pixelSize, out AtlasGlyph glyph)
    {
        var sizeKey = (int)MathF.Round(pixelSize * SIZE_STEP);
        var key = (font, codepoint, sizeKey);
        if (_glyphs.TryGetValue(key, out glyph)) return true;

        var bitmap = GlyphRasterizer.Rasterize(font, codepoint, sizeKey / SIZE_STEP);
        if (bitmap.IsEmpty || bitmap.Width + 2 * PADDING > Width || bitmap.Height + 2 * PADDING > Height)
        {
            glyph = new AtlasGlyph(0, 0, 0, 0, bitmap.OffsetX, bitmap.OffsetY);
            _glyphs[key] = glyph;
            return true;
        }
        if (!TryPlace(bitmap.Width, bitmap.Height, out var x, out var y)) return false;

        Blit(bitmap, x, y);
        glyph = new AtlasGlyph(x, y, bitmap.Width, bitmap.Height, bitmap.OffsetX, bitmap.OffsetY);
        _glyphs[key] = glyph;
        return true;
    }

    /// <summary>Forgets every glyph and clears the pixels.</summary>
    public void Clear()
    {
        _glyphs.Clear();
        FillTransparentWhite();
        _rowX = PADDING;
        _rowY = PADDING;
        _rowHeight = 0;
        _dirtyTop = 0;
        _dirtyBottom = Height;
        Generation++;
    }

    /// <summary>The rows changed since the last call (top inclusive, bottom exclusive), or false when none.</summary>
    public bool TakeDirtyRows(out int top, out int bottom)
    {
        top = _dirtyTop;
        bottom = _dirtyBottom;
        _dirtyTop = int.MaxValue;
        _dirtyBottom = -1;
        return bottom > top;
    }

    // White even where nothing is drawn, so filtering at a glyph's edge fades it without darkening.
    private void FillTransparentWhite() =>
        MemoryMarshal.Cast<byte, uint>(Pixels.AsSpan()).Fill(BitConverter.IsLittleEndian ? 0x00FFFFFFu : 0xFFFFFF00u);

    private bool TryPlace(int width, int height, out int x, out int y)
    {
        if (_rowX + width + PADDING > Width)
        {
            _rowY += _rowHeight + PADDING;
            _rowX = PADDING;
            _rowHeight = 0;
        }
        (x, y) = (_rowX, _rowY);
        if (_rowY + height + PADDING > Height) return false;
        _rowX += width + PADDING;
        _rowHeight = Math.Max(_rowHeight, height);
        return true;
    }

    private void Blit(GlyphBitmap bitmap, int x, int y)
    {
        for (var row = 0; row < bitmap.Height; row++)
        {
            var target = ((y + row) * Width + x) * 4;
            var source = row * bitmap.Width;
            for (var column = 0; column < bitmap.Width; column++, target += 4)
            {
                Pixels[target + 3] = bitmap.Alpha[source + column];
            }
        }
        // The free pixels around the glyph too: filtering at its edge reads them.
        _dirtyTop = Math.Min(_dirtyTop, y - PADDING);
        _dirtyBottom = Math.Max(_dirtyBottom, y + bitmap.Height + PADDING);
    }
}
