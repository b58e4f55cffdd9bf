using Brassfinch.Menu;
using Brassfinch.Scenes;
using Brassfinch.Services;
using Brassfinch.Story;
using Brassfinch.Story.Core.Saves;
using Brassfinch.Tests.App;

namespace Brassfinch.Tests.Menu;

/// <summary>The main menu's paths, and the saves and links a test puts in place before the game boots.</summary>
public static class MenuGame
{
    public const string SAFE = SceneShell.CANVAS_NAME + "/" + MainMenuScene.SAFE_ZONE;
    public const string ENTRIES = SAFE + "/" + MainMenuScene.MENU;
    public const string PLAY = ENTRIES + "/Play";
    public const string LINKS = SAFE + "/" + MainMenuScene.LINKS;
    public const string GPG_BUTTON = SAFE + "/" + MainMenuScene.GPG_BUTTON;

    /// <summary>Addresses of a test deployment.</summary>
    public const string LINKS_JSON = """
        {
          "StorePage": "https://links.test/store",
          "MoreGames": "https://links.test/games",
          "SocialGroupRU": "https://links.test/group-ru",
          "SocialGroup": "https://links.test/group"
        }
        """;

    /// <summary>The user save's two flags, and (when <paramref name="storySaved"/>) a saved story in its second chapter.</summary>
    public static TestGame WithSave(this TestGame game, bool started, bool storySaved, bool completed)
    {
        var saves = Path.Join(TestGame.SAVE, SavesManager.SAVES_FOLDER);
        var flags = $$"""{ "IsGameCompleted": {{Json(completed)}}, "IsGameStarted": {{Json(started)}} }""";
        game.Files.Add(Path.Join(saves, SavesManager.USER_FILE_NAME), flags);
        if (storySaved)
            game.Files.Add(QuestProgressFiles.QuestStateIn(saves), """{ "Reactions": { "Interlocutors": [] }, "Chapters": ["01_Cellar", "02_Cellar"], "TimePassed": 0.0, "MusicID": null }""");
        return game;
    }

    public static TestGame WithLinks(this TestGame game, string json = LINKS_JSON)
    {
        game.Files.Add(Path.Join(TestGame.DATA, DeploymentLinks.FILE_NAME), json);
        return game;
    }

    public static MainMenuUI Menu(this TestGame game) => game.Host.Find<MainMenuUI>(SceneShell.CANVAS_NAME);

    private static string Json(bool value) => value ? "true" : "false";
}
