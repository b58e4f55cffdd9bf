using System.Diagnostics.CodeAnalysis;

namespace Brassfinch.Story.Achievements;

/// <summary>
/// Counts the different notes handed out whose id begins with <see cref="noteGroup"/>, remembered in the
/// saved text "id;id;..."; revealed by one note, or by the first count.
/// </summary>
public sealed class AchievementNotepadStory : Achievement
{
    /// <summary>The id prefix of the counted notes.</summary>
    [SuppressMessage("Style", "IDE1006", Justification = "The game's design names this parameter in lower case.")]
    public string noteGroup { get; set; } = "";

    public string RevealNoteID { get; set; } = "";

    public override void OnEvent(QuestEvent questEvent)
    {
        if (questEvent is not NoteEvent note)
            return;
        var id = note.ID;
        if (string.Equals(id, RevealNoteID, StringComparison.Ordinal))
            Reveal();
        if (!id.StartsWith(noteGroup, StringComparison.Ordinal))
            return;
        if (State.CustomData.Contains(id, StringComparison.Ordinal))
            return;
        State.CustomData = State.CustomData + id + ";";
        IncreaseCount();
    }
}
