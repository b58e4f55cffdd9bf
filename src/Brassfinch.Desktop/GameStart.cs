using Brassfinch.Core;
using Brassfinch.Engine.Audio;
using Brassfinch.Engine.Device;
using Brassfinch.Engine.Hosting;
using Brassfinch.Engine.IO;
using Brassfinch.Engine.Logging;
using Brassfinch.Engine.Notifications;
using Brassfinch.Engine.Preferences;
using Brassfinch.Engine.Text;
using Brassfinch.History.Transcript;
using Brassfinch.Services;

namespace Brassfinch.Desktop;

/// <summary>
/// Everything the game's start-up is handed once the window is open and the folders are checked:
/// the engine, the folders and files, the fonts, sound, the stored preferences (saved once more
/// when the window closes), the device, the log, the run's random source, the language asked for
/// on the command line, a way to change the window's frame rate, and the desktop's notifications with the
/// window they point at.
/// </summary>
public sealed record GameStartContext(
    EngineHost Host,
    GameFolders Folders,
    IFileStore Files,
    FontFamily Fonts,
    AudioSystem Audio,
    IPreferences Preferences,
    IDevice Device,
    ILog Log,
    IRandomSource Random,
    string? Language,
    Action<int> SetTargetFrameRate,
    bool OpenChat = false,
    PicturePreload? Pictures = null,
    IDesktopNotifications? Notifications = null,
    IDesktopWindow? Window = null,
    string? Show = null);

/// <summary>Registers the game's scenes and templates on the host and returns the name of the first scene.</summary>
public delegate string GameStartup(GameStartContext context);

/// <summary>The one place that says which game runs in the window.</summary>
public static class GameStartups
{
    public const string APP_NAME = "Brassfinch";

    public static GameStartup Current { get; } = StartBrassfinch;

    /// <summary>Hands the window's services to the game, which registers its scenes and application object.</summary>
    private static string StartBrassfinch(GameStartContext context)
    {
        var services = new GameServices(context.Files, context.Folders, context.Preferences, context.Device, context.Log, context.Random)
        {
            Mixer = context.Audio.Mixer,
            Audio = context.Audio,
            Sounds = LibrarySoundPlayer.Load(context.Audio, context.Files, context.Folders.DataFolder, context.Log),
            LanguageOverride = context.Language,
            SetTargetFrameRate = context.SetTargetFrameRate,
            Pictures = context.Pictures,
            Notifications = context.Notifications,
            Window = context.Window,
            ShowAtStart = context.Show,
            DocumentsFolder = DocumentsFolder.Resolve(GameIdentity.APP_FOLDER_NAME, HostEnvironment.Current(), context.Files),
        };
        Brassfinch.Core.GameStartup.Register(context.Host, services);
        return context.OpenChat ? GameApplication.QUEST_SCENE : Brassfinch.Core.GameStartup.FIRST_SCENE;
    }

    /// <summary>
    /// The desktop's notifications for <paramref name="window"/>: the freedesktop service on the session bus on
    /// Linux and the BSDs (asking for the window's attention when there is none), the window's attention request
    /// elsewhere.
    /// </summary>
    public static IDesktopNotifications NotificationsFor(IDesktopWindow window, ILog log) =>
        OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD()
            ? new DBusNotifications(null, APP_NAME, window.RequestAttention, log)
            : new AttentionNotifications(window);

    /// <summary>Starts decoding the pictures of the first scene (the menu, or the chat with --chat) below the data folder.</summary>
    public static PicturePreload PreloadFirstScene(IFileStore files, GameFolders folders, bool openChat) =>
        PicturePreload.Start(files, (openChat ? Brassfinch.Core.GameStartup.QUEST_PICTURES : Brassfinch.Core.GameStartup.MENU_PICTURES)
            .Select(folder => Path.Join(folders.DataFolder, ResourceManager.IMAGES_FOLDER, folder)));
}
