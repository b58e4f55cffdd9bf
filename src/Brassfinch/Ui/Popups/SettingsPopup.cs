using Brassfinch.Core;
using Brassfinch.Engine;
using Brassfinch.Engine.Drawing;
using Brassfinch.Engine.Popups;
using Brassfinch.Story.Core;

namespace Brassfinch.Ui.Popups;

/// <summary>
/// The popup in which the player changes the settings. Sound and music are heard at once; the first
/// button saves, the second cancels (the mixer goes back to the opening values, nothing is written).
/// The callback gets the popup's working settings once it has hidden, after a cancel too.
/// </summary>
public sealed class SettingsPopup : Component
{
    public static readonly string PopupName = "SettingsPopup";

    public Color EnabledIconColor = Color.White;
    public Color DisabledIconColor = new(1f, 1f, 1f, 0.3f);

    public Image? MusicIcon;
    public GameObject? MusicIsOnText;
    public GameObject? MusicIsOffText;
    public Image? SoundIcon;
    public GameObject? SoundIsOnText;
    public GameObject? SoundIsOffText;
    public Image? NotificationIsOn;
    public Image? NotificationIsGrouped;
    public GameObject? NotificationIsOnText;
    public GameObject? NotificationIsGroupedText;
    public GameObject? NotificationIsOffText;
    public Image? SlowModeIcon;
    public Image? FastModeIcon;
    public GameObject? FastModeIsOnText;
    public GameObject? FastModeIsOffText;

    /// <summary>The working copy being edited.</summary>
    public Settings Settings { get; private set; } = new();

    /// <summary>The settings as they were when the popup opened.</summary>
    public Settings DefaultSettings { get; private set; } = new();

    public static SettingsPopup Show(Action<Settings>? callback = null)
    {
        var popups = ScenePopups.Require();
        var popup = popups.Get(PopupName);
        var settingsPopup = popup.GetComponent<SettingsPopup>()
            ?? throw new InvalidOperationException($"Popup template \"{PopupName}\" has no SettingsPopup on its root.");
        settingsPopup.Initialize(new Settings().Load(GameApplication.Services.Preferences));
        popup.SetButtonAction(0, settingsPopup.Save);
        popup.SetButtonAction(1, settingsPopup.Cancel);
        // Closing by the back key is a cancel: otherwise the mixer would keep sounds the player never saved.
        popup.BackAction = settingsPopup.Cancel;
        popup.HideFinished += () => callback?.Invoke(settingsPopup.Settings);
        popups.Show(popup);
        GameApplication.Analytics?.OnOpenSettings();
        return settingsPopup;
    }

    public void ToggleMusic()
    {
        Settings.IsMusicOn = !Settings.IsMusicOn;
        Changed();
    }

    public void ToggleSound()
    {
        Settings.IsSoundOn = !Settings.IsSoundOn;
        Changed();
    }

    /// <summary>On, then grouped, then off, then on again.</summary>
    public void ToggleNotifications()
    {
        if (Settings.IsNotificationGrouped)
        {
            Settings.IsNotificationEnabled = false;
            Settings.IsNotificationGrouped = false;
        }
        else if (Settings.IsNotificationEnabled)
        {
            Settings.IsNotificationGrouped = true;
        }
        else
        {
            Settings.IsNotificationEnabled = true;
        }
        Changed();
    }

    public void ToggleFastMode()
    {
        Settings.MessageSpeedMode = Settings.MessageSpeedMode != Settings.MESSAGES_FAST_SPEED
            ? Settings.MESSAGES_FAST_SPEED
            : Settings.MESSAGES_DEFAULT_SPEED;
        Changed();
    }

    public void Save()
    {
        Settings.Save(GameApplication.Services.Preferences);
        Hide();
    }

    public void Cancel()
    {
        GameApplication.ApplySettings(DefaultSettings);
        Hide();
    }

    internal void Initialize(Settings settings)
    {
        Settings = settings;
        DefaultSettings = settings.Clone();
        Refresh();
    }

    private void Changed()
    {
        Refresh();
        GameApplication.ApplySettings(Settings);
    }

    private void Hide() => GetComponent<Popup>()?.Hide();

    private void Refresh()
    {
        ShowSwitch(MusicIcon, MusicIsOnText, MusicIsOffText, Settings.IsMusicOn);
        ShowSwitch(SoundIcon, SoundIsOnText, SoundIsOffText, Settings.IsSoundOn);

        var grouped = Settings.IsNotificationGrouped;
        var enabled = Settings.IsNotificationEnabled;
        if (NotificationIsOn is not null)
        {
            NotificationIsOn.Color = enabled ? EnabledIconColor : DisabledIconColor;
            NotificationIsOn.GameObject.SetActive(!grouped);
        }
        NotificationIsGrouped?.GameObject.SetActive(grouped);
        NotificationIsOnText?.SetActive(enabled && !grouped);
        NotificationIsOffText?.SetActive(!enabled);
        NotificationIsGroupedText?.SetActive(grouped);

        var fast = Settings.MessageSpeedMode == Settings.MESSAGES_FAST_SPEED;
        var normal = Settings.MessageSpeedMode == Settings.MESSAGES_DEFAULT_SPEED;
        FastModeIcon?.GameObject.SetActive(fast);
        FastModeIsOnText?.SetActive(fast);
        SlowModeIcon?.GameObject.SetActive(normal);
        FastModeIsOffText?.SetActive(normal);
    }

    private void ShowSwitch(Image? icon, GameObject? onText, GameObject? offText, bool isOn)
    {
        if (icon is not null)
            icon.Color = isOn ? EnabledIconColor : DisabledIconColor;
        onText?.SetActive(isOn);
        offText?.SetActive(!isOn);
    }
}
