using Brassfinch.Core;
using Brassfinch.Engine.Device;
using Brassfinch.Engine.Hosting;
using Brassfinch.Engine.IO;
using Brassfinch.Engine.Logging;
using Brassfinch.Engine.Preferences;
using Brassfinch.Scenes;
using Brassfinch.Story.Core.Saves;
using Brassfinch.Story.Services;
using Brassfinch.Ui.Popups;

namespace Brassfinch.Tests.App;

/// <summary>The game on the shipped data folder and a real, temporary save folder.</summary>
[Collection(GameCollection.NAME)]
public sealed class RealFilesStartupTests : IDisposable
{
    private readonly string _saveFolder = Path.Join(Path.GetTempPath(), "brassfinch-appcore-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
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
        var services = new GameServices(files, new GameFolders(TestGame.RepositoryData(), _saveFolder),
            new JsonPreferences(files, _saveFolder, log, device), device, log, new Engine.Device.SeededRandom(3));

        GameStartup.Register(host.Engine, services);
        host.Engine.Scenes.LoadScene(GameStartup.FIRST_SCENE);
        host.StepFor(Theme.MENU_FADE_IN + 0.1f);
        SettingsPopup.Show();
        host.Step();

        Assert.NotNull(GameApplication.Analytics);
        var analytics = File.ReadAllText(Path.Join(_saveFolder, AnalyticsLog.FILE_NAME));
        Assert.Contains("OnOpenSettings", analytics);
        Assert.True(File.Exists(SavesManager.GetUserSavePath(_saveFolder)));
        Assert.Empty(log.Messages(LogLevel.Error));
    }
}
