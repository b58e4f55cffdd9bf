/*
 * Paints the map of the pathfinding minigame and its small pictures, and lists them as assets. The
 * map asset reads the JSON data when it is painted, converts each point with `Px` and builds the
 * scene in layers: ground, terrain, trails, forest, glows and vignette, then grain. One random
 * generator runs through the ground, the terrain and the forest, so their order also decides where
 * things land. The icons, tokens and the spot mask do not depend on the map data.
 */
using AssetForge.Art;
using AssetForge.Core;
using AssetForge.Families.Characters;
using SkiaSharp;
using static AssetForge.Core.Pictures;

namespace AssetForge.Families.Minigames;

/// <summary>
/// The pathfinding map, drawn from "Minigames/Pathfinding.json" (trails between the spots, the
/// terrain of each path), and the spot, path kind, token, check and tooltip pictures.
/// </summary>
public static class PathfindingPictures
{
    private const string FAMILY = "Pathfinding";
    /// <summary>
    /// The origin of the map data sits at the centre, pixel (500, 700), so a new size moves every
    /// spot relative to the border.
    /// </summary>
    public const int MAP_WIDTH = 1000, MAP_HEIGHT = 1400;

    /// <summary>
    /// These rows give only the icons. A new path kind needs its constant and a row here, and a
    /// case in `Terrain` too, or the map shows it as a thicket.
    /// </summary>
    private static readonly (string Name, int Type, SKColor Colour, Glyph Glyph)[] _kinds =
    [
        ("Hill", PathfindingMap.HILL, Palette.Moss, HillGlyph),
        ("ForestThicket", PathfindingMap.THICKET, Palette.Pine, ThicketGlyph),
        ("River", PathfindingMap.RIVER, Palette.Sky, RiverGlyph),
        ("Ravine", PathfindingMap.RAVINE, Palette.Rust, RavineGlyph),
    ];

    public static IEnumerable<Asset> Assets()
    {
        yield return Jpg(FAMILY, "Minigames/Pathfinding/Map", "the map background of `PathfindingMinigameUI`",
            $"{MAP_WIDTH} x {MAP_HEIGHT}; a spot at (X, Y) of the map file sits at pixel ({MAP_WIDTH / 2} + X, {MAP_HEIGHT / 2} − Y)", c => Map(PathfindingMap.Read(c)));
        yield return Png(FAMILY, "Minigames/Pathfinding/Spot", "`PathfindingSpotWidget` image (tinted `SpotDefaultColor`, `SpotAvailableColor`, `SpotSeletedColor`)",
            "mask, 96², ring around a dot", () => Picture.RenderSquare(96, Spot));
        foreach (var (name, type, colour, glyph) in _kinds)
            yield return Png(FAMILY, $"Minigames/Pathfinding/{name}", $"path kind `{name}` (`PathfindingStepType` {type})", $"64² chip {Palette.ToHex(colour)}",
                () => Icon.Chip(64, colour, glyph));
        yield return Png(FAMILY, "Minigames/Pathfinding/MagpieToken", "`PathfindingMagpieToken` picture", "128², Magpie's avatar in a pin", () => Token(Partners.Magpie));
        yield return Png(FAMILY, "Minigames/Pathfinding/HelgaToken", "`PathfindingHelgaToken` picture", "128², Helga's avatar in a pin", () => Token(Partners.Helga));
        yield return Png(FAMILY, "Minigames/Pathfinding/Check", "`PathfindingNpcToken.Check`", "64², green check chip", () => Panels.CheckChip(64));
        yield return Png(FAMILY, "Minigames/Pathfinding/Tooltip", "`PathfindingTooltipWidget` background (the `Tooltip` template)", "128 x 72, 9-slice 28, night at 85 %",
            () => Icon.Slice(128, 72, 26, Palette.Alpha(Palette.Night, 0.85f)));
    }

    /// <summary>
    /// Y grows upwards in the map file but downwards in the picture, hence the minus: (100, 200)
    /// becomes pixel (600, 500).
    /// </summary>
    private static SKPoint Px(PathfindingMap.Point p) => new(MAP_WIDTH / 2f + p.X, MAP_HEIGHT / 2f - p.Y);

