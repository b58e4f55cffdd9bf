namespace Brassfinch.Story.Core;

/// <summary>
/// The one kind of error for a data or save file the game cannot use (a chapter, the string table, a
/// catalogue, a minigame's settings, a save): the message names the file and the place in it. The
/// fronts catch this kind alone, in one place each, and print it as one line.
/// </summary>
public class GameDataException(string message, string filePath = "", Exception? inner = null) : Exception(message, inner)
{
    /// <summary>The file at fault as the game named it, or empty when the message alone names it.</summary>
    public string FilePath { get; } = filePath;
}
