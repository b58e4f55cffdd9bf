namespace Brassfinch.Engine.Device;

/// <summary>
/// Whether the desktop asks for less motion. On Linux GTK keeps the switch in the user's settings.ini
/// ("gtk-enable-animations", GTK 4 first, then GTK 3); elsewhere, or when nothing says so, animations are welcome.
/// </summary>
public static class MotionPreference
{
    public const string GTK_KEY = "gtk-enable-animations";

    /// <summary>Reads the current user's GTK settings.</summary>
    public static bool SystemPrefersReducedMotion()
    {
        if (!OperatingSystem.IsLinux()) return false;
        var config = Environment.GetEnvironmentVariable("XDG_CONFIG_HOME");
        if (string.IsNullOrEmpty(config))
        {
            var home = Environment.GetEnvironmentVariable("HOME");
            if (string.IsNullOrEmpty(home)) return false;
            config = Path.Join(home, ".config");
        }
        return FromGtkSettings(config, path => File.Exists(path) ? File.ReadAllText(path) : null);
    }

    /// <summary>The answer of the first GTK settings file under <paramref name="configFolder"/> that sets the key.</summary>
    public static bool FromGtkSettings(string configFolder, Func<string, string?> readFile)
    {
        foreach (var version in new[] { "gtk-4.0", "gtk-3.0" })
        {
            string? text;
            try
            {
                text = readFile(Path.Join(configFolder, version, "settings.ini"));
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                continue;
            }
            if (text is not null && AnimationsSetting(text) is { } enabled) return !enabled;
        }
        return false;
    }

    // "gtk-enable-animations = false" (or 0) in any section; the last one written wins, as in GTK.
    private static bool? AnimationsSetting(string ini)
    {
        bool? found = null;
        foreach (var raw in ini.Split('\n'))
        {
            var line = raw.Trim();
            var equals = line.IndexOf('=');
            if (equals < 0 || line.StartsWith('#') || line.StartsWith(';')) continue;
            if (!line[..equals].Trim().Equals(GTK_KEY, StringComparison.Ordinal)) continue;
            var value = line[(equals + 1)..].Trim().ToLowerInvariant();
            found = value switch
            {
                "true" or "1" => true,
                "false" or "0" => false,
                _ => found,
            };
        }
        return found;
    }
}
