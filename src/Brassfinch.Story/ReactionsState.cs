using System.Text.Json.Serialization;

namespace Brassfinch.Story;

/// <summary>The partners' saved states, kept in the quest state file.</summary>
public sealed class ReactionsState
{
    public ReactionsState()
        : this([])
    {
    }

    internal ReactionsState(List<InterlocutorState> interlocutors) => Interlocutors = interlocutors;

    [JsonRequired]
    public List<InterlocutorState> Interlocutors { get; set; }
}

/// <summary>One partner's saved state.</summary>
public sealed class InterlocutorState
{
    [JsonRequired]
    public OnlineStatus OnlineStatus { get; set; }
    [JsonRequired]
    public InterlocutorType InterlocutorType { get; set; }
    [JsonRequired]
    public int AttitudeValue { get; set; }

    /// <summary>The level changed and the player has not seen it yet.</summary>
    [JsonRequired]
    public bool IsNotified { get; set; }
}
