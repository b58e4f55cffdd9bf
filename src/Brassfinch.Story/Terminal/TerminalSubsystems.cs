using Brassfinch.Story.Core;
using Brassfinch.Story.Core.Saves;

namespace Brassfinch.Story.Terminal;

/// <summary>What the terminal's saves, string table and data folder are, for the subsystems that join its story.</summary>
public sealed record TerminalRun(SavesManager Saves, StringsProject Strings, FileSystem GameFiles);

/// <summary>
/// The other subsystems' part in a terminal story: who hears its events (the notepad, the chapter
/// catalogue, the achievements, analytics) and which chapters take snapshots (the catalogue's first
/// chapters). The executable builds it; without it the story plays with the saves alone.
/// </summary>
public sealed class TerminalSubsystems
{
    public QuestListeners Listeners { get; init; } = new();

    public Func<IEnumerable<string>> SnapshotChapters { get; init; } = () => [];
}
