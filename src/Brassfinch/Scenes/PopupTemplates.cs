/*
 * Registers builders under popup names; a builder takes the world and an optional parent and
 * returns the root object of a finished popup. The message and policy popups start from Frame,
 * which makes the dimmed root and the window, and then add their content to that window from top
 * to bottom. The zoom popup makes its own root, because it shows a bare picture instead of a
 * padded window. Labels and buttons are handed to the Popup in a fixed order, and a button's place
 * in that order is the index by which its action is set.
 */
using System.Numerics;
using Brassfinch.Engine.Drawing;
using Brassfinch.Engine.Hosting;
using Brassfinch.Engine.Layout;
using Brassfinch.Engine.Popups;
using Brassfinch.Engine.Text;
using Brassfinch.Engine;
using Brassfinch.Menu;
using Brassfinch.Ui.Popups;
using Brassfinch.Ui.Widgets;

namespace Brassfinch.Scenes;

/// <summary>The templates of the general popups: a dimmed screen with a rounded window in its middle.</summary>
internal static class PopupTemplates
{
    // The policy's page scrolls within this height, leaving the popup's header and button on screen.
    private const float POLICY_PAGE_HEIGHT = 1200f;

    /// <summary>
    /// Only builders are stored here; the object trees are made when a builder is called. The two
    /// message popups share BuildMessage and differ only in the captured name and button ids, while
    /// the last two calls let other template classes add their own entries to the same registry.
    /// </summary>
    public static void Register(TemplateRegistry templates)
    {
        templates.Register(OkPopup.PopupName, (world, parent) => BuildMessage(world, parent, OkPopup.PopupName, ["ui_button_ok"]));
        // The order of the ids fixes the button indices: yes is 0 and no is 1. Swapping them would
        // swap the actions set by index, and would also make no the primary button.
        templates.Register(YesNoPopup.PopupName, (world, parent) => BuildMessage(world, parent, YesNoPopup.PopupName, ["ui_button_yes", "ui_button_no"]));
        templates.Register(ZoomPopup.PopupName, BuildZoom);
        templates.Register(SettingsPopup.PopupName, SettingsPopupTemplate.Build);
        templates.Register(DonatePopup.PopupName, DonatePopupTemplate.Build);
        templates.Register(PrivacyPolicyPage.PopupName, BuildPolicyPage);
        ContentPopupTemplate.Register(templates);
        AchievementTemplates.Register(templates);
    }

    /// <summary>The dimmed, full-screen root of a popup and its window, which grows with its content.</summary>
    public static (Popup Popup, GameObject Window) Frame(World world, GameObject? parent, string name)
    {
        // The root carries the dim image, the Popup and the CanvasGroup, so the fade group covers
        // the backdrop and the window together.
        var root = world.CreateObject(name, parent);
        root.RectTransform.Stretch();
        var dim = root.AddComponent<Image>();
        dim.Color = Theme.Dim;
        var popup = root.AddComponent<Popup>();
        popup.Group = root.AddComponent<CanvasGroup>();
        popup.ShowDuration = Theme.POPUP_SHOW;
        popup.HideDuration = Theme.POPUP_HIDE;

        var window = UiKit.Panel(root, "Window", Theme.Surface, Theme.CORNER_RADIUS).GameObject;
        // The height of 0 is only a start value: the column stacks the children and the
        // ContentSizeFitter below sets the height from their preferred size. The width stays at
        // POPUP_WIDTH, so long text has to wrap or shrink and cannot widen the window.
        UiKit.Place(window.RectTransform, new Vector2(0.5f), Vector2.Zero, new Vector2(Theme.POPUP_WIDTH, 0f));
        UiKit.Column(window, Theme.SPACING * 1.5f, RectOffset.All(Theme.POPUP_PADDING));
        window.AddComponent<ContentSizeFitter>().VerticalFit = ContentSizeFitter.FitMode.PreferredSize;
        popup.Window = window.RectTransform;
        return (popup, window);
    }

    /// <summary>The popup's buttons side by side, or one over the other when the text is large.</summary>
    public static GameObject ButtonStrip(GameObject window)
    {
        var buttons = window.CreateChild("Buttons");
        // Both branches force the children to expand in width, so stacked buttons fill the strip
        // and buttons in a row share it.
        if (Theme.StacksButtons)
        {
            UiKit.Column(buttons, Theme.SPACING, new RectOffset(0f, 0f, 0f, 0f)).ChildForceExpandWidth = true;
            return buttons;
        }
        UiKit.Row(buttons, Theme.SPACING, Alignment.MiddleCenter).ChildForceExpandWidth = true;
        return buttons;
    }

    /// <summary>A header, a body text and a row of buttons, pressed by their index.</summary>
    private static GameObject BuildMessage(World world, GameObject? parent, string name, string[] buttonIds)
    {
        var (popup, window) = Frame(world, parent, name);
        // The header goes into Labels before the body text, so it is entry 0 and the text entry 1.
        // Both start empty, to be filled for the message at hand.
        popup.Labels.Add(UiKit.Text(window, "Header", "", Theme.HEADER_SIZE, Theme.TextPrimary, style: FontStyle.Bold, follow: false));
        popup.Labels.Add(UiKit.Text(window, "Text", "", Theme.BODY_SIZE, Theme.TextSecondary, follow: false));
        var buttons = ButtonStrip(window);
        for (var i = 0; i < buttonIds.Length; i++)
        {
            // Only the first button gets the primary look. For the yes and no ids the loop makes
            // "Button 0" as primary and "Button 1" as secondary, and adds them to the popup in
            // that order.
            var button = UiKit.Button(buttons, $"Button {i}", buttonIds[i], primary: i == 0);
            // The height goes through ForText, and the equal flexible width of 1 gives two buttons
            // in a row the same share.
            UiKit.Size(button.GameObject, height: Theme.ForText(Theme.BUTTON_HEIGHT)).FlexibleWidth = 1f;
            popup.AddButton(button);
        }
        return popup.GameObject;
    }

