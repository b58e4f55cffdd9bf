using System.Numerics;
using Brassfinch.Chat.Animation;
using Brassfinch.Engine.Drawing;
using Brassfinch.Engine.Layout;
using Brassfinch.Engine.Text;
using Brassfinch.Engine.UI;
using Brassfinch.Engine;
using Brassfinch.History.Views;

namespace Brassfinch.Scenes;

/// <summary>
/// The history view of the chat: a bar with the back button and the title, the search row (field, count,
/// previous and next), the list, and "Save the story as a file" at the bottom; and the list's row slot.
/// </summary>
internal static class HistoryTemplates
{
    public const float BAR_HEIGHT = 150f;
    public const float SEARCH_HEIGHT = 130f;
    public const float SAVE_HEIGHT = 150f;
    public const float COUNT_WIDTH = 190f;
    public const float ARROW_WIDTH = 100f;
    public const string ARROW_ICON = "Chat/BackIcon";

    // The search and the save button grow with the text; from large text the count and the arrows go under the field.
    private static float FieldRowHeight => Palette.ForText(SEARCH_HEIGHT);
    private static float ControlsHeight => Palette.StacksButtons ? 120f : 0f;
    private static float SearchHeight => FieldRowHeight + ControlsHeight;
    private static float SaveHeight => SAVE_HEIGHT - Palette.BUTTON_HEIGHT + Palette.ForText(Palette.BUTTON_HEIGHT);

    /// <summary>The view under the chat's view area, hidden until the chat's view manager shows it.</summary>
    public static HistoryView Create(GameObject views, ImageZoomWidget zoom)
    {
        var page = Kit.Stretched(views, "History");
        page.AddComponent<Image>().Color = Palette.Current.Background;
        var view = page.AddComponent<HistoryView>();
        view.Zoom = zoom;

        var bar = Kit.TopBar(page, "Header", BAR_HEIGHT);
        Kit.BackButton(bar, view.Close);
        var title = Kit.Text(bar, "Title", "history_ui_title", Palette.HEADER_SIZE, Palette.Current.Accent, TextAlignment.MiddleLeft, FontStyle.Bold);
        var titleSize = title.GameObject.AddComponent<LayoutElement>();
        titleSize.PreferredWidth = 0f;
        titleSize.FlexibleWidth = 1f;
        titleSize.PreferredHeight = NotepadLook.BACK_SIZE;

        BuildSearch(page, view);
        view.List = BuildList(page);

        var save = Kit.Button(page, "Save", "history_ui_save", primary: false, view.RequestSave);
        save.GameObject.AddComponent<TextScaleRegion>();
        // Wrapped at large text, the label keeps clear of the button's rounded ends.
        if (save.GameObject.FindChild("Text") is { } label)
            Kit.Inset(label.RectTransform, new RectOffset(Palette.SPACING, Palette.SPACING, 0f, 0f));
        var saveRect = save.RectTransform;
        saveRect.AnchorMin = Vector2.Zero;
        saveRect.AnchorMax = new Vector2(1f, 0f);
        saveRect.Pivot = new Vector2(0.5f, 0f);
        saveRect.OffsetMin = new Vector2(Palette.SCREEN_PADDING, 16f);
        saveRect.OffsetMax = new Vector2(-Palette.SCREEN_PADDING, 16f + Palette.ForText(Palette.BUTTON_HEIGHT));
        page.SetActive(false);
        return view;
    }

