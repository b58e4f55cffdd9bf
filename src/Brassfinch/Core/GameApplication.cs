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
/// The one application object. It builds the global services in a fixed order when it is created,
/// keeps them for the whole run (its object survives scene loads) and offers them through static
/// properties; it applies the sound settings, drives the periodic saving and switches scenes.
/// The steps that build the catalogues and services of other subsystems are in GameApplication.Services.cs.
/// </summary>
public sealed partial class GameApplication : Component
{
    public const string MAIN_MENU_SCENE = "MainMenu";
    public const string QUEST_SCENE = "Quest";
    public const string STRINGS_FILE_NAME = "Strings.json";
    public const int TARGET_FRAME_RATE = 60;
    public const int SCREEN_SLEEP_TIMEOUT = 15;

    private static GameApplication? _instance;
    private bool _isDuplicate;
    private readonly SaveProblemNotice _saveProblemNotice = new();

    /// <summary>What the host gave the game; set by the scene that creates this object.</summary>
    public GameServices? StartupServices;

    /// <summary>The mixer with "SoundsVolume" and "MusicVolume"; empty means the sound settings are not applied.</summary>
    public AudioMixer? Mixer;

    /// <summary>Set once the first-frame work has run.</summary>
    public bool IsInitialized { get; private set; }

    /// <summary>The live application object, or none before start-up.</summary>
    public static GameApplication? Instance => _instance;

    /// <summary>The host's services of the live application object.</summary>
    public static GameServices Services => _instance?.StartupServices ?? throw new InvalidOperationException("The game has not started: there is no application object.");

    public static FileSystem GameFiles { get; private set; } = null!;
    public static SavesManager Saves { get; private set; } = null!;
    public static StringsProject Strings { get; private set; } = null!;
    public static ResourceManager ResourceManager { get; private set; } = null!;

    /// <summary>The settings in use, which the mixer, the chat and the settings screens follow.</summary>
    public static LiveSettings LiveSettings { get; private set; } = null!;

    /// <summary>The current scene's back-key watcher and touch blocker; empty while no scene holds one.</summary>
    public static UserInput? UserInput { get; private set; }

    /// <summary>The current scene's popup queue; empty while no scene holds one.</summary>
    public static PopupManager? Popups { get; private set; }

    /// <summary>True while the autoplay bot plays the story.</summary>
    public static bool IsBotActive { get; set; }

    protected override void Awake()
    {
        if (_instance is { } live && live != this && IsLive(live))
        {
            // The first scene was loaded again: the services of the first object stay.
            _isDuplicate = true;
            Destroy(GameObject);
            return;
        }
        var services = StartupServices ?? throw new InvalidOperationException($"\"{GameObject.Path}\": the application object was built without the host's services.");
        services.RequestFrameRate(TARGET_FRAME_RATE);
        _instance = this;
        // Tweens of this engine never start by themselves, so there is nothing to switch off here.
        InitializeFileSystem(services);
        LiveSettings = new LiveSettings(services.Preferences, services.Device.PrefersReducedMotion);
        LiveSettings.Follow(this, settings => AccessSettings.Apply(Host, settings));
        InitializeUser(services);
        InitializeStrings(services);
        InitializeNotepad();
        InitializeContent();
        InitializeResourceManager(services);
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
        if (!IsInitialized)
        {
            // The mixer follows the sound and music switches from the first frame on.
            LiveSettings.Follow(this, settings => AudioSettings.Apply(Mixer, settings));
            InitializeAnalytics();
            IsInitialized = true;
        }
        Saves?.Update(Time.UnscaledDeltaTime);
        SaveNoticePopups.ShowWaiting(Strings);
        StepAudio(Time.UnscaledDeltaTime);
        TellSaveProblem();
    }

    // The mixer's blends and every voice's gain move on with the frame, here and only here, so a mood
    // changes over its own time whatever scene is up; without a sound output the mixer still blends.
    private void StepAudio(float deltaSeconds)
    {
        var services = Services;
        if (services.Audio is { } audio)
            audio.Update(deltaSeconds);
        else
            Mixer?.Update(deltaSeconds);
    }

    // Shown over whatever scene is open, once each time saving starts to fail; kept for a scene with popups.
    private void TellSaveProblem()
    {
        if (Saves?.WriteProblem is not { } problem || Popups is null)
            return;
        if (_saveProblemNotice.Take(problem, Strings) is { } told)
            OkPopup.Show(told.Text, told.Header, null);
    }

    protected override void OnDestroy()
    {
        if (_instance == this)
            _instance = null;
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
        if (_instance?.Host.Scenes.ActiveScene is { } scene)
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

    public static void RegisterUserInput(UserInput userInput) => UserInput = userInput;

    public static void UnregisterUserInput() => UserInput = null;

    /// <summary>Called by the scene's popup queue when it is created and destroyed.</summary>
    public static void RegisterPopups(PopupManager? popups) => Popups = popups;

    // An object left behind by an engine that is no longer running (a finished test) is not live.
    private bool IsLive(GameApplication other) => !other.IsDestroyed && other.GameObject.World == World;

    private static void LoadScene(string name)
    {
        var app = _instance ?? throw new InvalidOperationException($"Cannot load \"{name}\": the game has not started.");
        // A scene change is a moment the saves are on disk (the chat, closing, waits again for its own).
        Saves?.Drain();
        app.Host.Scenes.LoadScene(name);
    }

    private static void InitializeFileSystem(GameServices services) => GameFiles = new FileSystem(services.Folders.DataFolder);

    private static void InitializeUser(GameServices services)
    {
        var storage = new SaveStorage(services.Files, services.Log, () => services.Device.LocalNow);
        _storage = storage;
        Saves = new SavesManager(storage, SavesManager.GetUserSavePath(services.Folders.SaveFolder));
    }

    private static void InitializeStrings(GameServices services)
    {
        Strings = StringsProject.Load(services.Files, GameFiles.GetPath(STRINGS_FILE_NAME), services.Preferences, services.Device.SystemLanguage);
        if (!string.IsNullOrEmpty(services.LanguageOverride))
            Strings.ForceLanguage(services.LanguageOverride);
        // From here on a saved story is checked against the chapters the data has.
        _storage!.Rules = new SaveRules(new DialoguesManager(services.Files, GameFiles.Root, Strings));
        SaveNoticePopups.Listen(_storage, Strings);
    }

    private static void InitializeResourceManager(GameServices services) =>
        ResourceManager = new ResourceManager(services.Files, GameFiles, services.Log, services.Pictures);

    // The steps of the catalogues and services (GameApplication.Services.cs).
    partial void InitializeNotepad();

    partial void InitializeContent();

    partial void InitializeAchievements();

    partial void InitializeGPG();

    partial void InitializeInAppStore();

    partial void InitializeNotifier();

    partial void InitializeAnalytics();
}
