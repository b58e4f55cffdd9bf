using System.Numerics;

namespace Brassfinch.Engine.Raylib.Geometry;

/// <summary>The outline of a rectangle with round corners, as a convex polygon counter-clockwise.</summary>
public static class RoundedRectGeometry
{
    /// <summary>
    /// Appends the outline to <paramref name="outline"/>. The radius is capped at half the shorter side;
    /// <paramref name="segments"/> straight pieces make each quarter circle.
    /// </summary>
    public static void Outline(List<Vector2> outline, Vector2 min, Vector2 max, float radius, int segments)
    {
        var size = max - min;
        radius = Math.Clamp(radius, 0f, MathF.Min(size.X, size.Y) / 2f);
        segments = Math.Max(1, segments);
        if (radius <= 0f)
        {
            outline.Add(min);
            outline.Add(new Vector2(max.X, min.Y));
            outline.Add(max);
            outline.Add(new Vector2(min.X, max.Y));
            return;
        }
        // Corner centres from bottom-right counter-clockwise, each arc starting where the last ended.
        Span<Vector2> centres =
        [
            new(max.X - radius, min.Y + radius),
            new(max.X - radius, max.Y - radius),
            new(min.X + radius, max.Y - radius),
            new(min.X + radius, min.Y + radius),
        ];
        for (var c = 0; c < 4; c++)
        {
            var startAngle = -MathF.PI / 2f + c * MathF.PI / 2f;
            for (var s = 0; s <= segments; s++)
            {
                var angle = startAngle + s * (MathF.PI / 2f) / segments;
                outline.Add(centres[c] + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius);
            }
        }
    }

    /// <summary>Enough pieces per quarter that the curve looks round at <paramref name="radiusPixels"/> on screen.</summary>
    public static int SegmentsFor(float radiusPixels) => Math.Clamp((int)MathF.Ceiling(MathF.Sqrt(MathF.Max(radiusPixels, 0f)) * 2f), 2, 32);
}
