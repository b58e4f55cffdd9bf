/*
 * Runs AudioSystem on a silent output that keeps its voices in lists, so playback can be checked
 * without a sound device. A SoundLibrary or an audio source starts voices, the mixer decides their
 * gain, and _audio.Update moves time, transitions and clip positions on. The test framework builds
 * a new instance for each test, so the output, mixer and log are never shared between tests.
 */
using Brassfinch.Engine.Audio;
using Brassfinch.Engine.IO;
using Brassfinch.Engine.Logging;

namespace Brassfinch.Engine.Tests.Audio;

public class AudioPlaybackTests
{
    private readonly SilentAudioOutput _output = new();
    private readonly AudioSystem _audio;
    private readonly MemoryLog _log = new();

    public AudioPlaybackTests() => _audio = new AudioSystem(_output, AudioMixer.CreateDefault());

    // A tenth of a second at 100 frames per second.
    private static AudioClip Clip(string name, string category = "General") =>
        AudioClip.FromPcm(name, category, 100, 1, new short[10]);

    [Fact]
    public void A_library_sound_plays_once_at_the_sounds_volume_and_ends_with_its_clip()
    {
        var library = new SoundLibrary(_audio, _log);
        library.Add(Clip("ChatMessage"));
        _audio.Mixer.SetFloat("SoundsVolume", -6.0206f);

        library.Play("General", "ChatMessage");

        var voice = Assert.Single(_output.Voices);
        Assert.Equal("General/ChatMessage", voice.Clip.ToString());
        Assert.False(voice.Loop);
        Assert.Equal(0.5f, voice.Gain, 3);

        // The clip lasts 0.1 s. After the first half the voice is still there; the second half
        // reaches the end and removes it.
        _audio.Update(0.05f);
        Assert.Single(_output.Voices);
        _audio.Update(0.05f);
        Assert.Empty(_output.Voices);
    }

    [Fact]
    public void An_unknown_sound_is_skipped_with_one_warning()
    {
        var library = new SoundLibrary(_audio, _log);

        library.Play("Swing", "Swing");
        library.Play("Swing", "Swing");

        Assert.Empty(_output.Started);
        // The second miss of the same name adds no line, so a sound asked for again and again does
        // not flood the log.
        Assert.Equal(["Unknown sound: Swing/Swing"], _log.Messages(LogLevel.Warning));
    }

    [Fact]
    public void Sounds_are_loaded_from_category_folders()
    {
        var files = new MemoryFileStore();
        files.CreateDirectory("/data/Sounds/General");
        files.CreateDirectory("/data/Sounds/Swing");
        files.WriteAllBytes("/data/Sounds/General/ChatMessage.wav", WavBuilder.Pcm16(8000, 1, 1, 2));
        // Only the sound files count: this text file lies in a category folder, yet LoadFolder
        // returns 2.
        files.WriteAllBytes("/data/Sounds/General/readme.txt", [1]);
        files.WriteAllBytes("/data/Sounds/Swing/Swing.wav", WavBuilder.Pcm16(8000, 1, 3));
        var library = new SoundLibrary(_audio, _log);

        Assert.Equal(2, library.LoadFolder(files, "/data/Sounds"));
        Assert.True(library.Contains("General", "ChatMessage"));
        Assert.True(library.Contains("Swing", "Swing"));
        Assert.Equal(["General", "Swing"], library.Categories);
        // A missing folder loads nothing and is no error.
        Assert.Equal(0, library.LoadFolder(files, "/data/NoSounds"));
    }

    [Fact]
    public void A_music_source_loops_and_follows_the_music_volume_and_snapshots()
    {
        _audio.Mixer.AddParameter("HeartVolume", -80f);
        _audio.Mixer.AddGroup("Heart", "Music", "HeartVolume");
        var heart = _audio.Mixer.AddSnapshot("Heart", new Dictionary<string, float> { ["HeartVolume"] = 0f });
        _audio.Mixer.SetFloat("MusicVolume", -10f);
        var track = _audio.CreateSource("Heart", AudioClip.FromFile("Heart", "Music", "/data/Music/Heart.ogg"));
        track.Loop = true;
        track.Play();
        var voice = Assert.Single(_output.Voices);
        // The voice has started although its group is at -80 dB. It has to run silently so that a
        // later snapshot can fade it in.
        Assert.Equal(0f, voice.Gain);

        _audio.Mixer.TransitionTo(heart, 1f);
        _audio.Update(0.5f);
        // Halfway through the fade the Heart group has gain 0.5, multiplied by 0.316228 from the
        // Music group above it.
        Assert.Equal(0.316228f * 0.5f, voice.Gain, 4);

        _audio.Update(100f);
        Assert.True(track.IsPlaying);
        Assert.Equal(0.316228f, voice.Gain, 4);

        _audio.Mixer.SetFloat("MusicVolume", -80f);
        // A volume change reaches a voice that is already playing through Update.
        _audio.Update(0.016f);
        Assert.Equal(0f, voice.Gain);
    }

    [Fact]
    public void A_source_pauses_resumes_restarts_and_stops()
    {
        var source = _audio.CreateSource("Sounds", Clip("Panel"));
        source.Volume = 0.5f;

        source.Play();
        source.Pause();
        // This step is ten times the clip's length; a paused voice that still advanced would have
        // ended and could not be resumed.
        _audio.Update(1f);
        Assert.False(source.IsPlaying);
        Assert.True(source.IsPaused);

        source.UnPause();
        Assert.True(source.IsPlaying);
        // The voice is now 0.06 s into its clip, so position 0 after the next Play shows a
        // restart, and the single voice shows that no second copy was laid over it.
        _audio.Update(0.06f);
        source.Play();
        Assert.Equal(0f, Assert.Single(_output.Voices).Position);
        Assert.Equal(0.5f, _output.Voices.Single().Gain);

        source.PlayOneShot(Clip("Check"), 0.5f);
        // The one-shot's own 0.5 is multiplied by the source's volume of 0.5. It runs as a second
        // voice of the same source, and Stop ends both.
        Assert.Equal(0.25f, _output.Voices.Last().Gain);
        source.Stop();
        Assert.Empty(_output.Voices);
        Assert.False(source.IsPlaying);
    }
}
