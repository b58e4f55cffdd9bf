using Brassfinch.Engine.Tweens;

namespace Brassfinch.Engine.Popups;

/// <summary>
/// The screen's modal dialogs: popups are built from named templates and shown through one queue,
/// one at a time, in the order they were asked for. A popup leaves the queue when it has finished
/// hiding; its notice runs, then the next one appears. The back key closes the popup that is up.
/// Sits on a top-level canvas drawn above the screen; popups are built under it.
/// </summary>
public sealed class PopupManager : Component
{
    private readonly List<Popup> _queue = [];
    private Tween? _animation;

    /// <summary>A popup starts appearing on screen (the screen may sound it).</summary>
    public event Action<Popup>? Appearing;

    /// <summary>A popup on screen starts hiding.</summary>
    public event Action<Popup>? Hiding;

    /// <summary>The popup being shown and those waiting, in order.</summary>
    public IReadOnlyList<Popup> Queue => _queue;

    public bool IsQueueEmpty => _queue.Count == 0;

    /// <summary>The popup on screen (appearing, up or disappearing), or none.</summary>
    public Popup? Current => _queue.Count > 0 && _queue[0].State != PopupState.Waiting ? _queue[0] : null;

    /// <summary>A fresh, hidden popup from the template; fill it, then <see cref="Show"/> it.</summary>
    public Popup Get(string templateName)
    {
        var root = Host.Templates.Instantiate(templateName, GameObject);
        var popup = root.GetComponent<Popup>();
        if (popup is null)
        {
            Destroy(root);
            throw new InvalidOperationException($"Popup template \"{templateName}\" has no Popup on its root \"{root.Name}\".");
        }
        root.SetActive(false);
        popup.TemplateName = templateName;
        popup.Manager = this;
        popup.State = PopupState.Waiting;
        return popup;
    }

    /// <summary>The component T of a fresh popup's root, for popups with their own behaviour.</summary>
    public T Get<T>(string templateName) where T : class
    {
        var popup = Get(templateName);
        return popup.GetComponent<T>()
            ?? throw new InvalidOperationException($"Popup template \"{templateName}\" has no {typeof(T).Name} on its root.");
    }

    /// <summary>Puts the popup in the queue; it appears at once when nothing else is shown.</summary>
    public void Show(Popup popup)
    {
        if (popup.Manager != this)
            throw new InvalidOperationException($"Popup \"{popup.TemplateName}\" was not made by this manager.");
        if (popup.State != PopupState.Waiting || _queue.Contains(popup))
            return;
        _queue.Add(popup);
        if (_queue.Count == 1)
            Appear(popup);
    }

    /// <summary>
    /// Puts the popup right after the one on screen, ahead of those waiting: a popup that a popup opens
    /// (a page its button reads) comes next. It appears at once when nothing is shown.
    /// </summary>
    public void ShowNext(Popup popup)
    {
        if (popup.Manager != this)
            throw new InvalidOperationException($"Popup \"{popup.TemplateName}\" was not made by this manager.");
        if (popup.State != PopupState.Waiting || _queue.Contains(popup))
            return;
        if (Current is null)
        {
            _queue.Insert(0, popup);
            Appear(popup);
        }
        else
        {
            _queue.Insert(1, popup);
        }
    }

    internal void Hide(Popup popup)
    {
        switch (popup.State)
        {
            case PopupState.Waiting:
                if (_queue.Remove(popup))
                    Finish(popup);
                break;
            case PopupState.Showing:
            case PopupState.Shown:
                popup.State = PopupState.Hiding;
                Hiding?.Invoke(popup);
                _animation?.Kill();
                _animation = popup.BuildHideAnimation(Host.Tweens)?.SetUpdate(true).OnComplete(() => Finish(popup)).Play();
                if (_animation is null)
                    Finish(popup);
                break;
        }
    }

    protected override void Update()
    {
        if (Current is not { State: PopupState.Shown, CloseOnBack: true } current || !Input.IsBackReleased)
            return;
        if (current.BackAction is { } back)
            back();
        else
            current.Hide();
    }

    // Popups left when the screen goes away end with it, without their notices.
    protected override void OnDestroy()
    {
        _animation?.Kill();
        _animation = null;
        _queue.Clear();
    }

    private void Appear(Popup popup)
    {
        popup.GameObject.SetActive(true);
        popup.GameObject.SetAsLastSibling();
        popup.State = PopupState.Showing;
        Appearing?.Invoke(popup);
        _animation = popup.BuildShowAnimation(Host.Tweens)?.SetUpdate(true).OnComplete(() => Shown(popup)).Play();
        if (_animation is null)
            Shown(popup);
    }

    private void Shown(Popup popup)
    {
        if (popup.State == PopupState.Showing)
            popup.State = PopupState.Shown;
    }

    private void Finish(Popup popup)
    {
        _animation = null;
        popup.State = PopupState.Closed;
        _queue.Remove(popup);
        if (!popup.GameObject.IsDestroyed)
            Destroy(popup.GameObject);
        popup.RaiseHideFinished();
        if (_queue.Count > 0 && _queue[0].State == PopupState.Waiting)
            Appear(_queue[0]);
    }
}
