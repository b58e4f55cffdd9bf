namespace AssetForge.Art;

/// <summary>
/// The shared look: one line weight, one corner radius, one light. Sizes are fractions of
/// the picture's short side, so a 128 px icon and a 320 px avatar stay of one family.
/// </summary>
public static class Style
{
    /// <summary>Line weight of icon strokes.</summary>
    public const float LINE = 0.07f;

    /// <summary>Corner radius of cards, panels and tiles.</summary>
    public const float CORNER = 0.18f;

    /// <summary>How much a lit face is lighter than its colour, and a shaded one darker.</summary>
    public const float LIGHT = 0.16f;
    public const float SHADE = 0.22f;

    /// <summary>Soft drop shadow: offset and blur as fractions of the size, and opacity.</summary>
    public const float SHADOW_OFFSET = 0.025f;
    public const float SHADOW_BLUR = 0.03f;
    public const float SHADOW_ALPHA = 0.35f;

    /// <summary>Grain strength in 0..255 steps: soft, never speckled.</summary>
    public const int GRAIN = 5;

    /// <summary>Corner radius of panels drawn at canvas scale (1080-wide screen).</summary>
    public const float PANEL_RADIUS = 36f;

    /// <summary>Standard square sizes, in pixels.</summary>
    public const int AVATAR = 320;
    public const int AVATAR_SMALL = 96;
    public const int ICON = 128;
    public const int BADGE = 64;
    public const int MEDAL = 192;
    public const int PORTRAIT = 256;
}
