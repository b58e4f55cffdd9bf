using Brassfinch.Story;

namespace Brassfinch.Chat.Widgets;

public sealed partial class ChatNpcWidget
{
    /// <summary>The look of each author the chat shows with an avatar, set by the builder from the cast.</summary>
    public readonly Dictionary<MessageType, ChatSkin> Skins = [];

    /// <summary>The look of an author; none for the narrator, the player and the unknown.</summary>
    public ChatSkin? SkinOf(MessageType author) => Skins.TryGetValue(author, out var skin) ? skin : null;
}
