using System.Numerics;
using Brassfinch.Core;
using Brassfinch.Engine;
using Brassfinch.Engine.Drawing;
using Brassfinch.Engine.Images;
using Brassfinch.Engine.Layout;

namespace Brassfinch.Ui.Popups;

/// <summary>A picture shown large: as big as the popup's area allows, keeping its shape; a close button and the back key end it.</summary>
public sealed class ZoomPopup : Component
{
    public static readonly string PopupName = "ZoomPopup";

    /// <summary>The name of the popup's close button.</summary>
    public const string CLOSE_NAME = "Close";

    /// <summary>The image area; set by the template.</summary>
    public Image? Image;

    /// <summary>The largest room the picture may take, in canvas units; set by the template.</summary>
    public Vector2 MaxSize = GameCanvas.Size;

    /// <summary>Queues the picture; <paramref name="callback"/> runs once the popup has finished hiding. No picture shows an empty image.</summary>
    public static void Show(Texture? picture, Action? callback)
    {
        var popups = ScenePopups.Require();
        var popup = popups.Get(PopupName);
        var zoom = popup.GetComponent<ZoomPopup>()
            ?? throw new InvalidOperationException($"Popup template \"{PopupName}\" has no ZoomPopup on its root.");
        zoom.SetPicture(picture);
        popup.HideFinished += () => callback?.Invoke();
        popups.Show(popup);
    }

    /// <summary>The size a picture of <paramref name="picture"/> pixels takes: scaled up or down to fill the room, keeping its shape.</summary>
    public static Vector2 FitInside(Vector2 picture, Vector2 room)
    {
        if (picture.X <= 0f || picture.Y <= 0f)
            return Vector2.Zero;
        var scale = MathF.Min(room.X / picture.X, room.Y / picture.Y);
        return picture * scale;
    }

    private void SetPicture(Texture? picture)
    {
        var image = Image ?? throw new InvalidOperationException($"\"{GameObject.Path}\": the zoom popup has no image area.");
        image.Texture = picture;
        var size = picture is null ? Vector2.Zero : FitInside(new Vector2(picture.Width, picture.Height), MaxSize);
        var rect = image.RectTransform;
        rect.SetSizeWithCurrentAnchors(Axis.Horizontal, size.X);
        rect.SetSizeWithCurrentAnchors(Axis.Vertical, size.Y);
        // The popup takes the picture's size before it is first drawn.
        LayoutRebuilder.ForceRebuildLayoutImmediate(rect);
    }
}
