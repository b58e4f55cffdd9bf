/*
 * Lists and draws the pictures around the chat: settings masks, notepad badges, service icons,
 * stretchable backgrounds and the main menu's art. Assets yields entries whose drawing functions
 * run only when called, and the family given first need not match the folder in the path, as with
 * the popup pictures under Menu. Most painters use a 100 x 100 canvas, but MenuBackground works
 * directly in pixels. Within each painter the order of calls is the stacking order, so moving a
 * step can hide or uncover another.
 */
using AssetForge.Art;
using AssetForge.Core;
using SkiaSharp;
using static AssetForge.Core.Pictures;

namespace AssetForge.Families;

/// <summary>Settings, notepad badges, game services and the main menu's light and logo.</summary>
public static class InterfaceIcons
{
    public static IEnumerable<Asset> Assets()
    {
        foreach (var (name, usedAs, glyph) in _settings)
            yield return Png("Settings", $"Settings/{name}", usedAs, "mask, 128² (tinted `EnabledIconColor` or `DisabledIconColor`)",
                () => Icon.Mask(Style.ICON, glyph));

        // The last argument is a radius in hundredths of the side: 44 at 64 pixels gives a disc
        // about 56 pixels wide. The smaller mark below uses 40 at 32 pixels, about 26 wide.
        yield return Png("Notepad", "Notepad/UnreadIcon", "`NotepadButton.UnreadIcon`, `NotepadGroupWidget.UnreadGroup` (the counter is drawn on it)",
            "64², ember disc", () => Dot(64, Palette.Ember, 44));
        yield return Png("Notepad", "Notepad/UnreadMark", "`NotepadEntryWidget.UnreadMark`", "32², ember dot", () => Dot(32, Palette.Ember, 40));
        yield return Png("Notepad", "Notepad/AttitudeBadge", "`NotepadButton.AttitideBadge`, `NotepadGroupWidget.AttitudeBadge`",
            "64², rose chip with a heart", () => Icon.Chip(64, Palette.Rose, Glyphs.Heart));
        yield return Png("Notepad", "Notepad/Groups/default", "`NotepadIconManager.Default` (hidden or unknown group)",
            $"{Style.PORTRAIT}² rounded square, a question in the dark", () => DefaultPortrait(Style.PORTRAIT));

        yield return Png("Services", "Services/LoginIcon", "`GPGButton.LoginIcon`", "128², cream", () => Icon.Plain(Style.ICON, Glyphs.Login, Palette.Cream));
        yield return Png("Services", "Services/AchievementsIcon", "`GPGButton.AchievementsIcon`, the achievements button of the menu",
            "128², cream", () => Icon.Plain(Style.ICON, Glyphs.Trophy, Palette.Cream));

        // The quoted margin is the radius of 40 plus 4, leaving 128 - 88 = 40 pixels to stretch.
        // The text does not follow the argument, so change both.
        yield return Png("Notepad", "Notepad/Card", "`NotepadGroupWidget` card and `NotepadEntryWidget` background (tinted)", "mask, 128², 9-slice 44",
            () => Icon.Slice(128, 128, 40));
        yield return Png("Achievements", "Achievements/RowBackground", "`AchievementWidget.Background`, `AchievementSlideWidget` (tinted `DefaultColor`, `CompleteColor`, `HiddenColor`)",
            "mask, 128², 9-slice 44", () => Icon.Slice(128, 128, 40));
        // The rounder corner needs a margin of 48 + 4 = 52, so only 24 pixels are left to stretch.
        yield return Png("Menu", "Popups/Panel", "the body of every popup (`OkPopup`, `YesNoPopup`, `SettingsPopup`, …; tinted)", "mask, 128², 9-slice 52",
            () => Icon.Slice(128, 128, 48));
        yield return Png("Menu", "Popups/Button", "popup and game-over buttons (`ChatGameOverWidget.Choice1Button`, `Choice2Button`; tinted)", "mask, 192 x 96 pill, 9-slice 46",
            () => Icon.Slice(192, 96, 46));
        // JPEG has no transparency, which suits a backdrop that fills its frame; the light and
        // logo over it need PNG.
        yield return Jpg("Menu", "Menu/Background", "the main menu's backdrop", "720 x 1280, a quiet night over the pines", _ => MenuBackground());
        yield return Png("Menu", "Menu/Light", "`MainMenuAnimation.Light`", "512², a warm lamp glow on transparent, faded in and flickered", () => Light(512));
        yield return Png("Menu", "Menu/Logo", "`MainMenuAnimation.Logo`", "512², the brass finch in its ring; the title is a label beneath", () => Logo(512));
    }

    private static readonly (string Name, string UsedAs, Glyph Glyph)[] _settings =
    [
        ("MusicIcon", "`SettingsPopup.MusicIcon`", Glyphs.Music),
        ("SoundIcon", "`SettingsPopup.SoundIcon`", Glyphs.Sound),
        ("NotificationIsOn", "`SettingsPopup.NotificationIsOn`", Glyphs.Bell),
        ("NotificationIsGrouped", "`SettingsPopup.NotificationIsGrouped`", Glyphs.BellGrouped),
    ];

