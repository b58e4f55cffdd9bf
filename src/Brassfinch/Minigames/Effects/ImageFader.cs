/*
 * Counts a fade's remaining time down in Update and derives the image's alpha from the share left.
 * Begin only stores time and direction, so the alpha first changes in the next Update.
 */
using Brassfinch.Engine;
using Brassfinch.Engine.Drawing;

namespace Brassfinch.Minigames.Effects;

/// <summary>Fades its image in or out over a given time; a fade started anew jumps to its own start.</summary>
public sealed class ImageFader : Component
{
    private Image? _image;
    private float _timeToEnd;
    private float _initialTime;
    private bool _isFadingIn;

    public event Action? OnFadedIn;

    public event Action? OnFadedOut;

    protected override void Awake() => _image = GetComponent<Image>();

    public void FadeIn(float time) => Begin(time, true);

    public void FadeOut(float time) => Begin(time, false);

    protected override void Update()
    {
        if (_timeToEnd <= 0f || _image is null)
            return;
        _timeToEnd -= Time.DeltaTime;
        // With 0.2 of 0.5 seconds left, r is 0.4: a fade in shows alpha 0.6, a fade out 0.4.
        var r = _initialTime > 0f ? _timeToEnd / _initialTime : 0f;
        _image.Alpha = Math.Clamp(_isFadingIn ? 1f - r : r, 0f, 1f);
        if (_timeToEnd > 0f)
            return;
        // Settled before the events, so a handler can begin another fade.
        _timeToEnd = 0f;
        _image.Alpha = _isFadingIn ? 1f : 0f;
        if (_isFadingIn)
            OnFadedIn?.Invoke();
        else
            OnFadedOut?.Invoke();
    }

    private void Begin(float time, bool fadingIn)
    {
        _timeToEnd = time;
        _initialTime = time;
        _isFadingIn = fadingIn;
    }
}
