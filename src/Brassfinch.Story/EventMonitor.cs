namespace Brassfinch.Story;

/// <summary>
/// Hands each presented quest event to the listeners of its type, in the order they subscribed
/// (the chat screen subscribes the notepad, catalogue, achievements, saves, analytics, rating
/// prompt, music and online panel in that order).
/// </summary>
public sealed class EventMonitor
{
    private readonly Dictionary<QuestEventType, List<IEventListener>> _listeners = [];

    public EventMonitor()
    {
        foreach (var type in Enum.GetValues<QuestEventType>())
            _listeners.Add(type, []);
    }

    /// <summary>Subscribes to each type given; no types means all. Subscribing twice means hearing twice.</summary>
    public void AddListener(IEventListener listener, params QuestEventType[]? types)
    {
        ArgumentNullException.ThrowIfNull(listener);
        if (types is null || types.Length == 0)
            types = Enum.GetValues<QuestEventType>();
        foreach (var type in types)
        {
            if (!_listeners.TryGetValue(type, out var list))
                throw new ArgumentOutOfRangeException(nameof(types), type, "Not a quest event type.");
            list.Add(listener);
        }
    }

    /// <summary>The listeners of a type, in notification order.</summary>
    public IReadOnlyList<IEventListener> GetListeners(QuestEventType type) =>
        _listeners.TryGetValue(type, out var list) ? list : [];

    public void Notify(QuestEvent? questEvent)
    {
        if (questEvent is null || !_listeners.TryGetValue(questEvent.Type, out var list))
            return;
        // A listener may subscribe others while it is called; they hear the next event.
        var count = list.Count;
        for (var i = 0; i < count; i++)
            list[i].OnEvent(questEvent);
    }
}
