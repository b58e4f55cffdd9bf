namespace Brassfinch.Story.Terminal;

/// <summary>The player's lines. A wait only asks whether a line is there, so the countdown keeps running.</summary>
public sealed class TerminalInput(TextReader reader, Func<bool>? hasLine = null, ReadingFlag? reading = null)
{
    // A file or a pipe always has a line or its end ready; only a live console must be asked.
    private readonly Func<bool> _hasLine = hasLine ?? (() => true);

    /// <summary>
    /// Run before the game waits for a line, so everything is on disk while it waits: being stopped there
    /// (Ctrl+C while reading) then loses nothing.
    /// </summary>
    public Action? BeforeBlockingRead { get; set; }

    /// <summary>Answers a line that is a command rather than a reply ("/history"); true when it did, and the next line is read.</summary>
    public Func<string, bool>? HandleCommand { get; set; }

    /// <summary>True once the input has ended (end of file, or the terminal closed).</summary>
    public bool IsClosed { get; private set; }

    /// <summary>The next line; null at the end of the input.</summary>
    public string? ReadLine()
    {
        while (true)
        {
            var line = ReadOne();
            if (line is null || HandleCommand?.Invoke(line) != true)
                return line;
        }
    }

    private string? ReadOne()
    {
        if (IsClosed)
            return null;
        BeforeBlockingRead?.Invoke();
        string? line;
        if (reading is not null)
            reading.IsReading = true;
        try
        {
            line = reader.ReadLine();
        }
        finally
        {
            if (reading is not null)
                reading.IsReading = false;
        }
        IsClosed = line is null;
        return line?.Trim();
    }

    /// <summary>Whether a line (or the end of input) can be read without waiting.</summary>
    public bool HasLine() => !IsClosed && _hasLine();

    /// <summary>Yes in either language: y, yes, д, да.</summary>
    public static bool IsYes(string? line) =>
        line is not null && line.Trim().ToLowerInvariant() is "y" or "yes" or "д" or "да";
}

/// <summary>Tells the Ctrl+C handler, on its own thread, whether the game is waiting for a typed line.</summary>
public sealed class ReadingFlag
{
    private volatile bool _isReading;

    public bool IsReading
    {
        get => _isReading;
        set => _isReading = value;
    }
}
