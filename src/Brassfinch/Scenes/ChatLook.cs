/*
 * Gives the chat templates one place for colours and measures. The colours are properties that
 * read Palette.Current at every access, so they follow a change of palette, but a widget that has
 * already copied one keeps the old value until it is set again. The measures are compile-time
 * constants and are the same in every palette.
 */
using Brassfinch.Engine;

namespace Brassfinch.Scenes;

/// <summary>The chat's own look on top of the theme: bubble colours of the generated art, sizes and paddings.</summary>
public static class ChatLook
{
    public static Color Magpie => Palette.Current.Magpie;
    public static Color Helga => Palette.Current.Helga;
    public static Color Undertaker => Palette.Current.Undertaker;
    public static Color Witch => Palette.Current.Witch;
    public static Color Forester => Palette.Current.Forester;
    public static Color Madman => Palette.Current.Madman;
    public static Color RealForester => Palette.Current.RealForester;
    public static Color DefaultMale => Palette.Current.DefaultMale;
    public static Color DefaultFemale => Palette.Current.DefaultFemale;
    public static Color Player => Palette.Current.Player;
    public static Color SystemLine => Palette.Current.SystemLine;
    public static Color ChapterLine => Palette.Current.ChapterLine;
    public static Color Card => Palette.Current.Card;
    public static Color Header => Palette.Current.Header;

    public const float LIST_PADDING = 24f;
    public const float AVATAR = 96f;
    /// <summary>
    /// Added to AVATAR to find where a bubble starts beside its avatar: 96 + 14 = 110 units from
    /// the row's side.
    /// </summary>
    public const float AVATAR_GAP = 14f;
    public const float MESSAGE_SIZE = 40f;
    public const float LINE_SIZE = 32f;
    public const float BUBBLE_RADIUS = 34f;
    public const float PHOTO_HEIGHT = 420f;
    public const float HEADER_HEIGHT = 190f;
    public const float MAX_BUBBLE_WIDTH = 780f;
    public const float MAX_LINE_WIDTH = 900f;
    public const float BUBBLE_SLICE = 40f;
    /// <summary>
    /// Handed to the partner's bubble as the time its avatar takes to disappear; a larger value
    /// also delays that author's next bubble.
    /// </summary>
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
