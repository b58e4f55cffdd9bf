namespace Brassfinch.Story.Core;

/// <summary>The root of the read-only data files shipped beside the game.</summary>
public sealed class FileSystem
{
    public readonly string Root;

    public FileSystem(string root)
    {
        Root = root;
    }

    /// <summary>The parts joined with the platform's separator, below <see cref="Root"/>. Existence is not checked.</summary>
    public string GetPath(params string[] pathToFile) => Path.Join([Root, .. pathToFile]);
}
