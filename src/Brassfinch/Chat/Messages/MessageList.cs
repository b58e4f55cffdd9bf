using Brassfinch.Chat.Animation;
using Brassfinch.Chat.History;
using Brassfinch.Chat.Widgets;
using Brassfinch.Engine;
using Brassfinch.Engine.Images;
using Brassfinch.Engine.Layout;
using Brassfinch.Engine.Tweens;
using Brassfinch.Scenes;
using Brassfinch.Story;
using Brassfinch.Ui.Views;

namespace Brassfinch.Chat.Messages;

/// <summary>
/// The chat's scrolling list and the root view of the chat screen. It turns quest events into history
/// entries, at most one queued event per frame and only once the newest entry has finished animating;
/// a window of at most <see cref="MaxPoolSize"/> entries has widgets, in slots that follow the scrolling.
/// </summary>
public sealed partial class MessageList : View
{
    public const string MESSAGES_NAME = "Messages";
    public const string SLOT_NAME = "Message ";
    public const string GENERAL_SOUNDS = "General";
    public const string CHAT_MESSAGE_SOUND = "ChatMessage";
    public const string SYSTEM_MESSAGE_SOUND = "SystemMessage";

    public const string DEFAULT_NPC = ChatTemplates.NPC;
    public const string DEFAULT_SYSTEM = ChatTemplates.SYSTEM;
    public const string DEFAULT_PLAYER = ChatTemplates.PLAYER;
    public const string DEFAULT_MINIGAME_ANSWER = ChatTemplates.MINIGAME_ANSWER;
    public const string DEFAULT_ONLINE_STATUS = ChatTemplates.ONLINE_STATUS;

    public string Placement = ChatTemplates.PLACEMENT;
    public string Player = ChatTemplates.PLAYER;
    public string Npc = ChatTemplates.NPC;
    public string System = ChatTemplates.SYSTEM;
    public string StandingBy = ChatTemplates.STANDING_BY;
    public string Minigame = ChatTemplates.MINIGAME;
    public string MinigameAnswer = ChatTemplates.MINIGAME_ANSWER;
    public string OnlineStatus = ChatTemplates.ONLINE_STATUS;
    public string GameOver = ChatTemplates.GAME_OVER;
    public string Chapter = ChatTemplates.CHAPTER;

    /// <summary>The title card drawn over the chat when a chapter begins; set in the layout.</summary>
    public ChapterCardWidget? ChapterCard;
    public (string Category, string Name) OnlineSound = (GENERAL_SOUNDS, "Online");
    public (string Category, string Name) OfflineSound = (GENERAL_SOUNDS, "Offline");
    public ImageZoomWidget? Zoom;
    public ISoundPlayer Sounds = SilentSoundPlayer.Instance;

    /// <summary>The most slots that exist at once; below it the pool is sized from the view (see <c>CanRecycle</c>).</summary>
    public int MaxPoolSize = 64;
    public int HistoryChunkSize = 100;
    public float ChatCachingThreshold = 200f;
    public float DragVelocityDuration = 1f;
    public float DragVelocityRatio = 1f;
    public float MaxDragVelocity = 1f;

    private readonly Queue<QuestEvent> _events = new();
    private readonly List<MessagePlacement> _pool = [];
    private readonly List<HistoryEntry> _history = [];

    public IStandingByTimeProvider? StandingByTimeProvider { get; private set; }

    public RectTransform? MessagesTransform { get; private set; }

    public QuestEventManager.QuestIterator? Iterator { get; private set; }

    public IReadOnlyList<MessagePlacement> Pool => _pool;

    public int PoolSize => _pool.Count;

    public IReadOnlyList<HistoryEntry> History => _history;

    public int HistoryStartIndex { get; private set; }

    public bool IsPaused { get; private set; }

    public bool IsAnimationInProgress { get; private set; }

    public int QueuedEvents => _events.Count;

    public bool IsLastMessageVisible => HistoryStartIndex + PoolSize >= _history.Count;

    /// <summary>No event waits in the queue.</summary>
    public bool IsReadyForNextEvent => _events.Count == 0;

    public override Tween? HideAnimation => ViewDefaultAnimations.SlideLeft(RectTransform);

    public override Tween? ShowAnimation => ViewDefaultAnimations.SlideRight(RectTransform);

    protected override void Awake()
    {
        MessagesTransform = GameObject.FindChild(MESSAGES_NAME)?.RectTransform;
        CloseWhenBackIsPressed = false;
        ChatAnimations.Reset();
        Clear();
    }

    public void Initialize(IStandingByTimeProvider provider)
    {
        StandingByTimeProvider = provider;
        Clear();
    }

    public void Clear()
    {
        _history.Clear();
        _events.Clear();
        RemoveSlots();
        HistoryStartIndex = 0;
        IsAnimationInProgress = false;
        if (MessagesTransform is { } content)
            content.AnchoredPosition = content.AnchoredPosition with { Y = 0f };
        NewMessages?.Hide();
    }

    public void AddEventToQueue(QuestEvent? questEvent)
    {
        if (questEvent is not null && IsShown(questEvent.Type))
            _events.Enqueue(questEvent);
    }

    /// <summary>The types that become chat elements; every other event is dropped.</summary>
    public static bool IsShown(QuestEventType type) => IsHistoryType(type) || type is QuestEventType.Typing or QuestEventType.Choice
        or QuestEventType.GameOver or QuestEventType.StartStandingBy or QuestEventType.EndStandingBy or QuestEventType.StartMinigame;

    /// <summary>The types the record's read-back turns into entries.</summary>
    public static bool IsHistoryType(QuestEventType type) => type is QuestEventType.Message or QuestEventType.Answer
        or QuestEventType.Photo or QuestEventType.EndMinigame or QuestEventType.OnlineStatus or QuestEventType.BeginChapter;

    public void Pause(bool value)
    {
        IsPaused = value;
        if (value)
            ChatAnimations.PauseAll(Host.Tweens);
        else
            ChatAnimations.ResumeAll(Host.Tweens);
    }

    public void UpdateStandingByMessage(float time)
    {
        if (LastSlot?.Element is ChatStandingByWidget clock && LastSlot.Entry is HistoryStandingByEntry)
            clock.UpdateTime(time);
    }

    public void ZoomIn(Texture? picture) => Zoom?.Show(picture);

    protected override void Update()
    {
        if (IsPaused)
            return;
        if (IsDragging)
            DragTime += Time.DeltaTime;
        if (_history.Count > 0)
            IsAnimationInProgress = _history[^1].IsAnimating;
        if (_events.Count > 0 && !IsAnimationInProgress)
        {
            ProcessEvent(_events.Dequeue());
            // The new entry holds the story from this frame's ticks on, not only from the next frame.
            if (_history.Count > 0 && _history[^1].IsAnimating)
                IsAnimationInProgress = true;
        }
    }

    /// <summary>The author of the typing bubble at the end of the chat, if the newest entry is one.</summary>
    public MessageType? TypingAuthor => Newest is HistoryNpcEntry { State: HistoryNpcEntry.NpcState.Typing } typing ? typing.Author : null;

    private MessagePlacement? LastSlot => _pool.Count > 0 ? _pool[^1] : null;

    private HistoryEntry? Newest => _history.Count > 0 ? _history[^1] : null;
}
