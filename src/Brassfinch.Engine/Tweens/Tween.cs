namespace Brassfinch.Engine.Tweens;

/// <summary>
/// One animation handle: a value tween, a shake or a sequence. Built paused; nothing moves until
/// <c>Play()</c>. A tween that has been put into a sequence is driven by it and cannot be controlled alone.
/// </summary>
public abstract partial class Tween
{
    private protected Tween(TweenRunner runner, float duration, Ease ease)
    {
        Runner = runner;
        Duration = duration;
        Ease = ease;
        AutoKill = runner.DefaultAutoKill;
        runner.Register(this);
    }

    public TweenRunner Runner { get; }

    /// <summary>The group label the runner's tag operations look for (the chat's animations share one).</summary>
    public object? Tag { get; internal set; }

    /// <summary>A label of this one tween, for finding it in logs and tests.</summary>
    public object? Id { get; internal set; }

    /// <summary>Seconds of one pass, without the delay; for a sequence, the end of its last step.</summary>
    public float Duration { get; private protected set; }

    /// <summary>Seconds waited after playing before the first pass (for a step of a sequence: after its place).</summary>
    public float Delay { get; internal set; }

    /// <summary>Number of passes; -1 loops for ever.</summary>
    public int Loops { get; internal set; } = 1;

    public LoopType LoopType { get; internal set; }

    public Ease Ease { get; internal set; }

    internal float EaseOvershoot { get; set; } = float.NaN;

    internal float EasePeriod { get; set; } = float.NaN;

    internal Func<float, float>? CustomEase { get; set; }

    /// <summary>True when the tween runs on the unscaled frame time.</summary>
    public bool IsUnscaled { get; internal set; }

    /// <summary>True when the tween kills itself once complete (the default).</summary>
    public bool AutoKill { get; internal set; }

    internal Action? StartHandler { get; set; }
    internal Action? UpdateHandler { get; set; }
    internal Action? StepCompleteHandler { get; set; }
    internal Action? CompleteHandler { get; set; }
    internal Action? KillHandler { get; set; }

    /// <summary>The sequence this tween is a step of, or none.</summary>
    public Sequence? Parent { get; private set; }

    public bool IsNested => Parent != null;

    /// <summary>Playing: advanced by the runner on every update.</summary>
    public bool IsPlaying => _playing && !_killed;

    /// <summary>Not killed.</summary>
    public bool IsActive => !_killed;

    /// <summary>At its end; an endless tween only gets there through <see cref="Complete"/>.</summary>
    public bool IsComplete => _atEnd;

    /// <summary>Seconds played in its passes, without the delay.</summary>
    public float Elapsed => _captured ? _loop * Duration + _time : 0f;

    /// <summary>All passes together, without the delay; infinity when endless.</summary>
    public float FullDuration => Loops < 0 ? float.PositiveInfinity : Duration * Loops;

    public int CompletedLoops => _atEnd ? Math.Max(Loops, _loop + 1) : _loop;

    /// <summary>Starts or resumes. Does nothing on a killed or completed tween (use <see cref="Restart"/>).</summary>
    internal void PlayCore()
    {
        ThrowIfNested();
        if (_killed || _atEnd) return;
        Lock();
        _playing = true;
    }

    public void Pause()
    {
        ThrowIfNested();
        if (!_killed) _playing = false;
    }

    /// <summary>Back to the start (values too, without callbacks), then plays again; the delay is waited again.</summary>
    public void Restart()
    {
        if (!CanControl(PendingOp.Restart)) return;
        Lock();
        Guarded(PendingOp.Rewind);
        _playing = true;
        DrainPending();
    }

    /// <summary>Back to the start (values too, without callbacks) and paused.</summary>
    public void Rewind()
    {
        if (!CanControl(PendingOp.Rewind)) return;
        Guarded(PendingOp.Rewind);
        _playing = false;
        DrainPending();
    }

    /// <summary>Jumps to <paramref name="time"/> seconds into its passes (the delay counts as waited), without callbacks.</summary>
    public void Goto(float time, bool andPlay = false)
    {
        _pendingTime = time;
        _pendingPlay = andPlay;
        if (!CanControl(PendingOp.Goto)) return;
        Lock();
        Guarded(PendingOp.Goto);
        if (andPlay) PlayCore();
        DrainPending();
    }

    /// <summary>
    /// Jumps to the end. With callbacks, every step and callback passed on the way fires in order, then
    /// OnComplete. An endless tween ends its current pass. Completing from a callback of the same tween
    /// happens right after that update.
    /// </summary>
    public void Complete(bool withCallbacks = true)
    {
        if (!CanControl(withCallbacks ? PendingOp.Complete : PendingOp.CompleteSilently)) return;
        if (!_atEnd)
        {
            Lock();
            Guarded(withCallbacks ? PendingOp.Complete : PendingOp.CompleteSilently);
            DrainPending();
        }
        FinishIfComplete();
    }

    /// <summary>Stops for good: no later callback runs except OnKill. With complete, jumps to the end first.</summary>
    public void Kill(bool complete = false)
    {
        ThrowIfNested();
        if (_killed) return;
        if (complete)
        {
            if (_sweeping)
            {
                _pending = PendingOp.CompleteThenKill;
                return;
            }
            Complete();
            if (_killed) return;
        }
        KillCore();
    }

    internal void KillCore()
    {
        if (_killed) return;
        _killed = true;
        _playing = false;
        Runner.NoteRemoved();
        KillHandler?.Invoke();
        KillSteps();
    }

    private protected virtual void KillSteps()
    {
    }

    /// <summary>Called once the tween can no longer change its timing: played, jumped or nested.</summary>
    internal void Lock()
    {
        if (_locked) return;
        _locked = true;
        OnLocked();
    }

    internal bool IsLocked => _locked;

    private protected virtual void OnLocked()
    {
    }

    internal void AttachTo(Sequence parent)
    {
        Parent = parent;
        Lock();
        Runner.NoteRemoved();
    }

    internal bool IsRootPlaying => _playing && !_killed && Parent == null;

    internal bool IsLiveRoot => !_killed && Parent == null;

    internal bool IsDisposable => _killed || Parent != null;

    internal void ThrowIfNested()
    {
        if (Parent != null)
            throw new InvalidOperationException("This tween is a step of a sequence; control the sequence instead.");
    }

    internal void ThrowIfTimingFixed(string what)
    {
        if (Parent != null)
            throw new InvalidOperationException($"Cannot change the {what} of a tween that is already a step of a sequence; set it before adding it.");
    }
}
