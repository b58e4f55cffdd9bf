/*
 * Checks which object receives pointer events, in which order and with which coordinates. Each
 * test builds image targets on a headless canvas, runs a frame, then moves, clicks, drags or
 * scrolls through the host. The targets of a test write to one shared list, so comparing it with
 * an expected list checks the receivers and the order across objects at once. Some tests ask HitAt
 * instead, which names the object hit without sending events.
 */
using System.Numerics;
using Brassfinch.Engine.Drawing;
using Brassfinch.Engine.Hosting;
using Brassfinch.Engine.Input;
using Brassfinch.Engine.Tests.Hosting;

namespace Brassfinch.Engine.Tests.Input;

public class PointerRoutingTests
{
    /// <summary>Takes every pointer event and writes "name:Event" (with local position or delta where it matters).</summary>
    private sealed class Handler : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler,
        IPointerEnterHandler, IPointerExitHandler, IScrollHandler
    {
        public List<string> Log = [];
        public Vector2 LastLocal;

        public void OnPointerDown(PointerEventData e) => Add("Down", e);
        public void OnPointerUp(PointerEventData e) => Add("Up", e);
        public void OnPointerClick(PointerEventData e) => Add("Click", e);
        public void OnPointerEnter(PointerEventData e) => Add("Enter", e);
        public void OnPointerExit(PointerEventData e) => Add("Exit", e);
        public void OnScroll(PointerEventData e) => Add($"Scroll {e.ScrollDelta.Y}", e);

        /// <summary>
        /// Name is that of the object whose handler runs, so after bubbling the log shows the
        /// receiver and not the object that was hit. LastLocal keeps only the latest event's
        /// position.
        /// </summary>
        private void Add(string what, PointerEventData e)
        {
            LastLocal = e.LocalPosition;
            Log.Add($"{Name}:{what}");
        }
    }

    /// <summary>
    /// Logs the start and end of a drag but only sums the moves, so the expected log doesn't depend
    /// on how many moves a drag is cut into.
    /// </summary>
    private sealed class Dragger : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
    {
        public List<string> Log = [];
        public Vector2 Total;
        public float Seconds;

        public void OnBeginDrag(PointerEventData e) => Log.Add($"{Name}:BeginDrag");
        public void OnDrag(PointerEventData e)
        {
            Total += e.Delta;
            Seconds += e.DeltaTime;
        }
        public void OnEndDrag(PointerEventData e) => Log.Add($"{Name}:EndDrag");
    }

    /// <summary>A 200 x 200 image centred at <paramref name="center"/> with a handler writing to <paramref name="log"/>.</summary>
    private static Handler Target(GameObject parent, string name, Vector2 center, List<string> log)
    {
        var obj = parent.CreateChild(name);
        obj.RectTransform.SizeDelta = new Vector2(200f);
        obj.RectTransform.AnchoredPosition = center;
        // The image is what makes the object hittable; with its RaycastTarget off the pointer
        // finds nothing here.
        obj.AddComponent<Image>();
        var handler = obj.AddComponent<Handler>();
        // Replaces the handler's own list with the shared one, which keeps the order of events
        // between objects.
        handler.Log = log;
        return handler;
    }

    [Fact]
    public void The_top_most_object_gets_the_click_and_the_one_below_nothing()
    {
        var host = new HeadlessHost();
        var log = new List<string>();
        var canvas = host.Canvas();
        Target(canvas, "Below", Vector2.Zero, log);
        // Above covers x from -50 to 150 and Below from -100 to 100. The click at 20 lies in both
        // and goes to the later sibling; the one at -80 lies in Below alone.
        Target(canvas, "Above", new Vector2(50f, 0f), log);
        host.Step();

        host.Click(new Vector2(20f, 0f));
        host.Click(new Vector2(-80f, 0f));

        // When the pointer changes objects, the old one gets its Exit before the new one gets its
        // Enter.
        Assert.Equal(["Above:Enter", "Above:Down", "Above:Up", "Above:Click",
            "Above:Exit", "Below:Enter", "Below:Down", "Below:Up", "Below:Click"], log);
    }

