using System.Runtime.InteropServices;

namespace Brassfinch.Engine.Raylib;

/// <summary>What the display said before a window was asked of it: why none can be opened, or the screen's size (0 x 0 when unknown).</summary>
internal readonly record struct DisplayInfo(string? Problem, int ScreenWidth, int ScreenHeight);

/// <summary>
/// Looks at the display before Raylib does. Raylib does not come back cleanly from a display it
/// cannot reach (the process crashes), so on Linux the X display is tried first; its screen size
/// lets the window open at its final size instead of being resized once it is up.
/// </summary>
internal static partial class DisplayCheck
{
    public static DisplayInfo Inspect()
    {
        if (!OperatingSystem.IsLinux()) return new DisplayInfo(null, 0, 0);
        var display = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(display))
            return new DisplayInfo("No display to open the game window on (DISPLAY is not set); under a bare terminal run it with xvfb-run.", 0, 0);
        try
        {
            var connection = XOpenDisplay(null);
            if (connection == IntPtr.Zero) return new DisplayInfo($"The display \"{display}\" cannot be reached to open the game window.", 0, 0);
            var screen = XDefaultScreen(connection);
            var info = new DisplayInfo(null, XDisplayWidth(connection, screen), XDisplayHeight(connection, screen));
            _ = XCloseDisplay(connection);
            return info;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return new DisplayInfo($"The X11 library is missing, so the game window cannot be opened on \"{display}\".", 0, 0);
        }
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr XOpenDisplay(string? name);

    [LibraryImport("libX11.so.6")]
    private static partial int XDefaultScreen(IntPtr display);

    [LibraryImport("libX11.so.6")]
    private static partial int XDisplayWidth(IntPtr display, int screen);

    [LibraryImport("libX11.so.6")]
    private static partial int XDisplayHeight(IntPtr display, int screen);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(IntPtr display);
}
