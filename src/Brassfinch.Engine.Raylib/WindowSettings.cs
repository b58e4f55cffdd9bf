namespace Brassfinch.Engine.Raylib;

/// <summary>How the window opens: its title, a size (null: the default portrait size fitted to the screen) and fullscreen.</summary>
public sealed record WindowSettings(string Title, (int Width, int Height)? Size = null, bool Fullscreen = false)
{
    public const int TARGET_FPS = 60;
}

/// <summary>The window could not be opened (no display, no OpenGL); the message says what to check.</summary>
public sealed class WindowException(string message) : Exception(message);
