using System.Numerics;
using Brassfinch.Chat.Widgets;
using Brassfinch.Core;
using Brassfinch.Engine;
using Brassfinch.Engine.Drawing;
using Brassfinch.Engine.Images;

namespace Brassfinch.Scenes;

// The images: flat panels, shipped pictures (with or without a drawn stand-in), sliced cards and bubbles, avatars.
internal static partial class Kit
{
    public static Image Panel(GameObject parent, string name, Color color, float cornerRadius = 0f)
    {
        var image = parent.CreateChild(name).AddComponent<Image>();
        image.Color = color;
        image.CornerRadius = cornerRadius;
        return image;
    }

    /// <summary>A shipped picture, or nothing while it is missing.</summary>
    public static Texture? Picture(string path) => GameApplication.ResourceManager.Load(path);

    /// <summary>A shipped picture at a fixed size, keeping its aspect; clicks pass through it.</summary>
    public static Image Picture(GameObject parent, string name, string? path, Vector2 size)
    {
        var image = parent.CreateChild(name).AddComponent<Image>();
        image.Texture = path is null ? null : Picture(path);
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        image.RectTransform.SizeDelta = size;
        return image;
    }

    public static Image Picture(GameObject parent, string name, string path, float size) => Picture(parent, name, path, new Vector2(size));

    /// <summary>A shipped picture; while it is missing, a rounded shape of <paramref name="standIn"/> takes its place.</summary>
    public static Image Picture(GameObject parent, string name, string? path, Color standIn, float size, float cornerRadius)
    {
        var image = Panel(parent, name, standIn, cornerRadius);
        image.Texture = path is null ? null : Picture(path);
        if (image.Texture is not null)
            image.Color = Color.White;
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        Size(image.GameObject, size, size);
        image.RectTransform.SizeDelta = new Vector2(size);
        return image;
    }

    /// <summary>A picture sliced at its corners; while it is missing, a rounded shape of <paramref name="fallback"/>.</summary>
    public static Image Sliced(GameObject parent, string name, string path, float slice, Color fallback)
    {
        var image = parent.CreateChild(name).AddComponent<Image>();
        if (Picture(path) is { } texture)
        {
            image.Texture = texture;
            image.Type = ImageType.Sliced;
            image.SliceBorder = new Vector4(slice);
        }
        else
        {
            image.Color = fallback;
            image.CornerRadius = Palette.CORNER_RADIUS;
        }
        return image;
    }

    /// <summary>A tinted bubble: the generated mask sliced at its corners, or a rounded rectangle without it.</summary>
    public static Image Bubble(GameObject parent, string name, string mask, float slice, Color color)
    {
        var image = parent.CreateChild(name).AddComponent<Image>();
        image.Color = color;
        image.CornerRadius = Palette.BUBBLE_RADIUS;
        if (Picture(mask) is { } texture)
        {
            image.Texture = texture;
            image.Type = ImageType.Sliced;
            image.SliceBorder = new Vector4(slice);
        }
        return image;
    }

    /// <summary>A round avatar shown with a radial fill.</summary>
    public static Image Avatar(GameObject parent, string path, float size)
    {
        var avatar = Picture(parent, "Avatar", path, size);
        avatar.Type = ImageType.Filled;
        avatar.FillMethod = FillMethod.Radial360;
        avatar.FillAmount = 1f;
        // A missing avatar shows nothing rather than a white disc.
        avatar.ShowPicture(avatar.Texture);
        return avatar;
    }
}
