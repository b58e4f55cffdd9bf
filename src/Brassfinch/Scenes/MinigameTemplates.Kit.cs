/*
 * Creates the shared building blocks for minigame pages. The piece makers add a child to the given
 * parent, put one component on it and return that component, from which callers reach the object.
 * Panel combines Sliced with At, while At and Centred only write to a rect that already exists.
 * Textures come from the application's resource manager, so it has to be ready before a template
 * is built.
 */
using System.Numerics;
using Brassfinch.Engine;
using Brassfinch.Engine.Layout;
using Brassfinch.Engine.Drawing;
using Brassfinch.Engine.Images;
using Brassfinch.Engine.Text;
using Brassfinch.Chat.Messages;
using Brassfinch.Core;
using Brassfinch.Minigames.Host;
using Brassfinch.Minigames.Widgets.Common;
using Brassfinch.Story.Minigames.Loading;

namespace Brassfinch.Scenes;

/// <summary>
/// The templates of the minigame widgets, one file per minigame; this part holds what they share:
/// the page every widget stands on, the lit panels, pictures and labels, and the minigames' data files.
/// </summary>
internal static partial class MinigameTemplates
{
    public const string PANEL = "Minigames/Panel";
    public const string BUTTON = "Minigames/Button";
    public const float PANEL_SLICE = 44f;
    /// <summary>
    /// Height kept free at the bottom of a page made by Page.
    /// </summary>
    public const float CONTROL_PANEL_HEIGHT = 190f;

    /// <summary>
    /// Points are fractions of the parent, with (0, 0) at the bottom left and (1, 1) at the top
    /// right.
    /// </summary>
    private static readonly Vector2 _centre = new(0.5f);
    private static readonly Vector2 _top = new(0.5f, 1f);

    /// <summary>The widget's root: the whole host area above the control panel, with a transparency group.</summary>
    private static (GameObject Root, T Widget) Page<T>(World world, GameObject? parent, string name) where T : BaseMinigameWidget, new()
    {
        var root = world.CreateObject(name, parent);
        root.RectTransform.Stretch();
        // Lifts only the bottom edge, by 190; the other edges stay where Stretch put them.
        root.RectTransform.OffsetMin = new Vector2(0f, CONTROL_PANEL_HEIGHT);
        root.AddComponent<CanvasGroup>();
        return (root, root.AddComponent<T>());
    }

    /// <summary>
    /// Makes a new loader at each call, so nothing loaded is kept here between two builds.
    /// </summary>
    private static MinigameSettingsLoader Settings() =>
        new(GameApplication.Services.Files, GameApplication.GameFiles);

    private static ISoundPlayer Sounds() => MinigameSounds.Default;

    /// <summary>A lit night card, sliced at its corners.</summary>
    private static Image Panel(GameObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var image = Sliced(parent, name, PANEL, PANEL_SLICE, Theme.Surface);
        // The anchor is the pivot too: with _top, a position of (0, -30) puts the panel's top edge
        // 30 below the parent's.
        At(image.RectTransform, anchor, position, size);
        return image;
    }

    /// <summary>
    /// Slicing is set only when the texture loads. Otherwise the image becomes a flat, rounded
    /// block in the fallback colour, so the panel stays visible.
    /// </summary>
    private static Image Sliced(GameObject parent, string name, string path, float slice, Color fallback)
    {
        var image = parent.CreateChild(name).AddComponent<Image>();
        if (GameApplication.ResourceManager.Load(path) is { } texture)
        {
            image.Texture = texture;
            image.Type = ImageType.Sliced;
            image.SliceBorder = new Vector4(slice);
        }
        else
        {
            image.Color = fallback;
            image.CornerRadius = Theme.CORNER_RADIUS;
        }
        return image;
    }

    /// <summary>
    /// A null path or a failed load leaves the image without a texture but still returns it, and
    /// callers can test for that. Pointer hits are off, so a picture does not block the button it
    /// lies on.
    /// </summary>
    private static Image Picture(GameObject parent, string name, string? path, Vector2 size)
    {
        var image = parent.CreateChild(name).AddComponent<Image>();
        image.Texture = path is null ? null : GameApplication.ResourceManager.Load(path);
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        image.RectTransform.SizeDelta = size;
        return image;
    }

    /// <summary>
    /// Wraps by default and ignores the pointer, so text on a button does not take its clicks.
    /// </summary>
    private static Label Label(GameObject parent, string name, float size, Color color, TextAlignment alignment = TextAlignment.MiddleCenter, FontStyle style = FontStyle.Regular)
    {
        var label = parent.CreateChild(name).AddComponent<Label>();
        label.FontSize = size;
        label.Color = color;
        label.Alignment = alignment;
        label.Style = style;
        label.Wrap = true;
        label.RaycastTarget = false;
        return label;
    }

    /// <summary>Anchored and pivoted at one point of the parent, at a fixed size.</summary>
    private static RectTransform At(RectTransform rect, Vector2 anchor, Vector2 position, Vector2 size)
    {
        rect.AnchorMin = anchor;
        rect.AnchorMax = anchor;
        rect.Pivot = anchor;
        rect.AnchoredPosition = position;
        // This is the full size only because both anchors are the same point; with anchors apart
        // it would be added to the span between them.
        rect.SizeDelta = size;
        return rect;
    }

    /// <summary>
    /// Same as At with the centre for anchor and pivot, so the position is the offset between the
    /// two centres.
    /// </summary>
    private static RectTransform Centred(RectTransform rect, Vector2 position, Vector2 size)
    {
        rect.AnchorMin = _centre;
        rect.AnchorMax = _centre;
        rect.Pivot = _centre;
        rect.AnchoredPosition = position;
        rect.SizeDelta = size;
        return rect;
    }
}
