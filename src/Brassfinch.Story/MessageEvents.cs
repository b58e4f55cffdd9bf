namespace Brassfinch.Story;

/// <summary>A character's message was delivered; the base of every event that carries a text.</summary>
public class MessageEvent : QuestEvent
{
    public MessageEvent(QuestEventData data)
        : this(QuestEventType.Message, data)
    {
    }

    protected MessageEvent(QuestEventType type, QuestEventData data)
        : base(type, data)
    {
        Message = data.Message;
        MessageType = data.MessageType;
        Reactions = data.Reactions;
    }

    public string Message { get; protected set; }
    public MessageType MessageType { get; }
    public ReactionEntryData[]? Reactions { get; }
}

/// <summary>A character starts typing.</summary>
public sealed class TypingEvent(QuestEventData data) : MessageEvent(QuestEventType.Typing, data);

/// <summary>The player picked a reply.</summary>
public sealed class AnswerEvent(QuestEventData data) : MessageEvent(QuestEventType.Answer, data)
{
    /// <summary>The reply is not printed as a sent message.</summary>
    public bool SkipPrinting { get; } = data.IsDoNotPrint;

    /// <summary>The chosen reply, 0 or 1.</summary>
    public int Index { get; } = data.MessageIndex;
}

/// <summary>A timed wait begins; the character goes quiet for <see cref="StandingByTime"/> seconds.</summary>
public sealed class StartStandingByEvent(QuestEventData data) : MessageEvent(QuestEventType.StartStandingBy, data)
{
    public int StandingByTime { get; } = data.StandingByTime;
}

/// <summary>A minigame was won or skipped. Its text is the node's extra, not the phrase.</summary>
public sealed class EndMinigameEvent : MessageEvent
{
    public EndMinigameEvent(QuestEventData data)
        : base(QuestEventType.EndMinigame, data)
    {
        Name = data.MinigameName;
        FullName = $"{Name}({data.CurrentChapter}_{data.NodeID})";
        Message = data.Extra;
    }

    public string Name { get; }

    /// <summary>The minigame and where it stands, e.g. M.CAR(01_Cellar_12).</summary>
    public string FullName { get; }

    /// <summary>Set by the quest once the minigame is over.</summary>
    public bool IsSkipped { get; set; }
}

/// <summary>A photo is delivered instead of a text message.</summary>
public sealed class PhotoEvent : MessageEvent
{
    // Article pictures hold text, so they exist once per language.
    private const string ARTICLE_PREFIX = "Article";

    public PhotoEvent(QuestEventData data)
        : base(QuestEventType.Photo, data)
    {
        var image = data.Extra.Replace(".jpg", "", StringComparison.Ordinal);
        ImageID = image.StartsWith(ARTICLE_PREFIX, StringComparison.Ordinal) ? image + "_" + data.Language : image;
    }

    public string ImageID { get; }
}

/// <summary>A character goes online (<see cref="Value"/> true) or offline.</summary>
public sealed class OnlineStatusEvent(QuestEventData data) : MessageEvent(QuestEventType.OnlineStatus, data)
{
    public bool Value { get; } = data.Extra.ToLowerInvariant() == "true";
}
