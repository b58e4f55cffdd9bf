/*
 * Gives typed access to one AchievementStateData record: getters read it directly, and setters go
 * through the base's Change. AchievementSystemState creates these objects over its own records and
 * passes on its listener. ID has no setter, because saved states are matched to achievements by
 * it.
 */
using Brassfinch.Story.Core.Saves;

namespace Brassfinch.Story.Achievements;

/// <summary>One achievement's saved state; every change marks the user save dirty.</summary>
public sealed class AchievementState : BaseState<AchievementStateData>
{
    public AchievementState()
    {
    }

    public AchievementState(AchievementStateData data, IStateListener? listener)
        : base(data, listener)
    {
    }

    public string ID => Data.ID;

    public bool Revealed
    {
        get => Data.IsRevealed;
        set => Change(d => d.IsRevealed = value);
    }

    public bool Completed
    {
        get => Data.IsCompleted;
        set => Change(d => d.IsCompleted = value);
    }

    public string CustomData
    {
        get => Data.CustomData;
        set => Change(d => d.CustomData = value);
    }

    public int Count
    {
        get => Data.Count;
        set => Change(d => d.Count = value);
    }
}
