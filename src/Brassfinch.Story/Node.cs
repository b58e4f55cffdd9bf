using Brassfinch.Story.Core;

namespace Brassfinch.Story;

/// <summary>A node of a chapter's dialogue graph: spoken by a character, or answered by the player.</summary>
public sealed class Node
{
    private readonly Message[] _messages;

    internal Node(int id, string type, NodeString tag, NodeString extra, bool isEnd, bool isPlayer, Message[] messages)
    {
        ID = id;
        Type = type;
        Tag = tag;
        Extra = extra;
        IsEnd = isEnd;
        IsPlayer = isPlayer;
        _messages = messages;
    }

    /// <summary>The name of the chapter the node belongs to.</summary>
    public string Chapter { get; internal set; } = "";

    public int ID { get; }

    /// <summary>The "NodeType" text as written in the file.</summary>
    public string Type { get; }

    public NodeString Tag { get; }
    public NodeString Extra { get; }

    /// <summary>Kept from the file; nothing depends on it.</summary>
    public bool IsEnd { get; }

    public bool IsPlayer { get; }

    /// <summary>One message per text object, in file order.</summary>
    public IReadOnlyList<Message> Messages => _messages;

    internal void Link(string chapter, IReadOnlyDictionary<int, Node> nodes)
    {
        Chapter = chapter;
        for (var i = 0; i < _messages.Length; i++)
            _messages[i].Link(nodes);
    }

    /// <summary>
    /// An NPC node: the phrases of its first message. A player node: its two replies, localized
    /// and not split. A node without the texts its kind needs fails here, when it is reached.
    /// </summary>
    public string[] GetPhrases()
    {
        if (IsPlayer)
        {
            if (_messages.Length < 2)
                throw new GameDataException($"Chapter \"{Chapter}\", player node {ID}: it needs two replies in \"Texts\", it has {_messages.Length}.");
            return [_messages[0].Text.LocalizedText, _messages[1].Text.LocalizedText];
        }
        if (_messages.Length == 0)
            throw new GameDataException($"Chapter \"{Chapter}\", node {ID}: \"Texts\" is empty; a character's node needs one text.");
        return _messages[0].Text.GetPhrases();
    }

    public override string ToString() => $"{Chapter}:{ID}";
}
