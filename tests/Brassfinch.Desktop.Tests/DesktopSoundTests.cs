using Brassfinch.Chat.Window;
using Brassfinch.Core;
using Brassfinch.Engine.Audio;
using Brassfinch.Engine.Device;
using Brassfinch.Engine.Hosting;
using Brassfinch.Engine.IO;
using Brassfinch.Engine.Logging;
using Brassfinch.Engine.Preferences;
using Brassfinch.Engine.Text;
using Brassfinch.Engine;
using Brassfinch.Menu;
using Brassfinch.Services;
using Brassfinch.Ui.Popups;

namespace Brassfinch.Desktop.Tests;

/// <summary>
/// The game started exactly as the desktop starts it (the same start-up, the shipped data, a save
/// folder on disk), on the headless host, with a sound card that records what it is given.
/// </summary>
public sealed class DesktopSoundTests : IDisposable
{
    // A sample this loud is clearly heard (about -30 dB of full scale).
    private const int AUDIBLE = 1000;

    private readonly TempFolder _save = new();
    private readonly RecordingAudioDevice _device = new();
    private readonly MemoryLog _log = new(LogLevel.Warning);
    private HeadlessHost _host = null!;

    public void Dispose()
    {
        _host?.Engine.Shutdown();
        _save.Dispose();
    }

    [Fact]
    public void The_menu_and_the_chat_play_music_and_the_message_sound_and_the_settings_silence_them()
    {
        Boot();
        _host.Step();
        Music.instance!.WaitForTracks();
        StepFor(6f);
        Assert.Contains("Music/Adventure", _device.Started);
        _device.Listen();
        StepFor(1f);
        Assert.True(_device.Listen() > AUDIBLE, "the menu plays no music");
        Assert.Equal([MusicSnapshots.ADVENTURE], HeardTracks());

        ChangeSettings(music: false, sound: true);
        StepFor(3f);
        _device.Listen();
        StepFor(1f);
        Assert.Equal(0, _device.Listen());

        ChangeSettings(music: true, sound: true);
        var music = Music.instance;
        _host.Click(_host.Find("Canvas/SafeZone/Menu/Play"));
        StepFor(1f);
        Assert.NotNull(_host.World.Find("Canvas/SafeZone/Chat"));
        StepUntil(() => _device.Started.Contains("General/ChatMessage"), 30f, "no message sound in the chat");
        _device.Listen();
        StepFor(1f);
        Assert.True(_device.Listen() > AUDIBLE, "the chat plays no music");
        // The mood the story's music nodes have set, which the progress keeps, is the one heard (the menu's, before any).
        var mood = _host.Find("Canvas/SafeZone/Chat").GetComponent<ChatWindow>()!.QuestProgress!.MusicID ?? MusicSnapshots.ADVENTURE;
        Assert.Equal([MusicSnapshots.TRACKS.Single(t => t.Equals(mood, StringComparison.OrdinalIgnoreCase))], HeardTracks());
        // The one music object of the menu goes on in the chat: no track was started twice.
        Assert.Same(music, Music.instance);
        Assert.Equal(_device.Started.Where(s => s.StartsWith("Music/", StringComparison.Ordinal)).Distinct().Count(),
            _device.Started.Count(s => s.StartsWith("Music/", StringComparison.Ordinal)));

        ChangeSettings(music: false, sound: false);
        var started = _device.Started.Count;
        StepUntil(() => _device.Started.Skip(started).Contains("General/ChatMessage"), 60f, "no further message");
        _device.Listen();
        StepFor(1f);
        Assert.Equal(0, _device.Listen());

        // Back in the menu (its scene loaded a second time) the same music object plays on alone.
        GameApplication.ExitToMainMenu();
        StepFor(1f);
        Assert.Single(_host.World.Roots, o => o.Name == Music.OBJECT_NAME);
        Assert.Same(music, Music.instance);
        Assert.Empty(_log.Messages(LogLevel.Error));
    }

    private void Boot()
    {
        var files = new RealFileStore();
        var folders = new GameFolders(Path.Join(RepoPaths.Root, "data"), _save.Path);
        var device = new FakeDevice();
        var preferences = new JsonPreferences(files, _save.Path, _log, device);
        // Accepted at an earlier start: the menu asks nothing before its music.
        preferences.SetInt(PrivacyPolicy.PRIVACY_POLICY_STATUS, 1);
        _host = new HeadlessHost(_log, canvasSize: GameCanvas.Size);
        _host.Engine.Fonts = FontFamily.Load(files, RepoPaths.Fonts);
        var audio = new AudioSystem(_device, AudioMixer.CreateDefault());
        var context = new GameStartContext(_host.Engine, folders, files, _host.Engine.Fonts, audio, preferences, device, _log,
            new SeededRandom(5), "EN", _ => { });
        _host.Engine.Scenes.LoadScene(GameStartups.Current(context));
    }

    /// <summary>Opens the settings, sets the two switches by their buttons and saves.</summary>
    private void ChangeSettings(bool music, bool sound)
    {
        SettingsPopup.Show();
        StepFor(1f);
        var popup = Assert.Single(_host.World.Roots.SelectMany(Descendants).Select(o => o.GetComponent<SettingsPopup>()).OfType<SettingsPopup>());
        if (popup.Settings.IsMusicOn != music)
            _host.Click(Named(popup.GameObject, "Music"));
        if (popup.Settings.IsSoundOn != sound)
            _host.Click(Named(popup.GameObject, "Sound"));
        Assert.Equal((music, sound), (popup.Settings.IsMusicOn, popup.Settings.IsSoundOn));
        _host.Click(Named(popup.GameObject, "Save"));
        StepFor(1f);
    }

    private void StepFor(float seconds) => _host.StepFor(seconds);

    private static List<string> HeardTracks() => [.. Music.instance!.Sources.Where(s => s.EffectiveGain > 0f).Select(s => s.Clip!.Name)];

    private void StepUntil(Func<bool> done, float seconds, string failure)
    {
        for (var left = seconds; !done(); left -= HeadlessHost.FRAME)
        {
            Assert.True(left > 0f, failure);
            _host.Step();
        }
    }

    private static GameObject Named(GameObject root, string name) =>
        Descendants(root).FirstOrDefault(o => o.Name == name) ?? throw new InvalidOperationException($"No \"{name}\" below \"{root.Path}\"");

    private static IEnumerable<GameObject> Descendants(GameObject root) =>
        root.Children.SelectMany(Descendants).Prepend(root);
}
