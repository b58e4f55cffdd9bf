/*
 * Reads Helga's spot and minutes from the shared model, answering -1 and 0 while none is set.
 */
namespace Brassfinch.Minigames.Widgets.Pathfinding;

/// <summary>Helga's pin.</summary>
public sealed class PathfindingHelgaToken : PathfindingNpcToken
{
    public override int CurrentSpotIndex => Model?.Helga.CurrentSpotIndex ?? -1;

    public override int SpentTime => Model?.Helga.SpentTime ?? 0;

    public override void Move(int spot) => Model?.MoveHelga(spot);
}
