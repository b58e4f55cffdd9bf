using Brassfinch.Chat.History;
using Brassfinch.Engine.Layout;

namespace Brassfinch.Chat.Messages;

public sealed partial class MessageList
{
    /// <summary>
    /// Adds an entry at the end: shown in a bottom slot when the slots reach the end of the chat. While the
    /// player reads older entries it comes in finished, so the story never waits for a message off screen,
    /// and the "new messages" marker offers the way down.
    /// </summary>
    private void Append(HistoryEntry entry)
    {
        var following = IsFollowing;
        if (!following)
            entry.AnimationStatus = ChatElementAnimationStatus.NotRequired;
        if (IsLastMessageVisible)
            KeepViewStill(following, () => GetNewOrLast().SetEntry(entry));
        PushEnd(entry);
        if (!following)
            ShowNewMessagesMarker();
    }

    private void PushEnd(HistoryEntry entry)
    {
        if (_history.Count > 0)
            entry.SetPrevious(_history[^1]);
        _history.Add(entry);
    }

    private void PushStart(HistoryEntry entry)
    {
        if (_history.Count > 0)
            _history[0].SetPrevious(entry);
        _history.Insert(0, entry);
    }

    /// <summary>Removes the newest entry, but never the only one.</summary>
    private void PopEnd()
    {
        if (_history.Count > 1)
            _history.RemoveAt(_history.Count - 1);
    }

    private void ClearLastPlacement()
    {
        if (IsLastMessageVisible)
            LastSlot?.SetEntry(null);
    }

    /// <summary>A slot at the bottom: the empty last one, a new one while the slots do not overfill the view, else the top one recycled.</summary>
    private MessagePlacement GetNewOrLast()
    {
        if (LastSlot is { Entry: null } empty)
            return empty;
        if (!CanRecycle(_pool.Count > 0 ? _pool[0] : null))
        {
            _pool.Add(CreateSlot());
            RebuildLayout();
        }
        else
        {
            var first = _pool[0];
            _pool.RemoveAt(0);
            _pool.Add(first);
            // The first slot now shows the entry after the recycled one.
            HistoryStartIndex++;
        }
        var last = _pool[^1];
        last.GameObject.SetAsLastSibling();
        return last;
    }

    /// <summary>A slot at the top: a new one while the slots do not overfill the view, else the bottom one recycled.</summary>
    private MessagePlacement GetNewOrFirst()
    {
        if (!CanRecycle(LastSlot))
        {
            _pool.Insert(0, CreateSlot());
            RebuildLayout();
        }
        else
        {
            var last = _pool[^1];
            _pool.RemoveAt(_pool.Count - 1);
            _pool.Insert(0, last);
        }
        var first = _pool[0];
        first.GameObject.SetAsFirstSibling();
        return first;
    }

    /// <summary>
    /// A slot may leave its edge only while the rest still overfill the view by a loading margin on each side;
    /// so the pool is sized from the view and the smallest bubbles, and never grows past <see cref="MaxPoolSize"/>.
    /// </summary>
    private bool CanRecycle(MessagePlacement? slot)
    {
        if (slot is null)
            return false;
        if (PoolSize >= MaxPoolSize)
            return true;
        RebuildLayout();
        return ContentHeight - slot.RectTransform.Rect.Height >= FilledHeight;
    }

    /// <summary>The height the slots fill: the view and a loading margin above and below it.</summary>
    private float FilledHeight => RectTransform.Rect.Height + 2f * ChatCachingThreshold;

    private float ContentHeight => MessagesTransform?.Rect.Height ?? 0f;

    private MessagePlacement CreateSlot()
    {
        var content = MessagesTransform?.GameObject ?? GameObject;
        var slot = Host.Templates.Instantiate<MessagePlacement>(Placement, content);
        slot.GameObject.Name = SLOT_NAME + PoolSize;
        slot.Sounds = Sounds;
        return slot;
    }

    private void RebuildLayout()
    {
        if (MessagesTransform is { } content)
            LayoutRebuilder.ForceRebuildLayoutImmediate(content);
    }
}
