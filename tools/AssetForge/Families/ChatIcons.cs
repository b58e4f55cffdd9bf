/*
 * Lists the chat screen's pictures and draws those that are more than a plain glyph or a
 * stretchable mask. Assets is an iterator: each entry pairs a path and notes with a drawing
 * function, so listing the assets draws nothing until a function is called. The private painters
 * work on a 100 x 100 canvas centred on (50, 50) whatever the pixel size, and paint from back to
 * front. The pixel sizes and slice margins in the descriptions are mostly plain text, so they must
 * be changed together with the arguments beside them.
 */
using AssetForge.Art;
using AssetForge.Core;
using SkiaSharp;
using static AssetForge.Core.Pictures;

namespace AssetForge.Families;

/// <summary>The chat screen's pictures: bubbles, typing dots, spinner, zoom control, status and control icons.</summary>
public static class ChatIcons
{
    private const string FAMILY = "Chat";
    /// <summary>
    /// The bubble's slice margin is quoted as radius + 4 = 40, which leaves 96 - 2 * 40 = 16 pixels
    /// to stretch. A radius of 44 would leave none.
    /// </summary>
    private const int BUBBLE = 96, BUBBLE_RADIUS = 36;

    public static IEnumerable<Asset> Assets()
    {
        yield return Png(FAMILY, "Chat/Bubble", "`Background` of `ChatNpcWidget`, `ChatPlayerWidget.ChoiceButton`, `ChatMinigameAnswerWidget` (tinted with the author's colour)",
            $"mask, {BUBBLE}², 9-slice {BUBBLE_RADIUS + 4}", () => Icon.Slice(BUBBLE, BUBBLE, BUBBLE_RADIUS));
        // Margins of 30 leave 64 - 60 = 4 pixels to stretch in height and 36 in width.
        yield return Png(FAMILY, "Chat/SystemLine", "`Background` of `ChatSystemWidget`, `ChatStandingByWidget`, the online status line and minigame invitation",
            "mask, 96 x 64, 9-slice 30", () => Icon.Slice(96, 64, 28));
        yield return Png(FAMILY, "Chat/TypingDot", "`TextTypingWidget.Dots` (each of the three)", "mask, 32²",
            () => Picture.RenderSquare(32, c => { using var p = Paints.Fill(Palette.White); c.DrawCircle(50, 50, 44, p); }));
        yield return Png(FAMILY, "Chat/Spinner", "`ChatSystemWidget.Spinner`", "96², cream ring fading into its tail; turns about its centre", () => Spinner(96));
        yield return Png(FAMILY, "Chat/ZoomIcon", "`ZoomIcon` of `ChatNpcWidget`, `ChatMinigameAnswerWidget`", "64², cream", () => Icon.Plain(64, Glyphs.Zoom, Palette.Cream));
        yield return Png(FAMILY, "Chat/ZoomHolder", "`ZoomHolder` of `ChatNpcWidget`, `ChatMinigameAnswerWidget`", "96², night disc at 60 % opacity", () => Holder(96));
        yield return Png(FAMILY, "Chat/ClockIcon", "`ChatStandingByWidget.ClockIcon`", "128², amber", () => Icon.Plain(128, Glyphs.Clock, Palette.Amber));
        yield return Png(FAMILY, "Chat/WinIcon", "`ChatGameOverWidget.WinIcon`", "192², a gold star with its glow", () => Win(192));
        yield return Png(FAMILY, "Chat/LoseIcon", "`ChatGameOverWidget.LoseIcon`", "192², a broken heart", () => Lose(192));
        yield return Png(FAMILY, "Chat/GameOverIconBackground", "`ChatGameOverWidget.GameOverIconBackground`", "256², lit night disc with a warm rim", () => GameOverBackground(256));
        yield return Png(FAMILY, "Chat/OnlineBadge", "`OnlineStatusWidget.OnlineBadge`", "48², green dot in a dark ring", () => Badge(48, Palette.Good));
        yield return Png(FAMILY, "Chat/OfflineBadge", "`OnlineStatusWidget.OfflineBadge`", "48², grey dot in a dark ring", () => Badge(48, Palette.Off));
        // Each pass of the loop has its own glyph variable, so a function called later still draws
        // its own icon.
        foreach (var (name, usedAs, glyph) in _controls)
            yield return Png(FAMILY, $"Chat/{name}", usedAs, "128², cream", () => Icon.Plain(Style.ICON, glyph, Palette.Cream));
        yield return Png(FAMILY, "Chat/BugIcon", "`BugIcon` of the developer panel", "128², amber", () => Icon.Plain(Style.ICON, Glyphs.Bug, Palette.Amber));
        yield return Png(FAMILY, "Chat/CrashIcon", "`CrashIcon` of the developer panel", "128², red", () => Icon.Plain(Style.ICON, Glyphs.Crash, Palette.Bad));
    }

