namespace StoryTool.Catalogues;

// The shapes of "Content.json": logical chapters, their dialogue chapters and the endings found in them.

internal sealed class LogicalChapterRecord
{
    public string ID { get; set; } = "";
    public string Name { get; set; } = "";
    public int OrderNumber { get; set; }
    public ChapterRecord[] Chapters { get; set; } = [];
}

internal sealed class ChapterRecord
{
    public string ID { get; set; } = "";
    public EndingRecord[] Endings { get; set; } = [];
}

internal sealed class EndingRecord
{
    public int NodeID { get; set; }
    public bool Success { get; set; }
}
