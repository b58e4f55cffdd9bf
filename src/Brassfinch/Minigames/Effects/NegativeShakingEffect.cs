using Brassfinch.Engine;

namespace Brassfinch.Minigames.Effects;

/// <summary>
/// A damped horizontal shake for a wrong answer: whole swings, so it ends exactly at rest. While motion
/// is reduced the answer stays still and blushes red instead, for as long as the shake would last.
/// </summary>
public sealed class NegativeShakingEffect : Effect
{
    public Color ReducedMotionColor = Color.FromHex("#D9534F");

    private readonly EffectTint _tint = new();

    public float Duration = 0.5f;
    public float StartAmplitude = 30f;
    public float EndAmplitude = 10f;
    public int Frequency = 3;

    private float _rest;
    private bool _hasRest;

    protected override IEffectProgress GetProgress() => new EffectProgressOnTime { Duration = Duration };

    /// <summary>The duration may be set after creation: the timer follows it.</summary>
    protected override void Start()
    {
        NoteRest();
        if (effectProgress is EffectProgressOnTime timer)
            timer.Duration = Duration;
    }

    protected override void DoProgress(float progress)
    {
        var q = Math.Clamp(progress, 0f, 1f);
        if (Host.Tweens.ReduceMotion || _tint.IsTinting)
        {
            _tint.Show(GameObject, ReducedMotionColor, MathF.Sin(MathF.PI * q));
            if (q >= 1f)
                _tint.Restore();
            return;
        }
        NoteRest();
        var amplitude = StartAmplitude + q * (EndAmplitude - StartAmplitude);
        var position = RectTransform.AnchoredPosition;
        RectTransform.AnchoredPosition = position with { X = _rest + amplitude * MathF.Sin(Frequency * 2f * MathF.PI * progress) };
    }

    private void NoteRest()
    {
        if (_hasRest)
            return;
        _rest = RectTransform.AnchoredPosition.X;
        _hasRest = true;
    }
}
