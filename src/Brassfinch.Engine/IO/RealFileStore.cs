/*
 * Carries out file operations directly on the disk. An atomic write has two halves: Stage fills
 * and flushes a temporary copy beside the target, then Commit renames it over the target, or
 * Abandon removes it. WriteAtomic runs them in a row, while WriteBehindFileStore calls them
 * itself, so that files flush side by side and only the renames wait their turn. Writes of one
 * path must not overlap, since they share one temporary name.
 */
namespace Brassfinch.Engine.IO;

/// <summary>The file system of the machine, through System.IO.</summary>
public sealed class RealFileStore : IFileStore, ITextAppender, IStagedWrites
{
    /// <summary>Added to a file's name for the temporary copy that an atomic write fills first.</summary>
    public const string TEMP_SUFFIX = ".tmp";

    /// <summary>
    /// Simple matching takes "*.*" literally, so it finds only names with a dot.
    /// </summary>
    private static readonly EnumerationOptions _listOptions = new()
    {
        MatchType = MatchType.Simple,
        MatchCasing = MatchCasing.CaseSensitive,
        RecurseSubdirectories = false,
        // Dot files such as ".cheats" count as hidden on Unix; the game must still see them.
        AttributesToSkip = 0,
    };

    public bool FileExists(string path) => File.Exists(path);

    public bool DirectoryExists(string path) => Directory.Exists(path);

    public string ReadAllText(string path) => FileText.Decode(File.ReadAllBytes(path));

    public byte[] ReadAllBytes(string path) => File.ReadAllBytes(path);

    public void WriteAllText(string path, string text) => File.WriteAllBytes(path, FileText.Encode(text));

    public void WriteAllBytes(string path, byte[] data) => File.WriteAllBytes(path, data);

    public void WriteAtomic(string path, byte[] data)
    {
        Stage(path, data);
        try
        {
            Commit(path);
        }
        catch
        {
            Abandon(path);
            throw;
        }
    }

    /// <summary>
    /// The target stays untouched here. A failed call removes its own partial copy, so Abandon is
    /// needed only after a failed Commit.
    /// </summary>
    public void Stage(string path, byte[] data)
    {
        var temp = path + TEMP_SUFFIX;
        try
        {
            // Create empties a copy left by an interrupted run.
            using var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 1);
            stream.Write(data);
            // The bytes must reach the disk before the rename, or a power cut could leave the
            // target's name on incomplete content.
            stream.Flush(flushToDisk: true);
        }
        catch
        {
            // The stream is already closed here, as Windows needs for the delete.
            TryDelete(temp);
            throw;
        }
    }

    // rename(2) on Unix and MoveFileEx on Windows swap the name in one step.
    public void Commit(string path) => File.Move(path + TEMP_SUFFIX, path, overwrite: true);

    public void Abandon(string path) => TryDelete(path + TEMP_SUFFIX);

    public void AppendAllText(string path, string text)
    {
        using var stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read);
        stream.Write(FileText.Encode(text));
    }

    public void Delete(string path)
    {
        // File.Delete accepts a missing file but throws for a missing folder; the check covers
        // both.
        if (File.Exists(path))
            File.Delete(path);
    }

    public void Copy(string sourcePath, string destinationPath, bool overwrite) =>
        File.Copy(sourcePath, destinationPath, overwrite);

    public void Move(string sourcePath, string destinationPath, bool overwrite) =>
        File.Move(sourcePath, destinationPath, overwrite);

    public void CreateDirectory(string path) => Directory.CreateDirectory(path);

    public void DeleteDirectory(string path, bool recursive)
    {
        if (Directory.Exists(path))
            Directory.Delete(path, recursive);
    }

    /// <summary>
    /// Sorted because the system promises no order; the array lets a caller delete files while
    /// looping.
    /// </summary>
    public IEnumerable<string> EnumerateFiles(string directory, string searchPattern = "*") =>
        Directory.EnumerateFiles(directory, searchPattern, _listOptions).Order(StringComparer.Ordinal).ToArray();

    public IEnumerable<string> EnumerateDirectories(string directory) =>
        Directory.EnumerateDirectories(directory, "*", _listOptions).Order(StringComparer.Ordinal).ToArray();

    private static void TryDelete(string path)
    {
        try
        {
            if (File.Exists(path))
                File.Delete(path);
        }
        catch (IOException)
        {
            // The original error matters more than a leftover temporary file.
        }
        catch (UnauthorizedAccessException)
        {
        }
    }
}
