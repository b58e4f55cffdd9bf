/*
 * Turns a saved story into a Markdown and an HTML transcript from the command line and answers
 * with a process exit code. The caller asks IsRequested first, then Run parses the options,
 * resolves the folders, loads the strings, reads the history from the saves and writes both
 * results. The file store, clock and both writers are passed in, and no state is kept between
 * calls. Results go to the output writer and problems to the error writer.
 */
using Brassfinch.Core;
using Brassfinch.Engine.Device;
using Brassfinch.Engine.IO;
using Brassfinch.Engine.Logging;
using Brassfinch.Engine.Preferences;
using Brassfinch.History.Transcript;
using Brassfinch.Story.Core.Saves;
using Brassfinch.Story.Core;

namespace Brassfinch.Desktop;

/// <summary>"--transcript FILE": the story of a save written as FILE.md and FILE.html, without a window.</summary>
public static class TranscriptLaunch
{
    /// <summary>
    /// Matches the exact, case-sensitive argument only: "--Transcript" or "--transcript=story"
    /// gives false.
    /// </summary>
    public static bool IsRequested(IReadOnlyList<string> args) => args.Contains("--transcript");

    /// <summary>0 when both files were written; 1 when the save or the data could not be read or the files written; 2 for a bad command line.</summary>
    public static int Run(IReadOnlyList<string> args, HostEnvironment host, IFileStore files, TextWriter output, TextWriter error, Func<DateTime> now)
    {
        LaunchOptions options;
        try
        {
            options = CommandLine.Parse(args);
            // Thrown inside this try so that a clash ends like a parse error: "--transcript story
            // --text" prints the message and the usage, before any folder is looked at.
            if (options.TextMode || options.AutoplaySeed is not null || options.ScreenshotFile is not null || options.OpenChat || options.Show is not null)
                throw new CommandLineException("--transcript writes files and opens nothing: not with --text, --autoplay, --screenshot, --chat or --show");
        }
        catch (CommandLineException e)
        {
            error.WriteLine($"Brassfinch: {e.Message}");
            error.WriteLine(CommandLine.USAGE);
            return GameLauncher.EXIT_USAGE;
        }
        var log = new ConsoleLog(error, LogLevel.Warning);
        try
        {
            var folders = Folders.Resolve(GameIdentity.APP_FOLDER_NAME, host, options.DataDir, options.SaveDir);
            // Checked before the saves, so when both folders are missing only the data folder is
            // reported.
            if (!files.DirectoryExists(folders.DataFolder))
                throw new FolderException($"The data folder \"{folders.DataFolder}\" does not exist.", folders.DataFolder);
            var savesRoot = Path.Join(folders.SaveFolder, SavesManager.SAVES_FOLDER);
            if (!files.DirectoryExists(savesRoot))
                throw new FolderException($"There is no saved story in \"{folders.SaveFolder}\" (no \"{SavesManager.SAVES_FOLDER}\" folder).", folders.SaveFolder);
            // The stored language is read, not written: the transcript leaves the save folder as it found it.
            var device = new SystemDevice(log, GameApplication.SCREEN_SLEEP_TIMEOUT);
            var preferences = new JsonPreferences(files, folders.SaveFolder, log, device);
            var strings = StringsProject.Load(files, Path.Join(folders.DataFolder, GameApplication.STRINGS_FILE_NAME), preferences, device.SystemLanguage);
            // Comes after the load, which picks a language from the preferences and the device, so
            // that --lang has the last word.
            if (options.Lang is { } language)
                strings.ForceLanguage(language);
            var gameFiles = new FileSystem(folders.DataFolder);
            var storage = new SaveStorage(files, log, now);
            var history = StoryTranscript.Read(files, gameFiles, storage, savesRoot, strings, log);
            var written = StoryTranscript.Save(files, gameFiles, options.TranscriptFile!, history, strings, now());
            // Reached only once Save has returned, so a failed run prints no path on the output
            // writer.
            output.WriteLine(written.Markdown);
            output.WriteLine(written.Html);
            return GameLauncher.EXIT_OK;
        }
        catch (FolderException e)
        {
            error.WriteLine($"Brassfinch: {e.Message}");
            return GameLauncher.EXIT_FAILED;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException or JsonDataException)
        {
            // Exception types not listed in the filter pass through to the caller.
            error.WriteLine($"Brassfinch: the story could not be written: {e.Message}");
            return GameLauncher.EXIT_FAILED;
        }
    }
}
