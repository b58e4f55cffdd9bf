namespace Brassfinch.Story;

/// <summary>
/// One row of the cast: who a node's "NodeType" text names and how the chat shows them. Pictures are
/// paths in the images folder, the colour is the name of a bubble colour that every palette of the
/// screens has; a column the character does not need is empty.
/// </summary>
/// <param name="NameId">The display name's string id.</param>
public sealed record Character(MessageType Type, string NodeType, string NameId)
{
    /// <summary>The bubble's avatar.</summary>
    public string? Avatar { get; init; }

    /// <summary>The reaction badge's avatar.</summary>
    public string? SmallAvatar { get; init; }

    /// <summary>The bubble colour's name in the palettes ("Magpie"), which the reaction badge shares.</summary>
    public string? BubbleColour { get; init; }

    /// <summary>The string ids of the status lines "came online" and "went offline".</summary>
    public string? OnlineId { get; init; }

    public string? OfflineId { get; init; }

    /// <summary>The attitude the story tracks for this character, or none for a character who is not a partner.</summary>
    public InterlocutorType? Partner { get; init; }
}
