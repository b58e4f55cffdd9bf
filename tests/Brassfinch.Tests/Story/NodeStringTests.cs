/*
 * Checks how NodeString turns the text of a node into phrases, whether that text is literal or the
 * id of an entry in the string table.
 */
using Brassfinch.Story;
using Brassfinch.Story.Core;
using Brassfinch.Tests.Support;

namespace Brassfinch.Tests.Story;

public class NodeStringTests
{
    private static readonly StringsProject _strings = TestStrings.Create("EN",
        ("two.lines", "Раз<br>Два", "One<br>Two"),
        ("blank", "", ""));

    /// <summary>
    /// Pieces are trimmed and blank ones dropped, so "&lt;br&gt; &lt;br&gt;" gives no phrase, yet
    /// an empty text gives one empty phrase. The separator is matched in lower case only. Carets go
    /// before the lookup, so "two^.lines" finds "two.lines".
    /// </summary>
    [Theory]
    [InlineData("First.<br> <br>Second.", new[] { "First.", "Second." })]
    [InlineData("  Alone  ", new[] { "Alone" })]
    [InlineData("", new[] { "" })]
    [InlineData("<br> <br>", new string[0])]
    [InlineData("two.lines", new[] { "One", "Two" })]
    [InlineData("two^.lines", new[] { "One", "Two" })]
    [InlineData("blank", new[] { "" })]
    [InlineData("A<BR>B", new[] { "A<BR>B" })]
    public void Phrases_split_at_each_separator(string text, string[] phrases)
    {
        Assert.Equal(phrases, new NodeString(text, _strings).GetPhrases());
    }

    [Fact]
    public void A_text_is_resolved_in_the_language_current_when_read()
    {
        // Uses its own table because it switches the language, which would disturb the cases on
        // the shared one.
        var strings = TestStrings.Create("EN", ("hi", "Привет", "Hi"));
        var text = new NodeString("h^i", strings);

        Assert.Equal("hi", text.RawText);
        Assert.Equal("Hi", text.LocalizedText);
        strings.SetCurrentLanguage("RU");
        Assert.Equal("Привет", text.LocalizedText);
    }
}
