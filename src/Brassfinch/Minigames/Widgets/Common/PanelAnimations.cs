using System.Numerics;
using Brassfinch.Engine;
using Brassfinch.Engine.Layout;
using Brassfinch.Engine.Device;
using Brassfinch.Engine.Tweens;
using Brassfinch.Chat.Messages;

namespace Brassfinch.Minigames.Widgets.Common;

/// <summary>The pops and shakes the minigame panels share.</summary>
public static class PanelAnimations
{
    /// <summary>The "wrong" shake of a panel: 0.6 s, 50 units sideways only, 50 vibrations, fading out.</summary>
    public static Tween ShakeWrong(RectTransform panel, IRandomSource random) =>
        panel.ShakePosition(0.6f, new Vector2(50f, 0f), random, vibrato: 50, randomness: 90f, snapping: false, fadeOut: true);

    /// <summary>Panels scaled from 0 to 1 one after another, each after the panel sound.</summary>
    public static Sequence PopIn(TweenRunner tweens, ISoundPlayer sounds, (string, string)? sound, float duration, params RectTransform?[] panels)
    {
        var timeline = tweens.Sequence();
        timeline.AppendCallback(() =>
        {
            foreach (var panel in panels)
            {
                if (panel is not null)
                    panel.LocalScale = Vector3.Zero;
            }
        });
        foreach (var panel in panels)
        {
            if (panel is null)
                continue;
            timeline.AppendCallback(() => sounds.PlaySound(sound));
            timeline.Append(panel.ScaleTo(1f, duration).From(Vector3.Zero).SetEase(Ease.OutBack));
        }
        return timeline;
    }

    /// <summary>Panels scaled from 1 to 0 one after another, each after the panel sound.</summary>
    public static Sequence PopOut(TweenRunner tweens, ISoundPlayer sounds, (string, string)? sound, float duration, params RectTransform?[] panels)
    {
        var timeline = tweens.Sequence();
        foreach (var panel in panels)
        {
            if (panel is null)
                continue;
            timeline.AppendCallback(() => sounds.PlaySound(sound));
            timeline.Append(panel.ScaleTo(0f, duration).From(Vector3.One).SetEase(Ease.InBack));
        }
        return timeline;
    }
}
