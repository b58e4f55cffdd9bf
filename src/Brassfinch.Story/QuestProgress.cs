using Brassfinch.Engine.Logging;
using Brassfinch.Story.Core;
using Brassfinch.Story.Core.Saves;

namespace Brassfinch.Story;

/// <summary>
/// The saved story: the quest state in "States/Quest.json", each chapter's event states in
/// "Chapters/name.json", key points (copies of the quest state at a chapter's start and at every key
/// position) that a restart after a game over returns to, and snapshots (copies of everything taken
/// when chosen chapters begin) from which the chapter list replays a chapter.
/// </summary>
public sealed class QuestProgress
{
    public const string QUEST_FILE_NAME = "Quest";

    private readonly SaveStorage _storage;
    private readonly QuestProgressFiles _paths;

    // The active chapter's file, encoded as its events come (a long chapter is saved after every reply).
    private ChapterFileBytes _activeChapterBytes = new();
    private string? _encodedChapter;
    private string _encodedChapterPath = "";

    // The chapter list of the last quest state handed to the writer, shared by the next copies while the chapters
    // entered stay the same (every change to them goes through this class and clears it).
    private List<string>? _savedChapterNames;

    // The copy of the quest state last handed over for the quest file, to tell whether another save would change it.
    private QuestState? _savedState;

    public QuestProgress(SaveStorage storage, string root)
    {
        _storage = storage;
        Root = root;
        _paths = new QuestProgressFiles(root);
        QuestSave = new QuestSave(storage, _paths.QuestState);
        Lost = new LostBranches(storage, root);
        Load();
    }

    public string Root { get; }

    public QuestSave QuestSave { get; }

    /// <summary>The tries a restart after a lost game cut away, kept for the history.</summary>
    public LostBranches Lost { get; }

    /// <summary>Chapter name to its event states; null until the chapter's file is read.</summary>
    public Dictionary<string, ChapterProgressState?> Chapters { get; } = new(StringComparer.Ordinal);

    /// <summary>The chapters whose beginning takes a snapshot.</summary>
    public List<string> SnapshotChapters { get; } = [];

    /// <summary>The seconds still to run of the quest's countdown.</summary>
    public float TimePassed
    {
        get => (float)QuestSave.State.TimePassed;
        set => QuestSave.State.TimePassed = value;
    }

    public string? MusicID
    {
        get => QuestSave.State.MusicID;
        set => QuestSave.State.MusicID = value;
    }

    public ReactionsState Reactions => QuestSave.State.Reactions;

    /// <summary>The live list of the chapters entered; the last one is the active chapter.</summary>
    public List<string> ChaptersNames => QuestSave.State.Chapters;

    private string? ActiveChapterName => ChaptersNames.Count > 0 ? ChaptersNames[^1] : null;

    /// <summary>Re-reads the quest state and the active chapter's events; other chapters are read when asked for.</summary>
    public void Load()
    {
        Chapters.Clear();
        _savedState = null;
        _savedChapterNames = null;
        var keptAside = _storage.KeptAside.Count;
        QuestSave.Load();
        if (_storage.KeptAside.Skip(keptAside).Any(k => k.File == _paths.QuestState))
            KeepChaptersAside();
        foreach (var name in ChaptersNames)
            Chapters[name] = null;
        ReadChapter(ActiveChapterName);
    }

    public string[] GetChaptersNames() => [.. ChaptersNames];

    /// <summary>A copy of the chapter's event states, or nothing when the chapter was not entered.</summary>
    public List<QuestEventState>? GetChapterState(string name)
    {
        if (!Chapters.TryGetValue(name, out var chapter))
            return null;
        chapter ??= ReadChapter(name);
        return [.. chapter!.States];
    }

