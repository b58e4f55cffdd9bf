using System.Numerics;
using Brassfinch.Engine.Images;
using Brassfinch.Engine.Text;

namespace Brassfinch.Engine.Drawing;

public enum DrawKind
{
    /// <summary>A rectangle: textured, a plain colour, or rounded when <see cref="DrawCommand.CornerRadius"/> &gt; 0 and there is no texture.</summary>
    Image,

    /// <summary>Laid-out glyphs; each glyph's colour times <see cref="DrawCommand.Color"/>.</summary>
    Text,

    /// <summary>From here on draw only inside <see cref="DrawCommand.Clip"/> (already the intersection with any outer clip).</summary>
    PushClip,

    /// <summary>Back to the clip before the matching push.</summary>
    PopClip,
}

/// <summary>
/// One thing to draw. Geometry is <see cref="Rect"/> in the object's own space mapped to world
/// (canvas) space by <see cref="Transform"/>; backends map world to window pixels with the
/// letterbox. Every command also carries the clip rectangle in force (world space).
/// </summary>
public struct DrawCommand
{
    public DrawKind Kind;
    public Matrix3x2 Transform;
    public Rect Rect;

    /// <summary>Final colour: the component's colour with every enclosing group's alpha applied;
    /// multiply the texture (or fill the shape) with it. For text the RGB is white and the alpha is
    /// the label's and its groups'; multiply each glyph's own colour by it.</summary>
    public Color Color;

    /// <summary>World-space clip; the canvas rectangle when nothing clips.</summary>
    public Rect Clip;

    public Texture? Texture;

    /// <summary>The part of the texture to show, normalised, y up from the bottom-left.</summary>
    public Rect UvRect;

    public ImageType ImageType;

    /// <summary>Nine-slice borders in texture pixels: left, bottom, right, top.</summary>
    public Vector4 SliceBorder;

    /// <summary>Canvas units per texture pixel for the slice borders.</summary>
    public float SliceScale;

    /// <summary>For <see cref="ImageType.Filled"/>: show only <see cref="FillAmount"/> (0..1) of the
    /// rectangle. Horizontal/Vertical fills grow from the left/bottom edge (origin 0) or the
    /// right/top edge (origin 1); a radial fill sweeps around the centre from the
    /// <see cref="RadialOrigin"/> given by <see cref="FillOrigin"/>, clockwise when <see cref="FillClockwise"/>.</summary>
    public FillMethod FillMethod;
    public float FillAmount;
    public int FillOrigin;
    public bool FillClockwise;

    /// <summary>Corner radius in canvas units of an untextured rectangle (0: square corners).</summary>
    public float CornerRadius;

    /// <summary>
    /// For text: the glyphs. A glyph's pen position is relative to the rectangle's top-left corner
    /// in the object's own space, x to the right, y down: it sits at (Rect.XMin + X, Rect.YMax - BaselineY)
    /// before <see cref="Transform"/>. Glyph sizes are canvas units; rasterise them at the drawn pixel size.
    /// </summary>
    public TextLayout? TextLayout;

    /// <summary>The object that produced the command (tests and debugging).</summary>
    public GameObject? Source;

    /// <summary>A point of the command's own space in world space.</summary>
    public readonly Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, Transform);
}
