using System.Diagnostics;

namespace Brassfinch.Story.Terminal;

/// <summary>The terminal's time: real seconds for a player, a clock that only moves when told for autoplay and tests.</summary>
public interface ITerminalClock
{
    /// <summary>Seconds since some fixed moment.</summary>
    double Now { get; }

    /// <summary>Lets time pass between two frames.</summary>
    void Sleep(double seconds);
}

/// <summary>The wall clock, for a player at the terminal.</summary>
public sealed class RealTerminalClock : ITerminalClock
{
    private readonly Stopwatch _watch = Stopwatch.StartNew();

    public double Now => _watch.Elapsed.TotalSeconds;

    public void Sleep(double seconds) => Thread.Sleep(TimeSpan.FromSeconds(seconds));
}

/// <summary>Time that passes only by <see cref="Sleep"/>: no real waiting.</summary>
public sealed class ManualTerminalClock : ITerminalClock
{
    public double Now { get; private set; }

    public void Sleep(double seconds) => Now += seconds;
}
