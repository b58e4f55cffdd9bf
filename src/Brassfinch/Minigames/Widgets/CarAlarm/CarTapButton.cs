using Brassfinch.Engine;
using Brassfinch.Engine.Input;
using Brassfinch.Engine.UI;

namespace Brassfinch.Minigames.Widgets.CarAlarm;

/// <summary>
/// A touch area of the car alarm that tells a tap, a double tap and a hold apart. A tap or a
/// double tap is known only once the double-tap window, counted from the first press, has passed;
/// a hold fires while the finger is still down, once. Enter or Space on it is the finger.
/// </summary>
public sealed class CarTapButton : Component, IPointerDownHandler, IPointerUpHandler, IPointerExitHandler, IKeyboardPressable
{
    public bool IsKeyboardPressable => true;

    public float TimeRequiredForHold = 0.5f;
    public float TimeRequiredForDoubleTap = 0.3f;

    public event Action? OnTap;
    public event Action? OnDoubleTap;
    public event Action? OnHold;

    public bool IsInside { get; private set; }
    public bool IsPressed { get; private set; }
    public bool IsReady { get; private set; }
    public float TapTime { get; private set; }
    public float HoldTime { get; private set; }
    public int ClicksCount { get; private set; }

    public void OnPointerDown(PointerEventData eventData)
    {
        IsInside = true;
        IsPressed = true;
        if (ClicksCount == 0)
        {
            TapTime = 0f;
            HoldTime = 0f;
            IsReady = true;
        }
        if (TapTime > TimeRequiredForDoubleTap)
            ClicksCount = 0;
    }

    /// <summary>A finger sliding off the area cancels the gesture it was making.</summary>
    public void OnPointerExit(PointerEventData eventData)
    {
        if (IsPressed)
        {
            ClicksCount = 0;
            TapTime = 0f;
            IsReady = false;
        }
        IsInside = false;
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        if (IsReady && IsInside)
        {
            HoldTime = 0f;
            ClicksCount++;
        }
        IsPressed = false;
        IsReady = true;
    }

    protected override void Update() => Advance(Time.DeltaTime);

    /// <summary>One frame of the recognizer.</summary>
    internal void Advance(float frameTime)
    {
        if (!IsReady)
            return;
        if (IsPressed || ClicksCount > 0)
        {
            TapTime += frameTime;
            if (IsPressed)
                HoldTime += frameTime;
        }

        if (IsPressed && HoldTime > TimeRequiredForHold)
        {
            OnHold?.Invoke();
            // The release that follows counts no click.
            IsReady = false;
            ClicksCount = 0;
            TapTime = 0f;
        }
        else if (TapTime > TimeRequiredForDoubleTap && ClicksCount > 0)
        {
            if (ClicksCount == 1)
                OnTap?.Invoke();
            else
                OnDoubleTap?.Invoke();
            ClicksCount = 0;
            TapTime = 0f;
        }
    }
}
