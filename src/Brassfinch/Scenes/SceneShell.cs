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
        var canvas = Kit.Canvas(world, CANVAS_NAME);
        Kit.Panel(canvas, "Background", Palette.Current.Background).RectTransform.Stretch();
        canvas.AddComponent<UserInput>();

        var popups = Kit.Canvas(world, POPUPS_NAME, Palette.POPUP_SORTING_ORDER);
        popups.AddComponent<PopupManager>();
        // Popups hold reading text: it grows with the player's text size.
        popups.AddComponent<TextScaleRegion>();
        popups.AddComponent<ScenePopups>();
        return canvas;
    }
}
