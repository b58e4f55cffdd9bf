using System.Diagnostics;

namespace Brassfinch.Tests.Notifications;

/// <summary>A private session bus: Debian's dbus-daemon started for one test, stopped when it is disposed.</summary>
public sealed class SessionBus : IDisposable
{
    public const string DAEMON = "dbus-daemon";

    private readonly Process _daemon;
    private readonly string _folder;

    public SessionBus()
    {
        _folder = Directory.CreateTempSubdirectory("brassfinch-bus-").FullName;
        var start = new ProcessStartInfo(DAEMON)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var argument in new[] { "--session", "--nofork", "--nosyslog", "--print-address=1", $"--address=unix:path={Path.Join(_folder, "bus")}" })
            start.ArgumentList.Add(argument);
        _daemon = Process.Start(start) ?? throw new InvalidOperationException($"{DAEMON} did not start");
        // The daemon prints its address once it listens.
        Address = _daemon.StandardOutput.ReadLine() ?? throw new InvalidOperationException($"{DAEMON} ended: {_daemon.StandardError.ReadToEnd()}");
    }

    public string Address { get; }

    /// <summary>The daemon is on this machine (CI installs it); without it the bus tests say so and skip.</summary>
    public static bool CanStart { get; } = FindDaemon();

    public void Dispose()
    {
        if (!_daemon.HasExited)
            _daemon.Kill();
        _daemon.WaitForExit();
        _daemon.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    private static bool FindDaemon() =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator)
            .Any(folder => folder.Length > 0 && File.Exists(Path.Join(folder, DAEMON)));
}

/// <summary>A test that needs a real session bus; skipped, with the reason, only where dbus-daemon is not installed.</summary>
public sealed class SessionBusFactAttribute : FactAttribute
{
    public SessionBusFactAttribute()
    {
        if (!SessionBus.CanStart)
            Skip = $"{SessionBus.DAEMON} is not installed (apt-get install dbus): the desktop notification tests need a real session bus";
    }
}
