using AssetForge.Art;
using AssetForge.Core;
using SkiaSharp;

namespace AssetForge.Families.Photos;

/// <summary>
/// Photos are drawn in a 400 x 300 space (landscape) or 300 x 400 (portrait) and rendered at
/// 1024 x 768 or 768 x 1024, with the house grain and a soft vignette.
/// </summary>
public static class PhotoFrame
{
    public const int LONG = 1024, SHORT = 768;
    public const float W = 400, H = 300;

    public static SKBitmap Landscape(string seed, Action<SKCanvas, Rng> draw) => Render(seed, LONG, SHORT, W, H, draw);

    public static SKBitmap Portrait(string seed, Action<SKCanvas, Rng> draw) => Render(seed, SHORT, LONG, H, W, draw);

    private static SKBitmap Render(string seed, int width, int height, float w, float h, Action<SKCanvas, Rng> draw)
    {
        var bitmap = Picture.Render(width, height, c =>
        {
            c.Scale(width / w);
            c.ClipRect(new SKRect(0, 0, w, h));
            draw(c, Rng.For(seed));
            Scenery.Vignette(c, w, h, 0.5f);
        });
        Picture.Grain(bitmap, seed, 6);
        return bitmap;
    }

    /// <summary>A row of distant pines along <paramref name="baseY"/>.</summary>
    public static void TreeLine(SKCanvas c, Rng rng, float baseY, float minH, float maxH, SKColor colour, float step = 12)
    {
        for (var x = -10f; x < W + 10; x += step * rng.RangeF(0.7f, 1.3f))
            Scenery.Pine(c, x, baseY + rng.RangeF(-3, 3), rng.RangeF(minH, maxH), colour);
    }

    public static void NightSky(SKCanvas c, Rng rng, float h = H, SKColor? top = null)
    {
        Scenery.Sky(c, W, h, top ?? Palette.Night, Palette.Tide);
        Scenery.Stars(c, rng, 110, W, h * 0.6f, 1);
    }
}
