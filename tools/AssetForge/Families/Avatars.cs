/*
 * Turns character definitions into round profile pictures and rounded-square notepad portraits,
 * and lists them as assets for the catalog. Assets only yields descriptions; the drawing runs
 * later, when the forge calls a Build delegate. Disc and Portrait work in the same order: clipped
 * backdrop, grain on the finished pixels, then the bust and a rim through a second canvas. Builds
 * run in parallel, so one character's DrawBust may be running on several threads at once and must
 * not rely on shared mutable state.
 */
using AssetForge.Art;
using AssetForge.Core;
using AssetForge.Families.Characters;
using SkiaSharp;

namespace AssetForge.Families;

/// <summary>Round profile pictures of everyone who writes in the chat, and their notepad portraits.</summary>
public static class Avatars
{
    /// <summary>
    /// Name becomes the file name, so it must be unique here: two equal paths make Catalog.All
    /// throw.
    /// </summary>
    public static readonly Character[] All =
    [
        Partners.Magpie, Partners.Helga, Locals.Undertaker, Locals.Witch, Locals.Forester,
        Locals.Madman, Locals.RealForester, Strangers.DefaultMale, Strangers.DefaultFemale, Strangers.Player,
    ];

    /// <summary>Notepad group ids with a portrait of their own (the rest show the default portrait).</summary>
    public static readonly (string GroupId, Character Who)[] Portraits =
    [
        ("magpie", Partners.Magpie), ("helga", Partners.Helga), ("undertaker", Locals.Undertaker),
        ("witch", Locals.Witch), ("forester", Locals.Forester), ("madman", Locals.Madman),
        ("realforester", Locals.RealForester),
    ];

    public static IEnumerable<Asset> Assets()
    {
        foreach (var who in All)
        {
            // Character is a record, so this compares by value, not by reference.
            var usedAs = who == Strangers.Player
                ? "`ChatPlayerWidget.Avatar`, `ChatMinigameAnswerWidget.Avatar`"
                : "`Character.Avatar` in `CharacterTable`";
            var colour = who == Strangers.Player ? "player bubble" : "`BubbleColour`";
            yield return new Asset("Avatars", $"data/Images/Avatars/{who.Name}.png", usedAs,
                $"{Style.AVATAR}² round; {colour} {Palette.ToHex(who.Bubble)}",
                _ => Picture.Png(Disc(who, Style.AVATAR)));
        }
        foreach (var who in new[] { Partners.Magpie, Partners.Helga })
            yield return new Asset("Reactions", $"data/Images/Reactions/{who.Name}Small.png", "`Character.SmallAvatar` in `CharacterTable`",
                $"{Style.AVATAR_SMALL}² round; badge colour `BubbleColour` {Palette.ToHex(who.Bubble)}",
                _ => Picture.Png(Disc(who, Style.AVATAR_SMALL)));
        foreach (var (groupId, who) in Portraits)
            yield return new Asset("Notepad", $"data/Images/Notepad/Groups/{groupId}.png", $"`NotepadGroupIcon` of group \"{groupId}\"",
                $"{Style.PORTRAIT}² rounded square, shown once revealed", _ => Picture.Png(Portrait(who, Style.PORTRAIT)));
    }

    /// <summary>The round profile picture: lit disc, soft grain, the bust clipped to the circle.</summary>
    public static SKBitmap Disc(Character who, int size)
    {
        var bitmap = Picture.RenderSquare(size, c =>
        {
            using var clip = Shapes.Circle(50, 50, 50);
            c.ClipPath(clip, antialias: true);
            Backdrop(c, who.Background);
        });
        // Grain goes on before the bust, so it textures only the backdrop. The 96 px size skips
        // it; the name as seed keeps it the same on every run.
        if (size >= Style.AVATAR) Picture.Grain(bitmap, who.Name);
        // A new canvas starts without the scale and clip of the first one, so both are set again.
        using var canvas = new SKCanvas(bitmap);
        canvas.Scale(size / 100f);
        using (var clip = Shapes.Circle(50, 50, 50))
            canvas.ClipPath(clip, antialias: true);
        who.DrawBust(canvas);
        // The 1.2 wide stroke reaches 49.2 + 0.6 = 49.8, just inside the clip radius of 50.
        Rim(canvas, Shapes.Circle(50, 50, 49.2f));
        return bitmap;
    }

    /// <summary>The notepad portrait: the same bust in a rounded square card.</summary>
    public static SKBitmap Portrait(Character who, int size)
    {
        var bitmap = Picture.RenderSquare(size, c =>
        {
            using var clip = Shapes.RoundRect(0, 0, 100, 100, Style.CORNER * 100);
            c.ClipPath(clip, antialias: true);
            Backdrop(c, who.Background);
        });
        Picture.Grain(bitmap, who.Name + "Portrait");
        using var canvas = new SKCanvas(bitmap);
        canvas.Scale(size / 100f);
        using (var clip = Shapes.RoundRect(0, 0, 100, 100, Style.CORNER * 100))
            canvas.ClipPath(clip, antialias: true);
        // Lowers only the bust by 4 units: the clip is already fixed, and the shift is undone
        // before the rim is drawn.
        canvas.Translate(0, 4);
        who.DrawBust(canvas);
        canvas.Translate(0, -4);
        // Inset by 0.8 on each side (0.8 + 98.4 = 99.2), with the corner radius cut from 18 to
        // 17.2 so the rim runs parallel to the clipped edge.
        Rim(canvas, Shapes.RoundRect(0.8f, 0.8f, 98.4f, 98.4f, Style.CORNER * 100 - 0.8f));
        return bitmap;
    }

    /// <summary>The lit backdrop every portrait shares: colour gradient, lamp glow from the top left, dark rim.</summary>
    public static void Backdrop(SKCanvas c, SKColor colour)
    {
        using (var paint = Paints.Lit(colour, new SKRect(0, 0, 100, 100), 0.14f, 0.3f))
            c.DrawRect(0, 0, 100, 100, paint);
        using (var lamp = Paints.Glow(new SKPoint(22, 18), 60, Palette.Honey, 0.16f))
            c.DrawRect(0, 0, 100, 100, lamp);
        // Clear at (50, 45) and darkest from 72 units out, which only the bottom corners reach,
        // about 74 away.
        using var vignette = Paints.Radial(new SKPoint(50, 45), 72, colour.WithAlpha(0), Palette.Alpha(Palette.Night, 0.35f));
        c.DrawRect(0, 0, 100, 100, vignette);
    }

    /// <summary>
    /// Takes ownership of the shape and disposes it, so callers pass a fresh path.
    /// </summary>
    private static void Rim(SKCanvas c, SKPath shape)
    {
        using (shape)
        using (var paint = Paints.Stroke(Palette.Alpha(Palette.Cream, 0.18f), 1.2f))
            c.DrawPath(shape, paint);
    }
}
