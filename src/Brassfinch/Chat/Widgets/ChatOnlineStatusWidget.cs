/*
 * Shows one status line as a box that grows from nothing and then fades its text in. SetEntry is
 * the way in: it measures the text, and an entry still Pending gets the sequence and its sound,
 * while any other status goes straight to ApplyFinalState. The sequence ends in that same method,
 * so both ways leave the same sizes, text colour and Completed status.
 */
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
    [Wired] public TextSizeCalculator TextSizeCalculator = null!;
    [Wired] public Label MessageText = null!;
    [Wired] public RectTransform Content = null!;
    [Wired] public RectTransform Background = null!;
    public float MessageAppearingDuration = 0.8f;
    public float MaxLineWidth = 900f;
    public float Spacing = 14f;

    /// <summary>Plays a sound as (category, name); set by the list.</summary>
    public ISoundPlayer? Sounds;

    public Color DefaultTextColor { get; private set; } = Color.White;

    public HistoryEntry? Entry { get; private set; }

    protected override void Awake()
    {
        // Read before SetEntry makes the label transparent; taken later, the stored colour could
        // have alpha 0 and the text would fade in to nothing.
        DefaultTextColor = MessageText.Color;
    }

    public override void SetEntry(HistoryEntry entry)
    {
        var status = entry;
        var text = ((IChatLine)entry).Message;
        Entry = status;
        var size = TextSizeCalculator.CalculateContainerSize(MaxLineWidth, text, false);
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
        // Reached only for an entry that was Pending, so showing a finished line again makes no
        // sound.
        if (status.Sound is { } sound)
            Sounds?.Play(sound.Category, sound.Name);
        RebuildLayoutImmediate();
    }

    protected override void SyncHeight()
    {
        // Reads the background's current height, so ApplyFinalState sets the sizes first: a box 40
        // high gives 40 + 14 = 54 with the default spacing.
        Height = Background.SizeDelta.Y + Spacing;
    }

    private void ApplyFinalState(Vector2 size)
    {
        MessageText.Color = DefaultTextColor;
        Content.SizeDelta = size;
        Background.SizeDelta = size;
        if (Entry is not null)
            Entry.AnimationStatus = ChatElementAnimationStatus.Completed;
        SyncHeight();
        RebuildLayoutImmediate();
    }
}
