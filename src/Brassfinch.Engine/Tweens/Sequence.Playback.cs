namespace Brassfinch.Engine.Tweens;

// How a sequence moves its steps. Its own ease maps the pass time to the timeline time; the steps are
// swept over the timeline in slices cut at every step's start and end, so that however long one update is,
// callbacks and step events come in time order. Callbacks fire once per pass: on the way forward, or
// backward on the backward passes of a yoyo. With an ease that turns back (elastic, bounce, flash) a
// callback fires when the timeline first gets to it in that pass.
public sealed partial class Sequence
{
    private Step[] _built = [];
    private int[] _forwardOrder = [];
    private int[] _backwardOrder = [];
    private float[] _bounds = [];
    private float _at;
    private bool _markValid;
    private bool _markInclusive;
    private int _markLoop;
    private int _markDirection;
    private float _mark;

    private protected override void OnLocked()
    {
        if (LoopType == LoopType.Incremental)
            throw new InvalidOperationException("A sequence cannot loop incrementally; use Restart or Yoyo.");
        _built = [.. _steps];
        var steps = _built;
        _forwardOrder = Enumerable.Range(0, steps.Length).ToArray();
        Array.Sort(_forwardOrder, (a, b) =>
        {
            var c = steps[a].Start.CompareTo(steps[b].Start);
            return c != 0 ? c : steps[a].Order.CompareTo(steps[b].Order);
        });
        _backwardOrder = Enumerable.Range(0, steps.Length).ToArray();
        Array.Sort(_backwardOrder, (a, b) =>
        {
            var c = steps[b].End.CompareTo(steps[a].End);
            return c != 0 ? c : steps[b].Order.CompareTo(steps[a].Order);
        });
        _bounds = steps.SelectMany(s => new[] { s.Start, s.End }).Append(0f).Append(Duration)
            .Distinct().Order().ToArray();
    }

    private protected override void Capture()
    {
        _at = 0f;
    }

    private protected override void ResetPass() => _markValid = false;

    private float TimelineAt(int loop, float passTime, bool forward)
    {
        var d = Duration;
        return d > 0f ? Math.Clamp(d * EaseProgress(PassProgress(loop, passTime, forward)), 0f, d) : 0f;
    }

    private protected override bool ApplyPass(int loop, float from, float to, bool forward, bool firing)
    {
        var target = TimelineAt(loop, to, forward);
        var direction = forward != IsBackwardPass(loop) ? 1 : -1;
        if (!firing) return Sweep(_at, target, direction, false, false);

        if (!_markValid || _markLoop != loop || _markDirection != direction)
        {
            _markValid = true;
            _markLoop = loop;
            _markDirection = direction;
            _mark = _at;
            _markInclusive = direction > 0 ? _at <= 0f : _at >= Duration;
        }
        var reach = direction > 0 ? Math.Max(_mark, target) : Math.Min(_mark, target);
        if (reach == _mark && !_markInclusive) return Sweep(_at, target, direction, false, false);

        // Catch up silently to where callbacks last fired, fire up to the new reach, then settle on the target.
        if (_at != _mark && !Sweep(_at, _mark, direction, false, false)) return false;
        var inclusive = _markInclusive;
        var fromMark = _mark;
        _markInclusive = false;
        _mark = reach;
        if (!Sweep(fromMark, reach, direction, true, inclusive)) return false;
        return reach == target || Sweep(reach, target, direction, false, false);
    }

    private protected override bool CrossBoundary(int newLoop, bool forward)
    {
        _markValid = false;
        if (LoopType != LoopType.Restart) return true;
        // Every pass of a restarting sequence begins with its steps back at the start.
        return forward ? Sweep(_at, 0f, -1, false, false) : Sweep(_at, Duration, 1, false, false);
    }

    private bool Sweep(float from, float to, int direction, bool firing, bool inclusive)
    {
        var forward = to > from || (to == from && direction > 0);
        var x = from;
        var first = true;
        while (true)
        {
            var y = forward ? Math.Min(NextBoundAbove(x), to) : Math.Max(NextBoundBelow(x), to);
            if (!SweepSlice(x, y, forward, firing, inclusive && first)) return false;
            _at = y;
            first = false;
            if (y == to) return true;
            x = y;
        }
    }

    private float NextBoundAbove(float x)
    {
        var i = Array.BinarySearch(_bounds, x);
        i = i >= 0 ? i + 1 : ~i;
        return i < _bounds.Length ? _bounds[i] : float.PositiveInfinity;
    }

    private float NextBoundBelow(float x)
    {
        var i = Array.BinarySearch(_bounds, x);
        i = i >= 0 ? i - 1 : ~i - 1;
        return i >= 0 ? _bounds[i] : float.NegativeInfinity;
    }

    // One slice has no step boundary strictly inside, so what happens at its far end happens last.
    private bool SweepSlice(float x, float y, bool forward, bool firing, bool inclusive)
    {
        var order = forward ? _forwardOrder : _backwardOrder;
        var low = Math.Min(x, y);
        var high = Math.Max(x, y);
        for (var i = 0; i < order.Length; i++)
        {
            var step = _built[order[i]];
            if (step.Tween == null)
            {
                if (!firing) continue;
                var c = step.Start;
                var hit = forward ? c > x && c <= y : c < x && c >= y;
                if (!hit && !(inclusive && c == x)) continue;
                step.Callback!();
                if (IsAborted) return false;
            }
            else
            {
                if (high < step.Start || low > step.End) continue;
                if (!step.Tween.MoveToLocal(y - step.Start, forward, firing)) return false;
            }
        }
        return true;
    }
}
