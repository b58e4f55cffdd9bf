using Brassfinch.Engine.Input;

namespace Brassfinch.Engine.Popups;

/// <summary>Passes a click on its object to the popup above it as a press of button <see cref="Index"/>.</summary>
public sealed class PopupButton : Component, IPointerClickHandler
{
    public int Index { get; set; }

    public void OnPointerClick(PointerEventData eventData) => GetComponentInParent<Popup>()?.PressButton(Index);
}
