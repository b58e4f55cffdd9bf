namespace Brassfinch.Engine.IO;

/// <summary>The two folders of a run: read-only game data, and the player's private saves and preferences.</summary>
public sealed record GameFolders(string DataFolder, string SaveFolder);

/// <summary>Where the folders are, and the check the executable runs before the game starts.</summary>
public static class Folders
{
    public const string DATA_FOLDER_NAME = "data";
    private const string WRITE_PROBE_NAME = ".write-probe";

    /// <summary>
    /// The data folder is "data" beside the executable, the save folder the user's data folder of the OS
    /// under the game's own folder; a non-empty override replaces either (relative ones start at the current folder).
    /// </summary>
    public static GameFolders Resolve(string appFolderName, HostEnvironment host, string? dataFolderOverride = null, string? saveFolderOverride = null)
    {
        var data = string.IsNullOrEmpty(dataFolderOverride)
            ? Path.Combine(host.ExecutableFolder, DATA_FOLDER_NAME)
            : dataFolderOverride;
        var save = string.IsNullOrEmpty(saveFolderOverride) ? DefaultSaveFolder(appFolderName, host) : saveFolderOverride;
        return new GameFolders(Tidy(data), Tidy(save));
    }

    /// <summary>XDG data home on Linux, %APPDATA% on Windows, Application Support on macOS; then the game's folder.</summary>
    public static string DefaultSaveFolder(string appFolderName, HostEnvironment host)
    {
        var userData = host.Platform switch
        {
            HostPlatform.Windows => NonEmpty(host.GetVariable("APPDATA")) ?? NonEmpty(host.ApplicationDataFolder),
            HostPlatform.MacOS => InHome(host, "Library", "Application Support"),
            _ => XdgDataHome(host) ?? InHome(host, ".local", "share"),
        };
        if (userData == null)
            throw new FolderException(
                "Cannot tell where the save folder belongs: the user's home or data folder is not set; choose a save folder instead.",
                null);
        return Path.Combine(userData, appFolderName);
    }

    /// <summary>
    /// Checks the data folder exists, creates the save folder when missing and makes sure it takes a file.
    /// Throws <see cref="FolderException"/> with a message naming the folder otherwise.
    /// </summary>
    public static void Prepare(GameFolders folders, IFileStore files)
    {
        if (!files.DirectoryExists(folders.DataFolder))
            throw new FolderException($"The data folder \"{folders.DataFolder}\" does not exist.", folders.DataFolder);
        try
        {
            files.CreateDirectory(folders.SaveFolder);
            var probe = Path.Combine(folders.SaveFolder, WRITE_PROBE_NAME);
            files.WriteAllBytes(probe, []);
            files.Delete(probe);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new FolderException(
                $"The save folder \"{folders.SaveFolder}\" cannot be created or written: {e.Message}", folders.SaveFolder, e);
        }
    }

    // The XDG rules say a relative XDG_DATA_HOME is to be ignored.
    private static string? XdgDataHome(HostEnvironment host)
    {
        var value = NonEmpty(host.GetVariable("XDG_DATA_HOME"));
        return value != null && Path.IsPathRooted(value) ? value : null;
    }

    private static string? InHome(HostEnvironment host, params string[] parts) =>
        NonEmpty(host.HomeFolder) is { } home ? Path.Combine([home, .. parts]) : null;

    private static string? NonEmpty(string? value) => string.IsNullOrEmpty(value) ? null : value;

    private static string Tidy(string path) => Path.TrimEndingDirectorySeparator(Path.GetFullPath(path));
}
