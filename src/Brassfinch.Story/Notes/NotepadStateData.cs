namespace Brassfinch.Story.Notes;

/// <summary>The saved notepad: which notes were found and read, and whose portraits were revealed.</summary>
public sealed class NotepadStateData
{
    public List<NotepadEntryStateData> Entries = [];

    /// <summary>Group ids whose portrait has been revealed, each once, in the order revealed.</summary>
    public List<string> RevealedAvatars = [];

    /// <summary>Kept in the file's shape; always 0.</summary>
    public int UnreadCount;

    /// <summary>Kept in the file's shape; always 0.</summary>
    public int RevealedCount;
}

public sealed class NotepadEntryStateData
{
    public string ID = "";
    public bool Revealed;
    public bool Read;

    /// <summary>The order of finding: revealed notes counted right after this one was revealed; 0 while hidden.</summary>
    public int Index;

    /// <summary>Local time of revealing, or of the first load for a note not yet revealed.</summary>
    public DateTime Date;
}
