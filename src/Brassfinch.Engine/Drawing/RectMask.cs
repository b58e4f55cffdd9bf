namespace Brassfinch.Engine.Drawing;

/// <summary>
/// Clips what is drawn below this object to its rectangle (its axis-aligned world bounds), and the
/// pointer only reaches the children inside it. Scroll areas use it for their viewport.
/// </summary>
public sealed class RectMask : Component
{
    /// <summary>The clip rectangle in world space.</summary>
    public Rect WorldClip => RectTransform.WorldBounds;
}
