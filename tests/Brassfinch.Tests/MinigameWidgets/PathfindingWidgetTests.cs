/*
 * Plays the pathfinding puzzle on the test bed's small map, where two walkers must meet within the
 * allowed minutes. A tap on a walker's spot selects or deselects that walker, and a tap on a
 * highlighted spot sends the selected one there. Each test therefore follows a strict order of
 * taps, stepping time until a walk has ended before it checks positions, clocks and highlights.
 * The tests cover the opening state, a meeting in time and a meeting too late, which resets both
 * walkers.
 */
using System.Numerics;
using Brassfinch.Minigames.Widgets.Pathfinding;
using Brassfinch.Story.Minigames;
using Brassfinch.Tests.App;

namespace Brassfinch.Tests.MinigameWidgets;

/// <summary>
/// The pathfinding map of the test bed: spots 0 and 1 on top, 2 and 3 below; paths 0-1 (10 min, bending
/// through (0, 250)), 1-3 (10), 0 to 2 one way (5) and 2-3 (30); Magpie starts on 0, Helga on 3, 15 minutes allowed.
/// </summary>
public sealed class PathfindingWidgetTests
{
    /// <summary>
    /// Seconds for one straight leg of a path. A path with a bend has two legs and takes twice as
    /// long; the tests add 0.05 seconds to be past the end of a walk.
    /// </summary>
    private const float WALK = 0.2f;

    [Fact]
    public void The_map_starts_with_Magpie_s_spot_selected_and_the_spots_one_path_away_offered_with_their_minutes()
    {
        var (game, widget) = Open();

        Assert.Equal(4, widget.Spots.Count);
        Assert.Equal(0, widget.SelectedSpot!.Index);
        Assert.Equal(widget.SpotSeletedColor, widget.Spots[0].Image!.Color);
        Assert.Equal([1, 2], widget.HighlightedSpots.Select(s => s.Index));
        Assert.Equal(widget.SpotAvailableColor, widget.Spots[1].Image!.Color);
        Assert.Equal("00:10", widget.Spots[1].Tooltip!.Time!.Text);
        Assert.Equal("00:05", widget.Spots[2].Tooltip!.Time!.Text);
        Assert.True(widget.Spots[1].Tooltip!.GameObject.ActiveSelf);
        Assert.False(widget.Spots[3].Tooltip!.GameObject.ActiveSelf);
        Assert.Equal("00:15", widget.AcceptableTimeText!.Text);
        Assert.Equal("00:00", widget.Magpie!.TimeText!.Text);
        Assert.Equal(widget.Spots[0].RectTransform.AnchoredPosition, widget.Magpie.Position!.AnchoredPosition);
        Assert.Equal(widget.Spots[3].RectTransform.AnchoredPosition, widget.Helga!.Position!.AnchoredPosition);
        // Only where a walker stands or may go can be tapped.
        Assert.Equal([true, true, true, true], widget.Spots.OrderBy(s => s.Key).Select(s => s.Value.IsClickable));

        // Tapping the selected spot again drops the selection, and with it go the highlights, the
        // tooltips and the right to tap the neighbouring spots.
        game.Chat.Click(widget.Spots[0]);
        Assert.Null(widget.SelectedSpot);
        Assert.Empty(widget.HighlightedSpots);
        Assert.Equal(widget.SpotDefaultColor, widget.Spots[1].Image!.Color);
        Assert.False(widget.Spots[1].IsClickable);
        Assert.False(widget.Spots[1].Tooltip!.GameObject.ActiveSelf);
    }

    [Fact]
    public void Meeting_in_time_wins_after_both_checks_and_the_story_goes_on()
    {
        var (game, widget) = Open();

        game.Chat.Click(widget.Spots[1]);
        Assert.Contains("Minigames/Steps", game.Sounds);
        // After the first leg Magpie is at the bend (0, 250), within one unit, and the second leg
        // then ends on spot 1.
        game.Chat.StepFor(WALK - Engine.Hosting.HeadlessHost.FRAME);
        Assert.Equal(new Vector2(0f, 250f), widget.Magpie!.Position!.AnchoredPosition, new VectorNear(1f));
        game.Chat.StepFor(WALK + 0.05f);
        Assert.Equal(widget.Spots[1].RectTransform.AnchoredPosition, widget.Magpie.Position.AnchoredPosition);
        Assert.Equal("00:10", widget.Magpie.TimeText!.Text);
        Assert.Equal(1, widget.SelectedSpot!.Index);
        Assert.Equal([0, 3], widget.HighlightedSpots.Select(s => s.Index));

        // Magpie has to be deselected first. Spot 3 is on offer to Magpie now, so a tap on it
        // would be a move and not the choice of Helga.
        game.Chat.Click(widget.Spots[1]);
        game.Chat.Click(widget.Spots[3]);
        Assert.Equal(3, widget.SelectedSpot!.Index);
        game.Chat.Click(widget.Spots[1]);
        game.Chat.StepFor(WALK + 0.05f);

        // Both have walked 10 minutes, Magpie over 0-1 and Helga over 3-1. Each clock is under the
        // limit of 15, so the meeting is a win.
        var model = widget.Minigame!;
        Assert.True(model.HaveMetEachOther);
        Assert.True(model.Completed);
        Assert.False(model.Skipped);
        Assert.Contains("Minigames/CorrectAnswer", game.Sounds);
        Assert.True(game.IsBlocked);
        // Processed must wait for the check marks: Magpie's is fully visible after half a second
        // while the model is still unprocessed, and after a full second Helga's is too and the
        // model is done.
        game.Chat.StepFor(0.5f);
        Assert.Equal(1f, widget.Magpie.Check!.Alpha, 2);
        Assert.False(model.Processed);
        game.Chat.StepFor(0.5f);
        Assert.True(model.Processed);
        Assert.Equal(1f, widget.Helga!.Check!.Alpha, 2);

        game.WaitStoryGoesOn();
        Assert.Contains("result:" + MinigameWidgetGame.ANSWER, game.Chat.Transcript());
    }

