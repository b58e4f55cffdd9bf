using Brassfinch.Chat.Messages;
using Brassfinch.Engine.Audio;
using Brassfinch.Engine.Device;
using Brassfinch.Engine.IO;
using Brassfinch.Engine.Logging;
using Brassfinch.Engine.Notifications;
using Brassfinch.Engine.Preferences;
using Brassfinch.Story.Services;

namespace Brassfinch.Core;

/// <summary>
/// What the host hands the game at start-up: the file store, the two folders, the stored
/// preferences, the device, the log, the run's random source and the audio mixer (absent without
/// sound). The application object keeps it for the whole run.
/// </summary>
public sealed class GameServices
{
    public GameServices(IFileStore files, GameFolders folders, IPreferences preferences, IDevice device, ILog log, IRandomSource random)
    {
        Files = files;
        Folders = folders;
        Preferences = preferences;
        Device = device;
        Log = log;
        Random = random;
    }

    public IFileStore Files { get; }
    public GameFolders Folders { get; }
    public IPreferences Preferences { get; }
    public IDevice Device { get; }
    public ILog Log { get; }
    public IRandomSource Random { get; }

    /// <summary>The mixer the sound settings act on; none means the settings are not applied.</summary>
    public AudioMixer? Mixer { get; init; }

    /// <summary>The sound output the music plays through, stepped by the game every frame; none: no music.</summary>
    public AudioSystem? Audio { get; init; }

    /// <summary>Plays the game's named sounds; none means the game is silent.</summary>
    public ISoundPlayer? Sounds { get; init; }

    /// <summary>Pictures already being decoded for the first screen; none: every picture is decoded when first shown.</summary>
    public PicturePreload? Pictures { get; init; }

    /// <summary>The platform's in-app store; none: the desktop stand-in, which sends a donation to the browser.</summary>
    public IInAppStore? InAppStore { get; init; }

    /// <summary>The desktop's notifications; none: the game sends none.</summary>
    public IDesktopNotifications? Notifications { get; init; }

    /// <summary>The game's window as the desktop sees it (focus, minimised); none: no window, so never in the background.</summary>
    public IDesktopWindow? Window { get; init; }

    /// <summary>The language asked for on the command line ("RU" or "EN"); stored like a player's choice.</summary>
    public string? LanguageOverride { get; init; }

    /// <summary>How the game asks the host's loop for a frame rate; none: the host keeps its own.</summary>
    public Action<int>? SetTargetFrameRate { get; init; }

    /// <summary>The player's documents folder for saved stories; none: a "Stories" folder beside the saves.</summary>
    public string? DocumentsFolder { get; init; }

    /// <summary>A screen to open once the first scene stands ("history", "history:WORD", "map"), from the command line.</summary>
    public string? ShowAtStart { get; init; }

    /// <summary>The frame rate the game asked for last (0 before start-up).</summary>
    public int TargetFrameRate { get; private set; }

    internal void RequestFrameRate(int framesPerSecond)
    {
        TargetFrameRate = framesPerSecond;
        SetTargetFrameRate?.Invoke(framesPerSecond);
    }
}
