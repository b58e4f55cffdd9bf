/*
 * Passes moves to Magpie's half of the shared model; without a model a move does nothing.
 */
namespace Brassfinch.Minigames.Widgets.Pathfinding;

/// <summary>Magpie's pin.</summary>
public sealed class PathfindingMagpieToken : PathfindingNpcToken
{
    public override int CurrentSpotIndex => Model?.Magpie.CurrentSpotIndex ?? -1;

    public override int SpentTime => Model?.Magpie.SpentTime ?? 0;

    public override void Move(int spot) => Model?.MoveMagpie(spot);
}
