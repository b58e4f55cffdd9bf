/*
 * Creates the objects, graphics and layout components that the screen and popup builders put
 * together. Most helpers add a child to a given parent and return its main component, so the
 * caller can go on adjusting it; Column, Row and Size instead work on an object that already
 * exists. Button is built from Panel and Text, and Size can be called after it to change the
 * height it starts with.
 */
using System.Numerics;
using Brassfinch.Core;
using Brassfinch.Engine;
using Brassfinch.Engine.Drawing;
using Brassfinch.Engine.Layout;
using Brassfinch.Engine.Text;
using Brassfinch.Engine.UI;
using Brassfinch.Ui.Localization;

namespace Brassfinch.Scenes;

/// <summary>The small building blocks of the scene and popup builders, styled by <see cref="Theme"/>.</summary>
internal static class UiKit
{
    /// <summary>A top-level screen with its canvas.</summary>
    public static GameObject Canvas(World world, string name, int sortingOrder = 0)
    {
        var root = world.CreateObject(name);
        // A canvas with a higher order lies above the others: scenes use 0 and the popup canvas
        // 100.
        root.AddComponent<Canvas>().SortingOrder = sortingOrder;
        return root;
    }

    public static GameObject Stretched(GameObject parent, string name)
    {
        var obj = parent.CreateChild(name);
        obj.RectTransform.Stretch();
        return obj;
    }

    /// <summary>
    /// A radius of 0 gives square corners, and half the side of a square panel gives a circle.
    /// </summary>
    public static Image Panel(GameObject parent, string name, Color color, float cornerRadius = 0f)
    {
        var image = parent.CreateChild(name).AddComponent<Image>();
        image.Color = color;
        image.CornerRadius = cornerRadius;
        return image;
    }

    /// <summary>A label showing a string id; with <paramref name="follow"/> it follows language changes.</summary>
    public static Label Text(GameObject parent, string name, string stringId, float size, Color color,
        TextAlignment alignment = TextAlignment.MiddleCenter, FontStyle style = FontStyle.Regular, bool follow = true)
    {
        var label = parent.CreateChild(name).AddComponent<Label>();
        label.FontSize = size;
        label.Color = color;
        label.Alignment = alignment;
        label.Style = style;
        // Looked up once, here. Only the Localizer below keeps the text up to date, so with follow
        // off the caller owns the text from now on.
        label.Text = GameApplication.Strings.GetById(stringId);
        if (follow)
            label.GameObject.AddComponent<Localizer>().ID = stringId;
        return label;
    }

    /// <summary>A rounded button with a centred label; <paramref name="primary"/> ones wear the accent.</summary>
    /// <remarks>Without a string id the label is left for the caller to fill.</remarks>
    public static Button Button(GameObject parent, string name, string? stringId, bool primary, Action? onClick = null)
    {
        var background = Panel(parent, name, primary ? Theme.Accent : Theme.SurfaceRaised, Theme.BUTTON_RADIUS);
        var obj = background.GameObject;
        // Sets only the preferred height; Size later finds this same element and overrides it.
        obj.AddComponent<LayoutElement>().PreferredHeight = Theme.BUTTON_HEIGHT;
        var button = obj.AddComponent<Button>();
        button.TargetGraphic = background;
        // Callers find this label by the name "Text", to fill or hide it.
        var label = Text(obj, "Text", stringId ?? "", Theme.BUTTON_TEXT_SIZE, primary ? Theme.OnAccent : Theme.TextPrimary,
            style: FontStyle.Bold, follow: stringId is not null);
        label.RectTransform.Stretch();
        if (onClick is not null)
            button.OnClick.AddListener(onClick);
        return button;
    }

    /// <summary>
    /// Children take the column's full width but keep their own heights, so spare height stays
    /// empty unless a child is flexible.
    /// </summary>
    public static VerticalLayoutGroup Column(GameObject obj, float spacing, RectOffset padding, Alignment alignment = Alignment.MiddleCenter)
    {
        var column = obj.AddComponent<VerticalLayoutGroup>();
        column.Spacing = spacing;
        column.Padding = padding;
        column.ChildAlignment = alignment;
        column.ChildControlWidth = true;
        column.ChildControlHeight = true;
        column.ChildForceExpandWidth = true;
        column.ChildForceExpandHeight = false;
        return column;
    }

    /// <summary>
    /// Children are not widened to fill the row; one that should take the spare width needs a
    /// FlexibleWidth. Padding is left to the caller.
    /// </summary>
    public static HorizontalLayoutGroup Row(GameObject obj, float spacing, Alignment alignment = Alignment.MiddleLeft)
    {
        var row = obj.AddComponent<HorizontalLayoutGroup>();
        row.Spacing = spacing;
        row.ChildAlignment = alignment;
        row.ChildControlWidth = true;
        row.ChildControlHeight = true;
        row.ChildForceExpandWidth = false;
        row.ChildForceExpandHeight = false;
        return row;
    }

    /// <summary>Anchored to a point of the parent, at a fixed size.</summary>
    public static void Place(RectTransform rect, Vector2 anchor, Vector2 position, Vector2 size)
    {
        // With both anchors on one point, SizeDelta is the size itself and not a difference from
        // the parent's. The pivot is that point too: anchor (1, 1) with position (-60, -60) puts
        // the top right corner 60 units in from the parent's.
        rect.AnchorMin = anchor;
        rect.AnchorMax = anchor;
        rect.Pivot = anchor;
        rect.AnchoredPosition = position;
        rect.SizeDelta = size;
    }

    /// <summary>
    /// Fixes a side by setting its minimum and preferred size alike; a negative value, the default,
    /// leaves that side as it was, while 0 counts as a size. After Button, a height of 150 replaces
    /// the preferred 120 and adds a minimum of 150, with the width untouched. The element is
    /// returned so flexible sizes can be set on it.
    /// </summary>
    public static LayoutElement Size(GameObject obj, float width = -1f, float height = -1f)
    {
        // Reuses an element that is already there, so repeated calls refine one set of sizes.
        var element = obj.GetComponent<LayoutElement>() ?? obj.AddComponent<LayoutElement>();
        if (width >= 0f)
        {
            element.PreferredWidth = width;
            element.MinWidth = width;
        }
        if (height >= 0f)
        {
            element.PreferredHeight = height;
            element.MinHeight = height;
        }
        return element;
    }
}
