/*
 * Drives a `ViewManager` through the booted game and checks which view is on top, which objects
 * are active and when the back button is blocked. `GoTo` records a transition, blocks the back
 * button and returns the transition's settings; the transition itself starts at the next frame, so
 * a test may attach animations and hooks before the first `Step`. It then runs the source's hiding
 * followed by the destination's showing, and `GoBack` plays the reverse and drops the transition.
 * Tests without animations step two frames, while those with them step for as long as the
 * animations need.
 */
using Brassfinch.Engine.Drawing;
using Brassfinch.Engine.Logging;
using Brassfinch.Tests.App;
using Brassfinch.Ui.Views;

namespace Brassfinch.Tests.Views;

public sealed class ViewManagerTests
{
    [Fact]
    public void The_first_view_has_no_source_is_activated_and_fades_in()
    {
        var f = new ViewFixture();
        var first = f.AddView("First", fades: true);

        var info = f.Manager.GoTo(first)!;

        Assert.Null(info.Source);
        Assert.Same(f.Manager, first.ViewManager);
        Assert.Null(f.Manager.TopView);
        Assert.True(f.Input.BackButtonIsBlocked);
        // No frame has run yet: the view is linked to its manager and the back button is blocked,
        // but nothing is on top.
        Assert.Equal(TransitionState.NotStarted, f.Manager.Transitions.Peek().State);

        f.Game.Step();
        Assert.Same(first, f.Manager.TopView);
        Assert.True(first.GameObject.ActiveSelf);
        f.StepFor(0.3f);
        // The fade is about half way, where a quadratic ease-in gives 0.5 * 0.5 = 0.25.
        Assert.InRange(first.GetComponent<CanvasGroup>()!.Alpha, 0.2f, 0.3f);
        Assert.True(f.Input.BackButtonIsBlocked);

        f.StepFor(0.32f);
        Assert.Equal(1f, first.GetComponent<CanvasGroup>()!.Alpha);
        Assert.Equal(TransitionState.ForwardCompleted, f.Manager.Transitions.Peek().State);
        Assert.False(f.Input.BackButtonIsBlocked);
    }

    [Fact]
    public void A_second_GoTo_in_the_same_frame_is_refused()
    {
        var f = new ViewFixture();
        var first = f.AddView("First");
        var second = f.AddView("Second");

        Assert.NotNull(f.Manager.GoTo(first));
        // The first transition is still waiting to start, so a second is turned down with null and
        // leaves no trace on its view.
        Assert.False(f.Manager.CanTransitTo(second));
        Assert.Null(f.Manager.GoTo(second));
        Assert.Single(f.Manager.Transitions);
        Assert.Null(second.ViewManager);
    }

    [Fact]
    public void GoBack_on_the_last_view_warns_and_blocks_nothing()
    {
        var f = new ViewFixture();
        var first = f.ShowFirst();
        var called = false;

        f.Manager.GoBack(() => called = true);
        // A second of play gives a wrongly started transition time to move the view, call back or
        // block the button.
        f.StepFor(1f);

        Assert.Contains(ViewManager.LAST_VIEW_WARNING, f.Game.Log.Messages(LogLevel.Warning));
        Assert.False(f.Input.BackButtonIsBlocked);
        Assert.False(called);
        Assert.Same(first, f.Manager.TopView);
        Assert.True(first.GameObject.ActiveSelf);
    }

    [Fact]
    public void TopView_names_the_destination_as_soon_as_its_transition_starts()
    {
        var f = new ViewFixture();
        var first = f.ShowFirst();
        var second = f.AddView("Second", fades: true);

        f.Manager.GoTo(second);
        Assert.Same(first, f.Manager.TopView);
        f.Game.Step();
        Assert.Same(second, f.Manager.TopView);
        // The source has no hide animation, so the fade is already running after one frame, with
        // alpha still near 0.
        Assert.InRange(second.GetComponent<CanvasGroup>()!.Alpha, 0f, 0.1f);
    }

