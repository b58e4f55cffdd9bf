/*
 * Runs a QuestDriver over a small chapter and watches it from outside. The constructor writes the
 * chapter and its reactions to the test file store, NewDriver connects recording listeners and a
 * recording Presenter, and the tests advance time with Tick or RunUntil and answer with LeftChoice
 * or RightChoice. The quest records events first and the driver delivers them later, so a test
 * usually waits for a quest mode and for delivery to catch up. Building a second driver on the
 * same saves plays the part of a restarted game.
 */
using Brassfinch.Story;
using Brassfinch.Story.Core;
using Brassfinch.Story.Core.Saves;
using Brassfinch.Tests.Support;
using static Brassfinch.Story.QuestEventType;
using static Brassfinch.Tests.Support.ChapterJson;

namespace Brassfinch.Tests.Story;

public class QuestDriverTests
{
    private const string DATA = "/data";
    private const float FRAME = 1f / 60f;

    /// <summary>
    /// xUnit creates the class anew for each test, so saves and recorded lists start empty every
    /// time.
    /// </summary>
    private readonly TestSaves _saves = new();
    private readonly Presenter _presenter = new();
    private readonly List<string> _heard = [];
    private readonly List<(InterlocutorType, int)> _levelChanges = [];

    public QuestDriverTests()
    {
        _saves.Files.CreateDirectory(DATA);
        // The path is 1, 2, 6, 3, 4, 5: both replies of node 2 lead to 6, node 3 is the key point
        // a restart returns to, node 4 waits five seconds and node 5 loses the game.
        _saves.Files.WriteAllText(DATA + "/01_Cellar.json", Chapter("01_Cellar", 1,
            Npc(1, "hi", 2),
            Player(2, "a", 6, "b", 6),
            Npc(6, "after", 3),
            Npc(3, "key", 4, "KEY_POINT"),
            Npc(4, "wait", 5, "WAIT", "5"),
            Npc(5, "lost", -1, "ENDING", "FAIL")));
        // The first reply of node 2 adds 20 to Magpie's attitude, which carries it from the 0 to 9
        // band into the 10 to 99 band and so causes a level change. The second reply has no entry.
        _saves.Files.WriteAllText(DATA + "/Reactions.json", """
            { "ReactionEntries": [ { "ChapterName": "01_Cellar", "NodeID": 2, "MessageIndex": 0, "Type": 0, "Interlocutor": 0, "AttitudeValue": 20 } ],
              "Attitudes": [
                { "InterlocutorType": 0, "Description": "", "LowBorder": 0, "HighBorder": 9, "NextNodeID": 0 },
                { "InterlocutorType": 0, "Description": "", "LowBorder": 10, "HighBorder": 99, "NextNodeID": 0 } ] }
            """);
        Saves = new SavesManager(_saves.Storage, TestSaves.USER_FILE);
    }

    /// <summary>
    /// Settable so that a test can swap in a fresh manager that knows nothing but what is on disk.
    /// </summary>
    private SavesManager Saves { get; set; }

    /// <summary>
    /// Uses whatever Saves holds at the time of the call, so a later driver continues the progress
    /// of an earlier one.
    /// </summary>
    private QuestDriver NewDriver(bool isFastMode = false)
    {
        var listeners = new QuestListeners
        {
            Notepad = Listener("notepad"),
            Content = Listener("content"),
            Achievements = Listener("achievements"),
            Analytics = Listener("analytics"),
            RelationshipLevelChanged = (type, value) => _levelChanges.Add((type, value)),
        };
        // Listeners added here hear just the types named, and come after the built-in ones in the
        // order of delivery.
        listeners.Add(Listener("rate"), QuestEventType.BeginChapter);
        listeners.Add(Listener("music"), QuestEventType.Music);
        listeners.Add(Listener("online"), QuestEventType.OnlineStatus);
        return new(new QuestDriverSetup
        {
            IsFastMode = isFastMode,
            Files = _saves.Files,
            GameFiles = new FileSystem(DATA),
            Strings = TestStrings.Create("EN"),
            Saves = Saves,
            Log = _saves.Log,
            Listeners = listeners,
        }, _presenter);
    }

    private IEventListener Listener(string name) => new Recorder(e => _heard.Add($"{name} {e.Type}"));