    private static SKBitmap Map(PathfindingMap map)
    {
        // Shared by all layers below. One more or one fewer number drawn early shifts all later
        // ones, so even turning a river into a thicket, which draws 27 numbers, rearranges the
        // forest.
        var rng = Rng.For("PathfindingMap");
        var bitmap = Picture.Render(MAP_WIDTH, MAP_HEIGHT, c =>
        {
            using (var ground = Paints.Linear(Palette.Hex("#1F3F36"), Palette.Woods, new SKPoint(0, 0), new SKPoint(MAP_WIDTH, MAP_HEIGHT)))
                c.DrawRect(0, 0, MAP_WIDTH, MAP_HEIGHT, ground);
            for (var i = 0; i < 40; i++)
                Scenery.Glow(c, rng.RangeF(0, MAP_WIDTH), rng.RangeF(0, MAP_HEIGHT), rng.RangeF(60, 180),
                    i % 2 == 0 ? Palette.Moss : Palette.Night, 0.12f);
            // The terrain of all paths is finished before the first trail is drawn; in one joint
            // loop, a river could cover the trail of an earlier path.
            foreach (var path in map.Paths) Terrain(c, map, path, rng);
            using (var trail = Paints.Stroke(Palette.Alpha(Palette.Paper, 0.55f), 7))
            {
                // Dashes of 2 pixels with gaps of 16, so a mark follows every 18 pixels along the
                // trail.
                trail.PathEffect = SKPathEffect.CreateDash([2, 16], 0);
                foreach (var path in map.Paths) c.DrawPath(Polyline(map.Line(path)), trail);
            }
            Forest(c, map, rng);
            // The glows come after the forest so that they also light the trees near a spot.
            foreach (var spot in map.Spots.Values)
            {
                var p = Px(spot);
                Scenery.Glow(c, p.X, p.Y, 70, Palette.Honey, 0.18f);
            }
            Scenery.Vignette(c, MAP_WIDTH, MAP_HEIGHT, 0.5f);
        });
        Picture.Grain(bitmap, "PathfindingMap", 6);
        return bitmap;
    }

    private static SKPath Polyline(IReadOnlyList<PathfindingMap.Point> points)
    {
        var path = new SKPath();
        path.MoveTo(Px(points[0]));
        for (var i = 1; i < points.Count; i++) path.LineTo(Px(points[i]));
        return path;
    }

    /// <summary>
    /// Finds the middle of the central segment, counted by points and not by length, and the unit
    /// vector across it. With 2 points that is segment 0 to 1, with 3 points 1 to 2, with 4 points
    /// again 1 to 2. `Line` returns at least the two end spots, so the second index is always
    /// valid.
    /// </summary>
    private static (SKPoint Mid, SKPoint Across) Middle(PathfindingMap map, PathfindingMap.Path path)
    {
        var line = map.Line(path);
        var a = Px(line[(line.Count - 1) / 2]);
        var b = Px(line[(line.Count - 1) / 2 + 1]);
        var mid = new SKPoint((a.X + b.X) / 2, (a.Y + b.Y) / 2);
        // The floor of 1 avoids a division by zero when both points coincide; the vector across is
        // then (0, 0).
        var len = Math.Max(1, SKPoint.Distance(a, b));
        // A quarter turn of the direction: from (100, 100) to (200, 100) it gives (0, 1).
        return (mid, new SKPoint(-(b.Y - a.Y) / len, (b.X - a.X) / len));
    }

