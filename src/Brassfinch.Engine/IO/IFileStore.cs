namespace Brassfinch.Engine.IO;

/// <summary>
/// Every file the game touches goes through this: the real file system for players,
/// an in-memory store for tests, benchmarks and fault injection. Paths are plain OS-style
/// paths; texts are UTF-8 without byte-order mark.
/// </summary>
public interface IFileStore
{
    bool FileExists(string path);
    bool DirectoryExists(string path);
    string ReadAllText(string path);
    byte[] ReadAllBytes(string path);

    /// <summary>Creates or truncates the file (its folder must exist).</summary>
    void WriteAllText(string path, string text);
    void WriteAllBytes(string path, byte[] data);

    /// <summary>
    /// Writes to a temporary file in the same folder, flushes it to disk, then replaces
    /// <paramref name="path"/>: a crash leaves the old file or the new one, never half of one.
    /// </summary>
    void WriteAtomic(string path, byte[] data);

    /// <summary>Deletes the file; a missing file is not an error.</summary>
    void Delete(string path);
    void Copy(string sourcePath, string destinationPath, bool overwrite);
    void Move(string sourcePath, string destinationPath, bool overwrite);

    /// <summary>Creates the folder and every missing folder above it.</summary>
    void CreateDirectory(string path);

    /// <summary>Deletes the folder (with its content when <paramref name="recursive"/>); a missing folder is not an error.</summary>
    void DeleteDirectory(string path, bool recursive);

    /// <summary>
    /// The files directly in <paramref name="directory"/> whose names match the pattern ('*' and '?',
    /// case-sensitive), as the folder path joined with the name, sorted by name.
    /// </summary>
    IEnumerable<string> EnumerateFiles(string directory, string searchPattern = "*");

    /// <summary>The folders directly in <paramref name="directory"/>, joined and sorted like <see cref="EnumerateFiles"/>.</summary>
    IEnumerable<string> EnumerateDirectories(string directory);
}
