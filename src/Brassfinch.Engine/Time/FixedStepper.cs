namespace Brassfinch.Engine.Time;

/// <summary>
/// Turns frame durations into fixed ticks of <see cref="Step"/> seconds. Over any run of frames the
/// ticks' durations add up to the time fed in, less what is still waiting (under one step): no time
/// is lost and none is counted twice. A frame runs at most <see cref="MAX_TICK_TIME_PER_FRAME"/>
/// worth of ticks; after a stall those few ticks are stretched to carry all the time owed, rather
/// than dropping it or making the next frames catch up.
/// </summary>
public sealed class FixedStepper
{
    public const double MAX_TICK_TIME_PER_FRAME = 0.25;

    // A frame of exactly n steps must give n ticks although n * step is rarely exact in binary.
    private const double EPSILON = 1e-9;

    private readonly double _step;
    private readonly int _maxTicksPerFrame;
    private double _fed;
    private double _consumed;

    public FixedStepper(double step)
    {
        if (!(step > 0) || double.IsInfinity(step)) throw new ArgumentOutOfRangeException(nameof(step), step, "The fixed step must be a finite number > 0");
        _step = step;
        _maxTicksPerFrame = Math.Max(1, (int)Math.Floor(MAX_TICK_TIME_PER_FRAME / step + EPSILON));
    }

    public double Step => _step;

    public int MaxTicksPerFrame => _maxTicksPerFrame;

    public long TotalTicks { get; private set; }

    /// <summary>The sum of every tick's duration so far.</summary>
    public double TickedTime => _consumed;

    /// <summary>Time fed in that has not gone into a tick yet (0 &lt;= value &lt; one step).</summary>
    public double Pending => Math.Max(0, _fed - _consumed);

    /// <summary>
    /// Feeds one frame's duration. Returns how many ticks to run now and, in <paramref name="tickDuration"/>,
    /// the duration of each: the step, or more when the frame was longer than the per-frame limit.
    /// </summary>
    public int Advance(double delta, out double tickDuration)
    {
        if (!(delta >= 0) || double.IsInfinity(delta)) throw new ArgumentOutOfRangeException(nameof(delta), delta, "A frame's duration must be a finite number >= 0");
        _fed += delta;
        long due = (long)Math.Floor((_fed - _consumed) / _step + EPSILON);
        if (due <= 0)
        {
            tickDuration = _step;
            return 0;
        }
        double owed = due * _step;
        int ticks = (int)Math.Min(due, _maxTicksPerFrame);
        tickDuration = owed / ticks;
        _consumed += owed;
        TotalTicks += ticks;
        return ticks;
    }
}
