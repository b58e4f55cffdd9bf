namespace Brassfinch.Story.Minigames.Pathfinding;

/// <summary>One directed step of the map and the minutes it costs.</summary>
public sealed record PathfindingStep(PathfindingStepType Type, int From, int To, int Time);
