using System.Runtime.CompilerServices;
using Brassfinch.Core;
using Brassfinch.Engine;
using Brassfinch.Engine.Audio;
using Brassfinch.Engine.Device;
using Brassfinch.Engine.Hosting;
using Brassfinch.Engine.IO;
using Brassfinch.Engine.Logging;
using Brassfinch.Engine.Text;
using Brassfinch.Menu;
using Brassfinch.Scenes;
using Brassfinch.Story.Services;
using Brassfinch.Tests.Support;

namespace Brassfinch.Tests.App;

/// <summary>
/// The real game on the headless host: the shipped data files in an in-memory data folder, a save folder,
/// a stored-preferences double, a device whose language the test sets, and the default mixer. Each game
/// has its own context, so tests that boot games run side by side.
/// </summary>
public sealed class TestGame
{
    public const string DATA = "/data";
    public const string SAVE = "/save";

    private static readonly Lazy<FontFamily> _fonts = new(() => FontFamily.Load(new RealFileStore(), Path.Join(RepositoryData(), GameStartup.FONTS_FOLDER)));

    private static readonly string[] _menuPictureFolders = ["Images/Menu", "Images/Services"];

    // The pictures of the first scene, so that booting the menu finds everything it shows.
    private static readonly Lazy<(string Path, byte[] Bytes)[]> _menuPictures = new(() =>
        [.. _menuPictureFolders.SelectMany(folder => Directory.EnumerateFiles(Path.Join(RepositoryData(), folder)))
            .Select(file => (Path.GetRelativePath(RepositoryData(), file).Replace('\\', '/'), File.ReadAllBytes(file)))]);

    /// <param name="privacyAccepted">Whether the player accepted the privacy policy at an earlier start, so the menu asks nothing.</param>
    /// <param name="inAppStore">The platform's store; none: the desktop stand-in.</param>
    /// <param name="audioOutput">A sound output for the music and sounds; none: no music object plays.</param>
    public TestGame(string deviceLanguage = "en", bool withMixer = true, string? languageOverride = null, string? strings = null, bool privacyAccepted = true,
        IInAppStore? inAppStore = null, IAudioOutput? audioOutput = null)
    {
        if (privacyAccepted)
            Preferences.SetInt(PrivacyPolicy.PRIVACY_POLICY_STATUS, 1);
        Files = new TestFileStore();
        foreach (var file in Directory.EnumerateFiles(RepositoryData(), "*.json"))
            Files.Add(Path.Join(DATA, Path.GetFileName(file)), File.ReadAllText(file));
        Files.Add(Path.Join(DATA, GameApplication.STRINGS_FILE_NAME), strings ?? ShippedStrings());
        foreach (var (path, bytes) in _menuPictures.Value)
        {
            var target = Path.Join(DATA, path);
            Files.CreateDirectory(Path.GetDirectoryName(target)!);
            Files.WriteAllBytes(target, bytes);
            Files.Writes.Remove(target);
        }
        Files.CreateDirectory(SAVE);
        Device = new FakeDevice { SystemLanguage = deviceLanguage };
        Host = new HeadlessHost(Log, canvasSize: GameCanvas.Size);
        Host.Engine.Fonts = _fonts.Value;
        Mixer = withMixer ? AudioMixer.CreateDefault() : null;
        Audio = audioOutput is null || Mixer is null ? null : new AudioSystem(audioOutput, Mixer);
        Services = new GameServices(Files, new GameFolders(DATA, SAVE), Preferences, Device, Log, new Engine.Device.SeededRandom(7))
        {
            Mixer = Mixer,
            Audio = Audio,
            LanguageOverride = languageOverride,
            SetTargetFrameRate = FrameRates.Add,
            InAppStore = inAppStore,
        };
    }

    public TestFileStore Files { get; }

    /// <summary>The frame rates the game asked the host for, in order.</summary>
    public List<int> FrameRates { get; } = [];
    public TestPreferences Preferences { get; } = new();
    public FakeDevice Device { get; }
    public MemoryLog Log { get; } = new();
    public AudioMixer? Mixer { get; }

    /// <summary>The sound output the music plays through, when the test gave one.</summary>
    public AudioSystem? Audio { get; }
    public GameServices Services { get; }
    public HeadlessHost Host { get; }
    public World World => Host.World;

    /// <summary>Registers the game, opens the main menu and runs its first frame.</summary>
    public TestGame Boot()
    {
        GameStartup.Register(Host.Engine, Services);
        Host.Engine.Scenes.LoadScene(GameStartup.FIRST_SCENE);
        Host.Step();
        return this;
    }

    /// <summary>Boots and waits through the menu's fade-in and appear animation, until it takes input.</summary>
    public TestGame BootToMenu()
    {
        Boot();
        StepFor(Host.Find<MainMenuUI>(SceneShell.CANVAS_NAME).OpeningTime + 0.05f);
        return this;
    }

    public void Step(int frames = 1) => Host.Step(frames: frames);

    public void StepFor(float seconds) => Host.StepFor(seconds);

    public float MixerDb(string parameter)
    {
        Assert.True(Mixer!.GetFloat(parameter, out var db), $"The mixer has no \"{parameter}\"");
        return db;
    }

    public string Text(string id) => GameApplication.Strings.GetById(id);

    public static string ShippedStrings() => File.ReadAllText(Path.Join(RepositoryData(), GameApplication.STRINGS_FILE_NAME));

    public static string RepositoryData([CallerFilePath] string thisFile = "") =>
        Path.GetFullPath(Path.Join(Path.GetDirectoryName(thisFile), "..", "..", "..", "data"));
}
