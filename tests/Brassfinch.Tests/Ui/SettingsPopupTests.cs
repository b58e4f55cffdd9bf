/*
 * Opens the settings popup over a booted game and checks what its switches do to the mixer, the
 * stored preferences and its own icons and texts. The popup edits a working copy that is heard and
 * shown at once, but stored only by saving. Cancelling or the back key brings the earlier sound
 * back, and either way of closing calls the callback once. Open prepares each test, and Describe
 * turns the notification displays into one comparable line.
 */
using Brassfinch.Core;
using Brassfinch.Engine.Audio;
using Brassfinch.Story.Core;
using Brassfinch.Tests.App;
using Brassfinch.Tests.Popups;
using Brassfinch.Tests.Support;
using Brassfinch.Ui.Popups;

namespace Brassfinch.Tests.Ui;

public sealed class SettingsPopupTests
{
    /// <summary>
    /// Stored values must be written before the fixture is made, because the settings are read from
    /// then on. The popup is returned only after it is fully shown, so clicks reach it, and results
    /// gathers each call of the callback.
    /// </summary>
    private static (PopupFixture Fixture, SettingsPopup Popup, List<Settings> Results) Open(Action<TestPreferences>? stored = null)
    {
        var game = new TestGame();
        stored?.Invoke(game.Preferences);
        var f = new PopupFixture(game);
        var results = new List<Settings>();
        var popup = SettingsPopup.Show(results.Add);
        f.WaitShown();
        return (f, popup, results);
    }

    [Fact]
    public void Cancel_restores_the_mixer_of_the_opening_moment_and_writes_nothing()
    {
        var (f, popup, results) = Open();
        // Whether the key exists is compared, not its value: cancelling must not even write the
        // old setting back.
        var keysBefore = f.Game.Preferences.HasKey(Settings.IS_MUSIC_ON_KEY);

        popup.ToggleMusic();
        // The switch is heard before anything is saved, so the cancel below has a change to undo.
        Assert.Equal(AudioSettings.OFF_DB, f.Game.MixerDb(AudioMixer.MUSIC_VOLUME));
        // Button 1 cancels and button 0 saves.
        f.Click(1);

        Assert.Equal(AudioSettings.MUSIC_ON_DB, f.Game.MixerDb(AudioMixer.MUSIC_VOLUME));
        Assert.Equal(keysBefore, f.Game.Preferences.HasKey(Settings.IS_MUSIC_ON_KEY));
        // The callback hears the settings in use after the cancel, not the edits given up.
        var result = Assert.Single(results);
        Assert.True(result.IsMusicOn);
    }

    [Fact]
    public void Save_writes_the_working_copy_and_the_callback_gets_it_after_hiding()
    {
        var (f, popup, results) = Open();

        popup.ToggleSound();
        popup.ToggleFastMode();
        f.Click(0);

        // The default of -1 tells a missing key from a stored 0, which means off.
        Assert.Equal(0, f.Game.Preferences.GetInt(Settings.IS_SOUND_ON_KEY, -1));
        Assert.Equal(1, f.Game.Preferences.GetInt(Settings.MESSAGES_SPEED_KEY, -1));
        // Music was not touched, yet its key is there: saving writes the whole working copy and
        // not just the changes.
        Assert.Equal(1, f.Game.Preferences.GetInt(Settings.IS_MUSIC_ON_KEY, -1));
        Assert.Equal(AudioSettings.OFF_DB, f.Game.MixerDb(AudioMixer.SOUNDS_VOLUME));
        Assert.Equal(Settings.MESSAGES_FAST_SPEED, Assert.Single(results).MessageSpeedMode);
    }

    [Fact]
    public void The_back_key_cancels()
    {
        var (f, popup, results) = Open();

        popup.ToggleSound();
        f.PressBackAndWait();

        Assert.Equal(AudioSettings.SOUNDS_ON_DB, f.Game.MixerDb(AudioMixer.SOUNDS_VOLUME));
        // Leaving by the back key restores the mixer like the cancel button and stores nothing.
        Assert.False(f.Game.Preferences.HasKey(Settings.IS_SOUND_ON_KEY));
        Assert.Single(results);
    }

