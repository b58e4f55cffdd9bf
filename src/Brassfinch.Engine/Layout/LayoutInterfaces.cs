namespace Brassfinch.Engine.Layout;

/// <summary>
/// Something that reports the sizes it would like. Values below 0 mean "no opinion"; among the
/// elements of one object the highest <see cref="LayoutPriority"/> with an opinion wins.
/// </summary>
public interface ILayoutElement
{
    /// <summary>Called children first, before the horizontal values are read.</summary>
    void CalculateLayoutInputHorizontal();

    /// <summary>Called children first, after widths are set, before the vertical values are read.</summary>
    void CalculateLayoutInputVertical();

    float MinWidth { get; }
    float PreferredWidth { get; }
    float FlexibleWidth { get; }
    float MinHeight { get; }
    float PreferredHeight { get; }
    float FlexibleHeight { get; }
    int LayoutPriority { get; }
}

/// <summary>Sets rectangles: parents before children, widths before heights.</summary>
public interface ILayoutController
{
    void SetLayoutHorizontal();
    void SetLayoutVertical();
}

/// <summary>A controller of its own rectangle (a size fitter); runs before the object's other controllers.</summary>
public interface ILayoutSelfController : ILayoutController;

/// <summary>A controller of its children's rectangles.</summary>
public interface ILayoutGroup : ILayoutController;

/// <summary>An object whose element says so is left out of its parent's layout group.</summary>
public interface ILayoutIgnorer
{
    bool IgnoreLayout { get; }
}
