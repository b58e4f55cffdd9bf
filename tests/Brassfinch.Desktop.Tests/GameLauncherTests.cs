/*
 * Runs GameLauncher.Run on real temporary folders, with a made-up machine and with string writers
 * in place of the console. Launch passes a callback that stands where the game would start: it
 * records the options and folders it receives and returns 7. A status of 7 with _ran set therefore
 * means that the checks passed, while a null _ran means the launcher stopped first. xUnit builds a
 * new instance for each test case, so the folder, the writers and _ran start fresh.
 */
using Brassfinch.Engine.IO;
using Brassfinch.Story.Core;

namespace Brassfinch.Desktop.Tests;

/// <summary>The launcher's checks before any window opens: command line and folders.</summary>
public sealed class GameLauncherTests : IDisposable
{
    private readonly TempFolder _temp = new();
    private readonly StringWriter _output = new();
    private readonly StringWriter _error = new();
    private (LaunchOptions Options, GameFolders Folders)? _ran;

    public void Dispose() => _temp.Dispose();

    /// <summary>
    /// The home folder lies inside the temporary one, so a launch without "--save-dir" writes there
    /// and not in the real user's home. The last delegate answers null to whatever it is asked.
    /// </summary>
    private HostEnvironment Machine(string executableFolder) =>
        new(HostPlatform.Linux, executableFolder, _temp.Combine("home"), null, _ => null);

    private int Launch(string executableFolder, params string[] args) =>
        GameLauncher.Run(args, Machine(executableFolder), new RealFileStore(), _output, _error, (options, folders) =>
        {
            _ran = (options, folders);
            // Run must hand this number back unchanged, which tells the game's own status from the
            // launcher's exit codes.
            return 7;
        });

    [Fact]
    public void Good_folders_hand_over_to_the_game_and_return_its_status()
    {
        var data = Directory.CreateDirectory(_temp.Combine("game", "data")).FullName;
        // Neither "saves" nor "new" exists yet, so the launcher has to create both levels.
        var save = _temp.Combine("saves", "new");

        var status = Launch(_temp.Combine("game"), "--save-dir", save, "--lang", "EN");

        Assert.Equal(7, status);
        Assert.NotNull(_ran);
        Assert.Equal((data, save, "EN"), (_ran.Value.Folders.DataFolder, _ran.Value.Folders.SaveFolder, _ran.Value.Options.Lang));
        Assert.True(Directory.Exists(save), "the save folder is created before the game starts");
        Assert.Empty(_error.ToString());
    }

    [Fact]
    public void The_default_save_folder_is_the_users_data_folder()
    {
        Directory.CreateDirectory(_temp.Combine("game", "data"));

        Assert.Equal(7, Launch(_temp.Combine("game")));

        Assert.Equal(_temp.Combine("home", ".local", "share", "Brassfinch"), _ran!.Value.Folders.SaveFolder);
    }

