/*
 * Resolves one size per call from the components of a single object. The public getters pick an
 * axis and a property, Get scans the components, and Read fetches the value from each candidate.
 * Nothing is calculated or cached here, so the elements must have run their CalculateLayoutInput
 * method for that axis before the result is current.
 */
namespace Brassfinch.Engine.Layout;

/// <summary>Reads the layout sizes of an object from its enabled layout elements.</summary>
public static class LayoutUtility
{
    private enum Property
    {
        MinWidth,
        PreferredWidth,
        FlexibleWidth,
        MinHeight,
        PreferredHeight,
        FlexibleHeight,
    }

    public static float GetMinSize(RectTransform rect, Axis axis) =>
        axis == Axis.Horizontal ? GetMinWidth(rect) : GetMinHeight(rect);

    /// <summary>Never below the minimum size.</summary>
    public static float GetPreferredSize(RectTransform rect, Axis axis) =>
        axis == Axis.Horizontal ? GetPreferredWidth(rect) : GetPreferredHeight(rect);

    public static float GetFlexibleSize(RectTransform rect, Axis axis) =>
        axis == Axis.Horizontal ? GetFlexibleWidth(rect) : GetFlexibleHeight(rect);

    public static float GetMinWidth(RectTransform rect) => Get(rect, Property.MinWidth);
    public static float GetMinHeight(RectTransform rect) => Get(rect, Property.MinHeight);
    public static float GetFlexibleWidth(RectTransform rect) => Get(rect, Property.FlexibleWidth);
    public static float GetFlexibleHeight(RectTransform rect) => Get(rect, Property.FlexibleHeight);

    /// <summary>
    /// Minimum and preferred are resolved separately and may come from different elements, so a
    /// minimum of 80 beside a preferred 50 gives 80.
    /// </summary>
    public static float GetPreferredWidth(RectTransform rect) =>
        MathF.Max(Get(rect, Property.MinWidth), Get(rect, Property.PreferredWidth));

    public static float GetPreferredHeight(RectTransform rect) =>
        MathF.Max(Get(rect, Property.MinHeight), Get(rect, Property.PreferredHeight));

    /// <summary>True when an enabled element of the object asks to be left out of layout groups.</summary>
    public static bool IsIgnoringLayout(RectTransform rect)
    {
        var components = rect.GameObject.ComponentList;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is ILayoutIgnorer { IgnoreLayout: true } && components[i].IsActiveAndEnabled) return true;
        return false;
    }

    /// <summary>
    /// Equal priorities yield the largest value, and 0 is returned when no element has an opinion.
    /// With priority 0 reporting 40 and 60 and priority 1 reporting 50, the result goes 40, 60, 50.
    /// </summary>
    private static float Get(RectTransform rect, Property property)
    {
        float result = 0f;
        int bestPriority = int.MinValue;
        var components = rect.GameObject.ComponentList;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not ILayoutElement element || !components[i].IsActiveAndEnabled) continue;
            int priority = element.LayoutPriority;
            if (priority < bestPriority) continue;
            float value = Read(element, property);
            // This must come before bestPriority is raised: a high-priority element reporting -1
            // would otherwise shut out lower ones that do have a value.
            if (value < 0f) continue;
            if (priority > bestPriority)
            {
                result = value;
                bestPriority = priority;
            }
            else if (value > result)
            {
                result = value;
            }
        }
        return result;
    }

    private static float Read(ILayoutElement e, Property p) => p switch
    {
        Property.MinWidth => e.MinWidth,
        Property.PreferredWidth => e.PreferredWidth,
        Property.FlexibleWidth => e.FlexibleWidth,
        Property.MinHeight => e.MinHeight,
        Property.PreferredHeight => e.PreferredHeight,
        _ => e.FlexibleHeight,
    };
}
