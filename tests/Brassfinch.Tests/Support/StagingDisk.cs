using Brassfinch.Engine.IO;

namespace Brassfinch.Tests.Support;

/// <summary>
/// A disk whose atomic writes come in two steps, as the real one's: the staging of a file can be held back,
/// and each step is recorded ("stage A.json", "commit A.json") in the order it happened.
/// </summary>
public sealed class StagingDisk(IFileStore inner) : IFileStore, IStagedWrites
{
    private readonly object _gate = new();
    private readonly Dictionary<string, byte[]> _staged = [];
    private readonly ManualResetEventSlim _release = new(initialState: true);
    private string? _held;

    public List<string> Steps { get; } = [];

    /// <summary>Raised (on the writer's thread) after a file is staged.</summary>
    public event Action<string>? Staged;

    /// <summary>Staging the file of this name waits until <see cref="Release"/>.</summary>
    public void Hold(string name)
    {
        _held = name;
        _release.Reset();
    }

    public void Release() => _release.Set();

    public List<string> StepsNow()
    {
        lock (_gate)
            return [.. Steps];
    }

    public void Stage(string path, byte[] data)
    {
        var name = Path.GetFileName(path);
        if (name == _held)
            _release.Wait(TimeSpan.FromSeconds(30));
        lock (_gate)
        {
            _staged[path] = data;
            Steps.Add("stage " + name);
        }
        Staged?.Invoke(name);
    }

    public void Commit(string path)
    {
        lock (_gate)
        {
            Steps.Add("commit " + Path.GetFileName(path));
            inner.WriteAtomic(path, _staged[path]);
            _staged.Remove(path);
        }
    }

    public void Abandon(string path)
    {
        lock (_gate)
            _staged.Remove(path);
    }

    public void WriteAtomic(string path, byte[] data)
    {
        Stage(path, data);
        Commit(path);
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
