/*
 * Measures and places children for both rows and columns, with axis 0 for horizontal and 1 for
 * vertical. CalcAlongAxis adds up the children's sizes into the group's own minimum, preferred and
 * flexible totals. SetChildrenAlongAxis reads those totals back to divide the actual size, so
 * measuring has to come first for the same axis. Both take child sizes from GetChildSizes and must
 * treat scale, spacing and padding alike, or the children would not fit the measured space.
 */
namespace Brassfinch.Engine.Layout;

/// <summary>
/// Children in one row or one column. Along the main axis children get their minimum sizes when
/// space is short, move towards their preferred sizes as space grows, and share what is left by
/// flexible size; across it each child fills the inner size within its own limits.
/// </summary>
public abstract class HorizontalOrVerticalLayoutGroup : LayoutGroup
{
    private float _spacing;
    /// <summary>
    /// With expansion and control both on by default, children without a flexible size of their own
    /// share the surplus equally.
    /// </summary>
    private bool _childForceExpandWidth = true;
    private bool _childForceExpandHeight = true;
    private bool _childControlWidth = true;
    private bool _childControlHeight = true;
    private bool _childScaleWidth;
    private bool _childScaleHeight;
    private bool _reverseArrangement;

    public float Spacing { get => _spacing; set => Set(ref _spacing, value); }
    public bool ChildForceExpandWidth { get => _childForceExpandWidth; set => Set(ref _childForceExpandWidth, value); }
    public bool ChildForceExpandHeight { get => _childForceExpandHeight; set => Set(ref _childForceExpandHeight, value); }

    /// <summary>When set the group sizes its children; otherwise it only moves them and reads their sizes.</summary>
    public bool ChildControlWidth { get => _childControlWidth; set => Set(ref _childControlWidth, value); }
    public bool ChildControlHeight { get => _childControlHeight; set => Set(ref _childControlHeight, value); }

    /// <summary>When set a child's scale counts in the space it takes.</summary>
    public bool ChildScaleWidth { get => _childScaleWidth; set => Set(ref _childScaleWidth, value); }
    public bool ChildScaleHeight { get => _childScaleHeight; set => Set(ref _childScaleHeight, value); }

    /// <summary>Last child first.</summary>
    public bool ReverseArrangement { get => _reverseArrangement; set => Set(ref _reverseArrangement, value); }

    protected void CalcAlongAxis(int axis, bool isVertical)
    {
        float combinedPadding = axis == 0 ? Padding.Horizontal : Padding.Vertical;
        bool controlSize = axis == 0 ? _childControlWidth : _childControlHeight;
        bool useScale = axis == 0 ? _childScaleWidth : _childScaleHeight;
        bool forceExpand = axis == 0 ? _childForceExpandWidth : _childForceExpandHeight;

        float totalMin = combinedPadding, totalPreferred = combinedPadding, totalFlexible = 0f;
        // True when this axis runs across the line of children: a column (isVertical) on axis 0,
        // or a row on axis 1.
        bool alongOtherAxis = isVertical ^ (axis == 1);
        foreach (var child in RectChildren)
        {
            GetChildSizes(child, axis, controlSize, forceExpand, out float min, out float preferred, out float flexible);
            float scale = useScale ? OnAxis(child.LocalScale, axis) : 1f;
            if (alongOtherAxis)
            {
                // Across the line the largest child decides, so padding is added per child before
                // comparing; along it, sizes add up.
                totalMin = MathF.Max(min * scale + combinedPadding, totalMin);
                totalPreferred = MathF.Max(preferred * scale + combinedPadding, totalPreferred);
                totalFlexible = MathF.Max(flexible, totalFlexible);
            }
            else
            {
                totalMin += min * scale + _spacing;
                totalPreferred += preferred * scale + _spacing;
                totalFlexible += flexible;
            }
        }

        // The loop adds a gap after each child, one too many: three children with spacing 10 add
        // 30, and 20 remains. With no children there is no gap to take off.
        if (!alongOtherAxis && RectChildren.Count > 0)
        {
            totalMin -= _spacing;
            totalPreferred -= _spacing;
        }
        // Keeps preferred from falling below minimum, which the interpolation in
        // SetChildrenAlongAxis relies on.
        totalPreferred = MathF.Max(totalMin, totalPreferred);
        SetLayoutInputForAxis(totalMin, totalPreferred, totalFlexible, axis);
    }

