/*
 * Serves the engine's file interface from the real disk for reading, while the members that would
 * change files throw. Paths are used as given: they are not joined to RepositoryRoot, so callers
 * build full paths from it themselves. The root is searched once, when the type is first
 * initialised.
 */
using Brassfinch.Engine.IO;

namespace Brassfinch.Tests.Minigames;

/// <summary>Read-only access to the repository's data folders, for checking the files we ship.</summary>
internal sealed class DiskFileStore : IFileStore
{
    /// <summary>The repository root, found by walking up from the test binaries.</summary>
    public static string RepositoryRoot { get; } = FindRoot();

    public bool FileExists(string path) => File.Exists(path);

    public bool DirectoryExists(string path) => Directory.Exists(path);

    public string ReadAllText(string path) => File.ReadAllText(path);

    public byte[] ReadAllBytes(string path) => File.ReadAllBytes(path);

    public IEnumerable<string> EnumerateFiles(string directory, string searchPattern = "*") =>
        Directory.EnumerateFiles(directory, searchPattern);

    public IEnumerable<string> EnumerateDirectories(string directory) => Directory.EnumerateDirectories(directory);

    /// <summary>
    /// Writing fails loudly, so a test cannot alter the files it is meant to check.
    /// </summary>
    public void WriteAllText(string path, string text) => throw ReadOnly();

    public void WriteAllBytes(string path, byte[] data) => throw ReadOnly();

    public void WriteAtomic(string path, byte[] data) => throw ReadOnly();

    public void Delete(string path) => throw ReadOnly();

    public void Copy(string sourcePath, string destinationPath, bool overwrite) => throw ReadOnly();

    public void Move(string sourcePath, string destinationPath, bool overwrite) => throw ReadOnly();

    public void CreateDirectory(string path) => throw ReadOnly();

    public void DeleteDirectory(string path, bool recursive) => throw ReadOnly();

    /// <summary>
    /// Builds the exception without throwing it, so each member throws by itself and they share one
    /// message.
    /// </summary>
    private static NotSupportedException ReadOnly() => new("The repository's data folders are read only in tests.");

    /// <summary>
    /// Climbs from the binaries' folder until one holds the solution file; Parent is null above the
    /// drive's root, which ends the loop. As this runs in a static initialiser, a failure reaches
    /// the caller wrapped in a TypeInitializationException.
    /// </summary>
    private static string FindRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Brassfinch.sln")))
                return dir.FullName;
        }
        throw new DirectoryNotFoundException("Brassfinch.sln not found above " + AppContext.BaseDirectory);
    }
}
