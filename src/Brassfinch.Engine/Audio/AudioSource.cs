namespace Brassfinch.Engine.Audio;

/// <summary>
/// Plays one clip at a time (looping or not) into a mixer group, plus any number of overlapping
/// one-shots. Created by <see cref="AudioSystem.CreateSource"/>.
/// </summary>
public sealed class AudioSource
{
    private readonly AudioSystem _system;
    private readonly List<(VoiceHandle Voice, float Scale, float Gain)> _oneShots = [];
    private AudioClip? _clip;
    private string _outputGroup = "";
    private float _volume = 1f;
    private VoiceHandle? _voice;
    private float _voiceGain;

    internal AudioSource(AudioSystem system, string outputGroup)
    {
        _system = system;
        OutputGroup = outputGroup;
    }

    /// <summary>Changing the clip stops what the source was playing.</summary>
    public AudioClip? Clip
    {
        get => _clip;
        set
        {
            if (ReferenceEquals(_clip, value))
                return;
            StopMain();
            _clip = value;
        }
    }

    /// <summary>Linear volume, 0..1.</summary>
    public float Volume
    {
        get => _volume;
        set => _volume = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Read when <see cref="Play"/> starts the clip.</summary>
    public bool Loop { get; set; }

    public string OutputGroup
    {
        get => _outputGroup;
        set
        {
            _system.Mixer.GetGroup(value);
            _outputGroup = value;
        }
    }

    public bool IsPaused { get; private set; }

    /// <summary>True while the clip plays (not paused, not ended); one-shots do not count.</summary>
    public bool IsPlaying => _voice is { } v && !IsPaused && _system.Output.IsVoiceActive(v);

    /// <summary>The gain the source's clip is played at: volume times the group's gain.</summary>
    public float EffectiveGain => _volume * _system.Mixer.GetGroupGain(_outputGroup);

    /// <summary>Starts the clip from its beginning (again, when it was playing).</summary>
    public void Play()
    {
        StopMain();
        if (_clip == null)
            return;
        _voiceGain = EffectiveGain;
        _voice = _system.Output.StartVoice(_clip, Loop, _voiceGain);
    }

    /// <summary>Plays a clip over whatever the source plays, at <paramref name="volumeScale"/> times its volume.</summary>
    public void PlayOneShot(AudioClip clip, float volumeScale = 1f)
    {
        var gain = EffectiveGain * volumeScale;
        _oneShots.Add((_system.Output.StartVoice(clip, false, gain), volumeScale, gain));
    }

    public void Pause()
    {
        if (_voice is { } v && !IsPaused)
        {
            _system.Output.PauseVoice(v);
            IsPaused = true;
        }
    }

    public void UnPause()
    {
        if (_voice is { } v && IsPaused)
        {
            _system.Output.ResumeVoice(v);
            IsPaused = false;
        }
    }

    /// <summary>Stops the clip and every one-shot.</summary>
    public void Stop()
    {
        StopMain();
        foreach (var shot in _oneShots)
            _system.Output.StopVoice(shot.Voice);
        _oneShots.Clear();
    }

    // Ended voices are dropped; the others get the gain of this frame when it changed.
    internal void Refresh()
    {
        var output = _system.Output;
        var gain = EffectiveGain;
        if (_voice is { } v)
        {
            if (!output.IsVoiceActive(v))
            {
                _voice = null;
                IsPaused = false;
            }
            else if (gain != _voiceGain)
            {
                output.SetVoiceGain(v, gain);
                _voiceGain = gain;
            }
        }
        _oneShots.RemoveAll(s => !output.IsVoiceActive(s.Voice));
        for (var i = 0; i < _oneShots.Count; i++)
        {
            var shot = _oneShots[i];
            var shotGain = gain * shot.Scale;
            if (shotGain == shot.Gain)
                continue;
            output.SetVoiceGain(shot.Voice, shotGain);
            _oneShots[i] = shot with { Gain = shotGain };
        }
    }

    private void StopMain()
    {
        if (_voice is { } v)
            _system.Output.StopVoice(v);
        _voice = null;
        IsPaused = false;
    }
}
