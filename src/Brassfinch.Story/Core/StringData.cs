using System.Diagnostics.CodeAnalysis;

namespace Brassfinch.Story.Core;

/// <summary>
/// One entry of the string table: the texts of one string id in every language the game has.
/// </summary>
public sealed class StringData
{
    public const string RU_CODE = "RU";
    public const string EN_CODE = "EN";

    public StringData(string id)
    {
        ID = id;
    }

    /// <summary>The entry's key in the file with every "^" removed.</summary>
    public string ID { get; }

    /// <summary>Language code to text: "RU" and "EN" (a copy; the table keeps the two texts as fields).</summary>
    public IReadOnlyDictionary<string, string> Languages => new Dictionary<string, string>(StringComparer.Ordinal)
    {
        [RU_CODE] = RU,
        [EN_CODE] = EN,
    };

    public string RU { get; set; } = "";

    public string EN { get; set; } = "";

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
}
