using System.Numerics;
using Brassfinch.Engine.Layout;

namespace Brassfinch.Ui.Widgets;

/// <summary>Rectangles placed by hand from their parent's top-left corner, y down, as the history's rows and the story map place theirs.</summary>
public static class TopLeftPlacement
{
    public static RectTransform PlaceTopLeft(this RectTransform rect, Vector2 topLeft, Vector2 size)
    {
        rect.AnchorMin = new Vector2(0f, 1f);
        rect.AnchorMax = new Vector2(0f, 1f);
        rect.Pivot = new Vector2(0f, 1f);
        rect.AnchoredPosition = new Vector2(topLeft.X, -topLeft.Y);
        rect.SizeDelta = size;
        return rect;
    }
}
