/*
 * Plays the word puzzle's two effects frame by frame on plain coloured tiles, with reduced motion
 * switched on in the tweens. Each test watches that position or scale holds in every frame while
 * the colour changes, and that the first colour is back once the effect has ended.
 */
using System.Numerics;
using Brassfinch.Engine;
using Brassfinch.Engine.Device;
using Brassfinch.Engine.Drawing;
using Brassfinch.Engine.Hosting;
using Brassfinch.Minigames.Effects;

namespace Brassfinch.Tests.Access;

/// <summary>With reduced motion the word puzzle's effects stand still and change colour instead, and give the colours back.</summary>
public sealed class ReducedMotionEffectTests
{
    /// <summary>
    /// xUnit creates the class anew for each test, so no test sees another's objects or tweens.
    /// </summary>
    private readonly HeadlessHost _host = new();

    public ReducedMotionEffectTests() => _host.Engine.Tweens.ReduceMotion = true;

    private (GameObject Obj, Image Image) Tile(string name, Color color)
    {
        var obj = _host.World.CreateObject(name);
        obj.RectTransform.SizeDelta = new Vector2(100f);
        var image = obj.AddComponent<Image>();
        image.Color = color;
        return (obj, image);
    }

    [Fact]
    public void A_wrong_answer_blushes_in_place_instead_of_shaking()
    {
        var (obj, image) = Tile("Answer", Color.White);
        obj.RectTransform.AnchoredPosition = new Vector2(40f, 7f);
        var shake = obj.AddComponent<NegativeShakingEffect>();
        _host.Step();
        shake.Play();
        var reddest = 1f;
        for (var t = 0f; t < 0.6f; t += HeadlessHost.FRAME)
        {
            _host.Step();
            // Checked in every frame, because a shake that ends where it began would pass a single
            // check at the end.
            Assert.Equal(new Vector2(40f, 7f), obj.RectTransform.AnchoredPosition);
            // White has a green of 1 and pure red a green of 0, so the lowest green seen tells how
            // far the answer turned red.
            reddest = Math.Min(reddest, image.Color.G);
        }
        Assert.True(reddest < 0.5f, "the answer turned red");
        Assert.False(shake.IsRunning);
        Assert.Equal(Color.White, image.Color);
    }

    [Fact]
    public void Winning_tiles_light_up_in_turn_at_their_size_and_get_their_colour_back()
    {
        var tiles = Enumerable.Range(0, 3).Select(i => Tile("Tile " + i, new Color(0.2f, 0.2f, 0.2f))).ToList();
        var effect = _host.World.CreateObject("Effect").AddComponent<ShootUpEffect>();
        effect.Random = new SeededRandom(3);
        effect.Objects = [.. tiles.Select(t => t.Obj.RectTransform)];
        // A set, so a tile that stays bright for many frames still counts once, and three entries
        // mean three different tiles.
        var lit = new HashSet<int>();
        effect.Play();
        // Ends with the effect, or after 3 s if it does not finish, which the check on IsRunning
        // then reports.
        for (var t = 0f; t < 3f && effect.IsRunning; t += HeadlessHost.FRAME)
        {
            _host.Step();
            for (int i = 0; i < tiles.Count; i++)
            {
                Assert.Equal(Vector3.One, tiles[i].Obj.RectTransform.LocalScale);
                // The tiles start at a green of 0.2, so passing 0.4 means at least twice as bright
                // as at rest.
                if (tiles[i].Image.Color.G > 0.4f)
                    lit.Add(i);
            }
        }
        Assert.False(effect.IsRunning);
        Assert.Equal(3, lit.Count);
        Assert.All(tiles, t => Assert.Equal(new Color(0.2f, 0.2f, 0.2f), t.Image.Color));
    }
}
