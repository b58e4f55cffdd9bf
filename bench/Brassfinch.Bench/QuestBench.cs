using BenchmarkDotNet.Attributes;
using Brassfinch.Engine.IO;
using Brassfinch.Engine.Logging;
using Brassfinch.Story;
using Brassfinch.Story.Core.Saves;

namespace Brassfinch.Bench;

/// <summary>
/// The quest playing a generated story of 10,000 nodes in 100 chained chapters from its start to its win:
/// every line typed and delivered, every reply answered, every chapter begun with its key point and its
/// files written. Once on the in-memory file store, once on real files. The chapters are loaded before
/// the measured part (a story screen keeps its chapters), so only playing is measured.
/// </summary>
[MemoryDiagnoser]
public class QuestBench
{
    private const int CHAPTERS = 100;
    private const int NODES_PER_CHAPTER = 100;
    private const string DATA = "/data";

    // Every tenth node but the last of a chapter is the player's: the rest are delivered messages. The
    // figures are per delivered message.
    private const int MESSAGES = CHAPTERS * (NODES_PER_CHAPTER - NODES_PER_CHAPTER / 10);

    private DialoguesManager _memoryDialogues = null!;
    private DialoguesManager _diskDialogues = null!;
    private readonly MemoryFileStore _memory = new();
    private readonly RealFileStore _disk = new();
    private string _diskFolder = "";

    /// <summary>Character messages delivered in one play-through.</summary>
    public int Messages { get; private set; }

    [GlobalSetup]
    public void Setup()
    {
        _memoryDialogues = Prepare(_memory, DATA);
        _diskFolder = Path.Combine(Path.GetTempPath(), "brassfinch-quest-bench-" + Guid.NewGuid().ToString("N"));
        _diskDialogues = Prepare(_disk, _diskFolder);
        Messages = Play(_memory, _memoryDialogues, "/save-count");
        if (Messages != MESSAGES)
            throw new InvalidOperationException($"The generated story delivered {Messages} messages, not {MESSAGES}.");
    }

    [GlobalCleanup]
    public void Cleanup() => _disk.DeleteDirectory(_diskFolder, recursive: true);

    [Benchmark(Baseline = true, OperationsPerInvoke = MESSAGES)]
    public int PlayInMemory() => Play(_memory, _memoryDialogues, "/save");

    [Benchmark(OperationsPerInvoke = MESSAGES)]
    public int PlayOnDisk() => Play(_disk, _diskDialogues, Path.Join(_diskFolder, "Saves"));

    private static DialoguesManager Prepare(IFileStore files, string folder)
    {
        var strings = StoryFiles.Strings(files, folder);
        for (var i = 0; i < CHAPTERS; i++)
        {
            var next = i + 1 < CHAPTERS ? StoryFiles.ChapterName(i + 1) : null;
            files.WriteAllText(Path.Join(folder, StoryFiles.ChapterName(i) + ".json"), StoryFiles.Chapter(StoryFiles.ChapterName(i), NODES_PER_CHAPTER, next));
        }
        var dialogues = new DialoguesManager(files, folder, strings);
        for (var i = 0; i < CHAPTERS; i++)
            dialogues.GetByName(StoryFiles.ChapterName(i));
        return dialogues;
    }

    /// <summary>A new story from its first chapter to its win; returns the messages delivered.</summary>
    private static int Play(IFileStore files, DialoguesManager dialogues, string saves)
    {
        if (files.DirectoryExists(saves))
            files.DeleteDirectory(saves, recursive: true);
        var log = new MemoryLog(LogLevel.Warning);
        var progress = new QuestProgress(new SaveStorage(files, log, () => DateTime.UnixEpoch), saves);
        var quest = new Quest(new QuestData(dialogues, new Reactions()) { StartChapter = StoryFiles.ChapterName(0) }, progress, log);
        var messages = 0;
        quest.EventManager.StatePushed += e => messages += e.Type == QuestEventType.Message ? 1 : 0;
        quest.Start();
        while (!quest.IsGameOver)
        {
            if (quest.IsWaitingForPlayer)
                quest.ChooseFirstOption();
            else
                quest.Update(quest.MessagesDelay);
        }
        progress.SaveAll();
        return messages;
    }
}
