/*
 * Composes five separate night scenes, one per public method, each painted from the farthest layer
 * to the nearest: sky, distant trees or buildings, ground, then the objects and light in front.
 * The methods don't call one another and hold no state; they work on the canvas and random source
 * passed in. Frame size, night sky and tree line come through the static import, while shared
 * helpers draw houses, lanterns and glows. Since later paint covers earlier paint, the order of
 * statements decides what stands in front. Many heights are repeated literals, so an object and
 * the ground under it have to be moved together.
 */
using AssetForge.Art;
using AssetForge.Core;
using SkiaSharp;
using static AssetForge.Families.Photos.PhotoFrame;

namespace AssetForge.Families.Photos;

/// <summary>Photos in the village: the undertaker's yard, the street, Magpie's porch, the garage and the car on the forest road.</summary>
public static class Village
{
    /// <summary>
    /// The ground starts at y 200, the same height given to the tree line, and houses, planks and
    /// dog are then painted over it.
    /// </summary>
    public static void UndertakerYard(SKCanvas c, Rng rng)
    {
        NightSky(c, rng);
        Scenery.Moon(c, 90, 60, 12);
        Scenery.Glow(c, 90, 60, 60, Palette.Mist, 0.12f);
        TreeLine(c, rng, 200, 30, 50, Palette.Hex("#1A3034"), 12);
        using (var ground = Paints.Vertical(Palette.Hex("#1D302F"), Palette.Night, 200, H))
            c.DrawRect(0, 200, W, H - 200, ground);
        // The undertaker's house, awake, and stacks of planks in the yard.
        Props.House(c, 20, 230, 96, 64, 34, Palette.Darken(Palette.Bark, 0.3f), Palette.Ink);
        // The lit window and the dark one after it have the same size and height, so one room
        // looks awake and the other asleep. SKRect.Create takes a width and height, whereas the
        // SKRect constructor takes right and bottom edges.
        Scenery.Window(c, SKRect.Create(40, 190, 16, 14));
        using (var dark = Paints.Fill(Palette.Night))
            c.DrawRect(80, 190, 16, 14, dark);
        // Two stacks start at x 132 and 182. Their planks climb 4 units each but are 3.6 high,
        // leaving a thin dark seam between them.
        for (var stack = 0; stack < 2; stack++)
            for (var i = 0; i < 6; i++)
            {
                var x = 132 + stack * 50f;
                // Odd planks are mixed a little paler, 0.35 against 0.25, and shifted 2 units
                // right, so the stack looks hand-laid.
                using var plank = Paints.Lit(Palette.Mix(Palette.Rust, Palette.Paper, 0.25f + i % 2 * 0.1f), new SKRect(x, 232 - i * 4, x + 44, 236 - i * 4), 0.2f, 0.3f);
                c.DrawRect(x + (i % 2) * 2, 232 - i * 4, 42, 3.6f, plank);
            }
        // The dog asleep on its chain by the shed.
        using (var chain = Paints.Stroke(Palette.Alpha(Palette.Mist, 0.6f), 0.8f))
            c.DrawPath(Shapes.Svg("M 240,228 Q 228,238 214,240"), chain);
        // The body spans x 195 to 221 and is painted after the chain, hiding the chain's end at
        // (214,240).
        using (var dog = Paints.Lit(Palette.Darken(Palette.Bark, 0.1f), new SKRect(196, 232, 222, 246), 0.2f, 0.35f))
        {
            c.DrawOval(208, 241, 13, 6, dog);
            c.DrawCircle(198, 240, 5, dog);
            c.DrawPath(Shapes.Polygon(195, 236, 197, 231, 200, 236), dog);
        }
        // The shed follows the chain, whose other end is at the shed's left edge, x 240; door and
        // coffins share its base at y 240.
        Props.House(c, 240, 240, 130, 72, 30, Palette.Darken(Palette.Slate, 0.55f), Palette.Ink);
        Props.Door(c, 262, 240, 24, 44, Palette.Darken(Palette.Slate, 0.5f));
        // Coffins stood against the shed wall.
        foreach (var x in new[] { 300f, 326f })
            using (var wood = Paints.Lit(Palette.Bark, new SKRect(x, 190, x + 20, 240), 0.2f, 0.3f))
                c.DrawPath(Shapes.Polygon(x + 4, 188, x + 16, 188, x + 20, 202, x + 16, 240, x + 4, 240, x, 202), wood);
        Props.Lantern(c, 250, 170, 3.4f);
        // The fence comes after the whole yard because it stands nearest the viewer, and it starts
        // at -4 so no end shows on the left.
        Props.Fence(c, -4, W, 262, 24, Palette.Hex("#0E1719"), 8);
        Scenery.Mist(c, W, 252, 18, 0.2f);
    }

