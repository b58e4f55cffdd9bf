using System.Numerics;
using Brassfinch.Engine.Drawing;
using Brassfinch.Engine.Input;
using Brassfinch.Engine.Layout;
using Brassfinch.Engine.Text;

namespace Brassfinch.Engine.UI;

// The open list: a see-through blocker over the whole canvas (a click on it closes the list) and,
// on it, the list of items where the dropdown is, built afresh each time it opens.
public sealed partial class Dropdown
{
    private const float LABEL_PADDING = 20f;

    private GameObject? _blocker;

    /// <summary>Item height; 0 uses the dropdown's own height.</summary>
    public float ItemHeight { get; set; }

    /// <summary>The list grows up to this height and scrolls beyond it.</summary>
    public float MaxListHeight { get; set; } = 600f;

    public Color ListColor { get; set; } = Color.White;

    public Color ItemColor { get; set; } = Color.White;

    /// <summary>The background of the item of the chosen option.</summary>
    public Color ChosenItemColor { get; set; } = new(0.85f, 0.85f, 0.85f);

    public bool IsExpanded => _blocker is not null;

    /// <summary>The open list's object, or null while it is closed.</summary>
    public GameObject? List => _blocker?.FindChild("Dropdown List");

    public void Show()
    {
        if (IsExpanded || !IsInteractable) return;
        var root = GameObject.Root;
        _blocker = root.CreateChild("Blocker");
        _blocker.RectTransform.Stretch();
        _blocker.AddComponent<Image>().Color = Color.Clear;
        _blocker.AddComponent<DropdownBlocker>().Owner = this;

        var list = _blocker.CreateChild("Dropdown List");
        list.AddComponent<Image>().Color = ListColor;
        list.AddComponent<RectMask>();
        var scroll = list.AddComponent<ScrollRect>();
        var content = list.CreateChild("Content").RectTransform;
        HangFromTop(content, 0f, 0f);
        scroll.Content = content;

        var height = ItemHeight > 0f ? ItemHeight : RectTransform.Rect.Height;
        for (var i = 0; i < _options.Count; i++) AddItem(content.GameObject, i, height);
        content.SizeDelta = new Vector2(0f, height * _options.Count);
        Place(list.RectTransform, MathF.Min(height * _options.Count, MaxListHeight));
    }

    /// <summary>Closes the list; nothing changes.</summary>
    public void Hide()
    {
        if (_blocker is null) return;
        var blocker = _blocker;
        _blocker = null;
        if (!blocker.IsDestroyed) blocker.World.Destroy(blocker);
    }

    private void AddItem(GameObject content, int index, float height)
    {
        var option = _options[index];
        var item = content.CreateChild($"Item {index}: {option.Text}");
        HangFromTop(item.RectTransform, -index * height, height);
        var background = item.AddComponent<Image>();
        background.Color = index == _value ? ChosenItemColor : ItemColor;
        var button = item.AddComponent<Button>();
        button.TargetGraphic = background;
        button.OnClick.AddListener(() => Pick(index));

        var labelObject = item.CreateChild("Item Label");
        var rect = labelObject.RectTransform;
        rect.Stretch();
        rect.OffsetMin = new Vector2(LABEL_PADDING, 0f);
        rect.OffsetMax = new Vector2(-LABEL_PADDING, 0f);
        var label = labelObject.AddComponent<Label>();
        if (_captionText is not null)
        {
            label.Font = _captionText.Font;
            label.FontSize = _captionText.FontSize;
            label.Color = _captionText.Color;
            label.Style = _captionText.Style;
        }
        label.Alignment = TextAlignment.MiddleLeft;
        label.Wrap = false;
        label.Text = option.Text;
    }

    // Below the dropdown and as wide; above it when there is no room below on the canvas.
    private void Place(RectTransform list, float height)
    {
        Span<Vector2> corners = stackalloc Vector2[4];
        RectTransform.GetWorldCorners(corners);
        var blocker = _blocker!.RectTransform;
        var bottomLeft = blocker.WorldToLocal(corners[0]);
        var topLeft = blocker.WorldToLocal(corners[1]);
        var width = blocker.WorldToLocal(corners[3]).X - bottomLeft.X;
        var room = bottomLeft.Y - blocker.Rect.YMin;
        list.AnchorMin = list.AnchorMax = new Vector2(0.5f);
        list.SizeDelta = new Vector2(width, height);
        if (room >= height)
        {
            list.Pivot = new Vector2(0f, 1f);
            list.AnchoredPosition = bottomLeft - blocker.Rect.Center;
        }
        else
        {
            list.Pivot = Vector2.Zero;
            list.AnchoredPosition = topLeft - blocker.Rect.Center;
        }
    }

    private static void HangFromTop(RectTransform rect, float y, float height)
    {
        rect.AnchorMin = new Vector2(0f, 1f);
        rect.AnchorMax = Vector2.One;
        rect.Pivot = new Vector2(0.5f, 1f);
        rect.SizeDelta = new Vector2(0f, height);
        rect.AnchoredPosition = new Vector2(0f, y);
    }

    /// <summary>Catches a click anywhere outside the open list and closes it.</summary>
    internal sealed class DropdownBlocker : Component, IPointerClickHandler
    {
        public Dropdown? Owner { get; set; }

        public void OnPointerClick(PointerEventData eventData) => Owner?.Hide();
    }
}
