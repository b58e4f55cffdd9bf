using Brassfinch.Engine;
using Brassfinch.Engine.Hosting;
using Brassfinch.Engine.Text;
using Brassfinch.Scenes;

namespace Brassfinch.Core;

/// <summary>
/// The game's one entry for a host: registers its templates and scenes and creates the application
/// object; the host then loads <see cref="FIRST_SCENE"/>.
/// </summary>
public static class GameStartup
{
    public const string APPLICATION_TEMPLATE = "GameApplication";
    public const string FONTS_FOLDER = "Fonts";
    public const string FIRST_SCENE = GameApplication.MAIN_MENU_SCENE;

    /// <summary>The picture folders (below "Images") the menu and the chat show on their first frame, worth decoding early.</summary>
    public static readonly string[] MENU_PICTURES = ["Menu", "Services"];
    public static readonly string[] QUEST_PICTURES = ["Avatars", "Chat"];

    /// <summary>
    /// Call once per engine, between frames, then load <see cref="FIRST_SCENE"/>. Makes the game's
    /// context (current from here on in this flow of control) and hands it to the scene builders. Uses
    /// the host's fonts when it has them, otherwise loads them from the data folder. Returns the live
    /// application object.
    /// </summary>
    public static GameApplication Register(EngineHost host, GameServices services)
    {
        var game = new GameContext(services);
        game.MakeCurrent();
        host.Fonts ??= FontFamily.Load(services.Files, Path.Join(services.Folders.DataFolder, FONTS_FOLDER));
        host.Templates.Register(APPLICATION_TEMPLATE, (world, parent) => BuildApplication(world, parent, game));
        PopupTemplates.Register(host.Templates);
        host.Scenes.Register(GameApplication.MAIN_MENU_SCENE, world => MainMenuScene.Build(world, game));
        host.Scenes.Register(GameApplication.QUEST_SCENE, world => QuestScene.Build(world, game));
        return CreateApplication(host.World);
    }

    /// <summary>A new application object; while another one lives, the new one removes itself.</summary>
    public static GameApplication CreateApplication(World world) =>
        world.Host.Templates.Instantiate<GameApplication>(APPLICATION_TEMPLATE);

    private static GameObject BuildApplication(World world, GameObject? parent, GameContext game)
    {
        var root = world.CreateObject(APPLICATION_TEMPLATE, parent);
        var application = root.AddComponent<GameApplication>();
        application.Context = game;
        application.Mixer = game.Services.Mixer;
        return root;
    }
}
