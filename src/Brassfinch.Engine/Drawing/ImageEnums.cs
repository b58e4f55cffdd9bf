namespace Brassfinch.Engine.Drawing;

public enum ImageType
{
    /// <summary>The texture stretched over the rectangle.</summary>
    Simple,

    /// <summary>Nine-slice: corners keep their size, edges and centre stretch.</summary>
    Sliced,

    /// <summary>Only <see cref="Image.FillAmount"/> of the image is shown, by <see cref="Image.FillMethod"/>.</summary>
    Filled,
}

public enum FillMethod
{
    Horizontal,
    Vertical,

    /// <summary>A pie from the fill origin around the centre.</summary>
    Radial360,
}

/// <summary>Where a radial fill starts.</summary>
public enum RadialOrigin
{
    Bottom,
    Right,
    Top,
    Left,
}
