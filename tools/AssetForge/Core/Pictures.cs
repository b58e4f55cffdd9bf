/*
 * Wraps a drawing function in an Asset whose path and encoding agree, so that nothing is drawn
 * until the asset's Build is called.
 */
using AssetForge.Art;
using SkiaSharp;

namespace AssetForge.Core;

/// <summary>Shortcuts for picture assets: the load path decides the file, the builder the pixels.</summary>
public static class Pictures
{
    public static Asset Png(string family, string loadPath, string usedAs, string notes, Func<ForgeContext, SKBitmap> draw) =>
        new(family, $"data/Images/{loadPath}.png", usedAs, notes, c => Picture.Png(draw(c)));

    /// <summary>
    /// For drawings that need neither fonts nor data files; the context is dropped and the other
    /// overload does the work.
    /// </summary>
    public static Asset Png(string family, string loadPath, string usedAs, string notes, Func<SKBitmap> draw) =>
        Png(family, loadPath, usedAs, notes, _ => draw());

    public static Asset Jpg(string family, string loadPath, string usedAs, string notes, Func<ForgeContext, SKBitmap> draw) =>
        new(family, $"data/Images/{loadPath}.jpg", usedAs, notes, c => Picture.Jpeg(draw(c)));
}
