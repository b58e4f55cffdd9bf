using Brassfinch.Engine.IO;
using Brassfinch.Story;
using Brassfinch.Story.Core.Saves;

namespace Brassfinch.Menu;

/// <summary>What the play button does and says: a new story, the saved one going on, or (the game completed) a chapter to replay.</summary>
public enum MenuPlayMode
{
    NewGame = 0,
    Continue = 1,
    ChooseChapter = 2,
}

public static class MenuPlayModes
{
    public const string NEW_GAME_TEXT = "menu_play_new";
    public const string CONTINUE_TEXT = "menu_play_continue";
    public const string CHOOSE_CHAPTER_TEXT = "menu_play_chapters";

    /// <summary>
    /// A completed game replays a chapter; a story started and saved goes on; anything else (nothing
    /// played yet, or a quest save that is gone) starts anew. Only the file's presence is looked at:
    /// reading a broken save belongs to the chat, which keeps it aside.
    /// </summary>
    public static MenuPlayMode Of(SavesManager saves, IFileStore files)
    {
        if (saves.IsGameCompleted)
            return MenuPlayMode.ChooseChapter;
        var saved = files.FileExists(QuestProgressFiles.QuestStateIn(saves.SavesRoot));
        return saves.IsGameStarted && saved ? MenuPlayMode.Continue : MenuPlayMode.NewGame;
    }

    public static string TextID(this MenuPlayMode mode) => mode switch
    {
        MenuPlayMode.Continue => CONTINUE_TEXT,
        MenuPlayMode.ChooseChapter => CHOOSE_CHAPTER_TEXT,
        _ => NEW_GAME_TEXT,
    };
}
