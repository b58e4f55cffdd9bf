namespace Brassfinch.Engine.Logging;

public readonly record struct LogEntry(LogLevel Level, string Message)
{
    /// <summary>The one-line form every text log writes: "[Warning] message".</summary>
    public override string ToString() => $"[{Level}] {Message}";
}
