namespace Brassfinch.Story.Achievements;

/// <summary>Completes when the story delivers the message at one node.</summary>
public abstract class MessageAchievement : Achievement
{
    public string ChapterID { get; set; } = "";
    public int NodeID { get; set; }

    public override void OnEvent(QuestEvent questEvent)
    {
        if (IsMessageAt(questEvent, ChapterID, NodeID))
            Complete();
    }
}

public sealed class AchievementSuccess : MessageAchievement;

public sealed class AchievementLike : MessageAchievement;

public sealed class AchievementBrokenHeart : MessageAchievement;
