/*
 * Builds small object trees, steps a HeadlessHost and checks what the frame produced: the order,
 * colour and clip of the draw commands, the world rectangles of views and the bytes allocated. The
 * tests create their trees with Box and read the finished frame from the engine's DrawList after
 * Step, often through Commands, which reduces it to kinds and names. The letterbox theory stands
 * apart: it checks the window arithmetic directly, with no host. World coordinates have their
 * origin at the canvas centre, which the expected rectangles rely on.
 */
using System.Numerics;
using Brassfinch.Engine.Drawing;
using Brassfinch.Engine.Hosting;
using Brassfinch.Engine.Layout;
using Brassfinch.Engine.Tests.Hosting;

namespace Brassfinch.Engine.Tests.Drawing;

public class DrawListTests
{
    /// <summary>
    /// The name matters as much as the size: Commands reports it as the source of the drawn image,
    /// so siblings in one test need distinct names for the expected order to mean anything.
    /// </summary>
    private static Image Box(GameObject parent, string name, Color color, Vector2 size)
    {
        var image = parent.CreateChild(name).AddComponent<Image>();
        image.Color = color;
        image.RectTransform.SizeDelta = size;
        return image;
    }

    private static List<(DrawKind Kind, string? Source)> Commands(HeadlessHost host)
    {
        var list = new List<(DrawKind, string?)>();
        // A command without a source object yields a null name instead of failing.
        foreach (var c in host.Engine.DrawList.Commands) list.Add((c.Kind, c.Source?.Name));
        return list;
    }

    /// <summary>
    /// Popup is built first yet expected last, because its canvas has order 5 and Back keeps the
    /// default. Lost has no canvas above it, and comparing the whole list proves that it draws
    /// nothing.
    /// </summary>
    [Fact]
    public void Canvases_draw_by_sorting_order_then_parents_before_children_in_sibling_order()
    {
        var host = new HeadlessHost();
        var top = host.Canvas("Top");
        top.GetComponent<Canvas>()!.SortingOrder = 5;
        Box(top, "Popup", Color.White, new Vector2(10f));
        var back = host.Canvas("Back");
        var panel = Box(back, "Panel", Color.White, new Vector2(100f));
        Box(panel.GameObject, "Inner", Color.White, new Vector2(10f));
        Box(back, "Footer", Color.White, new Vector2(10f));
        Box(host.World.CreateObject("NoCanvas"), "Lost", Color.White, new Vector2(10f));

        host.Step();

        Assert.Equal([(DrawKind.Image, "Panel"), (DrawKind.Image, "Inner"), (DrawKind.Image, "Footer"), (DrawKind.Image, "Popup")], Commands(host));
    }

    [Fact]
    public void Group_alphas_multiply_down_and_invisible_subtrees_are_skipped()
    {
        var host = new HeadlessHost();
        var outer = host.Canvas().CreateChild("Outer");
        outer.AddComponent<CanvasGroup>().Alpha = 0.5f;
        var inner = outer.CreateChild("Inner");
        inner.AddComponent<CanvasGroup>().Alpha = 0.5f;
        Box(inner, "Dot", new Color(1f, 0f, 0f, 0.8f), new Vector2(10f));
        var hidden = outer.CreateChild("Hidden");
        hidden.AddComponent<CanvasGroup>().Alpha = 0f;
        Box(hidden, "Ghost", Color.White, new Vector2(10f));

        host.Step();

        // Ghost sits under a group of alpha 0, so Dot must be the one command left.
        var dot = Assert.Single(host.Engine.DrawList.Commands.ToArray());
        // 0.8 × 0.5 × 0.5 = 0.2. Halving a float loses no digits, so the comparison needs no
        // tolerance.
        Assert.Equal(new Color(1f, 0f, 0f, 0.2f), dot.Color);
    }

