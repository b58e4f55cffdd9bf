/*
 * Shows one spot's state and passes a click on its button to the map through SpotClicked. It
 * decides nothing itself: the map sets the colours, then drives selection, highlight and
 * clickability as separate switches.
 */
using Brassfinch.Engine;
using Brassfinch.Engine.Drawing;
using Brassfinch.Engine.UI;

namespace Brassfinch.Minigames.Widgets.Pathfinding;

/// <summary>One spot of the map: tinted by whether it is selected, reachable or neither, and clickable only when it may be walked to or from.</summary>
public sealed class PathfindingSpotWidget : Component
{
    public int Index;
    public Color SelectionColor = Color.White;
    public Color DefaultColor = Color.White;
    public Color HighlightColor = Color.White;

    private Image? _image;
    private Button? _button;

    public event Action<PathfindingSpotWidget>? SpotClicked;

    public bool IsSelected { get; private set; }

    public PathfindingTooltipWidget? Tooltip { get; set; }

    public bool IsClickable => _button is { Interactable: true };

    public bool IsHighlighted { get; private set; }

    public Image? Image => _image;

    protected override void Awake()
    {
        _image = GetComponent<Image>();
        _button = GetComponent<Button>();
        // The spot sends itself along, so one handler can serve the whole map.
        _button?.OnClick.AddListener(() => SpotClicked?.Invoke(this));
    }

    public void Select(bool value)
    {
        // Select and Hightlight paint the same image, so the later call decides the colour.
        IsSelected = value;
        if (_image is not null)
            _image.Color = value ? SelectionColor : DefaultColor;
    }

    public void Hightlight(bool value)
    {
        IsHighlighted = value;
        if (_image is not null)
            _image.Color = value ? HighlightColor : DefaultColor;
        // The tooltip follows the highlight; its text should be set before this shows it.
        Tooltip?.Show(value);
    }

    public void Enable(bool value)
    {
        // Only the button changes; tint and selection stay as they are.
        if (_button is not null)
            _button.Interactable = value;
    }
}
