using Brassfinch.Chat.Messages;
using Brassfinch.Core;
using Brassfinch.Engine;
using Brassfinch.Engine.Popups;

namespace Brassfinch.Ui.Popups;

/// <summary>
/// Makes the scene's popup queue the one the game's popups go through, while the scene lives, and
/// sounds each popup as it opens and closes.
/// </summary>
public sealed class ScenePopups : Component
{
    public const string SOUNDS = "General";
    public const string OPEN_SOUND = "PopupOpen";
    public const string CLOSE_SOUND = "PopupClose";

    private PopupManager? _popups;

    protected override void Awake()
    {
        _popups = GetComponent<PopupManager>();
        GameApplication.RegisterPopups(_popups);
        if (_popups is null)
            return;
        _popups.Appearing += PlayOpen;
        _popups.Hiding += PlayClose;
    }

    protected override void OnDestroy()
    {
        if (_popups is not null)
        {
            _popups.Appearing -= PlayOpen;
            _popups.Hiding -= PlayClose;
        }
        if (GameApplication.Popups == _popups)
            GameApplication.RegisterPopups(null);
    }

    private static void PlayOpen(Popup popup) => Sounds?.Play(SOUNDS, OPEN_SOUND);

    private static void PlayClose(Popup popup) => Sounds?.Play(SOUNDS, CLOSE_SOUND);

    // The game's sound player; none before start-up or without sound.
    private static ISoundPlayer? Sounds => GameApplication.Instance is null ? null : GameApplication.Services.Sounds;

    /// <summary>The current scene's popup queue; a scene without one cannot show popups.</summary>
    public static PopupManager Require() =>
        GameApplication.Popups ?? throw new InvalidOperationException("This scene has no popup queue: its builder must add one.");
}
