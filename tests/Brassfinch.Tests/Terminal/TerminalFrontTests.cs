/*
 * Runs the terminal front end against the small test story, with an in-memory file store, scripted
 * input and a manual clock, and checks the text it prints. Run builds the environment, plays until
 * the front returns, and hands back the status and the printed lines. The file store and the log
 * are fields, so a second Run in the same test goes on from the saves of the first. A test that
 * needs a clean start makes another instance around a newly loaded store. Autoplay options print
 * bracketed event lines and one RESULT line, while options without a seed give the interactive
 * chat.
 */
using Brassfinch.Story;
using Brassfinch.Story.Core;
using Brassfinch.Story.Terminal;
using Brassfinch.Tests.Support;

namespace Brassfinch.Tests.Terminal;

public class TerminalFrontTests
{
    /// <summary>
    /// The saves live here between two calls of Run. xUnit makes a new instance for each test, so
    /// no progress leaks from one test into another.
    /// </summary>
    private readonly TestFileStore _files = TestBed.Load();
    private readonly TestLog _log = new();

    /// <summary>
    /// Clock, random source and output are new on each call; the store and the log are shared.
    /// Empty lines are dropped and a trailing carriage return is cut, so indexes such as lines[1]
    /// count visible lines and are the same on every platform. The history commands write to the
    /// same output, so their answers stand in order among the story's lines.
    /// </summary>
    private (int Status, List<string> Lines) Run(TerminalOptions options, string input = "")
    {
        var output = new StringWriter();
        var status = TerminalFront.Run(options, new TerminalEnvironment
        {
            Files = _files,
            Input = new StringReader(input),
            Output = output,
            Log = _log,
            Clock = new ManualTerminalClock(),
            Random = new Brassfinch.Engine.Device.SeededRandom(7),
            LocalNow = () => new DateTime(2025, 1, 2, 3, 4, 5),
            // The game's commands, as the desktop's terminal gives them.
            Commands = (run, driver) => Brassfinch.History.TerminalHistory.For(run, driver, _files, output),
        });
        return (status, [.. output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(l => l.TrimEnd('\r'))]);
    }

    /// <summary>
    /// The seed decides a reply once the list of choices has run out. Choices are counted from 1,
    /// as the player would type them, and a null chapter leaves the start to the saves or to the
    /// first chapter.
    /// </summary>
    private static TerminalOptions Autoplay(int seed = 1, int[]? choices = null, string? chapter = null, int? stopAfter = null) => new()
    {
        DataFolder = TestBed.DATA,
        SaveFolder = TestBed.SAVE,
        Language = "EN",
        AutoplaySeed = seed,
        Choices = choices ?? [],
        Chapter = chapter,
        StopAfterEvents = stopAfter,
    };

    [Fact]
    public void AutoplayPlaysTheTestBedToItsEndWithOneLinePerEventAndTheResult()
    {
        var (status, lines) = Run(Autoplay(choices: [1, 2, 2, 1]));

        Assert.Equal(0, status);
        Assert.Equal("[BeginChapter] 00_BaseTesting", lines[0]);
        Assert.Contains("[OnlineStatus] Helga: Helga is here too. (online)", lines);
        Assert.Contains("[Answer] You: (shrug) (silent)", lines);
        Assert.Contains("[Photo] Magpie: [photo: Article_basetesting_EN]", lines);
        Assert.Contains("[StartStandingBy] Magpie: Wait for me, I will be back in five seconds. (5 s)", lines);
        Assert.Contains("[EndMinigame] M.CAR(00_BaseTesting_16) (skipped)", lines);
        Assert.Contains("[KeyPoint] node 7", lines);
        Assert.Contains("[EndChapter] 00_BaseTesting2", lines);
        Assert.Equal("[GameOver] SUCCESS", lines[^2]);
        // The result line is not an event itself, hence the count less one. This holds only while
        // every event prints exactly one non-empty line.
        Assert.Equal($"RESULT: SUCCESS chapter=00_BaseTesting2 node=90 events={lines.Count - 1}", lines[^1]);
        Assert.All(lines[..^1], l => Assert.StartsWith("[", l, StringComparison.Ordinal));
    }

