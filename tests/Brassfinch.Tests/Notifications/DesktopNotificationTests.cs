/*
 * Plays a short chat through the real D-Bus client against a fake server on a private bus, then
 * compares what the server recorded under each notification setting. Play starts the server, the
 * client and the game in that order, steps the chat until the message "third", and awaits Sent so
 * that the recorded calls are complete when a test reads them. Clicks go the other way: from the
 * server over the bus to the client, and on to the window at the game's next frame.
 */
using Brassfinch.Engine.Logging;
using Brassfinch.Engine.Notifications;
using Brassfinch.Story.Core;
using Brassfinch.Tests.Chat;
using static Brassfinch.Tests.Chat.ChatStory;

namespace Brassfinch.Tests.Notifications;

/// <summary>
/// The chat played on a real session bus with a fake notification server on it: what the desktop is told
/// while the window is in the background, at each notification switch.
/// </summary>
public sealed class DesktopNotificationTests : IDisposable
{
    /// <summary>
    /// Seventeen words, of which a notification keeps the first twelve, up to "hear", and adds an
    /// ellipsis.
    /// </summary>
    private const string LONG = "The cellar door is locked from the outside and I can hear someone walking upstairs right now";

    /// <summary>
    /// Step 2 has no text and only brings Helga online. The chat up to "third" therefore gives five
    /// notifications when ungrouped, four messages and one return online, but only four updates
    /// when grouped.
    /// </summary>
    private static readonly string _story = Chapter(1,
        Say(1, "hi", 2),
        Say(2, "", 3, "ONLINE", "true", type: "Helga"),
        Say(3, LONG, 4),
        Say(4, "<b>are</b> you there?", 5, type: "Helga"),
        Say(5, "third", 6),
        End(6, "bye", "FAIL"));

    private readonly SessionBus? _bus;
    private readonly List<IDisposable> _owned = [];

    public DesktopNotificationTests()
    {
        // The field stays null where the daemon is not installed. SessionBusFact skips the tests
        // there, so a test that runs can rely on the bus.
        if (SessionBus.CanStart)
            _bus = new SessionBus();
    }

    public void Dispose()
    {
        // The servers and clients hold connections to the bus, so they are disposed before the
        // daemon is stopped.
        foreach (var owned in _owned)
            owned.Dispose();
        _bus?.Dispose();
    }

    // What the notifications wrote to the log: a missing service is no warning.
    private readonly MemoryLog _log = new();

    private async Task<(ChatGame Game, DBusNotifications Notifications, FakeNotificationService Server, FakeDesktopWindow Window)> Play(
        bool enabled, bool grouped, bool serverRuns = true)
    {
        // The server owns its name on the bus before the client can send anything. With serverRuns
        // false the bus still runs, but nobody answers under that name.
        var server = serverRuns ? await FakeNotificationService.StartAsync(_bus!.Address) : null;
        if (server is not null)
            _owned.Add(server);
        var window = new FakeDesktopWindow { IsFocused = false };
        var notifications = new DBusNotifications(_bus!.Address, "Brassfinch", window.RequestAttention, _log);
        _owned.Add(notifications);
        var game = new ChatGame(_story, notifications: notifications, window: window);
        // The partners' avatars in the data folder, where the notification points the desktop.
        foreach (var partner in new[] { "Magpie", "Helga" })
        {
            game.Files.CreateDirectory(Path.GetDirectoryName(AvatarPath(partner))!);
            game.Files.WriteAllBytes(AvatarPath(partner), File.ReadAllBytes(Path.Join(App.TestGame.RepositoryData(), "Images", "Avatars", partner + ".png")));
        }
        // Both switches are written before Start, so they hold from the first message on.
        game.Preferences.SetInt(Settings.NOTIFICATIONS_ENABLED_KEY, enabled ? 1 : 0);
        game.Preferences.SetInt(Settings.NOTIFICATIONS_GROUPED_KEY, grouped ? 1 : 0);
        game.Start();
        game.StepUntil(() => game.Transcript().Contains("Magpie:third"), 30f, "the messages");
        // The client sends in the background; without this wait the server's queue could still
        // lack the last calls.
        await notifications.Sent;
        // The server is null when serverRuns is false, and the test that asks for this ignores
        // that part of the result.
        return (game, notifications, server!, window);
    }

