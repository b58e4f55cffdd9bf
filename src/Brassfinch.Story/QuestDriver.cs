namespace Brassfinch.Story;

/// <summary>
/// The drive of a story screen without the screen: it builds the quest with its data and saved progress,
/// takes at most one recorded event per tick from the "Game" iterator, shows it on the presenter and
/// hands it to the listeners, and restarts after a lost game as a new screen would. The chat window and
/// the terminal both play through it.
/// </summary>
public sealed class QuestDriver : IDisposable
{
    /// <summary>The typing delay in fast mode.</summary>
    public const float FAST_MESSAGE_DELAY = 0.1f;

    private readonly QuestDriverSetup _setup;
    private readonly IQuestPresenter _presenter;
    private readonly List<(Interlocutor Partner, Action Handler)> _attitudeHandlers = [];
    private bool _isFastMode;
    private WaitPace _waitPace;

    // The wait whose clock is on screen, from its start event to its end event.
    private StartStandingByEvent? _shownWait;

    /// <summary>Builds the first story screen and starts its quest (as the chat window does when created and started).</summary>
    public QuestDriver(QuestDriverSetup setup, IQuestPresenter presenter)
    {
        _setup = setup;
        _presenter = presenter;
        _isFastMode = setup.IsFastMode;
        _waitPace = setup.WaitPace;
        StartSession();
    }

    public Quest Quest { get; private set; } = null!;

    public QuestProgress QuestProgress { get; private set; } = null!;

    public EventMonitor Monitor { get; private set; } = null!;

    public QuestEventManager.QuestIterator GameEventIterator { get; private set; } = null!;

    public QuestEventManager.QuestIterator HistoryIterator { get; private set; } = null!;

    /// <summary>While true the story neither advances nor delivers (a popup, a zoomed photo, a screen sliding away).</summary>
    public bool IsPaused { get; set; }

    /// <summary>Between the start and the end of a wait.</summary>
    public bool IsStandByMode { get; private set; }

    /// <summary>
    /// What the wait's clock shows: the story seconds still to run, or, when waits do not last, the wait's
    /// own length for the moment its clock is up (the quest has passed it already).
    /// </summary>
    public float StandbyClockTime =>
        _waitPace == WaitPace.NoWaiting && _shownWait is { } wait ? wait.StandingByTime : Quest.StandbyTimeLeft;

    /// <summary>Story screens started so far, the first one included; each restart adds one.</summary>
    public int Sessions { get; private set; }

    /// <summary>
    /// One fixed-step tick: when not paused and the presenter is idle, the quest advances by the frame's
    /// unscaled time and one recorded event is delivered.
    /// </summary>
    public void Tick(float unscaledDeltaTime)
    {
        if (IsPaused || !_presenter.IsReadyForNextEvent)
            return;
        Quest.Update(unscaledDeltaTime);
        // What is about to be shown is on disk first: a restart then shows again only the last event. Only
        // a tick that recorded events and shows one waits for their save (in play, about once a second).
        if (QuestProgress.SaveNewEvents() && _setup.WaitsForSavesBeforeShowing && !GameEventIterator.IsEnd)
            _setup.Saves.Drain();
        ProccessEventFromGame();
        if (IsStandByMode)
            _presenter.UpdateStandingByMessage(StandbyClockTime);
    }

    /// <summary>
    /// How many frames of <paramref name="frameTime"/> can pass as one without changing what happens: while
    /// a character types and everything recorded is shown, nothing is due before the typing delay is over.
    /// A drive without a screen jumps its clock that far (the same elapsed time as frame by frame).
    /// </summary>
    public int FramesUntilDue(float frameTime)
    {
        if (IsPaused || !GameEventIterator.IsEnd || Quest.Mode != Quest.QuestMode.Typing || !_presenter.IsReadyForNextEvent)
            return 1;
        var frames = Math.Ceiling(Quest.TimeLeft / (double)frameTime);
        return frames > 1 ? (int)Math.Min(frames, int.MaxValue) : 1;
    }

    /// <summary>A whole frame where no application loop runs the saves: the tick, then the saves' update.</summary>
    public void Frame(float unscaledDeltaTime)
    {
        Tick(unscaledDeltaTime);
        _setup.Saves.Update(unscaledDeltaTime);
    }

