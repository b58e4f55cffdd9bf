/*
 * Carries what ViewTransitionOperator reads when it builds a timeline: the source's hide and the
 * destination's show play forward, the destination's hide and the source's show play backward.
 * ViewManager.GoTo fills in the animations and returns the object before its next update builds
 * the forward timeline, so forward animations must be changed before that update. The chained
 * setters go through Set, and those for animations also through Replace.
 */
using Brassfinch.Engine.Tweens;

namespace Brassfinch.Ui.Views;

/// <summary>
/// One transition between two views: the four animations and six hooks its timelines play. The
/// setters return the same info so a caller can adjust what <see cref="ViewManager.GoTo"/> filled in.
/// </summary>
public sealed class ViewTransitionInfo
{
    public ViewTransitionInfo(View? source, View? destination)
    {
        Source = source;
        Destination = destination;
    }

    public View? Source { get; }
    public View? Destination { get; }

    /// <summary>
    /// Assigning an animation property directly bypasses Replace, so the previous tween is not
    /// killed.
    /// </summary>
    public Tween? SourceHideAnimation { get; set; }
    public Tween? SourceShowAnimation { get; set; }
    public Tween? DestinationHideAnimation { get; set; }
    public Tween? DestinationShowAnimation { get; set; }

    /// <summary>
    /// This hook and BeforeShowing are read when the forward timeline is built; the other four are
    /// read when their step runs, so they can be set later.
    /// </summary>
    public Action? BeforeHiding { get; set; }
    public Action? AfterHiding { get; set; }
    public Action? BeforeShowing { get; set; }
    public Action? AfterShowing { get; set; }
    public Action? BeforeReturningBack { get; set; }
    public Action? AfterReturningBack { get; set; }

    public ViewTransitionInfo SetSourceHideAnimation(Tween? animation) => Set(() => SourceHideAnimation = Replace(SourceHideAnimation, animation));

    public ViewTransitionInfo SetSourceShowAnimation(Tween? animation) => Set(() => SourceShowAnimation = Replace(SourceShowAnimation, animation));

    public ViewTransitionInfo SetDestinationHideAnimation(Tween? animation) => Set(() => DestinationHideAnimation = Replace(DestinationHideAnimation, animation));

    public ViewTransitionInfo SetDestinationShowAnimation(Tween? animation) => Set(() => DestinationShowAnimation = Replace(DestinationShowAnimation, animation));

    public ViewTransitionInfo SetBeforeHiding(Action? callback) => Set(() => BeforeHiding = callback);

    public ViewTransitionInfo SetAfteHidingCallback(Action? callback) => Set(() => AfterHiding = callback);

    public ViewTransitionInfo SetBeforeShowingCallback(Action? callback) => Set(() => BeforeShowing = callback);

    public ViewTransitionInfo SetAfterShowingCallback(Action? callback) => Set(() => AfterShowing = callback);

    public ViewTransitionInfo SetBeforeReturningCallback(Action? callback) => Set(() => BeforeReturningBack = callback);

    public ViewTransitionInfo SetAfterReturningCallback(Action? callback) => Set(() => AfterReturningBack = callback);

    private ViewTransitionInfo Set(Action assign)
    {
        assign();
        return this;
    }

    // A replaced animation was built for this transition and will never play: let it go.
    private static Tween? Replace(Tween? old, Tween? animation)
    {
        // Setting the same tween again must not kill it, and a nested one belongs to its timeline.
        // Passing null kills the unplayed default, and the operator then skips that step.
        if (old is not null && old != animation && old.IsActive && !old.IsNested)
            old.Kill();
        return animation;
    }
}
