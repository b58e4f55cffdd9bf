namespace Brassfinch.Story.Services;

/// <summary>
/// The game-services platform as the game uses it: sign-in of the local player, achievement progress as a
/// percentage (0 reveals, 100 earns), incremental steps, and the platform's own achievement list. Answers
/// come back as callbacks on the main thread.
/// </summary>
public interface IGameServicesPlatform
{
    /// <summary>Configures the platform with its client configuration and makes it the active one.</summary>
    void Activate();

    bool IsAuthenticated { get; }

    /// <summary>True when the platform shows its own notice of a completed achievement to a signed-in player (a phone's does).</summary>
    bool AnnouncesAchievements { get; }

    void Authenticate(Action<bool> onDone);

    void ReportProgress(string achievementID, double percent, Action<bool>? onDone = null);

    /// <summary>Raises the steps of an incremental achievement to at least <paramref name="steps"/>.</summary>
    void SetStepsAtLeast(string achievementID, int steps, Action<bool>? onDone = null);

    void ShowAchievementsUI();
}
