namespace Brassfinch.Story.Chapters;

/// <summary>One logical chapter of "Content.json": the chapter as the chapter list shows it.</summary>
public sealed class LogicalChapterData
{
    public string ID = "";

    /// <summary>String-table id of the chapter's display name.</summary>
    public string Name = "";

    /// <summary>Position in the chapter list, smaller first.</summary>
    public int OrderNumber;

    /// <summary>The dialogue chapters it groups; the first one is where the chapter is entered.</summary>
    public List<ChapterData> Chapters = [];
}

/// <summary>A dialogue chapter of a logical chapter and the endings reachable in it.</summary>
public sealed class ChapterData
{
    /// <summary>The dialogue chapter's name as the quest plays it, e.g. "01_Cellar".</summary>
    public string ID = "";

    public List<EndingData> Endings = [];
}

public sealed class EndingData
{
    /// <summary>The node whose message ends the game (the node of the game-over event).</summary>
    public int NodeID;

    /// <summary>A good ending; false for a bad one.</summary>
    public bool Success;
}
