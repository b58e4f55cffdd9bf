using System.Numerics;
using Brassfinch.Engine.Drawing;
using Brassfinch.Engine.Layout;

namespace Brassfinch.Engine.Input;

/// <summary>
/// Finds the top-most object under a point that takes input: the last one drawn whose enabled
/// graphic is a raycast target and contains the point. A transparency group with
/// <see cref="CanvasGroup.BlocksRaycasts"/> off lets the pointer through its whole subtree; a mask
/// hides the parts of its children outside it.
/// </summary>
internal sealed class PointerRaycaster
{
    private readonly List<Canvas> _canvases = [];

    public GameObject? Raycast(World world, Vector2 worldPoint)
    {
        if (!world.CanvasRect.Contains(worldPoint)) return null; // the letterbox bars
        CanvasOrder.Collect(world, _canvases);
        GameObject? hit = null;
        for (int i = _canvases.Count - 1; i >= 0 && hit is null; i--)
            hit = Visit(_canvases[i].GameObject, worldPoint, true);
        _canvases.Clear();
        return hit;
    }

    private static GameObject? Visit(GameObject obj, Vector2 point, bool blocks)
    {
        if (!obj.ActiveInHierarchy) return null;
        var components = obj.ComponentList;
        bool childrenReachable = true;
        for (int i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (!c.IsActiveAndEnabled) continue;
            if (c is CanvasGroup { BlocksRaycasts: false }) blocks = false;
            else if (c is RectMask mask && !mask.RectTransform.ContainsWorldPoint(point)) childrenReachable = false;
        }

        if (childrenReachable)
        {
            var children = obj.Children;
            for (int i = children.Count - 1; i >= 0; i--)
            {
                var hit = Visit(children[i], point, blocks);
                if (hit is not null) return hit;
            }
        }

        if (!blocks) return null;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is Graphic { RaycastTarget: true } g && g.IsActiveAndEnabled && g.HitTest(point)) return obj;
        return null;
    }
}
