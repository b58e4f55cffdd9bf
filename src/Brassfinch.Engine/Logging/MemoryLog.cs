namespace Brassfinch.Engine.Logging;

/// <summary>Keeps what was written, so tests can check which warnings a run produced.</summary>
public sealed class MemoryLog(LogLevel minimumLevel = LogLevel.Debug) : ILog
{
    private readonly List<LogEntry> _entries = [];

    public LogLevel MinimumLevel { get; set; } = minimumLevel;

    public IReadOnlyList<LogEntry> Entries => _entries;

    public void Write(LogLevel level, string message)
    {
        if (level >= MinimumLevel)
            _entries.Add(new LogEntry(level, message));
    }

    /// <summary>True when an entry of exactly this level contains the text (ordinal comparison).</summary>
    public bool Contains(LogLevel level, string text) =>
        _entries.Any(e => e.Level == level && e.Message.Contains(text, StringComparison.Ordinal));

    public IEnumerable<string> Messages(LogLevel level) =>
        _entries.Where(e => e.Level == level).Select(e => e.Message);

    public void Clear() => _entries.Clear();

    public override string ToString() => string.Join(Environment.NewLine, _entries);
}