    public void LeftChoice() => Quest.ChooseFirstOption();

    public void RightChoice() => Quest.ChooseSecondOption();

    public void SkipWaiting() => Quest.SkipWaiting();

    /// <summary>The minigame is on screen: the quest waits for it.</summary>
    public void StartMinigame() => Quest.StartMinigame();

    public void GoToNode(int id) => Quest.GoToNode(id, 0);

    public void EnableFastMode(bool value)
    {
        _isFastMode = value;
        Quest.MessagesDelay = value ? FAST_MESSAGE_DELAY : _setup.DefaultMessageDelay;
    }

    /// <summary>The waits run at <paramref name="pace"/> from now on, a running one too.</summary>
    public void SetWaitPace(WaitPace pace)
    {
        _waitPace = pace;
        Quest.WaitPace = pace;
    }

    /// <summary>After a lost game: back to the last key point, then a new story screen on the rewound progress.</summary>
    public void Restart()
    {
        QuestProgress.RewindToKeyPoint();
        EndSession();
        StartSession();
    }

    /// <summary>Leaving the story screen: everything is saved and the progress let go.</summary>
    public void Dispose() => EndSession();

    private void StartSession()
    {
        // As the application's StartGame does before the story screen loads.
        _setup.Saves.IsGameCompleted = false;
        _setup.Saves.IsGameStarted = true;

        QuestProgress = _setup.Saves.StartProgressMonitoring(_setup.SnapshotChapters());
        var data = new QuestData(
            new DialoguesManager(_setup.Files, _setup.GameFiles.Root, _setup.Strings),
            new Reactions(_setup.Files, _setup.GameFiles.GetPath(Reactions.FILE_NAME)))
        {
            StartChapter = _setup.StartChapter,
        };
        Quest = new Quest(data, QuestProgress, _setup.Log, _setup.CreateMinigame);
        EnableFastMode(_isFastMode);
        SetWaitPace(_waitPace);
        if (_setup.Listeners.Karma is { } karma)
            Quest.OnKarma += karma;

        GameEventIterator = Quest.CreateIterator("Game").ToEnd();
        HistoryIterator = Quest.CreateIterator("History").ToEnd();
        _presenter.LoadHistory(HistoryIterator);

        Monitor = new EventMonitor();
        foreach (var (listener, types) in _setup.Listeners.InOrder(_setup.Saves))
        {
            if (listener is not null)
                Monitor.AddListener(listener, types);
        }
        _setup.Listeners.Started(QuestProgress);
        WatchAttitudes();

        IsStandByMode = false;
        _shownWait = null;
        Sessions++;
        // The last recorded event is delivered once more, so the screen shows again what was pending.
        GameEventIterator.MovePrev();
        Quest.Start();
    }

    private void WatchAttitudes()
    {
        if (_setup.Listeners.RelationshipLevelChanged is not { } changed)
            return;
        foreach (var partner in Quest.Interlocutors)
        {
            void Handler() => changed(partner.InterlocutorType, partner.AttitudeValue);
            partner.AttitudeLevelChanged += Handler;
            _attitudeHandlers.Add((partner, Handler));
        }
    }

    private void EndSession()
    {
        foreach (var (partner, handler) in _attitudeHandlers)
            partner.AttitudeLevelChanged -= handler;
        _attitudeHandlers.Clear();
        if (_setup.Saves.QuestProgress == QuestProgress)
        {
            _setup.Saves.StopProgressMonitoring();
        }
        else
        {
            QuestProgress.SaveAll();
            _setup.Saves.Drain();
        }
    }

    private void ProccessEventFromGame()
    {
        if (GameEventIterator.IsEnd)
            return;
        var questEvent = GameEventIterator.GenerateEvent();
        if (questEvent is not null)
        {
            if (questEvent is StartStandingByEvent wait)
            {
                IsStandByMode = true;
                _shownWait = wait;
            }
            else if (questEvent.Type == QuestEventType.EndStandingBy)
            {
                IsStandByMode = false;
                _shownWait = null;
            }
            _presenter.Present(questEvent, Quest);
            Monitor.Notify(questEvent);
        }
        GameEventIterator.MoveNext();
    }
}
