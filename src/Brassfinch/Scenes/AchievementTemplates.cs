/*
 * Builds the object trees for the achievement screens: the popup with its scrolling list, one row
 * of that list, and the notice card. Register hands the three builders to the template registry
 * under names that the widgets own; CreateSlide then asks the registry for the notice by the same
 * name, so registration has to come first. A builder makes the objects, adds the component that
 * runs them and fills its fields with the parts it made. The builders set structure and look, and
 * leave the achievement's own texts and picture to the widgets.
 */
using System.Numerics;
using Brassfinch.Achievements.Views;
using Brassfinch.Core;
using Brassfinch.Engine;
using Brassfinch.Engine.Drawing;
using Brassfinch.Engine.Hosting;
using Brassfinch.Engine.Layout;
using Brassfinch.Engine.Text;

namespace Brassfinch.Scenes;

/// <summary>The achievement list popup, its row, and the notice that drops in when an achievement is completed.</summary>
public static class AchievementTemplates
{
    public const float LIST_HEIGHT = 1180f;
    public const float ICON_SIZE = 128f;
    public const float SLIDE_HEIGHT = 200f;
    public const string DEFAULT_ICON = "Achievements/Default";

    /// <summary>
    /// Read from Theme at each use, so a row built later gets the colour Theme holds then, while
    /// the two colours below are fixed when the class is first initialised.
    /// </summary>
    public static Color DefaultColor => Theme.SurfaceRaised;
    public static readonly Color CompleteColor = new(0.33f, 0.27f, 0.16f);
    public static readonly Color HiddenColor = new(0.07f, 0.14f, 0.15f);

    /// <summary>
    /// Must run before CreateSlide or any other request for these three names, since Instantiate
    /// finds a builder by the name given here.
    /// </summary>
    internal static void Register(TemplateRegistry templates)
    {
        templates.Register(AchievementPopup.PopupName, BuildPopup);
        templates.Register(AchievementWidget.TEMPLATE_NAME, BuildRow);
        templates.Register(AchievementSlideWidget.TEMPLATE_NAME, BuildSlide);
    }

    /// <summary>
    /// The notice for a screen, under <paramref name="parent"/> (a full-screen object), hidden above its top
    /// until an achievement is completed.
    /// </summary>
    public static AchievementSlideWidget CreateSlide(GameObject parent) =>
        parent.World.Host.Templates.Instantiate<AchievementSlideWidget>(AchievementSlideWidget.TEMPLATE_NAME, parent);

    private static GameObject BuildPopup(World world, GameObject? parent)
    {
        // The frame supplies two things: the popup component, whose object also carries the
        // AchievementPopup, and the window object that holds the visible parts.
        var (popup, window) = PopupTemplates.Frame(world, parent, AchievementPopup.PopupName);
        var list = popup.GameObject.AddComponent<AchievementPopup>();
        UiKit.Text(window, "Header", "achievements_ui_title", Theme.HEADER_SIZE, Theme.TextPrimary, style: FontStyle.Bold);
        list.Total = ScreenKit.Value(window, "Total", Theme.BODY_SIZE, Theme.Accent, TextAlignment.MiddleCenter);

        var area = window.CreateChild("List");
        UiKit.Size(area, height: LIST_HEIGHT);
        // The list needs both results: the scroll area to move, and the column inside it as the
        // parent for achievement rows. Replacing this area means setting both fields again.
        var (scroll, rows) = ScreenKit.ScrollColumn(area, 0f, 16f, new RectOffset(0f, 0f, 0f, 0f));
        list.Scroll = scroll;
        list.AchievementsContainer = rows.RectTransform;

        var close = UiKit.Button(window, "Close", "achievements_ui_close", primary: true);
        UiKit.Size(close.GameObject, height: Theme.BUTTON_HEIGHT);
        // No click listener is attached here; the button is handed to the popup, which is its only
        // link to the frame.
        popup.AddButton(close);
        return popup.GameObject;
    }

