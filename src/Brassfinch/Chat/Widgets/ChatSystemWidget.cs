/*
 * Shows a narrator's entry in two phases that share one widget: a spinner while IsTyping holds,
 * then the message in a growing box. DoTransition picks the phase. The message phase shrinks a
 * visible spinner, swaps the containers in PrepareMessage and ends in ApplyFinalState, which an
 * entry that is not Pending reaches at once. WaitingTween loops without end, so it has to be
 * killed by the swap, by a new waiting phase or on destroy.
 */
using System.Numerics;
using Brassfinch.Chat.Animation;
using Brassfinch.Chat.History;
using Brassfinch.Engine;
using Brassfinch.Engine.Drawing;
using Brassfinch.Engine.Layout;
using Brassfinch.Engine.Tweens;

namespace Brassfinch.Chat.Widgets;

/// <summary>A narrator's line: a turning spinner while the narrator "types", then the centred text.</summary>
public sealed class ChatSystemWidget : ChatMessageWidget
{
    [Wired] public TextSizeCalculator TextSizeCalculator = null!;
    [Wired] public Label MessageText = null!;
    [Wired] public RectTransform Content = null!;
    [Wired] public Image Background = null!;
    [Wired] public Image Spinner = null!;
    [Wired] public RectTransform SpinnerContainer = null!;

    public float SpinnerAppearingDuration = 0.4f;
    public float SpinnerHidingDuration = 0.4f;
    public float MessageAppearingDuration = 0.8f;

    public float MaxLineWidth = 900f;
    public float Spacing = 14f;

    public Tween? WaitingTween { get; private set; }
    public Vector2 SpinnerSize { get; private set; }
    public Color DefaultTextColor { get; private set; } = Color.White;

    protected override void Awake()
    {
        // Taken before the waiting phase sets the spinner to zero, since this is the size it grows
        // back to; the text colour is likewise read before its alpha is cleared.
        SpinnerSize = Spinner.RectTransform.SizeDelta;
        DefaultTextColor = MessageText.Color;
    }

    protected override void DoTransition()
    {
        RebuildLayoutImmediate();
        if (IsTyping)
            DoWaitingTransition();
        else
            DoMessageTransition();
        RebuildLayoutImmediate();
    }

    protected override void SyncHeight()
    {
        var line = Content is { } c && c.GameObject.ActiveSelf ? c.SizeDelta.Y : 0f;
        var spinner = SpinnerContainer is { } s && s.GameObject.ActiveSelf ? s.SizeDelta.Y : 0f;
        Height = Math.Max(line, spinner) + Spacing;
    }

    protected override void OnDestroy() => DropWaitingTween();

    private void DoWaitingTransition()
    {
        if (Entry is null)
            return;
        var entry = Entry;
        entry.AnimationStatus = ChatElementAnimationStatus.InProgress;
        // Read before the container is flattened below, because it is the height the tween opens
        // to.
        var height = SpinnerContainer.SizeDelta.Y;
        Content.GameObject.SetActive(false);
        SpinnerContainer.GameObject.SetActive(true);
        Spinner.RectTransform.SizeDelta = Vector2.Zero;
        SpinnerContainer.SizeDelta = SpinnerContainer.SizeDelta with { Y = 0f };
        // Kills an earlier rotation first, or two endless tweens would turn the same spinner.
        DropWaitingTween();
        // One full turn a second; linear easing keeps the speed even where the loop restarts.
        WaitingTween = Spinner.RectTransform.RotateTo(-360f, 1f).From(0f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Restart).Play();
        // The pause holds Completed back for half a second after the spinner has opened.
        var animation = ChatAnimations.Create(this)
            .Join(Spinner.RectTransform.SizeTo(SpinnerSize, SpinnerAppearingDuration).SetEase(Ease.OutBack))
            .Join(SpinnerContainer.HeightTo(height, SpinnerAppearingDuration).SetEase(Ease.OutBack))
            .AppendInterval(0.5f)
            .AppendCallback(() => entry.AnimationStatus = ChatElementAnimationStatus.Completed);
        ChatAnimations.Play(animation);
    }

    private void DoMessageTransition()
    {
        if (Entry is null)
            return;
        var entry = Entry;
        var size = TextSizeCalculator.CalculateContainerSize(MaxLineWidth, entry.Message, false);
        MessageText.Text = entry.Message;
        MessageText.Color = DefaultTextColor.WithAlpha(0f);
        if (entry.AnimationStatus != ChatElementAnimationStatus.Pending)
        {
            ApplyFinalState(size);
            return;
        }
        entry.AnimationStatus = ChatElementAnimationStatus.InProgress;
        var animation = ChatAnimations.Create(this);
        // With no spinner on show the sequence starts directly with the swap.
        if (SpinnerContainer is { } container && container.GameObject.ActiveSelf && Spinner is not null)
        {
            animation.Join(Spinner.RectTransform.SizeTo(Vector2.Zero, SpinnerHidingDuration).SetEase(Ease.OutBack))
                .Join(container.HeightTo(0f, SpinnerHidingDuration).SetEase(Ease.InBack));
        }
        // The swap waits until the spinner has shrunk and comes before the box grows, because
        // Content may still be inactive from the waiting phase.
        animation.AppendCallback(PrepareMessage)
            .Append(Content.SizeTo(size, MessageAppearingDuration).From(Vector2.Zero))
            .Join(Background.RectTransform.SizeTo(size, MessageAppearingDuration).From(Vector2.Zero))
            .Append(MessageText.ColorTo(DefaultTextColor, 0.2f).SetEase(Ease.InQuad))
            .AppendCallback(() => ApplyFinalState(size));
        ChatAnimations.Play(animation);
    }

    private void PrepareMessage()
    {
        Content.GameObject.SetActive(true);
        SpinnerContainer.GameObject.SetActive(false);
        DropWaitingTween();
    }

    private void ApplyFinalState(Vector2 size)
    {
        // Repeated here for the path that skips the sequence; a second call changes nothing. It
        // must precede SyncHeight, which would count an inactive Content as 0.
        PrepareMessage();
        MessageText.Color = DefaultTextColor;
        Content.SizeDelta = size;
        Background.RectTransform.SizeDelta = size;
        if (Entry is not null)
            Entry.AnimationStatus = ChatElementAnimationStatus.Completed;
        SyncHeight();
        RebuildLayoutImmediate();
    }

    private void DropWaitingTween()
    {
        // Clearing the reference after the kill lets this be called when nothing is turning.
        WaitingTween?.Kill();
        WaitingTween = null;
    }
}
