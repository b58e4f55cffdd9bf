/*
 * Sizes a picture to the overlay and switches the overlay's own object on and off, announcing each
 * through an event.
 */
using Brassfinch.Chat.Widgets;
using Brassfinch.Engine;
using Brassfinch.Engine.Drawing;
using Brassfinch.Engine.Images;
using Brassfinch.Engine.Layout;
using Brassfinch.Ui.Popups;

namespace Brassfinch.Chat.Animation;

/// <summary>The message list's full-screen photo overlay; while it is shown the chat stands still.</summary>
public sealed class ImageZoomWidget : Component
{
    public Image? ZoomedImage;

    public event Action? ZoomedIn;

    public event Action? ZoomedOut;

    public bool IsShown => GameObject.ActiveSelf;

    public void Show(Texture? picture)
    {
        if (ZoomedImage is { } image)
        {
            image.ShowPicture(picture);
            var room = image.RectTransform.Parent?.Rect.Size ?? GameObject.World.Host.CanvasSize;
            // A parent of 1000 by 500 leaves 920 by 460 to fit into. Without a picture the old
            // size stays, and the overlay still opens.
            if (picture is not null)
                image.RectTransform.SizeDelta = ZoomPopup.FitInside(new(picture.Width, picture.Height), room * 0.92f);
        }
        GameObject.SetActive(true);
        ZoomedIn?.Invoke();
    }

    public void Hide()
    {
        // Raised before the object is switched off, so after a Show the handlers still find
        // IsShown true.
        ZoomedOut?.Invoke();
        GameObject.SetActive(false);
    }
}
