using System.Globalization;
using Brassfinch.Core;
using Brassfinch.Engine;
using Brassfinch.Engine.Drawing;
using Brassfinch.Engine.UI;
using Brassfinch.Story.Notes;

namespace Brassfinch.Notes.Views;

/// <summary>
/// One group's card in the notepad: portrait, name, found notes out of all, the partner's attitude where
/// the group is a chat partner, and the unread count. A click on the card opens the group.
/// </summary>
public sealed class NotepadGroupWidget : Component
{
    public Image? Icon;
    public Label? GroupName;
    public Label? GroupProgress;
    public Label? Attitude;
    public GameObject? AttitudeBadge;
    public Image? UnreadGroup;
    public Label? UnreadCount;
    public Button? ShowEntriesButton;

    public event Action<NotepadGroupWidget>? ShowEntriesButtonClick;

    /// <summary>The group shown; none until the card is first used, then kept for good.</summary>
    public NotepadGroup? Group { get; set; }

    /// <summary>Names, counts and the unread badge from the group as it is now.</summary>
    /// <remarks>Our buttons keep no start values of their own, so there is no resting state to re-read.</remarks>
    public void UpdateUI()
    {
        if (Group is not { } group)
            return;
        var strings = GameApplication.Strings;
        if (GroupName is not null)
            GroupName.Text = NotepadTexts.GroupName(strings, group.ID);
        if (GroupProgress is not null)
            GroupProgress.Text = NotepadTexts.Progress(strings, group);
        var unread = group.GetUnreadCount();
        UnreadGroup?.GameObject.SetActive(unread > 0);
        if (UnreadCount is not null)
            UnreadCount.Text = unread.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The partner's attitude description; an empty text hides the line.</summary>
    public void SetAttitude(string text)
    {
        if (Attitude is null)
            return;
        Attitude.GameObject.SetActive(text.Length > 0);
        Attitude.Text = text;
    }

    public void MarkAsNewAttitudeLevel(bool value) => AttitudeBadge?.SetActive(value);

    /// <summary>Bound to the card's button.</summary>
    public void Click() => ShowEntriesButtonClick?.Invoke(this);
}
