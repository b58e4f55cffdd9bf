using Brassfinch.Engine;
using Brassfinch.Engine.Drawing;
using Brassfinch.Engine.Input;

namespace Brassfinch.Desktop.Demo;

/// <summary>Darkens while the pointer is over it, so the demo shows input reaching an object.</summary>
public sealed class DemoButton : Component, IPointerEnterHandler, IPointerExitHandler
{
    private Color _normal;

    public void OnPointerEnter(PointerEventData eventData)
    {
        if (GetComponent<Image>() is not { } image) return;
        _normal = image.Color;
        image.Color = Color.Lerp(_normal, Color.Black, 0.2f);
    }

    public void OnPointerExit(PointerEventData eventData)
    {
        if (GetComponent<Image>() is { } image) image.Color = _normal;
    }
}
