namespace StoryTool.Script;

// A chapter as the writer types it in a script: nodes with their texts in both languages.

internal sealed class ChapterScript
{
    public string Name { get; set; } = "";
    public int StartID { get; set; }

    /// <summary>Put before every string id of the chapter, e.g. "c01".</summary>
    public string Prefix { get; set; } = "";

    public List<ScriptNode> Nodes { get; } = [];
}

internal sealed class ScriptNode
{
    public int ID { get; set; }
    public string NodeType { get; set; } = "";
    public string Tag { get; set; } = "";
    public string Extra { get; set; } = "";
    public bool IsPlayer => NodeType == "Player";

    /// <summary>The "Next" of each text: one for a character's node, two for a player node.</summary>
    public List<int> Next { get; } = [];

    /// <summary>Per language the phrases (character) or the two replies (player).</summary>
    public Dictionary<string, List<string>> Texts { get; } = [];

    public List<ScriptReaction> Reactions { get; } = [];

    /// <summary>The continuity facts the node sets, clears or relies on, in script order (checked only, never written).</summary>
    public List<FactUse> Facts { get; } = [];

    /// <summary>Where the node's header is, for the messages.</summary>
    public int Line { get; set; }
}

/// <summary>What a script line does with a fact.</summary>
internal enum FactAction
{
    Set,
    Clear,

    /// <summary>The fact must hold on every path that reaches the node.</summary>
    Need,

    /// <summary>The fact must not hold on any path that reaches the node.</summary>
    NeedNot,
}

/// <summary>One "set", "clear" or "need" line of a node.</summary>
internal sealed record FactUse(FactAction Action, string Name, int Line);

internal sealed record ScriptReaction(int MessageIndex, int Interlocutor, int Type, int Value);

/// <summary>A string of the catalogues (notes, chapter names, achievements) written in a strings script.</summary>
internal sealed record ScriptString(string ID, string RU, string EN);
