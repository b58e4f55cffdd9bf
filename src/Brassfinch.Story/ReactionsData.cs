using System.Text.Json.Serialization;

namespace Brassfinch.Story;

/// <summary>The root of "Reactions.json".</summary>
public sealed class ReactionsData
{
    /// <summary>Required: a file without it cannot be loaded.</summary>
    [JsonRequired]
    public ReactionEntryData[] ReactionEntries { get; set; } = [];

    /// <summary>May be absent: then no partner has attitude levels.</summary>
    public AttitudeData[]? Attitudes { get; set; }
}

/// <summary>One reaction attached to a message position (on a player node, to one reply).</summary>
public sealed class ReactionEntryData
{
    public string ChapterName { get; set; } = "";
    public int NodeID { get; set; }
    public int MessageIndex { get; set; }
    public ReactionType Type { get; set; }

    /// <summary>Who reacts.</summary>
    public InterlocutorType Interlocutor { get; set; }

    /// <summary>Added to that partner's attitude when the player picks this reply.</summary>
    public int AttitudeValue { get; set; }
}

/// <summary>One attitude level of one partner. Levels of a partner come in ascending "LowBorder".</summary>
public struct AttitudeData
{
    public AttitudeData()
    {
    }

    public InterlocutorType InterlocutorType { get; set; }

    /// <summary>String id of the level's description, shown in the notepad.</summary>
    public string Description { get; set; } = "";

    public int LowBorder { get; set; }

    /// <summary>Carried from the file; no decision uses it.</summary>
    public int HighBorder { get; set; }

    /// <summary>Where a "KARMA" ending jumps while this level holds.</summary>
    public int NextNodeID { get; set; }
}
