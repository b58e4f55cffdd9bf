/*
 * Sets up and plays a fixed story for the history tests. The constructor writes two chapters and
 * an empty reactions table to the test saves and creates the texts; NewDriver then starts a drive
 * over them, and PlayLostThenWon steers it through one loss and one win. Input is given only when
 * the drive has presented its events and stands still, which RunUntil reaches by stepping frames.
 * HistoryOf turns the finished drive into the history that tests read.
 */
using Brassfinch.History;
using Brassfinch.Story.Core.Saves;
using Brassfinch.Story.Core;
using Brassfinch.Story;
using Brassfinch.Tests.Support;
using static Brassfinch.Tests.Support.ChapterJson;

namespace Brassfinch.Tests.History;

/// <summary>
/// A two-chapter story played through the quest drive on in-memory saves: the player loses once after
/// the key point, restarts, then hides and wins in the second chapter. Texts carry "ё" and rich text for the search.
/// </summary>
internal sealed class HistoryRun
{
    public const string DATA = "/data";
    private const float FRAME = 1f / 60f;

    public HistoryRun(string language = "EN")
    {
        Saves.Files.CreateDirectory(DATA);
        // Messages are linked by number: an Npc line names its successor, a Player line one for
        // each reply. Both replies at 2 lead to 3; at 7 the door leads to 8 and the FAIL ending,
        // hiding leads through 9 to 10, whose ending names the second chapter. Search tests count
        // on these exact texts, so a changed wording shifts their numbers.
        Saves.Files.WriteAllText(DATA + "/01_Cellar.json", Chapter("01_Cellar", 1,
            Npc(1, "Hi, it is dark here", 2),
            Player(2, "Where are you?", 3, "Who is this?", 3),
            Npc(3, "In a cellar. There is a <b>Ёлка</b> drawn on the wall", 4),
            Npc(4, "", 5, "KEY_POINT"),
            Npc(5, "Look", 6, "PHOTO", "Door.jpg"),
            Npc(6, "Battery low", 7, "WAIT", "30"),
            Player(7, "Run for the door", 8, "Hide behind the elka", 9),
            Npc(8, "They caught me", -1, "ENDING", "FAIL"),
            Npc(9, "Hiding", 10),
            Npc(10, "", -1, "ENDING", "02_Cellar")));
        Saves.Files.WriteAllText(DATA + "/02_Cellar.json", Chapter("02_Cellar", 1,
            Npc(1, "I am out! The ёлка saved me", 2, type: "Helga"),
            Npc(2, "Tags <script>alert(1)</script> & *stars* _here_", 3, type: "Helga"),
            Npc(3, "Home", -1, "ENDING", "SUCCESS")));
        Saves.Files.WriteAllText(DATA + "/Reactions.json", """{ "ReactionEntries": [], "Attitudes": [] }""");
        Strings = TestStrings.Create(language,
            ("history_lost_branch", "Здесь проиграно — снова", "Lost here — tried again"),
            ("history_ending_won", "Победа", "Won"),
            ("history_ending_lost", "Поражение", "Lost"),
            ("content_name_cellar", "Подвал", "The cellar"),
            ("transcript_photo", "Фото: {0}", "Photo: {0}"));
        UserSaves = new SavesManager(Saves.Storage, TestSaves.USER_FILE);
    }

    public TestSaves Saves { get; } = new();

    public StringsProject Strings { get; }

    public SavesManager UserSaves { get; }

    /// <summary>
    /// Drivers from the same run share its files and user saves, so a second one sees what the
    /// first has saved.
    /// </summary>
    public QuestDriver NewDriver() => new(new QuestDriverSetup
    {
        IsFastMode = true,
        Files = Saves.Files,
        GameFiles = new FileSystem(DATA),
        Strings = Strings,
        Saves = UserSaves,
        Log = Saves.Log,
    }, new QuietPresenter());

    /// <summary>Plays the whole run: reply 1, lose at the door, restart, hide, win. The drive is left at the end.</summary>
    public QuestDriver PlayLostThenWon()
    {
        var driver = NewDriver();
        Answer(driver, first: true);
        Answer(driver, first: true);
        RunUntil(driver, () => driver.Quest.IsGameOver && driver.GameEventIterator.IsEnd);
        // The restart resumes after the key point at message 4, not at the beginning. Message 2 is
        // not asked again, so a single answer is enough to reach the win, and message 6 is played
        // a second time.
        driver.Restart();
        Answer(driver, first: false);
        RunUntil(driver, () => driver.Quest.IsGameOver && driver.GameEventIterator.IsEnd);
        return driver;
    }

    /// <summary>The history as the history view reads it, the chapters named by the catalogue's "cellar".</summary>
    public static StoryHistory HistoryOf(QuestDriver driver, StringsProject strings) =>
        StoryHistory.Build(driver.Quest.EventManager, strings, _ => strings.GetById("content_name_cellar"));

    private static void Answer(QuestDriver driver, bool first)
    {
        // The story can pause for a reply or for a timed wait, such as the one at message 6. Both
        // count as a stop, but only once the iterator has no events left to show.
        RunUntil(driver, () => (driver.Quest.IsWaitingForPlayer || driver.Quest.Mode == Quest.QuestMode.StandingBy) && driver.GameEventIterator.IsEnd);
        if (driver.Quest.Mode == Quest.QuestMode.StandingBy)
        {
            // Skips the timed wait, then runs on to the question behind it, because a choice needs
            // the quest to be waiting for the player.
            driver.SkipWaiting();
            RunUntil(driver, () => driver.Quest.IsWaitingForPlayer && driver.GameEventIterator.IsEnd);
        }
        if (first)
            driver.LeftChoice();
        else
            driver.RightChoice();
    }

    private static void RunUntil(QuestDriver driver, Func<bool> done)
    {
        // The limit of 20,000 frames, about 333 seconds of story time at 60 frames a second, makes
        // a stuck story fail the assert instead of looping for ever.
        for (var i = 0; i < 20_000 && !done(); i++)
            driver.Frame(FRAME);
        Assert.True(done(), "the story did not get there");
    }

    private sealed class QuietPresenter : IQuestPresenter
    {
        /// <summary>
        /// Always ready, so the presenter does not hold up the drive between events.
        /// </summary>
        public bool IsReadyForNextEvent => true;

        public void LoadHistory(QuestEventManager.QuestIterator history) { }

        public void Present(QuestEvent questEvent, Quest quest) { }

        public void UpdateStandingByMessage(float timeLeft) { }
    }
}
