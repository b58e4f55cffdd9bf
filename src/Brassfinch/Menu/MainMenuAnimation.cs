using System.Numerics;
using Brassfinch.Core;
using Brassfinch.Engine;
using Brassfinch.Engine.Drawing;
using Brassfinch.Engine.Layout;
using Brassfinch.Engine.Tweens;

namespace Brassfinch.Menu;

/// <summary>
/// The menu's appearance: the entries fade in one after another, then the bottom buttons pop up together,
/// while the lamp light and the logo come on with a flicker; afterwards both shimmer now and then for as
/// long as the menu lives. Input is blocked from the start of the appearance until its last step.
/// </summary>
public sealed partial class MainMenuAnimation : Component
{
    public const float ITEM_FADE_TIME = 0.6f;
    public const float BUTTON_SCALE_TIME = 0.3f;
    /// <summary>The bottom buttons start this long after the last entry's turn.</summary>
    public const float BUTTONS_LAG = 0.5f;
    /// <summary>The timeline starts this long after the lights' delay.</summary>
    public const float PLAY_LAG = 0.1f;

    private Tween? _start;

    public Image? Light;
    public Image? Logo;

    /// <summary>The menu entries, in order of appearance.</summary>
    public CanvasGroup[] Items = [];

    public RectTransform[] BottomButtons = [];

    public float DelayBetweenItems = 0.3f;

    /// <summary>The appear timeline; built (not played) when the menu starts.</summary>
    public Sequence? Animation { get; private set; }

    /// <summary>Seconds from <see cref="Play"/> with this delay to the end of the timeline (input free again).</summary>
    public float AppearTime(float delay)
    {
        var items = Items.Length > 0 ? (Items.Length - 1) * DelayBetweenItems + ITEM_FADE_TIME : 0f;
        var buttons = BottomButtons.Length > 0 ? ButtonsStart + BUTTON_SCALE_TIME : 0f;
        return delay + PLAY_LAG + Math.Max(items, buttons);
    }

    /// <summary>Blocks input, lights the lamp and logo, and after the delay plays the timeline, which ends by freeing input and calling back.</summary>
    public void Play(float delay, Action? callback)
    {
        var animation = Build();
        GameApplication.UserInput?.BlockInput(true);
        StartLighting(delay);
        animation.AppendCallback(() =>
        {
            GameApplication.UserInput?.BlockInput(false);
            callback?.Invoke();
        });
        _start = Host.Tweens.DelayedCall(delay + PLAY_LAG, () => animation.Play()).Play();
    }

    protected override void Start() => Build();

    protected override void OnDestroy()
    {
        _start?.Kill();
        Animation?.Kill();
        StopLighting();
    }

    private float ButtonsStart => Items.Length * DelayBetweenItems + BUTTONS_LAG;

    // Entries at opacity 0 and buttons at scale 0 from the start, so each is unseen until its turn.
    private Sequence Build()
    {
        if (Animation is not null)
            return Animation;
        if (Light is not null)
            Light.Alpha = 0f;
        if (Logo is not null)
            Logo.Alpha = 0f;
        var timeline = Host.Tweens.Sequence();
        for (var i = 0; i < Items.Length; i++)
            timeline.Insert(i * DelayBetweenItems, Items[i].FadeTo(1f, ITEM_FADE_TIME).From(0f, applyNow: true).SetEase(Ease.InCirc));
        foreach (var button in BottomButtons)
            timeline.Insert(ButtonsStart, button.ScaleTo(1f, BUTTON_SCALE_TIME).From(Vector3.Zero, applyNow: true).SetEase(Ease.OutBack));
        Animation = timeline;
        return timeline;
    }
}
