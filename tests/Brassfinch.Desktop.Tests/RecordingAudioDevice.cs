using Brassfinch.Engine.Audio;
using Brassfinch.Engine.Raylib.Audio;

namespace Brassfinch.Desktop.Tests;

/// <summary>
/// A sound card that writes to memory: the desktop's own mixing output, pulled once a frame for as
/// much sound as the frame lasted, as the real device would. It keeps the loudest sample heard since
/// the last <see cref="Listen"/> and every clip started, as "Category/Name".
/// </summary>
internal sealed class RecordingAudioDevice : IAudioOutput
{
    private readonly MixingAudioOutput _mix = new() { IsDeviceAttached = true };
    private readonly List<string> _started = [];
    private short[] _buffer = [];
    private int _peak;

    public IReadOnlyList<string> Started => _started;

    /// <summary>The loudest sample since the last call, then starts listening afresh.</summary>
    public int Listen()
    {
        var peak = _peak;
        _peak = 0;
        return peak;
    }

    public VoiceHandle StartVoice(AudioClip clip, bool loop, float gain)
    {
        _started.Add(clip.ToString());
        return _mix.StartVoice(clip, loop, gain);
    }

    public void SetVoiceGain(VoiceHandle voice, float gain) => _mix.SetVoiceGain(voice, gain);

    public void PauseVoice(VoiceHandle voice) => _mix.PauseVoice(voice);

    public void ResumeVoice(VoiceHandle voice) => _mix.ResumeVoice(voice);

    public void StopVoice(VoiceHandle voice) => _mix.StopVoice(voice);

    public bool IsVoiceActive(VoiceHandle voice) => _mix.IsVoiceActive(voice);

    public void Update(float deltaSeconds)
    {
        var samples = (int)MathF.Round(deltaSeconds * MixingAudioOutput.SAMPLE_RATE) * MixingAudioOutput.CHANNELS;
        if (_buffer.Length < samples)
            _buffer = new short[samples];
        var heard = _buffer.AsSpan(0, samples);
        _mix.Mix(heard);
        foreach (var sample in heard)
            _peak = Math.Max(_peak, Math.Abs((int)sample));
    }
}
