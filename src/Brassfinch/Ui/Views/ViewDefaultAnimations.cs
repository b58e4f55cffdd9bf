using Brassfinch.Engine;
using Brassfinch.Engine.Drawing;
using Brassfinch.Engine.Layout;
using Brassfinch.Engine.Tweens;

namespace Brassfinch.Ui.Views;

/// <summary>The standard slides and fades of views and minigame panels, each 0.6 s and built paused.</summary>
public static class ViewDefaultAnimations
{
    public const float DURATION = 0.6f;

    /// <summary>Far enough left to be wholly off the 1080-wide canvas.</summary>
    public const float OFF_SCREEN_X = -2500f;

    public static Tween SlideLeft(RectTransform rect) => rect.MoveX(OFF_SCREEN_X, DURATION).SetEase(Ease.InBack);

    public static Tween SlideRight(RectTransform rect) => rect.MoveX(0f, DURATION).SetEase(Ease.OutBack);

    /// <summary>Opacity 0 to 1; none when the object has no transparency group.</summary>
    public static Tween? FadeIn(GameObject target) =>
        target.GetComponent<CanvasGroup>() is { } group ? group.FadeTo(1f, DURATION).From(0f).SetEase(Ease.InQuad) : null;

    /// <summary>Opacity 1 to 0; none when the object has no transparency group.</summary>
    public static Tween? FadeOut(GameObject target) =>
        target.GetComponent<CanvasGroup>() is { } group ? group.FadeTo(0f, DURATION).From(1f).SetEase(Ease.OutQuad) : null;
}
