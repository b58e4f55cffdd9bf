using System.Numerics;

namespace Brassfinch.Engine.Layout;

/// <summary>
/// Places the active children (those not ignoring layout) inside this rectangle, and reports the
/// sizes they need as its own layout sizes. Children it places are anchored to its top-left corner.
/// </summary>
public abstract class LayoutGroup : Component, ILayoutElement, ILayoutGroup
{
    private RectOffset _padding;
    private Alignment _childAlignment = Alignment.UpperLeft;
    private Vector2 _totalMin;
    private Vector2 _totalPreferred;
    private Vector2 _totalFlexible;

    protected List<RectTransform> RectChildren { get; } = [];

    public RectOffset Padding { get => _padding; set => Set(ref _padding, value); }
    public Alignment ChildAlignment { get => _childAlignment; set => Set(ref _childAlignment, value); }

    public float MinWidth => _totalMin.X;
    public float PreferredWidth => _totalPreferred.X;
    public float FlexibleWidth => _totalFlexible.X;
    public float MinHeight => _totalMin.Y;
    public float PreferredHeight => _totalPreferred.Y;
    public float FlexibleHeight => _totalFlexible.Y;
    public int LayoutPriority => 0;

    /// <summary>Collects the children to lay out; subclasses then compute the horizontal totals.</summary>
    public virtual void CalculateLayoutInputHorizontal()
    {
        RectChildren.Clear();
        var children = GameObject.Children;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (!child.ActiveInHierarchy || LayoutUtility.IsIgnoringLayout(child.RectTransform)) continue;
            RectChildren.Add(child.RectTransform);
        }
    }

    public abstract void CalculateLayoutInputVertical();
    public abstract void SetLayoutHorizontal();
    public abstract void SetLayoutVertical();

    protected void SetLayoutInputForAxis(float totalMin, float totalPreferred, float totalFlexible, int axis)
    {
        if (axis == 0)
        {
            _totalMin.X = totalMin;
            _totalPreferred.X = totalPreferred;
            _totalFlexible.X = totalFlexible;
        }
        else
        {
            _totalMin.Y = totalMin;
            _totalPreferred.Y = totalPreferred;
            _totalFlexible.Y = totalFlexible;
        }
    }

    protected float GetTotalMinSize(int axis) => axis == 0 ? _totalMin.X : _totalMin.Y;
    protected float GetTotalPreferredSize(int axis) => axis == 0 ? _totalPreferred.X : _totalPreferred.Y;
    protected float GetTotalFlexibleSize(int axis) => axis == 0 ? _totalFlexible.X : _totalFlexible.Y;

    /// <summary>0, 0.5 or 1: where along the axis leftover space puts the children.</summary>
    protected float GetAlignmentOnAxis(int axis) =>
        axis == 0 ? (int)_childAlignment % 3 * 0.5f : (int)_childAlignment / 3 * 0.5f;

    /// <summary>Offset from the top-left inner edge for content of the given size.</summary>
    protected float GetStartOffset(int axis, float requiredSpaceWithoutPadding)
    {
        float padding = axis == 0 ? _padding.Horizontal : _padding.Vertical;
        float available = OnAxis(RectTransform.Rect.Size, axis);
        float surplus = available - (requiredSpaceWithoutPadding + padding);
        return (axis == 0 ? _padding.Left : _padding.Top) + surplus * GetAlignmentOnAxis(axis);
    }

    /// <summary>Places a child at <paramref name="pos"/> from the top-left edge with the given size.</summary>
    protected static void SetChildAlongAxis(RectTransform child, int axis, float pos, float size, float scaleFactor)
    {
        child.AnchorMin = new Vector2(0f, 1f);
        child.AnchorMax = new Vector2(0f, 1f);
        var sizeDelta = child.SizeDelta;
        if (axis == 0) sizeDelta.X = size;
        else sizeDelta.Y = size;
        child.SizeDelta = sizeDelta;
        PlaceChild(child, axis, pos, size, scaleFactor);
    }

    /// <summary>Places a child at <paramref name="pos"/> from the top-left edge, keeping its size.</summary>
    protected static void SetChildAlongAxis(RectTransform child, int axis, float pos, float scaleFactor)
    {
        child.AnchorMin = new Vector2(0f, 1f);
        child.AnchorMax = new Vector2(0f, 1f);
        PlaceChild(child, axis, pos, OnAxis(child.SizeDelta, axis), scaleFactor);
    }

    private static void PlaceChild(RectTransform child, int axis, float pos, float size, float scaleFactor)
    {
        var p = child.AnchoredPosition;
        if (axis == 0) p.X = pos + size * child.Pivot.X * scaleFactor;
        else p.Y = -pos - size * (1f - child.Pivot.Y) * scaleFactor;
        child.AnchoredPosition = p;
    }

    protected static float OnAxis(Vector2 v, int axis) => axis == 0 ? v.X : v.Y;
    protected static float OnAxis(Vector3 v, int axis) => axis == 0 ? v.X : v.Y;

    protected void Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        World.MarkLayoutDirty();
    }
}
