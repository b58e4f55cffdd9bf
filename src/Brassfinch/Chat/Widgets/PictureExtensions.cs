using Brassfinch.Engine;
using Brassfinch.Engine.Drawing;
using Brassfinch.Engine.Images;

namespace Brassfinch.Chat.Widgets;

/// <summary>Pictures of the chat that may be missing from the data folder.</summary>
public static class PictureExtensions
{
    /// <summary>
    /// Shows <paramref name="picture"/>, or nothing when it is missing: an image without a picture would
    /// draw a plain white shape where the photo or avatar should be. The resource manager has logged it once.
    /// </summary>
    public static void ShowPicture(this Image image, Texture? picture)
    {
        image.Texture = picture;
        image.Enabled = picture is not null;
    }

    /// <summary>
    /// Puts <paramref name="picture"/> on a panel built with a stand-in colour: the picture is drawn in its own
    /// colours, since the stand-in would tint it; without a picture the panel keeps its stand-in.
    /// </summary>
    public static void ShowPictureOnPanel(this Image image, Texture? picture)
    {
        image.Texture = picture;
        if (picture is not null)
            image.Color = Color.White;
    }
}
