using System.Numerics;
using Brassfinch.Chat.Messages;
using Brassfinch.Engine;
using Brassfinch.Story;
using Brassfinch.Ui.Localization;

namespace Brassfinch.Chat.Widgets;

/// <summary>
/// The chat's header badges: the player always online, Magpie and Helga once they have joined, each partner's
/// status under the name: "typing…" while the chat shows that partner's typing bubble.
/// </summary>
public sealed class OnlineStatusPanelWidget : LanguageFollower, IEventListener
{
    public OnlineStatusWidget? Player;
    public OnlineStatusWidget? Magpie;
    public OnlineStatusWidget? Helga;

    /// <summary>The chat's list, whose newest bubble tells who is typing; set in the layout.</summary>
    public MessageList? List;

    /// <summary>Where the first shown badge stands and how far apart they are; a partner not yet in the chat leaves no gap.</summary>
    public float FirstBadgeX = 84f;
    public float BadgeSpacing = 104f;

    public void Initialize(Interlocutor magpie, Interlocutor helga)
    {
        Player?.SetOnline(true, true);
        Restore(Magpie, magpie);
        Restore(Helga, helga);
        Arrange();
    }

    /// <summary>Hears the partners coming online and going offline.</summary>
    public void ListenTo(QuestListeners listeners) => listeners.Add(this, QuestEventType.OnlineStatus);

    public void OnEvent(QuestEvent questEvent)
    {
        if (questEvent is not OnlineStatusEvent status)
            return;
        if (status.MessageType == MessageType.Magpie)
            Magpie?.SetOnline(status.Value, false);
        else if (status.MessageType == MessageType.Helga)
            Helga?.SetOnline(status.Value, false);
        Arrange();
    }

    protected override void LateUpdate()
    {
        var typing = List?.TypingAuthor;
        Magpie?.SetTyping(typing == MessageType.Magpie);
        Helga?.SetTyping(typing == MessageType.Helga);
    }

    protected override void OnLanguageChanged()
    {
        Magpie?.ShowStatus();
        Helga?.ShowStatus();
    }

    // The badges shown stand side by side in the order player, Magpie, Helga.
    private void Arrange()
    {
        var index = 0;
        foreach (var badge in new[] { Player, Magpie, Helga })
        {
            if (badge is null || !badge.GameObject.ActiveSelf)
                continue;
            var rect = badge.RectTransform;
            rect.AnchoredPosition = new Vector2(FirstBadgeX + index++ * BadgeSpacing, rect.AnchoredPosition.Y);
        }
    }

    private static void Restore(OnlineStatusWidget? badge, Interlocutor partner)
    {
        if (badge is null || partner.OnlineStatus == OnlineStatus.NotAdded)
            return;
        badge.AddToChat(true);
        badge.SetOnline(partner.OnlineStatus == OnlineStatus.Online, true);
    }
}
