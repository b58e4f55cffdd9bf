using Brassfinch.Engine.Layout;

namespace Brassfinch.Chat.Messages;

/// <summary>
/// Following the newest message: while the player looks at the end of the chat new entries animate in at
/// the bottom; while they read older ones new entries arrive finished, the view stays where it is and the
/// "new messages" marker offers the jump back to the end.
/// </summary>
public sealed partial class MessageList
{
    /// <summary>The marker shown over the list while new entries wait below the view; set in the layout.</summary>
    public NewMessagesMarker? NewMessages;

    /// <summary>The newest entry has a slot and the content sits at the bottom of the view.</summary>
    public bool IsFollowing => IsLastMessageVisible && (MessagesTransform is not { } content || content.AnchoredPosition.Y >= -1f);

    /// <summary>Shows the end of the chat at once: the newest entries in the slots and the content at the bottom.</summary>
    public void JumpToEnd()
    {
        StopGlide();
        IsDragging = false;
        if (!IsLastMessageVisible)
        {
            RemoveSlots();
            FillFromEnd();
        }
        if (MessagesTransform is { } content)
            content.AnchoredPosition = content.AnchoredPosition with { Y = 0f };
        NewMessages?.Hide();
    }

    private void ShowNewMessagesMarker() => NewMessages?.Show();

    /// <summary>Back at the end of the chat, the marker has nothing left to point at.</summary>
    private void HideMarkerWhenFollowing()
    {
        if (IsFollowing)
            NewMessages?.Hide();
    }

    /// <summary>
    /// Runs a change of the bottom slots; while the player reads older entries the entries on screen stay
    /// where they are (the content is anchored at its bottom, so a taller bottom would push them up).
    /// </summary>
    private void KeepViewStill(bool following, Action change)
    {
        if (following)
        {
            change();
            return;
        }
        KeepViewStill(() =>
        {
            change();
            return true;
        });
    }

    private void RemoveSlots()
    {
        foreach (var slot in _pool)
        {
            slot.GameObject.DetachFromParent();
            Destroy(slot.GameObject);
        }
        _pool.Clear();
        RebuildLayout();
    }
}