    [Fact]
    public void Notifications_cycle_from_grouped_to_off_on_and_grouped_with_their_displays()
    {
        var (_, popup, _) = Open();
        var seen = new List<string>();

        // Three toggles go once round the cycle, so the last entry is the state the popup opened
        // with.
        for (var i = 0; i < 3; i++)
        {
            popup.ToggleNotifications();
            seen.Add(Describe(popup));
        }

        Assert.Equal(
        [
            "off: on-icon dim shown, grouped-icon hidden, texts off",
            "on: on-icon lit shown, grouped-icon hidden, texts on",
            "grouped: on-icon lit hidden, grouped-icon shown, texts grouped",
        ], seen);
    }

    [Fact]
    public void A_speed_stored_as_2_shows_neither_icon_and_one_toggle_makes_it_fast()
    {
        // 2 is neither of the two speeds the switch knows. It must survive loading without an icon
        // being chosen for it, and the first toggle must lead to fast.
        var (_, popup, _) = Open(p => p.SetInt(Settings.MESSAGES_SPEED_KEY, 2));

        Assert.False(popup.FastModeIcon!.GameObject.ActiveSelf);
        Assert.False(popup.SlowModeIcon!.GameObject.ActiveSelf);

        popup.ToggleFastMode();

        Assert.Equal(MessageSpeed.Fast, popup.Settings.MessageSpeedMode);
        Assert.True(popup.FastModeIcon.GameObject.ActiveSelf);
        Assert.True(popup.FastModeIsOnText!.ActiveSelf);
        Assert.False(popup.FastModeIsOffText!.ActiveSelf);
    }

    [Fact]
    public void Music_and_sound_displays_follow_their_switch()
    {
        // Starts with music off, so that both displays are seen: the dim one from the stored
        // value, the lit one after the toggle.
        var (_, popup, _) = Open(p => p.SetInt(Settings.IS_MUSIC_ON_KEY, 0));

        Assert.Equal(popup.DisabledIconColor, popup.MusicIcon!.Color);
        Assert.False(popup.MusicIsOnText!.ActiveSelf);
        Assert.True(popup.MusicIsOffText!.ActiveSelf);
        Assert.Equal(popup.EnabledIconColor, popup.SoundIcon!.Color);
        Assert.True(popup.SoundIsOnText!.ActiveSelf);

        popup.ToggleMusic();

        Assert.Equal(popup.EnabledIconColor, popup.MusicIcon.Color);
        Assert.True(popup.MusicIsOnText.ActiveSelf);
        // DefaultSettings keeps the values of the opening moment and must not change with the
        // working copy, since a cancel goes back to them.
        Assert.False(popup.DefaultSettings.IsMusicOn);
    }

    private static string Describe(SettingsPopup popup)
    {
        var s = popup.Settings;
        // Grouped is asked first, because notifications may count as enabled in that state as well
        // and would then read as plain "on".
        var state = s.IsNotificationGrouped ? "grouped" : s.IsNotificationEnabled ? "on" : "off";
        var onIcon = $"on-icon {(popup.NotificationIsOn!.Color == popup.EnabledIconColor ? "lit" : "dim")} {(popup.NotificationIsOn.GameObject.ActiveSelf ? "shown" : "hidden")}";
        var groupedIcon = $"grouped-icon {(popup.NotificationIsGrouped!.GameObject.ActiveSelf ? "shown" : "hidden")}";
        // Keeps the names of the texts that are active. If two were shown at once, both would be
        // listed, as in "on off", and the comparison would fail.
        var texts = new[] { ("on", popup.NotificationIsOnText!), ("grouped", popup.NotificationIsGroupedText!), ("off", popup.NotificationIsOffText!) }
            .Where(t => t.Item2.ActiveSelf).Select(t => t.Item1);
        return $"{state}: {onIcon}, {groupedIcon}, texts {string.Join(" ", texts)}";
    }
}
