namespace Brassfinch.Engine.Tweens;

/// <summary>
/// Animates one value through a getter and a setter. The start is read from the getter when the tween is
/// first reached (after its delay, or when its sequence gets to it) unless <see cref="From"/> gave one.
/// </summary>
public abstract class ValueTween<T> : Tween
    where T : struct
{
    private readonly Func<T> _getter;
    private readonly Action<T> _setter;
    private readonly T _endSetting;
    private T _fromSetting;
    private bool _hasFrom;
    private bool _isRelative;
    private T _start;
    private T _end;
    private T _change;

    private protected ValueTween(TweenRunner runner, Func<T> getter, Action<T> setter, T end, float duration)
        : base(runner, TweenChecks.Duration(duration), runner.DefaultEase)
    {
        _getter = getter ?? throw new ArgumentNullException(nameof(getter));
        _setter = setter ?? throw new ArgumentNullException(nameof(setter));
        _endSetting = end;
    }

    /// <summary>The start value, once the tween has been reached.</summary>
    public T StartValue => _start;

    /// <summary>The end value, once the tween has been reached (relative ends are added to the start then).</summary>
    public T EndValue => _end;

    /// <summary>Starts from <paramref name="start"/> instead of the current value; with applyNow the setter gets it at once.</summary>
    public ValueTween<T> From(T start, bool applyNow = false)
    {
        _fromSetting = start;
        _hasFrom = true;
        if (applyNow) _setter(start);
        return this;
    }

    /// <summary>With relative on, the end given is an offset added to the start value.</summary>
    public ValueTween<T> SetRelative(bool relative = true)
    {
        _isRelative = relative;
        return this;
    }

    private protected abstract T Lerp(T a, T b, float t);

    /// <summary>a + b × k.</summary>
    private protected abstract T AddScaled(T a, T b, float k);

    private protected override void Capture()
    {
        _start = _hasFrom ? _fromSetting : _getter();
        _end = _isRelative ? AddScaled(_start, _endSetting, 1f) : _endSetting;
        _change = AddScaled(_end, _start, -1f);
    }

    private protected override bool ApplyPass(int loop, float from, float to, bool forward, bool firing)
    {
        var value = Lerp(_start, _end, EaseProgress(PassProgress(loop, to, forward)));
        if (LoopType == LoopType.Incremental && loop > 0) value = AddScaled(value, _change, loop);
        _setter(value);
        return true;
    }
}