    [Fact]
    public void A_press_and_release_within_one_frame_are_a_click_and_two_such_taps_are_two_clicks()
    {
        var host = new HeadlessHost();
        var log = new List<string>();
        Target(host.Canvas(), "Button", Vector2.Zero, log);
        host.Step();

        host.Tap(Vector2.Zero);
        Assert.Equal(["Button:Enter", "Button:Down", "Button:Up", "Button:Click"], log);

        // A double click that all arrives within one frame: each press and release gets a frame of its own.
        log.Clear();
        host.Backend.Next.PointerChanged(true);
        host.Backend.Next.PointerChanged(false);
        host.Backend.Next.PointerChanged(true);
        host.Backend.Next.PointerChanged(false);
        // Four queued changes need four frames, and the fifth shows that nothing more follows.
        // There is no second Enter, since the pointer never left the button.
        host.Step(frames: 5);
        Assert.Equal(["Button:Down", "Button:Up", "Button:Click", "Button:Down", "Button:Up", "Button:Click"], log);

        // Pressed, released and pressed again within a frame: it ends held, as the button is.
        log.Clear();
        host.Backend.Next.PointerChanged(true);
        host.Backend.Next.PointerChanged(false);
        host.Backend.Next.PointerChanged(true);
        // Three changes are played out over three of these frames. The last press has no release,
        // so no second Up or Click may appear.
        host.Step(frames: 4);
        Assert.Equal(["Button:Down", "Button:Up", "Button:Click", "Button:Down"], log);
        Assert.True(host.Engine.Input.IsPointerHeld);
    }

    [Fact]
    public void An_event_bubbles_to_the_nearest_ancestor_with_a_handler_in_its_local_coordinates()
    {
        var host = new HeadlessHost();
        var log = new List<string>();
        var parent = Target(host.Canvas(), "Card", new Vector2(100f, 100f), log);
        // The scale doubles the icon too: its 20 units become 40, so it covers 80 to 120 on both
        // axes around (100, 100).
        parent.RectTransform.LocalScale = new Vector3(2f, 2f, 1f);
        var icon = parent.GameObject.CreateChild("Icon");
        icon.RectTransform.SizeDelta = new Vector2(20f);
        icon.AddComponent<Image>();
        host.Step();

        host.Click(new Vector2(110f, 80f));

        Assert.Equal("Icon", host.HitAt(new Vector2(110f, 80f))?.Name);
        Assert.Contains("Card:Click", log);
        // Local coordinates are measured from the card's centre and divided by its scale: (110 -
        // 100, 80 - 100) / 2 = (5, -10). The icon has no handler, so the card got the event.
        Assert.Equal(new Vector2(5f, -10f), parent.LastLocal);
    }

