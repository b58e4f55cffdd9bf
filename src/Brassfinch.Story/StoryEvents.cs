
namespace Brassfinch.Story;

/// <summary>The quest waits for the player to pick one of two replies.</summary>
public sealed class ChoiceEvent(QuestEventData data) : QuestEvent(QuestEventType.Choice, data)
{
    public string Choice1 { get; } = data.Choice1;
    public string Choice2 { get; } = data.Choice2;
}

public sealed class BeginChapterEvent(QuestEventData data) : QuestEvent(QuestEventType.BeginChapter, data)
{
    public string ChapterID { get; } = data.CurrentChapter;
}

/// <summary>A chapter ends and names the next one.</summary>
public sealed class EndChapterEvent(QuestEventData data) : QuestEvent(QuestEventType.EndChapter, data)
{
    public string NextChapterID { get; } = data.NextChapter;
}

/// <summary>A winning or losing ending message was delivered.</summary>
public sealed class GameOverEvent(QuestEventData data) : QuestEvent(QuestEventType.GameOver, data)
{
    public bool Success { get; } = data.IsWin;
    public string ChapterID { get; } = data.CurrentChapter;
    public int NodeID { get; } = data.NodeID;
}

public sealed class EndStandingByEvent(QuestEventData data) : QuestEvent(QuestEventType.EndStandingBy, data);

public sealed class StartMinigameEvent(QuestEventData data) : QuestEvent(QuestEventType.StartMinigame, data);

/// <summary>A point a restart after game over returns to.</summary>
public sealed class KeyPointEvent(QuestEventData data) : QuestEvent(QuestEventType.KeyPoint, data);

/// <summary>A note is handed to the notepad.</summary>
public sealed class NoteEvent(QuestEventData data) : QuestEvent(QuestEventType.Note, data)
{
    /// <summary>The note id.</summary>
    public string ID { get; } = data.Extra;
}

public sealed class MusicEvent(QuestEventData data) : QuestEvent(QuestEventType.Music, data)
{
    /// <summary>The music id.</summary>
    public string ID { get; } = data.Extra;
}

public sealed class UnlockEvent(QuestEventData data) : QuestEvent(QuestEventType.Unlock, data);

public sealed class UnlockAdsEvent(QuestEventData data) : QuestEvent(QuestEventType.UnlockAds, data);
