using Brassfinch.Engine.Layout;

namespace Brassfinch.Engine;

public sealed partial class World
{
    private List<GameObject> _destroyQueue = [];
    private List<GameObject> _destroyBatch = [];
    private List<Component> _componentDestroyQueue = [];
    private List<Component> _componentDestroyBatch = [];
    private readonly Stack<List<GameObject>> _subtreeLists = new();

    /// <summary>
    /// Destroys the object and everything below it at the end of this frame. It leaves its parent at
    /// once, so layouts, child counts and lookups by path no longer see it; it is no longer drawn
    /// nor hit, but its components keep their callbacks until their OnDestroy.
    /// </summary>
    public void Destroy(GameObject obj)
    {
        if (obj.World != this) throw new ArgumentException($"\"{obj.Path}\" belongs to another world", nameof(obj));
        if (obj.IsDestroyed || obj.IsDestroyQueued) return;
        obj.IsDestroyQueued = true;
        _destroyQueue.Add(obj);
        if (!obj.IsBeingDestroyed) obj.DetachForDestruction();
    }

    /// <summary>Removes one component at the end of this frame.</summary>
    public void Destroy(Component component)
    {
        if (component is RectTransform) throw new InvalidOperationException($"The RectTransform of \"{component.GameObject.Path}\" cannot be removed; destroy the object instead");
        if (component.IsDestroyed || component.IsDestroyQueued) return;
        component.IsDestroyQueued = true;
        _componentDestroyQueue.Add(component);
    }

    /// <summary>Marks a top-level object to survive scene loads.</summary>
    public void DontDestroyOnLoad(GameObject obj)
    {
        if (obj.Parent is not null)
            throw new InvalidOperationException($"Only a top-level object can be kept across scenes: \"{obj.Path}\" is under \"{obj.Parent.Path}\"");
        obj.IsKeptAcrossScenes = true;
    }

    /// <summary>Runs the destruction queued during the frame; destruction requested meanwhile runs too.</summary>
    internal void FlushDestroyed()
    {
        while (_destroyQueue.Count > 0 || _componentDestroyQueue.Count > 0)
        {
            (_componentDestroyQueue, _componentDestroyBatch) = (_componentDestroyBatch, _componentDestroyQueue);
            foreach (var c in _componentDestroyBatch)
                if (!c.IsDestroyed) DestroyComponentNow(c);
            _componentDestroyBatch.Clear();

            (_destroyQueue, _destroyBatch) = (_destroyBatch, _destroyQueue);
            foreach (var obj in _destroyBatch)
                if (!obj.IsDestroyed) DestroyImmediate(obj);
            _destroyBatch.Clear();
        }
        CompactCallbackLists();
    }

    /// <summary>Everything not marked to be kept: the old scene. Every OnDestroy runs before this returns.</summary>
    internal void DestroySceneObjects() => DestroyRoots(keptToo: false);

    /// <summary>
    /// Everything, the objects kept across scenes too: the end of the run, so what saves itself when it is
    /// destroyed saves then as well. Every OnDestroy runs before this returns.
    /// </summary>
    internal void DestroyAllObjects()
    {
        FlushDestroyed();
        DestroyRoots(keptToo: true);
        FlushDestroyed(); // whatever those OnDestroy asked to destroy
    }

    private void DestroyRoots(bool keptToo)
    {
        for (int i = _roots.Count - 1; i >= 0; i--)
        {
            if (i >= _roots.Count) continue;
            var root = _roots[i];
            if (keptToo || !root.IsKeptAcrossScenes) DestroyImmediate(root);
        }
        CompactCallbackLists();
    }

    /// <summary>Destroys now: OnDisable for the whole tree, then OnDestroy for each object from the top down.</summary>
    public void DestroyImmediate(GameObject obj)
    {
        if (obj.IsDestroyed || obj.IsBeingDestroyed) return;
        var subtree = _subtreeLists.Count > 0 ? _subtreeLists.Pop() : [];
        CollectSubtree(obj, subtree);

        foreach (var o in subtree) o.IsBeingDestroyed = true;
        obj.RefreshActiveInHierarchy(); // OnDisable for everything that was enabled

        // OnDestroy may still reach the other components of the tree, so all are marked afterwards.
        foreach (var o in subtree)
        {
            var components = o.ComponentList;
            for (int i = 0; i < components.Count; i++)
                if (!components[i].IsDestroyed) CallOnDestroy(components[i]);
        }
        foreach (var o in subtree)
        {
            var components = o.ComponentList;
            for (int i = 0; i < components.Count; i++) MarkDestroyed(components[i]);
        }

        if (obj.Parent is null) RemoveRoot(obj);
        else obj.Parent.RemoveChildInternal(obj);
        foreach (var o in subtree)
        {
            o.IsDestroyed = true;
            o.IsBeingDestroyed = false;
            o.ActiveInHierarchyCache = false;
        }

        subtree.Clear();
        _subtreeLists.Push(subtree);
        MarkLayoutDirty();
    }

    private void DestroyComponentNow(Component c)
    {
        if (c.IsEnableCalled)
        {
            c.IsEnableCalled = false;
            c.InvokeOnDisable();
        }
        CallOnDestroy(c);
        MarkDestroyed(c);
        c.GameObject.ComponentList.Remove(c);
        MarkLayoutDirty();
    }

    private void CallOnDestroy(Component c)
    {
        Host.Coroutines.StopAll(c);
        if (c.IsAwake && c is not RectTransform) c.InvokeOnDestroy();
        c.RaiseDestroyed();
    }

    private void MarkDestroyed(Component c)
    {
        if (c.IsDestroyed) return;
        c.IsDestroyed = true;
        Host.Coroutines.StopAll(c);
        if (c.IsRegistered) _callbackListsNeedCompacting = true;
    }

    private static void CollectSubtree(GameObject obj, List<GameObject> into)
    {
        into.Add(obj);
        foreach (var child in obj.Children) CollectSubtree(child, into);
    }
}
