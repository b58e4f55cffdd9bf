using Brassfinch.Engine;
using Brassfinch.Core;
using Brassfinch.Engine.Notifications;
using Brassfinch.Story;

namespace Brassfinch.Services;

/// <summary>
/// Taps the player on the shoulder while the window is in the background: when a partner writes or comes back
/// online and the window is not focused or is minimised, a system notification with the partner's name and
/// avatar and the message's first words. The notification switches decide: on (one a message), grouped (one
/// that counts the messages, "Magpie: 3 new messages") or off. A click brings the window to the front; the
/// window's return takes the notifications away. Lives on the application object, across scenes.
/// </summary>
public sealed class DesktopNotifier : Component, IEventListener
{
    public const string GROUP_KEY = "messages";

    public IDesktopNotifications? Notifications;
    public IDesktopWindow? Window;

    private readonly List<string> _shown = [];
    private readonly List<MessageType> _groupAuthors = [];
    private int _groupCount;
    private int _sent;
    private bool _wasAway;

    /// <summary>The window is in the background: not focused, or minimised.</summary>
    public bool IsAway => Window is { } window && (!window.IsFocused || window.IsMinimized);

    protected override void Start()
    {
        if (Notifications is not null)
            Notifications.Clicked += BringWindowToFront;
    }

    protected override void Update()
    {
        Notifications?.Poll();
        var away = IsAway;
        if (_wasAway && !away)
            Forget();
        _wasAway = away;
    }

    protected override void OnDestroy()
    {
        if (Notifications is not null)
            Notifications.Clicked -= BringWindowToFront;
    }

    /// <summary>The chat hands the notifier what partners say and when they come online.</summary>
    public void ListenTo(QuestListeners listeners) => listeners.Add(this, QuestEventType.Message, QuestEventType.OnlineStatus);

    public void OnEvent(QuestEvent questEvent)
    {
        if (Notifications is null || !IsAway || questEvent is not MessageEvent message || CharacterTable.Game.PartnerOf(message.MessageType) is null)
            return;
        var settings = GameApplication.LiveSettings.Value;
        if (!settings.IsNotificationEnabled)
            return;
        var isOnline = message is OnlineStatusEvent;
        if (isOnline && message is OnlineStatusEvent { Value: false })
            return;
        if (settings.IsNotificationGrouped)
            Group(message.MessageType, isOnline);
        else
            Show($"{(isOnline ? "online" : "message")}-{++_sent}", message.MessageType, isOnline ? Text(NotificationTexts.ONLINE) : NotificationTexts.FirstWords(message.Message));
    }

    // One notification for all: it counts the messages; a partner back online shows only while nobody has written.
    private void Group(MessageType author, bool isOnline)
    {
        if (isOnline)
        {
            if (_groupCount == 0)
                Show(GROUP_KEY, author, Text(NotificationTexts.ONLINE));
            return;
        }
        _groupCount++;
        if (!_groupAuthors.Contains(author))
            _groupAuthors.Add(author);
        var title = string.Join(", ", _groupAuthors.Select(NotificationTexts.Name));
        Show(GROUP_KEY, author, NotificationTexts.NewMessages(_groupCount), title);
    }

    private void Show(string key, MessageType author, string body, string? title = null)
    {
        Notifications!.Show(key, new DesktopNotice(title ?? NotificationTexts.Name(author), body, NotificationTexts.AvatarPath(author)));
        if (!_shown.Contains(key))
            _shown.Add(key);
    }

    // The player is back at the window: what the notifications said is on screen now.
    private void Forget()
    {
        foreach (var key in _shown)
            Notifications?.Close(key);
        _shown.Clear();
        _groupAuthors.Clear();
        _groupCount = 0;
    }

    private void BringWindowToFront() => Window?.BringToFront();

    private static string Text(string id) => GameApplication.Strings.GetById(id);
}
