using Brassfinch.Engine;
using Brassfinch.Engine.Audio;
using Brassfinch.Engine.Device;
using Brassfinch.Engine.Popups;
using Brassfinch.Story;
using Brassfinch.Story.Core;
using Brassfinch.Story.Core.Saves;
using Brassfinch.Ui.Popups;

namespace Brassfinch.Core;

/// <summary>
/// The one application object. It builds the global services in a fixed order when it is created and
/// keeps them in its game's <see cref="GameContext"/> for the whole run (its object survives scene loads);
/// its static properties forward to that context. It applies the sound settings, drives the periodic
/// saving and switches scenes.
/// The steps that build the catalogues and services of other subsystems are in GameApplication.Services.cs.
/// </summary>
public sealed partial class GameApplication : Component
{
    public const string MAIN_MENU_SCENE = "MainMenu";
    public const string QUEST_SCENE = "Quest";
    public const string STRINGS_FILE_NAME = "Strings.json";
    public const int TARGET_FRAME_RATE = 60;
    public const int SCREEN_SLEEP_TIMEOUT = 15;

    private bool _isDuplicate;
    private readonly SaveProblemNotice _saveProblemNotice = new();

    /// <summary>The game this object starts; set by the template that creates it.</summary>
    public GameContext? Context;

    /// <summary>The mixer with "SoundsVolume" and "MusicVolume"; empty means the sound settings are not applied.</summary>
    public AudioMixer? Mixer;

    /// <summary>Set once the first-frame work has run.</summary>
    public bool IsInitialized { get; private set; }

    // The static entry points below forward to the game running in this flow of control (GameContext).
    private static GameContext Current => GameContext.Required;

    /// <summary>The live application object, or none before start-up.</summary>
    public static GameApplication? Instance => GameContext.Current?.Application;

    /// <summary>The host's services of the live game.</summary>
    public static GameServices Services => Current.Services;

    public static FileSystem GameFiles => Current.GameFiles;
    public static SavesManager Saves => Current.Saves;
    public static StringsProject Strings => Current.Strings;
    public static ResourceManager ResourceManager => Current.ResourceManager;

    /// <summary>The settings in use, which the mixer, the chat and the settings screens follow.</summary>
    public static LiveSettings LiveSettings => Current.LiveSettings;

    /// <summary>The current scene's back-key watcher and touch blocker; empty while no scene holds one.</summary>
    public static UserInput? UserInput => GameContext.Current?.UserInput;

    /// <summary>The current scene's popup queue; empty while no scene holds one.</summary>
    public static PopupManager? Popups => GameContext.Current?.Popups;

    /// <summary>True while the autoplay bot plays the story.</summary>
    public static bool IsBotActive
    {
        get => GameContext.Current?.IsBotActive ?? false;
        set => Current.IsBotActive = value;
    }

    // The context this object fills and runs; set before its first frame.
    private GameContext Game => Context ?? throw new InvalidOperationException($"\"{GameObject.Path}\": the application object was built without its game.");

    protected override void Awake()
    {
        var game = Game;
        if (game.Application is { } live && live != this && IsLive(live))
        {
            // The first scene was loaded again: the services of the first object stay.
            _isDuplicate = true;
            Destroy(GameObject);
            return;
        }
        game.MakeCurrent();
        var services = game.Services;
        services.RequestFrameRate(TARGET_FRAME_RATE);
        game.Application = this;
        // Tweens of this engine never start by themselves, so there is nothing to switch off here.
        InitializeFileSystem(game);
        game.LiveSettings = new LiveSettings(services.Preferences, services.Device.PrefersReducedMotion);
        game.LiveSettings.Follow(this, settings => AccessSettings.Apply(Host, settings));
        InitializeUser(game);
        InitializeStrings(game);
        InitializeNotepad();
        InitializeContent();
        InitializeResourceManager(game);
        InitializeAchievements();
        InitializeGPG();
        InitializeInAppStore();
        InitializeNotifier();
        DontDestroyOnLoad(GameObject);
        services.Device.SleepTimeout = SCREEN_SLEEP_TIMEOUT;
    }

    protected override void Update()
    {
        if (_isDuplicate)
            return;
        var game = Game;
        if (!IsInitialized)
        {
            // The mixer follows the sound and music switches from the first frame on.
            game.LiveSettings.Follow(this, settings => AudioSettings.Apply(Mixer, settings));
            InitializeAnalytics();
            IsInitialized = true;
        }
        game.Saves?.Update(Time.UnscaledDeltaTime);
        game.SaveNotices.ShowWaiting(game.Strings, game.Popups);
        StepAudio(game.Services, Time.UnscaledDeltaTime);
        TellSaveProblem(game);
    }

