/*
 * Builds the main menu's object tree in one pass: the application object, the canvas, and on it
 * the MainMenuSample whose methods the buttons call. Everything visible that is created here hangs
 * under one safe-zone child of the canvas, so SafeZoneAdjuster acts on a single parent. The code
 * only assembles and wires; what happens on a click, and the opening fade, is left to the sample.
 */
using System.Numerics;
using Brassfinch.Engine;
using Brassfinch.Engine.Drawing;
using Brassfinch.Engine.Layout;
using Brassfinch.Engine.Text;

namespace Brassfinch;

/// <summary>
/// The first scene, "MainMenu": the application object (a copy built by a later load removes itself),
/// the title, the menu of buttons, the language button and the version label.
/// </summary>
internal static class MainMenuScene
{
    public static void Build(World world)
    {
        // The sample's handlers reach strings, saves and popups through GameApplication, so the
        // application is created before the objects that depend on it.
        GameStartup.CreateApplication(world);
        var canvas = SceneShell.Build(world);
        // It sits on the canvas rather than the safe zone because it passes its own GameObject to
        // the fades.
        var sample = canvas.AddComponent<MainMenuSample>();

        var safe = UiKit.Stretched(canvas, "SafeZone");
        safe.AddComponent<SafeZoneAdjuster>();

        var glow = UiKit.Panel(safe, "Glow", Theme.BackgroundGlow, 280f);
        // The side of 560 is twice the corner radius of 280, which rounds the square into a
        // circle; change the two together.
        UiKit.Place(glow.RectTransform, new Vector2(0.5f, 1f), new Vector2(0f, -170f), new Vector2(560f, 560f));
        // Pure decoration, so it must not catch pointer input.
        glow.RaycastTarget = false;

        var title = UiKit.Text(safe, "Title", "ui_menu_title", Theme.TITLE_SIZE, Theme.Accent, style: FontStyle.Bold);
        UiKit.Place(title.RectTransform, new Vector2(0.5f, 1f), new Vector2(0f, -380f), new Vector2(960f, 140f));
        var subtitle = UiKit.Text(safe, "Subtitle", "ui_menu_subtitle", Theme.BODY_SIZE, Theme.TextSecondary);
        UiKit.Place(subtitle.RectTransform, new Vector2(0.5f, 1f), new Vector2(0f, -520f), new Vector2(960f, 80f));

        var menu = safe.CreateChild("Menu");
        // Only the width is fixed here. The height of 0 is a placeholder that the fitter below
        // replaces with the column's preferred height, so adding a button needs no new number.
        UiKit.Place(menu.RectTransform, new Vector2(0.5f), new Vector2(0f, -240f), new Vector2(Theme.MENU_BUTTON_WIDTH, 0f));
        UiKit.Column(menu, Theme.SPACING, new RectOffset(0f, 0f, 0f, 0f));
        menu.AddComponent<ContentSizeFitter>().VerticalFit = ContentSizeFitter.FitMode.PreferredSize;
        UiKit.Button(menu, "Play", "ui_menu_play", primary: true, sample.Play);
        var extras = menu.CreateChild("Extras");
        UiKit.Row(extras, Theme.SPACING).ChildForceExpandWidth = true;
        // The row gets a button's height explicitly, so the column gives it the same space as a
        // single button.
        UiKit.Size(extras, height: Theme.BUTTON_HEIGHT);
        UiKit.Button(extras, "Chapters", "chapters_ui_open", primary: false, sample.ShowContent);
        UiKit.Button(extras, "Achievements", "achievements_ui_open", primary: false, sample.ShowAchievements);
        UiKit.Button(menu, "Message", "ui_menu_message", primary: false, sample.ShowMessage);
        UiKit.Button(menu, "Question", "ui_menu_question", primary: false, sample.AskQuestion);
        UiKit.Button(menu, "Photo", "ui_menu_photo", primary: false, sample.ShowPhoto);
        UiKit.Button(menu, "Settings", "ui_menu_settings", primary: false, sample.OpenSettings);
        UiKit.Button(menu, "Exit", "ui_menu_exit", primary: false, sample.AskExit);

        var lang = SettingsPopupTemplate.LangButton(safe, new Vector2(180f, 96f));
        // Negative offsets move the button inward from the top right corner. Its size is also
        // given to LangButton above; keep both equal.
        UiKit.Place(lang.RectTransform, new Vector2(1f, 1f), new Vector2(-Theme.SCREEN_PADDING, -Theme.SCREEN_PADDING), new Vector2(180f, 96f));

        var version = UiKit.Text(safe, "Version", "", Theme.SMALL_SIZE, Theme.TextSecondary, follow: false);
        version.GameObject.AddComponent<VersionWidget>();
        UiKit.Place(version.RectTransform, new Vector2(0.5f, 0f), new Vector2(0f, Theme.SCREEN_PADDING), new Vector2(600f, 60f));
    }
}
