namespace StoryTool.Catalogues;

// The shapes of "Notepad.json": the notes by group and the nodes that reveal a group's portrait.

internal sealed class NotepadRecord
{
    public NoteRecord[] Entries { get; set; } = [];
    public AvatarRecord[] Avatars { get; set; } = [];
}

internal sealed class NoteRecord
{
    public string ID { get; set; } = "";
    public string Text { get; set; } = "";
    public string GroupID { get; set; } = "";
    public string GroupName { get; set; } = "";
    public string PhotoID { get; set; } = "";
}

internal sealed class AvatarRecord
{
    public string Character { get; set; } = "";
    public string FullID { get; set; } = "";
}
