namespace Brassfinch.Engine.Tweens;

/// <summary>
/// The easing curves a tween can use. Every built-in curve maps 0 to 0 and 1 to 1 exactly;
/// value tweens default to <see cref="OutQuad"/> (see <see cref="TweenRunner.DefaultEase"/>),
/// sequences to <see cref="Linear"/> so that the times written in a timeline stay true.
/// </summary>
public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InQuart,
    OutQuart,
    InOutQuart,
    InQuint,
    OutQuint,
    InOutQuint,
    InExpo,
    OutExpo,
    InOutExpo,
    InCirc,
    OutCirc,
    InOutCirc,

    /// <summary>Pulls back before leaving; the overshoot (default 1.70158) sets how far.</summary>
    InBack,
    OutBack,
    InOutBack,

    /// <summary>A spring; the overshoot is the amplitude (default 1), the period the spring's period (default 0.3, 0.45 for in-out).</summary>
    InElastic,
    OutElastic,
    InOutElastic,

    InBounce,
    OutBounce,
    InOutBounce,

    /// <summary>
    /// Flickers towards the end value: the overshoot is the number of flashes (default 1), the period
    /// how the flashes fade (0 keeps them full, above 0 fades them towards the end, below 0 towards the start).
    /// The plain flash follows a linear trend, the in, out and in-out flashes a quadratic one.
    /// </summary>
    Flash,
    InFlash,
    OutFlash,
    InOutFlash,

    /// <summary>A curve given as a function; set through <c>SetEase(Func&lt;float, float&gt;)</c>.</summary>
    Custom,
}
