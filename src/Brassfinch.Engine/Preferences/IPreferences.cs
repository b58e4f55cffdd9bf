namespace Brassfinch.Engine.Preferences;

/// <summary>Stored preferences: integers and strings by key, kept in one JSON file in the save folder.</summary>
public interface IPreferences
{
    int GetInt(string key, int defaultValue = 0);
    void SetInt(string key, int value);
    string GetString(string key, string defaultValue = "");
    void SetString(string key, string value);
    bool HasKey(string key);
    void DeleteKey(string key);

    /// <summary>Writes pending changes to disk (atomically). Setters also schedule a write.</summary>
    void Save();
}
