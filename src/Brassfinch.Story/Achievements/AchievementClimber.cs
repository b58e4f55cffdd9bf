namespace Brassfinch.Story.Achievements;

/// <summary>Revealed when the player is offered the choice at one node; completes at the message of another.</summary>
public sealed class AchievementClimber : MessageAchievement
{
    public string RevealChapterID { get; set; } = "";
    public int RevealNodeID { get; set; }

    public override void OnEvent(QuestEvent questEvent)
    {
        if (questEvent.Type == QuestEventType.Choice && IsAt(questEvent, RevealChapterID, RevealNodeID))
            Reveal();
        base.OnEvent(questEvent);
    }
}
