using Brassfinch.Story.Core.Saves;

namespace Brassfinch.Story.Notes;

public sealed class NotepadState : BaseState<NotepadStateData>
{
    public NotepadState()
    {
    }

    public NotepadState(NotepadStateData data, IStateListener? listener)
        : base(data, listener)
    {
        // A damaged save may hold empty entries; they carry nothing and would break every reader.
        Data.Entries.RemoveAll(e => e is null);
        Data.RevealedAvatars.RemoveAll(a => a is null);
    }

    public bool IsAvatarRevealed(string groupID) => Data.RevealedAvatars.Contains(groupID);

    public void RevealAvatar(string character)
    {
        if (Data.RevealedAvatars.Contains(character))
            return;
        Data.RevealedAvatars.Add(character);
        MarkAsDirty();
    }

    /// <summary>A new state over each saved entry, in saved order, attached to this state's listener.</summary>
    public NotepadEntryState[] GetEntries() =>
        Data.Entries.Select(e => new NotepadEntryState(e, StatusListener)).ToArray();

    public NotepadEntryState CreateNewEntry(string id)
    {
        var record = new NotepadEntryStateData { ID = id };
        Data.Entries.Add(record);
        MarkAsDirty();
        return new NotepadEntryState(record, StatusListener);
    }
}