    protected void SetChildrenAlongAxis(int axis, bool isVertical)
    {
        float size = OnAxis(RectTransform.Rect.Size, axis);
        bool controlSize = axis == 0 ? _childControlWidth : _childControlHeight;
        bool useScale = axis == 0 ? _childScaleWidth : _childScaleHeight;
        bool forceExpand = axis == 0 ? _childForceExpandWidth : _childForceExpandHeight;
        float alignment = GetAlignmentOnAxis(axis);
        float padding = axis == 0 ? Padding.Horizontal : Padding.Vertical;
        bool alongOtherAxis = isVertical ^ (axis == 1);
        int count = RectChildren.Count;

        if (alongOtherAxis)
        {
            float innerSize = size - padding;
            for (int i = 0; i < count; i++)
            {
                var child = RectChildren[i];
                GetChildSizes(child, axis, controlSize, forceExpand, out float min, out float preferred, out float flexible);
                float scale = useScale ? OnAxis(child.LocalScale, axis) : 1f;
                // A flexible child may fill the inner size; others stop at preferred. With size
                // 100, padding 20, minimum 30 and preferred 50, the child gets 80 if flexible,
                // otherwise 50. A minimum of 90 gives 90 and overflows.
                float required = Clamp(innerSize, min, flexible > 0f ? size : preferred);
                float start = GetStartOffset(axis, required * scale);
                // An uncontrolled child keeps its size and is shifted inside its slot: a 50 wide
                // child in a slot of 80 at alignment 0.5 moves by 15.
                if (controlSize) SetChildAlongAxis(child, axis, start, required, scale);
                else SetChildAlongAxis(child, axis, start + (required - OnAxis(child.SizeDelta, axis)) * alignment, scale);
            }
            return;
        }

        float pos = axis == 0 ? Padding.Left : Padding.Top;
        float flexibleMultiplier = 0f;
        float totalPreferred = GetTotalPreferredSize(axis);
        float totalFlexible = GetTotalFlexibleSize(axis);
        float surplus = size - totalPreferred;
        if (surplus > 0f)
        {
            // Only when no child can grow does the whole block move by alignment; otherwise the
            // surplus is shared out. A surplus of 60 over flexible sizes 1 and 2 gives a
            // multiplier of 20, so they gain 20 and 40.
            if (totalFlexible == 0f) pos = GetStartOffset(axis, totalPreferred - padding);
            else if (totalFlexible > 0f) flexibleMultiplier = surplus / totalFlexible;
        }

        float totalMin = GetTotalMinSize(axis);
        // Runs from 0 at the total minimum to 1 at the total preferred size. Totals of 100 and 300
        // in a size of 200 give 0.5, so a child with minimum 40 and preferred 120 gets 80. Equal
        // totals would divide by zero.
        float minMaxLerp = totalMin != totalPreferred ? Math.Clamp((size - totalMin) / (totalPreferred - totalMin), 0f, 1f) : 0f;

        for (int n = 0; n < count; n++)
        {
            var child = RectChildren[_reverseArrangement ? count - 1 - n : n];
            GetChildSizes(child, axis, controlSize, forceExpand, out float min, out float preferred, out float flexible);
            float scale = useScale ? OnAxis(child.LocalScale, axis) : 1f;
            float childSize = min + (preferred - min) * minMaxLerp + flexible * flexibleMultiplier;
            if (controlSize) SetChildAlongAxis(child, axis, pos, childSize, scale);
            else SetChildAlongAxis(child, axis, pos + (childSize - OnAxis(child.SizeDelta, axis)) * alignment, scale);
            // Advances by the slot, not by the child's own size, so an uncontrolled child smaller
            // than its slot still leaves the rest of it empty. Spacing is not scaled.
            pos += childSize * scale + _spacing;
        }
    }

    // The lower bound wins when the bounds cross (a minimum larger than the space).
    private static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;

    private static void GetChildSizes(RectTransform child, int axis, bool controlSize, bool forceExpand,
        out float min, out float preferred, out float flexible)
    {
        var a = (Axis)axis;
        if (!controlSize)
        {
            // Equal minimum and preferred sizes keep the interpolation from changing an
            // uncontrolled child's size.
            min = OnAxis(child.SizeDelta, axis);
            preferred = min;
            flexible = 0f;
        }
        else
        {
            min = LayoutUtility.GetMinSize(child, a);
            preferred = LayoutUtility.GetPreferredSize(child, a);
            flexible = LayoutUtility.GetFlexibleSize(child, a);
        }
        // Applies to uncontrolled children too: their slots grow although they do not. A larger
        // flexible size is kept.
        if (forceExpand) flexible = MathF.Max(flexible, 1f);
    }
}
