namespace Brassfinch.Story;

/// <summary>
/// One text of a node: an NPC's message or one of the player's replies, and where it leads.
/// A value kept inside its node, fixed once the chapter is linked.
/// </summary>
public struct Message
{
    public const int NO_NEXT = -1;

    internal Message(NodeString text, int nextID)
    {
        Text = text;
        NextID = nextID;
    }

    public NodeString Text { get; }

    /// <summary>The "Next" of the file: a node ID, or -1 when none follows.</summary>
    public int NextID { get; }

    /// <summary>The node that follows; empty when "Next" is -1 or names no node of the chapter.</summary>
    public Node? Next { get; private set; }

    internal void Link(IReadOnlyDictionary<int, Node> nodes)
    {
        Next = NextID != NO_NEXT && nodes.TryGetValue(NextID, out var node) ? node : null;
    }
}
