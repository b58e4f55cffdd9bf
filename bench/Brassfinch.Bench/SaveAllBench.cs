/*
 * Times repeated SaveAll calls on two QuestProgress objects, one over real files and one over
 * memory, with a plain rewrite of two files on disk as the baseline. Setup has Fill build and save
 * both, then reads the disk one's quest and chapter files back as the baseline's bytes. The
 * benchmarks push no events, so they work on the record Setup left.
 */
using BenchmarkDotNet.Attributes;
using Brassfinch.Engine.IO;
using Brassfinch.Engine.Logging;
using Brassfinch.Story;
using Brassfinch.Story.Core.Saves;

namespace Brassfinch.Bench;

/// <summary>
/// Saving the whole progress (quest state and the active chapter's record) with 1,000 events in the active
/// chapter, against two atomic writes of the same bytes: the difference is what saving costs beyond its
/// flushes to disk.
/// </summary>
[MemoryDiagnoser]
public class SaveAllBench
{
    private const int EVENTS = 1_000;

    private readonly RealFileStore _disk = new();
    private readonly MemoryFileStore _memory = new();
    private string _folder = "";
    private QuestProgress _onDisk = null!;
    private QuestProgress _inMemory = null!;
    private (string Path, byte[] Bytes) _questFile;
    private (string Path, byte[] Bytes) _chapterFile;

    [GlobalSetup]
    public void Setup()
    {
        _folder = Path.Combine(Path.GetTempPath(), "brassfinch-save-bench-" + Guid.NewGuid().ToString("N"));
        _onDisk = Fill(_disk, Path.Join(_folder, "Saves"));
        _inMemory = Fill(_memory, "/save/Saves");
        // Must follow the disk Fill, whose closing SaveAll puts the files read here on disk.
        _questFile = Copy(_onDisk.QuestSave.PathToFile, "Quest.copy.json");
        _chapterFile = Copy(Path.Join(_folder, "Saves", "Chapters", StoryFiles.ChapterName(0) + ".json"), "Chapter.copy.json");
    }

    [GlobalCleanup]
    public void Cleanup() => _disk.DeleteDirectory(_folder, recursive: true);

    [Benchmark(Baseline = true)]
    public void TwoAtomicWritesOnDisk()
    {
        _disk.WriteAtomic(_questFile.Path, _questFile.Bytes);
        _disk.WriteAtomic(_chapterFile.Path, _chapterFile.Bytes);
    }

    [Benchmark]
    public void SaveAllOnDisk() => _onDisk.SaveAll();

    [Benchmark]
    public void SaveAllInMemory() => _inMemory.SaveAll();

    /// <summary>
    /// Reads through File, so the path must be on the real disk; the returned path lies directly in
    /// _folder, outside Saves, which keeps the baseline from overwriting the saves themselves.
    /// </summary>
    private (string, byte[]) Copy(string path, string name) => (Path.Join(_folder, name), File.ReadAllBytes(path));

    private static QuestProgress Fill(IFileStore files, string root)
    {
        var data = Path.Join(root, "..", "data");
        var strings = StoryFiles.Strings(files, data);
        files.WriteAllText(Path.Join(data, StoryFiles.ChapterName(0) + ".json"), StoryFiles.Chapter(StoryFiles.ChapterName(0), EVENTS, null));
        var log = new MemoryLog(LogLevel.Warning);
        var progress = new QuestProgress(new SaveStorage(files, log, () => DateTime.UnixEpoch), root);
        var cursor = new NodeTraveller(new DialoguesManager(files, data, strings).GetByName(StoryFiles.ChapterName(0)), new Reactions());
        progress.PushEvent(GameEventFactory.Create(QuestEventType.BeginChapter, cursor.EventData!)!);
        // Starts at 1 because BeginChapter is already the first event: 1 + 999 makes 1,000. Odd
        // nodes push Typing and even ones Message, so node 1 gives Typing, node 2 Message.
        for (var i = 1; i < EVENTS; i++)
        {
            cursor.SetNode(i, 0);
            progress.PushEvent(GameEventFactory.Create(i % 2 == 0 ? QuestEventType.Message : QuestEventType.Typing, cursor.EventData!)!);
        }
        progress.SaveAll();
        return progress;
    }
}
