/*
 * Plays the desktop's part in the notification tests: a D-Bus service that records the calls it
 * gets, and a window that counts what is asked of it. StartAsync connects the service and puts it
 * under the desktop's name; from then on each call reaches HandleMethodAsync, which reads the
 * arguments, records them and replies. Click sends a signal the other way over the same
 * connection. The records are concurrent queues, because calls arrive while the test runs its own
 * code.
 */
using System.Collections.Concurrent;
using Tmds.DBus.Protocol;

namespace Brassfinch.Tests.Notifications;

/// <summary>
/// A notification server on the test's bus under the desktop's name: it records every call the game makes,
/// answers with ids as a real server does, and clicks a notification by sending its "ActionInvoked" signal.
/// </summary>
public sealed class FakeNotificationService : IPathMethodHandler, IDisposable
{
    private const string SERVICE = "org.freedesktop.Notifications";

    private readonly DBusConnection _connection;
    /// <summary>
    /// The last id given out. Ids start at 1, since 0 in a Notify call means that nothing is
    /// replaced.
    /// </summary>
    private uint _lastID;

    private FakeNotificationService(DBusConnection connection)
    {
        _connection = connection;
    }

    /// <summary>
    /// ReplacesID is what the caller sent and ID what it got back; the two are equal when a
    /// notification was updated.
    /// </summary>
    public sealed record Notify(string AppName, uint ReplacesID, string Icon, string Summary, string Body, string[] Actions, IReadOnlyDictionary<string, VariantValue> Hints, uint ID);

    public ConcurrentQueue<Notify> Notified { get; } = new();

    public ConcurrentQueue<uint> Closed { get; } = new();

    public string Path => "/org/freedesktop/Notifications";

    public bool HandlesChildPaths => false;

    public static async Task<FakeNotificationService> StartAsync(string address)
    {
        var connection = new DBusConnection(address);
        await connection.ConnectAsync();
        var service = new FakeNotificationService(connection);
        // The handler is added before the name is requested, so a call sent to the name finds
        // someone to answer it.
        connection.AddMethodHandler(service);
        await connection.RequestNameAsync(SERVICE);
        return service;
    }

    /// <summary>The player clicks the notification <paramref name="id"/>.</summary>
    public void Click(uint id)
    {
        using var writer = _connection.GetMessageWriter();
        // The null destination makes this a broadcast to whoever subscribed. The signature "us"
        // promises a uint32 and then a string, so the two writes below must keep that order.
        writer.WriteSignalHeader(null, Path, SERVICE, "ActionInvoked", "us");
        writer.WriteUInt32(id);
        writer.WriteString("default");
        _connection.TrySendMessage(writer.CreateMessage());
    }

    public ValueTask HandleMethodAsync(MethodContext context)
    {
        Handle(context);
        return ValueTask.CompletedTask;
    }

    private void Handle(MethodContext context)
    {
        var request = context.Request;
        var reader = request.GetBodyReader();
        switch (request.MemberAsString)
        {
            case "Notify":
                // The reader moves through the body, so the reads must follow the order of
                // Notify's arguments. The timeout that ends the body is left unread.
                var app = reader.ReadString();
                var replaces = reader.ReadUInt32();
                var icon = reader.ReadString();
                var summary = reader.ReadString();
                var body = reader.ReadString();
                var actions = reader.ReadArrayOfString();
                var hints = reader.ReadDictionaryOfStringToVariantValue();
                // A call that replaces 3 gets 3 back and leaves the counter alone; a call with 0
                // gets the next new id.
                var id = replaces != 0 ? replaces : Interlocked.Increment(ref _lastID);
                // Recorded before the reply goes out, so once the caller has its answer the entry
                // is in the queue.
                Notified.Enqueue(new Notify(app, replaces, icon, summary, body, actions, hints, id));
                using (var writer = context.CreateReplyWriter("u"))
                {
                    writer.WriteUInt32(id);
                    context.Reply(writer.CreateMessage());
                }
                break;
            case "CloseNotification":
                Closed.Enqueue(reader.ReadUInt32());
                // The reply carries no value, but it still tells the caller that the close was
                // handled.
                using (var writer = context.CreateReplyWriter(null))
                    context.Reply(writer.CreateMessage());
                break;
            default:
                context.ReplyUnknownMethodError();
                break;
        }
    }

    public void Dispose() => _connection.Dispose();
}

/// <summary>The game's window as a test sets it: in the background or not, and what the game asked of it.</summary>
public sealed class FakeDesktopWindow : Engine.Notifications.IDesktopWindow
{
    public bool IsFocused { get; set; } = true;

    public bool IsMinimized { get; set; }

    public int BroughtToFront { get; private set; }

    public int AttentionRequests { get; private set; }

    /// <summary>
    /// Changes the state besides counting, so the window no longer looks like a background one
    /// afterwards.
    /// </summary>
    public void BringToFront()
    {
        BroughtToFront++;
        IsFocused = true;
        IsMinimized = false;
    }

    public void RequestAttention() => AttentionRequests++;
}
