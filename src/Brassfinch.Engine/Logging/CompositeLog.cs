namespace Brassfinch.Engine.Logging;

/// <summary>Hands every entry to several logs (the console and a file); each keeps its own minimum level.</summary>
public sealed class CompositeLog(params ILog[] logs) : ILog
{
    private readonly List<ILog> _logs = [.. logs];

    public IReadOnlyList<ILog> Logs => _logs;

    public void Add(ILog log) => _logs.Add(log);

    public void Write(LogLevel level, string message)
    {
        foreach (var log in _logs)
            log.Write(level, message);
    }
}
