using Brassfinch.Engine;

namespace Brassfinch.Scenes;

/// <summary>The chat's own look on top of the theme: the player's and the lines' colours, sizes and paddings (the characters' bubbles are in the cast's table).</summary>
public static class ChatLook
{
    public static readonly Color Player = Color.FromHex("#24625E");
    public static readonly Color SystemLine = new(1f, 1f, 1f, 0.07f);
    public static readonly Color Header = new(0.05f, 0.12f, 0.14f, 0.96f);

    public const float LIST_PADDING = 24f;
    public const float AVATAR = 96f;
    public const float AVATAR_GAP = 14f;
    public const float MESSAGE_SIZE = 40f;
    public const float LINE_SIZE = 32f;
    public const float BUBBLE_RADIUS = 34f;
    public const float PHOTO_HEIGHT = 420f;
    public const float HEADER_HEIGHT = 190f;
    public const float MAX_BUBBLE_WIDTH = 780f;
    public const float MAX_LINE_WIDTH = 900f;
    public const float BUBBLE_SLICE = 40f;
    public const float LINE_SLICE = 30f;
}
