namespace Brassfinch.Story.Achievements;

/// <summary>Revealed when a chapter begins; completes at the message of one node.</summary>
public sealed class AchievementForestmanQuiz : MessageAchievement
{
    public string RevealChapterID { get; set; } = "";

    public override void OnEvent(QuestEvent questEvent)
    {
        if (questEvent is BeginChapterEvent begin && string.Equals(begin.ChapterID, RevealChapterID, StringComparison.Ordinal))
            Reveal();
        base.OnEvent(questEvent);
    }
}
