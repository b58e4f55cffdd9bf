/*
 * Checks that PopupWatcher reports a run of queued popups as one "shown" and one "closed", and
 * that it catches up after a pause. Watch attaches the watcher to an object in the game world, so
 * stepping the game ticks it, and both events go into one list so that their order is checked
 * along with their count.
 */
using Brassfinch.Tests.App;
using Brassfinch.Ui.Popups;
using Brassfinch.Ui.Widgets;

namespace Brassfinch.Tests.Popups;

public sealed class PopupWatcherTests
{
    private static (PopupFixture Fixture, PopupWatcher Watcher, List<string> Events) Watch()
    {
        var f = new PopupFixture();
        var watcher = f.Game.World.CreateObject("Watcher").AddComponent<PopupWatcher>();
        var events = new List<string>();
        watcher.OnAnyPopupShown += () => events.Add("shown");
        watcher.OnLastPopupClosed += () => events.Add("closed");
        return (f, watcher, events);
    }

    [Fact]
    public void A_chain_of_three_popups_is_one_cover()
    {
        var (f, _, events) = Watch();
        OkPopup.Show("1", "1", null);
        OkPopup.Show("2", "2", null);
        OkPopup.Show("3", "3", null);

        for (var i = 0; i < 3; i++)
        {
            // Between two popups of the chain the list must still hold the single "shown": a queue
            // that is not yet empty counts as covered.
            f.WaitShown();
            Assert.Equal(["shown"], events);
            f.Click(0);
        }
        // Gives the watcher one more tick after the last popup has gone, so that it can notice the
        // empty queue.
        f.Game.Step();

        Assert.Equal(["shown", "closed"], events);
    }

    [Fact]
    public void A_change_while_not_watching_is_reported_on_the_first_tick_after_watching_again()
    {
        var (f, watcher, events) = Watch();
        watcher.StopWatching();

        OkPopup.Show("1", "1", null);
        f.WaitShown();
        Assert.Empty(events);
        // While stopped, the watcher keeps the last state it saw, so it still says the queue is
        // empty although a popup is up.
        Assert.True(watcher.IsQueueEmpty);

        watcher.StartWatching();
        f.Game.Step();
        Assert.Equal(["shown"], events);

        watcher.StopWatching();
        // The popup closes while nobody watches. The event may only come with the step after
        // StartWatching, which compares the remembered state with the present one.
        f.Click(0);
        f.Game.Step();
        Assert.Equal(["shown"], events);
        watcher.StartWatching();
        f.Game.Step();
        Assert.Equal(["shown", "closed"], events);
    }
}
