/*
 * Checks the mixer's arithmetic: decibels to gain, named parameters, timed snapshot transitions
 * and the product of gains up the group tree. Parameters are read and written in decibels but
 * blended as linear gains, so many expected values are worked out in gain first. Transitions move
 * only when Update is called, which lets each test choose its own time steps. MusicMixer builds
 * the two-track setup that the transition tests share.
 */
using Brassfinch.Engine.Audio;

namespace Brassfinch.Engine.Tests.Audio;

public class AudioMixerTests
{
    private const float DB = 0.01f;

    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(-80f, 0f)]
    [InlineData(-120f, 0f)]
    [InlineData(-6.0206f, 0.5f)]
    [InlineData(-10f, 0.316228f)]
    [InlineData(20f, 10f)]
    public void Decibels_convert_to_gain_and_back(float db, float gain)
    {
        Assert.Equal(gain, Decibels.ToGain(db), 4);
        // Both -80 and -120 dB have gain 0, so the way back can give only SILENT; Math.Max expects
        // that floor.
        Assert.Equal(Math.Max(db, Decibels.SILENT), Decibels.FromGain(gain), 2);
    }

    [Fact]
    public void The_settings_parameters_are_set_and_read_in_decibels()
    {
        var mixer = AudioMixer.CreateDefault();

        Assert.True(mixer.SetFloat("SoundsVolume", 0f));
        Assert.True(mixer.SetFloat("MusicVolume", -10f));
        Assert.True(mixer.GetFloat("SoundsVolume", out var sounds));
        Assert.True(mixer.GetFloat("MusicVolume", out var music));
        Assert.Equal((0f, -10f), (sounds, music));
        Assert.Equal(0.316228f, mixer.GetGroupGain("Music"), 4);

        // Values below the floor are clamped when stored: -200 reads back as -80, and the group's
        // gain is exactly 0 rather than a tiny number.
        mixer.SetFloat("SoundsVolume", -200f);
        mixer.GetFloat("SoundsVolume", out sounds);
        Assert.Equal(-80f, sounds);
        Assert.Equal(0f, mixer.GetGroupGain("Sounds"));

        // An undeclared parameter is reported by the return value here, unlike the setup calls,
        // which throw.
        Assert.False(mixer.SetFloat("Volume", 0f));
        Assert.False(mixer.GetFloat("Volume", out _));
    }

    /// <summary>
    /// The two snapshots are mirror images, and the starting values equal those of Alarm. A move to
    /// Heart therefore raises one track while it lowers the other.
    /// </summary>
    private static (AudioMixer Mixer, AudioMixerSnapshot Heart, AudioMixerSnapshot Alarm) MusicMixer()
    {
        var mixer = AudioMixer.CreateDefault();
        mixer.AddParameter("HeartVolume", -80f);
        mixer.AddParameter("AlarmVolume", 0f);
        mixer.AddGroup("Heart", "Music", "HeartVolume");
        var heart = mixer.AddSnapshot("Heart", new Dictionary<string, float> { ["HeartVolume"] = 0f, ["AlarmVolume"] = -80f });
        var alarm = mixer.AddSnapshot("Alarm", new Dictionary<string, float> { ["HeartVolume"] = -80f, ["AlarmVolume"] = 0f });
        return (mixer, heart, alarm);
    }

    /// <summary>
    /// NaN stands for a missing parameter, so a misspelt name fails the comparison instead of
    /// passing as 0 dB.
    /// </summary>
    private static float Value(AudioMixer mixer, string name) => mixer.GetFloat(name, out var db) ? db : float.NaN;

    [Fact]
    public void A_snapshot_transition_blends_the_gains_over_its_time()
    {
        var (mixer, heart, _) = MusicMixer();
        mixer.TransitionTo(heart, 1f);
        // Starting a transition changes no value by itself; the first Update does.
        Assert.Equal(-80f, Value(mixer, "HeartVolume"));

        mixer.Update(0.25f);
        // A quarter of the way, Heart's gain is 0.25, or -12.04 dB, and Alarm's is 0.75, or -2.50
        // dB. Blending the decibels themselves would have given -60 and -20.
        Assert.Equal(-12.04f, Value(mixer, "HeartVolume"), DB);
        Assert.Equal(-2.50f, Value(mixer, "AlarmVolume"), DB);

        mixer.Update(0.25f);
        Assert.Equal(-6.02f, Value(mixer, "HeartVolume"), DB);
        Assert.True(mixer.IsTransitioning);

        // The steps add up to 1.1 s, past the 1 s asked for. The blend must stop at the target, so
        // the values are compared without a tolerance.
        mixer.Update(0.6f);
        Assert.Equal(0f, Value(mixer, "HeartVolume"));
        Assert.Equal(-80f, Value(mixer, "AlarmVolume"));
        Assert.False(mixer.IsTransitioning);
        Assert.Same(heart, mixer.CurrentSnapshot);
    }

    [Fact]
    public void A_new_transition_starts_from_where_the_last_one_stopped()
    {
        var (mixer, heart, alarm) = MusicMixer();
        mixer.TransitionTo(heart, 1f);
        mixer.Update(0.5f);

        mixer.TransitionTo(alarm, 1f);
        mixer.Update(0.5f);

        // Both gains stood at 0.5 when the second transition began. Halfway on, Heart has gone
        // from 0.5 towards 0 and is at 0.25, and Alarm from 0.5 towards 1 and is at 0.75.
        Assert.Equal(Decibels.FromGain(0.25f), Value(mixer, "HeartVolume"), DB);
        Assert.Equal(Decibels.FromGain(0.75f), Value(mixer, "AlarmVolume"), DB);
    }

    [Fact]
    public void A_transition_of_no_time_applies_at_once()
    {
        var (mixer, heart, _) = MusicMixer();
        mixer.TransitionTo(heart, 0f);

        Assert.Equal(0f, Value(mixer, "HeartVolume"));
        Assert.False(mixer.IsTransitioning);
    }

    [Fact]
    public void A_parameter_set_by_code_is_left_alone_by_snapshots_until_cleared()
    {
        var (mixer, heart, _) = MusicMixer();
        mixer.SetFloat("HeartVolume", -10f);
        mixer.TransitionTo(heart, 1f);
        mixer.Update(1f);
        // The value set by code hides the snapshot's for this parameter only; AlarmVolume still
        // follows the transition.
        Assert.Equal(-10f, Value(mixer, "HeartVolume"));
        Assert.Equal(-80f, Value(mixer, "AlarmVolume"));

        mixer.ClearFloat("HeartVolume");
        // Clearing uncovers the snapshot's value at once, with no further Update.
        Assert.Equal(0f, Value(mixer, "HeartVolume"));
    }

    [Fact]
    public void Group_gain_multiplies_the_volumes_up_the_tree()
    {
        var (mixer, heart, _) = MusicMixer();
        mixer.SetFloat("MusicVolume", -10f);
        mixer.TransitionTo(heart, 1f);
        mixer.Update(0.5f);

        // Heart is a child of Music: its own blended gain of 0.5 is multiplied by Music's
        // 0.316228, which is -10 dB.
        Assert.Equal(0.316228f * 0.5f, mixer.GetGroupGain("Heart"), 4);
    }

    [Fact]
    public void Unknown_names_in_the_mixer_setup_are_refused_with_the_name()
    {
        var mixer = AudioMixer.CreateDefault();

        Assert.Contains("\"Lyrical\"", Assert.Throws<ArgumentException>(() =>
            mixer.AddSnapshot("Mood", new Dictionary<string, float> { ["Lyrical"] = 0f })).Message);
        Assert.Contains("\"Drums\"", Assert.Throws<ArgumentException>(() => mixer.AddGroup("Track", "Drums", null)).Message);
        Assert.Contains("\"Voices\"", Assert.Throws<ArgumentException>(() => mixer.GetGroupGain("Voices")).Message);
    }
}
