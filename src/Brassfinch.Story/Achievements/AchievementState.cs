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
        set
        {
            Data.IsRevealed = value;
            MarkAsDirty();
        }
    }

    public bool Completed
    {
        get => Data.IsCompleted;
        set
        {
            Data.IsCompleted = value;
            MarkAsDirty();
        }
    }

    public string CustomData
    {
        get => Data.CustomData;
        set
        {
            Data.CustomData = value;
            MarkAsDirty();
        }
    }

    public int Count
    {
        get => Data.Count;
        set
        {
            Data.Count = value;
            MarkAsDirty();
        }
    }
}
