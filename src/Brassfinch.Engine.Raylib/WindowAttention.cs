using System.Runtime.InteropServices;

namespace Brassfinch.Engine.Raylib;

/// <summary>
/// The platform's own call for a window that wants the player: the taskbar button flashes on Windows, the dock
/// icon bounces once on macOS. Elsewhere the desktop's notifications do it and this does nothing.
/// </summary>
internal static partial class WindowAttention
{
    /// <param name="handle">Raylib's native window handle: the HWND on Windows (unused on macOS, where the application asks).</param>
    public static void Request(nint handle)
    {
        if (OperatingSystem.IsWindows() && handle != 0)
            FlashTaskbar(handle);
        else if (OperatingSystem.IsMacOS())
            BounceDock();
    }

    private static void FlashTaskbar(nint window)
    {
        var info = new FlashInfo
        {
            Size = (uint)Marshal.SizeOf<FlashInfo>(),
            Window = window,
            // The taskbar button, until the window comes to the front.
            Flags = FLASHW_TRAY | FLASHW_TIMERNOFG,
        };
        FlashWindowEx(ref info);
    }

    private static void BounceDock()
    {
        var application = objc_msgSend_id(objc_getClass("NSApplication"), sel_registerName("sharedApplication"));
        if (application != 0)
            objc_msgSend_long(application, sel_registerName("requestUserAttention:"), NS_INFORMATIONAL_REQUEST);
    }

    private const uint FLASHW_TRAY = 0x2;
    private const uint FLASHW_TIMERNOFG = 0xC;

    // One bounce of the dock icon (NSCriticalRequest would bounce until the window comes to the front).
    private const long NS_INFORMATIONAL_REQUEST = 10;

    [StructLayout(LayoutKind.Sequential)]
    private struct FlashInfo
    {
        public uint Size;
        public nint Window;
        public uint Flags;
        public uint Count;
        public uint Timeout;
    }

    [LibraryImport("user32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool FlashWindowEx(ref FlashInfo info);

    [LibraryImport("/usr/lib/libobjc.A.dylib", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint objc_getClass(string name);

    [LibraryImport("/usr/lib/libobjc.A.dylib", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint sel_registerName(string name);

    [LibraryImport("/usr/lib/libobjc.A.dylib", EntryPoint = "objc_msgSend")]
    private static partial nint objc_msgSend_id(nint receiver, nint selector);

    [LibraryImport("/usr/lib/libobjc.A.dylib", EntryPoint = "objc_msgSend")]
    private static partial long objc_msgSend_long(nint receiver, nint selector, long argument);
}
