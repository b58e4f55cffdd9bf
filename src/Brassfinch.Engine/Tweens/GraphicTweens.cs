using Brassfinch.Engine.Drawing;

namespace Brassfinch.Engine.Tweens;

/// <summary>
/// Tweens of what is drawn: colours, opacity of graphics and transparency groups, fills. Colours and fades
/// stay short while motion is reduced (<see cref="TweenRunner.ReduceMotion"/>).
/// </summary>
public static class GraphicTweens
{
    /// <summary>The whole colour of an image or a label, alpha included.</summary>
    public static ValueTween<Color> ColorTo(this Graphic graphic, Color color, float duration) =>
        RectTransformTweens.Runner(graphic).To(() => graphic.Color, v => graphic.Color = v, color, Fade(graphic, duration));

    /// <summary>The alpha of an image or a label; its colour stays.</summary>
    public static ValueTween<float> FadeTo(this Graphic graphic, float alpha, float duration) =>
        RectTransformTweens.Runner(graphic).To(() => graphic.Alpha, v => graphic.Alpha = v, alpha, Fade(graphic, duration));

    /// <summary>The alpha of a transparency group, which multiplies into everything below it.</summary>
    public static ValueTween<float> FadeTo(this CanvasGroup group, float alpha, float duration) =>
        RectTransformTweens.Runner(group).To(() => group.Alpha, v => group.Alpha = v, alpha, Fade(group, duration));

    /// <summary>How much of a filled image shows (a radial fill of an avatar, 0 to 1).</summary>
    public static ValueTween<float> FillTo(this Image image, float amount, float duration) =>
        RectTransformTweens.Runner(image).To(() => image.FillAmount, v => image.FillAmount = v, amount, duration);

    private static float Fade(Component component, float duration) => RectTransformTweens.Runner(component).FadeDuration(duration);
}
