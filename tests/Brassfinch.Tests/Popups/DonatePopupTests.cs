/*
 * Follows the donation popup from Show to its answer, true for bought and false for closed. The
 * test store only records a purchase, and the test delivers the product by hand, so the click that
 * asks and the delivery that completes can be checked apart. Without that store, as on the
 * desktop, the button opens a web page instead, and the popup stays until the player closes it.
 */
using Brassfinch.Engine.Logging;
using Brassfinch.Engine.Popups;
using Brassfinch.Menu;
using Brassfinch.Scenes;
using Brassfinch.Tests.App;
using Brassfinch.Tests.Menu;
using Brassfinch.Tests.Support;
using Brassfinch.Ui.Popups;

namespace Brassfinch.Tests.Popups;

public sealed class DonatePopupTests
{
    private readonly TestInAppStore _store = new();
    /// <summary>
    /// Keeps each answer, so comparing the whole list with one value also shows that the callback
    /// ran just once.
    /// </summary>
    private readonly List<bool> _answers = [];

    private PopupFixture Open()
    {
        // Show is static and is handed no game, so the fixture with its running game has to exist
        // first.
        var f = new PopupFixture(new TestGame(inAppStore: _store));
        DonatePopup.Show(_answers.Add);
        return f;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Closing_the_popup_by_its_button_or_the_back_key_answers_not_bought(bool byButton)
    {
        var f = Open();
        Assert.Equal(DonatePopup.PopupName, Assert.Single(f.Popups.Queue).TemplateName);
        var popup = f.WaitShown();
        Assert.Equal([f.Game.Text(DonatePopup.HEADER), f.Game.Text(DonatePopup.TEXT)], popup.Labels.Select(l => l.Text));

        // Button 1 closes the popup, while button 0 is the one that buys. Both ways out must end
        // in the same single false.
        if (byButton)
            f.Click(1);
        else
            f.PressBackAndWait();

        Assert.Equal([false], _answers);
        Assert.Empty(_store.Purchases);
        Assert.True(f.Popups.IsQueueEmpty);
    }

    [Fact]
    public void Buying_asks_the_store_and_the_delivered_donation_hides_the_popup_as_bought()
    {
        var f = Open();
        var popup = f.WaitShown();
        f.Game.Host.Click(popup.Buttons[0].GameObject);
        Assert.Equal([DonatePopup.PRODUCT_ID], _store.Purchases);

        // The popup waits for the store; some other product is not its business.
        _store.Deliver("other");
        f.Game.StepFor(1f);
        Assert.Equal(PopupState.Shown, popup.State);
        Assert.Empty(_answers);

        _store.Deliver(DonatePopup.PRODUCT_ID);
        Assert.True(popup.GetComponent<DonatePopup>()!.IsBought);
        Assert.Equal(PopupState.Hiding, popup.State);
        // Waits out the hide animation before checking the answer; the extra 0.02 s is a little
        // more than one frame at 60 frames a second.
        f.Game.StepFor(Palette.POPUP_HIDE + 0.02f);
        Assert.Equal([true], _answers);
    }

    [Fact]
    public void A_donation_delivered_while_the_popup_still_waits_in_the_queue_takes_it_out_as_bought()
    {
        var f = new PopupFixture(new TestGame(inAppStore: _store));
        // The popup in front keeps the donation popup in the queue, so the delivery reaches it
        // before it was ever shown.
        OkPopup.Show("first", "in front", null);
        DonatePopup.Show(_answers.Add);

        _store.Deliver(DonatePopup.PRODUCT_ID);

        // No frame is stepped after the delivery: the waiting popup answers and leaves the queue
        // within the Deliver call.
        Assert.Equal([true], _answers);
        Assert.Equal(OkPopup.PopupName, Assert.Single(f.Popups.Queue).TemplateName);
    }

    [Fact]
    public void A_delivery_after_the_popup_has_gone_changes_nothing_and_the_popup_no_longer_listens()
    {
        var f = Open();
        f.WaitShown();
        Assert.Equal(1, _store.ListenerCount);
        f.Click(1);

        _store.Deliver(DonatePopup.PRODUCT_ID);
        f.Game.Step(2);

        Assert.Equal([false], _answers);
        // The listener counted while the popup was open is gone, so the late delivery could not
        // add a second answer.
        Assert.Equal(0, _store.ListenerCount);
        Assert.True(f.Popups.IsQueueEmpty);
    }

    [Theory]
    [InlineData(MenuGame.LINKS_JSON, null)]
    [InlineData("""{ "Donate": "https://links.test/donate" }""", "https://links.test/donate")]
    public void On_the_desktop_buying_opens_the_donation_page_and_the_popup_stays_until_closed(string links, string? opened)
    {
        // No store is passed to this game, which is what makes it the desktop case.
        var f = new PopupFixture(new TestGame().WithLinks(links));
        DonatePopup.Show(_answers.Add);
        var popup = f.WaitShown();

        f.Game.Host.Click(popup.Buttons[0].GameObject);
        f.Game.StepFor(1f);

        // With no donation address nothing opens and a warning is logged; with one, just that page
        // opens.
        Assert.Equal(opened is null ? [] : [opened], f.Game.Device.OpenedUrls);
        if (opened is null)
            Assert.True(f.Game.Log.Contains(LogLevel.Warning, "the donation page"));
        // A page in the browser sends no receipt back: nothing counts as bought.
        Assert.Equal(PopupState.Shown, popup.State);
        f.Click(1);
        Assert.Equal([false], _answers);
    }

    [Fact]
    public void The_menus_support_link_shows_the_donation_label_and_opens_the_popup()
    {
        var f = new PopupFixture(new TestGame(inAppStore: _store));
        var link = MenuGame.LINKS + "/Support/Donate";
        Assert.Equal(f.Game.Text(DonatePopup.MENU_TEXT), f.Game.Host.ReadText(link + "/Text"));

        // Show is not called here, so the popup can only come from the menu link itself.
        f.Game.Host.Click(link);

        Assert.Equal(DonatePopup.PopupName, f.WaitShown().TemplateName);
    }
}
