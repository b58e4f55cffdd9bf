using System.Text;
using Brassfinch.Core;
using Brassfinch.Engine.Device;
using Brassfinch.Engine.IO;
using Brassfinch.Engine.Logging;
using Brassfinch.History;
using Brassfinch.Story.Core;
using Brassfinch.Story.Minigames.Loading;
using Brassfinch.Story.Terminal;

namespace Brassfinch.Desktop;

/// <summary>Starts the terminal front for "--text" and "--autoplay", before any window exists.</summary>
public static class TerminalLaunch
{
    /// <summary>True when the command line asks for the terminal (the options are checked by <see cref="Run"/>).</summary>
    public static bool IsRequested(IReadOnlyList<string> args) => args.Contains("--text") || args.Contains("--autoplay");

    /// <summary>Plays in the terminal; a bad command line prints the usage and gives 2.</summary>
    public static int Run(IReadOnlyList<string> args)
    {
        var log = new ConsoleLog(Console.Error, LogLevel.Warning);
        IFileStore files;
        TerminalOptions options;
        try
        {
            files = KillSwitchFileStore.Wrap(new RealFileStore(), Environment.GetEnvironmentVariable(KillSwitchFileStore.VARIABLE), Console.Error);
            options = ToTerminalOptions(CommandLine.Parse(args), files);
            Folders.Prepare(new GameFolders(options.DataFolder, options.SaveFolder), files);
        }
        catch (FolderException e)
        {
            Console.Error.WriteLine(e.Message);
            return 1;
        }
        catch (Exception e) when (e is CommandLineException or GameDataException or IOException)
        {
            Console.Error.WriteLine(ErrorText.OneLine(e.Message));
            Console.Error.WriteLine(CommandLine.USAGE);
            return 2;
        }

        using var cancel = new CancellationTokenSource();
        // Saves reach the disk on writers of their own, as in the window; leaving waits for them.
        using var saveFiles = new WriteBehindFileStore(files);
        // Autoplay's transcript is read by programs, not watched: it goes out in large blocks instead of a line at a time,
        // except under the crash test's kill switch, which must know every line shown before the kill. No block
        // leaves before the saves of what it shows are on disk: each block waits for the disk once, so the blocks are
        // large (a megabyte of bytes, a few blocks for a whole story). The block is gathered as bytes behind a small
        // text buffer: a megabyte of characters would cost the writer five of memory.
        using var output = options.AutoplaySeed is null
            ? null
            : new StreamWriter(new BufferedStream(new SavesFirstStream(Console.OpenStandardOutput(), saveFiles), 1 << 20),
                new UTF8Encoding(encoderShouldEmitUTF8Identifier: false), 1 << 14)
            {
                AutoFlush = files is KillSwitchFileStore,
            };
        var environment = new TerminalEnvironment
        {
            Files = saveFiles,
            Input = Console.In,
            Output = (TextWriter?)output ?? Console.Out,
            OutputWaitsForSaves = output is not null,
            Log = log,
            HasInputLine = Console.IsInputRedirected ? null : () => Console.KeyAvailable,
            SystemLanguage = new SystemDevice(log, GameApplication.SCREEN_SLEEP_TIMEOUT).SystemLanguage,
            Cancel = cancel.Token,
            JoinSubsystems = run => TerminalJoin.Build(run, saveFiles, options.SaveFolder, () => DateTime.Now),
            Commands = (run, driver) => TerminalHistory.For(run, driver, saveFiles, Console.Out),
        };
        // Ctrl+C ends the run at the next frame, saved; while the game waits for a line everything is
        // already saved, so the process may stop at once.
        Console.CancelKeyPress += (_, e) =>
        {
            e.Cancel = !environment.Reading.IsReading;
            cancel.Cancel();
        };
        try
        {
            return TerminalFront.Run(options, environment);
        }
        catch (Exception e) when (GameErrors.IsDataOrSaveError(e))
        {
            // A broken data file, or a save folder the game cannot use: the message names the file and the place.
            Console.Error.WriteLine(ErrorText.OneLine(e.Message));
            return 1;
        }
    }

    internal static TerminalOptions ToTerminalOptions(LaunchOptions launch, IFileStore files)
    {
        var folders = Folders.Resolve(GameIdentity.APP_FOLDER_NAME, HostEnvironment.Current(), launch.DataDir, launch.SaveDir);
        var choices = launch.ChoicesFile is { } path
            ? ChoiceSource.Parse(FilesUtils.ReadFile(files, path), path)
            : [];
        return new TerminalOptions
        {
            DataFolder = folders.DataFolder,
            SaveFolder = folders.SaveFolder,
            Language = launch.Lang,
            AutoplaySeed = launch.AutoplaySeed,
            Choices = choices,
            Chapter = launch.Chapter,
        };
    }
}
