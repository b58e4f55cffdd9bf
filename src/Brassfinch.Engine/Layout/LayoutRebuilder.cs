namespace Brassfinch.Engine.Layout;

/// <summary>
/// Lays out rectangles in four passes over a tree: horizontal sizes wanted (children first),
/// widths set (parents first), vertical sizes wanted, heights set. The frame runs it over every
/// canvas only when something that affects layout changed; code that needs sizes at once forces it.
/// </summary>
public static class LayoutRebuilder
{
    /// <summary>Lays out <paramref name="rect"/> and everything below it now.</summary>
    public static void ForceRebuildLayoutImmediate(RectTransform rect)
    {
        var world = rect.World;
        bool wasRunning = world.IsLayoutRunning;
        world.IsLayoutRunning = true;
        try
        {
            Rebuild(rect.GameObject);
        }
        finally
        {
            world.IsLayoutRunning = wasRunning;
        }
    }

    /// <summary>Asks for a layout pass at the end of this frame.</summary>
    public static void MarkLayoutForRebuild(RectTransform rect) => rect.World.MarkLayoutDirty();

    /// <summary>The frame's layout step: every top-level tree, when anything changed.</summary>
    internal static void RebuildIfDirty(World world)
    {
        if (!world.IsLayoutDirty) return;
        world.IsLayoutRunning = true;
        try
        {
            var roots = world.Roots;
            for (int i = 0; i < roots.Count; i++) Rebuild(roots[i]);
        }
        finally
        {
            world.IsLayoutRunning = false;
        }
        world.ClearLayoutDirty();
    }

    private static void Rebuild(GameObject root)
    {
        if (!root.ActiveInHierarchy) return;
        CalculateInputs(root, Axis.Horizontal);
        Control(root, Axis.Horizontal);
        CalculateInputs(root, Axis.Vertical);
        Control(root, Axis.Vertical);
    }

    private static void CalculateInputs(GameObject obj, Axis axis)
    {
        if (!obj.ActiveInHierarchy) return;
        var children = obj.Children;
        for (int i = 0; i < children.Count; i++) CalculateInputs(children[i], axis);
        var components = obj.ComponentList;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not ILayoutElement element || !components[i].IsActiveAndEnabled) continue;
            if (axis == Axis.Horizontal) element.CalculateLayoutInputHorizontal();
            else element.CalculateLayoutInputVertical();
        }
    }

    private static void Control(GameObject obj, Axis axis)
    {
        if (!obj.ActiveInHierarchy) return;
        ApplySelfControllers(obj, axis);
        ControlBelow(obj, axis);
    }

    // A child's fitter sizes it before its parent's group places it, so a group that does not
    // control its children's sizes places them by their new sizes in the same pass.
    private static void ControlBelow(GameObject obj, Axis axis)
    {
        var children = obj.Children;
        for (int i = 0; i < children.Count; i++)
            if (children[i].ActiveInHierarchy) ApplySelfControllers(children[i], axis);
        var components = obj.ComponentList;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is ILayoutController c and not ILayoutSelfController && components[i].IsActiveAndEnabled) Apply(c, axis);
        for (int i = 0; i < children.Count; i++)
            if (children[i].ActiveInHierarchy) ControlBelow(children[i], axis);
    }

    private static void ApplySelfControllers(GameObject obj, Axis axis)
    {
        var components = obj.ComponentList;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is ILayoutSelfController self && components[i].IsActiveAndEnabled) Apply(self, axis);
    }

    private static void Apply(ILayoutController controller, Axis axis)
    {
        if (axis == Axis.Horizontal) controller.SetLayoutHorizontal();
        else controller.SetLayoutVertical();
    }
}
