using System.Numerics;
using Brassfinch.Engine;
using Brassfinch.Engine.Drawing;
using Brassfinch.Engine.Tweens;

namespace Brassfinch.Chat.Widgets;

/// <summary>One avatar of the online panel with its green or grey badge; hidden until the character joins the chat.</summary>
public sealed class OnlineStatusWidget : Component
{
    public Image? OnlineBadge;
    public Image? OfflineBadge;

    protected override void Awake() => GameObject.SetActive(false);

    public void AddToChat(bool instant)
    {
        GameObject.SetActive(true);
        if (!instant)
            RectTransform.ScaleTo(1f, 1f).From(Vector3.Zero, applyNow: true).SetEase(Ease.OutBack).Play();
    }

    public void SetOnline(bool value, bool instant)
    {
        if (!GameObject.ActiveSelf)
            AddToChat(instant);
        OnlineBadge?.GameObject.SetActive(value);
        OfflineBadge?.GameObject.SetActive(!value);
    }
}
