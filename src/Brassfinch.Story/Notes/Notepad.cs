using System.Globalization;
using Brassfinch.Engine.IO;
using Brassfinch.Story.Core;
using Brassfinch.Story.Core.Saves;

namespace Brassfinch.Story.Notes;

/// <summary>
/// The notes the story hands out, grouped by subject, from "Notepad.json", with which were found, when,
/// whether each was read and whose portrait was revealed, kept in the user save across new games.
/// </summary>
public sealed class Notepad : IEventListener, IStateOwner<NotepadState>
{
    public const string FILE_NAME = "Notepad.json";

    /// <summary>The quest events the chat subscribes the notepad to.</summary>
    public static QuestEventType[] SubscribedTypes => [QuestEventType.Note, QuestEventType.Message];

    private readonly IFileStore _files;
    private readonly Func<DateTime> _localNow;
    private readonly Dictionary<string, NotepadEntry> _entries = new(StringComparer.Ordinal);
    private readonly Dictionary<string, NotepadAvatarData> _avatars = new(StringComparer.Ordinal);

    /// <param name="localNow">The device's local time, which dates every found note.</param>
    public Notepad(IFileStore files, Func<DateTime> localNow)
    {
        _files = files;
        _localNow = localNow;
    }

    public event Action? NoteRevealed;
    public event Action? NoteRead;

    /// <summary>In the order each group id first occurs in the file.</summary>
    public IReadOnlyList<NotepadGroup> Groups { get; private set; } = [];

    public NotepadState State { get; private set; } = new();

    /// <summary>Reads the catalogue; a missing or broken file throws naming it.</summary>
    public void Initialize(string path)
    {
        var data = JsonDataLoader.Load<NotepadData>(_files, path);
        NotepadFileValidator.Validate(path, data);
        _avatars.Clear();
        _entries.Clear();
        foreach (var avatar in data.Avatars)
            _avatars.Add(avatar.FullID, avatar);

        var lists = new Dictionary<string, List<NotepadEntry>>(StringComparer.Ordinal);
        var order = new List<string>();
        foreach (var note in data.Entries)
        {
            var entry = new NotepadEntry(note);
            if (!lists.TryGetValue(note.GroupID, out var list))
            {
                lists.Add(note.GroupID, list = []);
                order.Add(note.GroupID);
            }
            list.Add(entry);
            _entries.Add(note.ID, entry);
        }
        Groups = order.Select(id => new NotepadGroup(id, lists[id][0].GroupName, [.. lists[id]])).ToArray();
    }

    /// <summary>
    /// Binds each note to its saved record (the last one when a save holds duplicates) or to a new record.
    /// Records of notes the catalogue no longer has stay in the save.
    /// </summary>
    public void ApplyState(NotepadState state)
    {
        var saved = state.GetEntries();
        State = state;
        foreach (var entry in _entries.Values)
        {
            var bound = false;
            foreach (var entryState in saved)
            {
                if (!string.Equals(entryState.ID, entry.ID, StringComparison.Ordinal))
                    continue;
                entry.ApplyState(entryState, _localNow());
                bound = true;
            }
            if (!bound)
                entry.ApplyState(State.CreateNewEntry(entry.ID), _localNow());
        }
    }

    /// <summary>Subscribed to notes and messages: reveals the note handed out and the portrait of the node passed.</summary>
    public void OnEvent(QuestEvent questEvent)
    {
        var fullID = NotepadAvatarData.GenerateFullID(questEvent.Chapter, questEvent.State.ID.ToString(CultureInfo.InvariantCulture));
        if (questEvent is NoteEvent note)
            Reveal(note.ID);
        if (_avatars.TryGetValue(fullID, out var avatar))
            State.RevealAvatar(avatar.Character);
    }

    /// <summary>Finds a hidden note: unread, numbered in the order of finding, dated now.</summary>
    public void Reveal(string id)
    {
        if (!_entries.TryGetValue(id, out var entry) || entry.IsRevealed)
            return;
        entry.State.Read = false;
        entry.State.Revealed = true;
        entry.Index = GetRevealedCount();
        entry.Date = _localNow();
        NoteRevealed?.Invoke();
    }

    public void Read(string id)
    {
        if (!_entries.TryGetValue(id, out var entry) || !entry.IsRevealed || entry.IsRead)
            return;
        entry.State.Read = true;
        NoteRead?.Invoke();
    }

    public void RevealAvatar(string character) => State.RevealAvatar(character);

    public bool IsAvatarRevelead(string character) => State.IsAvatarRevealed(character);

    public int GetRevealedCount() => _entries.Values.Count(e => e.IsRevealed);

    public int GetUnreadCount() => _entries.Values.Count(e => e.IsRevealed && !e.IsRead);

    public int GetTotalCount() => _entries.Count;

    /// <summary>The note with that id, or nothing.</summary>
    public NotepadEntry? GetEntry(string id) => _entries.GetValueOrDefault(id);
}
