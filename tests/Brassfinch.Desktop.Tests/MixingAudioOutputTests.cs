/*
 * Drives MixingAudioOutput without a sound card: a test starts voices on short made-up clips,
 * pulls samples with Mix and compares them with values worked out by hand. Time passes in two
 * ways. Mix moves voices on by the frames it fills, and Update moves them on by seconds while no
 * device is attached. The last test holds the two ways against each other.
 */
using Brassfinch.Engine.Audio;
using Brassfinch.Engine.Raylib.Audio;

namespace Brassfinch.Desktop.Tests;

public class MixingAudioOutputTests
{
    private const int RATE = MixingAudioOutput.SAMPLE_RATE;

    /// <summary>
    /// Fills a clip with one repeated value, so a mixed sample shows directly which voices sounded
    /// and at what gain. The array holds frames * channels samples, because a frame is one sample
    /// per channel.
    /// </summary>
    private static AudioClip Constant(short value, int frames, int sampleRate = RATE, int channels = 1) =>
        AudioClip.FromPcm("Tone", "Test", sampleRate, channels, Enumerable.Repeat(value, frames * channels).ToArray());

    /// <summary>
    /// Pulls the given number of frames and moves the voices on by as much. The result is
    /// interleaved left and right, so frame f starts at index f * 2 and 60 frames give 120 samples.
    /// </summary>
    private static short[] Mix(MixingAudioOutput output, int frames)
    {
        var buffer = new short[frames * MixingAudioOutput.CHANNELS];
        output.Mix(buffer);
        return buffer;
    }

    [Fact]
    public void A_voice_plays_at_its_gain_on_both_sides_and_ends_with_its_last_sample()
    {
        var output = new MixingAudioOutput();
        var voice = output.StartVoice(Constant(10000, 100), loop: false, gain: 0.5f);

        var first = Mix(output, 60);
        Assert.All(first, s => Assert.Equal(5000, s));
        Assert.True(output.IsVoiceActive(voice));

        var second = Mix(output, 60);
        Assert.All(second[..80], s => Assert.Equal(5000, s)); // 40 frames left of 100
        Assert.All(second[80..], s => Assert.Equal(0, s));
        Assert.False(output.IsVoiceActive(voice));
    }

    [Fact]
    public void Voices_add_up_and_the_sum_is_clipped_not_wrapped()
    {
        var output = new MixingAudioOutput();
        output.StartVoice(Constant(30000, 50), false, 1f);
        output.StartVoice(Constant(30000, 50), false, 1f);

        // 30000 + 30000 is 60000, above the 32767 a short can hold; a plain cast would wrap it to
        // -5536.
        Assert.All(Mix(output, 10), s => Assert.Equal(short.MaxValue, s));
    }

    [Fact]
    public void A_looping_voice_goes_on_and_a_paused_one_keeps_its_place()
    {
        var output = new MixingAudioOutput();
        var looping = output.StartVoice(Constant(1000, 30), loop: true, gain: 1f);
        var paused = output.StartVoice(Constant(2000, 30), loop: false, gain: 1f);
        output.PauseVoice(paused);

        // 100 frames take the 30-frame loop round three times and 10 frames on. The paused voice
        // adds nothing here, or the samples would be 3000, yet it still counts as active.
        Assert.All(Mix(output, 100), s => Assert.Equal(1000, s));
        Assert.True(output.IsVoiceActive(looping));
        Assert.True(output.IsVoiceActive(paused));

        output.StopVoice(looping);
        output.ResumeVoice(paused);
        var resumed = Mix(output, 40);
        Assert.All(resumed[..60], s => Assert.Equal(2000, s)); // all 30 frames are still to play
        Assert.All(resumed[60..], s => Assert.Equal(0, s));
        Assert.Equal(0, output.ActiveVoiceCount);
    }

    [Fact]
    public void A_clip_at_another_rate_lasts_as_long_in_seconds()
    {
        var output = new MixingAudioOutput();
        var voice = output.StartVoice(Constant(4000, 220, sampleRate: RATE / 2), false, 1f); // 10 ms

        var mixed = Mix(output, 500);

        var sounding = Enumerable.Range(0, 500).Count(f => mixed[f * 2] != 0);
        // 220 frames at half the output rate fill about 440 output frames; one frame either way is
        // allowed for rounding at the end.
        Assert.InRange(sounding, 439, 441);
        Assert.False(output.IsVoiceActive(voice));
    }

