using Brassfinch.Engine.Layout;

namespace Brassfinch.Engine.Drawing;

/// <summary>
/// Walks the canvases in drawing order and fills the frame's flat draw list: parents before
/// children, siblings in order, transparency groups multiplied down, masks as push/pop clip pairs.
/// Subtrees that are fully transparent are skipped. Allocates nothing once its buffers have grown.
/// </summary>
internal sealed class DrawListBuilder
{
    private readonly List<Canvas> _canvases = [];

    public void Build(World world, DrawList list)
    {
        list.Clear();
        CanvasOrder.Collect(world, _canvases);
        for (int i = 0; i < _canvases.Count; i++)
            Visit(_canvases[i].GameObject, list, new DrawContext(1f, world.CanvasRect));
        _canvases.Clear();
    }

    private static void Visit(GameObject obj, DrawList list, DrawContext context)
    {
        if (!obj.ActiveInHierarchy) return;
        var components = obj.ComponentList;
        RectMask? mask = null;
        for (int i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (c is CanvasGroup group && group.IsActiveAndEnabled) context = context with { Alpha = context.Alpha * group.Alpha };
            else if (c is RectMask m && m.IsActiveAndEnabled) mask = m;
        }
        if (context.Alpha <= 0f) return;

        for (int i = 0; i < components.Count; i++)
            if (components[i] is Graphic graphic && graphic.IsActiveAndEnabled && graphic.Color.A > 0f) graphic.Populate(list, context);

        var children = obj.Children;
        if (children.Count == 0) return;
        var outerClip = context.Clip;
        if (mask is not null)
        {
            var clip = context.Clip.Intersect(mask.WorldClip);
            if (clip.IsEmpty) return;
            context = context with { Clip = clip };
            ref var push = ref list.Add();
            push.Kind = DrawKind.PushClip;
            push.Clip = clip;
            push.Source = obj;
        }
        for (int i = 0; i < children.Count; i++) Visit(children[i], list, context);
        if (mask is not null)
        {
            ref var pop = ref list.Add();
            pop.Kind = DrawKind.PopClip;
            pop.Clip = outerClip;
            pop.Source = obj;
        }
    }
}
