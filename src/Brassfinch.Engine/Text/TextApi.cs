namespace Brassfinch.Engine.Text;

// The contract between text layout (engine code, identical in every backend) and the
// components and backends that use it. The text engine fills these in.

public enum FontStyle
{
    Regular,
    Bold,
    Italic,
    BoldItalic,
}

public enum TextAlignment
{
    UpperLeft,
    UpperCenter,
    UpperRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    LowerLeft,
    LowerCenter,
    LowerRight,
}

/// <summary>How a text is set: size in canvas units, base colour and style, alignment in its box.</summary>
public readonly record struct TextSettings(
    float FontSize,
    Color Color,
    TextAlignment Alignment = TextAlignment.UpperLeft,
    bool Wrap = true,
    bool RichText = true,
    float LineSpacing = 1f,
    FontStyle Style = FontStyle.Regular);

/// <summary>One glyph placed by the layout: pen position on the baseline, relative to the box's top-left.</summary>
public readonly record struct PlacedGlyph(Font Font, int Codepoint, float X, float BaselineY, float Size, Color Color)
{
    /// <summary>Which character of the text (tags not counted) this glyph shows.</summary>
    public int CharacterIndex { get; init; }
}
