using Brassfinch.Engine;

namespace Brassfinch.Scenes;

/// <summary>
/// The look of the game's screens in one place: a quiet messenger at night, deep blue-green
/// surfaces with warm amber accents. Colours, sizes and durations; builders take them from here.
/// </summary>
public static class Theme
{
    // Colours.
    public static readonly Color Background = Rgb(0x0B, 0x1B, 0x1F);
    public static readonly Color BackgroundGlow = Rgb(0x10, 0x26, 0x2A);
    public static readonly Color Surface = Rgb(0x15, 0x2B, 0x2E);
    public static readonly Color SurfaceRaised = Rgb(0x1E, 0x3A, 0x3B);
    public static readonly Color Accent = Rgb(0xE8, 0xA8, 0x57);
    public static readonly Color AccentSoft = Rgb(0xD9, 0x7B, 0x5C);
    public static readonly Color OnAccent = Rgb(0x1A, 0x14, 0x0E);
    public static readonly Color TextPrimary = Rgb(0xEE, 0xE7, 0xDB);
    public static readonly Color TextSecondary = Rgb(0x9C, 0xB2, 0xAD);
    public static readonly Color IconEnabled = Accent;
    public static readonly Color IconDisabled = new(0.6f, 0.7f, 0.68f, 0.35f);
    public static readonly Color Dim = new(0f, 0f, 0f, 0.62f);
    public static readonly Color ZoomBackdrop = new(0f, 0f, 0f, 0.94f);

    // Sizes, in canvas units of the 1080 x 1920 canvas.
    public const float SCREEN_PADDING = 72f;
    public const float TITLE_SIZE = 96f;
    public const float HEADER_SIZE = 58f;
    public const float BODY_SIZE = 44f;
    public const float BUTTON_TEXT_SIZE = 44f;
    public const float SMALL_SIZE = 32f;
    public const float CORNER_RADIUS = 32f;
    public const float BUTTON_RADIUS = 60f;
    public const float BUTTON_HEIGHT = 120f;
    public const float MENU_BUTTON_WIDTH = 720f;
    public const float SPACING = 28f;
    public const float POPUP_WIDTH = 900f;
    public const float POPUP_PADDING = 56f;
    public const float SETTINGS_ROW_HEIGHT = 112f;
    public const float ICON_SIZE = 64f;
    public const float ZOOM_MARGIN = 60f;
    public const float ZOOM_CLOSE = 112f;
    public const int POPUP_SORTING_ORDER = 100;

    // Durations, in seconds.
    public const float MENU_FADE_IN = 1.5f;
    public const float MENU_FADE_OUT = 0.5f;
    public const float CHAT_FADE_IN = 0.5f;
    public const float CHAT_FADE_OUT = 1f;
    public const float POPUP_SHOW = 0.25f;
    public const float POPUP_HIDE = 0.2f;

    private static Color Rgb(int r, int g, int b) => new(r / 255f, g / 255f, b / 255f);
}
