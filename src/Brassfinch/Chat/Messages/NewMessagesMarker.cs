using System.Numerics;
using Brassfinch.Engine;
using Brassfinch.Engine.Tweens;

namespace Brassfinch.Chat.Messages;

/// <summary>
/// The "new messages" marker over the bottom of the chat: it pops up when entries arrive while the player
/// reads older ones, and a click takes the list back to its end.
/// </summary>
public sealed class NewMessagesMarker : Component
{
    public const string STRING_ID = "ui_chat_new_messages";

    public MessageList? List;

    private Tween? _animation;

    public bool IsShown => GameObject.ActiveSelf;

    public void Show()
    {
        if (IsShown)
            return;
        GameObject.SetActive(true);
        _animation?.Kill();
        _animation = RectTransform.ScaleTo(1f, 0.25f).From(Vector3.Zero, applyNow: true).SetEase(Ease.OutBack).Play();
    }

    public void Hide()
    {
        _animation?.Kill();
        _animation = null;
        GameObject.SetActive(false);
    }

    /// <summary>Bound to the marker's button.</summary>
    public void JumpToEnd() => List?.JumpToEnd();
}
