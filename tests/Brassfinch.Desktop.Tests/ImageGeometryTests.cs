/*
 * Checks the triangles and outlines built for filled, sliced and rounded images, nearly all on one
 * rectangle of 400 x 200 centred on (100, 50), with y pointing up. The fill and slice builders
 * append vertices to a list, three to a triangle, each with a position and a texture coordinate.
 * The tests then measure that list by its area, its extent or the angle where it ends, so they
 * mostly do not depend on how the shape is cut into triangles. The outline builder yields bare
 * points instead.
 */
using System.Numerics;
using Brassfinch.Core.ExtensionMethods;
using Brassfinch.Engine.Raylib.Geometry;

namespace Brassfinch.Desktop.Tests;

public class ImageGeometryTests
{
    private static readonly Vector2 _min = new(-100f, -50f);
    private static readonly Vector2 _max = new(300f, 150f); // 400 x 200

    /// <summary>
    /// Adds up the triangles' areas without regard to their winding. Overlapping triangles would
    /// count twice, so a matching total also speaks against overlaps.
    /// </summary>
    private static float Area(List<Vertex> triangles)
    {
        var area = 0f;
        for (var i = 0; i < triangles.Count; i += 3)
        {
            var a = triangles[i].Position;
            var b = triangles[i + 1].Position;
            var c = triangles[i + 2].Position;
            // The cross product of two edges is twice the triangle's area, negative for one of the
            // two windings.
            area += MathF.Abs((b.X - a.X) * (c.Y - a.Y) - (c.X - a.X) * (b.Y - a.Y)) / 2f;
        }
        return area;
    }

    /// <summary>
    /// The amounts are whole eighths because only there is the area simply proportional. For 0.125
    /// the triangle from the centre to the bottom's middle and the bottom-left corner is 200 * 100
    /// / 2 = 10000, an eighth of 80000.
    /// </summary>
    [Theory]
    [InlineData(0, true, 0.125f)] // from the bottom to the bottom-left corner
    [InlineData(0, true, 0.5f)]
    [InlineData(1, false, 0.375f)]
    [InlineData(2, true, 0.75f)]
    [InlineData(3, false, 0.875f)]
    [InlineData(2, false, 1f)]
    public void A_radial_fill_to_a_corner_or_side_covers_its_share_of_the_rectangle(int origin, bool clockwise, float amount)
    {
        var triangles = new List<Vertex>();
        RadialFillGeometry.Append(triangles, _min, _max, Vector2.Zero, Vector2.One, origin, clockwise, amount);

        // In the rectangle's own proportions each eighth of the turn, side middle to corner, is an eighth of the area.
        Assert.Equal(400f * 200f * amount, Area(triangles), 1f);
        // With texture coordinates running from 0 to 1, each one must equal the vertex's relative
        // position in the rectangle, so the picture is cut and not distorted.
        Assert.All(triangles, v => Assert.True(Vector2.Distance((v.Position - _min) / (_max - _min), v.Uv) < 1e-5f));
    }

    /// <summary>
    /// Origins 0, 1 and 2 start at -90, 0 and 90 degrees, and the amount is a share of 360: 0.3
    /// counter-clockwise from the right ends at 108, and 0.7 clockwise from the top ends at 90 -
    /// 252 = -162.
    /// </summary>
    [Theory]
    [InlineData(1, false, 0.3f, 108f)] // from the right, counter-clockwise
    [InlineData(2, true, 0.7f, 90f - 252f)] // from the top, clockwise
    [InlineData(0, true, 0.1f, -90f - 36f)]
    public void A_radial_fill_ends_at_the_angle_of_its_amount(int origin, bool clockwise, float amount, float endDegrees)
    {
        var triangles = new List<Vertex>();
        RadialFillGeometry.Append(triangles, _min, _max, Vector2.Zero, Vector2.One, origin, clockwise, amount);

        // The last corner of the last triangle, seen from the centre in the unit square.
        var end = (triangles[^1].Uv - new Vector2(0.5f)) * 2f;
        var expected = endDegrees * MathF.PI / 180f;
        var turn = MathF.Atan2(end.Y, end.X) - expected;
        // The remainder drops whole turns, so an expected angle may lie outside the range of
        // Atan2.
        Assert.True(MathF.Abs(MathF.IEEERemainder(turn, MathF.Tau)) < 1e-4f, $"ends at {MathF.Atan2(end.Y, end.X) * 180f / MathF.PI} degrees");
    }

