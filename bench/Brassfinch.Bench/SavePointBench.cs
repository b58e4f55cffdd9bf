using BenchmarkDotNet.Attributes;
using Brassfinch.Engine.IO;
using Brassfinch.Engine.Logging;
using Brassfinch.Story;
using Brassfinch.Story.Core.Saves;

namespace Brassfinch.Bench;

/// <summary>
/// What a save point costs the main thread with the background writer on real files: one new event in a
/// chapter of 1,000 events, then the quest state and the chapter handed over (the writer's flushes run on
/// its own threads). Beside it the same save written at once, as before the writer. The burst benchmark
/// hands over 100 save points and waits for the disk; how many files the writer wrote for each burst is
/// printed at the end ("writes per burst of 100 save points").
/// </summary>
[MemoryDiagnoser]
public class SavePointBench
{
    private const int EVENTS = 1_000;
    private const int BURST = 100;

    private readonly RealFileStore _disk = new();
    private WriteBehindFileStore _writer = null!;
    private string _folder = "";
    private QuestProgress _behind = null!;
    private QuestProgress _direct = null!;
    private NodeTraveller _cursor = null!;
    private int _bursts;
    private int _writesBeforeBursts;

    [GlobalSetup]
    public void Setup()
    {
        _folder = Path.Combine(Path.GetTempPath(), "brassfinch-savepoint-bench-" + Guid.NewGuid().ToString("N"));
        _writer = new WriteBehindFileStore(_disk);
        var data = Path.Join(_folder, "data");
        _disk.CreateDirectory(data);
        var strings = StoryFiles.Strings(_disk, data);
        _disk.WriteAllText(Path.Join(data, StoryFiles.ChapterName(0) + ".json"), StoryFiles.Chapter(StoryFiles.ChapterName(0), EVENTS, null));
        _cursor = new NodeTraveller(new DialoguesManager(_disk, data, strings).GetByName(StoryFiles.ChapterName(0)), new Reactions());
        _behind = Fill(_writer, Path.Join(_folder, "behind"));
        _direct = Fill(_disk, Path.Join(_folder, "direct"));
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _writer.Dispose();
        if (_bursts > 0)
            Console.WriteLine($"// writes per burst of {BURST} save points: {(double)(_writer.WritesDone - _writesBeforeBursts) / _bursts:0.0} (files written by the writer, {_bursts} bursts)");
        _disk.DeleteDirectory(_folder, recursive: true);
    }

    [IterationSetup(Targets = [nameof(SavePointHandedToTheWriter), nameof(SavePointWrittenAtOnce)])]
    public void BackToAThousandEvents()
    {
        _writer.Drain();
        Trim(_behind);
        Trim(_direct);
    }

    [Benchmark(Baseline = true)]
    [InvocationCount(200)]
    public void SavePointWrittenAtOnce() => SavePoint(_direct);

    [Benchmark]
    [InvocationCount(200)]
    public void SavePointHandedToTheWriter() => SavePoint(_behind);

    [Benchmark]
    public void BurstOf100SavePointsUntilOnDisk()
    {
        if (_bursts == 0)
            _writesBeforeBursts = _writer.WritesDone;
        for (var i = 0; i < BURST; i++)
            SavePoint(_behind);
        _writer.Drain();
        _bursts++;
        Trim(_behind);
    }

    private void SavePoint(QuestProgress progress)
    {
        _cursor.SetNode(1 + (progress.Chapters[StoryFiles.ChapterName(0)]!.States.Count % (EVENTS - 1)), 0);
        progress.PushEvent(GameEventFactory.Create(QuestEventType.Message, _cursor.EventData!)!);
        progress.SaveAll();
    }

    private static void Trim(QuestProgress progress)
    {
        var states = progress.Chapters[StoryFiles.ChapterName(0)]!.States;
        if (states.Count > EVENTS)
            states.RemoveRange(EVENTS, states.Count - EVENTS);
        progress.SaveAll();
    }

    private QuestProgress Fill(IFileStore files, string root)
    {
        var log = new MemoryLog(LogLevel.Warning);
        var progress = new QuestProgress(new SaveStorage(files, log, () => DateTime.UnixEpoch), root);
        _cursor.SetNode(1, 0);
        progress.PushEvent(GameEventFactory.Create(QuestEventType.BeginChapter, _cursor.EventData!)!);
        for (var i = 1; i < EVENTS; i++)
        {
            _cursor.SetNode(i, 0);
            progress.PushEvent(GameEventFactory.Create(i % 2 == 0 ? QuestEventType.Message : QuestEventType.Typing, _cursor.EventData!)!);
        }
        progress.SaveAll();
        return progress;
    }
}
