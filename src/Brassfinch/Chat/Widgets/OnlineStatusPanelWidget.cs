using System.Numerics;
using Brassfinch.Chat.Messages;
using Brassfinch.Engine;
using Brassfinch.Story;
using Brassfinch.Ui.Localization;

namespace Brassfinch.Chat.Widgets;

/// <summary>
/// The chat's header badges: the player always online, each partner of the cast once they have joined, each
/// partner's status under the name: "typing…" while the chat shows that partner's typing bubble.
/// </summary>
public sealed class OnlineStatusPanelWidget : LanguageFollower, IEventListener
{
    public OnlineStatusWidget? Player;

    /// <summary>One badge per partner, in the cast's order, set by the builder.</summary>
    public readonly List<(MessageType Author, OnlineStatusWidget Badge)> Partners = [];

    /// <summary>The chat's list, whose newest bubble tells who is typing; set in the layout.</summary>
    public MessageList? List;

    /// <summary>Where the first shown badge stands and how far apart they are; a partner not yet in the chat leaves no gap.</summary>
    public float FirstBadgeX = 84f;
    public float BadgeSpacing = 104f;

    /// <summary>The partner's badge, or none when the header has none for them.</summary>
    public OnlineStatusWidget? BadgeOf(MessageType author) => Partners.FirstOrDefault(p => p.Author == author).Badge;

    /// <summary>Shows the partners the chat already has, as the save left them.</summary>
    public void Initialize(IReadOnlyList<Interlocutor> partners)
    {
        Player?.SetOnline(true, true);
        foreach (var partner in partners)
        {
            if (CharacterTable.Game.OfPartner(partner.InterlocutorType) is { } character)
                Restore(BadgeOf(character.Type), partner);
        }
        Arrange();
    }

    /// <summary>Hears the partners coming online and going offline.</summary>
    public void ListenTo(QuestListeners listeners) => listeners.Add(this, QuestEventType.OnlineStatus);

    public void OnEvent(QuestEvent questEvent)
    {
        if (questEvent is not OnlineStatusEvent status)
            return;
        BadgeOf(status.MessageType)?.SetOnline(status.Value, false);
        Arrange();
    }

    protected override void LateUpdate()
    {
        var typing = List?.TypingAuthor;
        foreach (var (author, badge) in Partners)
            badge.SetTyping(typing == author);
    }

    protected override void OnLanguageChanged()
    {
        foreach (var (_, badge) in Partners)
            badge.ShowStatus();
    }

    // The badges shown stand side by side in the order player, then the partners in the cast's order.
    private void Arrange()
    {
        var index = 0;
        foreach (var badge in Partners.Select(p => p.Badge).Prepend(Player))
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
