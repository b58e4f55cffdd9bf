using Brassfinch.Core;

namespace Brassfinch.Scenes;

// The sizes and durations of the screens, beside their colours: what the builders take their look from.
public sealed partial record Palette
{
    /// <summary>The player's text size as a factor, for the boxes that hold reading text (set with the settings); 1 outside a game.</summary>
    public static float TextScale
    {
        get => GameContext.Current?.TextScale ?? 1f;
        set => GameContext.Required.TextScale = value;
    }

    /// <summary>A height that holds reading text: grows with the player's text size.</summary>
    public static float ForText(float height) => height * TextScale;

    /// <summary>A height that holds a line of reading text, or two once large text wraps it.</summary>
    public static float ForWrappingText(float height) => height * (1f + (TextScale - 1f) * 1.3f);

    /// <summary>Large text puts buttons one over the other, so no word of theirs is broken.</summary>
    public static bool StacksButtons => TextScale >= 1.5f;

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
}