    private static SKBitmap Dot(int size, SKColor colour, float r) => Picture.RenderSquare(size, c =>
    {
        // The rectangle is the disc's own bounding box, 6 to 94 for a radius of 44, so the shading
        // spans the disc at any radius.
        using var fill = Paints.Lit(colour, new SKRect(50 - r, 50 - r, 50 + r, 50 + r), 0.2f, 0.15f);
        c.DrawCircle(50, 50, r, fill);
    });

    private static SKBitmap DefaultPortrait(int size)
    {
        var bitmap = Picture.RenderSquare(size, c =>
        {
            // The clip comes first so that everything after it is cut to the rounded square and
            // the corners stay transparent. CORNER is a fraction of the side, hence the factor of
            // 100.
            using var clip = Shapes.RoundRect(0, 0, 100, 100, Style.CORNER * 100);
            c.ClipPath(clip, antialias: true);
            Avatars.Backdrop(c, Palette.Shoal);
            using (var shape = Paints.Fill(Palette.Alpha(Palette.Night, 0.35f)))
            {
                // Head and shoulders are translucent and would darken where they overlapped; the
                // head ends at 60 and the shoulders start at 68. The clip cuts the lower oval off
                // at 100.
                c.DrawCircle(50, 44, 16, shape);
                c.DrawOval(50, 96, 36, 28, shape);
            }
            // Shrinks the glyph's 100-unit box to 40 units and puts its middle at 30 + 20 = 50, 24
            // + 20 = 44, the centre of the head. Nothing is drawn afterwards, so the transform is
            // not undone.
            c.Translate(30, 24);
            c.Scale(0.4f);
            Glyphs.Question(c, Palette.Alpha(Palette.Cream, 0.85f));
        });
        // Grain works on the finished pixels in place, so it has to follow the drawing.
        Picture.Grain(bitmap, "DefaultPortrait");
        return bitmap;
    }

    private static SKBitmap MenuBackground()
    {
        const int W = 720, H = 1280;
        // One generator feeds the stars, hills and pines in turn. Adding, removing or reordering a
        // call that draws from it changes everything random that comes later.
        var rng = Rng.For("MenuBackground");
        var bitmap = Picture.Render(W, H, c =>
        {
            Scenery.Sky(c, W, H, Palette.Night, Palette.Dusk);
            Scenery.Stars(c, rng, 160, W, H * 0.6f, 2.2f);
            Scenery.Glow(c, W * 0.5f, H * 0.3f, 420, Palette.Teal, 0.12f);
            // The moon and the magpie keep to the top right, clear of the logo, the title and the menu.
            Scenery.Moon(c, W * 0.84f, H * 0.19f, 50);
            Scenery.Hills(c, W, H, H * 0.8f, 60, Palette.Tide, rng, 3);
            // Trees start and end 20 pixels outside the frame so the edges show no gap. Steps of
            // 28 to 48 pixels give roughly 16 to 28 trees.
            for (var x = -20f; x < W + 20; x += rng.RangeF(28, 48))
                Scenery.Pine(c, x, H * 0.885f + rng.RangeF(-6, 6), rng.RangeF(120, 200), Palette.Woods);
            Scenery.Mist(c, W, H * 0.86f, 60, 0.15f);
            // The ground rises out of the trees' feet instead of cutting them off with a straight edge.
            var soil = Palette.Hex("#12262A");
            // The fade runs from y = 1088 to 1158, and the trees' feet lie near 1133, so they are
            // about two thirds covered. It must come after the pines. Fading from the soil colour
            // at zero alpha keeps the hue even.
            using (var rise = Paints.Vertical(soil.WithAlpha(0), soil, H * 0.85f, H * 0.905f))
                c.DrawRect(0, H * 0.85f, W, H * 0.055f, rise);
            // Starts at 0.905 of the height in the same soil colour the fade ends on, so no seam
            // shows between the two.
            using (var ground = Paints.Vertical(soil, Palette.Night, H * 0.905f, H))
                c.DrawRect(0, H * 0.905f, W, H * 0.095f, ground);
            // A bare branch reaching in from the right under the moon, and the magpie on it.
            using (var branch = Paints.Stroke(Palette.Hex("#0E1A1C"), 8))
            {
                // The branch starts 10 pixels beyond the right edge, which keeps its cut end out
                // of the picture.
                c.DrawPath(Shapes.Svg($"M {W + 10},{H * 0.225f} C {W * 0.93f},{H * 0.238f} {W * 0.84f},{H * 0.245f} {W * 0.72f},{H * 0.25f}"), branch);
                branch.StrokeWidth = 4;
                // Both twigs begin on the branch's curve, so they must move with it. They reuse
                // its paint at half the width.
                c.DrawPath(Shapes.Svg($"M {W * 0.78f},{H * 0.248f} L {W * 0.74f},{H * 0.228f} M {W * 0.92f},{H * 0.236f} L {W * 0.9f},{H * 0.212f}"), branch);
            }
            // The anchor comes to about (590, 313), which lies on the branch at that point; if the
            // branch moves, the bird must too.
            Props.Magpie(c, W * 0.82f, H * 0.247f - 3, 96);
            Scenery.Vignette(c, W, H, 0.55f);
        });
        Picture.Grain(bitmap, "MenuBackground", 5);
        return bitmap;
    }

