/*
 * Resizes the object's own rectangle, one axis per call, to the size LayoutUtility reports for
 * that same rectangle. Changing a mode only marks the world's layout dirty; the size itself
 * changes when the SetLayout methods run.
 */
namespace Brassfinch.Engine.Layout;

/// <summary>Sizes its own rectangle to the minimum or preferred size of its content (e.g. its layout group or text).</summary>
public sealed class ContentSizeFitter : Component, ILayoutSelfController
{
    private FitMode _horizontalFit;
    private FitMode _verticalFit;

    public enum FitMode
    {
        Unconstrained,
        MinSize,
        PreferredSize,
    }

    public FitMode HorizontalFit { get => _horizontalFit; set => Set(ref _horizontalFit, value); }
    public FitMode VerticalFit { get => _verticalFit; set => Set(ref _verticalFit, value); }

    public void SetLayoutHorizontal() => Fit(Axis.Horizontal, _horizontalFit);
    public void SetLayoutVertical() => Fit(Axis.Vertical, _verticalFit);

    private void Fit(Axis axis, FitMode mode)
    {
        // Leaves this axis at its current size, so one axis can be fitted without the other.
        if (mode == FitMode.Unconstrained) return;
        var rect = RectTransform;
        float size = mode == FitMode.MinSize ? LayoutUtility.GetMinSize(rect, axis) : LayoutUtility.GetPreferredSize(rect, axis);
        rect.SetSizeWithCurrentAnchors(axis, size);
    }

    private void Set(ref FitMode field, FitMode value)
    {
        // Assigning the same mode again leaves the layout clean.
        if (field == value) return;
        field = value;
        World.MarkLayoutDirty();
    }
}
