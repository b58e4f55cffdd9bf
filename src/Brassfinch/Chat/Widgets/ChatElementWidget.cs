using Brassfinch.Chat.Animation;
using Brassfinch.Chat.History;
using Brassfinch.Chat.Window;
using Brassfinch.Engine;
using Brassfinch.Engine.Layout;
using Brassfinch.Engine.Tweens;

namespace Brassfinch.Chat.Widgets;

/// <summary>
/// The base of every chat element's widget: shows one history entry and moves its animation status on.
/// The widget's height in the list is its layout element's preferred height, which the animations drive.
/// </summary>
public abstract class ChatElementWidget : Component
{
    /// <summary>The widget's height as the list lays it out.</summary>
    public LayoutElement? Element;

    /// <summary>The chat window this element belongs to, for the buttons it carries.</summary>
    protected ChatWindow? Window => GetComponentInParent<ChatWindow>();

    public abstract void SetEntry(HistoryEntry entry);

    /// <summary>Lays out the widget now, then the slot it sits in, so heights are known at once.</summary>
    public virtual void RebuildLayoutImmediate()
    {
        SyncHeight();
        LayoutRebuilder.ForceRebuildLayoutImmediate(RectTransform);
        if (RectTransform.Parent is { } parent)
            LayoutRebuilder.ForceRebuildLayoutImmediate(parent);
    }

    /// <summary>Widgets whose height follows their bubble set it here; called every frame and before each forced layout.</summary>
    protected virtual void SyncHeight()
    {
    }

    protected override void LateUpdate() => SyncHeight();

    /// <summary>The widget's height; a change asks the list for a layout pass.</summary>
    public float Height
    {
        get => Element?.PreferredHeight ?? RectTransform.Rect.Height;
        set
        {
            if (Element is null || Element.PreferredHeight == value)
                return;
            Element.PreferredHeight = value;
            Element.MinHeight = value;
        }
    }

    public float Width => RectTransform.Rect.Width;

    protected ValueTween<float> HeightTo(float height, float duration) =>
        Host.Tweens.To(() => Height, v => Height = v, height, Host.Tweens.MotionDuration(duration));

    /// <summary>Plays a built animation, or completes it at once when the entry is restored rather than new.</summary>
    protected static void PlayOrComplete(Tween animation, bool animate, bool throughChat)
    {
        if (!animate)
        {
            animation.Complete();
            return;
        }
        if (throughChat)
            ChatAnimations.Play(animation);
        else
            animation.Play();
    }

    /// <summary>Plays a change of the widget's own (an avatar folding away), finished at once while the chat stands still.</summary>
    protected static void PlayUnlessChatPaused(Tween animation)
    {
        if (ChatAnimations.IsPaused)
            animation.Complete();
        else
            animation.Play();
    }
}
