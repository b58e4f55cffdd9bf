using Brassfinch.Chat.History;
using Brassfinch.Engine.Layout;

namespace Brassfinch.Chat.Messages;

public sealed partial class MessageList
{
    /// <summary>Adds an entry at the end: shown in a bottom slot when the player looks at the end of the chat.</summary>
    private void Append(HistoryEntry entry)
    {
        if (IsLastMessageVisible)
        {
            var slot = GetNewOrLast();
            slot.SetEntry(entry);
            if (_history.Count >= PoolSize)
                HistoryStartIndex++;
        }
        PushEnd(entry);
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

    private MessagePlacement GetNewOrLast()
    {
        if (LastSlot is { Entry: null } empty)
            return empty;
        if (PoolSize < MaxPoolSize)
        {
            _pool.Add(CreateSlot());
            RebuildLayout();
        }
        else
        {
            var first = _pool[0];
            _pool.RemoveAt(0);
            _pool.Add(first);
        }
        var last = _pool[^1];
        last.GameObject.SetAsLastSibling();
        return last;
    }

    private MessagePlacement GetNewOrFirst()
    {
        if (PoolSize < MaxPoolSize)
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
