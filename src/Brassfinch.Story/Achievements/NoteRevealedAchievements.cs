namespace Brassfinch.Story.Achievements;

/// <summary>
/// Revealed when one note is handed out; completes at the message of one node (the rules "BirdSwear",
/// "Grave", "NewFriend", "Ornithologist").
/// </summary>
public sealed class NoteRevealedAchievement : MessageAchievement
{
    public string RevealNoteID { get; set; } = "";

    public override void OnEvent(QuestEvent questEvent)
    {
        if (questEvent is NoteEvent note && string.Equals(note.ID, RevealNoteID, StringComparison.Ordinal))
            Reveal();
        base.OnEvent(questEvent);
    }
}
