using Brassfinch.Engine.IO;

namespace Fuzz;

/// <summary>
/// The engine's test bed (tests/data), read once from the repository and copied into a new in-memory
/// store for every input, so that each input meets the game's real data and nothing else.
/// </summary>
public sealed class TestBedFiles
{
    public const string DATA = "/data";
    public const string SAVE = "/save";

    private readonly Dictionary<string, byte[]> _files;

    private TestBedFiles(Dictionary<string, byte[]> files) => _files = files;

    /// <summary>tests/data below the repository that holds this program (found upwards from the executable).</summary>
    public static TestBedFiles Load()
    {
        var root = RepositoryFolder();
        var bed = Path.Join(root, "tests", "data");
        var files = new Dictionary<string, byte[]>(StringComparer.Ordinal);
        foreach (var file in Directory.EnumerateFiles(bed, "*.json", SearchOption.AllDirectories))
        {
            var relative = Path.GetRelativePath(bed, file).Replace('\\', '/');
            if (!relative.StartsWith("ChatScreenshot/", StringComparison.Ordinal))
                files[DATA + "/" + relative] = File.ReadAllBytes(file);
        }
        return new TestBedFiles(files);
    }

    /// <summary>A fresh store with the test bed in <see cref="DATA"/> and an empty <see cref="SAVE"/>.</summary>
    public MemoryFileStore NewStore()
    {
        var store = new MemoryFileStore();
        foreach (var (path, data) in _files)
        {
            store.CreateDirectory(Path.GetDirectoryName(path)!);
            store.WriteAllBytes(path, data);
        }
        store.CreateDirectory(SAVE);
        return store;
    }

    /// <summary>Puts the input at <paramref name="path"/>, creating its folder.</summary>
    public static void Put(MemoryFileStore store, string path, byte[] data)
    {
        store.CreateDirectory(Path.GetDirectoryName(path)!);
        store.WriteAllBytes(path, data);
    }

    private static string RepositoryFolder()
    {
        for (var folder = AppContext.BaseDirectory; folder is not null; folder = Path.GetDirectoryName(folder))
        {
            if (File.Exists(Path.Join(folder, "Brassfinch.sln")))
                return folder;
        }
        throw new InvalidOperationException("The fuzz targets run from a build inside the repository (tests/data is their data).");
    }
}
