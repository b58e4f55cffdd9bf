/*
 * Binds one history entry at a time to a widget instantiated from that entry's template. SetEntry
 * discards the current widget and builds another, which is how the list fills, recycles and
 * refreshes its slots. UpdateEntry instead hands an entry to the widget already there.
 */
using Brassfinch.Chat.History;
using Brassfinch.Chat.Widgets;
using Brassfinch.Engine;
using Brassfinch.Engine.Layout;

namespace Brassfinch.Chat.Messages;

/// <summary>One slot of the message list: shows one entry with a fresh widget of the entry's template.</summary>
public sealed class MessagePlacement : Component
{
    public ChatElementWidget? Element { get; private set; }

    public HistoryEntry? Entry { get; private set; }

    /// <summary>Set by the list for the widgets that play their own sound.</summary>
    public ISoundPlayer? Sounds { get; set; }

    public void SetEntry(HistoryEntry? entry)
    {
        foreach (var child in GameObject.Children.ToArray())
        {
            child.DetachFromParent();
            Destroy(child);
        }
        Element = null;
        // The entry leaving the slot is marked finished before the new widget exists. When the
        // slot's own entry is passed back, as Relocalize does, the fresh widget therefore receives
        // it as Completed.
        if (Entry is { } old)
            old.AnimationStatus = ChatElementAnimationStatus.Completed;
        Entry = entry;
        if (entry is null)
        {
            LayoutRebuilder.ForceRebuildLayoutImmediate(RectTransform);
            return;
        }
        var widget = Host.Templates.Instantiate(entry.Sample, GameObject);
        widget.Name = entry.Type.ToString();
        Element = widget.GetComponent<ChatElementWidget>()
            ?? throw new InvalidOperationException($"The chat template \"{entry.Sample}\" has no chat element widget.");
        if (Element is ChatOnlineStatusWidget status)
            status.Sounds = Sounds;
        LayoutRebuilder.ForceRebuildLayoutImmediate(RectTransform);
        Element.SetEntry(entry);
        LayoutRebuilder.ForceRebuildLayoutImmediate(RectTransform);
    }

    /// <summary>
    /// Keeps the current widget, so the entry's Sample is not consulted; in an empty slot only
    /// Entry changes.
    /// </summary>
    public void UpdateEntry(HistoryEntry entry)
    {
        Entry = entry;
        Element?.SetEntry(entry);
        LayoutRebuilder.ForceRebuildLayoutImmediate(RectTransform);
    }
}
