/*
 * Checks a vertical scroll view: clipping, dragging with inertia, the wheel, the normalized
 * position and its limits. The constructor hangs a 2400 tall content from the top of an 800 tall
 * viewport, so the content's Y runs from 0 at the top to 1600 at the bottom. Tests move it by
 * pointer, by wheel or by setting the normalized position, then step frames to let gliding and
 * clamping happen. Position and velocity are read back, along with the list of reported changes.
 */
using System.Numerics;
using Brassfinch.Engine.Drawing;
using Brassfinch.Engine.Input;
using Brassfinch.Engine.Layout;
using Brassfinch.Engine.UI;

namespace Brassfinch.Engine.Tests.UI;

public class ScrollRectTests
{
    private const float CONTENT_HEIGHT = 2400f;
    private const float VIEW_HEIGHT = 800f;
    /// <summary>
    /// The farthest the content can move: 2400 - 800 = 1600.
    /// </summary>
    private const float RANGE = CONTENT_HEIGHT - VIEW_HEIGHT;

    private readonly UiKit _kit = new();
    private readonly ScrollRect _scroll;
    private readonly RectTransform _content;
    private readonly List<Vector2> _changes = [];

    // A 600 x 800 viewport in the middle of the canvas, a 2400 tall list hanging from its top.
    public ScrollRectTests()
    {
        var viewport = _kit.Box("Scroll", Vector2.Zero, new Vector2(600f, VIEW_HEIGHT));
        viewport.AddComponent<RectMask>();
        _scroll = viewport.AddComponent<ScrollRect>();
        _content = viewport.CreateChild("Content").RectTransform;
        // Anchors along the top edge plus a width delta of 0 make the content as wide as the
        // viewport. With the pivot at its top, an anchored Y of 0 shows the beginning and a larger
        // Y shows what lies further down.
        _content.AnchorMin = new Vector2(0f, 1f);
        _content.AnchorMax = new Vector2(1f, 1f);
        _content.Pivot = new Vector2(0.5f, 1f);
        _content.SizeDelta = new Vector2(0f, CONTENT_HEIGHT);
        _scroll.Content = _content;
        _scroll.OnValueChanged.AddListener(_changes.Add);
        _kit.Host.Step();
    }

    private float ContentY => _content.AnchoredPosition.Y;

    [Fact]
    public void The_content_is_clipped_to_the_viewport_for_drawing_and_for_the_pointer()
    {
        var item = _kit.Box("Far item", new Vector2(0f, -1500f), new Vector2(600f, 100f), _content.GameObject);
        // Anchoring to the top middle makes -1500 count from the top of the content, well past the
        // 800 units in view.
        item.RectTransform.AnchorMin = item.RectTransform.AnchorMax = new Vector2(0.5f, 1f);
        _kit.Host.Step();

        // The item is below the viewport: the pointer there reaches nothing, and its drawing is clipped.
        Assert.True(item.RectTransform.WorldCenter.Y < -VIEW_HEIGHT / 2f);
        Assert.Null(_kit.Host.HitAt(item.RectTransform.WorldCenter));
        var commands = _kit.Host.Backend.LastDrawList!;
        // The first clip pushed belongs to the mask; centred on the canvas, it starts at -300 and
        // -400.
        var clip = Enumerable.Range(0, commands.Count).Select(i => commands[i]).First(c => c.Kind == DrawKind.PushClip).Clip;
        Assert.Equal(new Rect(-300f, -VIEW_HEIGHT / 2f, 600f, VIEW_HEIGHT), clip);
    }

    [Fact]
    public void A_drag_moves_the_content_with_the_pointer_then_it_glides_and_slows_to_a_stop()
    {
        _kit.Host.PointerDown(new Vector2(0f, -200f));
        // Five moves of 60, from -140 to 100, carry the pointer 300 units from where it was
        // pressed.
        for (var y = -140f; y <= 100f; y += 60f) _kit.Host.MovePointer(new Vector2(0f, y));
        Assert.True(_scroll.IsDragging);
        Assert.Equal(300f, ContentY, 2);
        // 60 units a frame: the measured speed is on its way to 3600 units a second.
        Assert.InRange(_scroll.Velocity.Y, 1500f, 3600f);
        _kit.Host.PointerUp(new Vector2(0f, 100f));
        Assert.False(_scroll.IsDragging);
        // The content has already glided further in the frame of the release.
        Assert.True(ContentY > 300f);
        Assert.Equal(0f, _scroll.Velocity.X);

        var speeds = new List<float>();
        for (var i = 0; i < 30; i++)
        {
            _kit.Host.Step();
            speeds.Add(_scroll.Velocity.Y);
        }
        Assert.True(ContentY > 300f);
        // Each frame's speed is compared with the next, so a single frame at constant speed would
        // fail.
        Assert.True(speeds.Zip(speeds.Skip(1)).All(p => p.Second < p.First), "the glide keeps slowing");
        _kit.Wait(10f);
        // The speed must end at exactly zero, not just keep getting smaller.
        Assert.Equal(Vector2.Zero, _scroll.Velocity);
        Assert.Equal(0f, _content.AnchoredPosition.X);
    }

