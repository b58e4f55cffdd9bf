using System.Collections.Concurrent;
using Brassfinch.Engine.Logging;
using Tmds.DBus.Protocol;

namespace Brassfinch.Engine.Notifications;

/// <summary>
/// The freedesktop notification service ("org.freedesktop.Notifications") on the session bus. The calls go out
/// in order on the thread pool, so the frame never waits for the bus; a click comes back as the service's
/// "ActionInvoked" signal and is handed to the game in <see cref="Poll"/>. Without a bus or without the service
/// the notifications fall back, silently, to asking for the window's attention.
/// </summary>
public sealed class DBusNotifications : IDesktopNotifications
{
    public const string SERVICE = "org.freedesktop.Notifications";
    public const string OBJECT_PATH = "/org/freedesktop/Notifications";

    // The action a click on the notification's body invokes.
    private const string DEFAULT_ACTION = "default";

    private readonly string? _address;
    private readonly string _appName;
    private readonly Action? _fallback;
    private readonly ILog _log;
    private readonly ConcurrentDictionary<string, uint> _shown = new(StringComparer.Ordinal);
    private readonly ConcurrentQueue<uint> _clicks = new();
    private readonly object _order = new();
    private Task _last = Task.CompletedTask;
    private DBusConnection? _connection;
    private volatile bool _isUnavailable;
    private int _attentionRequests;

    /// <param name="address">The bus's address; none: the session bus of the environment.</param>
    /// <param name="fallback">Called on the game's thread instead of a notification the service cannot show.</param>
    public DBusNotifications(string? address, string appName, Action? fallback, ILog log)
    {
        _address = address ?? DBusAddress.Session;
        _appName = appName;
        _fallback = fallback;
        _log = log;
    }

    public event Action? Clicked;

    /// <summary>False once the bus or the service turned out to be missing; the fallback serves from then on.</summary>
    public bool IsAvailable => !_isUnavailable;

    /// <summary>Completes when everything asked so far has reached the service (or given up).</summary>
    public Task Sent
    {
        get
        {
            lock (_order)
                return _last;
        }
    }

    public void Show(string key, DesktopNotice notice)
    {
        if (_isUnavailable)
        {
            Interlocked.Increment(ref _attentionRequests);
            return;
        }
        Enqueue(async connection =>
        {
            var replaces = _shown.TryGetValue(key, out var id) ? id : 0u;
            _shown[key] = await connection.CallMethodAsync(NotifyCall(connection, replaces, notice), (message, _) => message.GetBodyReader().ReadUInt32(), null);
        });
    }

    public void Close(string key)
    {
        if (_isUnavailable || !_shown.TryRemove(key, out var id))
            return;
        Enqueue(connection => connection.CallMethodAsync(CloseCall(connection, id)));
    }

    public void Poll()
    {
        while (_clicks.TryDequeue(out _))
            Clicked?.Invoke();
        if (Interlocked.Exchange(ref _attentionRequests, 0) > 0)
            _fallback?.Invoke();
    }

    public void Dispose() => _connection?.Dispose();

    private void Enqueue(Func<DBusConnection, Task> call)
    {
        lock (_order)
            _last = _last.ContinueWith(_ => Run(call), TaskScheduler.Default).Unwrap();
    }

    private async Task Run(Func<DBusConnection, Task> call)
    {
        if (_isUnavailable)
            return;
        try
        {
            await call(_connection ??= await ConnectAsync());
        }
        catch (Exception e) when (e is DBusExceptionBase or IOException or InvalidOperationException or ArgumentException or System.Net.Sockets.SocketException)
        {
            // No bus, no service, or a bus that went away: the window's attention from now on.
            _isUnavailable = true;
            Interlocked.Increment(ref _attentionRequests);
            _log.Info($"Desktop notifications: the notification service cannot be reached ({e.Message}); the window asks for attention instead.");
        }
    }

    private async Task<DBusConnection> ConnectAsync()
    {
        if (string.IsNullOrEmpty(_address))
            throw new InvalidOperationException("there is no session bus");
        var connection = new DBusConnection(_address);
        try
        {
            await connection.ConnectAsync();
            await connection.WatchSignalAsync(SERVICE, OBJECT_PATH, SERVICE, "ActionInvoked",
                (message, _) =>
                {
                    var reader = message.GetBodyReader();
                    return (Id: reader.ReadUInt32(), Action: reader.ReadString());
                },
                signal =>
                {
                    if (signal.HasValue && signal.Value is { Action: DEFAULT_ACTION } click && _shown.Values.Contains(click.Id))
                        _clicks.Enqueue(click.Id);
                },
                ObserverFlags.None, false, null);
            return connection;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    // Notify (susssasa{sv}i): app name, id to replace, icon, summary, body, actions, hints, time-out (-1: the server's).
    private MessageBuffer NotifyCall(DBusConnection connection, uint replaces, DesktopNotice notice)
    {
        using var writer = connection.GetMessageWriter();
        writer.WriteMethodCallHeader(SERVICE, OBJECT_PATH, SERVICE, "Notify", "susssasa{sv}i");
        writer.WriteString(_appName);
        writer.WriteUInt32(replaces);
        writer.WriteString(notice.IconPath ?? "");
        writer.WriteString(notice.Title);
        writer.WriteString(EscapeMarkup(notice.Body));
        writer.WriteArray(new[] { DEFAULT_ACTION, notice.Title });
        var hints = writer.WriteDictionaryStart();
        if (notice.IconPath is { } icon)
        {
            writer.WriteDictionaryEntryStart();
            writer.WriteString("image-path");
            writer.WriteVariantString(new Uri(icon).AbsoluteUri);
        }
        writer.WriteDictionaryEntryStart();
        writer.WriteString("category");
        writer.WriteVariantString("im.received");
        writer.WriteDictionaryEnd(hints);
        writer.WriteInt32(-1);
        return writer.CreateMessage();
    }

    private static MessageBuffer CloseCall(DBusConnection connection, uint id)
    {
        using var writer = connection.GetMessageWriter();
        writer.WriteMethodCallHeader(SERVICE, OBJECT_PATH, SERVICE, "CloseNotification", "u");
        writer.WriteUInt32(id);
        return writer.CreateMessage();
    }

    // Servers may read the body as simple markup: a partner's "<3" must show as written.
    private static string EscapeMarkup(string text) =>
        text.Replace("&", "&amp;", StringComparison.Ordinal).Replace("<", "&lt;", StringComparison.Ordinal).Replace(">", "&gt;", StringComparison.Ordinal);
}
