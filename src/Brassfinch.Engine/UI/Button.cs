using Brassfinch.Engine.Input;

namespace Brassfinch.Engine.UI;

/// <summary>A pressable widget: a click (down and up on it) raises <see cref="OnClick"/> while it can be used.</summary>
public sealed class Button : Selectable, IPointerClickHandler
{
    public UiEvent OnClick { get; } = new();

    public void OnPointerClick(PointerEventData eventData) => Press();

    /// <summary>What a click does; the same for code that presses the button for the player.</summary>
    public void Press()
    {
        if (!IsInteractable) return;
        OnClick.Invoke();
    }
}
