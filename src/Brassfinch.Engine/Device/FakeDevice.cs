namespace Brassfinch.Engine.Device;

/// <summary>A device for tests: language and time are whatever the test sets; opened addresses are recorded.</summary>
public sealed class FakeDevice : IDevice
{
    private readonly List<string> _openedUrls = [];

    public string SystemLanguage { get; set; } = "en";

    public DateTime LocalNow { get; set; } = new(2024, 1, 1, 12, 0, 0, DateTimeKind.Local);

    public int SleepTimeout { get; set; }

    public bool IsQuitRequested { get; private set; }

    public bool PrefersReducedMotion { get; set; }

    /// <summary>The addresses the game opened, after the same http/https check as the real device.</summary>
    public IReadOnlyList<string> OpenedUrls => _openedUrls;

    /// <summary>Addresses refused by the check.</summary>
    public int RefusedUrlCount { get; private set; }

    public void Advance(TimeSpan time) => LocalNow += time;

    public void OpenUrl(string url)
    {
        if (WebAddress.TryParse(url, out var uri))
            _openedUrls.Add(uri.AbsoluteUri);
        else
            RefusedUrlCount++;
    }

    public void Quit() => IsQuitRequested = true;
}
