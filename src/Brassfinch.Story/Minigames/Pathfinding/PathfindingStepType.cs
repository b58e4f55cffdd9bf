namespace Brassfinch.Story.Minigames.Pathfinding;

/// <summary>The terrain a path crosses; shown on the map, no rule depends on it.</summary>
public enum PathfindingStepType
{
    Hill = 0,
    ForestThicket = 1,
    River = 2,
    Ravine = 3,
}
