using Brassfinch.Engine.Notifications;
using static Raylib_cs.Raylib;

namespace Brassfinch.Engine.Raylib;

/// <summary>The open Raylib window as the desktop sees it: focus, minimised, brought to the front, asking for attention.</summary>
public sealed class RaylibWindow : IDesktopWindow
{
    public bool IsFocused => IsWindowFocused();

    public bool IsMinimized => IsWindowMinimized();

    public void BringToFront()
    {
        if (IsWindowMinimized())
            RestoreWindow();
        SetWindowFocused();
    }

    public unsafe void RequestAttention() => WindowAttention.Request((nint)GetWindowHandle());
}
