using System.Numerics;
using Brassfinch.Engine.Tweens;

namespace Brassfinch.Notes.Views;

// The detail's own show and hide animations, and the scroll to the first unread note that ends the show.
public sealed partial class NotepadGroupDetailWidget
{
    /// <summary>The running scroll to the first unread note, or none.</summary>
    public Tween? ScrollAnimation { get; private set; }

    /// <summary>
    /// The header grows in while the entries fade in one after the other within 0.1 s; at 0.3 s, just after
    /// the last one started, the list scrolls to the first unread note.
    /// </summary>
    public override Tween? ShowAnimation
    {
        get
        {
            var tweens = Host.Tweens;
            var timeline = tweens.Sequence();
            timeline.InsertCallback(0f, () => Play(NotepadSounds.Swing));
            if (Header is { } header)
                timeline.Insert(0f, header.ScaleTo(Scale(1f), HEADER_TIME).From(Scale(0f), applyNow: true).SetEase(Ease.OutBack));
            var n = EntriesList.Count;
            for (var i = 0; i < n; i++)
            {
                if (EntriesList[i].Group is not { } group)
                    continue;
                timeline.Insert(ENTRIES_START + i * ENTRIES_SPREAD / n,
                    group.FadeTo(1f, ENTRY_FADE_TIME).From(0f, applyNow: true).SetEase(Ease.OutCubic));
            }
            timeline.InsertCallback(ENTRIES_START + ENTRIES_SPREAD, ScrollToFirstUnread);
            return timeline;
        }
    }

    /// <summary>After a pause the entries fade out from the last to the first, then the header shrinks away.</summary>
    public override Tween? HideAnimation
    {
        get
        {
            var tweens = Host.Tweens;
            var timeline = tweens.Sequence().AppendInterval(HIDE_PAUSE);
            var n = EntriesList.Count;
            for (var k = 0; k < n; k++)
            {
                if (EntriesList[n - 1 - k].Group is not { } group)
                    continue;
                timeline.Insert(HIDE_PAUSE + k * ENTRIES_SPREAD / n, group.FadeTo(0f, ENTRY_FADE_TIME).From(1f).SetEase(Ease.InCubic));
            }
            timeline.AppendCallback(() => Play(NotepadSounds.Swing));
            if (Header is { } header)
                timeline.Append(header.ScaleTo(Scale(0f), HEADER_TIME).From(Scale(1f)).SetEase(Ease.InBack));
            return timeline;
        }
    }

    /// <summary>
    /// Every unread note shown becomes read; the list moves so the first of them is at the top, over
    /// 0.4 s for all the read notes above it together (at once when the first note is unread).
    /// </summary>
    public void ScrollToFirstUnread()
    {
        NotepadEntryWidget? firstUnread = null;
        var duration = 0f;
        var n = EntriesList.Count;
        foreach (var widget in EntriesList)
        {
            if (!widget.IsRead)
            {
                firstUnread ??= widget;
                if (widget.Entry is { } entry)
                    OnEntryRead?.Invoke(entry);
            }
            if (firstUnread is null)
                duration += SCROLL_TIME / n;
        }
        if (firstUnread is null || Scroll?.Content is not { } content)
            return;

        var maxScroll = MathF.Max(content.Rect.Height - Scroll.RectTransform.Rect.Height, 0f);
        var target = Scroll.GetPositionForChild(firstUnread.RectTransform).Y - firstUnread.RectTransform.Rect.Height / 2f;
        ScrollAnimation?.Kill();
        ScrollAnimation = content.AnchorPosY(MathF.Min(target, maxScroll), duration).OnComplete(() => ScrollAnimation = null).Play();
    }
}
