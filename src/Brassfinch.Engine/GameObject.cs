using Brassfinch.Engine.Layout;

namespace Brassfinch.Engine;

/// <summary>
/// A node of the scene: a name, a parent, ordered children (sibling order is draw order), an
/// active flag and components. Every object carries a <see cref="Layout.RectTransform"/>.
/// Objects are made by <see cref="World.CreateObject"/> or <see cref="CreateChild"/>.
/// </summary>
public sealed partial class GameObject
{
    private readonly List<GameObject> _children = [];
    private readonly List<Component> _components = [];
    private bool _activeSelf = true;

    internal bool ActiveInHierarchyCache;
    internal bool IsDestroyQueued;
    internal bool IsBeingDestroyed;

    internal GameObject(World world, string name)
    {
        World = world;
        Name = name;
        RectTransform = new RectTransform();
        RectTransform.Attach(this);
        RectTransform.IsAwake = true;
        _components.Add(RectTransform);
    }

    public World World { get; }
    public string Name { get; set; }
    public GameObject? Parent { get; private set; }
    public RectTransform RectTransform { get; }
    public IReadOnlyList<GameObject> Children => _children;
    public int ChildCount => _children.Count;
    public GameObject GetChild(int index) => _children[index];
    public IReadOnlyList<Component> Components => _components;

    public bool ActiveSelf => _activeSelf;

    /// <summary>Active itself and every ancestor active, and not destroyed.</summary>
    public bool ActiveInHierarchy => ActiveInHierarchyCache;

    public bool IsDestroyed { get; internal set; }

    /// <summary>Set by <see cref="World.DontDestroyOnLoad"/>: survives scene loads.</summary>
    public bool IsKeptAcrossScenes { get; internal set; }

    public GameObject Root
    {
        get
        {
            var o = this;
            while (o.Parent is not null) o = o.Parent;
            return o;
        }
    }

    /// <summary>"Canvas/Chat/Messages", for messages and tests.</summary>
    public string Path => Parent is null ? Name : Parent.Path + "/" + Name;

    public GameObject CreateChild(string name) => World.CreateObject(name, this);

    public void SetActive(bool value)
    {
        if (_activeSelf == value) return;
        _activeSelf = value;
        RefreshActiveInHierarchy();
        World.MarkLayoutDirty();
    }

    internal void RefreshActiveInHierarchy()
    {
        bool parentActive = Parent is null || Parent.ActiveInHierarchyCache;
        bool now = parentActive && _activeSelf && !IsBeingDestroyed && !IsDestroyed;
        if (now == ActiveInHierarchyCache) return;
        ActiveInHierarchyCache = now;
        for (int i = 0; i < _components.Count; i++) World.SyncComponent(_components[i]);
        for (int i = 0; i < _children.Count; i++) _children[i].RefreshActiveInHierarchy();
    }

    /// <summary>
    /// Moves the object under <paramref name="parent"/> (null: to the top level) at once, as the last
    /// child. With <paramref name="worldPositionStays"/> the world position is kept; otherwise the
    /// local rectangle values are kept, which is what screen layouts want.
    /// </summary>
    public void SetParent(GameObject? parent, bool worldPositionStays = false)
    {
        ThrowIfDestroyed();
        if (IsDestroyQueued) throw new InvalidOperationException($"\"{Path}\" is being destroyed and cannot be moved");
        if (parent == Parent) return;
        if (parent is not null)
        {
            if (parent.World != World) throw new ArgumentException($"\"{parent.Path}\" belongs to another world than \"{Path}\"", nameof(parent));
            if (parent.IsDestroyed) throw new InvalidOperationException($"Cannot move \"{Path}\" under destroyed \"{parent.Path}\"");
            if (parent.IsChildOf(this)) throw new ArgumentException($"Cannot move \"{Path}\" under its own descendant \"{parent.Path}\"", nameof(parent));
        }

        var worldPosition = worldPositionStays ? RectTransform.Position : default;
        if (Parent is null) World.RemoveRoot(this);
        else Parent._children.Remove(this);

        Parent = parent;
        if (parent is null) World.AddRoot(this);
        else parent._children.Add(this);

        RectTransform.MarkTransformDirty();
        if (worldPositionStays) RectTransform.Position = worldPosition;
        RefreshActiveInHierarchy();
        World.MarkLayoutDirty();
    }

    public void DetachFromParent() => SetParent(null);

    /// <summary>True for this object and everything below <paramref name="ancestor"/>.</summary>
    public bool IsChildOf(GameObject ancestor)
    {
        for (var o = this; o is not null; o = o.Parent)
            if (o == ancestor) return true;
        return false;
    }

    public int GetSiblingIndex() => Parent is null ? World.RootIndexOf(this) : Parent._children.IndexOf(this);

    public void SetSiblingIndex(int index)
    {
        var list = Parent is null ? World.RootList : Parent._children;
        int current = list.IndexOf(this);
        index = Math.Clamp(index, 0, list.Count - 1);
        if (current == index) return;
        list.RemoveAt(current);
        list.Insert(index, this);
        World.MarkLayoutDirty();
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);
    public void SetAsFirstSibling() => SetSiblingIndex(0);

    /// <summary>Finds a descendant by a path of child names relative to this object ("A/B/C"); inactive ones too.</summary>
    public GameObject? Find(string path)
    {
        GameObject? current = this;
        int start = 0;
        while (current is not null && start <= path.Length)
        {
            int slash = path.IndexOf('/', start);
            int end = slash < 0 ? path.Length : slash;
            current = current.FindChild(path.AsSpan(start, end - start));
            if (slash < 0) return current;
            start = slash + 1;
        }
        return current;
    }

    /// <summary>The first direct child with this name, in sibling order.</summary>
    public GameObject? FindChild(ReadOnlySpan<char> name)
    {
        foreach (var child in _children)
            if (name.SequenceEqual(child.Name)) return child;
        return null;
    }

    internal void AddChildInternal(GameObject child)
    {
        child.Parent = this;
        _children.Add(child);
    }

    internal void RemoveChildInternal(GameObject child) => _children.Remove(child);

    /// <summary>Leaves the tree without any lifecycle call; the object keeps its active state until it is destroyed.</summary>
    internal void DetachForDestruction()
    {
        if (Parent is null) World.RemoveRoot(this);
        else Parent._children.Remove(this);
        Parent = null;
        RectTransform.MarkTransformDirty();
        World.MarkLayoutDirty();
    }

    internal List<Component> ComponentList => _components;

    internal void ThrowIfDestroyed()
    {
        if (IsDestroyed) throw new InvalidOperationException($"\"{Path}\" has been destroyed");
    }

    public override string ToString() => Path;
}
