/*
 * Holds the key-value preferences in two dictionaries that live only as long as the object, which
 * StoryFolder creates anew for each load of the string table.
 */
using Brassfinch.Engine.Preferences;

namespace StoryTool.Loading;

/// <summary>Preferences kept in memory: the tool never touches the player's stored choices.</summary>
internal sealed class ToolPreferences : IPreferences
{
    private readonly Dictionary<string, string> _strings = [];
    private readonly Dictionary<string, int> _ints = [];

    public int GetInt(string key, int defaultValue = 0) => _ints.GetValueOrDefault(key, defaultValue);
    public void SetInt(string key, int value) => _ints[key] = value;
    public string GetString(string key, string defaultValue = "") => _strings.GetValueOrDefault(key, defaultValue);
    public void SetString(string key, string value) => _strings[key] = value;
    /// <summary>
    /// Integers and strings are stored apart, so one key may have a value in both, and either one
    /// counts here.
    /// </summary>
    public bool HasKey(string key) => _strings.ContainsKey(key) || _ints.ContainsKey(key);

    /// <summary>
    /// Clears the key from both stores, since HasKey would still report it if one value stayed
    /// behind.
    /// </summary>
    public void DeleteKey(string key)
    {
        _strings.Remove(key);
        _ints.Remove(key);
    }

    public void Save()
    {
    }
}
