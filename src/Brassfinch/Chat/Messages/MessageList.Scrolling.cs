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
        var view = RectTransform.WorldBounds;
        if (_pool.Count > 0)
        {
            var first = _pool[0].RectTransform.WorldBounds;
            var last = _pool[^1].RectTransform.WorldBounds;
            // Entries load on the side the content moves towards, so a chat only a little taller than
            // the screen does not load at both edges in turn.
            if (delta < 0f && first.Max.Y - view.Max.Y < ChatCachingThreshold)
            {
                var height = _pool[^1].RectTransform.Rect.Height;
                if (LoadPreviousMessage())
                {
                    RebuildLayout();
                    Shift(content, height);
                }
            }
            else if (delta > 0f && last.Y - view.Y > -ChatCachingThreshold)
            {
                if (LoadNextMessage())
                {
                    RebuildLayout();
                    Shift(content, -_pool[^1].RectTransform.Rect.Height);
                }
            }
        }
        var lower = RectTransform.Rect.Height - content.Rect.Height;
        var y = content.AnchoredPosition.Y;
        if (y >= 0f)
            y = 0f;
        else if (y < lower)
            y = lower;
        content.AnchoredPosition = content.AnchoredPosition with { Y = y };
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
