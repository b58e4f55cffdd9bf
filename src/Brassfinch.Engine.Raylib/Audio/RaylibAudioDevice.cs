using Brassfinch.Engine.Audio;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Brassfinch.Engine.Raylib.Audio;

/// <summary>
/// The sound card behind the game: one Raylib stream fed from <see cref="MixingAudioOutput"/> once a
/// frame. Without a device the game gets the silent output, which keeps time the same way.
/// </summary>
public sealed class RaylibAudioDevice : IDisposable
{
    // About 46 ms a buffer: short enough for clicks to feel immediate, long enough for a slow frame.
    private const int BUFFER_FRAMES = 2048;

    private readonly MixingAudioOutput? _mixer;
    private readonly short[] _buffer = new short[BUFFER_FRAMES * MixingAudioOutput.CHANNELS];
    private AudioStream _stream;
    private bool _disposed;

    private RaylibAudioDevice(MixingAudioOutput? mixer, AudioStream stream, IAudioOutput output)
    {
        _mixer = mixer;
        _stream = stream;
        Output = output;
    }

    public IAudioOutput Output { get; }
    public bool HasDevice => _mixer != null;

    /// <summary>Opens the default device; falls back to silence when there is none.</summary>
    public static RaylibAudioDevice Open()
    {
        SetTraceLogLevel(TraceLogLevel.Warning);
        InitAudioDevice();
        if (!IsAudioDeviceReady()) return new RaylibAudioDevice(null, default, new SilentAudioOutput());

        SetAudioStreamBufferSizeDefault(BUFFER_FRAMES);
        var stream = LoadAudioStream(MixingAudioOutput.SAMPLE_RATE, 16, MixingAudioOutput.CHANNELS);
        var mixer = new MixingAudioOutput();
        var device = new RaylibAudioDevice(mixer, stream, mixer);
        device.Pump();
        PlayAudioStream(stream);
        return device;
    }

    /// <summary>Once a frame: refills the stream's buffers that have been played.</summary>
    public unsafe void Pump()
    {
        if (_mixer == null || _disposed) return;
        while (IsAudioStreamProcessed(_stream))
        {
            _mixer.Mix(_buffer);
            fixed (short* samples = _buffer)
                UpdateAudioStream(_stream, samples, BUFFER_FRAMES);
        }
    }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        if (_mixer != null)
        {
            UnloadAudioStream(_stream);
            CloseAudioDevice();
        }
    }
}
