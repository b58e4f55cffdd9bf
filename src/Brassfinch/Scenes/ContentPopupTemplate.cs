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
        Kit.Text(window, "Header", "chapters_ui_title", Palette.HEADER_SIZE, Palette.Current.TextPrimary, style: FontStyle.Bold);

        var totals = window.CreateChild("Endings");
        Kit.Row(totals, Palette.SPACING, Alignment.MiddleCenter).ChildForceExpandWidth = true;
        Kit.Size(totals, height: 88f);
        list.GoodEndingsStatus = Total(totals, "Good", GOOD_ICON, Palette.Current.Accent, "chapters_ui_good_endings");
        list.BadEndingsStatus = Total(totals, "Bad", BAD_ICON, Palette.Current.AccentSoft, "chapters_ui_bad_endings");

        StoryMapTemplate.BuildTabs(window, list);
        var chapters = window.CreateChild("Chapters");
        Kit.Column(chapters, 16f, new RectOffset(0f, 0f, 0f, 0f), Alignment.UpperCenter);
        list.ChaptersContainer = chapters;
        StoryMapTemplate.BuildMap(window, list);

        var close = Kit.Button(window, "Close", "chapters_ui_close", primary: true);
        Kit.Size(close.GameObject, height: Palette.BUTTON_HEIGHT);
        popup.AddButton(close);
        return popup.GameObject;
    }

    /// <summary>An ending kind: its picture, its name and the found/total label the popup fills.</summary>
    private static Label Total(GameObject totals, string name, string picture, Color standIn, string titleId)
    {
        var cell = totals.CreateChild(name);
        Kit.Row(cell, 14f, Alignment.MiddleCenter);
        Kit.Size(cell, height: 88f).FlexibleWidth = 1f;
        Kit.Picture(cell, "Icon", picture, standIn, 64f, 32f);
        var title = Kit.Text(cell, "Title", titleId, Palette.SMALL_SIZE, Palette.Current.TextSecondary, TextAlignment.MiddleLeft);
        title.Wrap = false;
        var value = Kit.Value(cell, "Value", Palette.BODY_SIZE, Palette.Current.TextPrimary, style: FontStyle.Bold);
        value.Wrap = false;
        return value;
    }

    private static GameObject BuildRow(World world, GameObject? parent)
    {
        var root = world.CreateObject(LogicalChapterWidget.TEMPLATE_NAME, parent);
        var background = root.AddComponent<Image>();
        background.Color = Palette.Current.SurfaceRaised;
        background.CornerRadius = Palette.CORNER_RADIUS;
        Kit.Size(root, height: ROW_HEIGHT);
        var widget = root.AddComponent<LogicalChapterWidget>();
        var button = root.AddComponent<Engine.UI.Button>();
        button.TargetGraphic = background;
        button.OnClick.AddListener(widget.Click);
        widget.Button = button;
        Kit.Column(root, 4f, new RectOffset(40f, 40f, 16f, 16f), Alignment.MiddleLeft);
        widget.Name = Kit.Value(root, "Name", Palette.BODY_SIZE, Palette.Current.TextPrimary, style: FontStyle.Bold);
        widget.Status = Kit.Value(root, "Status", Palette.SMALL_SIZE, Palette.Current.TextSecondary);
        root.RectTransform.SizeDelta = new Vector2(0f, ROW_HEIGHT);
        return root;
    }
}
