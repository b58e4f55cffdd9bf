using Brassfinch.Engine.IO;
using Brassfinch.Engine.Popups;
using Brassfinch.Scenes;
using Brassfinch.Services;
using Brassfinch.Story.Core;
using Brassfinch.Story.Achievements;
using Brassfinch.Story.Chapters;
using Brassfinch.Story.Core.Saves;
using Brassfinch.Story.Notes;
using Brassfinch.Story.Services;

namespace Brassfinch.Core;

/// <summary>
/// Everything one running game holds for the whole run: the host's services, the catalogues and
/// services built at start-up, and the run-wide state of the screens (the palette, the text size, the
/// chat's pause, the music object). The host makes one per game with <see cref="GameStartup.Register"/>
/// and hands it to the scene builders; the application object fills it in its fixed start-up order.
/// <para>
/// The game's static entry points (<see cref="GameApplication"/>'s properties, <see cref="Palette.Current"/>)
/// forward to the context of the game running in the current flow of control, so two games — two tests —
/// can run side by side without seeing each other.
/// </para>
/// </summary>
public sealed class GameContext
{
    private static readonly AsyncLocal<GameContext?> _current = new();

    public GameContext(GameServices services) => Services = services;

    /// <summary>The context of the game running here, or none before a host registered one.</summary>
    public static GameContext? Current => _current.Value;

    /// <summary>The context of the game running here; a clear error when no game has started.</summary>
    public static GameContext Required => _current.Value ?? throw new InvalidOperationException("The game has not started: there is no game context.");

    /// <summary>What the host gave the game.</summary>
    public GameServices Services { get; }

    /// <summary>The live application object, or none before start-up and after it is destroyed.</summary>
    public GameApplication? Application { get; internal set; }

    public FileSystem GameFiles { get; internal set; } = null!;
    public SavesManager Saves { get; internal set; } = null!;
    public StringsProject Strings { get; internal set; } = null!;
    public ResourceManager ResourceManager { get; internal set; } = null!;
    public LiveSettings LiveSettings { get; internal set; } = null!;
    public Notepad Notepad { get; internal set; } = null!;
    public Content Content { get; internal set; } = null!;
    public AchievementsSystem Achievements { get; internal set; } = null!;
    public GPGServices GPG { get; internal set; } = null!;
    public IInAppStore? InAppStore { get; internal set; }
    public DesktopNotifier? Notifier { get; internal set; }
    public GameAnalytics? Analytics { get; internal set; }
    internal SaveStorage? Storage { get; set; }

    /// <summary>The notices of saves kept aside, waiting for a screen that can show them.</summary>
    internal SaveNoticePopups SaveNotices { get; } = new();

    /// <summary>The current scene's back-key watcher and touch blocker; empty while no scene holds one.</summary>
    public UserInput? UserInput { get; internal set; }

    /// <summary>The current scene's popup queue; empty while no scene holds one.</summary>
    public PopupManager? Popups { get; internal set; }

    /// <summary>True while the autoplay bot plays the story.</summary>
    public bool IsBotActive { get; set; }

    /// <summary>The palette the screens are built from now.</summary>
    public Palette Palette { get; set; } = Palette.Standard;

    /// <summary>The player's text size as a factor, for the boxes that hold reading text.</summary>
    public float TextScale { get; set; } = 1f;

    /// <summary>Whether the chat's animations stand still (the notepad open, a minigame up).</summary>
    public bool ChatAnimationsPaused { get; set; }

    /// <summary>The music object that plays for the run, once a scene made one.</summary>
    public Music? Music { get; set; }

    /// <summary>-1 not decided yet, 0 off, 1 on: whether the developer's cheats are on for this run.</summary>
    public int CheatMode { get; set; } = -1;

    /// <summary>The engine's editor: on the desktop, a Debug build.</summary>
    public bool IsEditor { get; set; } = IS_DEBUG_BUILD;

#if DEBUG
    public const bool IS_DEBUG_BUILD = true;
#else
    public const bool IS_DEBUG_BUILD = false;
#endif

    /// <summary>Makes this the game of the current flow of control, and of everything it starts.</summary>
    public void MakeCurrent() => _current.Value = this;
}