    private static SKBitmap Light(int size) => Picture.RenderSquare(size, c =>
    {
        // Each glow's radius equals that of the circle it fills, 50 and then 22, so the circle
        // covers the whole fade. The smaller one adds a bright core.
        using (var wide = Paints.Glow(new SKPoint(50, 50), 50, Palette.Amber, 0.35f))
            c.DrawCircle(50, 50, 50, wide);
        using var core = Paints.Glow(new SKPoint(50, 50), 22, Palette.Honey, 0.6f);
        c.DrawCircle(50, 50, 22, core);
    });

    internal static SKBitmap Logo(int size) => Picture.RenderSquare(size, c =>
    {
        using (var glow = Paints.Glow(new SKPoint(50, 50), 50, Palette.Amber, 0.25f))
            c.DrawCircle(50, 50, 50, glow);
        using (var shadow = Paints.Shadow(2.5f))
            c.DrawCircle(50, 52, 38, shadow);
        using (var face = Paints.Lit(Palette.Dusk, new SKRect(12, 12, 88, 88), 0.15f, 0.3f))
            c.DrawCircle(50, 50, 38, face);
        using (var ring = Paints.Stroke(Palette.Brass, 4))
        {
            // Replaces the flat brass with a gradient from light at the top left to dark at the
            // bottom right. The stroke of 4 covers radii 36 to 40 and hides the edge of the face
            // at 38.
            ring.Shader = SKShader.CreateLinearGradient(new SKPoint(16, 14), new SKPoint(84, 86),
                [Palette.Honey, Palette.Brass, Palette.Darken(Palette.Brass, 0.35f)], SKShaderTileMode.Clamp);
            c.DrawCircle(50, 50, 38, ring);
        }
        using (var inner = Paints.Stroke(Palette.Alpha(Palette.Honey, 0.35f), 0.8f))
            c.DrawCircle(50, 50, 33, inner);
        c.Save();
        // The last call acts on the points first: (52, 46) moves to the origin, is scaled by 0.56
        // and lands at (50, 50). The beak tip at (12, 41) ends up near (27.6, 47.2), well within
        // the ring. Restore ends this space.
        c.Translate(50, 50);
        c.Scale(0.56f);
        c.Translate(-52, -46);
        // The branch it perches on, then the bird with a folded wing.
        using (var branch = Paints.Stroke(Palette.Darken(Palette.Brass, 0.25f), 4))
            c.DrawPath(Shapes.Svg("M 4,86 C 30,80 60,84 96,78 M 70,82 L 84,70"), branch);
        // The legs go under the body, which reaches down to 76 and so hides their tops at 74;
        // their feet stop on the branch.
        using (var legs = Paints.Stroke(Palette.Darken(Palette.Brass, 0.3f), 2.4f))
        {
            c.DrawLine(42, 74, 40, 83, legs);
            c.DrawLine(52, 74, 54, 83, legs);
        }
        using (var bird = Shapes.Svg(BIRD))
        using (var body = Paints.Linear(Palette.Honey, Palette.Darken(Palette.Brass, 0.2f), new SKPoint(20, 20), new SKPoint(80, 80)))
            c.DrawPath(bird, body);
        // At 70 % opacity the body's gradient still shows through the wing.
        using (var wing = Paints.Fill(Palette.Alpha(Palette.Darken(Palette.Brass, 0.35f), 0.7f)))
            c.DrawPath(Shapes.Svg("M 40,50 C 50,44 64,44 72,52 C 66,62 54,66 44,62 C 40,58 38,54 40,50 Z"), wing);
        using (var eye = Paints.Fill(Palette.Night))
            c.DrawCircle(37, 36, 2.6f, eye);
        c.Restore();
    });

    /// <summary>
    /// One closed outline running over the head to the tail tip at (90, 26), back along the belly
    /// and out to the beak at (12, 41). Logo places the eye, wing and legs by fixed coordinates, so
    /// a new outline must still fit them.
    /// </summary>
    private const string BIRD = "M 24,40 C 24,30 32,24 40,24 C 48,24 54,30 56,38 C 66,40 78,36 90,26 C 86,40 80,50 72,56 " +
                                "C 68,68 56,76 44,76 C 32,76 24,68 24,58 C 24,52 26,46 28,44 L 12,41 L 26,36 Z";
}
