using System.Text.Json.Serialization;

namespace Brassfinch.Story;

/// <summary>The events of one chapter, saved as their states only.</summary>
public sealed class ChapterProgressState
{
    [JsonRequired]
    public List<QuestEventState> States = [];
}
