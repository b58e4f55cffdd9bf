using Brassfinch.Engine.Notifications;

namespace Brassfinch.Tests.Notifications;

/// <summary>The desktop's notifications as a list of what the game showed, in order.</summary>
public sealed class RecordingNotifications : IDesktopNotifications
{
    public List<(string Key, DesktopNotice Notice)> Shown { get; } = [];

    public void Show(string key, DesktopNotice notice) => Shown.Add((key, notice));

    public void Close(string key) { }

    public void Poll() { }

#pragma warning disable CS0067 // Nobody clicks in these tests.
    public event Action? Clicked;
#pragma warning restore CS0067

    public void Dispose() { }
}
