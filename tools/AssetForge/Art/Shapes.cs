/*
 * Builds path outlines from SVG data or from computed points. Each call returns a new path that
 * the caller owns and has to dispose, or hand to something that does, such as the path overload of
 * Icon.Solid. Angles are in degrees and, with y pointing down, grow clockwise from the right, so
 * -90 is up. Sin and Cos go through DetMath and are shared with the drawing code, so computed
 * corners do not depend on the machine's maths library.
 */
using SkiaSharp;

namespace AssetForge.Art;

/// <summary>Path builders. Drawings are written in a 0..100 space.</summary>
public static class Shapes
{
    /// <summary>A path from SVG path data.</summary>
    public static SKPath Svg(string data) =>
        SKPath.ParseSvgPathData(data) ?? throw new FormatException($"Bad path data: {data}");

    public static SKPath Circle(float cx, float cy, float r)
    {
        var p = new SKPath();
        p.AddCircle(cx, cy, r);
        return p;
    }

    public static SKPath Oval(float cx, float cy, float rx, float ry)
    {
        var p = new SKPath();
        p.AddOval(new SKRect(cx - rx, cy - ry, cx + rx, cy + ry));
        return p;
    }

    public static SKPath RoundRect(float x, float y, float w, float h, float r)
    {
        var p = new SKPath();
        p.AddRoundRect(new SKRect(x, y, x + w, y + h), r, r);
        return p;
    }

    /// <summary>
    /// Takes x and y in turn and needs at least one pair; an odd number of values runs past the end
    /// of the array and throws.
    /// </summary>
    public static SKPath Polygon(params float[] xy)
    {
        var p = new SKPath();
        p.MoveTo(xy[0], xy[1]);
        for (var i = 2; i < xy.Length; i += 2) p.LineTo(xy[i], xy[i + 1]);
        p.Close();
        return p;
    }

    /// <summary>
    /// Unlike Polygon, the path stays open, so stroking it leaves two free ends, as Tick needs.
    /// </summary>
    public static SKPath Polyline(params float[] xy)
    {
        var p = new SKPath();
        p.MoveTo(xy[0], xy[1]);
        for (var i = 2; i < xy.Length; i += 2) p.LineTo(xy[i], xy[i + 1]);
        return p;
    }

    /// <summary>A heart centred on (cx, cy), <paramref name="s"/> wide.</summary>
    public static SKPath Heart(float cx, float cy, float s)
    {
        // The outline is designed 100 units wide, reaching 44 above the centre and 38 below it, so
        // the height is 82 percent of s.
        var k = s / 100f;
        var p = new SKPath();
        p.MoveTo(cx, cy + 38 * k);
        p.CubicTo(cx - 12 * k, cy + 28 * k, cx - 50 * k, cy + 6 * k, cx - 50 * k, cy - 16 * k);
        p.CubicTo(cx - 50 * k, cy - 34 * k, cx - 36 * k, cy - 44 * k, cx - 24 * k, cy - 44 * k);
        p.CubicTo(cx - 12 * k, cy - 44 * k, cx - 4 * k, cy - 36 * k, cx, cy - 26 * k);
        // From here the right half repeats the left half's numbers with x mirrored and in reverse
        // order. A change to one half must be made in the other to keep the heart symmetrical.
        p.CubicTo(cx + 4 * k, cy - 36 * k, cx + 12 * k, cy - 44 * k, cx + 24 * k, cy - 44 * k);
        p.CubicTo(cx + 36 * k, cy - 44 * k, cx + 50 * k, cy - 34 * k, cx + 50 * k, cy - 16 * k);
        p.CubicTo(cx + 50 * k, cy + 6 * k, cx + 12 * k, cy + 28 * k, cx, cy + 38 * k);
        p.Close();
        return p;
    }

    /// <summary>A star of <paramref name="points"/> points.</summary>
    public static SKPath Star(float cx, float cy, float outer, float inner, int points, float rotation = -90)
    {
        var p = new SKPath();
        for (var i = 0; i < points * 2; i++)
        {
            var r = i % 2 == 0 ? outer : inner;
            // Corners are spaced by half a point's angle. Five points give ten corners 36 degrees
            // apart, starting at -90 with an outer one, then an inner one at -54.
            var a = rotation + i * 180f / points;
            var x = cx + r * Cos(a);
            var y = cy + r * Sin(a);
            if (i == 0) p.MoveTo(x, y); else p.LineTo(x, y);
        }
        p.Close();
        return p;
    }

    /// <summary>An arc stroke path from angle a0 sweeping by sweep degrees.</summary>
    public static SKPath Arc(float cx, float cy, float r, float a0, float sweep)
    {
        var p = new SKPath();
        // Only the curve is added, without lines to the centre; a positive sweep runs clockwise on
        // screen.
        p.AddArc(new SKRect(cx - r, cy - r, cx + r, cy + r), a0, sweep);
        return p;
    }

    /// <summary>Sine of an angle in degrees, the same bits on every machine.</summary>
    public static float Sin(float degrees) => (float)Core.DetMath.Sin(degrees * Math.PI / 180);

    /// <summary>
    /// The conversion to radians is done in double and only the result is narrowed to float.
    /// </summary>
    public static float Cos(float degrees) => (float)Core.DetMath.Cos(degrees * Math.PI / 180);

    /// <summary>A tick (check mark) stroke inside the square (x, y, s).</summary>
    public static SKPath Tick(float x, float y, float s) =>
        Polyline(x + 0.18f * s, y + 0.52f * s, x + 0.42f * s, y + 0.74f * s, x + 0.82f * s, y + 0.28f * s);
}