    [Fact]
    public void Without_inertia_the_content_stops_where_the_drag_left_it()
    {
        _scroll.Inertia = false;
        _kit.Host.Drag(new Vector2(0f, -200f), new Vector2(0f, 100f), moves: 5);
        _kit.Wait(1f);

        // Without a glide the content stays at the pointer's travel, -200 to 100.
        Assert.Equal(300f, ContentY, 2);
    }

    [Theory]
    [InlineData(-300f, 0f)]
    [InlineData(3000f, RANGE)]
    public void The_content_never_leaves_the_viewport_edges(float pull, float expected)
    {
        // The press is 10 units above the viewport's lower edge. A pull of -300 would go above the
        // top and 3000 would go past the end at 1600, so both must be clamped.
        _kit.Host.Drag(new Vector2(0f, -390f), new Vector2(0f, -390f + pull), moves: 3);
        _kit.Wait(3f);

        Assert.Equal(expected, ContentY, 2);
    }

    [Fact]
    public void A_touch_stops_a_glide()
    {
        _kit.Host.Drag(new Vector2(0f, -200f), new Vector2(0f, 100f), moves: 2);
        _kit.Host.Step();
        // Makes sure a glide is really running, or the rest of the test would prove nothing.
        Assert.NotEqual(Vector2.Zero, _scroll.Velocity);

        _kit.Host.PointerDown(new Vector2(0f, 0f));
        // Read after the press has been handled, so that only movement following the touch counts.
        var at = ContentY;
        _kit.Wait(0.5f);

        Assert.Equal(Vector2.Zero, _scroll.Velocity);
        Assert.Equal(at, ContentY);
    }

    [Fact]
    public void The_wheel_moves_the_content_through_the_same_clamped_movement()
    {
        // A negative wheel amount moves towards the end of the list, a positive one back to the
        // top.
        _kit.Host.Scroll(Vector2.Zero, new Vector2(0f, -2f));
        Assert.Equal(2f * _scroll.ScrollSensitivity, ContentY, 3);
        _kit.Host.Scroll(Vector2.Zero, new Vector2(0f, 1f));
        Assert.Equal(_scroll.ScrollSensitivity, ContentY, 3);
        _kit.Host.Scroll(Vector2.Zero, new Vector2(0f, 10f));
        Assert.Equal(0f, ContentY);
        _kit.Host.Scroll(Vector2.Zero, new Vector2(0f, -1000f));

        Assert.Equal(RANGE, ContentY, 2);
        // The wheel shifts the content directly and leaves no speed to glide on.
        Assert.Equal(Vector2.Zero, _scroll.Velocity);
        // All four turns changed the position, including the two that were cut short at an edge.
        Assert.Equal(4, _changes.Count);
    }

    [Theory]
    [InlineData(1f, 0f)]
    [InlineData(0f, RANGE)]
    [InlineData(0.25f, RANGE * 0.75f)]
    [InlineData(-5f, RANGE)]
    [InlineData(7f, 0f)]
    public void The_normalized_position_is_1_at_the_top_and_0_at_the_bottom(float value, float contentY)
    {
        _scroll.VerticalNormalizedPosition = value;

        // The position is 1 - Y / 1600, so 0.25 gives Y = 1200, while -5 and 7 are clamped to 0
        // and 1 first.
        Assert.Equal(contentY, ContentY, 2);
        Assert.Equal(Math.Clamp(value, 0f, 1f), _scroll.VerticalNormalizedPosition, 4);
    }

    [Fact]
    public void Moves_are_reported_once_a_frame_with_the_normalized_position()
    {
        _scroll.VerticalNormalizedPosition = 0.5f;
        _kit.Host.Step();
        _kit.Host.Step();

        // The second frame brought no movement and therefore no second report.
        Assert.Equal([new Vector2(0f, 0.5f)], _changes);
    }

    [Fact]
    public void Short_content_stays_at_the_top_whatever_the_player_does()
    {
        // At 300 the content is shorter than the 800 viewport, so there is no distance to scroll
        // or to divide by.
        _content.SizeDelta = new Vector2(0f, 300f);
        _kit.Host.Step();
        _kit.Host.Drag(new Vector2(0f, 0f), new Vector2(0f, 300f), moves: 3);
        _kit.Host.Scroll(Vector2.Zero, new Vector2(0f, -3f));
        _scroll.VerticalNormalizedPosition = 0f;
        _kit.Wait(1f);

        Assert.Equal(0f, ContentY);
        // With nothing to scroll the position reads 1, the top, even after 0 was set.
        Assert.Equal(1f, _scroll.VerticalNormalizedPosition);
    }

