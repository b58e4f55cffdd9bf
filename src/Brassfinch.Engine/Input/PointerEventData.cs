using System.Numerics;
using Brassfinch.Engine.Layout;

namespace Brassfinch.Engine.Input;

/// <summary>
/// The pointer as a handler sees it. One instance is reused for every event, so keep values, not
/// the object. Positions are world (canvas) units; <see cref="LocalPosition"/> is in the receiving
/// object's own space (origin at its pivot), set before each call.
/// </summary>
public sealed class PointerEventData
{
    /// <summary>Where the pointer is now, world units.</summary>
    public Vector2 Position { get; internal set; }

    /// <summary><see cref="Position"/> in the receiving object's rectangle space.</summary>
    public Vector2 LocalPosition { get; internal set; }

    /// <summary>Movement since the previous frame's position, world units (drag: since the last drag event).</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>Where the button went down, world units.</summary>
    public Vector2 PressPosition { get; internal set; }

    /// <summary>Unscaled clock time when the button went down.</summary>
    public double PressTime { get; internal set; }

    /// <summary>Unscaled clock time of this event.</summary>
    public double Time { get; internal set; }

    /// <summary>Unscaled seconds since the previous event of this kind (the previous drag event, for drags).</summary>
    public float DeltaTime { get; internal set; }

    /// <summary>Wheel notches for a scroll event; positive Y is up.</summary>
    public Vector2 ScrollDelta { get; internal set; }

    /// <summary>The object under the pointer (the one hit), or null.</summary>
    public GameObject? Hovered { get; internal set; }

    /// <summary>The object whose down handler took the press, or null.</summary>
    public GameObject? Pressed { get; internal set; }

    /// <summary>The object receiving drag events, or null.</summary>
    public GameObject? Dragged { get; internal set; }

    public bool IsDragging { get; internal set; }

    /// <summary>Whether releasing now would click the pressed object; a drag elsewhere cancels it.</summary>
    public bool IsEligibleForClick { get; internal set; }

    /// <summary>A point of <see cref="Position"/> converted to <paramref name="rect"/>'s own space.</summary>
    public Vector2 PositionIn(RectTransform rect) => rect.WorldToLocal(Position);
}
