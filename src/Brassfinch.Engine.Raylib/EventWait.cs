using System.Diagnostics;
using System.Runtime.InteropServices;
using static Raylib_cs.Raylib;

namespace Brassfinch.Engine.Raylib;

/// <summary>
/// Waits for the window's next event (a key, the mouse, a resize) or for a time to pass, whichever comes
/// first, and reads the events as a frame would. The window library blocks in its own event wait, and a
/// thread of its own wakes it with an empty event when the time is up, so a resting window uses no CPU
/// between events (a thread-pool timer would wake two threads, and the pool's worker spins after each). Where the wake-up call cannot be reached for certain (a library without its symbol table,
/// another system), it sleeps for the time and then reads the events.
/// </summary>
internal sealed unsafe class EventWait : IDisposable
{
    private readonly delegate* unmanaged[Cdecl]<void> _postEmptyEvent;
    private readonly Thread? _waker;
    private readonly object _gate = new();
    private long _wakeAt = long.MaxValue; // Stopwatch ticks; MaxValue: no wake-up asked
    private bool _closing;

    public EventWait()
    {
        _postEmptyEvent = FindPostEmptyEvent();
        if (_postEmptyEvent == null) return;
        _waker = new Thread(WakeWhenDue) { IsBackground = true, Name = "Window wake-up" };
        _waker.Start();
    }

    /// <summary>Whether the wait ends at the first event (false: it sleeps the whole time).</summary>
    public bool EndsOnEvents => _waker != null;

    /// <summary>Returns at the first event or after <paramref name="seconds"/>, with the events read.</summary>
    public void Wait(double seconds)
    {
        if (_waker == null)
        {
            Thread.Sleep(TimeSpan.FromSeconds(seconds));
            PollInputEvents();
            return;
        }
        // A wake-up that comes before the wait begins leaves its event queued: the wait then ends at once.
        SetWakeAt(Stopwatch.GetTimestamp() + (long)(seconds * Stopwatch.Frequency));
        EnableEventWaiting();
        try
        {
            PollInputEvents(); // Raylib's frame reset of the input, then the library's blocking wait
        }
        finally
        {
            DisableEventWaiting();
            SetWakeAt(long.MaxValue);
        }
    }

    /// <summary>Ends the wake-up thread and waits for it, so no wake-up reaches a closed window.</summary>
    public void Dispose()
    {
        if (_waker == null) return;
        lock (_gate)
        {
            _closing = true;
            Monitor.PulseAll(_gate);
        }
        _waker.Join();
    }

    private void SetWakeAt(long timestamp)
    {
        lock (_gate)
        {
            _wakeAt = timestamp;
            Monitor.PulseAll(_gate);
        }
    }

    private void WakeWhenDue()
    {
        lock (_gate)
        {
            while (!_closing)
            {
                if (_wakeAt == long.MaxValue)
                {
                    Monitor.Wait(_gate);
                    continue;
                }
                // Whole milliseconds, rounded up: a wait for less than one would return at once and spin.
                var left = Math.Ceiling(Stopwatch.GetElapsedTime(Stopwatch.GetTimestamp(), _wakeAt).TotalMilliseconds);
                if (left > 0)
                {
                    Monitor.Wait(_gate, (int)Math.Min(left, int.MaxValue));
                    continue;
                }
                _wakeAt = long.MaxValue;
                _postEmptyEvent();
            }
        }
    }

    private static delegate* unmanaged[Cdecl]<void> FindPostEmptyEvent()
    {
        if (!NativeLibrary.TryLoad(NativeLibName, typeof(Raylib_cs.Raylib).Assembly, null, out var library)
            || !NativeLibrary.TryGetExport(library, nameof(EnableEventWaiting), out var exported))
            return null;
        return (delegate* unmanaged[Cdecl]<void>)ElfSymbols.Find(exported, nameof(EnableEventWaiting), "glfwPostEmptyEvent");
    }
}
