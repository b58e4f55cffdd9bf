using Brassfinch.Engine.Preferences;

namespace Brassfinch.Story.Core;

/// <summary>
/// The player's five switches, kept as integer preferences. A switch is stored as 1 or 0 and reads
/// as on exactly when the stored value is 1.
/// </summary>
public sealed class Settings
{
    public const string NOTIFICATIONS_ENABLED_KEY = "notifications_enabled";
    public const string NOTIFICATIONS_GROUPED_KEY = "notifications_grouped";
    public const string MESSAGES_SPEED_KEY = "messages_speed";
    public const string IS_SOUND_ON_KEY = "is_sound_on";
    public const string IS_MUSIC_ON_KEY = "is_music_on";

    public const int MESSAGES_DEFAULT_SPEED = 0;
    public const int MESSAGES_FAST_SPEED = 1;

    public bool IsNotificationEnabled;
    public bool IsNotificationGrouped;
    public int MessageSpeedMode;
    public bool IsSoundOn;
    public bool IsMusicOn;

    public Settings()
    {
        SetToDefault();
    }

    public void SetToDefault()
    {
        IsNotificationEnabled = true;
        IsNotificationGrouped = true;
        MessageSpeedMode = MESSAGES_DEFAULT_SPEED;
        IsSoundOn = true;
        IsMusicOn = true;
    }

    /// <summary>Reads the five keys; an absent key gives its default. Returns this record.</summary>
    public Settings Load(IPreferences preferences)
    {
        IsNotificationEnabled = ReadSwitch(preferences, NOTIFICATIONS_ENABLED_KEY, true);
        IsNotificationGrouped = ReadSwitch(preferences, NOTIFICATIONS_GROUPED_KEY, true);
        MessageSpeedMode = preferences.GetInt(MESSAGES_SPEED_KEY, MESSAGES_DEFAULT_SPEED);
        IsSoundOn = ReadSwitch(preferences, IS_SOUND_ON_KEY, true);
        IsMusicOn = ReadSwitch(preferences, IS_MUSIC_ON_KEY, true);
        return this;
    }

    /// <summary>Writes the five keys and flushes the store.</summary>
    public void Save(IPreferences preferences)
    {
        preferences.SetInt(NOTIFICATIONS_ENABLED_KEY, ToInt(IsNotificationEnabled));
        preferences.SetInt(NOTIFICATIONS_GROUPED_KEY, ToInt(IsNotificationGrouped));
        preferences.SetInt(MESSAGES_SPEED_KEY, MessageSpeedMode);
        preferences.SetInt(IS_SOUND_ON_KEY, ToInt(IsSoundOn));
        preferences.SetInt(IS_MUSIC_ON_KEY, ToInt(IsMusicOn));
        preferences.Save();
    }

    public Settings Clone() => (Settings)MemberwiseClone();

    private static bool ReadSwitch(IPreferences preferences, string key, bool defaultValue) =>
        preferences.GetInt(key, ToInt(defaultValue)) == 1;

    private static int ToInt(bool value) => value ? 1 : 0;
}
