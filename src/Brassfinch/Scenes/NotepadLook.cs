/*
 * Holds the sizes, picture paths and two badge colours shared by the notepad's builders.
 */
using Brassfinch.Engine;

namespace Brassfinch.Scenes;

/// <summary>The notepad's sizes and pictures, beside the game's <see cref="Theme"/>.</summary>
internal static class NotepadLook
{
    public const float HEADER_HEIGHT = 180f;
    public const float DETAIL_HEADER_HEIGHT = 260f;
    public const float BACK_SIZE = 112f;
    public const float CARD_ICON = 160f;
    public const float DETAIL_ICON = 180f;
    public const float BADGE = 64f;
    public const float MARK = 32f;
    public const float PHOTO_HEIGHT = 520f;
    public const float CARD_PADDING = 28f;
    public const float ENTRY_PADDING = 36f;
    public const float LIST_PADDING = 48f;
    /// <summary>
    /// BuildGroups creates exactly this many cards for the groups other than Magpie and Helga, so
    /// it limits how many of those can be shown.
    /// </summary>
    public const int OTHER_CARDS = 6;

    /// <summary>
    /// Ends in a slash because the group's ID is appended directly to form the picture's path.
    /// </summary>
    public const string GROUP_ICONS = "Notepad/Groups/";
    public const string DEFAULT_ICON = "Notepad/Groups/default";
    public const string UNREAD_ICON = "Notepad/UnreadIcon";
    public const string UNREAD_MARK = "Notepad/UnreadMark";
    public const string ATTITUDE_BADGE = "Notepad/AttitudeBadge";
    public const string NOTEPAD_ICON = "Chat/NotepadIcon";
    public const string BACK_ICON = "Chat/BackIcon";

    /// <summary>
    /// Read from Theme at each use, while Attitude is fixed once when the type is initialised.
    /// </summary>
    public static Color Unread => Theme.AccentSoft;
    public static readonly Color Attitude = new(0.85f, 0.47f, 0.54f);
}
