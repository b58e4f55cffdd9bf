/*
 * Copies the fixture folder from disk into a test store, so tests can write without touching the
 * real files.
 */
using System.Runtime.CompilerServices;

namespace Brassfinch.Tests.Support;

/// <summary>The engine's fixture data folder, tests/data, copied into an in-memory store at <see cref="DATA"/>.</summary>
public static class TestBed
{
    public const string DATA = "/data";
    public const string SAVE = "/save";

    /// <summary>
    /// The compiler fills in the path of the calling source file, so a caller without an argument
    /// must sit one folder below the test project.
    /// </summary>
    public static string Folder([CallerFilePath] string thisFile = "") =>
        Path.GetFullPath(Path.Join(Path.GetDirectoryName(thisFile), "..", "..", "data"));

    public static TestFileStore Load(TestFileStore? files = null)
    {
        files ??= new TestFileStore();
        var root = Folder();
        foreach (var file in Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories))
            files.Add(DATA + "/" + Path.GetRelativePath(root, file).Replace('\\', '/'), File.ReadAllText(file));
        // Saving needs an existing folder, and the fixtures don't supply this one.
        files.CreateDirectory(SAVE);
        return files;
    }
}
