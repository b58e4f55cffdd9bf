using Brassfinch.Engine.Drawing;
using Brassfinch.Engine.Input;

namespace Brassfinch.Engine.UI;

/// <summary>
/// What every widget the player presses shares: whether it can be used (its own switch and every
/// transparency group above it), its state under the pointer, and the colour tint of its target
/// graphic for that state. The tint multiplies the graphic's own colour, so code that recolours the
/// graphic keeps its colour; a change of tint fades over the block's duration on the unscaled clock.
/// </summary>
public abstract class Selectable : Component, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler
{
    private bool _interactable = true;
    private Graphic? _targetGraphic;
    private bool _targetGiven;
    private Color _baseColor;
    private Color _applied;
    private bool _hasBase;
    private Color _tint = Color.White;
    private Color _fadeFrom = Color.White;
    private float _fadeElapsed;
    private float _fadeDuration;
    private Color _fadeTo = Color.White;

    /// <summary>The graphic that is tinted: by default the one on the widget's own object.</summary>
    public Graphic? TargetGraphic
    {
        get => _targetGraphic;
        set
        {
            _targetGiven = true;
            if (_targetGraphic == value) return;
            if (_targetGraphic is not null && _hasBase) _targetGraphic.Color = _baseColor;
            _targetGraphic = value;
            _hasBase = false;
            ApplyTint(instant: true);
        }
    }

    public ColorBlock Colors { get; set; } = ColorBlock.Default;

    /// <summary>The widget's own switch; a transparency group above it can also switch it off.</summary>
    public bool Interactable
    {
        get => _interactable;
        set
        {
            if (_interactable == value) return;
            _interactable = value;
            if (!value) IsPointerDown = false;
            ApplyTint(instant: false);
        }
    }

    /// <summary>Enabled, active, switched on, and no transparency group above says otherwise.</summary>
    public bool IsInteractable => _interactable && IsActiveAndEnabled && CanvasGroup.IsInteractableInHierarchy(GameObject);

    public bool IsPointerInside { get; private set; }

    public bool IsPointerDown { get; private set; }

    public SelectionState State =>
        !IsInteractable ? SelectionState.Disabled
        : IsPointerDown ? SelectionState.Pressed
        : IsPointerInside ? SelectionState.Highlighted
        : SelectionState.Normal;

    /// <summary>The tint now on the target graphic (it may be on its way to the state's tint).</summary>
    public Color CurrentTint => _tint;


    protected override void OnEnable() => ApplyTint(instant: true);

    protected override void OnDisable()
    {
        IsPointerDown = false;
        IsPointerInside = false;
        _tint = Colors.For(SelectionState.Normal);
        _fadeDuration = 0f;
        WriteColor();
    }

    protected override void Update() => ApplyTint(instant: false, advance: true);

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        if (!IsInteractable) return;
        IsPointerDown = true;
        ApplyTint(instant: false);
    }

    public virtual void OnPointerUp(PointerEventData eventData)
    {
        IsPointerDown = false;
        ApplyTint(instant: false);
    }

    public virtual void OnPointerEnter(PointerEventData eventData)
    {
        IsPointerInside = true;
        ApplyTint(instant: false);
    }

    public virtual void OnPointerExit(PointerEventData eventData)
    {
        IsPointerInside = false;
        ApplyTint(instant: false);
    }

    // Moves the tint towards the state's tint; a new target starts a new fade from where the tint is.
    // Only the frame's Update advances a fade, so events in the same frame do not count its time twice.
    private void ApplyTint(bool instant, bool advance = false)
    {
        // Unless told otherwise, the widget tints the graphic on its own object (even one added after it).
        if (!_targetGiven) _targetGraphic ??= GetComponent<Graphic>();
        if (_targetGraphic is null || !IsActiveAndEnabled) return;
        var target = Colors.For(State);
        if (target != _fadeTo)
        {
            _fadeFrom = _tint;
            _fadeTo = target;
            _fadeElapsed = 0f;
            _fadeDuration = Colors.FadeDuration;
        }
        else if (advance && _fadeDuration > 0f)
        {
            _fadeElapsed += Time.UnscaledDeltaTime;
        }
        if (instant || _fadeElapsed >= _fadeDuration || _fadeDuration <= 0f)
        {
            _tint = target;
            _fadeDuration = 0f;
        }
        else
        {
            _tint = Color.Lerp(_fadeFrom, _fadeTo, _fadeElapsed / _fadeDuration);
        }
        WriteColor();
    }

    private void WriteColor()
    {
        if (_targetGraphic is null) return;
        // Someone else recoloured the graphic since we last did: that is its own colour now.
        if (!_hasBase || _targetGraphic.Color != _applied)
        {
            _baseColor = _targetGraphic.Color;
            _hasBase = true;
        }
        _applied = _baseColor * _tint;
        _targetGraphic.Color = _applied;
    }
}
