namespace Brassfinch.Story;

/// <summary>
/// The cursor over a chapter's dialogue, one message at a time. Its state is only the current
/// node and the message index (the phrase of an NPC node, the chosen reply of a player node), so a
/// saved (node ID, index) restores it exactly.
/// </summary>
public sealed class NodeTraveller
{
    public NodeTraveller(Dialogue dialogue, Reactions reactions)
    {
        Dialogue = dialogue;
        Reactions = reactions;
        PlaceOn(dialogue.Start);
    }

    public Dialogue Dialogue { get; }
    public Reactions Reactions { get; }

    public Node? Current { get; private set; }

    /// <summary>The phrase index of an NPC node, the chosen reply of a player node, -1 without a node.</summary>
    public int MessageIndex { get; private set; } = -1;

    /// <summary>The current node's phrases, in the language current when the cursor reached it.</summary>
    public string[] Messages { get; private set; } = [];

    /// <summary>What the current position means; nothing at the end of the path.</summary>
    public QuestEventData? EventData { get; private set; }

    public bool IsEnd => Current is null;

    /// <summary>Places the cursor at a saved position; an unknown ID ends the path (the index is kept).</summary>
    public void SetNode(int id, int messageIndex)
    {
        PlaceOn(Dialogue.GetNodeById(id));
        SetMessageIndex(messageIndex);
    }

    /// <summary>Resolves the current position's texts again, in the language now in use.</summary>
    public void Relocalize()
    {
        if (Current is null)
            return;
        Messages = Current.GetPhrases();
        SetMessageIndex(MessageIndex);
    }

    /// <summary>Selects reply 0 or 1 of the current player node.</summary>
    public void MakeChoice(int index) => SetMessageIndex(index);

    /// <summary>
    /// The next phrase of an NPC node, or the node after it; from a player node the node after
    /// the chosen reply (reply 0 when none was chosen).
    /// </summary>
    public void NextMessage()
    {
        if (Current is null)
            return;
        if (Current.IsPlayer)
        {
            if (MessageIndex < 0 || MessageIndex >= Current.Messages.Count)
                throw new InvalidOperationException($"Chapter \"{Dialogue.Name}\", player node {Current.ID}: there is no reply {MessageIndex} to follow.");
            PlaceOn(Current.Messages[MessageIndex].Next);
            return;
        }
        if (MessageIndex + 1 < Messages.Length)
            SetMessageIndex(MessageIndex + 1);
        else
            PlaceOn(Current.Messages[0].Next);
    }

    /// <summary>
    /// Leaves the current node by its first text's "Next", whatever its kind and phrase. This is
    /// how an "UNLOCK" node is passed: once, as a whole. Choosing reply 0 and stepping instead
    /// would, on an NPC node with several phrases, walk to its second phrase, which carries the
    /// same tag, and back to reply 0 again without end.
    /// </summary>
    public void PassByFirstText()
    {
        if (Current is null)
            return;
        PlaceOn(Current.Messages[0].Next);
    }

    private void PlaceOn(Node? node)
    {
        Current = node;
        if (node is null)
        {
            Messages = [];
            MessageIndex = -1;
            EventData = null;
            return;
        }
        Messages = node.GetPhrases();
        SetMessageIndex(0);
    }

    private void SetMessageIndex(int index)
    {
        MessageIndex = index;
        EventData = null;
        if (index == -1 || Current is null)
            return;
        var reactions = Reactions.GetReactionEntries(Dialogue.Name, Current.ID, index);
        EventData = new QuestEventData(Dialogue.Name, Current, index, reactions, Messages, Reactions.Characters);
    }
}
