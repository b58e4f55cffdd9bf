using System.Numerics;

namespace Brassfinch.Engine.Raylib.Geometry;

/// <summary>
/// A pie cut out of a rectangle: it starts at the middle of one side and sweeps round the centre.
/// Angles are taken in the rectangle's own proportions (a quarter of the fill always reaches a
/// corner), as a round timer drawn in a stretched image expects.
/// </summary>
public static class RadialFillGeometry
{
    // Origin 0..3: bottom, right, top, left; as angles from the centre (counter-clockwise from +x).
    private static readonly float[] _originAngles = [-MathF.PI / 2f, 0f, MathF.PI / 2f, MathF.PI];

    public static void Append(List<Vertex> triangles, Vector2 min, Vector2 max, Vector2 uvMin, Vector2 uvMax, int origin, bool clockwise, float amount)
    {
        amount = Math.Clamp(amount, 0f, 1f);
        if (amount <= 0f || max.X <= min.X || max.Y <= min.Y) return;
        var start = _originAngles[Math.Clamp(origin, 0, 3)];
        var sweep = amount * MathF.Tau * (clockwise ? -1f : 1f);

        // Boundary points of the unit square [-1, 1]^2: the start, every corner passed, the end.
        var points = new List<Vector2>(7) { OnSquare(start) };
        var step = MathF.Sign(sweep);
        var corner = FirstCornerAfter(start, step);
        while (step > 0 ? corner < start + sweep : corner > start + sweep)
        {
            points.Add(OnSquare(corner));
            corner += step * MathF.PI / 2f;
        }
        points.Add(OnSquare(start + sweep));

        var centre = ToRect(Vector2.Zero, min, max, uvMin, uvMax);
        for (var i = 0; i + 1 < points.Count; i++)
        {
            triangles.Add(centre);
            triangles.Add(ToRect(points[i], min, max, uvMin, uvMax));
            triangles.Add(ToRect(points[i + 1], min, max, uvMin, uvMax));
        }
    }

    // Corners sit at 45 degrees plus multiples of 90.
    private static float FirstCornerAfter(float angle, float direction)
    {
        const float QUARTER = MathF.PI / 2f;
        var k = (angle - QUARTER / 2f) / QUARTER;
        var next = direction > 0 ? MathF.Floor(k + 1e-4f) + 1f : MathF.Ceiling(k - 1e-4f) - 1f;
        return next * QUARTER + QUARTER / 2f;
    }

    private static Vector2 OnSquare(float angle)
    {
        var d = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        return d / MathF.Max(MathF.Abs(d.X), MathF.Abs(d.Y));
    }

    private static Vertex ToRect(Vector2 unit, Vector2 min, Vector2 max, Vector2 uvMin, Vector2 uvMax)
    {
        var t = (unit + Vector2.One) * 0.5f;
        return new Vertex(min + (max - min) * t, uvMin + (uvMax - uvMin) * t);
    }
}
