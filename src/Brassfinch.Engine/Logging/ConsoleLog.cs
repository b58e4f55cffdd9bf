namespace Brassfinch.Engine.Logging;

/// <summary>
/// Writes log lines to a text writer, the standard error stream by default, so that the
/// transcript the text mode and autoplay print on standard output stays clean.
/// </summary>
public sealed class ConsoleLog(TextWriter? writer = null, LogLevel minimumLevel = LogLevel.Info) : ILog
{
    private readonly TextWriter _writer = writer ?? Console.Error;

    public LogLevel MinimumLevel { get; set; } = minimumLevel;

    public void Write(LogLevel level, string message)
    {
        if (level >= MinimumLevel)
            _writer.WriteLine(new LogEntry(level, message).ToString());
    }
}
