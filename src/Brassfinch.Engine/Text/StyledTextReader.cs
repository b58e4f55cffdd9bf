using System.Text;

namespace Brassfinch.Engine.Text;

/// <summary>
/// Turns a text into styled characters: applies the rich-text tags (when enabled), resolves each
/// character's face, size and colour, its advance and its kerning with the character before.
/// </summary>
internal static class StyledTextReader
{
    private const int TAB_WIDTH_IN_SPACES = 4;
    private const int REPLACEMENT_CHARACTER = 0xFFFD;
    private const int ZERO_WIDTH_SPACE = 0x200B;
    private const int IDEOGRAPHIC_SPACE = 0x3000;
    private const int HYPHEN = 0x2010;

    /// <summary>Fills <paramref name="output"/> (at least text.Length long); returns the number of characters.</summary>
    public static int Read(FontFamily family, string text, in TextSettings settings, Span<LayoutChar> output, out int characterCount)
    {
        var style = new RichTextStyle(family, settings, stackalloc Color[RichTextStyle.MAX_NESTING], stackalloc float[RichTextStyle.MAX_NESTING]);
        var current = new Current(style);
        int count = 0, index = 0;
        var previousWasContent = false;
        for (int i = 0; i < text.Length;)
        {
            var c = text[i];
            if (settings.RichText && c == '<' && RichTextTag.TryRead(text, i, out var tag, out var end))
            {
                i = end;
                if (tag.Kind == RichTextTagKind.LineBreak)
                {
                    // A tag, so not a character of its own: it takes the index of the next one.
                    Fill(ref output[count++], current, '\n', LayoutCharKind.Newline, index);
                    previousWasContent = false;
                }
                else
                {
                    style.Apply(tag);
                    current = new Current(style);
                }
                continue;
            }

            int codepoint = c;
            i++;
            if (char.IsHighSurrogate(c) && i < text.Length && char.IsLowSurrogate(text[i])) codepoint = char.ConvertToUtf32(c, text[i++]);
            else if (char.IsSurrogate(c)) codepoint = REPLACEMENT_CHARACTER;
            if (codepoint == '\r') continue;

            var kind = codepoint switch
            {
                '\n' => LayoutCharKind.Newline,
                ' ' or '\t' or ZERO_WIDTH_SPACE or IDEOGRAPHIC_SPACE => LayoutCharKind.Space,
                _ => LayoutCharKind.Content,
            };
            ref var item = ref output[count++];
            Fill(ref item, current, codepoint, kind, index++);
            item.BreakAfter = previousWasContent && codepoint is '-' or HYPHEN;
            previousWasContent = kind == LayoutCharKind.Content;
            if (count > 1) item.KernBefore = Kerning(output[count - 2], item);
        }
        characterCount = index;
        return count;
    }

    // Filled in place: the characters hold references, and copying them about costs more than reading the font.
    private static void Fill(ref LayoutChar item, in Current style, int codepoint, LayoutCharKind kind, int characterIndex)
    {
        var glyph = style.Font.GetGlyph(codepoint == '\t' ? ' ' : codepoint);
        var advance = kind == LayoutCharKind.Newline || codepoint == ZERO_WIDTH_SPACE ? 0f : glyph.AdvanceUnits * style.Scale;
        if (codepoint == '\t') advance *= TAB_WIDTH_IN_SPACES;
        item.Codepoint = codepoint;
        item.Font = style.Font;
        item.Glyph = glyph;
        item.Size = style.Size;
        item.Color = style.Color;
        item.Advance = advance;
        item.KernBefore = 0f;
        item.CharacterIndex = characterIndex;
        item.Kind = kind;
        item.BreakAfter = false;
    }

    /// <summary>The number of characters a text shows, tags left out.</summary>
    public static int CountCharacters(string text, bool richText)
    {
        int count = 0;
        for (int i = 0; i < text.Length;)
        {
            var c = text[i];
            if (richText && c == '<' && RichTextTag.TryRead(text, i, out _, out var end))
            {
                i = end;
                continue;
            }
            i += char.IsHighSurrogate(c) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]) ? 2 : 1;
            if (c != '\r') count++;
        }
        return count;
    }

    /// <summary>The text with the rich-text tags taken out (a line-break tag becomes "\n").</summary>
    public static string StripTags(string text)
    {
        if (!text.Contains('<')) return text;
        var result = new StringBuilder(text.Length);
        for (int i = 0; i < text.Length;)
        {
            if (text[i] == '<' && RichTextTag.TryRead(text, i, out var tag, out var end))
            {
                if (tag.Kind == RichTextTagKind.LineBreak) result.Append('\n');
                i = end;
                continue;
            }
            result.Append(text[i++]);
        }
        return result.ToString();
    }

    /// <summary>The style resolved once per tag rather than once per character.</summary>
    private readonly struct Current(in RichTextStyle style)
    {
        public readonly Font Font = style.Font;
        public readonly float Size = style.Size;
        public readonly float Scale = style.Size / style.Font.UnitsPerEm;
        public readonly Color Color = style.Color;
    }

    private static float Kerning(in LayoutChar left, in LayoutChar right)
    {
        if (!ReferenceEquals(left.Font, right.Font) || left.Size != right.Size) return 0f;
        if (left.Kind == LayoutCharKind.Newline || right.Kind == LayoutCharKind.Newline) return 0f;
        return left.Font.GetKerningUnits(left.Glyph.Index, right.Glyph.Index) * right.Size / right.Font.UnitsPerEm;
    }
}
