namespace Brassfinch.Story.Achievements;

/// <summary>Completes at the first lost game.</summary>
public sealed class AchievementOops : Achievement
{
    public override void OnEvent(QuestEvent questEvent)
    {
        if (questEvent is GameOverEvent { Success: false })
            Complete();
    }
}
