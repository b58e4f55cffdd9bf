using System.Buffers;
using System.Numerics;

namespace Brassfinch.Engine.Text;

/// <summary>One laid-out line: its left edge, top, baseline and height in the box, width without trailing spaces.</summary>
public readonly record struct TextLine(float X, float Top, float BaselineY, float Width, float Height);

/// <summary>A text laid out in a box: lines wrapped, rich text applied, glyphs placed.</summary>
public sealed class TextLayout
{
    private TextLayout() { }

    /// <summary>The text's own extent: the widest line and the height of all lines.</summary>
    public Vector2 Size { get; private set; }
    public IReadOnlyList<PlacedGlyph> Glyphs { get; private set; } = [];
    public int LineCount { get; private set; }
    public IReadOnlyList<TextLine> Lines { get; private set; } = [];

    /// <summary>The characters of the text without its tags (spaces and line breaks included).</summary>
    public int CharacterCount { get; private set; }

    /// <summary>How many of those characters are shown: all of them unless a typing effect limits it.</summary>
    public int VisibleCharacterCount { get; private set; }

    /// <summary>Lays out <paramref name="text"/> in a box; a box width of +infinity never wraps.
    /// Alignment places the lines inside the box.</summary>
    public static TextLayout Build(FontFamily family, string text, in TextSettings settings, Vector2 box) =>
        Build(family, text, settings, box, int.MaxValue);

    /// <summary>
    /// Lays out the whole text but keeps glyphs only for the first <paramref name="maxVisibleCharacters"/>
    /// characters (tags not counted), so a text being typed keeps the lines of the finished one.
    /// </summary>
    public static TextLayout Build(FontFamily family, string text, in TextSettings settings, Vector2 box, int maxVisibleCharacters)
    {
        Validate(family, text, settings);
        var buffer = ArrayPool<LayoutChar>.Shared.Rent(text.Length);
        try
        {
            var count = StyledTextReader.Read(family, text, settings, buffer, out var characterCount);
            var chars = buffer.AsSpan(0, count);
            var layout = new TextLayout
            {
                CharacterCount = characterCount,
                VisibleCharacterCount = Math.Clamp(maxVisibleCharacters, 0, characterCount),
            };
            layout.Place(chars, family, settings, box);
            return layout;
        }
        finally
        {
            ArrayPool<LayoutChar>.Shared.Return(buffer);
        }
    }

    /// <summary>The preferred size of the text when wrapped at <paramref name="maxWidth"/> (+infinity: one line per break).</summary>
    public static Vector2 Measure(FontFamily family, string text, in TextSettings settings, float maxWidth)
    {
        Validate(family, text, settings);
        if (text.Length == 0) return Vector2.Zero;
        var buffer = ArrayPool<LayoutChar>.Shared.Rent(text.Length);
        try
        {
            var count = StyledTextReader.Read(family, text, settings, buffer, out _);
            var breaker = new LineBreaker(buffer.AsSpan(0, count), settings.Wrap, maxWidth, settings.LineSpacing, family.Get(settings.Style), settings.FontSize);
            float width = 0f, height = 0f;
            while (breaker.Next(out var line))
            {
                width = MathF.Max(width, line.Width);
                height += line.Height;
            }
            return new Vector2(width, height);
        }
        finally
        {
            ArrayPool<LayoutChar>.Shared.Return(buffer);
        }
    }

    /// <summary>The number of characters <paramref name="text"/> shows, its tags left out.</summary>
    public static int CountCharacters(string text, bool richText = true) => StyledTextReader.CountCharacters(text, richText);

    /// <summary>The text as the player reads it: rich-text tags removed, unknown ones kept.</summary>
    public static string StripTags(string text) => StyledTextReader.StripTags(text);

    private void Place(ReadOnlySpan<LayoutChar> chars, FontFamily family, in TextSettings settings, Vector2 box)
    {
        var lines = new List<BrokenLine>();
        var breaker = new LineBreaker(chars, settings.Wrap, box.X, settings.LineSpacing, family.Get(settings.Style), settings.FontSize);
        float width = 0f, height = 0f;
        while (breaker.Next(out var line))
        {
            lines.Add(line);
            width = MathF.Max(width, line.Width);
            height += line.Height;
        }
        Size = new Vector2(width, height);
        LineCount = lines.Count;

        // An unbounded box has no edge to align to: the text's own extent stands in for it.
        var alignWidth = float.IsFinite(box.X) ? box.X : width;
        var alignHeight = float.IsFinite(box.Y) ? box.Y : height;
        var (horizontal, vertical) = Factors(settings.Alignment);
        var top = (alignHeight - height) * vertical;

        var glyphs = new List<PlacedGlyph>(chars.Length);
        var placedLines = new TextLine[lines.Count];
        for (int l = 0; l < lines.Count; l++)
        {
            var line = lines[l];
            var x = (alignWidth - line.Width) * horizontal;
            // Extra height from line spacing or a line gap is shared above and below the letters.
            var baseline = top + (line.Height - line.Ascent - line.Descent) / 2f + line.Ascent;
            placedLines[l] = new TextLine(x, top, baseline, line.Width, line.Height);
            var pen = x;
            for (int i = line.Start; i < line.End; i++)
            {
                ref readonly var c = ref chars[i];
                if (i > line.Start) pen += c.KernBefore;
                if (c.Kind == LayoutCharKind.Content && !c.Glyph.IsEmpty && c.CharacterIndex < VisibleCharacterCount)
                    glyphs.Add(new PlacedGlyph(c.Font, c.Codepoint, pen, baseline, c.Size, c.Color) { CharacterIndex = c.CharacterIndex });
                pen += c.Advance;
            }
            top += line.Height;
        }
        Glyphs = glyphs;
        Lines = placedLines;
    }

    /// <summary>Where an alignment puts a line across its box and a block down it: 0 left/top, 0.5 centre, 1 right/bottom.</summary>
    internal static (float Horizontal, float Vertical) Factors(TextAlignment alignment) => alignment switch
    {
        TextAlignment.UpperLeft => (0f, 0f),
        TextAlignment.UpperCenter => (0.5f, 0f),
        TextAlignment.UpperRight => (1f, 0f),
        TextAlignment.MiddleLeft => (0f, 0.5f),
        TextAlignment.MiddleCenter => (0.5f, 0.5f),
        TextAlignment.MiddleRight => (1f, 0.5f),
        TextAlignment.LowerLeft => (0f, 1f),
        TextAlignment.LowerCenter => (0.5f, 1f),
        TextAlignment.LowerRight => (1f, 1f),
        _ => throw new ArgumentOutOfRangeException(nameof(alignment), alignment, "Not a text alignment"),
    };

    private static void Validate(FontFamily family, string text, in TextSettings settings)
    {
        ArgumentNullException.ThrowIfNull(family);
        ArgumentNullException.ThrowIfNull(text);
        if (!float.IsFinite(settings.FontSize) || settings.FontSize < 0f)
            throw new ArgumentOutOfRangeException(nameof(settings), settings.FontSize, "Font size must be a finite number of canvas units, 0 or more");
        if (!float.IsFinite(settings.LineSpacing))
            throw new ArgumentOutOfRangeException(nameof(settings), settings.LineSpacing, "Line spacing must be finite");
    }
}
