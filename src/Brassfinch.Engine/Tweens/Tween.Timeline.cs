namespace Brassfinch.Engine.Tweens;

// The position of a tween and how it moves: pass by pass, firing its callbacks on the way.
public abstract partial class Tween
{
    private bool _playing;
    private bool _killed;
    private bool _locked;
    private bool _captured;
    private bool _started;
    private bool _atEnd;
    private bool _delayDone;
    private bool _sweeping;
    private float _delayElapsed;
    private int _loop;
    private float _time;

    /// <summary>Reads the start value; called the first time the tween is reached.</summary>
    private protected abstract void Capture();

    /// <summary>Moves within pass <paramref name="loop"/> from one time to another; false when a callback killed the tween.</summary>
    private protected abstract bool ApplyPass(int loop, float from, float to, bool forward, bool firing);

    /// <summary>Just crossed into pass <paramref name="newLoop"/>; false when a callback killed the tween.</summary>
    private protected virtual bool CrossBoundary(int newLoop, bool forward) => true;

    /// <summary>The tween came back to its start or reached its end: the next pass starts afresh.</summary>
    private protected virtual void ResetPass()
    {
    }

    private protected bool IsBackwardPass(int loop) => LoopType == LoopType.Yoyo && (loop & 1) == 1;

    private protected float EaseProgress(float u) =>
        CustomEase != null ? CustomEase(u) : Easing.Evaluate(Ease, u, EaseOvershoot, EasePeriod);

    /// <summary>Progress 0..1 of a pass at <paramref name="time"/>, turned round on the backward passes of a yoyo.</summary>
    private protected float PassProgress(int loop, float time, bool forward)
    {
        var d = Duration;
        var u = d > 0f ? Math.Clamp(time / d, 0f, 1f) : forward ? 1f : 0f;
        return IsBackwardPass(loop) ? 1f - u : u;
    }

    private protected bool IsAborted
    {
        get
        {
            var t = this;
            while (t.Parent != null) t = t.Parent;
            return t._killed;
        }
    }

    private protected bool Fire(Action? handler)
    {
        if (handler == null) return true;
        handler();
        return !IsAborted;
    }

    /// <summary>Advances a playing top-level tween by one frame's time.</summary>
    internal void Advance(float deltaTime)
    {
        _sweeping = true;
        try
        {
            Tick(Math.Max(0f, deltaTime));
        }
        finally
        {
            _sweeping = false;
        }
        DrainPending();
        FinishIfComplete();
    }

    private void Tick(float dt)
    {
        if (!_delayDone)
        {
            _delayElapsed += dt;
            if (_delayElapsed < Delay) return;
            dt = _delayElapsed - Delay;
            _delayElapsed = Delay;
            _delayDone = true;
        }
        var d = Duration;
        var loop = _started ? _loop : 0;
        var time = _started ? _time : 0f;
        if (d <= 0f)
        {
            if (Loops >= 0) MoveTo(Loops - 1, 0f, true, true);
            else MoveTo(_started ? loop + 1 : 0, 0f, false, true);
            return;
        }
        var t = time + dt;
        if (t < d)
        {
            MoveTo(loop, t, false, true);
            return;
        }
        var passes = (long)(t / d);
        if (Loops >= 0 && loop + passes >= Loops)
        {
            MoveTo(Loops - 1, d, true, true);
            return;
        }
        var rest = Math.Clamp(t - passes * d, 0f, d);
        if (rest >= d)
        {
            passes++;
            rest = 0f;
        }
        MoveTo(loop + (int)passes, rest, false, true);
    }

    /// <summary>Moves a step of a sequence to <paramref name="local"/> seconds after its delay.</summary>
    internal bool MoveToLocal(float local, bool forward, bool firing)
    {
        var d = Duration;
        var total = d * Loops;
        if (local >= total && (total > 0f || forward)) return MoveTo(Loops - 1, d, true, firing);
        if (local <= 0f) return MoveTo(0, 0f, false, firing);
        var k = (int)(local / d);
        var t = local - k * d;
        if (k >= Loops)
        {
            k = Loops - 1;
            t = d;
        }
        return MoveTo(k, Math.Clamp(t, 0f, d), false, firing);
    }