    [Theory]
    [InlineData(true, "Shield")]
    [InlineData(false, "Button")]
    public void A_transparency_group_over_a_button_blocks_it_unless_it_lets_the_pointer_through(bool blocks, string clicked)
    {
        var host = new HeadlessHost();
        var log = new List<string>();
        var canvas = host.Canvas();
        Target(canvas, "Button", Vector2.Zero, log);
        var shield = Target(canvas, "Shield", Vector2.Zero, log);
        shield.RectTransform.Stretch();
        var group = shield.GameObject.AddComponent<CanvasGroup>();
        // Being fully transparent doesn't matter to the pointer: only BlocksRaycasts decides, so
        // with true the invisible shield still takes the click.
        group.Alpha = 0f;
        group.BlocksRaycasts = blocks;
        host.Step();

        host.Click(Vector2.Zero);

        Assert.Equal([$"{clicked}:Click"], log.Where(e => e.EndsWith(":Click", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_group_that_lets_the_pointer_through_does_so_for_its_whole_subtree()
    {
        var host = new HeadlessHost();
        var log = new List<string>();
        var canvas = host.Canvas();
        Target(canvas, "Behind", Vector2.Zero, log);
        var panel = canvas.CreateChild("Panel");
        panel.RectTransform.Stretch();
        // The group sits on the panel, not on Inside. Without it Inside would be hit, as it has
        // the same place as Behind and comes later in the canvas.
        panel.AddComponent<CanvasGroup>().BlocksRaycasts = false;
        Target(panel, "Inside", Vector2.Zero, log);
        host.Step();

        Assert.Equal("Behind", host.HitAt(Vector2.Zero)?.Name);
    }

    [Fact]
    public void A_mask_hides_the_parts_of_its_children_outside_it_from_the_pointer()
    {
        var host = new HeadlessHost();
        var log = new List<string>();
        var viewport = Target(host.Canvas(), "Viewport", Vector2.Zero, log).GameObject;
        viewport.AddComponent<RectMask>();
        // The viewport covers y from -100 to 100 and the content 50 to 250. So 80 hits the
        // content, 200 lies in the content but outside the mask and hits nothing, and -80 reaches
        // the viewport alone.
        var content = Target(viewport, "Content", new Vector2(0f, 150f), log);
        host.Step();

        Assert.Equal("Content", host.HitAt(new Vector2(0f, 80f))?.Name);
        Assert.Null(host.HitAt(new Vector2(0f, 200f)));
        Assert.Equal("Viewport", host.HitAt(new Vector2(0f, -80f))?.Name);
        Assert.NotNull(content);
    }

    [Fact]
    public void Inactive_destroyed_and_non_target_objects_take_no_input()
    {
        var host = new HeadlessHost();
        var log = new List<string>();
        var canvas = host.Canvas();
        // The three targets stand 300 units apart and are 200 wide, so they don't overlap and each
        // null below has one cause: inactive, destroyed or not a raycast target.
        var hidden = Target(canvas, "Hidden", Vector2.Zero, log);
        var dying = Target(canvas, "Dying", new Vector2(300f, 0f), log);
        var label = Target(canvas, "Label", new Vector2(-300f, 0f), log);
        label.GetComponent<Image>()!.RaycastTarget = false;
        hidden.GameObject.SetActive(false);
        host.World.Destroy(dying.GameObject);
        host.Step();

        Assert.Null(host.HitAt(Vector2.Zero));
        Assert.Null(host.HitAt(new Vector2(300f, 0f)));
        Assert.Null(host.HitAt(new Vector2(-300f, 0f)));
    }

    [Fact]
    public void Dragging_a_button_in_a_scroll_area_moves_the_area_and_cancels_the_click()
    {
        var host = new HeadlessHost();
        var log = new List<string>();
        var area = Target(host.Canvas(), "Area", Vector2.Zero, log).GameObject;
        // Reaches 400 units from the centre, so the drag to y = 300 leaves the button, which ends
        // at 100, but stays over the area. That is why the log has Button:Exit and no Area:Exit.
        area.RectTransform.SizeDelta = new Vector2(800f);
        var dragger = area.AddComponent<Dragger>();
        dragger.Log = log;
        Target(area, "Button", Vector2.Zero, log);
        host.Step();

        host.Drag(Vector2.Zero, new Vector2(0f, 300f), moves: 6);

        // The area takes the gesture: the button's press ends without a click.
        Assert.Equal(["Area:Enter", "Button:Enter", "Button:Down", "Area:BeginDrag", "Button:Up", "Button:Exit", "Area:EndDrag"], log);
        // The whole way counts, including the move that started the drag, and the time adds up to
        // six frames of 1/60 s, or 0.1 s.
        Assert.Equal(new Vector2(0f, 300f), dragger.Total);
        Assert.Equal(6f / 60f, dragger.Seconds, 4);
    }

    [Fact]
    public void A_press_that_moves_less_than_the_threshold_still_clicks()
    {
        var host = new HeadlessHost();
        var log = new List<string>();
        var area = Target(host.Canvas(), "Area", Vector2.Zero, log).GameObject;
        area.AddComponent<Dragger>().Log = log;
        Target(area, "Button", Vector2.Zero, log);
        host.Step();

        // Five units in all stay under the drag threshold, so the press remains the button's
        // although its parent could be dragged.
        host.Drag(Vector2.Zero, new Vector2(5f, 0f), moves: 2);

        Assert.Contains("Button:Click", log);
        Assert.DoesNotContain("Area:BeginDrag", log);
    }

    [Fact]
    public void Releasing_elsewhere_is_no_click_and_hover_follows_the_pointer()
    {
        var host = new HeadlessHost();
        var log = new List<string>();
        var canvas = host.Canvas();
        Target(canvas, "A", new Vector2(-300f, 0f), log);
        Target(canvas, "B", new Vector2(300f, 0f), log);
        host.Step();

        host.PointerDown(new Vector2(-300f, 0f));
        host.PointerUp(new Vector2(300f, 0f));
        host.MovePointer(new Vector2(0f, 700f));

        // Up goes to A, where the press began, even though the pointer is over B by then. B gets
        // neither Up nor Click, and the hover events of the move come before the Up.
        Assert.Equal(["A:Enter", "A:Down", "A:Exit", "B:Enter", "A:Up", "B:Exit"], log);
    }

    [Fact]
    public void The_wheel_goes_to_the_object_under_the_pointer()
    {
        var host = new HeadlessHost();
        var log = new List<string>();
        Target(host.Canvas(), "List", Vector2.Zero, log);
        host.Step();

        host.Scroll(Vector2.Zero, new Vector2(0f, -2f));
        // At x = 400 the pointer is off the list, which ends at 100, so this turn of the wheel
        // reaches no handler and leaves only the Exit.
        host.Scroll(new Vector2(400f, 0f), new Vector2(0f, 1f));

        Assert.Equal(["List:Enter", "List:Scroll -2", "List:Exit"], log);
    }
}
