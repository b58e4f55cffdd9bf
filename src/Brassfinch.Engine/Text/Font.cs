using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using static StbTrueTypeSharp.StbTrueType;

namespace Brassfinch.Engine.Text;

/// <summary>
/// One font face read from a TrueType file shipped in data/Fonts. Metrics are in font units;
/// glyphs and kerning pairs are read from the tables once and cached, so laying out a long chat
/// never goes back to the tables. Safe to share between threads.
/// </summary>
public sealed unsafe class Font
{
    private const int PAGE_BITS = 8;
    private const int PAGE_SIZE = 1 << PAGE_BITS;
    private const int MAX_CODEPOINT = 0x10FFFF;
    private const int KERNING_CACHE_BITS = 14;

    // Pinned for the font's whole life: the reader keeps a raw pointer into it.
    private readonly byte[] _data;
    private readonly FontGlyph?[]?[] _glyphPages = new FontGlyph?[]?[(MAX_CODEPOINT >> PAGE_BITS) + 1];
    private readonly ConcurrentDictionary<uint, short> _kerning = new();
    // In front of the dictionary: one slot per hash, a whole entry in one atomic 64-bit word
    // (pair in the high half, value and a "filled" bit in the low half).
    private readonly long[] _recentKerning = new long[1 << KERNING_CACHE_BITS];
    private readonly FontGlyph _fallback;

    private Font(string name, byte[] data, stbtt_fontinfo info)
    {
        Name = name;
        _data = data;
        Info = info;
        var head = info.data + info.head;
        UnitsPerEm = ttUSHORT(head + 18);
        if (UnitsPerEm == 0) throw FontFileCheck.Bad(name, "its units per em are 0");
        int ascent, descent, lineGap;
        stbtt_GetFontVMetrics(info, &ascent, &descent, &lineGap);
        Ascent = ascent;
        Descent = descent;
        LineGap = lineGap;
        _fallback = ReadFallbackGlyph();
    }

    public string Name { get; }
    public int UnitsPerEm { get; }

    /// <summary>Height above the baseline, font units (positive).</summary>
    public int Ascent { get; }

    /// <summary>Depth below the baseline, font units (negative, as the font stores it).</summary>
    public int Descent { get; }

    public int LineGap { get; }

    internal stbtt_fontinfo Info { get; }

    /// <summary>Reads a font from the bytes of its file; <paramref name="name"/> is used in error messages.</summary>
    public static Font Load(string name, byte[] ttf)
    {
        ArgumentNullException.ThrowIfNull(ttf);
        FontFileCheck.Check(name, ttf);
        var data = GC.AllocateUninitializedArray<byte>(ttf.Length, pinned: true);
        ttf.CopyTo(data, 0);
        var pointer = (byte*)Unsafe.AsPointer(ref data[0]);
        var offset = stbtt_GetFontOffsetForIndex(pointer, 0);
        var info = new stbtt_fontinfo();
        if (offset < 0 || stbtt_InitFont(info, pointer, offset) == 0)
            throw FontFileCheck.Bad(name, "it lacks a table every font needs (cmap, head, hhea or hmtx)");
        return new Font(name, data, info);
    }

    /// <summary>Distance between baselines at <paramref name="size"/> (em size), without extra spacing.</summary>
    public float LineHeight(float size) => (Ascent - Descent + LineGap) * size / UnitsPerEm;

    public bool HasGlyph(int codepoint) => !GetGlyph(codepoint).IsFallback;

    /// <summary>The glyph drawn for a code point: the font's own, or its stand-in for missing ones.</summary>
    public int GetGlyphIndex(int codepoint) => GetGlyph(codepoint).Index;

    public float GetAdvance(int codepoint, float size) => GetGlyph(codepoint).AdvanceUnits * size / UnitsPerEm;

    /// <summary>The kerning adjustment between two code points (negative: closer together).</summary>
    public float GetKerning(int left, int right, float size) =>
        GetKerningUnits(GetGlyph(left).Index, GetGlyph(right).Index) * size / UnitsPerEm;

    internal FontGlyph GetGlyph(int codepoint)
    {
        if ((uint)codepoint > MAX_CODEPOINT) return _fallback;
        var page = _glyphPages[codepoint >> PAGE_BITS];
        if (page == null)
        {
            Interlocked.CompareExchange(ref _glyphPages[codepoint >> PAGE_BITS], new FontGlyph?[PAGE_SIZE], null);
            page = _glyphPages[codepoint >> PAGE_BITS]!;
        }
        // Two threads may both read a missing glyph; they store equal values, so either wins.
        return page[codepoint & (PAGE_SIZE - 1)] ??= ReadGlyph(codepoint);
    }

    /// <summary>Kerning in font units; GPOS pair positioning when the font has it, else the kern table.</summary>
    internal int GetKerningUnits(int leftGlyph, int rightGlyph)
    {
        var key = ((uint)leftGlyph << 16) | (uint)(rightGlyph & 0xFFFF);
        var slot = (int)((key * 0x9E3779B1u) >> (32 - KERNING_CACHE_BITS));
        var entry = Volatile.Read(ref _recentKerning[slot]);
        if ((entry & 1) != 0 && (uint)(entry >> 32) == key) return (short)(entry >> 16);

        if (!_kerning.TryGetValue(key, out var units))
        {
            units = (short)stbtt_GetGlyphKernAdvance(Info, leftGlyph, rightGlyph);
            _kerning.TryAdd(key, units);
        }
        Volatile.Write(ref _recentKerning[slot], ((long)key << 32) | ((long)(ushort)units << 16) | 1);
        return units;
    }

    private FontGlyph ReadGlyph(int codepoint)
    {
        var index = stbtt_FindGlyphIndex(Info, codepoint);
        return index == 0 && codepoint != 0 ? _fallback : ReadGlyphAt(index, isFallback: false);
    }

    // A missing character shows as the font's "missing" box when it has one drawn, else as '?'.
    private FontGlyph ReadFallbackGlyph()
    {
        if (stbtt_IsGlyphEmpty(Info, 0) == 0) return ReadGlyphAt(0, isFallback: true);
        var question = stbtt_FindGlyphIndex(Info, '?');
        return ReadGlyphAt(question, isFallback: true);
    }

    private FontGlyph ReadGlyphAt(int index, bool isFallback)
    {
        int advance, leftSideBearing;
        stbtt_GetGlyphHMetrics(Info, index, &advance, &leftSideBearing);
        return new FontGlyph(index, advance, stbtt_IsGlyphEmpty(Info, index) != 0, isFallback);
    }
}
