/*
 * Checks that a client which cannot reach a bus asks for the window's attention instead, and that
 * the request waits for Poll, which runs it on the caller's thread.
 */
using Brassfinch.Engine.Notifications;
using Brassfinch.Engine.Logging;

namespace Brassfinch.Tests.Notifications;

/// <summary>The notification client on its own: a bus that is not there.</summary>
public sealed class DBusNotificationsTests
{
    [Theory]
    [InlineData("unix:path=/nonexistent/brassfinch-bus")]
    [InlineData("")]
    public async Task Without_a_bus_a_notification_becomes_an_attention_request_on_the_game_thread(string address)
    {
        var asked = 0;
        using var notifications = new DBusNotifications(address, "Brassfinch", () => asked++, new MemoryLog());

        notifications.Show("a", new DesktopNotice("Magpie", "hi", null));
        await notifications.Sent;
        // Sent has completed, so the failure is already known here; the zero shows that the
        // request is held back until Poll.
        Assert.Equal(0, asked);
        notifications.Poll();
        notifications.Show("b", new DesktopNotice("Magpie", "again", null));
        notifications.Close("a");
        notifications.Poll();

        Assert.False(notifications.IsAvailable);
        // One request for each of the two Show calls; Close adds none.
        Assert.Equal(2, asked);
    }
}
