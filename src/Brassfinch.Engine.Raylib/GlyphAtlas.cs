using Brassfinch.Engine.Text;

namespace Brassfinch.Engine.Raylib;

/// <summary>Where a rasterised glyph sits in the atlas, and where it goes relative to the pen (pixels, y down).</summary>
public readonly record struct AtlasGlyph(int X, int Y, int Width, int Height, int OffsetX, int OffsetY)
{
    public bool IsEmpty => Width == 0 || Height == 0;
}

/// <summary>
/// Glyphs rasterised at the pixel size they are drawn at, packed in rows into one picture of coverage
/// (a byte a pixel) that the backend keeps on the GPU as white with the coverage in alpha. Sizes are kept to a quarter pixel, so a text drawn at
/// the same size every frame is rasterised once. The picture starts short and doubles its height when
/// a glyph does not fit, up to its largest height (the glyphs keep their places); when that is full it
/// is emptied and refilled with what is drawn from then on.
/// </summary>
public sealed class GlyphAtlas
{
    // A free pixel between glyphs keeps filtering from bleeding a neighbour in.
    private const int PADDING = 1;
    private const float SIZE_STEP = 4f;

    private readonly Dictionary<(Font Font, int Codepoint, int Size), AtlasGlyph> _glyphs = [];
    private int _rowX = PADDING, _rowY = PADDING, _rowHeight;
    private int _dirtyTop = int.MaxValue, _dirtyBottom = -1;

    /// <param name="maxHeight">The height it may grow to (null: it stays <paramref name="height"/>).</param>
    public GlyphAtlas(int width, int height, int? maxHeight = null)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(width, 16);
        ArgumentOutOfRangeException.ThrowIfLessThan(height, 16);
        MaxHeight = maxHeight ?? height;
        ArgumentOutOfRangeException.ThrowIfLessThan(MaxHeight, height, nameof(maxHeight));
        Width = width;
        Height = height;
        Coverage = new byte[width * height];
    }

    public int Width { get; }

    /// <summary>The height now; it only grows, by doubling, up to <see cref="MaxHeight"/>.</summary>
    public int Height { get; private set; }

    public int MaxHeight { get; }

    /// <summary>The glyphs' coverage, a byte a pixel, top row first, <see cref="Height"/> rows; 0 where nothing is drawn.</summary>
    public byte[] Coverage { get; private set; }

    /// <summary>Bytes a pixel of the picture the GPU is given (<see cref="ToGrayAlpha"/>).</summary>
    public const int UPLOAD_BYTES_PER_PIXEL = 2;

    /// <summary>
    /// Coverage as the GPU's gray-and-alpha pixels: white everywhere, even where nothing is drawn, so that
    /// filtering at a glyph's edge fades it without darkening; the coverage in alpha.
    /// </summary>
    public static void ToGrayAlpha(ReadOnlySpan<byte> coverage, Span<byte> grayAlpha)
    {
        if (grayAlpha.Length != coverage.Length * UPLOAD_BYTES_PER_PIXEL)
            throw new ArgumentException($"{grayAlpha.Length} bytes for {coverage.Length} pixels", nameof(grayAlpha));
        for (var i = 0; i < coverage.Length; i++)
        {
            grayAlpha[i * 2] = 255;
            grayAlpha[i * 2 + 1] = coverage[i];
        }
    }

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
        if (bitmap.IsEmpty || bitmap.Width + 2 * PADDING > Width || bitmap.Height + 2 * PADDING > MaxHeight)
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
        Array.Clear(Coverage);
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

    private bool TryPlace(int width, int height, out int x, out int y)
    {
        if (_rowX + width + PADDING > Width)
        {
            _rowY += _rowHeight + PADDING;
            _rowX = PADDING;
            _rowHeight = 0;
        }
        (x, y) = (_rowX, _rowY);
        while (_rowY + height + PADDING > Height)
            if (!Grow()) return false;
        _rowX += width + PADDING;
        _rowHeight = Math.Max(_rowHeight, height);
        return true;
    }

    // Twice as tall, up to the largest height; every row in use is to be sent again (the GPU's picture is made anew).
    private bool Grow()
    {
        if (Height >= MaxHeight) return false;
        var height = Math.Min(MaxHeight, Height * 2);
        var coverage = new byte[Width * height];
        Coverage.CopyTo(coverage, 0);
        Coverage = coverage;
        Height = height;
        _dirtyTop = 0;
        _dirtyBottom = Math.Max(_dirtyBottom, Math.Min(Height, _rowY + _rowHeight + PADDING));
        return true;
    }

    private void Blit(GlyphBitmap bitmap, int x, int y)
    {
        for (var row = 0; row < bitmap.Height; row++)
        {
            bitmap.Alpha.AsSpan(row * bitmap.Width, bitmap.Width).CopyTo(Coverage.AsSpan((y + row) * Width + x));
        }
        // The free pixels around the glyph too: filtering at its edge reads them.
        _dirtyTop = Math.Min(_dirtyTop, y - PADDING);
        _dirtyBottom = Math.Max(_dirtyBottom, y + bitmap.Height + PADDING);
    }
}
