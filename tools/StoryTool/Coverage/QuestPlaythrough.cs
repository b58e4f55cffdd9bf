using Brassfinch.Engine.Device;
using Brassfinch.Engine.IO;
using Brassfinch.Engine.Logging;
using Brassfinch.Story;
using Brassfinch.Story.Core;
using Brassfinch.Story.Core.Saves;
using Brassfinch.Story.Terminal;
using StoryTool.Loading;

namespace StoryTool.Coverage;

/// <summary>
/// Plays the real quest headless from the start, as the terminal's autoplay does: the game's own drive
/// on a copy of the data in memory with saves in memory, replies at random by the seed, waits and
/// minigames skipped, and after a lost game a rewind to the last key point, at most
/// <see cref="MAX_REWINDS"/> times.
/// </summary>
internal sealed class QuestPlaythrough
{
    public const string START_CHAPTER = "01_Cellar";
    public const int MAX_REWINDS = 20;

    private const string DATA_ROOT = "/data";
    private const string SAVE_ROOT = "/private";

    // Fast typing and a long tick: the story moves several messages a tick, the drive still hands
    // over one event a tick, and nothing in where the story goes depends on the pace.
    private const float TICK = 1f;

    // Ticks without a new event after which the story is taken to stand still, and an upper bound
    // on a whole run (a loop of messages that never ends).
    private const int MAX_IDLE_TICKS = 1_000;
    private const int MAX_TICKS = 500_000;

    private static readonly DateTime _fixedNow = new(2026, 1, 1, 12, 0, 0, DateTimeKind.Local);

    private readonly List<(string Name, byte[] Bytes)> _dataFiles = [];
    private readonly StringsProject _strings;
    private readonly string _startChapter;

    public QuestPlaythrough(StoryFolder story)
    {
        _strings = story.Strings;
        foreach (var chapter in story.Chapters.Keys)
            _dataFiles.Add((StoryFolder.ChapterFile(chapter), story.Files.ReadAllBytes(story.GameFiles.GetPath(StoryFolder.ChapterFile(chapter)))));
        _dataFiles.Add((Reactions.FILE_NAME, story.Files.ReadAllBytes(story.GameFiles.GetPath(Reactions.FILE_NAME))));
        _startChapter = story.Chapters.ContainsKey(START_CHAPTER) ? START_CHAPTER : story.Chapters.Keys.FirstOrDefault() ?? START_CHAPTER;
    }

    /// <summary>Warnings the game logged in the runs so far (a KARMA by a speaker without attitude and the like).</summary>
    public SortedSet<string> Warnings { get; } = new(StringComparer.Ordinal);

    public RunResult Play(int seed)
    {
        _strings.SetCurrentLanguage(StringData.EN_CODE);
        var files = new MemoryFileStore();
        files.CreateDirectory(DATA_ROOT);
        foreach (var (name, bytes) in _dataFiles)
            files.WriteAllBytes(DATA_ROOT + "/" + name, bytes);
        var log = new MemoryLog(LogLevel.Warning);
        var saves = new SavesManager(new SaveStorage(files, log, () => _fixedNow), SavesManager.GetUserSavePath(SAVE_ROOT));
        var setup = new QuestDriverSetup
        {
            Files = files,
            GameFiles = new FileSystem(DATA_ROOT),
            Strings = _strings,
            Saves = saves,
            Log = log,
            StartChapter = _startChapter,
            IsFastMode = true,
        };
        var recorder = new VisitRecorder();
        var player = new AutoplayPlayer(new ChoiceSource([], new SeededRandom(seed)), MAX_REWINDS);
        RunOutcome outcome;
        using (var driver = new QuestDriver(setup, recorder))
            outcome = Drive(driver, recorder, player);
        Warnings.UnionWith(log.Messages(LogLevel.Warning));
        var last = recorder.LastEvent;
        return new RunResult(seed, outcome, player.Restarts, recorder.Visits, last is null ? "before the first event" : $"{last.Chapter} node {last.State.ID}");
    }

    private static RunOutcome Drive(QuestDriver driver, VisitRecorder recorder, AutoplayPlayer player)
    {
        var idle = 0;
        var shown = recorder.Visits.Count;
        for (var tick = 0; tick < MAX_TICKS; tick++)
        {
            driver.Tick(TICK);
            idle = recorder.Visits.Count == shown ? idle + 1 : 0;
            shown = recorder.Visits.Count;
            if (idle > MAX_IDLE_TICKS)
                return RunOutcome.Stuck;
            // A player answers only once everything recorded has been shown.
            if (!driver.GameEventIterator.IsEnd)
                continue;
            switch (player.Act(driver, recorder.LastEvent))
            {
                case TerminalOutcome.Success:
                    return RunOutcome.Won;
                case TerminalOutcome.Fail:
                    return RunOutcome.GaveUp;
                case TerminalOutcome.PathEnd:
                    return RunOutcome.PathEnd;
            }
        }
        return RunOutcome.Stuck;
    }
}
