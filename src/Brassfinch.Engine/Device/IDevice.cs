namespace Brassfinch.Engine.Device;

/// <summary>What the game asks of the machine it runs on.</summary>
public interface IDevice
{
    /// <summary>The system language as a two-letter ISO 639-1 code in lower case ("ru", "uk", "en").</summary>
    string SystemLanguage { get; }

    /// <summary>The local date and time.</summary>
    DateTime LocalNow { get; }

    /// <summary>Seconds of inactivity before the screen may sleep; <see cref="NEVER_SLEEP"/> keeps it awake.</summary>
    int SleepTimeout { get; set; }

    /// <summary>Opens a web address in the system browser. Only http and https addresses are opened.</summary>
    void OpenUrl(string url);

    /// <summary>Asks the host to end the application after this frame.</summary>
    void Quit();

    bool IsQuitRequested { get; }

    /// <summary>The system asks applications for less motion (an accessibility setting of the desktop).</summary>
    bool PrefersReducedMotion => false;

    public const int NEVER_SLEEP = -1;
}
