/*
 * Checks how rich text tags change the font, colour and size of placed glyphs. Most tests build a
 * layout in an unbounded box, so wrapping plays no part, and then look up single letters by
 * codepoint to read their properties. Text outside a tag is checked as well, since a closing tag
 * must bring back what was in force before it. Malformed tags must come out as ordinary letters.
 */
using System.Numerics;
using Brassfinch.Engine.Text;

namespace Brassfinch.Engine.Tests.Text;

[Collection(FontCollection.NAME)]
public class RichTextTests(FontFixture fonts)
{
    private const float SIZE = 40f;
    private static readonly Color _base = new(0.2f, 0.2f, 0.2f);
    private static readonly TextSettings _settings = new(SIZE, _base);
    private readonly FontFamily _family = fonts.Family;

    private TextLayout Build(string text, TextSettings? settings = null) =>
        TextLayout.Build(_family, text, settings ?? _settings, new Vector2(float.PositiveInfinity, float.PositiveInfinity));

    /// <summary>
    /// Spaces are not placed as glyphs, so they are missing here: "a &lt; b &gt; c" reads back as
    /// "a&lt;b&gt;c".
    /// </summary>
    private static string Shown(TextLayout layout) => string.Concat(layout.Glyphs.Select(g => char.ConvertFromUtf32(g.Codepoint)));

    /// <summary>
    /// Single throws unless the letter occurs exactly once, so test texts need a distinct letter
    /// for each spot they inspect, and none that also appears in a tag shown as text.
    /// </summary>
    private PlacedGlyph Glyph(TextLayout layout, char c) => layout.Glyphs.Single(g => g.Codepoint == c);

    [Theory]
    [InlineData("<b>x</b>y", FontStyle.Bold)]
    [InlineData("<i>x</i>y", FontStyle.Italic)]
    [InlineData("<b><i>x</i></b>y", FontStyle.BoldItalic)]
    [InlineData("<I><B>x</B></I>y", FontStyle.BoldItalic)]
    [InlineData("<b>x<b>z</b></b>y", FontStyle.Bold)]
    public void Style_tags_pick_the_face_until_they_close(string text, FontStyle style)
    {
        var layout = Build(text);
        // Compared by reference, so the layout must use the very Font instance that the family
        // returns for the style.
        Assert.Same(_family.Get(style), Glyph(layout, 'x').Font);
        Assert.Same(_family.Regular, Glyph(layout, 'y').Font);
    }

    [Fact]
    public void Style_tags_add_to_the_text_style()
    {
        // The tag adds to the style in the settings: bold text with an italic tag becomes bold
        // italic, and closing the tag returns to bold, not to regular.
        var layout = Build("<i>x</i>y", _settings with { Style = FontStyle.Bold });
        Assert.Same(_family.Get(FontStyle.BoldItalic), Glyph(layout, 'x').Font);
        Assert.Same(_family.Get(FontStyle.Bold), Glyph(layout, 'y').Font);
        Assert.Equal(TextLayout.Measure(_family, "Жирный", _settings with { Style = FontStyle.Bold }, float.PositiveInfinity),
            TextLayout.Measure(_family, "<b>Жирный</b>", _settings, float.PositiveInfinity));
    }

    [Theory]
    [InlineData("<color=#FF0000>x</color>y", "#FF0000FF")]
    [InlineData("<color=#00FF0080>x</color>y", "#00FF0080")]
    [InlineData("<color=#0F0>x</color>y", "#00FF00FF")]
    [InlineData("<color=red>x</color>y", "#FF0000FF")]
    [InlineData("<color=\"blue\">x</color>y", "#0000FFFF")]
    [InlineData("<COLOR=Yellow>x</COLOR>y", "#FFFF00FF")]
    [InlineData("<color=grey>x</color>y", "#808080FF")]
    [InlineData("<color=gray>x</color>y", "#808080FF")]
    [InlineData("<color=orange>x</color>y", "#FF8000FF")]
    [InlineData("<color=purple>x</color>y", "#A020F0FF")]
    [InlineData("<color=white>x</color>y", "#FFFFFFFF")]
    [InlineData("<color=black>x</color>y", "#000000FF")]
    [InlineData("<color=green>x</color>y", "#00FF00FF")]
    public void Colour_tags_colour_their_span(string text, string expected)
    {
        var layout = Build(text);
        Assert.Equal(Color.FromHex(expected), Glyph(layout, 'x').Color);
        Assert.Equal(_base, Glyph(layout, 'y').Color);
    }

