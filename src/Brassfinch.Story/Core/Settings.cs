using Brassfinch.Engine.Preferences;

namespace Brassfinch.Story.Core;

/// <summary>
/// The player's settings, kept as integer preferences: the five switches (a switch is stored as 1 or 0
/// and reads as on exactly when the stored value is 1), the wait pace and the presentation choices
/// (a missing or unknown value of those reads as the default).
/// </summary>
public sealed class Settings
{
    public const string NOTIFICATIONS_ENABLED_KEY = "notifications_enabled";
    public const string NOTIFICATIONS_GROUPED_KEY = "notifications_grouped";
    public const string MESSAGES_SPEED_KEY = "messages_speed";
    public const string IS_SOUND_ON_KEY = "is_sound_on";
    public const string IS_MUSIC_ON_KEY = "is_music_on";
    public const string WAIT_PACE_KEY = "wait_pace";
    public const string TEXT_SCALE_KEY = "text_scale";
    public const string REDUCE_MOTION_KEY = "reduce_motion";
    public const string HIGH_CONTRAST_KEY = "high_contrast";

    public const MessageSpeed MESSAGES_DEFAULT_SPEED = MessageSpeed.Normal;
    public const MessageSpeed MESSAGES_FAST_SPEED = MessageSpeed.Fast;
    public const int DEFAULT_TEXT_SCALE = 100;

    /// <summary>The text sizes offered, in per cent.</summary>
    public static readonly IReadOnlyList<int> TextScales = [100, 125, 150, 200];

    public bool IsNotificationEnabled;
    public bool IsNotificationGrouped;
    public MessageSpeed MessageSpeedMode;
    public bool IsSoundOn;
    public bool IsMusicOn;
    public WaitPace WaitPace;

    /// <summary>Text size in per cent, one of <see cref="TextScales"/>.</summary>
    public int TextScale;

    public bool IsReduceMotion;
    public bool IsHighContrast;

    public Settings()
    {
        SetToDefault();
    }

    public bool IsFastMode => MessageSpeedMode == MessageSpeed.Fast;

    public void SetToDefault()
    {
        IsNotificationEnabled = true;
        IsNotificationGrouped = true;
        MessageSpeedMode = MessageSpeed.Normal;
        IsSoundOn = true;
        IsMusicOn = true;
        WaitPace = WaitPace.AsTheyHappen;
        TextScale = DEFAULT_TEXT_SCALE;
        IsReduceMotion = false;
        IsHighContrast = false;
    }

    /// <summary>Reads every key; an absent key gives its default. Returns this record.</summary>
    /// <param name="reduceMotionByDefault">The system asks for less motion: reduced motion is the default.</param>
    public Settings Load(IPreferences preferences, bool reduceMotionByDefault = false)
    {
        IsNotificationEnabled = ReadSwitch(preferences, NOTIFICATIONS_ENABLED_KEY, true);
        IsNotificationGrouped = ReadSwitch(preferences, NOTIFICATIONS_GROUPED_KEY, true);
        MessageSpeedMode = (MessageSpeed)preferences.GetInt(MESSAGES_SPEED_KEY, (int)MessageSpeed.Normal);
        IsSoundOn = ReadSwitch(preferences, IS_SOUND_ON_KEY, true);
        IsMusicOn = ReadSwitch(preferences, IS_MUSIC_ON_KEY, true);
        WaitPace = WaitPacing.FromStored(preferences.GetInt(WAIT_PACE_KEY, (int)WaitPace.AsTheyHappen));
        var scale = preferences.GetInt(TEXT_SCALE_KEY, DEFAULT_TEXT_SCALE);
        TextScale = TextScales.Contains(scale) ? scale : DEFAULT_TEXT_SCALE;
        IsReduceMotion = ReadChoice(preferences, REDUCE_MOTION_KEY, reduceMotionByDefault);
        IsHighContrast = ReadChoice(preferences, HIGH_CONTRAST_KEY, false);
        return this;
    }

    /// <summary>Writes every key and flushes the store.</summary>
    public void Save(IPreferences preferences)
    {
        preferences.SetInt(NOTIFICATIONS_ENABLED_KEY, ToInt(IsNotificationEnabled));
        preferences.SetInt(NOTIFICATIONS_GROUPED_KEY, ToInt(IsNotificationGrouped));
        preferences.SetInt(MESSAGES_SPEED_KEY, (int)MessageSpeedMode);
        preferences.SetInt(IS_SOUND_ON_KEY, ToInt(IsSoundOn));
        preferences.SetInt(IS_MUSIC_ON_KEY, ToInt(IsMusicOn));
        preferences.SetInt(WAIT_PACE_KEY, (int)WaitPace);
        preferences.SetInt(TEXT_SCALE_KEY, TextScale);
        preferences.SetInt(REDUCE_MOTION_KEY, ToInt(IsReduceMotion));
        preferences.SetInt(HIGH_CONTRAST_KEY, ToInt(IsHighContrast));
        preferences.Save();
    }

    public Settings Clone() => (Settings)MemberwiseClone();

    /// <summary>True when every setting is the same.</summary>
    public bool SameAs(Settings other) =>
        IsNotificationEnabled == other.IsNotificationEnabled && IsNotificationGrouped == other.IsNotificationGrouped
        && MessageSpeedMode == other.MessageSpeedMode && IsSoundOn == other.IsSoundOn && IsMusicOn == other.IsMusicOn
        && WaitPace == other.WaitPace && TextScale == other.TextScale
        && IsReduceMotion == other.IsReduceMotion && IsHighContrast == other.IsHighContrast;

    private static bool ReadSwitch(IPreferences preferences, string key, bool defaultValue) =>
        preferences.GetInt(key, ToInt(defaultValue)) == 1;

    private static int ToInt(bool value) => value ? 1 : 0;

    // A presentation switch: 1 on, 0 off, anything else (or nothing) the default.
    private static bool ReadChoice(IPreferences preferences, string key, bool defaultValue) =>
        preferences.GetInt(key, -1) switch
        {
            1 => true,
            0 => false,
            _ => defaultValue,
        };
}
