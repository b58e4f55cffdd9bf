using System.Numerics;
using Brassfinch.Core;
using Brassfinch.Engine;
using Brassfinch.Engine.Drawing;
using Brassfinch.Engine.Layout;
using Brassfinch.Engine.Text;
using Brassfinch.Engine.UI;

namespace Brassfinch.Scenes;

/// <summary>Pieces the notepad, chapter list and achievement screens share: pictures with a drawn stand-in, icon buttons, scroll areas.</summary>
internal static class ScreenKit
{
    /// <summary>A shipped picture; while it is missing, a rounded shape of <paramref name="standIn"/> takes its place.</summary>
    public static Image Picture(GameObject parent, string name, string? path, Color standIn, float size, float cornerRadius)
    {
        var image = UiKit.Panel(parent, name, standIn, cornerRadius);
        image.Texture = path is null ? null : GameApplication.ResourceManager.Load(path);
        if (image.Texture is not null)
            image.Color = Color.White;
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        UiKit.Size(image.GameObject, size, size);
        image.RectTransform.SizeDelta = new Vector2(size);
        return image;
    }

    /// <summary>A round button with the back arrow (or "‹" while the picture is missing).</summary>
    public static Button BackButton(GameObject parent, Action onClick)
    {
        var background = UiKit.Panel(parent, "Back", Theme.SurfaceRaised, NotepadLook.BACK_SIZE / 2f);
        UiKit.Size(background.GameObject, NotepadLook.BACK_SIZE, NotepadLook.BACK_SIZE);
        background.RectTransform.SizeDelta = new Vector2(NotepadLook.BACK_SIZE);
        var button = background.GameObject.AddComponent<Button>();
        button.TargetGraphic = background;
        button.OnClick.AddListener(onClick);
        var icon = Picture(background.GameObject, "Icon", NotepadLook.BACK_ICON, Theme.TextPrimary, NotepadLook.BACK_SIZE * 0.6f, 0f);
        icon.RectTransform.AnchoredPosition = Vector2.Zero;
        if (icon.Texture is null)
        {
            icon.Color = new Color(0f, 0f, 0f, 0f);
            var arrow = UiKit.Text(background.GameObject, "Arrow", "", Theme.HEADER_SIZE, Theme.TextPrimary, follow: false);
            arrow.Text = "‹";
            arrow.RectTransform.Stretch();
        }
        return button;
    }

    /// <summary>A label that is not tied to a string id: the screen fills it.</summary>
    public static Label Value(GameObject parent, string name, float size, Color color, TextAlignment alignment = TextAlignment.MiddleLeft,
        FontStyle style = FontStyle.Regular) =>
        UiKit.Text(parent, name, "", size, color, alignment, style, follow: false);

    /// <summary>
    /// A vertical scroll area filling <paramref name="parent"/> below <paramref name="top"/> units, with a
    /// content column that grows with its children, pinned to the area's top.
    /// </summary>
    public static (ScrollRect Scroll, GameObject Content) ScrollColumn(GameObject parent, float top, float spacing, RectOffset padding)
    {
        var area = UiKit.Stretched(parent, "Scroll");
        area.RectTransform.OffsetMax = new Vector2(0f, -top);
        area.AddComponent<Image>().Color = new Color(0f, 0f, 0f, 0f);
        area.AddComponent<RectMask>();
        var scroll = area.AddComponent<ScrollRect>();

        var content = area.CreateChild("Content");
        var rect = content.RectTransform;
        rect.AnchorMin = new Vector2(0f, 1f);
        rect.AnchorMax = new Vector2(1f, 1f);
        rect.Pivot = new Vector2(0.5f, 1f);
        rect.SizeDelta = Vector2.Zero;
        rect.AnchoredPosition = Vector2.Zero;
        UiKit.Column(content, spacing, padding, Alignment.UpperCenter);
        content.AddComponent<ContentSizeFitter>().VerticalFit = ContentSizeFitter.FitMode.PreferredSize;
        scroll.Content = rect;
        return (scroll, content);
    }

    /// <summary>A top bar of <paramref name="height"/> units: back button, then whatever the caller adds.</summary>
    public static GameObject TopBar(GameObject parent, string name, float height)
    {
        var bar = parent.CreateChild(name);
        var rect = bar.RectTransform;
        rect.AnchorMin = new Vector2(0f, 1f);
        rect.AnchorMax = new Vector2(1f, 1f);
        rect.Pivot = new Vector2(0.5f, 0.5f);
        rect.SizeDelta = new Vector2(0f, height);
        rect.AnchoredPosition = new Vector2(0f, -height / 2f);
        var row = UiKit.Row(bar, Theme.SPACING);
        row.Padding = new RectOffset(NotepadLook.LIST_PADDING, NotepadLook.LIST_PADDING, 20f, 20f);
        // The bar keeps its height, so its title keeps its size whatever the text size.
        bar.AddComponent<TextScaleRegion>().Scales = false;
        return bar;
    }

    /// <summary>A column that takes the room left in a row.</summary>
    public static GameObject FlexibleColumn(GameObject row, string name, float spacing)
    {
        var column = row.CreateChild(name);
        var layout = UiKit.Column(column, spacing, new RectOffset(0f, 0f, 0f, 0f), Alignment.MiddleLeft);
        layout.ChildForceExpandHeight = false;
        var element = column.AddComponent<LayoutElement>();
        element.PreferredWidth = 0f;
        element.FlexibleWidth = 1f;
        return column;
    }
}
