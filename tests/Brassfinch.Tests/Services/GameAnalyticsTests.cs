/*
 * Checks the exact JSON lines that GameAnalytics writes through AnalyticsLog into a memory
 * appender. The clock is fixed, so whole lines can be compared as text, time included. Direct
 * calls are table driven: Operations pairs a key with its expected line, and
 * EachOperationWritesItsEvent turns the key into the call. The remaining tests feed story events,
 * check the calls that write nothing, and make the appender fail.
 */
using Brassfinch.Story.Achievements;
using Brassfinch.Story.Services;
using Brassfinch.Tests.Chapters;

namespace Brassfinch.Tests.Services;

/// <summary>The analytics facade: the event each happening forms, written as one JSON line to the local log.</summary>
public class GameAnalyticsTests
{
    private const string PATH = "/save/Analytics.log";

    private readonly MemoryAppender _appender = new();
    private readonly GameAnalytics _analytics;

    public GameAnalyticsTests()
    {
        // The hour and second have a single digit, so the expected "04:13:01" also shows that they
        // are padded with zeros.
        _analytics = new GameAnalytics(new AnalyticsLog(_appender, PATH, () => new DateTime(2026, 12, 23, 4, 13, 1)));
    }

    /// <summary>
    /// Splits the log afresh at each use, so it shows what has been written up to then. Each event
    /// ends its line, and the empty piece after the last line break is dropped.
    /// </summary>
    private string[] Lines => _appender.Text(PATH).Split('\n', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// Two rows go beyond a plain name: "social" has quotes in its value, which must come out
    /// escaped, and "karma" builds its member name from the character, so Helga with -3 gives
    /// "HelgaKarma":-3 as a bare number.
    /// </summary>
    public static TheoryData<string, string> Operations => new()
    {
        { "settings", """{"Time":"2026-12-23 04:13:01","Event":"OnOpenSettings"}""" },
        { "achievements", """{"Time":"2026-12-23 04:13:01","Event":"OnOpenAchievements"}""" },
        { "notepad", """{"Time":"2026-12-23 04:13:01","Event":"OnOpenNotepad"}""" },
        { "group", """{"Time":"2026-12-23 04:13:01","Event":"OnOpenNotepadGroup","Name":"helga"}""" },
        { "login", """{"Time":"2026-12-23 04:13:01","Event":"OnGPGLogin"}""" },
        { "list", """{"Time":"2026-12-23 04:13:01","Event":"OnGPGAchievements"}""" },
        { "rma window", """{"Time":"2026-12-23 04:13:01","Event":"OnRMAWindow","Chapter":"01_Cellar"}""" },
        { "rma chapter", """{"Time":"2026-12-23 04:13:01","Event":"OnRMAChapter","Chapter":"01_Cellar"}""" },
        { "rate", """{"Time":"2026-12-23 04:13:01","Event":"OnRMA","Choice":"Rate"}""" },
        { "cancel", """{"Time":"2026-12-23 04:13:01","Event":"OnRMA","Choice":"NoThanks"}""" },
        { "later", """{"Time":"2026-12-23 04:13:01","Event":"OnRMA","Choice":"RemindeMeLater"}""" },
        { "social", """{"Time":"2026-12-23 04:13:01","Event":"OnSocialButtonPress","Name":"Forest \"club\""}""" },
        { "karma", """{"Time":"2026-12-23 04:13:01","Event":"OnKarma","HelgaKarma":-3}""" },
        { "earned", """{"Time":"2026-12-23 04:13:01","Event":"Game_Achievements_Earned","Name":"oops"}""" },
    };

    [Theory]
    [MemberData(nameof(Operations))]
    public void EachOperationWritesItsEvent(string operation, string expected)
    {
        // Each key of the table needs its own arm here. The last arm serves "earned", but it also
        // catches a key without an arm, which then fails on the comparison because the achievement
        // line is written instead.
        Action call = operation switch
        {
            "settings" => _analytics.OnOpenSettings,
            "achievements" => _analytics.OnOpenAchievements,
            "notepad" => _analytics.OnOpenNotepad,
            "group" => () => _analytics.OnOpenNotepadGroup("helga"),
            "login" => _analytics.OnGPGLogin,
            "list" => _analytics.OnGPGAchievements,
            "rma window" => () => _analytics.OnRMAWindow("01_Cellar"),
            "rma chapter" => () => _analytics.OnRMARateChapter("01_Cellar"),
            "rate" => _analytics.OnRMARate,
            "cancel" => _analytics.OnRMACanceled,
            "later" => _analytics.OnRMARemindMeLater,
            "social" => () => _analytics.OnSocialButtonPress("Forest \"club\""),
            "karma" => () => _analytics.OnKarma("Helga", -3),
            _ => () => _analytics.OnAchievementCompleted(new AchievementOops { ID = "oops" }),
        };

        call();

        // Assert.Single fails on no line as well as on several, so an operation must write exactly
        // one.
        Assert.Equal(expected, Assert.Single(Lines));
    }

    [Fact]
    public void StoryEventsBecomeTheirAnalyticsEvents()
    {
        // Six events go in and five lines come out, because a message has no analytics event. The
        // skipped flag alone decides between the two minigame events, and the game over adds its
        // number to the chapter name, as in "01_Cellar (12)".
        _analytics.OnEvent(StoryEvents.Begin("01_Cellar"));
        _analytics.OnEvent(StoryEvents.Note("01_Cellar", 4, "helga_1"));
        _analytics.OnEvent(StoryEvents.GameOver("01_Cellar", 12, success: true));
        _analytics.OnEvent(StoryEvents.EndMinigame("01_Cellar", 20, skipped: true));
        _analytics.OnEvent(StoryEvents.EndMinigame("01_Cellar", 21));
        _analytics.OnEvent(StoryEvents.Message("01_Cellar", 22));

        Assert.Equal([
            """{"Time":"2026-12-23 04:13:01","Event":"OnChapterBegin","Name":"01_Cellar"}""",
            """{"Time":"2026-12-23 04:13:01","Event":"OnNote","Name":"helga_1"}""",
            """{"Time":"2026-12-23 04:13:01","Event":"OnFail","Name":"01_Cellar (12)"}""",
            """{"Time":"2026-12-23 04:13:01","Event":"OnMinigameSkipped","Name":"M.WORD"}""",
            """{"Time":"2026-12-23 04:13:01","Event":"OnMinigameCompleted","Name":"M.WORD"}""",
        ], Lines);
    }

    [Fact]
    public void TheBoolAndPlainFormsWriteTheirValues()
    {
        _analytics.LogEvent("Flag", "IsOn", true);
        _analytics.SendLog("ignored");
        _analytics.MakeTestCrash();

        // One line in total proves that SendLog and MakeTestCrash add nothing to the log. The bool
        // is written as a JSON true, without quotes.
        Assert.EndsWith("\"Event\":\"Flag\",\"IsOn\":true}", Assert.Single(Lines));
    }

    [Fact]
    public void AFailedWriteSwitchesTheLogOffInsteadOfStoppingTheGame()
    {
        // Builds its own log so that IsBroken can be read, over the same appender and path that
        // Lines looks at. The time is irrelevant, as no line gets written.
        var log = new AnalyticsLog(_appender, PATH, () => DateTime.MinValue);
        var analytics = new GameAnalytics(log);
        _appender.IsFailing = true;

        analytics.OnOpenNotepad();
        // The appender works again before the second event, yet that event is dropped too: after
        // one failure the log stays off, and the exception does not reach the caller.
        _appender.IsFailing = false;
        analytics.OnOpenNotepad();

        Assert.True(log.IsBroken);
        Assert.Empty(Lines);
    }
}
