using Brassfinch.Engine.Audio;

namespace Brassfinch.Engine.Raylib.Audio;

/// <summary>One clip being played into the mix: its place in the clip, read with linear resampling.</summary>
internal sealed class MixVoice(AudioClip clip, bool loop)
{
    private readonly short[] _samples = clip.Samples ?? [];
    private readonly int _channels = clip.Channels;
    private readonly int _frameCount = clip.FrameCount;
    private readonly double _step = clip.SampleRate / (double)MixingAudioOutput.SAMPLE_RATE;
    private double _position;

    public float Gain { get; set; }
    public bool IsPaused { get; set; }

    /// <summary>Adds the next <paramref name="frames"/> stereo frames; false once the clip has ended.</summary>
    public bool MixInto(Span<float> mix, int frames)
    {
        if (_frameCount == 0) return false;
        const float SCALE = 1f / short.MaxValue;
        var gain = Gain * SCALE;
        for (var f = 0; f < frames; f++)
        {
            if (_position >= _frameCount)
            {
                if (!loop) return false;
                _position %= _frameCount;
            }
            var index = (int)_position;
            var t = (float)(_position - index);
            var next = index + 1 < _frameCount ? index + 1 : loop ? 0 : index;
            var left = Sample(index, 0, next, t);
            var right = _channels > 1 ? Sample(index, 1, next, t) : left;
            mix[f * 2] += left * gain;
            mix[f * 2 + 1] += right * gain;
            _position += _step;
        }
        return loop || _position < _frameCount;
    }

    /// <summary>Moves on by <paramref name="frames"/> stereo frames unheard, as mixing them would; false once the clip has ended.</summary>
    public bool Skip(int frames)
    {
        if (_frameCount == 0) return false;
        _position += frames * _step;
        if (_position < _frameCount) return true;
        if (!loop) return false;
        _position %= _frameCount;
        return true;
    }

    private float Sample(int frame, int channel, int nextFrame, float t)
    {
        float a = _samples[frame * _channels + channel];
        float b = _samples[nextFrame * _channels + channel];
        return a + (b - a) * t;
    }
}
