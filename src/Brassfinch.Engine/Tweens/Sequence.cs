namespace Brassfinch.Engine.Tweens;

/// <summary>
/// A timeline of tweens and callbacks. Steps are placed while it is built; once it has been played (or put
/// into another sequence) its layout is fixed. Its duration is the end of its last step or interval.
/// </summary>
public sealed partial class Sequence : Tween
{
    private readonly List<Step> _steps = [];
    private float _joinAt;

    internal Sequence(TweenRunner runner)
        : base(runner, 0f, Ease.Linear)
    {
    }

    /// <summary>Number of tweens and callbacks placed.</summary>
    public int StepCount => _steps.Count;

    /// <summary>Adds the tween after everything placed so far.</summary>
    public Sequence Append(Tween tween)
    {
        var at = Duration;
        Place(tween, at);
        _joinAt = at;
        return this;
    }

    /// <summary>Adds the tween at the same time as the last tween appended, inserted or prepended.</summary>
    public Sequence Join(Tween tween)
    {
        Place(tween, _joinAt);
        return this;
    }

    /// <summary>Adds the tween at <paramref name="time"/> seconds from the start.</summary>
    public Sequence Insert(float time, Tween tween)
    {
        TweenChecks.Duration(time, nameof(time));
        Place(tween, time);
        _joinAt = time;
        return this;
    }

    /// <summary>Moves everything placed so far later by the tween's length and puts the tween first.</summary>
    public Sequence Prepend(Tween tween)
    {
        CheckStep(tween);
        Shift(Span(tween));
        Place(tween, 0f);
        _joinAt = 0f;
        return this;
    }

    /// <summary>Waits <paramref name="seconds"/> after everything placed so far.</summary>
    public Sequence AppendInterval(float seconds)
    {
        ThrowIfBuilt();
        Duration += TweenChecks.Duration(seconds, nameof(seconds));
        return this;
    }

    /// <summary>Moves everything placed so far later by <paramref name="seconds"/>.</summary>
    public Sequence PrependInterval(float seconds)
    {
        ThrowIfBuilt();
        Shift(TweenChecks.Duration(seconds, nameof(seconds)));
        return this;
    }

    /// <summary>Calls <paramref name="callback"/> after everything placed so far.</summary>
    public Sequence AppendCallback(Action callback) => InsertCallback(Duration, callback);

    /// <summary>Calls <paramref name="callback"/> at <paramref name="time"/> seconds from the start.</summary>
    public Sequence InsertCallback(float time, Action callback)
    {
        ThrowIfBuilt();
        ArgumentNullException.ThrowIfNull(callback);
        TweenChecks.Duration(time, nameof(time));
        _steps.Add(new Step(null, callback, time, time, time, _steps.Count));
        Duration = Math.Max(Duration, time);
        return this;
    }

    private static float Span(Tween tween) => tween.Delay + tween.Duration * tween.Loops;

    private void Place(Tween tween, float at)
    {
        CheckStep(tween);
        var start = at + tween.Delay;
        var end = start + tween.Duration * tween.Loops;
        _steps.Add(new Step(tween, null, at, start, end, _steps.Count));
        Duration = Math.Max(Duration, end);
        tween.AttachTo(this);
    }

    private void CheckStep(Tween tween)
    {
        ThrowIfBuilt();
        ArgumentNullException.ThrowIfNull(tween);
        if (tween == this) throw new ArgumentException("A sequence cannot contain itself.", nameof(tween));
        if (tween.Runner != Runner) throw new ArgumentException("The tween belongs to another runner.", nameof(tween));
        if (tween.IsNested) throw new ArgumentException("The tween is already a step of a sequence.", nameof(tween));
        if (!tween.IsActive) throw new ArgumentException("The tween has been killed.", nameof(tween));
        if (tween.IsLocked)
            throw new ArgumentException("The tween has already been played; only a fresh tween can become a step.", nameof(tween));
        if (tween.Loops < 0) throw new ArgumentException("A step of a sequence cannot loop for ever.", nameof(tween));
    }

    private void Shift(float seconds)
    {
        for (var i = 0; i < _steps.Count; i++)
        {
            var s = _steps[i];
            _steps[i] = s with { Position = s.Position + seconds, Start = s.Start + seconds, End = s.End + seconds };
        }
        Duration += seconds;
        _joinAt += seconds;
    }

    private void ThrowIfBuilt()
    {
        if (IsLocked)
            throw new InvalidOperationException("This sequence has already been played or put into another sequence; add its steps before that.");
    }

    private protected override void KillSteps()
    {
        foreach (var step in _steps) step.Tween?.KillCore();
    }

    /// <summary>A tween or a callback placed on the timeline; a callback has Start == End == its time.</summary>
    private readonly record struct Step(Tween? Tween, Action? Callback, float Position, float Start, float End, int Order);
}
