/*
 * Initialize sets the badges from the partners' current status, and OnEvent then applies each
 * later change to the badge its message type names.
 */
using Brassfinch.Engine;

namespace Brassfinch;

/// <summary>The chat's header badges: the player always online, Magpie and Helga once they have joined.</summary>
public sealed class OnlineStatusPanelWidget : Component, IEventListener
{
    public OnlineStatusWidget? Player;
    public OnlineStatusWidget? Magpie;
    public OnlineStatusWidget? Helga;

    public void Initialize(Interlocutor magpie, Interlocutor helga)
    {
        Player?.SetOnline(true, true);
        Restore(Magpie, magpie);
        Restore(Helga, helga);
    }

    public void OnEvent(QuestEvent questEvent)
    {
        // Other quest events pass through here too and are ignored; no branch changes the player's
        // badge.
        if (questEvent is not OnlineStatusEvent status)
            return;
        if (status.MessageType == MessageType.Magpie)
            Magpie?.SetOnline(status.Value, false);
        else if (status.MessageType == MessageType.Helga)
            Helga?.SetOnline(status.Value, false);
    }

    private static void Restore(OnlineStatusWidget? badge, Interlocutor partner)
    {
        // A partner not yet added keeps an untouched badge. Past this check, every status but
        // Online shows as offline.
        if (badge is null || partner.OnlineStatus == OnlineStatus.NotAdded)
            return;
        badge.AddToChat(true);
        badge.SetOnline(partner.OnlineStatus == OnlineStatus.Online, true);
    }
}
