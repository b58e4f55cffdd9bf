using System.Diagnostics;

namespace Brassfinch.Engine.IO;

// The background writers: each takes the oldest queued file, writes its newest bytes and notes what failed.
public sealed partial class WriteBehindFileStore
{
    /// <summary>Queues the files whose last write failed again; true when there was one.</summary>
    private bool RequeueFailed()
    {
        // A failed file keeps the problem noted until it is written.
        if (_problem is null)
            return false;
        var any = false;
        foreach (var (key, entry) in _entries)
        {
            if (entry.HasFailed && entry.Node is null && !entry.IsWriting)
            {
                entry.HasFailed = false;
                Enqueue(key, entry, Stopwatch.GetTimestamp());
                any = true;
            }
        }
        return any;
    }

    private void Wake()
    {
        // Writers already gathering or writing take the queue in turn; one more only for a file nobody has.
        if (_queue.Count <= _writers - _idleWriters)
            return;
        if (_idleWriters > 0)
        {
            Monitor.Pulse(_gate);
            return;
        }
        if (_writers < _maxWriters)
            StartWriter();
    }

    private void StartWriter()
    {
        _writers++;
        new Thread(WriterLoop) { IsBackground = true, Name = "Save writer" }.Start();
    }

    private void WriterLoop()
    {
        while (true)
        {
            string key;
            Entry entry;
            Content content;
            lock (_gate)
            {
                while (true)
                {
                    // The mailbox is taken once its first save point has gathered (at once while someone waits).
                    var mailboxWait = MailboxWait();
                    if (mailboxWait <= 0)
                    {
                        TakeMailbox();
                        mailboxWait = long.MaxValue;
                    }
                    if (_queue.Count == 0)
                    {
                        if (mailboxWait != long.MaxValue)
                        {
                            WaitTicks(mailboxWait);
                            continue;
                        }
                        if (_isDisposed)
                        {
                            _writers--;
                            return;
                        }
                        _idleWriters++;
                        Monitor.Wait(_gate);
                        _idleWriters--;
                        continue;
                    }
                    var first = _entries[_queue.First!.Value];
                    // A store that stages its writes flushes a file behind a fence at once and only waits to rename it.
                    if (_staged is null && IsBehindFence(first.Epoch))
                    {
                        // A finished write of the earlier epoch wakes everyone.
                        _idleWriters++;
                        Monitor.Wait(_gate);
                        _idleWriters--;
                        continue;
                    }
                    var wait = _draining > 0 || first.Epoch < _epoch ? 0 : first.QueuedAt + _gatheringTicks - Stopwatch.GetTimestamp();
                    if (wait <= 0)
                        break;
                    WaitTicks(Math.Min(wait, mailboxWait));
                }
                key = _queue.First!.Value;
                _queue.RemoveFirst();
                entry = _entries[key];
                entry.Node = null;
                entry.IsWriting = true;
                content = entry.Newest;
                _writing++;
                _writingEpochs.Add(entry.Epoch);
            }
            Exception? failure = null;
            try
            {
                if (_staged is null)
                    Write(entry.Path, content.Bytes());
                else
                    WriteStaged(_staged, entry.Path, entry.Epoch, content.Bytes());
            }
            catch (Exception e)
            {
                // Whatever stopped this write, the bytes stay in memory and the game goes on.
                failure = e;
            }
            lock (_gate)
            {
                entry.IsWriting = false;
                _writing--;
                _writingEpochs.Remove(entry.Epoch);
                Finish(key, entry, content, failure);
                // A write from before a fence may be what the writers behind it wait for.
                if (_waiting > 0 || entry.Epoch < _epoch)
                    Monitor.PulseAll(_gate);
            }
        }
    }

    private void Finish(string key, Entry entry, Content written, Exception? failure)
    {
        var isNewerHandedOver = !ReferenceEquals(entry.Newest, written);
        if (failure is null)
        {
            WritesDone++;
            if (!isNewerHandedOver)
                _entries.Remove(key);
            ClearProblemWhenAllWritten();
        }
        else
        {
            NoteLocked(entry.Path, failure);
            // Without newer bytes the file waits for the next save to be tried again.
            entry.HasFailed = !isNewerHandedOver;
        }
        // Bytes handed over while this write ran go next.
        if (isNewerHandedOver)
            Enqueue(key, entry, Stopwatch.GetTimestamp());
    }

    private void Note(string path, Exception failure)
    {
        lock (_gate)
            NoteLocked(path, failure);
    }

    private void NoteLocked(string path, Exception failure)
    {
        if (_problem is null)
            _episodes++;
        _problem = new SaveWriteProblem(path, SaveWriteProblem.Classify(failure), failure.Message, _episodes);
    }

    private void Enqueue(string key, Entry entry, long queuedAt)
    {
        entry.Node = _queue.AddLast(key);
        entry.QueuedAt = queuedAt;
        entry.Epoch = _epoch;
    }

    /// <summary>A write of this epoch must wait: a write of an earlier one is still under way.</summary>
    private bool IsBehindFence(long epoch)
    {
        foreach (var writing in _writingEpochs)
        {
            if (writing < epoch)
                return true;
        }
        return false;
    }

    private void Write(string path, byte[] bytes)
    {
        try
        {
            _inner.WriteAtomic(path, bytes);
        }
        catch (DirectoryNotFoundException) when (Path.GetDirectoryName(path) is { Length: > 0 } folder)
        {
            // The folder went away under the game (a player tidying up): it is made again.
            _inner.CreateDirectory(folder);
            _inner.WriteAtomic(path, bytes);
        }
    }

    /// <summary>
    /// Flushes the bytes to the file's temporary copy, waits until no write of an earlier epoch is under way
    /// (those before a fence are renamed first), then puts the copy in place.
    /// </summary>
    private void WriteStaged(IStagedWrites staged, string path, long epoch, byte[] bytes)
    {
        try
        {
            staged.Stage(path, bytes);
        }
        catch (DirectoryNotFoundException) when (Path.GetDirectoryName(path) is { Length: > 0 } folder)
        {
            // The folder went away under the game (a player tidying up): it is made again.
            _inner.CreateDirectory(folder);
            staged.Stage(path, bytes);
        }
        lock (_gate)
        {
            // A finished write of an earlier epoch wakes everyone.
            while (IsBehindFence(epoch))
                Monitor.Wait(_gate);
        }
        try
        {
            staged.Commit(path);
        }
        catch
        {
            staged.Abandon(path);
            throw;
        }
    }
}
