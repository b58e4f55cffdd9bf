using System.Text.Json;
using Brassfinch.Story.Core;

namespace Brassfinch.Tests.Support;

/// <summary>Builds string tables and their "Strings.json" text for tests.</summary>
internal static class TestStrings
{
    public const string PATH = "data/Strings.json";

    public static string Json(params (string Id, string Ru, string En)[] entries)
    {
        var members = entries.Select(e =>
            $"{JsonSerializer.Serialize(e.Id)}: {{ \"Languages\": {{ \"RU\": {JsonSerializer.Serialize(e.Ru)}, \"EN\": {JsonSerializer.Serialize(e.En)} }} }}");
        return $"{{ \"Strings\": {{ {string.Join(", ", members)} }} }}";
    }

    /// <summary>A table loaded from the entries, with the stored language set to <paramref name="language"/>.</summary>
    public static StringsProject Create(string language, params (string Id, string Ru, string En)[] entries)
    {
        var preferences = new TestPreferences();
        preferences.SetString(StringsProject.LANGUAGE_PREFERENCE_KEY, language);
        var files = new TestFileStore().Add(PATH, Json(entries));
        return StringsProject.Load(files, PATH, preferences, "en");
    }
}
