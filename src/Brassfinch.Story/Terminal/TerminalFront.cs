using Brassfinch.Engine.Device;
using Brassfinch.Engine.Logging;
using Brassfinch.Engine.Preferences;
using Brassfinch.Story.Core.Saves;
using Brassfinch.Story.Core;
using Brassfinch.Story.Minigames.Loading;

namespace Brassfinch.Story.Terminal;

/// <summary>
/// The story in the terminal, on the same drive as the chat window: a person typing replies, or autoplay
/// printing one line per event and the ending reached. It resumes from the saved progress like the game.
/// </summary>
public static class TerminalFront
{
    /// <summary>One frame of the drive: the game's fixed step.</summary>
    public const float FRAME_TIME = 1f / 60f;

    // A frame after a long pause (the player typing) still counts at most this much time.
    private const float MAX_FRAME_TIME = 0.25f;

    // Autoplay gives up on a story that shows nothing for this many frames (a minigame nobody ends).
    private const int MAX_IDLE_FRAMES = 1_000_000;

    /// <summary>Plays until the story ends or the player leaves; returns the exit status (0, or 2 for a bad chapter).</summary>
    public static int Run(TerminalOptions options, TerminalEnvironment environment)
    {
        var files = environment.Files;
        var storage = new SaveStorage(files, environment.Log, environment.LocalNow);
        SaveLayout.Check(storage, options.SaveFolder);
        var preferences = new JsonPreferences(files, options.SaveFolder, environment.Log, environment.LocalNow);
        var strings = StringsProject.Load(files, Path.Join(options.DataFolder, "Strings.json"), preferences, environment.SystemLanguage);
        if (options.Language is { } language)
            strings.ForceLanguage(language);
        preferences.Save();

        var gameFiles = new FileSystem(options.DataFolder);
        storage.Rules = new SaveRules(new DialoguesManager(files, gameFiles.Root, strings));
        SaveNotice.Report(storage, strings, environment.Output.WriteLine);
        var saves = new SavesManager(storage, SavesManager.GetUserSavePath(options.SaveFolder));
        var run = new TerminalRun(saves, strings, gameFiles);
        var subsystems = environment.JoinSubsystems?.Invoke(run) ?? new TerminalSubsystems();
        if (options.Chapter is { } chapter)
        {
            if (!files.FileExists(gameFiles.GetPath(chapter + ".json")))
            {
                environment.Log.Error($"There is no chapter \"{chapter}\" in \"{options.DataFolder}\".");
                return 2;
            }
            saves.StartProgressMonitoring(subsystems.SnapshotChapters()).GoToChapter(chapter);
            saves.StopProgressMonitoring();
        }

        var isAutoplay = options.AutoplaySeed is not null;
        var lines = new EventLines(strings);
        var presenter = new TranscriptPresenter(lines, environment.Output, isAutoplay);
        var stored = new Settings().Load(preferences);
        var setup = new QuestDriverSetup
        {
            Files = files,
            GameFiles = gameFiles,
            Strings = strings,
            Saves = saves,
            Log = environment.Log,
            StartChapter = StartChapter(files, options.DataFolder),
            Listeners = subsystems.Listeners,
            SnapshotChapters = subsystems.SnapshotChapters,
            // The message speed and the wait pace the settings popup keeps.
            IsFastMode = options.FastMode || stored.IsFastMode,
            WaitPace = stored.WaitPace,
            WaitsForSavesBeforeShowing = !environment.OutputWaitsForSaves,
        };
        var input = new TerminalInput(environment.Input, environment.HasInputLine, environment.Reading);
        ITerminalPlayer player = isAutoplay
            ? new AutoplayPlayer(new ChoiceSource(options.Choices, new SeededRandom(options.AutoplaySeed!.Value)), options.MaxRestarts)
            : new TextPlayer(input, environment.Output, lines, environment.Random,
                new MinigameSettingsLoader(files, gameFiles).LoadWord().LettersCount);
        var clock = isAutoplay ? new ManualTerminalClock() : environment.Clock;

        TerminalOutcome outcome;
        using (var driver = new QuestDriver(setup, presenter))
        {
            input.BeforeBlockingRead = () =>
            {
                driver.QuestProgress.SaveAll();
                saves.GameSave.Save();
                saves.Drain();
            };
            if (!isAutoplay)
                input.HandleCommand = environment.Commands?.Invoke(run, driver);
            var notice = new SaveProblemNotice();
            void TellSaveProblem()
            {
                if (notice.Take(saves.WriteProblem, strings) is not { } told)
                    return;
                // Autoplay's output is its transcript: the notice goes beside it.
                if (isAutoplay)
                    environment.Log.Warning($"{told.Header}. {told.Text}");
                else
                    environment.Output.WriteLine($"{told.Header}. {told.Text}");
            }
            outcome = Play(driver, presenter, player, clock, options, environment.Cancel, TellSaveProblem);
        }
        saves.GameSave.Save();

        if (isAutoplay)
            environment.Output.WriteLine(ResultLine(outcome, presenter));
        else if (outcome == TerminalOutcome.Stopped)
        {
            // "Saved" only when it is: a disk that refuses the last writes says so instead.
            saves.Drain();
            environment.Output.WriteLine(lines.Text(saves.WriteProblem is null ? "terminal_saved" : SaveProblemNotice.HEADER));
        }
        return 0;
    }

