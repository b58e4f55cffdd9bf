namespace StoryTool.Catalogues;

/// <summary>
/// One achievement of "Achievements.json": the common fields, the rule kind and every parameter a
/// rule kind may use (a kind reads only its own).
/// </summary>
internal sealed class AchievementRecord
{
    public string ID { get; set; } = "";
    public bool IsHidden { get; set; }
    public int Count { get; set; }
    public int OrderNumber { get; set; }
    public string GPGID { get; set; } = "";
    public string Icon { get; set; } = "";
    public string Kind { get; set; } = "";
    public string ChapterID { get; set; } = "";
    public int NodeID { get; set; }
    public int NodeID1 { get; set; }
    public int NodeID2 { get; set; }
    public int NodeID3 { get; set; }
    public string RevealNoteID { get; set; } = "";
    public string RevealChapterID { get; set; } = "";
    public int RevealNodeID { get; set; }
    public int RequiredAttitude { get; set; }
    public string NoteGroup { get; set; } = "";
}
