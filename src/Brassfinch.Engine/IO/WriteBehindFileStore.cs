using System.Collections.Concurrent;
using System.Diagnostics;

namespace Brassfinch.Engine.IO;

/// <summary>
/// Atomic writes handed to background writers that keep, for each file, only the newest bytes not yet
/// written, and write them through the inner store (temporary file, flush, rename), so a burst of save
/// points costs one write of each file and the frame never waits for a disk. Everything else goes to the
/// inner store at once, in order with the writes: a read sees the newest bytes handed over, and an
/// operation that touches a file still being written waits for that write first.
/// A save point takes no lock: it drops its bytes in a mailbox, which a writer empties once the first of
/// them has gathered (or the game empties before any other operation), so the game never waits for a writer.
/// A write that fails (the disk is full, the folder became read-only) keeps its bytes in memory, where the
/// game reads them back, and is tried again with every later write; the file on disk stays as it was.
/// </summary>
public sealed class WriteBehindFileStore : IFileStore, ITextAppender, IDeferredWrites, IDisposable
{
    /// <summary>
    /// How long a file waits after it is first handed over, so the save points of a burst become one write;
    /// what a killed process can lose is the save points of about this long, and of the write under way.
    /// </summary>
    public static readonly TimeSpan DefaultGathering = TimeSpan.FromMilliseconds(4);

    // Past this many save points in the mailbox the game empties it itself (a writer stuck on a slow disk
    // would otherwise let it keep every save point instead of the newest bytes of each file).
    private const int MAILBOX_LIMIT = 4096;

    private readonly IFileStore _inner;
    private readonly IStagedWrites? _staged;
    private readonly int _maxWriters;
    private readonly long _gatheringTicks;
    private readonly object _gate = new();

    // Folders made so far: a save into a known folder does not ask the system again.
    // Keyed by the path as the game gives it, so the check costs one lookup and no lock.
    private readonly ConcurrentDictionary<string, bool> _knownFolders = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string> _savedKeys = new(StringComparer.Ordinal);

    // Files waiting for a writer, in the order they were first handed over; a path is in the queue at most once.
    private readonly LinkedList<string> _queue = new();
    private readonly Dictionary<string, Entry> _entries = new(StringComparer.Ordinal);
    private int _writers;
    private int _idleWriters;
    private int _writing;
    private int _draining;
    private volatile bool _isDisposed;
    // Read every frame by the game without the lock; written under it.
    private volatile SaveWriteProblem? _problem;

    // The game waiting for writes to finish (Drain, or an operation on a file being written): only then do
    // finished writes wake every thread waiting on the lock.
    private int _waiting;
    private int _episodes;

    // Save points not yet taken into the queue, in the order they were handed over. Posted: a writer was told
    // (since the moment in _mailboxSince); the first save point after the mailbox is emptied tells one again.
    private readonly ConcurrentQueue<(string Path, Content Content)> _mailbox = new();
    private int _mailboxCount;
    private int _isMailboxPosted;
    private long _mailboxSince;

    // Writes handed over after a fence belong to a later epoch: none of them starts before every write of an
    // earlier epoch has finished. The queue is in epoch order; the epochs of the writes under way are kept.
    private long _epoch;
    private readonly List<long> _writingEpochs = [];

