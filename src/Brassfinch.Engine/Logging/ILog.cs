/*
 * Defines the logging contract, with extension methods that forward to Write at a fixed level.
 */
namespace Brassfinch.Engine.Logging;

/// <summary>
/// Declaration order is severity order: logs compare levels with their minimum using &gt;= or &lt;,
/// so reordering changes what gets filtered.
/// </summary>
public enum LogLevel
{
    Debug,
    Info,
    Warning,
    Error,
}

/// <summary>The game's log. Tests read what was written through an in-memory log.</summary>
public interface ILog
{
    void Write(LogLevel level, string message);
}

public static class LogExtensions
{
    public static void Debug(this ILog log, string message) => log.Write(LogLevel.Debug, message);
    public static void Info(this ILog log, string message) => log.Write(LogLevel.Info, message);
    public static void Warning(this ILog log, string message) => log.Write(LogLevel.Warning, message);
    public static void Error(this ILog log, string message) => log.Write(LogLevel.Error, message);
}
