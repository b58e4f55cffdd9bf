using Brassfinch.Story.Achievements;
using Brassfinch.Story.Chapters;
using Brassfinch.Story.Notes;

namespace Brassfinch.Story.Core.Saves;

/// <summary>"User.json". Any change through its state wrappers marks it dirty, so the save manager writes it on the next frame.</summary>
public sealed class UserSave : BaseSave<UserStateData>, IStateListener
{
    public NotepadState Notepad { get; private set; } = new();
    public ContentState Content { get; private set; } = new();
    public AchievementSystemState Achievements { get; private set; } = new();

    /// <summary>Loads the file at once (a missing file starts a new record).</summary>
    public UserSave(SaveStorage storage, string path)
        : base(storage, path)
    {
        Load();
    }

    public bool IsGameCompleted
    {
        get => State.IsGameCompleted;
        set => Change(d => d.IsGameCompleted = value);
    }

    public bool IsGameStarted
    {
        get => State.IsGameStarted;
        set => Change(d => d.IsGameStarted = value);
    }

    public void StateChanged() => IsDirty = true;

    protected override void OnDataLoaded()
    {
        Notepad = new NotepadState(State.Notepad, this);
        Content = new ContentState(State.Content, this);
        Achievements = new AchievementSystemState(State.Achievements, this);
    }
}
