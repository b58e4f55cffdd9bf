using System.Diagnostics;

namespace Brassfinch.Desktop;

/// <summary>How long ago the process started, as the operating system recorded it.</summary>
public static class ColdStart
{
    public static TimeSpan SinceProcessStart()
    {
        using var process = Process.GetCurrentProcess();
        return DateTime.Now - process.StartTime;
    }
}
