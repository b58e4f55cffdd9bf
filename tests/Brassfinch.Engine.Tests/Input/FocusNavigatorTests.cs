/*
 * Drives keyboard focus through a headless UI and checks where it goes, when keys press a widget
 * and when the ring is drawn. Button places named widgets that add their name to _pressed on a
 * click, and Visit presses a key several times and collects the focused names, so most tests
 * compare a path with an expected list. A step is needed after the tree changes and before keys
 * are sent, because focus depends on what the last frame laid out and covered.
 */
using System.Numerics;
using Brassfinch.Engine.Drawing;
using Brassfinch.Engine.Input;
using Brassfinch.Engine.Layout;
using Brassfinch.Engine.Tests.UI;
using Brassfinch.Engine.UI;

namespace Brassfinch.Engine.Tests.Input;

public class FocusNavigatorTests
{
    private readonly UiKit _kit = new();
    private readonly List<string> _pressed = [];

    private FocusNavigator Focus => _kit.Host.Engine.Focus;

    /// <summary>
    /// x and y place the widget relative to the canvas centre with y upwards; the size of 200 × 100
    /// is the same for each button, so positions alone decide the order.
    /// </summary>
    private Button Button(string name, float x, float y, GameObject? parent = null)
    {
        var button = _kit.Widget<Button>(name, new Vector2(x, y), new Vector2(200f, 100f), parent);
        button.OnClick.AddListener(() => _pressed.Add(name));
        return button;
    }

    private string? FocusedName => Focus.Focused?.Name;

    /// <summary>
    /// Shift stays down for the whole run, and the name is read after each key press. A dash stands
    /// for no focus, which makes a lost focus visible in the list.
    /// </summary>
    private List<string> Visit(Key key, int times, bool shift = false)
    {
        var names = new List<string>();
        if (shift) _kit.Host.KeyDown(Key.LeftShift);
        for (int i = 0; i < times; i++)
        {
            _kit.Host.PressKey(key);
            names.Add(FocusedName ?? "-");
        }
        if (shift) _kit.Host.KeyUp(Key.LeftShift);
        return names;
    }

    [Fact]
    public void Tab_visits_rows_top_to_bottom_and_each_row_left_to_right_and_shift_tab_goes_back()
    {
        // Made in a jumbled order; a row may be a little uneven.
        Button("bottom", 0f, -300f);
        Button("top right", 250f, 300f);
        // Ten units higher than its neighbour, yet still the same row, so it comes first for being
        // further left.
        Button("top left", -250f, 310f);
        Button("middle", 0f, 0f);
        var hidden = Button("switched off", 0f, -150f);
        hidden.Interactable = false;
        _kit.Host.Step();

        // The fifth Tab wraps to the start, and going back from there wraps to the bottom.
        Assert.Equal(["top left", "top right", "middle", "bottom", "top left"], Visit(Key.Tab, 5));
        Assert.Equal(["bottom", "middle"], Visit(Key.Tab, 2, shift: true));
        Assert.Empty(_pressed);
    }

    [Fact]
    public void The_arrows_move_to_the_nearest_widget_in_their_direction_and_stop_at_the_edge()
    {
        Button("left", -300f, 0f);
        Button("centre", 0f, 0f);
        Button("right", 300f, 0f);
        Button("above right", 260f, 300f);
        Button("below", 0f, -300f);
        _kit.Host.Step();

        _kit.Host.PressKey(Key.Tab);
        // Reading order starts at the highest row, so the first Tab lands on the button at y 300.
        Assert.Equal("above right", FocusedName);
        // Both Visit calls run, left to right, before the results are joined, so the keys are sent
        // in the order written. Left appears twice because the last press finds nothing further
        // and keeps the focus.
        Assert.Equal(["right", "centre", "left", "left"], Visit(Key.Down, 1).Concat(Visit(Key.Left, 3)));
        Assert.Equal(["centre", "below", "below"], Visit(Key.Right, 1).Concat(Visit(Key.Down, 2)));
    }

    [Fact]
    public void Enter_and_space_press_on_release_hold_down_the_widget_meanwhile_and_the_ring_is_drawn()
    {
        var ok = Button("ok", 0f, 0f);
        _kit.Host.Step();
        Assert.Null(Focus.Focused);
        // With nothing focused, Enter has no widget to press.
        _kit.Host.PressKey(Key.Enter);
        Assert.Empty(_pressed);

        _kit.Host.PressKey(Key.Tab);
        Assert.True(Focus.IsRingVisible);
        var ring = RingBars();
        Assert.Equal(8, ring.Count);
        // The bars may touch the widget's edge but not cover it. Its bounds are shrunk by 1 on
        // each side, from 200 × 100 to 198 × 98, so that touching does not count as overlap.
        Assert.All(ring, r => Assert.False(r.Overlaps(Inset(ok.RectTransform.WorldBounds, 1f))));

        _kit.Host.KeyDown(Key.Enter);
        // Key down only shows the pressed state; the click comes with key up.
        Assert.Equal(SelectionState.Pressed, ok.State);
        Assert.Empty(_pressed);
        _kit.Host.KeyUp(Key.Enter);
        _kit.Host.PressKey(Key.Space);
        Assert.Equal(["ok", "ok"], _pressed);

        // The pointer takes over: the ring goes until a key is used again.
        _kit.Host.Click(new Vector2(400f, 400f));
        Assert.False(Focus.IsRingVisible);
        Assert.Empty(RingBars());
    }

