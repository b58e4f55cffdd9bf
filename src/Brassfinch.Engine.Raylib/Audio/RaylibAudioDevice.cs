using Brassfinch.Engine.Audio;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Brassfinch.Engine.Raylib.Audio;

/// <summary>
/// The sound card behind the game: one Raylib stream fed from <see cref="MixingAudioOutput"/> once a
/// frame. The device is opened beside the window, on another thread, because looking for it can
/// take a while; until it is there, or when there is none, the mix moves on silently.
/// </summary>
public sealed class RaylibAudioDevice : IDisposable
{
    // About 46 ms a buffer: short enough for clicks to feel immediate, long enough for a slow frame.
    private const int BUFFER_FRAMES = 2048;

    private readonly MixingAudioOutput _mixer = new();
    private readonly short[] _buffer = new short[BUFFER_FRAMES * MixingAudioOutput.CHANNELS];
    private readonly Task<AudioStream?> _opening;
    private AudioStream _stream;
    private bool _playing;
    private bool _disposed;

    private RaylibAudioDevice() => _opening = Task.Run(OpenStream);

    public IAudioOutput Output => _mixer;

    /// <summary>True once a sound card plays the mix.</summary>
    public bool HasDevice => _playing;

    /// <summary>True while the sound card plays a voice: its buffers then need feeding every few hundredths of a second.</summary>
    public bool IsSounding => _playing && _mixer.ActiveVoiceCount > 0;

    /// <summary>Starts looking for the default device; the game can play sounds at once.</summary>
    public static RaylibAudioDevice Open() => new();

    /// <summary>Once a frame: starts the stream when the device has come up, then refills its played buffers.</summary>
    public unsafe void Pump()
    {
        if (_disposed) return;
        if (!_playing)
        {
            if (!_opening.IsCompletedSuccessfully || _opening.Result is not { } stream) return;
            _stream = stream;
            _mixer.IsDeviceAttached = true;
            _playing = true;
            Fill();
            PlayAudioStream(_stream);
            return;
        }
        Fill();
    }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        try
        {
            _opening.Wait();
        }
        catch (AggregateException)
        {
            return; // nothing was opened
        }
        if (_opening.Result is { } stream)
        {
            UnloadAudioStream(stream);
            CloseAudioDevice();
        }
    }

    private static AudioStream? OpenStream()
    {
        AlsaQuiet.Apply();
        InitAudioDevice();
        if (!IsAudioDeviceReady()) return null;
        SetAudioStreamBufferSizeDefault(BUFFER_FRAMES);
        return LoadAudioStream(MixingAudioOutput.SAMPLE_RATE, 16, MixingAudioOutput.CHANNELS);
    }

    private unsafe void Fill()
    {
        while (IsAudioStreamProcessed(_stream))
        {
            _mixer.Mix(_buffer);
            fixed (short* samples = _buffer)
                UpdateAudioStream(_stream, samples, BUFFER_FRAMES);
        }
    }
}
