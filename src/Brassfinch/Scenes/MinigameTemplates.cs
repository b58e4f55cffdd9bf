using System.Numerics;
using Brassfinch.Engine;
using Brassfinch.Engine.Layout;
using Brassfinch.Engine.Drawing;
using Brassfinch.Engine.Images;
using Brassfinch.Engine.Text;
using Brassfinch.Chat.Messages;
using Brassfinch.Core;
using Brassfinch.Minigames.Host;
using Brassfinch.Minigames.Widgets.Common;
using Brassfinch.Story.Minigames.Loading;

namespace Brassfinch.Scenes;

/// <summary>
/// The templates of the minigame widgets, one file per minigame; this part holds what they share:
/// the page every widget stands on, the lit panels and the minigames' data files.
/// </summary>
internal static partial class MinigameTemplates
{
    public const string PANEL = "Minigames/Panel";
    public const string BUTTON = "Minigames/Button";
    public const float PANEL_SLICE = 44f;
    public const float CONTROL_PANEL_HEIGHT = 190f;

    private static readonly Vector2 _centre = new(0.5f);
    private static readonly Vector2 _top = new(0.5f, 1f);

    /// <summary>The widget's root: the whole host area above the control panel, with a transparency group.</summary>
    private static (GameObject Root, T Widget) Page<T>(World world, GameObject? parent, string name) where T : BaseMinigameWidget, new()
    {
        var root = world.CreateObject(name, parent);
        root.RectTransform.Stretch();
        root.RectTransform.OffsetMin = new Vector2(0f, CONTROL_PANEL_HEIGHT);
        root.AddComponent<CanvasGroup>();
        return (root, root.AddComponent<T>());
    }

    private static MinigameSettingsLoader Settings() =>
        new(GameApplication.Services.Files, GameApplication.GameFiles);

    private static ISoundPlayer Sounds() => MinigameSounds.Default;

    /// <summary>A lit night card, sliced at its corners.</summary>
    private static Image Panel(GameObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var image = Kit.Sliced(parent, name, PANEL, PANEL_SLICE, Palette.Current.Surface);
        Kit.Place(image.RectTransform, anchor, position, size);
        return image;
    }
}
