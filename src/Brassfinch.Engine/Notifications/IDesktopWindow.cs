namespace Brassfinch.Engine.Notifications;

/// <summary>The game's window as the desktop sees it; every call is made on the game's thread.</summary>
public interface IDesktopWindow
{
    /// <summary>The window has the keyboard focus.</summary>
    bool IsFocused { get; }

    bool IsMinimized { get; }

    /// <summary>Restores the window when minimised and raises it above the others.</summary>
    void BringToFront();

    /// <summary>Asks the desktop to point at the window (a flashing taskbar button, a bouncing dock icon).</summary>
    void RequestAttention();
}
