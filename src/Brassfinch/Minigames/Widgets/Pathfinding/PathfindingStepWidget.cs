using Brassfinch.Engine;
using Brassfinch.Engine.Layout;
using Brassfinch.Story.Minigames.Pathfinding;

namespace Brassfinch.Minigames.Widgets.Pathfinding;

/// <summary>One path of the map, drawn from <see cref="From"/> to <see cref="To"/>; its child rectangles are the bends in order.</summary>
public sealed class PathfindingStepWidget : Component
{
    public PathfindingStepType Type;
    /// <summary>Minutes the path costs (the clock of the component is not used here).</summary>
    public new int Time;
    public PathfindingSpotWidget? From;
    public PathfindingSpotWidget? To;
    public bool Bidirectional;

    /// <summary>The bends of the path, drawn from <see cref="From"/> to <see cref="To"/>.</summary>
    public IEnumerable<RectTransform> Waypoints => GameObject.Children.Select(child => child.RectTransform);

    public bool Joins(int a, int b) =>
        From is not null && To is not null && ((From.Index == a && To.Index == b) || (From.Index == b && To.Index == a));
}
