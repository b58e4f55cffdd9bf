namespace Brassfinch.Engine.Text;

/// <summary>The style in force at a point of a rich text: the open tags over the text's own settings.</summary>
internal ref struct RichTextStyle
{
    public const int MAX_NESTING = 16;

    private readonly FontFamily _family;
    private readonly Span<Color> _colors;
    private readonly Span<float> _sizes;
    private readonly bool _baseBold;
    private readonly bool _baseItalic;
    private readonly Color _baseColor;
    private readonly float _baseSize;
    private int _colorDepth;
    private int _sizeDepth;
    private int _boldDepth;
    private int _italicDepth;

    public RichTextStyle(FontFamily family, in TextSettings settings, Span<Color> colors, Span<float> sizes)
    {
        _family = family;
        _colors = colors;
        _sizes = sizes;
        _baseBold = settings.Style is FontStyle.Bold or FontStyle.BoldItalic;
        _baseItalic = settings.Style is FontStyle.Italic or FontStyle.BoldItalic;
        _baseColor = settings.Color;
        _baseSize = settings.FontSize;
    }

    public readonly Font Font => _family.Get(_baseBold || _boldDepth > 0, _baseItalic || _italicDepth > 0);
    public readonly float Size => _sizeDepth == 0 ? _baseSize : _sizes[Math.Min(_sizeDepth, MAX_NESTING) - 1];
    public readonly Color Color => _colorDepth == 0 ? _baseColor : _colors[Math.Min(_colorDepth, MAX_NESTING) - 1];

    public void Apply(in RichTextTag tag)
    {
        switch (tag.Kind)
        {
            case RichTextTagKind.Bold: _boldDepth++; break;
            case RichTextTagKind.BoldEnd: _boldDepth = Math.Max(0, _boldDepth - 1); break;
            case RichTextTagKind.Italic: _italicDepth++; break;
            case RichTextTagKind.ItalicEnd: _italicDepth = Math.Max(0, _italicDepth - 1); break;
            // A tagged colour still fades with the text, so the text's own opacity multiplies it.
            case RichTextTagKind.Color: Push(_colors, ref _colorDepth, tag.Color with { A = tag.Color.A * _baseColor.A }); break;
            case RichTextTagKind.ColorEnd: _colorDepth = Math.Max(0, _colorDepth - 1); break;
            case RichTextTagKind.Size: Push(_sizes, ref _sizeDepth, tag.ResolveSize(_baseSize)); break;
            case RichTextTagKind.SizeEnd: _sizeDepth = Math.Max(0, _sizeDepth - 1); break;
        }
    }

    // Deeper nesting than the stack holds keeps counting, so closing tags still match up.
    private static void Push<T>(Span<T> stack, ref int depth, T value)
    {
        stack[Math.Min(depth, stack.Length - 1)] = value;
        depth++;
    }
}