    /// <summary>The privacy policy's header, its text in a scrolling area, and a close button.</summary>
    private static GameObject BuildPolicyPage(World world, GameObject? parent)
    {
        var (popup, window) = Frame(world, parent, PrivacyPolicyPage.PopupName);
        popup.Labels.Add(UiKit.Text(window, "Header", PrivacyPolicyPage.HEADER, Theme.HEADER_SIZE, Theme.TextPrimary, style: FontStyle.Bold));
        var area = window.CreateChild("Page");
        // The window grows with its content, so without this fixed height the whole policy would
        // stretch it beyond the screen instead of scrolling.
        UiKit.Size(area, height: POLICY_PAGE_HEIGHT);
        // The padding of three indicator widths on one side keeps the text clear of the scroll
        // bar.
        var (scroll, content) = ScreenKit.ScrollColumn(area, 0f, 0f, new RectOffset(0f, 3f * ScrollIndicator.WIDTH, 0f, 0f));
        var indicator = area.AddComponent<ScrollIndicator>();
        indicator.Scroll = scroll;
        indicator.Bar = UiKit.Panel(area, "ScrollBar", Theme.TextSecondary, ScrollIndicator.WIDTH / 2f);
        // The bar only shows the position; it takes no pointer input, so a drag that starts on it
        // still reaches the scrolling area.
        indicator.Bar.RaycastTarget = false;
        var body = UiKit.Text(content, "Text", PrivacyPolicyPage.BODY, Theme.BODY_SIZE, Theme.TextSecondary, TextAlignment.UpperLeft);
        body.Wrap = true;
        popup.Labels.Add(body);
        var close = UiKit.Button(window, "Close", PrivacyPolicyPage.CLOSE, primary: true);
        UiKit.Size(close.GameObject, height: Theme.BUTTON_HEIGHT);
        popup.AddButton(close);
        return popup.GameObject;
    }

    /// <summary>A picture in the middle of the dimmed screen; a tap anywhere closes it.</summary>
    private static GameObject BuildZoom(World world, GameObject? parent)
    {
        var root = world.CreateObject(ZoomPopup.PopupName, parent);
        root.RectTransform.Stretch();
        // A viewer's near-black backdrop: the picture alone, not the chat through it.
        root.AddComponent<Image>().Color = Theme.ZoomBackdrop;
        var popup = root.AddComponent<Popup>();
        popup.Group = root.AddComponent<CanvasGroup>();
        popup.ShowDuration = Theme.POPUP_SHOW;
        popup.HideDuration = Theme.POPUP_HIDE;
        var closer = root.AddComponent<Engine.UI.Button>();
        // White for the highlighted and pressed states keeps a touch from tinting the full-screen
        // backdrop.
        closer.Colors = closer.Colors with { HighlightedColor = Color.White, PressedColor = Color.White };
        // The backdrop button is added first and therefore has index 0. It must be added before
        // SetButtonAction refers to that index.
        popup.AddButton(closer);
        popup.SetButtonAction(0, popup.Hide);

        var image = UiKit.Panel(root, "Image", Color.White);
        // Taps on the picture pass through to the backdrop button, which is what makes a tap on
        // the picture close the popup too.
        image.RaycastTarget = false;
        // The picture starts with no size; ZoomPopup receives it below together with the largest
        // size it may take.
        UiKit.Place(image.RectTransform, new Vector2(0.5f), Vector2.Zero, Vector2.Zero);
        popup.Window = image.RectTransform;
        var zoom = root.AddComponent<ZoomPopup>();
        zoom.Image = image;
        // The margin is taken off twice, once for each side: with a margin of 40, a canvas 1080
        // wide would leave 1000 for the picture.
        zoom.MaxSize = root.World.Host.CanvasSize - new Vector2(2f * Theme.ZOOM_MARGIN);

        // Over the picture's top right corner of the screen, as a phone's viewer has it.
        var close = UiKit.Panel(root, ZoomPopup.CLOSE_NAME, Theme.SurfaceRaised, Theme.ZOOM_CLOSE / 2f);
        // Anchored to the top right corner, so the negative offsets move the button left and down,
        // into the screen.
        UiKit.Place(close.RectTransform, Vector2.One, new Vector2(-Theme.ZOOM_MARGIN / 2f, -Theme.ZOOM_MARGIN / 2f), new Vector2(Theme.ZOOM_CLOSE));
        var closeButton = close.GameObject.AddComponent<Engine.UI.Button>();
        closeButton.TargetGraphic = close;
        var icon = ChatTemplates.Picture(close.GameObject, "Icon", "Chat/CloseIcon", Theme.ZOOM_CLOSE * 0.55f);
        icon.RaycastTarget = false;
        UiKit.Place(icon.RectTransform, new Vector2(0.5f), Vector2.Zero, new Vector2(Theme.ZOOM_CLOSE * 0.55f));
        // Added after the backdrop button, so its index is 1, as the next line expects.
        popup.AddButton(closeButton);
        popup.SetButtonAction(1, popup.Hide);
        return root;
    }
}
