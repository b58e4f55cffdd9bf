using BenchmarkDotNet.Attributes;
using Brassfinch.Engine.IO;
using Brassfinch.Engine.Logging;
using Brassfinch.History;
using Brassfinch.Story;
using Brassfinch.Story.Core.Saves;

namespace Brassfinch.Bench;

/// <summary>
/// The history's rows of a whole saved run read from cold: 50 chained chapters of about 200 events each
/// (10,000 in all), read from the saves with nothing in memory: every chapter file read, its events rebuilt
/// from their saved states, and every row made. The chat has the last chapter in memory already.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class HistoryColdBench
{
    private const int CHAPTERS = 50;
    private const int NODES_PER_CHAPTER = 110;
    private const string DATA = "/data";
    private const string SAVES = "/save/Saves";

    private readonly MemoryFileStore _files = new();
    private readonly MemoryLog _log = new(LogLevel.Warning);
    private QuestData _data = null!;

    public int Events { get; private set; }

    [GlobalSetup]
    public void Setup()
    {
        var strings = StoryFiles.Strings(_files, DATA);
        for (var i = 0; i < CHAPTERS; i++)
        {
            var next = i + 1 < CHAPTERS ? StoryFiles.ChapterName(i + 1) : null;
            _files.WriteAllText(Path.Join(DATA, StoryFiles.ChapterName(i) + ".json"), StoryFiles.Chapter(StoryFiles.ChapterName(i), NODES_PER_CHAPTER, next));
        }
        _data = new QuestData(new DialoguesManager(_files, DATA, strings), new Reactions()) { StartChapter = StoryFiles.ChapterName(0) };
        var progress = new QuestProgress(new SaveStorage(_files, _log, () => DateTime.UnixEpoch), SAVES);
        var quest = new Quest(_data, progress, _log);
        quest.EventManager.StatePushed += _ => Events++;
        quest.Start();
        while (!quest.IsGameOver)
        {
            if (quest.IsWaitingForPlayer)
                quest.ChooseFirstOption();
            else
                quest.Update(quest.MessagesDelay);
        }
        progress.SaveAll();
        if (Events < 10_000)
            throw new InvalidOperationException($"The run holds {Events} events, fewer than 10,000.");
        Console.WriteLine($"// the run: {Events} events in {CHAPTERS} chapters");
    }

    [Benchmark]
    public int ReadWholeRun()
    {
        // Nothing kept from before: the saves read, and every chapter's file read and its events rebuilt.
        var strings = _data.Dialogues.Strings;
        var data = new QuestData(new DialoguesManager(_files, DATA, strings), new Reactions());
        var progress = new QuestProgress(new SaveStorage(_files, _log, () => DateTime.UnixEpoch), SAVES);
        return StoryHistory.Build(new QuestEventManager(data, progress, _log), strings, _ => "Chapter").Rows.Count;
    }
}