    public static void VillageStreet(SKCanvas c, Rng rng)
    {
        NightSky(c, rng);
        // Each entry gives left edge, width, wall height and colours. The fronts leave gaps of 2
        // to 4 units, and the first begins at -10 so the row seems to continue out of the picture.
        // A changed width means shifting the houses to its right.
        var houses = new (float X, float W, float H, SKColor Wall, SKColor Roof)[]
        {
            (-10, 70, 60, Palette.Slate, Palette.Wine), (62, 60, 72, Palette.Shoal, Palette.Ink), (126, 80, 58, Palette.Bark, Palette.Ink),
            (210, 64, 80, Palette.Slate, Palette.Wine), (278, 70, 62, Palette.Shoal, Palette.Ink), (352, 60, 70, Palette.Bark, Palette.Wine),
        };
        // Lower-case w and h are the size of one house; capital W and H remain the size of the
        // frame.
        foreach (var (x, w, h, wall, roof) in houses)
        {
            Props.House(c, x, 220, w, h, 26, Palette.Darken(wall, 0.3f), Palette.Darken(roof, 0.3f));
            for (var k = 0; k < 2; k++)
            {
                // The two windows keep a margin of 10 from either wall: for a house 70 wide they
                // start at x + 10 and x + 48, and the second ends at x + 60. They hang 14 below
                // the top of the wall.
                var r = SKRect.Create(x + 10 + k * (w - 32), 220 - h + 14, 12, 12);
                // One value in three lights the window, so the choice falls separately for each
                // window.
                if (rng.Next(3) == 0) Scenery.Window(c, r, 0.8f);
                else using (var dark = Paints.Fill(Palette.Night)) c.DrawRect(r, dark);
            }
        }
        using (var street = Paints.Vertical(Palette.Hex("#2A3A40"), Palette.Night, 220, H))
            c.DrawRect(0, 220, W, H - 220, street);
        // The spacing grows with the distance below y 220, from 226 to 233.6 to about 242, so the
        // rows widen towards the viewer and the street seems to recede.
        using (var cobble = Paints.Stroke(Palette.Alpha(Palette.Night, 0.5f), 0.8f))
            for (var y = 226f; y < H; y += 7 + (y - 220) * 0.1f)
                c.DrawLine(0, y, W, y, cobble);
        // This is the pool of light on the ground at the foot of the post, not the lantern itself;
        // the post is drawn over it and stays dark.
        Scenery.Glow(c, 300, 250, 90, Palette.Amber, 0.3f);
        using (var post = Paints.Stroke(Palette.Ink, 3))
        {
            c.DrawLine(300, 290, 300, 150, post);
            c.DrawLine(300, 152, 312, 152, post);
        }
        // Hung at x 312, where the arm of the post ends.
        Props.Lantern(c, 312, 153, 4);
        Scenery.Mist(c, W, 225, 12, 0.15f);
    }

    /// <summary>
    /// The house wall covers everything from x 90 to the right down to y 250, so only a strip of
    /// sky and yard shows on the left.
    /// </summary>
    public static void Porch(SKCanvas c, Rng rng)
    {
        Scenery.Sky(c, W, H, Palette.Night, Palette.Tide);
        // The stars are given a width of 90 rather than W, since the wall would hide any farther
        // right.
        Scenery.Stars(c, rng, 30, 90, 200);
        using (var yard = Paints.Vertical(Palette.Hex("#14262A"), Palette.Night, 240, H))
            c.DrawRect(0, 240, W, H - 240, yard);
        // Plank wall of the house, lit by the porch lamp.
        using (var wall = Paints.Fill(Palette.Hex("#4A3A30")))
            c.DrawRect(90, 0, 310, 250, wall);
        using (var plank = Paints.Stroke(Palette.Alpha(Palette.Night, 0.35f), 1))
            for (var x = 100f; x < W; x += 14) c.DrawLine(x, 0, x, 250, plank);
        // The lamplight is laid on the bare wall before door and window, so it brightens the
        // planks behind them.
        Scenery.Glow(c, 250, 100, 170, Palette.Amber, 0.35f);
        Props.Door(c, 210, 250, 64, 150, Palette.Hex("#3A2A24"));
        // The pane sits in the door: both are centred on x 242, and the door has to be drawn
        // first.
        Scenery.Window(c, SKRect.Create(224, 120, 36, 26), 0.6f);
        Props.Lantern(c, 300, 80, 6);
        // The three treads are separated by gaps of 2 units in which the dark yard shows through,
        // giving each step a shadow line.
        using (var steps = Paints.Lit(Palette.Bark, new SKRect(150, 250, 340, 300), 0.15f, 0.35f))
        {
            c.DrawRect(80, 250, 320, 10, steps);
            c.DrawRect(170, 262, 150, 14, steps);
            c.DrawRect(160, 278, 170, 22, steps);
        }
        using (var rail = Paints.Stroke(Palette.Darken(Palette.Bark, 0.45f), 4))
        {
            c.DrawLine(90, 190, 90, 252, rail);
            c.DrawLine(0, 190, 92, 190, rail);
            for (var x = 10f; x < 90; x += 16) c.DrawLine(x, 192, x, 252, rail);
        }
        // The rail is a stroke 4 wide centred on y 190, so its top edge is at 188, the height at
        // which the bird is placed.
        Props.Magpie(c, 60, 188, 42);
        using (var pot = Paints.Lit(Palette.Rust, new SKRect(340, 226, 372, 250), 0.2f, 0.3f))
            c.DrawPath(Shapes.Polygon(340, 226, 372, 226, 367, 250, 345, 250), pot);
        using var leaf = Paints.Fill(Palette.Pine);
        // Angles are in degrees and negative ones point up, because y grows downwards: -90 puts a
        // leaf at (356,210), straight above the pot. The others spread up to 30 degrees to each
        // side.
        foreach (var a in new[] { -60f, -90f, -120f, -75f, -105f })
            c.DrawOval(356 + 14 * Shapes.Cos(a), 224 + 14 * Shapes.Sin(a), 4, 8, leaf);
    }

