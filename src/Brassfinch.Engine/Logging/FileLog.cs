using System.Globalization;
using Brassfinch.Engine.IO;

namespace Brassfinch.Engine.Logging;

/// <summary>
/// Appends time-stamped lines to a log file. A log must never bring the game down, so the first
/// failed append switches the file log off for the rest of the run.
/// </summary>
public sealed class FileLog(ITextAppender files, string path, Func<DateTime> clock, LogLevel minimumLevel = LogLevel.Info) : ILog
{
    public LogLevel MinimumLevel { get; set; } = minimumLevel;

    public string FilePath { get; } = path;

    public bool IsBroken { get; private set; }

    public void Write(LogLevel level, string message)
    {
        if (level < MinimumLevel || IsBroken)
            return;
        var stamp = clock().ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);
        try
        {
            files.AppendAllText(FilePath, $"{stamp} {new LogEntry(level, message)}\n");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            IsBroken = true;
        }
    }
}
