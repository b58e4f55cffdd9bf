using Brassfinch.Story.Core;
using Brassfinch.Story.Core.Saves;

namespace Brassfinch.Story.Achievements;

/// <summary>
/// Owns every achievement, in processing order, binds their saved states, forwards the story's happenings to
/// those not yet completed, and announces what they report to the popup, the game services and analytics.
/// </summary>
public sealed class AchievementsSystem : IEventListener, IAchievementObserver, IStateOwner<AchievementSystemState>
{
    public const string FILE_NAME = "Achievements.json";

    /// <summary>The quest events the chat subscribes the achievements to.</summary>
    public static QuestEventType[] SubscribedTypes =>
    [
        QuestEventType.Message, QuestEventType.Note, QuestEventType.Choice,
        QuestEventType.BeginChapter, QuestEventType.GameOver, QuestEventType.EndMinigame,
    ];

    private readonly StringsProject? _strings;

    public AchievementsSystem(IEnumerable<Achievement> achievements, StringsProject? strings = null)
    {
        Achievements = [.. achievements];
        _strings = strings;
    }

    public Achievement[] Achievements { get; }

    public event Action<Achievement>? OnRevealed;
    public event Action<Achievement>? OnCompleted;
    public event Action<Achievement>? OnProgress;

    public void Initialize()
    {
        foreach (var achievement in Achievements)
        {
            achievement.Strings = _strings;
            achievement.Initialize(this);
        }
    }

    /// <summary>Binds each achievement to its saved record, or to a new one that is revealed unless the achievement is hidden.</summary>
    public void ApplyState(AchievementSystemState state)
    {
        foreach (var achievement in Achievements)
        {
            var saved = state.Achievements.Find(s => string.Equals(s.ID, achievement.ID, StringComparison.Ordinal));
            if (saved is null)
            {
                saved = state.CreateNew(achievement.ID);
                saved.Revealed = !achievement.IsHidden;
            }
            achievement.ApplyState(saved);
        }
    }

    public void OnEvent(QuestEvent questEvent) => ForEachOpen(a => a.OnEvent(questEvent));

    /// <summary>From the chapter catalogue at every game over.</summary>
    public void OnEnding(string chapter, int id, int foundEndings) => ForEachOpen(a => a.OnEnding(chapter, id, foundEndings));

    /// <summary>From the chat when an interlocutor's attitude level changes, with its current attitude value.</summary>
    public void OnRelationshipLevelChanged(InterlocutorType interlocutor, int value) =>
        ForEachOpen(a => a.OnRelationshipChanged(interlocutor, value));

    public void OnAchievementRevealed(Achievement achievement) => OnRevealed?.Invoke(achievement);

    public void OnAchievementCompleted(Achievement achievement) => OnCompleted?.Invoke(achievement);

    public void OnAchievementProgress(Achievement achievement) => OnProgress?.Invoke(achievement);

    private void ForEachOpen(Action<Achievement> call)
    {
        foreach (var achievement in Achievements)
        {
            if (!achievement.IsCompleted)
                call(achievement);
        }
    }
}
