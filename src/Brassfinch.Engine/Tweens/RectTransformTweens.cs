using System.Numerics;
using Brassfinch.Engine.Device;
using Brassfinch.Engine.Layout;

namespace Brassfinch.Engine.Tweens;

/// <summary>
/// Tweens of a rectangle, built on its engine's runner and paused like every tween, so a timeline
/// reads as a sentence: <c>view.RectTransform.MoveX(-2500f, 0.6f).SetEase(Ease.InBack).Then(...)</c>.
/// Each reads its start value when the tween is first reached. While motion is reduced they all jump to
/// their end (<see cref="TweenRunner.ReduceMotion"/>).
/// </summary>
public static class RectTransformTweens
{
    /// <summary>The horizontal world position (a view slides out to -2500 and back to 0).</summary>
    public static ValueTween<float> MoveX(this RectTransform rect, float x, float duration) =>
        Runner(rect).To(() => rect.Position.X, v => rect.Position = rect.Position with { X = v }, x, Motion(rect, duration));

    /// <summary>The vertical world position.</summary>
    public static ValueTween<float> MoveY(this RectTransform rect, float y, float duration) =>
        Runner(rect).To(() => rect.Position.Y, v => rect.Position = rect.Position with { Y = v }, y, Motion(rect, duration));

    /// <summary>The world position in the canvas plane.</summary>
    public static ValueTween<Vector2> Move(this RectTransform rect, Vector2 position, float duration) =>
        Runner(rect).To(() => Flat(rect.Position), v => rect.Position = new Vector3(v, rect.Position.Z), position, Motion(rect, duration));

    /// <summary>The anchored position: the pivot's place relative to the anchors.</summary>
    public static ValueTween<Vector2> AnchorPosTo(this RectTransform rect, Vector2 position, float duration) =>
        Runner(rect).To(() => rect.AnchoredPosition, v => rect.AnchoredPosition = v, position, Motion(rect, duration));

    public static ValueTween<float> AnchorPosX(this RectTransform rect, float x, float duration) =>
        Runner(rect).To(() => rect.AnchoredPosition.X, v => rect.AnchoredPosition = rect.AnchoredPosition with { X = v }, x, Motion(rect, duration));

    public static ValueTween<float> AnchorPosY(this RectTransform rect, float y, float duration) =>
        Runner(rect).To(() => rect.AnchoredPosition.Y, v => rect.AnchoredPosition = rect.AnchoredPosition with { Y = v }, y, Motion(rect, duration));

    /// <summary>The same scale on every axis.</summary>
    public static ValueTween<Vector3> ScaleTo(this RectTransform rect, float scale, float duration) =>
        rect.ScaleTo(new Vector3(scale), duration);

    public static ValueTween<Vector3> ScaleTo(this RectTransform rect, Vector3 scale, float duration) =>
        Runner(rect).To(() => rect.LocalScale, v => rect.LocalScale = v, scale, Motion(rect, duration));

    /// <summary>The size beyond what the anchors span (the whole size for anchors that meet at a point).</summary>
    public static ValueTween<Vector2> SizeTo(this RectTransform rect, Vector2 sizeDelta, float duration) =>
        Runner(rect).To(() => rect.SizeDelta, v => rect.SizeDelta = v, sizeDelta, Motion(rect, duration));

    public static ValueTween<float> WidthTo(this RectTransform rect, float width, float duration) =>
        Runner(rect).To(() => rect.SizeDelta.X, v => rect.SizeDelta = rect.SizeDelta with { X = v }, width, Motion(rect, duration));

    public static ValueTween<float> HeightTo(this RectTransform rect, float height, float duration) =>
        Runner(rect).To(() => rect.SizeDelta.Y, v => rect.SizeDelta = rect.SizeDelta with { Y = v }, height, Motion(rect, duration));

    /// <summary>Both anchors together.</summary>
    public static ValueTween<Vector4> AnchorsTo(this RectTransform rect, Vector2 min, Vector2 max, float duration) =>
        Runner(rect).To(
            () => new Vector4(rect.AnchorMin, rect.AnchorMax.X, rect.AnchorMax.Y),
            v =>
            {
                rect.AnchorMin = new Vector2(v.X, v.Y);
                rect.AnchorMax = new Vector2(v.Z, v.W);
            },
            new Vector4(min, max.X, max.Y),
            Motion(rect, duration));

    /// <summary>The rotation about the view axis in degrees (360 is a full turn, not a standstill).</summary>
    public static ValueTween<float> RotateTo(this RectTransform rect, float degrees, float duration) =>
        Runner(rect).To(() => rect.LocalRotation, v => rect.LocalRotation = v, degrees, Motion(rect, duration));

    /// <summary>Shakes the anchored position around where it is; see <see cref="ShakeTween"/>.</summary>
    public static ShakeTween ShakePosition(this RectTransform rect, float duration, Vector2 strength, IRandomSource random,
        int vibrato = 10, float randomness = 90f, bool snapping = false, bool fadeOut = true) =>
        Runner(rect).Shake(() => rect.AnchoredPosition, v => rect.AnchoredPosition = v, duration, strength, random,
            vibrato, randomness, snapping, fadeOut);

    internal static TweenRunner Runner(Component component) => component.Host.Tweens;

    private static float Motion(Component component, float duration) => Runner(component).MotionDuration(duration);

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);
}
