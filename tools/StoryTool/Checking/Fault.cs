namespace StoryTool.Checking;

/// <summary>
/// One thing wrong with the story's data: the file, the place in it (a node, an entry) and the key,
/// so the writer can go straight to it.
/// </summary>
internal sealed record Fault(string File, string Place, string Key, string Problem)
{
    public override string ToString()
    {
        var where = File;
        if (Place.Length > 0)
            where += ", " + Place;
        if (Key.Length > 0)
            where += ", key \"" + Key + "\"";
        return where + ": " + Problem;
    }

    public static string NodePlace(int nodeID) => "node " + nodeID;
}
