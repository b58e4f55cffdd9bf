namespace Brassfinch.Story;

/// <summary>
/// Something that happened in the story, made from the data of the cursor position it happened at.
/// Only <see cref="State"/> is saved; every other field is recomputed from the dialogue.
/// </summary>
public class QuestEvent
{
    public QuestEvent(QuestEventType type, QuestEventData data)
    {
        Data = data;
        State = new QuestEventState { Type = type, ID = data.NodeID, Index = data.MessageIndex };
    }

    public QuestEventState State { get; }

    public QuestEventType Type => State.Type;

    /// <summary>The chapter the event belongs to.</summary>
    public string Chapter => Data.CurrentChapter;

    protected internal QuestEventData Data { get; }

    public override string ToString() => $"{Type} {Chapter}:{State.ID}.{State.Index}";
}
