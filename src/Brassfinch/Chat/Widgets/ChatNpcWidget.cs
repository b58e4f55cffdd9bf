/*
 * Draws a character's message in two stages on one widget. The base class's SetEntry stores the
 * entry and calls DoTransition, which applies the author's skin and then starts the typing or the
 * message transition by the entry's state. Both transitions keep their sequence in Animation, so
 * the message stage can finish a typing stage that is still running. SyncHeight turns the tweened
 * sizes of the bubble and Expander into the row's height.
 */
using Brassfinch.Engine.Logging;
using System.Numerics;
using Brassfinch.Engine;
using Brassfinch.Engine.Drawing;
using Brassfinch.Engine.Images;
using Brassfinch.Engine.Layout;
using Brassfinch.Engine.Tweens;
using Brassfinch.Chat.Animation;
using Brassfinch.Chat.History;
using Brassfinch.Core;
using Brassfinch.Story;
using Brassfinch.Ui.Popups;

namespace Brassfinch.Chat.Widgets;

/// <summary>
/// A character's bubble: it opens with the avatar and the typing dots, then grows to the message,
/// whose text fades in; a photo pops in above the text and opens the zoom when tapped.
/// </summary>
public sealed partial class ChatNpcWidget : ChatMessageWidget
{
    public const string UNSUPPORTED_MESSAGE_TYPE = "Unsupported message type";
    public const string PHOTOS_FOLDER = "Photos/";

    [Wired] public TextSizeCalculator TextSizeCalculator = null!;
    [Wired] public Label MessageText = null!;
    [Wired] public Image Background = null!;
    [Wired] public Image Avatar = null!;
    [Wired] public RectTransform PhotoHolder = null!;
    [Wired] public Image Photo = null!;
    [Wired] public Image ZoomHolder = null!;
    [Wired] public Image ZoomIcon = null!;
    [Wired] public RectTransform Content = null!;
    [Wired] public TextTypingWidget TypingAnimation = null!;
    [Wired] public RectTransform Expander = null!;

    /// <summary>
    /// The fold in DismissAvatar takes this long, and a typing bubble that follows one by the same
    /// author waits this long before it opens, so a change here moves both.
    /// </summary>
    public float AvatarDisappearingDuration = 1f;
    public float AvatarAppearingDuration = 0.3f;
    public float TypingAppearingDuration = 0.3f;

    /// <summary>The widest a bubble grows; the measure wraps the text at this width.</summary>
    public float MaxBubbleWidth = 800f;

    /// <summary>The bubble of the typing dots.</summary>
    public Vector2 TypingSize = new(170f, 96f);

    /// <summary>Room above the bubble, between it and the element before.</summary>
    public float Spacing = 14f;

    /// <summary>
    /// The text colour and zoom holder alpha to fade to, stored in Awake because the transitions
    /// later change the live values.
    /// </summary>
    private Color _textColor = Color.White;
    private float _zoomHolderAlpha = 1f;

    public Tween? Animation { get; private set; }

    protected override void Awake()
    {
        _textColor = MessageText.Color;
        _zoomHolderAlpha = ZoomHolder.Alpha;
    }

    protected override void Start()
    {
        // The dots wait for the typing transition.
        if (!IsTyping)
            TypingAnimation.GameObject.SetActive(false);
    }

    protected override void DoTransition()
    {
        SetupMessageSkin();
        if (IsTyping)
            DoTransitionToTypingState();
        else
            DoTransitionToMessageState();
    }

    /// <summary>A newer bubble of the same author arrived: the avatar folds away.</summary>
    public void DismissAvatar()
    {
        if (Entry is null)
            return;
        // The entry is told before the fold starts, so what it records does not depend on the
        // animation finishing. The fold is not kept in Animation, so a later message transition
        // does not complete it.
        Entry.ShowAvatar(false);
        var fold = Host.Tweens.Sequence()
            .Join(Avatar.FillTo(0f, AvatarDisappearingDuration))
            .Join(Avatar.RectTransform.ScaleTo(0f, AvatarDisappearingDuration))
            .Join(Expander.HeightTo(0f, AvatarDisappearingDuration));
        PlayUnlessChatPaused(fold);
    }

