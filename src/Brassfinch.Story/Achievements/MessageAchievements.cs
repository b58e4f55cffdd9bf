namespace Brassfinch.Story.Achievements;

/// <summary>Completes when the story delivers the message at one node (the rules "Success", "Like", "BrokenHeart").</summary>
public class MessageAchievement : Achievement
{
    public string ChapterID { get; set; } = "";
    public int NodeID { get; set; }

    public override void OnEvent(QuestEvent questEvent)
    {
        if (IsMessageAt(questEvent, ChapterID, NodeID))
            Complete();
    }
}
