/*
 * Builds the settings popup as a tree of game objects and hands the parts that change to a
 * SettingsPopup component. Build makes the frame, then the header, the scrolling area with its
 * rows, and the button strip, in that order. Each switch row gets a toggle method of the component
 * as its press handler, and its icons and texts go into the component's fields. Nothing here picks
 * which state is shown: the texts of one row lie on top of each other and are left active. Rows
 * has to know beforehand how many rows Build adds.
 */
using System.Numerics;
using Brassfinch.Core;
using Brassfinch.Engine;
using Brassfinch.Engine.Drawing;
using Brassfinch.Engine.Layout;
using Brassfinch.Engine.Text;
using Brassfinch.Ui.Localization;
using Brassfinch.Ui.Popups;

namespace Brassfinch.Scenes;

/// <summary>
/// The settings popup: eight switch rows and the language button in an area that scrolls when large text
/// makes them taller than the screen, then Save (first) and Cancel (second).
/// </summary>
internal static class SettingsPopupTemplate
{
    /// <summary>The tallest the rows' area grows before it scrolls.</summary>
    public const float MAX_ROWS_HEIGHT = 1280f;

    /// <summary>The most of the canvas's height the whole popup takes.</summary>
    public const float MAX_POPUP_HEIGHT = 1800f;

    /// <summary>
    /// The eight switch rows and the language row. Rows turns this into a height before any row
    /// exists, so it must change together with the rows added in Build: too small a count makes the
    /// area scroll early, too large a one leaves a gap.
    /// </summary>
    private const int ROWS = 9;

