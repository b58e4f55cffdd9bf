using Brassfinch.Story.Core.Saves;

namespace Brassfinch.Story.Achievements;

public sealed class AchievementSystemState : BaseState<AchievementSystemStateData>
{
    /// <summary>One state per saved entry, in saved order, then those made by <see cref="CreateNew"/>.</summary>
    public List<AchievementState> Achievements { get; } = [];

    public AchievementSystemState()
    {
    }

    public AchievementSystemState(AchievementSystemStateData data, IStateListener? listener)
        : base(data, listener)
    {
        // A damaged save may hold empty entries; they carry nothing and would break every reader.
        Data.AchievementsEntries.RemoveAll(e => e is null);
        Achievements.AddRange(Data.AchievementsEntries.Select(e => new AchievementState(e, listener)));
    }

    /// <summary>A new entry with defaults, saved from now on, attached to the same listener.</summary>
    public AchievementState CreateNew(string id)
    {
        var record = new AchievementStateData { ID = id };
        Data.AchievementsEntries.Add(record);
        var state = new AchievementState(record, StatusListener);
        Achievements.Add(state);
        return state;
    }
}
