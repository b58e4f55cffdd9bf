using System.Numerics;
using Brassfinch.Engine.Layout;

namespace Brassfinch.Engine.Raylib.Drawing;

/// <summary>World (canvas) units to window pixels for a letterbox, as one matrix.</summary>
public static class ScreenSpace
{
    public static Matrix3x2 FromWorld(in Letterbox letterbox)
    {
        var origin = letterbox.WorldToScreen(Vector2.Zero);
        return new Matrix3x2(letterbox.Scale, 0f, 0f, -letterbox.Scale, origin.X, origin.Y);
    }

    /// <summary>A world rectangle as whole window pixels (x, y from the top-left, width, height), inside the canvas.</summary>
    public static (int X, int Y, int Width, int Height) ClipPixels(Rect world, in Letterbox letterbox)
    {
        var a = letterbox.WorldToScreen(world.Min);
        var b = letterbox.WorldToScreen(world.Max);
        var canvas = letterbox.CanvasOnScreen;
        var left = MathF.Max(MathF.Min(a.X, b.X), canvas.X);
        var top = MathF.Max(MathF.Min(a.Y, b.Y), canvas.Y);
        var right = MathF.Min(MathF.Max(a.X, b.X), canvas.XMax);
        var bottom = MathF.Min(MathF.Max(a.Y, b.Y), canvas.YMax);
        int x0 = (int)MathF.Round(left), y0 = (int)MathF.Round(top);
        int x1 = (int)MathF.Round(right), y1 = (int)MathF.Round(bottom);
        return (x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
    }
}
