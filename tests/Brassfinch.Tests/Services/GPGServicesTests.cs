/*
 * Runs GPGServices against a platform that writes each call as text into one ordered list, so the
 * tests can compare whole call sequences, including what must not be sent. Create builds the
 * service over the platform, preferences and analytics held in fields, and subscribes it to an
 * achievements system if one is given. BuildSystem prepares such a system with its saved state
 * already applied. xUnit makes a new instance of the class for each test, so no calls or
 * preferences carry over.
 */
using Brassfinch.Story.Achievements;
using Brassfinch.Story.Services;
using Brassfinch.Tests.Chapters;
using Brassfinch.Tests.Support;

namespace Brassfinch.Tests.Services;

/// <summary>The game-services mirror: automatic sign-in, what a sign-in sends, and how achievements are mirrored.</summary>
public class GPGServicesTests
{
    private readonly TestPreferences _preferences = new();
    private readonly RecordingPlatform _platform = new();
    private readonly MemoryAppender _appender = new();
    private readonly GameAnalytics _analytics;

    public GPGServicesTests()
    {
        _analytics = new GameAnalytics(new AnalyticsLog(_appender, "/save/Analytics.log", () => new DateTime(2026, 1, 1)));
    }

    private GPGServices Create(AchievementsSystem? achievements = null)
    {
        var services = new GPGServices(_platform, _preferences, () => _analytics);
        if (achievements is not null)
            services.Subscribe(achievements);
        return services;
    }

    /// <summary>
    /// The saved state is applied to an initialised system before any service subscribes, so a test
    /// starts from achievements that were earned earlier rather than just now.
    /// </summary>
    private static AchievementsSystem BuildSystem(AchievementSystemStateData saved, params Achievement[] achievements)
    {
        var system = new AchievementsSystem(achievements);
        system.Initialize();
        system.ApplyState(new AchievementSystemState(saved, null));
        return system;
    }

