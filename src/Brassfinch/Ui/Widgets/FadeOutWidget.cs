using System.Numerics;
using Brassfinch.Core;
using Brassfinch.Engine;
using Brassfinch.Engine.Drawing;
using Brassfinch.Engine.Tweens;

namespace Brassfinch.Ui.Widgets;

/// <summary>
/// The full-screen black fade of scene changes: a "BlackScreen" stretched over a parent, faded in or
/// out while input is blocked. A fade-out leaves its cover; the scene change that follows removes it.
/// </summary>
public sealed class FadeOutWidget : Component
{
    public const string OBJECT_NAME = "BlackScreen";

    private Tween? _fade;

    public Image? Image { get; private set; }

    /// <summary>Covers the parent with black, from transparent to opaque (cubic-in).</summary>
    public static FadeOutWidget FadeOut(GameObject parent, float duration, bool destroyOnEnd, Action? callback) =>
        Run(parent, 0f, 1f, Ease.InCubic, duration, destroyOnEnd, callback);

    /// <summary>Uncovers the parent, from opaque black to transparent (cubic-out).</summary>
    public static FadeOutWidget FadeIn(GameObject parent, float duration, bool destroyOnEnd, Action? callback) =>
        Run(parent, 1f, 0f, Ease.OutCubic, duration, destroyOnEnd, callback);

    private static FadeOutWidget Run(GameObject parent, float from, float to, Ease ease, float duration, bool destroyOnEnd, Action? callback)
    {
        var widget = Create(parent);
        var image = widget.Image!;
        image.Alpha = from;
        GameApplication.UserInput?.BlockInput(true);
        widget._fade = image.FadeTo(to, duration).From(from).SetEase(ease).OnComplete(() =>
        {
            GameApplication.UserInput?.BlockInput(false);
            callback?.Invoke();
            if (destroyOnEnd && !widget.GameObject.IsDestroyed)
                widget.Destroy(widget.GameObject);
        }).Play();
        return widget;
    }

    // A cover removed with its scene stops fading; the next scene has its own input.
    protected override void OnDestroy() => _fade?.Kill();

    private static FadeOutWidget Create(GameObject parent)
    {
        var screen = parent.CreateChild(OBJECT_NAME);
        var rect = screen.RectTransform;
        rect.Pivot = new Vector2(0.5f);
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.SizeDelta = Vector2.Zero;
        rect.LocalScale = Vector3.One;
        rect.AnchoredPosition = Vector2.Zero;
        var image = screen.AddComponent<Image>();
        image.Color = new Color(0f, 0f, 0f, 1f);
        // Touches are held off by the scene's input blocker, not by the cover.
        image.RaycastTarget = false;
        var widget = screen.AddComponent<FadeOutWidget>();
        widget.Image = image;
        return widget;
    }
}