    // The mixer's blends and every voice's gain move on with the frame, here and only here, so a mood
    // changes over its own time whatever scene is up; without a sound output the mixer still blends.
    private void StepAudio(GameServices services, float deltaSeconds)
    {
        if (services.Audio is { } audio)
            audio.Update(deltaSeconds);
        else
            Mixer?.Update(deltaSeconds);
    }

    // Shown over whatever scene is open, once each time saving starts to fail; kept for a scene with popups.
    private void TellSaveProblem(GameContext game)
    {
        if (game.Saves?.WriteProblem is not { } problem || game.Popups is null)
            return;
        if (_saveProblemNotice.Take(problem, game.Strings) is { } told)
            OkPopup.Show(told.Text, told.Header, null);
    }

    protected override void OnDestroy()
    {
        if (Context is { } game && game.Application == this)
            game.Application = null;
    }

    /// <summary>A new story run: the save notes the game as started and not completed, then "Quest" loads.</summary>
    public static void StartGame()
    {
        Saves.IsGameCompleted = false;
        Saves.IsGameStarted = true;
        LoadScene(QUEST_SCENE);
    }

    public static void ExitToMainMenu() => LoadScene(MAIN_MENU_SCENE);

    /// <summary>Builds the screen on view again (after a change of the text size or the palette), as a return to it would.</summary>
    public static void RebuildScreen()
    {
        if (Instance?.Host.Scenes.ActiveScene is { } scene)
            LoadScene(scene);
    }

    public static void ExitGame() => Services.Device.Quit();

    /// <summary>
    /// Puts <paramref name="settings"/> in use without storing them: the mixer (0 / -80 dB and -10 / -80 dB),
    /// the chat's pace and the screens that show a setting follow.
    /// </summary>
    public static void ApplySettings(Settings settings) => LiveSettings.Set(settings);

    /// <summary>True keeps the screen awake; false lets it sleep after 15 seconds.</summary>
    public static void DontTurnOffScreen(bool value) =>
        Services.Device.SleepTimeout = value ? IDevice.NEVER_SLEEP : SCREEN_SLEEP_TIMEOUT;

    public static void RegisterUserInput(UserInput userInput) => Current.UserInput = userInput;

    public static void UnregisterUserInput()
    {
        if (GameContext.Current is { } game)
            game.UserInput = null;
    }

    /// <summary>Called by the scene's popup queue when it is created and destroyed.</summary>
    public static void RegisterPopups(PopupManager? popups)
    {
        if (GameContext.Current is { } game)
            game.Popups = popups;
    }

    // An object left behind by an engine that is no longer running is not live.
    private bool IsLive(GameApplication other) => !other.IsDestroyed && other.GameObject.World == World;

    private static void LoadScene(string name)
    {
        var app = Instance ?? throw new InvalidOperationException($"Cannot load \"{name}\": the game has not started.");
        // A scene change is a moment the saves are on disk (the chat, closing, waits again for its own).
        app.Game.Saves?.Drain();
        app.Host.Scenes.LoadScene(name);
    }

    private static void InitializeFileSystem(GameContext game) => game.GameFiles = new FileSystem(game.Services.Folders.DataFolder);

    private static void InitializeUser(GameContext game)
    {
        var services = game.Services;
        var storage = new SaveStorage(services.Files, services.Log, () => services.Device.LocalNow);
        game.Storage = storage;
        game.Saves = new SavesManager(storage, SavesManager.GetUserSavePath(services.Folders.SaveFolder));
    }

    private static void InitializeStrings(GameContext game)
    {
        var services = game.Services;
        var strings = StringsProject.Load(services.Files, game.GameFiles.GetPath(STRINGS_FILE_NAME), services.Preferences, services.Device.SystemLanguage);
        if (!string.IsNullOrEmpty(services.LanguageOverride))
            strings.ForceLanguage(services.LanguageOverride);
        game.Strings = strings;
        // From here on a saved story is checked against the chapters the data has.
        var storage = game.Storage!;
        storage.Rules = new SaveRules(new DialoguesManager(services.Files, game.GameFiles.Root, strings));
        game.SaveNotices.Listen(storage, strings);
    }

    private static void InitializeResourceManager(GameContext game)
    {
        var services = game.Services;
        game.ResourceManager = new ResourceManager(services.Files, game.GameFiles, services.Log, services.Pictures);
    }

    // The steps of the catalogues and services (GameApplication.Services.cs).
    partial void InitializeNotepad();

    partial void InitializeContent();

    partial void InitializeAchievements();

    partial void InitializeGPG();

    partial void InitializeInAppStore();

    partial void InitializeNotifier();

    partial void InitializeAnalytics();
}