    public WriteBehindFileStore(IFileStore inner, int maxWriters = 4, TimeSpan? gathering = null)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(maxWriters, 1);
        _inner = inner;
        _staged = inner as IStagedWrites;
        _maxWriters = maxWriters;
        _gatheringTicks = (long)((gathering ?? DefaultGathering).TotalSeconds * Stopwatch.Frequency);
    }

    /// <summary>Files written to the inner store so far (each one write of a temporary file, a flush and a rename).</summary>
    public int WritesDone { get; private set; }

    public SaveWriteProblem? Problem => _problem;

    public void WriteAtomic(string path, byte[] data)
    {
        var copy = (byte[])data.Clone();
        Hand(path, new Content(copy, null));
    }

    public void WriteAtomicLater(string path, Func<byte[]> produce) => Hand(path, new Content(null, produce));

    public void Fence()
    {
        lock (_gate)
        {
            TakeMailbox();
            _epoch++;
            // The writes before the fence go now: those after it wait for them, so nothing gathers.
            Monitor.PulseAll(_gate);
        }
    }

    public void Drain()
    {
        lock (_gate)
        {
            TakeMailbox();
            // Nothing gathers while someone waits for the disk.
            _draining++;
            _waiting++;
            Monitor.PulseAll(_gate);
            while (_queue.Count > 0 || _writing > 0)
                Monitor.Wait(_gate);
            _waiting--;
            _draining--;
        }
    }

    /// <summary>Writes what is left (failed writes are tried once more) and stops the writers.</summary>
    public void Dispose()
    {
        lock (_gate)
        {
            if (_isDisposed)
                return;
        }
        // Writes still on their way may fail meanwhile: those are tried again after them.
        Drain();
        lock (_gate)
        {
            TakeMailbox();
            RequeueFailed();
            if (_queue.Count > 0)
                Wake();
        }
        Drain();
        lock (_gate)
        {
            _isDisposed = true;
            Monitor.PulseAll(_gate);
        }
    }

    public bool FileExists(string path)
    {
        var key = Key(path);
        lock (_gate)
        {
            TakeMailbox();
            if (_entries.ContainsKey(key))
                return true;
        }
        return _inner.FileExists(path);
    }

    public bool DirectoryExists(string path)
    {
        var folder = FolderKey(path);
        lock (_gate)
        {
            TakeMailbox();
            foreach (var key in _entries.Keys)
            {
                if (key.StartsWith(folder, StringComparison.Ordinal))
                    return true;
            }
        }
        return _inner.DirectoryExists(path);
    }

    public string ReadAllText(string path) => FileText.Decode(ReadAllBytes(path));

    public byte[] ReadAllBytes(string path)
    {
        var key = Key(path);
        Entry? entry;
        lock (_gate)
        {
            TakeMailbox();
            _entries.TryGetValue(key, out entry);
        }
        return entry is null ? _inner.ReadAllBytes(path) : (byte[])entry.Newest.Bytes().Clone();
    }

    public void WriteAllText(string path, string text) => WriteAllBytes(path, FileText.Encode(text));

    public void WriteAllBytes(string path, byte[] data)
    {
        Settle(Key(path));
        _inner.WriteAllBytes(path, data);
    }

    public void AppendAllText(string path, string text)
    {
        if (_inner is not ITextAppender appender)
            throw new NotSupportedException($"The file store below cannot append to \"{path}\".");
        Settle(Key(path));
        try
        {
            appender.AppendAllText(path, text);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A line of a log is not worth stopping the game for; the player is told saving fails.
            Note(path, e);
        }
    }

    public void Delete(string path)
    {
        Settle(Key(path));
        _inner.Delete(path);
    }

    /// <summary>
    /// A copy is a write of the source's bytes (the newest handed over, or those on disk now), handed over like
    /// any other: atomic, after the writes before it, and kept in memory when the disk refuses it.
    /// </summary>
    public void Copy(string sourcePath, string destinationPath, bool overwrite)
    {
        var sourceKey = Key(sourcePath);
        Entry? source;
        lock (_gate)
        {
            TakeMailbox();
            _entries.TryGetValue(sourceKey, out source);
        }
        var content = source?.Newest ?? new Content(_inner.ReadAllBytes(sourcePath), null);
        if (!overwrite && FileExists(destinationPath))
            throw new IOException($"The file \"{destinationPath}\" already exists.");
        Hand(destinationPath, content);
    }

    /// <summary>A file still waiting to be written moves as its newest bytes: a write of them to the destination, then a delete.</summary>
    public void Move(string sourcePath, string destinationPath, bool overwrite)
    {
        var sourceKey = Key(sourcePath);
        Entry? source;
        lock (_gate)
        {
            TakeMailbox();
            _entries.TryGetValue(sourceKey, out source);
        }
        if (source is null)
        {
            Settle(Key(destinationPath));
            _inner.Move(sourcePath, destinationPath, overwrite);
            return;
        }
        if (!overwrite && FileExists(destinationPath))
            throw new IOException($"The file \"{destinationPath}\" already exists.");
        Hand(destinationPath, source.Newest);
        Delete(sourcePath);
    }

    /// <summary>A folder the disk refuses is noted as a problem, not thrown: the writes into it fail and are tried again.</summary>
    public void CreateDirectory(string path)
    {
        if (_knownFolders.ContainsKey(path))
            return;
        try
        {
            _inner.CreateDirectory(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Note(path, e);
            return;
        }
        _knownFolders[path] = true;
    }

    public void DeleteDirectory(string path, bool recursive)
    {
        SettleFolder(FolderKey(path), dropFailed: true);
        _knownFolders.Clear();
        _inner.DeleteDirectory(path, recursive);
    }

    public IEnumerable<string> EnumerateFiles(string directory, string searchPattern = "*")
    {
        SettleFolder(FolderKey(directory), dropFailed: false);
        return _inner.EnumerateFiles(directory, searchPattern);
    }

    public IEnumerable<string> EnumerateDirectories(string directory)
    {
        SettleFolder(FolderKey(directory), dropFailed: false);
        return _inner.EnumerateDirectories(directory);
    }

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

    /// <summary>Ticks until the mailbox is due to be taken: at once while someone waits; long.MaxValue when no writer was told of it.</summary>
    private long MailboxWait()
    {
        if (Volatile.Read(ref _isMailboxPosted) == 0)
            return long.MaxValue;
        return _draining > 0 ? 0 : _mailboxSince + _gatheringTicks - Stopwatch.GetTimestamp();
    }

    private void WaitTicks(long ticks) => Monitor.Wait(_gate, TimeSpan.FromSeconds((double)Math.Max(ticks, 0) / Stopwatch.Frequency));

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

    /// <summary>Waits until the file is neither queued nor being written; what was queued for it is dropped.</summary>
    private void Settle(string key)
    {
        lock (_gate)
        {
            TakeMailbox();
            if (!_entries.TryGetValue(key, out var entry))
                return;
            _waiting++;
            while (entry.IsWriting)
                Monitor.Wait(_gate);
            _waiting--;
            Drop(key, entry);
        }
    }

    /// <summary>
    /// Every file below the folder written first (an operation on the folder must find them on disk); a
    /// deleted folder also takes the files below it that could not be written.
    /// </summary>
    private void SettleFolder(string folder, bool dropFailed)
    {
        lock (_gate)
        {
            TakeMailbox();
            _waiting++;
            _draining++;
            Monitor.PulseAll(_gate);
            while (_entries.Any(e => e.Key.StartsWith(folder, StringComparison.Ordinal) && (e.Value.Node is not null || e.Value.IsWriting)))
                Monitor.Wait(_gate);
            _draining--;
            _waiting--;
            if (!dropFailed)
                return;
            foreach (var (key, entry) in _entries.Where(e => e.Key.StartsWith(folder, StringComparison.Ordinal)).ToList())
                Drop(key, entry);
            ClearProblemWhenAllWritten();
        }
    }

    private void ClearProblemWhenAllWritten()
    {
        if (_problem is not null && !_entries.Values.Any(e => e.HasFailed))
            _problem = null;
    }

    private void Drop(string key, Entry entry)
    {
        if (entry.Node is not null)
            _queue.Remove(entry.Node);
        _entries.Remove(key);
        Monitor.PulseAll(_gate);
    }

    private static string Key(string path) => Path.GetFullPath(path);

    // Save points name the same few files again and again: their full paths are made once (under the lock).
    // Only a fully qualified path is kept, since a relative one depends on the current folder.
    private string SavedKey(string path)
    {
        if (_savedKeys.TryGetValue(path, out var key))
            return key;
        key = Key(path);
        if (Path.IsPathFullyQualified(path))
            _savedKeys[path] = key;
        return key;
    }

    private static string FolderKey(string path) => Path.TrimEndingDirectorySeparator(Path.GetFullPath(path)) + Path.DirectorySeparatorChar;

    /// <summary>Bytes handed over, or a recipe for them run by the writer.</summary>
    private sealed class Content(byte[]? bytes, Func<byte[]>? produce)
    {
        private readonly object _making = new();
        private byte[]? _bytes = bytes;

        public byte[] Bytes()
        {
            // Made once, by whichever thread asks first (a writer, or a read of the file on the main thread).
            lock (_making)
                return _bytes ??= produce!();
        }
    }

    private sealed class Entry(string path, Content newest)
    {
        public string Path = path;
        public Content Newest = newest;
        public LinkedListNode<string>? Node;
        public long QueuedAt;
        public long Epoch;
        public bool IsWriting;
        public bool HasFailed;
    }
}
