/*
 * Plays the visual effects on objects of a headless host and checks what they do to position,
 * scale, alpha and texture offset. A test attaches the effect to an object, subscribes to its
 * events, starts it, and then advances frames with Step or StepFor before reading the result.
 * Checks made midway use ranges or comparisons, since they depend on where the frames fall, while
 * end states are compared with their exact or rounded final values.
 */
using System.Numerics;
using Brassfinch.Engine.Device;
using Brassfinch.Engine;
using Brassfinch.Engine.Drawing;
using Brassfinch.Engine.Hosting;
using Brassfinch.Engine.Layout;
using Brassfinch.Minigames.Effects;

namespace Brassfinch.Tests.Minigames;

/// <summary>The frame-driven effects of the minigames on a bare headless host.</summary>
public sealed class EffectTests
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so objects and running effects are
    /// not shared between tests.
    /// </summary>
    private readonly HeadlessHost _host = new();

    private GameObject Object(string name)
    {
        var obj = _host.World.CreateObject(name);
        obj.RectTransform.SizeDelta = new Vector2(100f);
        return obj;
    }

    [Fact]
    public void A_shake_of_whole_swings_ends_at_its_rest_and_raises_its_events_once()
    {
        var obj = Object("Word");
        obj.RectTransform.AnchoredPosition = new Vector2(40f, 7f);
        var shake = obj.AddComponent<NegativeShakingEffect>();
        var (started, ended) = (0, 0);
        shake.OnStart += () => started++;
        shake.OnEnd += () => ended++;
        _host.Step();
        shake.Play();
        // Played again while already running: the call must not raise OnStart a second time, hence
        // the count of 1 below.
        shake.Play();
        var widest = 0f;
        for (var t = 0f; t < 0.6f; t += HeadlessHost.FRAME)
        {
            _host.Step();
            // The offset is measured from the rest position at X = 40, and the largest one is kept
            // because a single frame may fall anywhere in a swing.
            widest = Math.Max(widest, Math.Abs(obj.RectTransform.AnchoredPosition.X - 40f));
            Assert.Equal(7f, obj.RectTransform.AnchoredPosition.Y);
        }
        Assert.InRange(widest, 20f, 30f);
        Assert.Equal(new Vector2(40f, 7f), obj.RectTransform.AnchoredPosition);
        Assert.Equal((1, 1), (started, ended));
        Assert.False(shake.IsRunning);
    }

    [Fact]
    public void Shooting_up_nothing_ends_on_its_first_frame()
    {
        // Objects is left unset, so there is no tile to wait for and the end comes with the first
        // frame.
        var effect = Object("Effect").AddComponent<ShootUpEffect>();
        effect.Random = new SeededRandom(1);
        var ended = false;
        effect.OnEnd += () => ended = true;
        effect.Play();
        _host.Step();
        Assert.True(ended);
    }

    [Fact]
    public void Tiles_shoot_up_one_after_another_and_come_back_to_their_size()
    {
        var tiles = Enumerable.Range(0, 3).Select(i => Object($"Tile {i}").RectTransform).ToArray();
        var effect = Object("Effect").AddComponent<ShootUpEffect>();
        effect.Random = new SeededRandom(1);
        effect.Objects = tiles;
        var ended = false;
        effect.OnEnd += () => ended = true;
        effect.Play();
        // The tiles start in turn: at 0.15 seconds two have grown and the third is untouched, and
        // at about 0.21 the third has started too.
        _host.StepFor(0.15f);
        Assert.Equal([true, true, false], tiles.Select(t => t.LocalScale.X > 1f));
        Assert.Equal(Vector3.One, tiles[2].LocalScale);
        _host.StepFor(0.06f);
        Assert.True(tiles[2].LocalScale.X > 1f);
        _host.StepFor(2.5f);
        Assert.All(tiles, t => Assert.Equal(Vector3.One, t.LocalScale));
        Assert.True(ended);
        Assert.False(effect.IsRunning);
    }

    [Fact]
    public void The_timed_progress_is_clamped_and_cannot_be_stopped_early()
    {
        var timer = new EffectProgressOnTime { Duration = 0.5f };
        timer.StartProgress();

        Assert.Equal(0.5f, timer.CalculateProgress(0.25f));
        // One second is twice the duration, yet the progress stops at 1.
        Assert.Equal(1f, timer.CalculateProgress(1f));
        Assert.Throws<NotImplementedException>(timer.StopProgress);
    }

    [Fact]
    public void A_fade_started_anew_jumps_to_its_own_start()
    {
        var obj = Object("Picture");
        var image = obj.AddComponent<Image>();
        var fader = obj.AddComponent<ImageFader>();
        var faded = 0;
        fader.OnFadedOut += () => faded++;
        fader.FadeIn(1f);
        _host.StepFor(0.6f);
        Assert.InRange(image.Alpha, 0.5f, 0.7f);
        // The fade-in has reached only about 0.6 here. An alpha near 1 one frame later shows that
        // the fade-out begins at its own full value instead of carrying on from there.
        fader.FadeOut(1f);
        _host.Step();
        Assert.InRange(image.Alpha, 0.95f, 1f);
        _host.StepFor(1.1f);
        Assert.Equal((0f, 1), (image.Alpha, faded));
    }

    [Fact]
    public void A_splash_wipes_its_texture_offset_forwards_and_hides_its_image_at_the_end()
    {
        var obj = Object("Splash");
        var image = obj.AddComponent<Image>();
        var splash = obj.AddComponent<WhiteSplashEffect>();
        var progress = new List<float>();
        splash.OnProgress += progress.Add;
        _host.Step();
        // The image is already hidden after one frame, before the splash has been started.
        Assert.False(image.Enabled);
        splash.StartForward();
        _host.StepFor(0.5f);
        // Halfway through, the offset is near 0.4, half of the final 0.8.
        Assert.InRange(image.UvRect.X, 0.35f, 0.45f);
        _host.StepFor(0.6f);
        Assert.Equal(0.8f, image.UvRect.X, 3);
        Assert.Equal(1f, progress[^1]);
        Assert.False(image.Enabled);
    }
}
