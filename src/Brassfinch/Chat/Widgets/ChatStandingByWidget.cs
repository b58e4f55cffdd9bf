using System.Numerics;
using Brassfinch.Engine;
using Brassfinch.Engine.Drawing;
using Brassfinch.Engine.Layout;
using Brassfinch.Engine.Tweens;
using Brassfinch.Chat.Animation;
using Brassfinch.Chat.History;
using Brassfinch.Core;
using Brassfinch.Story.Core.ExtensionMethods;

namespace Brassfinch.Chat.Widgets;

/// <summary>
/// A real-time wait: a clock counting down the time left, its icon and a hint, popping in at shuffled
/// delays. Tapping it offers to skip the wait.
/// </summary>
public sealed class ChatStandingByWidget : ChatElementWidget
{
    [Wired] public Label Text = null!;
    [Wired] public RectTransform Background = null!;
    [Wired] public RectTransform ClockIcon = null!;
    [Wired] public RectTransform HintText = null!;
    public float BackgroundAppearTime = 1f;
    public float ContentAppearTime = 1f;

    /// <summary>Start delays of the text, the icon and the hint, in a shuffled order; at least three.</summary>
    public List<float> Delays = [0.1f, 0.2f, 0.3f];

    private int _shownSeconds = -1;

    public HistoryStandingByEntry? Entry { get; private set; }

    /// <summary>The order the delays were given out in, for the text, the icon and the hint.</summary>
    public IReadOnlyList<float> ShuffledDelays { get; private set; } = [];

    public override void SetEntry(HistoryEntry entry)
    {
        var delays = Delays.ToList();
        delays.Shuffle(GameApplication.Services.Random);
        ShuffledDelays = delays;
        Entry = (HistoryStandingByEntry)entry;
        UpdateTime(Entry.Timer?.GetTimeLeft() ?? 0f);
        var standing = Entry;
        standing.AnimationStatus = ChatElementAnimationStatus.InProgress;
        var size = Background.SizeDelta;
        var animation = ChatAnimations.Create(this)
            .Append(Background.SizeTo(size, BackgroundAppearTime).From(Vector2.Zero));
        var popped = animation.Duration;
        animation.Insert(popped, Text.RectTransform.ScaleTo(1f, ContentAppearTime).From(Vector3.Zero).SetEase(Ease.OutBack).SetDelay(delays[0]))
            .Insert(popped, ClockIcon.ScaleTo(1f, ContentAppearTime).From(Vector3.Zero).SetEase(Ease.OutBack).SetDelay(delays[1]))
            .Insert(popped, HintText.ScaleTo(1f, ContentAppearTime).From(Vector3.Zero).SetEase(Ease.OutBack).SetDelay(delays[2]))
            .AppendCallback(() => standing.AnimationStatus = ChatElementAnimationStatus.Completed);
        Text.RectTransform.LocalScale = Vector3.Zero;
        ClockIcon.LocalScale = Vector3.Zero;
        HintText.LocalScale = Vector3.Zero;
        animation.Play();
        RebuildLayoutImmediate();
    }

    /// <summary>Shows the seconds left as "mm:ss", rounded half to even.</summary>
    public void UpdateTime(float timeLeft)
    {
        var seconds = WholeSeconds(timeLeft);
        if (seconds == _shownSeconds || Text is null)
            return;
        _shownSeconds = seconds;
        Text.Text = FormatTime(timeLeft);
    }

    /// <summary>"mm:ss" of the time left, rounded to whole seconds with halves to the even neighbour.</summary>
    public static string FormatTime(float timeLeft)
    {
        var seconds = WholeSeconds(timeLeft);
        return $"{seconds / 60:D2}:{seconds % 60:D2}";
    }

    private static int WholeSeconds(float timeLeft) => (int)Math.Round(timeLeft, MidpointRounding.ToEven);

    public void Hide(Action? onHidden)
    {
        if (Entry is null || Background is null || Text is null || ClockIcon is null || HintText is null)
        {
            onHidden?.Invoke();
            return;
        }
        var entry = Entry;
        entry.AnimationStatus = ChatElementAnimationStatus.InProgress;
        ChatAnimations.Create(this)
            .Join(Text.RectTransform.ScaleTo(0f, 0.3f).SetEase(Ease.InBack))
            .Join(ClockIcon.ScaleTo(0f, 0.3f).SetEase(Ease.InBack))
            .Join(HintText.ScaleTo(0f, 0.3f).SetEase(Ease.InBack))
            .Append(Background.SizeTo(Vector2.Zero, BackgroundAppearTime))
            .AppendCallback(() =>
            {
                GameObject.SetActive(false);
                onHidden?.Invoke();
                entry.AnimationStatus = ChatElementAnimationStatus.Completed;
            })
            .Play();
    }

    /// <summary>Bound to the clock: offers to skip the wait.</summary>
    public void AskToSkip() => Window?.SkipWaiting(true);

    protected override void Update()
    {
        if (Entry?.Timer is { } timer)
            UpdateTime(timer.GetTimeLeft());
    }
}
