using System.Numerics;
using Brassfinch.Engine.Drawing;
using Brassfinch.Engine.Layout;
using Brassfinch.Engine.UI;

namespace Brassfinch.Engine.Input;

/// <summary>
/// The widgets the keyboard can reach this frame: every usable widget whose middle the pointer would
/// hit there. A screen covered by another, a modal popup's backdrop over the screen and a scroll
/// area's mask all hide what lies under them, so only the top-most layer is reachable and a popup
/// keeps the focus inside itself. A widget that draws nothing (a hidden tap area) is passed over.
/// </summary>
internal sealed class FocusTargets
{
    private readonly List<GameObject> _found = [];
    private readonly List<Canvas> _canvases = [];

    /// <summary>The reachable widgets in reading order: rows top to bottom, each row left to right.</summary>
    public IReadOnlyList<GameObject> Collect(World world, PointerRouter pointer)
    {
        _found.Clear();
        CanvasOrder.Collect(world, _canvases);
        for (int i = 0; i < _canvases.Count; i++) Visit(_canvases[i].GameObject);
        _canvases.Clear();
        _found.RemoveAll(o => !IsReachable(o, pointer));
        SortInReadingOrder(_found);
        return _found;
    }

    /// <summary>Whether the widget on the object takes presses and the pointer reaches its middle.</summary>
    public static bool IsReachable(GameObject obj, PointerRouter pointer)
    {
        if (obj.IsDestroyed || !obj.ActiveInHierarchy || !IsPressable(obj) || !DrawsSomething(obj)) return false;
        var bounds = obj.RectTransform.WorldBounds;
        if (bounds.IsEmpty) return false;
        var hit = pointer.Raycast(bounds.Center);
        if (hit is not null && (hit == obj || hit.IsChildOf(obj))) return true;
        // Scrolled out of its area's view: reachable when the area is, since focusing it scrolls it in.
        return ScrollAreaOf(obj) is { } scroll && pointer.Raycast(scroll.ViewRect.WorldBounds.Center) is { } inArea
            && inArea.IsChildOf(scroll.GameObject);
    }

    /// <summary>The nearest scroll area whose content holds the object.</summary>
    public static ScrollRect? ScrollAreaOf(GameObject obj)
    {
        for (var o = obj.Parent; o is not null; o = o.Parent)
        {
            if (o.GetComponent<ScrollRect>() is { IsActiveAndEnabled: true, Content: { } content } scroll && obj.IsChildOf(content.GameObject))
                return scroll;
        }
        return null;
    }

    private static bool DrawsSomething(GameObject obj)
    {
        if (!obj.ActiveInHierarchy) return false;
        var components = obj.ComponentList;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is Graphic { IsActiveAndEnabled: true } g && g.Color.A > 0f) return true;
        var children = obj.Children;
        for (int i = 0; i < children.Count; i++)
            if (DrawsSomething(children[i])) return true;
        return false;
    }

    private static bool IsPressable(GameObject obj)
    {
        var components = obj.ComponentList;
        for (int i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Selectable s when s.IsInteractable:
                    return true;
                case IKeyboardPressable p when components[i].IsActiveAndEnabled && p.IsKeyboardPressable:
                    return true;
            }
        }
        return false;
    }

    private void Visit(GameObject obj)
    {
        if (!obj.ActiveInHierarchy) return;
        if (IsPressable(obj)) _found.Add(obj);
        var children = obj.Children;
        for (int i = 0; i < children.Count; i++) Visit(children[i]);
    }

    // Rows: widgets whose middles are within half the smaller height of the row's first one.
    internal static void SortInReadingOrder(List<GameObject> widgets)
    {
        widgets.Sort((a, b) => b.RectTransform.WorldBounds.Center.Y.CompareTo(a.RectTransform.WorldBounds.Center.Y));
        int start = 0;
        while (start < widgets.Count)
        {
            var first = widgets[start].RectTransform.WorldBounds;
            int end = start + 1;
            while (end < widgets.Count)
            {
                var next = widgets[end].RectTransform.WorldBounds;
                if (first.Center.Y - next.Center.Y > Math.Min(first.Height, next.Height) * 0.5f) break;
                end++;
            }
            widgets.Sort(start, end - start, Comparer<GameObject>.Create((a, b) =>
                a.RectTransform.WorldBounds.Center.X.CompareTo(b.RectTransform.WorldBounds.Center.X)));
            start = end;
        }
    }

    /// <summary>
    /// The widget an arrow leads to from <paramref name="from"/>: the nearest one ahead in that
    /// direction, a step aside counting twice as far as a step ahead.
    /// </summary>
    internal static GameObject? Nearest(IReadOnlyList<GameObject> widgets, Rect from, Vector2 direction)
    {
        GameObject? best = null;
        float bestScore = float.MaxValue;
        for (int i = 0; i < widgets.Count; i++)
        {
            var to = widgets[i].RectTransform.WorldBounds;
            var offset = to.Center - from.Center;
            float ahead = Vector2.Dot(offset, direction);
            if (ahead <= 1f) continue;
            float aside = MathF.Abs(Vector2.Dot(offset, new Vector2(-direction.Y, direction.X)));
            float score = ahead + 2f * aside;
            if (score < bestScore)
            {
                bestScore = score;
                best = widgets[i];
            }
        }
        return best;
    }
}
