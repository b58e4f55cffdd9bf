/*
 * Turns one player entry into one of three looks: two replies on offer, a sent answer, or a silent
 * reply folded to nothing. SetEntry and MakeChoice both end in Transit, which picks the look from
 * the entry's state. Each transition notes whether the entry is Pending, marks it InProgress,
 * builds one sequence of tweens and hands it to PlayOrComplete, and the sequence's last callback
 * marks the entry Completed. The transitions share the two ChoiceButton slots and the avatar, and
 * they drive the widget's height along with the parts, so the targets for size and height have to
 * agree.
 */
using System.Numerics;
using Brassfinch.Chat.Animation;
using Brassfinch.Chat.History;
using Brassfinch.Engine;
using Brassfinch.Engine.Drawing;
using Brassfinch.Engine.Layout;
using Brassfinch.Engine.Text;
using Brassfinch.Engine.Tweens;
using Brassfinch.Story;

namespace Brassfinch.Chat.Widgets;

/// <summary>
/// The player's element: two replies of equal height side by side, then the chosen one slides to the
/// right as the player's message with the characters' reactions under it; a silent reply folds away.
/// </summary>
public sealed partial class ChatPlayerWidget : ChatElementWidget
{
    [Wired] public Image Avatar = null!;
    public ChoiceButton Choice1 = new();
    public ChoiceButton Choice2 = new();
    public RectOffset ChoicePadding = new(88f, 16f, 0f, 0f);
    public RectOffset AnswerPadding = new(200f, 95f, 0f, 0f);
    [Wired] public TextSizeCalculator ChoiceCalculator = null!;
    [Wired] public TextSizeCalculator AnswerCalculator = null!;

    public float ChoiceAvatarSize = 75f;
    public float AnswerAvatarSize = 75f;
    public float AnswerTextPaddigRight = 60f;
    public Vector2 AnswerAvatarPosition;
    public Vector2 AnswerPosition;

    public float AvatarAppearingDuration = 0.5f;
    public float ChoiceAppearingDuration = 0.5f;
    public float AvatarMovingDuration = 1f;

    /// <summary>Where a reply's text sits in its button while offered, and in the bubble once sent.</summary>
    public TextAlignment ChoiceAlignment = TextAlignment.MiddleCenter;
    public TextAlignment AnswerAlignment = TextAlignment.UpperLeft;

    /// <summary>Room under the answer for the reaction badges, when there are any.</summary>
    public float ReactionsRoom = 44f;

    public HistoryPlayerEntry? Entry { get; private set; }

    /// <summary>
    /// False while there is no entry, since a null status equals no enum value.
    /// </summary>
    public bool IsChoosing => Entry?.Status == HistoryPlayerEntry.PlayerStatus.Choosing;

    public override void SetEntry(HistoryEntry entry)
    {
        // The cast throws for any other kind of entry, so the caller has to match entry and
        // widget.
        Entry = (HistoryPlayerEntry)entry;
        if (Choice1.Text is not null)
            Choice1.Text.Text = Entry.Choice1;
        if (Choice2.Text is not null)
            Choice2.Text.Text = Entry.Choice2;
        // No one waits for an entry that is merely being shown, hence no callback.
        Transit(null);
    }

    /// <summary>The quest recorded the player's answer: the replies turn into it.</summary>
    public void MakeChoice(AnswerEvent answer, Action? onComplete)
    {
        // Without an entry the method ends here and onComplete is not called.
        if (Entry is null)
            return;
        // The buttons are switched off before the entry changes, so the replies take no further
        // tap while they turn into the answer.
        SetInteractable(false);
        // The entry must hold the answer before Transit runs, because Transit chooses the look
        // from Status and SkipPrinting. Setting Pending again is what makes the change animate:
        // the offered replies had left the entry Completed or InProgress.
        Entry.MakeChoice(answer);
        Entry.AnimationStatus = ChatElementAnimationStatus.Pending;
        Transit(onComplete);
    }

