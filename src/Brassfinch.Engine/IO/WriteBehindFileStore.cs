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
/// Its parts: the save points' mailbox (.Mailbox.cs), the writers (.Writers.cs), the other operations (.Files.cs).
/// </summary>
public sealed partial class WriteBehindFileStore : IFileStore, ITextAppender, IDeferredWrites, IDisposable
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
