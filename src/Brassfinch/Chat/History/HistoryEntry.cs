using Brassfinch.Story.Core;
using Brassfinch.Story;

namespace Brassfinch.Chat.History;

/// <summary>
/// The light record of one chat element: which template draws it, how far its animation has got and
/// the element before it. The message list makes the entries from quest events; widgets move them on.
/// </summary>
public abstract class HistoryEntry
{
    private protected HistoryEntry(HistoryEntryType type, string sample)
    {
        Type = type;
        Sample = sample;
    }

    public HistoryEntryType Type { get; }

    /// <summary>The name of the widget template this entry is shown with.</summary>
    public string Sample { get; }

    public ChatElementAnimationStatus AnimationStatus { get; set; } = ChatElementAnimationStatus.Pending;

    public HistoryEntry? Previous { get; private set; }

    /// <summary>A sound the widget plays when it first shows the entry, as (category, name); none when empty.</summary>
    public (string Category, string Name)? Sound { get; set; }

    public bool IsAnimating => AnimationStatus is ChatElementAnimationStatus.Pending or ChatElementAnimationStatus.InProgress;

    public virtual void SetPrevious(HistoryEntry? previous) => Previous = previous;

    /// <summary>
    /// Takes its texts again in the language now in use; <paramref name="localize"/> gives an event of the
    /// story in that language. Entries without texts keep what they have.
    /// </summary>
    public virtual void Relocalize(Func<QuestEvent, QuestEvent> localize, StringsProject strings)
    {
    }
}
