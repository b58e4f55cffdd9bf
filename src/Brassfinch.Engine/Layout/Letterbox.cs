using System.Numerics;

namespace Brassfinch.Engine.Layout;

/// <summary>
/// How the canvas sits in a window: uniformly scaled to fit, centred, with bars on the sides that
/// are left over. Screen points are window pixels from the top-left corner, y down.
/// </summary>
public readonly record struct Letterbox(float Scale, Vector2 Offset, Vector2 WindowSize)
{
    public static Letterbox ForWindow(Vector2 windowSize)
    {
        float scale = MathF.Min(windowSize.X / Canvas.REFERENCE_WIDTH, windowSize.Y / Canvas.REFERENCE_HEIGHT);
        if (!(scale > 0f)) scale = 1e-6f; // a minimised window: keep conversions finite
        var offset = (windowSize - Canvas.ReferenceSize * scale) * 0.5f;
        return new Letterbox(scale, offset, windowSize);
    }

    public Vector2 ScreenToWorld(Vector2 screen) => new(
        (screen.X - Offset.X) / Scale - Canvas.REFERENCE_WIDTH / 2f,
        Canvas.REFERENCE_HEIGHT / 2f - (screen.Y - Offset.Y) / Scale);

    public Vector2 WorldToScreen(Vector2 world) => new(
        (world.X + Canvas.REFERENCE_WIDTH / 2f) * Scale + Offset.X,
        (Canvas.REFERENCE_HEIGHT / 2f - world.Y) * Scale + Offset.Y);

    /// <summary>The canvas area in screen pixels (top-left origin).</summary>
    public Rect CanvasOnScreen => new(Offset.X, Offset.Y, Canvas.REFERENCE_WIDTH * Scale, Canvas.REFERENCE_HEIGHT * Scale);
}
