/*
 * Turns an image draw command into coloured quads in window pixels and queues them through
 * ScreenBatch. Draw has the geometry helpers fill a triangle list in the command's own units, then
 * transforms each corner as it is sent. Untextured rounded rectangles go to DrawRounded instead,
 * which transforms the outline first so that its edge fade is measured in pixels at any scale. The
 * lists are scratch space reused by successive calls, so one call must finish before the next
 * starts.
 */
using System.Numerics;
using Brassfinch.Engine.Drawing;
using Brassfinch.Engine.Raylib.Geometry;
using Raylib_cs;

namespace Brassfinch.Engine.Raylib.Drawing;

/// <summary>Draws image commands: pictures (plain, sliced, filled), plain and rounded rectangles.</summary>
internal sealed class ImageRenderer(TextureCache textures)
{
    // Rounded edges fade out over this many window pixels instead of stepping.
    private const float EDGE_FEATHER = 1f;

    private readonly List<Vertex> _triangles = new(64);
    private readonly List<Vector2> _outline = new(160);
    private readonly List<Vector2> _screen = new(160);

    public void Draw(in DrawCommand command, Matrix3x2 toScreen)
    {
        var rect = command.Rect;
        if (rect.Width <= 0f || rect.Height <= 0f || command.Color.A <= 0f) return;
        var color = Rgba.From(command.Color);

        // A texture or a Filled type rules this path out, so the corner radius has no effect on
        // those commands.
        if (command.Texture == null && command.CornerRadius > 0f && command.ImageType != ImageType.Filled)
        {
            DrawRounded(rect, command.CornerRadius, toScreen, color);
            return;
        }

        uint textureId;
        Vector2 textureSize;
        if (command.Texture is { } texture)
        {
            var gpu = textures.Get(texture);
            textureId = gpu.Id;
            textureSize = new Vector2(texture.Width, texture.Height);
        }
        else
        {
            textureId = Rlgl.GetTextureIdDefault();
            textureSize = Vector2.One;
        }

        // A UV rectangle with both sides zero counts as unset and means the whole texture.
        var uv = command.UvRect.Width == 0f && command.UvRect.Height == 0f ? new Rect(0f, 0f, 1f, 1f) : command.UvRect;
        _triangles.Clear();
        switch (command.ImageType)
        {
            case ImageType.Sliced when command.Texture != null:
                var b = command.SliceBorder;
                // The border is passed twice: scaled for its drawn size, and as a fraction of the
                // texture for sampling. A 16-pixel border on a 64-pixel-wide texture at scale 0.5
                // is drawn 8 units wide and samples 0.25 of the width.
                ImageGeometry.Sliced(_triangles, rect.Min, rect.Max, uv.Min, uv.Max, b * command.SliceScale,
                    new Vector4(b.X / textureSize.X, b.Y / textureSize.Y, b.Z / textureSize.X, b.W / textureSize.Y));
                break;
            case ImageType.Filled when command.FillMethod == FillMethod.Radial360:
                RadialFillGeometry.Append(_triangles, rect.Min, rect.Max, uv.Min, uv.Max, command.FillOrigin, command.FillClockwise, command.FillAmount);
                break;
            case ImageType.Filled:
                ImageGeometry.LinearFill(_triangles, rect.Min, rect.Max, uv.Min, uv.Max,
                    command.FillMethod == FillMethod.Vertical, command.FillOrigin, command.FillAmount);
                break;
            default:
                ImageGeometry.Quad(_triangles, rect.Min, rect.Max, uv.Min, uv.Max);
                break;
        }
        if (_triangles.Count == 0) return;

        // Three list entries become four batch vertices, as ScreenBatch repeats a triangle's last
        // corner: 6 entries need 8.
        ScreenBatch.Begin(textureId, _triangles.Count / 3 * 4);
        for (var i = 0; i + 2 < _triangles.Count; i += 3)
            ScreenBatch.AddTriangle(
                Screen(_triangles[i], toScreen, out var uvA), uvA, color,
                Screen(_triangles[i + 1], toScreen, out var uvB), uvB, color,
                Screen(_triangles[i + 2], toScreen, out var uvC), uvC, color);
        ScreenBatch.End();
    }