    /// <summary>
    /// Name becomes the last part of the asset path, so it must differ from the other Chat names.
    /// The order here is the order in which Assets yields the icons.
    /// </summary>
    private static readonly (string Name, string UsedAs, Glyph Glyph)[] _controls =
    [
        ("NotepadIcon", "the notepad button of the chat (`NotepadButton`)", Glyphs.Notepad),
        ("HistoryIcon", "the history button of the chat header (`HistoryView`)", Glyphs.History),
        ("SettingsIcon", "the settings button of the chat and the menu", Glyphs.Settings),
        ("BackIcon", "the back button of the chat, notepad and popups", Glyphs.Back),
        ("CloseIcon", "the close button of popups and the photo zoom", Glyphs.Close),
        ("SkipIcon", "the skip button of `MinigameHostWidget`", Glyphs.Skip),
        ("HintIcon", "the description button of `MinigameHostWidget`", Glyphs.Hint),
        ("FastModeIcon", "`FastModeIcon` of the speed button", Glyphs.Fast),
        ("SlowModeIcon", "`SlowModeIcon` of the speed button", Glyphs.Slow),
    ];

    private static SKBitmap Spinner(int size) => Picture.RenderSquare(size, c =>
    {
        using var sweep = Paints.Stroke(Palette.Cream, 10);
        // The shader replaces the flat cream. Its stops are fractions of a full turn: clear at 0°,
        // 40 % at 180° and solid from 0.85 * 360 = 306°, so the ring brightens along its length.
        sweep.Shader = SKShader.CreateSweepGradient(new SKPoint(50, 50),
            [Palette.Cream.WithAlpha(0), Palette.Alpha(Palette.Cream, 0.4f), Palette.Cream], [0f, 0.5f, 0.85f]);
        // The arc starts at 10° and sweeps 290°, so it ends at 300°, where the colour is almost
        // solid.
        using var arc = Shapes.Arc(50, 50, 36, 10, 290);
        c.DrawPath(arc, sweep);
        using var head = Paints.Fill(Palette.Cream);
        // Rounds off the bright end only: the centre lies on the ring at 10 + 290 = 300°, and
        // radius 5 is half the stroke of 10. Change the arc and this angle must follow.
        c.DrawCircle(50 + 36 * Shapes.Cos(300), 50 + 36 * Shapes.Sin(300), 5, head);
    });

    private static SKBitmap Holder(int size) => Picture.RenderSquare(size, c =>
    {
        using var paint = Paints.Fill(Palette.Alpha(Palette.Night, 0.6f));
        c.DrawCircle(50, 50, 48, paint);
    });

    private static SKBitmap Win(int size) => Picture.RenderSquare(size, c =>
    {
        using (var glow = Paints.Glow(new SKPoint(50, 50), 48, Palette.Honey, 0.45f))
            c.DrawCircle(50, 50, 48, glow);
        // The centre sits at 53 because a five-pointed star reaches further up than down: from 53
        // - 34 = 19 to about 53 + 27.5 = 80.5, which is nearly even about 50.
        using var star = Shapes.Star(50, 53, 34, 15, 5);
        using (var shadow = Paints.Shadow(2))
        {
            // Save and Restore keep the downward shift to the shadow; without them the fill and
            // edge would move too.
            c.Save();
            c.Translate(0, 2.5f);
            c.DrawPath(star, shadow);
            c.Restore();
        }
        using (var fill = Paints.Lit(Palette.Amber, star.Bounds, 0.35f, 0.15f))
            c.DrawPath(star, fill);
        using var edge = Paints.Stroke(Palette.Honey, 3);
        c.DrawPath(star, edge);
    });

    private static SKBitmap Lose(int size) => Picture.RenderSquare(size, c =>
    {
        using var heart = Shapes.Heart(50, 54, 72);
        // Cuts a zigzag crack 4 units wide: the points run down its left side and back up its
        // right. Shadow and fill both use the cut shape, so the gap stays open.
        using var broken = heart.Op(Shapes.Polygon(46, 20, 52, 36, 44, 48, 54, 62, 48, 96, 52, 96, 58, 62, 48, 48, 56, 36, 50, 20), SKPathOp.Difference)!;
        using (var shadow = Paints.Shadow(2))
            c.DrawPath(broken, shadow);
        using var fill = Paints.Lit(Palette.Rose, broken.Bounds, 0.2f, 0.35f);
        c.DrawPath(broken, fill);
    });

    private static SKBitmap GameOverBackground(int size) => Picture.RenderSquare(size, c =>
    {
        Icon.Disc(c, Palette.Dusk, 46);
        using var rim = Paints.Stroke(Palette.Alpha(Palette.Amber, 0.55f), 2);
        // A stroke of 2 on radius 41 covers 40 to 42, leaving 4 units of the disc outside the rim.
        c.DrawCircle(50, 50, 41, rim);
    });

    private static SKBitmap Badge(int size, SKColor colour) => Picture.RenderSquare(size, c =>
    {
        // This is a full disc; the dot of radius 32 painted over it leaves a visible ring 48 - 32
        // = 16 units wide. Both badges share this geometry, so swapping them moves nothing.
        using (var ring = Paints.Fill(Palette.Night))
            c.DrawCircle(50, 50, 48, ring);
        using var dot = Paints.Lit(colour, new SKRect(18, 18, 82, 82), 0.25f, 0.15f);
        c.DrawCircle(50, 50, 32, dot);
    });
}
