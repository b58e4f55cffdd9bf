using System.Numerics;

namespace Brassfinch.Engine.Raylib.Geometry;

/// <summary>
/// The triangles of an image in its own space: plain, nine-sliced, or filled part-way. Texture
/// coordinates follow the positions, so a filled image shows the part of the picture it covers.
/// Every method appends whole triangles (three vertices each) to the list.
/// </summary>
public static class ImageGeometry
{
    public static void Quad(List<Vertex> triangles, Vector2 min, Vector2 max, Vector2 uvMin, Vector2 uvMax)
    {
        if (max.X <= min.X || max.Y <= min.Y) return;
        var a = new Vertex(min, uvMin);
        var b = new Vertex(new Vector2(max.X, min.Y), new Vector2(uvMax.X, uvMin.Y));
        var c = new Vertex(max, uvMax);
        var d = new Vertex(new Vector2(min.X, max.Y), new Vector2(uvMin.X, uvMax.Y));
        triangles.Add(a); triangles.Add(b); triangles.Add(c);
        triangles.Add(a); triangles.Add(c); triangles.Add(d);
    }

    /// <summary>
    /// Nine slices: the corners keep their size (<paramref name="border"/> in local units: left, bottom,
    /// right, top), edges stretch one way, the centre both. A rectangle too small for its borders
    /// shrinks them in proportion so the corners meet instead of overlapping.
    /// </summary>
    public static void Sliced(List<Vertex> triangles, Vector2 min, Vector2 max, Vector2 uvMin, Vector2 uvMax, Vector4 border, Vector4 uvBorder)
    {
        var size = max - min;
        var shrinkX = border.X + border.Z > size.X && border.X + border.Z > 0 ? size.X / (border.X + border.Z) : 1f;
        var shrinkY = border.Y + border.W > size.Y && border.Y + border.W > 0 ? size.Y / (border.Y + border.W) : 1f;
        Span<float> xs = [min.X, min.X + border.X * shrinkX, max.X - border.Z * shrinkX, max.X];
        Span<float> ys = [min.Y, min.Y + border.Y * shrinkY, max.Y - border.W * shrinkY, max.Y];
        Span<float> us = [uvMin.X, uvMin.X + uvBorder.X, uvMax.X - uvBorder.Z, uvMax.X];
        Span<float> vs = [uvMin.Y, uvMin.Y + uvBorder.Y, uvMax.Y - uvBorder.W, uvMax.Y];
        for (var row = 0; row < 3; row++)
            for (var column = 0; column < 3; column++)
                Quad(triangles, new Vector2(xs[column], ys[row]), new Vector2(xs[column + 1], ys[row + 1]),
                    new Vector2(us[column], vs[row]), new Vector2(us[column + 1], vs[row + 1]));
    }

    /// <summary>A bar filled from one side: origin 0 starts at the left (bottom when vertical), 1 at the right (top).</summary>
    public static void LinearFill(List<Vertex> triangles, Vector2 min, Vector2 max, Vector2 uvMin, Vector2 uvMax, bool vertical, int origin, float amount)
    {
        amount = Math.Clamp(amount, 0f, 1f);
        if (amount <= 0f) return;
        var axis = vertical ? 1 : 0;
        var (lo, hi, uvLo, uvHi) = (min, max, uvMin, uvMax);
        if (origin == 0)
        {
            hi = WithAxis(hi, axis, Lerp(min, max, axis, amount));
            uvHi = WithAxis(uvHi, axis, Lerp(uvMin, uvMax, axis, amount));
        }
        else
        {
            lo = WithAxis(lo, axis, Lerp(min, max, axis, 1f - amount));
            uvLo = WithAxis(uvLo, axis, Lerp(uvMin, uvMax, axis, 1f - amount));
        }
        Quad(triangles, lo, hi, uvLo, uvHi);
    }

    private static float Lerp(Vector2 a, Vector2 b, int axis, float t) => axis == 0 ? a.X + (b.X - a.X) * t : a.Y + (b.Y - a.Y) * t;

    private static Vector2 WithAxis(Vector2 v, int axis, float value) => axis == 0 ? v with { X = value } : v with { Y = value };
}
