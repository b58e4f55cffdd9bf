/*
 * Assembles the main menu's object tree and connects it to the components that run it. Build
 * creates the application and registers the popup templates, then puts the backdrop and the
 * MainMenuAnimation, MainMenuUI and InGameMenuView components on the shell's canvas. The rest goes
 * under a safe-zone child: Picture, Heading, Entries, Links and Corners build it, and their
 * results are collected for the animation. MainMenuUI and InGameMenuView must be added before the
 * buttons, which take their methods as click actions.
 */
using System.Numerics;
using Brassfinch.Core;
using Brassfinch.Engine;
using Brassfinch.Engine.Drawing;
using Brassfinch.Engine.Layout;
using Brassfinch.Engine.Text;
using Brassfinch.Engine.UI;
using Brassfinch.Menu;
using Brassfinch.Services;
using Brassfinch.Ui.Localization;
using Brassfinch.Ui.Widgets;

namespace Brassfinch.Scenes;

/// <summary>
/// The first scene, "MainMenu": the application object (a copy built by a later load removes itself), the
/// night backdrop, the lamp light and the logo with the title beneath, the menu entries, the small buttons
/// of the secondary menu, the game-services and language buttons and the version label.
/// </summary>
internal static partial class MainMenuScene
{
    public const string SAFE_ZONE = "SafeZone";
    public const string MENU = "Menu";
    public const string LINKS = "Links";
    public const string BACKGROUND_PICTURE = "Menu/Background";
    public const string LIGHT_PICTURE = "Menu/Light";
    public const string LOGO_PICTURE = "Menu/Logo";

    public static void Build(World world, GameContext game)
    {
        GameStartup.CreateApplication(world);
        var pictures = game.ResourceManager;
        // The registration checks for the name first, so Build can run again on the same host.
        MainMenuTemplates.EnsureRegistered(world.Host.Templates);
        var canvas = SceneShell.Build(world);
        var backdrop = Kit.Panel(canvas, "Backdrop", Color.White);
        backdrop.Texture = pictures.Load(BACKGROUND_PICTURE);
        backdrop.RectTransform.Stretch();
        backdrop.RaycastTarget = false;

        var animation = canvas.AddComponent<MainMenuAnimation>();
        var ui = canvas.AddComponent<MainMenuUI>();
        var menu = canvas.AddComponent<InGameMenuView>();
        ui.Music = canvas.AddComponent<MusicMixer>();
        Music.Create(world);

        // The backdrop stays outside this object and covers the whole canvas; everything created
        // from here on is placed relative to the safe zone.
        var safe = Kit.Stretched(canvas, SAFE_ZONE);
        safe.AddComponent<SafeZoneAdjuster>();
        animation.Light = Picture(pictures, safe, "Light", LIGHT_PICTURE, MainMenuLook.LogoCentre, MainMenuLook.LIGHT_SIZE);
        animation.Logo = Picture(pictures, safe, "Logo", LOGO_PICTURE, MainMenuLook.LogoCentre, MainMenuLook.LOGO_SIZE);

        var heading = Heading(safe);
        var entries = Entries(safe, ui, menu, out var play);
        ui.PlayText = play;
        var links = Links(safe, menu);
        var corners = Corners(safe, pictures);

        // Six groups: the heading, then the entries from Play to Exit. The bottom list holds the
        // two corner buttons, then the six links, including links that are not shown.
        animation.Items = [heading, .. entries];
        animation.BottomButtons = [.. corners, .. links];

        // The text is left to VersionWidget, so no Localizer is added. The label spans 40 to 90
        // units above the bottom edge, 20 short of the links.
        var version = Kit.Text(safe, "Version", "", Palette.SMALL_SIZE, Palette.Current.TextSecondary, follow: false);
        version.GameObject.AddComponent<VersionWidget>();
        Kit.Place(version.RectTransform, new Vector2(0.5f, 0f), new Vector2(0f, MainMenuLook.VERSION_BOTTOM), new Vector2(600f, 50f));
    }