    /// <summary>Frames until the quest asks for something or the story stops moving.</summary>
    private static void RunUntil(QuestDriver driver, Func<bool> done, int maxFrames = 2000)
    {
        // The condition is tested before each frame, so nothing runs if it already holds. Reaching
        // maxFrames is not reported; the assertions after the call have to notice it. The default
        // of 2000 frames is about 33 seconds of game time.
        for (var i = 0; i < maxFrames && !done(); i++)
            driver.Frame(FRAME);
    }

    /// <summary>
    /// True once the recorded events have been delivered. The quest's mode can run ahead of that,
    /// which is why tests ask for both.
    /// </summary>
    private static bool CaughtUp(QuestDriver driver) => driver.GameEventIterator.IsEnd;

    [Fact]
    public void ListenersHearEachTypeInTheirSubscriptionOrder()
    {
        var monitor = NewDriver().Monitor;

        string Names(QuestEventType type) => string.Join(",", monitor.GetListeners(type).Select(l => l is Recorder ? "x" : "saves"));
        // With the names heard in the next test this reads content, achievements, saves,
        // analytics, rate: progress is saved before analytics hears of the chapter.
        Assert.Equal("x,x,saves,x,x", Names(BeginChapter));
        Assert.Equal("x,x,saves,x", Names(GameOver));
        Assert.Equal("x,x", Names(QuestEventType.Message));
        Assert.Equal("saves", Names(StartStandingBy));
        Assert.Equal("x", Names(QuestEventType.Music));
    }

    [Fact]
    public void OneEventIsDeliveredPerTickAndNothingMovesWhileThePresenterIsBusyOrTheDriveIsPaused()
    {
        var driver = NewDriver();
        driver.Tick(FRAME);
        driver.Tick(FRAME);
        Assert.Equal([BeginChapter, Typing], _presenter.Shown);
        Assert.Equal(["content BeginChapter", "achievements BeginChapter", "analytics BeginChapter", "rate BeginChapter"], _heard);

        // Two seconds of ticks pass while busy and two more while paused, each longer than the
        // one-second step that ends the typing below. The unchanged Typing mode shows that the
        // quest's clock stood still, not just the delivery.
        _presenter.IsBusy = true;
        for (var i = 0; i < 120; i++)
            driver.Tick(FRAME);
        driver.IsPaused = true;
        _presenter.IsBusy = false;
        for (var i = 0; i < 120; i++)
            driver.Tick(FRAME);
        Assert.Equal(2, _presenter.Shown.Count);
        Assert.Equal(Quest.QuestMode.Typing, driver.Quest.Mode);

        // The message and the choice after it are recorded in one update and delivered on two ticks.
        driver.IsPaused = false;
        driver.Tick(1f);
        Assert.Equal(["notepad Message", "achievements Message"], _heard.TakeLast(2));
        Assert.Equal(QuestEventType.Message, _presenter.Shown[^1]);
        driver.IsPaused = false;
        RunUntil(driver, () => driver.Quest.IsWaitingForPlayer && CaughtUp(driver));
        Assert.Equal([BeginChapter, Typing, QuestEventType.Message, Choice], _presenter.Shown);
    }

    [Fact]
    public void ADeliveredChoiceIsSavedOnTheNextFrameAndAnAttitudeLevelChangeIsReported()
    {
        var driver = NewDriver();
        RunUntil(driver, () => driver.Quest.IsWaitingForPlayer && CaughtUp(driver));

        Assert.Contains("\"Type\": 4", _saves.Files.Text(TestSaves.ROOT + "/Chapters/01_Cellar.json"), StringComparison.Ordinal);
        // No frame runs before the check, so the change is reported from within the call itself.
        driver.LeftChoice();
        Assert.Equal([(InterlocutorType.Magpie, 20)], _levelChanges);
    }

