namespace Brassfinch.Story;

/// <summary>
/// The other subsystems that hear the story, each optional so the drive runs with whatever exists
/// (the terminal has no screens). They are subscribed in this order, which is the order in which
/// listeners of one event type hear it; the save manager is always among them, and the screens that
/// <see cref="Add"/> themselves come last, in the order they were added.
/// </summary>
public sealed class QuestListeners
{
    /// <summary>Hears <see cref="QuestEventType.Note"/> and <see cref="QuestEventType.Message"/>.</summary>
    public IEventListener? Notepad { get; init; }

    /// <summary>The chapter catalogue: <see cref="QuestEventType.BeginChapter"/>, <see cref="QuestEventType.GameOver"/>.</summary>
    public IEventListener? Content { get; init; }

    /// <summary>Messages, notes, choices, chapter starts, game overs and minigame ends.</summary>
    public IEventListener? Achievements { get; init; }

    /// <summary>Chapter starts, notes, game overs and minigame ends.</summary>
    public IEventListener? Analytics { get; init; }

    /// <summary>A partner's attitude level changed (achievements' OnRelationshipLevelChanged): the partner and its attitude.</summary>
    public Action<InterlocutorType, int>? RelationshipLevelChanged { get; init; }

    /// <summary>An attitude jump reports each partner's attitude (analytics' OnKarma).</summary>
    public Action<string, int>? Karma { get; init; }

    private readonly List<(IEventListener Listener, QuestEventType[] Types)> _added = [];
    private readonly List<Action<QuestProgress>> _started = [];

    /// <summary>A listener the model does not know (a screen) hears these types after the model's listeners.</summary>
    public void Add(IEventListener listener, params QuestEventType[] types) => _added.Add((listener, types));

    /// <summary>A screen that shows the saved state of the story (the music that was playing) reads it once the drive has started.</summary>
    public void AddStarted(Action<QuestProgress> started) => _started.Add(started);

    internal void Started(QuestProgress progress)
    {
        foreach (var started in _started)
            started(progress);
    }

    /// <summary>The subscriptions in their order: who hears which types.</summary>
    internal IEnumerable<(IEventListener? Listener, QuestEventType[] Types)> InOrder(IEventListener saves)
    {
        yield return (Notepad, [QuestEventType.Note, QuestEventType.Message]);
        yield return (Content, [QuestEventType.BeginChapter, QuestEventType.GameOver]);
        yield return (Achievements, [QuestEventType.Message, QuestEventType.Note, QuestEventType.Choice, QuestEventType.BeginChapter, QuestEventType.GameOver, QuestEventType.EndMinigame]);
        yield return (saves, [QuestEventType.BeginChapter, QuestEventType.GameOver, QuestEventType.StartMinigame, QuestEventType.EndMinigame, QuestEventType.Choice, QuestEventType.StartStandingBy, QuestEventType.EndStandingBy]);
        yield return (Analytics, [QuestEventType.BeginChapter, QuestEventType.Note, QuestEventType.GameOver, QuestEventType.EndMinigame]);
        foreach (var added in _added)
            yield return added;
    }
}
