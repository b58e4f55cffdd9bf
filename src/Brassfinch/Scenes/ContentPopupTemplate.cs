using System.Numerics;
using Brassfinch.Chapters.Views;
using Brassfinch.Engine;
using Brassfinch.Engine.Drawing;
using Brassfinch.Engine.Hosting;
using Brassfinch.Engine.Layout;
using Brassfinch.Engine.Text;

namespace Brassfinch.Scenes;

/// <summary>The chapter list popup: a header, the endings found in all, one row per chapter, and Close (its first button).</summary>
internal static class ContentPopupTemplate
{
    public const float ROW_HEIGHT = 128f;
    public const string GOOD_ICON = "Chat/WinIcon";
    public const string BAD_ICON = "Chat/LoseIcon";

    public static void Register(TemplateRegistry templates)
    {
        templates.Register(ContentPopup.PopupName, Build);
        templates.Register(LogicalChapterWidget.TEMPLATE_NAME, BuildRow);
    }

    private static GameObject Build(World world, GameObject? parent)
    {
        var (popup, window) = PopupTemplates.Frame(world, parent, ContentPopup.PopupName);
        var list = popup.GameObject.AddComponent<ContentPopup>();
        UiKit.Text(window, "Header", "chapters_ui_title", Theme.HEADER_SIZE, Theme.TextPrimary, style: FontStyle.Bold);

        var totals = window.CreateChild("Endings");
        UiKit.Row(totals, Theme.SPACING, Alignment.MiddleCenter).ChildForceExpandWidth = true;
        UiKit.Size(totals, height: 88f);
        list.GoodEndingsStatus = Total(totals, "Good", GOOD_ICON, Theme.Accent, "chapters_ui_good_endings");
        list.BadEndingsStatus = Total(totals, "Bad", BAD_ICON, Theme.AccentSoft, "chapters_ui_bad_endings");

        StoryMapTemplate.BuildTabs(window, list);
        var chapters = window.CreateChild("Chapters");
        UiKit.Column(chapters, 16f, new RectOffset(0f, 0f, 0f, 0f), Alignment.UpperCenter);
        list.ChaptersContainer = chapters;
        StoryMapTemplate.BuildMap(window, list);

        var close = UiKit.Button(window, "Close", "chapters_ui_close", primary: true);
        UiKit.Size(close.GameObject, height: Theme.BUTTON_HEIGHT);
        popup.AddButton(close);
        return popup.GameObject;
    }

    /// <summary>An ending kind: its picture, its name and the found/total label the popup fills.</summary>
    private static Label Total(GameObject totals, string name, string picture, Color standIn, string titleId)
    {
        var cell = totals.CreateChild(name);
        UiKit.Row(cell, 14f, Alignment.MiddleCenter);
        UiKit.Size(cell, height: 88f).FlexibleWidth = 1f;
        ScreenKit.Picture(cell, "Icon", picture, standIn, 64f, 32f);
        var title = UiKit.Text(cell, "Title", titleId, Theme.SMALL_SIZE, Theme.TextSecondary, TextAlignment.MiddleLeft);
        title.Wrap = false;
        var value = ScreenKit.Value(cell, "Value", Theme.BODY_SIZE, Theme.TextPrimary, style: FontStyle.Bold);
        value.Wrap = false;
        return value;
    }

    private static GameObject BuildRow(World world, GameObject? parent)
    {
        var root = world.CreateObject(LogicalChapterWidget.TEMPLATE_NAME, parent);
        var background = root.AddComponent<Image>();
        background.Color = Theme.SurfaceRaised;
        background.CornerRadius = Theme.CORNER_RADIUS;
        UiKit.Size(root, height: ROW_HEIGHT);
        var widget = root.AddComponent<LogicalChapterWidget>();
        var button = root.AddComponent<Engine.UI.Button>();
        button.TargetGraphic = background;
        button.OnClick.AddListener(widget.Click);
        widget.Button = button;
        UiKit.Column(root, 4f, new RectOffset(40f, 40f, 16f, 16f), Alignment.MiddleLeft);
        widget.Name = ScreenKit.Value(root, "Name", Theme.BODY_SIZE, Theme.TextPrimary, style: FontStyle.Bold);
        widget.Status = ScreenKit.Value(root, "Status", Theme.SMALL_SIZE, Theme.TextSecondary);
        root.RectTransform.SizeDelta = new Vector2(0f, ROW_HEIGHT);
        return root;
    }
}
