using Brassfinch.Core;
using Brassfinch.Engine;

namespace Brassfinch.Ui.Widgets;

/// <summary>
/// Tells its screen when popups start and stop covering it: one notice when the popup queue fills,
/// one when it empties, so a chain of popups counts as one cover. Sampled on fixed ticks while watching.
/// </summary>
public sealed class PopupWatcher : Component
{
    public event Action? OnAnyPopupShown;

    public event Action? OnLastPopupClosed;

    public bool IsWatching { get; private set; } = true;

    /// <summary>The emptiness of the queue as last seen; kept while not watching.</summary>
    public bool IsQueueEmpty { get; private set; } = true;

    public void StartWatching() => IsWatching = true;

    public void StopWatching() => IsWatching = false;

    protected override void FixedUpdate()
    {
        if (!IsWatching)
            return;
        var isEmptyNow = GameApplication.Popups?.IsQueueEmpty ?? true;
        if (IsQueueEmpty && !isEmptyNow)
        {
            OnAnyPopupShown?.Invoke();
            IsQueueEmpty = false;
            return;
        }
        if (!IsQueueEmpty && isEmptyNow)
        {
            OnLastPopupClosed?.Invoke();
            IsQueueEmpty = true;
        }
    }
}
