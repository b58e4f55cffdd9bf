/*
 * Runs LocalGameServicesPlatform over the test save storage and checks its record file, its
 * refusals and the list it shows. Create builds and activates a platform that knows three ids, and
 * SignIn must follow before reports are accepted. Platforms made in one test share the same
 * storage, so a second Create sees what the first one stored. The last test joins the platform to
 * GPGServices and an achievements system to follow an achievement from the event to the record.
 */
using Brassfinch.Story.Achievements;
using Brassfinch.Story.Services;
using Brassfinch.Tests.Chapters;
using Brassfinch.Tests.Support;

namespace Brassfinch.Tests.Services;

/// <summary>The desktop stand-in of the game-services platform: its record file in the save folder and its list.</summary>
public class LocalGameServicesPlatformTests
{
    private const string FILE = "/save/" + LocalGameServicesPlatform.FILE_NAME;

    private readonly TestSaves _saves = new();

    private LocalGameServicesPlatform Create()
    {
        // These ids are both the set of known achievements and the order of the platform's list,
        // so g_two is at index 1.
        var platform = new LocalGameServicesPlatform(_saves.Storage, FILE, ["g_one", "g_two", "g_three"]);
        platform.Activate();
        return platform;
    }

    private void SignIn(LocalGameServicesPlatform platform)
    {
        // Collecting the answers checks that the callback has run exactly once, and with true, by
        // the time Authenticate returns.
        var answers = new List<bool>();
        platform.Authenticate(answers.Add);
        Assert.Equal([true], answers);
    }

    [Fact]
    public void ReportsAreKeptInTheRecordFileWithExactlyItsKeys()
    {
        _saves.Files.CreateDirectory("/save");
        var platform = Create();
        SignIn(platform);

        // Progress 0 reveals without unlocking, while 100 does both. Records are kept in the order
        // of their first report, so g_two comes before g_one in the file.
        platform.ReportProgress("g_two", 0.0);
        platform.ReportProgress("g_one", 100.0);
        platform.SetStepsAtLeast("g_two", 3);
        // Steps never go down: reporting 2 after 3 leaves CurrentSteps at 3.
        platform.SetStepsAtLeast("g_two", 2);

        // The comparison covers the whole text, so member order, indentation and the line break at
        // the end, which the blank last line stands for, are all part of the format.
        Assert.Equal("""
            {
              "Achievements": [
                {
                  "ID": "g_two",
                  "IsRevealed": true,
                  "IsUnlocked": false,
                  "CurrentSteps": 3
                },
                {
                  "ID": "g_one",
                  "IsRevealed": true,
                  "IsUnlocked": true,
                  "CurrentSteps": 0
                }
              ]
            }

            """, _saves.Files.Text(FILE));
    }

    [Fact]
    public void ReportsWhileSignedOutOrForUnknownIdsAreRefused()
    {
        var platform = Create();
        var answers = new List<bool>();

        // Refused for three different reasons in turn: not yet signed in, an unknown id while
        // signed in, and signed out again. Each refusal still answers its callback with false.
        platform.ReportProgress("g_one", 100.0, answers.Add);
        SignIn(platform);
        platform.SetStepsAtLeast("g_unknown", 3, answers.Add);
        platform.SignOut();
        platform.SetStepsAtLeast("g_one", 3, answers.Add);

        Assert.Equal([false, false, false], answers);
        // Refused reports must not even create the record file.
        Assert.False(_saves.Files.FileExists(FILE));
        Assert.Contains(_saves.Log.Warnings, w => w.Contains("\"g_unknown\""));
    }

    [Fact]
    public void ThePlatformListIsReadFromTheRecordFileInSettingsOrder()
    {
        var first = Create();
        SignIn(first);
        first.ReportProgress("g_three", 100.0);

        // A second platform on the same storage has nothing in memory from the first, so what it
        // lists comes from the file. It also never signs in, which shows that the list works
        // without it.
        var again = Create();
        var shown = new List<IReadOnlyList<PlatformAchievementStateData>>();
        again.AchievementsShown += shown.Add;
        again.ShowAchievementsUI();

        var list = Assert.Single(shown);
        // Ids without a record are listed too, as not unlocked; only g_three was ever reported.
        Assert.Equal(["g_one", "g_two", "g_three"], list.Select(a => a.ID));
        Assert.Equal([false, false, true], list.Select(a => a.IsUnlocked));
        Assert.Contains(_saves.Log.Entries, e => e.Message == "Game services: g_three earned, steps 0");
        Assert.False(again.IsAuthenticated);
    }

    [Fact]
    public void ABrokenRecordFileIsMovedAsideAndANewOneStarted()
    {
        _saves.Write(FILE, "{ not json");

        var platform = Create();
        SignIn(platform);
        platform.ReportProgress("g_one", 0.0);

        // The unreadable text is kept under a new name that ends in a time, so the old content can
        // still be looked at. The exact name can be expected only because the test storage uses a
        // fixed time.
        Assert.Contains("{ not json", _saves.Files.Text(FILE + ".corrupt-20250102-030405"));
        Assert.Contains("\"g_one\"", _saves.Files.Text(FILE));
    }

    [Fact]
    public void AchievementsEarnedWhileSignedOutReachThePlatformAtSignIn()
    {
        var platform = Create();
        var system = new AchievementsSystem([new AchievementOops { ID = "oops", GPGID = "g_two", IsHidden = true }]);
        system.Initialize();
        system.ApplyState(new AchievementSystemState(new AchievementSystemStateData(), null));
        // The analytics lookup may return null; the service then has to work without logging.
        var services = new GPGServices(platform, new TestPreferences(), () => null);
        services.Subscribe(system);

        system.OnEvent(StoryEvents.GameOver("c", 1, success: false));
        // The platform refuses the report while signed out, so the achievement is earned in the
        // system only. Signing in has to send it again, which the last check confirms.
        Assert.False(platform.LoadAchievements()[1].IsUnlocked);

        services.SignIn();

        Assert.True(services.IsSignedIn);
        Assert.True(platform.LoadAchievements()[1].IsUnlocked);
    }
}