    [Fact]
    public void EveryEventTypeTheStoryMakesAppearsInTheTestBed()
    {
        var (_, lines) = Run(Autoplay(choices: [1, 1, 2, 2, 1]));

        // Cuts the name out of the brackets: "[KeyPoint] node 7" gives "KeyPoint". The result line
        // has no brackets, so it is left out first.
        var types = lines[..^1].Select(l => l[1..l.IndexOf(']', StringComparison.Ordinal)]).ToHashSet();
        var made = Enum.GetValues<QuestEventType>().Where(t => t != QuestEventType.Unlock).Select(t => t.ToString());
        // Only a type missing from the play fails here. A new member of the enum must therefore
        // turn up in the test story or be excluded beside Unlock.
        Assert.Empty(made.Except(types));
    }

    [Fact]
    public void TheSameSeedPlaysTheSameStoryAndRepliesComeFromTheListFirst()
    {
        var first = Run(Autoplay(seed: 5)).Lines;
        // The first run has left its saves in _files, so the repeat needs a store of its own; on
        // the old one it would resume instead of starting over.
        var files = TestBed.Load();
        var again = new TerminalFrontTests(files).Run(Autoplay(seed: 5)).Lines;
        Assert.Equal(first, again);

        // The first reply given loses the game at the wrong door; the rewind goes back to the key point.
        var (_, lines) = new TerminalFrontTests(TestBed.Load()).Run(Autoplay(choices: [1, 1, 2, 1, 1]));
        var fail = lines.IndexOf("[GameOver] FAIL");
        // IndexOf gives -1 when no game was lost, so this must hold before the line after it is
        // looked up.
        Assert.True(fail > 0);
        Assert.Equal("[KeyPoint] node 7", lines[fail + 1]);
        Assert.EndsWith("SUCCESS chapter=00_BaseTesting2 node=90 events=" + (lines.Count - 1), lines[^1], StringComparison.Ordinal);
    }

    [Fact]
    public void AfterTwentyLostGamesAutoplayGivesUpAndAPathEndStops()
    {
        var lost = Run(Autoplay(choices: [.. Enumerable.Repeat(1, 30)])).Lines;
        // The first loss and the twenty restarts after it make 21 lost games; the last one is not
        // rewound, and so the result is FAIL.
        Assert.Equal(21, lost.Count(l => l == "[GameOver] FAIL"));
        Assert.StartsWith("RESULT: FAIL chapter=00_BaseTesting node=90 ", lost[^1], StringComparison.Ordinal);

        var wandered = new TerminalFrontTests(TestBed.Load()).Run(Autoplay(choices: [2, 2], chapter: "00_BaseTesting2")).Lines;
        Assert.Equal("[BeginChapter] 00_BaseTesting2", wandered[0]);
        Assert.Equal("[Message] A voice: The voice fades in the fog.", wandered[^2]);
        // A path that just stops is neither won nor lost: the last event is an ordinary message
        // and the result has a word of its own.
        Assert.StartsWith("RESULT: PATH_END chapter=00_BaseTesting2 node=7 ", wandered[^1], StringComparison.Ordinal);
    }

    [Fact]
    public void AChapterWithoutAFileIsRefused()
    {
        var (status, lines) = Run(Autoplay(chapter: "99_Nowhere"));

        // A chapter asked for by name is refused through the status and the log, with nothing
        // printed. A broken data folder, in the next test, throws out of Run instead.
        Assert.Equal(2, status);
        Assert.Empty(lines);
        Assert.Contains(_log.Entries, e => e.Level == Brassfinch.Engine.Logging.LogLevel.Error && e.Message.Contains("99_Nowhere", StringComparison.Ordinal));
    }

