/*
 * Paints four outdoor night scenes, each public method layering sky, far trees, ground or water,
 * then buildings and foreground, so later layers hide the feet of earlier ones. The first three
 * open with the shared night sky from the static import; WitchHut mixes its own sky and stars.
 * Nothing is kept between calls, and the methods don't use one another. Random values set
 * positions and lengths in drawing order, so an extra draw alters the details after it. Where the
 * canvas is shifted or scaled, Save and Restore bracket the change.
 */
using AssetForge.Art;
using AssetForge.Core;
using SkiaSharp;
using static AssetForge.Families.Photos.PhotoFrame;

namespace AssetForge.Families.Photos;

/// <summary>Photos out in the forest: the woods at night, the river crossing, the forester's house, the witch's hut.</summary>
public static class Wilderness
{
    /// <summary>
    /// Nearer pines step 32 to 60 units across the frame, and any within 34 of x 200 is left out.
    /// That keeps x 166 to 234 free of trunks for the path, which is painted after them. The step
    /// is drawn at random even when a tree is skipped.
    /// </summary>
    public static void ForestNight(SKCanvas c, Rng rng)
    {
        NightSky(c, rng);
        Scenery.Moon(c, 300, 58, 15);
        Scenery.Hills(c, W, H, 190, 26, Palette.Dusk, rng);
        TreeLine(c, rng, 205, 40, 70, Palette.PineFar, 11);
        Scenery.Mist(c, W, 208, 14, 0.22f);
        // Begins at y 205, the height given to the tree line, and covers whatever of the trees and
        // mist lies lower.
        using (var ground = Paints.Vertical(Palette.Meadow, Palette.Night, 205, H))
            c.DrawRect(0, 205, W, H - 205, ground);
        // The nearer trees leave the path open.
        for (var x = -10f; x < W + 10; x += 46 * rng.RangeF(0.7f, 1.3f))
            if (Math.Abs(x - 200) > 34) Scenery.Pine(c, x, 236 + rng.RangeF(-3, 3), rng.RangeF(60, 90), Palette.Woods);
        // The path widens from 8 units at y 226 to 100 at y 300, and its paint grows stronger
        // towards the viewer, so the far end melts into the dark.
        using (var path = Paints.Vertical(Palette.Alpha(Palette.Paper, 0.04f), Palette.Alpha(Palette.Paper, 0.14f), 226, H))
            c.DrawPath(Shapes.Svg("M 196,226 C 190,246 170,262 150,300 L 250,300 C 230,262 208,246 204,226 Z"), path);
        // Someone's lantern far down the path.
        Scenery.Glow(c, 200, 224, 26, Palette.Amber, 0.5f);
        // A small full-strength core on the same centre as the wide halo, just above the far end
        // of the path, makes the light read as a distant flame.
        Scenery.Glow(c, 200, 224, 3.5f, Palette.Honey, 1);
        Scenery.Pine(c, 40, 320, 250, Palette.PineNear);
        Scenery.Pine(c, 370, 330, 280, Palette.PineNear);
        Scenery.Mist(c, W, 280, 20, 0.12f);
    }

