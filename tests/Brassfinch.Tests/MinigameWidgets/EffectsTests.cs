/*
 * Checks the widgets' effects on a bare headless host, without a chat or a minigame. Add and Rect
 * put objects into the host's world, Play starts an effect, and the host's steps move it on until
 * OnEnd fires. Handlers are attached before Play so that no start or end is missed.
 */
using System.Numerics;
using Brassfinch.Engine.Device;
using Brassfinch.Engine.Hosting;
using Brassfinch.Engine.Layout;

namespace Brassfinch.Tests.MinigameWidgets;

public class EffectsTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so no world is shared between them.
    /// </summary>
    private readonly HeadlessHost _host = new();

    private T Add<T>(string name = "Effect") where T : Effect, new() => _host.World.CreateObject(name).AddComponent<T>();

    private RectTransform Rect(string name) => _host.World.CreateObject(name).RectTransform;

    [Fact]
    public void A_shake_swings_from_its_rest_and_ends_exactly_there_and_ignores_a_second_play()
    {
        var shake = Add<NegativeShakingEffect>();
        shake.RectTransform.AnchoredPosition = new Vector2(40f, 7f);
        var (starts, ends) = (0, 0);
        shake.OnStart += () => starts++;
        shake.OnEnd += () => ends++;
        _host.Step();

        shake.Play();
        // Played again while running: the counts below must stay at one start and one end.
        shake.Play();
        var widest = 0f;
        // Goes frame by frame to catch the widest swing and to check that Y holds still
        // throughout.
        for (var t = 0f; t < 0.6f; t += HeadlessHost.FRAME)
        {
            _host.Step();
            widest = Math.Max(widest, Math.Abs(shake.RectTransform.AnchoredPosition.X - 40f));
            Assert.Equal(7f, shake.RectTransform.AnchoredPosition.Y);
        }

        // The limits are distances from the rest at 40, so the peak lies at 10 to 20 or at 60 to
        // 70.
        Assert.InRange(widest, 20f, 30f);
        Assert.Equal(new Vector2(40f, 7f), shake.RectTransform.AnchoredPosition);
        Assert.Equal((1, 1), (starts, ends));
        Assert.False(shake.IsRunning);
    }

    [Fact]
    public void Shooting_up_nothing_ends_on_the_first_frame()
    {
        var shoot = Add<ShootUpEffect>();
        shoot.Random = new SeededRandom(3);
        var ended = false;
        shoot.OnEnd += () => ended = true;

        shoot.Play();
        _host.Step();

        Assert.True(ended);
    }

    [Fact]
    public void Each_object_jumps_a_delay_after_its_left_neighbour_and_all_land_at_their_size()
    {
        var shoot = Add<ShootUpEffect>();
        shoot.Random = new SeededRandom(3);
        var objects = new[] { Rect("A"), Rect("B"), Rect("C") };
        shoot.Objects = objects;
        var ended = false;
        shoot.OnEnd += () => ended = true;

        shoot.Play();
        // At 0.19 s two objects have jumped and the third is untouched; by 0.24 s it has started
        // too.
        _host.StepFor(0.19f);
        Assert.True(objects[0].LocalScale.X > 1f);
        Assert.True(objects[1].LocalScale.X > 1f);
        Assert.Equal(Vector3.One, objects[2].LocalScale);
        _host.StepFor(0.05f);
        Assert.True(objects[2].LocalScale.X > 1f);

        _host.StepFor(2f);
        Assert.True(ended);
        Assert.All(objects, o => Assert.Equal(Vector3.One, o.LocalScale));
    }

    [Fact]
    public void The_timed_progress_is_clamped_and_cannot_be_stopped_early()
    {
        var timer = new EffectProgressOnTime { Duration = 0.5f };
        timer.StartProgress();

        Assert.Equal(0.5f, timer.CalculateProgress(0.25f));
        // 0.25 of a 0.5 duration is 0.5, while 1 would give 2 and is cut to 1.
        Assert.Equal(1f, timer.CalculateProgress(1f));
        Assert.Throws<NotImplementedException>(timer.StopProgress);
    }
}
