using System.Globalization;

namespace Brassfinch.Story.Minigames.Pathfinding;

/// <summary>
/// The pathfinding: Magpie and Helga walk the map, one path at a time, towards each other.
/// Their first meeting since the last reset decides: in time wins, late does not. Time here
/// is story minutes, so the model has no clock of its own.
/// </summary>
public sealed class PathfindingMinigame : Minigame
{
    public PathfindingMinigame(string description)
        : base(MinigameType.Pathfinding, description)
    {
    }

    public PathfindingPerson Magpie { get; private set; } = new();

    public PathfindingPerson Helga { get; private set; } = new();

    /// <summary>The steps by [from spot, to spot]; an empty cell means no path that way.</summary>
    public PathfindingStep?[,] Map { get; private set; } = new PathfindingStep?[0, 0];

    public int AcceptableTime { get; private set; }

    public bool HaveMetEachOther { get; private set; }

    public void Initialize(PathfindingStep?[,] map, int acceptableTime)
    {
        if (map.GetLength(0) != map.GetLength(1))
            throw new ArgumentException("The map must have as many rows as columns.", nameof(map));
        Map = map;
        AcceptableTime = acceptableTime;
        Reset();
    }

    public void Reset()
    {
        Magpie = new PathfindingPerson();
        Helga = new PathfindingPerson();
        HaveMetEachOther = false;
    }

    /// <summary>The steps leading out of a spot, in the order of their destinations.</summary>
    public IReadOnlyList<PathfindingStep> GetAvaiableSteps(int spotIndex)
    {
        var steps = new List<PathfindingStep>();
        if (spotIndex < 0 || spotIndex >= Map.GetLength(0))
            return steps;
        for (var to = 0; to < Map.GetLength(1); to++)
        {
            if (Map[spotIndex, to] is { } step)
                steps.Add(step);
        }
        return steps;
    }

    public PathfindingStep? GetStep(int from, int to)
    {
        var size = Map.GetLength(0);
        return from >= 0 && from < size && to >= 0 && to < size ? Map[from, to] : null;
    }

    public void MoveMagpie(int spotIndex) => Move(Magpie, spotIndex);

    public void MoveHelga(int spotIndex) => Move(Helga, spotIndex);

    /// <summary>Minutes as the map shows them: 95 reads "01:35".</summary>
    public static string FormatTime(int minutes) =>
        string.Format(CultureInfo.InvariantCulture, "{0:d2}:{1:d2}", minutes / 60, minutes % 60);

    protected override void DoUpdate(float time)
    {
    }

    private void Move(PathfindingPerson person, int spotIndex)
    {
        // A placement without a path between the spots costs nothing.
        if (person.CurrentSpotIndex != -1 && GetStep(person.CurrentSpotIndex, spotIndex) is { } step)
            person.SpentTime += step.Time;
        person.CurrentSpotIndex = spotIndex;
        CheckMeeting();
    }

    // Only the first meeting after a reset is judged.
    private void CheckMeeting()
    {
        if (HaveMetEachOther || Helga.CurrentSpotIndex == -1)
            return;
        if (Helga.CurrentSpotIndex != Magpie.CurrentSpotIndex)
            return;

        HaveMetEachOther = true;
        if (AcceptableTime >= Magpie.SpentTime && AcceptableTime >= Helga.SpentTime)
            Win();
    }
}