    private static void BuildSearch(GameObject page, HistoryView view)
    {
        var search = page.CreateChild("Search");
        // Reading text: the field, the count and their boxes grow with the player's text size.
        search.AddComponent<TextScaleRegion>();
        var rect = search.RectTransform;
        rect.AnchorMin = new Vector2(0f, 1f);
        rect.AnchorMax = Vector2.One;
        rect.Pivot = new Vector2(0.5f, 1f);
        rect.SizeDelta = new Vector2(0f, SearchHeight);
        rect.AnchoredPosition = new Vector2(0f, -BAR_HEIGHT);
        var padding = new RectOffset(NotepadLook.LIST_PADDING, NotepadLook.LIST_PADDING, 10f, 20f);
        // Large text: the field over a row of the count and the arrows; else all four in one row.
        var controls = search;
        if (Palette.StacksButtons)
        {
            Kit.Column(search, 16f, padding, Alignment.UpperCenter);
        }
        else
        {
            var row = Kit.Row(search, 16f);
            row.Padding = padding;
            row.ChildForceExpandHeight = true;
        }

        var field = Kit.Field(search, "Field", "history_ui_search", Palette.BODY_SIZE, Palette.BODY_SIZE, 50f);
        var fieldSize = field.GameObject.AddComponent<LayoutElement>();
        fieldSize.PreferredWidth = 0f;
        fieldSize.FlexibleWidth = 1f;
        if (Palette.StacksButtons)
        {
            fieldSize.PreferredHeight = FieldRowHeight - padding.Top - 16f;
            controls = search.CreateChild("Controls");
            Kit.Row(controls, 16f).ChildForceExpandHeight = true;
            Kit.Size(controls, height: ControlsHeight - padding.Bottom);
        }
        field.CharacterLimit = 60;
        field.OnValueChanged.AddListener(view.Find);
        view.SearchField = field;

        var count = Kit.Value(controls, "Count", Palette.SMALL_SIZE, Palette.Current.TextSecondary, TextAlignment.MiddleCenter);
        count.Wrap = true;
        if (Palette.StacksButtons)
            Kit.Size(count.GameObject).FlexibleWidth = 1f;
        else
            Kit.Size(count.GameObject, width: Palette.ForText(COUNT_WIDTH));
        view.Count = count;
        Arrow(controls, "Previous", -90f, view.Previous);
        Arrow(controls, "Next", 90f, view.Next);
    }

    /// <summary>A round button with the back arrow turned to point up or down.</summary>
    private static void Arrow(GameObject row, string name, float rotation, Action onClick)
    {
        var background = Kit.Panel(row, name, Palette.Current.SurfaceRaised, 50f);
        Kit.Size(background.GameObject, width: ARROW_WIDTH);
        var button = background.GameObject.AddComponent<Button>();
        button.TargetGraphic = background;
        button.OnClick.AddListener(onClick);
        var icon = Kit.Picture(background.GameObject, "Icon", ARROW_ICON, 60f);
        Kit.At(icon.GameObject, new Vector2(0.5f), new Vector2(0.5f), Vector2.Zero, new Vector2(60f));
        icon.RectTransform.LocalRotation = rotation;
    }

    private static HistoryList BuildList(GameObject page)
    {
        var area = Kit.Stretched(page, "List");
        area.RectTransform.OffsetMax = new Vector2(0f, -(BAR_HEIGHT + SearchHeight));
        area.RectTransform.OffsetMin = new Vector2(0f, SaveHeight);
        // The list takes every touch on it: the drag, the wheel and the taps on photos and lost tries.
        area.AddComponent<Image>().Color = Color.Clear;
        area.AddComponent<RectMask>();
        var content = area.CreateChild("Rows").RectTransform;
        content.AnchorMin = new Vector2(0f, 1f);
        content.AnchorMax = new Vector2(0f, 1f);
        content.Pivot = new Vector2(0f, 1f);
        content.AnchoredPosition = new Vector2(HistoryList.PADDING, 0f);
        content.SizeDelta = Vector2.Zero;
        var list = area.AddComponent<HistoryList>();
        list.Content = content;
        list.CreateSlot = CreateSlot;
        return list;
    }

    /// <summary>One row slot: bubble, marks, speaker, photo, text and the fold's hint, in drawing order.</summary>
    private static HistoryRowSlot CreateSlot(RectTransform content)
    {
        var obj = content.GameObject.CreateChild("Row " + content.GameObject.Children.Count);
        var slot = obj.AddComponent<HistoryRowSlot>();
        slot.Bubble = Kit.Bubble(obj, "Bubble", "Chat/Bubble", Palette.BUBBLE_SLICE, Color.White);
        slot.Bubble.RaycastTarget = false;
        var marks = obj.CreateChild("Marks");
        marks.RectTransform.Stretch();
        slot.Marks = new Image[HistoryRowSlot.MAX_MARKS];
        for (var i = 0; i < slot.Marks.Length; i++)
        {
            var mark = Kit.Panel(marks, "Mark " + i, HistoryList.MatchColor, 8f);
            mark.RaycastTarget = false;
            mark.GameObject.SetActive(false);
            slot.Marks[i] = mark;
        }
        slot.Speaker = obj.CreateChild("Speaker").AddComponent<LaidOutText>();
        slot.Photo = Kit.Panel(obj, "Photo", Color.White, 20f);
        slot.Photo.RaycastTarget = false;
        slot.Photo.PreserveAspect = true;
        slot.Text = obj.CreateChild("Text").AddComponent<LaidOutText>();
        slot.Hint = obj.CreateChild("Hint").AddComponent<LaidOutText>();
        obj.SetActive(false);
        return slot;
    }
}
