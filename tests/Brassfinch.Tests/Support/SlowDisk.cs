using Brassfinch.Engine.IO;

namespace Brassfinch.Tests.Support;

/// <summary>
/// A disk for the background save writer: any inner store made safe for several threads, whose atomic
/// writes can be held back (to pile up save points) or made to fail as a full disk or a read-only folder
/// would, leaving the file as it was.
/// </summary>
public sealed class SlowDisk(IFileStore inner) : LockedFileStore(inner)
{
    private readonly ManualResetEventSlim _open = new(initialState: true);
    private Func<Exception>? _failure;

    /// <summary>Atomic writes that reached this disk, in order, failed ones included.</summary>
    public List<string> AtomicWrites { get; } = [];

    public int AtomicWriteCount
    {
        get
        {
            lock (Gate)
                return AtomicWrites.Count;
        }
    }

    /// <summary>Writes wait until <see cref="Open"/>.</summary>
    public void Hold() => _open.Reset();

    public void Open() => _open.Set();

    /// <summary>Every atomic write from now throws this (nothing reaches the file), until <see cref="Heal"/>.</summary>
    public void FailWith(Func<Exception> failure)
    {
        lock (Gate)
            _failure = failure;
    }

    public void Heal() => FailWith(null!);

    public override void WriteAtomic(string path, byte[] data)
    {
        _open.Wait(TimeSpan.FromSeconds(30));
        lock (Gate)
        {
            AtomicWrites.Add(Path.GetFileName(path));
            if (_failure is { } failure)
                throw failure();
            Inner.WriteAtomic(path, data);
        }
    }

    /// <summary>An IOException with the errno the system gives for a full disk (ENOSPC) or a read-only file system (EROFS).</summary>
    public static IOException SystemError(int errno, string message) => new(message, errno);
}
