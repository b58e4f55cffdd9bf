namespace Brassfinch.Story.Chapters;

/// <summary>
/// "StoryMap.json": the chapter graph laid out by the author's tool (StoryTool map), top to bottom. The
/// game only draws it. Coordinates are map units, y down from the top-left corner of the whole map.
/// </summary>
public sealed class StoryMapData
{
    public const string FILE_NAME = "StoryMap.json";
    public const string CHAPTER = "Chapter";
    public const string ENDING = "Ending";

    public float Width;
    public float Height;
    public List<StoryMapBox> Boxes = [];
    public List<StoryMapLink> Links = [];
}

/// <summary>A dialogue chapter or one of its endings.</summary>
public sealed class StoryMapBox
{
    /// <summary>The dialogue chapter's id, or for an ending the chapter's id and the node id ("02_Cellar900").</summary>
    public string ID = "";

    /// <summary><see cref="StoryMapData.CHAPTER"/> or <see cref="StoryMapData.ENDING"/>.</summary>
    public string Kind = "";

    /// <summary>The dialogue chapter (the ending's own chapter for an ending).</summary>
    public string Chapter = "";

    /// <summary>For an ending: its node, and whether it is a good one.</summary>
    public int NodeID;
    public bool Success;

    /// <summary>The picture below "Images/" drawn in the box once it is found; empty for none.</summary>
    public string Picture = "";

    public float X;
    public float Y;
    public float Width;
    public float Height;

    [System.Text.Json.Serialization.JsonIgnore]
    public bool IsEnding => Kind == StoryMapData.ENDING;
}

/// <summary>A link from a chapter to the chapter or ending it can end in: its start, then cubic pieces (two control points and an end, x and y each).</summary>
public sealed class StoryMapLink
{
    public string From = "";
    public string To = "";
    public float[] Points = [];
}
