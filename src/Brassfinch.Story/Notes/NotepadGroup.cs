namespace Brassfinch.Story.Notes;

/// <summary>The notes of one subject, in file order.</summary>
public sealed class NotepadGroup
{
    internal NotepadGroup(string id, string name, NotepadEntry[] entries)
    {
        ID = id;
        Name = name;
        Entries = entries;
    }

    public string ID { get; }

    /// <summary>The group name of its first note in the file.</summary>
    public string Name { get; }

    public IReadOnlyList<NotepadEntry> Entries { get; }

    public int GetRevealedCount() => Entries.Count(e => e.IsRevealed);

    public int GetUnreadCount() => Entries.Count(e => e.IsRevealed && !e.IsRead);

    public int GetTotalCount() => Entries.Count;
}
