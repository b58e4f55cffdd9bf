using System.Numerics;
using Brassfinch.Engine;
using Brassfinch.Engine.Drawing;
using Brassfinch.Engine.Tweens;
using Brassfinch.Story.Minigames.Car;

namespace Brassfinch.Minigames.Widgets.CarAlarm;

/// <summary>The icon of the gesture the alarm wants next; a new gesture pops the old icon out and the new one in.</summary>
public sealed class CarAlarmTapIconWidget : Component
{
    public const float SWAP_HALF = 0.3f;

    public Image? Tap;
    public Image? DoubleTap;
    public Image? Hold;

    /// <summary>The colour each picture is drawn in at rest, in the order tap, double tap, hold.</summary>
    public Color[] Colors = [Color.White, Color.White, Color.White];

    public Image? Current { get; private set; }

    public void SetType(CarMinigame.TapType type)
    {
        var shown = ImageOf(type);
        foreach (var image in new[] { Tap, DoubleTap, Hold })
            image?.GameObject.SetActive(image == shown);
        Current = shown;
    }

    public void ResetState()
    {
        var images = new[] { Tap, DoubleTap, Hold };
        for (var i = 0; i < images.Length; i++)
        {
            if (images[i] is not { } image)
                continue;
            image.Color = i < Colors.Length ? Colors[i] with { A = 1f } : Color.White;
            image.RectTransform.LocalScale = Vector3.One;
        }
        SetType(CarMinigame.TapType.None);
    }

    /// <summary>Pops the current icon out and the gesture's in, then calls <paramref name="done"/>.</summary>
    public void SwapTo(CarMinigame.TapType type, Action? done)
    {
        var next = ImageOf(type);
        if (Current is not { } current || next is null)
        {
            SetType(type);
            done?.Invoke();
            return;
        }

        var rect = current.RectTransform;
        var nextRect = next.RectTransform;
        Host.Tweens.Sequence()
            .Append(rect.ScaleTo(0f, SWAP_HALF).SetEase(Ease.InBack))
            .Join(current.FadeTo(0f, SWAP_HALF).SetEase(Ease.InCirc))
            .AppendCallback(() =>
            {
                current.GameObject.SetActive(false);
                next.GameObject.SetActive(true);
                nextRect.LocalScale = Vector3.Zero;
            })
            .Append(nextRect.ScaleTo(1f, SWAP_HALF).SetEase(Ease.OutBack))
            .Join(next.FadeTo(1f, SWAP_HALF).From(0f).SetEase(Ease.OutCirc))
            .AppendCallback(() =>
            {
                SetType(type);
                done?.Invoke();
            })
            .Play();
    }

    private Image? ImageOf(CarMinigame.TapType type) => type switch
    {
        CarMinigame.TapType.Tap => Tap,
        CarMinigame.TapType.DoubleTap => DoubleTap,
        CarMinigame.TapType.Hold => Hold,
        _ => null,
    };
}
