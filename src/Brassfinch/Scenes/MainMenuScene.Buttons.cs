/*
 * Builds the menu's small buttons and returns their rectangles, which Build puts into the
 * animation's BottomButtons. Links makes a column of three rows through LinkRow, fills them
 * through Link, then hides or reshapes rows by how many of their buttons are shown. Corners makes
 * the two top buttons and wires the left one to a GPGButton component. The link actions are
 * methods of the InGameMenuView passed in, so that component has to exist before Links runs.
 */
using System.Numerics;
using Brassfinch.Core;
using Brassfinch.Engine.Drawing;
using Brassfinch.Engine.Layout;
using Brassfinch.Engine.UI;
using Brassfinch.Engine;
using Brassfinch.Menu;
using Brassfinch.Services;

namespace Brassfinch.Scenes;

// The small buttons: the secondary menu's links in three rows at the bottom (the donation alone on top), and the game-services and
// language buttons in the top corners.
internal static partial class MainMenuScene
{
    public const string GPG_BUTTON = "GPGButton";

    private static List<RectTransform> Links(GameObject safe, InGameMenuView menu)
    {
        var grid = safe.CreateChild(LINKS);
        // The grid stands on the bottom centre, its lower edge 110 units up. Three rows of 76 and
        // two gaps of 16 make 260 units, so it ends 370 units up.
        Kit.Place(grid.RectTransform, new Vector2(0.5f, 0f), new Vector2(0f, MainMenuLook.LINKS_BOTTOM),
            new Vector2(2f * MainMenuLook.LINK_WIDTH + Palette.SPACING, 3f * MainMenuLook.LINK_HEIGHT + 2f * MainMenuLook.LINK_SPACING));
        Kit.Column(grid, MainMenuLook.LINK_SPACING, new RectOffset(0f, 0f, 0f, 0f));
        var support = LinkRow(grid, "Support", expand: false);
        var top = LinkRow(grid, "Top");
        var bottom = LinkRow(grid, "Bottom");
        List<RectTransform> links =
        [
            Link(support, "Donate", DonatePopup.MENU_TEXT, menu.ShowDonation, Palette.Current.Accent, DonatePopup.IsAvailable()),
            Link(support, "SaveStory", "menu_save_story", menu.SaveStory),
            Link(top, "Rate", "menu_rate", menu.RateMyApp, shown: RateMyApp.HasStorePage()),
            Link(top, "MoreGames", "menu_more_games", menu.MoreGames, shown: DeploymentLinks.Has(l => l.MoreGames)),
            Link(bottom, "Community", "menu_community", menu.OpenGroup, shown: SocialGroups.HasGroup()),
            // Shipped with the game: always there.
            Link(bottom, "PrivacyPolicy", "menu_privacy_policy", menu.ShowPrivacyPolicy),
        ];
        // A button whose address the deployment does not give is not shown, nor a row left empty by that.
        // A button alone in its row keeps its own width instead of stretching across the row.
        foreach (var row in new[] { support, top, bottom })
        {
            // Counts the buttons' own active flags, set by Link. SaveStory and PrivacyPolicy keep
            // the default shown: true, so only the Top row can come to zero, with neither a store
            // page nor a MoreGames address.
            var shown = row.Children.Count(button => button.ActiveSelf);
            row.SetActive(shown > 0);
            // This makes a difference for Top and Bottom only, since Support is created with
            // expand off.
            if (shown == 1)
                row.GetComponent<HorizontalLayoutGroup>()!.ChildForceExpandWidth = false;
        }
        // All six rectangles are returned, hidden ones too, so the list's length is not the number
        // of visible buttons.
        return links;
    }

    private static GameObject LinkRow(GameObject grid, string name, bool expand = true)
    {
        var row = grid.CreateChild(name);
        // Kit.Row turns the expand flag off, so the wanted value is set on the group it returns.
        Kit.Row(row, Palette.SPACING, Alignment.MiddleCenter).ChildForceExpandWidth = expand;
        Kit.Size(row, height: MainMenuLook.LINK_HEIGHT);
        return row;
    }

    private static RectTransform Link(GameObject row, string name, string text, Action onClick, Color? textColor = null, bool shown = true)
    {
        var button = Kit.Button(row, name, text, primary: false, onClick);
        button.GameObject.SetActive(shown);
        Kit.Size(button.GameObject, MainMenuLook.LINK_WIDTH, MainMenuLook.LINK_HEIGHT);
        // Relies on Kit.Button giving the button a child named Text with a Label, and an Image as
        // target graphic; changing either there makes this method fail at run time.
        var label = button.GameObject.FindChild("Text")!.GetComponent<Label>()!;
        label.FontSize = MainMenuLook.LINK_TEXT_SIZE;
        // Without a colour of its own the label keeps the one it was built with; only Donate
        // passes one.
        if (textColor is { } color)
            label.Color = color;
        ((Image)button.TargetGraphic!).Color = MainMenuLook.LinkColor;
        return button.RectTransform;
    }

    /// <summary>The game-services button on the left, the language button on the right.</summary>
    private static List<RectTransform> Corners(GameObject safe, ResourceManager pictures)
    {
        // Offset right and down from the top left corner; the language button reuses it with X
        // negated for the top right.
        var corner = new Vector2(Palette.SCREEN_PADDING, -Palette.SCREEN_PADDING * 0.75f);
        // A radius of 52, half the 104-unit side, turns the square panel into a circle.
        var background = Kit.Panel(safe, GPG_BUTTON, MainMenuLook.LinkColor, MainMenuLook.CORNER_BUTTON / 2f);
        Kit.Place(background.RectTransform, new Vector2(0f, 1f), corner, new Vector2(MainMenuLook.CORNER_BUTTON));
        var icon = Kit.Panel(background.GameObject, "Icon", Palette.Current.TextPrimary);
        icon.PreserveAspect = true;
        // Lets the press through to the round background, which carries the Button.
        icon.RaycastTarget = false;
        Kit.Place(icon.RectTransform, new Vector2(0.5f), Vector2.Zero, new Vector2(MainMenuLook.CORNER_BUTTON * 0.6f));
        var gpg = background.GameObject.AddComponent<GPGButton>();
        gpg.ButtonImage = icon;
        gpg.LoginIcon = pictures.Load(MainMenuLook.LOGIN_ICON);
        gpg.AchievementsIcon = pictures.Load(MainMenuLook.ACHIEVEMENTS_ICON);
        var button = background.GameObject.AddComponent<Button>();
        button.TargetGraphic = background;
        button.OnClick.AddListener(gpg.Click);

        var lang = SettingsPopupTemplate.LangButton(safe, MainMenuLook.LangSize);
        Kit.Place(lang.RectTransform, new Vector2(1f, 1f), corner with { X = -corner.X }, MainMenuLook.LangSize);
        lang.GetComponent<Image>()!.Color = MainMenuLook.LinkColor;
        return [background.RectTransform, lang.RectTransform];
    }
}
