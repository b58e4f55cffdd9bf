/*
 * Lists the pictures for the minigames and draws those that the shared panel code does not supply.
 * Assets yields one entry per picture, with its path, description and a delegate, so walking the
 * list draws nothing; the bitmap is made when the delegate runs. The drawing methods share no
 * changing state, so the delegates may run in any order. Each one paints back to front, and the
 * riddle cards and the passage get their grain only once the bitmap is finished.
 */
using AssetForge.Art;
using AssetForge.Core;
using SkiaSharp;
using static AssetForge.Core.Pictures;

namespace AssetForge.Families.Minigames;

/// <summary>Shared minigame panels, the word and password puzzles and the brick wall.</summary>
public static class PuzzlePictures
{
    private const string FAMILY = "Minigames";

    public static IEnumerable<Asset> Assets()
    {
        yield return Png(FAMILY, "Minigames/Panel", "every minigame panel: car `Legend`, `StartPanel`, `Task`, `InputPanel`; cellar `TasksList`, `AnswerList`; word panels; password `Prompt`",
            "128², 9-slice 44, lit night card", () => Panels.Card(128, 40, Palette.Dusk));
        yield return Png(FAMILY, "Minigames/Button", "the start button of the car alarm and every amber minigame button", "192 x 96, 9-slice 44, amber pill",
            () => Panels.Button(192, 96));
        yield return Png(FAMILY, "Minigames/Word/Tile", "`SourceLetterSample` (a letter tile; the letter is a label)", "112², 9-slice 30, paper tile", () => Tile(false));
        yield return Png(FAMILY, "Minigames/Word/Slot", "`AnswerLetterSample` (an answer slot)", "112², 9-slice 30, dark recess", () => Tile(true));
        yield return Png(FAMILY, "Minigames/Password/Lock", "`PasswordMinigameWidget.Lock` picture", "320², a brass padlock", () => Picture.RenderSquare(320, Padlock));
        yield return Png(FAMILY, "Minigames/Password/Check", "`PasswordMinigameWidget.Check`", "192², green check chip", () => Panels.CheckChip(192));
        // The loop variables are new in each pass, so a delegate that runs after the loop still
        // holds its own glyph, colour and name.
        foreach (var (name, glyph, colour) in _riddles)
            yield return Png(FAMILY, $"Minigames/Word/{name}", $"a word description line \"IMAGE: Word/{name}\"", $"480 x 360, {name.ToLowerInvariant()} on a card",
                () => Riddle(glyph, colour, name));
        yield return Png(FAMILY, "Minigames/Effects/WhiteSplash", "`WhiteSplashEffect` image: its horizontal texture offset runs 0 to 0.8, wiping the white across",
            "mask, 512 x 64, clear on the left, white from the middle, soft edge between", WhiteSplash);
        yield return Png(FAMILY, "Minigames/Brickwall/Brick", "`BrickWidget` image (tinted `Default`, `Safe`, `Dangerous`)", "grey mask, 200 x 100, bevelled", Brick);
        yield return Jpg(FAMILY, "Minigames/Brickwall/Background", "`BrickwallMinigameWidget.Background` (what shows through the broken wall)",
            "720 x 1280, a lamp-lit passage", _ => Passage());
    }

    /// <summary>
    /// The name does three jobs: it ends the output path, appears in the description and seeds the
    /// grain. Renaming "Key" therefore moves Minigames/Word/Key and also changes its speckle.
    /// </summary>
    private static readonly (string Name, Glyph Glyph, SKColor Colour)[] _riddles =
    [
        ("Feather", Symbols.Feather, Palette.Teal), ("Key", Symbols.Key, Palette.Amber), ("Lantern", Symbols.Lantern, Palette.Ember),
    ];

