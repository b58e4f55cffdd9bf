/*
 * Checks where Folders places the data and save folders on each platform, and how Prepare makes
 * them ready or reports why it cannot. Resolve gets its facts from a HostEnvironment built here,
 * so each platform can be tested on any machine, and Prepare works on a MemoryFileStore, so no
 * real folder is touched.
 */
using Brassfinch.Engine.IO;

namespace Brassfinch.Engine.Tests.IO;

public class FoldersTests
{
    private const string APP = "Brassfinch";

    /// <summary>
    /// Variables are looked up in the given pairs, and an unlisted one reads as null, like an unset
    /// variable.
    /// </summary>
    private static HostEnvironment Host(HostPlatform platform, string? home = "/home/ann", params (string Name, string Value)[] variables)
    {
        var map = variables.ToDictionary(v => v.Name, v => v.Value);
        return new HostEnvironment(platform, "/opt/brassfinch", home, "/appdata-special", name => map.GetValueOrDefault(name));
    }

    /// <summary>
    /// XDG_DATA_HOME counts only when it is an absolute path; a relative one falls back to the
    /// folder below home. On Windows, APPDATA comes first and the special folder passed to
    /// HostEnvironment is used when it is unset, so no home is needed.
    /// </summary>
    public static TheoryData<HostEnvironment, string> DefaultSaveFolders => new()
    {
        { Host(HostPlatform.Linux), "/home/ann/.local/share/Brassfinch" },
        { Host(HostPlatform.Linux, "/home/ann", ("XDG_DATA_HOME", "/data/ann")), "/data/ann/Brassfinch" },
        { Host(HostPlatform.Linux, "/home/ann", ("XDG_DATA_HOME", "relative/dir")), "/home/ann/.local/share/Brassfinch" },
        { Host(HostPlatform.MacOS), "/home/ann/Library/Application Support/Brassfinch" },
        { Host(HostPlatform.Windows, null, ("APPDATA", "/roaming")), "/roaming/Brassfinch" },
        { Host(HostPlatform.Windows, null), "/appdata-special/Brassfinch" },
    };

    [Theory]
    [MemberData(nameof(DefaultSaveFolders))]
    public void Save_folder_is_the_users_data_folder_of_the_system(HostEnvironment host, string expected)
    {
        // The expected path goes through GetFullPath as well, because a system with drive letters
        // would otherwise give a different string.
        Assert.Equal(Path.GetFullPath(expected), Folders.Resolve(APP, host).SaveFolder);
    }

    [Fact]
    public void Data_folder_is_beside_the_executable()
    {
        Assert.Equal(Path.GetFullPath("/opt/brassfinch/data"), Folders.Resolve(APP, Host(HostPlatform.Linux)).DataFolder);
    }

    /// <summary>
    /// The trailing slash of the data override must be gone in the result, since GetFullPath would
    /// have kept it.
    /// </summary>
    [Fact]
    public void Overrides_replace_both_folders_and_relative_ones_start_at_the_current_folder()
    {
        var folders = Folders.Resolve(APP, Host(HostPlatform.Linux), "tests/data/", "/tmp/my-saves");

        Assert.Equal(Path.GetFullPath("tests/data"), folders.DataFolder);
        Assert.Equal(Path.GetFullPath("/tmp/my-saves"), folders.SaveFolder);
    }

    /// <summary>
    /// Linux with neither a home nor XDG_DATA_HOME leaves nothing to build the path from.
    /// </summary>
    [Fact]
    public void Without_a_home_folder_the_save_folder_cannot_be_placed()
    {
        var error = Assert.Throws<FolderException>(() => Folders.Resolve(APP, Host(HostPlatform.Linux, home: null)));
        Assert.Contains("save folder", error.Message);
    }

    [Fact]
    public void Prepare_creates_the_save_folder()
    {
        var files = new MemoryFileStore();
        // Prepare refuses a missing data folder, so it has to exist before the save folder can be
        // tested.
        files.CreateDirectory("/game/data");

        Folders.Prepare(new GameFolders("/game/data", "/home/ann/.local/share/Brassfinch"), files);

        Assert.True(files.DirectoryExists("/home/ann/.local/share/Brassfinch"));
        Assert.Empty(files.EnumerateFiles("/home/ann/.local/share/Brassfinch"));
    }

    [Fact]
    public void A_missing_data_folder_is_named_in_the_message()
    {
        var error = Assert.Throws<FolderException>(() =>
            Folders.Prepare(new GameFolders("/nowhere/data", "/saves"), new MemoryFileStore()));

        Assert.Equal("The data folder \"/nowhere/data\" does not exist.", error.Message);
        Assert.Equal("/nowhere/data", error.FolderPath);
    }

    [Fact]
    public void A_save_folder_that_cannot_be_created_is_named_in_the_message()
    {
        var files = new MemoryFileStore();
        files.CreateDirectory("/game/data");
        // A file named /home makes it impossible to create any folder below it.
        files.WriteAllText("/home", "a file where a folder should be");

        var error = Assert.Throws<FolderException>(() =>
            Folders.Prepare(new GameFolders("/game/data", "/home/ann/Brassfinch"), files));

        Assert.StartsWith("The save folder \"/home/ann/Brassfinch\" cannot be created", error.Message);
        // The error names the whole folder that was asked for, not the part of the path that stood
        // in the way.
        Assert.Equal("/home/ann/Brassfinch", error.FolderPath);
        Assert.False(files.DirectoryExists("/home/ann"));
    }
}
