namespace Brassfinch.Engine.Hosting;

/// <summary>Builds the top-level objects of a scene.</summary>
public delegate void SceneBuilder(World world);

/// <summary>
/// Scenes by name. Loading destroys every top-level object not marked to be kept (all their
/// OnDestroy run) and then builds the new scene. A load asked for during a frame happens at the
/// end of that frame, after the frame's own destruction; asked for between frames it happens at once.
/// </summary>
public sealed class SceneManager
{
    private readonly World _world;
    private readonly Dictionary<string, SceneBuilder> _builders = new(StringComparer.Ordinal);
    private string? _pending;
    private bool _isLoading;

    internal SceneManager(World world) => _world = world;

    /// <summary>The scene built last; null before the first load.</summary>
    public string? ActiveScene { get; private set; }

    /// <summary>The scene that will be loaded at the end of this frame, if any.</summary>
    public string? PendingScene => _pending;

    /// <summary>Raised after a scene has been built, with its name.</summary>
    public event Action<string>? SceneLoaded;

    public bool Contains(string name) => _builders.ContainsKey(name);

    public void Register(string name, SceneBuilder builder)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(builder);
        if (!_builders.TryAdd(name, builder)) throw new InvalidOperationException($"Scene \"{name}\" is registered twice");
    }

    /// <summary>Replaces the current scene by <paramref name="name"/>; the last request in a frame wins.</summary>
    public void LoadScene(string name)
    {
        if (!_builders.ContainsKey(name))
            throw new KeyNotFoundException($"No scene \"{name}\"; registered: {string.Join(", ", _builders.Keys.Order(StringComparer.Ordinal))}");
        _pending = name;
        if (!_world.Host.IsInFrame && !_isLoading) PerformPendingLoad();
    }

    /// <summary>Loads the scene asked for, if any; true when one was loaded.</summary>
    internal bool PerformPendingLoad()
    {
        if (_isLoading) return false;
        bool loaded = false;
        _isLoading = true;
        try
        {
            while (_pending is { } name)
            {
                _pending = null;
                _world.FlushDestroyed();
                _world.DestroySceneObjects();
                _world.FlushDestroyed(); // whatever the old scene's OnDestroy asked to destroy
                _world.BeginConstruction();
                try
                {
                    _builders[name](_world);
                }
                finally
                {
                    _world.EndConstruction();
                }
                ActiveScene = name;
                SceneLoaded?.Invoke(name);
                loaded = true;
            }
        }
        finally
        {
            _isLoading = false;
        }
        return loaded;
    }
}
