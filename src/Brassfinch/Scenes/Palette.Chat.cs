/*
 * Adds the chat's measurements to Palette as constants, so they are the same for the standard and
 * the high-contrast palette and do not follow the player's text size by themselves.
 */
namespace Brassfinch.Scenes;

// The chat's own sizes and paddings.
public sealed partial record Palette
{
    public const float LIST_PADDING = 24f;
    public const float AVATAR = 96f;
    public const float AVATAR_GAP = 14f;
    public const float MESSAGE_SIZE = 40f;
    public const float LINE_SIZE = 32f;
    public const float BUBBLE_RADIUS = 34f;
    /// <summary>
    /// NotepadLook has constants of the same name with other values, such as 520 for this one, so
    /// the two sets are not interchangeable.
    /// </summary>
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
