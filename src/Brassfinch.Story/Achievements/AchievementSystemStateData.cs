namespace Brassfinch.Story.Achievements;

/// <summary>The saved achievements: one entry per achievement that has been bound.</summary>
public sealed class AchievementSystemStateData
{
    public List<AchievementStateData> AchievementsEntries = [];
}

public sealed class AchievementStateData
{
    public string ID = "";
    public bool IsRevealed;
    public bool IsCompleted;

    /// <summary>The rule's own memory (minigames or notes already counted).</summary>
    public string CustomData = "";

    public int Count;
}
