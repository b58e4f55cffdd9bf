using AssetForge.Art;
using AssetForge.Core;
using SkiaSharp;
using static AssetForge.Families.Photos.PhotoFrame;

namespace AssetForge.Families.Photos;

/// <summary>Photos out in the forest: the woods at night, the river crossing, the forester's house, the witch's hut.</summary>
public static class Wilderness
{
    private static readonly SKColor _farPine = Palette.Hex("#1A3A3E"), _nearPine = Palette.Hex("#10282A");

    public static void ForestNight(SKCanvas c, Rng rng)
    {
        NightSky(c, rng);
        Scenery.Moon(c, 300, 58, 15);
        Scenery.Hills(c, W, H, 190, 26, Palette.Dusk, rng);
        TreeLine(c, rng, 205, 40, 70, _farPine, 11);
        Scenery.Mist(c, W, 208, 14, 0.22f);
        using (var ground = Paints.Vertical(Palette.Hex("#173430"), Palette.Night, 205, H))
            c.DrawRect(0, 205, W, H - 205, ground);
        TreeLine(c, rng, 236, 60, 90, Palette.Hex("#142F2E"), 46);
        using (var path = Paints.Vertical(Palette.Alpha(Palette.Paper, 0.04f), Palette.Alpha(Palette.Paper, 0.14f), 226, H))
            c.DrawPath(Shapes.Svg("M 196,226 C 190,246 170,262 150,300 L 250,300 C 230,262 208,246 204,226 Z"), path);
        // Someone's lantern far down the path.
        Scenery.Glow(c, 200, 224, 26, Palette.Amber, 0.5f);
        Scenery.Glow(c, 200, 224, 3.5f, Palette.Honey, 1);
        Scenery.Pine(c, 40, 320, 250, _nearPine);
        Scenery.Pine(c, 370, 330, 280, _nearPine);
        Scenery.Mist(c, W, 280, 20, 0.12f);
    }

    public static void RiverFerry(SKCanvas c, Rng rng)
    {
        NightSky(c, rng, 170);
        Scenery.Moon(c, 120, 58, 13);
        Scenery.Hills(c, W, 175, 150, 14, Palette.Dusk, rng, 3);
        TreeLine(c, rng, 168, 16, 28, _farPine, 8);
        using (var water = Paints.Vertical(Palette.Tide, Palette.Night, 168, H))
            c.DrawRect(0, 168, W, H - 168, water);
        using (var ripple = Paints.Stroke(Palette.Alpha(Palette.Mist, 0.18f), 0.8f))
            for (var i = 0; i < 60; i++)
            {
                var y = rng.RangeF(172, H);
                var x = rng.RangeF(-20, W);
                c.DrawLine(x, y, x + rng.RangeF(10, 40) * (y / 200), y, ripple);
            }
        using (var reflection = Paints.Stroke(Palette.Alpha(Palette.Honey, 0.4f), 1.6f))
            for (var y = 174f; y < 290; y += 6)
            {
                var half = 3 + (y - 170) * 0.08f * rng.RangeF(0.6f, 1.4f);
                c.DrawLine(120 - half, y, 120 + half, y, reflection);
            }
        Scenery.Mist(c, W, 176, 10, 0.2f);
        // The ferry: a raft with a rail, a pole and a lantern, tied by a rope to both shores.
        using (var rope = Paints.Stroke(Palette.Alpha(Palette.Paper, 0.45f), 0.7f))
            c.DrawPath(Shapes.Svg("M 0,200 Q 150,215 330,176"), rope);
        using (var raft = Paints.Lit(Palette.Bark, new SKRect(170, 222, 320, 238), 0.15f, 0.3f))
            c.DrawPath(Shapes.Polygon(168, 224, 322, 224, 312, 238, 178, 238), raft);
        using (var rail = Paints.Stroke(Palette.Darken(Palette.Bark, 0.4f), 1.6f))
        {
            c.DrawLine(180, 224, 180, 210, rail);
            c.DrawLine(310, 224, 310, 210, rail);
            c.DrawLine(180, 212, 310, 212, rail);
            c.DrawLine(292, 224, 292, 182, rail);
        }
        Props.Lantern(c, 292, 183, 3.2f);
        using (var glowOnWater = Paints.Glow(new SKPoint(292, 244), 40, Palette.Amber, 0.3f))
            c.DrawOval(292, 244, 40, 8, glowOnWater);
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
        TreeLine(c, rng, 215, 50, 85, _farPine, 13);
        Scenery.Hills(c, W, H, 238, 6, Palette.Hex("#183A33"), rng);
        Scenery.Glow(c, 200, 240, 110, Palette.Amber, 0.22f);
        using (var chimney = Paints.Fill(Palette.Darken(Palette.Bark, 0.3f)))
            c.DrawRect(228, 150, 10, 30, chimney);
        Props.Smoke(c, 233, 142, 6);
        Props.House(c, 140, 242, 120, 58, 42, Palette.Bark, Palette.Darken(Palette.Bark, 0.45f), logs: true);
        Scenery.Window(c, SKRect.Create(156, 198, 22, 17));
        Scenery.Window(c, SKRect.Create(222, 198, 22, 17));
        Props.Door(c, 192, 242, 16, 32, Palette.Darken(Palette.Bark, 0.35f));
        using (var logEnds = Paints.Lit(Palette.Rust, new SKRect(268, 222, 310, 242), 0.2f, 0.3f))
            for (var row = 0; row < 3; row++)
                for (var i = 0; i < 4 - row; i++)
                    c.DrawCircle(272 + i * 9 + row * 4.5f, 238 - row * 8, 4.4f, logEnds);
        Scenery.Pine(c, 30, 300, 210, _nearPine);
        Scenery.Pine(c, 385, 310, 230, _nearPine);
        Scenery.Mist(c, W, 262, 16, 0.12f);
    }