    /// <summary>A newer answer came right under this one: the avatar folds away.</summary>
    public void DismissAvatar()
    {
        // Scale goes to 0 along with the fill; Transit sets the scale back to one when the slot is
        // shown again.
        var fold = ChatAnimations.Create(this)
            .Join(Avatar.FillTo(0f, AvatarAppearingDuration))
            .Join(Avatar.RectTransform.ScaleTo(0f, AvatarAppearingDuration));
        PlayUnlessChatPaused(fold);
    }

    private void Transit(Action? onComplete)
    {
        if (Entry is null)
            return;
        // A slot shown again for another entry brings its avatar back (a folded one too).
        Avatar.RectTransform.LocalScale = Vector3.One;
        // The order matters: SkipPrinting is looked at only once the entry is no longer Choosing,
        // and whatever is left is a printed answer.
        if (Entry.Status == HistoryPlayerEntry.PlayerStatus.Choosing)
            DoTransitionToChoices();
        else if (Entry.SkipPrinting)
            DoTransitionToSilence(onComplete);
        else
            DoTransitionToAnswer();
    }

    private void DoTransitionToChoices()
    {
        // Leaves before the status is touched, so a Pending entry stays Pending when a part is
        // missing.
        if (Entry is null || Avatar is null || Choice1.Background is null || Choice2.Background is null)
            return;
        var entry = Entry;
        // Rebuilt before Width is read, because the reply width and the wrapped heights below
        // derive from it.
        RebuildLayoutImmediate();
        // Large text stacks the replies, one over the other at the full width, so no word is broken.
        var stacked = Host.TextScale >= STACKED_TEXT_SCALE;
        // With a Width of 1000, Left 88 and Right 16, a reply gets 500 - 104 = 396 side by side
        // and 1000 - 104 = 896 when stacked.
        var w = (stacked ? Width : Width / 2f) - ChoicePadding.Left - ChoicePadding.Right;
        var h = Math.Max(ReplyHeight(entry.Choice1, w), ReplyHeight(entry.Choice2, w));
        PlaceSecondReply(stacked, h);
        // Must match PlaceSecondReply, which leaves the same gap: stacked replies 60 high with a
        // Left of 88 take 2 * 60 + 88 = 208, side by side just 60.
        var rows = stacked ? 2f * h + ChoicePadding.Left : h;
        // Read before the status becomes InProgress a few lines down; read after that, it would be
        // false every time and nothing would animate.
        var animate = entry.AnimationStatus == ChatElementAnimationStatus.Pending;
        SetInteractable(true);
        // The buttons share the taller reply's height: each text sits in the middle of its own.
        SetAlignment(Choice1, ChoiceAlignment);
        SetAlignment(Choice2, ChoiceAlignment);
        entry.AnimationStatus = ChatElementAnimationStatus.InProgress;
        var replySize = new Vector2(w, h);
        var avatar = new Vector2(ChoiceAvatarSize);
        // Three steps: the avatar grows while the widget opens to its height, then both buttons
        // grow, then the texts fade in. The final height adds half the avatar because the replies
        // hang that far below the top: 208 + 37.5 = 245.5 for the stacked case above.
        var animation = Host.Tweens.Sequence().SetTag(ChatAnimations.ID)
            .Join(Avatar.FillTo(1f, AvatarAppearingDuration).From(0f))
            .Join(Avatar.RectTransform.SizeTo(avatar, AvatarAppearingDuration).From(Vector2.Zero).SetEase(Ease.Linear))
            .Join(HeightTo(ChoiceAvatarSize, AvatarAppearingDuration).From(0f).SetEase(Ease.Linear))
            .Append(Choice1.Background.SizeTo(replySize, ChoiceAppearingDuration).From(Vector2.Zero).SetEase(Ease.Linear))
            .Join(Choice2.Background.SizeTo(replySize, ChoiceAppearingDuration).From(Vector2.Zero).SetEase(Ease.Linear))
            .Join(HeightTo(rows + ChoiceAvatarSize / 2f, ChoiceAppearingDuration).SetEase(Ease.Linear));
        AppendTextFade(animation, Choice1, 1f);
        AppendTextFade(animation, Choice2, 1f);
        // The callback uses the local entry, so it completes the one this sequence was built for
        // even if the widget shows another by then.
        animation.AppendCallback(() => entry.AnimationStatus = ChatElementAnimationStatus.Completed);
        if (animate)
        {
            // Hidden until the buttons have grown: a growing button rewraps its text a letter a line.
            HideText(Choice1);
            HideText(Choice2);
        }
        PlayOrComplete(animation, animate, throughChat: false);
        RebuildLayoutImmediate();
    }

