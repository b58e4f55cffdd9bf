using Brassfinch.Engine.Logging;

namespace Brassfinch.Story;

/// <summary>
/// Every event of the story, one list per chapter in the order the chapters were entered; the last is
/// the active chapter. Each push is also recorded in the saved progress. Saved chapters are rebuilt
/// from their event states by replaying the chapter's dialogue: the last one at once, others when an
/// iterator reaches them.
/// </summary>
public sealed partial class QuestEventManager
{
    private readonly ILog _log;

    public QuestEventManager(QuestData data, QuestProgress progress, ILog log)
    {
        Data = data;
        Progress = progress;
        _log = log;
        foreach (var name in progress.GetChaptersNames())
            Chapters.Add(new ChapterProgress(name, isLoaded: false));
        if (Chapters.Count > 0)
            LoadChapter(Chapters.Count - 1);
    }

    public List<ChapterProgress> Chapters { get; } = [];

    public QuestProgress Progress { get; }

    public QuestData Data { get; }

    public ChapterProgress? ActiveChapter => Chapters.Count > 0 ? Chapters[^1] : null;

    public string ActiveChapterName => ActiveChapter?.ID ?? "";

    /// <summary>Raised with each pushed event; the iterators follow the story through it.</summary>
    public event Action<QuestEvent>? StatePushed;

    /// <summary>A new, empty chapter; it becomes the active one.</summary>
    public void AddChapter(string name) => Chapters.Add(new ChapterProgress(name, isLoaded: true));

    public void PushState(QuestEvent questEvent)
    {
        var chapter = ActiveChapter
            ?? throw new InvalidOperationException($"Cannot record {questEvent}: no chapter was added to the story yet.");
        chapter.Push(questEvent);
        StatePushed?.Invoke(questEvent);
        Progress.PushEvent(questEvent);
    }

    public QuestEvent? GetLastEvent() => ActiveChapter is { Count: > 0 } chapter ? chapter[^1] : null;

    public QuestIterator CreateIterator(string name) => new(this, name);

    /// <summary>Rebuilds a saved chapter's events from their states; nothing when it is loaded already.</summary>
    internal void LoadChapter(int index)
    {
        var chapter = Chapters[index];
        if (chapter.IsLoaded)
            return;
        var states = Progress.GetChapterState(chapter.ID);
        if (states is { Count: > 0 })
        {
            chapter.Clear();
            chapter.Events.AddRange(RebuildEvents(chapter.ID, states));
        }
        chapter.IsLoaded = true;
    }

    /// <summary>The events of saved states of a chapter, replayed on its dialogue; states that cannot be rebuilt are left out.</summary>
    internal List<QuestEvent> RebuildEvents(string chapterName, IReadOnlyList<QuestEventState> states)
    {
        var events = new List<QuestEvent>(states.Count);
        var cursor = new NodeTraveller(Data.Dialogues.GetByName(chapterName), Data.Reactions);
        foreach (var state in states)
        {
            if (Rebuild(cursor, chapterName, state) is { } rebuilt)
                events.Add(rebuilt);
        }
        return events;
    }

    /// <summary>
    /// After a change of language: every loaded chapter is rebuilt from its saved states, so its events
    /// carry the texts of the new language, and the returned function gives any event of the story again
    /// in the new language (itself when its position cannot be rebuilt).
    /// </summary>
    public Func<QuestEvent, QuestEvent> Relocalize()
    {
        for (var i = 0; i < Chapters.Count; i++)
        {
            if (!Chapters[i].IsLoaded || Progress.GetChapterState(Chapters[i].ID) is not { Count: > 0 })
                continue;
            Chapters[i].IsLoaded = false;
            LoadChapter(i);
        }
        var cursors = new Dictionary<string, NodeTraveller>();
        return questEvent =>
        {
            if (!cursors.TryGetValue(questEvent.Chapter, out var cursor))
                cursors[questEvent.Chapter] = cursor = new NodeTraveller(Data.Dialogues.GetByName(questEvent.Chapter), Data.Reactions);
            cursor.SetNode(questEvent.State.ID, questEvent.State.Index);
            return cursor.EventData is { } data && GameEventFactory.Create(questEvent.Type, data) is { } rebuilt ? rebuilt : questEvent;
        };
    }

    private QuestEvent? Rebuild(NodeTraveller cursor, string chapterName, QuestEventState state)
    {
        cursor.SetNode(state.ID, state.Index);
        var rebuilt = cursor.EventData is { } data ? GameEventFactory.Create(state.Type, data) : null;
        // A save made with another version of the chapter may name a position or type it lacks;
        // the rest of the chapter is still worth showing.
        if (rebuilt is null)
            _log.Warning($"Chapter \"{chapterName}\": the saved event {state.Type} at node {state.ID}, index {state.Index} cannot be rebuilt and is left out.");
        return rebuilt;
    }

    internal void ReportInvalidIndex(QuestIterator iterator, LogLevel level) =>
        _log.Write(level, string.Format(System.Globalization.CultureInfo.InvariantCulture,
            "Invalid chapter index in iterator {0}. Chapter Index: {1}, Chapters Count: {2}",
            iterator.Name, iterator.ChapterIndex, Chapters.Count) + " " + string.Concat(Chapters.Select(c => c.ID + ";")));
}
