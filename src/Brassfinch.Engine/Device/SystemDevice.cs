using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;
using Brassfinch.Engine.Logging;

namespace Brassfinch.Engine.Device;

/// <summary>The desktop the game runs on.</summary>
public sealed class SystemDevice : IDevice
{
    private readonly ILog _log;
    private readonly CultureInfo? _uiCulture;
    private readonly Action<Uri> _openInBrowser;
    private readonly Lazy<bool> _prefersReducedMotion = new(MotionPreference.SystemPrefersReducedMotion);

    /// <param name="sleepTimeout">The game's sleep time-out while nothing keeps the screen awake.</param>
    /// <param name="uiCulture">The culture to read the language from; the current UI culture when null.</param>
    /// <param name="openInBrowser">Hands a checked address to the browser; the system browser when null.</param>
    public SystemDevice(ILog log, int sleepTimeout, CultureInfo? uiCulture = null, Action<Uri>? openInBrowser = null)
    {
        _log = log;
        SleepTimeout = sleepTimeout;
        _uiCulture = uiCulture;
        _openInBrowser = openInBrowser ?? LaunchBrowser;
    }

    public string SystemLanguage =>
        (_uiCulture ?? CultureInfo.CurrentUICulture).TwoLetterISOLanguageName.ToLowerInvariant();

    public DateTime LocalNow => DateTime.Now;

    public bool PrefersReducedMotion => _prefersReducedMotion.Value;

    /// <summary>Kept for the window backend, which may stop the screen saver while it is <see cref="IDevice.NEVER_SLEEP"/>.</summary>
    public int SleepTimeout { get; set; }

    public bool IsQuitRequested { get; private set; }

    public void OpenUrl(string url)
    {
        if (!WebAddress.TryParse(url, out var uri))
        {
            _log.Warning($"Not opened, not an http or https address: \"{url}\"");
            return;
        }
        try
        {
            _openInBrowser(uri);
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException or PlatformNotSupportedException)
        {
            _log.Warning($"The browser could not open \"{uri.AbsoluteUri}\": {e.Message}");
        }
    }

    public void Quit() => IsQuitRequested = true;

    // The address is the one "file" handed to the OS opener (xdg-open, open, the Windows shell)
    // as a single argument; no command line is ever built from it.
    private static void LaunchBrowser(Uri uri)
    {
        using var process = Process.Start(new ProcessStartInfo(uri.AbsoluteUri) { UseShellExecute = true });
    }
}
