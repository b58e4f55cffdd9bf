namespace Brassfinch.Story;

public sealed partial class QuestEventManager
{
    /// <summary>
    /// Whether the partner of an online status event was online already: the partner's status event before
    /// it in the record, in its chapter or an earlier one, said online. A chapter that begins with its
    /// partner coming online after the last chapter left them online says nothing new.
    /// </summary>
    public bool WasOnlineBefore(OnlineStatusEvent status)
    {
        var found = false;
        for (var c = Chapters.Count - 1; c >= 0; c--)
        {
            LoadChapter(c);
            var events = Chapters[c].Events;
            for (var i = events.Count - 1; i >= 0; i--)
            {
                if (!found)
                {
                    found = ReferenceEquals(events[i], status);
                    continue;
                }
                if (events[i] is OnlineStatusEvent earlier && earlier.MessageType == status.MessageType)
                    return earlier.Value;
            }
        }
        return false;
    }
}
