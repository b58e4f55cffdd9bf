using Brassfinch.Engine.Hosting;
using Brassfinch.Scenes;
using Brassfinch.Story.Core;

namespace Brassfinch.Core;

/// <summary>
/// Puts the settings that fit the game to the player's eyes and body in use: the text size, reduced motion,
/// the high-contrast palette and the focus ring's colours. Motion follows at once; the text size and the
/// palette are what screens are built with, so a screen on view is built again when either changes.
/// </summary>
public static class AccessSettings
{
    public static void Apply(EngineHost host, Settings settings)
    {
        host.Tweens.ReduceMotion = settings.IsReduceMotion;
        host.TextScale = settings.TextScale / 100f;
        Theme.TextScale = host.TextScale;
        Palette.Use(settings.IsHighContrast);
        host.Focus.RingColor = Palette.Current.FocusRing;
        host.Focus.RingEdgeColor = Palette.Current.FocusRingEdge;
    }

    /// <summary>Whether going from <paramref name="before"/> to <paramref name="after"/> changes how screens are built.</summary>
    public static bool ChangesTheScreens(Settings before, Settings after) =>
        before.TextScale != after.TextScale || before.IsHighContrast != after.IsHighContrast;
}
