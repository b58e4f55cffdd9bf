namespace Brassfinch.Story.Minigames;

/// <summary>The puzzles a dialogue node can hand to the player.</summary>
public enum MinigameType
{
    Test = 0,
    Word = 1,
    BrickWall = 2,
    CellarLock = 3,
    Pathfinding = 4,
    Car = 5,
    Investigation = 6,
    Password = 7,
}