    /// <summary>
    /// Random values are used here only by the sky and the tree line; the building and the car come
    /// out the same each time.
    /// </summary>
    public static void Garage(SKCanvas c, Rng rng)
    {
        NightSky(c, rng);
        TreeLine(c, rng, 180, 40, 60, Palette.PineFar, 12);
        using (var block = Paints.Lit(Palette.Slate, new SKRect(70, 90, 330, 240), 0.05f, 0.45f))
            c.DrawRect(70, 100, 260, 140, block);
        using (var roof = Paints.Fill(Palette.Ink))
            c.DrawRect(62, 92, 276, 10, roof);
        // The door is half up; the light inside spills onto the drive.
        using (var inside = Paints.Vertical(Palette.Honey, Palette.Amber, 150, 240))
            c.DrawRect(110, 150, 180, 90, inside);
        // The raised door ends at y 150, exactly where the bright interior begins, so the
        // opening's height is set by both rectangles.
        using (var door = Paints.Vertical(Palette.Fog, Palette.Slate, 118, 150))
            c.DrawRect(110, 118, 180, 32, door);
        using (var ribs = Paints.Stroke(Palette.Alpha(Palette.Night, 0.35f), 1))
            for (var y = 122f; y < 150; y += 5) c.DrawLine(110, y, 290, y, ribs);
        // The madman's old green Volga, dark against the light.
        using (var car = Paints.Lit(Palette.Hex("#3A5A44"), new SKRect(140, 184, 260, 240), 0.15f, 0.45f))
            c.DrawPath(Shapes.Svg("M 140,240 L 140,206 C 140,196 150,186 170,184 L 230,184 C 250,186 260,196 260,206 L 260,240 Z"), car);
        // The lamps lie on the finished car body, mirrored about x 200, its centre line.
        foreach (var x in new[] { 148f, 252f })
            Scenery.Glow(c, x, 212, 8, Palette.Bad, 0.9f);
        // These strokes lie in the strips of doorway left free on both sides of the car, which
        // spans x 140 to 260.
        using (var tools = Paints.Stroke(Palette.Alpha(Palette.Bark, 0.8f), 2))
        {
            c.DrawLine(120, 160, 120, 182, tools);
            c.DrawLine(128, 158, 128, 176, tools);
            c.DrawLine(280, 160, 272, 180, tools);
        }
        // Starts at y 240, the base of building and car, and must precede the spill of light,
        // which is translucent and would otherwise be covered.
        using (var drive = Paints.Vertical(Palette.Hex("#243038"), Palette.Night, 240, H))
            c.DrawRect(0, 240, W, H - 240, drive);
        // The light leaves at the doorway's width, 110 to 290, and spreads to 40 to 360 at the
        // bottom edge while fading to nothing. Both ends use the same amber, so only the strength
        // changes.
        using (var spill = Paints.Vertical(Palette.Alpha(Palette.Amber, 0.45f), Palette.Amber.WithAlpha(0), 240, H))
            c.DrawPath(Shapes.Polygon(110, 240, 290, 240, 360, H, 40, H), spill);
    }

