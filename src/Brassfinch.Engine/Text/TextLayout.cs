using System.Numerics;

namespace Brassfinch.Engine.Text;

/// <summary>A text laid out in a box: lines wrapped, rich text applied, glyphs placed.</summary>
public sealed class TextLayout
{
    private TextLayout() { }

    /// <summary>The text's own extent: the widest line and the height of all lines.</summary>
    public Vector2 Size { get; private set; }
    public IReadOnlyList<PlacedGlyph> Glyphs { get; private set; } = [];
    public int LineCount { get; private set; }

    /// <summary>Lays out <paramref name="text"/> in a box; a box width of +infinity never wraps.
    /// Alignment places the lines inside the box.</summary>
    public static TextLayout Build(FontFamily family, string text, in TextSettings settings, Vector2 box) =>
        throw new NotImplementedException("layout lands with the text engine");

    /// <summary>The preferred size of the text when wrapped at <paramref name="maxWidth"/> (+infinity: one line per break).</summary>
    public static Vector2 Measure(FontFamily family, string text, in TextSettings settings, float maxWidth) =>
        throw new NotImplementedException("layout lands with the text engine");
}
