namespace Brassfinch.Story;

/// <summary>
/// The other subsystems that hear the story, each optional so the drive runs with whatever exists
/// (the terminal has no music or online panel). They are subscribed in this order, which is the
/// order in which listeners of one event type hear it; the save manager is always among them.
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

    /// <summary>The rate-the-game prompt: chapter starts.</summary>
    public IEventListener? RateMyApp { get; init; }

    /// <summary>The music mixer: <see cref="QuestEventType.Music"/>.</summary>
    public IEventListener? Music { get; init; }

    /// <summary>The chat's online status panel: <see cref="QuestEventType.OnlineStatus"/>.</summary>
    public IEventListener? OnlineStatusPanel { get; init; }

    /// <summary>A partner's attitude level changed (achievements' OnRelationshipLevelChanged): the partner and its attitude.</summary>
    public Action<InterlocutorType, int>? RelationshipLevelChanged { get; init; }

    /// <summary>An attitude jump reports each partner's attitude (analytics' OnKarma).</summary>
    public Action<string, int>? Karma { get; init; }

    /// <summary>Resumes the saved music when a story screen starts (the music mixer's Play); null means silence.</summary>
    public Action<string?>? PlayMusic { get; init; }

    /// <summary>The subscriptions in their order: who hears which types.</summary>
    internal IEnumerable<(IEventListener? Listener, QuestEventType[] Types)> InOrder(IEventListener saves)
    {
        yield return (Notepad, [QuestEventType.Note, QuestEventType.Message]);
        yield return (Content, [QuestEventType.BeginChapter, QuestEventType.GameOver]);
        yield return (Achievements, [QuestEventType.Message, QuestEventType.Note, QuestEventType.Choice, QuestEventType.BeginChapter, QuestEventType.GameOver, QuestEventType.EndMinigame]);
        yield return (saves, [QuestEventType.BeginChapter, QuestEventType.GameOver, QuestEventType.StartMinigame, QuestEventType.EndMinigame, QuestEventType.Choice, QuestEventType.StartStandingBy, QuestEventType.EndStandingBy]);
        yield return (Analytics, [QuestEventType.BeginChapter, QuestEventType.Note, QuestEventType.GameOver, QuestEventType.EndMinigame]);
        yield return (RateMyApp, [QuestEventType.BeginChapter]);
        yield return (Music, [QuestEventType.Music]);
        yield return (OnlineStatusPanel, [QuestEventType.OnlineStatus]);
    }
}