    [Fact]
    public void Meeting_too_late_tells_the_player_then_both_start_again_from_their_spots()
    {
        var (game, widget) = Open();

        game.Chat.Click(widget.Spots[2]);
        game.Chat.StepFor(WALK + 0.05f);
        Assert.Equal("00:05", widget.Magpie!.TimeText!.Text);
        // The way from 0 to 2 is one way: it does not lead back.
        Assert.Equal([3], widget.HighlightedSpots.Select(s => s.Index));

        // The same change of walker as in a winning game: deselect Magpie on 2, select Helga on 3,
        // then send her to 2. Her only path there costs 30 minutes, twice the limit.
        game.Chat.Click(widget.Spots[2]);
        game.Chat.Click(widget.Spots[3]);
        Assert.Equal([1, 2], widget.HighlightedSpots.Select(s => s.Index));
        Assert.Equal("00:30", widget.Spots[2].Tooltip!.Time!.Text);
        game.Chat.Click(widget.Spots[2]);
        // Stops before the end of the leg, so the clock's warning colour can be seen before the
        // arrival sets HaveMetEachOther.
        game.Chat.StepFor(WALK * 0.8f);
        // The count passes the limit while Helga is still on her way.
        Assert.Equal(widget.FailedTextColor, widget.Helga!.TimeText!.Color);
        Assert.False(widget.Minigame!.HaveMetEachOther);

        var popup = game.WaitPopup();
        Assert.Equal([game.Text("mg_path_fail_header"), game.Text("mg_path_fail_text")], popup.Labels.Select(l => l.Text));
        // Meeting and winning are separate facts in the model: a late meeting sets
        // HaveMetEachOther but leaves Completed false, so the puzzle can be played again.
        Assert.True(widget.Minigame.HaveMetEachOther);
        Assert.False(widget.Minigame.Completed);
        Assert.Contains("Minigames/Lose", game.Sounds);
        Assert.Equal("00:30", widget.Helga.TimeText.Text);

        // The popup's first button starts the round again. Model, clocks, colours, positions and
        // selection must all return to the opening state, or the next try would begin with old
        // minutes.
        game.Answer(popup, 0);
        Assert.False(widget.Minigame.HaveMetEachOther);
        Assert.Equal(0, widget.Minigame.Magpie.CurrentSpotIndex);
        Assert.Equal(3, widget.Minigame.Helga.CurrentSpotIndex);
        Assert.Equal("00:00", widget.Helga.TimeText.Text);
        Assert.Equal(widget.DefaultTextColor, widget.Helga.TimeText.Color);
        Assert.Equal(widget.Spots[3].RectTransform.AnchoredPosition, widget.Helga.Position!.AnchoredPosition);
        Assert.Equal(0, widget.SelectedSpot!.Index);
        Assert.Equal([1, 2], widget.HighlightedSpots.Select(s => s.Index));
    }

    /// <summary>
    /// Uses the test bed's data, because the spots, minutes and bend expected by the tests belong
    /// to that map. It also makes sure that input is free before the first tap.
    /// </summary>
    private static (MinigameWidgetGame Game, PathfindingMinigameUI Widget) Open()
    {
        var game = new MinigameWidgetGame(MinigameFactory.PATHFINDING_TAG, testBedData: true);
        var widget = game.Open<PathfindingMinigameUI>();
        Assert.False(game.IsBlocked);
        return (game, widget);
    }

    /// <summary>
    /// Lets Assert.Equal accept a position in mid-walk, which depends on frame timing and seldom
    /// falls on an exact point.
    /// </summary>
    private sealed class VectorNear(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 x, Vector2 y) => Vector2.Distance(x, y) <= tolerance;

        /// <summary>
        /// Vectors that count as equal must share a hash. With a tolerance of 1, (0, 250) and (0.6,
        /// 250) are equal, so only a constant keeps that rule for all pairs.
        /// </summary>
        public int GetHashCode(Vector2 obj) => 0;
    }
}
