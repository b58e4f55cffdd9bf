using System.Numerics;
using Brassfinch.Engine;

namespace Brassfinch.Ui.Widgets;

/// <summary>
/// Fits a screen's root panel to the device's safe area once, when the screen starts. On the
/// desktop the safe area is the whole game area, so the panel keeps covering its canvas.
/// </summary>
public sealed class SafeZoneAdjuster : Component
{
    /// <summary>The safe area in pixels (origin bottom left); none: the whole window.</summary>
    public Engine.Rect? SafeArea;

    /// <summary>The width-or-height match factor the screen's scaling takes: safe height / screen height.</summary>
    public float MatchWidthOrHeight { get; private set; } = 1f;

    /// <summary>The anchors that make a panel cover exactly <paramref name="safe"/> of a screen of <paramref name="screen"/> pixels.</summary>
    public static (Vector2 Min, Vector2 Max) AnchorsFor(Engine.Rect safe, Vector2 screen) =>
        (new Vector2(safe.X / screen.X, safe.Y / screen.Y),
         new Vector2((safe.X + safe.Width) / screen.X, (safe.Y + safe.Height) / screen.Y));

    protected override void Start()
    {
        var screen = Host.Backend.WindowSize;
        if (screen.X <= 0f || screen.Y <= 0f)
            return;
        var safe = SafeArea ?? new Engine.Rect(0f, 0f, screen.X, screen.Y);
        var (min, max) = AnchorsFor(safe, screen);
        RectTransform.AnchorMin = min;
        RectTransform.AnchorMax = max;
        MatchWidthOrHeight = safe.Height / screen.Y;
    }
}
