using System.Numerics;
using Brassfinch.Engine;

namespace Brassfinch.Scenes;

/// <summary>The main menu's places and sizes on the 1080 x 1920 canvas, top to bottom.</summary>
internal static class MainMenuLook
{
    public const float LOGO_SIZE = 400f;
    public const float LIGHT_SIZE = 960f;
    public static readonly Vector2 LogoCentre = new(0f, -400f);
    public const float HEADING_TOP = -610f;
    public const float MENU_TOP = -850f;
    public const float ENTRY_HEIGHT = 108f;
    public const float ENTRY_SPACING = 24f;
    public const float LINK_WIDTH = 440f;
    public const float LINK_HEIGHT = 76f;
    public const float LINK_SPACING = 16f;
    public const float LINK_TEXT_SIZE = 34f;
    public const float LINKS_BOTTOM = 110f;
    public const float VERSION_BOTTOM = 40f;
    public const float CORNER_BUTTON = 104f;
    public static readonly Vector2 LangSize = new(150f, 88f);
    public const string LOGIN_ICON = "Services/LoginIcon";
    public const string ACHIEVEMENTS_ICON = "Services/AchievementsIcon";

    /// <summary>The small buttons: the raised surface, a little see-through over the night sky.</summary>
    public static Color LinkColor => Theme.SurfaceRaised with { A = 0.85f };
}
