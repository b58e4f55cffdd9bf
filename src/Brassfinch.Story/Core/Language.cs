namespace Brassfinch.Story.Core;

/// <summary>One of the game's two languages; its code ("RU", "EN") is what the string table and the "Lang" preference hold.</summary>
public readonly record struct Language
{
    public static readonly Language Russian = new(StringData.RU_CODE);
    public static readonly Language English = new(StringData.EN_CODE);

    private readonly string? _code;

    private Language(string code)
    {
        _code = code;
    }

    /// <summary>"RU" or "EN"; a default value is English.</summary>
    public string Code => _code ?? StringData.EN_CODE;

    /// <summary>The language the language button switches to.</summary>
    public Language Other => this == Russian ? English : Russian;

    /// <summary>"RU" or "EN" in any case; anything else is no language of the game.</summary>
    public static bool TryParse(string? text, out Language language)
    {
        var code = text?.Trim().ToUpperInvariant();
        language = code == StringData.RU_CODE ? Russian : English;
        return code is StringData.RU_CODE or StringData.EN_CODE;
    }

    public static Language Parse(string text) =>
        TryParse(text, out var language) ? language : throw new ArgumentException($"Unknown language \"{text}\": use RU or EN.", nameof(text));

    public bool Equals(Language other) => Code == other.Code;

    public override int GetHashCode() => Code.GetHashCode(StringComparison.Ordinal);

    public override string ToString() => Code;
}
