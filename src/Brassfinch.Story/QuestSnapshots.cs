using Brassfinch.Engine.Logging;
using Brassfinch.Story.Core;
using Brassfinch.Story.Core.Saves;

namespace Brassfinch.Story;

/// <summary>Complete copies of the progress, "Snapshots/chapter/States/Quest.json" and ".../Chapters/*.json".</summary>
internal sealed class QuestSnapshots(SaveStorage storage, QuestProgressFiles paths)
{
    /// <summary>Replaces the chapter's snapshot by the quest state and every listed chapter file as they are saved now.</summary>
    public void Take(string chapterName, QuestSave questSave, IEnumerable<string> chapterNames)
    {
        var folder = paths.Snapshot(chapterName);
        if (storage.Files.DirectoryExists(folder))
            storage.Files.DeleteDirectory(folder, recursive: true);
        questSave.SaveTo(QuestProgressFiles.QuestStateIn(folder));
        foreach (var name in chapterNames)
            FilesUtils.CopyFile(storage.Files, paths.Chapter(name), QuestProgressFiles.ChapterIn(folder, name));
    }

    /// <summary>
    /// Puts the chapter's snapshot in place of the current progress (the caller then reloads).
    /// Restoring deletes every quest state, chapter file and key point, so the game's rule is that
    /// only a snapshot that reads back whole is used: its quest state must read, must end with the
    /// chapter it was taken for, and every chapter it lists must have a readable file. Anything less
    /// counts as no snapshot, and nothing is deleted.
    /// </summary>
    public bool TryRestore(string chapterName)
    {
        var folder = paths.Snapshot(chapterName);
        if (!storage.Files.DirectoryExists(folder))
            return false;
        var questState = QuestProgressFiles.QuestStateIn(folder);
        var state = storage.TryLoad<QuestState>(questState, moveAsideWhenBroken: false);
        if (state is null || state.Chapters.Count == 0 || state.Chapters[^1] != chapterName)
            return Refuse(chapterName, $"its quest state \"{questState}\" is missing, unreadable or not taken at that chapter");
        foreach (var name in state.Chapters)
        {
            var chapterFile = QuestProgressFiles.ChapterIn(folder, name);
            if (storage.TryLoad<ChapterProgressState>(chapterFile, moveAsideWhenBroken: false) is null)
                return Refuse(chapterName, $"the chapter file \"{chapterFile}\" is missing or unreadable");
        }

        DeleteFolder(paths.StatesFolder);
        DeleteFolder(paths.ChaptersFolder);
        FilesUtils.CopyFile(storage.Files, questState, paths.QuestState);
        foreach (var name in state.Chapters)
            FilesUtils.CopyFile(storage.Files, QuestProgressFiles.ChapterIn(folder, name), paths.Chapter(name));
        return true;
    }

    private bool Refuse(string chapterName, string reason)
    {
        storage.Log.Warning($"The snapshot of \"{chapterName}\" is not used: {reason}.");
        return false;
    }

    private void DeleteFolder(string folder)
    {
        if (storage.Files.DirectoryExists(folder))
            storage.Files.DeleteDirectory(folder, recursive: true);
    }
}
