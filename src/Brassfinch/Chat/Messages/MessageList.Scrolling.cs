using System.Numerics;
using Brassfinch.Engine.Input;
using Brassfinch.Engine.Layout;
using Brassfinch.Engine.Tweens;

namespace Brassfinch.Chat.Messages;

/// <summary>
/// Scrolling: the content follows the pointer, glides on after a release and loads older or newer
/// entries into recycled slots near the edges; the content's vertical position is 0 with the newest
/// entries at the bottom and negative towards older ones.
/// </summary>
public sealed partial class MessageList : IPointerDownHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    /// <summary>World units one notch of the mouse wheel moves the chat.</summary>
    public float WheelStep = 120f;

    public bool IsDragging { get; private set; }

    public float DragTime { get; private set; }

    public Vector2 DragStartPoint { get; private set; }

    public Vector2 DragCurrentPoint { get; private set; }

    public float DragVelocity { get; private set; }

    public Tween? DragTween { get; private set; }

    public void OnPointerDown(PointerEventData eventData) => StopGlide();

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (MessagesTransform is not { } content || content.Rect.Height < RectTransform.Rect.Height)
            return;
        IsDragging = true;
        DragTime = 0f;
        DragStartPoint = DragCurrentPoint = ToParent(eventData.Position);
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (!IsDragging)
            return;
        var point = ToParent(eventData.Position);
        MoveContent(point.Y - DragCurrentPoint.Y);
        DragCurrentPoint = point;
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        if (!IsDragging)
            return;
        var end = ToParent(eventData.Position);
        IsDragging = false;
        // A drag that began and ended in one frame has no speed to glide with.
        var step = DragTime > 0f ? (end.Y - DragStartPoint.Y) / DragTime * DragVelocityRatio : 0f;
        step = Math.Clamp(step, -MaxDragVelocity, MaxDragVelocity);
        DragTime = 0f;
        StopGlide();
        if (step == 0f)
            return;
        DragVelocity = step;
        DragTween = Host.Tweens.To(() => DragVelocity, v => DragVelocity = v, 0f, DragVelocityDuration)
            .From(step).SetEase(Ease.OutCubic)
            .OnUpdate(() => MoveContent(DragVelocity))
            .Play();
    }

    /// <summary>The mouse wheel moves the chat as a drag of a few notches would.</summary>
    public void OnScroll(PointerEventData eventData)
    {
        if (MessagesTransform is not { } content || content.Rect.Height < RectTransform.Rect.Height)
            return;
        StopGlide();
        MoveContent(-eventData.ScrollDelta.Y * WheelStep);
    }

    /// <summary>Moves the content by <paramref name="delta"/>, loading entries near the edges, within its bounds.</summary>
    public void MoveContent(float delta)
    {
        if (MessagesTransform is not { } content || float.IsNaN(delta))
            return;
        content.AnchoredPosition = content.AnchoredPosition with { Y = content.AnchoredPosition.Y + delta };
        // Entries load on the side the content moves towards, so a chat only a little taller than the
        // screen does not load at both edges in turn; a long move loads as many as it uncovers.
        if (delta < 0f)
        {
            while (NearTop() && KeepViewStill(LoadPreviousMessage))
            {
            }
        }
        else if (delta > 0f)
        {
            while (NearBottom() && KeepViewStill(LoadNextMessage))
            {
            }
        }
        var lower = RectTransform.Rect.Height - content.Rect.Height;
        var y = content.AnchoredPosition.Y;
        if (y >= 0f)
            y = 0f;
        else if (y < lower)
            y = lower;
        content.AnchoredPosition = content.AnchoredPosition with { Y = y };
        HideMarkerWhenFollowing();
    }

    private bool NearTop() =>
        _pool.Count > 0 && _pool[0].RectTransform.WorldBounds.Max.Y - RectTransform.WorldBounds.Max.Y < ChatCachingThreshold;

    private bool NearBottom() =>
        _pool.Count > 0 && _pool[^1].RectTransform.WorldBounds.Y - RectTransform.WorldBounds.Y > -ChatCachingThreshold;

    /// <summary>
    /// Runs a change of the slots at an edge (an entry loaded, added or grown) and moves the content so that a
    /// slot in the middle, which no such change recycles, stays where it was on screen; false when the change
    /// did nothing.
    /// </summary>
    private bool KeepViewStill(Func<bool> change)
    {
        if (MessagesTransform is not { } content || _pool.Count == 0)
            return change();
        var anchor = _pool[_pool.Count / 2];
        var before = anchor.RectTransform.WorldBounds.Y;
        if (!change())
            return false;
        RebuildLayout();
        var at = _pool.IndexOf(anchor);
        if (at > 0 && at < _pool.Count - 1)
            Shift(content, before - anchor.RectTransform.WorldBounds.Y);
        return true;
    }

    private static void Shift(RectTransform content, float delta) =>
        content.AnchoredPosition = content.AnchoredPosition with { Y = content.AnchoredPosition.Y + delta };

    private Vector2 ToParent(Vector2 worldPoint) =>
        RectTransform.Parent is { } parent ? parent.WorldToLocal(worldPoint) : worldPoint;

    private void StopGlide()
    {
        DragTween?.Kill();
        DragTween = null;
    }
}
