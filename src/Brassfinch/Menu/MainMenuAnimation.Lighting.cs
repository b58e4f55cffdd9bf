using Brassfinch.Core;
using Brassfinch.Engine.Drawing;
using Brassfinch.Engine.Tweens;

namespace Brassfinch.Menu;

// The lamp light and the logo: each comes on with a flicker, then both shimmer every 10 to 15 seconds.
public sealed partial class MainMenuAnimation
{
    public const float LIGHT_FADE_TIME = 0.5f;
    public const float FLICKER_STEP = 0.1f;
    public const float SHIMMER_STEP = 0.15f;
    public const float SHIMMER_MIN_WAIT = 10f;
    public const float SHIMMER_MAX_WAIT = 15f;

    private static readonly float[] _flicker = [0.3f, 1f, 0.5f, 1f, 0.8f, 1f];

    private Tween? _lighting;

    /// <summary>Lights the lamp, then the logo, each after the delay, then starts the shimmer.</summary>
    public void StartLighting(float delay)
    {
        StopLighting();
        var sequence = Host.Tweens.Sequence();
        AppendLighting(sequence, Light, delay);
        AppendLighting(sequence, Logo, delay);
        _lighting = sequence.AppendCallback(StartShimmer).Play();
    }

    private static void AppendLighting(Sequence sequence, Image? image, float delay)
    {
        sequence.AppendInterval(delay);
        if (image is null)
            return;
        sequence.Append(image.FadeTo(1f, LIGHT_FADE_TIME).SetEase(Ease.OutCirc));
        foreach (var alpha in _flicker)
            sequence.Append(image.FadeTo(alpha, FLICKER_STEP).SetEase(Ease.Linear));
    }

    // One shimmer: a random wait, then three dips of random depth, then the next shimmer.
    private void StartShimmer()
    {
        if (IsDestroyed)
            return;
        var random = GameApplication.Services.Random;
        var sequence = Host.Tweens.Sequence().AppendInterval(random.Range(SHIMMER_MIN_WAIT, SHIMMER_MAX_WAIT));
        foreach (var level in new[] { random.Range(0.3f, 0.4f), random.Range(0.5f, 0.7f), random.Range(0.8f, 0.9f) })
        {
            AppendTogether(sequence, level);
            AppendTogether(sequence, 1f);
        }
        _lighting = sequence.AppendCallback(StartShimmer).Play();
    }

    private void AppendTogether(Sequence sequence, float alpha)
    {
        var at = sequence.Duration;
        if (Light is not null)
            sequence.Insert(at, Light.FadeTo(alpha, SHIMMER_STEP).SetEase(Ease.Linear));
        if (Logo is not null)
            sequence.Insert(at, Logo.FadeTo(alpha, SHIMMER_STEP).SetEase(Ease.Linear));
        if (Light is null && Logo is null)
            sequence.AppendInterval(SHIMMER_STEP);
    }

    private void StopLighting()
    {
        _lighting?.Kill();
        _lighting = null;
    }
}
