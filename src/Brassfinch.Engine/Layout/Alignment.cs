namespace Brassfinch.Engine.Layout;

/// <summary>Where children sit in a layout group when they do not fill it. Value % 3 is the column, / 3 the row.</summary>
public enum Alignment
{
    UpperLeft,
    UpperCenter,
    UpperRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    LowerLeft,
    LowerCenter,
    LowerRight,
}
