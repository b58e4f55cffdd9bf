using Brassfinch.Engine.Preferences;
using Brassfinch.Story.Achievements;

namespace Brassfinch.Story.Services;

/// <summary>
/// Mirrors the achievements to the game-services platform: revealed ones as progress 0, completed ones as 100,
/// counted progress as steps; a sign-in brings the platform up to date with everything earned while signed out.
/// </summary>
public sealed class GPGServices
{
    /// <summary>The stored preference that asks for an automatic sign-in (1) or not (0).</summary>
    public const string AUTO_SIGN_IN = "gpg-auto-signin";

    private readonly IGameServicesPlatform _platform;
    private readonly IPreferences _preferences;
    private readonly Func<GameAnalytics?> _analytics;
    private AchievementsSystem? _achievements;

    /// <param name="analytics">The analytics facade, which is created after this object.</param>
    public GPGServices(IGameServicesPlatform platform, IPreferences preferences, Func<GameAnalytics?> analytics)
    {
        _platform = platform;
        _preferences = preferences;
        _analytics = analytics;
        platform.Activate();
    }

    /// <summary>True unless a failed sign-in or a sign-out stored 0; true on the first start.</summary>
    public bool AutoSignIn
    {
        get => _preferences.GetInt(AUTO_SIGN_IN, 1) == 1;
        set => _preferences.SetInt(AUTO_SIGN_IN, value ? 1 : 0);
    }

    public bool IsSignedIn => _platform.IsAuthenticated;

    /// <summary>True while the platform itself tells the signed-in player of a completed achievement.</summary>
    public bool AnnouncesAchievements => IsSignedIn && _platform.AnnouncesAchievements;

    public void Subscribe(AchievementsSystem achievements)
    {
        _achievements = achievements;
        achievements.OnCompleted += a => _platform.ReportProgress(a.GPGID, 100.0);
        achievements.OnRevealed += a => _platform.ReportProgress(a.GPGID, 0.0);
        achievements.OnProgress += a => _platform.SetStepsAtLeast(a.GPGID, a.Progress);
    }

    public void SignIn() => _platform.Authenticate(OnSignedIn);

    /// <summary>Only stops the automatic sign-in; the platform's own sign-in is left alone.</summary>
    public void SignOut() => AutoSignIn = false;

    public void ShowAchievements()
    {
        _platform.ShowAchievementsUI();
        _analytics()?.OnGPGAchievements();
    }

    private void OnSignedIn(bool success)
    {
        if (!success)
        {
            AutoSignIn = false;
            return;
        }
        AutoSignIn = true;
        foreach (var achievement in _achievements?.Achievements ?? [])
        {
            if (achievement.IsRevealed)
                _platform.ReportProgress(achievement.GPGID, 0.0);
            // A counted achievement is brought up by its steps, even once completed.
            if (achievement.IsRevealed && achievement.Count >= 2)
                _platform.SetStepsAtLeast(achievement.GPGID, achievement.Progress);
            else if (achievement.IsCompleted)
                _platform.ReportProgress(achievement.GPGID, 100.0);
        }
        _analytics()?.OnGPGLogin();
    }
}
