namespace Brassfinch.Engine.IO;

/// <summary>The failures a disk can give the game, as the OS reports them.</summary>
public enum FileFault
{
    /// <summary>No space left on the device: every write fails.</summary>
    DiskFull,

    /// <summary>The folder was made read-only (or mounted so): every change fails.</summary>
    ReadOnly,

    /// <summary>A folder stands where the file is: reading and writing it fail.</summary>
    PathIsDirectory,
}

/// <summary>
/// A file store that passes everything to another one, except that chosen paths fail the way a full
/// disk, a read-only folder or a folder in the file's place fails. Tests put it around the store
/// the game uses, so the game meets those failures without real mounts.
/// </summary>
public sealed class FaultyFileStore(IFileStore inner) : IFileStore
{
    private readonly List<(string Prefix, FileFault Fault)> _faults = [];

    /// <summary>The number of operations that failed on purpose so far.</summary>
    public int FailureCount { get; private set; }

    /// <summary>Makes every path equal to <paramref name="path"/> or below it fail with <paramref name="fault"/> from now on.</summary>
    public FaultyFileStore Fail(string path, FileFault fault)
    {
        _faults.Add((Tidy(path), fault));
        return this;
    }

    /// <summary>The disk works again.</summary>
    public void Heal() => _faults.Clear();

    public bool FileExists(string path) => FaultAt(path) != FileFault.PathIsDirectory && inner.FileExists(path);

    public bool DirectoryExists(string path) => FaultAt(path) == FileFault.PathIsDirectory || inner.DirectoryExists(path);

    public string ReadAllText(string path)
    {
        CheckRead(path);
        return inner.ReadAllText(path);
    }

    public byte[] ReadAllBytes(string path)
    {
        CheckRead(path);
        return inner.ReadAllBytes(path);
    }

    public void WriteAllText(string path, string text)
    {
        CheckChange(path);
        inner.WriteAllText(path, text);
    }

    public void WriteAllBytes(string path, byte[] data)
    {
        CheckChange(path);
        inner.WriteAllBytes(path, data);
    }

    public void WriteAtomic(string path, byte[] data)
    {
        CheckChange(path);
        inner.WriteAtomic(path, data);
    }

    public void Delete(string path)
    {
        CheckChange(path);
        inner.Delete(path);
    }

    public void Copy(string sourcePath, string destinationPath, bool overwrite)
    {
        CheckRead(sourcePath);
        CheckChange(destinationPath);
        inner.Copy(sourcePath, destinationPath, overwrite);
    }

    public void Move(string sourcePath, string destinationPath, bool overwrite)
    {
        CheckChange(sourcePath);
        CheckChange(destinationPath);
        inner.Move(sourcePath, destinationPath, overwrite);
    }

    public void CreateDirectory(string path)
    {
        // An existing folder is no change, even on a read-only or full disk.
        if (!inner.DirectoryExists(path))
            CheckChange(path);
        inner.CreateDirectory(path);
    }

    public void DeleteDirectory(string path, bool recursive)
    {
        CheckChange(path);
        inner.DeleteDirectory(path, recursive);
    }

    public IEnumerable<string> EnumerateFiles(string directory, string searchPattern = "*") => inner.EnumerateFiles(directory, searchPattern);

    public IEnumerable<string> EnumerateDirectories(string directory) => inner.EnumerateDirectories(directory);

    private void CheckRead(string path)
    {
        if (FaultAt(path) == FileFault.PathIsDirectory)
            throw Failure(FileFault.PathIsDirectory, path);
    }

    private void CheckChange(string path)
    {
        if (FaultAt(path) is { } fault)
            throw Failure(fault, path);
    }

    private Exception Failure(FileFault fault, string path)
    {
        FailureCount++;
        return fault switch
        {
            // The texts and codes .NET gives on Linux for ENOSPC, EROFS and EISDIR.
            FileFault.DiskFull => new IOException($"No space left on device : '{path}'", 28),
            FileFault.ReadOnly => new IOException($"Read-only file system : '{path}'", 30),
            _ => new UnauthorizedAccessException($"Access to the path '{path}' is denied."),
        };
    }

    private FileFault? FaultAt(string path)
    {
        var tidy = Tidy(path);
        foreach (var (prefix, fault) in _faults)
        {
            if (tidy == prefix || tidy.StartsWith(prefix + Path.DirectorySeparatorChar, StringComparison.Ordinal))
                return fault;
        }
        return null;
    }

    private static string Tidy(string path) => Path.TrimEndingDirectorySeparator(Path.GetFullPath(path));
}
