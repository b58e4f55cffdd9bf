using System.Numerics;
using Brassfinch.Chapters.Views;
using Brassfinch.Core;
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
    public const float TOTALS_HEIGHT = 88f;

    // Large text puts each kind's count under its name: the row takes that much more.
    private static float TotalsHeight => Palette.ForText(TOTALS_HEIGHT) * (Palette.StacksButtons ? 1.2f : 1f);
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
        // Large text takes the whole width of the screen, so the names and the map's texts keep their lines.
        if (Palette.StacksButtons)
            window.RectTransform.SizeDelta = new Vector2(GameCanvas.Size.X - 2f * Palette.LIST_PADDING, 0f);
        var list = popup.GameObject.AddComponent<ContentPopup>();
        Kit.Text(window, "Header", "chapters_ui_title", Palette.HEADER_SIZE, Palette.Current.TextPrimary, style: FontStyle.Bold);

        var totals = window.CreateChild("Endings");
        Kit.Row(totals, Palette.SPACING, Alignment.MiddleCenter).ChildForceExpandWidth = true;
        Kit.Size(totals, height: TotalsHeight);
        list.GoodEndingsStatus = Total(totals, "Good", GOOD_ICON, Palette.Current.Accent, "chapters_ui_good_endings");
        list.BadEndingsStatus = Total(totals, "Bad", BAD_ICON, Palette.Current.AccentSoft, "chapters_ui_bad_endings");

        StoryMapTemplate.BuildTabs(window, list);
        // The rows scroll in the room the map takes, so the popup keeps its size from tab to tab and at any text size.
        var page = window.CreateChild("Chapters");
        Kit.Size(page, height: StoryMapTemplate.PageHeight);
        var (_, rows) = Kit.ScrollColumn(page, 0f, 16f, new RectOffset(0f, 0f, 0f, 0f));
        list.ChaptersPage = page;
        list.ChaptersContainer = rows;
        StoryMapTemplate.BuildMap(window, list);

        var close = Kit.Button(window, "Close", "chapters_ui_close", primary: true);
        Kit.Size(close.GameObject, height: Palette.ForText(Palette.BUTTON_HEIGHT));
        popup.AddButton(close);
        return popup.GameObject;
    }

    /// <summary>
    /// An ending kind: its picture, its name and the found/total label the popup fills, in a line; from large
    /// text the count stands under the picture and the name, so the two kinds still share the width.
    /// </summary>
    private static Label Total(GameObject totals, string name, string picture, Color standIn, string titleId)
    {
        var cell = totals.CreateChild(name);
        Kit.Size(cell, height: TotalsHeight).FlexibleWidth = 1f;
        var line = cell;
        if (Palette.StacksButtons)
        {
            Kit.Column(cell, 0f, new RectOffset(0f, 0f, 0f, 0f)).ChildForceExpandWidth = false;
            line = cell.CreateChild("Name");
            Kit.Row(line, 14f, Alignment.MiddleCenter);
        }
        else
        {
            Kit.Row(cell, 14f, Alignment.MiddleCenter);
        }
        Kit.Picture(line, "Icon", picture, standIn, 64f, 32f);
        var title = Kit.Text(line, "Title", titleId, Palette.SMALL_SIZE, Palette.Current.TextSecondary, TextAlignment.MiddleLeft);
        title.Wrap = false;
        var value = Kit.Value(cell, "Value", Palette.BODY_SIZE, Palette.Current.TextPrimary, TextAlignment.MiddleCenter, FontStyle.Bold);
        value.Wrap = false;
        return value;
    }

    private static GameObject BuildRow(World world, GameObject? parent)
    {
        var root = world.CreateObject(LogicalChapterWidget.TEMPLATE_NAME, parent);
        var background = root.AddComponent<Image>();
        background.Color = Palette.Current.SurfaceRaised;
        background.CornerRadius = Palette.CORNER_RADIUS;
        // At least a row's height; taller when large text wraps the name or the endings found.
        Kit.Size(root).MinHeight = ROW_HEIGHT;
        var widget = root.AddComponent<LogicalChapterWidget>();
        var button = root.AddComponent<Engine.UI.Button>();
        button.TargetGraphic = background;
        button.OnClick.AddListener(widget.Click);
        widget.Button = button;
        Kit.Column(root, 4f, new RectOffset(40f, 40f, 16f, 16f), Alignment.MiddleLeft);
        widget.Name = Kit.Value(root, "Name", Palette.BODY_SIZE, Palette.Current.TextPrimary, style: FontStyle.Bold);
        widget.Status = Kit.Value(root, "Status", Palette.SMALL_SIZE, Palette.Current.TextSecondary);
        widget.Name.Wrap = widget.Status.Wrap = true;
        root.RectTransform.SizeDelta = new Vector2(0f, ROW_HEIGHT);
        return root;
    }
}
