using System.Numerics;
using Brassfinch.Engine;
using Brassfinch.Story;

namespace Brassfinch.Chat.Widgets;

/// <summary>The chat's header badges: the player always online, Magpie and Helga once they have joined.</summary>
public sealed class OnlineStatusPanelWidget : Component, IEventListener
{
    public OnlineStatusWidget? Player;
    public OnlineStatusWidget? Magpie;
    public OnlineStatusWidget? Helga;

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