    public static void RiverFerry(SKCanvas c, Rng rng)
    {
        NightSky(c, rng, 170);
        Scenery.Moon(c, 120, 58, 13);
        Scenery.Hills(c, W, 175, 150, 14, Palette.Dusk, rng, 3);
        TreeLine(c, rng, 168, 16, 28, Palette.PineFar, 8);
        // The water starts at y 168, the same height as the far tree line, so the two have to move
        // together.
        using (var water = Paints.Vertical(Palette.Tide, Palette.Night, 168, H))
            c.DrawRect(0, 168, W, H - 168, water);
        // Ripples lengthen towards the viewer through the factor y / 200: about 0.86 at the far
        // shore and 1.5 at y 300. Starting as far left as -20 lets some run in from outside the
        // frame.
        using (var ripple = Paints.Stroke(Palette.Alpha(Palette.Mist, 0.18f), 0.8f))
            for (var i = 0; i < 60; i++)
            {
                var y = rng.RangeF(172, H);
                var x = rng.RangeF(-20, W);
                c.DrawLine(x, y, x + rng.RangeF(10, 40) * (y / 200), y, ripple);
            }
        // Centred on x 120 to lie straight below the moon; a change to the moon's position needs
        // the same change here.
        using (var reflection = Paints.Stroke(Palette.Alpha(Palette.Honey, 0.4f), 1.6f))
            for (var y = 174f; y < 290; y += 6)
            {
                // Only the growing part is randomised, not the base of 3: the half-width is about
                // 3.2 to 3.5 at y 174 and 8.7 to 16.2 at y 288, a glitter path that broadens and
                // frays.
                var half = 3 + (y - 170) * 0.08f * rng.RangeF(0.6f, 1.4f);
                c.DrawLine(120 - half, y, 120 + half, y, reflection);
            }
        Scenery.Mist(c, W, 176, 10, 0.2f);
        // The ferry: a raft with a rail, a pole and a lantern, tied by a rope to both shores.
        using (var rope = Paints.Stroke(Palette.Alpha(Palette.Paper, 0.45f), 0.7f))
            c.DrawPath(Shapes.Svg("M 0,200 Q 150,215 330,176"), rope);
        using (var raft = Paints.Lit(Palette.Bark, new SKRect(170, 222, 320, 238), 0.15f, 0.3f))
            c.DrawPath(Shapes.Polygon(168, 224, 322, 224, 312, 238, 178, 238), raft);
        // The last stroke is the tall pole at x 292. It ends at y 182, where the rope passes at
        // about 184, and the lantern hangs from the same spot.
        using (var rail = Paints.Stroke(Palette.Darken(Palette.Bark, 0.4f), 1.6f))
        {
            c.DrawLine(180, 224, 180, 210, rail);
            c.DrawLine(310, 224, 310, 210, rail);
            c.DrawLine(180, 212, 310, 212, rail);
            c.DrawLine(292, 224, 292, 182, rail);
        }
        Props.Lantern(c, 292, 183, 3.2f);
        // A round glow of radius 40 is painted through an oval only 8 high, which flattens it into
        // a patch of light on the water below the lantern.
        using (var glowOnWater = Paints.Glow(new SKPoint(292, 244), 40, Palette.Amber, 0.3f))
            c.DrawOval(292, 244, 40, 8, glowOnWater);
        // Drawn last as the near bank: the reeds root on the bottom edge in the left 90 units and
        // lean at most 6 either way.
        using var reeds = Paints.Stroke(Palette.Night, 1.6f);
        for (var i = 0; i < 26; i++)
        {
            var x = rng.RangeF(0, 90);
            c.DrawLine(x, H, x + rng.RangeF(-6, 6), H - rng.RangeF(20, 50), reeds);
        }
    }