    /// <summary>The game's title and its line beneath the logo, appearing as the first entry.</summary>
    private static CanvasGroup Heading(GameObject safe)
    {
        var heading = safe.CreateChild("Heading");
        // Spans 610 to 800 units below the top, ending 50 above the menu. Inside, the title takes
        // the first 120 units and the subtitle 122 to 186 of the 190.
        Kit.Place(heading.RectTransform, new Vector2(0.5f, 1f), new Vector2(0f, MainMenuLook.HEADING_TOP), new Vector2(960f, 190f));
        var title = Kit.Text(heading, "Title", "menu_title", Palette.TITLE_SIZE, Palette.Current.Accent, style: FontStyle.Bold);
        Kit.Place(title.RectTransform, new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(960f, 120f));
        var subtitle = Kit.Text(heading, "Subtitle", "menu_subtitle", Palette.BODY_SIZE, Palette.Current.TextPrimary);
        Kit.Place(subtitle.RectTransform, new Vector2(0.5f, 1f), new Vector2(0f, -122f), new Vector2(960f, 64f));
        return heading.AddComponent<CanvasGroup>();
    }

    /// <summary>Play, the chapters, the achievements, the settings and quitting, one under the other.</summary>
    private static List<CanvasGroup> Entries(GameObject safe, MainMenuUI ui, InGameMenuView menu, out Localizer play)
    {
        var column = safe.CreateChild(MENU);
        // The height starts at zero and comes from the fitter; with its pivot at the top, the
        // column grows downwards. Five entries of 108 and four gaps of 24 give 636 units, ending
        // 1486 below the top. In an area 1920 units high that leaves 64 above the links.
        Kit.Place(column.RectTransform, new Vector2(0.5f, 1f), new Vector2(0f, MainMenuLook.MENU_TOP), new Vector2(Palette.MENU_BUTTON_WIDTH, 0f));
        Kit.Column(column, MainMenuLook.ENTRY_SPACING, new RectOffset(0f, 0f, 0f, 0f), Alignment.UpperCenter);
        column.AddComponent<ContentSizeFitter>().VerticalFit = ContentSizeFitter.FitMode.PreferredSize;
        var buttons = new[]
        {
            Entry(column, "Play", MenuPlayModes.NEW_GAME_TEXT, primary: true, ui.PlayButtonPressed),
            Entry(column, "Chapters", "menu_chapters", primary: false, ui.ShowContent),
            Entry(column, "Achievements", "menu_achievements", primary: false, menu.ShowAchievements),
            Entry(column, "Settings", "menu_settings", primary: false, menu.ShowSettings),
            Entry(column, "Exit", "menu_exit", primary: false, ui.Exit),
        };
        // Hands out the Localizer of the Play label, so that MainMenuUI can change its string id
        // later. Play must stay first in the array, and Kit.Button must give its label a
        // Localizer.
        play = buttons[0].GameObject.FindChild("Text")!.GetComponent<Localizer>()!;
        // A group on each button lets the animation handle the button and its label as one item.
        return [.. buttons.Select(b => b.GameObject.AddComponent<CanvasGroup>())];
    }

    private static Button Entry(GameObject column, string name, string text, bool primary, Action onClick)
    {
        var button = Kit.Button(column, name, text, primary, onClick);
        // Only the height is fixed here; the width comes from the column, which controls and
        // expands its children's width.
        Kit.Size(button.GameObject, height: MainMenuLook.ENTRY_HEIGHT);
        return button;
    }

    private static Image Picture(ResourceManager pictures, GameObject parent, string name, string path, Vector2 centre, float size)
    {
        var image = Kit.Panel(parent, name, Color.White);
        image.Texture = pictures.Load(path);
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        Kit.Place(image.RectTransform, new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(size));
        // Place makes the pivot equal to the anchor, here the top centre, so pivot and position
        // are set again. The given centre is then the picture's middle at any size: the 960-unit
        // light and the 400-unit logo share one centre, and the light reaches 80 units above the
        // top edge.
        image.RectTransform.Pivot = new Vector2(0.5f);
        image.RectTransform.AnchoredPosition = centre;
        return image;
    }
}
