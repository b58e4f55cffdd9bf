
namespace Brassfinch.Story;

/// <summary>The partners' saved states, kept in the quest state file.</summary>
public sealed class ReactionsState
{
    public List<InterlocutorState> Interlocutors { get; set; } = [];
}

/// <summary>One partner's saved state.</summary>
public sealed class InterlocutorState
{
    public OnlineStatus OnlineStatus { get; set; }
    public InterlocutorType InterlocutorType { get; set; }
    public int AttitudeValue { get; set; }

    /// <summary>The level changed and the player has not seen it yet.</summary>
    public bool IsNotified { get; set; }
}
