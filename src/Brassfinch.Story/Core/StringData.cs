using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Brassfinch.Story.Core;

/// <summary>
/// One entry of the string table: the texts of one string id in every language the game has.
/// A text read from the table file stays a slice of the file's bytes until it is first asked for, then it
/// is kept as a string: a run shows one language of a small part of a large table, and the bytes of the
/// file, one large array, cost the garbage collector nothing to keep.
/// </summary>
public sealed class StringData
{
    public const string RU_CODE = "RU";
    public const string EN_CODE = "EN";

    // The table file's bytes, shared by its entries, and where each text lies in them; a text read once is kept.
    private readonly byte[]? _source;
    private readonly Slice _ruSlice;
    private readonly Slice _enSlice;
    private string? _ru;
    private string? _en;

    public StringData(string id)
    {
        ID = id;
    }

    /// <summary>An entry whose texts are either given or lie in <paramref name="source"/> as UTF-8 without escapes.</summary>
    internal StringData(string id, byte[] source, Slice ru, string? ruText, Slice en, string? enText)
    {
        ID = id;
        _source = source;
        (_ruSlice, _ru) = (ru, ruText);
        (_enSlice, _en) = (en, enText);
    }

    /// <summary>The entry's key in the file with every "^" removed.</summary>
    public string ID { get; }

    /// <summary>Language code to text: "RU" and "EN" (a copy).</summary>
    public IReadOnlyDictionary<string, string> Languages => new Dictionary<string, string>(StringComparer.Ordinal)
    {
        [RU_CODE] = RU,
        [EN_CODE] = EN,
    };

    // Two threads asking at once make the same string twice; either is kept.
    public string RU
    {
        get => _ru ??= _ruSlice.Decode(_source);
        set => _ru = value;
    }

    public string EN
    {
        get => _en ??= _enSlice.Decode(_source);
        set => _en = value;
    }

    /// <summary>The text in the language of this code ("RU", "EN"); false for a language the game has no texts in.</summary>
    public bool TryGetText(string languageCode, [MaybeNullWhen(false)] out string text)
    {
        text = languageCode switch
        {
            RU_CODE => RU,
            EN_CODE => EN,
            _ => null,
        };
        return text is not null;
    }

    /// <summary>Where a text lies in the table file's bytes.</summary>
    internal readonly record struct Slice(int Start, int Length)
    {
        public string Decode(byte[]? source) => source is null || Length == 0 ? "" : Encoding.UTF8.GetString(source, Start, Length);
    }
}