    /// <summary>"RESULT: SUCCESS chapter=00_BaseTesting2 node=90 events=64".</summary>
    public static string ResultLine(TerminalOutcome outcome, TranscriptPresenter presenter)
    {
        var last = presenter.LastEvent;
        return $"RESULT: {outcome.ToResultWord()} chapter={last?.Chapter ?? ""} node={last?.State.ID ?? -1} events={presenter.Count}";
    }

    private static TerminalOutcome Play(QuestDriver driver, TranscriptPresenter presenter, ITerminalPlayer player,
        ITerminalClock clock, TerminalOptions options, CancellationToken cancel, Action afterFrame)
    {
        var lastFrame = clock.Now;
        var idleFrames = 0;
        var shown = presenter.Count;
        while (!cancel.IsCancellationRequested)
        {
            // Frames in which nothing can happen pass as one: a typing delay is not ticked through.
            var frames = driver.FramesUntilDue(FRAME_TIME);
            clock.Sleep(frames * (double)FRAME_TIME);
            var now = clock.Now;
            driver.Frame((float)Math.Min(now - lastFrame, frames * (double)MAX_FRAME_TIME));
            lastFrame = now;
            afterFrame();

            idleFrames = presenter.Count == shown ? idleFrames + frames : 0;
            shown = presenter.Count;
            // A player may wait as long as the story asks; only autoplay gives up.
            if (options.AutoplaySeed is not null && idleFrames > MAX_IDLE_FRAMES)
                return TerminalOutcome.Stopped;
            // Answers only once everything recorded is on screen, as a player sees it.
            if (!driver.GameEventIterator.IsEnd)
                continue;
            if (options.StopAfterEvents is { } stopAfter && presenter.Count >= stopAfter)
                return TerminalOutcome.Stopped;
            if (player.Act(driver, presenter) is { } outcome)
                return outcome;
            // A choice, a skip or a restart may need the clock to start from here.
            lastFrame = clock.Now;
        }
        return TerminalOutcome.Stopped;
    }

    /// <summary>
    /// "01_Cellar" begins the shipped story; a data folder without it (the engine's test bed) begins with
    /// its first chapter file by name ("00_BaseTesting").
    /// </summary>
    private static string StartChapter(Engine.IO.IFileStore files, string dataFolder)
    {
        const string FIRST = "01_Cellar";
        var first = Path.Join(dataFolder, FIRST + ".json");
        // A folder in the first chapter's place is a broken data folder, not a test bed: reading it says so.
        if (files.FileExists(first) || files.DirectoryExists(first) || !files.DirectoryExists(dataFolder))
            return FIRST;
        var chapters = files.EnumerateFiles(dataFolder, "*.json")
            .Select(Path.GetFileNameWithoutExtension)
            .Where(name => name is { Length: > 3 } && char.IsAsciiDigit(name[0]) && char.IsAsciiDigit(name[1]) && name[2] == '_')
            .Order(StringComparer.Ordinal)
            .ToList();
        return chapters.Count > 0 ? chapters[0]! : FIRST;
    }
}