    /// <summary>
    /// Draws the answer slot when slot is true, otherwise the raised paper tile. Both keep to
    /// coordinates 4 to 96, although the bitmap is 112 pixels wide.
    /// </summary>
    private static SKBitmap Tile(bool slot) => Picture.RenderSquare(112, c =>
    {
        if (slot)
        {
            using var recess = Paints.Vertical(Palette.Night, Palette.Deep, 4, 96);
            c.DrawRoundRect(4, 4, 92, 92, 24, 24, recess);
            // The rim is inset by half its stroke width: 5 less 1 gives 4, so its outer edge falls
            // exactly on the edge of the recess.
            using var rim = Paints.Stroke(Palette.Alpha(Palette.Teal, 0.5f), 2);
            c.DrawRoundRect(5, 5, 90, 90, 23, 23, rim);
            return;
        }
        // The shade reaches down to 96 and the face only to 92, which leaves a 4-unit dark lip at
        // the bottom that makes the tile look thick.
        using (var shade = Paints.Fill(Palette.Darken(Palette.Paper, 0.45f)))
            c.DrawRoundRect(4, 8, 92, 88, 24, 24, shade);
        using var face = Paints.Lit(Palette.Paper, new SKRect(4, 4, 96, 92), 0.4f, 0.1f);
        c.DrawRoundRect(4, 4, 92, 88, 24, 24, face);
    });

    private static void Padlock(SKCanvas c)
    {
        // The shackle goes first because its legs end at y 48 while the body starts at 44; the
        // body then hides the cut ends.
        using (var shackle = Paints.Stroke(Palette.Mist, 9))
        {
            // The shader supplies the visible colour in place of the Mist given to the stroke.
            shackle.Shader = SKShader.CreateLinearGradient(new SKPoint(30, 10), new SKPoint(70, 50), [Palette.Cream, Palette.Fog], SKShaderTileMode.Clamp);
            c.DrawPath(Shapes.Svg("M 32,48 L 32,32 C 32,20 40,12 50,12 C 60,12 68,20 68,32 L 68,48"), shackle);
        }
        using var body = Shapes.RoundRect(20, 44, 60, 46, 10);
        using (var shadow = Paints.Shadow(2.5f))
            c.DrawPath(body, shadow);
        using (var fill = Paints.Lit(Palette.Brass, body.Bounds, 0.3f, 0.3f))
            c.DrawPath(body, fill);
        Icon.Solid(c, Palette.Darken(Palette.Brass, 0.6f), "M 50,58 C 54,58 56,61 56,64 C 56,66 55,67 53,68 L 55,78 L 45,78 L 47,68 C 45,67 44,66 44,64 C 44,61 46,58 50,58 Z");
        using var shine = Paints.Stroke(Palette.Alpha(Palette.Cream, 0.35f), 1.5f);
        c.DrawLine(26, 50, 26, 80, shine);
    }

    private static SKBitmap Riddle(Glyph glyph, SKColor colour, string seed)
    {
        var bitmap = Picture.Render(480, 360, c =>
        {
            using (var card = Paints.Linear(Palette.Tide, Palette.Deep, new SKPoint(0, 0), new SKPoint(480, 360)))
                c.DrawRoundRect(0, 0, 480, 360, 40, 40, card);
            Scenery.Glow(c, 240, 180, 170, colour, 0.35f);
            // The glyph is scaled by 2.2, so a 100-unit symbol becomes 220 pixels wide, and
            // starting 110 left of and above the middle centres it on the card.
            c.Translate(240 - 110, 180 - 110);
            c.Scale(2.2f);
            // This shift is in glyph units, so the dark copy lies 2 x 2.2 = 4.4 pixels lower. The
            // shift is undone before the light copy is drawn over it.
            c.Translate(0, 2);
            glyph(c, Palette.Alpha(Palette.Night, 0.5f));
            c.Translate(0, -2);
            glyph(c, Palette.Lighten(colour, 0.45f));
        });
        Picture.Grain(bitmap, "Riddle" + seed);
        return bitmap;
    }

    private static SKBitmap WhiteSplash() => Picture.Render(512, 64, c =>
    {
        // Both stops are white and only the alpha changes, so the soft edge does not turn grey.
        // The ramp ends at x 300, and the offset of 0.8 named in the description starts at 0.8 x
        // 512 = 409.6, well inside the solid white.
        using var ramp = Paints.Linear(Palette.White.WithAlpha(0), Palette.White, new SKPoint(160, 0), new SKPoint(300, 0));
        c.DrawRect(0, 0, 512, 64, ramp);
    });

