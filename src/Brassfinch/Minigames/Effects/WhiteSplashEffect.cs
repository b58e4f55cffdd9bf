/*
 * Slides a texture offset between 0 and maxOffset over AnimationTime while the image is enabled.
 * StartForward and StartBackward set the direction and the first offset, then Begin plays the
 * sound and starts the countdown that Update runs. A countdown at 0 means idle.
 */
using Brassfinch.Chat.Messages;
using Brassfinch.Engine;
using Brassfinch.Engine.Drawing;

namespace Brassfinch.Minigames.Effects;

/// <summary>A wipe across its image by sliding the texture's offset, forwards or backwards, with a sound.</summary>
public sealed class WhiteSplashEffect : Component
{
    public float AnimationTime = 1f;
    public (string Category, string Name)? Sound;
    public ISoundPlayer Sounds = SilentSoundPlayer.Instance;

    [System.Diagnostics.CodeAnalysis.SuppressMessage("Style", "IDE1006")]
    public float maxOffset = 0.8f;

    private Image? _image;
    private float _timeLeft;
    private bool _forward = true;

    public event Action<float>? OnProgress;

    protected override void Start()
    {
        _image = GetComponent<Image>();
        SetOffset(0f);
        // A splash begun before Start stays visible; otherwise the image is hidden until Begin.
        if (_image is not null)
            _image.Enabled = _timeLeft > 0f;
    }

    public void StartForward()
    {
        _forward = true;
        SetOffset(0f);
        Begin();
    }

    public void StartBackward()
    {
        _forward = false;
        SetOffset(maxOffset);
        Begin();
    }

    protected override void Update()
    {
        if (_timeLeft <= 0f)
            return;
        _timeLeft = Math.Clamp(_timeLeft - Time.DeltaTime, 0f, AnimationTime);
        // With 0.25 of 1 second left, k is 0.75: at maxOffset 0.8 the offset is 0.6 forwards and
        // 0.2 backwards.
        var k = 1f - _timeLeft / AnimationTime;
        SetOffset(_forward ? k * maxOffset : (1f - k) * maxOffset);
        OnProgress?.Invoke(k);
        if (_timeLeft > 0f || _image is null)
            return;
        // The clamp lands on exactly 0, so listeners have received k = 1 before the image is
        // hidden.
        _image.RaycastTarget = false;
        _image.Enabled = false;
    }

    private void Begin()
    {
        _image ??= GetComponent<Image>();
        if (Sound is { } sound)
            Sounds.Play(sound.Category, sound.Name);
        if (_image is not null)
        {
            _image.Enabled = true;
            _image.RaycastTarget = true;
        }
        _timeLeft = AnimationTime;
    }

    /// <summary>The horizontal texture offset; the vertical one is kept.</summary>
    private void SetOffset(float x)
    {
        if (_image is not null)
            _image.UvRect = _image.UvRect with { X = x };
    }
}