    private void DoTransitionToAnswer()
    {
        if (Entry is null)
            return;
        var entry = Entry;
        SetInteractable(false);
        RebuildLayoutImmediate();
        // The bubble has its own padding and calculator, so the answer is measured anew: a Width
        // of 1000 with Left 200 and Right 95 leaves 705.
        var answerWidth = Width - AnswerPadding.Left - AnswerPadding.Right;
        var size = AnswerCalculator.CalculateContainerSize(answerWidth, entry.Answer, false);
        var animate = entry.AnimationStatus == ChatElementAnimationStatus.Pending;
        // Index 1 means the second reply; any other value falls to the first.
        var chosen = entry.Index == 1 ? Choice2 : Choice1;
        if (chosen.Text is not null)
            chosen.Text.Text = entry.Answer;
        SetAlignment(chosen, AnswerAlignment);
        // Added to the height only when there are reactions: text 50 high gives 50 + 37.5 = 87.5
        // without them and 131.5 with them.
        var reactions = entry.Reactions.Length > 0 ? ReactionsRoom : 0f;
        entry.AnimationStatus = ChatElementAnimationStatus.InProgress;
        var right = new Vector2(1f, 1f);
        var avatar = Avatar.RectTransform;
        // Everything is joined, so avatar, bubble and height move together. Anchors and pivot go
        // to the top right corner, (1, 1), and the positions given are therefore offsets from that
        // corner.
        var animation = Host.Tweens.Sequence().SetTag(ChatAnimations.ID)
            .Join(avatar.AnchorsTo(right, right, AvatarMovingDuration))
            .Join(PivotTo(avatar, right, AvatarMovingDuration))
            .Join(avatar.SizeTo(new Vector2(AnswerAvatarSize), AvatarMovingDuration))
            .Join(avatar.AnchorPosTo(AnswerAvatarPosition, AvatarMovingDuration))
            .Join(HeightTo(size.Y + AnswerAvatarSize / 2f + reactions, AvatarMovingDuration));
        // Only X is replaced and the rest of OffsetMax is read afresh at each step, so its Y is
        // kept. The target is negative because the text's right edge is pulled inwards.
        if (chosen.Text is { } text)
            animation.Join(Host.Tweens.To(() => text.RectTransform.OffsetMax.X, v => text.RectTransform.OffsetMax = text.RectTransform.OffsetMax with { X = v }, -AnswerTextPaddigRight, Host.Tweens.MotionDuration(AvatarMovingDuration)));
        if (chosen.Background is { } background)
        {
            animation.Join(background.AnchorsTo(right, right, AvatarMovingDuration))
                .Join(PivotTo(background, right, AvatarMovingDuration))
                .Join(background.AnchorPosTo(AnswerPosition, AvatarMovingDuration))
                .Join(background.SizeTo(size, AvatarMovingDuration));
        }
        if (chosen.Other is { } other)
            animation.Join(other.ScaleTo(0f, AvatarMovingDuration));
        animation.AppendCallback(() =>
        {
            // Switched off only at the end, so the rejected reply can be seen shrinking.
            chosen.Other?.GameObject.SetActive(false);
            entry.AnimationStatus = ChatElementAnimationStatus.Completed;
        });
        PlayOrComplete(animation, animate, throughChat: false);
        chosen.Reactions?.ShowReactions(entry.Reactions, !animate);
        // An answer with a newer one right under it is shown without its avatar.
        if (!entry.IsAvatarVisible)
            Avatar.RectTransform.LocalScale = Vector3.Zero;
    }

