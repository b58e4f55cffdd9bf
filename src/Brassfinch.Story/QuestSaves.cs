using Brassfinch.Story.Core.Saves;

namespace Brassfinch.Story;

/// <summary>The quest state file, "States/Quest.json", and its key-point copies.</summary>
public sealed class QuestSave : BaseSave<QuestState>
{
    public QuestSave(SaveStorage storage, string path)
        : base(storage, path)
    {
    }

    protected override void OnDataLoaded()
    {
        // A damaged file may list empty chapter names; they name no chapter and no file.
        State.Chapters.RemoveAll(string.IsNullOrEmpty);
        State.Reactions.Interlocutors.RemoveAll(i => i is null);
    }
}

/// <summary>One chapter's event states, "Chapters/name.json".</summary>
public sealed class ChaptersSave : BaseSave<ChapterProgressState>
{
    public ChaptersSave(SaveStorage storage, string path, ChapterProgressState state)
        : base(storage, path, state)
    {
    }

    public ChapterProgressState ChapterState => State;

    /// <summary>The story resumes at the chapter's last event, so the chapter must have that event.</summary>
    protected override string? FindProblem(ChapterProgressState state) =>
        Storage.Rules.FindChapter(Path.GetFileNameWithoutExtension(PathToFile)) is { } dialogue
            ? SaveChecks.LastEventProblem(state, dialogue)
            : null;

    protected override void OnDataLoaded() => State.States.RemoveAll(s => s is null);
}
