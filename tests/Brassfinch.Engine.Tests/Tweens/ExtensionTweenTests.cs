/*
 * Checks the tween extension methods on transforms, images and groups against a headless engine's
 * clock. Each test builds a tween or a sequence, calls Play, steps the host for a span of time and
 * compares the values with the expected ones. Then appends a step, With runs one alongside, and
 * the end values are mostly compared exactly.
 */
using System.Numerics;
using Brassfinch.Engine.Device;
using Brassfinch.Engine.Drawing;
using Brassfinch.Engine.Hosting;
using Brassfinch.Engine.Layout;
using Brassfinch.Engine.Tweens;

namespace Brassfinch.Engine.Tests.Tweens;

public class ExtensionTweenTests
{
    private readonly HeadlessHost _host = new();
    private readonly GameObject _canvas;

    /// <summary>
    /// xUnit makes a new instance for each test, so every test has its own host, clock and canvas.
    /// </summary>
    public ExtensionTweenTests()
    {
        _canvas = _host.World.CreateObject("Canvas");
        _canvas.AddComponent<Canvas>();
    }

    private RectTransform View()
    {
        var view = _canvas.CreateChild("View").RectTransform;
        view.Stretch();
        return view;
    }

    [Fact]
    public void A_view_slides_off_screen_and_back_exactly_to_rest()
    {
        var view = View();
        var log = new List<string>();
        var slide = view.MoveX(-2500f, 0.6f).SetEase(Ease.InBack)
            .ThenCall(() => log.Add($"out at {view.Position.X}, seen: {view.WorldBounds.Overlaps(_canvas.World.CanvasRect)}"))
            .Then(view.MoveX(0f, 0.6f).SetEase(Ease.OutBack))
            .OnComplete(() => log.Add("back"));

        // Nothing may move before Play, however much time passes.
        _host.StepFor(0.5f);
        Assert.Equal(0f, view.Position.X);
        slide.Play();
        // 0.7 s is the 0.6 s way out plus 0.1 s of the way back. The callback runs between the
        // two, so it still sees the view at -2500.
        _host.StepFor(0.7f);
        Assert.Equal(["out at -2500, seen: False"], log);
        _host.StepFor(0.6f);

        Assert.Equal(Vector3.Zero, view.Position);
        Assert.Equal(Vector2.Zero, view.AnchoredPosition);
        Assert.Equal(["out at -2500, seen: False", "back"], log);
    }

    [Fact]
    public void Scale_size_anchors_and_anchored_position_reach_their_targets_together()
    {
        var panel = _canvas.CreateChild("Panel").RectTransform;
        panel.LocalScale = Vector3.Zero;
        panel.ScaleTo(1f, 0.25f)
            .With(panel.SizeTo(new Vector2(300f, 40f), 0.25f))
            .With(panel.AnchorsTo(Vector2.Zero, new Vector2(1f, 0f), 0.25f))
            .With(panel.AnchorPosY(120f, 0.25f).SetEase(Ease.OutCirc))
            .With(panel.RotateTo(90f, 0.25f))
            .Play();

        _host.StepFor(0.125f);
        Assert.InRange(panel.LocalScale.X, 0.5f, 0.9f);
        // 0.375 s in all, past the 0.25 s duration, so the values must stop at their targets and
        // not overshoot.
        _host.StepFor(0.25f);

        Assert.Equal(Vector3.One, panel.LocalScale);
        Assert.Equal(new Vector2(300f, 40f), panel.SizeDelta);
        Assert.Equal((Vector2.Zero, new Vector2(1f, 0f)), (panel.AnchorMin, panel.AnchorMax));
        Assert.Equal(120f, panel.AnchoredPosition.Y);
        Assert.Equal(90f, panel.LocalRotation);
    }

    [Fact]
    public void Colours_fades_and_fills_of_images_and_groups_follow_the_clock()
    {
        var obj = _canvas.CreateChild("Avatar");
        var image = obj.AddComponent<Image>();
        var group = obj.AddComponent<CanvasGroup>();
        image.Type = ImageType.Filled;
        image.FillAmount = 0f;
        image.Color = new Color(1f, 0f, 0f);
        group.Alpha = 0f;
        image.FillTo(1f, 0.5f).SetEase(Ease.Linear)
            .With(group.FadeTo(1f, 0.5f).SetEase(Ease.Linear))
            .With(image.FadeTo(0.5f, 0.5f).SetEase(Ease.Linear))
            .Then(image.ColorTo(Color.White, 0.25f))
            .Play();

        _host.StepFor(0.25f);
        Assert.Equal(0.5f, image.FillAmount, 3);
        Assert.Equal(0.5f, group.Alpha, 3);
        // Halfway, alpha has gone from 1 to 0.75 on its way to 0.5. Red is unchanged because
        // ColorTo waits for the 0.5 s group to end. Rounding takes up the small error of summed
        // frames.
        Assert.Equal(new Color(1f, 0f, 0f, 0.75f), image.Color with { A = MathF.Round(image.Color.A, 3) });
        _host.StepFor(0.5f);

        Assert.Equal((1f, 1f, Color.White), (image.FillAmount, group.Alpha, image.Color));
    }

    [Fact]
    public void Sentences_extend_a_sequence_still_being_built_and_refuse_a_played_one()
    {
        var view = View();
        var first = view.MoveX(10f, 0.25f);
        var sentence = first.Then(view.MoveX(20f, 0.25f)).ThenWait(0.5f);

        Assert.Same(sentence, sentence.Then(view.MoveX(30f, 0.25f)));
        // 0.25 + 0.25 + 0.5 + 0.25 = 1.25 s: the Then inside the assertion above has already
        // lengthened this same sequence.
        Assert.Equal(1.25f, sentence.Duration);
        sentence.Play();
        Assert.Throws<ArgumentException>(() => sentence.Then(view.MoveX(0f, 0.1f)));
    }

    [Fact]
    public void Shaking_a_panel_leaves_it_where_it_was()
    {
        var panel = _canvas.CreateChild("Task").RectTransform;
        panel.AnchoredPosition = new Vector2(10f, 20f);
        // The strength has no Y part, so Y must stay at 20 throughout, and the fixed seed makes
        // the run repeatable.
        panel.ShakePosition(0.6f, new Vector2(50f, 0f), new SeededRandom(4), vibrato: 50).Play();

        _host.StepFor(0.3f);
        Assert.NotEqual(10f, panel.AnchoredPosition.X);
        Assert.Equal(20f, panel.AnchoredPosition.Y);
        // 0.7 s in all, so the 0.6 s shake has ended.
        _host.StepFor(0.4f);

        Assert.Equal(new Vector2(10f, 20f), panel.AnchoredPosition);
    }
}
