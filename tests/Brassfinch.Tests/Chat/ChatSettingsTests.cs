/*
 * Presses rows of the settings popup on a running chat and checks that sound, message pace and
 * waiting change at once, and that only a confirmed choice is stored. The tests share one story
 * with an hour-long wait and move it by the manual clock. OpenSettings gives the popup, Press
 * clicks a row in it, and game.Answer closes it, with 0 to confirm and 1 to cancel. The last two
 * tests set the wait pace without the popup.
 */
using Brassfinch.Chat.Widgets;
using Brassfinch.Core;
using Brassfinch.Engine.Audio;
using Brassfinch.Story.Core;
using Brassfinch.Story;
using Brassfinch.Ui.Popups;
using static Brassfinch.Tests.Chat.ChatStory;

namespace Brassfinch.Tests.Chat;

/// <summary>The settings in use as the chat follows them: the popup's rows pressed on the real chat screen.</summary>
public sealed class ChatSettingsTests
{
    /// <summary>
    /// The 3600 are seconds of story time: the clock shows them as 60:00, and at the shortened pace
    /// of sixty a second they pass in one minute.
    /// </summary>
    private static readonly string _anHourAway = Chapter(1, Say(1, "brb", 2), Say(2, "away", 3, "WAIT", "3600"), Say(3, "back", 4), End(4, "bye", "FAIL"));

    private static Engine.Popups.Popup OpenSettings(ChatGame game)
    {
        game.Window.ShowSettings();
        return game.WaitShown();
    }

    /// <summary>
    /// A missing row throws with its name, which tells more than a click on null would.
    /// </summary>
    private static void Press(ChatGame game, Engine.Popups.Popup settings, string row) =>
        game.Host.Click(settings.GameObject.Find(SettingsPopup.ROWS_PATH + row) ?? throw new InvalidOperationException($"no row \"{row}\""));

    /// <summary>
    /// Reads the volume from the mixer itself, so a test sees what is heard and not what the
    /// settings claim.
    /// </summary>
    private static float MusicDb(ChatGame game)
    {
        game.Services.Mixer!.GetFloat(AudioMixer.MUSIC_VOLUME, out var db);
        return db;
    }

    [Fact]
    public void Cancel_puts_back_what_is_heard_and_the_pace_in_use_and_stores_nothing()
    {
        var game = new ChatGame(_anHourAway).Start();
        var settings = OpenSettings(game);

        Press(game, settings, "Music");
        Press(game, settings, "Speed");
        Press(game, settings, "WaitPace");
        // Each row is felt at once, before anything is stored.
        Assert.Equal(AudioSettings.OFF_DB, MusicDb(game));
        Assert.Equal(QuestDriver.FAST_MESSAGE_DELAY, game.Quest.MessagesDelay);
        Assert.Equal(WaitPace.Shortened, game.Quest.WaitPace);
        Assert.True(game.Window.FastMode!.SlowModeIcon!.ActiveSelf);

        // Button 1 is Cancel, which has to undo all three rows in the running game.
        game.Answer(1);

        Assert.Equal(AudioSettings.MUSIC_ON_DB, MusicDb(game));
        Assert.Equal(game.Window.DefaultMessageDelay, game.Quest.MessagesDelay);
        Assert.Equal(WaitPace.AsTheyHappen, game.Quest.WaitPace);
        Assert.True(game.Window.FastMode.FastModeIcon!.ActiveSelf);
        // HasKey tells a setting that was never stored from one stored with its default value,
        // which reading the value could not.
        Assert.False(game.Preferences.HasKey(Settings.IS_MUSIC_ON_KEY));
        Assert.False(game.Preferences.HasKey(Settings.MESSAGES_SPEED_KEY));
    }

    [Fact]
    public void A_shortened_pace_chosen_in_the_middle_of_an_hour_long_wait_ends_it_within_a_minute_without_asking_to_skip()
    {
        var game = new ChatGame(_anHourAway).Start();
        game.WaitFor("wait");
        // Ten minutes of the hour pass at the ordinary pace, so about 3000 seconds are left. The
        // range allows for the time spent around the steps.
        game.StepFor(600f);
        var left = game.Quest.StandbyTimeLeft;
        Assert.InRange(left, 2990f, 3010f);

        var settings = OpenSettings(game);
        Press(game, settings, "WaitPace");
        game.Answer(0);
        Assert.Equal((int)WaitPace.Shortened, game.Preferences.GetInt(Settings.WAIT_PACE_KEY, -1));

        // The clock runs at sixty story seconds a second, from the countdown the save holds.
        left = game.Quest.StandbyTimeLeft;
        // Ten real seconds take 600 from the countdown, from about 3000 to about 2400. Had the
        // change of pace started the wait again, the result would lie near 3000.
        game.StepFor(10f);
        Assert.Equal(left - 600f, game.Quest.StandbyTimeLeft, 0.5f);
        var clock = game.LastWidget<ChatStandingByWidget>();
        Assert.Equal(ChatStandingByWidget.FormatTime(game.Quest.StandbyTimeLeft), clock.Text!.Text);

        // At this pace a tap on the clock skips at once: the player has already said not to wait.
        game.Click(clock.Background!.GetComponent<Engine.UI.Button>()!);
        // About 2400 story seconds would still need forty real ones, so the limit of ten can be
        // met only if the tap really skipped the wait.
        game.StepUntil(() => game.Transcript().Contains("Magpie:back"), 10f, "the story after the wait");
        Assert.Null(ChatPopups.Current);
    }

    [Fact]
    public void As_they_happen_a_wait_still_asks_before_it_is_skipped_and_shortened_it_lasts_at_most_a_minute()
    {
        var game = new ChatGame(_anHourAway).Start();
        game.WaitFor("wait");
        var clock = game.LastWidget<ChatStandingByWidget>();
        game.Click(clock.Background!.GetComponent<Engine.UI.Button>()!);
        Assert.Equal(YesNoPopup.PopupName, game.WaitShown().TemplateName);
        // Button 1 declines the skip, so the wait goes on from where it was.
        game.Answer(1);

        // Changes the pace in the running game without the popup. In 59 seconds 3540 of the 3600
        // story seconds pass, so the wait must still hold, and the next five cover the rest.
        GameApplication.LiveSettings.Change(s => s.WaitPace = WaitPace.Shortened);
        game.StepFor(59f);
        Assert.DoesNotContain("Magpie:back", game.Transcript());
        game.StepUntil(() => game.Transcript().Contains("Magpie:back"), 5f, "the story after at most a minute");
    }

    [Fact]
    public void No_waiting_shows_the_clock_of_the_wait_for_a_moment_and_goes_on()
    {
        var game = new ChatGame(_anHourAway);
        // The pace is stored before Start, so the game begins with it and the wait is never run at
        // another one.
        game.Preferences.SetInt(Settings.WAIT_PACE_KEY, (int)WaitPace.NoWaiting);
        game.Start();

        game.WaitFor("wait");
        var clock = game.LastWidget<ChatStandingByWidget>();
        // The clock shows the full length of the wait although none of it is going to be waited
        // out.
        Assert.Equal("60:00", clock.Text!.Text);
        game.StepUntil(() => game.Transcript().Contains("Magpie:back"), 6f, "the story right after the clock");
        Assert.DoesNotContain("wait", game.Transcript());
    }
}
