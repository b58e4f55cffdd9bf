using System.Globalization;
using Brassfinch.Engine.Device;
using Brassfinch.Engine.IO;
using Brassfinch.Engine.Logging;

namespace Brassfinch.Engine.Preferences;

/// <summary>
/// Stored preferences in "Preferences.json" of the save folder. Setters only change memory and mark
/// the store dirty; the host calls <see cref="Flush"/> once per frame, so any number of changes in a
/// frame costs one atomic write. <see cref="Save"/> writes pending changes at once.
/// A file that is not a JSON object of integers and strings is moved aside as
/// "Preferences.json.corrupt-yyyyMMdd-HHmmss" before anything is written, and the defaults are used.
/// </summary>
public sealed class JsonPreferences : IPreferences
{
    public const string FILE_NAME = "Preferences.json";
    public const string CORRUPT_SUFFIX = ".corrupt-";

    private readonly IFileStore _files;
    private readonly ILog _log;
    private readonly Func<DateTime> _clock;
    private readonly Dictionary<string, PreferenceValue> _values = new(StringComparer.Ordinal);
    // Set when a bad file could not be moved aside: writing would destroy it, so nothing is written this run.
    private bool _isWriteBlocked;
    private bool _isFailureReported;

    public JsonPreferences(IFileStore files, string saveFolder, ILog log, Func<DateTime> clock)
    {
        _files = files;
        _log = log;
        _clock = clock;
        SaveFolder = saveFolder;
        FilePath = Path.Combine(saveFolder, FILE_NAME);
        Load();
    }

    public JsonPreferences(IFileStore files, string saveFolder, ILog log, IDevice device)
        : this(files, saveFolder, log, () => device.LocalNow)
    {
    }

    public string SaveFolder { get; }
    public string FilePath { get; }

    /// <summary>Changes not yet on disk.</summary>
    public bool IsDirty { get; private set; }

    public IReadOnlyCollection<string> Keys => _values.Keys;

    public int GetInt(string key, int defaultValue = 0) =>
        _values.TryGetValue(key, out var value) && value.Number is { } number ? number : defaultValue;

    public string GetString(string key, string defaultValue = "") =>
        _values.TryGetValue(key, out var value) && value.Text is { } text ? text : defaultValue;

    public void SetInt(string key, int value) => Set(key, PreferenceValue.Of(value));

    public void SetString(string key, string value) => Set(key, PreferenceValue.Of(value));

    public bool HasKey(string key) => _values.ContainsKey(key);

    public void DeleteKey(string key)
    {
        if (_values.Remove(key))
            IsDirty = true;
    }

    /// <summary>Called by the host at the end of every frame: writes when something changed.</summary>
    public void Flush() => Save();

    public void Save()
    {
        if (!IsDirty || _isWriteBlocked)
            return;
        try
        {
            _files.CreateDirectory(SaveFolder);
            _files.WriteAtomic(FilePath, PreferencesFile.Write(_values));
            IsDirty = false;
            _isFailureReported = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Still dirty: the next frame tries again; one report per run of failures is enough.
            if (!_isFailureReported)
                _log.Error($"Preferences could not be written to \"{FilePath}\": {e.Message}");
            _isFailureReported = true;
        }
    }

    private void Set(string key, PreferenceValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (_values.TryGetValue(key, out var old) && old == value)
            return;
        _values[key] = value;
        IsDirty = true;
    }

    private void Load()
    {
        if (!_files.FileExists(FilePath))
            return;
        string text;
        try
        {
            text = _files.ReadAllText(FilePath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _isWriteBlocked = true;
            _log.Error($"Preferences could not be read from \"{FilePath}\": {e.Message}; defaults are used and the file is left alone.");
            return;
        }
        if (PreferencesFile.TryParse(text, out var values, out var error))
        {
            foreach (var (key, value) in values)
                _values[key] = value;
            return;
        }
        MoveAside(error);
    }

    private void MoveAside(string error)
    {
        var stamp = _clock().ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var aside = FilePath + CORRUPT_SUFFIX + stamp;
        for (var n = 2; _files.FileExists(aside); n++)
            aside = $"{FilePath}{CORRUPT_SUFFIX}{stamp}-{n}";
        try
        {
            _files.Move(FilePath, aside, overwrite: false);
            _log.Warning($"Preferences file \"{FilePath}\" is corrupt ({error}); it was moved to \"{aside}\" and defaults are used.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _isWriteBlocked = true;
            _log.Error($"Preferences file \"{FilePath}\" is corrupt ({error}) and could not be moved aside ({e.Message}); defaults are used and nothing is written.");
        }
    }
}
