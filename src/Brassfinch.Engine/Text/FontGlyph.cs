namespace Brassfinch.Engine.Text;

/// <summary>What layout needs of one glyph, read once from the font tables.</summary>
internal sealed class FontGlyph(int index, int advanceUnits, bool isEmpty, bool isFallback)
{
    public int Index { get; } = index;

    /// <summary>Horizontal advance in font units.</summary>
    public int AdvanceUnits { get; } = advanceUnits;

    /// <summary>True for glyphs without an outline (spaces): nothing to draw.</summary>
    public bool IsEmpty { get; } = isEmpty;

    /// <summary>True when the font lacks the code point and this is the stand-in.</summary>
    public bool IsFallback { get; } = isFallback;
}
