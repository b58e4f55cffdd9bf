using System.Numerics;
using Brassfinch.Engine.Layout;
using Brassfinch.Engine.UI;

namespace Brassfinch.Notes.Views;

/// <summary>Helpers for scroll areas.</summary>
public static class ScrollRectExtensions
{
    /// <summary>
    /// The content's position minus the child's, both in the scroll area's own space: with the content's
    /// pivot at its top, how far below the content's top the child's pivot lies (positive downwards).
    /// </summary>
    public static Vector2 GetPositionForChild(this ScrollRect scroll, RectTransform child)
    {
        var content = scroll.Content ?? throw new InvalidOperationException($"\"{scroll.GameObject.Path}\" has no content to scroll.");
        var space = scroll.RectTransform;
        return space.WorldToLocal(Flat(content.Position)) - space.WorldToLocal(Flat(child.Position));
    }

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);
}
