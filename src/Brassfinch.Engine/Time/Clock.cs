namespace Brassfinch.Engine.Time;

/// <summary>
/// The one clock of the engine, stepped by the host once per frame with the real time that passed.
/// Inside FixedUpdate, <see cref="DeltaTime"/> is the fixed step; <see cref="UnscaledDeltaTime"/> is
/// always the real duration of the current frame.
/// </summary>
public sealed class Clock
{
    public const float FIXED_DELTA_TIME = 1f / 60f;

    /// <summary>The fixed step in full precision, for counting ticks against elapsed time.</summary>
    public const double FIXED_DELTA_TIME_PRECISE = 1.0 / 60.0;

    private float _timeScale = 1f;
    private float _frameDelta;
    private float _tickDelta = FIXED_DELTA_TIME;

    public float DeltaTime => InFixedTimeStep ? _tickDelta : _frameDelta;
    public float UnscaledDeltaTime { get; private set; }

    /// <summary>Scales game time (and the fixed ticks); 0 freezes it. Real time is not scaled.</summary>
    public float TimeScale
    {
        get => _timeScale;
        set
        {
            if (!(value >= 0f) || float.IsInfinity(value)) throw new ArgumentOutOfRangeException(nameof(value), value, "Time scale must be a finite number >= 0");
            _timeScale = value;
        }
    }

    public double TimeAsDouble { get; private set; }
    public double UnscaledTimeAsDouble { get; private set; }
    public float Time => (float)TimeAsDouble;
    public float UnscaledTime => (float)UnscaledTimeAsDouble;

    /// <summary>The duration of the current (or last) tick: the fixed step, longer only in a frame that
    /// had more time than its ticks may take (see <see cref="FixedStepper"/>).</summary>
    public float FixedDeltaTime => _tickDelta;
    public double FixedTimeAsDouble { get; private set; }
    public float FixedTime => (float)FixedTimeAsDouble;

    /// <summary>Frames begun so far; the first frame is 1.</summary>
    public int FrameCount { get; private set; }

    public bool InFixedTimeStep { get; private set; }

    internal void BeginFrame(float unscaledDelta)
    {
        if (!(unscaledDelta >= 0f) || float.IsInfinity(unscaledDelta))
            throw new ArgumentOutOfRangeException(nameof(unscaledDelta), unscaledDelta, "A frame's duration must be a finite number of seconds >= 0");
        FrameCount++;
        UnscaledDeltaTime = unscaledDelta;
        _frameDelta = unscaledDelta * _timeScale;
        UnscaledTimeAsDouble += unscaledDelta;
        TimeAsDouble += _frameDelta;
    }

    internal void EnterFixedStep(double tickDuration)
    {
        InFixedTimeStep = true;
        _tickDelta = (float)tickDuration;
        FixedTimeAsDouble += tickDuration;
    }

    internal void ExitFixedStep() => InFixedTimeStep = false;
}
