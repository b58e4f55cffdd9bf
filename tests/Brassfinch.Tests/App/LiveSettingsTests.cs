/*
 * Follows the live settings with a small component that records each wait pace it hears, then
 * compares that list and the stored preferences after a series of changes. Set only announces a
 * value, while Change also writes it to the preferences.
 */
using Brassfinch.Core;
using Brassfinch.Story;
using Brassfinch.Story.Core;
using Brassfinch.Engine;

namespace Brassfinch.Tests.App;

/// <summary>The settings in use and the screens that follow them.</summary>
public sealed class LiveSettingsTests
{
    private sealed class Follower : Component
    {
        public List<WaitPace> Heard { get; } = [];

        protected override void Start() => GameApplication.LiveSettings.Follow(this, settings => Heard.Add(settings.WaitPace));
    }

    [Fact]
    public void A_follower_hears_the_value_now_and_each_change_until_it_is_destroyed_and_nothing_is_stored_until_asked()
    {
        var game = new TestGame().BootToMenu();
        var live = GameApplication.LiveSettings;
        var follower = game.Host.Engine.World.CreateObject("Follower").AddComponent<Follower>();
        // Start runs in this frame and hears the current pace; without the step the first entry
        // would be missing from the list.
        game.Step();

        var next = live.Value;
        next.WaitPace = WaitPace.Shortened;
        live.Set(next);
        // The same settings again are no change; a copy changed behind its back changes nothing.
        live.Set(next);
        // Value hands out a copy, so this assignment reaches neither the follower nor the live
        // settings.
        live.Value.WaitPace = WaitPace.NoWaiting;
        Assert.False(game.Preferences.HasKey(Settings.WAIT_PACE_KEY));
        follower.World.Destroy(follower.GameObject);
        game.Step();
        // The follower is gone by now, so NoWaiting is stored but not heard, and the list stays at
        // two entries.
        live.Change(settings => settings.WaitPace = WaitPace.NoWaiting);

        Assert.Equal([WaitPace.AsTheyHappen, WaitPace.Shortened], follower.Heard);
        Assert.Equal((int)WaitPace.NoWaiting, game.Preferences.GetInt(Settings.WAIT_PACE_KEY, -1));
    }
}
