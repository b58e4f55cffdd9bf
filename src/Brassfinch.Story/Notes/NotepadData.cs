namespace Brassfinch.Story.Notes;

/// <summary>The content of "Notepad.json": every note of the game and the nodes that reveal portraits.</summary>
public sealed class NotepadData
{
    public List<NoteEntryData> Entries = [];
    public List<NotepadAvatarData> Avatars = [];
}

/// <summary>One note. Its shown text is the string "notepad_note_" + <see cref="ID"/>.</summary>
public sealed class NoteEntryData
{
    public string ID = "";

    /// <summary>The author's text of the note; not shown.</summary>
    public string Text = "";

    /// <summary>"helga" and "magpie" are the two chat partners' groups.</summary>
    public string GroupID = "";

    /// <summary>The author's name of the group; not shown.</summary>
    public string GroupName = "";

    /// <summary>The note's picture below "Photos/"; empty for none.</summary>
    public string PhotoID = "";
}

/// <summary>A story node that reveals a group's portrait when the story passes it.</summary>
public sealed class NotepadAvatarData
{
    /// <summary>The group id whose portrait becomes visible.</summary>
    public string Character = "";

    /// <summary>Chapter id, "-", node id (see <see cref="GenerateFullID"/>).</summary>
    public string FullID = "";

    public static string GenerateFullID(string chapterID, string nodeID) => chapterID + "-" + nodeID;
}
