using System.Diagnostics;

namespace Brassfinch.Engine.IO;

// Save points handed over without a lock, and taken into the writers' queue under it.
public sealed partial class WriteBehindFileStore
{
    private void Hand(string path, Content content)
    {
        ObjectDisposedException.ThrowIf(_isDisposed, this);
        // Counted before it is in the mailbox: the count never falls below what is there.
        var count = Interlocked.Increment(ref _mailboxCount);
        _mailbox.Enqueue((path, content));
        if (Interlocked.Exchange(ref _isMailboxPosted, 1) == 0)
        {
            lock (_gate)
            {
                _mailboxSince = Stopwatch.GetTimestamp();
                WakeForMailbox();
            }
        }
        else if (count > MAILBOX_LIMIT)
        {
            lock (_gate)
                TakeMailbox();
        }
    }

    /// <summary>
    /// Moves the save points of the mailbox into the queue, in the order they were handed over (under the
    /// lock). Each file keeps its newest bytes; the files queued are due when the mailbox's first one is.
    /// </summary>
    private void TakeMailbox()
    {
        if (Volatile.Read(ref _isMailboxPosted) == 0 && Volatile.Read(ref _mailboxCount) == 0)
            return;
        var isQueued = false;
        var taken = 0;
        while (true)
        {
            while (_mailbox.TryDequeue(out var handed))
            {
                isQueued |= Accept(handed.Path, handed.Content);
                taken++;
            }
            // Told again by the next save point, not while this one empties the mailbox (the game would wait for
            // the lock). A save point whose telling was skipped was in the mailbox before it is found empty here.
            Interlocked.Exchange(ref _isMailboxPosted, 0);
            if (_mailbox.IsEmpty)
                break;
        }
        Interlocked.Add(ref _mailboxCount, -taken);
        if (taken == 0)
            return;
        // A save after a failure is the moment to try the failed files again.
        isQueued |= RequeueFailed();
        if (isQueued)
            Wake();
    }

    /// <summary>The newest bytes of a file become those to write; true when the file went into the queue.</summary>
    private bool Accept(string path, Content content)
    {
        var key = SavedKey(path);
        if (_entries.TryGetValue(key, out var entry))
        {
            entry.Newest = content;
            entry.Path = path;
        }
        else
        {
            entry = new Entry(path, content);
            _entries[key] = entry;
        }
        if (entry.Node is not null && entry.Epoch < _epoch)
        {
            // Its older bytes are not needed any more; the newer ones belong after the fence.
            _queue.Remove(entry.Node);
            entry.Node = null;
        }
        // Newer bytes of a file already queued or being written are taken by the writer that has it.
        if (entry.Node is not null || entry.IsWriting)
            return false;
        Enqueue(key, entry, _mailboxSince);
        return true;
    }

    /// <summary>A writer is told that the mailbox has save points (under the lock).</summary>
    private void WakeForMailbox()
    {
        if (_idleWriters > 0)
            Monitor.Pulse(_gate);
        else if (_writers < _maxWriters)
            StartWriter();
        // Otherwise every writer is writing or gathering, and looks at the mailbox before it waits again.
    }

    /// <summary>Ticks until the mailbox is due to be taken: at once while someone waits; long.MaxValue when no writer was told of it.</summary>
    private long MailboxWait()
    {
        if (Volatile.Read(ref _isMailboxPosted) == 0)
            return long.MaxValue;
        return _draining > 0 ? 0 : _mailboxSince + _gatheringTicks - Stopwatch.GetTimestamp();
    }

    private void WaitTicks(long ticks) => Monitor.Wait(_gate, TimeSpan.FromSeconds((double)Math.Max(ticks, 0) / Stopwatch.Frequency));
}
