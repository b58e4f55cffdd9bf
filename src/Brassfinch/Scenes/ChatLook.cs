using Brassfinch.Engine;

namespace Brassfinch.Scenes;

/// <summary>The chat's own look on top of the theme: the player's and the lines' colours, sizes and paddings (the characters' bubbles are in the cast's table).</summary>
public static class ChatLook
{
    public static readonly Color Player = Color.FromHex("#24625E");
    public static readonly Color SystemLine = new(1f, 1f, 1f, 0.07f);
    public static readonly Color ChapterLine = new(0.91f, 0.66f, 0.34f, 0.12f);
    public static readonly Color Card = new(0.08f, 0.17f, 0.18f, 0.96f);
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
    public const float AVATAR_FOLD = 0.3f;
    public const float BADGE_AVATAR = 84f;
    public const float BADGE_FIRST_X = 86f;
    public const float BADGE_SPACING = 148f;
    public const float BADGE_NAME_SIZE = 28f;
    public const float BADGE_STATUS_SIZE = 26f;
    public const float CARD_WIDTH = 860f;
    public const float CARD_HEIGHT = 330f;
    public const float NEW_MESSAGES_WIDTH = 520f;
    public const float NEW_MESSAGES_HEIGHT = 96f;
    public const float LINE_SLICE = 30f;
}
