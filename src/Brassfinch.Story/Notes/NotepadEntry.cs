namespace Brassfinch.Story.Notes;

/// <summary>A note of the catalogue with its saved state.</summary>
public sealed class NotepadEntry
{
    public NotepadEntry(NoteEntryData data)
    {
        Data = data;
    }

    public NoteEntryData Data { get; }

    /// <summary>A fresh, unattached state until the notepad applies the saved one.</summary>
    public NotepadEntryState State { get; private set; } = new();

    public string ID => Data.ID;
    public string Text => Data.Text;
    public string PhotoID => Data.PhotoID;
    public string GroupName => Data.GroupName;

    public int Index
    {
        get => State.Index;
        set => State.Index = value;
    }

    public DateTime Date
    {
        get => State.Date;
        set => State.Date = value;
    }

    public bool IsRevealed => State.Revealed;
    public bool IsRead => State.Read;

    /// <summary>Binds a saved state; a note that was never dated is dated now (which marks the save).</summary>
    internal void ApplyState(NotepadEntryState state, DateTime now)
    {
        State = state;
        if (state.Date == default)
            state.Date = now;
    }
}