    [Fact]
    public void A_stereo_clip_keeps_its_sides()
    {
        var output = new MixingAudioOutput();
        output.StartVoice(AudioClip.FromPcm("Pan", "Test", RATE, 2, [100, -100, 100, -100]), false, 1f);

        Assert.Equal([100, -100, 100, -100], Mix(output, 2));
    }

    [Fact]
    public void A_streamed_clip_is_read_from_its_file_and_a_missing_one_is_named()
    {
        var output = new MixingAudioOutput();
        var missing = Path.Combine(Path.GetTempPath(), "no-such-music-" + Guid.NewGuid().ToString("N") + ".wav");

        var e = Assert.Throws<InvalidDataException>(() => output.StartVoice(AudioClip.FromFile("Theme", "Music", missing), true, 1f));
        Assert.Contains(missing, e.Message);

        // Whichever file is listed first will do, but the folder must hold at least one .wav or
        // First throws.
        var music = Directory.GetFiles(Path.Combine(RepoPaths.Root, "data", "Music"), "*.wav").First();
        var voice = output.StartVoice(AudioClip.FromFile("Theme", "Music", music), true, 1f);
        // One sample other than zero in the whole stretch is enough, so a quiet opening does not
        // fail the test.
        Assert.Contains(Mix(output, 44100), s => s != 0);
        Assert.True(output.IsVoiceActive(voice));
    }

    [Fact]
    public void Without_a_device_voices_move_on_with_the_frame_time()
    {
        var output = new MixingAudioOutput();
        var voice = output.StartVoice(Constant(1000, RATE / 10), false, 1f); // 0.1 s

        output.Update(0.05f);
        Assert.True(output.IsVoiceActive(voice));
        output.Update(0.06f);
        Assert.False(output.IsVoiceActive(voice));

        // Once a device pulls the mix, frame time no longer moves voices on by itself.
        output.IsDeviceAttached = true;
        var played = output.StartVoice(Constant(1000, RATE / 10), false, 1f);
        // A full second is ten times the clip's length, so the voice would be over if Update still
        // moved it on.
        output.Update(1f);
        Assert.True(output.IsVoiceActive(played));
    }

    [Theory]
    [InlineData(false, RATE, 441)] // moved on to the middle of the clip
    [InlineData(true, RATE, 1323)] // around the loop's end and on
    [InlineData(true, RATE / 2, 1764)] // at another rate, around the loop twice
    [InlineData(false, RATE, 2205)] // past the end: the voice is over
    public void A_voice_moved_on_unheard_goes_on_where_mixing_it_would_have(bool loop, int sampleRate, int framesMovedOn)
    {
        // Neighbouring frames differ by 30, so landing one frame off shows in the comparison. The
        // top value, 999 * 30 = 29970, still fits a short.
        var ramp = AudioClip.FromPcm("Ramp", "Test", sampleRate, 1, Enumerable.Range(0, 1000).Select(i => (short)(i * 30)).ToArray());
        var mixed = new MixingAudioOutput();
        var mixedVoice = mixed.StartVoice(ramp, loop, 1f);
        var unheard = new MixingAudioOutput();
        var unheardVoice = unheard.StartVoice(ramp, loop, 1f);

        Mix(mixed, framesMovedOn);
        // Update must come before IsDeviceAttached is set, since it leaves voices where they are
        // afterwards. At the full rate, 1323 frames leave the loop at 1323 - 1000 = 323. At half
        // rate, 1764 output frames are 882 clip frames, and the 300 compared below run over the
        // loop's end.
        unheard.Update(framesMovedOn / (float)RATE);
        unheard.IsDeviceAttached = true;

        Assert.Equal(mixed.IsVoiceActive(mixedVoice), unheard.IsVoiceActive(unheardVoice));
        Assert.Equal(Mix(mixed, 300), Mix(unheard, 300));
    }
}
