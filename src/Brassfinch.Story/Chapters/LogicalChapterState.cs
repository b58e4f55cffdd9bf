using Brassfinch.Story.Core.Saves;

namespace Brassfinch.Story.Chapters;

/// <summary>One logical chapter's saved state: whether it was opened and which endings were found where.</summary>
public sealed class LogicalChapterState : BaseState<LogicalChapterStateData>
{
    /// <summary>Dialogue chapter id to the index of its entry in the saved endings.</summary>
    public Dictionary<string, int> EndingsStates { get; } = new(StringComparer.Ordinal);

    public LogicalChapterState()
    {
    }

    public LogicalChapterState(LogicalChapterStateData data, IStateListener? listener)
        : base(data, listener)
    {
        Data.ChaptersEndings.RemoveAll(e => e is null);
        for (var i = 0; i < Data.ChaptersEndings.Count; i++)
            EndingsStates.TryAdd(Data.ChaptersEndings[i].ID, i);
    }

    public string ID => Data.ID;

    public bool IsOpened => Data.IsOpened;

    public IReadOnlyList<ChapterEndingsStateData> GetEndings() => Data.ChaptersEndings;

    /// <summary>Records the ending once; false when it was already found.</summary>
    public bool TryAddEnding(string chapterID, int nodeID)
    {
        if (!EndingsStates.TryGetValue(chapterID, out var index))
        {
            index = Data.ChaptersEndings.Count;
            Data.ChaptersEndings.Add(new ChapterEndingsStateData { ID = chapterID });
            EndingsStates[chapterID] = index;
        }
        var endings = Data.ChaptersEndings[index].EndingIDs;
        if (endings.Contains(nodeID))
            return false;
        endings.Add(nodeID);
        MarkAsDirty();
        return true;
    }

    public bool IsEndingFound(string chapterID, int nodeID) =>
        EndingsStates.TryGetValue(chapterID, out var index) && Data.ChaptersEndings[index].EndingIDs.Contains(nodeID);

    public void MarkAsOpened() => Change(d => d.IsOpened = true);
}
