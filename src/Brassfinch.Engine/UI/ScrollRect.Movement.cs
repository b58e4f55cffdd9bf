using System.Numerics;
using Brassfinch.Engine.Layout;

namespace Brassfinch.Engine.UI;

// Where the content may be: its bounds against the viewport's, both in the content's parent space.
public sealed partial class ScrollRect
{
    /// <summary>0 at the bottom of the content, 1 at its top; 1 when there is nothing to scroll.</summary>
    public float VerticalNormalizedPosition
    {
        get => GetNormalized(1);
        set => SetNormalized(1, value);
    }

    /// <summary>0 at the left of the content, 1 at its right; 0 when there is nothing to scroll.</summary>
    public float HorizontalNormalizedPosition
    {
        get => GetNormalized(0);
        set => SetNormalized(0, value);
    }

    public Vector2 NormalizedPosition
    {
        get => new(HorizontalNormalizedPosition, VerticalNormalizedPosition);
        set
        {
            HorizontalNormalizedPosition = value.X;
            VerticalNormalizedPosition = value.Y;
        }
    }

    /// <summary>The viewport in use: the one given, or this object's rectangle.</summary>
    public RectTransform ViewRect => Viewport ?? RectTransform;

    /// <summary>
    /// Moves the content by <paramref name="delta"/> and back inside the edges; returns how far it
    /// really moved. A delta that is not a finite number moves nothing.
    /// </summary>
    private Vector2 MoveContent(Vector2 delta)
    {
        if (Content is null || !float.IsFinite(delta.X) || !float.IsFinite(delta.Y)) return Vector2.Zero;
        var (view, content) = Bounds();
        if (!IsFiniteRect(view) || !IsFiniteRect(content)) return Vector2.Zero;
        var moved = delta + EdgeOffset(view, content, delta);
        if (!Vertical) moved.Y = 0f;
        if (!Horizontal) moved.X = 0f;
        if (moved != Vector2.Zero) Content.AnchoredPosition += moved;
        return moved;
    }

    // How far the content, moved by delta, must come back to keep within the viewport's edges.
    private static Vector2 EdgeOffset(Rect view, Rect content, Vector2 delta)
    {
        var offset = Vector2.Zero;
        for (var axis = 0; axis < 2; axis++)
        {
            float viewMin = Get(view.Min, axis), viewMax = Get(view.Max, axis);
            float min = Get(content.Min, axis) + Get(delta, axis), max = Get(content.Max, axis) + Get(delta, axis);
            float o = 0f;
            if (min > viewMin) o = viewMin - min;
            else if (max < viewMax) o = viewMax - max;
            if (axis == 0) offset.X = o;
            else offset.Y = o;
        }
        return offset;
    }

    private float GetNormalized(int axis)
    {
        if (Content is null) return axis == 1 ? 1f : 0f;
        var (view, content) = RawBounds();
        float range = Get(content.Size, axis) - Get(view.Size, axis);
        if (!(range > 0.001f)) return axis == 1 ? 1f : 0f;
        var value = (Get(view.Min, axis) - Get(content.Min, axis)) / range;
        return float.IsFinite(value) ? value : 0f;
    }

    private void SetNormalized(int axis, float value)
    {
        if (Content is null || !float.IsFinite(value)) return;
        value = Math.Clamp(value, 0f, 1f);
        var (view, content) = RawBounds();
        float range = Get(content.Size, axis) - Get(view.Size, axis);
        if (!(range > 0f)) return;
        var wanted = Get(view.Min, axis) - value * range - Get(content.Min, axis);
        MoveContent(axis == 0 ? new Vector2(wanted, 0f) : new Vector2(0f, wanted));
    }

    /// <summary>Both rectangles, with content shorter than the viewport grown to it around its pivot (so it stays put).</summary>
    private (Rect View, Rect Content) Bounds()
    {
        var (view, content) = RawBounds();
        var pivot = Content!.Pivot;
        var size = content.Size;
        var min = content.Min;
        for (var axis = 0; axis < 2; axis++)
        {
            var excess = Get(view.Size, axis) - Get(size, axis);
            if (excess <= 0f) continue;
            if (axis == 0)
            {
                min.X -= excess * pivot.X;
                size.X += excess;
            }
            else
            {
                min.Y -= excess * pivot.Y;
                size.Y += excess;
            }
        }
        return (view, new Rect(min.X, min.Y, size.X, size.Y));
    }

    private (Rect View, Rect Content) RawBounds()
    {
        var space = Content!.Parent;
        return (BoundsIn(ViewRect, space), BoundsIn(Content, space));
    }

    private Vector2 ToContentSpace(Vector2 worldPoint)
    {
        var space = Content?.Parent;
        return space is null ? worldPoint : space.WorldToLocal(worldPoint);
    }

    private static Rect BoundsIn(RectTransform rect, RectTransform? space)
    {
        Span<Vector2> corners = stackalloc Vector2[4];
        rect.GetWorldCorners(corners);
        var min = new Vector2(float.PositiveInfinity);
        var max = new Vector2(float.NegativeInfinity);
        for (var i = 0; i < 4; i++)
        {
            var p = space is null ? corners[i] : space.WorldToLocal(corners[i]);
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }
        return Rect.FromMinMax(min, max);
    }

    private static bool IsFiniteRect(Rect r) =>
        float.IsFinite(r.X) && float.IsFinite(r.Y) && float.IsFinite(r.Width) && float.IsFinite(r.Height);

    private static float Get(Vector2 v, int axis) => axis == 0 ? v.X : v.Y;
}
