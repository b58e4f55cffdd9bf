namespace Brassfinch.Story;

/// <summary>The events of one chapter in memory, in the order they happened.</summary>
public sealed class ChapterProgress
{
    public ChapterProgress(string id, bool isLoaded)
    {
        ID = id;
        IsLoaded = isLoaded;
    }

    /// <summary>The chapter's name.</summary>
    public string ID { get; }

    /// <summary>False until the events were rebuilt from the saved states, or the chapter was created new.</summary>
    public bool IsLoaded { get; set; }

    public List<QuestEvent> Events { get; } = [];

    public int Count => Events.Count;

    public QuestEvent this[int index] => Events[index];

    public void Push(QuestEvent questEvent) => Events.Add(questEvent);

    public void Clear() => Events.Clear();
}
