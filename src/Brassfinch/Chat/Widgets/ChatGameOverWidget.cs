using System.Numerics;
using Brassfinch.Chat.Animation;
using Brassfinch.Chat.History;
using Brassfinch.Core;
using Brassfinch.Engine.Drawing;
using Brassfinch.Engine.Images;
using Brassfinch.Engine.Tweens;
using Brassfinch.Engine.UI;
using Brassfinch.Engine;
using Brassfinch.Menu;

namespace Brassfinch.Chat.Widgets;

/// <summary>
/// The end of the game: a star for a win or a broken heart for a loss, and two buttons: the main menu,
/// and support (won) or restart from the last key point (lost).
/// </summary>
public sealed class ChatGameOverWidget : ChatElementWidget
{
    [Wired] public Label Choice1 = null!;
    [Wired] public Label Choice2 = null!;
    [Wired] public Image Choice1Button = null!;
    [Wired] public Image Choice2Button = null!;
    [Wired] public Image GameOverIcon = null!;
    [Wired] public Image GameOverIconBackground = null!;
    public Texture? WinIcon;
    public Texture? LoseIcon;
    public string MainMenyText = "";
    public string RestartText = "";
    public string SupportText = "";
    public float IconAppearingDuration = 0.4f;
    public float ChoiceAppearingDuration = 0.4f;

    /// <summary>The full height once everything has appeared.</summary>
    public float FullHeight = 420f;

    public event Action? MainMenu;
    public event Action? Restart;
    public event Action? Support;

    public HistoryGameOverEntry? Entry { get; private set; }

    public override void SetEntry(HistoryEntry entry)
    {
        var gameOver = (HistoryGameOverEntry)entry;
        Entry = gameOver;
        var strings = GameApplication.Strings;
        Choice1.Text = strings.GetById(MainMenyText);
        Choice2.Text = strings.GetById(gameOver.IsWin ? SupportText : RestartText);
        GameOverIcon.ShowPicture(gameOver.IsWin ? WinIcon : LoseIcon);
        Bind(Choice1Button, () => MainMenu?.Invoke());
        Bind(Choice2Button, gameOver.IsWin ? () => Support?.Invoke() : () => Restart?.Invoke());
        // A won game's support button leads to a donation, which a deployment without a store or page cannot take.
        Choice2Button.GameObject.SetActive(!gameOver.IsWin || DonatePopup.IsAvailable());
        DoTransition();
        RebuildLayoutImmediate();
    }

    /// <summary>The second button's action: support for a win, restart for a loss.</summary>
    public void PressSecond() => Choice2Button.GetComponent<Button>()?.Press();

    public void PressFirst() => Choice1Button.GetComponent<Button>()?.Press();

    private static void Bind(Image? target, Action action)
    {
        if (target?.GetComponent<Button>() is not { } button)
            return;
        button.OnClick.RemoveAllListeners();
        button.OnClick.AddListener(action);
    }

    private void DoTransition()
    {
        if (Entry is null)
            return;
        var entry = Entry;
        var animate = entry.AnimationStatus == ChatElementAnimationStatus.Pending;
        var iconBackground = GameOverIconBackground.RectTransform.SizeDelta;
        var button = Choice1Button.RectTransform.SizeDelta;
        // Each text fades in to its own colour: the main button's is dark on the accent.
        var color = Choice1.Color;
        var color2 = Choice2.Color;
        entry.AnimationStatus = ChatElementAnimationStatus.InProgress;
        var animation = ChatAnimations.Create(this)
            .Join(GameOverIconBackground.RectTransform.SizeTo(iconBackground, IconAppearingDuration).From(Vector2.Zero).SetEase(Ease.OutBack))
            .Join(GameOverIcon.RectTransform.ScaleTo(1f, IconAppearingDuration).From(Vector3.Zero).SetEase(Ease.OutBack).SetDelay(0.1f))
            .Join(HeightTo(iconBackground.Y, IconAppearingDuration / 2f).From(0f).SetEase(Ease.OutExpo))
            .Append(Choice1Button.RectTransform.SizeTo(button, ChoiceAppearingDuration).From(Vector2.Zero).SetEase(Ease.OutBack))
            .Join(Choice2Button.RectTransform.SizeTo(button, ChoiceAppearingDuration).From(Vector2.Zero).SetEase(Ease.OutBack))
            .Join(HeightTo(FullHeight, ChoiceAppearingDuration / 2f).SetEase(Ease.OutExpo))
            .Append(Choice1.ColorTo(color, 0.3f).From(color.WithAlpha(0f)))
            .Join(Choice2.ColorTo(color2, 0.3f).From(color2.WithAlpha(0f)))
            .AppendCallback(() => entry.AnimationStatus = ChatElementAnimationStatus.Completed);
        PlayOrComplete(animation, animate, throughChat: false);
    }
}
