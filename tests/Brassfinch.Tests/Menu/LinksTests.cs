/*
 * Checks which link buttons the menu shows for a given links file, and how the privacy policy
 * opens inside the game. Each test boots its own TestGame, clicks real buttons and steps time so
 * that popups can finish moving. The popup queue tells which page is up: the policy can be reached
 * from the menu or from the consent popup, and in the second case the consent must return
 * afterwards. The device records opened addresses, which proves that the policy never leaves the
 * game.
 */
using System.Numerics;
using Brassfinch.Core;
using Brassfinch.Engine.Drawing;
using Brassfinch.Engine.Popups;
using Brassfinch.Engine.UI;
using Brassfinch.Menu;
using Brassfinch.Scenes;
using Brassfinch.Story.Services;
using Brassfinch.Ui.Widgets;
using Brassfinch.Tests.App;

namespace Brassfinch.Tests.Menu;

/// <summary>The menu's outward links, and the privacy policy that ships with the game and opens inside it.</summary>
public sealed class LinksTests
{
    /// <summary>
    /// The order matters: the visible buttons are filtered from this list and compared with the
    /// expected ones in sequence.
    /// </summary>
    private static readonly string[] _buttons = ["Support/Donate", "Top/Rate", "Top/MoreGames", "Bottom/Community", "Bottom/PrivacyPolicy"];

    /// <summary>
    /// Well-formed addresses on the reserved example domains, and one empty entry. They must count
    /// as no address at all, so that an unedited links file shows no dead buttons.
    /// </summary>
    private const string PLACEHOLDERS = """
        {
          "StorePage": "https://example.org/brassfinch/store",
          "MoreGames": "https://www.example.com/games",
          "SocialGroupRU": "",
          "SocialGroup": "https://example.net/group",
          "Donate": "https://example.org/brassfinch/donate"
        }
        """;

    /// <summary>
    /// Three deployments: no links file, one with placeholders, and one with usable addresses. The
    /// policy button needs no address and shows in each.
    /// </summary>
    [Theory]
    [InlineData(null, false)]
    [InlineData(PLACEHOLDERS, false)]
    [InlineData(MenuGame.LINKS_JSON, true)]
    public void A_link_button_shows_only_with_a_real_address_and_the_policy_always(string? links, bool shown)
    {
        var game = new TestGame();
        if (links is not null)
            game.WithLinks(links);
        game.BootToMenu();

        var visible = _buttons.Where(b => game.Host.Find(MenuGame.LINKS + "/" + b).ActiveInHierarchy).ToList();
        // The test deployment gives every address but the donation's.
        Assert.Equal(shown ? ["Top/Rate", "Top/MoreGames", "Bottom/Community", "Bottom/PrivacyPolicy"] : ["Bottom/PrivacyPolicy"], visible);
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    public void The_menus_policy_button_opens_the_policy_inside_the_game_as_a_page_that_scrolls(string language)
    {
        var game = new TestGame(deviceLanguage: language).WithLinks().BootToMenu();

        game.Host.Click(MenuGame.LINKS + "/Bottom/PrivacyPolicy");
        game.StepFor(1f);

        var page = GameApplication.Popups!.Current!;
        Assert.Equal((PrivacyPolicyPage.PopupName, PopupState.Shown), (page.TemplateName, page.State));
        Assert.Equal([game.Text(PrivacyPolicyPage.HEADER), game.Text(PrivacyPolicyPage.BODY)], page.Labels.Select(l => l.Text));
        // The policy has to name the analytics log file, so renaming that file without updating
        // the text in both languages fails here.
        Assert.Contains(AnalyticsLog.FILE_NAME, page.Labels[1].Text);
        Assert.Empty(game.Device.OpenedUrls);

        var scroll = page.GetComponentInChildren<ScrollRect>()!;
        var content = scroll.Content!;
        var viewport = scroll.RectTransform;
        // A precondition of the scroll checks: if the text fitted the view, nothing could move and
        // the checks below would say nothing about scrolling.
        Assert.True(content.Rect.Height > viewport.Rect.Height, "the policy fits without scrolling: the page is not tested");
        var top = content.AnchoredPosition.Y;
        // The bar on the edge says that the page goes on below: shorter than the view, at its top.
        var bar = page.GetComponentInChildren<ScrollIndicator>()!.Bar!.RectTransform;
        Assert.True(bar.GameObject.ActiveInHierarchy);
        Assert.InRange(bar.Rect.Height, 1f, viewport.Rect.Height - 1f);
        var barAtTop = bar.AnchoredPosition.Y;
        // A negative wheel step scrolls down. The content then moves up, so its Y grows, while the
        // bar moves down its track, so its Y falls.
        game.Host.Scroll(viewport.WorldCenter, new Vector2(0f, -5f));
        game.StepFor(0.5f);
        Assert.True(content.AnchoredPosition.Y > top, "the page does not scroll");
        Assert.True(bar.AnchoredPosition.Y < barAtTop, "the bar does not follow the page");

        game.Host.Click(page.Buttons[0].GameObject);
        game.StepFor(1f);
        Assert.True(GameApplication.Popups.IsQueueEmpty);
    }

    [Fact]
    public void Read_the_policy_on_the_consent_shows_the_page_then_asks_again_and_accepting_lets_the_menu_appear()
    {
        var game = new TestGame(privacyAccepted: false).Boot();
        // The consent comes up around the menu's fade-in, so the whole fade and a further second
        // pass before the popup is read.
        game.StepFor(Palette.MENU_FADE_IN + 1f);
        var consent = GameApplication.Popups!.Current!;
        Assert.Equal(PrivacyPolicyPopup.PopupName, consent.TemplateName);

        // Button 0 of the consent opens the policy and button 1 accepts it.
        game.Host.Click(consent.Buttons[0].GameObject);
        game.StepFor(1f);
        var page = GameApplication.Popups.Current!;
        Assert.Equal((PrivacyPolicyPage.PopupName, PopupState.Shown), (page.TemplateName, page.State));
        Assert.False(game.Menu().HasAppeared);

        game.Host.Click(page.Buttons[0].GameObject);
        game.StepFor(1f);
        var again = GameApplication.Popups.Current!;
        // Reading is not accepting: closing the page brings the consent back, and the menu stays
        // hidden until it is answered.
        Assert.Equal((PrivacyPolicyPopup.PopupName, PopupState.Shown), (again.TemplateName, again.State));
        Assert.False(game.Menu().HasAppeared);

        game.Host.Click(again.Buttons[1].GameObject);
        game.StepFor(1f);
        // A new PrivacyPolicy object must see the acceptance, so the answer has to be stored
        // outside the popup that took it.
        Assert.True(new PrivacyPolicy().IsPrivacyPolicyAccepted);
        Assert.True(game.Menu().HasAppeared);
        Assert.Empty(game.Device.OpenedUrls);
    }
}
