namespace Brassfinch.Engine.Notifications;

/// <summary>What a system notification says: a title, a line of text and a picture file beside them (or none).</summary>
public sealed record DesktopNotice(string Title, string Body, string? IconPath);

/// <summary>
/// The desktop's notifications. Showing never blocks the frame and never fails the game: a desktop without a
/// notification service gets the window's attention request instead, or nothing.
/// </summary>
public interface IDesktopNotifications : IDisposable
{
    /// <summary>Shows <paramref name="notice"/>, or updates in place the one shown before under the same <paramref name="key"/>.</summary>
    void Show(string key, DesktopNotice notice);

    /// <summary>Takes away the notification shown under <paramref name="key"/>, if any.</summary>
    void Close(string key);

    /// <summary>Called once a frame on the game's thread: raises <see cref="Clicked"/> for the clicks that came in since.</summary>
    void Poll();

    /// <summary>The player clicked one of the game's notifications.</summary>
    event Action? Clicked;
}
