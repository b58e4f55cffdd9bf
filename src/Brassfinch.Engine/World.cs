using Brassfinch.Engine.Hosting;

namespace Brassfinch.Engine;

/// <summary>
/// The scene graph of one engine: the top-level objects in order, object creation, the lifecycle
/// calls of every component, and the end-of-frame destruction.
/// </summary>
public sealed partial class World
{
    private readonly List<GameObject> _roots = [];

    internal World(EngineHost host) => Host = host;

    public EngineHost Host { get; }

    /// <summary>The canvas rectangle in world space: the host's canvas size centred on (0, 0).</summary>
    public Rect CanvasRect => Host.CanvasRect;

    /// <summary>The top-level objects in order; root canvases draw in this order (then by sorting order).</summary>
    public IReadOnlyList<GameObject> Roots => _roots;

    /// <summary>Something that affects layout changed since the last layout pass.</summary>
    public bool IsLayoutDirty { get; private set; } = true;

    /// <summary>While a layout pass runs its own changes of sizes and positions do not count as changes.</summary>
    internal bool IsLayoutRunning;

    public void MarkLayoutDirty()
    {
        if (!IsLayoutRunning) IsLayoutDirty = true;
    }

    internal void ClearLayoutDirty() => IsLayoutDirty = false;

    public GameObject CreateObject(string name, GameObject? parent = null)
    {
        if (parent is not null)
        {
            if (parent.World != this) throw new ArgumentException($"\"{parent.Path}\" belongs to another world", nameof(parent));
            if (parent.IsDestroyed || parent.IsBeingDestroyed)
                throw new InvalidOperationException($"Cannot create \"{name}\" under destroyed \"{parent.Path}\"");
        }

        var obj = new GameObject(this, name);
        if (parent is null) _roots.Add(obj);
        else parent.AddChildInternal(obj);
        obj.ActiveInHierarchyCache = parent is null || parent.ActiveInHierarchy;
        MarkLayoutDirty();
        return obj;
    }

    /// <summary>Finds an object by its full path from a top-level object: "Canvas/Chat/Messages/Message 0".</summary>
    public GameObject? Find(string path)
    {
        int slash = path.IndexOf('/');
        var rootName = slash < 0 ? path.AsSpan() : path.AsSpan(0, slash);
        foreach (var root in _roots)
        {
            if (!rootName.SequenceEqual(root.Name)) continue;
            if (slash < 0) return root;
            var found = root.Find(path[(slash + 1)..]);
            if (found is not null) return found;
        }
        return null;
    }

    internal List<GameObject> RootList => _roots;
    internal void AddRoot(GameObject obj) => _roots.Add(obj);
    internal void RemoveRoot(GameObject obj) => _roots.Remove(obj);
    internal int RootIndexOf(GameObject obj) => _roots.IndexOf(obj);
}
