using Brassfinch.Story.Core;
using System.Globalization;

namespace Brassfinch.Story.Chapters;

/// <summary>
/// A logical chapter of the catalogue: its endings by ending key, how many there are of each kind, and
/// how many the player has found, counted from the saved state.
/// </summary>
public sealed class LogicalChapter
{
    private readonly Dictionary<string, EndingData> _endings = new(StringComparer.Ordinal);

    /// <summary>Builds the chapter from its record; two endings with the same key are refused.</summary>
    public LogicalChapter(LogicalChapterData data)
    {
        Data = data;
        foreach (var chapter in data.Chapters)
        {
            foreach (var ending in chapter.Endings)
            {
                var key = GetEndingKey(chapter.ID, ending.NodeID);
                if (!_endings.TryAdd(key, ending))
                    throw new GameDataException($"Logical chapter \"{data.ID}\" lists the ending \"{key}\" twice.");
                if (ending.Success)
                    TotalGoodEndings++;
                else
                    TotalBadEndings++;
            }
        }
    }

    public LogicalChapterData Data { get; }

    /// <summary>Ending key (dialogue chapter id followed by the node id) to the ending.</summary>
    public IReadOnlyDictionary<string, EndingData> Endings => _endings;

    public int TotalGoodEndings { get; }
    public int TotalBadEndings { get; }
    public int FoundGoodEndings { get; private set; }
    public int FoundBadEndings { get; private set; }

    /// <summary>An empty, unattached state until the catalogue applies the saved one.</summary>
    public LogicalChapterState State { get; private set; } = new();

    public string ID => Data.ID;
    public string Name => Data.Name;
    public int OrderNumber => Data.OrderNumber;
    public bool IsOpened => State.IsOpened;
    public int TotalEndings => TotalGoodEndings + TotalBadEndings;
    public int FoundEndings => FoundGoodEndings + FoundBadEndings;

    /// <summary>Where the chapter is entered; empty when it groups no dialogue chapter.</summary>
    public string FirstChapterID => Data.Chapters.Count > 0 ? Data.Chapters[0].ID : "";

    /// <summary>
    /// The key is the two parts written together without a separator, so "A1" with 23 and "A12" with 3
    /// meet; the catalogue refuses such pairs within one chapter.
    /// </summary>
    public static string GetEndingKey(string chapterID, int nodeID) =>
        chapterID + nodeID.ToString(CultureInfo.InvariantCulture);

    /// <summary>Binds the saved state and counts the endings found in it that this chapter lists.</summary>
    public void ApplyState(LogicalChapterState state)
    {
        State = state;
        FoundGoodEndings = 0;
        FoundBadEndings = 0;
        foreach (var record in state.GetEndings())
        {
            foreach (var nodeID in record.EndingIDs)
            {
                if (_endings.TryGetValue(GetEndingKey(record.ID, nodeID), out var ending))
                    Count(ending);
            }
        }
    }

    public bool ContainsChapter(string chapterID) =>
        Data.Chapters.Exists(c => string.Equals(c.ID, chapterID, StringComparison.Ordinal));

    /// <summary>Whether this chapter lists the ending and has not found it yet.</summary>
    public bool CanOpenEnding(string chapterID, int nodeID) =>
        _endings.ContainsKey(GetEndingKey(chapterID, nodeID)) && !State.IsEndingFound(chapterID, nodeID);

    /// <summary>Records the ending when this chapter lists it; it is counted once.</summary>
    public void OpenEnding(string chapterID, int nodeID)
    {
        if (!_endings.TryGetValue(GetEndingKey(chapterID, nodeID), out var ending))
            return;
        if (State.TryAddEnding(chapterID, nodeID))
            Count(ending);
    }

    private void Count(EndingData ending)
    {
        if (ending.Success)
            FoundGoodEndings++;
        else
            FoundBadEndings++;
    }
}
