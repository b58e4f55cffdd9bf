using Brassfinch.Engine.Text;

namespace Brassfinch.History;

/// <summary>The story's texts as words to read and search: tags stripped, and one way of writing each letter.</summary>
public static class StoryText
{
    /// <summary>The text without rich-text tags ("&lt;br&gt;" becomes a new line), character for character as the chat lays it out.</summary>
    public static string Plain(string text) => TextLayout.StripTags(text);

    /// <summary>
    /// Lower case, and "ё" as "е", one character for one so a place found in the folded text is the same
    /// place in the text shown.
    /// </summary>
    public static string Fold(string text) => string.Create(text.Length, text, static (span, source) =>
    {
        for (var i = 0; i < source.Length; i++)
            span[i] = FoldChar(source[i]);
    });

    public static char FoldChar(char c)
    {
        var lower = char.ToLowerInvariant(c);
        return lower == 'ё' ? 'е' : lower;
    }
}
