using BenchmarkDotNet.Attributes;
using Brassfinch.Engine.IO;

namespace Brassfinch.Bench;

/// <summary>
/// 100 chapter ends in a row on real files, until all is on disk: each hands over its chapter's file and the
/// quest state and puts a fence in the writer (as a chapter end does). With the real store the files behind a
/// fence are flushed at once and only renamed in order; beside it the same store seen without its staged writes,
/// where each chapter's files wait for the chapter before to be written.
/// </summary>
public class FenceBench
{
    private const int CHAPTERS = 100;

    private readonly RealFileStore _disk = new();
    private string _folder = "";
    private byte[] _chapter = [];
    private byte[] _quest = [];

    [GlobalSetup]
    public void Setup()
    {
        _folder = Path.Combine(Path.GetTempPath(), "brassfinch-fence-bench-" + Guid.NewGuid().ToString("N"));
        _disk.CreateDirectory(_folder);
        _chapter = new byte[20_000];
        _quest = new byte[2_000];
        Array.Fill(_chapter, (byte)'c');
        Array.Fill(_quest, (byte)'q');
    }

    [GlobalCleanup]
    public void Cleanup() => _disk.DeleteDirectory(_folder, recursive: true);

    [Benchmark(Baseline = true)]
    public void ChapterEndsWrittenOneAfterTheOther() => ChapterEnds(new UnstagedStore(_disk));

    [Benchmark]
    public void ChapterEndsFlushedBehindTheFences() => ChapterEnds(_disk);

    private void ChapterEnds(IFileStore inner)
    {
        using var files = new WriteBehindFileStore(inner);
        for (var i = 0; i < CHAPTERS; i++)
        {
            files.WriteAtomic(Path.Join(_folder, $"C{i:000}.json"), _chapter);
            files.WriteAtomic(Path.Join(_folder, "Quest.json"), _quest);
            files.Fence();
        }
        files.Drain();
    }

    /// <summary>The real store without its two-step writes.</summary>
    private sealed class UnstagedStore(RealFileStore inner) : IFileStore
    {
        public bool FileExists(string path) => inner.FileExists(path);
        public bool DirectoryExists(string path) => inner.DirectoryExists(path);
        public string ReadAllText(string path) => inner.ReadAllText(path);
        public byte[] ReadAllBytes(string path) => inner.ReadAllBytes(path);
        public void WriteAllText(string path, string text) => inner.WriteAllText(path, text);
        public void WriteAllBytes(string path, byte[] data) => inner.WriteAllBytes(path, data);
        public void WriteAtomic(string path, byte[] data) => inner.WriteAtomic(path, data);
        public void Delete(string path) => inner.Delete(path);
        public void Copy(string sourcePath, string destinationPath, bool overwrite) => inner.Copy(sourcePath, destinationPath, overwrite);
        public void Move(string sourcePath, string destinationPath, bool overwrite) => inner.Move(sourcePath, destinationPath, overwrite);
        public void CreateDirectory(string path) => inner.CreateDirectory(path);
        public void DeleteDirectory(string path, bool recursive) => inner.DeleteDirectory(path, recursive);
        public IEnumerable<string> EnumerateFiles(string directory, string searchPattern = "*") => inner.EnumerateFiles(directory, searchPattern);
        public IEnumerable<string> EnumerateDirectories(string directory) => inner.EnumerateDirectories(directory);
    }
}
