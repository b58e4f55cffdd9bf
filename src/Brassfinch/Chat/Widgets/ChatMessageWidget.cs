using Brassfinch.Chat.History;

namespace Brassfinch.Chat.Widgets;

/// <summary>The widgets of a character's (or the narrator's) bubble: typing first, then the message in place.</summary>
public abstract class ChatMessageWidget : ChatElementWidget
{
    public HistoryNpcEntry? Entry { get; private set; }

    public bool IsTyping => Entry?.State == HistoryNpcEntry.NpcState.Typing;

    public override void SetEntry(HistoryEntry entry)
    {
        Entry = (HistoryNpcEntry)entry;
        DoTransition();
    }

    protected abstract void DoTransition();
}
