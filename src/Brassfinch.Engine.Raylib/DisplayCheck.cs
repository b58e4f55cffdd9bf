using System.Runtime.InteropServices;

namespace Brassfinch.Engine.Raylib;

/// <summary>
/// Whether a window can be opened at all. Raylib does not come back cleanly from a display it
/// cannot reach (the process crashes), so on Linux the X display is tried first.
/// </summary>
internal static partial class DisplayCheck
{
    /// <summary>Null when a window can be tried; otherwise why not, for the player.</summary>
    public static string? FindProblem()
    {
        if (!OperatingSystem.IsLinux()) return null;
        var display = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(display))
            return "No display to open the game window on (DISPLAY is not set); under a bare terminal run it with xvfb-run.";
        try
        {
            var connection = XOpenDisplay(null);
            if (connection == IntPtr.Zero) return $"The display \"{display}\" cannot be reached to open the game window.";
            _ = XCloseDisplay(connection);
            return null;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return $"The X11 library is missing, so the game window cannot be opened on \"{display}\".";
        }
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr XOpenDisplay(string? name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(IntPtr display);
}
