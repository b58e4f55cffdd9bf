/*
 * Pins the brick-climbing model by tapping bricks through AddToRoute and reading its result, the
 * step count and the outcome flags. Every test builds its own model, so no progress carries over
 * between them. The route is the built-in one until Initialize replaces it.
 */
using Brassfinch.Story.Minigames;
using Brassfinch.Story.Minigames.Brickwall;

namespace Brassfinch.Tests.Minigames;

public class BrickwallMinigameTests
{
    [Fact]
    public void The_route_before_the_widget_sets_it_is_0_2_3_5()
    {
        var wall = new BrickwallMinigame("climb");

        Assert.Equal([0, 2, 3, 5], wall.SafeRoute);
        Assert.Equal(MinigameType.BrickWall, wall.Type);
    }

    [Fact]
    public void A_wrong_brick_sends_the_count_back_to_the_first_brick_of_the_route()
    {
        var wall = new BrickwallMinigame("climb");

        Assert.True(wall.AddToRoute(0));
        Assert.True(wall.AddToRoute(2));
        Assert.False(wall.AddToRoute(5));
        Assert.Equal(0, wall.SafeStepsCounter);

        // Brick 2 was accepted earlier as the second step, but is refused now because the count is
        // back at 0 and brick 0 is expected.
        Assert.False(wall.AddToRoute(2));
        Assert.Equal(0, wall.SafeStepsCounter);
    }

    [Fact]
    public void Tapping_the_whole_route_in_order_wins_and_nothing_is_safe_after_it()
    {
        var wall = new BrickwallMinigame("climb");
        wall.Initialize([7, 1]);

        Assert.True(wall.AddToRoute(7));
        Assert.True(wall.AddToRoute(1));
        Assert.Equal((true, false), (wall.Completed, wall.Skipped));

        Assert.False(wall.AddToRoute(7));
        Assert.True(wall.Completed);
    }

    [Fact]
    public void Initialize_starts_the_new_route_from_its_first_brick()
    {
        var wall = new BrickwallMinigame("climb");
        // Moves the count off zero, so the zero after Initialize proves a reset.
        wall.AddToRoute(0);

        wall.Initialize([4]);

        Assert.Equal(0, wall.SafeStepsCounter);
        Assert.True(wall.AddToRoute(4));
        Assert.True(wall.Completed);
    }
}
