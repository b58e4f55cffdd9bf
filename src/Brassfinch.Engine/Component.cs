using System.Collections;
using Brassfinch.Engine.Coroutines;
using Brassfinch.Engine.Hosting;
using Brassfinch.Engine.Input;
using Brassfinch.Engine.Layout;
using Brassfinch.Engine.Time;

namespace Brassfinch.Engine;

/// <summary>
/// A piece of behaviour on an object. Lifecycle: Awake when added to an active object (or when
/// the object first becomes active), OnEnable/OnDisable as it becomes enabled and active in the
/// hierarchy or stops being so, Start before its first Update, OnDestroy at the end of the frame
/// in which it (or its object) was destroyed.
/// </summary>
public abstract class Component
{
    private GameObject? _gameObject;
    private bool _enabled = true;

    // Lifecycle bookkeeping, driven by the world.
    internal bool IsAwake;
    internal bool IsEnableCalled;
    internal bool HasStarted;
    internal bool IsStartQueued;
    internal bool IsPendingAwake;
    internal bool IsDestroyQueued;
    internal bool IsRegistered;

    public GameObject GameObject => _gameObject ?? throw new InvalidOperationException($"{GetType().Name} is not on an object");
    public RectTransform RectTransform => GameObject.RectTransform;
    public string Name => GameObject.Name;
    public World World => GameObject.World;
    public EngineHost Host => GameObject.World.Host;
    public Clock Time => GameObject.World.Host.Time;
    public InputState Input => GameObject.World.Host.Input;

    /// <summary>A disabled component gets no Update calls and no OnEnable; its object may still be active.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            if (_gameObject is null) return;
            World.SyncComponent(this);
            World.MarkLayoutDirty();
        }
    }

    /// <summary>True while the component is enabled, its object active in the hierarchy and it is not destroyed.</summary>
    public bool IsActiveAndEnabled => _enabled && !IsDestroyed && _gameObject is { ActiveInHierarchy: true };

    public bool IsDestroyed { get; internal set; }

    /// <summary>Raised once, after OnDestroy, when the component (or its object) is destroyed: subscriptions end here.</summary>
    public event Action? Destroyed;

    internal void Attach(GameObject gameObject) => _gameObject = gameObject;

    /// <summary>Runs as soon as the component is on its object, before Awake (even when Awake waits).</summary>
    internal virtual void OnAdded() { }

    protected virtual void Awake() { }
    protected virtual void OnEnable() { }
    protected virtual void OnDisable() { }
    protected virtual void Start() { }
    protected virtual void Update() { }
    protected virtual void FixedUpdate() { }
    protected virtual void LateUpdate() { }
    protected virtual void OnDestroy() { }

    internal void InvokeAwake() => Awake();
    internal void InvokeOnEnable() => OnEnable();
    internal void InvokeOnDisable() => OnDisable();
    internal void InvokeStart() => Start();
    internal void InvokeUpdate() => Update();
    internal void InvokeFixedUpdate() => FixedUpdate();
    internal void InvokeLateUpdate() => LateUpdate();
    internal void InvokeOnDestroy() => OnDestroy();

    internal void RaiseDestroyed()
    {
        var destroyed = Destroyed;
        Destroyed = null;
        destroyed?.Invoke();
    }

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        GameObject.GetComponentInChildren<T>(includeInactive);
    public T? GetComponentInParent<T>() where T : class => GameObject.GetComponentInParent<T>();

    /// <summary>Runs the routine up to its first yield now, then once per frame after Update.</summary>
    public Coroutine StartCoroutine(IEnumerator routine) => Host.Coroutines.Start(this, routine);
    public void StopCoroutine(Coroutine? coroutine) => Host.Coroutines.Stop(coroutine);
    public void StopCoroutine(IEnumerator routine) => Host.Coroutines.Stop(this, routine);
    public void StopAllCoroutines() => Host.Coroutines.StopAll(this);

    /// <summary>Destroys at the end of this frame.</summary>
    public void Destroy(GameObject target) => World.Destroy(target);
    public void Destroy(Component target) => World.Destroy(target);
    public void DontDestroyOnLoad(GameObject target) => World.DontDestroyOnLoad(target);

    /// <summary>Builds a fresh copy of a registered template under <paramref name="parent"/>.</summary>
    public GameObject Instantiate(string templateName, GameObject? parent) => Host.Templates.Instantiate(templateName, parent);

    public override string ToString() => _gameObject is null ? GetType().Name : $"{GetType().Name} on \"{_gameObject.Path}\"";
}
