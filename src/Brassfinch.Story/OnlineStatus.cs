namespace Brassfinch.Story;

public enum OnlineStatus
{
    /// <summary>The partner has not appeared in the chat yet.</summary>
    NotAdded = 0,
    Online = 1,
    Offline = 2,
}