    /// <summary>Shows the photo in the zoom popup; bound to the photo.</summary>
    public void Zoom()
    {
        if (Entry is { WithPhoto: true } && Photo.Texture is { } picture)
            ZoomPopup.Show(picture, null);
    }

    protected override void SyncHeight()
    {
        // An active Expander keeps the row at least as tall as itself: at 120 beside a typing
        // bubble of 96 the row is 120 + 14 = 134, and once the avatar has folded it is 96 + 14 =
        // 110.
        var expander = Expander.GameObject.ActiveSelf ? Expander.SizeDelta.Y : 0f;
        Height = Math.Max(Background.RectTransform.SizeDelta.Y, expander) + Spacing;
    }

    private void SetupMessageSkin()
    {
        if (Entry is null)
            return;
        // An author without a skin keeps the picture and colour the widget already has; the
        // warning is logged for MessageType.System and other authors pass silently.
        if (SkinOf(Entry.Author) is not { } skin)
        {
            if (Entry.Author == MessageType.System)
                Host.Log.Warning(UNSUPPORTED_MESSAGE_TYPE);
            return;
        }
        Avatar.ShowPicture(skin.Avatar);
        Background.Color = skin.Color;
    }

    /// <summary>
    /// Plays even if the entry was not Pending, unlike the message transition. With the default
    /// durations the dots appear after 0.3 + 0.3 + 0.3 = 0.9 seconds, or 1.9 when the previous
    /// entry is a bubble of the same author.
    /// </summary>
    private void DoTransitionToTypingState()
    {
        if (Entry is null)
            return;
        var bubble = Background.RectTransform;
        var avatarHeight = Avatar.RectTransform.SizeDelta.Y;
        var expanderTarget = new Vector2(0f, avatarHeight);
        Entry.AnimationStatus = ChatElementAnimationStatus.InProgress;
        ShowAvatar(true);
        // The avatar starts folded, so it never shows in full for the frame before its animation.
        Avatar.FillAmount = 0f;
        Avatar.RectTransform.LocalScale = Vector3.Zero;
        MessageText.GameObject.SetActive(false);
        PhotoHolder.GameObject.SetActive(false);
        var half = new Vector2(0f, avatarHeight / 2f);
        // The callback keeps this local because the Entry property may hold another entry by the
        // time it runs.
        var entry = Entry;
        var animation = ChatAnimations.Create(this)
            .Join(Avatar.FillTo(1f, AvatarAppearingDuration).From(0f))
            .Join(Avatar.RectTransform.ScaleTo(1f, AvatarAppearingDuration).From(Vector3.Zero).SetEase(Ease.OutBack))
            .Join(Expander.SizeTo(half, AvatarAppearingDuration).From(Vector2.Zero))
            .Join(bubble.SizeTo(half, AvatarAppearingDuration).From(Vector2.Zero))
            .Append(Expander.SizeTo(expanderTarget, TypingAppearingDuration))
            .Join(bubble.SizeTo(TypingSize, TypingAppearingDuration))
            .AppendInterval(0.3f)
            .AppendCallback(() =>
            {
                // The dots come on only once the bubble has reached TypingSize; the layout is then
                // rebuilt so the row matches the final sizes.
                TypingAnimation.GameObject.SetActive(true);
                entry.AnimationStatus = ChatElementAnimationStatus.Completed;
                RebuildLayoutImmediate();
            });
        // After a bubble of the same author its avatar folds away first: one avatar beside the run at a time.
        if (entry.Previous is HistoryNpcEntry previous && previous.Author == entry.Author)
            animation.PrependInterval(AvatarDisappearingDuration);
        Animation = animation;
        ChatAnimations.Play(animation);
    }

