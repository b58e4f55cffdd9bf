/*
 * Checks how settings travel between the preferences, the Settings object and the audio mixer.
 * Load fills a Settings from stored integers and returns it, Save writes them back, and
 * AudioSettings.Apply turns the two sound switches into volumes. The preferences are an in-memory
 * double, so each test decides exactly which keys exist. Values outside the known ones must load
 * as something usable.
 */
using Brassfinch.Core;
using Brassfinch.Engine.Audio;
using Brassfinch.Story.Core;
using Brassfinch.Story;
using Brassfinch.Tests.Support;

namespace Brassfinch.Tests.App;

public sealed class SettingsTests
{
    [Fact]
    public void A_fresh_installation_reads_the_defaults()
    {
        // The store is empty, so each value below is the default for a missing key.
        var settings = new Settings().Load(new TestPreferences());

        Assert.True(settings.IsNotificationEnabled);
        Assert.True(settings.IsNotificationGrouped);
        Assert.Equal(Settings.MESSAGES_DEFAULT_SPEED, settings.MessageSpeedMode);
        Assert.True(settings.IsSoundOn);
        Assert.True(settings.IsMusicOn);
        Assert.Equal((WaitPace.AsTheyHappen, 100, false, false), (settings.WaitPace, settings.TextScale, settings.IsReduceMotion, settings.IsHighContrast));
    }

    /// <summary>
    /// Only the value 1 means on. A test for non-zero would read 2 and -1 as on, and the last two
    /// rows would fail.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    [InlineData(2, false)]
    [InlineData(-1, false)]
    public void A_switch_is_on_exactly_when_stored_as_1(int stored, bool isOn)
    {
        var preferences = new TestPreferences();
        foreach (var key in new[] { Settings.IS_SOUND_ON_KEY, Settings.IS_MUSIC_ON_KEY, Settings.NOTIFICATIONS_ENABLED_KEY, Settings.NOTIFICATIONS_GROUPED_KEY })
            preferences.SetInt(key, stored);

        var settings = new Settings().Load(preferences);

        Assert.Equal([isOn, isOn, isOn, isOn], [settings.IsSoundOn, settings.IsMusicOn, settings.IsNotificationEnabled, settings.IsNotificationGrouped]);
    }

    [Fact]
    public void Save_writes_ones_and_zeros_reads_back_equal_and_a_clone_is_independent()
    {
        var preferences = new TestPreferences();
        // IsMusicOn and IsNotificationEnabled are left out on purpose of the initializer's changes
        // and stay at their default of true.
        var settings = new Settings { IsSoundOn = false, IsNotificationGrouped = false, MessageSpeedMode = MessageSpeed.Fast };

        settings.Save(preferences);
        var loaded = new Settings().Load(preferences);
        var clone = loaded.Clone();
        clone.IsMusicOn = false;

        // The fallback of -1 tells a stored 0 from a key that was not written.
        Assert.Equal(0, preferences.GetInt(Settings.IS_SOUND_ON_KEY, -1));
        Assert.Equal(1, preferences.GetInt(Settings.IS_MUSIC_ON_KEY, -1));
        Assert.Equal((false, true, false, true, MessageSpeed.Fast), (loaded.IsSoundOn, loaded.IsMusicOn, loaded.IsNotificationGrouped, loaded.IsNotificationEnabled, loaded.MessageSpeedMode));
        // The clone's music switch was turned off above; the loaded settings must not follow it.
        Assert.True(loaded.IsMusicOn);
    }

    /// <summary>
    /// The pace knows 0 to 2, so 3 and -1 fall back to AsTheyHappen. The text scale accepts only
    /// listed steps: 125 and 200 are kept, while 175 lies inside the range but becomes 100. The two
    /// switches are on only for 1, so 2 and 7 read as False.
    /// </summary>
    [Theory]
    [InlineData(Settings.WAIT_PACE_KEY, 1, "Shortened")]
    [InlineData(Settings.WAIT_PACE_KEY, 2, "NoWaiting")]
    [InlineData(Settings.WAIT_PACE_KEY, 3, "AsTheyHappen")]
    [InlineData(Settings.WAIT_PACE_KEY, -1, "AsTheyHappen")]
    [InlineData(Settings.TEXT_SCALE_KEY, 125, "125")]
    [InlineData(Settings.TEXT_SCALE_KEY, 200, "200")]
    [InlineData(Settings.TEXT_SCALE_KEY, 175, "100")]
    [InlineData(Settings.TEXT_SCALE_KEY, 0, "100")]
    [InlineData(Settings.REDUCE_MOTION_KEY, 1, "True")]
    [InlineData(Settings.REDUCE_MOTION_KEY, 2, "False")]
    [InlineData(Settings.HIGH_CONTRAST_KEY, 1, "True")]
    [InlineData(Settings.HIGH_CONTRAST_KEY, 7, "False")]
    public void The_pace_and_presentation_keys_read_an_unknown_value_as_the_default_and_survive_a_save(string key, int stored, string expected)
    {
        var preferences = new TestPreferences();
        preferences.SetInt(key, stored);

        var loaded = new Settings().Load(preferences);
        // Turns the property behind the tested key into text, so one theory can compare an enum, a
        // number and switches. The invariant culture keeps the number's text the same on any
        // machine.
        string Read(Settings s) => key switch
        {
            Settings.WAIT_PACE_KEY => s.WaitPace.ToString(),
            Settings.TEXT_SCALE_KEY => s.TextScale.ToString(System.Globalization.CultureInfo.InvariantCulture),
            Settings.REDUCE_MOTION_KEY => s.IsReduceMotion.ToString(),
            _ => s.IsHighContrast.ToString(),
        };
        // A fresh store makes the second load depend on what Save wrote alone. For a stored 175 it
        // receives 100, so the unknown value is not carried on.
        var again = new TestPreferences();
        loaded.Save(again);

        Assert.Equal(expected, Read(loaded));
        Assert.Equal(expected, Read(new Settings().Load(again)));
    }

    /// <summary>
    /// Off is -80 dB for both groups. On is 0 dB for sounds but -10 dB for music, so the two
    /// channels cannot share one "on" value.
    /// </summary>
    [Theory]
    [InlineData(true, true, 0f, -10f)]
    [InlineData(false, false, -80f, -80f)]
    [InlineData(true, false, 0f, -80f)]
    public void The_switches_set_the_mixer_in_decibels(bool sound, bool music, float soundsDb, float musicDb)
    {
        var mixer = AudioMixer.CreateDefault();

        AudioSettings.Apply(mixer, new Settings { IsSoundOn = sound, IsMusicOn = music });

        mixer.GetFloat(AudioMixer.SOUNDS_VOLUME, out var s);
        mixer.GetFloat(AudioMixer.MUSIC_VOLUME, out var m);
        Assert.Equal((soundsDb, musicDb), (s, m));
    }
}
