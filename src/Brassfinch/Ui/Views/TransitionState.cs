namespace Brassfinch.Ui.Views;

public enum TransitionState
{
    /// <summary>Pushed, waiting for the manager's next frame update.</summary>
    NotStarted = 0,
    ForwardInProgress = 1,

    /// <summary>The destination is shown: the resting state of every transition on the stack.</summary>
    ForwardCompleted = 2,

    /// <summary>Playing backwards; already off the stack.</summary>
    BackwardInProgress = 3,
    BackwardCompleted = 4,
}