    [SessionBusFact]
    public async Task On_each_partner_message_and_return_online_in_the_background_is_a_notification_with_name_avatar_and_first_words()
    {
        var (game, _, server, _) = await Play(enabled: true, grouped: false);

        var shown = server.Notified.ToList();
        Assert.Equal(
        [
            ("Magpie", "hi"), ("Helga", "Back online"),
            ("Magpie", "The cellar door is locked from the outside and I can hear…"),
            ("Helga", "are you there?"), ("Magpie", "third"),
        ], shown.Select(n => (n.Summary, n.Body)));
        Assert.All(shown, n => Assert.Equal("Brassfinch", n.AppName));
        // Ungrouped notifications stand side by side: five calls must give five different ids.
        Assert.Equal(shown.Count, shown.Select(n => n.ID).Distinct().Count());
        var magpie = shown[0];
        Assert.Equal(AvatarPath("Magpie"), magpie.Icon);
        // The same file goes out twice, as a plain path in the icon argument and as a file URI in
        // the hint.
        Assert.Equal(new Uri(magpie.Icon).AbsoluteUri, magpie.Hints["image-path"].GetString());
        // "default" is the action key that the server's Click sends back, so a notification has to
        // offer it.
        Assert.Contains("default", magpie.Actions);
        Assert.Equal(AvatarPath("Helga"), shown[1].Icon);
        Assert.Empty(_log.Messages(LogLevel.Info));
        Assert.Empty(game.Log.Messages(LogLevel.Error));
    }

    [SessionBusFact]
    public async Task Grouped_updates_one_notification_with_the_count_and_the_window_coming_back_takes_it_away()
    {
        var (game, notifications, server, window) = await Play(enabled: true, grouped: true);

        var shown = server.Notified.ToList();
        var id = shown[0].ID;
        Assert.All(shown, n => Assert.Equal(id, n.ID));
        // Helga coming online adds nothing to a count already shown.
        Assert.Equal(
            [("Magpie", "1 new message"), ("Magpie", "2 new messages"), ("Magpie, Helga", "3 new messages"), ("Magpie, Helga", "4 new messages")],
            shown.Select(n => (n.Summary, n.Body)));
        // The first call replaces nothing and gets a new id; each later call passes that id back,
        // so the desktop redraws one notification instead of stacking four.
        Assert.Equal(0u, shown[0].ReplacesID);
        Assert.All(shown.Skip(1), n => Assert.Equal(id, n.ReplacesID));
        Assert.Empty(server.Closed);

        window.IsFocused = true;
        // The game notices the returned focus while it steps, so the close call goes out only
        // after these frames and is then awaited.
        game.Step(2);
        await notifications.Sent;
        Assert.Equal([id], server.Closed);
    }

    private static string AvatarPath(string partner) => Path.GetFullPath(Path.Join(ChatGame.DATA, "Images", "Avatars", partner + ".png"));

    [SessionBusFact]
    public async Task Off_sends_nothing_and_a_focused_window_is_not_disturbed()
    {
        var (_, _, server, _) = await Play(enabled: false, grouped: false);
        Assert.Empty(server.Notified);

        // The same server is still on the bus with an empty queue, so a notification from this
        // second game would show up in the check below.
        var window = new FakeDesktopWindow { IsFocused = true };
        var notifications = new DBusNotifications(_bus!.Address, "Brassfinch", window.RequestAttention, new MemoryLog());
        _owned.Add(notifications);
        var game = new ChatGame(_story, notifications: notifications, window: window).Start();
        game.StepUntil(() => game.Transcript().Contains("Magpie:third"), 30f, "the messages");
        await notifications.Sent;
        Assert.Empty(server.Notified);
    }

    [SessionBusFact]
    public async Task A_click_on_the_notification_brings_the_window_to_the_front()
    {
        var (game, notifications, server, window) = await Play(enabled: true, grouped: false);
        // Play leaves the window unfocused but not minimised. Setting this lets the last check
        // show that a click restores the window as well as raising it.
        window.IsMinimized = true;

        server.Click(server.Notified.First().ID);
        // A call answered after the click: the bus keeps the server's messages in order, so the click is in by then.
        notifications.Show("after the click", new DesktopNotice("Magpie", "still there?", null));
        await notifications.Sent;
        Assert.Equal(0, window.BroughtToFront);
        // The game takes the click on its own thread, at its next frame.
        game.Step();

        Assert.Equal(1, window.BroughtToFront);
        Assert.False(window.IsMinimized);
    }

    [SessionBusFact]
    public async Task Without_the_notification_service_the_window_asks_for_attention_instead_silently()
    {
        var (game, notifications, _, window) = await Play(enabled: true, grouped: false, serverRuns: false);
        // The attention request is held until the client is polled on the game's thread, so a
        // frame is stepped after the failed sends have finished.
        game.Step();

        Assert.False(notifications.IsAvailable);
        Assert.True(window.AttentionRequests >= 1);
        Assert.Empty(_log.Messages(LogLevel.Warning));
        Assert.Empty(game.Log.Messages(LogLevel.Error));
    }
}
