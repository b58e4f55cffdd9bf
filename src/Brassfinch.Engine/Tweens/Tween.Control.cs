/*
 * Decides whether a control request runs at once or is stored, and later runs the stored one.
 * CanControl stores it while _sweeping is set; Advance clears that flag and then calls
 * DrainPending, which carries out the request through Guarded. Guarded sets the flag again, so
 * requests from callbacks fired there are stored too and picked up by the next turn of the loop.
 */
namespace Brassfinch.Engine.Tweens;

// Control asked for from inside a tween's own callbacks: it waits for the update in progress to end.
public abstract partial class Tween
{
    private protected enum PendingOp
    {
        None,
        Complete,
        CompleteSilently,
        CompleteThenKill,
        Restart,
        Rewind,
        Goto,
    }

    private const int MAX_CHAINED_OPS = 32;

    /// <summary>
    /// Holds a single request: a later one replaces an earlier one that has not run yet.
    /// </summary>
    private PendingOp _pending;
    private float _pendingTime;
    private bool _pendingPlay;

    /// <summary>
    /// Operations asked for from inside one of this tween's own callbacks wait until the update in
    /// progress is over, so that no callback fires twice or out of order.
    /// </summary>
    private protected bool CanControl(PendingOp op)
    {
        ThrowIfNested();
        // False means the caller must not act now: the tween is dead or the request has been
        // stored.
        if (_killed) return false;
        if (!_sweeping) return true;
        _pending = op;
        return false;
    }

    private void Guarded(PendingOp op)
    {
        _sweeping = true;
        try
        {
            switch (op)
            {
                case PendingOp.Rewind:
                    RewindCore();
                    break;
                case PendingOp.Goto:
                    GotoCore(_pendingTime);
                    break;
                case PendingOp.Complete:
                case PendingOp.CompleteSilently:
                    CompleteCore(op == PendingOp.Complete);
                    break;
            }
        }
        finally
        {
            _sweeping = false;
        }
    }

    private void DrainPending()
    {
        for (var i = 0; _pending != PendingOp.None && !_killed; i++)
        {
            if (i == MAX_CHAINED_OPS)
                throw new InvalidOperationException("Tween callbacks keep restarting or completing the same tween; stopping.");
            var op = _pending;
            // Cleared before the operation runs, so that a request made by its callbacks is not
            // lost.
            _pending = PendingOp.None;
            switch (op)
            {
                case PendingOp.Complete:
                case PendingOp.CompleteSilently:
                    // Without this check an endless tween already at its end would fire its
                    // completion callbacks again.
                    if (!_atEnd) Guarded(op);
                    break;
                case PendingOp.CompleteThenKill:
                    if (!_atEnd) Guarded(PendingOp.Complete);
                    KillCore();
                    break;
                case PendingOp.Restart:
                    // Rewinding fires no lifecycle callbacks.
                    Guarded(PendingOp.Rewind);
                    _playing = true;
                    break;
                case PendingOp.Rewind:
                    Guarded(PendingOp.Rewind);
                    _playing = false;
                    break;
                case PendingOp.Goto:
                    Guarded(PendingOp.Goto);
                    if (_pendingPlay) PlayCore();
                    break;
            }
        }
    }
}
