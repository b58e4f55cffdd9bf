/*
 * Assembles the quest screen: a canvas carrying QuestSample, a ViewManager, and two pages as
 * children of the manager's object. Build hands the manager and both pages to the sample through
 * its public fields, and the sample's Start then opens the first page. Page and Buttons are the
 * shared pieces: one makes a titled card, the other an empty column that the caller fills.
 */
using System.Numerics;
using Brassfinch.Engine;
using Brassfinch.Engine.Drawing;
using Brassfinch.Engine.Layout;
using Brassfinch.Engine.Text;

namespace Brassfinch;

/// <summary>
/// The placeholder "Quest" scene until the chat window takes its place: two views on one manager,
/// the first slides away for the second, which fades in; Escape goes back, then offers the menu.
/// </summary>
internal static class QuestScene
{
    public static void Build(World world)
    {
        var canvas = SceneShell.Build(world);
        var sample = canvas.AddComponent<QuestSample>();
        var safe = UiKit.Stretched(canvas, "SafeZone");
        safe.AddComponent<SafeZoneAdjuster>();

        var views = UiKit.Stretched(safe, "Views");
        // QuestSample skips navigation while this field or a view it needs is null, so a forgotten
        // assignment shows up as buttons that do nothing.
        sample.Views = views.AddComponent<ViewManager>();

        sample.FirstView = Page(views, "FirstView", "ui_quest_first_title", "ui_quest_first_text", fades: false);
        // The first page has nothing beneath it to go back to. With closing turned off, the back
        // button falls through to the sample's question about leaving.
        sample.FirstView.CloseWhenBackIsPressed = false;
        var firstButtons = Buttons(sample.FirstView.GameObject);
        UiKit.Button(firstButtons, "Next", "ui_quest_open_second", primary: true, sample.OpenSecondView);
        UiKit.Button(firstButtons, "Menu", "ui_quest_back_to_menu", primary: false, sample.AskLeave);

        sample.SecondView = Page(views, "SecondView", "ui_quest_second_title", "ui_quest_second_text", fades: true);
        UiKit.Button(Buttons(sample.SecondView.GameObject), "Back", "ui_button_back", primary: true, sample.GoBack);
        // Starts hidden, since the first page is the one opened at the start; OpenSecondView later
        // brings this one up through the manager.
        sample.SecondView.GameObject.SetActive(false);
    }

    /// <summary>
    /// Passing fades as false leaves the page without animations of its own; the first page's slide
    /// is set by OpenSecondView for that transition.
    /// </summary>
    private static SampleView Page(GameObject views, string name, string titleId, string textId, bool fades)
    {
        var page = UiKit.Stretched(views, name);
        var view = page.AddComponent<SampleView>();
        view.Fades = fades;
        // The group goes only on a page that SampleView hands to the default fades, so that its
        // whole content can fade as one.
        if (fades)
            page.AddComponent<CanvasGroup>();
        var card = UiKit.Panel(page, "Card", Theme.Surface, Theme.CORNER_RADIUS);
        // The width is 1080 less the screen padding on both sides.
        UiKit.Place(card.RectTransform, new Vector2(0.5f), new Vector2(0f, 120f), new Vector2(1080f - 2f * Theme.SCREEN_PADDING, 640f));
        var title = UiKit.Text(card.GameObject, "Title", titleId, Theme.HEADER_SIZE, Theme.Accent, style: FontStyle.Bold);
        UiKit.Place(title.RectTransform, new Vector2(0.5f, 1f), new Vector2(0f, -Theme.POPUP_PADDING), new Vector2(840f, 90f));
        var text = UiKit.Text(card.GameObject, "Text", textId, Theme.BODY_SIZE, Theme.TextPrimary, TextAlignment.UpperCenter);
        UiKit.Place(text.RectTransform, new Vector2(0.5f, 1f), new Vector2(0f, -200f), new Vector2(840f, 400f));
        return view;
    }

    /// <summary>
    /// The column starts at height 0 and the fitter sizes it to whatever buttons the caller adds to
    /// the returned object.
    /// </summary>
    private static GameObject Buttons(GameObject page)
    {
        var buttons = page.CreateChild("Buttons");
        UiKit.Place(buttons.RectTransform, new Vector2(0.5f, 0f), new Vector2(0f, 260f), new Vector2(Theme.MENU_BUTTON_WIDTH, 0f));
        UiKit.Column(buttons, Theme.SPACING, new RectOffset(0f, 0f, 0f, 0f));
        buttons.AddComponent<ContentSizeFitter>().VerticalFit = ContentSizeFitter.FitMode.PreferredSize;
        return buttons;
    }
}
