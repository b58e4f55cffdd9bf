namespace Brassfinch.Engine.Layout;

/// <summary>The order in which top-level canvases draw: by sorting order, then as the top-level objects are ordered.</summary>
internal static class CanvasOrder
{
    /// <summary>Fills <paramref name="into"/> with the drawn canvases, bottom first. Does not allocate once the list has grown.</summary>
    public static void Collect(World world, List<Canvas> into)
    {
        into.Clear();
        var roots = world.Roots;
        for (int i = 0; i < roots.Count; i++)
        {
            var root = roots[i];
            if (!root.ActiveInHierarchy) continue;
            var canvas = root.GetComponent<Canvas>();
            if (canvas is null || !canvas.IsActiveAndEnabled) continue;
            // Insertion keeps equal orders in top-level order (a stable sort).
            int at = into.Count;
            while (at > 0 && into[at - 1].SortingOrder > canvas.SortingOrder) at--;
            into.Insert(at, canvas);
        }
    }
}
