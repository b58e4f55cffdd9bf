using Brassfinch.Engine;
using Brassfinch.Engine.Images;

namespace Brassfinch.Chat.Widgets;

/// <summary>An author's look in the chat: the avatar and the colour of the bubble.</summary>
public readonly record struct ChatSkin(Texture? Avatar, Color Color);
