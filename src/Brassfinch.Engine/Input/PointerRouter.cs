using System.Numerics;
using Brassfinch.Engine.Time;

namespace Brassfinch.Engine.Input;

/// <summary>
/// Turns the pointer's state each frame into events for the objects under it: enter and exit,
/// down, up and click, the drag sequence and the wheel. Each event goes to the hit object or its
/// nearest ancestor with a handler for that event.
/// </summary>
public sealed partial class PointerRouter
{
    /// <summary>Window pixels the held pointer must travel before a drag begins.</summary>
    public const float DRAG_THRESHOLD_PIXELS = 10f;

    private readonly World _world;
    private readonly InputState _input;
    private readonly Clock _clock;
    private readonly PointerRaycaster _raycaster = new();
    private readonly PointerEventData _data = new();
    private readonly List<GameObject> _entered = [];
    private readonly List<GameObject> _newChain = [];

    private GameObject? _clickTarget;
    private Vector2 _lastPosition;
    private Vector2 _pressScreenPosition;
    private Vector2 _lastDragPosition;
    private double _lastDragTime;
    private bool _wasPressed;

    internal PointerRouter(World world, InputState input, Clock clock)
    {
        _world = world;
        _input = input;
        _clock = clock;
    }

    /// <summary>The object the pointer is over this frame (null when none takes input there).</summary>
    public GameObject? Hovered => _data.Hovered;

    /// <summary>The state of the pointer as the last event saw it.</summary>
    public PointerEventData Current => _data;

    /// <summary>The top-most object that takes input at a world point.</summary>
    public GameObject? Raycast(Vector2 worldPoint) => _raycaster.Raycast(_world, worldPoint);

    internal void Process()
    {
        var position = _input.PointerPosition;
        var time = _clock.UnscaledTimeAsDouble;
        _data.Position = position;
        _data.Time = time;
        _data.Delta = _wasPressed || _input.WasPointerPressedThisFrame ? position - _lastPosition : Vector2.Zero;
        _data.ScrollDelta = Vector2.Zero;

        var hit = _input.IsPointerInWindow || _input.IsPointerHeld ? Raycast(position) : null;
        UpdateHover(hit);

        if (_input.WasPointerPressedThisFrame) Press(hit, time);
        if (_wasPressed && _input.IsPointerHeld) MoveHeld(time);
        if (_wasPressed && _input.WasPointerReleasedThisFrame) Release(hit);

        if (_input.ScrollDelta != Vector2.Zero && hit is not null)
        {
            _data.ScrollDelta = _input.ScrollDelta;
            Send<IScrollHandler>(FindHandler<IScrollHandler>(hit), static (h, d) => h.OnScroll(d));
        }

        _lastPosition = position;
    }

    private void Press(GameObject? hit, double time)
    {
        _wasPressed = true;
        _data.PressPosition = _data.Position;
        _data.PressTime = time;
        _data.Delta = Vector2.Zero;
        _data.IsEligibleForClick = true;
        _data.IsDragging = false;
        _pressScreenPosition = _input.PointerScreenPosition;

        var down = FindHandler<IPointerDownHandler>(hit);
        _clickTarget = FindHandler<IPointerClickHandler>(hit);
        _data.Pressed = down ?? _clickTarget;
        Send<IPointerDownHandler>(down, static (h, d) => h.OnPointerDown(d));

        _data.Dragged = FindHandler<IDragHandler>(hit);
        _lastDragPosition = _data.Position;
        _lastDragTime = time;
        Send<IInitializePotentialDragHandler>(_data.Dragged, static (h, d) => h.OnInitializePotentialDrag(d));
    }

    private void MoveHeld(double time)
    {
        if (_data.Dragged is null) return;
        if (!_data.IsDragging)
        {
            if (Vector2.Distance(_input.PointerScreenPosition, _pressScreenPosition) < DRAG_THRESHOLD_PIXELS) return;
            _data.IsDragging = true;
            // The drag starts from where the press was, so no movement is lost to the threshold.
            _lastDragPosition = _data.PressPosition;
            _data.Delta = _data.Position - _lastDragPosition;
            Send<IBeginDragHandler>(_data.Dragged, static (h, d) => h.OnBeginDrag(d));
            if (_data.Pressed is not null && _data.Pressed != _data.Dragged)
            {
                // Someone else takes the gesture (a scroll area over a button): the press is over.
                Send<IPointerUpHandler>(_data.Pressed, static (h, d) => h.OnPointerUp(d));
                _data.IsEligibleForClick = false;
                _data.Pressed = null;
            }
        }
        var delta = _data.Position - _lastDragPosition;
        if (delta == Vector2.Zero || _data.Dragged is null) return;
        _data.Delta = delta;
        _data.DeltaTime = (float)(time - _lastDragTime);
        Send<IDragHandler>(_data.Dragged, static (h, d) => h.OnDrag(d));
        _lastDragPosition = _data.Position;
        _lastDragTime = time;
    }

    private void Release(GameObject? hit)
    {
        _wasPressed = false;
        var pressed = _data.Pressed;
        Send<IPointerUpHandler>(pressed, static (h, d) => h.OnPointerUp(d));
        if (_data.IsEligibleForClick && _clickTarget is not null && FindHandler<IPointerClickHandler>(hit) == _clickTarget)
            Send<IPointerClickHandler>(_clickTarget, static (h, d) => h.OnPointerClick(d));
        if (_data.IsDragging)
            Send<IEndDragHandler>(_data.Dragged, static (h, d) => h.OnEndDrag(d));
        _data.IsDragging = false;
        _data.IsEligibleForClick = false;
        _data.Pressed = null;
        _data.Dragged = null;
        _clickTarget = null;
    }
}
