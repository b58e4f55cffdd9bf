namespace Brassfinch.Story;

/// <summary>The "NodeType" texts of the chapter files and the <see cref="MessageType"/> each names, from the game's cast.</summary>
public static class MessageTypeNames
{
    /// <summary>The texts in the order of the values, for sharing one string per type while loading.</summary>
    internal static IReadOnlyCollection<string> Texts { get; } = [.. CharacterTable.Game.Rows.Select(r => r.NodeType)];

    /// <summary>Exact, case-sensitive: any other text is <see cref="MessageType.Unknown"/>.</summary>
    public static MessageType Parse(string nodeType) => CharacterTable.Game.Parse(nodeType);
}
