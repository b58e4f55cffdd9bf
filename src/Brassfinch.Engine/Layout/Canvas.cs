using System.Numerics;

namespace Brassfinch.Engine.Layout;

/// <summary>
/// A top-level screen: the host's canvas size in canvas units (<see cref="World.CanvasRect"/>), scaled to fit the window with bars.
/// World origin is the canvas centre, y up, so a full-screen view stretched over the canvas (with
/// the default centred pivot) sits at world (0, 0) at rest, and at x = -2500 it is wholly off screen.
/// Only top-level objects with a Canvas are drawn and take input.
/// </summary>
public sealed class Canvas : Component
{
    private int _sortingOrder;

    /// <summary>Canvases with a higher order draw later (on top) and get input first.</summary>
    public int SortingOrder
    {
        get => _sortingOrder;
        set => _sortingOrder = value;
    }

    internal override void OnAdded()
    {
        var rect = RectTransform;
        rect.Pivot = new Vector2(0.5f);
        rect.Stretch();
        rect.LocalScale = Vector3.One;
        rect.LocalRotation = 0f;
    }
}
