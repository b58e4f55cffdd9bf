namespace Brassfinch.Story.Chapters;

/// <summary>The saved chapter catalogue: the logical chapters opened so far, in the order they were opened.</summary>
public sealed class ContentStateData
{
    public List<LogicalChapterStateData> Chapters = [];
}

public sealed class LogicalChapterStateData
{
    public string ID = "";
    public bool IsOpened;

    /// <summary>The endings found, grouped by dialogue chapter in the order first found.</summary>
    public List<ChapterEndingsStateData> ChaptersEndings = [];
}

public sealed class ChapterEndingsStateData
{
    /// <summary>The dialogue chapter's id.</summary>
    public string ID = "";

    /// <summary>Node ids of the endings found there, in the order found, each once.</summary>
    public List<int> EndingIDs = [];
}
