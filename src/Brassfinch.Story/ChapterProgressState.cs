namespace Brassfinch.Story;

/// <summary>The events of one chapter, saved as their states only.</summary>
public sealed class ChapterProgressState
{
    public List<QuestEventState> States = [];
}