    /// <summary>Records a pushed event; entering a new chapter first saves the one being left.</summary>
    public void PushEvent(QuestEvent questEvent)
    {
        var chapterName = questEvent.Chapter;
        if (ActiveChapterName != chapterName)
        {
            SaveAll();
            // A chapter ends: everything saved so far reaches the disk before anything of the next one. The
            // game waits for the disk before it shows the next chapter's first event (the drive waits before
            // showing what it recorded, autoplay's output before a block leaves), not here: the wait overlaps
            // the loading of the next chapter.
            _storage.Fence();
            ChaptersNames.Add(chapterName);
            _savedChapterNames = null;
            Chapters.TryAdd(chapterName, new ChapterProgressState());
        }
        var chapter = Chapters[chapterName] ?? ReadChapter(chapterName)!;
        chapter.States.Add(questEvent.State);
        HasUnsavedEvents = true;

        if (questEvent.Type is QuestEventType.KeyPoint or QuestEventType.BeginChapter)
        {
            TakeKeyPoint(chapterName, questEvent.State.ID);
            if (questEvent.Type == QuestEventType.BeginChapter && SnapshotChapters.Contains(chapterName))
                TakeSnapshot(chapterName);
        }
    }

    /// <summary>
    /// Writes the quest state file. A story not begun yet (no chapter entered) has nothing to save and
    /// leaves the file as it is: the game never writes a quest state without a chapter, so one that has
    /// none is a damaged file. It is saved every second and its chapter list grows with the story: a copy
    /// is handed over and serialised by the writer, only when it writes (a newer save makes it unneeded).
    /// </summary>
    public void SaveState()
    {
        if (ChaptersNames.Count > 0)
            _savedState = SaveStateLater(QuestSave.PathToFile);
    }

    /// <summary>Writes the last chapter's file; a chapter whose file was never read is left as it is on disk.</summary>
    public void SaveActiveChapter()
    {
        var name = ActiveChapterName;
        if (name is null || !Chapters.TryGetValue(name, out var chapter) || chapter is null)
            return;
        if (name != _encodedChapter)
        {
            _activeChapterBytes = new ChapterFileBytes(Math.Clamp(_activeChapterBytes.Length, 256, 1 << 20));
            _encodedChapter = name;
            _encodedChapterPath = _paths.Chapter(name);
        }
        var bytes = _activeChapterBytes.Take(chapter.States);
        // A lambda, not the method group: a delegate bound to a method of a boxed struct is made by a slow path of the runtime.
        _storage.SaveLater(_encodedChapterPath, () => bytes.ToArray());
    }

    public void SaveAll()
    {
        SaveState();
        SaveActiveChapter();
        HasUnsavedEvents = false;
    }

    /// <summary>
    /// Events were recorded since the last <see cref="SaveAll"/>. They are written before the next one is
    /// shown and at the end of the frame, all of a frame's events in one write, so a process stopped at
    /// any moment shows again at most the event it was showing.
    /// </summary>
    public bool HasUnsavedEvents { get; private set; }

    /// <summary>
    /// As <see cref="SaveAll"/> when events were recorded or the quest state changed since the last save of
    /// the quest file; otherwise nothing, since the same bytes would be handed over again (a listener's change
    /// to the partners after the save is written). True when it saved.
    /// </summary>
    public bool SaveChanges()
    {
        if (!HasUnsavedEvents && _savedState is { } saved
            && QuestSave.State.IsSameAs(saved, chaptersKnownSame: _savedChapterNames is not null && ReferenceEquals(saved.Chapters, _savedChapterNames)))
            return false;
        SaveAll();
        return true;
    }

    /// <summary>Writes the quest state and the active chapter when events were recorded since the last save; true when it did.</summary>
    public bool SaveNewEvents()
    {
        if (!HasUnsavedEvents)
            return false;
        SaveAll();
        return true;
    }

    public void AddSnapshotTag(string chapterName) => SnapshotChapters.Add(chapterName);

    /// <summary>
    /// Prepares a restart after a game over: the active chapter's events are cut back to its last key
    /// point (or its beginning) and the quest state of that moment is restored from the key point file.
    /// </summary>
    public void RewindToKeyPoint()
    {
        var name = ActiveChapterName;
        if (name is null || Chapters.GetValueOrDefault(name) is not { States.Count: > 0 } chapter)
            return;

        var states = chapter.States;
        var kept = states.Count;
        while (kept > 0 && states[kept - 1].Type is not (QuestEventType.KeyPoint or QuestEventType.BeginChapter))
            kept--;
        if (kept > 0)
            Lost.Add(name, kept, states.GetRange(kept, states.Count - kept));
        states.RemoveRange(kept, states.Count - kept);

        if (states.Count > 0)
            RestoreKeyPoint(name, states[^1].ID);
        SaveAll();
    }

