namespace Brassfinch.Engine.Text;

/// <summary>A line found by the breaker: characters [Start, End), width without trailing spaces, vertical metrics.</summary>
internal readonly record struct BrokenLine(int Start, int End, float Width, float Ascent, float Descent, float Height);

/// <summary>
/// Greedy line breaking: a line breaks at an explicit break, or before the word that would make it
/// wider than the limit (after a space or a hyphen); a word wider than the limit on its own breaks
/// between characters. Trailing spaces take no width.
/// </summary>
internal ref struct LineBreaker
{
    // A text re-laid at exactly its measured width must not wrap through rounding of the box.
    private const float WIDTH_TOLERANCE = 0.01f;

    private readonly ReadOnlySpan<LayoutChar> _chars;
    private readonly float _limit;
    private readonly bool _wrap;
    private readonly float _lineSpacing;
    private readonly Font _baseFont;
    private readonly float _baseSize;
    private int _position;
    private bool _lineExpected;

    public LineBreaker(ReadOnlySpan<LayoutChar> chars, bool wrap, float maxWidth, float lineSpacing, Font baseFont, float baseSize)
    {
        _chars = chars;
        _wrap = wrap && float.IsFinite(maxWidth);
        _limit = maxWidth + WIDTH_TOLERANCE;
        _lineSpacing = lineSpacing;
        _baseFont = baseFont;
        _baseSize = baseSize;
        _lineExpected = chars.Length > 0;
    }

    public bool Next(out BrokenLine line)
    {
        line = default;
        if (!_lineExpected) return false;

        int start = _position, end = _chars.Length;
        float pen = 0f, content = 0f, widthAtBreak = 0f;
        int breakAt = -1;
        var breakPending = false;
        var endsWithNewline = false;
        for (int i = start; i < _chars.Length; i++)
        {
            ref readonly var c = ref _chars[i];
            if (c.Kind == LayoutCharKind.Newline)
            {
                end = i + 1;
                endsWithNewline = true;
                break;
            }
            var kern = i > start ? c.KernBefore : 0f;
            if (c.Kind == LayoutCharKind.Space)
            {
                pen += kern + c.Advance;
                breakPending |= content > 0f;
                continue;
            }
            if (breakPending)
            {
                breakAt = i;
                widthAtBreak = content;
                breakPending = false;
            }
            var next = pen + kern + c.Advance;
            if (_wrap && next > _limit && i > start)
            {
                if (breakAt > start)
                {
                    end = breakAt;
                    content = widthAtBreak;
                }
                else
                {
                    end = i;
                }
                break;
            }
            pen = next;
            content = pen;
            if (c.BreakAfter) breakPending = true;
        }

        _position = end;
        _lineExpected = endsWithNewline || end < _chars.Length;
        line = Measure(start, end, content);
        return true;
    }

    private readonly BrokenLine Measure(int start, int end, float width)
    {
        float ascent = 0f, descent = 0f, gap = 0f;
        if (end == start)
        {
            // An empty line is as tall as the style it would have been written in.
            var font = start > 0 ? _chars[start - 1].Font : _baseFont;
            var size = start > 0 ? _chars[start - 1].Size : _baseSize;
            Grow(font, size, ref ascent, ref descent, ref gap);
        }
        for (int i = start; i < end; i++) Grow(_chars[i].Font, _chars[i].Size, ref ascent, ref descent, ref gap);
        return new BrokenLine(start, end, width, ascent, descent, (ascent + descent + gap) * _lineSpacing);
    }

    private static void Grow(Font font, float size, ref float ascent, ref float descent, ref float gap)
    {
        var scale = size / font.UnitsPerEm;
        ascent = MathF.Max(ascent, font.Ascent * scale);
        descent = MathF.Max(descent, -font.Descent * scale);
        gap = MathF.Max(gap, font.LineGap * scale);
    }
}
