/*
 * Recognises one rich-text tag at a given '<' and turns it into a value for the text reader and
 * style to act on. TryRead finds the closing bracket and hands the text between to TryParseBody,
 * which matches plain names directly and sends color and size values through Unquote to their own
 * parsers. Failure at any stage makes TryRead return false, and the reader then treats the '<' as
 * ordinary text. Parsing keeps no state: matching closing tags to open ones is left to
 * RichTextStyle.
 */
using System.Globalization;

namespace Brassfinch.Engine.Text;

internal enum RichTextTagKind
{
    Bold,
    BoldEnd,
    Italic,
    ItalicEnd,
    Color,
    ColorEnd,
    Size,
    SizeEnd,
    LineBreak,
}

internal enum SizeUnit
{
    Absolute,
    Percent,
    Relative,
}

/// <summary>
/// One tag of the rich-text subset: b, i, color, size (closing forms too) and br. Names are
/// case-insensitive; anything else between angle brackets is not a tag and is shown as written.
/// </summary>
internal readonly record struct RichTextTag(RichTextTagKind Kind, Color Color = default, float Size = 0f, SizeUnit Unit = SizeUnit.Absolute)
{
    private const int MAX_TAG_LENGTH = 64;

    /// <summary>
    /// RichTextStyle passes the text's own size, so nested percentages don't compound. With a base
    /// of 20, 150% gives 30 and -30 stops at 0.
    /// </summary>
    public float ResolveSize(float baseSize) => Unit switch
    {
        SizeUnit.Percent => baseSize * Size / 100f,
        SizeUnit.Relative => MathF.Max(0f, baseSize + Size),
        _ => Size,
    };

    /// <summary>Reads the tag that starts at <paramref name="start"/> (a '&lt;'); <paramref name="end"/> is just past its '&gt;'.</summary>
    public static bool TryRead(string text, int start, out RichTextTag tag, out int end)
    {
        // A default tag has Kind Bold, so the tag means nothing unless the result is true.
        tag = default;
        end = start;
        var close = FindClose(text, start);
        if (close < 0) return false;
        var body = text.AsSpan(start + 1, close - start - 1);
        if (!TryParseBody(body, out tag)) return false;
        end = close + 1;
        return true;
    }

    private static int FindClose(string text, int start)
    {
        // Both brackets count towards the limit, which bounds the scan after a stray '<'.
        var limit = Math.Min(text.Length, start + MAX_TAG_LENGTH);
        for (int i = start + 1; i < limit; i++)
        {
            var c = text[i];
            if (c == '>') return i;
            if (c is '<' or '\n') return -1;
        }
        return -1;
    }

    private static bool TryParseBody(ReadOnlySpan<char> body, out RichTextTag tag)
    {
        tag = default;
        // The name isn't trimmed, so "b " is no tag. Only color and size take a value, and they
        // need one to open.
        var equals = body.IndexOf('=');
        var name = equals < 0 ? body : body[..equals];
        if (equals < 0)
        {
            RichTextTagKind? kind = name switch
            {
                _ when Is(name, "b") => RichTextTagKind.Bold,
                _ when Is(name, "/b") => RichTextTagKind.BoldEnd,
                _ when Is(name, "i") => RichTextTagKind.Italic,
                _ when Is(name, "/i") => RichTextTagKind.ItalicEnd,
                _ when Is(name, "/color") => RichTextTagKind.ColorEnd,
                _ when Is(name, "/size") => RichTextTagKind.SizeEnd,
                _ when Is(name, "br") || Is(name, "br/") || Is(name, "br /") => RichTextTagKind.LineBreak,
                _ => null,
            };
            if (kind == null) return false;
            tag = new RichTextTag(kind.Value);
            return true;
        }

        var value = Unquote(body[(equals + 1)..]);
        if (Is(name, "color") && TryParseColor(value, out var color))
        {
            tag = new RichTextTag(RichTextTagKind.Color, Color: color);
            return true;
        }
        if (Is(name, "size") && TryParseSize(value, out var size, out var unit))
        {
            tag = new RichTextTag(RichTextTagKind.Size, Size: size, Unit: unit);
            return true;
        }
        return false;
    }

    private static bool Is(ReadOnlySpan<char> name, string expected) => name.Equals(expected, StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// The length check stops a lone quote from serving as its own partner.
    /// </summary>
    private static ReadOnlySpan<char> Unquote(ReadOnlySpan<char> value) =>
        value.Length >= 2 && (value[0] is '"' or '\'') && value[^1] == value[0] ? value[1..^1] : value;

    private static bool TryParseColor(ReadOnlySpan<char> value, out Color color)
    {
        if (value.Length > 0 && value[0] == '#') return TryParseHex(value[1..], out color);
        return NamedColors.TryGet(value, out color);
    }

    // #RGB, #RGBA, #RRGGBB, #RRGGBBAA, as artists write them.
    private static bool TryParseHex(ReadOnlySpan<char> hex, out Color color)
    {
        color = default;
        if (hex.Length is not (3 or 4 or 6 or 8)) return false;
        if (!uint.TryParse(hex, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var v)) return false;
        if (hex.Length <= 4)
        {
            // Missing alpha becomes opaque, then each digit is doubled: F80 becomes F80F, then
            // FF8800FF.
            if (hex.Length == 3) v = (v << 4) | 0xF;
            v = Expand(v >> 12) << 24 | Expand(v >> 8) << 16 | Expand(v >> 4) << 8 | Expand(v);
        }
        else if (hex.Length == 6)
        {
            v = (v << 8) | 0xFF;
        }
        color = Color.FromBytes((byte)(v >> 24), (byte)(v >> 16), (byte)(v >> 8), (byte)v);
        return true;
    }

    private static uint Expand(uint nibble) => (nibble & 0xF) * 0x11;

    private static bool TryParseSize(ReadOnlySpan<char> value, out float size, out SizeUnit unit)
    {
        unit = SizeUnit.Absolute;
        size = 0f;
        if (value.EndsWith("%"))
        {
            unit = SizeUnit.Percent;
            value = value[..^1];
        }
        else if (value.EndsWith("px", StringComparison.OrdinalIgnoreCase))
        {
            value = value[..^2];
        }
        // A sign makes only non-percent sizes relative: "+5px" adds 5 to the base, while "+50%" is
        // plain 50%.
        if (unit == SizeUnit.Absolute && value.Length > 0 && value[0] is '+' or '-') unit = SizeUnit.Relative;
        if (!float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out size)) return false;
        // TryParse can yield NaN or infinity, hence the finite check. Negative values pass only as
        // relative, so "-50%" is rejected.
        return float.IsFinite(size) && (unit == SizeUnit.Relative || size >= 0f);
    }
}
