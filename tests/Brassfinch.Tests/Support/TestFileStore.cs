/*
 * Keeps files as byte arrays in a dictionary and folders as a set of paths, both keyed by the
 * normalized path. Every public operation normalizes its path first, and whatever creates or
 * changes a file ends in Put, which demands an existing parent folder and records the write. Reads
 * and deletions leave no record. Nothing here locks, so use from several threads needs a wrapper.
 */
using System.Text;
using Brassfinch.Engine.IO;

namespace Brassfinch.Tests.Support;

/// <summary>
/// A small in-memory file store that behaves like the real one where the game depends on it:
/// writing needs the folder to exist, copying and moving refuse to overwrite unless told.
/// It records every write so tests can tell which frame wrote what. It appends too, so the game's
/// analytics log has somewhere to go.
/// </summary>
public sealed class TestFileStore : IFileStore, ITextAppender
{
    /// <summary>
    /// Stored arrays are replaced, never edited in place: writes store a copy of the caller's array
    /// and reads hand out a copy.
    /// </summary>
    private readonly Dictionary<string, byte[]> _files = new(StringComparer.Ordinal);
    /// <summary>
    /// The roots are not held here; IsDirectory accepts them by itself.
    /// </summary>
    private readonly HashSet<string> _directories = new(StringComparer.Ordinal);

    /// <summary>Every path written (plain, atomic, copied or moved to), in order.</summary>
    public List<string> Writes { get; } = [];

    public IEnumerable<string> AllFiles => _files.Keys.Order(StringComparer.Ordinal);

    public string Text(string path) => Encoding.UTF8.GetString(_files[Normalize(path)]);

    /// <summary>
    /// Counts by normalized path, so "/a//b" and "/a/b" are the same file.
    /// </summary>
    public int WriteCount(string path) => Writes.Count(w => w == Normalize(path));

    public bool FileExists(string path) => _files.ContainsKey(Normalize(path));

    public bool DirectoryExists(string path) => IsDirectory(Normalize(path));

    public string ReadAllText(string path) => Encoding.UTF8.GetString(ReadAllBytes(path));

    public byte[] ReadAllBytes(string path) =>
        _files.TryGetValue(Normalize(path), out var data) ? data.ToArray() : throw new FileNotFoundException(path, path);

    public void WriteAllText(string path, string text) => WriteAllBytes(path, Encoding.UTF8.GetBytes(text));

    public void WriteAllBytes(string path, byte[] data) => Put(Normalize(path), data.ToArray());

    public void WriteAtomic(string path, byte[] data) => Put(Normalize(path), data.ToArray());

    public void AppendAllText(string path, string text)
    {
        var normalized = Normalize(path);
        // A missing file counts as empty, so the first append creates it. The record holds one
        // write for each append.
        var before = _files.TryGetValue(normalized, out var data) ? data : [];
        Put(normalized, [.. before, .. Encoding.UTF8.GetBytes(text)]);
    }

    /// <summary>Puts a text file in place, creating its folders, for fixtures built in one expression.</summary>
    public TestFileStore Add(string path, string text)
    {
        var normalized = Normalize(path);
        CreateDirectory(Parent(normalized));
        WriteAllText(path, text);
        // WriteAllText has just recorded this path; taking one entry out again keeps fixtures from
        // counting as writes of the code under test.
        Writes.Remove(normalized);
        return this;
    }

    public void Delete(string path) => _files.Remove(Normalize(path));

    public void Copy(string sourcePath, string destinationPath, bool overwrite) =>
        Transfer(sourcePath, destinationPath, overwrite, removeSource: false);

    public void Move(string sourcePath, string destinationPath, bool overwrite) =>
        Transfer(sourcePath, destinationPath, overwrite, removeSource: true);

    public void CreateDirectory(string path)
    {
        // Climbs to the root, adding each level: "/save/Saves" adds itself and then "/save". It
        // stops before "/" because Parent("/") is "/" again and the loop would not end.
        for (var dir = Normalize(path); dir.Length > 0 && dir != "/"; dir = Parent(dir))
            _directories.Add(dir);
    }

