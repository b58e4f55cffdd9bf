/*
 * Holds a file tree as two flat collections, full path to bytes and a set of folder paths, so
 * parent and child relations exist only in the path strings. Public methods bring paths to one
 * normal form before using them as keys. Plain writes, copies and the first half of an atomic
 * write pass through WriteContent, which counts them and applies planned faults; appends and moves
 * change the file map directly. A file's folder has to be created before the file is written,
 * except that root folders exist from the start.
 */
using System.IO.Enumeration;

namespace Brassfinch.Engine.IO;

/// <summary>
/// Files and folders kept in memory, with the same rules and errors as <see cref="RealFileStore"/>.
/// Paths are made absolute and tidied the way the OS would (Path.GetFullPath), compared case-sensitively.
/// Tests can make chosen writes fail part-way and read how many writes and flushes happened.
/// </summary>
public sealed class MemoryFileStore : IFileStore, ITextAppender
{
    /// <summary>
    /// Stored arrays are replaced, never changed in place, which is why a move can hand the same
    /// array to another key.
    /// </summary>
    private readonly Dictionary<string, byte[]> _files = new(StringComparer.Ordinal);
    private readonly HashSet<string> _directories = new(StringComparer.Ordinal);
    private readonly List<WriteFault> _faults = [];

    /// <summary>Writes of file content: plain writes, appends, copies and the temporary file of each atomic write.</summary>
    public int WriteCount { get; private set; }

    /// <summary>Flushes to disk (one per atomic write).</summary>
    public int FlushCount { get; private set; }

    /// <summary>
    /// Bytes that reached a file, including the part kept by a write that then failed; an append
    /// adds only its new bytes.
    /// </summary>
    public long BytesWritten { get; private set; }

    public void ResetCounters()
    {
        WriteCount = 0;
        FlushCount = 0;
        BytesWritten = 0;
    }

