using Brassfinch.Engine;
using Brassfinch.Engine.Layout;

namespace Brassfinch;

/// <summary>
/// "No": a damped horizontal swing of its own rectangle around where it rested on its first frame;
/// a whole number of swings ends it exactly at rest.
/// </summary>
public sealed class NegativeShakingEffect : Effect
{
    public float Duration = 0.5f;
    public float StartAmplitude = 30f;
    public float EndAmplitude = 10f;
    public int Frequency = 3;

    private RectTransform? _rect;
    private float _rest;

    protected override IEffectProgress GetProgress() => new EffectProgressOnTime { Duration = Duration };

    protected override void Start() => Remember();

    protected override void DoProgress(float progress)
    {
        Remember();
        var q = Math.Clamp(progress, 0f, 1f);
        var amplitude = StartAmplitude + q * (EndAmplitude - StartAmplitude);
        var x = _rest + amplitude * MathF.Sin(Frequency * 2f * MathF.PI * progress);
        if (progress >= 1f)
            x = _rest;
        _rect!.AnchoredPosition = _rect.AnchoredPosition with { X = x };
    }

    private void Remember()
    {
        if (_rect is not null)
            return;
        _rect = RectTransform;
        _rest = _rect.AnchoredPosition.X;
    }
}
