namespace Brassfinch.Story.Minigames.Investigation;

/// <summary>
/// One fact of one suspect, as the suspects file holds it (the suspect's name counts as a fact).
/// A key missing from the file leaves its field without a text.
/// </summary>
public record struct SuspectAttributeData
{
    public string? SuspectID { get; init; }

    /// <summary>Which fact: "name", "appearance", "role", "hobby" or "relationship".</summary>
    public string? GroupID { get; init; }

    /// <summary>The label of the fact row and the header of the list of values.</summary>
    public string? GroupName { get; init; }

    /// <summary>The value's identifier, unique over the file; it also names the value's picture.</summary>
    public string? Value { get; init; }

    /// <summary>The value as the player reads it; for "name", the suspect's name.</summary>
    public string? Name { get; init; }

    /// <summary>Given from the start, so it counts as guessed.</summary>
    public bool IsRevealed { get; init; }
}
