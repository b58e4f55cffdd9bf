using System.Numerics;
using Brassfinch.Engine.Layout;
using Brassfinch.Engine.Text;

namespace Brassfinch.Engine.Drawing;

/// <summary>
/// A text in the rectangle (named Label so it never clashes with the Text namespace): font, size, colour, alignment, wrapping and the rich-text subset
/// (b, i, color, size). Laid out by the engine's own text layout, again only when something that
/// affects it changed. Reports its preferred size to layout: the unwrapped width, and the height
/// when wrapped at the current width. A label does not take pointer input unless asked to.
/// </summary>
public sealed class Label : Graphic, ILayoutElement
{
    private string _text = "";
    private FontFamily? _font;
    private float _fontSize = 40f;
    private TextAlignment _alignment = TextAlignment.UpperLeft;
    private bool _wrap = true;
    private bool _richText = true;
    private float _lineSpacing = 1f;
    private FontStyle _style;
    private int _maxVisibleCharacters = int.MaxValue;
    private bool _scalesWithText;
    private bool? _inTextScaleRegion;

    private TextLayout? _layout;
    private TextLayoutKey _layoutKey;
    private Vector2 _preferredUnwrapped;
    private TextLayoutKey _unwrappedKey;
    private float _preferredHeight;
    private TextLayoutKey _heightKey;

    public Label() => RaycastTarget = false;


    public string Text { get => _text; set => SetLayoutInput(ref _text, value ?? ""); }

    /// <summary>The family to use; null: the host's <see cref="Hosting.EngineHost.Fonts"/>.</summary>
    public FontFamily? Font { get => _font; set => SetLayoutInput(ref _font, value); }

    /// <summary>Canvas units of the em square (before the player's text size, when it follows that).</summary>
    public float FontSize { get => _fontSize; set => SetLayoutInput(ref _fontSize, value); }

    /// <summary>Whether the text grows with the player's text size (<see cref="Hosting.EngineHost.TextScale"/>): reading text does, fixed captions do not. A label inside a <see cref="TextScaleRegion"/> does anyway.</summary>
    public bool ScalesWithText { get => _scalesWithText; set => SetLayoutInput(ref _scalesWithText, value); }

    /// <summary>The size the text is set in: <see cref="FontSize"/> times the player's text size when it follows it.</summary>
    public float EffectiveFontSize => FollowsTextScale ? _fontSize * Host.TextScale : _fontSize;

    // A label built inside a region of reading text follows the text size, hidden ones (a bubble's
    // measuring copy) too; the region is looked for once, when the label is first laid out.
    private bool FollowsTextScale => _scalesWithText || (_inTextScaleRegion ??= TextScaleRegion.Contains(GameObject));

    /// <summary>Looks for the label's region again at its next layout (a region was put above it).</summary>
    internal void FindTextScaleRegionAgain()
    {
        _inTextScaleRegion = null;
        World.MarkLayoutDirty();
    }
    public TextAlignment Alignment { get => _alignment; set => SetLayoutInput(ref _alignment, value); }

    /// <summary>Wraps lines at the rectangle's width; otherwise lines break only at line breaks.</summary>
    public bool Wrap { get => _wrap; set => SetLayoutInput(ref _wrap, value); }
    public bool RichText { get => _richText; set => SetLayoutInput(ref _richText, value); }
    public float LineSpacing { get => _lineSpacing; set => SetLayoutInput(ref _lineSpacing, value); }
    public FontStyle Style { get => _style; set => SetLayoutInput(ref _style, value); }

    /// <summary>Shows only the first characters (tags not counted), for typing; lines stay those of the whole text.</summary>
    public int MaxVisibleCharacters { get => _maxVisibleCharacters; set => SetLayoutInput(ref _maxVisibleCharacters, Math.Max(0, value)); }

    /// <summary>The family this text is set in.</summary>
    public FontFamily Family => _font ?? Host.Fonts ?? throw new InvalidOperationException($"No font for the label on \"{GameObject.Path}\": set Label.Font or EngineHost.Fonts");

    /// <summary>The layout for the current rectangle (built now if needed).</summary>
    public TextLayout Layout
    {
        get
        {
            var box = RectTransform.Rect.Size;
            // Unwrapped text still aligns inside the rectangle's width; the flag alone stops the breaks.
            var key = Key(box.X, box.Y);
            if (_layout is null || !_layoutKey.Equals(key))
            {
                _layout = TextLayout.Build(Family, _text, Settings, box, _maxVisibleCharacters);
                _layoutKey = key;
            }
            return _layout;
        }
    }

    /// <summary>The size the text needs when wrapped at <paramref name="maxWidth"/> (+infinity: no wrapping).</summary>
    public Vector2 Measure(float maxWidth) => TextLayout.Measure(Family, _text, Settings, _wrap ? maxWidth : float.PositiveInfinity);

    public float MinWidth => 0f;
    public float MinHeight => 0f;
    public float FlexibleWidth => -1f;
    public float FlexibleHeight => -1f;
    public int LayoutPriority => 0;

    public float PreferredWidth
    {
        get
        {
            var key = Key(float.PositiveInfinity, 0f);
            if (!_unwrappedKey.Equals(key))
            {
                _preferredUnwrapped = TextLayout.Measure(Family, _text, Settings, float.PositiveInfinity);
                _unwrappedKey = key;
            }
            return _preferredUnwrapped.X;
        }
    }

    public float PreferredHeight
    {
        get
        {
            float width = _wrap ? RectTransform.Rect.Width : float.PositiveInfinity;
            var key = Key(width, 0f);
            if (!_heightKey.Equals(key))
            {
                _preferredHeight = TextLayout.Measure(Family, _text, Settings, width).Y;
                _heightKey = key;
            }
            return _preferredHeight;
        }
    }

    public void CalculateLayoutInputHorizontal() { }
    public void CalculateLayoutInputVertical() { }

    protected internal override void Populate(DrawList list, in DrawContext context)
    {
        if (_text.Length == 0) return;
        var layout = Layout;
        if (layout.Glyphs.Count == 0) return;
        ref var c = ref AddCommand(list, DrawKind.Text, context);
        // Glyphs carry the colours; the command only brings the alpha of the text and its groups.
        c.Color = new Color(1f, 1f, 1f, Color.A * context.Alpha);
        c.TextLayout = layout;
    }

    private TextSettings Settings => new(EffectiveFontSize, Color with { A = 1f }, _alignment, _wrap, _richText, _lineSpacing, _style);

    private TextLayoutKey Key(float width, float height) =>
        new(_text, Family, EffectiveFontSize, Color with { A = 1f }, _alignment, _wrap, _richText, _lineSpacing, _style, _maxVisibleCharacters, width, height);

    private void SetLayoutInput<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        World.MarkLayoutDirty();
    }

    // Everything a layout depends on; the text is compared by reference first, which is the common case.
    private readonly record struct TextLayoutKey(
        string? Text, FontFamily? Family, float Size, Color Color, TextAlignment Alignment, bool Wrap, bool RichText,
        float LineSpacing, FontStyle Style, int MaxVisible, float Width, float Height);
}
