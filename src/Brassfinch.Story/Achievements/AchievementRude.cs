namespace Brassfinch.Story.Achievements;

/// <summary>
/// Revealed by any change of an attitude level; completes when Magpie's level changes while her
/// attitude is at most <see cref="RequiredAttitude"/>.
/// </summary>
public sealed class AchievementRude : Achievement
{
    public int RequiredAttitude { get; set; }

    public override void OnRelationshipChanged(InterlocutorType interlocutor, int value)
    {
        Reveal();
        if (interlocutor == InterlocutorType.Magpie && value <= RequiredAttitude)
            Complete();
    }
}
