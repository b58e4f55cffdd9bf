using SkiaSharp;

namespace AssetForge.Art;

/// <summary>Paints in the house style: flat fills, soft gradients lit from the top left.</summary>
public static class Paints
{
    public static SKPaint Fill(SKColor color) => new() { IsAntialias = true, Style = SKPaintStyle.Fill, Color = color };

    public static SKPaint Stroke(SKColor color, float width) => new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        Color = color,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    /// <summary>A fill lit from the top left of <paramref name="bounds"/>: lighter there, shaded at the bottom right.</summary>
    public static SKPaint Lit(SKColor color, SKRect bounds, float light = Style.LIGHT, float shade = Style.SHADE) =>
        Linear(Palette.Lighten(color, light), Palette.Darken(color, shade),
            new SKPoint(bounds.Left, bounds.Top), new SKPoint(bounds.Right, bounds.Bottom));

    public static SKPaint Vertical(SKColor top, SKColor bottom, float y0, float y1) =>
        Linear(top, bottom, new SKPoint(0, y0), new SKPoint(0, y1));

    public static SKPaint Linear(SKColor from, SKColor to, SKPoint p0, SKPoint p1)
    {
        var paint = Fill(SKColors.White);
        paint.Shader = SKShader.CreateLinearGradient(p0, p1, [from, to], SKShaderTileMode.Clamp);
        return paint;
    }

    public static SKPaint Radial(SKPoint center, float radius, SKColor inner, SKColor outer)
    {
        var paint = Fill(SKColors.White);
        paint.Shader = SKShader.CreateRadialGradient(center, radius, [inner, outer], SKShaderTileMode.Clamp);
        return paint;
    }

    /// <summary>A soft shadow of the given opacity, blurred by <paramref name="blur"/> (in drawing units).</summary>
    public static SKPaint Shadow(float blur, float alpha = Style.SHADOW_ALPHA)
    {
        var paint = Fill(Palette.Alpha(SKColors.Black, alpha));
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        return paint;
    }

    /// <summary>A warm glow: colour in the middle, transparent at the rim.</summary>
    public static SKPaint Glow(SKPoint center, float radius, SKColor color, float alpha) =>
        Radial(center, radius, Palette.Alpha(color, alpha), color.WithAlpha(0));
}
