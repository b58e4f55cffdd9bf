using Brassfinch.Engine.IO;
using Brassfinch.Engine.Logging;
using Brassfinch.Story.Core;
using Brassfinch.Story.Core.Saves;
using Brassfinch.Story.Minigames;

namespace Brassfinch.Story;

/// <summary>What a story screen is built from: the data folder, the string table, the saves and the listeners.</summary>
public sealed class QuestDriverSetup
{
    public required IFileStore Files { get; init; }

    /// <summary>The read-only data folder with the chapter files and "Reactions.json".</summary>
    public required FileSystem GameFiles { get; init; }

    public required StringsProject Strings { get; init; }

    public required SavesManager Saves { get; init; }

    public required ILog Log { get; init; }

    /// <summary>The first dialogue chapter of every logical chapter, in catalogue order: their beginnings take snapshots.</summary>
    public Func<IEnumerable<string>> SnapshotChapters { get; init; } = () => [];

    /// <summary>The chapter a new story begins with.</summary>
    public string StartChapter { get; init; } = "01_Cellar";

    /// <summary>Seconds a character types each message at normal speed.</summary>
    public float DefaultMessageDelay { get; init; } = 1f;

    /// <summary>Characters type at the fast speed from the start (the message speed setting).</summary>
    public bool IsFastMode { get; init; }

    /// <summary>How fast the waits run from the start (the wait pace setting).</summary>
    public WaitPace WaitPace { get; init; }

    public QuestListeners Listeners { get; init; } = new();

    /// <summary>
    /// A tick that recorded events waits for their save before it shows one, so a restart shows again only
    /// the last event. Off where the presenter's output itself waits for the saves (autoplay's transcript).
    /// </summary>
    public bool WaitsForSavesBeforeShowing { get; init; } = true;

    /// <summary>Builds a node's minigame; the shared factory unless a test gives another.</summary>
    public Func<Node, Minigame?>? CreateMinigame { get; init; }
}
