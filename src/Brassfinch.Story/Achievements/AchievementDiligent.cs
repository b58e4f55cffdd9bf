namespace Brassfinch.Story.Achievements;

/// <summary>Counts the endings found in all chapters, taken afresh at every game over.</summary>
public sealed class AchievementDiligent : Achievement
{
    public override void OnEnding(string chapter, int id, int foundEndings) => SetCount(foundEndings);
}
