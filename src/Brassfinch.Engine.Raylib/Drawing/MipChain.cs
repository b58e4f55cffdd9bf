namespace Brassfinch.Engine.Raylib.Drawing;

/// <summary>
/// The smaller copies of a picture a GPU samples when it is drawn small, made on the CPU: each
/// level halves the last (rounding down, at least one pixel) down to 1 x 1, as GL expects them
/// one after the other. Averages weigh colour by alpha, so see-through pixels of any colour do
/// not darken the edges of round pictures. Faster at start-up than asking a software GL driver.
/// </summary>
public static class MipChain
{
    /// <summary>All levels of an RGBA8 picture, the picture itself first; and how many there are.</summary>
    public static (byte[] Levels, int Count) Build(byte[] rgba, int width, int height)
    {
        ArgumentNullException.ThrowIfNull(rgba);
        var (size, count) = Measure(width, height);
        var levels = new byte[size];
        Build(rgba, width, height, levels);
        return (levels, count);
    }

    /// <summary>The bytes all levels of a picture take, and how many levels there are.</summary>
    public static (int Bytes, int Count) Measure(int width, int height)
    {
        var total = 0;
        var count = 0;
        for (int w = width, h = height; ; w = Math.Max(1, w / 2), h = Math.Max(1, h / 2))
        {
            total = checked(total + w * h * 4);
            count++;
            if (w == 1 && h == 1) break;
        }
        return (total, count);
    }

    /// <summary>Writes all levels into <paramref name="levels"/>, which holds <see cref="Measure"/>'s bytes.</summary>
    public static void Build(ReadOnlySpan<byte> rgba, int width, int height, Span<byte> levels)
    {
        if (rgba.Length != width * height * 4) throw new ArgumentException($"{rgba.Length} bytes for {width}x{height}", nameof(rgba));
        var (size, count) = Measure(width, height);
        if (levels.Length != size) throw new ArgumentException($"{levels.Length} bytes for the levels of {width}x{height}", nameof(levels));
        rgba.CopyTo(levels);
        int offset = 0, sourceWidth = width, sourceHeight = height;
        for (var level = 1; level < count; level++)
        {
            var target = offset + sourceWidth * sourceHeight * 4;
            int w = Math.Max(1, sourceWidth / 2), h = Math.Max(1, sourceHeight / 2);
            Halve(levels.Slice(offset, sourceWidth * sourceHeight * 4), sourceWidth, sourceHeight, levels.Slice(target, w * h * 4), w, h);
            (offset, sourceWidth, sourceHeight) = (target, w, h);
        }
    }

    private static void Halve(ReadOnlySpan<byte> source, int sourceWidth, int sourceHeight, Span<byte> target, int width, int height)
    {
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
            {
                int x0 = Math.Min(x * 2, sourceWidth - 1), x1 = Math.Min(x * 2 + 1, sourceWidth - 1);
                int y0 = Math.Min(y * 2, sourceHeight - 1), y1 = Math.Min(y * 2 + 1, sourceHeight - 1);
                int r = 0, g = 0, b = 0, a = 0;
                Add(source, (y0 * sourceWidth + x0) * 4, ref r, ref g, ref b, ref a);
                Add(source, (y0 * sourceWidth + x1) * 4, ref r, ref g, ref b, ref a);
                Add(source, (y1 * sourceWidth + x0) * 4, ref r, ref g, ref b, ref a);
                Add(source, (y1 * sourceWidth + x1) * 4, ref r, ref g, ref b, ref a);
                var t = (y * width + x) * 4;
                if (a == 0)
                {
                    target[t] = target[t + 1] = target[t + 2] = target[t + 3] = 0;
                    continue;
                }
                target[t] = (byte)((r + a / 2) / a);
                target[t + 1] = (byte)((g + a / 2) / a);
                target[t + 2] = (byte)((b + a / 2) / a);
                target[t + 3] = (byte)((a + 2) / 4);
            }
    }

    private static void Add(ReadOnlySpan<byte> source, int i, ref int r, ref int g, ref int b, ref int a)
    {
        int alpha = source[i + 3];
        r += source[i] * alpha;
        g += source[i + 1] * alpha;
        b += source[i + 2] * alpha;
        a += alpha;
    }
}
