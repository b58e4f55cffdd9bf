namespace Brassfinch.Engine.Hosting;

/// <summary>Builds a fresh object tree under <paramref name="parent"/> (null: top level) and returns its root.</summary>
public delegate GameObject TemplateBuilder(World world, GameObject? parent);

/// <summary>
/// Named templates: a template is a builder that creates an object tree with its components wired.
/// Awake and OnEnable of the new components run once the builder has returned, so a component can
/// rely in Awake on what the builder set.
/// </summary>
public sealed class TemplateRegistry
{
    private readonly World _world;
    private readonly Dictionary<string, TemplateBuilder> _builders = new(StringComparer.Ordinal);

    internal TemplateRegistry(World world) => _world = world;

    public IEnumerable<string> Names => _builders.Keys;

    public bool Contains(string name) => _builders.ContainsKey(name);

    /// <summary>Registers a template; a name can be registered once.</summary>
    public void Register(string name, TemplateBuilder builder)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(builder);
        if (!_builders.TryAdd(name, builder)) throw new InvalidOperationException($"Template \"{name}\" is registered twice");
    }

    /// <summary>Builds a fresh copy of the template under <paramref name="parent"/>.</summary>
    public GameObject Instantiate(string name, GameObject? parent = null)
    {
        if (!_builders.TryGetValue(name, out var builder))
            throw new KeyNotFoundException($"No template \"{name}\"; registered: {string.Join(", ", _builders.Keys.Order(StringComparer.Ordinal))}");
        return Build(name, parent, builder);
    }

    /// <summary>Builds the template and returns the given component of its root, which must have one.</summary>
    public T Instantiate<T>(string name, GameObject? parent = null) where T : class
    {
        var root = Instantiate(name, parent);
        return root.GetComponent<T>() ?? throw new InvalidOperationException($"Template \"{name}\" has no {typeof(T).Name} on its root \"{root.Name}\"");
    }

    private GameObject Build(string name, GameObject? parent, TemplateBuilder builder)
    {
        _world.BeginConstruction();
        try
        {
            var root = builder(_world, parent);
            if (root is null || root.World != _world) throw new InvalidOperationException($"Template \"{name}\" returned no object of this world");
            if (root.Parent != parent) throw new InvalidOperationException($"Template \"{name}\" did not put its root under the parent it was given");
            return root;
        }
        finally
        {
            _world.EndConstruction();
        }
    }
}
