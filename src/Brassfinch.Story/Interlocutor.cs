namespace Brassfinch.Story;

/// <summary>
/// A chat partner: an attitude score towards the player mapped to a level (which names the node a
/// "KARMA" ending jumps to), and an online status. Its numbers live in a saved state it is bound to.
/// </summary>
public sealed class Interlocutor
{
    private readonly List<AttitudeData> _statuses = [];

    public Interlocutor(InterlocutorType type)
    {
        InterlocutorType = type;
        State = new InterlocutorState { InterlocutorType = type };
    }

    public InterlocutorType InterlocutorType { get; }

    public InterlocutorState State { get; private set; }

    /// <summary>The partner's attitude levels, in file order.</summary>
    public IReadOnlyList<AttitudeData> Statuses => _statuses;

    /// <summary>Index of the current level; -1 until one has been reached.</summary>
    public int StatusIndex { get; private set; } = -1;

    public int AttitudeValue
    {
        get => State.AttitudeValue;
        set
        {
            State.AttitudeValue = value;
            EvaluteAttitudeLevel();
        }
    }

    public OnlineStatus OnlineStatus
    {
        get => State.OnlineStatus;
        set => State.OnlineStatus = value;
    }

    /// <summary>String id of the current level's description; empty before any level.</summary>
    public string Description => StatusIndex >= 0 && StatusIndex < _statuses.Count ? _statuses[StatusIndex].Description : "";

    public bool IsAttitudeLevelChanged => State.IsNotified;

    /// <summary>The level changed (not raised when the first level is reached).</summary>
    public event Action? AttitudeLevelChanged;

    /// <summary>The player has seen the level change.</summary>
    public event Action? AttitudeLevelRemembered;

    public void AddStatus(AttitudeData level) => _statuses.Add(level);

    public void ApplyState(InterlocutorState state)
    {
        State = state;
        EvaluteAttitudeLevel();
    }

    /// <summary>
    /// The current level is the last one, in file order, whose lower border the attitude reaches;
    /// below every border the level stays what it was.
    /// </summary>
    public void EvaluteAttitudeLevel()
    {
        var old = StatusIndex;
        for (var i = 0; i < _statuses.Count; i++)
        {
            if (AttitudeValue >= _statuses[i].LowBorder)
                StatusIndex = i;
        }
        if (old != -1 && old != StatusIndex)
        {
            State.IsNotified = true;
            AttitudeLevelChanged?.Invoke();
        }
    }

    /// <summary>The node the current level names, or -1 without a level.</summary>
    public int GetNextNodeAccordingToAttitude() =>
        StatusIndex >= 0 && StatusIndex < _statuses.Count ? _statuses[StatusIndex].NextNodeID : -1;

    public void MarkAtittudeLevelAsRemembered()
    {
        State.IsNotified = false;
        AttitudeLevelRemembered?.Invoke();
    }
}