    // The engine's texture coordinates count up from the bottom row; the GPU's from the top.
    private static Vector2 Screen(in Vertex v, Matrix3x2 toScreen, out Vector2 uv)
    {
        uv = new Vector2(v.Uv.X, 1f - v.Uv.Y);
        return Vector2.Transform(v.Position, toScreen);
    }

    private void DrawRounded(Rect rect, float radius, Matrix3x2 toScreen, Rgba color)
    {
        // The determinant is the area scale, so its root is the length scale. It is negative when
        // the transform mirrors: scales 2 and -2 give -4, hence 2 pixels per unit.
        var pixelsPerUnit = MathF.Sqrt(MathF.Abs(toScreen.GetDeterminant()));
        _outline.Clear();
        RoundedRectGeometry.Outline(_outline, rect.Min, rect.Max, radius, RoundedRectGeometry.SegmentsFor(radius * pixelsPerUnit));
        _screen.Clear();
        var centre = Vector2.Zero;
        foreach (var p in _outline)
        {
            var s = Vector2.Transform(p, toScreen);
            _screen.Add(s);
            centre += s;
        }
        centre /= _screen.Count;

        var white = Rlgl.GetTextureIdDefault();
        var n = _screen.Count;
        ScreenBatch.Begin(white, n * 12);
        // Keeping the colour and dropping just the alpha lets the fringe fade without darkening.
        var clear = color.WithAlpha(0);
        // Starting from the last point closes the ring: with 4 points the pairs are 3-0, 0-1, 1-2,
        // 2-3.
        var (previousInner, previousOuter) = Feather(n - 1, centre);
        for (var i = 0; i < n; i++)
        {
            var (inner, outer) = Feather(i, centre);
            ScreenBatch.AddTriangle(centre, Vector2.Zero, color, previousInner, Vector2.Zero, color, inner, Vector2.Zero, color);
            // The fringe: a quad from the inner edge (opaque) to the outer one (clear).
            ScreenBatch.Add(previousInner, Vector2.Zero, color);
            ScreenBatch.Add(previousOuter, Vector2.Zero, clear);
            ScreenBatch.Add(outer, Vector2.Zero, clear);
            ScreenBatch.Add(inner, Vector2.Zero, color);
            (previousInner, previousOuter) = (inner, outer);
        }
        ScreenBatch.End();
    }

    // The outline point moved half the feather inwards and outwards along its outward normal.
    private (Vector2 Inner, Vector2 Outer) Feather(int index, Vector2 centre)
    {
        var n = _screen.Count;
        var p = _screen[index];
        // Adding both neighbouring edge normals gives the corner's bisector. Where points
        // coincide, that edge adds zero and the other decides; if both are zero, the point stays
        // put.
        var normal = EdgeNormal(_screen[(index + n - 1) % n], p, centre) + EdgeNormal(p, _screen[(index + 1) % n], centre);
        normal = normal.LengthSquared() > 1e-8f ? Vector2.Normalize(normal) : Vector2.Zero;
        var half = normal * (EDGE_FEATHER * 0.5f);
        return (p - half, p + half);
    }

    private static Vector2 EdgeNormal(Vector2 a, Vector2 b, Vector2 centre)
    {
        var edge = b - a;
        if (edge.LengthSquared() < 1e-10f) return Vector2.Zero;
        var normal = Vector2.Normalize(new Vector2(edge.Y, -edge.X));
        // Mirroring reverses the outline's winding, so the side is chosen by pointing away from
        // the centre, which relies on a convex outline.
        return Vector2.Dot(normal, (a + b) * 0.5f - centre) < 0f ? -normal : normal;
    }
}
