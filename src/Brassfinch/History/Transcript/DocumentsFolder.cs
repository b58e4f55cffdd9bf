using Brassfinch.Engine.IO;

namespace Brassfinch.History.Transcript;

/// <summary>
/// The player's documents folder, where saved stories go, under "Brassfinch": on Linux the XDG documents
/// folder (XDG_DOCUMENTS_DIR, or the user-dirs file), else "Documents" in the home folder, else the home
/// folder itself; on Windows and macOS "Documents" in the home folder.
/// </summary>
public static class DocumentsFolder
{
    public const string USER_DIRS_FILE = "user-dirs.dirs";
    private const string KEY = "XDG_DOCUMENTS_DIR";

    /// <summary>The folder, or null when the machine names no home folder at all.</summary>
    public static string? Resolve(string appFolderName, HostEnvironment host, IFileStore files)
    {
        var home = string.IsNullOrEmpty(host.HomeFolder) ? null : host.HomeFolder;
        var documents = host.Platform == HostPlatform.Linux ? Xdg(host, files, home) : null;
        if (documents is null && home is not null)
        {
            var inHome = Path.Join(home, "Documents");
            documents = host.Platform != HostPlatform.Linux || files.DirectoryExists(inHome) ? inHome : home;
        }
        return documents is null ? null : Path.Join(documents, appFolderName);
    }

    private static string? Xdg(HostEnvironment host, IFileStore files, string? home)
    {
        if (Absolute(host.GetVariable(KEY)) is { } set)
            return set;
        var config = Absolute(host.GetVariable("XDG_CONFIG_HOME")) ?? (home is null ? null : Path.Join(home, ".config"));
        var userDirs = config is null ? null : Path.Join(config, USER_DIRS_FILE);
        if (userDirs is null || !files.FileExists(userDirs))
            return null;
        foreach (var raw in files.ReadAllText(userDirs).Split('\n'))
        {
            var line = raw.Trim();
            if (!line.StartsWith(KEY + "=", StringComparison.Ordinal))
                continue;
            var value = line[(KEY.Length + 1)..].Trim('"');
            // The file writes paths as "$HOME/..." or absolute; anything else is not a folder to trust.
            if (value.StartsWith("$HOME", StringComparison.Ordinal) && home is not null)
                value = home + value[5..];
            return Absolute(value) is { } path && !path.Contains("..", StringComparison.Ordinal) ? path : null;
        }
        return null;
    }

    private static string? Absolute(string? path) => !string.IsNullOrEmpty(path) && Path.IsPathRooted(path) ? path : null;
}
