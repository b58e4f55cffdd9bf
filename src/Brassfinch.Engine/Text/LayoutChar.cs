namespace Brassfinch.Engine.Text;

internal enum LayoutCharKind : byte
{
    /// <summary>Takes room and may be drawn; the line never breaks before it unless it must.</summary>
    Content,

    /// <summary>A space: the line may break after it, and it does not count when at the end of a line.</summary>
    Space,

    /// <summary>An explicit line break.</summary>
    Newline,
}

/// <summary>One character of a text with its style resolved, its advance and its kerning with the one before.</summary>
internal struct LayoutChar
{
    public int Codepoint;
    public Font Font;
    public FontGlyph Glyph;
    public float Size;
    public Color Color;
    public float Advance;

    /// <summary>Applied only when the previous character is on the same line.</summary>
    public float KernBefore;

    /// <summary>Index among the text's characters without tags, for typing effects.</summary>
    public int CharacterIndex;

    public LayoutCharKind Kind;

    /// <summary>A hyphen after a letter: the line may break after it.</summary>
    public bool BreakAfter;
}