    [Fact]
    public void A_mask_wraps_its_children_in_a_clip_of_its_world_bounds_intersected_with_outer_clips()
    {
        var host = new HeadlessHost();
        var viewport = Box(host.Canvas(), "Viewport", Color.White, new Vector2(400f, 200f));
        viewport.GameObject.AddComponent<RectMask>();
        var inner = Box(viewport.GameObject, "InnerMask", Color.White, new Vector2(100f, 400f));
        inner.GameObject.AddComponent<RectMask>();
        Box(inner.GameObject, "Item", Color.White, new Vector2(10f));

        host.Step();

        var commands = host.Engine.DrawList.Commands;
        Assert.Equal([(DrawKind.Image, "Viewport"), (DrawKind.PushClip, "Viewport"), (DrawKind.Image, "InnerMask"),
            (DrawKind.PushClip, "InnerMask"), (DrawKind.Image, "Item"), (DrawKind.PopClip, "InnerMask"), (DrawKind.PopClip, "Viewport")], Commands(host));
        // The viewport spans x -200 to 200 and y -100 to 100, the inner mask x -50 to 50 and y
        // -200 to 200. Their overlap is x -50 to 50 and y -100 to 100.
        Assert.Equal(new Rect(-50f, -100f, 100f, 200f), commands[3].Clip);
        Assert.Equal(new Rect(-50f, -100f, 100f, 200f), commands[4].Clip);
        // A pop carries the clip that applies again after it: first the viewport's own, then the
        // whole canvas.
        Assert.Equal(new Rect(-200f, -100f, 400f, 200f), commands[5].Clip);
        Assert.Equal(host.World.CanvasRect, commands[6].Clip);
    }

    [Fact]
    public void A_view_at_rest_is_at_world_x_zero_and_slid_to_minus_2500_it_is_off_the_canvas()
    {
        var host = new HeadlessHost();
        var view = Box(host.Canvas(), "View", Color.White, Vector2.Zero);
        view.RectTransform.Stretch();
        host.Step();
        Assert.Equal(Vector3.Zero, view.RectTransform.Position);
        Assert.Equal(new Rect(-540f, -960f, 1080f, 1920f), view.RectTransform.WorldBounds);

        // The view is 1080 wide, so its right edge lands at -2500 + 540 = -1960, well left of the
        // canvas edge at -540.
        view.RectTransform.Position = new Vector3(-2500f, 0f, 0f);
        host.Step();
        Assert.False(view.RectTransform.WorldBounds.Overlaps(host.World.CanvasRect));

        // No step follows, so the anchored position must agree with a newly set world position
        // without waiting for a frame.
        view.RectTransform.Position = Vector3.Zero;
        Assert.Equal(Vector2.Zero, view.RectTransform.AnchoredPosition);
    }

    /// <summary>
    /// The scale is the smaller of width / 1080 and height / 1920, and the spare space is split
    /// evenly. For 1920 × 1080 that is 0.5625, giving a picture 607.5 wide and (1920 - 607.5) / 2 =
    /// 656.25 at each side.
    /// </summary>
    [Theory]
    [InlineData(1080f, 1920f, 1f, 0f, 0f)]
    [InlineData(540f, 960f, 0.5f, 0f, 0f)]
    [InlineData(1920f, 1080f, 0.5625f, 656.25f, 0f)]
    [InlineData(600f, 1920f, 0.5555556f, 0f, 426.6667f)]
    public void The_canvas_is_fitted_and_centred_in_the_window(float w, float h, float scale, float offsetX, float offsetY)
    {
        var box = Letterbox.ForWindow(new Vector2(w, h), HeadlessHost.DefaultCanvasSize);
        Assert.Equal(scale, box.Scale, 4);
        Assert.Equal(offsetX, box.Offset.X, 2);
        Assert.Equal(offsetY, box.Offset.Y, 2);
        Assert.Equal(Vector2.Zero, box.ScreenToWorld(new Vector2(w / 2f, h / 2f)));
        // The offset is the picture's top left corner on screen. It maps to positive y because
        // screen y grows downwards and world y upwards.
        Assert.Equal(new Vector2(-540f, 960f), box.ScreenToWorld(box.Offset));
    }

    [Fact]
    public void Frames_where_nothing_changes_allocate_nothing()
    {
        var host = new HeadlessHost();
        var canvas = host.Canvas();
        var list = canvas.CreateChild("List");
        list.AddComponent<VerticalLayoutGroup>();
        list.AddComponent<ContentSizeFitter>().VerticalFit = ContentSizeFitter.FitMode.PreferredSize;
        list.AddComponent<RectMask>();
        for (int i = 0; i < 50; i++) Box(list, $"Row {i}", Color.White, new Vector2(100f, 20f)).GameObject.AddComponent<LayoutElement>().PreferredHeight = 20f;
        // These frames take the one-time costs, such as the first layout, before the baseline is
        // read.
        host.Step(frames: 3);

        // The counter covers the calling thread alone, so work moved to another thread would
        // escape this check.
        long before = GC.GetAllocatedBytesForCurrentThread();
        host.Step(frames: 10);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
    }
}
