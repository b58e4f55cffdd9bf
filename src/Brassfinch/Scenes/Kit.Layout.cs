using System.Numerics;
using Brassfinch.Engine;
using Brassfinch.Engine.Drawing;
using Brassfinch.Engine.Layout;
using Brassfinch.Engine.UI;

namespace Brassfinch.Scenes;

/// <summary>
/// The building blocks of every scene, template and popup builder, styled by <see cref="Palette"/>. This part places
/// rectangles and lays out rows, columns, scroll areas and bars.
/// </summary>
internal static partial class Kit
{
    private static readonly Vector2 _centre = new(0.5f);

    /// <summary>A top-level screen with its canvas.</summary>
    public static GameObject Canvas(World world, string name, int sortingOrder = 0)
    {
        var root = world.CreateObject(name);
        root.AddComponent<Canvas>().SortingOrder = sortingOrder;
        return root;
    }

    public static GameObject Stretched(GameObject parent, string name)
    {
        var obj = parent.CreateChild(name);
        obj.RectTransform.Stretch();
        return obj;
    }

    /// <summary>Anchored and pivoted at one point of the parent, at a fixed size.</summary>
    public static RectTransform Place(RectTransform rect, Vector2 anchor, Vector2 position, Vector2 size) =>
        At(rect.GameObject, anchor, anchor, position, size);

    /// <summary>Anchored and pivoted at the parent's centre, at a fixed size.</summary>
    public static RectTransform Centred(RectTransform rect, Vector2 position, Vector2 size) => Place(rect, _centre, position, size);

    /// <summary>A rectangle anchored at one point of its parent and pivoted at another point of its own.</summary>
    public static RectTransform At(GameObject obj, Vector2 anchor, Vector2 pivot, Vector2 position, Vector2 size)
    {
        var rect = obj.RectTransform;
        rect.AnchorMin = anchor;
        rect.AnchorMax = anchor;
        rect.Pivot = pivot;
        rect.AnchoredPosition = position;
        rect.SizeDelta = size;
        return rect;
    }

    /// <summary>Stretched over the parent, <paramref name="padding"/> in from its edges.</summary>
    public static void Inset(RectTransform rect, RectOffset padding)
    {
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.OffsetMin = new Vector2(padding.Left, padding.Bottom);
        rect.OffsetMax = new Vector2(-padding.Right, -padding.Top);
    }

    public static LayoutElement Size(GameObject obj, float width = -1f, float height = -1f)
    {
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

    /// <summary>A column that takes the room left in a row.</summary>
    public static GameObject FlexibleColumn(GameObject row, string name, float spacing)
    {
        var column = row.CreateChild(name);
        var layout = Column(column, spacing, new RectOffset(0f, 0f, 0f, 0f), Alignment.MiddleLeft);
        layout.ChildForceExpandHeight = false;
        var element = column.AddComponent<LayoutElement>();
        element.PreferredWidth = 0f;
        element.FlexibleWidth = 1f;
        return column;
    }

    /// <summary>
    /// A vertical scroll area filling <paramref name="parent"/> below <paramref name="top"/> units, with a
    /// content column that grows with its children, pinned to the area's top.
    /// </summary>
    public static (ScrollRect Scroll, GameObject Content) ScrollColumn(GameObject parent, float top, float spacing, RectOffset padding)
    {
        var area = Stretched(parent, "Scroll");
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
        Column(content, spacing, padding, Alignment.UpperCenter);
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
        var row = Row(bar, Palette.SPACING);
        row.Padding = new RectOffset(NotepadLook.LIST_PADDING, NotepadLook.LIST_PADDING, 20f, 20f);
        // The bar keeps its height, so its title keeps its size whatever the text size.
        bar.AddComponent<TextScaleRegion>().Scales = false;
        return bar;
    }
}
