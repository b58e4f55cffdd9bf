/*
 * Walks Magpie and Helga over small maps and checks their spent time, the steps on offer and the
 * judging of their meeting. BuildMap turns a list of paths into a grid indexed by start and end
 * spot, which Initialize takes together with the acceptable time. A character's first move places
 * it and later moves walk along the grid. The last tests cover the points of a walk and the time
 * text.
 */
using Brassfinch.Story.Minigames.Pathfinding;

namespace Brassfinch.Tests.Minigames;

public class PathfindingMinigameTests
{
    // 0 -10- 1 -10- 2, and a one-way slide 0 -> 2 of 5 minutes.
    private static PathfindingMinigame Valley(int acceptableTime)
    {
        var settings = new PathfindingSettingsData
        {
            Spots = [new() { Index = 0 }, new() { Index = 1 }, new() { Index = 2 }],
            Paths =
            [
                new() { From = 0, To = 1, Time = 10, Bidirectional = true },
                new() { From = 1, To = 2, Time = 10, Bidirectional = true },
                new() { From = 0, To = 2, Time = 5, Type = PathfindingStepType.Ravine },
            ],
        };
        var game = new PathfindingMinigame("meet");
        game.Initialize(settings.BuildMap(), acceptableTime);
        // These first moves only place the two, so they cost no time; they come after Initialize,
        // which supplies the map.
        game.MoveMagpie(0);
        game.MoveHelga(2);
        return game;
    }

    [Fact]
    public void Placing_costs_nothing_and_each_step_adds_its_minutes_so_there_and_back_costs_twice()
    {
        var game = Valley(60);
        Assert.Equal((0, 0), (game.Magpie.SpentTime, game.Helga.SpentTime));

        game.MoveMagpie(1);
        game.MoveMagpie(0);

        Assert.Equal((0, 20), (game.Magpie.CurrentSpotIndex, game.Magpie.SpentTime));
    }

    [Fact]
    public void A_one_way_path_is_offered_only_from_its_start()
    {
        var game = Valley(60);

        // Spot 0 offers the slide to 2 as well as the path to 1, but spot 2 leads only back to 1,
        // as the slide has no reverse entry.
        Assert.Equal([1, 2], game.GetAvaiableSteps(0).Select(step => step.To));
        Assert.Equal([1], game.GetAvaiableSteps(2).Select(step => step.To));
        Assert.Null(game.GetStep(2, 0));
        Assert.Equal(PathfindingStepType.Ravine, game.GetStep(0, 2)!.Type);
    }

    /// <summary>
    /// Each walks 10 minutes to spot 1. A limit of 10 is enough, so the two times are not added up
    /// to 20.
    /// </summary>
    [Theory]
    [InlineData(10, true)]
    [InlineData(9, false)]
    public void Meeting_exactly_at_the_acceptable_time_wins_and_later_does_not(int acceptableTime, bool won)
    {
        var game = Valley(acceptableTime);

        game.MoveMagpie(1);
        game.MoveHelga(1);

        Assert.True(game.HaveMetEachOther);
        Assert.Equal(won, game.Completed);
    }

    [Fact]
    public void A_late_meeting_ends_the_attempt_unwon_and_after_a_reset_a_new_meeting_is_judged()
    {
        var game = Valley(5);
        // Going through spot 1 costs 20 minutes against a limit of 5.
        game.MoveMagpie(1);
        game.MoveMagpie(2);
        Assert.True(game.HaveMetEachOther);
        Assert.False(game.Completed);

        game.Reset();
        Assert.Equal((-1, 0, false), (game.Magpie.CurrentSpotIndex, game.Magpie.SpentTime, game.HaveMetEachOther));
        // Reset takes the characters off the map, so they are placed again. The slide then takes
        // exactly the 5 minutes allowed.
        game.MoveMagpie(0);
        game.MoveHelga(2);
        game.MoveMagpie(2);

        Assert.True(game.Completed);
    }

    [Fact]
    public void No_meeting_is_judged_before_Helga_is_placed()
    {
        var game = new PathfindingMinigame("meet");
        game.Initialize(new PathfindingStep?[2, 2], 0);

        // An unplaced character has index -1, so comparing the indexes alone would report a
        // meeting here.
        game.MoveMagpie(-1);

        Assert.False(game.HaveMetEachOther);
    }

    [Fact]
    public void The_map_takes_the_later_of_two_paths_in_one_direction_and_reverses_two_way_paths()
    {
        var settings = new PathfindingSettingsData
        {
            Spots = [new() { Index = 0 }, new() { Index = 1 }],
            Paths =
            [
                new() { From = 0, To = 1, Time = 30, Bidirectional = true, Type = PathfindingStepType.Hill },
                new() { From = 0, To = 1, Time = 15, Type = PathfindingStepType.River },
            ],
        };

        var map = settings.BuildMap();

        // Both paths fill [0, 1] and the River, listed later, replaces the Hill. Being one-way, it
        // leaves the Hill's reverse step in [1, 0].
        Assert.Equal(new PathfindingStep(PathfindingStepType.River, 0, 1, 15), map[0, 1]);
        Assert.Equal(new PathfindingStep(PathfindingStepType.Hill, 1, 0, 30), map[1, 0]);
    }

    [Fact]
    public void A_walk_follows_the_first_joining_path_reversed_when_walked_against_it()
    {
        var settings = new PathfindingSettingsData
        {
            Spots = [new() { Index = 0, X = 0, Y = 0 }, new() { Index = 1, X = 100, Y = 0 }],
            Paths =
            [
                new() { From = 0, To = 1, Bidirectional = true, Waypoints = [new() { X = 30, Y = 5 }, new() { X = 70, Y = 5 }] },
                new() { From = 1, To = 0, Waypoints = [new() { X = 50, Y = -90 }] },
            ],
        };

        // The start spot is left out and the end spot closes the list: waypoints 30 and 70, then
        // spot 1 at 100.
        Assert.Equal([30f, 70f, 100f], settings.GetWaypoints(0, 1).Select(p => p.X));
        // The second path runs from 1 to 0 directly, through 50, but the first one listed wins and
        // its waypoints are taken backwards.
        Assert.Equal([70f, 30f, 0f], settings.GetWaypoints(1, 0).Select(p => p.X));
    }

    [Theory]
    [InlineData(95, "01:35")]
    [InlineData(0, "00:00")]
    [InlineData(60, "01:00")]
    public void Minutes_read_as_hours_and_minutes(int minutes, string text) =>
        Assert.Equal(text, PathfindingMinigame.FormatTime(minutes));
}
