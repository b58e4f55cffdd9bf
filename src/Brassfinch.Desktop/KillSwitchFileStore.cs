using Brassfinch.Story.Core;
using System.Diagnostics;
using System.Globalization;
using Brassfinch.Engine.IO;

namespace Brassfinch.Desktop;

/// <summary>
/// For the crash test only: with the environment variable <see cref="VARIABLE"/> set to N the game kills
/// itself with SIGKILL right after its N-th write of file content, the way a power cut or the OOM killer
/// would stop it, with nothing flushed or closed. Set to "count", it prints the number of writes at exit
/// instead. Unset (as for every player), the real file store is used untouched.
/// </summary>
public sealed class KillSwitchFileStore : IFileStore, ITextAppender, IStagedWrites
{
    public const string VARIABLE = "BRASSFINCH_KILL_AFTER_WRITES";
    public const string COUNT = "count";

    private readonly RealFileStore _inner;
    private readonly long _killAfter;
    private long _writes;

    private KillSwitchFileStore(RealFileStore inner, long killAfter)
    {
        _inner = inner;
        _killAfter = killAfter;
    }

    /// <summary>The real store, or the kill switch around it when the variable asks for one.</summary>
    public static IFileStore Wrap(RealFileStore files, string? setting, TextWriter error)
    {
        if (string.IsNullOrEmpty(setting))
            return files;
        if (setting == COUNT)
        {
            var counting = new KillSwitchFileStore(files, long.MaxValue);
            AppDomain.CurrentDomain.ProcessExit += (_, _) => error.WriteLine($"writes: {Interlocked.Read(ref counting._writes)}");
            return counting;
        }
        return long.TryParse(setting, NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n > 0
            ? new KillSwitchFileStore(files, n)
            : throw new CommandLineException($"{VARIABLE} must be a write count above 0 or \"{COUNT}\", not {ErrorText.Quote(setting)}");
    }

    public bool FileExists(string path) => _inner.FileExists(path);

    public bool DirectoryExists(string path) => _inner.DirectoryExists(path);

    public string ReadAllText(string path) => _inner.ReadAllText(path);

    public byte[] ReadAllBytes(string path) => _inner.ReadAllBytes(path);

    public void WriteAllText(string path, string text) => Written(() => _inner.WriteAllText(path, text));

    public void WriteAllBytes(string path, byte[] data) => Written(() => _inner.WriteAllBytes(path, data));

    public void WriteAtomic(string path, byte[] data) => Written(() => _inner.WriteAtomic(path, data));

    public void AppendAllText(string path, string text) => Written(() => _inner.AppendAllText(path, text));

    public void Stage(string path, byte[] data) => _inner.Stage(path, data);

    // A staged file's content is written when it takes the file's place.
    public void Commit(string path) => Written(() => _inner.Commit(path));

    public void Abandon(string path) => _inner.Abandon(path);

    public void Delete(string path) => _inner.Delete(path);

    public void Copy(string sourcePath, string destinationPath, bool overwrite) =>
        Written(() => _inner.Copy(sourcePath, destinationPath, overwrite));

    public void Move(string sourcePath, string destinationPath, bool overwrite) =>
        Written(() => _inner.Move(sourcePath, destinationPath, overwrite));

    public void CreateDirectory(string path) => _inner.CreateDirectory(path);

    public void DeleteDirectory(string path, bool recursive) => _inner.DeleteDirectory(path, recursive);

    public IEnumerable<string> EnumerateFiles(string directory, string searchPattern = "*") => _inner.EnumerateFiles(directory, searchPattern);

    public IEnumerable<string> EnumerateDirectories(string directory) => _inner.EnumerateDirectories(directory);

    private void Written(Action write)
    {
        write();
        if (Interlocked.Increment(ref _writes) >= _killAfter)
            Process.GetCurrentProcess().Kill();
    }
}
