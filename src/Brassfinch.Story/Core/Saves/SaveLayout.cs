using Brassfinch.Engine.IO;
using Brassfinch.Engine.Logging;

namespace Brassfinch.Story.Core.Saves;

/// <summary>
/// The folders and files the game keeps in the save folder, checked before anything is read: a file
/// where a folder belongs is kept aside under a new name (the folder is then made as usual); a folder
/// where a file belongs cannot be renamed safely, so the game stops with a message naming it.
/// </summary>
public static class SaveLayout
{
    public const string PREFERENCES_FILE = "Preferences.json";

    public static void Check(SaveStorage storage, string saveFolder)
    {
        var saves = Path.Join(saveFolder, SavesManager.SAVES_FOLDER);
        foreach (var folder in new[]
                 {
                     saves,
                     Path.Join(saves, QuestProgressFiles.STATES_FOLDER),
                     Path.Join(saves, QuestProgressFiles.CHAPTERS_FOLDER),
                     Path.Join(saves, QuestProgressFiles.SNAPSHOTS_FOLDER),
                 })
        {
            if (storage.Files.FileExists(folder))
            {
                var aside = storage.MoveAside(folder);
                storage.Log.Warning($"\"{folder}\" is a file where the game keeps a folder; it was moved to \"{aside}\".");
            }
        }
        foreach (var file in new[]
                 {
                     Path.Join(saveFolder, PREFERENCES_FILE),
                     SavesManager.GetUserSavePath(saveFolder),
                     QuestProgressFiles.QuestStateIn(saves),
                 })
        {
            if (storage.Files.DirectoryExists(file))
                throw FolderInPlaceOfFile(file);
        }
    }

    /// <summary>The error for a folder found where a save file belongs.</summary>
    public static FolderException FolderInPlaceOfFile(string path) =>
        new($"\"{path}\" is a folder, but the game keeps a save file there. Move that folder elsewhere (or delete it if it holds nothing of yours) and start the game again.", path);
}
