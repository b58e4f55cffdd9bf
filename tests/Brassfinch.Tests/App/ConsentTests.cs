/*
 * Boots the game on a headless host over the repository's data and a save folder unique to the
 * test, then looks at when the analytics file gets its first text. The theory raises an analytics
 * event while the consent popup is open, answers the popup or backs out of it, opens the settings
 * to raise the event again, and reads the file. Dispose ends each case by shutting the engine down
 * and removing the folder.
 */
using Brassfinch.Core;
using Brassfinch.Engine.Device;
using Brassfinch.Engine.Hosting;
using Brassfinch.Engine.IO;
using Brassfinch.Engine.Logging;
using Brassfinch.Engine.Popups;
using Brassfinch.Engine.Preferences;
using Brassfinch.Menu;
using Brassfinch.Scenes;
using Brassfinch.Story.Services;
using Brassfinch.Ui.Popups;

namespace Brassfinch.Tests.App;

/// <summary>The privacy consent on the shipped data with a real save folder: analytics writes nothing until the player accepts.</summary>
public sealed class ConsentTests : IDisposable
{
    private readonly string _saveFolder = Path.Join(Path.GetTempPath(), "brassfinch-consent-" + Guid.NewGuid().ToString("N"));
    private readonly HeadlessHost _host = new(new MemoryLog(), canvasSize: GameCanvas.Size);

    public void Dispose()
    {
        // The engine stops before its save folder is deleted, so nothing it does on shutdown meets
        // a missing folder.
        _host.Engine.Shutdown();
        if (Directory.Exists(_saveFolder))
            Directory.Delete(_saveFolder, recursive: true);
    }

    private string AnalyticsPath => Path.Join(_saveFolder, AnalyticsLog.FILE_NAME);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Analytics_records_nothing_before_the_consent_nor_after_an_unanswered_close_and_everything_after_it(bool accept)
    {
        Directory.CreateDirectory(_saveFolder);
        var files = new RealFileStore();
        var device = new FakeDevice();
        var services = new GameServices(files, new GameFolders(TestGame.RepositoryData(), _saveFolder),
            new JsonPreferences(files, _saveFolder, _host.Log, device), device, _host.Log, new SeededRandom(3));
        GameStartup.Register(_host.Engine, services);
        _host.Engine.Scenes.LoadScene(GameStartup.FIRST_SCENE);
        // The extra second takes the popup past its opening, which the Shown check below relies
        // on.
        _host.StepFor(Palette.MENU_FADE_IN + 1f);

        var consent = GameApplication.Popups!.Current!;
        Assert.NotNull(consent.GetComponent<PrivacyPolicyPopup>());
        Assert.Equal(PopupState.Shown, consent.State);
        // Before any answer, something the player does that analytics hears.
        GameApplication.Analytics!.OnOpenSettings();
        Assert.False(File.Exists(AnalyticsPath));

        // Button 1 accepts the policy; the back key closes the popup without an answer.
        if (accept)
            _host.Click(consent.Buttons[1].GameObject);
        else
            _host.PressBack();
        _host.StepFor(4f);
        SettingsPopup.Show();
        _host.StepFor(1f);

        // A file that was not created reads as empty text, so the unanswered case passes with
        // either no file or an empty one.
        var written = File.Exists(AnalyticsPath) ? File.ReadAllText(AnalyticsPath) : "";
        Assert.Equal(accept, written.Contains("OnOpenSettings", StringComparison.Ordinal));
        if (!accept)
            Assert.Equal("", written);
    }
}
