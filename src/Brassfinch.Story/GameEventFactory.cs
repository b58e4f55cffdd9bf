
namespace Brassfinch.Story;

/// <summary>Makes the event of a type from a cursor position's data.</summary>
public static class GameEventFactory
{
    /// <summary>The event of the class for <paramref name="type"/>; nothing for a value that names no type.</summary>
    public static QuestEvent? Create(QuestEventType type, QuestEventData data) => type switch
    {
        QuestEventType.Typing => new TypingEvent(data),
        QuestEventType.Message => new MessageEvent(data),
        QuestEventType.Answer => new AnswerEvent(data),
        QuestEventType.Choice => new ChoiceEvent(data),
        QuestEventType.BeginChapter => new BeginChapterEvent(data),
        QuestEventType.EndChapter => new EndChapterEvent(data),
        QuestEventType.GameOver => new GameOverEvent(data),
        QuestEventType.StartStandingBy => new StartStandingByEvent(data),
        QuestEventType.EndStandingBy => new EndStandingByEvent(data),
        QuestEventType.StartMinigame => new StartMinigameEvent(data),
        QuestEventType.EndMinigame => new EndMinigameEvent(data),
        QuestEventType.Photo => new PhotoEvent(data),
        QuestEventType.KeyPoint => new KeyPointEvent(data),
        QuestEventType.Note => new NoteEvent(data),
        QuestEventType.Music => new MusicEvent(data),
        QuestEventType.OnlineStatus => new OnlineStatusEvent(data),
        QuestEventType.Unlock => new UnlockEvent(data),
        QuestEventType.UnlockAds => new UnlockAdsEvent(data),
        _ => null,
    };
}
