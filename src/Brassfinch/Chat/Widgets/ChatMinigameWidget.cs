/*
 * Shows a minigame invitation by growing its background and then its text, and folds it away in
 * the reverse order. SetEntry and Hide both mark the entry InProgress and leave it to the
 * sequence's last callback to mark it Completed.
 */
using System.Numerics;
using Brassfinch.Chat.Animation;
using Brassfinch.Chat.History;
using Brassfinch.Engine;
using Brassfinch.Engine.Layout;
using Brassfinch.Engine.Tweens;

namespace Brassfinch.Chat.Widgets;

/// <summary>The invitation to play a minigame; tapping it opens the puzzle.</summary>
public sealed class ChatMinigameWidget : ChatElementWidget
{
    [Wired] public RectTransform Text = null!;
    [Wired] public RectTransform Background = null!;
    public float BackgroundAppearTime = 1f;
    public float ContentAppearTime = 1f;

    public HistoryStartMinigameEntry? Entry { get; private set; }

    public override void SetEntry(HistoryEntry entry)
    {
        Entry = (HistoryStartMinigameEntry)entry;
        var invitation = Entry;
        var animate = invitation.AnimationStatus == ChatElementAnimationStatus.Pending;
        // The current size is the size to grow to, so it has to be read before the tween starts
        // the background from zero.
        var size = Background.SizeDelta;
        invitation.AnimationStatus = ChatElementAnimationStatus.InProgress;
        var animation = ChatAnimations.Create(this)
            .Append(Background.SizeTo(size, BackgroundAppearTime).From(Vector2.Zero).SetEase(Ease.OutBack))
            .Append(Text.ScaleTo(1f, ContentAppearTime).From(Vector3.Zero).SetEase(Ease.OutBack))
            .AppendCallback(() => invitation.AnimationStatus = ChatElementAnimationStatus.Completed);
        if (animate)
            Text.LocalScale = Vector3.Zero;
        PlayOrComplete(animation, animate, throughChat: true);
        RebuildLayoutImmediate();
    }

    /// <summary>
    /// Without an entry there is nothing to fold, so onHidden runs at once; otherwise it waits for
    /// both steps, 1 + 1 = 2 seconds with the default times. A null onHidden is allowed.
    /// </summary>
    public void Hide(Action? onHidden)
    {
        if (Entry is null || Text is null || Background is null)
        {
            onHidden?.Invoke();
            return;
        }
        var entry = Entry;
        entry.AnimationStatus = ChatElementAnimationStatus.InProgress;
        var animation = ChatAnimations.Create(this)
            .Append(Text.ScaleTo(0f, ContentAppearTime).From(Vector3.One).SetEase(Ease.InBack))
            .Append(Background.SizeTo(Vector2.Zero, BackgroundAppearTime).SetEase(Ease.InBack))
            .AppendCallback(() =>
            {
                // The order matters to onHidden: when it runs, the widget is already inactive but
                // the entry still reads InProgress.
                GameObject.SetActive(false);
                onHidden?.Invoke();
                entry.AnimationStatus = ChatElementAnimationStatus.Completed;
            });
        ChatAnimations.Play(animation);
    }

    /// <summary>Bound to the invitation.</summary>
    public void Open() => Window?.StartMinigame();
}