    public static void WitchHut(SKCanvas c, Rng rng)
    {
        Scenery.Sky(c, W, H, Palette.Hex("#171530"), Palette.Hex("#2A3A4A"));
        Scenery.Stars(c, rng, 120, W, 180);
        Scenery.Glow(c, 318, 52, 60, Palette.Honey, 0.18f);
        c.Save();
        c.Translate(298, 30);
        c.Scale(0.42f);
        Symbols.Moon(c, Palette.Cream);
        c.Restore();
        TreeLine(c, rng, 230, 30, 50, Palette.Hex("#1A2B36"), 12);
        using (var hill = Paints.Vertical(Palette.Hex("#22383A"), Palette.Night, 200, H))
            c.DrawOval(200, 310, 270, 100, hill);
        Props.BareTree(c, 70, 250, 160, Palette.Hex("#1A1622"), rng);
        // The hut leans; its window glows violet and amber.
        using (var walls = Paints.Lit(Palette.Hex("#4A3A3A"), new SKRect(160, 170, 250, 230), 0.1f, 0.35f))
            c.DrawPath(Shapes.Polygon(162, 232, 166, 176, 246, 172, 252, 232), walls);
        using (var thatch = Paints.Lit(Palette.Hex("#6B5A3A"), new SKRect(148, 120, 262, 180), 0.15f, 0.4f))
            c.DrawPath(Shapes.Svg("M 146,182 C 170,150 190,128 212,118 C 232,132 248,156 264,178 C 240,184 170,188 146,182 Z"), thatch);
        Scenery.Glow(c, 226, 200, 46, Palette.Plum, 0.55f);
        Scenery.Window(c, SKRect.Create(216, 190, 18, 16), 0.8f);
        Props.Door(c, 178, 232, 18, 36, Palette.Hex("#2A2026"));
        using (var herbs = Paints.Stroke(Palette.Moss, 1.2f))
            for (var i = 0; i < 5; i++) c.DrawLine(168 + i * 4, 183, 167 + i * 4, 192 + i % 2 * 3, herbs);
        // The cauldron and its green steam.
        Scenery.Glow(c, 280, 232, 30, Palette.Teal, 0.5f);
        Props.Smoke(c, 280, 224, 5);
        using (var pot = Paints.Fill(Palette.Ink))
            c.DrawPath(Shapes.Svg("M 266,228 L 294,228 C 296,242 288,250 280,250 C 272,250 264,242 266,228 Z"), pot);
        Scenery.Glow(c, 280, 252, 14, Palette.Ember, 0.6f);
        Scenery.Mist(c, W, 268, 18, 0.14f);
    }
}
