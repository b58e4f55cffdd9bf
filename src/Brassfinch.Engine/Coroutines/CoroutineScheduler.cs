/*
 * Keeps the started routines in one list and advances them as their waits end. Start adds a
 * routine and steps it at once; Update later steps those that are due, in starting order. Step
 * runs the innermost enumerator on the routine's stack, and TryBeginWait turns what it yielded
 * into a wait or pushes a nested enumerator. Stopping or finishing only marks a routine as done,
 * and the end of Update removes it from the list.
 */
using System.Collections;
using Brassfinch.Engine.Logging;
using Brassfinch.Engine.Time;

namespace Brassfinch.Engine.Coroutines;

/// <summary>
/// Runs routines across frames. A routine runs up to its first yield when it is started, then is
/// resumed once per frame in the frame's coroutine step (after Update) when its wait is over.
/// </summary>
public sealed class CoroutineScheduler
{
    /// <summary>
    /// Tolerance in seconds for rounding in summed frame times: ten double steps of 0.1 give
    /// 0.9999999999999999, which would otherwise miss a wake time of 1 by a frame.
    /// </summary>
    private const double EPSILON = 1e-6;

    private readonly Clock _clock;
    private readonly ILog _log;
    private readonly List<Coroutine> _running = [];
    private bool _needsCompacting;

    public CoroutineScheduler(Clock clock, ILog log)
    {
        _clock = clock;
        _log = log;
    }

    public int RunningCount
    {
        get
        {
            int n = 0;
            foreach (var c in _running) if (!c.IsDone) n++;
            return n;
        }
    }

    public Coroutine Start(Component owner, IEnumerator routine)
    {
        ArgumentNullException.ThrowIfNull(routine);
        if (owner.IsDestroyed || !owner.GameObject.ActiveInHierarchy)
        {
            _log.Warning($"Coroutine not started: \"{owner.GameObject.Path}\" is inactive or destroyed ({owner.GetType().Name})");
            // The caller still gets a handle, already done and stopped, so a routine that yields
            // it does not wait forever.
            return Coroutine.Finished(owner, routine);
        }
        var coroutine = new Coroutine(owner, routine);
        // Listed before its first step, so that StopAll called from inside that step finds it.
        _running.Add(coroutine);
        Step(coroutine);
        return coroutine;
    }

    public void Stop(Coroutine? coroutine)
    {
        if (coroutine is null || coroutine.IsDone) return;
        coroutine.IsDone = true;
        coroutine.IsStopped = true;
        _needsCompacting = true;
    }

    public void Stop(Component owner, IEnumerator routine)
    {
        foreach (var c in _running)
            if (c.Owner == owner && c.Routine == routine) Stop(c);
    }

    public void StopAll(Component owner)
    {
        for (int i = 0; i < _running.Count; i++)
            if (_running[i].Owner == owner) Stop(_running[i]);
    }

    /// <summary>The frame's coroutine step.</summary>
    public void Update()
    {
        int frame = _clock.FrameCount;
        for (int i = 0; i < _running.Count; i++)
        {
            var c = _running[i];
            // Routines started during this pass are reached by the loop too, but one first stepped
            // in frame 10 has ResumeFrame 11 and is skipped. The wait is tested last, so
            // conditions run only for routines that are due.
            if (c.IsDone || c.ResumeFrame > frame || !IsWaitOver(c)) continue;
            Step(c);
        }
        if (_needsCompacting)
        {
            _needsCompacting = false;
            _running.RemoveAll(static c => c.IsDone);
        }
    }

    /// <summary>
    /// A stopped routine counts as done, so its waiters go on as well. A waiter listed after the
    /// awaited routine resumes in the same pass, one listed before it in the next.
    /// </summary>
    private bool IsWaitOver(Coroutine c) => c.Wait switch
    {
        Coroutine.WaitKind.NextFrame => true,
        Coroutine.WaitKind.ScaledTime => _clock.TimeAsDouble + EPSILON >= c.WakeAt,
        Coroutine.WaitKind.RealTime => _clock.UnscaledTimeAsDouble + EPSILON >= c.WakeAt,
        Coroutine.WaitKind.Until => c.Condition!(),
        Coroutine.WaitKind.While => !c.Condition!(),
        Coroutine.WaitKind.Coroutine => c.Awaited!.IsDone,
        _ => true,
    };

    // Advances the routine to its next wait; nested routines run at once, and the outer routine
    // goes on in the same step when a nested one ends.
    private void Step(Coroutine c)
    {
        while (!c.IsDone)
        {
            var top = c.Stack[^1];
            bool moved;
            try
            {
                moved = top.MoveNext();
            }
            catch
            {
                Stop(c);
                // Stop set this to true; resetting it leaves a routine that threw as done but not
                // stopped. The whole stack ends, so outer enumerators do not see the exception.
                c.IsStopped = false;
                throw;
            }
            if (c.IsDone) return; // stopped from inside the routine
            if (!moved)
            {
                c.Stack.RemoveAt(c.Stack.Count - 1);
                if (c.Stack.Count == 0)
                {
                    c.IsDone = true;
                    _needsCompacting = true;
                    return;
                }
                continue;
            }
            if (TryBeginWait(c, top.Current)) return;
        }
    }

    private bool TryBeginWait(Coroutine c, object? yielded)
    {
        // No wait ends before the next frame, so even WaitForSeconds(0) skips the rest of this
        // one.
        c.ResumeFrame = _clock.FrameCount + 1;
        c.Condition = null;
        c.Awaited = null;
        switch (yielded)
        {
            case null:
                c.Wait = Coroutine.WaitKind.NextFrame;
                return true;
            case WaitForSeconds w:
                c.Wait = Coroutine.WaitKind.ScaledTime;
                c.WakeAt = _clock.TimeAsDouble + w.Seconds;
                return true;
            case WaitForSecondsRealtime w:
                c.Wait = Coroutine.WaitKind.RealTime;
                c.WakeAt = _clock.UnscaledTimeAsDouble + w.Seconds;
                return true;
            case WaitUntil w:
                c.Wait = Coroutine.WaitKind.Until;
                c.Condition = w.Condition;
                return true;
            case WaitWhile w:
                c.Wait = Coroutine.WaitKind.While;
                c.Condition = w.Condition;
                return true;
            case Coroutine other:
                c.Wait = Coroutine.WaitKind.Coroutine;
                c.Awaited = other;
                return true;
            case IEnumerator nested:
                c.Stack.Add(nested);
                return false;
            default:
                // Marked done before the throw, so that Update does not resume the routine after
                // the bad yield.
                Stop(c);
                throw new InvalidOperationException(
                    $"A routine on {c.Owner} yielded a {yielded.GetType().Name}; yield null, WaitForSeconds, WaitForSecondsRealtime, WaitUntil, WaitWhile, a Coroutine or an IEnumerator");
        }
    }
}
