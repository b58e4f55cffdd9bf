using Brassfinch.Engine.Logging;
using Brassfinch.Story.Minigames;

namespace Brassfinch.Story;

/// <summary>
/// The running story: a small mode machine over the dialogue cursor, paced by one countdown kept in
/// the saved progress (so a typing delay or a wait survives a restart). Every step is recorded as a
/// quest event on the event manager; the chat presents them.
/// </summary>
public sealed partial class Quest
{
    public enum QuestMode
    {
        Idle = 0,
        Typing = 1,
        Choosing = 2,
        StandingBy = 3,
        Minigame = 4,
        GameOver = 5,
    }

    /// <summary>The time an answer passes on with, so positions that take no time follow it at once.</summary>
    public const float AFTER_CHOICE_TIME = 0.0001f;

    // Passes of one update, or "UNLOCK" nodes in a row, beyond which the chapter must hold a cycle of
    // positions that take no time; such data would otherwise hang the game.
    private const int MAX_PASSES = 1_000_000;

    private readonly ILog _log;
    private readonly Func<Node, Minigame?> _createMinigame;
    // The node the cursor left last: where a path that runs out was going from.
    private int _leftNodeID;

    /// <summary>Rebuilds the last saved chapter and binds the partners to their saved states.</summary>
    public Quest(QuestData data, QuestProgress progress, ILog log, Func<Node, Minigame?>? createMinigame = null)
    {
        Data = data;
        Progress = progress;
        _log = log;
        _createMinigame = createMinigame ?? MinigameFactory.Create;
        EventManager = new QuestEventManager(data, progress, log);
        data.Reactions.ApplyState(progress.Reactions);
    }

    public QuestData Data { get; }

    public QuestProgress Progress { get; }

    public QuestEventManager EventManager { get; }

    /// <summary>The cursor on the current chapter; empty until <see cref="Start"/>.</summary>
    public NodeTraveller? NodeIterator { get; private set; }

    public QuestMode Mode { get; private set; } = QuestMode.Idle;

    /// <summary>
    /// After a change of language: the cursor's texts and the recorded events are resolved again; the
    /// result gives any event of the story in the new language.
    /// </summary>
    public Func<QuestEvent, QuestEvent> Relocalize()
    {
        NodeIterator?.Relocalize();
        return EventManager.Relocalize();
    }

    /// <summary>Seconds a character types each message.</summary>
    public float MessagesDelay { get; set; } = 1f;

    /// <summary>How fast a wait runs; its countdown stays in story seconds, so a save is the same at every pace.</summary>
    public WaitPace WaitPace { get; set; }

    /// <summary>The seconds still to run of the typing delay or the wait, kept in the saved progress.</summary>
    public float TimeLeft
    {
        get => Progress.TimePassed;
        set => Progress.TimePassed = value;
    }

    /// <summary>Where the story ran out of path without an ending; none while it goes on or ended properly.</summary>
    public QuestPathEnd? PathEnd { get; private set; }

    /// <summary>The running minigame, if any.</summary>
    public Minigame? Minigame { get; private set; }

    /// <summary>
    /// The model a start-of-minigame event leads to, judged by the event's own node: the current model
    /// when it was made for that node, none when the node named a minigame nobody knows (the quest has
    /// passed it over, and its model may already be the next node's).
    /// </summary>
    public Minigame? MinigameOf(QuestEvent start) =>
        Minigame is { } model && Cursor.Current is { } node && node.ID == start.Data.NodeID && Cursor.Dialogue.Name == start.Chapter
            ? model
            : null;

    /// <summary>Magpie, then Helga.</summary>
    public IReadOnlyList<Interlocutor> Interlocutors => Data.Reactions.Interlocutors;

    /// <summary>The wait still to run while standing by; 0 otherwise.</summary>
    public float StandbyTimeLeft => Mode == QuestMode.StandingBy && TimeLeft > 0 ? TimeLeft : 0;

    /// <summary>The seconds of play the wait still lasts at its pace; 0 outside a wait.</summary>
    public float StandbyPlayTimeLeft =>
        StandbyTimeLeft > 0 && NodeIterator?.EventData is { } data ? WaitPacing.PlaySeconds(WaitPace, data.StandingByTime, StandbyTimeLeft) : 0;

    public bool IsWaitingForNpc => Mode is QuestMode.Typing or QuestMode.StandingBy;
    public bool IsWaitingForPlayer => Mode == QuestMode.Choosing;
    public bool IsMinigame => Mode == QuestMode.Minigame;
    public bool IsGameOver => Mode == QuestMode.GameOver;

    /// <summary>
    /// Raised at an attitude jump with each partner's name ("Magpie", then "Helga") and attitude; the
    /// analytics listen when they exist.
    /// </summary>
    public event Action<string, int>? OnKarma;

    public QuestEventManager.QuestIterator CreateIterator(string name) => EventManager.CreateIterator(name);

