using System.Numerics;
using Brassfinch.Core;
using Brassfinch.Engine.Drawing;
using Brassfinch.Engine.Tweens;
using Brassfinch.Engine;

namespace Brassfinch.Chat.Widgets;

/// <summary>
/// One avatar of the online panel with its green or grey badge, the name under it and, for a partner, the
/// status under the name ("typing…", "online" or "away"); hidden until the character joins the chat.
/// </summary>
public sealed class OnlineStatusWidget : Component
{
    public const string TYPING_ID = "ui_chat_typing";
    public const string ONLINE_ID = "ui_chat_online";
    public const string AWAY_ID = "ui_chat_away";

    public Image? OnlineBadge;
    public Image? OfflineBadge;

    /// <summary>The status line under the name; none for the player.</summary>
    public Label? StatusText;

    public Color StatusColor = Color.White;
    public Color TypingColor = Color.White;

    public bool IsOnline { get; private set; }

    public bool IsTyping { get; private set; }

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
        IsOnline = value;
        ShowStatus();
    }

    public void SetTyping(bool value)
    {
        if (IsTyping == value)
            return;
        IsTyping = value;
        ShowStatus();
    }

    /// <summary>The status line in the language in use.</summary>
    public void ShowStatus()
    {
        if (StatusText is null)
            return;
        StatusText.Text = GameApplication.Strings.GetById(IsTyping ? TYPING_ID : IsOnline ? ONLINE_ID : AWAY_ID);
        StatusText.Color = IsTyping ? TypingColor : StatusColor;
    }
}
