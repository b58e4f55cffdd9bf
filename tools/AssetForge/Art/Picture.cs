using AssetForge.Core;
using SkiaSharp;

namespace AssetForge.Art;

/// <summary>Rendering a picture into pixels, soft grain, and lean encoding.</summary>
public static class Picture
{
    public const int JPEG_QUALITY = 85;

    public static SKBitmap Render(int width, int height, Action<SKCanvas> draw)
    {
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        draw(canvas);
        canvas.Flush();
        return bitmap;
    }

    /// <summary>
    /// Renders a square picture drawn in a 0..100 space (x right, y down), so one drawing
    /// serves every pixel size.
    /// </summary>
    public static SKBitmap RenderSquare(int size, Action<SKCanvas> draw) => Render(size, size, c =>
    {
        c.Scale(size / 100f);
        draw(c);
    });

    /// <summary>
    /// Adds seeded luminance grain to every covered pixel, scaled by its coverage so edges
    /// stay clean and premultiplied values stay valid.
    /// </summary>
    public static void Grain(SKBitmap bitmap, string seed, int strength = Style.GRAIN)
    {
        var rng = Rng.For(seed);
        var span = bitmap.GetPixelSpan();
        var pixels = new byte[span.Length];
        span.CopyTo(pixels);
        for (var i = 0; i < pixels.Length; i += 4)
        {
            var a = pixels[i + 3];
            var n = (rng.NextDouble() + rng.NextDouble() - 1.0) * strength * a / 255.0;
            for (var k = 0; k < 3; k++)
                pixels[i + k] = (byte)Math.Clamp(Math.Round(pixels[i + k] + n), 0, a);
        }
        System.Runtime.InteropServices.Marshal.Copy(pixels, 0, bitmap.GetPixels(), pixels.Length);
    }

    public static byte[] Png(SKBitmap bitmap)
    {
        using (bitmap)
        using (var data = bitmap.Encode(SKEncodedImageFormat.Png, 100))
            return data.ToArray();
    }

    public static byte[] Jpeg(SKBitmap bitmap, int quality = JPEG_QUALITY)
    {
        using (bitmap)
        using (var data = bitmap.Encode(SKEncodedImageFormat.Jpeg, quality))
            return data.ToArray();
    }
}
