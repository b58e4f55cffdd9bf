using Brassfinch.Engine.IO;
using Brassfinch.Story.Achievements;
using Brassfinch.Story.Chapters;
using Brassfinch.Story.Notes;

namespace Brassfinch.Story.Core.Saves;

/// <summary>
/// Owns the user save and, while a story is played, its progress, and decides when files are written:
/// the user save at least once a second and on the frame after any change; the quest state once a
/// second; the quest state and the active chapter on the frame after each significant event.
/// </summary>
public sealed class SavesManager : IEventListener
{
    public const float SAVE_TIME_PERIOD = 1.0f;
    public const string SAVES_FOLDER = "Saves";
    public const string USER_FILE_NAME = "User.json";

    private readonly SaveStorage _storage;

    /// <summary>Loads "User.json" at once (a missing file starts a new record).</summary>
    public SavesManager(SaveStorage storage, string pathToUserSave)
    {
        _storage = storage;
        GameSave = new UserSave(storage, pathToUserSave);
    }

    public UserSave GameSave { get; }

    /// <summary>The story being played; empty while no chat screen exists.</summary>
    public QuestProgress? QuestProgress { get; private set; }

    public bool IsQuestProgressDirty { get; set; }

    /// <summary>Seconds until the next periodic write.</summary>
    public float SaveTimer { get; private set; } = SAVE_TIME_PERIOD;

    /// <summary>The folder of the user save, under which the quest progress is kept too.</summary>
    public string SavesRoot => GameSave.PathToDirectory;

    /// <summary>private data folder / "Saves" / "User.json".</summary>
    public static string GetUserSavePath(string privateDataFolder) => Path.Join(privateDataFolder, SAVES_FOLDER, USER_FILE_NAME);

    public bool IsGameCompleted
    {
        get => GameSave.IsGameCompleted;
        set => GameSave.IsGameCompleted = value;
    }

    public bool IsGameStarted
    {
        get => GameSave.IsGameStarted;
        set => GameSave.IsGameStarted = value;
    }

    public void ApplyStateTo(IStateOwner<NotepadState> notepad) => notepad.ApplyState(GameSave.Notepad);

    public void ApplyStateTo(IStateOwner<ContentState> content) => content.ApplyState(GameSave.Content);

    public void ApplyStateTo(IStateOwner<AchievementSystemState> achievements) => achievements.ApplyState(GameSave.Achievements);

    /// <summary>Called every frame in every scene with the unscaled frame time.</summary>
    public void Update(float deltaTime)
    {
        SaveTimer -= deltaTime;
        var expired = SaveTimer < 0f;
        if (expired || GameSave.IsDirty)
        {
            SaveTimer = SAVE_TIME_PERIOD;
            if (GameSave.IsDirty)
                GameSave.Save();
            else
                GameSave.SaveUnchanged();
            GameSave.IsDirty = false;
        }
        // A reply and the events it led to are recorded outside the drive's tick; they are written this frame.
        // An event shown makes the progress dirty, but the drive has mostly saved it already this frame:
        // only what changed since is handed over again.
        if (IsQuestProgressDirty || QuestProgress is { HasUnsavedEvents: true })
        {
            QuestProgress?.SaveChanges();
            IsQuestProgressDirty = false;
        }
        else if (expired)
        {
            QuestProgress?.SaveState();
        }
    }

    /// <summary>
    /// Loads the saved story for a new chat screen. The first dialogue chapter of every logical chapter,
    /// in catalogue order, takes a snapshot when it begins.
    /// </summary>
    public QuestProgress StartProgressMonitoring(IEnumerable<string> firstChapterIDs)
    {
        var progress = new QuestProgress(_storage, SavesRoot);
        foreach (var chapterID in firstChapterIDs)
            progress.AddSnapshotTag(chapterID);
        QuestProgress = progress;
        return progress;
    }

    /// <summary>A fresh copy of the saved story that nobody monitors (the chapter list moves it to a chapter).</summary>
    public QuestProgress LoadQuestProgress() => new(_storage, SavesRoot);

    /// <summary>When the chat screen closes: everything is written, on disk before the next scene, and the progress let go.</summary>
    public void StopProgressMonitoring()
    {
        QuestProgress?.SaveAll();
        QuestProgress = null;
        _storage.Drain();
    }

    /// <summary>Waits until everything saved so far is on disk (or could not be written).</summary>
    public void Drain() => _storage.Drain();

    /// <summary>Why saving fails just now (the disk is full, the folder read-only), or nothing while it works.</summary>
    public SaveWriteProblem? WriteProblem => _storage.Files.WriteProblem();

    /// <summary>A presented event of the types the chat subscribed the manager to.</summary>
    public void OnEvent(QuestEvent questEvent)
    {
        if (questEvent is GameOverEvent { Success: true })
            IsGameCompleted = true;
        IsQuestProgressDirty = true;
    }
}
