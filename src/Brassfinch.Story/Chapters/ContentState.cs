using Brassfinch.Story.Core.Saves;

namespace Brassfinch.Story.Chapters;

/// <summary>
/// The saved catalogue state. Opened chapters are saved; chapters not opened yet get records that live
/// only in memory until they are opened.
/// </summary>
public sealed class ContentState : BaseState<ContentStateData>
{
    public Dictionary<string, LogicalChapterStateData> Opened { get; } = new(StringComparer.Ordinal);

    public Dictionary<string, LogicalChapterStateData> Hidden { get; } = new(StringComparer.Ordinal);

    public ContentState()
    {
    }

    public ContentState(ContentStateData data, IStateListener? listener)
        : base(data, listener)
    {
        // A damaged save may hold empty entries; they carry nothing and would break every reader.
        Data.Chapters.RemoveAll(c => c is null);
        foreach (var chapter in Data.Chapters)
            Opened.TryAdd(chapter.ID, chapter);
    }

    public bool IsOpened(string id) => Opened.ContainsKey(id);

    /// <summary>A new, unopened record for the chapter, kept in <see cref="Hidden"/> and never written.</summary>
    public LogicalChapterState AddHidden(string id)
    {
        var record = new LogicalChapterStateData { ID = id };
        Hidden[id] = record;
        return new LogicalChapterState(record, StatusListener);
    }

    /// <summary>Moves a hidden record to the saved ones. Marks nothing dirty: the caller marks the chapter right after.</summary>
    public void Open(string id)
    {
        if (!Hidden.Remove(id, out var record))
            return;
        Opened[id] = record;
        Data.Chapters.Add(record);
    }

    /// <summary>A new state over each saved record, in saved order, sharing this state's listener.</summary>
    public LogicalChapterState[] GetOpenedChapterStates() =>
        Data.Chapters.Select(c => new LogicalChapterState(c, StatusListener)).ToArray();
}
