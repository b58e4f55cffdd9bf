/*
 * Checks line breaking, measuring, alignment and gradual reveal in TextLayout, using the regular
 * face at size 40. Measure returns only a size and Build places glyphs, and the two must agree, so
 * many expected widths come from Measure instead of fixed numbers. The height is usually left
 * infinite, which leaves the width as the only limit. Glyphs omit spaces, so texts read back from
 * a layout are compared without them.
 */
using System.Numerics;
using Brassfinch.Engine.Text;

namespace Brassfinch.Engine.Tests.Text;

[Collection(FontCollection.NAME)]
public class TextLayoutTests(FontFixture fonts)
{
    private const float SIZE = 40f;
    private const float INF = float.PositiveInfinity;
    private const string LONG_RU = "Сорока пишет тебе из подвала. Тут темно, сыро и очень страшно, приходи скорее!";

    private static readonly TextSettings _settings = new(SIZE, Color.Black);
    private readonly FontFamily _family = fonts.Family;
    /// <summary>
    /// For the shipped regular face this is 54.48 at size 40.
    /// </summary>
    private float LineHeight => _family.Regular.LineHeight(SIZE);

    private Vector2 Measure(string text, float width = INF) => TextLayout.Measure(_family, text, _settings, width);

    private TextLayout Build(string text, float width = INF, TextSettings? settings = null) =>
        TextLayout.Build(_family, text, settings ?? _settings, new Vector2(width, INF));

    /// <summary>
    /// Collects the glyphs whose baseline lies strictly between the top and bottom of the line.
    /// This relies on lines not overlapping, and the result has no spaces.
    /// </summary>
    private static string LineText(TextLayout layout, int line)
    {
        var l = layout.Lines[line];
        return string.Concat(layout.Glyphs.Where(g => g.BaselineY > l.Top && g.BaselineY < l.Top + l.Height).Select(g => char.ConvertFromUtf32(g.Codepoint)));
    }

    [Theory]
    [InlineData("Привет!")]
    [InlineData("Hi")]
    public void A_short_text_is_narrower_than_the_width_and_one_line_high(string text)
    {
        var size = Measure(text, 600f);
        Assert.InRange(size.X, 1f, 599f);
        Assert.Equal(LineHeight, size.Y, 3);
        // Exact equality: a width limit that is not reached must not alter the measured size.
        Assert.Equal(Measure(text), size);
    }

    [Theory]
    [InlineData(LONG_RU)]
    [InlineData("Magpie writes to you from the cellar. It is dark, damp and very scary here, come quickly!")]
    public void A_long_text_wraps_within_the_width(string text)
    {
        var single = Measure(text);
        // Guards the test itself: the text has to be wider than 600 on one line, or wrapping would
        // not be exercised.
        Assert.True(single.X > 600f);
        var layout = Build(text, 600f);
        Assert.InRange(layout.LineCount, 2, 4);
        Assert.InRange(layout.Size.X, 500f, 600f);
        Assert.Equal(layout.LineCount * LineHeight, layout.Size.Y, 2);
        Assert.All(layout.Lines, l => Assert.True(l.Width <= 600f));
        // Nothing is lost: every letter of the text is placed once.
        Assert.Equal(text.Replace(" ", ""), string.Concat(Enumerable.Range(0, layout.LineCount).Select(i => LineText(layout, i))));
    }

    [Fact]
    public void A_text_laid_at_its_own_width_keeps_its_lines()
    {
        // The limit equals the width of the first two words exactly, so a strict or rounded
        // comparison would push the second word down. The space before the third word must not
        // count towards the limit.
        var width = Measure("Сорока пишет").X;
        var layout = Build("Сорока пишет тебе", width);
        Assert.Equal(2, layout.LineCount);
        Assert.Equal(width, layout.Size.X);
        Assert.Equal("Сорокапишет", LineText(layout, 0));
        Assert.Equal("тебе", LineText(layout, 1));
    }

