using System.Numerics;
using Brassfinch.Chat.Animation;
using Brassfinch.Chat.History;
using Brassfinch.Chat.Messages;
using Brassfinch.Engine;
using Brassfinch.Engine.Drawing;
using Brassfinch.Engine.Layout;
using Brassfinch.Engine.Tweens;

namespace Brassfinch.Chat.Widgets;

/// <summary>A centred line across the chat: a character came online or went offline (with its sound), a chapter began.</summary>
public sealed class ChatOnlineStatusWidget : ChatElementWidget
{
    public TextSizeCalculator? TextSizeCalculator;
    public Label? MessageText;
    public RectTransform? Content;
    public RectTransform? Background;
    public float MessageAppearingDuration = 0.8f;
    public float MaxLineWidth = 900f;
    public float Spacing = 14f;

    /// <summary>Plays a sound as (category, name); set by the list.</summary>
    public ISoundPlayer? Sounds;

    public Color DefaultTextColor { get; private set; } = Color.White;

    public HistoryEntry? Entry { get; private set; }

    protected override void Awake()
    {
        if (MessageText is not null)
            DefaultTextColor = MessageText.Color;
    }

    public override void SetEntry(HistoryEntry entry)
    {
        if (MessageText is null || Content is null || Background is null)
            return;
        var status = entry;
        var text = ((IChatLine)entry).Message;
        Entry = status;
        var size = TextSizeCalculator?.CalculateContainerSize(MaxLineWidth, text, false) ?? Vector2.Zero;
        MessageText.Color = DefaultTextColor.WithAlpha(0f);
        MessageText.Text = text;
        Content.GameObject.SetActive(true);
        if (status.AnimationStatus != ChatElementAnimationStatus.Pending)
        {
            ApplyFinalState(size);
            return;
        }
        status.AnimationStatus = ChatElementAnimationStatus.InProgress;
        ChatAnimations.Create(this)
            .Join(Content.SizeTo(size, MessageAppearingDuration).From(Vector2.Zero))
            .Join(Background.SizeTo(size, MessageAppearingDuration).From(Vector2.Zero))
            .Append(MessageText.ColorTo(DefaultTextColor, 0.1f).SetEase(Ease.InQuad))
            .AppendCallback(() => ApplyFinalState(size))
            .Play();
        if (status.Sound is { } sound)
            Sounds?.Play(sound.Category, sound.Name);
        RebuildLayoutImmediate();
    }

    protected override void SyncHeight()
    {
        if (Background is not null)
            Height = Background.SizeDelta.Y + Spacing;
    }

    private void ApplyFinalState(Vector2 size)
    {
        if (MessageText is not null)
            MessageText.Color = DefaultTextColor;
        if (Content is not null)
            Content.SizeDelta = size;
        if (Background is not null)
            Background.SizeDelta = size;
        if (Entry is not null)
            Entry.AnimationStatus = ChatElementAnimationStatus.Completed;
        SyncHeight();
        RebuildLayoutImmediate();
    }
}