    [Fact]
    public void Content_that_shrinks_below_the_scrolled_position_comes_back_inside()
    {
        _scroll.VerticalNormalizedPosition = 0f;
        _content.SizeDelta = new Vector2(0f, 1000f);
        _kit.Host.Step();

        // Scrolled to 1600 before, the content can now move only 1000 - 800 = 200, and the next
        // frame brings it back to that limit.
        Assert.Equal(200f, ContentY, 2);
    }

    [Fact]
    public void A_drag_that_begins_and_ends_in_one_frame_does_not_glide_or_break_the_content()
    {
        // The handlers are called directly so that DeltaTime can be 0, where a speed of distance
        // over time would be infinite.
        var data = new PointerEventData { Position = new Vector2(0f, 100f), Delta = new Vector2(0f, 100f), DeltaTime = 0f };
        _scroll.OnInitializePotentialDrag(data);
        _scroll.OnBeginDrag(data);
        _scroll.OnDrag(data);
        _scroll.OnEndDrag(data);
        _kit.Wait(1f);

        // Position is the same in all four calls, so the 100 units come from Delta.
        Assert.Equal(100f, ContentY, 2);
        Assert.Equal(Vector2.Zero, _scroll.Velocity);
        Assert.True(float.IsFinite(_content.AnchoredPosition.X) && float.IsFinite(ContentY));
    }

    [Fact]
    public void Zero_length_frames_and_a_collapsed_viewport_never_make_the_content_nan()
    {
        _kit.Host.PointerDown(new Vector2(0f, -200f));
        _kit.Host.Step(0f);
        _kit.Host.MovePointer(new Vector2(0f, 0f), delta: 0f);
        _kit.Host.MovePointer(new Vector2(0f, 50f), delta: 0f);
        // A scale of zero cannot be inverted, so a pointer position has no usable counterpart
        // inside the viewport during the next move.
        _scroll.RectTransform.LocalScale = Vector3.Zero;
        _kit.Host.MovePointer(new Vector2(0f, 80f));
        _scroll.RectTransform.LocalScale = Vector3.One;
        _kit.Host.PointerUp(new Vector2(0f, 90f), delta: 0f);
        // Frames of normal length follow, so a bad speed left by the release would reach the
        // position.
        _kit.Wait(1f);

        Assert.True(float.IsFinite(ContentY) && float.IsFinite(_content.AnchoredPosition.X));
        Assert.True(float.IsFinite(_scroll.Velocity.X) && float.IsFinite(_scroll.Velocity.Y));
        Assert.InRange(ContentY, 0f, RANGE);
        Assert.True(float.IsFinite(_scroll.VerticalNormalizedPosition));
    }

    [Fact]
    public void A_drag_that_starts_on_a_button_in_the_list_scrolls_instead_of_clicking()
    {
        var button = _kit.Widget<Button>("Entry", new Vector2(0f, -100f), new Vector2(600f, 150f), _content.GameObject);
        button.RectTransform.AnchorMin = button.RectTransform.AnchorMax = new Vector2(0.5f, 1f);
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);
        _kit.Host.Step();

        // The travel of 200 turns the press into a drag, which the list takes over from the
        // button.
        _kit.Host.Drag(button.RectTransform.WorldCenter, button.RectTransform.WorldCenter + new Vector2(0f, 200f), moves: 4);
        Assert.Equal(0, clicks);
        // At least 200, as the glide may already have added to it.
        Assert.True(ContentY >= 200f);
        Assert.False(button.IsPointerDown);

        // Back at the top, where the button is in view, a plain click clicks it.
        _scroll.StopMovement();
        // Movement is stopped first, because a glide still running would carry the content away
        // from the top again.
        _scroll.VerticalNormalizedPosition = 1f;
        _kit.Host.Step();
        _kit.Host.Click(button.GameObject);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void The_content_follows_the_pointer_in_the_viewport_own_units_when_scaled()
    {
        _scroll.RectTransform.LocalScale = new Vector3(0.5f, 0.5f, 1f);
        // No inertia, so the final position is the drag distance alone.
        _scroll.Inertia = false;
        _kit.Host.Step();

        // At half scale the viewport spans only -200 to 200 on the canvas, and both ends of the
        // drag lie inside it.
        _kit.Host.Drag(new Vector2(0f, -100f), new Vector2(0f, 0f), moves: 4);

        // 100 canvas units on screen are 200 units inside a viewport drawn at half size.
        Assert.Equal(200f, ContentY, 2);
    }
}
