using Brassfinch.Core;
using Brassfinch.Engine;
using Brassfinch.Engine.Popups;

namespace Brassfinch.Ui.Popups;

/// <summary>Makes the scene's popup queue the one the game's popups go through, while the scene lives.</summary>
public sealed class ScenePopups : Component
{
    protected override void Awake() => GameApplication.RegisterPopups(GetComponent<PopupManager>());

    protected override void OnDestroy()
    {
        if (GameApplication.Popups == GetComponent<PopupManager>())
            GameApplication.RegisterPopups(null);
    }

    /// <summary>The current scene's popup queue; a scene without one cannot show popups.</summary>
    public static PopupManager Require() =>
        GameApplication.Popups ?? throw new InvalidOperationException("This scene has no popup queue: its builder must add one.");
}
