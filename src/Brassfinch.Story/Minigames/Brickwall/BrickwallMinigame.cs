
namespace Brassfinch.Story.Minigames.Brickwall;

/// <summary>
/// The brick wall: a few bricks, in a fixed order, form the safe route; a wrong brick sends the
/// player back to the route's first brick.
/// </summary>
public sealed class BrickwallMinigame : Minigame
{
    /// <summary>The wall of a dialogue node, described by the node's first text.</summary>
    public BrickwallMinigame(Node node)
        : this(MinigameFactory.ReadDescription(node))
    {
    }

    public BrickwallMinigame(string description)
        : base(MinigameType.BrickWall, description)
    {
    }

    /// <summary>The brick indices of the safe route, in order; the widget gives the real one.</summary>
    public int[] SafeRoute { get; private set; } = [0, 2, 3, 5];

    /// <summary>Bricks of the route tapped correctly in this attempt.</summary>
    public int SafeStepsCounter { get; private set; }

    public void Initialize(int[] route)
    {
        SafeRoute = route;
        SafeStepsCounter = 0;
    }

    public bool AddToRoute(int brickIndex)
    {
        // Past the end of the route (an empty route, or a tap after the win) no brick is safe.
        if (SafeStepsCounter >= SafeRoute.Length || SafeRoute[SafeStepsCounter] != brickIndex)
        {
            SafeStepsCounter = 0;
            return false;
        }

        SafeStepsCounter++;
        if (SafeStepsCounter == SafeRoute.Length)
            Win();
        return true;
    }

    protected override void DoUpdate(float time)
    {
    }
}
