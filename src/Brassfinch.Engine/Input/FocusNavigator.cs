using System.Numerics;
using Brassfinch.Engine.Drawing;
using Brassfinch.Engine.UI;

namespace Brassfinch.Engine.Input;

/// <summary>
/// The keyboard's way through every screen: Tab and Shift+Tab step through the reachable widgets in
/// reading order, the arrow keys move to the nearest one in their direction, and Enter or Space
/// presses the focused one (held down as long as the key is). A ring is drawn round the focused
/// widget while the keyboard is in use; a press of the pointer hides it. A widget covered for a while
/// (by a popup) gets the focus back when it shows again. While a text field is being
/// edited only Tab leaves it, so its own keys stay its own.
/// </summary>
public sealed class FocusNavigator
{
    /// <summary>Canvas units of the ring's line.</summary>
    public const float RING_WIDTH = 6f;

    private readonly World _world;
    private readonly InputState _input;
    private readonly PointerRouter _pointer;
    private readonly FocusTargets _targets = new();
    private readonly PointerEventData _data = new();
    private GameObject? _pressed;

    // The widget the focus was on when it went out of reach (covered by a popup, a blocker, a screen
    // on top): the focus comes back to it when it is reachable again, unless the player has moved on.
    private GameObject? _covered;

    internal FocusNavigator(World world, InputState input, PointerRouter pointer)
    {
        _world = world;
        _input = input;
        _pointer = pointer;
    }

    /// <summary>The text field being edited, wherever the ring is: its keys are its own.</summary>
    public InputField? Editing { get; internal set; }

    /// <summary>The widget the keyboard is on, or none.</summary>
    public GameObject? Focused { get; private set; }

    /// <summary>Whether the ring is drawn: after a key moved or pressed, until the pointer is pressed.</summary>
    public bool IsRingVisible { get; private set; }

    /// <summary>The ring's colour; the game sets it to stand out on its theme.</summary>
    public Color RingColor { get; set; } = new(1f, 0.78f, 0.1f);

    /// <summary>The line drawn on both sides of the ring, so it shows on light and dark alike.</summary>
    public Color RingEdgeColor { get; set; } = new(0.05f, 0.05f, 0.05f);

    /// <summary>The reachable widgets now, in the order Tab visits them.</summary>
    public IReadOnlyList<GameObject> Targets() => _targets.Collect(_world, _pointer);

    /// <summary>Puts the focus on a widget (code choosing for the player, as a screen opening on its main button).</summary>
    public void Focus(GameObject? target)
    {
        _covered = null;
        if (Focused == target) return;
        ReleasePress();
        Focused = target;
        if (target is not null) ScrollIntoView(target);
    }

    // A widget below or above its scroll area's view is brought just inside it.
    private static void ScrollIntoView(GameObject target)
    {
        if (FocusTargets.ScrollAreaOf(target) is not { Content: { } content } scroll) return;
        var view = scroll.ViewRect.WorldBounds;
        var bounds = target.RectTransform.WorldBounds;
        float shift = bounds.YMin < view.YMin ? view.YMin - bounds.YMin
            : bounds.YMax > view.YMax ? view.YMax - bounds.YMax
            : 0f;
        if (shift == 0f || !scroll.Vertical) return;
        scroll.StopMovement();
        content.AnchoredPosition += new Vector2(0f, shift);
    }

    internal void Process()
    {
        if (_input.WasPointerPressedThisFrame) IsRingVisible = false;
        if (Focused is not null && !FocusTargets.IsReachable(Focused, _pointer))
        {
            ReleasePress();
            _covered = Focused;
            Focused = null;
        }
        else if (Focused is null && _covered is not null)
        {
            if (_covered.IsDestroyed) _covered = null;
            else if (FocusTargets.IsReachable(_covered, _pointer)) (Focused, _covered) = (_covered, null);
        }

        if (Editing is { IsFocused: false } or { IsDestroyed: true }) Editing = null;
        bool editing = Editing is not null;
        if (_input.GetKeyDown(Key.Tab))
        {
            bool back = _input.GetKey(Key.LeftShift) || _input.GetKey(Key.RightShift);
            Editing?.DeactivateInputField();
            Step(back ? -1 : 1);
            return;
        }
        if (editing) return;

        if (_input.GetKeyDown(Key.Up)) Move(new Vector2(0f, 1f));
        else if (_input.GetKeyDown(Key.Down)) Move(new Vector2(0f, -1f));
        else if (_input.GetKeyDown(Key.Left)) Move(new Vector2(-1f, 0f));
        else if (_input.GetKeyDown(Key.Right)) Move(new Vector2(1f, 0f));

        if (Focused is not null && _pressed is null && (_input.GetKeyDown(Key.Enter) || _input.GetKeyDown(Key.Space)))
            PressDown(Focused);
        else if (_pressed is not null && !_input.GetKey(Key.Enter) && !_input.GetKey(Key.Space))
            PressUp();
    }