    private static SKBitmap Brick() => Picture.Render(200, 100, c =>
    {
        // The greys are neutral so that the tint alone sets the hue. The face leaves 2 pixels of
        // shade at the top and 8 at the bottom, which gives the lower bevel its weight.
        using (var shade = Paints.Fill(Palette.Hex("#8A8A8A")))
            c.DrawRoundRect(2, 2, 196, 96, 12, 12, shade);
        using (var face = Paints.Linear(Palette.White, Palette.Hex("#C8C8C8"), new SKPoint(0, 0), new SKPoint(120, 100)))
            c.DrawRoundRect(6, 4, 188, 86, 10, 10, face);
        using var pits = Paints.Fill(Palette.Hex("#B4B4B4"));
        foreach (var (x, y, r) in new[] { (40f, 30f, 4f), (120f, 60f, 3f), (160f, 26f, 3.5f), (78f, 66f, 2.5f) })
            c.DrawCircle(x, y, r, pits);
    });

    private static SKBitmap Passage()
    {
        const int W = 720, H = 1280;
        var bitmap = Picture.Render(W, H, c =>
        {
            Scenery.Sky(c, W, H, Palette.Night, Palette.Deep);
            // A vaulted passage in perspective, lit by a lamp beyond its far opening.
            const float NL = 70, NR = 650, NT = 260, FL = 290, FR = 430, FT = 560, FB = 780;
            // The curve's control points sit above NT because a cubic does not reach them: with
            // ends at 460 and controls at 200 the crown comes to 265, close to NT.
            using var near = Shapes.Svg($"M {NL},{H} L {NL},{NT + 200} C {NL},{NT - 60} {NR},{NT - 60} {NR},{NT + 200} L {NR},{H} Z");
            using (var wall = Paints.Vertical(Palette.Tide, Palette.Night, NT, H))
                c.DrawPath(near, wall);
            // The floor runs 120 beyond both walls at the bottom, so the clip is what keeps floor,
            // joints and amber glow inside the vault.
            c.Save();
            c.ClipPath(near, antialias: true);
            using (var floor = Paints.Vertical(Palette.Rust, Palette.Night, FB, H))
                c.DrawPath(Shapes.Polygon(FL, FB, FR, FB, NR + 120, H, NL - 120, H), floor);
            using (var course = Paints.Stroke(Palette.Alpha(Palette.Night, 0.45f), 3))
            {
                // Each wall line joins the same fraction of the near and far wall heights, which
                // makes the courses converge. With k = 4 the left line runs from y 870 to y 690.
                for (var k = 0; k <= 8; k++)
                {
                    var t = k / 8f;
                    c.DrawLine(NL, NT + 200 + t * (H - NT - 200), FL, FT + 40 + t * (FB - FT - 40), course);
                    c.DrawLine(NR, NT + 200 + t * (H - NT - 200), FR, FT + 40 + t * (FB - FT - 40), course);
                }
                var remaining = 1f;
                // Each joint leaves 0.62 of the remaining depth, so the gaps shrink with distance:
                // y is 1090, then about 972, then 899. The line ends use the same t and so stay on
                // the slanting floor edges.
                for (var k = 1; k <= 5; k++)
                {
                    remaining *= 0.62f;
                    var t = 1 - remaining;
                    var y = H + (FB - H) * t;
                    c.DrawLine(NL - 120 + (FL - NL + 120) * t, y, NR + 120 + (FR - NR - 120) * t, y, course);
                }
            }
            Scenery.Glow(c, (FL + FR) / 2, FB, 520, Palette.Amber, 0.4f);
            // The clip ends here, so the opening and the cream glow around it are drawn over the
            // finished walls.
            c.Restore();
            using (var far = Paints.Vertical(Palette.Honey, Palette.Amber, FT, FB))
                c.DrawPath(Shapes.Svg($"M {FL},{FB} L {FL},{FT + 50} C {FL},{FT - 20} {FR},{FT - 20} {FR},{FT + 50} L {FR},{FB} Z"), far);
            Scenery.Glow(c, (FL + FR) / 2, FT + 110, 150, Palette.Cream, 0.55f);
            Scenery.Vignette(c, W, H, 0.65f);
        });
        Picture.Grain(bitmap, "Passage", 6);
        return bitmap;
    }
}
