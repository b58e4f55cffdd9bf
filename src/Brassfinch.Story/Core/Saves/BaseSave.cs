namespace Brassfinch.Story.Core.Saves;

/// <summary>A saved record bound to its file. The owner decides when to write it and clears <see cref="IsDirty"/>.</summary>
public abstract class BaseSave<T> where T : class, new()
{
    protected SaveStorage Storage { get; }

    public T State { get; private set; }

    public string PathToFile { get; }

    public string PathToDirectory => Path.GetDirectoryName(PathToFile) ?? "";

    public bool IsDirty { get; set; }

    /// <summary>A setter's write: changes the record and marks the save dirty.</summary>
    protected void Change(Action<T> write)
    {
        write(State);
        IsDirty = true;
    }

    private byte[]? _lastSaved;

    protected BaseSave(SaveStorage storage, string path)
        : this(storage, path, new T())
    {
    }

    protected BaseSave(SaveStorage storage, string path, T state)
    {
        Storage = storage;
        PathToFile = path;
        State = state;
    }

    /// <summary>The record in the file, or a new one when it is missing (or unreadable, then moved aside).</summary>
    public void Load() => LoadFrom(PathToFile);

    /// <summary>As <see cref="Load"/> from another file; <see cref="PathToFile"/> stays.</summary>
    public void LoadFrom(string path)
    {
        _lastSaved = null;
        State = Storage.TryLoad<T>(path, check: FindProblem) ?? new T();
        OnDataLoaded();
    }

    /// <summary>What makes a parsed state impossible for this save (then it is kept aside); nothing by default.</summary>
    protected virtual string? FindProblem(T state) => null;

    /// <summary>Puts a record read elsewhere (and checked by the caller) in place of the state.</summary>
    public void ReplaceState(T state)
    {
        _lastSaved = null;
        State = state;
        OnDataLoaded();
    }

    public void Save() => _lastSaved = Storage.SaveAndKeep(PathToFile, State);

    /// <summary>
    /// Writes the bytes of the last <see cref="Save"/> again, for a periodic save of a record that has not
    /// changed since (the owner knows it from <see cref="IsDirty"/>): no second serialisation of the same state.
    /// </summary>
    public void SaveUnchanged()
    {
        if (_lastSaved is { } bytes)
            Storage.SaveBytes(PathToFile, bytes);
        else
            Save();
    }

    /// <summary>Writes the state to another file (creating its folder); <see cref="PathToFile"/> stays.</summary>
    public void SaveTo(string path) => Storage.Save(path, State);

    /// <summary>Each save reacts to a freshly loaded state.</summary>
    protected abstract void OnDataLoaded();
}
