namespace Brassfinch.Engine.Notifications;

/// <summary>Where the game shows no notification of its own: each one asks for the window's attention instead.</summary>
public sealed class AttentionNotifications(IDesktopWindow window) : IDesktopNotifications
{
    public event Action? Clicked
    {
        add { }
        remove { }
    }

    public void Show(string key, DesktopNotice notice) => window.RequestAttention();

    public void Close(string key)
    {
    }

    public void Poll()
    {
    }

    public void Dispose()
    {
    }
}
