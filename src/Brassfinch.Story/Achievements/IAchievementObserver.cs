namespace Brassfinch.Story.Achievements;

/// <summary>Told when an achievement is revealed, completed or counts progress.</summary>
public interface IAchievementObserver
{
    void OnAchievementRevealed(Achievement achievement);
    void OnAchievementCompleted(Achievement achievement);
    void OnAchievementProgress(Achievement achievement);
}
