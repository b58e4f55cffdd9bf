/*
 * Small vector helpers that work on copies: vectors are value types, so the caller's own vector
 * stays as it was and the result must be assigned back to take effect.
 */
using System.Numerics;

namespace Brassfinch.Core.ExtensionMethods;

/// <summary>One-component edits of vectors, so a position change reads as one short expression.</summary>
public static class VectorHelpers
{
    /// <summary>
    /// Works on each component separately: (-3, 2) gives (3, 2).
    /// </summary>
    public static Vector2 Abs(this Vector2 v) => Vector2.Abs(v);

    /// <summary>The larger component.</summary>
    public static float Max(this Vector2 v) => MathF.Max(v.X, v.Y);

    /// <summary>The smaller component.</summary>
    public static float Min(this Vector2 v) => MathF.Min(v.X, v.Y);

    public static Vector2 WithX(this Vector2 v, float x) => v with { X = x };
    public static Vector2 WithY(this Vector2 v, float y) => v with { Y = y };
    /// <summary>
    /// Adds to the component where WithX replaces it: (1, 2) with 3 gives (4, 2), not (3, 2).
    /// </summary>
    public static Vector2 AddX(this Vector2 v, float x) => v with { X = v.X + x };
    public static Vector2 AddY(this Vector2 v, float y) => v with { Y = v.Y + y };

    public static Vector3 WithX(this Vector3 v, float x) => v with { X = x };
    public static Vector3 WithY(this Vector3 v, float y) => v with { Y = y };
    public static Vector3 WithZ(this Vector3 v, float z) => v with { Z = z };
    public static Vector3 AddX(this Vector3 v, float x) => v with { X = v.X + x };
    public static Vector3 AddY(this Vector3 v, float y) => v with { Y = v.Y + y };
    public static Vector3 AddZ(this Vector3 v, float z) => v with { Z = v.Z + z };

    public static Vector2 AsVector2(this Vector3 v) => new(v.X, v.Y);

    /// <summary>
    /// Going through AsVector2 and back loses Z unless it is passed in: (1, 2, 3) returns as (1, 2,
    /// 0).
    /// </summary>
    public static Vector3 AsVector3(this Vector2 v, float z = 0f) => new(v.X, v.Y, z);
}