    public static void CarNight(SKCanvas c, Rng rng)
    {
        NightSky(c, rng);
        Scenery.Moon(c, 330, 44, 10);
        TreeLine(c, rng, 175, 40, 70, Palette.PineFar, 10);
        using (var verge = Paints.Vertical(Palette.Meadow, Palette.Night, 170, H))
            c.DrawRect(0, 170, W, H - 170, verge);
        // Perspective comes from the shape alone: the road is 20 units wide at the horizon and 260
        // at the bottom edge.
        using (var road = Paints.Vertical(Palette.Hex("#2B3840"), Palette.Hex("#1A2228"), 172, H))
            c.DrawPath(Shapes.Polygon(190, 172, 210, 172, 330, H, 70, H), road);
        using (var line = Paints.Stroke(Palette.Alpha(Palette.Paper, 0.5f), 2))
        {
            // A butt cap ends each dash exactly at y0 and y1; other caps would lengthen the dashes
            // and fill the tiny gaps near the horizon.
            line.StrokeCap = SKStrokeCap.Butt;
            // Squaring t crowds the dashes at the horizon and stretches them nearby. At t = 0.05 a
            // dash covers about 0.3% to 1.4% of the road's height, at t = 0.85 about 72% to 85%.
            // The width grows along with it, from 0.75 to 3.15.
            for (var t = 0.05f; t < 1; t += 0.16f)
            {
                var y0 = 172 + (H - 172) * t * t;
                var y1 = 172 + (H - 172) * (t + 0.07f) * (t + 0.07f);
                line.StrokeWidth = 0.6f + 3 * t;
                c.DrawLine(200, y0, 200, y1, line);
            }
        }
        // The barrier at the turn-off to the reserve, red and white, closed.
        using (var posts = Paints.Fill(Palette.Darken(Palette.Slate, 0.3f)))
        {
            c.DrawRect(150, 176, 3, 16, posts);
            c.DrawRect(247, 176, 3, 16, posts);
        }
        // Eight bands of 12.25 make 98 units, from x 151 to 249, which closes the span between the
        // posts.
        for (var i = 0; i < 8; i++)
            using (var pole = Paints.Fill(i % 2 == 0 ? Palette.Alpha(Palette.Bad, 0.85f) : Palette.Alpha(Palette.Paper, 0.8f)))
                c.DrawRect(151 + i * 12.25f, 179, 12.25f, 3.2f, pole);
        // The Mule: Helga's old cherry-red hatchback, hazards on.
        foreach (var x in new[] { 160f, 240f }) Scenery.Glow(c, x, 220, 40, Palette.Amber, 0.5f);
        // The wide amber glows were painted before the body, so they show only as a halo around
        // the car.
        using (var body = Paints.Lit(Palette.Hex("#B3283C"), new SKRect(158, 190, 242, 248), 0.18f, 0.45f))
            c.DrawPath(Shapes.Svg("M 158,246 L 158,220 C 158,214 161,211 166,210 L 170,194 C 171,191 173,190 176,190 L 224,190 " +
                                  "C 227,190 229,191 230,194 L 234,210 C 239,211 242,214 242,220 L 242,246 Z"), body);
        using (var glass = Paints.Vertical(Palette.Hex("#1C2A33"), Palette.Night, 193, 208))
            c.DrawPath(Shapes.Polygon(174.5f, 193.5f, 225.5f, 193.5f, 229.5f, 207.5f, 170.5f, 207.5f), glass);
        using (var plate = Paints.Fill(Palette.Alpha(Palette.Paper, 0.75f)))
            c.DrawRect(190, 228, 20, 6, plate);
        using (var bumper = Paints.Fill(Palette.Darken(Palette.Slate, 0.5f)))
            c.DrawRect(157, 240, 86, 6, bumper);
        // These small glows follow the body and bumper, unlike the wide ones, so that the lamps
        // shine on the surface of the car.
        foreach (var x in new[] { 163f, 237f })
        {
            Scenery.Glow(c, x, 216, 7, Palette.Amber, 1);
            Scenery.Glow(c, x, 226, 5, Palette.Bad, 0.9f);
        }
        using (var tyres = Paints.Fill(Palette.Ink))
        {
            c.DrawRect(162, 246, 14, 7, tyres);
            c.DrawRect(224, 246, 14, 7, tyres);
        }
        // The two big pines frame the view and come after the car because they are closest to the
        // viewer.
        Scenery.Pine(c, 30, 310, 240, Palette.PineNear);
        Scenery.Pine(c, 375, 320, 260, Palette.PineNear);
        Scenery.Mist(c, W, 190, 14, 0.15f);
    }
}
