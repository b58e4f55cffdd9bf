using Brassfinch.Engine.IO;
using Brassfinch.Story.Core;

namespace Brassfinch.Story;

/// <summary>The dialogue graph of one chapter, immutable once loaded.</summary>
public sealed class Dialogue
{
    private readonly Dictionary<int, Node> _nodes;

    internal Dialogue(string name, int startID, Dictionary<int, Node> nodes)
    {
        Name = name;
        StartID = startID;
        _nodes = nodes;
        Start = GetNodeById(startID);
    }

    public string Name { get; }

    /// <summary>The "StartID" of the file.</summary>
    public int StartID { get; }

    /// <summary>The start node; empty when "StartID" names no node.</summary>
    public Node? Start { get; }

    public IEnumerable<Node> Nodes => _nodes.Values;

    public int NodeCount => _nodes.Count;

    /// <summary>The node with that ID, or nothing.</summary>
    public Node? GetNodeById(int id) => _nodes.GetValueOrDefault(id);

    /// <summary>Reads a chapter file; a broken file fails with a message naming the file, node and key.</summary>
    public static Dialogue Load(IFileStore files, string dialogueFilePath, StringsProject strings)
    {
        if (!files.FileExists(dialogueFilePath))
            throw new GameDataException($"Chapter file \"{dialogueFilePath}\" was not found.", dialogueFilePath);
        return Parse(files.ReadAllBytes(dialogueFilePath), dialogueFilePath, strings);
    }

    /// <summary>Builds a dialogue from the UTF-8 text of a chapter file; <paramref name="fileName"/> is for errors.</summary>
    public static Dialogue Parse(ReadOnlySpan<byte> utf8Json, string fileName, StringsProject strings)
    {
        using var region = LargeLoadRegion.For(utf8Json.Length);
        return new ChapterFileReader(fileName, strings).Read(utf8Json);
    }
}