    [Fact]
    public void Hooks_run_in_timeline_order_forward_and_back()
    {
        var f = new ViewFixture();
        var first = f.ShowFirst();
        var second = f.AddView("Second", fades: true);
        var seen = new List<string>();

        // Hooks write down positions, alpha or active flags at the moment they run, so comparing
        // the list checks state as well as order.
        f.Manager.GoTo(second)!
            .SetSourceHideAnimation(ViewDefaultAnimations.SlideLeft(first.RectTransform))
            .SetSourceShowAnimation(ViewDefaultAnimations.SlideRight(first.RectTransform))
            .SetBeforeHiding(() => seen.Add("before hiding"))
            .SetAfteHidingCallback(() => seen.Add($"after hiding at {first.RectTransform.Position.X:0}"))
            .SetBeforeShowingCallback(() => seen.Add($"before showing, second active {second.GameObject.ActiveSelf}, first active {first.GameObject.ActiveSelf}"))
            .SetAfterShowingCallback(() => seen.Add("after showing"))
            .SetBeforeReturningCallback(() => seen.Add($"before returning, second alpha {second.GetComponent<CanvasGroup>()!.Alpha:0}"))
            .SetAfterReturningCallback(() => seen.Add($"after returning at {first.RectTransform.Position.X:0}"));
        f.Game.Step();
        // The source is still sliding out; the destination is switched on only once that has
        // ended.
        Assert.False(second.GameObject.ActiveSelf);
        // Long enough for the slide and the fade in turn, about 0.6 s each; a much shorter step
        // would call `GoBack` in mid-transition.
        f.StepFor(1.25f);
        f.Manager.GoBack(() => seen.Add("go back callback"));
        f.StepFor(1.25f);

        Assert.Equal(
        [
            "before hiding",
            "after hiding at -2500",
            "before showing, second active True, first active False",
            "after showing",
            "before returning, second alpha 0",
            "after returning at 0",
            "go back callback",
        ], seen);
        Assert.Same(first, f.Manager.TopView);
        Assert.False(second.GameObject.ActiveSelf);
        Assert.True(first.GameObject.ActiveSelf);
        Assert.False(f.Input.BackButtonIsBlocked);
    }

    [Fact]
    public void A_transition_without_animations_swaps_the_views_and_completes_at_once()
    {
        var f = new ViewFixture();
        var first = f.ShowFirst();
        var second = f.AddView("Second");

        f.Manager.GoTo(second);
        f.Game.Step(2);

        Assert.Equal(TransitionState.ForwardCompleted, f.Manager.Transitions.Peek().State);
        Assert.False(first.GameObject.ActiveSelf);
        Assert.True(second.GameObject.ActiveSelf);
        Assert.False(f.Input.BackButtonIsBlocked);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void The_back_key_closes_a_view_only_when_it_may(bool mayClose, bool closed)
    {
        var f = new ViewFixture();
        var first = f.ShowFirst();
        var second = f.AddView("Second");
        second.CloseWhenBackIsPressed = mayClose;
        f.Manager.GoTo(second);
        f.Game.Step(2);

        Assert.Equal(closed, second.OnBackButtonPressed());
        f.Game.Step(2);

        // A view that closed takes its transition with it: two drop to one, the one that brought
        // in the first view.
        Assert.Same(closed ? first : second, f.Manager.TopView);
        Assert.Equal(closed ? 1 : 2, f.Manager.Transitions.Count);
    }

    [Fact]
    public void A_manager_that_goes_away_mid_transition_leaves_the_input_as_it_is()
    {
        var f = new ViewFixture();
        f.ShowFirst();
        var second = f.AddView("Second", fades: true);
        var finished = false;
        f.Manager.GoTo(second)!.SetAfterShowingCallback(() => finished = true);
        f.Game.Step();

        f.Game.World.Destroy(f.Manager.GameObject);
        f.Game.Step();
        // Set by the test after the manager has gone. A leftover transition that finished and
        // lifted the block would be caught by the last assertion.
        f.Input.BlockInput(true);
        f.StepFor(1f);

        Assert.False(finished);
        Assert.True(f.Input.BackButtonIsBlocked);
    }
}