    private void DoTransitionToMessageState()
    {
        if (Entry is null)
            return;
        var entry = Entry;
        var target = TextSizeCalculator.CalculateContainerSize(MaxBubbleWidth, entry.Message, entry.WithPhoto);
        // Must be read before Animation is completed: the typing sequence's callback sets the same
        // entry to Completed, which would hide that the message is Pending and make it appear
        // without its animation.
        var animate = entry.AnimationStatus == ChatElementAnimationStatus.Pending;
        Animation?.Complete();
        // Comes after completing the typing sequence, whose last callback switches the dots on.
        TypingAnimation.GameObject.SetActive(false);
        ShowAvatar(entry.IsAvatarVisibile);
        MessageText.GameObject.SetActive(true);
        MessageText.Text = entry.Message;
        if (animate)
            MessageText.Color = _textColor.WithAlpha(0f);
        PlaceText(target, entry.WithPhoto);

        entry.AnimationStatus = ChatElementAnimationStatus.InProgress;
        // The bubble has no start value, so it grows from its present size, such as the 170 by 96
        // of the typing dots. The entry is Completed after 0.4 + 0.2 = 0.6 seconds, or 0.9 with a
        // photo, because here the photo comes before the callback.
        var animation = ChatAnimations.Create(this)
            .Append(Background.RectTransform.SizeTo(target, 0.4f))
            .Append(MessageText.ColorTo(_textColor, 0.2f).From(_textColor.WithAlpha(0f)).SetEase(Ease.InQuad));
        if (entry.WithPhoto)
            AppendPhoto(animation, entry.PhotoID);
        else
            PhotoHolder.GameObject.SetActive(false);
        animation.AppendCallback(() =>
        {
            entry.AnimationStatus = ChatElementAnimationStatus.Completed;
            RebuildLayoutImmediate();
        });
        Animation = animation;
        PlayOrComplete(animation, animate, throughChat: true);
        RebuildLayoutImmediate();
    }

    /// <summary>
    /// Builds the photo's four tweens as a sequence of their own and appends it as one step. They
    /// start together once the text has faded in, and the step lasts as long as the longest of
    /// them, 0.3 seconds.
    /// </summary>
    private void AppendPhoto(Sequence animation, string photoID)
    {
        PhotoHolder.GameObject.SetActive(true);
        Photo.ShowPicture(GameApplication.ResourceManager.Load(PHOTOS_FOLDER + photoID));
        Photo.PreserveAspect = true;
        var photo = Host.Tweens.Sequence()
            .Join(Photo.FadeTo(1f, 0.2f).From(0f))
            .Join(Photo.RectTransform.ScaleTo(1f, 0.3f).From(Vector3.Zero).SetEase(Ease.OutBack));
        photo.Join(ZoomHolder.FadeTo(_zoomHolderAlpha, 0.3f).From(0f).SetEase(Ease.OutCubic));
        photo.Join(ZoomIcon.FadeTo(1f, 0.3f).From(0f).SetEase(Ease.OutCubic));
        animation.Append(photo);
    }

    /// <summary>The text fills the bubble below the photo area, inside the measure's padding.</summary>
    private void PlaceText(Vector2 bubble, bool withPhoto)
    {
        var padding = TextSizeCalculator.Padding;
        var text = MessageText.RectTransform;
        text.AnchorMin = Vector2.Zero;
        text.AnchorMax = Vector2.One;
        // The photo's height and the gap below it are added to the top inset: with a top padding
        // of 12, a holder 300 high and a spacing of 8 the text starts 320 below the bubble's top
        // edge.
        var photo = withPhoto ? PhotoHolder.SizeDelta.Y + TextSizeCalculator.PhotoSpacing : 0f;
        text.OffsetMin = new Vector2(padding.Left, padding.Bottom);
        text.OffsetMax = new Vector2(-padding.Right, -padding.Top - photo);
    }

    /// <summary>
    /// Switches the avatar and Expander together, since SyncHeight ignores an inactive Expander.
    /// </summary>
    private void ShowAvatar(bool value)
    {
        Avatar.GameObject.SetActive(value);
        Expander.GameObject.SetActive(value);
        // Outside typing no tween opens the avatar, so it is set to full size here, undoing a fold
        // or an unfinished opening. While typing these values are left to the transition, which
        // starts them from zero.
        if (value && !IsTyping)
        {
            Expander.SizeDelta = new Vector2(0f, Avatar.RectTransform.SizeDelta.Y);
            Avatar.FillAmount = 1f;
            Avatar.RectTransform.LocalScale = Vector3.One;
        }
    }
}
