/*
 * Wires an AchievementsSystem to a saved record and logs its announcements as text, so tests can
 * compare whole sequences. Events go in through Send, or straight through System for endings and
 * attitudes, and results are read from Announced and Saved.
 */
using Brassfinch.Story;
using Brassfinch.Story.Achievements;

namespace Brassfinch.Tests.Achievements;

/// <summary>An achievement system over a saved record, writing down what it announces ("revealed a", "progress a 2", "completed a").</summary>
internal sealed class AchievementHarness
{
    public AchievementHarness(AchievementSystemStateData saved, params Achievement[] achievements)
    {
        Saved = saved;
        System = new AchievementsSystem(achievements);
        System.Initialize();
        System.ApplyState(new AchievementSystemState(saved, null));
        // Subscribed after ApplyState, so Announced starts empty and holds nothing raised while
        // the saved state was being bound.
        System.OnRevealed += a => Announced.Add("revealed " + a.ID);
        System.OnProgress += a => Announced.Add($"progress {a.ID} {a.Progress}");
        System.OnCompleted += a => Announced.Add("completed " + a.ID);
    }

    public AchievementHarness(params Achievement[] achievements)
        : this(new AchievementSystemStateData(), achievements)
    {
    }

    public AchievementsSystem System { get; }
    public AchievementSystemStateData Saved { get; }
    public List<string> Announced { get; } = [];

    /// <summary>
    /// Delivers the events in argument order and returns the harness, so that sending can be
    /// chained onto construction.
    /// </summary>
    public AchievementHarness Send(params QuestEvent[] events)
    {
        foreach (var questEvent in events)
            System.OnEvent(questEvent);
        return this;
    }
}
