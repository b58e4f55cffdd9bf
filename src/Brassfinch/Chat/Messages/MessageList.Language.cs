using Brassfinch.Chat.History;
using Brassfinch.Core;
using Brassfinch.Story;

namespace Brassfinch.Chat.Messages;

public sealed partial class MessageList
{
    /// <summary>
    /// After a change of language: every entry takes its texts again, the events still queued are given in
    /// the new language, and the slots show their entries again at once (finished, without animation).
    /// </summary>
    public void Relocalize(Func<QuestEvent, QuestEvent> localize)
    {
        foreach (var entry in _history)
            entry.Relocalize(localize, GameApplication.Strings);
        var queued = _events.Select(localize).ToList();
        _events.Clear();
        foreach (var questEvent in queued)
            _events.Enqueue(questEvent);
        KeepViewStill(IsFollowing, () =>
        {
            foreach (var slot in _pool)
            {
                // An element in the middle of its animation keeps it; it shows the new texts once shown again.
                if (slot.Entry is { AnimationStatus: not ChatElementAnimationStatus.InProgress } entry)
                    slot.SetEntry(entry);
            }
        });
        RebuildLayout();
    }
}