    public static GameObject Build(World world, GameObject? parent)
    {
        var (popup, window) = PopupTemplates.Frame(world, parent, SettingsPopup.PopupName);
        var settings = popup.GameObject.AddComponent<SettingsPopup>();
        settings.EnabledIconColor = Theme.IconEnabled;
        settings.DisabledIconColor = Theme.IconDisabled;

        // Added straight to the window, so the header stays put while the rows scroll.
        popup.Labels.Add(UiKit.Text(window, "Header", "ui_settings_header", Theme.HEADER_SIZE, Theme.TextPrimary, style: FontStyle.Bold));
        // Down to the language row, window means the scrolling content, so the row helpers fill
        // that; window0 keeps the real window for the buttons.
        var window0 = window;
        window = Rows(window0);

        var music = SwitchRow(window, "Music", settings.ToggleMusic);
        settings.MusicIcon = Icon(music.Icons, "MusicIcon", round: true, "Settings/MusicIcon");
        settings.MusicIsOnText = RowText(music.Texts, "MusicIsOnText", "ui_settings_music_on");
        settings.MusicIsOffText = RowText(music.Texts, "MusicIsOffText", "ui_settings_music_off");

        var sound = SwitchRow(window, "Sound", settings.ToggleSound);
        settings.SoundIcon = Icon(sound.Icons, "SoundIcon", round: true, "Settings/SoundIcon");
        settings.SoundIsOnText = RowText(sound.Texts, "SoundIsOnText", "ui_settings_sound_on");
        settings.SoundIsOffText = RowText(sound.Texts, "SoundIsOffText", "ui_settings_sound_off");

        var notifications = SwitchRow(window, "Notifications", settings.ToggleNotifications);
        // Two pictures share one icon box here, where music and sound have a single icon for both
        // states.
        settings.NotificationIsOn = Icon(notifications.Icons, "NotificationIsOn", round: true, "Settings/NotificationIsOn");
        settings.NotificationIsGrouped = Icon(notifications.Icons, "NotificationIsGrouped", round: false, "Settings/NotificationIsGrouped");
        settings.NotificationIsGrouped.Color = Theme.IconEnabled;
        settings.NotificationIsOnText = RowText(notifications.Texts, "NotificationIsOnText", "ui_settings_notifications_on");
        settings.NotificationIsGroupedText = RowText(notifications.Texts, "NotificationIsGroupedText", "ui_settings_notifications_grouped");
        settings.NotificationIsOffText = RowText(notifications.Texts, "NotificationIsOffText", "ui_settings_notifications_off");

        var speed = SwitchRow(window, "Speed", settings.ToggleFastMode);
        settings.SlowModeIcon = Icon(speed.Icons, "SlowModeIcon", round: true, "Chat/SlowModeIcon");
        settings.FastModeIcon = Icon(speed.Icons, "FastModeIcon", round: false, "Chat/FastModeIcon");
        // Icon leaves its drawn colour on a loaded picture too, so both speed icons turn white
        // once they have a texture and get a plain colour only without one.
        if (settings.SlowModeIcon.Texture is null)
            settings.SlowModeIcon.Color = Theme.TextSecondary;
        else
            settings.SlowModeIcon.Color = Color.White;
        settings.FastModeIcon.Color = settings.FastModeIcon.Texture is null ? Theme.Accent : Color.White;
        settings.FastModeIsOnText = RowText(speed.Texts, "FastModeIsOnText", "ui_settings_fast_on");
        settings.FastModeIsOffText = RowText(speed.Texts, "FastModeIsOffText", "ui_settings_fast_off");

        var pace = SwitchRow(window, "WaitPace", settings.ToggleWaitPace);
        settings.WaitPaceIcon = Icon(pace.Icons, "WaitPaceIcon", round: true, "Chat/ClockIcon");
        settings.WaitPaceAsTheyHappenText = RowText(pace.Texts, "WaitPaceAsTheyHappenText", "ui_settings_wait_pace_real");
        settings.WaitPaceShortenedText = RowText(pace.Texts, "WaitPaceShortenedText", "ui_settings_wait_pace_short");
        settings.WaitPaceNoWaitingText = RowText(pace.Texts, "WaitPaceNoWaitingText", "ui_settings_wait_pace_none");

        var size = SwitchRow(window, "TextSize", settings.ToggleTextSize);
        // This icon is a piece of text; follow is off because "Aa" has no string id and must
        // survive a language change.
        UiKit.Text(size.Icons, "TextSizeIcon", "", Theme.BODY_SIZE, Theme.Accent, style: FontStyle.Bold, follow: false).Text = "Aa";
        // Its text is the string with the size put in, in the language of the moment.
        var sizeText = UiKit.Text(size.Texts, "TextSizeText", "", Theme.BODY_SIZE, Theme.TextPrimary, TextAlignment.MiddleLeft, follow: false);
        sizeText.RectTransform.Stretch();
        // Stands in for the plain Localizer that follow: false left out, so the two do not both
        // write this label.
        settings.TextSizeText = sizeText.GameObject.AddComponent<FormattedLocalizer>();
        settings.TextSizeText.StringId = SettingsPopup.TEXT_SIZE_STRING;

        var motion = SwitchRow(window, "ReduceMotion", settings.ToggleReduceMotion);
        // The same picture as the slow speed icon, but here it keeps the colour that Icon gives
        // it.
        settings.ReduceMotionIcon = Icon(motion.Icons, "ReduceMotionIcon", round: true, "Chat/SlowModeIcon");
        settings.ReduceMotionIsOnText = RowText(motion.Texts, "ReduceMotionIsOnText", "ui_settings_motion_reduced");
        settings.ReduceMotionIsOffText = RowText(motion.Texts, "ReduceMotionIsOffText", "ui_settings_motion_full");

        var contrast = SwitchRow(window, "HighContrast", settings.ToggleHighContrast);
        // A drawn disc with no picture: a corner radius of 32 on a box of 64 makes a circle.
        settings.HighContrastIcon = UiKit.Panel(contrast.Icons, "HighContrastIcon", Theme.IconEnabled, Theme.ICON_SIZE / 2f);
        settings.HighContrastIcon.RectTransform.Stretch();
        settings.HighContrastIcon.RaycastTarget = false;
        settings.HighContrastIsOnText = RowText(contrast.Texts, "HighContrastIsOnText", "ui_settings_contrast_high");
        settings.HighContrastIsOffText = RowText(contrast.Texts, "HighContrastIsOffText", "ui_settings_contrast_normal");

        LanguageRow(window);

        // Back to the real window, so Save and Cancel do not scroll with the rows.
        window = window0;
        var buttons = PopupTemplates.ButtonStrip(window);
        var save = UiKit.Button(buttons, "Save", "ui_button_save", primary: true);
        // Replaces the fixed height set by UiKit.Button with one that follows the text size. Save
        // and Cancel have the same flexible width, so neither gets more of the spare room.
        UiKit.Size(save.GameObject, height: Theme.ForText(Theme.BUTTON_HEIGHT)).FlexibleWidth = 1f;
        popup.AddButton(save);
        var cancel = UiKit.Button(buttons, "Cancel", "ui_button_cancel", primary: false);
        UiKit.Size(cancel.GameObject, height: Theme.ForText(Theme.BUTTON_HEIGHT)).FlexibleWidth = 1f;
        popup.AddButton(cancel);
        return popup.GameObject;
    }

    // The rows' scrolling area: as tall as the rows, up to the most the screen holds.
    private static GameObject Rows(GameObject window)
    {
        var area = window.CreateChild("Rows");
        var spacing = Theme.SPACING;
        // Nine rows have eight gaps. With a RowHeight of 112 that is 9 * 112 + 8 * 28 = 1232, just
        // under MAX_ROWS_HEIGHT.
        var height = ROWS * RowHeight + (ROWS - 1) * spacing;
        // What else the popup holds: its header, the buttons (two rows of them with large text), paddings and gaps.
        var buttons = Theme.ForText(Theme.BUTTON_HEIGHT) * (Theme.StacksButtons ? 2f : 1f) + Theme.SPACING;
        // With unscaled sizes and one row of buttons this is 81.2 + 148 + 112 + 126 = 467.2, which
        // leaves 1332.8 of 1800. A second row of buttons adds 120 and leaves 1212.8, less than
        // nine rows of 112 need, so the area then scrolls.
        var others = Theme.ForText(Theme.HEADER_SIZE) * 1.4f + buttons + 2f * Theme.POPUP_PADDING + 3f * Theme.SPACING * 1.5f;
        UiKit.Size(area, height: Math.Min(height, Math.Min(MAX_ROWS_HEIGHT, MAX_POPUP_HEIGHT - others)));
        var (_, content) = ScreenKit.ScrollColumn(area, 0f, spacing, new RectOffset(0f, 0f, 0f, 0f));
        return content;
    }