    [Fact]
    public void Trailing_spaces_take_no_width()
    {
        Assert.Equal(Measure("Привет"), Measure("Привет   "));
        // The 5 extra pixels cannot hold all five spaces and the next word, so the line breaks
        // there and its width ends at the last letter.
        var wrapped = Build("Привет     мир", Measure("Привет").X + 5f);
        Assert.Equal(Measure("Привет").X, wrapped.Lines[0].Width);
        // Leading spaces, unlike trailing ones, do take up width.
        Assert.True(Measure("  Привет").X > Measure("Привет").X);
    }

    [Theory]
    [InlineData("one\ntwo", 2)]
    [InlineData("one\r\ntwo\n", 3)]
    [InlineData("\n\n", 3)]
    [InlineData("один<br>два", 2)]
    public void Explicit_breaks_start_new_lines(string text, int lines)
    {
        var layout = Build(text);
        // A carriage return with its line feed is one break, and a break at the end opens an empty
        // line: "one\r\ntwo\n" has three lines and "\n\n" also three.
        Assert.Equal(lines, layout.LineCount);
        Assert.Equal(lines * LineHeight, layout.Size.Y, 2);
        Assert.Equal(lines * LineHeight, Measure(text).Y, 2);
    }

    [Fact]
    public void Without_wrapping_only_explicit_breaks_count()
    {
        var layout = Build(LONG_RU + "\n" + LONG_RU, 300f, _settings with { Wrap = false });
        Assert.Equal(2, layout.LineCount);
        // The layout is wider than the 300 allowed, because with wrapping off the width does not
        // cut the line.
        Assert.Equal(Measure(LONG_RU).X, layout.Size.X);
    }

    [Fact]
    public void A_word_longer_than_the_width_breaks_between_letters()
    {
        const string WORD = "Превысокомногорассмотрительствующий";
        var layout = Build("Ой " + WORD, 200f);
        Assert.True(layout.LineCount >= 4);
        // The long word starts on a line of its own and does not fill up the space left after the
        // short one.
        Assert.Equal("Ой", LineText(layout, 0));
        Assert.All(layout.Lines, l => Assert.True(l.Width <= 200f));
        Assert.Equal(WORD, string.Concat(Enumerable.Range(1, layout.LineCount - 1).Select(i => LineText(layout, i))));
        // Leading spaces stay with the word instead of making a blank first line.
        Assert.StartsWith("Пре", LineText(Build("   " + WORD, 200f), 0));
    }

    [Fact]
    public void A_line_may_break_after_a_hyphen()
    {
        // The width has room for part of the second half, yet the break goes after the hyphen and
        // not between letters. The hyphen stays on the upper line.
        var layout = Build("северо-западный ветер", Measure("северо-запад").X);
        Assert.Equal("северо-", LineText(layout, 0));
        Assert.Equal("западный", LineText(layout, 1));
    }

    [Theory]
    [InlineData("Короткий текст", 1000f)]
    [InlineData(LONG_RU, 420f)]
    [InlineData("<b>Жирный</b> и <size=60>крупный</size> текст, <i>а ещё курсив</i>", 300f)]
    [InlineData("a\n\nb c d e f g", 30f)]
    public void Measure_gives_the_size_build_lays_out(string text, float width)
    {
        var layout = Build(text, width);
        // Compared without tolerance, so Build and Measure must reach the same sums for wrapped,
        // tagged, blank and very narrow lines.
        Assert.Equal(layout.Size, Measure(text, width));
    }