    public static void ForesterHouse(SKCanvas c, Rng rng)
    {
        NightSky(c, rng);
        Scenery.Moon(c, 78, 48, 11);
        TreeLine(c, rng, 215, 50, 85, Palette.PineFar, 13);
        // The low rise goes over the tree line to hide the feet of the trees and give the house
        // its ground.
        Scenery.Hills(c, W, H, 238, 6, Palette.Hex("#183A33"), rng);
        // Placed before the house, so the light shows around the walls and not on them.
        Scenery.Glow(c, 200, 240, 110, Palette.Amber, 0.22f);
        // The chimney precedes the house so that the roof covers its lower end; the smoke starts
        // at x 233, its middle, 8 units above its top.
        using (var chimney = Paints.Fill(Palette.Darken(Palette.Bark, 0.3f)))
            c.DrawRect(228, 150, 10, 30, chimney);
        Props.Smoke(c, 233, 142, 6);
        Props.House(c, 140, 242, 120, 58, 42, Palette.Bark, Palette.Darken(Palette.Bark, 0.45f), logs: true);
        // The windows lie at equal distances from x 200, the middle of the house and of the door.
        Scenery.Window(c, SKRect.Create(156, 198, 22, 17));
        Scenery.Window(c, SKRect.Create(222, 198, 22, 17));
        Props.Door(c, 192, 242, 16, 32, Palette.Darken(Palette.Bark, 0.35f));
        using (var logEnds = Paints.Lit(Palette.Rust, new SKRect(268, 222, 310, 242), 0.2f, 0.3f))
            for (var row = 0; row < 3; row++)
                for (var i = 0; i < 4 - row; i++)
                    c.DrawCircle(272 + i * 9 + row * 4.5f, 238 - row * 8, 4.4f, logEnds);
        // His car by the porch, its bonnet still warm: a dark estate, nothing like the red Mule.
        c.Save();
        // Shifts body, glass and wheels as one, so the car, drawn from x 60 to 132, lands at 112
        // to 184, partly in front of the house. Move the car here and not in its shapes.
        c.Translate(52, 8);
        using (var car = Paints.Lit(Palette.Hex("#3B4A48"), new SKRect(60, 214, 132, 246), 0.15f, 0.4f))
            c.DrawPath(Shapes.Svg("M 60,244 L 60,232 C 60,228 62,226 66,225 L 78,224 L 88,214 L 112,214 L 122,224 L 128,226 C 131,227 132,230 132,234 L 132,244 Z"), car);
        using (var glass = Paints.Fill(Palette.Alpha(Palette.Night, 0.8f)))
            c.DrawPath(Shapes.Polygon(82, 224, 90, 216, 110, 216, 118, 224), glass);
        using (var wheels = Paints.Fill(Palette.Ink))
        {
            c.DrawCircle(76, 245, 6, wheels);
            c.DrawCircle(118, 245, 6, wheels);
        }
        c.Restore();
        Scenery.Pine(c, 6, 300, 210, Palette.PineNear);
        Scenery.Pine(c, 385, 310, 230, Palette.PineNear);
        Scenery.Mist(c, W, 262, 16, 0.12f);
    }