    /// <summary>
    /// Worked out on each read; the area, the rows and their texts agree only while the text size
    /// stays the same during a build.
    /// </summary>
    private static float RowHeight => Theme.ForWrappingText(Theme.SETTINGS_ROW_HEIGHT);

    /// <summary>A pressable row: icons on the left, the texts of its states on the right.</summary>
    private static (GameObject Icons, GameObject Texts) SwitchRow(GameObject window, string name, Action toggle)
    {
        var button = UiKit.Button(window, name, null, primary: false, toggle);
        var row = button.GameObject;
        // The button comes with an empty label of its own; hidden, it does not sit in the row
        // beside the icons and texts.
        row.FindChild("Text")?.SetActive(false);
        // Overrides the preferred height of 120 from UiKit.Button, so the row is as tall as Rows
        // counted.
        UiKit.Size(row, height: RowHeight);
        var layout = UiKit.Row(row, Theme.SPACING);
        layout.Padding = new RectOffset(Theme.SPACING * 1.5f, Theme.SPACING, 0f, 0f);
        var icons = row.CreateChild("Icons");
        UiKit.Size(icons, Theme.ICON_SIZE, Theme.ICON_SIZE);
        var texts = row.CreateChild("Texts");
        // The icon box has a fixed width and the row does not stretch its children, so this
        // flexible width gives the texts all the room left.
        UiKit.Size(texts, height: RowHeight).FlexibleWidth = 1f;
        return (icons, texts);
    }

    /// <summary>The picture of <paramref name="picture"/>, or a plain shape while the picture is not shipped.</summary>
    private static Image Icon(GameObject icons, string name, bool round, string picture)
    {
        // On a box of 64, a radius of 32 gives a circle and 12.8 a square with soft corners. The
        // shape's colour stays on even when the picture loads, so a caller that wants another sets
        // it afterwards.
        var icon = UiKit.Panel(icons, name, Theme.IconEnabled, round ? Theme.ICON_SIZE / 2f : Theme.ICON_SIZE / 5f);
        icon.Texture = GameApplication.ResourceManager.Load(picture);
        icon.PreserveAspect = true;
        icon.RectTransform.Stretch();
        // The icon lies over the row's button and must not catch the press meant for it.
        icon.RaycastTarget = false;
        return icon;
    }

    /// <summary>
    /// Returns the object rather than the label, so that a state's text can be switched on and off
    /// as a whole. The label follows language changes by itself.
    /// </summary>
    private static GameObject RowText(GameObject texts, string name, string stringId)
    {
        var label = UiKit.Text(texts, name, stringId, Theme.BODY_SIZE, Theme.TextPrimary, TextAlignment.MiddleLeft);
        label.RectTransform.Stretch();
        return label.GameObject;
    }

    /// <summary>
    /// Not pressable as a whole, unlike a switch row: only the button at its right end reacts. The
    /// left padding of 42 matches the switch rows, so the texts start from the same edge.
    /// </summary>
    private static void LanguageRow(GameObject window)
    {
        var row = window.CreateChild("Language");
        UiKit.Size(row, height: RowHeight);
        var layout = UiKit.Row(row, Theme.SPACING);
        layout.Padding = new RectOffset(Theme.SPACING * 1.5f, 0f, 0f, 0f);
        var label = UiKit.Text(row, "Label", "ui_settings_language", Theme.BODY_SIZE, Theme.TextSecondary, TextAlignment.MiddleLeft);
        UiKit.Size(label.GameObject, height: RowHeight).FlexibleWidth = 1f;
        LangButton(row, new Vector2(Theme.ForText(200f), Theme.ForText(Theme.BUTTON_HEIGHT * 0.8f)));
    }

    /// <summary>The language button: its label names the language it switches to.</summary>
    public static GameObject LangButton(GameObject parent, Vector2 size)
    {
        // Without a string id the label gets no Localizer, which leaves its text to
        // LangSwitchButton.
        var button = UiKit.Button(parent, "LangSwitchButton", null, primary: false);
        var obj = button.GameObject;
        UiKit.Size(obj, size.X, size.Y);
        // Relies on UiKit.Button naming its label "Text"; renaming it there breaks this lookup.
        var label = obj.FindChild("Text")!;
        var lang = obj.AddComponent<LangSwitchButton>();
        lang.Text = label.GetComponent<Label>();
        button.OnClick.AddListener(lang.ToggleLang);
        return obj;
    }
}
