namespace Brassfinch.Engine.Raylib;

/// <summary>How big the window opens: the size asked for, else a portrait 540 x 960 shrunk to fit the screen.</summary>
public static class WindowSizing
{
    public const int DEFAULT_WIDTH = 540;
    public const int DEFAULT_HEIGHT = 960;

    // Room left for the task bar and the window's title bar.
    private const float SCREEN_SHARE = 0.9f;

    /// <summary>
    /// The opening size of the window. A requested size is kept as it is; the default keeps its 9:16
    /// shape and shrinks (never grows) to fit a share of the screen. An unknown screen (0) changes nothing.
    /// </summary>
    public static (int Width, int Height) Choose((int Width, int Height)? requested, int screenWidth, int screenHeight)
    {
        if (requested is { } size) return size;
        if (screenWidth <= 0 || screenHeight <= 0) return (DEFAULT_WIDTH, DEFAULT_HEIGHT);
        var scale = MathF.Min(1f, MathF.Min(screenWidth * SCREEN_SHARE / DEFAULT_WIDTH, screenHeight * SCREEN_SHARE / DEFAULT_HEIGHT));
        // Whole steps of 9 x 16 pixels keep the canvas exactly filling the window, with no hairline bars.
        var steps = Math.Max(1, (int)(DEFAULT_WIDTH * scale / 9f));
        return (steps * 9, steps * 16);
    }
}
