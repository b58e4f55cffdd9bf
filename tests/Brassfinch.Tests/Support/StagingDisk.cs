using Brassfinch.Engine.IO;

namespace Brassfinch.Tests.Support;

/// <summary>
/// A disk whose atomic writes come in two steps, as the real one's: the staging of a file can be held back,
/// and each step is recorded ("stage A.json", "commit A.json") in the order it happened.
/// </summary>
public sealed class StagingDisk(IFileStore inner) : LockedFileStore(inner), IStagedWrites
{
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
        lock (Gate)
            return [.. Steps];
    }

    public void Stage(string path, byte[] data)
    {
        var name = Path.GetFileName(path);
        if (name == _held)
            _release.Wait(TimeSpan.FromSeconds(30));
        lock (Gate)
        {
            _staged[path] = data;
            Steps.Add("stage " + name);
        }
        Staged?.Invoke(name);
    }

    public void Commit(string path)
    {
        lock (Gate)
        {
            Steps.Add("commit " + Path.GetFileName(path));
            Inner.WriteAtomic(path, _staged[path]);
            _staged.Remove(path);
        }
    }

    public void Abandon(string path)
    {
        lock (Gate)
            _staged.Remove(path);
    }

    public override void WriteAtomic(string path, byte[] data)
    {
        Stage(path, data);
        Commit(path);
    }
}
