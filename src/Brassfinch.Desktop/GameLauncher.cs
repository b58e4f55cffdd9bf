using Brassfinch.Engine.IO;
using Brassfinch.Engine.Logging;
using Brassfinch.Story.Core.Saves;
using Brassfinch.Story.Core;

namespace Brassfinch.Desktop;

/// <summary>What the launcher runs once the command line and the folders are in order: returns the exit status.</summary>
public delegate int GameRunner(LaunchOptions options, GameFolders folders);

/// <summary>
/// From the command line to a running game: reads the options, finds and checks the folders, then
/// hands over to the window. Exit status 0 when all went well, 1 when the game could not run
/// (the message names the folder or file), 2 for a bad command line (with the usage).
/// </summary>
public static class GameLauncher
{
    public const int EXIT_OK = 0;
    public const int EXIT_FAILED = 1;
    public const int EXIT_USAGE = 2;

    public static int Run(IReadOnlyList<string> args, HostEnvironment host, IFileStore files, TextWriter output, TextWriter error, GameRunner runner)
    {
        LaunchOptions options;
        try
        {
            options = CommandLine.Parse(args);
        }
        catch (CommandLineException e)
        {
            error.WriteLine($"Brassfinch: {e.Message}");
            error.WriteLine(CommandLine.USAGE);
            return EXIT_USAGE;
        }
        if (options.ShowHelp)
        {
            output.WriteLine(CommandLine.USAGE);
            return EXIT_OK;
        }
        if (options.ShowVersion)
        {
            output.WriteLine($"Brassfinch {GameVersion.VERSION_NUMBER}");
            return EXIT_OK;
        }
        // The terminal front is started before the window is asked for; the window does not yet open at a chapter.
        if (options.TextMode || options.AutoplaySeed is not null || options.Chapter is not null)
        {
            error.WriteLine("Brassfinch: --chapter goes with --text or --autoplay");
            return EXIT_USAGE;
        }

        GameFolders folders;
        try
        {
            folders = Folders.Resolve(GameIdentity.APP_FOLDER_NAME, host, options.DataDir, options.SaveDir);
            Folders.Prepare(folders, files);
            SaveLayout.Check(new SaveStorage(files, new ConsoleLog(error, LogLevel.Warning), () => DateTime.Now), folders.SaveFolder);
        }
        catch (FolderException e)
        {
            error.WriteLine($"Brassfinch: {e.Message}");
            return EXIT_FAILED;
        }
        return runner(options, folders);
    }
}