    [Theory]
    [InlineData(TextAlignment.UpperLeft, 0f, 0f)]
    [InlineData(TextAlignment.UpperCenter, 0.5f, 0f)]
    [InlineData(TextAlignment.UpperRight, 1f, 0f)]
    [InlineData(TextAlignment.MiddleLeft, 0f, 0.5f)]
    [InlineData(TextAlignment.MiddleCenter, 0.5f, 0.5f)]
    [InlineData(TextAlignment.MiddleRight, 1f, 0.5f)]
    [InlineData(TextAlignment.LowerLeft, 0f, 1f)]
    [InlineData(TextAlignment.LowerCenter, 0.5f, 1f)]
    [InlineData(TextAlignment.LowerRight, 1f, 1f)]
    public void Alignment_places_each_line_in_the_box(TextAlignment alignment, float horizontal, float vertical)
    {
        var box = new Vector2(1000f, 500f);
        var layout = TextLayout.Build(_family, "Да\nконечно нет", _settings with { Alignment = alignment }, box);
        var height = 2 * LineHeight;
        // The fraction says how much of the free height goes above the text: with 500 - 108.96 =
        // 391.04 free, middle starts at 195.52 and lower at 391.04.
        var top = (box.Y - height) * vertical;
        for (int i = 0; i < 2; i++)
        {
            var line = layout.Lines[i];
            // Each line is shifted by its own free width, so centred or right-aligned lines of
            // different lengths start at different places.
            Assert.Equal((box.X - line.Width) * horizontal, line.X, 3);
            Assert.Equal(top + i * LineHeight, line.Top, 3);
        }
        var first = layout.Glyphs[0];
        Assert.Equal(layout.Lines[0].X, first.X, 3);
        // The baseline is the ascent below the line top: 40 * 1069 / 1000 = 42.76.
        Assert.Equal(top + SIZE * 1069f / 1000f, first.BaselineY, 3);
    }

    [Fact]
    public void Typing_reveals_characters_without_moving_the_text()
    {
        const string TEXT = "<b>Ты</b> тут? Ответь мне, пожалуйста";
        var full = Build(TEXT, 300f);
        // Six characters cover "Ты тут" with its space, which leaves five glyphs; the tags use up
        // none of the six.
        var typed = TextLayout.Build(_family, TEXT, _settings, new Vector2(300f, INF), maxVisibleCharacters: 6);

        Assert.Equal(TextLayout.CountCharacters(TEXT), full.CharacterCount);
        // Size and line count come from the whole text even when part of it is hidden, so lines do
        // not jump while typing.
        Assert.Equal((full.Size, full.LineCount, full.CharacterCount), (typed.Size, typed.LineCount, typed.CharacterCount));
        Assert.Equal(6, typed.VisibleCharacterCount);
        Assert.Equal(full.Glyphs.Where(g => g.CharacterIndex < 6), typed.Glyphs);
        Assert.Equal("Тытут", string.Concat(typed.Glyphs.Select(g => (char)g.Codepoint)));

        // A negative limit shows nothing, and one beyond the end shows the whole text.
        Assert.Empty(TextLayout.Build(_family, TEXT, _settings, new Vector2(300f, INF), -3).Glyphs);
        Assert.Equal(full.Glyphs, TextLayout.Build(_family, TEXT, _settings, new Vector2(300f, INF), 1000).Glyphs);
    }

    [Fact]
    public void An_empty_text_has_no_size_and_no_lines()
    {
        var layout = Build("");
        Assert.Equal((Vector2.Zero, 0), (layout.Size, layout.LineCount));
        // Tags with nothing between them count as empty text, so not even one line height is
        // returned.
        Assert.Equal(Vector2.Zero, Measure("<b></b>"));
    }

    [Fact]
    public void Line_spacing_scales_line_height()
    {
        var spaced = TextLayout.Measure(_family, "a\nb", _settings with { LineSpacing = 1.5f }, INF);
        // The factor applies to the last line too: 2 * 1.5 * 54.48 = 163.44.
        Assert.Equal(2 * 1.5f * LineHeight, spaced.Y, 2);
    }

    [Fact]
    public void The_same_input_gives_the_same_metrics_with_separately_loaded_fonts()
    {
        var other = FontFamily.Load(new DiskFileStore(), RepoPaths.Fonts);
        var mine = Build(LONG_RU, 420f);
        var theirs = TextLayout.Build(other, LONG_RU, _settings, new Vector2(420f, INF));
        Assert.Equal(mine.Size, theirs.Size);
        // Only positions are compared, since the glyphs also carry a Font, which here comes from a
        // different family instance.
        Assert.Equal(mine.Glyphs.Select(g => (g.X, g.BaselineY)), theirs.Glyphs.Select(g => (g.X, g.BaselineY)));
        // Pinned from the shipped Noto Sans: a font of the machine would give other numbers.
        var pinned = Measure(LONG_RU);
        Assert.Equal(1633.20f, pinned.X, 2);
        Assert.Equal(54.48f, pinned.Y, 2);
    }
}
