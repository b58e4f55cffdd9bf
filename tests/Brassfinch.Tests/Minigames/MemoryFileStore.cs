/*
 * Keeps a whole file system in one dictionary from path to bytes, so tests can run loaders without
 * touching the disk. Text calls go through the byte calls as UTF-8, and paths are normalized
 * before they reach the dictionary. Directories are not stored: one exists only while some file
 * lies beneath it.
 */
using Brassfinch.Engine.IO;

namespace Brassfinch.Tests.Minigames;

/// <summary>Files held in memory, for feeding the loaders exactly the text a test wants.</summary>
internal sealed class MemoryFileStore : IFileStore
{
    /// <summary>
    /// Keys use forward slashes and are case-sensitive, as the default string comparer is ordinal.
    /// </summary>
    private readonly Dictionary<string, byte[]> _files = [];

    /// <summary>
    /// Returns the store itself so that several files can be added in one chained expression.
    /// </summary>
    public MemoryFileStore Add(string path, string text)
    {
        WriteAllText(path, text);
        return this;
    }

    public bool FileExists(string path) => _files.ContainsKey(Normalize(path));

    /// <summary>
    /// The added slash keeps "/data2/a" from counting as a file in "/data".
    /// </summary>
    public bool DirectoryExists(string path) =>
        _files.Keys.Any(file => file.StartsWith(Normalize(path) + "/", StringComparison.Ordinal));

    public string ReadAllText(string path) => System.Text.Encoding.UTF8.GetString(ReadAllBytes(path));

    public byte[] ReadAllBytes(string path) =>
        _files.TryGetValue(Normalize(path), out var data) ? data : throw new FileNotFoundException(path);

    public void WriteAllText(string path, string text) => WriteAllBytes(path, System.Text.Encoding.UTF8.GetBytes(text));

    public void WriteAllBytes(string path, byte[] data) => _files[Normalize(path)] = data;

    public void WriteAtomic(string path, byte[] data) => WriteAllBytes(path, data);

    public void Delete(string path) => _files.Remove(Normalize(path));

    public void Copy(string sourcePath, string destinationPath, bool overwrite)
    {
        if (!overwrite && FileExists(destinationPath))
            throw new IOException(destinationPath);
        WriteAllBytes(destinationPath, ReadAllBytes(sourcePath));
    }

    public void Move(string sourcePath, string destinationPath, bool overwrite)
    {
        Copy(sourcePath, destinationPath, overwrite);
        Delete(sourcePath);
    }

    public void CreateDirectory(string path)
    {
    }

    public void DeleteDirectory(string path, bool recursive)
    {
        // ToList fixes the matching keys first, so the dictionary is not changed while it is being
        // walked.
        foreach (var file in _files.Keys.Where(f => f.StartsWith(Normalize(path) + "/", StringComparison.Ordinal)).ToList())
            _files.Remove(file);
    }

    /// <summary>
    /// Comparing the parent path exactly leaves out files in deeper folders; GetDirectoryName may
    /// return backslashes on Windows, hence the Replace.
    /// </summary>
    public IEnumerable<string> EnumerateFiles(string directory, string searchPattern = "*") =>
        _files.Keys.Where(f => Path.GetDirectoryName(f)?.Replace('\\', '/') == Normalize(directory)).ToList();

    public IEnumerable<string> EnumerateDirectories(string directory) => [];

    private static string Normalize(string path) => path.Replace('\\', '/');
}
