using System.Numerics;

namespace Brassfinch.Engine.Layout;

/// <summary>
/// How the canvas sits in a window: uniformly scaled to fit, centred, with bars on the sides that
/// are left over. Screen points are window pixels from the top-left corner, y down.
/// </summary>
public readonly record struct Letterbox(float Scale, Vector2 Offset, Vector2 WindowSize, Vector2 CanvasSize)
{
    public static Letterbox ForWindow(Vector2 windowSize, Vector2 canvasSize)
    {
        float scale = MathF.Min(windowSize.X / canvasSize.X, windowSize.Y / canvasSize.Y);
        if (!(scale > 0f)) scale = 1e-6f; // a minimised window: keep conversions finite
        var offset = (windowSize - canvasSize * scale) * 0.5f;
        return new Letterbox(scale, offset, windowSize, canvasSize);
    }

    public Vector2 ScreenToWorld(Vector2 screen) => new(
        (screen.X - Offset.X) / Scale - CanvasSize.X / 2f,
        CanvasSize.Y / 2f - (screen.Y - Offset.Y) / Scale);

    public Vector2 WorldToScreen(Vector2 world) => new(
        (world.X + CanvasSize.X / 2f) * Scale + Offset.X,
        (CanvasSize.Y / 2f - world.Y) * Scale + Offset.Y);

    /// <summary>The canvas area in screen pixels (top-left origin).</summary>
    public Rect CanvasOnScreen => new(Offset.X, Offset.Y, CanvasSize.X * Scale, CanvasSize.Y * Scale);
}
