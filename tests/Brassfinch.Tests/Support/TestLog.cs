/*
 * Keeps each log entry in a list, in the order written, so a test can check levels and messages
 * afterwards.
 */
using Brassfinch.Engine.Logging;

namespace Brassfinch.Tests.Support;

public sealed class TestLog : ILog
{
    public List<(LogLevel Level, string Message)> Entries { get; } = [];

    public IEnumerable<string> Warnings => Entries.Where(e => e.Level == LogLevel.Warning).Select(e => e.Message);

    public void Write(LogLevel level, string message) => Entries.Add((level, message));
}
