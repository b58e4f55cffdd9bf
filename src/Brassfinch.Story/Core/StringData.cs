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

    /// <summary>Language code to text; always holds "RU" and "EN".</summary>
    public Dictionary<string, string> Languages { get; } = new(StringComparer.Ordinal)
    {
        [RU_CODE] = "",
        [EN_CODE] = "",
    };

    public string RU
    {
        get => Languages[RU_CODE];
        set => Languages[RU_CODE] = value;
    }

    public string EN
    {
        get => Languages[EN_CODE];
        set => Languages[EN_CODE] = value;
    }
}