    [Fact]
    public void A_radial_fill_starts_at_its_origin_and_turns_the_way_asked()
    {
        var clockwise = new List<Vertex>();
        RadialFillGeometry.Append(clockwise, _min, _max, Vector2.Zero, Vector2.One, origin: 2, clockwise: true, amount: 0.25f);
        var counter = new List<Vertex>();
        RadialFillGeometry.Append(counter, _min, _max, Vector2.Zero, Vector2.One, origin: 2, clockwise: false, amount: 0.25f);

        // A quarter from the top: clockwise covers the top-right quarter, the other way the top-left.
        Assert.All(clockwise, v => Assert.True(v.Position.X >= 100f - 1e-3f && v.Position.Y >= 50f - 1e-3f));
        Assert.All(counter, v => Assert.True(v.Position.X <= 100f + 1e-3f && v.Position.Y >= 50f - 1e-3f));
        Assert.Contains(clockwise, v => Vector2.Distance(v.Position, new Vector2(100f, 150f)) < 1e-3f); // the middle of the top side
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-1f)]
    public void Nothing_is_filled_at_zero(float amount)
    {
        var triangles = new List<Vertex>();
        RadialFillGeometry.Append(triangles, _min, _max, Vector2.Zero, Vector2.One, 0, true, amount);
        ImageGeometry.LinearFill(triangles, _min, _max, Vector2.Zero, Vector2.One, false, 0, amount);
        Assert.Empty(triangles);
    }

    /// <summary>
    /// The amount is 0.4 throughout: 160 of the width of 400, or 80 of the height of 200. From the
    /// right that leaves 300 - 160 = 140 as the near edge.
    /// </summary>
    [Theory]
    [InlineData(false, 0, -100f, 60f)] // horizontal from the left: x from -100 to 60
    [InlineData(false, 1, 140f, 300f)] // from the right
    [InlineData(true, 0, -50f, 30f)] // vertical from the bottom
    [InlineData(true, 1, 70f, 150f)] // from the top
    public void A_linear_fill_grows_from_its_origin(bool vertical, int origin, float from, float to)
    {
        var triangles = new List<Vertex>();
        ImageGeometry.LinearFill(triangles, _min, _max, Vector2.Zero, Vector2.One, vertical, origin, 0.4f);

        var along = triangles.Select(v => vertical ? v.Position.Y : v.Position.X).ToList();
        Assert.Equal(from, along.Min(), 1e-3f);
        Assert.Equal(to, along.Max(), 1e-3f);
        var uv = triangles.Select(v => vertical ? v.Uv.Y : v.Uv.X).ToList();
        // The texture is cut by the same share as the rectangle, so a partial fill reveals part of
        // the picture instead of squeezing all of it in.
        Assert.Equal(origin == 0 ? (0f, 0.4f) : (0.6f, 1f), (uv.Min(), uv.Max()), new ToleranceComparer());
    }

    [Fact]
    public void Slices_keep_their_corners_and_share_small_rectangles()
    {
        // The order is left, bottom, right, top, as the expected lines show: -100 + 10, -50 + 20,
        // 300 - 30 and 150 - 40.
        var border = new Vector4(10f, 20f, 30f, 40f);
        var uvBorder = new Vector4(0.1f, 0.2f, 0.3f, 0.4f);
        var triangles = new List<Vertex>();
        ImageGeometry.Sliced(triangles, _min, _max, Vector2.Zero, Vector2.One, border, uvBorder);

        // Nine cells of two triangles each, with no vertices shared between them.
        Assert.Equal(9 * 6, triangles.Count);
        var xs = triangles.Select(v => v.Position.X).Distinct().Order().ToArray();
        var ys = triangles.Select(v => v.Position.Y).Distinct().Order().ToArray();
        Assert.Equal([-100f, -90f, 270f, 300f], xs);
        Assert.Equal([-50f, -30f, 110f, 150f], ys);
        Assert.Equal(400f * 200f, Area(triangles), 0.5f);

        // Too narrow for 10 + 30: the borders shrink in proportion and meet.
        var narrow = new List<Vertex>();
        ImageGeometry.Sliced(narrow, Vector2.Zero, new Vector2(20f, 200f), Vector2.Zero, Vector2.One, border, uvBorder);
        // The scale is 20 / 40 = 0.5, giving borders of 5 and 15. Both inner lines fall on x = 5,
        // so three distinct values remain instead of four.
        Assert.Equal([0f, 5f, 20f], narrow.Select(v => v.Position.X).Distinct().Order().ToArray());
    }

    [Fact]
    public void A_rounded_outline_stays_inside_its_rectangle_and_caps_the_radius()
    {
        var outline = new List<Vector2>();
        RoundedRectGeometry.Outline(outline, _min, _max, radius: 500f, segments: 8);

        // Each corner arc of 8 segments has 9 points, both ends included.
        Assert.Equal(4 * 9, outline.Count);
        Assert.All(outline, p => Assert.InRange(p.X, -100f - 1e-3f, 300f + 1e-3f));
        Assert.All(outline, p => Assert.InRange(p.Y, -50f - 1e-3f, 150f + 1e-3f));
        // Radius capped at 100 (half the height): the outline touches the middle of the top and bottom.
        Assert.Contains(outline, p => Vector2.Distance(p, new Vector2(0f, 150f)) < 1e-3f);
        // With a radius of 100 the arcs are centred at x = 0 and x = 200, so they meet the top and
        // bottom sides at those positions.
        Assert.Contains(outline, p => Vector2.Distance(p, new Vector2(200f, -50f)) < 1e-3f);
    }

    private sealed class ToleranceComparer : IEqualityComparer<(float, float)>
    {
        public bool Equals((float, float) x, (float, float) y) => MathF.Abs(x.Item1 - y.Item1) < 1e-4f && MathF.Abs(x.Item2 - y.Item2) < 1e-4f;

        /// <summary>
        /// Nearly equal pairs must not differ in hash, and no hash of the values could ensure that,
        /// so all of them share one.
        /// </summary>
        public int GetHashCode((float, float) obj) => 0;
    }
}
