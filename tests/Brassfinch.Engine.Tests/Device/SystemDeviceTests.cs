/*
 * Checks SystemDevice with its outside effects replaced: the action that would open a browser adds
 * the address to a list, the culture is chosen by the test and warnings go to a MemoryLog. Only
 * http and https addresses may reach the opener, and refusals or failures there end as warnings,
 * not exceptions.
 */
using System.ComponentModel;
using System.Globalization;
using Brassfinch.Engine.Device;
using Brassfinch.Engine.Logging;

namespace Brassfinch.Engine.Tests.Device;

public class SystemDeviceTests
{
    private const int SLEEP_TIMEOUT = 15;

    private readonly MemoryLog _log = new();
    private readonly List<string> _opened = [];

    private SystemDevice Device(string culture = "en-US") =>
        new(_log, SLEEP_TIMEOUT, CultureInfo.GetCultureInfo(culture), uri => _opened.Add(uri.AbsoluteUri));

    [Theory]
    [InlineData("https://example.org/privacy", "https://example.org/privacy")]
    [InlineData("  HTTP://Example.org/a b?q=1&r=\"x\"  ", "http://example.org/a%20b?q=1&r=%22x%22")]
    public void Web_addresses_are_handed_to_the_browser_as_one_escaped_address(string url, string expected)
    {
        Device().OpenUrl(url);
        Assert.Equal([expected], _opened);
    }

    /// <summary>
    /// Being an absolute address is not enough: on Unix, .NET reads "/usr/bin/xterm" as a file URI,
    /// so the scheme itself has to be checked.
    /// </summary>
    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("ftp://example.org/")]
    [InlineData("example.org")]
    [InlineData("")]
    [InlineData("/usr/bin/xterm")]
    public void Anything_but_an_http_or_https_address_is_refused_with_a_warning(string url)
    {
        var device = Device();
        device.OpenUrl(url);

        Assert.Empty(_opened);
        // The warning quotes the refused text, which for the empty address means a bare pair of
        // quotes.
        Assert.True(_log.Contains(LogLevel.Warning, $"\"{url}\""));
    }

    [Fact]
    public void A_missing_browser_is_a_warning_not_a_crash()
    {
        // Win32Exception is what Process.Start throws when the program cannot be started.
        var device = new SystemDevice(_log, SLEEP_TIMEOUT, null, _ => throw new Win32Exception("no browser"));
        device.OpenUrl("https://example.org");
        Assert.True(_log.Contains(LogLevel.Warning, "no browser"));
    }

    [Theory]
    [InlineData("ru-RU", "ru")]
    [InlineData("uk-UA", "uk")]
    [InlineData("en-GB", "en")]
    public void The_language_is_the_two_letter_code_of_the_ui_culture(string culture, string language)
    {
        Assert.Equal(language, Device(culture).SystemLanguage);
    }

    [Fact]
    public void Quit_is_only_a_request_and_the_sleep_time_out_is_kept()
    {
        var device = Device();
        Assert.Equal(SLEEP_TIMEOUT, device.SleepTimeout);
        device.SleepTimeout = IDevice.NEVER_SLEEP;
        Assert.False(device.IsQuitRequested);

        device.Quit();

        Assert.True(device.IsQuitRequested);
        Assert.Equal(IDevice.NEVER_SLEEP, device.SleepTimeout);
    }
}
