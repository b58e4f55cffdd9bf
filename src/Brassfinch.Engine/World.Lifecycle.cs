/*
 * Takes components through Awake, OnEnable, OnDisable, Start and the update callbacks.
 * SyncComponent decides which callback is due; a new component reaches it at once, or from
 * _pendingAwake when the outermost construction ends. Enabling queues a component that has not
 * started, and each Run method empties that queue before walking its own list. Destroyed
 * components stay in those lists until CompactCallbackLists drops them.
 */
namespace Brassfinch.Engine;

public sealed partial class World
{
    private readonly ComponentCallbackCache _callbacks = new();
    private readonly List<Component> _updaters = [];
    private readonly List<Component> _fixedUpdaters = [];
    private readonly List<Component> _lateUpdaters = [];
    private List<Component> _startQueue = [];
    private List<Component> _startBatch = [];
    private List<Component> _pendingAwake = [];
    private List<Component> _awakeBatch = [];
    private int _constructionDepth;
    private bool _callbackListsNeedCompacting;

    /// <summary>
    /// While a template or a scene is being built, Awake and OnEnable wait until the whole tree
    /// exists and its builder has wired it, as when a prefab is instantiated.
    /// </summary>
    internal void BeginConstruction() => _constructionDepth++;

    internal void EndConstruction()
    {
        // Only the outermost call wakes components: after two BeginConstruction calls, the first
        // end lowers the depth from 2 to 1 and returns, the second reaches 0.
        if (--_constructionDepth > 0) return;
        // The builders have returned: what they had to wire is there before anything wakes.
        foreach (var c in _pendingAwake)
        {
            if (!c.IsDestroyed) WiredAttribute.Check(c);
        }
        while (_pendingAwake.Count > 0)
        {
            (_pendingAwake, _awakeBatch) = (_awakeBatch, _pendingAwake);
            foreach (var c in _awakeBatch)
            {
                // SyncComponent returns at once while this flag is set, so it must be cleared
                // first.
                c.IsPendingAwake = false;
                SyncComponent(c);
            }
            _awakeBatch.Clear();
        }
    }

    internal void OnComponentAdded(Component component)
    {
        MarkLayoutDirty();
        if (_constructionDepth > 0)
        {
            component.IsPendingAwake = true;
            _pendingAwake.Add(component);
            return;
        }
        SyncComponent(component);
    }

    /// <summary>Brings a component's Awake/OnEnable/OnDisable state in line with its object and flag.</summary>
    internal void SyncComponent(Component c)
    {
        if (c.IsDestroyed || c.IsPendingAwake || c is Layout.RectTransform) return;
        var obj = c.GameObject;
        if (!obj.ActiveInHierarchy)
        {
            if (c.IsEnableCalled)
            {
                // Cleared before the callback, so a sync that OnDisable sets off cannot call it a
                // second time.
                c.IsEnableCalled = false;
                // An object that goes inactive stops its routines; a merely disabled component keeps them.
                Host.Coroutines.StopAll(c);
                c.InvokeOnDisable();
            }
            return;
        }

        if (!c.IsAwake)
        {
            c.IsAwake = true;
            Register(c);
            c.InvokeAwake();
            // Awake may have destroyed the component or deactivated its object; OnEnable must not
            // follow then.
            if (c.IsDestroyed || !obj.ActiveInHierarchy) return;
        }

        if (c.Enabled && !c.IsEnableCalled)
        {
            c.IsEnableCalled = true;
            c.InvokeOnEnable();
            // OnEnable may have disabled the component again. IsStartQueued keeps one toggled
            // several times before Start from being queued twice.
            if (c.IsEnableCalled && !c.HasStarted && !c.IsStartQueued)
            {
                c.IsStartQueued = true;
                _startQueue.Add(c);
            }
        }
        else if (!c.Enabled && c.IsEnableCalled)
        {
            c.IsEnableCalled = false;
            c.InvokeOnDisable();
        }
    }

    /// <summary>
    /// Runs once per component, just before its Awake, so the lists follow the order of waking and
    /// may hold components that have not started.
    /// </summary>
    private void Register(Component c)
    {
        var callbacks = _callbacks.For(c.GetType());
        if (callbacks == ComponentCallbacks.None) return;
        c.IsRegistered = true;
        if ((callbacks & ComponentCallbacks.Update) != 0) _updaters.Add(c);
        if ((callbacks & ComponentCallbacks.FixedUpdate) != 0) _fixedUpdaters.Add(c);
        if ((callbacks & ComponentCallbacks.LateUpdate) != 0) _lateUpdaters.Add(c);
    }

    /// <summary>Start for every component enabled since the last call, before any of its updates.</summary>
    internal void RunPendingStarts()
    {
        // Start may enable further components. They land in the swapped-in list, so the batch
        // being walked stays unchanged and the next round takes them.
        while (_startQueue.Count > 0)
        {
            (_startQueue, _startBatch) = (_startBatch, _startQueue);
            foreach (var c in _startBatch)
            {
                c.IsStartQueued = false;
                // A component disabled since it was queued is skipped; with IsStartQueued cleared,
                // its next enabling queues it again.
                if (c.HasStarted || !c.IsEnableCalled) continue;
                c.HasStarted = true;
                c.InvokeStart();
            }
            _startBatch.Clear();
        }
    }

    internal void RunFixedUpdate()
    {
        RunPendingStarts();
        // A callback may wake components that append to this list, which an index loop tolerates
        // and foreach would not. HasStarted is still false for them, so this pass skips them.
        for (int i = 0; i < _fixedUpdaters.Count; i++)
        {
            var c = _fixedUpdaters[i];
            if (c.HasStarted && c.IsEnableCalled) c.InvokeFixedUpdate();
        }
    }

    internal void RunUpdate()
    {
        RunPendingStarts();
        for (int i = 0; i < _updaters.Count; i++)
        {
            var c = _updaters[i];
            if (c.HasStarted && c.IsEnableCalled) c.InvokeUpdate();
        }
    }

    internal void RunLateUpdate()
    {
        RunPendingStarts();
        for (int i = 0; i < _lateUpdaters.Count; i++)
        {
            var c = _lateUpdaters[i];
            if (c.HasStarted && c.IsEnableCalled) c.InvokeLateUpdate();
        }
    }

    private void CompactCallbackLists()
    {
        if (!_callbackListsNeedCompacting) return;
        _callbackListsNeedCompacting = false;
        _updaters.RemoveAll(static c => c.IsDestroyed);
        _fixedUpdaters.RemoveAll(static c => c.IsDestroyed);
        _lateUpdaters.RemoveAll(static c => c.IsDestroyed);
    }
}
