using Brassfinch.Engine.Audio;

namespace Brassfinch.Engine.Raylib.Audio;

/// <summary>
/// Mixes every playing voice into one stereo 16-bit stream at <see cref="SAMPLE_RATE"/>, on the
/// game's own thread when the device asks for more. A voice ends when the mix has played its
/// last sample. Until a device drives the mix (and for good when there is none) the voices move on
/// with the frame time and are heard by no one, so waiting for a sound to end works the same.
/// Streamed clips (music) are read from their WAV file on first play and kept.
/// </summary>
public sealed class MixingAudioOutput : IAudioOutput
{
    public const int SAMPLE_RATE = 44100;
    public const int CHANNELS = 2;

    private readonly Dictionary<int, MixVoice> _voices = [];
    private readonly Dictionary<string, AudioClip> _readFiles = [];
    // A frame longer than this moves silent voices on by this much only, as a device would drop it.
    private const float MAX_SILENT_STEP = 0.25f;

    private float[] _mix = [];
    private int _nextId = 1;

    public int ActiveVoiceCount => _voices.Count;

    /// <summary>A device pulls the mix through <see cref="Mix"/>; otherwise <see cref="Update"/> moves voices on.</summary>
    public bool IsDeviceAttached { get; set; }

    public VoiceHandle StartVoice(AudioClip clip, bool loop, float gain)
    {
        ArgumentNullException.ThrowIfNull(clip);
        var playable = clip.Samples != null ? clip : ReadFile(clip);
        var handle = new VoiceHandle(_nextId++);
        _voices[handle.Id] = new MixVoice(playable, loop) { Gain = gain };
        return handle;
    }

    public void SetVoiceGain(VoiceHandle voice, float gain)
    {
        if (_voices.TryGetValue(voice.Id, out var v)) v.Gain = gain;
    }

    public void PauseVoice(VoiceHandle voice)
    {
        if (_voices.TryGetValue(voice.Id, out var v)) v.IsPaused = true;
    }

    public void ResumeVoice(VoiceHandle voice)
    {
        if (_voices.TryGetValue(voice.Id, out var v)) v.IsPaused = false;
    }

    public void StopVoice(VoiceHandle voice) => _voices.Remove(voice.Id);

    public bool IsVoiceActive(VoiceHandle voice) => _voices.ContainsKey(voice.Id);

    /// <summary>
    /// Without a device: moves the voices on by the frame's time, unheard and without mixing it (music
    /// playing to no one costs nothing). With one, the device asks through <see cref="Mix"/>.
    /// </summary>
    public void Update(float deltaSeconds)
    {
        if (IsDeviceAttached || _voices.Count == 0 || !(deltaSeconds > 0f)) return;
        var frames = (int)MathF.Round(MathF.Min(deltaSeconds, MAX_SILENT_STEP) * SAMPLE_RATE);
        PlayOn([], frames);
    }

    /// <summary>Fills <paramref name="output"/> (interleaved left, right) with the next stretch of the mix.</summary>
    public void Mix(Span<short> output)
    {
        var frames = output.Length / CHANNELS;
        if (_mix.Length < frames * CHANNELS) _mix = new float[frames * CHANNELS];
        var mix = _mix.AsSpan(0, frames * CHANNELS);
        mix.Clear();

        PlayOn(mix, frames);

        for (var i = 0; i < mix.Length; i++)
            output[i] = (short)Math.Clamp(MathF.Round(mix[i] * short.MaxValue), short.MinValue, short.MaxValue);
        output[mix.Length..].Clear();
    }

    // Plays every voice that is not paused on by the frames, into the mix or (none given) unheard; drops the ones that ended.
    private void PlayOn(Span<float> mix, int frames)
    {
        List<int>? ended = null;
        foreach (var (id, voice) in _voices)
        {
            if (voice.IsPaused) continue;
            var goesOn = mix.IsEmpty ? voice.Skip(frames) : voice.MixInto(mix, frames);
            if (!goesOn) (ended ??= []).Add(id);
        }
        if (ended != null)
            foreach (var id in ended) _voices.Remove(id);
    }

    private AudioClip ReadFile(AudioClip clip)
    {
        var path = clip.FilePath ?? throw new InvalidDataException($"Sound \"{clip}\" has neither samples nor a file");
        if (_readFiles.TryGetValue(path, out var read)) return read;
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new InvalidDataException($"Sound file \"{path}\" cannot be read: {e.Message}", e);
        }
        read = AudioClip.FromWav(clip.Name, clip.Category, bytes, path);
        _readFiles[path] = read;
        return read;
    }
}
