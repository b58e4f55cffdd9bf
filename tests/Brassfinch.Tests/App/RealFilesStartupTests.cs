/*
 * Runs the start-up against the real file system: shipped data is read from the repository, and
 * saves, preferences and analytics go to a temporary folder. One test boots once and reads the
 * files that result. The other boots twice on the same folder, with a shutdown in between, so the
 * second run can know the first run's choices only from disk. Boot and OpenSettings carry the
 * steps both runs share.
 */
using Brassfinch.Core;
using Brassfinch.Engine.Device;
using Brassfinch.Engine.Hosting;
using Brassfinch.Engine.IO;
using Brassfinch.Engine.Logging;
using Brassfinch.Engine.Preferences;
using Brassfinch.Menu;
using Brassfinch.Scenes;
using Brassfinch.Story.Core.Saves;
using Brassfinch.Story.Core;
using Brassfinch.Story.Services;
using Brassfinch.Story;
using Brassfinch.Ui.Popups;

namespace Brassfinch.Tests.App;

/// <summary>The game on the shipped data folder and a real, temporary save folder.</summary>
public sealed class RealFilesStartupTests : IDisposable
{
    /// <summary>
    /// The GUID gives each test instance its own folder, so parallel or repeated runs do not read
    /// each other's saves.
    /// </summary>
    private readonly string _saveFolder = Path.Join(Path.GetTempPath(), "brassfinch-appcore-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // A test may fail before it creates the folder, and deleting a missing one would throw and
        // hide the first failure.
        if (Directory.Exists(_saveFolder))
            Directory.Delete(_saveFolder, recursive: true);
    }

    [Fact]
    public void The_shipped_data_starts_the_game_and_analytics_hears_the_settings_open()
    {
        Directory.CreateDirectory(_saveFolder);
        var files = new RealFileStore();
        var log = new MemoryLog();
        var device = new FakeDevice();
        var host = new HeadlessHost(log, canvasSize: GameCanvas.Size);
        var preferences = new JsonPreferences(files, _saveFolder, log, device);
        // Accepted at an earlier start: analytics records from the first frame.
        preferences.SetInt(PrivacyPolicy.PRIVACY_POLICY_STATUS, 1);
        var services = new GameServices(files, new GameFolders(TestGame.RepositoryData(), _saveFolder), preferences, device, log, new Engine.Device.SeededRandom(3));

        GameStartup.Register(host.Engine, services);
        host.Engine.Scenes.LoadScene(GameStartup.FIRST_SCENE);
        // Waits out the menu's fade-in before the popup is opened.
        host.StepFor(Palette.MENU_FADE_IN + 0.1f);
        SettingsPopup.Show();
        host.Step();

        Assert.NotNull(GameApplication.Analytics);
        var analytics = File.ReadAllText(Path.Join(_saveFolder, AnalyticsLog.FILE_NAME));
        Assert.Contains("OnOpenSettings", analytics);
        // The user save exists although the test did not ask for one; running the frames is enough
        // to write it.
        Assert.True(File.Exists(SavesManager.GetUserSavePath(_saveFolder)));
        Assert.Empty(log.Messages(LogLevel.Error));
    }

    /// <summary>The game booted on the shipped data and the save folder, as a new run of the program would.</summary>
    private HeadlessHost Boot(MemoryLog log)
    {
        var files = new RealFileStore();
        var device = new FakeDevice();
        var host = new HeadlessHost(log);
        var services = new GameServices(files, new GameFolders(TestGame.RepositoryData(), _saveFolder),
            new JsonPreferences(files, _saveFolder, log, device), device, log, new Engine.Device.SeededRandom(3));
        GameStartup.Register(host.Engine, services);
        host.Engine.Scenes.LoadScene(GameStartup.FIRST_SCENE);
        host.StepFor(Palette.MENU_FADE_IN + 0.1f);
        return host;
    }

    /// <summary>
    /// Needs a booted game, because the popup is taken from the current popup manager. It steps
    /// past the show animation so that the rows and buttons are ready to be clicked on return.
    /// </summary>
    private static Engine.Popups.Popup OpenSettings(HeadlessHost host)
    {
        SettingsPopup.Show();
        host.StepFor(Palette.POPUP_SHOW + 0.1f);
        return GameApplication.Popups!.Current!;
    }

    [Fact]
    public void The_settings_saved_in_the_popup_and_the_stored_presentation_keys_survive_a_restart()
    {
        Directory.CreateDirectory(_saveFolder);
        // Written as raw JSON before the first boot, so the scale, motion and contrast values come
        // from the file, not from clicks. The popup's save must then carry them through unchanged.
        File.WriteAllText(Path.Join(_saveFolder, JsonPreferences.FILE_NAME),
            $"{{ \"{PrivacyPolicy.PRIVACY_POLICY_STATUS}\": 1, \"{Settings.TEXT_SCALE_KEY}\": 150, \"{Settings.REDUCE_MOTION_KEY}\": 1, \"{Settings.HIGH_CONTRAST_KEY}\": 1 }}");
        var log = new MemoryLog();
        var host = Boot(log);
        var popup = OpenSettings(host);
        // Each click moves a row one step on: the pace goes from AsTheyHappen to Shortened to
        // NoWaiting, notifications go from on to off, and the speed ends at Fast.
        foreach (var row in new[] { "WaitPace", "WaitPace", "Notifications", "Speed" })
            host.Click(popup.GameObject.Find(SettingsPopup.ROWS_PATH + row)!);
        // Button 0 saves the edited settings and closes the popup.
        host.Click(popup.Buttons[0].GameObject);
        host.StepFor(Palette.POPUP_HIDE + 0.1f);
        // The first game must be closed before the next one boots on the same folder.
        host.Engine.Shutdown();

        // The same log is passed again, so the error check at the end covers both runs.
        host = Boot(log);
        var settings = GameApplication.LiveSettings.Value;
        popup = OpenSettings(host);

        Assert.Equal((WaitPace.NoWaiting, false, MessageSpeed.Fast), (settings.WaitPace, settings.IsNotificationEnabled, settings.MessageSpeedMode));
        Assert.Equal((150, true, true), (settings.TextScale, settings.IsReduceMotion, settings.IsHighContrast));
        var shown = popup.GetComponent<SettingsPopup>()!;
        // Beyond the loaded values, the reopened popup must show the label of the stored pace and
        // hide the default one.
        Assert.True(shown.WaitPaceNoWaitingText!.ActiveInHierarchy);
        Assert.False(shown.WaitPaceAsTheyHappenText!.ActiveInHierarchy);
        Assert.Empty(log.Messages(LogLevel.Error));
    }
}
