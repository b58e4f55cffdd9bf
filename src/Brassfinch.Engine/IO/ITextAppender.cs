namespace Brassfinch.Engine.IO;

/// <summary>
/// Adding to the end of a file, which only logs need. Kept apart from <see cref="IFileStore"/> so that
/// stand-in file stores written for tests need not implement it.
/// </summary>
public interface ITextAppender
{
    /// <summary>Adds text (UTF-8) to the end of the file, creating it when missing (its folder must exist).</summary>
    void AppendAllText(string path, string text);
}