    [Fact]
    public void AWaitIsShownCountingDownAndAfterTheLostGameARestartReplaysFromTheKeyPoint()
    {
        var driver = NewDriver();
        RunUntil(driver, () => driver.Quest.IsWaitingForPlayer && CaughtUp(driver));
        driver.RightChoice();
        RunUntil(driver, () => driver.IsStandByMode);
        driver.Frame(FRAME);
        // One or a few frames of 1/60 second have been taken from the five seconds, hence a range
        // and not an exact value.
        Assert.InRange(_presenter.StandingBy[^1], 4.9f, 5f);

        RunUntil(driver, () => driver.Quest.IsGameOver && CaughtUp(driver), 5000);
        Assert.Equal(GameOver, _presenter.Shown[^1]);
        // Cleared so that the list compared below holds just what the restart presents.
        _presenter.Shown.Clear();

        driver.Restart();

        Assert.Equal(2, driver.Sessions);
        // The restart must leave the manager and the driver on the same progress object; otherwise
        // later saves would miss what the driver records.
        Assert.Same(driver.QuestProgress, Saves.QuestProgress);
        RunUntil(driver, () => driver.Quest.IsWaitingForNpc && CaughtUp(driver));
        Assert.Equal([KeyPoint, Typing], _presenter.Shown);
        Assert.Equal(3, driver.Quest.NodeIterator!.Current!.ID);
    }

    [Fact]
    public void ANewDriverOnTheSameSavesDeliversTheLastRecordedEventAgainAndGoesOn()
    {
        var first = NewDriver();
        RunUntil(first, () => first.Quest.IsWaitingForPlayer && CaughtUp(first));
        first.Dispose();
        Assert.Null(Saves.QuestProgress);
        _presenter.Shown.Clear();

        var second = NewDriver();
        second.Tick(FRAME);

        Assert.Equal([Choice], _presenter.Shown);
        // The history counts the four recorded events BeginChapter, Typing, Message and Choice, so
        // the Choice that is presented again is already part of it.
        Assert.Equal(4, _presenter.HistoryLength);
        Assert.True(second.Quest.IsWaitingForPlayer);
    }

    [Fact]
    public void AReplyIsOnDiskBeforeTheNextEventIsShownSoAKilledGameDoesNotAskItAgain()
    {
        var first = NewDriver();
        RunUntil(first, () => first.Quest.IsWaitingForPlayer && CaughtUp(first));
        first.LeftChoice();
        first.Tick(FRAME);
        Assert.Equal(Answer, _presenter.Shown[^1]);
        _presenter.Shown.Clear();

        // Killed here: nothing more is written; a new process reads what is on disk.
        Saves = new SavesManager(_saves.Storage, TestSaves.USER_FILE);
        var second = NewDriver();
        second.Tick(FRAME);

        // The typing the reply led to was recorded with it and comes next; the reply is not asked again.
        Assert.Equal([Typing], _presenter.Shown);
        Assert.True(second.Quest.IsWaitingForNpc);
    }

    [Fact]
    public void FastModeTypesInATenthOfASecondFromTheStartAndCanBeSwitchedBack()
    {
        var driver = NewDriver(isFastMode: true);
        // Checked before any tick: the first typing already runs on the short delay, as TimeLeft
        // shows.
        Assert.Equal(0.1f, driver.Quest.MessagesDelay);
        Assert.Equal(0.1f, driver.Quest.TimeLeft);

        driver.EnableFastMode(false);
        Assert.Equal(1f, driver.Quest.MessagesDelay);
        // The restart keeps the delay chosen last and does not go back to the fast mode the driver
        // was set up with.
        driver.Restart();
        Assert.Equal(1f, driver.Quest.MessagesDelay);
    }

    private sealed class Recorder(Action<QuestEvent> onEvent) : IEventListener
    {
        public void OnEvent(QuestEvent questEvent) => onEvent(questEvent);
    }

    private sealed class Presenter : IQuestPresenter
    {
        public bool IsBusy { get; set; }
        public List<QuestEventType> Shown { get; } = [];
        public List<float> StandingBy { get; } = [];
        public int HistoryLength { get; private set; }

        /// <summary>
        /// The driver holds back events and time while this is false, so a test stalls the story by
        /// setting IsBusy.
        /// </summary>
        public bool IsReadyForNextEvent => !IsBusy;

        public void LoadHistory(QuestEventManager.QuestIterator history) => HistoryLength = history.ProvidePrevEvents(100).Count;

        public void Present(QuestEvent questEvent, Quest quest) => Shown.Add(questEvent.Type);

        public void UpdateStandingByMessage(float timeLeft) => StandingBy.Add(timeLeft);
    }
}