    /// <summary>What the path crosses, drawn under its trail at its middle.</summary>
    private static void Terrain(SKCanvas c, PathfindingMap map, PathfindingMap.Path path, Rng rng)
    {
        // `n` points across the path, and (n.Y, −n.X) points along it from the earlier point to
        // the later. The shapes below are sums of these two, so they turn with the path.
        var (m, n) = Middle(map, path);
        switch (path.Type)
        {
            case PathfindingMap.RIVER:
            {
                using var water = Paints.Stroke(Palette.Alpha(Palette.Sky, 0.75f), 26);
                using var bank = Paints.Stroke(Palette.Alpha(Palette.Mist, 0.25f), 36);
                using var stream = new SKPath();
                // The river runs from 110 pixels on one side to 110 on the other. Its ends lie 20
                // pixels forward and its control point 30 back, so it bends and crosses the path 5
                // pixels before the middle.
                stream.MoveTo(m.X - n.X * 110 + n.Y * 20, m.Y - n.Y * 110 - n.X * 20);
                stream.QuadTo(m.X - n.Y * 30, m.Y + n.X * 30, m.X + n.X * 110 + n.Y * 20, m.Y + n.Y * 110 - n.X * 20);
                // The wider bank goes first, and the water covers all but 5 pixels of it on each
                // side.
                c.DrawPath(stream, bank);
                c.DrawPath(stream, water);
                break;
            }
            case PathfindingMap.RAVINE:
            {
                using var crack = Paints.Stroke(Palette.Night, 22);
                crack.StrokeJoin = SKStrokeJoin.Miter;
                using var edge = Paints.Stroke(Palette.Alpha(Palette.Rust, 0.7f), 30);
                using var cut = new SKPath();
                cut.MoveTo(m.X - n.X * 100, m.Y - n.Y * 100);
                // Seven points from −90 to 90 across the path swing 10 pixels forward for even `k`
                // and 10 back for odd, which gives the jagged line. The remainder of a negative
                // odd number is −1, so testing against 0 works on both sides.
                for (var k = -3; k <= 3; k++)
                    cut.LineTo(m.X + n.X * k * 30 + n.Y * (k % 2 == 0 ? 10 : -10), m.Y + n.Y * k * 30 - n.X * (k % 2 == 0 ? 10 : -10));
                cut.LineTo(m.X + n.X * 100, m.Y + n.Y * 100);
                c.DrawPath(cut, edge);
                c.DrawPath(cut, crack);
                break;
            }
            case PathfindingMap.HILL:
            {
                Scenery.Glow(c, m.X + n.X * 10, m.Y + n.Y * 10, 80, Palette.Moss, 0.3f);
                using var contour = Paints.Stroke(Palette.Alpha(Palette.Moss, 0.45f), 3);
                // Three contour rings with heights of 18, 36 and 54 from the centre, each 1.3
                // times as wide. The steps are whole numbers, which a float holds exactly, so the
                // last ring is not lost to rounding.
                for (var r = 18f; r <= 54; r += 18)
                    c.DrawOval(m.X + n.X * 10, m.Y + n.Y * 10, r * 1.3f, r, contour);
                break;
            }
            default:
                // Takes thickets and any type without a case of its own. Trees alternate between
                // the two sides of the path, 26 to 60 pixels out and up to 50 along it either way.
                for (var i = 0; i < 9; i++)
                {
                    var side = i % 2 == 0 ? 1 : -1;
                    var d = rng.RangeF(26, 60) * side;
                    var along = rng.RangeF(-50, 50);
                    Scenery.Pine(c, m.X + n.X * d + n.Y * along, m.Y + n.Y * d - n.X * along + 20, rng.RangeF(44, 64), Palette.Pine);
                }
                break;
        }
    }

    /// <summary>Trees everywhere the trails and spots leave room.</summary>
    private static void Forest(SKCanvas c, PathfindingMap map, Rng rng)
    {
        // Pairs each point with the next one, so a line of 4 points gives 3 segments for the
        // distance test.
        var segments = map.Paths.SelectMany(p =>
        {
            var line = map.Line(p).Select(Px).ToList();
            return line.Zip(line.Skip(1));
        }).ToList();
        var trees = new List<SKPoint>();
        // Stops at 160 trees or after 900 tries, so a map full of trails ends with fewer trees
        // instead of looping forever. A rejected try has still used two random numbers.
        for (var i = 0; i < 900 && trees.Count < 160; i++)
        {
            var p = new SKPoint(rng.RangeF(-20, MAP_WIDTH + 20), rng.RangeF(20, MAP_HEIGHT + 40));
            // A tree keeps 58 pixels from every trail and 90 from every spot. As the forest is
            // painted over the trails, smaller distances would let trees hide them.
            if (segments.Any(s => Distance(p, s.First, s.Second) < 58)) continue;
            if (map.Spots.Values.Any(s => SKPoint.Distance(Px(s), p) < 90)) continue;
            trees.Add(p);
        }
        // Painted from top to bottom, so trees lower in the picture overlap those behind them.
        // Size and colour are drawn in this sorted order, not in the order of planting.
        foreach (var t in trees.OrderBy(t => t.Y))
            Scenery.Pine(c, t.X, t.Y, rng.RangeF(50, 84), rng.Next(3) == 0 ? Palette.Hex("#2F5A47") : Palette.Hex("#274A3F"));
    }

