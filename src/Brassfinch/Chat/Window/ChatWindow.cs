using Brassfinch.Chat.Animation;
using Brassfinch.Chat.History;
using Brassfinch.Chat.Messages;
using Brassfinch.Chat.Tools;
using Brassfinch.Chat.Widgets;
using Brassfinch.Core;
using Brassfinch.Engine;
using Brassfinch.Engine.Layout;
using Brassfinch.Minigames.Host;
using Brassfinch.Notes.Views;
using Brassfinch.Scenes;
using Brassfinch.Services;
using Brassfinch.Story;
using Brassfinch.Story.Core;
using Brassfinch.Ui.Views;
using Brassfinch.Ui.Widgets;

namespace Brassfinch.Chat.Window;

/// <summary>
/// The controller of the chat screen, the root of the scene "Quest". It plays the story through the
/// quest drive: on every fixed-step tick, when nothing holds the chat and the list is idle, the quest
/// advances and at most one recorded event is handed to the list and to the rest of the game.
/// </summary>
public sealed partial class ChatWindow : Component, IStandingByTimeProvider, IQuestPresenter
{
    public const string CHAT_VIEWS_NAME = "ChatViews";
    public const string WAITING_SKIP_TEXT = "ui_waiting_skip_text";
    public const string WAITING_SKIP_HEADER = "ui_waiting_skip_header";
    public const string EXIT_TEXT = "ui_exit_to_main_menu_text";
    public const string EXIT_HEADER = "ui_exit_to_main_menu_header";

    public MinigameHostWidget? Minigames;
    public MessageList? MessageList;
    public Cheats? Cheats;
    public NotepadGroupsView? NotepadView;
    public NotepadButton? NotepadButton;
    public MusicMixer? Music;
    public OnlineStatusPanelWidget? OnlineStatusPanel;
    public (string Category, string Name)? SlideSound = (MessageList.GENERAL_SOUNDS, "NotepadSlide");
    public FastModeWidget? FastMode;
    public BotUI? Bot;
    public float DefaultMessageDelay = 1f;

    private QuestDriver? _driver;
    private GameOverEvent? _lastGameOver;
    private bool _isReturnFromMinigamePending;

    public Quest Quest => _driver?.Quest ?? throw new InvalidOperationException("The chat has not started its story yet.");

    public QuestDriver? Driver => _driver;

    public EventMonitor? Monitor => _driver?.Monitor;

    public QuestProgress? QuestProgress => _driver?.QuestProgress;

    public QuestEventManager.QuestIterator? GameEventIterator => _driver?.GameEventIterator;

    public QuestEventManager.QuestIterator? HistoryIterator => _driver?.HistoryIterator;

    public bool IsPaused { get; private set; }

    public bool IsStandByMode => _driver?.IsStandByMode ?? false;

    public ViewManager? ViewManager { get; private set; }

    public PopupWatcher? PopupWatcher { get; private set; }

    public RateMyApp RateMyApp { get; } = new();

    /// <summary>The last game over delivered to the chat, won or lost; none before.</summary>
    public GameOverEvent? LastGameOver => _lastGameOver;

    public float GetTimeLeft() => _driver?.StandbyClockTime ?? 0f;

    protected override void Awake()
    {
        ViewManager = GetComponent<ViewManager>();
        PopupWatcher = GetComponent<PopupWatcher>();
    }

    protected override void Start()
    {
        Subscribe();
        GameApplication.DontTurnOffScreen(true);
        GameApplication.UserInput?.SetBackButtonCallback(BackButton);
        if (MessageList is not null)
            ViewManager?.GoTo(MessageList);
        if (GameObject.FindChild(CHAT_VIEWS_NAME) is { } views)
            LayoutRebuilder.ForceRebuildLayoutImmediate(views.RectTransform);
        FadeOutWidget.FadeIn(GameObject, Theme.CHAT_FADE_IN, true, null);
        StartGame();
        // The pace follows the settings in use: a popup's toggle is felt at once, and its Cancel puts it back.
        GameApplication.LiveSettings.Follow(this, FollowSettings);
    }

    /// <summary>Builds the chat from the saved progress and starts the quest.</summary>
    public void StartGame()
    {
        NotepadButton?.Deinitialize();
        _driver?.Dispose();
        _lastGameOver = null;
        MessageList?.Initialize(this);
        _driver = new QuestDriver(ChatQuestSetup.Create(this), this);
        NotepadButton?.Initialize(GameApplication.Notepad, Quest.Interlocutors);
        if (Quest.Interlocutors.Count >= 2)
            OnlineStatusPanel?.Initialize(Quest.Interlocutors);
        if (GameApplication.IsBotActive)
            Cheats?.ToggleBot();
    }

    protected override void FixedUpdate()
    {
        // Each tick counts its own step, so the ticks of a frame add up to the time that passed.
        _driver?.Tick(Time.FixedDeltaTime);
    }

    protected override void Update()
    {
        if (_driver is not null)
            _driver.IsPaused = IsPaused;
        ReturnFromMinigame();
        OpenViewAskedAtStart();
        ShowPathEndWhenReached();
        if (!IsPaused)
            ReadKeys();
    }

    protected override void OnDestroy()
    {
        if (PopupWatcher is not null)
        {
            PopupWatcher.OnAnyPopupShown -= Pause;
            PopupWatcher.OnLastPopupClosed -= Unpause;
        }
        if (MessageList?.Zoom is { } zoom)
        {
            zoom.ZoomedIn -= Pause;
            zoom.ZoomedOut -= Unpause;
        }
        GameApplication.Strings.OnLocalizationChanged -= OnLanguageChanged;
        NotepadButton?.Deinitialize();
        _driver?.Dispose();
        _driver = null;
        KillAnimations();
        if (GameApplication.UserInput?.BackButtonCallback == BackButton)
            GameApplication.UserInput.SetBackButtonCallback(null);
        if (GameApplication.Instance is not null)
            GameApplication.DontTurnOffScreen(false);
    }

    /// <summary>The screen's references are set by its builder after creation, so the window listens from its first frame.</summary>
    private void Subscribe()
    {
        if (PopupWatcher is not null)
        {
            PopupWatcher.OnAnyPopupShown += Pause;
            PopupWatcher.OnLastPopupClosed += Unpause;
        }
        if (MessageList?.Zoom is { } zoom)
        {
            zoom.ZoomedIn += Pause;
            zoom.ZoomedOut += Unpause;
        }
        GameApplication.Strings.OnLocalizationChanged += OnLanguageChanged;
    }

    /// <summary>A language chosen in the settings: the chat on screen and the offered replies are shown again in it.</summary>
    private void OnLanguageChanged()
    {
        if (_driver is null)
            return;
        var localize = Quest.Relocalize();
        MessageList?.Relocalize(localize);
    }

    // The tween runner keeps every tween until it is played out or killed, and the chat's paused
    // animations would keep the whole screen with them (the view manager frees its views' slides).
    private void KillAnimations() => Host.Tweens.KillByTag(ChatAnimations.ID);

    private void FollowSettings(Settings settings)
    {
        EnableFastMode(settings.IsFastMode);
        _driver?.SetWaitPace(settings.WaitPace);
    }

    private void Pause() => SetPaused(true);

    private void Unpause() => SetPaused(false);

    private void SetPaused(bool value)
    {
        IsPaused = value;
        if (_driver is not null)
            _driver.IsPaused = value;
    }
}
