namespace Brassfinch.Engine.IO;

/// <summary>The data folder or the save folder cannot be used; the message names the folder and says why.</summary>
public sealed class FolderException(string message, string? folderPath, Exception? inner = null)
    : Exception(message, inner)
{
    public string? FolderPath { get; } = folderPath;
}
