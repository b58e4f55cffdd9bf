/*
 * Plays the stock slide and fade tweens on views from `ViewFixture` and reads the view's position
 * or alpha as the game clock is stepped. Each tween is read twice: part-way, where the shape of
 * the curve shows, and 0.61 s after `Play`, where the end value must be exact.
 */
using Brassfinch.Engine.Drawing;
using Brassfinch.Engine.Tweens;
using Brassfinch.Tests.App;
using Brassfinch.Ui.Views;

namespace Brassfinch.Tests.Views;

public sealed class ViewDefaultAnimationsTests
{
    [Fact]
    public void Slides_take_the_view_off_to_the_left_pulling_back_first_and_return_overshooting()
    {
        var f = new ViewFixture();
        var view = f.AddView("Panel", active: true);
        var rect = view.RectTransform;

        ViewDefaultAnimations.SlideLeft(rect).Play();
        f.StepFor(0.3f);
        Assert.True(rect.Position.X > 0f, "back-in first moves the other way");
        f.StepFor(0.31f);
        Assert.Equal(ViewDefaultAnimations.OFF_SCREEN_X, rect.Position.X);

        // Starts where the slide out ended, so this half relies on the one above.
        ViewDefaultAnimations.SlideRight(rect).Play();
        f.StepFor(0.45f);
        Assert.True(rect.Position.X > 0f, "back-out passes the rest position before settling");
        f.StepFor(0.16f);
        Assert.Equal(0f, rect.Position.X);
    }

    [Fact]
    public void Fades_need_a_transparency_group_and_ease_in_and_out_quadratically()
    {
        var f = new ViewFixture();
        var plain = f.AddView("Plain", active: true);
        Assert.Null(ViewDefaultAnimations.FadeIn(plain.GameObject));
        Assert.Null(ViewDefaultAnimations.FadeOut(plain.GameObject));

        var view = f.AddView("Faded", fades: true, active: true);
        var group = view.GetComponent<CanvasGroup>()!;
        ViewDefaultAnimations.FadeIn(view.GameObject)!.Play();
        f.StepFor(0.3f);
        // 0.5 squared: half way through a quadratic ease-in. A linear fade would give 0.5, far
        // outside the 0.03 allowed.
        Assert.Equal(0.25f, group.Alpha, 0.03f);
        f.StepFor(0.31f);
        Assert.Equal(1f, group.Alpha);

        ViewDefaultAnimations.FadeOut(view.GameObject)!.Play();
        f.StepFor(0.3f);
        // The fall has covered 1 - 0.5 * 0.5 = 0.75 of the way by now, fast first and slow last.
        Assert.Equal(0.25f, group.Alpha, 0.03f);
        f.StepFor(0.31f);
        Assert.Equal(0f, group.Alpha);
    }
}
