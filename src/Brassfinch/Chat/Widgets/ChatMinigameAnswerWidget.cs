/*
 * Turns a finished minigame's history entry into a bubble with an avatar. SetEntry first decides
 * whether there is anything to draw, then measures the bubble, places the text and builds one
 * sequence, which plays for a Pending entry and is completed at once for any other. SyncHeight
 * derives the row's height from the bubble and Expander sizes those tweens change, so the list
 * follows the growth.
 */
using System.Numerics;
using Brassfinch.Chat.Animation;
using Brassfinch.Chat.History;
using Brassfinch.Core;
using Brassfinch.Engine;
using Brassfinch.Engine.Drawing;
using Brassfinch.Engine.Layout;
using Brassfinch.Engine.Tweens;
using Brassfinch.Ui.Popups;

namespace Brassfinch.Chat.Widgets;

/// <summary>
/// The player's result of a minigame, drawn as the player's message with the avatar; a photo result
/// pops in after the entry is already done, so the story may go on meanwhile.
/// </summary>
public sealed class ChatMinigameAnswerWidget : ChatElementWidget
{
    [Wired] public TextSizeCalculator TextSizeCalculator = null!;
    [Wired] public Label MessageText = null!;
    [Wired] public Image Background = null!;
    [Wired] public RectTransform Content = null!;
    [Wired] public RectTransform Expander = null!;
    [Wired] public Image Avatar = null!;
    [Wired] public RectTransform PhotoHolder = null!;
    [Wired] public Image Photo = null!;
    [Wired] public Image ZoomHolder = null!;
    [Wired] public Image ZoomIcon = null!;
    public float AvatarAppearingDuration = 0.3f;
    public float TextAppearingDuration = 0.4f;
    public float MaxBubbleWidth = 800f;
    public float Spacing = 14f;

    /// <summary>
    /// Both fade targets are read in Awake, before SetEntry fades the text and the zoom holder;
    /// read later, they could pick up a half-transparent value.
    /// </summary>
    private Color _textColor = Color.White;
    private float _zoomHolderAlpha = 1f;

    public HistoryEndMinigameEntry? Entry { get; private set; }

    /// <summary>The result has neither text nor photo, so nothing is drawn and the row takes no room.</summary>
    public bool IsBlank { get; private set; }

    protected override void Awake()
    {
        _textColor = MessageText.Color;
        _zoomHolderAlpha = ZoomHolder.Alpha;
    }

    /// <summary>
    /// Expects Awake to have stored the fade targets and the entry to be a HistoryEndMinigameEntry,
    /// since the cast throws on another type.
    /// </summary>
    public override void SetEntry(HistoryEntry entry)
    {
        var result = (HistoryEndMinigameEntry)entry;
        Entry = result;
        // Set before any layout pass because SyncHeight reads it: a blank result gets height 0,
        // without even the Spacing.
        IsBlank = result.Answer.Length == 0 && !result.WithPhoto;
        if (IsBlank)
        {
            // A puzzle that gives no word or picture back (the lock, the route, the suspects) leaves no empty bubble.
            Avatar.GameObject.SetActive(false);
            Background.GameObject.SetActive(false);
            Expander.SizeDelta = Vector2.Zero;
            result.AnimationStatus = ChatElementAnimationStatus.Completed;
            RebuildLayoutImmediate();
            return;
        }
        RebuildLayoutImmediate();
        var target = TextSizeCalculator.CalculateContainerSize(MaxBubbleWidth, result.Answer, result.WithPhoto);
        MessageText.Text = result.Answer;
        PlaceText(result.WithPhoto);
        // Read before the status is overwritten with InProgress below, or a new entry could no
        // longer be told from a restored one.
        var animate = result.AnimationStatus == ChatElementAnimationStatus.Pending;
        var half = new Vector2(0f, Avatar.RectTransform.SizeDelta.Y / 2f);
        result.AnimationStatus = ChatElementAnimationStatus.InProgress;
        var animation = ChatAnimations.Create(this)
            .Join(Avatar.FillTo(1f, AvatarAppearingDuration).From(0f))
            .Join(Avatar.RectTransform.ScaleTo(1f, AvatarAppearingDuration).From(Vector3.Zero).SetEase(Ease.Linear))
            .Join(Expander.SizeTo(half, AvatarAppearingDuration).From(Vector2.Zero))
            .Join(Background.RectTransform.SizeTo(half, AvatarAppearingDuration).From(Vector2.Zero))
            .AppendInterval(0.3f)
            .Append(Background.RectTransform.SizeTo(target, TextAppearingDuration))
            .Append(MessageText.ColorTo(_textColor, 0.2f).From(_textColor.WithAlpha(0f)).SetEase(Ease.InQuad))
            .AppendCallback(() => result.AnimationStatus = ChatElementAnimationStatus.Completed);
        // The photo steps are appended after the callback that marks the entry Completed. With the
        // default durations that callback comes at 0.3 + 0.3 + 0.4 + 0.2 = 1.2 seconds, and the
        // photo ends 0.3 seconds later.
        PhotoHolder.GameObject.SetActive(result.WithPhoto);
        if (result.WithPhoto && Photo is not null)
        {
            Photo.ShowPicture(GameApplication.ResourceManager.Load(ChatNpcWidget.PHOTOS_FOLDER + result.PhotoID));
            Photo.PreserveAspect = true;
            animation.Append(Photo.FadeTo(1f, 0.2f).From(0f))
                .Join(Photo.RectTransform.ScaleTo(1f, 0.3f).From(Vector3.Zero).SetEase(Ease.OutBack));
            animation.Join(ZoomHolder.FadeTo(_zoomHolderAlpha, 0.3f).From(0f).SetEase(Ease.OutCubic));
            animation.Join(ZoomIcon.FadeTo(1f, 0.3f).From(0f).SetEase(Ease.OutCubic));
        }
        // The text's fade comes last among the bubble's steps, so the text is made transparent now
        // instead of depending on when the tween applies its start value.
        if (animate)
            MessageText.Color = _textColor.WithAlpha(0f);
        PlayOrComplete(animation, animate, throughChat: true);
        RebuildLayoutImmediate();
    }

    /// <summary>Shows the photo in the zoom popup; bound to the photo.</summary>
    public void Zoom()
    {
        if (Entry is { WithPhoto: true } && Photo.Texture is { } picture)
            ZoomPopup.Show(picture, null);
    }

    protected override void SyncHeight()
    {
        if (IsBlank)
        {
            Height = 0f;
            return;
        }
        // Expander stops at half the avatar's height and acts as a minimum: with a half of 50, a
        // bubble 40 high gives 50 + 14 = 64, and one 90 high gives 104.
        var expander = Expander.SizeDelta.Y;
        Height = Math.Max(Background.RectTransform.SizeDelta.Y, expander) + Spacing;
    }

    private void PlaceText(bool withPhoto)
    {
        // The anchors stretch the text over its parent, so the offsets act as insets and the top
        // one is negative: a top padding of 12, a photo holder 300 high and a spacing of 8 give
        // -320.
        var padding = TextSizeCalculator.Padding;
        var photo = withPhoto && PhotoHolder is not null ? PhotoHolder.SizeDelta.Y + TextSizeCalculator.PhotoSpacing : 0f;
        var text = MessageText.RectTransform;
        text.AnchorMin = Vector2.Zero;
        text.AnchorMax = Vector2.One;
        text.OffsetMin = new Vector2(padding.Left, padding.Bottom);
        text.OffsetMax = new Vector2(-padding.Right, -padding.Top - photo);
    }
}
