using System.Numerics;
using Brassfinch.Engine;
using Brassfinch.Engine.Drawing;
using Brassfinch.Engine.Hosting;
using Brassfinch.Engine.Layout;
using Brassfinch.Engine.Popups;
using Brassfinch.Engine.Text;
using Brassfinch.Menu;
using Brassfinch.Ui.Popups;

namespace Brassfinch.Scenes;

/// <summary>The templates of the general popups: a dimmed screen with a rounded window in its middle.</summary>
internal static class PopupTemplates
{
    public static void Register(TemplateRegistry templates)
    {
        templates.Register(OkPopup.PopupName, (world, parent) => BuildMessage(world, parent, OkPopup.PopupName, ["ui_button_ok"]));
        templates.Register(YesNoPopup.PopupName, (world, parent) => BuildMessage(world, parent, YesNoPopup.PopupName, ["ui_button_yes", "ui_button_no"]));
        templates.Register(ZoomPopup.PopupName, BuildZoom);
        templates.Register(SettingsPopup.PopupName, SettingsPopupTemplate.Build);
        templates.Register(DonatePopup.PopupName, DonatePopupTemplate.Build);
        ContentPopupTemplate.Register(templates);
        AchievementTemplates.Register(templates);
    }

    /// <summary>The dimmed, full-screen root of a popup and its window, which grows with its content.</summary>
    public static (Popup Popup, GameObject Window) Frame(World world, GameObject? parent, string name)
    {
        var root = world.CreateObject(name, parent);
        root.RectTransform.Stretch();
        var dim = root.AddComponent<Image>();
        dim.Color = Theme.Dim;
        var popup = root.AddComponent<Popup>();
        popup.Group = root.AddComponent<CanvasGroup>();
        popup.ShowDuration = Theme.POPUP_SHOW;
        popup.HideDuration = Theme.POPUP_HIDE;

        var window = UiKit.Panel(root, "Window", Theme.Surface, Theme.CORNER_RADIUS).GameObject;
        UiKit.Place(window.RectTransform, new Vector2(0.5f), Vector2.Zero, new Vector2(Theme.POPUP_WIDTH, 0f));
        UiKit.Column(window, Theme.SPACING * 1.5f, RectOffset.All(Theme.POPUP_PADDING));
        window.AddComponent<ContentSizeFitter>().VerticalFit = ContentSizeFitter.FitMode.PreferredSize;
        popup.Window = window.RectTransform;
        return (popup, window);
    }

    /// <summary>A header, a body text and a row of buttons, pressed by their index.</summary>
    private static GameObject BuildMessage(World world, GameObject? parent, string name, string[] buttonIds)
    {
        var (popup, window) = Frame(world, parent, name);
        popup.Labels.Add(UiKit.Text(window, "Header", "", Theme.HEADER_SIZE, Theme.TextPrimary, style: FontStyle.Bold, follow: false));
        popup.Labels.Add(UiKit.Text(window, "Text", "", Theme.BODY_SIZE, Theme.TextSecondary, follow: false));
        var buttons = window.CreateChild("Buttons");
        var row = UiKit.Row(buttons, Theme.SPACING, Alignment.MiddleCenter);
        row.ChildForceExpandWidth = true;
        for (var i = 0; i < buttonIds.Length; i++)
        {
            var button = UiKit.Button(buttons, $"Button {i}", buttonIds[i], primary: i == 0);
            UiKit.Size(button.GameObject, height: Theme.BUTTON_HEIGHT).FlexibleWidth = 1f;
            popup.AddButton(button);
        }
        return popup.GameObject;
    }

    /// <summary>A picture in the middle of the dimmed screen; a tap anywhere closes it.</summary>
    private static GameObject BuildZoom(World world, GameObject? parent)
    {
        var root = world.CreateObject(ZoomPopup.PopupName, parent);
        root.RectTransform.Stretch();
        root.AddComponent<Image>().Color = Theme.Dim;
        var popup = root.AddComponent<Popup>();
        popup.Group = root.AddComponent<CanvasGroup>();
        popup.ShowDuration = Theme.POPUP_SHOW;
        popup.HideDuration = Theme.POPUP_HIDE;
        var closer = root.AddComponent<Engine.UI.Button>();
        closer.Colors = closer.Colors with { HighlightedColor = Color.White, PressedColor = Color.White };
        popup.AddButton(closer);
        popup.SetButtonAction(0, popup.Hide);

        var image = UiKit.Panel(root, "Image", Color.White);
        image.RaycastTarget = false;
        UiKit.Place(image.RectTransform, new Vector2(0.5f), Vector2.Zero, Vector2.Zero);
        popup.Window = image.RectTransform;
        var zoom = root.AddComponent<ZoomPopup>();
        zoom.Image = image;
        zoom.MaxSize = root.World.Host.CanvasSize - new Vector2(2f * Theme.ZOOM_MARGIN);
        return root;
    }
}
