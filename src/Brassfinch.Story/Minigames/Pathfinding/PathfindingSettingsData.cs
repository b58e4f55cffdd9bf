namespace Brassfinch.Story.Minigames.Pathfinding;

/// <summary>
/// The pathfinding map as "Minigames/Pathfinding.json" gives it: the spots, the paths between
/// them, the acceptable time and where the two walkers start.
/// </summary>
public sealed record PathfindingSettingsData
{
    /// <summary>Minutes each walker may spend at most before they meet.</summary>
    public int AcceptableTime { get; init; }

    public int StartMagpieIndex { get; init; }

    public int StartHelgaIndex { get; init; } = 15;

    /// <summary>The spots, numbered 0 to the number of spots minus 1.</summary>
    public IReadOnlyList<PathfindingSpotData> Spots { get; init; } = [];

    public IReadOnlyList<PathfindingPathData> Paths { get; init; } = [];

    /// <summary>
    /// The model's table of steps: each path gives its step, and a two-way path also the step
    /// back; a later path between the same spots in the same direction replaces an earlier one.
    /// </summary>
    public PathfindingStep?[,] BuildMap()
    {
        var map = new PathfindingStep?[Spots.Count, Spots.Count];
        foreach (var path in Paths)
        {
            map[path.From, path.To] = new PathfindingStep(path.Type, path.From, path.To, path.Time);
            if (path.Bidirectional)
                map[path.To, path.From] = new PathfindingStep(path.Type, path.To, path.From, path.Time);
        }
        return map;
    }

    /// <summary>
    /// The points a walk from one spot to another passes, ending on the destination: the first
    /// path joining the two either way, its waypoints reversed when walked against its drawing.
    /// </summary>
    public IReadOnlyList<PathfindingPointData> GetWaypoints(int from, int to)
    {
        foreach (var path in Paths)
        {
            if (path.From == from && path.To == to)
                return [.. path.Waypoints, SpotPosition(to)];
            if (path.From == to && path.To == from)
                return [.. path.Waypoints.Reverse(), SpotPosition(to)];
        }
        return [];
    }

    private PathfindingPointData SpotPosition(int index)
    {
        var spot = Spots.First(s => s.Index == index);
        return new PathfindingPointData { X = spot.X, Y = spot.Y };
    }
}

/// <summary>One spot of the map and where it is drawn.</summary>
public sealed record PathfindingSpotData
{
    public int Index { get; init; }

    public float X { get; init; }

    public float Y { get; init; }
}

/// <summary>One path of the map, drawn from <see cref="From"/> to <see cref="To"/> through its waypoints.</summary>
public sealed record PathfindingPathData
{
    public int From { get; init; }

    public int To { get; init; }

    public PathfindingStepType Type { get; init; }

    /// <summary>Minutes the path costs.</summary>
    public int Time { get; init; }

    /// <summary>Walkable both ways; otherwise only from <see cref="From"/> to <see cref="To"/>.</summary>
    public bool Bidirectional { get; init; }

    public IReadOnlyList<PathfindingPointData> Waypoints { get; init; } = [];
}

/// <summary>A point on the map.</summary>
public sealed record PathfindingPointData
{
    public float X { get; init; }

    public float Y { get; init; }
}
