/*
 * Checks how the tween runner's ReduceMotion switch changes tweens that are played after it is
 * set. Movements and size changes arrive at once, shakes do nothing, and fades still run but in a
 * short fixed time. The second test plays a movement with the switch left alone, for contrast.
 */
using System.Numerics;
using Brassfinch.Engine.Drawing;
using Brassfinch.Engine.Hosting;
using Brassfinch.Engine.Tweens;
using Brassfinch.Engine.Tests.UI;

namespace Brassfinch.Engine.Tests.Tweens;

public class ReduceMotionTests
{
    private readonly UiKit _kit = new();

    [Fact]
    public void Movements_jump_to_their_end_shakes_stand_still_and_fades_are_short()
    {
        _kit.Host.Engine.Tweens.ReduceMotion = true;
        var box = _kit.Box("Box", Vector2.Zero, new Vector2(100f));
        var image = box.GetComponent<Image>()!;
        var rect = box.RectTransform;
        rect.AnchorPosTo(new Vector2(300f, 0f), 1f).Play();
        rect.SizeTo(new Vector2(400f), 1f).Play();
        rect.ShakePosition(1f, new Vector2(50f), new Engine.Device.SeededRandom(1)).Play();
        var fade = image.FadeTo(0f, 2f).Play();

        _kit.Host.Step();
        Assert.Equal(new Vector2(300f, 0f), rect.AnchoredPosition);
        Assert.Equal(new Vector2(400f), rect.SizeDelta);
        _kit.Wait(TweenRunner.REDUCED_FADE_SECONDS);
        // The fade asked for 2 s but is over after one frame plus the reduced time.
        Assert.True(fade.IsComplete);
        Assert.Equal(0f, image.Alpha);
        // Steps through the full second the movement and shake asked for, so a late shift would
        // show.
        for (var t = 0f; t < 1f; t += HeadlessHost.FRAME)
        {
            _kit.Host.Step();
            Assert.Equal(new Vector2(300f, 0f), rect.AnchoredPosition);
        }
    }

    [Fact]
    public void Without_it_a_movement_passes_through_the_way()
    {
        var rect = _kit.Box("Box", Vector2.Zero, new Vector2(100f)).RectTransform;
        rect.AnchorPosTo(new Vector2(300f, 0f), 1f).SetEase(Ease.Linear).Play();
        _kit.Wait(0.5f);
        // Linear and half done, it should be near 150; the range leaves room for frame timing.
        Assert.InRange(rect.AnchoredPosition.X, 100f, 200f);
    }
}
