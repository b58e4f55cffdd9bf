using BenchmarkDotNet.Attributes;
using Brassfinch.Engine.IO;

namespace Brassfinch.Bench;

/// <summary>
/// The cost of one crash-safe save of a 20 KB file (about the size of a long chapter's event record):
/// on disk it is dominated by the flush to the device, in memory by the copy.
/// </summary>
[MemoryDiagnoser]
public class FileStoreBench
{
    private const int SIZE = 20 * 1024;

    private readonly byte[] _data = new byte[SIZE];
    private readonly MemoryFileStore _memory = new();
    private readonly RealFileStore _disk = new();
    private string _folder = "";
    private string _path = "";

    [GlobalSetup]
    public void Setup()
    {
        new Random(1).NextBytes(_data);
        _folder = Path.Combine(Path.GetTempPath(), "brassfinch-bench-" + Guid.NewGuid().ToString("N"));
        _disk.CreateDirectory(_folder);
        _memory.CreateDirectory(_folder);
        // The same path in both stores: the in-memory one never touches the disk.
        _path = Path.Combine(_folder, "Chapter.json");
        _disk.WriteAtomic(_path, _data);
        _memory.WriteAtomic(_path, _data);
    }

    [GlobalCleanup]
    public void Cleanup() => _disk.DeleteDirectory(_folder, recursive: true);

    [Benchmark(Baseline = true)]
    public void WriteAtomicMemory() => _memory.WriteAtomic(_path, _data);

    [Benchmark]
    public void WriteAtomicDisk() => _disk.WriteAtomic(_path, _data);
}
