using System.Numerics;
using Brassfinch.Engine.Input;
using Brassfinch.Engine.Layout;

namespace Brassfinch.Engine.UI;

/// <summary>
/// A scroll area: <see cref="Content"/> moves inside <see cref="Viewport"/> (which clips it with a
/// mask), dragged by the pointer, gliding on after a flick and slowing down, and moved by the wheel
/// through the same clamped movement. The content never leaves the viewport's edges: when it is
/// shorter than the viewport it stays where its pivot puts it (at the top for a top pivot).
/// Vertical by default. Positions and speeds are in the content's parent space.
/// </summary>
public sealed partial class ScrollRect : Component,
    IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    private const float SPEED_FROM_FRAMES = 10f;
    private const float STOP_SPEED = 1f;

    private float _decelerationRate = 0.135f;
    private Vector2 _pointerStart;
    private Vector2 _contentStart;
    private Vector2 _previousPosition;
    private Vector2 _notifiedPosition;
    private bool _hasNotified;

    /// <summary>What scrolls; usually a child of the viewport.</summary>
    public RectTransform? Content { get; set; }

    /// <summary>The visible window; null: this object's own rectangle.</summary>
    public RectTransform? Viewport { get; set; }

    public bool Vertical { get; set; } = true;

    public bool Horizontal { get; set; }

    /// <summary>Whether the content glides on after a drag.</summary>
    public bool Inertia { get; set; } = true;

    /// <summary>The share of the gliding speed left after one second (0: stops at once, 1: never slows).</summary>
    public float DecelerationRate
    {
        get => _decelerationRate;
        set
        {
            if (!(value >= 0f && value <= 1f)) throw new ArgumentOutOfRangeException(nameof(value), value, "The deceleration rate is a share of speed per second, 0 to 1.");
            _decelerationRate = value;
        }
    }

    /// <summary>Canvas units the content moves per notch of the wheel.</summary>
    public float ScrollSensitivity { get; set; } = 60f;

    /// <summary>The gliding speed in units per second (measured while dragging).</summary>
    public Vector2 Velocity { get; set; }

    public bool IsDragging { get; private set; }

    /// <summary>Raised once a frame in which the content moved, with the new normalised position.</summary>
    public UiEvent<Vector2> OnValueChanged { get; } = new();

    /// <summary>Stops a glide where the content is.</summary>
    public void StopMovement() => Velocity = Vector2.Zero;

    public void OnInitializePotentialDrag(PointerEventData eventData) => StopMovement();

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (!IsActiveAndEnabled || Content is null) return;
        // The drag began where the pointer went down; the delta is what it moved since.
        var start = ToContentSpace(eventData.Position - eventData.Delta);
        if (!IsFinite(start)) return;
        _pointerStart = start;
        _contentStart = Content.AnchoredPosition;
        _previousPosition = _contentStart;
        Velocity = Vector2.Zero;
        IsDragging = true;
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (!IsDragging || Content is null || !IsActiveAndEnabled) return;
        var pointer = ToContentSpace(eventData.Position);
        if (!IsFinite(pointer)) return;
        var target = _contentStart + (pointer - _pointerStart) * AxisMask;
        MoveContent(target - Content.AnchoredPosition);
    }

    public void OnEndDrag(PointerEventData eventData) => IsDragging = false;

    public void OnScroll(PointerEventData eventData)
    {
        if (!IsActiveAndEnabled || Content is null || IsDragging) return;
        var notches = eventData.ScrollDelta;
        // The wheel turns towards the top (positive) to bring earlier content down into view.
        var delta = new Vector2(notches.X, -notches.Y);
        if (Horizontal && !Vertical && MathF.Abs(notches.Y) > MathF.Abs(notches.X)) delta.X = -notches.Y;
        StopMovement();
        MoveContent(delta * ScrollSensitivity * AxisMask);
    }

    protected override void LateUpdate()
    {
        if (Content is null) return;
        var dt = Time.UnscaledDeltaTime;
        var position = Content.AnchoredPosition;
        if (IsDragging)
        {
            // The speed follows the last frames of the drag, so a flick glides as fast as it moved.
            if (Inertia && dt > 0f)
            {
                var speed = (position - _previousPosition) / dt;
                if (IsFinite(speed)) Velocity = Vector2.Lerp(Velocity, speed, MathF.Min(1f, dt * SPEED_FROM_FRAMES));
            }
        }
        else if (Velocity != Vector2.Zero)
        {
            Glide(dt);
        }
        // Content that changed size keeps within the edges.
        MoveContent(Vector2.Zero);
        _previousPosition = Content.AnchoredPosition;
        NotifyIfMoved();
    }

    private void Glide(float dt)
    {
        if (!Inertia || !IsFinite(Velocity))
        {
            Velocity = Vector2.Zero;
            return;
        }
        var velocity = Velocity * MathF.Pow(_decelerationRate, dt);
        if (velocity.Length() < STOP_SPEED) velocity = Vector2.Zero;
        Velocity = velocity;
        if (velocity == Vector2.Zero || dt <= 0f) return;
        var wanted = velocity * dt * AxisMask;
        var moved = MoveContent(wanted);
        // An edge stops the glide along its axis.
        if (moved.X != wanted.X) velocity.X = 0f;
        if (moved.Y != wanted.Y) velocity.Y = 0f;
        Velocity = velocity;
    }

    private void NotifyIfMoved()
    {
        var position = Content!.AnchoredPosition;
        if (_hasNotified && position == _notifiedPosition) return;
        var first = !_hasNotified;
        _hasNotified = true;
        _notifiedPosition = position;
        if (!first) OnValueChanged.Invoke(NormalizedPosition);
    }

    private Vector2 AxisMask => new(Horizontal ? 1f : 0f, Vertical ? 1f : 0f);

    private static bool IsFinite(Vector2 v) => float.IsFinite(v.X) && float.IsFinite(v.Y);
}
