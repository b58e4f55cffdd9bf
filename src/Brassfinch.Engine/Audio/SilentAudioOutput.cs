namespace Brassfinch.Engine.Audio;

/// <summary>
/// An output without a device: voices advance with the frame time and end when their clip would
/// have ended, so everything that waits for a sound behaves as with speakers. Tests read what played.
/// </summary>
public sealed class SilentAudioOutput : IAudioOutput
{
    private readonly Dictionary<int, SilentVoice> _voices = [];
    private readonly List<string> _started = [];
    private int _nextId = 1;

    /// <summary>The voices now active, in start order.</summary>
    public IEnumerable<SilentVoice> Voices => _voices.Values.OrderBy(v => v.Handle.Id);

    /// <summary>Every clip started so far, as "Category/Name" (or just the name when it has no category).</summary>
    public IReadOnlyList<string> Started => _started;

    public SilentVoice? Find(VoiceHandle voice) => _voices.GetValueOrDefault(voice.Id);

    public VoiceHandle StartVoice(AudioClip clip, bool loop, float gain)
    {
        var handle = new VoiceHandle(_nextId++);
        _voices[handle.Id] = new SilentVoice(handle, clip, loop) { Gain = gain };
        _started.Add(clip.ToString());
        return handle;
    }

    public void SetVoiceGain(VoiceHandle voice, float gain)
    {
        if (Find(voice) is { } v)
            v.Gain = gain;
    }

    public void PauseVoice(VoiceHandle voice)
    {
        if (Find(voice) is { } v)
            v.IsPaused = true;
    }

    public void ResumeVoice(VoiceHandle voice)
    {
        if (Find(voice) is { } v)
            v.IsPaused = false;
    }

    public void StopVoice(VoiceHandle voice) => _voices.Remove(voice.Id);

    public bool IsVoiceActive(VoiceHandle voice) => _voices.ContainsKey(voice.Id);

    public void Update(float deltaSeconds)
    {
        foreach (var voice in _voices.Values.ToList())
        {
            if (voice.IsPaused)
                continue;
            voice.Position += deltaSeconds;
            if (voice.Clip.Duration is not { } length)
                continue;
            if (voice.Loop)
                voice.Position = length > 0 ? voice.Position % length : 0;
            else if (voice.Position >= length)
                _voices.Remove(voice.Handle.Id);
        }
    }
}

/// <summary>A voice of the silent output: what would be heard, and how loud.</summary>
public sealed class SilentVoice(VoiceHandle handle, AudioClip clip, bool loop)
{
    public VoiceHandle Handle { get; } = handle;
    public AudioClip Clip { get; } = clip;
    public bool Loop { get; } = loop;
    public float Gain { get; set; }
    public bool IsPaused { get; set; }

    /// <summary>Seconds played.</summary>
    public float Position { get; set; }
}
