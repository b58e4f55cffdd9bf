using Brassfinch.Core;
using Brassfinch.Engine.Audio;
using Brassfinch.Story.Core;
using Brassfinch.Tests.Support;

namespace Brassfinch.Tests.App;

public sealed class SettingsTests
{
    [Fact]
    public void A_fresh_installation_reads_the_defaults()
    {
        var settings = new Settings().Load(new TestPreferences());

        Assert.True(settings.IsNotificationEnabled);
        Assert.True(settings.IsNotificationGrouped);
        Assert.Equal(Settings.MESSAGES_DEFAULT_SPEED, settings.MessageSpeedMode);
        Assert.True(settings.IsSoundOn);
        Assert.True(settings.IsMusicOn);
    }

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
        var settings = new Settings { IsSoundOn = false, IsNotificationGrouped = false, MessageSpeedMode = 1 };

        settings.Save(preferences);
        var loaded = new Settings().Load(preferences);
        var clone = loaded.Clone();
        clone.IsMusicOn = false;

        Assert.Equal(0, preferences.GetInt(Settings.IS_SOUND_ON_KEY, -1));
        Assert.Equal(1, preferences.GetInt(Settings.IS_MUSIC_ON_KEY, -1));
        Assert.Equal((false, true, false, true, 1), (loaded.IsSoundOn, loaded.IsMusicOn, loaded.IsNotificationGrouped, loaded.IsNotificationEnabled, loaded.MessageSpeedMode));
        Assert.True(loaded.IsMusicOn);
    }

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