    /// <summary>Prepares a replay from a chapter: from its snapshot when there is a complete one, otherwise by cutting the chapter list.</summary>
    public void GoToChapter(string chapterName)
    {
        // The chapter and those after it are played anew: their lost tries belong to the old run.
        var index = ChaptersNames.IndexOf(chapterName);
        foreach (var name in index < 0 ? [chapterName] : ChaptersNames.Skip(index))
            Lost.Forget(name);
        if (new QuestSnapshots(_storage, _paths).TryRestore(chapterName))
        {
            Load();
            return;
        }

        while (ChaptersNames.Count > 0 && ChaptersNames[^1] != chapterName)
        {
            Chapters.Remove(ChaptersNames[^1]);
            ChaptersNames.RemoveAt(ChaptersNames.Count - 1);
        }
        if (ChaptersNames.Count == 0)
            ChaptersNames.Add(chapterName);
        _savedChapterNames = null;
        Chapters[chapterName] = new ChapterProgressState();
        SaveAll();
    }

    /// <summary>The quest state as it is now, serialised by the writer when it writes the file.</summary>
    private QuestState SaveStateLater(string path)
    {
        if (_savedChapterNames is not null && _savedChapterNames.Count != ChaptersNames.Count)
            _savedChapterNames = null;
        var copy = QuestSave.State.Copy(_savedChapterNames);
        _savedChapterNames = copy.Chapters;
        _storage.SaveLater(path, () => JsonDataLoader.ToFileBytes(path, copy));
        return copy;
    }

    /// <summary>
    /// The quest state was unreadable and the story starts again: the old story's chapter records would
    /// be overwritten as its chapters are entered anew, so they are kept aside with it.
    /// </summary>
    private void KeepChaptersAside()
    {
        if (!_storage.Files.DirectoryExists(_paths.ChaptersFolder))
            return;
        foreach (var file in _storage.Files.EnumerateFiles(_paths.ChaptersFolder, "*.json"))
        {
            var aside = _storage.MoveAsideQuietly(file);
            _storage.Log.Warning($"\"{file}\" belongs to the story whose quest state could not be read; it was moved to \"{aside}\".");
        }
    }

    private ChapterProgressState? ReadChapter(string? name)
    {
        if (string.IsNullOrEmpty(name))
            return null;
        var save = new ChaptersSave(_storage, _paths.Chapter(name), new ChapterProgressState());
        save.Load();
        Chapters[name] = save.ChapterState;
        return save.ChapterState;
    }

    /// <summary>
    /// The game's rule: a restart never loses the story played so far. A key point file can be missing
    /// (a snapshot restore deletes them all), unreadable (then it is moved aside) or not taken in this
    /// chapter; the current quest state, with every chapter entered and the partners as they are now,
    /// is then kept instead of being replaced by an empty one, and the restart still resumes at the key
    /// point's event.
    /// </summary>
    private void RestoreKeyPoint(string chapterName, int nodeID)
    {
        var keyPoint = _paths.KeyPoint(chapterName, nodeID);
        var state = _storage.TryLoad<QuestState>(keyPoint);
        if (state is null || state.Chapters.Count == 0 || state.Chapters[^1] != chapterName)
        {
            _storage.Log.Warning($"Key point \"{keyPoint}\" is missing, unreadable or not taken in \"{chapterName}\"; the restart keeps the current quest state.");
            return;
        }
        QuestSave.ReplaceState(state);
        _savedChapterNames = null;
    }

    private void TakeKeyPoint(string chapterName, int nodeID) => _ = SaveStateLater(_paths.KeyPoint(chapterName, nodeID));

    private void TakeSnapshot(string chapterName)
    {
        SaveAll();
        new QuestSnapshots(_storage, _paths).Take(chapterName, QuestSave, ChaptersNames);
    }
}
