/*
 * Lists the achievement medals as assets and draws them when they are built. Each medal is a
 * coloured disc with two thin rings and a half-size glyph, taken from Symbols by name or, for the
 * default, straight from Glyphs.
 */
using AssetForge.Art;
using AssetForge.Core;
using SkiaSharp;
using static AssetForge.Core.Pictures;

namespace AssetForge.Families;

/// <summary>
/// Achievement medals: a default one for hidden achievements and a set named by icon, which
/// the achievements data picks from ("Achievements/" + icon name).
/// </summary>
public static class AchievementIcons
{
    private const string FAMILY = "Achievements";

    /// <summary>
    /// Each icon must be a key of Symbols.All, and a wrong name fails only when that medal is
    /// built. It also becomes the file name, so a repeated icon trips the duplicate check in
    /// Catalog.
    /// </summary>
    private static readonly (string Icon, SKColor Colour)[] _medals =
    [
        ("Star", Palette.Amber), ("Heart", Palette.Rose), ("Key", Palette.Rust), ("Feather", Palette.Teal),
        ("Book", Palette.Plum), ("Compass", Palette.Sky), ("Moon", Palette.Slate), ("Lantern", Palette.Ember),
        ("Eye", Palette.Wine), ("Flame", Palette.Bad), ("Crown", Palette.Honey), ("Bird", Palette.Pine),
        ("Tree", Palette.Moss), ("Sun", Palette.Amber), ("Fish", Palette.Shoal),
    ];

    public static IEnumerable<Asset> Assets()
    {
        yield return Png(FAMILY, "Achievements/Default", "`AchievementWidget.DefaultIcon` (hidden achievement)",
            $"{Style.MEDAL}², grey medal with a lock", () => Medal(Palette.Off, Glyphs.Lock, dim: true));
        foreach (var (icon, colour) in _medals)
            yield return Png(FAMILY, $"Achievements/{icon}", $"`Achievement.Icon` \"{icon}\"", $"{Style.MEDAL}² medal, {Palette.ToHex(colour)}",
                () => Medal(colour, Symbols.All[icon]));
    }

    private static SKBitmap Medal(SKColor colour, Glyph glyph, bool dim = false) => Picture.RenderSquare(Style.MEDAL, c =>
    {
        Icon.Disc(c, colour, 45);
        using (var groove = Paints.Stroke(Palette.Alpha(Palette.Night, 0.3f), 2.2f))
            c.DrawCircle(50, 50, 37, groove);
        using (var shine = Paints.Stroke(Palette.Alpha(Palette.Cream, dim ? 0.12f : 0.3f), 1))
            c.DrawCircle(50, 50, 35.5f, shine);
        c.Save();
        // Scales about the centre instead of the corner: x becomes 50 + (x - 50) / 2, so a glyph's
        // 0 to 100 box lands on 25 to 75, inside the rings.
        c.Translate(50, 50);
        c.Scale(0.5f);
        c.Translate(-50, -50);
        glyph(c, Palette.Alpha(Palette.Cream, dim ? 0.7f : 1f));
        c.Restore();
    });
}
