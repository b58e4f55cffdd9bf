/*
 * Wraps one note's data record: getters read it directly, while setters hand their assignment to
 * the base's Change instead of writing it themselves.
 */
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

    /// <summary>
    /// Read-only here: NotepadState.CreateNewEntry puts the ID into the record before wrapping it.
    /// </summary>
    public string ID => Data.ID;

    public bool Revealed
    {
        get => Data.Revealed;
        set => Change(d => d.Revealed = value);
    }

    public bool Read
    {
        get => Data.Read;
        set => Change(d => d.Read = value);
    }

    public int Index
    {
        get => Data.Index;
        set => Change(d => d.Index = value);
    }

    public DateTime Date
    {
        get => Data.Date;
        set => Change(d => d.Date = value);
    }
}
