using Brassfinch.Core;
using Brassfinch.Engine;
using Brassfinch.Engine.Drawing;
using Brassfinch.Engine.Popups;
using Brassfinch.Ui.Popups;

namespace Brassfinch.Scenes;

/// <summary>What every scene has: a screen canvas with its background and user input, and a popup canvas above it.</summary>
internal static class SceneShell
{
    public const string CANVAS_NAME = "Canvas";
    public const string POPUPS_NAME = "Popups";

    public static GameObject Build(World world)
    {
        var canvas = UiKit.Canvas(world, CANVAS_NAME);
        UiKit.Panel(canvas, "Background", Theme.Background).RectTransform.Stretch();
        canvas.AddComponent<UserInput>();

        var popups = UiKit.Canvas(world, POPUPS_NAME, Theme.POPUP_SORTING_ORDER);
        popups.AddComponent<PopupManager>();
        // Popups hold reading text: it grows with the player's text size.
        popups.AddComponent<TextScaleRegion>();
        popups.AddComponent<ScenePopups>();
        return canvas;
    }
}