    [Fact]
    public void ConstructionActivatesThePlatformAndTheFirstStartSignsInAutomatically()
    {
        var services = Create();

        Assert.Equal(["activate"], _platform.Calls);
        Assert.True(services.AutoSignIn);
        // With no stored key the automatic sign-in defaults to true, and merely constructing the
        // service must not write that default.
        Assert.False(_preferences.HasKey(GPGServices.AUTO_SIGN_IN));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void ASignInStoresWhetherToSignInAutomaticallyNextTime(bool succeeds, int stored)
    {
        _platform.SignInSucceeds = succeeds;
        var services = Create();

        services.SignIn();

        // The fallback of -1 tells a missing key apart from a stored 0, so a failed sign-in has to
        // write its 0.
        Assert.Equal(stored, _preferences.GetInt(GPGServices.AUTO_SIGN_IN, -1));
        Assert.Equal(succeeds, services.AutoSignIn);
        // The login event is logged on success only, so the text must be present in one row and
        // absent in the other.
        Assert.Equal(succeeds, _appender.Text("/save/Analytics.log").Contains("\"Event\":\"OnGPGLogin\""));
    }

    /// <summary>
    /// Both conditions are needed: with only one of them true the service must not claim the
    /// notice, as the first two rows show.
    /// </summary>
    [Theory]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    [InlineData(true, true, true)]
    public void OnlyAPlatformThatAnnouncesAchievementsItselfAndIsSignedInTakesOverTheNotice(bool signedIn, bool platformAnnounces, bool announced)
    {
        _platform.AnnouncesAchievements = platformAnnounces;
        var services = Create();
        if (signedIn)
            services.SignIn();

        Assert.Equal(announced, services.AnnouncesAchievements);
    }

    [Fact]
    public void ASignInSendsEverythingEarnedWhileSignedOut()
    {
        // One entry for each case: completed with a count, completed without one, only revealed,
        // still secret, and partly counted.
        var saved = new AchievementSystemStateData
        {
            AchievementsEntries =
            [
                new() { ID = "counted", IsRevealed = true, IsCompleted = true, Count = 5 },
                new() { ID = "single", IsRevealed = true, IsCompleted = true },
                new() { ID = "shown", IsRevealed = true },
                new() { ID = "secret" },
                new() { ID = "started", IsRevealed = true, Count = 2 },
            ],
        };
        var system = BuildSystem(saved,
            new AchievementGamer { ID = "counted", GPGID = "g_counted", Count = 5 },
            new AchievementOops { ID = "single", GPGID = "g_single", Count = 1 },
            new AchievementOops { ID = "shown", GPGID = "g_shown" },
            new AchievementOops { ID = "secret", GPGID = "g_secret", IsHidden = true },
            new AchievementGamer { ID = "started", GPGID = "g_started", Count = 4 });
        var services = Create(system);

        services.SignIn();

        // Sent in the achievements' order. A revealed entry first gets progress 0; a counted one
        // then gets its steps, 5 of 5 or 2 of 4, and a single one that is completed gets progress
        // 100. The secret entry is neither revealed nor completed, so nothing is sent for it.
        Assert.Equal(["activate", "sign in",
            "progress g_counted 0", "steps g_counted 5",
            "progress g_single 0", "progress g_single 100",
            "progress g_shown 0",
            "progress g_started 0", "steps g_started 2"], _platform.Calls);
    }

    [Fact]
    public void RevealedCompletedAndCountedAchievementsAreMirroredAsTheyHappen()
    {
        var system = BuildSystem(new AchievementSystemStateData(),
            new AchievementOops { ID = "oops", GPGID = "g_oops", IsHidden = true },
            new AchievementNotepadStory { ID = "story", GPGID = "g_story", IsHidden = true, Count = 2, noteGroup = "helga_", RevealNoteID = "x" });
        // The service is reached only through its subscription from here on. It is not signed in
        // either, yet the calls are still passed to the platform.
        Create(system);

        // The first matching note reveals the story achievement and counts one step, though its
        // RevealNoteID "x" never arrives. The second note reaches the count of 2 and so brings
        // both the steps and progress 100.
        system.OnEvent(StoryEvents.Note("c", 1, "helga_1"));
        system.OnEvent(StoryEvents.Note("c", 2, "helga_2"));
        // A lost game earns the hidden "oops" at once, so it goes straight to 100 without a
        // separate reveal at 0.
        system.OnEvent(StoryEvents.GameOver("c", 3, success: false));

        Assert.Equal(["activate",
            "progress g_story 0", "steps g_story 1", "steps g_story 2", "progress g_story 100",
            "progress g_oops 100"], _platform.Calls);
    }

    [Fact]
    public void SigningOutOnlyStopsTheAutomaticSignIn()
    {
        var services = Create();
        services.SignIn();

        services.SignOut();

        Assert.False(services.AutoSignIn);
        // Signing out clears only the stored wish to sign in next time; the platform's own
        // authentication stays as it was.
        Assert.True(services.IsSignedIn);
    }

    [Fact]
    public void ShowingTheAchievementsOpensThePlatformListAndTellsAnalytics()
    {
        var services = Create();

        services.ShowAchievements();

        // The list is opened without a sign-in first, which would have shown up as a call of its
        // own.
        Assert.Equal(["activate", "show"], _platform.Calls);
        Assert.Contains("\"Event\":\"OnGPGAchievements\"", _appender.Text("/save/Analytics.log"));
    }

    /// <summary>
    /// Stands in for the platform by recording calls in order. It answers sign-ins at once with a
    /// result the test sets, and it refuses nothing while signed out, so the tests see what the
    /// service sends rather than what a platform would accept.
    /// </summary>
    private sealed class RecordingPlatform : IGameServicesPlatform
    {
        public List<string> Calls { get; } = [];
        public bool SignInSucceeds { get; set; } = true;
        public bool IsAuthenticated { get; private set; }
        public bool AnnouncesAchievements { get; set; }

        public void Activate() => Calls.Add("activate");

        public void Authenticate(Action<bool> onDone)
        {
            Calls.Add("sign in");
            // Set before the callback runs, so code in the callback that asks whether the platform
            // is authenticated already sees the new result.
            IsAuthenticated = SignInSucceeds;
            onDone(SignInSucceeds);
        }

        /// <summary>
        /// The invariant culture keeps the recorded text the same on machines with other number
        /// formats; 100.0 is written as "100". The onDone callback is not called.
        /// </summary>
        public void ReportProgress(string achievementID, double percent, Action<bool>? onDone = null) =>
            Calls.Add($"progress {achievementID} {percent.ToString(System.Globalization.CultureInfo.InvariantCulture)}");

        public void SetStepsAtLeast(string achievementID, int steps, Action<bool>? onDone = null) => Calls.Add($"steps {achievementID} {steps}");

        public void ShowAchievementsUI() => Calls.Add("show");
    }
}