    /// <summary>
    /// Distance to the segment, not to the endless line: `t` is the foot of the perpendicular, held
    /// between the ends. For a = (0, 0), b = (10, 0) and p = (13, 4), t is 1.3, held to 1, and the
    /// result is 5. A segment without length gives t = 0, so the distance to `a`.
    /// </summary>
    private static float Distance(SKPoint p, SKPoint a, SKPoint b)
    {
        var ab = b - a;
        var t = Math.Clamp(((p.X - a.X) * ab.X + (p.Y - a.Y) * ab.Y) / Math.Max(1e-3f, ab.X * ab.X + ab.Y * ab.Y), 0, 1);
        return SKPoint.Distance(p, new SKPoint(a.X + ab.X * t, a.Y + ab.Y * t));
    }

    private static void Spot(SKCanvas c)
    {
        // Pure white, because the game tints this picture. The ring covers radii 34 to 42, which
        // leaves a clear gap around the dot of radius 20.
        using (var ring = Paints.Stroke(Palette.White, 8))
            c.DrawCircle(50, 50, 38, ring);
        using var dot = Paints.Fill(Palette.White);
        c.DrawCircle(50, 50, 20, dot);
    }

    private static SKBitmap Token(Character who)
    {
        // The portrait is needed only while the pin is painted and is disposed once the token is
        // rendered.
        using var face = Avatars.Disc(who, 90);
        return Picture.Render(128, 128, c =>
        {
            using var pinShape = Shapes.Circle(64, 54, 49);
            // The base of the tip, at y = 88, lies inside the round head, which is about 35 wide
            // to each side there, so no gap shows between them.
            pinShape.AddPath(Shapes.Polygon(44, 88, 84, 88, 64, 121));
            using (var shadow = Paints.Shadow(2))
            {
                c.Save();
                c.Translate(0, 2);
                c.DrawPath(pinShape, shadow);
                c.Restore();
            }
            using (var pin = Paints.Fill(Palette.Cream))
                c.DrawPath(pinShape, pin);
            // A disc 90 wide at (19, 9) has its centre at (64, 54), the centre of the head, so 4
            // pixels of cream remain around the face.
            c.DrawBitmap(face, 19, 9);
        });
    }

    private static void HillGlyph(SKCanvas c, SKColor ink) => Icon.Solid(c, ink, "M 8,78 L 38,30 L 54,54 L 64,42 L 92,78 Z");

    /// <summary>
    /// Each tree is two overlapping triangles, and the two trees also overlap from x 42 to 56, so
    /// the shared ink joins them into one mass.
    /// </summary>
    private static void ThicketGlyph(SKCanvas c, SKColor ink)
    {
        Icon.Solid(c, ink, "M 32,16 L 52,52 L 12,52 Z M 32,36 L 56,76 L 8,76 Z");
        Icon.Solid(c, ink, "M 68,26 L 90,62 L 46,62 Z M 68,44 L 94,86 L 42,86 Z");
    }

    /// <summary>
    /// The second wave is the first moved down by 28.
    /// </summary>
    private static void RiverGlyph(SKCanvas c, SKColor ink) =>
        Icon.Stroke(c, ink, "M 10,36 C 24,26 36,46 50,36 C 64,26 76,46 90,36 M 10,64 C 24,54 36,74 50,64 C 64,54 76,74 90,64", 8);

    /// <summary>
    /// The gap between the banks narrows from 20 units at the top to 6 at the bottom. The crossing
    /// line starts and ends 4 units inside the banks so that it joins them.
    /// </summary>
    private static void RavineGlyph(SKCanvas c, SKColor ink)
    {
        Icon.Solid(c, ink, "M 8,30 L 40,30 L 48,84 L 8,84 Z");
        Icon.Solid(c, ink, "M 60,30 L 92,30 L 92,84 L 54,84 Z");
        Icon.Stroke(c, ink, "M 36,30 L 64,30", 5);
    }
}
