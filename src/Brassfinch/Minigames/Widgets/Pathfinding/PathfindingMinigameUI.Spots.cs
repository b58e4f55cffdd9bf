/*
 * Turns clicks on spots into selection, highlighting or a walk. A click on a highlighted spot
 * sends whoever stands on the selected one along the path; the model moves only when that walk
 * ends, through Place, after which the destination is selected and its own neighbours are lit. The
 * list of highlighted spots decides whether a click means "go there" or "select this".
 */
using Brassfinch.Engine.Layout;
using Brassfinch.Engine.Tweens;
using Brassfinch.Story.Minigames.Pathfinding;

namespace Brassfinch.Minigames.Widgets.Pathfinding;

/// <summary>Selecting spots, the reachable ones and the walks along the paths.</summary>
public sealed partial class PathfindingMinigameUI
{
    private void OnSpotClicked(PathfindingSpotWidget spot)
    {
        if (spot.IsSelected)
        {
            ClearHighlighting();
            spot.Select(false);
            SelectedSpot = null;
        }
        else if (SelectedSpot is null || SelectedSpot == spot || !_highlightedSpots.Contains(spot))
        {
            SelectSpot(spot);
            HighlightReachable(spot.Index);
        }
        else
        {
            // Both walkers are tested against the same start, so two standing together set off
            // together.
            var from = SelectedSpot.Index;
            if (Magpie is not null && Magpie.CurrentSpotIndex == from)
                Walk(Magpie, spot);
            if (Helga is not null && Helga.CurrentSpotIndex == from)
                Walk(Helga, spot);
        }
    }

    private void SelectSpot(PathfindingSpotWidget spot)
    {
        if (!IsOccupied(spot.Index) && SelectedSpot is not null)
            SelectedSpot.Enable(false);
        SelectedSpot?.Select(false);
        SelectedSpot = spot;
        spot.Select(true);
    }

    private void HighlightReachable(int index)
    {
        ClearHighlighting();
        if (Minigame is not { } minigame)
            return;
        foreach (var step in minigame.GetAvaiableSteps(index))
        {
            if (!_spots.TryGetValue(step.To, out var spot))
                continue;
            spot.Tooltip?.SetTimeText(PathfindingMinigame.FormatTime(step.Time));
            spot.Hightlight(true);
            spot.Enable(true);
            _highlightedSpots.Add(spot);
        }
    }

    private void ClearHighlighting()
    {
        foreach (var spot in _highlightedSpots)
        {
            spot.Hightlight(false);
            // A spot with a walker on it stays clickable, or that walker could no longer be
            // selected.
            if (!IsOccupied(spot.Index))
                spot.Enable(false);
        }
        _highlightedSpots.Clear();
    }

    private bool IsOccupied(int index) => Magpie?.CurrentSpotIndex == index || Helga?.CurrentSpotIndex == index;

    private void Walk(PathfindingNpcToken token, PathfindingSpotWidget destination)
    {
        if (Minigame is not { } minigame || token.Position is not { } position)
            return;
        var from = token.CurrentSpotIndex;
        // The cost comes from the model's map, while the route drawn below comes from the path
        // widgets.
        var minutes = minigame.GetStep(from, destination.Index)?.Time ?? 0;
        var waypoints = Waypoints(from, destination.Index);

        if (from != -1 && _spots.TryGetValue(from, out var left))
        {
            left.Enable(false);
            left.Select(false);
        }
        ClearHighlighting();

        var walk = Host.Tweens.Sequence();
        foreach (var point in waypoints)
        {
            // A bend is placed relative to its path, so the parent's offset is added to get the
            // target for the pin.
            var target = point.AnchoredPosition + (point.GameObject.Parent?.RectTransform.AnchoredPosition ?? System.Numerics.Vector2.Zero);
            walk.Append(position.AnchorPosTo(target, LEG_TIME));
        }
        // Only the label counts here; the model's minutes change in Place. With 30 spent, a step
        // of 15 and two bends, it runs from 30 to 45 over three legs, 0.6 seconds before
        // MotionDuration is applied.
        var start = token.SpentTime;
        var shown = start;
        walk.Insert(0f, Host.Tweens.To(() => shown, v =>
        {
            shown = v;
            ShowSpentTime(token, v);
        }, start + minutes, Host.Tweens.MotionDuration(LEG_TIME * waypoints.Count)));
        walk.AppendCallback(() =>
        {
            Place(token, destination.Index);
            SelectSpot(destination);
            HighlightReachable(destination.Index);
            _movingAnimations.Remove(walk);
        });
        // Kept so that ResetAttempt can stop a walk under way.
        _movingAnimations.Add(walk);
        walk.Play();
        Play(StepsSound);
    }

    // The first path joining the two spots, walked along its drawing or against it, then the spot itself.
    private List<RectTransform> Waypoints(int from, int to)
    {
        var points = new List<RectTransform>();
        var path = Steps.FirstOrDefault(step => step.Joins(from, to));
        if (path is null || path.From is null || path.To is null)
            return points;
        if (path.From.Index == from)
        {
            points.AddRange(path.Waypoints);
            points.Add(path.To.RectTransform);
        }
        else
        {
            // Joins has matched, so the walker starts at To: the bends are taken backwards and
            // From comes last.
            points.AddRange(path.Waypoints.Reverse());
            points.Add(path.From.RectTransform);
        }
        return points;
    }
}