    /// <summary>Adds the ring round the focused widget to the frame's drawing, above everything.</summary>
    internal void DrawRing(DrawList list, Rect canvas)
    {
        if (!IsRingVisible || Focused is null || Focused.IsDestroyed) return;
        var bounds = Focused.RectTransform.WorldBounds;
        Frame(list, canvas, Grow(bounds, RING_WIDTH * 2f), RING_WIDTH, RingEdgeColor);
        Frame(list, canvas, Grow(bounds, RING_WIDTH * 1.5f), RING_WIDTH, RingColor);
    }

    private void Step(int direction)
    {
        IsRingVisible = true;
        var targets = Targets();
        if (targets.Count == 0) return;
        int at = Focused is null ? -1 : IndexOf(targets, Focused);
        int next = at < 0 ? (direction > 0 ? 0 : targets.Count - 1) : (at + direction + targets.Count) % targets.Count;
        Focus(targets[next]);
    }

    private void Move(Vector2 direction)
    {
        IsRingVisible = true;
        var targets = Targets();
        if (targets.Count == 0) return;
        if (Focused is null)
        {
            Focus(direction.Y < 0f || direction.X > 0f ? targets[0] : targets[^1]);
            return;
        }
        var next = FocusTargets.Nearest(targets, Focused.RectTransform.WorldBounds, direction);
        if (next is not null) Focus(next);
    }

    private static int IndexOf(IReadOnlyList<GameObject> list, GameObject item)
    {
        for (int i = 0; i < list.Count; i++)
            if (list[i] == item) return i;
        return -1;
    }

    private void PressDown(GameObject target)
    {
        IsRingVisible = true;
        _pressed = target;
        Send<IPointerDownHandler>(target, static (h, d) => h.OnPointerDown(d));
    }

    private void PressUp()
    {
        var target = _pressed!;
        _pressed = null;
        Send<IPointerUpHandler>(target, static (h, d) => h.OnPointerUp(d));
        // Released on the widget it went down on: that is a click, as with the pointer.
        if (target == Focused && FocusTargets.IsReachable(target, _pointer))
            Send<IPointerClickHandler>(target, static (h, d) => h.OnPointerClick(d));
    }

    // A press the focus left behind ends without a click, like a finger sliding off.
    private void ReleasePress()
    {
        if (_pressed is null) return;
        var target = _pressed;
        _pressed = null;
        Send<IPointerExitHandler>(target, static (h, d) => h.OnPointerExit(d));
        Send<IPointerUpHandler>(target, static (h, d) => h.OnPointerUp(d));
    }

    private void Send<T>(GameObject target, Action<T, PointerEventData> call) where T : class
    {
        if (target.IsDestroyed || !target.ActiveInHierarchy) return;
        var centre = target.RectTransform.WorldBounds.Center;
        _data.Position = centre;
        _data.PressPosition = centre;
        _data.LocalPosition = target.RectTransform.WorldToLocal(centre);
        _data.IsEligibleForClick = true;
        var components = target.ComponentList;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is T handler && components[i].IsActiveAndEnabled) call(handler, _data);
    }

    private static Rect Grow(Rect r, float by) => new(r.X - by, r.Y - by, r.Width + by * 2f, r.Height + by * 2f);

    private static void Frame(DrawList list, Rect clip, Rect r, float width, Color color)
    {
        Bar(list, clip, new Rect(r.X, r.Y, r.Width, width), color);
        Bar(list, clip, new Rect(r.X, r.YMax - width, r.Width, width), color);
        Bar(list, clip, new Rect(r.X, r.Y + width, width, r.Height - width * 2f), color);
        Bar(list, clip, new Rect(r.XMax - width, r.Y + width, width, r.Height - width * 2f), color);
    }

    private static void Bar(DrawList list, Rect clip, Rect rect, Color color)
    {
        ref var command = ref list.Add();
        command.Kind = DrawKind.Image;
        command.Transform = Matrix3x2.Identity;
        command.Rect = rect;
        command.Color = color;
        command.Clip = clip;
        command.UvRect = new Rect(0f, 0f, 1f, 1f);
        command.FillAmount = 1f;
    }
}
