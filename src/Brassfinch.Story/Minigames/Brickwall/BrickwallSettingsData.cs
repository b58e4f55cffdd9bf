namespace Brassfinch.Story.Minigames.Brickwall;

/// <summary>The brick wall as "Minigames/Brickwall.json" gives it: the bricks and the safe route.</summary>
public sealed record BrickwallSettingsData
{
    public IReadOnlyList<BrickData> Bricks { get; init; } = [];

    /// <summary>Brick indices in the order they must be tapped.</summary>
    public IReadOnlyList<int> SafeRoute { get; init; } = [];
}

/// <summary>One brick: its number, its place in the wall (rows from the top) and what is drawn on it.</summary>
public sealed record BrickData
{
    public int Index { get; init; }

    public int Row { get; init; }

    public int Column { get; init; }

    public BrickMark Mark { get; init; }
}

/// <summary>What the player sees on a brick; the clue of the route.</summary>
public enum BrickMark
{
    None = 0,
    Scratch = 1,
    Moss = 2,
}
