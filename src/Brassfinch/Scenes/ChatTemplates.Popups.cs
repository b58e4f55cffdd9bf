/*
 * Builds the request to rate the app and the two minigame pages, one for testing and one for a
 * minigame that is not supported. The popup gets its frame from PopupTemplates and then its labels
 * and buttons. The two pages start from MinigamePage, which supplies the stretched root, the card
 * and the widget; the builders then put text and one button on top and connect the button to the
 * widget's method.
 */
using System.Numerics;
using Brassfinch.Engine;
using Brassfinch.Engine.Drawing;
using Brassfinch.Engine.Layout;
using Brassfinch.Engine.Text;
using Brassfinch.Engine.UI;
using Brassfinch.Minigames.Host;
using Brassfinch.Services;

namespace Brassfinch.Scenes;

internal static partial class ChatTemplates
{
    /// <summary>
    /// String ids of the answers. Their order is the order in which the buttons are added to the
    /// popup, so moving one changes both its place and its index.
    /// </summary>
    private static readonly string[] _rateButtons = ["chat_rate_rate", "chat_rate_no_thanks", "chat_rate_later"];

    /// <summary>Header, text and the three answers, one under the other.</summary>
    private static GameObject BuildRateMyAppPopup(World world, GameObject? parent)
    {
        var (popup, window) = PopupTemplates.Frame(world, parent, RateMyAppPopup.PopupName);
        // The header is added to Labels before the text, so they are entries 0 and 1. Keep that
        // order for code that fills them by index.
        popup.Labels.Add(Kit.Text(window, "Header", "", Palette.HEADER_SIZE, Palette.Current.TextPrimary, style: FontStyle.Bold, follow: false));
        popup.Labels.Add(Kit.Text(window, "Text", "", Palette.BODY_SIZE, Palette.Current.TextSecondary, follow: false));
        // Only the first answer, index 0, gets the primary style.
        for (var i = 0; i < _rateButtons.Length; i++)
            popup.AddButton(Kit.Button(window, $"Button {i}", _rateButtons[i], primary: i == 0));
        return popup.GameObject;
    }

    private static GameObject BuildTestMinigame(World world, GameObject? parent)
    {
        var (root, widget) = MinigamePage<TestMinigameWidget>(world, parent, TEST_MINIGAME);
        widget.Timer = Kit.Label(root, "Timer", 96f, Palette.Current.Accent, TextAlignment.MiddleCenter, FontStyle.Bold);
        Kit.At(widget.Timer.GameObject, _centre, _centre, new Vector2(0f, 160f), new Vector2(800f, 140f));
        var win = Kit.Button(root, "Win", "chat_test_minigame_win", primary: true, widget.PressWin);
        Kit.At(win.GameObject, _centre, _centre, new Vector2(0f, -40f), new Vector2(Palette.MENU_BUTTON_WIDTH, Palette.BUTTON_HEIGHT));
        return root;
    }

    private static GameObject BuildUnsupportedMinigame(World world, GameObject? parent)
    {
        var (root, widget) = MinigamePage<UnsupportedMinigameWidget>(world, parent, UNSUPPORTED_MINIGAME);
        widget.Text = Kit.Label(root, "Text", Palette.BODY_SIZE, Palette.Current.TextPrimary, TextAlignment.MiddleCenter);
        Kit.At(widget.Text.GameObject, _centre, _centre, new Vector2(0f, 160f), new Vector2(860f, 300f));
        var skip = Kit.Button(root, "Skip", "chat_minigame_skip", primary: true, widget.AskToSkip);
        Kit.At(skip.GameObject, _centre, _centre, new Vector2(0f, -80f), new Vector2(Palette.MENU_BUTTON_WIDTH, Palette.BUTTON_HEIGHT));
        return root;
    }

    /// <summary>
    /// The card is created before the caller's own parts, so as an earlier sibling it is drawn
    /// behind them. Its width is 1080 less the screen padding on both sides: a padding of 40 would
    /// give 1000.
    /// </summary>
    private static (GameObject Root, T Widget) MinigamePage<T>(World world, GameObject? parent, string name) where T : BaseMinigameWidget, new()
    {
        var root = world.CreateObject(name, parent);
        root.RectTransform.Stretch();
        root.AddComponent<CanvasGroup>();
        var card = Kit.Panel(root, "Card", Palette.Current.Surface, Palette.CORNER_RADIUS);
        Kit.At(card.GameObject, _centre, _centre, new Vector2(0f, 60f), new Vector2(1080f - 2f * Palette.SCREEN_PADDING, 900f));
        return (root, root.AddComponent<T>());
    }
}