    [Fact]
    public void AFolderInTheFirstChaptersPlaceIsAnErrorNamingItNotAStartAtTheNextChapter()
    {
        // The folder takes the name of the first chapter's file, so a search that merely skipped
        // what it can't read would start the story at a later chapter.
        _files.CreateDirectory(TestBed.DATA + "/01_Cellar.json");

        var error = Assert.Throws<GameDataException>(() => Run(Autoplay()));

        Assert.Contains("01_Cellar.json\" is missing (a folder has its name)", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void LeavingAndStartingAgainOnTheSameSavesRepeatsOnlyTheLastEventAndMissesNone()
    {
        int[] choices = [2, 1, 2, 1, 2, 2];
        // The uninterrupted run is the measure for the pieces below. It has its own store, so the
        // first piece still starts without saves.
        var wholeRun = new TerminalFrontTests(TestBed.Load()).Run(Autoplay(choices: choices)).Lines;
        var whole = wholeRun[..^1];

        var played = new List<string>();
        var answersGiven = 0;
        foreach (var stopAfter in new int?[] { 9, 14, 17, 12, null })
        {
            // Only the replies not yet used are handed on: after two answers, [2, 1, 2, 1, 2, 2]
            // becomes [2, 1, 2, 2]. More than six answers would put the start of the range past
            // the end and throw.
            var (_, lines) = Run(Autoplay(choices: choices[answersGiven..], stopAfter: stopAfter));
            var events = lines[..^1];
            if (played.Count > 0)
            {
                // The repeated event must be dropped before the lines are joined. With 9 events
                // printed and then 14, played holds 9 and then 22.
                Assert.Equal(played[^1], events[0]);
                events = events[1..];
            }
            played.AddRange(events);
            // Counted over the joined list, where the repeated event stands once, so an answer at
            // a seam does not use up two replies.
            answersGiven = played.Count(l => l.StartsWith("[Answer]", StringComparison.Ordinal));
            // The word after "RESULT:" is taken from the whole run. The rest of that line can't be
            // compared, because the last piece has fewer events.
            var result = stopAfter is null ? wholeRun[^1].Split(' ')[1] : "STOPPED";
            Assert.StartsWith("RESULT: " + result + " ", lines[^1], StringComparison.Ordinal);
        }

        Assert.Equal(whole, played);
    }

    [Fact]
    public void AStopJustAfterAChapterEndWasSavedGoesOnIntoTheNextChapter()
    {
        int[] choices = [1, 2, 2, 1];
        var whole = new TerminalFrontTests(TestBed.Load()).Run(Autoplay(choices: choices)).Lines;
        var (_, first) = Run(Autoplay(choices: choices));
        // The files as a process killed between saving the first chapter's end and beginning the second leaves them.
        var quest = TestBed.SAVE + "/Saves/States/Quest.json";
        // Takes the second chapter out of the saved list. The match depends on the newline and the
        // four spaces of the saved JSON; if that layout changes, Replace finds nothing and leaves
        // the text as it was.
        _files.Add(quest, _files.Text(quest).Replace(",\n    \"00_BaseTesting2\"", "", StringComparison.Ordinal));
        _files.Delete(TestBed.SAVE + "/Saves/Chapters/00_BaseTesting2.json");
        // The event that ends the first chapter carries the name of the next one, so the replies
        // before this line are those the first chapter used.
        var answered = first.TakeWhile(l => l != "[EndChapter] 00_BaseTesting2").Count(l => l.StartsWith("[Answer]", StringComparison.Ordinal));

        var (_, again) = Run(Autoplay(choices: choices[answered..]));

        Assert.Equal("[EndChapter] 00_BaseTesting2", again[0]);
        Assert.Equal("[BeginChapter] 00_BaseTesting2", again[1]);
        // The event counts are cut off, since the resumed run prints only the end of the first
        // chapter and what follows.
        Assert.Equal(whole[^1].Split(" events=")[0], again[^1].Split(" events=")[0]);
        Assert.DoesNotContain(_log.Entries, e => e.Level >= Brassfinch.Engine.Logging.LogLevel.Warning && e.Message.Contains("Invalid chapter index", StringComparison.Ordinal));
    }

    [Fact]
    public void TheTextFrontShowsTheChatTakesRepliesAndWordsAndSavesWhenTheInputEnds()
    {
        var options = new TerminalOptions { DataFolder = TestBed.DATA, SaveFolder = TestBed.SAVE, Language = "EN" };

        // The 3 is out of range and brings the prompt back, then 1 picks a reply. The empty line
        // and y skip the wait, DOG is a wrong word and cat the right one in any case. Then the
        // input ends, which must save and not fail.
        var (_, lines) = Run(options, "3\n1\n\ny\nDOG\ncat\n");

        // Online badges and waiting clocks are not anyone's words: shown without a speaker.
        Assert.Equal("[Magpie joins the chat.]", lines[0]);
        Assert.Contains("[Wait for me, I will be back in five seconds.]", lines);
        Assert.Equal(["1. Glad to meet you both.", "2. (say nothing)", "Your reply (1 or 2):", "Your reply (1 or 2):", "You: Glad to meet you both."],
            lines.SkipWhile(l => !l.StartsWith("1.", StringComparison.Ordinal)).Take(5));
        Assert.Contains("Magpie: [photo: Article_basetesting_EN]", lines);
        Assert.Contains("Magpie is away for 5 s. Press Enter to skip the wait.", lines);
        Assert.Contains("The wait is over.", lines);
        Assert.Equal(["Type the word:", "Not right. Try again, or type an empty line to skip.", "Solved.", "You: CAT"],
            lines.SkipWhile(l => l != "Type the word:").Take(4));
        Assert.Equal("Progress saved.", lines[^1]);

        // The next run shows the last lines said and goes on from the saved progress: the password comes next.
        var (_, resumed) = Run(options, "magpie\n");
        var password = resumed.IndexOf("The password is my name.");
        Assert.Contains("You: CAT", resumed.Take(password));
        Assert.Equal("The wait is over.", resumed[password - 2]);
        Assert.Equal(["Type the password:", "Solved.", "You: magpie"], resumed.Skip(password + 1).Take(3));
    }

    [Fact]
    public void HistoryAndSearchAreAnsweredAtAnyPromptAndTheReplyIsStillAskedFor()
    {
        var options = new TerminalOptions { DataFolder = TestBed.DATA, SaveFolder = TestBed.SAVE, Language = "EN" };

        var (_, lines) = Run(options, "/history\n/search HELGA\n/search zebra\n1\n");

        var prompt = lines.IndexOf("Your reply (1 or 2):");
        // Typed lines are not echoed, so the history starts right after the prompt and goes up to
        // the first search hit.
        var history = lines.Skip(prompt + 1).TakeWhile(l => !l.StartsWith("1 of", StringComparison.Ordinal)).ToList();
        Assert.Equal("[Magpie is online]", history[1]);
        Assert.Contains("Helga: Hi from Helga.", history);
        // The search ignores case and covers notices as well as messages.
        Assert.Equal(["1 of 2: [Helga is online]", "2 of 2: Helga: Hi from Helga."], lines.Where(l => l.Contains(" of 2: ", StringComparison.Ordinal)));
        Assert.Contains("Nothing found", lines);
        Assert.Contains("You: Glad to meet you both.", lines);
    }

    [Fact]
    public void TheWordPuzzleInTheTextFrontShowsItsTilesOnceWithEveryLetterOfTheAnswer()
    {
        var options = new TerminalOptions { DataFolder = TestBed.DATA, SaveFolder = TestBed.SAVE, Language = "EN" };

        var (_, lines) = Run(options, "1\n\ny\nDOG\ncat\n");

        // DOG is refused before cat is accepted, so a second try must not print the tiles again,
        // or Single fails.
        var letters = Assert.Single(lines, l => l.StartsWith("Letters: ", StringComparison.Ordinal));
        Assert.Equal("Type the word:", lines[lines.IndexOf(letters) + 1]);
        // As many tiles as the window lays out (Minigames/Word.json), the answer's letters among them.
        var tiles = letters["Letters: ".Length..].Split(' ');
        Assert.Equal(10, tiles.Length);
        Assert.All(tiles, t => Assert.Matches("^[A-Z]$", t));
        // CAT has no letter twice, so finding each letter once is enough to show that the word can
        // be laid.
        foreach (var letter in "CAT")
            Assert.Contains(letter.ToString(), tiles);
    }

    [Theory]
    [InlineData(WaitPace.AsTheyHappen, "Magpie is away for 5 s. Press Enter to skip the wait.", true)]
    [InlineData(WaitPace.Shortened, "Magpie is away for 5 s, shortened to 5 s for you. Press Enter to skip the wait.", false)]
    [InlineData(WaitPace.NoWaiting, "Magpie is away for 5 s, but you do not wait.", false)]
    public void TheTextFrontWaitsAtThePaceTheSettingsKeepAndAsksBeforeASkipOnlyAsTheyHappen(WaitPace pace, string notice, bool asks)
    {
        // The setting is stored as a number before the run starts, because the front reads it from
        // the save folder.
        _files.Add(TestBed.SAVE + "/Preferences.json", $"{{ \"{Settings.WAIT_PACE_KEY}\": {(int)pace} }}");

        var (_, lines) = Run(new TerminalOptions { DataFolder = TestBed.DATA, SaveFolder = TestBed.SAVE, Language = "EN" }, "1\n\n");

        Assert.Contains(notice, lines);
        Assert.Equal(asks, lines.Contains("Skip the wait? (y/n)"));
    }

    [Fact]
    public void TheTextFrontTypesAtTheMessageSpeedTheSettingsKeep()
    {
        // The story time until the first reply is asked for, with the speed stored as the settings popup stores it.
        double TimeToFirstChoice(MessageSpeed speed)
        {
            var files = TestBed.Load();
            files.Add(TestBed.SAVE + "/Preferences.json", $"{{ \"{Settings.MESSAGES_SPEED_KEY}\": {(int)speed} }}");
            var clock = new ManualTerminalClock();
            // The input is empty, so the run ends at the first prompt and the clock holds just the
            // time spent up to there. Each speed gets a new store; otherwise the second run would
            // resume where the first one ended.
            TerminalFront.Run(new TerminalOptions { DataFolder = TestBed.DATA, SaveFolder = TestBed.SAVE, Language = "EN" },
                new TerminalEnvironment { Files = files, Input = new StringReader(""), Output = new StringWriter(), Log = _log, Clock = clock });
            return clock.Now;
        }

        Assert.True(TimeToFirstChoice(Settings.MESSAGES_FAST_SPEED) < TimeToFirstChoice(Settings.MESSAGES_DEFAULT_SPEED) / 2);
    }

    [Fact]
    public void ThroughTheTextFrontTheTestBedIsLostStartedAgainAndWon()
    {
        // The answers between the key point and the door: the word, the password, Enter to win,
        // and five times y for the puzzles that need a window.
        const string PUZZLES = "cat\nmagpie\n\ny\ny\ny\ny\ny\n";
        // The first round picks door 1 and loses, and y goes back to the key point. That lies
        // after the first reply, so the second round begins with the wait and not with another 1.
        // It then takes door 2 and wins.
        var input = "1\n\ny\n" + PUZZLES + "1\ny\n" + "\ny\n" + PUZZLES + "2\n1\n1\n";
        var options = new TerminalOptions { DataFolder = TestBed.DATA, SaveFolder = TestBed.SAVE, Language = "EN" };

        var (status, lines) = Run(options, input);

        Assert.Equal(0, status);
        Assert.Equal(["Magpie: That was the wrong door.", "The story is lost.", "Start again from the last key point? (y/n)", "Magpie: Let us remember this moment."],
            lines.SkipWhile(l => l != "Magpie: That was the wrong door.").Take(4));
        Assert.Equal(2, lines.Count(l => l == "Press Enter to win."));
        // Five skipped puzzles in each of the two rounds.
        Assert.Equal(10, lines.Count(l => l == "This puzzle needs the game window. Skip it? (y/n)"));
        // Every reply of the node is marked not to be printed.
        Assert.Contains("1. (nod)", lines);
        Assert.DoesNotContain("You: (nod)", lines);
        Assert.Equal(["Magpie: You are home.", "The story is won."], lines.TakeLast(2));
    }

    /// <summary>
    /// Lets a test play on a chosen store. It is private because xUnit accepts only one public
    /// constructor on a test class.
    /// </summary>
    private TerminalFrontTests(TestFileStore files) => _files = files;

    /// <summary>
    /// Must be written out, since the constructor above takes away the default one that xUnit would
    /// call.
    /// </summary>
    public TerminalFrontTests()
    {
    }
}