    public static void WitchHut(SKCanvas c, Rng rng)
    {
        Scenery.Sky(c, W, H, Palette.Hex("#171530"), Palette.Hex("#2A3A4A"));
        Scenery.Stars(c, rng, 120, W, 180);
        Scenery.Glow(c, 318, 52, 60, Palette.Honey, 0.18f);
        c.Save();
        // The shift comes before the scale so that the symbol's origin lands at (298,30); the
        // other way round it would end near (125,13).
        c.Translate(298, 30);
        c.Scale(0.42f);
        Symbols.Moon(c, Palette.Cream);
        c.Restore();
        TreeLine(c, rng, 230, 30, 50, Palette.Hex("#1A2B36"), 12);
        // Only the top of this large oval shows: its crest is at y 210, and the marsh covers it
        // from y 240 down.
        using (var hill = Paints.Vertical(Palette.Hex("#22383A"), Palette.Night, 200, H))
            c.DrawOval(200, 310, 270, 100, hill);
        Props.BareTree(c, 70, 250, 160, Palette.Hex("#1A1622"), rng);
        // The hut stands on stilts over the marsh; its window glows with a candle.
        using (var marsh = Paints.Vertical(Palette.Alpha(Palette.Tide, 0.8f), Palette.Night, 236, H))
            c.DrawRect(0, 240, W, H - 240, marsh);
        // The stilts lean outwards by 2 units, left ones to the left and right ones to the right.
        // They follow the marsh so as to stand in it, and precede walls and floor, which hide
        // their tops.
        using (var stilts = Paints.Stroke(Palette.Darken(Palette.Bark, 0.35f), 3))
            foreach (var x in new[] { 168f, 190f, 224f, 248f })
                c.DrawLine(x, 196, x + (x < 200 ? -2 : 2), 258, stilts);
        using (var ladder = Paints.Stroke(Palette.Darken(Palette.Bark, 0.2f), 1.6f))
        {
            c.DrawLine(176, 200, 164, 262, ladder);
            c.DrawLine(186, 200, 174, 262, ladder);
            // The rungs follow the slant of the side rails, which move 12 left over 62 down, about
            // 0.19 per unit: the rung at y 210 starts near x 174, the one at y 260 near 164.6.
            for (var y = 210f; y < 262; y += 10) c.DrawLine(176 - (y - 200) * 0.19f, y, 186 - (y - 200) * 0.19f, y, ladder);
        }
        using (var walls = Paints.Lit(Palette.Hex("#4A3A3A"), new SKRect(160, 140, 250, 200), 0.1f, 0.35f))
            c.DrawPath(Shapes.Polygon(160, 200, 164, 146, 246, 142, 254, 200), walls);
        using (var floor = Paints.Fill(Palette.Darken(Palette.Bark, 0.4f)))
            c.DrawRect(154, 198, 104, 5, floor);
        // The thatch must follow the walls, as its lower edge overhangs their tops.
        using (var thatch = Paints.Lit(Palette.Hex("#6B5A3A"), new SKRect(146, 90, 264, 150), 0.15f, 0.4f))
            c.DrawPath(Shapes.Svg("M 144,152 C 168,120 190,98 212,88 C 232,102 248,126 266,148 C 240,154 168,158 144,152 Z"), thatch);
        // Three layers make the candlelight: a plum glow on the wall, the pane over it, and a
        // small bright flame on top. In another order the pane would cover the flame.
        Scenery.Glow(c, 226, 170, 46, Palette.Plum, 0.5f);
        Scenery.Window(c, SKRect.Create(216, 160, 18, 16), 0.9f);
        Scenery.Glow(c, 225, 170, 6, Palette.Honey, 0.9f);
        // The foot of the door is at y 198, the top of the floor board.
        Props.Door(c, 176, 198, 18, 36, Palette.Hex("#2A2026"));
        // Bunches of herbs drying on lines all round the hut.
        using (var lineCord = Paints.Stroke(Palette.Alpha(Palette.Paper, 0.4f), 0.6f))
        {
            c.DrawPath(Shapes.Svg("M 100,150 Q 125,160 150,152"), lineCord);
            c.DrawPath(Shapes.Svg("M 258,150 Q 290,162 320,150"), lineCord);
        }
        using (var herbs = Paints.Stroke(Palette.Moss, 1.4f))
            foreach (var x in new[] { 108f, 118f, 130f, 142f, 266f, 278f, 292f, 306f, 200f, 210f })
            {
                // The bunches at x 200 and 210 hang from the eaves at y 153; the rest start at
                // 156, about where the two cords sag lowest.
                var top = x is > 190 and < 215 ? 153f : 156f;
                for (var k = -1; k <= 1; k++) c.DrawLine(x, top, x + k * 2.5f, top + 12, herbs);
            }
        // The cauldron on the bank and its green steam.
        Scenery.Glow(c, 300, 232, 30, Palette.Teal, 0.5f);
        Props.Smoke(c, 300, 224, 5);
        // The pot is painted over the teal glow and the foot of the steam, so both seem to rise
        // from its mouth.
        using (var pot = Paints.Fill(Palette.Ink))
            c.DrawPath(Shapes.Svg("M 286,228 L 314,228 C 316,242 308,250 300,250 C 292,250 284,242 286,228 Z"), pot);
        // The fire comes after the pot, so its light also reddens the pot's underside at y 250.
        Scenery.Glow(c, 300, 252, 14, Palette.Ember, 0.6f);
        Scenery.Mist(c, W, 268, 18, 0.14f);
    }
}
