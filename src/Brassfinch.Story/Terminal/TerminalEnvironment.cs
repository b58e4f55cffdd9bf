using Brassfinch.Engine.Device;
using Brassfinch.Engine.IO;
using Brassfinch.Engine.Logging;

namespace Brassfinch.Story.Terminal;

/// <summary>Everything outside the game a terminal run touches, so tests run it on memory and a script.</summary>
public sealed class TerminalEnvironment
{
    public required IFileStore Files { get; init; }
    public required TextReader Input { get; init; }
    public required TextWriter Output { get; init; }

    /// <summary>The output lets nothing out before the saves are on disk (autoplay's), so the story need not wait for each event's save.</summary>
    public bool OutputWaitsForSaves { get; init; }
    public required ILog Log { get; init; }

    /// <summary>Real seconds for a player; autoplay always runs on a clock of its own that does not wait.</summary>
    public ITerminalClock Clock { get; init; } = new RealTerminalClock();

    /// <summary>Whether a typed line is waiting, so a countdown can run while nobody types.</summary>
    public Func<bool>? HasInputLine { get; init; }

    public Func<DateTime> LocalNow { get; init; } = () => DateTime.Now;

    /// <summary>Mixes the word puzzle's tiles for a player at the terminal.</summary>
    public IRandomSource Random { get; init; } = new SeededRandom(Environment.TickCount);

    /// <summary>The device's language as an ISO 639-1 code, for the first start.</summary>
    public string SystemLanguage { get; init; } = "en";

    /// <summary>Joins the notepad, the catalogue, the achievements and analytics to the story, once the saves exist.</summary>
    public Func<TerminalRun, TerminalSubsystems>? JoinSubsystems { get; init; }

    /// <summary>
    /// Answers the lines a player types that are commands rather than replies ("/history", "/search WORD");
    /// the game gives it, since the history is the game's. True when a line was a command.
    /// </summary>
    public Func<TerminalRun, QuestDriver, Func<string, bool>>? Commands { get; init; }

    /// <summary>Set while the game waits for a typed line (everything is saved then).</summary>
    public ReadingFlag Reading { get; } = new();

    /// <summary>Ctrl+C: the run saves and leaves.</summary>
    public CancellationToken Cancel { get; init; }
}