    /// <summary>
    /// The row carries all three background colours and the fallback icon, so the widget can change
    /// its look by state without looking anything up. A new state colour has to be assigned here as
    /// well as declared above.
    /// </summary>
    private static GameObject BuildRow(World world, GameObject? parent)
    {
        var root = world.CreateObject(AchievementWidget.TEMPLATE_NAME, parent);
        var widget = root.AddComponent<AchievementWidget>();
        widget.Background = root.AddComponent<Image>();
        widget.Background.CornerRadius = Theme.CORNER_RADIUS;
        widget.Group = root.AddComponent<CanvasGroup>();
        widget.DefaultColor = DefaultColor;
        widget.CompleteColor = CompleteColor;
        widget.HiddenColor = HiddenColor;
        widget.DefaultIcon = GameApplication.ResourceManager.Load(DEFAULT_ICON);
        UiKit.Row(root, Theme.SPACING).Padding = RectOffset.All(24f);

        // The picture starts with no image and a fully transparent colour. White is set straight
        // after, or the icon assigned later would be drawn with that transparent colour.
        widget.Icon = ScreenKit.Picture(root, "Icon", null, new Color(0f, 0f, 0f, 0f), ICON_SIZE, 0f);
        widget.Icon.Color = Color.White;
        var texts = ScreenKit.FlexibleColumn(root, "Texts", 4f);
        widget.Title = ScreenKit.Value(texts, "Title", Theme.BODY_SIZE, Theme.TextPrimary, style: FontStyle.Bold);
        widget.Description = ScreenKit.Value(texts, "Description", Theme.SMALL_SIZE, Theme.TextSecondary);
        widget.Status = ScreenKit.Value(texts, "Status", Theme.SMALL_SIZE, Theme.Accent);
        return root;
    }

    /// <summary>A card across the top of the screen: icon, name and description; a tap opens the list.</summary>
    private static GameObject BuildSlide(World world, GameObject? parent)
    {
        var root = world.CreateObject(AchievementSlideWidget.TEMPLATE_NAME, parent);
        var rect = root.RectTransform;
        // Both anchors lie on the parent's top edge, from its left to its right side, so the width
        // follows the screen and the height comes from SizeDelta alone.
        rect.AnchorMin = new Vector2(0f, 1f);
        rect.AnchorMax = new Vector2(1f, 1f);
        rect.Pivot = new Vector2(0.5f, 0.5f);
        // With stretched anchors a negative width is an inset. The factors 2 and 0.5 cancel to one
        // SCREEN_PADDING in total, half on each side: a padding of 40 would leave 20 left and 20
        // right.
        rect.SizeDelta = new Vector2(-2f * Theme.SCREEN_PADDING * 0.5f, SLIDE_HEIGHT);
        var background = root.AddComponent<Image>();
        background.Color = Theme.SurfaceRaised;
        background.CornerRadius = Theme.CORNER_RADIUS;
        var slide = root.AddComponent<AchievementSlideWidget>();
        // StartY belongs to the widget, so the component has to be added before the card can be
        // placed. The position is measured from the parent's top edge, where a positive y is above
        // the screen.
        rect.AnchoredPosition = new Vector2(0f, slide.StartY);
        var button = root.AddComponent<Engine.UI.Button>();
        button.TargetGraphic = background;
        button.OnClick.AddListener(slide.OnClick);
        UiKit.Row(root, Theme.SPACING).Padding = RectOffset.All(28f);

        slide.Icon = ScreenKit.Picture(root, "Icon", null, new Color(0f, 0f, 0f, 0f), ICON_SIZE, 0f);
        slide.Icon.Color = Color.White;
        var texts = ScreenKit.FlexibleColumn(root, "Texts", 4f);
        slide.Name = ScreenKit.Value(texts, "Name", Theme.BODY_SIZE, Theme.Accent, style: FontStyle.Bold);
        slide.Description = ScreenKit.Value(texts, "Description", Theme.SMALL_SIZE, Theme.TextPrimary);
        return root;
    }
}
