namespace Brassfinch.Chat.History;

/// <summary>Where a chat element stands in its appearing animation; the list waits while the newest one is not done.</summary>
public enum ChatElementAnimationStatus
{
    /// <summary>Restored from the record: shown in its final state at once.</summary>
    NotRequired = 0,
    Pending = 1,
    InProgress = 2,
    Completed = 3,
}
