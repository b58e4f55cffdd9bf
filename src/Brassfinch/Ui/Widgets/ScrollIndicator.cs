using System.Numerics;
using Brassfinch.Engine;
using Brassfinch.Engine.Drawing;
using Brassfinch.Engine.UI;

namespace Brassfinch.Ui.Widgets;

/// <summary>
/// A thin bar along the right edge of a scroll area: as long as the visible part is of the whole, and
/// where it is, so a page that goes on below its edge says so. Hidden while everything fits.
/// </summary>
public sealed class ScrollIndicator : Component
{
    public const float WIDTH = 8f;

    public ScrollRect? Scroll;
    public Image? Bar;

    protected override void LateUpdate()
    {
        if (Scroll?.Content is not { } content || Bar is null)
            return;
        var view = Scroll.ViewRect.Rect.Height;
        var whole = content.Rect.Height;
        var fits = whole <= view + 0.5f || view <= 0f;
        Bar.GameObject.SetActive(!fits);
        if (fits)
            return;
        var length = view * view / whole;
        var rect = Bar.RectTransform;
        rect.AnchorMin = rect.AnchorMax = new Vector2(1f, 0f);
        rect.Pivot = new Vector2(1f, 0f);
        rect.SizeDelta = new Vector2(WIDTH, length);
        rect.AnchoredPosition = new Vector2(0f, (view - length) * Scroll.VerticalNormalizedPosition);
    }
}
