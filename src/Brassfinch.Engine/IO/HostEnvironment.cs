namespace Brassfinch.Engine.IO;

public enum HostPlatform
{
    Linux,
    Windows,
    MacOS,
}

/// <summary>
/// What the folder rules read from the machine, gathered in one value so that tests can
/// describe any machine. <see cref="Current"/> reads the running process.
/// </summary>
public sealed record HostEnvironment(
    HostPlatform Platform,
    string ExecutableFolder,
    string? HomeFolder,
    string? ApplicationDataFolder,
    Func<string, string?> GetVariable)
{
    public static HostEnvironment Current()
    {
        var platform = OperatingSystem.IsWindows() ? HostPlatform.Windows
            : OperatingSystem.IsMacOS() ? HostPlatform.MacOS
            : HostPlatform.Linux;
        var home = Environment.GetEnvironmentVariable("HOME");
        if (string.IsNullOrEmpty(home))
            home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return new HostEnvironment(
            platform,
            AppContext.BaseDirectory,
            string.IsNullOrEmpty(home) ? null : home,
            platform == HostPlatform.Windows ? Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData) : null,
            Environment.GetEnvironmentVariable);
    }
}