    /// <summary>
    /// Moves to (<paramref name="loop"/>, <paramref name="time"/>). Lifecycle callbacks fire only when moving
    /// forward; false when a callback killed the tween (or the sequence it is in).
    /// </summary>
    private protected bool MoveTo(int loop, float time, bool toEnd, bool firing)
    {
        var entered = false;
        if (!_started)
        {
            if (!_captured)
            {
                _captured = true;
                Capture();
            }
            _started = true;
            _loop = 0;
            _time = 0f;
            _atEnd = false;
            entered = true;
            ResetPass();
            if (firing && !Fire(StartHandler)) return false;
        }
        var cmp = loop != _loop ? loop.CompareTo(_loop) : time.CompareTo(_time);
        if (cmp == 0 && !entered && toEnd == _atEnd) return true;
        var forward = cmp > 0 || (cmp == 0 && (entered || toEnd));
        var d = Duration;
        if (forward)
        {
            while (_loop < loop)
            {
                if (!ApplyPass(_loop, _time, d, true, firing)) return false;
                _time = d;
                if (firing && !Fire(StepCompleteHandler)) return false;
                _loop++;
                _time = 0f;
                if (!CrossBoundary(_loop, true)) return false;
            }
            if (!ApplyPass(_loop, _time, time, true, firing)) return false;
            _time = time;
            if (firing && !Fire(UpdateHandler)) return false;
            if (toEnd && !_atEnd)
            {
                _atEnd = true;
                ResetPass();
                if (firing && (!Fire(StepCompleteHandler) || !Fire(CompleteHandler))) return false;
            }
            return true;
        }
        _atEnd = false;
        while (_loop > loop)
        {
            if (!ApplyPass(_loop, _time, 0f, false, firing)) return false;
            _loop--;
            _time = d;
            if (!CrossBoundary(_loop, false)) return false;
        }
        if (!ApplyPass(_loop, _time, time, false, firing)) return false;
        _time = time;
        if (firing && !Fire(UpdateHandler)) return false;
        if (_loop == 0 && _time <= 0f)
        {
            _started = false;
            ResetPass();
        }
        return true;
    }

    private void RewindCore()
    {
        if (_started || _atEnd) MoveTo(0, 0f, false, false);
        _started = false;
        _atEnd = false;
        _delayElapsed = 0f;
        _delayDone = Delay <= 0f;
        ResetPass();
    }

    private void GotoCore(float elapsed)
    {
        _delayElapsed = Delay;
        _delayDone = true;
        var d = Duration;
        elapsed = float.IsNaN(elapsed) ? 0f : Math.Max(0f, elapsed);
        if (Loops >= 0 && elapsed >= FullDuration && (d > 0f || elapsed > 0f))
        {
            MoveTo(Loops - 1, d, true, false);
            return;
        }
        if (d <= 0f || elapsed <= 0f)
        {
            MoveTo(0, 0f, false, false);
            return;
        }
        var k = (int)(elapsed / d);
        MoveTo(k, Math.Clamp(elapsed - k * d, 0f, d), false, false);
    }

    private void CompleteCore(bool withCallbacks)
    {
        _delayElapsed = Delay;
        _delayDone = true;
        if (Loops >= 0)
        {
            MoveTo(Loops - 1, Duration, true, withCallbacks);
            return;
        }
        // An endless tween ends the pass it is in.
        if (!MoveTo(_started ? _loop : 0, Duration, false, withCallbacks)) return;
        _atEnd = true;
        ResetPass();
        if (withCallbacks && Fire(StepCompleteHandler)) Fire(CompleteHandler);
    }

    private void FinishIfComplete()
    {
        if (!_atEnd || _killed) return;
        _playing = false;
        if (AutoKill) KillCore();
    }
}
