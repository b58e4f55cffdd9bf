namespace Brassfinch;

/// <summary>A saved record bound to its file. The owner decides when to write it and clears <see cref="IsDirty"/>.</summary>
public abstract class BaseSave<T> where T : class, new()
{
    protected SaveStorage Storage { get; }

    public T State { get; private set; }

    public string PathToFile { get; }

    public string PathToDirectory => Path.GetDirectoryName(PathToFile) ?? "";

    public bool IsDirty { get; set; }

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
        State = Storage.LoadOrNew<T>(path);
        OnDataLoaded();
    }

    /// <summary>Like <see cref="LoadFrom"/>, but a missing or unreadable file leaves the current state as it is.</summary>
    public bool TryLoadFrom(string path)
    {
        var loaded = Storage.TryLoad<T>(path);
        if (loaded is null)
            return false;
        State = loaded;
        OnDataLoaded();
        return true;
    }

    public void Save() => SaveTo(PathToFile);

    /// <summary>Writes the state to another file (creating its folder); <see cref="PathToFile"/> stays.</summary>
    public void SaveTo(string path) => Storage.Save(path, State);

    /// <summary>Each save reacts to a freshly loaded state.</summary>
    protected abstract void OnDataLoaded();
}