    [Fact]
    public void Nested_tags_restore_the_outer_style_when_they_close()
    {
        var layout = Build("<color=red>a<color=blue>b</color>c</color>d <size=80>e<size=50%>f</size>g</size>h");
        Assert.Equal([Color.FromHex("#FF0000"), Color.FromHex("#0000FF"), Color.FromHex("#FF0000"), _base],
            "abcd".Select(c => Glyph(layout, c).Color));
        // A percentage is taken from the base size, not the enclosing tag: 50% inside size 80
        // gives 40 * 0.5 = 20. Closing it goes back to 80, and closing the outer tag to 40.
        Assert.Equal([80f, 20f, 80f, SIZE], "efgh".Select(c => Glyph(layout, c).Size));
    }

    [Fact]
    public void A_tagged_colour_fades_with_the_text()
    {
        var layout = Build("<color=#FF000080>x</color>", _settings with { Color = _base.WithAlpha(0.5f) });
        // The tag's own alpha is multiplied by that of the text: 0x80 is 128, so 0.5 * 128 / 255
        // is about 0.251.
        Assert.Equal(0.5f * 128f / 255f, Glyph(layout, 'x').Color.A, 4);
    }

    [Fact]
    public void A_larger_size_makes_its_letters_wider_and_its_line_taller()
    {
        var plain = TextLayout.Measure(_family, "ab", _settings, float.PositiveInfinity);
        var tagged = TextLayout.Measure(_family, "a<size=80>b</size>", _settings, float.PositiveInfinity);
        var advance = _family.Regular.GetAdvance('b', 1f);
        // Advances scale linearly, so taking "b" from 40 to 80 adds 40 times its advance at size
        // 1, while "a" keeps its width.
        Assert.Equal(plain.X + 40f * advance, tagged.X, 2);
        Assert.Equal(_family.Regular.LineHeight(80f), tagged.Y, 3);
        // The line opened by the break inside the tag is empty but still takes the tag's size, so
        // the height is two lines of size 80.
        Assert.Equal(_family.Regular.LineHeight(80f) * 2, TextLayout.Measure(_family, "<size=80>a\n</size>", _settings, float.PositiveInfinity).Y, 3);
    }

    [Fact]
    public void Tags_are_not_characters()
    {
        const string TEXT = "<b>ab</b> <color=red>c</color><size=60>d</size>";
        var layout = Build(TEXT);
        Assert.Equal(5, layout.CharacterCount);
        Assert.Equal(5, TextLayout.CountCharacters(TEXT));
        // The space counts as a character but has no glyph, so index 2 is skipped: a, b, space, c,
        // d are 0 to 4.
        Assert.Equal([0, 1, 3, 4], layout.Glyphs.Select(g => g.CharacterIndex));
        Assert.Equal("ab cd", TextLayout.StripTags(TEXT));
        // With rich text off, each tag letter counts, so the result is the raw string length.
        Assert.Equal(TextLayout.CountCharacters(TEXT, richText: false), TEXT.Length);
    }

    [Theory]
    [InlineData("<u>x</u>", "<u>x</u>")]
    [InlineData("<color=nope>x</color>", "<color=nope>x")]
    [InlineData("<color=#12345>x", "<color=#12345>x")]
    [InlineData("<size=abc>x", "<size=abc>x")]
    [InlineData("<size=-5%>x", "<size=-5%>x")]
    [InlineData("<b x", "<bx")]
    [InlineData("a < b > c", "a<b>c")]
    [InlineData("<>", "<>")]
    [InlineData("<color = red>x", "<color=red>x")]
    public void Unknown_or_malformed_tags_are_shown_as_written(string text, string shown)
    {
        var layout = Build(text);
        // In the "nope" case the rejected opening tag is shown, but its well-formed closing tag is
        // still dropped.
        Assert.Equal(shown, Shown(layout));
        Assert.All(layout.Glyphs, g => Assert.Same(_family.Regular, g.Font));
        Assert.All(layout.Glyphs, g => Assert.Equal(_base, g.Color));
    }

    [Fact]
    public void Without_rich_text_tags_are_plain_letters()
    {
        var layout = Build("<b>x</b>", _settings with { RichText = false });
        Assert.Equal("<b>x</b>", Shown(layout));
        // Three letters for the opening tag, one for x and four for the closing tag.
        Assert.Equal(8, layout.CharacterCount);
    }

    [Fact]
    public void A_closing_tag_without_its_opening_one_is_dropped()
    {
        Assert.Equal("ab", Shown(Build("a</b></color></size>b")));
    }
}
