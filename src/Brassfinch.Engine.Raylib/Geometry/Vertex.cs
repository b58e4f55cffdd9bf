using System.Numerics;

namespace Brassfinch.Engine.Raylib.Geometry;

/// <summary>A corner of a triangle: position in the image's own space (y up), texture coordinate (normalised, y up).</summary>
public readonly record struct Vertex(Vector2 Position, Vector2 Uv);