    /// <summary>
    /// Makes the <paramref name="writeNumber"/>-th content write from now (1 = the next one) stop after
    /// <paramref name="bytesBeforeFailure"/> bytes (half the data when null) and throw <see cref="InjectedFaultException"/>.
    /// </summary>
    public void FailWrite(int writeNumber, int? bytesBeforeFailure = null)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(writeNumber, 1);
        // Stored as a position on WriteCount's own scale: after 3 writes, FailWrite(2) stores 5,
        // which the second write from now reaches.
        _faults.Add(new WriteFault(WriteCount + writeNumber, null, bytesBeforeFailure));
    }

    /// <summary>Makes every write to <paramref name="path"/> fail part-way, including the temporary file of an atomic write to it.</summary>
    public void FailWritesTo(string path, int? bytesBeforeFailure = null) =>
        _faults.Add(new WriteFault(null, Normalize(path), bytesBeforeFailure));

    public void ClearFaults() => _faults.Clear();

    public bool FileExists(string path) => _files.ContainsKey(Normalize(path));

    public bool DirectoryExists(string path) => IsDirectory(Normalize(path));

    public string ReadAllText(string path) => FileText.Decode(ReadFile(path));

    /// <summary>
    /// Cloned so that a caller who edits the result doesn't change the stored file.
    /// </summary>
    public byte[] ReadAllBytes(string path) => (byte[])ReadFile(path).Clone();

    public void WriteAllText(string path, string text) => WriteAllBytes(path, FileText.Encode(text));

    public void WriteAllBytes(string path, byte[] data)
    {
        var target = Normalize(path);
        WriteContent(target, target, data);
    }

    public void WriteAtomic(string path, byte[] data)
    {
        var target = Normalize(path);
        var temp = target + RealFileStore.TEMP_SUFFIX;
        try
        {
            // The temporary file takes the bytes while faults are also matched against the real
            // target, so a fault set on the target strikes here, before the old content is
            // touched.
            WriteContent(temp, target, data);
            FlushCount++;
            MoveFile(temp, target, overwrite: true);
        }
        catch
        {
            // Drops the partial or unmoved temporary file; the target still holds its earlier
            // content, or is still missing.
            _files.Remove(temp);
            throw;
        }
    }

    public void AppendAllText(string path, string text)
    {
        var target = Normalize(path);
        RequireWritable(target);
        var added = FileText.Encode(text);
        _files[target] = _files.TryGetValue(target, out var old) ? [.. old, .. added] : added;
        WriteCount++;
        BytesWritten += added.Length;
    }

    public void Delete(string path) => _files.Remove(Normalize(path));

    public void Copy(string sourcePath, string destinationPath, bool overwrite)
    {
        var source = Normalize(sourcePath);
        var destination = Normalize(destinationPath);
        // Reading first means a missing source is reported before any problem with the
        // destination.
        var data = ReadFile(source);
        RequireNoFileOrOverwrite(destination, overwrite);
        WriteContent(destination, destination, data);
    }

    public void Move(string sourcePath, string destinationPath, bool overwrite) =>
        MoveFile(Normalize(sourcePath), Normalize(destinationPath), overwrite);

    public void CreateDirectory(string path)
    {
        var missing = new List<string>();
        // Climbs until an existing folder is met; a root counts as existing, so the loop ends
        // before the parent becomes null. With only /a present, /a/b/c collects /a/b/c and then
        // /a/b.
        for (var folder = Normalize(path); !IsDirectory(folder); folder = Path.GetDirectoryName(folder)!)
        {
            if (_files.ContainsKey(folder))
                throw new IOException($"The file '{folder}' already exists, so it cannot be a folder.");
            missing.Add(folder);
        }
        // Added only after the whole climb succeeded, so a file in the way leaves no folders
        // behind.
        _directories.UnionWith(missing);
    }

    public void DeleteDirectory(string path, bool recursive)
    {
        var folder = Normalize(path);
        if (!_directories.Contains(folder))
            return;
        // The closing separator keeps siblings apart: deleting /save must not take /saves/x with
        // it.
        var prefix = folder + Path.DirectorySeparatorChar;
        var files = _files.Keys.Where(f => f.StartsWith(prefix, StringComparison.Ordinal)).ToList();
        var folders = _directories.Where(d => d.StartsWith(prefix, StringComparison.Ordinal)).ToList();
        if (!recursive && (files.Count > 0 || folders.Count > 0))
            throw new IOException($"Directory not empty : '{folder}'");
        files.ForEach(f => _files.Remove(f));
        folders.ForEach(d => _directories.Remove(d));
        _directories.Remove(folder);
    }

    public IEnumerable<string> EnumerateFiles(string directory, string searchPattern = "*") =>
        List(directory, _files.Keys, searchPattern);

    public IEnumerable<string> EnumerateDirectories(string directory) => List(directory, _directories, "*");

    private IEnumerable<string> List(string directory, IEnumerable<string> entries, string searchPattern)
    {
        var folder = Normalize(directory);
        if (!IsDirectory(folder))
            throw new DirectoryNotFoundException($"Could not find a part of the path '{folder}'.");
        // Comparing the parent exactly leaves out deeper levels. Results are joined to the folder
        // as the caller spelled it, so a relative folder gives relative paths, and the array lets
        // the caller change the store while looping.
        return entries
            .Where(e => Path.GetDirectoryName(e) == folder)
            .Select(Path.GetFileName)
            .Where(name => FileSystemName.MatchesSimpleExpression(searchPattern, name, ignoreCase: false))
            .Order(StringComparer.Ordinal)
            .Select(name => Path.Join(directory, name))
            .ToArray();
    }

    private void WriteContent(string target, string faultTarget, byte[] data)
    {
        // Checked before counting, so a write refused for its path neither raises WriteCount nor
        // uses up a fault.
        RequireWritable(target);
        WriteCount++;
        var fault = _faults.FirstOrDefault(f => f.Matches(WriteCount, target, faultTarget));
        if (fault != null)
        {
            // A numbered fault fires once; one set on a path stays until ClearFaults.
            if (fault.WriteNumber != null)
                _faults.Remove(fault);
            // With no limit given, 5 bytes keep 2. A limit of 10 on 4 bytes keeps all 4, and the
            // write still throws.
            var kept = Math.Clamp(fault.BytesBeforeFailure ?? data.Length / 2, 0, data.Length);
            _files[target] = data[..kept];
            BytesWritten += kept;
            throw new InjectedFaultException(target, kept);
        }
        _files[target] = (byte[])data.Clone();
        BytesWritten += data.Length;
    }

    private void MoveFile(string source, string destination, bool overwrite)
    {
        var data = ReadFile(source);
        RequireNoFileOrOverwrite(destination, overwrite);
        RequireWritable(destination);
        // Removing before storing lets a file be moved onto itself without being lost.
        _files.Remove(source);
        _files[destination] = data;
    }

    /// <summary>
    /// Returns the stored array itself, so code that passes it outside the class must copy it. A
    /// missing parent folder is reported in preference to a missing file.
    /// </summary>
    private byte[] ReadFile(string path)
    {
        var file = Normalize(path);
        if (_files.TryGetValue(file, out var data))
            return data;
        RequireParentFolder(file);
        throw new FileNotFoundException($"Could not find file '{file}'.", file);
    }

    private void RequireWritable(string file)
    {
        RequireParentFolder(file);
        if (_directories.Contains(file))
            throw new UnauthorizedAccessException($"Access to the path '{file}' is denied.");
    }

    private void RequireNoFileOrOverwrite(string file, bool overwrite)
    {
        if (!overwrite && _files.ContainsKey(file))
            throw new IOException($"The file '{file}' already exists.");
    }

    private void RequireParentFolder(string file)
    {
        var parent = Path.GetDirectoryName(file);
        if (parent != null && !IsDirectory(parent))
            throw new DirectoryNotFoundException($"Could not find a part of the path '{file}'.");
    }

    private bool IsDirectory(string folder) => IsRoot(folder) || _directories.Contains(folder);

    private static bool IsRoot(string path) => Path.GetDirectoryName(path) == null;

    /// <summary>
    /// Without the trim, /data/ and /data would be different keys, and the parent of /data/ would
    /// come out as /data itself.
    /// </summary>
    private static string Normalize(string path)
    {
        var full = Path.GetFullPath(path);
        return IsRoot(full) ? full : Path.TrimEndingDirectorySeparator(full);
    }

    private sealed record WriteFault(int? WriteNumber, string? Path, int? BytesBeforeFailure)
    {
        /// <summary>
        /// A null WriteNumber or Path equals no actual value, so each fault matches only by the
        /// criterion it was made with.
        /// </summary>
        public bool Matches(int writeNumber, string target, string faultTarget) =>
            WriteNumber == writeNumber || Path == target || Path == faultTarget;
    }
}
