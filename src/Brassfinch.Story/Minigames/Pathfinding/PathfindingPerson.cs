namespace Brassfinch.Story.Minigames.Pathfinding;

/// <summary>Where one walker stands and how many minutes the walk has cost so far.</summary>
public sealed class PathfindingPerson
{
    /// <summary>The spot the person stands on; -1 before being placed.</summary>
    public int CurrentSpotIndex { get; internal set; } = -1;

    public int SpentTime { get; internal set; }
}