    public void DeleteDirectory(string path, bool recursive)
    {
        var dir = Normalize(path);
        if (!IsDirectory(dir))
            throw new DirectoryNotFoundException(path);
        // The trailing slash keeps siblings apart: deleting "/data" must not touch "/database/x".
        var prefix = dir + "/";
        var hasContent = _files.Keys.Any(f => f.StartsWith(prefix, StringComparison.Ordinal))
            || _directories.Any(d => d.StartsWith(prefix, StringComparison.Ordinal));
        if (hasContent && !recursive)
            throw new IOException($"Directory not empty: {path}");
        // The matches are listed before the first removal, so the dictionary is not changed while
        // its keys are being walked.
        _files.Keys.Where(f => f.StartsWith(prefix, StringComparison.Ordinal)).ToList().ForEach(f => _files.Remove(f));
        _directories.RemoveWhere(d => d == dir || d.StartsWith(prefix, StringComparison.Ordinal));
    }

    public IEnumerable<string> EnumerateFiles(string directory, string searchPattern = "*")
    {
        var dir = RequireDirectory(directory);
        // Only a leading star is understood: "*.json" becomes the suffix ".json", and "*" an empty
        // suffix that fits every name. A pattern without it must equal the whole file name.
        var suffix = searchPattern.StartsWith('*') ? searchPattern[1..] : null;
        return _files.Keys.Where(f => Parent(f) == dir)
            .Where(f => suffix is null ? Path.GetFileName(f) == searchPattern : f.EndsWith(suffix, StringComparison.Ordinal))
            .Order(StringComparer.Ordinal).ToList();
    }

    public IEnumerable<string> EnumerateDirectories(string directory)
    {
        var dir = RequireDirectory(directory);
        return _directories.Where(d => Parent(d) == dir).Order(StringComparer.Ordinal).ToList();
    }

    private void Transfer(string sourcePath, string destinationPath, bool overwrite, bool removeSource)
    {
        var source = Normalize(sourcePath);
        var destination = Normalize(destinationPath);
        // Both checks come before Put, so a refused copy or move changes nothing and records
        // nothing.
        if (!_files.TryGetValue(source, out var data))
            throw new FileNotFoundException(sourcePath, sourcePath);
        if (!overwrite && _files.ContainsKey(destination))
            throw new IOException($"File exists: {destinationPath}");
        // Source and copy share one array here, which works because a later write to either
        // replaces its array.
        Put(destination, data);
        if (removeSource)
            _files.Remove(source);
    }

    private void Put(string path, byte[] data)
    {
        var parent = Parent(path);
        // Fails before anything is stored or recorded, so Writes lists only writes that took
        // place.
        if (!IsDirectory(parent))
            throw new DirectoryNotFoundException($"No folder for {path}");
        _files[path] = data;
        Writes.Add(path);
    }

    private string RequireDirectory(string directory)
    {
        var dir = Normalize(directory);
        return IsDirectory(dir) ? dir : throw new DirectoryNotFoundException(directory);
    }

    /// <summary>
    /// The empty path is the root of relative paths and "/" that of absolute ones; both exist
    /// without being created.
    /// </summary>
    private bool IsDirectory(string dir) => dir.Length == 0 || dir == "/" || _directories.Contains(dir);

    private static string Parent(string path)
    {
        var slash = path.LastIndexOf('/');
        // "a.json" gives "", "/a.json" gives "/", and "/data/a.json" gives "/data".
        return slash < 0 ? "" : slash == 0 ? "/" : path[..slash];
    }

    private static string Normalize(string path)
    {
        // Backslashes count as slashes, and doubled or trailing ones vanish: "\data//x/" becomes
        // "/data/x". Segments such as ".." are kept as they stand, not resolved.
        var parts = path.Replace('\\', '/').Split('/', StringSplitOptions.RemoveEmptyEntries);
        var joined = string.Join('/', parts);
        return path.StartsWith('/') || path.StartsWith('\\') ? "/" + joined : joined;
    }
}
