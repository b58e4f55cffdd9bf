/*
 * Wraps an inner store so that its operations exclude one another: each forwarded call goes
 * through Locked, which holds Gate while the inner store works. WriteAtomic is left to subclasses,
 * which take Gate themselves around the part that touches shared state and can therefore wait
 * outside it.
 */
using Brassfinch.Engine.IO;

namespace Brassfinch.Tests.Support;

/// <summary>
/// Any inner store made safe for several threads (the background save writer's and the test's): every
/// operation runs under one lock. The disks for the writer's tests add their own atomic writes to it.
/// </summary>
public abstract class LockedFileStore(IFileStore inner) : IFileStore
{
    /// <summary>
    /// Subclasses guard their own lists with this same lock. It is re-entrant, so code that already
    /// holds it may call the forwarding members.
    /// </summary>
    protected object Gate { get; } = new();

    /// <summary>
    /// Calls made through this are not locked; hold Gate around them.
    /// </summary>
    protected IFileStore Inner => inner;

    public abstract void WriteAtomic(string path, byte[] data);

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

    /// <summary>
    /// ToList runs the enumeration while the lock is held. A lazy sequence would be walked by the
    /// caller after the lock was released, while another thread might be writing.
    /// </summary>
    public IEnumerable<string> EnumerateFiles(string directory, string searchPattern = "*") => Locked(() => inner.EnumerateFiles(directory, searchPattern).ToList());

    public IEnumerable<string> EnumerateDirectories(string directory) => Locked(() => inner.EnumerateDirectories(directory).ToList());

    protected T Locked<T>(Func<T> read)
    {
        lock (Gate)
            return read();
    }

    protected void Locked(Action write)
    {
        lock (Gate)
            write();
    }
}