    [Fact]
    public void A_layer_over_the_screen_keeps_the_focus_inside_it_and_a_widget_drawing_nothing_is_passed_over()
    {
        Button("under", 0f, 300f);
        var invisible = Button("invisible tap area", 0f, -300f);
        invisible.GetComponent<Image>()!.Color = Color.Clear;
        _kit.Host.Step();
        // The clear button takes no focus, so the second Tab wraps from the only candidate to
        // itself.
        Assert.Equal(["under", "under"], Visit(Key.Tab, 2));

        // A modal layer: a backdrop over the whole canvas and its own buttons.
        var popup = _kit.Host.World.CreateObject("Popup");
        popup.AddComponent<Canvas>().SortingOrder = 10;
        var backdrop = _kit.Box("Backdrop", Vector2.Zero, _kit.Host.Engine.CanvasSize, popup);
        backdrop.GetComponent<Image>()!.Color = new Color(0f, 0f, 0f, 0.5f);
        Button("yes", -150f, 0f, backdrop);
        Button("no", 150f, 0f, backdrop);
        _kit.Host.Step();
        // The backdrop now covers the focused button, so the focus is dropped before any key is
        // pressed.
        Assert.Null(Focus.Focused);
        Assert.Equal(["yes", "no", "yes"], Visit(Key.Tab, 3));

        _kit.Host.World.Destroy(popup);
        _kit.Host.Step();
        // With the layer gone, the button under it can be reached again.
        Assert.Equal(["under"], Visit(Key.Tab, 1));
    }

    /// <summary>
    /// The first half lets the focus return by itself once the cover is destroyed. The second
    /// clears it with Focus(null) while covered, which also cancels that return.
    /// </summary>
    [Fact]
    public void A_widget_covered_for_a_while_gets_the_focus_back_unless_the_player_moved_on()
    {
        Button("settings", 0f, 300f);
        Button("other", 0f, -300f);
        _kit.Host.Step();
        _kit.Host.PressKey(Key.Tab);
        var cover = _kit.Box("Blocker", Vector2.Zero, _kit.Host.Engine.CanvasSize);
        _kit.Host.Step();
        Assert.Null(Focus.Focused);

        _kit.Host.World.Destroy(cover);
        _kit.Host.Step(2);
        Assert.Equal("settings", FocusedName);

        cover = _kit.Box("Blocker", Vector2.Zero, _kit.Host.Engine.CanvasSize);
        _kit.Host.Step();
        Focus.Focus(null);
        _kit.Host.World.Destroy(cover);
        _kit.Host.Step(2);
        Assert.Null(Focus.Focused);
    }

    [Fact]
    public void While_a_text_field_is_edited_its_keys_are_its_own_and_tab_leaves_it()
    {
        var field = _kit.Widget<InputField>("field", new Vector2(0f, 200f), new Vector2(600f, 100f));
        Button("after", 0f, -200f);
        _kit.Host.Step();

        _kit.Host.PressKey(Key.Tab);
        _kit.Host.PressKey(Key.Enter);
        Assert.True(field.IsFocused);
        // Down would otherwise move to the button below and Space would press a widget, so the
        // unchanged focus and empty list show that the field kept both keys.
        _kit.Host.PressKey(Key.Down);
        _kit.Host.PressKey(Key.Space);
        Assert.Equal("field", FocusedName);
        Assert.Empty(_pressed);

        _kit.Host.PressKey(Key.Tab);
        Assert.False(field.IsFocused);
        Assert.Equal("after", FocusedName);

        // Edited while the ring is on a button (a field that takes the typing by itself): Enter and Space stay the field's.
        field.ActivateInputField();
        _kit.Host.PressKey(Key.Space);
        _kit.Host.PressKey(Key.Enter);
        Assert.Empty(_pressed);
    }

    /// <summary>
    /// Enter goes down on the first button and comes up with the second focused. Neither may click,
    /// and the first must not be left looking pressed.
    /// </summary>
    [Fact]
    public void A_press_held_when_the_focus_moves_away_ends_without_a_click()
    {
        var first = Button("first", 0f, 200f);
        Button("second", 0f, -200f);
        _kit.Host.Step();
        _kit.Host.PressKey(Key.Tab);
        _kit.Host.KeyDown(Key.Enter);
        _kit.Host.PressKey(Key.Tab);
        _kit.Host.KeyUp(Key.Enter);

        Assert.Equal("second", FocusedName);
        Assert.Equal(SelectionState.Normal, first.State);
        Assert.Empty(_pressed);
    }

    /// <summary>
    /// Ring bars are recognised as image commands without a source object, unlike the widgets'
    /// images, which name theirs.
    /// </summary>
    private List<Rect> RingBars()
    {
        var bars = new List<Rect>();
        foreach (var c in _kit.Host.Engine.DrawList.Commands)
            if (c.Source is null && c.Kind == DrawKind.Image) bars.Add(c.Rect);
        return bars;
    }

    /// <summary>
    /// Moves each side inwards, so width and height shrink by twice the amount.
    /// </summary>
    private static Rect Inset(Rect r, float by) => new(r.X + by, r.Y + by, r.Width - 2f * by, r.Height - 2f * by);
}
