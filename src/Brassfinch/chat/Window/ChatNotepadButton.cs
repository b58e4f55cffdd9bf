using System.Numerics;
using Brassfinch.Engine;
using Brassfinch.Engine.Tweens;

namespace Brassfinch;

/// <summary>
/// The chat's notepad button. Until the notepad's own views exist it only opens an empty page and
/// slides in and out with the chat.
/// </summary>
public sealed class ChatNotepadButton : Component
{
    private Tween? _animation;

    public bool IsInitialized { get; private set; }

    public void Initialize(Notepad? notepad, IReadOnlyList<Interlocutor> interlocutors) => IsInitialized = notepad is not null;

    public void Deinitialize() => IsInitialized = false;

    public void Show(bool instant)
    {
        _animation?.Kill();
        GameObject.SetActive(true);
        _animation = RectTransform.ScaleTo(1f, 0.3f).From(Vector3.Zero).SetEase(Ease.OutBack).Play();
        if (instant)
            _animation.Complete();
    }

    public void Hide(bool instant)
    {
        _animation?.Kill();
        _animation = RectTransform.ScaleTo(0f, 0.3f).SetEase(Ease.InBack).OnComplete(() => GameObject.SetActive(false)).Play();
        if (instant)
            _animation.Complete();
    }
}
