using System.Numerics;
using Brassfinch.Core;
using Brassfinch.Engine;
using Brassfinch.Engine.Tweens;
using Brassfinch.Story.Core;
using Brassfinch.Ui.Popups;

namespace Brassfinch.Chat.Tools;

/// <summary>
/// The chat's speed button: switches the message speed between normal and fast, puts the choice in use and
/// stores it, and warns once per installation the first time fast mode is chosen.
/// </summary>
public sealed class FastModeWidget : Component
{
    public const string FAST_SPEED_WARNING = "fast_speed_warning";
    public const string WARNING_TEXT = "ui_fast_mode_text";
    public const string WARNING_HEADER = "fast_mode_header";

    public GameObject? FastModeIcon;
    public GameObject? SlowModeIcon;

    public event Action<bool>? OnMessageSpeedChanged;

    public Tween? Animation { get; private set; }

    protected override void Start() => GameApplication.LiveSettings.Follow(this, UpdateIconForSettings);

    public void Toggle()
    {
        var preferences = GameApplication.Services.Preferences;
        var live = GameApplication.LiveSettings;
        live.Change(settings => settings.MessageSpeedMode = settings.IsFastMode ? MessageSpeed.Normal : MessageSpeed.Fast);
        OnMessageSpeedChanged?.Invoke(live.Value.IsFastMode);
        if (preferences.GetInt(FAST_SPEED_WARNING) != 0)
            return;
        var strings = GameApplication.Strings;
        OkPopup.Show(strings.GetById(WARNING_TEXT), strings.GetById(WARNING_HEADER), null);
        preferences.SetInt(FAST_SPEED_WARNING, 1);
        preferences.Save();
    }

    public void Show(bool instant)
    {
        Animation?.Kill();
        GameObject.SetActive(true);
        Animation = RectTransform.ScaleTo(1f, 0.3f).From(Vector3.Zero).SetEase(Ease.OutBack).Play();
        if (instant)
            Animation.Complete();
    }

    public void Hide(bool instant)
    {
        Animation?.Kill();
        Animation = RectTransform.ScaleTo(0f, 0.3f).SetEase(Ease.InBack).OnComplete(() => GameObject.SetActive(false)).Play();
        if (instant)
            Animation.Complete();
    }

    /// <summary>Shows the icon for the speed the chat runs at; it follows the settings in use (the settings popup too).</summary>
    public void UpdateIconForSettings(Settings settings)
    {
        FastModeIcon?.SetActive(settings.MessageSpeedMode == MessageSpeed.Normal);
        SlowModeIcon?.SetActive(settings.MessageSpeedMode == MessageSpeed.Fast);
    }
}
