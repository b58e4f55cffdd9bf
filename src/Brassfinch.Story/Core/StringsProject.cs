using Brassfinch.Engine.IO;
using Brassfinch.Engine.Preferences;

namespace Brassfinch.Story.Core;

/// <summary>
/// The table of localized strings ("Strings.json") and the current language. Texts are looked
/// up by id at the moment they are shown; an id the table lacks shows as written.
/// </summary>
public sealed class StringsProject
{
    public const string LANGUAGE_PREFERENCE_KEY = "Lang";
    public const string NO_TRANSLATION_TEXT = "There is no translation for the language";

    // Device languages whose speakers get the Russian texts at the first start (ISO 639-1).
    private static readonly string[] _russianReaderLanguages = ["ru", "uk", "be"];

    private readonly Dictionary<string, StringData> _strings = new(StringComparer.Ordinal);
    private readonly IPreferences _preferences;

    /// <summary>An empty table in English; <see cref="Load"/> fills it.</summary>
    public StringsProject(IPreferences preferences)
    {
        _preferences = preferences;
    }

    /// <summary>Entries keyed exactly as written in the file (a "^" stays part of the key).</summary>
    public IReadOnlyDictionary<string, StringData> Strings => _strings;

    public string CurrentLanguage { get; private set; } = StringData.EN_CODE;

    /// <summary>The current language as a value of the game's two.</summary>
    public Language Language => Language.TryParse(CurrentLanguage, out var language) ? language : Language.English;

    /// <summary>Raised after the current language changed.</summary>
    public event Action? OnLocalizationChanged;

    /// <summary>
    /// Reads the table and chooses the starting language: the stored choice, or Russian for a
    /// device set to Russian, Ukrainian or Belarusian, otherwise English.
    /// </summary>
    /// <param name="systemLanguageCode">The device language as an ISO 639-1 code ("ru", "de").</param>
    public static StringsProject Load(IFileStore files, string pathToStrings, IPreferences preferences, string systemLanguageCode)
    {
        var table = new StringsProject(preferences);
        var entries = StringsFileReader.Read(files, pathToStrings);
        table._strings.EnsureCapacity(entries.Count);
        foreach (var (key, entry) in entries)
        {
            if (!table._strings.TryAdd(key, entry))
                throw new GameDataException($"String table \"{pathToStrings}\": the id \"{key}\" appears twice.");
        }

        var language = preferences.GetString(LANGUAGE_PREFERENCE_KEY, "");
        // A stored language the game has no texts for (a damaged or hand-edited file) is no choice at all.
        if (language is not (StringData.RU_CODE or StringData.EN_CODE))
            language = IsRussianReader(systemLanguageCode) ? StringData.RU_CODE : StringData.EN_CODE;
        table.SetCurrentLanguage(language);
        return table;
    }

    public string GetCurrentLanguage() => CurrentLanguage;

    public string GetById(string id) => GetById(id, CurrentLanguage);

    public string GetById(string id, string language)
    {
        if (!_strings.TryGetValue(id, out var entry))
            return id;
        return entry.TryGetText(language.ToUpperInvariant(), out var text) ? text : NO_TRANSLATION_TEXT;
    }

    /// <summary>Makes <paramref name="language"/> current and stores it, unless it is current already.</summary>
    public void SetLanguage(Language language) => SetCurrentLanguage(language.Code);

    /// <summary>Makes <paramref name="lang"/> current and stores it, unless it is current already.</summary>
    public void SetCurrentLanguage(string lang)
    {
        if (string.Equals(lang, CurrentLanguage, StringComparison.Ordinal))
            return;
        CurrentLanguage = lang;
        _preferences.SetString(LANGUAGE_PREFERENCE_KEY, lang);
        OnLocalizationChanged?.Invoke();
    }

    /// <summary>
    /// The language forced from the command line: set and stored as if the player had chosen it,
    /// so it is kept even when it equals the current one.
    /// </summary>
    public void ForceLanguage(string lang)
    {
        var language = Language.Parse(lang);
        SetLanguage(language);
        _preferences.SetString(LANGUAGE_PREFERENCE_KEY, language.Code);
    }

    private static bool IsRussianReader(string systemLanguageCode)
    {
        var code = systemLanguageCode.Trim();
        var cut = code.IndexOfAny(['-', '_']);
        if (cut >= 0)
            code = code[..cut];
        return _russianReaderLanguages.Contains(code, StringComparer.OrdinalIgnoreCase);
    }
}
