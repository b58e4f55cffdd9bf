using Brassfinch.Story.Core.Saves;

namespace Brassfinch.Story.Notes;

/// <summary>One note's saved state; every change marks the user save dirty.</summary>
public sealed class NotepadEntryState : BaseState<NotepadEntryStateData>
{
    public NotepadEntryState()
    {
    }

    public NotepadEntryState(NotepadEntryStateData data, IStateListener? listener)
        : base(data, listener)
    {
    }

    public string ID => Data.ID;

    public bool Revealed
    {
        get => Data.Revealed;
        set
        {
            Data.Revealed = value;
            MarkAsDirty();
        }
    }

    public bool Read
    {
        get => Data.Read;
        set
        {
            Data.Read = value;
            MarkAsDirty();
        }
    }

    public int Index
    {
        get => Data.Index;
        set
        {
            Data.Index = value;
            MarkAsDirty();
        }
    }

    public DateTime Date
    {
        get => Data.Date;
        set
        {
            Data.Date = value;
            MarkAsDirty();
        }
    }
}
