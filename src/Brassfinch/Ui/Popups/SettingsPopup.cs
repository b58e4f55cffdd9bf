using Brassfinch.Core;
using Brassfinch.Engine;
using Brassfinch.Engine.Drawing;
using Brassfinch.Engine.Popups;
using Brassfinch.Story;
using Brassfinch.Story.Core;
using Brassfinch.Ui.Localization;

namespace Brassfinch.Ui.Popups;

/// <summary>
/// The popup in which the player changes the settings. Every change is put in use at once (heard, and felt
/// in the chat's pace); the first button stores them, the second cancels: the settings of the opening
/// moment are put back in use everywhere and nothing is written. The callback gets the settings in use once
/// the popup has hidden.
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
    public Image? WaitPaceIcon;
    public GameObject? WaitPaceAsTheyHappenText;
    public GameObject? WaitPaceShortenedText;
    public GameObject? WaitPaceNoWaitingText;
    public FormattedLocalizer? TextSizeText;
    public Image? ReduceMotionIcon;
    public GameObject? ReduceMotionIsOnText;
    public GameObject? ReduceMotionIsOffText;
    public Image? HighContrastIcon;
    public GameObject? HighContrastIsOnText;
    public GameObject? HighContrastIsOffText;

    /// <summary>Where the rows are, below the popup's root (they scroll when large text makes them tall).</summary>
    public const string ROWS_PATH = "Window/Rows/Scroll/Content/";

    /// <summary>The text of the text size row; "{0}" is the size in per cent.</summary>
    public const string TEXT_SIZE_STRING = "ui_settings_text_size";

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
        settingsPopup.Initialize(GameApplication.LiveSettings.Value);
        popup.SetButtonAction(0, settingsPopup.Save);
        popup.SetButtonAction(1, settingsPopup.Cancel);
        // Closing by the back key is a cancel: otherwise the mixer would keep sounds the player never saved.
        popup.BackAction = settingsPopup.Cancel;
        popup.HideFinished += () => callback?.Invoke(GameApplication.LiveSettings.Value);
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
        Settings.MessageSpeedMode = Settings.MessageSpeedMode != MessageSpeed.Fast ? MessageSpeed.Fast : MessageSpeed.Normal;
        Changed();
    }

    /// <summary>As they happen, then shortened, then no waiting, then as they happen again.</summary>
    public void ToggleWaitPace()
    {
        Settings.WaitPace = Settings.WaitPace switch
        {
            WaitPace.AsTheyHappen => WaitPace.Shortened,
            WaitPace.Shortened => WaitPace.NoWaiting,
            _ => WaitPace.AsTheyHappen,
        };
        Changed();
    }

    /// <summary>100, 125, 150 and 200 per cent, then 100 again.</summary>
    public void ToggleTextSize()
    {
        var sizes = Story.Core.Settings.TextScales;
        var at = Math.Max(0, sizes.ToList().IndexOf(Settings.TextScale));
        Settings.TextScale = sizes[(at + 1) % sizes.Count];
        Changed();
    }

    public void ToggleReduceMotion()
    {
        Settings.IsReduceMotion = !Settings.IsReduceMotion;
        Changed();
    }

    public void ToggleHighContrast()
    {
        Settings.IsHighContrast = !Settings.IsHighContrast;
        Changed();
    }

    public void Save()
    {
        GameApplication.LiveSettings.SetAndStore(Settings);
        // A new text size or palette shows once the screen is built with it, as soon as the popup is gone.
        if (AccessSettings.ChangesTheScreens(DefaultSettings, Settings) && GetComponent<Popup>() is { } popup)
            popup.HideFinished += GameApplication.RebuildScreen;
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

        var fast = Settings.MessageSpeedMode == MessageSpeed.Fast;
        var normal = Settings.MessageSpeedMode == MessageSpeed.Normal;
        FastModeIcon?.GameObject.SetActive(fast);
        FastModeIsOnText?.SetActive(fast);
        SlowModeIcon?.GameObject.SetActive(normal);
        FastModeIsOffText?.SetActive(normal);

        var pace = Settings.WaitPace;
        if (WaitPaceIcon is not null)
            WaitPaceIcon.Color = pace == WaitPace.NoWaiting ? DisabledIconColor : EnabledIconColor;
        WaitPaceAsTheyHappenText?.SetActive(pace == WaitPace.AsTheyHappen);
        WaitPaceShortenedText?.SetActive(pace == WaitPace.Shortened);
        WaitPaceNoWaitingText?.SetActive(pace == WaitPace.NoWaiting);

        if (TextSizeText is not null)
            TextSizeText.Value = Settings.TextScale;
        ShowSwitch(ReduceMotionIcon, ReduceMotionIsOnText, ReduceMotionIsOffText, Settings.IsReduceMotion);
        ShowSwitch(HighContrastIcon, HighContrastIsOnText, HighContrastIsOffText, Settings.IsHighContrast);
    }

    private void ShowSwitch(Image? icon, GameObject? onText, GameObject? offText, bool isOn)
    {
        if (icon is not null)
            icon.Color = isOn ? EnabledIconColor : DisabledIconColor;
        onText?.SetActive(isOn);
        offText?.SetActive(!isOn);
    }
}
