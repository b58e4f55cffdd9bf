using System.Numerics;

namespace Brassfinch.Engine.Layout;

public sealed partial class RectTransform
{
    /// <summary>A world point in this rectangle's own space (origin at the pivot); NaN when scaled to zero.</summary>
    public Vector2 WorldToLocal(Vector2 worldPoint)
    {
        Refresh();
        if (!_inverseValid)
        {
            if (!Matrix3x2.Invert(_world, out _worldInverse)) return new Vector2(float.NaN);
            _inverseValid = true;
        }
        return Vector2.Transform(worldPoint, _worldInverse);
    }

    public Vector2 LocalToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, WorldMatrix);

    public bool ContainsWorldPoint(Vector2 worldPoint) => Rect.Contains(WorldToLocal(worldPoint));

    /// <summary>The four corners in world space: bottom-left, top-left, top-right, bottom-right.</summary>
    public void GetWorldCorners(Span<Vector2> corners)
    {
        if (corners.Length < 4) throw new ArgumentException("Needs room for 4 corners", nameof(corners));
        var r = Rect;
        var m = WorldMatrix;
        corners[0] = Vector2.Transform(new Vector2(r.XMin, r.YMin), m);
        corners[1] = Vector2.Transform(new Vector2(r.XMin, r.YMax), m);
        corners[2] = Vector2.Transform(new Vector2(r.XMax, r.YMax), m);
        corners[3] = Vector2.Transform(new Vector2(r.XMax, r.YMin), m);
    }

    /// <summary>The axis-aligned box around the world corners.</summary>
    public Rect WorldBounds
    {
        get
        {
            Span<Vector2> c = stackalloc Vector2[4];
            GetWorldCorners(c);
            var min = Vector2.Min(Vector2.Min(c[0], c[1]), Vector2.Min(c[2], c[3]));
            var max = Vector2.Max(Vector2.Max(c[0], c[1]), Vector2.Max(c[2], c[3]));
            return Rect.FromMinMax(min, max);
        }
    }

    /// <summary>The centre of the rectangle in world space (not the pivot unless the pivot is centred).</summary>
    public Vector2 WorldCenter => LocalToWorld(Rect.Center);
}
