namespace Brassfinch.Engine.Tweens;

/// <summary>
/// The fluent settings of a tween, so a timeline reads as one sentence:
/// <c>runner.To(get, set, 1f, 0.3f).SetEase(Ease.OutBack).SetDelay(0.1f).OnComplete(done).Play()</c>.
/// Each returns the same tween; each callback setter replaces the earlier one.
/// </summary>
public static class TweenSettings
{
    /// <summary>Starts or resumes the tween; a killed or completed one stays as it is.</summary>
    public static T Play<T>(this T tween)
        where T : Tween
    {
        tween.PlayCore();
        return tween;
    }

    /// <summary>The curve, with an optional overshoot and period (NaN takes the curve's default).</summary>
    public static T SetEase<T>(this T tween, Ease ease, float overshoot = float.NaN, float period = float.NaN)
        where T : Tween
    {
        if (ease == Ease.Custom) throw new ArgumentException("Give a custom curve as a function: SetEase(t => ...).", nameof(ease));
        tween.Ease = ease;
        tween.CustomEase = null;
        tween.EaseOvershoot = overshoot;
        tween.EasePeriod = period;
        return tween;
    }

    /// <summary>A custom curve from progress 0..1 to eased progress.</summary>
    public static T SetEase<T>(this T tween, Func<float, float> curve)
        where T : Tween
    {
        tween.CustomEase = curve ?? throw new ArgumentNullException(nameof(curve));
        tween.Ease = Ease.Custom;
        return tween;
    }

    public static T SetDelay<T>(this T tween, float seconds)
        where T : Tween
    {
        tween.ThrowIfTimingFixed("delay");
        tween.Delay = TweenChecks.Duration(seconds, nameof(seconds));
        return tween;
    }

    /// <summary>Number of passes (-1 for endless) and how each new pass begins.</summary>
    public static T SetLoops<T>(this T tween, int loops, LoopType loopType = LoopType.Restart)
        where T : Tween
    {
        tween.ThrowIfTimingFixed("loops");
        if (loops == 0 || loops < -1)
            throw new ArgumentOutOfRangeException(nameof(loops), loops, "Loops is a number of passes, 1 or more, or -1 for endless.");
        if (loopType == LoopType.Incremental && tween is Sequence)
            throw new ArgumentException("A sequence cannot loop incrementally; use Restart or Yoyo.", nameof(loopType));
        tween.Loops = loops;
        tween.LoopType = loopType;
        return tween;
    }

    public static T SetTag<T>(this T tween, object? tag)
        where T : Tween
    {
        tween.Tag = tag;
        return tween;
    }

    public static T SetId<T>(this T tween, object? id)
        where T : Tween
    {
        tween.Id = id;
        return tween;
    }

    /// <summary>With unscaled on, the tween runs on the unscaled frame time.</summary>
    public static T SetUpdate<T>(this T tween, bool unscaled)
        where T : Tween
    {
        tween.IsUnscaled = unscaled;
        return tween;
    }

    public static T SetAutoKill<T>(this T tween, bool autoKill = true)
        where T : Tween
    {
        tween.AutoKill = autoKill;
        return tween;
    }

    /// <summary>When the tween is first reached after playing (again after a restart or rewind).</summary>
    public static T OnStart<T>(this T tween, Action? callback)
        where T : Tween
    {
        tween.StartHandler = callback;
        return tween;
    }

    /// <summary>After every move of the tween's values.</summary>
    public static T OnUpdate<T>(this T tween, Action? callback)
        where T : Tween
    {
        tween.UpdateHandler = callback;
        return tween;
    }

    /// <summary>At the end of every pass, the last one included.</summary>
    public static T OnStepComplete<T>(this T tween, Action? callback)
        where T : Tween
    {
        tween.StepCompleteHandler = callback;
        return tween;
    }

    public static T OnComplete<T>(this T tween, Action? callback)
        where T : Tween
    {
        tween.CompleteHandler = callback;
        return tween;
    }

    /// <summary>When the tween is killed, by hand or automatically after completing.</summary>
    public static T OnKill<T>(this T tween, Action? callback)
        where T : Tween
    {
        tween.KillHandler = callback;
        return tween;
    }
}
