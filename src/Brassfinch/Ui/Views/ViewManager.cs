using Brassfinch.Core;
using Brassfinch.Engine;
using Brassfinch.Engine.Logging;

namespace Brassfinch.Ui.Views;

/// <summary>
/// The views of one screen area as a stack of transitions. A transition asked for with
/// <see cref="GoTo"/> starts on the manager's next update, so the caller may still adjust it;
/// <see cref="GoBack"/> plays the top one in reverse. Input is blocked while a transition plays; a back key
/// pressed meanwhile acts once it has ended.
/// </summary>
public sealed class ViewManager : Component
{
    public const string LAST_VIEW_WARNING = "Can't push the last view";

    // Transitions playing backwards are off the stack but still play.
    private readonly List<ViewTransitionOperator> _returning = [];

    public Stack<ViewTransitionOperator> Transitions { get; } = new();

    /// <summary>The view on top; it changes when a transition starts, not when it ends.</summary>
    public View? TopView { get; private set; }

    /// <summary>True when nothing is pending or playing forward on top of the stack.</summary>
    public bool CanTransitTo(View view) =>
        Transitions.Count == 0
        || Transitions.Peek().State is TransitionState.ForwardCompleted or TransitionState.BackwardCompleted;

    /// <summary>Asks for a transition to <paramref name="view"/>; none when another one is still pending or playing.</summary>
    public ViewTransitionInfo? GoTo(View view)
    {
        if (!CanTransitTo(view))
            return null;
        view.ViewManager = this;
        var info = new ViewTransitionInfo(TopView, view)
        {
            DestinationShowAnimation = view.ShowAnimation,
            DestinationHideAnimation = view.HideAnimation,
        };
        if (TopView is { } top)
        {
            info.SourceShowAnimation = top.ShowAnimation;
            info.SourceHideAnimation = top.HideAnimation;
        }
        BlockInput(true);
        Transitions.Push(new ViewTransitionOperator(info, Host.Tweens));
        return info;
    }

    /// <summary>Plays the top transition backwards, then calls <paramref name="callback"/>. The first view is never left.</summary>
    public void GoBack(Action? callback)
    {
        if (Transitions.Count == 1)
        {
            Host.Log.Warning(LAST_VIEW_WARNING);
            return;
        }
        if (TopView is null)
            return;
        var transition = Transitions.Pop();
        BlockInput(true);
        _returning.Add(transition);
        transition.PlayBackward(() =>
        {
            _returning.Remove(transition);
            TopView = transition.Info.Source;
            BlockInput(false);
            callback?.Invoke();
        });
    }

    protected override void Update()
    {
        if (Transitions.Count == 0 || Transitions.Peek() is not { State: TransitionState.NotStarted } next)
            return;
        TopView = next.Info.Destination;
        next.PlayForward(() => BlockInput(false));
    }

    // A screen that goes away mid-transition must not unblock the input of the next one.
    protected override void OnDestroy()
    {
        foreach (var transition in Transitions.Concat(_returning))
            transition.Stop();
        _returning.Clear();
    }

    private static void BlockInput(bool value) => GameApplication.UserInput?.BlockInput(value, keepBack: true);
}
