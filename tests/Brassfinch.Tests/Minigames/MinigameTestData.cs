using System.Runtime.CompilerServices;
using System.Text.Json;
using Brassfinch.Engine.Preferences;
using Brassfinch.Story;
using Brassfinch.Story.Core;
using Brassfinch.Story.Minigames.Loading;
using Brassfinch.Tests.Support;

namespace Brassfinch.Tests.Minigames;

/// <summary>String tables, dialogue nodes and data folders for the minigame tests.</summary>
internal static class MinigameTestData
{
    public const string DATA_ROOT = "/data";

    /// <summary>A table holding the given entries (id, Russian, English), in the language asked for.</summary>
    public static StringsProject Strings(string language, params (string Id, string Ru, string En)[] entries)
    {
        var json = JsonSerializer.Serialize(new
        {
            Strings = entries.ToDictionary(e => e.Id, e => new { Languages = new { RU = e.Ru, EN = e.En } }),
        });
        var files = new TestFileStore();
        files.CreateDirectory(DATA_ROOT);
        files.WriteAllText(DATA_ROOT + "/Strings.json", json);
        var strings = StringsProject.Load(files, DATA_ROOT + "/Strings.json", new MemoryPreferences(), "en");
        strings.SetCurrentLanguage(language);
        return strings;
    }

    /// <summary>A character's node with a tag, an extra text and, unless left out, one text.</summary>
    public static Node Node(StringsProject strings, string tag, string extra = "", string? text = "desc") =>
        new(7, "MainNpc", new NodeString(tag, strings), new NodeString(extra, strings), isEnd: false, isPlayer: false,
            text is null ? [] : [new Message(new NodeString(text, strings), Message.NO_NEXT)]) { Chapter = "Test_01" };

    /// <summary>
    /// A folder of the repository ("data", "tests/data") copied into a file store rooted at
    /// <see cref="DATA_ROOT"/>, so the files we ship are checked exactly as committed.
    /// </summary>
    public static TestFileStore RepositoryFolder(string folder, [CallerFilePath] string callerFile = "")
    {
        var root = Path.GetFullPath(Path.Join(Path.GetDirectoryName(callerFile), "..", "..", ".."));
        var source = Path.Join(root, folder, MinigameSettingsLoader.FOLDER);
        var files = new TestFileStore();
        files.CreateDirectory(DATA_ROOT + "/" + MinigameSettingsLoader.FOLDER);
        foreach (var file in Directory.EnumerateFiles(source, "*.json"))
            files.WriteAllBytes($"{DATA_ROOT}/{MinigameSettingsLoader.FOLDER}/{Path.GetFileName(file)}", File.ReadAllBytes(file));
        return files;
    }

    private sealed class MemoryPreferences : IPreferences
    {
        private readonly Dictionary<string, string> _values = [];

        public int GetInt(string key, int defaultValue = 0) =>
            _values.TryGetValue(key, out var value) ? int.Parse(value, System.Globalization.CultureInfo.InvariantCulture) : defaultValue;

        public void SetInt(string key, int value) => _values[key] = value.ToString(System.Globalization.CultureInfo.InvariantCulture);

        public string GetString(string key, string defaultValue = "") => _values.GetValueOrDefault(key, defaultValue);

        public void SetString(string key, string value) => _values[key] = value;

        public bool HasKey(string key) => _values.ContainsKey(key);

        public void DeleteKey(string key) => _values.Remove(key);

        public void Save()
        {
        }
    }
}
