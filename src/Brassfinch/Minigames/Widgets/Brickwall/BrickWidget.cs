/*
 * Switches a brick's colour and its button together, so each state the wall puts it in fixes both
 * what is seen and whether it can be tapped.
 */
using Brassfinch.Engine;
using Brassfinch.Engine.Drawing;
using Brassfinch.Engine.UI;

namespace Brassfinch.Minigames.Widgets.Brickwall;

/// <summary>One brick of the wall: tinted as it is judged, and not tappable while it is marked.</summary>
public sealed class BrickWidget : Component
{
    public int Index;
    public Button? TapButton;
    public Color Default = Color.White;
    public Color Safe = Color.White;
    public Color Dangerous = Color.White;

    private Image? _image;

    /// <summary>
    /// Looked up on first use and then kept, so a mark made before Start still finds the picture,
    /// even on an inactive child.
    /// </summary>
    public Image? Image => _image ??= GetComponentInChildren<Image>(includeInactive: true);

    public void MarkSafe() => Mark(Safe, tappable: false);

    public void MarkDangerous() => Mark(Dangerous, tappable: false);

    public void Reset() => Mark(Default, tappable: true);

    protected override void Start() => _image ??= GetComponentInChildren<Image>(includeInactive: true);

    private void Mark(Color color, bool tappable)
    {
        if (Image is { } image)
            image.Color = color;
        if (TapButton is not null)
            TapButton.Interactable = tappable;
    }
}
