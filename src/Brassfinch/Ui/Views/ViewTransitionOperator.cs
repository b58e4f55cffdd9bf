using Brassfinch.Engine.Tweens;

namespace Brassfinch.Ui.Views;

/// <summary>Plays one transition forward (hide the source, swap, show the destination) or backward.</summary>
public sealed class ViewTransitionOperator
{
    private readonly TweenRunner _tweens;
    private Sequence? _timeline;

    public ViewTransitionOperator(ViewTransitionInfo info, TweenRunner tweens)
    {
        Info = info;
        _tweens = tweens;
    }

    public ViewTransitionInfo Info { get; }

    public TransitionState State { get; private set; } = TransitionState.NotStarted;

    /// <summary>True while a timeline of this transition plays.</summary>
    public bool IsPlaying => _timeline is { IsActive: true, IsComplete: false };

    /// <summary>Stops the playing timeline where it is (its remaining steps and callback never run) and frees the slides never played.</summary>
    public void Stop()
    {
        _timeline?.Kill();
        _timeline = null;
        // The slides this transition was given but never played would stay with the tween runner, and the
        // whole screen with them; one already in a timeline went with that timeline.
        KillUnused(Info.SourceHideAnimation);
        KillUnused(Info.SourceShowAnimation);
        KillUnused(Info.DestinationHideAnimation);
        KillUnused(Info.DestinationShowAnimation);
    }

    private static void KillUnused(Tween? animation)
    {
        if (animation is { IsNested: false, IsActive: true })
            animation.Kill();
    }

    public void PlayForward(Action? callback)
    {
        State = TransitionState.ForwardInProgress;
        var info = Info;
        var timeline = _tweens.Sequence();
        if (info.BeforeHiding is { } beforeHiding)
            timeline.AppendCallback(beforeHiding);
        if (info.Source is not null && info.SourceHideAnimation is { } sourceHide)
        {
            // The destination stays out of sight while the source leaves.
            SetActive(info.Destination, false);
            timeline.Append(sourceHide);
        }
        timeline.AppendCallback(() =>
        {
            info.AfterHiding?.Invoke();
            SetActive(info.Source, false);
            SetActive(info.Destination, true);
        });
        if (info.BeforeShowing is { } beforeShowing)
            timeline.AppendCallback(beforeShowing);
        if (info.Destination is not null && info.DestinationShowAnimation is { } destinationShow)
            timeline.Append(destinationShow);
        timeline.AppendCallback(() =>
        {
            State = TransitionState.ForwardCompleted;
            info.AfterShowing?.Invoke();
            callback?.Invoke();
        });
        _timeline = timeline.Play();
    }

    public void PlayBackward(Action? callback)
    {
        State = TransitionState.BackwardInProgress;
        var info = Info;
        var timeline = _tweens.Sequence();
        if (info.DestinationHideAnimation is { } destinationHide)
            timeline.Append(destinationHide);
        timeline.AppendCallback(() =>
        {
            info.BeforeReturningBack?.Invoke();
            SetActive(info.Destination, false);
            SetActive(info.Source, true);
        });
        if (info.SourceShowAnimation is { } sourceShow)
            timeline.Append(sourceShow);
        timeline.AppendCallback(() =>
        {
            State = TransitionState.BackwardCompleted;
            info.AfterReturningBack?.Invoke();
            callback?.Invoke();
        });
        _timeline = timeline.Play();
    }

    private static void SetActive(View? view, bool value)
    {
        if (view is { IsDestroyed: false })
            view.GameObject.SetActive(value);
    }
}
