using Brassfinch.Engine;
using Brassfinch.Engine.Drawing;
using Brassfinch.Scenes;
using Brassfinch.Story.Core;
using Brassfinch.Tests.Chat;
using static Brassfinch.Tests.Chat.ChatStory;

namespace Brassfinch.Tests.Access;

/// <summary>The high-contrast theme holds every text at least 7:1 (WCAG AAA) against what it is drawn on.</summary>
public sealed class ContrastTests
{
    private const double AAA = 7.0;

    [Fact]
    public void The_contrast_measure_gives_the_known_ratios()
    {
        Assert.Equal(21.0, Wcag.Contrast(Color.White, Color.Black), 2);
        Assert.Equal(1.0, Wcag.Contrast(Color.FromHex("#777777"), Color.FromHex("#777777")), 2);
        // The grey that just passes AA on white.
        Assert.Equal(4.48, Wcag.Contrast(Color.FromHex("#777777"), Color.White), 2);
    }

    [Fact]
    public void Every_text_colour_pair_of_the_high_contrast_palette_is_at_least_seven_to_one()
    {
        var palette = Palette.HighContrast;
        var failures = palette.TextPairs()
            .Select(p => (p.Where, Ratio: Wcag.Contrast(p.Text, Wcag.Over(p.Behind, palette.Background))))
            .Where(p => p.Ratio < AAA)
            .Select(p => $"{p.Where}: {p.Ratio:0.00}")
            .ToList();
        Assert.Empty(failures);
        // The standard palette is what high contrast is for: some of its texts are below 7:1.
        Assert.Contains(Palette.Standard.TextPairs(), p => Wcag.Contrast(p.Text, Wcag.Over(p.Behind, Palette.Standard.Background)) < AAA);
    }

    [Fact]
    public void Every_text_drawn_on_the_chat_and_its_settings_popup_in_high_contrast_is_at_least_seven_to_one()
    {
        var chapter = Chapter(1, Say(1, "hello", 2), Say(2, "the long road east", 3, type: "Helga"), Reply(3, "yes", 4, "no", 4), End(4, "bye", "FAIL"));
        var game = new ChatGame(chapter);
        game.Preferences.SetInt(Settings.HIGH_CONTRAST_KEY, 1);
        game.Start();
        game.WaitForReplies();
        var chat = TextsBelowSevenToOne(game);
        game.Window.ShowSettings();
        game.WaitShown();
        var popup = TextsBelowSevenToOne(game);

        Assert.Empty(chat);
        Assert.Empty(popup);
    }

    private static List<string> TextsBelowSevenToOne(ChatGame game) => DrawnContrast.TextsBelow(game.Host, AAA);
}

/// <summary>The contrast of every text a frame draws against what lies under it.</summary>
internal static class DrawnContrast
{
    /// <summary>
    /// Each text on screen (its glyphs' colour at the alpha it is drawn with) against the plain and sliced shapes
    /// drawn before it under its middle, laid over the background: those below <paramref name="ratio"/>, described.
    /// </summary>
    public static List<string> TextsBelow(Engine.Hosting.HeadlessHost host, double ratio)
    {
        var failures = new List<string>();
        var commands = host.Engine.DrawList.Commands;
        var texts = 0;
        for (int i = 0; i < commands.Length; i++)
        {
            if (commands[i].Kind != DrawKind.Text || commands[i].TextLayout is not { Glyphs.Count: > 0 } layout || commands[i].Color.A <= 0f)
                continue;
            var middle = commands[i].ToWorld(commands[i].Rect.Center);
            // Scrolled out of its list: not on screen.
            if (!commands[i].Clip.Contains(middle))
                continue;
            var behind = Palette.Current.Background;
            for (int j = 0; j < i; j++)
            {
                ref readonly var c = ref commands[j];
                if (c.Kind != DrawKind.Image || c.Color.A <= 0f || !(c.Texture is null || c.ImageType == ImageType.Sliced) || !Contains(c, middle))
                    continue;
                behind = Wcag.Over(c.Color, behind);
            }
            texts++;
            var ink = Wcag.Over(layout.Glyphs[0].Color.WithAlpha(commands[i].Color.A), behind);
            var contrast = Wcag.Contrast(ink, behind);
            if (contrast < ratio)
            {
                var text = commands[i].Source?.GetComponent<Label>()?.Text ?? string.Concat(layout.Glyphs.Take(30).Select(g => char.ConvertFromUtf32(g.Codepoint)));
                failures.Add($"\"{text}\" at {commands[i].Source?.Path}: {contrast:0.00}");
            }
        }
        Assert.True(texts > 3, "the screen drew its texts");
        return failures;
    }

    private static bool Contains(in DrawCommand c, System.Numerics.Vector2 world)
    {
        if (!c.Clip.Contains(world))
            return false;
        System.Numerics.Matrix3x2.Invert(c.Transform, out var inverse);
        return c.Rect.Contains(System.Numerics.Vector2.Transform(world, inverse));
    }
}

/// <summary>WCAG 2 relative luminance and contrast ratio.</summary>
internal static class Wcag
{
    public static double Contrast(Color a, Color b)
    {
        double la = Luminance(a), lb = Luminance(b);
        return (Math.Max(la, lb) + 0.05) / (Math.Min(la, lb) + 0.05);
    }

    /// <summary>A colour with its alpha laid over an opaque one.</summary>
    public static Color Over(Color top, Color under) =>
        new(top.R * top.A + under.R * (1f - top.A), top.G * top.A + under.G * (1f - top.A), top.B * top.A + under.B * (1f - top.A));

    private static double Luminance(Color c) => 0.2126 * Linear(c.R) + 0.7152 * Linear(c.G) + 0.0722 * Linear(c.B);

    private static double Linear(float channel) =>
        channel <= 0.04045 ? channel / 12.92 : Math.Pow((channel + 0.055) / 1.055, 2.4);
}
