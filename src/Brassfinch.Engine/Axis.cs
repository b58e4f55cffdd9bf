namespace Brassfinch.Engine;

/// <summary>An axis of a rectangle; the values index Vector2 components (X = 0, Y = 1).</summary>
public enum Axis
{
    Horizontal = 0,
    Vertical = 1,
}