    private void DoTransitionToSilence(Action? onComplete)
    {
        if (Entry is null)
            return;
        var entry = Entry;
        RebuildLayoutImmediate();
        var animate = entry.AnimationStatus == ChatElementAnimationStatus.Pending;
        entry.AnimationStatus = ChatElementAnimationStatus.InProgress;
        var animation = Host.Tweens.Sequence().SetTag(ChatAnimations.ID);
        AppendTextFade(animation, Choice1, 0f);
        // Joined by hand so both texts fade together: AppendTextFade joins the second reply only
        // when fading in and would put this fade after the first.
        if (Choice2.Text is not null)
            animation.Join(Choice2.Text.FadeTo(0f, 0.3f));
        // The moment the texts are gone. Inserting at this fixed time starts both buttons and the
        // height together, whichever buttons exist; with no texts it is 0.
        var folded = animation.Duration;
        if (Choice1.Background is not null)
            animation.Insert(folded, Choice1.Background.SizeTo(Vector2.Zero, ChoiceAppearingDuration));
        if (Choice2.Background is not null)
            animation.Insert(folded, Choice2.Background.SizeTo(Vector2.Zero, ChoiceAppearingDuration));
        // Stops at half the avatar, the space above the replies; the last step takes the height to
        // 0 together with the avatar.
        animation.Insert(folded, HeightTo(ChoiceAvatarSize / 2f, ChoiceAppearingDuration));
        animation.Append(Avatar.FillTo(0f, AvatarAppearingDuration))
            .Join(Avatar.RectTransform.SizeTo(Vector2.Zero, AvatarAppearingDuration).SetEase(Ease.Linear))
            .Join(HeightTo(0f, AvatarAppearingDuration))
            .AppendCallback(() =>
            {
                Choice1.Button?.GameObject.SetActive(false);
                Choice2.Button?.GameObject.SetActive(false);
                // Set before onComplete runs, so the code called back finds the entry finished.
                entry.AnimationStatus = ChatElementAnimationStatus.Completed;
                onComplete?.Invoke();
            });
        PlayOrComplete(animation, animate, throughChat: false);
        RebuildLayoutImmediate();
    }

    /// <summary>The text size from which the replies stand one over the other.</summary>
    public const float STACKED_TEXT_SCALE = 1.5f;

    // Beside the first reply, or below it with the gap the replies keep from the edge.
    private void PlaceSecondReply(bool stacked, float height)
    {
        if (Choice2.Background is not { } second)
            return;
        var top = -ChoiceAvatarSize / 2f;
        var anchor = new Vector2(stacked ? 0f : 0.5f, 1f);
        second.AnchorMin = anchor;
        second.AnchorMax = anchor;
        // The same Left offset counts from the middle of the widget or from its left edge, as the
        // anchor says. Stacked, with replies 60 high and a Left of 88, Y is -37.5 - 60 - 88 =
        // -185.5.
        second.AnchoredPosition = new Vector2(ChoicePadding.Left, stacked ? top - height - ChoicePadding.Left : top);
    }

    private float ReplyHeight(string text, float width) =>
        ChoiceCalculator.CalculateContainerSize(width, text, false).Y;

    private static void HideText(ChoiceButton choice)
    {
        if (choice.Text is { } text)
            text.Color = text.Color.WithAlpha(0f);
    }

    private void AppendTextFade(Sequence animation, ChoiceButton choice, float alpha)
    {
        if (choice.Text is not { } text)
            return;
        var to = text.Color.WithAlpha(alpha);
        var tween = text.ColorTo(to, 0.3f);
        // A fade in starts from clear whatever the label shows now; a fade out starts from its
        // present colour.
        if (alpha > 0f)
            tween.From(to.WithAlpha(0f));
        // Relies on the first reply's fade having been appended just before, so the two run
        // together. If the first reply has no text, this one joins the step before it.
        if (alpha > 0f && choice == Choice2)
            animation.Join(tween);
        else
            animation.Append(tween);
    }

    private static void SetAlignment(ChoiceButton choice, TextAlignment alignment)
    {
        if (choice.Text is { } text)
            text.Alignment = alignment;
    }

    private void SetInteractable(bool value)
    {
        if (Choice1.Button is not null)
            Choice1.Button.Interactable = value;
        if (Choice2.Button is not null)
            Choice2.Button.Interactable = value;
    }

    private ValueTween<Vector2> PivotTo(RectTransform rect, Vector2 pivot, float duration) =>
        Host.Tweens.To(() => rect.Pivot, v => rect.Pivot = v, pivot, Host.Tweens.MotionDuration(duration));
}