    /// <summary>Begins a new story, or resumes the saved one from its last recorded event.</summary>
    public void Start()
    {
        var active = EventManager.ActiveChapterName;
        if (active.Length == 0)
        {
            LoadChapter(Data.StartChapter);
            return;
        }

        var dialogue = Data.Dialogues.GetByName(active);
        NodeIterator = new NodeTraveller(dialogue, Data.Reactions);
        var last = EventManager.GetLastEvent();
        if (last is not null)
        {
            NodeIterator.SetNode(last.State.ID, last.State.Index);
        }
        else
        {
            // The chapter was entered (a chapter choice) but holds no event yet.
            NodeIterator.SetNode(dialogue.StartID, 0);
            if (NodeIterator.EventData is not { } data)
            {
                _leftNodeID = dialogue.StartID;
                EndPath();
                return;
            }
            last = new BeginChapterEvent(data);
            EventManager.PushState(last);
        }
        RestoreMode(last);
    }

    public void ChooseFirstOption() => ChooseOption(0);

    public void ChooseSecondOption() => ChooseOption(1);

    /// <summary>Ends a running wait at the next update; nothing outside a wait.</summary>
    public void SkipWaiting()
    {
        if (Mode == QuestMode.StandingBy)
            TimeLeft = 0;
    }

    /// <summary>Jumps to a position of the current chapter (developer tools, the attitude jump).</summary>
    public void GoToNode(int id, int index)
    {
        TimeLeft = 0;
        _leftNodeID = Cursor.Current?.ID ?? id;
        Cursor.SetNode(id, index);
        ProccessCurrentNode();
    }

    /// <summary>The chat shows the minigame: the quest waits for it.</summary>
    public void StartMinigame() => Mode = QuestMode.Minigame;

    private NodeTraveller Cursor =>
        NodeIterator ?? throw new InvalidOperationException("The quest has not been started: call Start first.");

    private void ChooseOption(int index)
    {
        if (NodeIterator?.Current is not { IsPlayer: true })
            return;
        NodeIterator.MakeChoice(index);
        var data = NodeIterator.EventData!;
        Data.Reactions.ApplyReactions(data.Reactions);
        EventManager.PushState(new AnswerEvent(data));
        NodeIterator.NextMessage();
        ProccessCurrentNode();
        Update(AFTER_CHOICE_TIME);
    }

    private void RestoreMode(QuestEvent last)
    {
        switch (last.Type)
        {
            case QuestEventType.Typing:
                // The typing starts over.
                Mode = QuestMode.Typing;
                TimeLeft = MessagesDelay;
                break;
            case QuestEventType.Choice:
                Mode = QuestMode.Choosing;
                break;
            case QuestEventType.BeginChapter:
            case QuestEventType.KeyPoint:
                ProccessCurrentNode();
                break;
            case QuestEventType.GameOver:
                Mode = QuestMode.GameOver;
                break;
            case QuestEventType.EndChapter:
                // The process stopped after a chapter's end was saved and before the next chapter began:
                // the story goes on into that chapter, as it would have.
                if (Cursor.EventData is { NextChapter.Length: > 0 } end)
                    LoadChapter(end.NextChapter);
                break;
            case QuestEventType.StartStandingBy:
                // The saved countdown goes on where it stopped.
                Mode = QuestMode.StandingBy;
                break;
            case QuestEventType.StartMinigame:
                // A minigame always restarts from its beginning.
                Mode = QuestMode.Minigame;
                Minigame = Cursor.Current is { } node ? _createMinigame(node) : null;
                break;
            default:
                // A delivered message and the like: the next update moves past it.
                break;
        }
    }

    private void LoadChapter(string name)
    {
        var dialogue = Data.Dialogues.GetByName(name);
        NodeIterator = new NodeTraveller(dialogue, Data.Reactions);
        if (NodeIterator.EventData is not { } data)
        {
            _leftNodeID = dialogue.StartID;
            EndPath();
            return;
        }
        EventManager.AddChapter(name);
        EventManager.PushState(new BeginChapterEvent(data));
        ProccessCurrentNode();
    }

    private void Push(QuestEventType type, QuestEventData data) =>
        EventManager.PushState(GameEventFactory.Create(type, data)!);

    /// <summary>
    /// The path has ended without an ending (a "Next" to no node, a "KARMA" with no level to follow, a
    /// chapter without its start): nothing is recorded, the story is over, and the place is told.
    /// </summary>
    private void EndPath()
    {
        // A SUCCESS or FAIL ending has put the story in this mode already; stepping past it ends nothing more.
        if (Mode == QuestMode.GameOver)
            return;
        Mode = QuestMode.GameOver;
        var chapter = NodeIterator?.Dialogue.Name ?? "";
        PathEnd = new QuestPathEnd(chapter, _leftNodeID);
        _log.Warning($"Chapter \"{chapter}\", node {_leftNodeID}: the path ends here without a SUCCESS or FAIL ending; the story cannot go on.");
    }
}