    [Theory]
    [InlineData(false)] // data/ beside the executable
    [InlineData(true)] // --data-dir
    public void A_missing_data_folder_stops_with_status_1_naming_it(bool given)
    {
        var missing = given ? _temp.Combine("elsewhere", "data") : _temp.Combine("game", "data");
        // Both cases pass a usable save folder, so the missing data folder is the only reason to
        // stop.
        string[] args = given ? ["--data-dir", missing, "--save-dir", _temp.Combine("s")] : ["--save-dir", _temp.Combine("s")];

        var status = Launch(_temp.Combine("game"), args);

        Assert.Equal(GameLauncher.EXIT_FAILED, status);
        Assert.Null(_ran);
        // Single also requires the whole message to fit on one line of the error output.
        var message = Assert.Single(_error.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains($"\"{missing}\"", message);
    }

    [Fact]
    public void A_save_folder_that_cannot_be_created_stops_with_status_1_naming_it()
    {
        Directory.CreateDirectory(_temp.Combine("game", "data"));
        // A plain file as the parent makes creating the folder fail whatever the user's
        // permissions are, so the test holds for an administrator too.
        File.WriteAllText(_temp.Combine("a-file"), "in the way");
        var save = _temp.Combine("a-file", "saves");

        var status = Launch(_temp.Combine("game"), "--save-dir", save);

        Assert.Equal(GameLauncher.EXIT_FAILED, status);
        Assert.Null(_ran);
        var message = Assert.Single(_error.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains($"\"{save}\"", message);
    }

    [Theory]
    [InlineData("Preferences.json")]
    [InlineData("Saves/User.json")]
    [InlineData("Saves/States/Quest.json")]
    public void A_folder_where_a_save_file_belongs_stops_with_status_1_naming_it_and_saying_what_to_do(string file)
    {
        Directory.CreateDirectory(_temp.Combine("game", "data"));
        var save = _temp.Combine("saves");
        // Creates a folder under the save file's own name, parents included: for the last case
        // "Quest.json" is itself a directory. FullName gives the path with the platform's
        // separators, as the message is expected to show it.
        var folder = Directory.CreateDirectory(Path.Join(save, file)).FullName;

        var status = Launch(_temp.Combine("game"), "--save-dir", save);

        Assert.Equal(GameLauncher.EXIT_FAILED, status);
        Assert.Null(_ran);
        var message = Assert.Single(_error.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains($"\"{folder}\" is a folder", message);
        Assert.Contains("Move that folder elsewhere", message);
    }

    [Fact]
    public void A_file_where_a_save_folder_belongs_is_kept_aside_and_the_game_starts()
    {
        Directory.CreateDirectory(_temp.Combine("game", "data"));
        var save = Directory.CreateDirectory(_temp.Combine("saves")).FullName;
        // The reverse of the case above: a file sits where the "Saves" folder belongs. This one is
        // recoverable, since the file can be renamed with its content intact and the folder made
        // in its place.
        File.WriteAllText(Path.Join(save, "Saves"), "in the way");

        Assert.Equal(7, Launch(_temp.Combine("game"), "--save-dir", save));

        var kept = Assert.Single(Directory.GetFiles(save, "Saves.corrupt-*"));
        Assert.Equal("in the way", File.ReadAllText(kept));
        Assert.Contains(kept, _error.ToString());
    }

    [Theory]
    [InlineData("--bogus")]
    [InlineData("--window", "big")]
    [InlineData("--screenshot", "shot.jpg")]
    public void A_bad_command_line_prints_the_usage_and_stops_with_status_2(params string[] args)
    {
        // With the data folder present, the refusal can only come from the arguments.
        Directory.CreateDirectory(_temp.Combine("game", "data"));

        var status = Launch(_temp.Combine("game"), args);

        Assert.Equal(GameLauncher.EXIT_USAGE, status);
        Assert.Null(_ran);
        Assert.Contains("Usage: Brassfinch.Desktop", _error.ToString());
    }

    [Fact]
    public void Help_prints_the_usage_and_starts_nothing()
    {
        // No data folder exists in this test, so "--help" has to be answered before the folders
        // are checked; otherwise the status would be EXIT_FAILED.
        Assert.Equal(GameLauncher.EXIT_OK, Launch(_temp.Combine("game"), "--help"));
        Assert.Null(_ran);
        Assert.Contains("--screenshot FILE", _output.ToString());
    }

    [Fact]
    public void Version_prints_the_built_version_and_starts_nothing()
    {
        Assert.Equal(GameLauncher.EXIT_OK, Launch(_temp.Combine("game"), "--version"));
        Assert.Null(_ran);
        Assert.Equal($"Brassfinch {GameVersion.VERSION_NUMBER}", _output.ToString().Trim());
        // ToString(3) keeps major, minor and build and drops the revision, so the constant must be
        // raised together with the assembly's version.
        Assert.Equal(GameVersion.VERSION_NUMBER, typeof(GameLauncher).Assembly.GetName().Version!.ToString(3));
    }
}
