using Brassfinch.Engine.IO;

namespace Brassfinch.Tests.Support;

/// <summary>
/// A disk for the background save writer: any inner store made safe for several threads, whose atomic
/// writes can be held back (to pile up save points) or made to fail as a full disk or a read-only folder
/// would, leaving the file as it was.
/// </summary>
public sealed class SlowDisk(IFileStore inner) : IFileStore
{
    private readonly object _gate = new();
    private readonly ManualResetEventSlim _open = new(initialState: true);
    private Func<Exception>? _failure;

    /// <summary>Atomic writes that reached this disk, in order, failed ones included.</summary>
    public List<string> AtomicWrites { get; } = [];

    public int AtomicWriteCount
    {
        get
        {
            lock (_gate)
                return AtomicWrites.Count;
        }
    }

    /// <summary>Writes wait until <see cref="Open"/>.</summary>
    public void Hold() => _open.Reset();

    public void Open() => _open.Set();

    /// <summary>Every atomic write from now throws this (nothing reaches the file), until <see cref="Heal"/>.</summary>
    public void FailWith(Func<Exception> failure)
    {
        lock (_gate)
            _failure = failure;
    }

    public void Heal() => FailWith(null!);

    public void WriteAtomic(string path, byte[] data)
    {
        _open.Wait(TimeSpan.FromSeconds(30));
        lock (_gate)
        {
            AtomicWrites.Add(Path.GetFileName(path));
            if (_failure is { } failure)
                throw failure();
            inner.WriteAtomic(path, data);
        }
    }

    public bool FileExists(string path) => Locked(() => inner.FileExists(path));

    public bool DirectoryExists(string path) => Locked(() => inner.DirectoryExists(path));

    public string ReadAllText(string path) => Locked(() => inner.ReadAllText(path));

    public byte[] ReadAllBytes(string path) => Locked(() => inner.ReadAllBytes(path));

    public void WriteAllText(string path, string text) => Locked(() => inner.WriteAllText(path, text));

    public void WriteAllBytes(string path, byte[] data) => Locked(() => inner.WriteAllBytes(path, data));

    public void Delete(string path) => Locked(() => inner.Delete(path));

    public void Copy(string sourcePath, string destinationPath, bool overwrite) => Locked(() => inner.Copy(sourcePath, destinationPath, overwrite));

    public void Move(string sourcePath, string destinationPath, bool overwrite) => Locked(() => inner.Move(sourcePath, destinationPath, overwrite));

    public void CreateDirectory(string path) => Locked(() => inner.CreateDirectory(path));

    public void DeleteDirectory(string path, bool recursive) => Locked(() => inner.DeleteDirectory(path, recursive));

    public IEnumerable<string> EnumerateFiles(string directory, string searchPattern = "*") => Locked(() => inner.EnumerateFiles(directory, searchPattern).ToList());

    public IEnumerable<string> EnumerateDirectories(string directory) => Locked(() => inner.EnumerateDirectories(directory).ToList());

    /// <summary>An IOException with the errno the system gives for a full disk (ENOSPC) or a read-only file system (EROFS).</summary>
    public static IOException SystemError(int errno, string message) => new(message, errno);

    private T Locked<T>(Func<T> read)
    {
        lock (_gate)
            return read();
    }

    private void Locked(Action write)
    {
        lock (_gate)
            write();
    }
}
