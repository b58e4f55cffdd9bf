/*
 * Turns a count of seconds into a localized text by choosing one of four string templates
 * according to which of hours and minutes are non-zero.
 */
using Brassfinch.Story.Core;

namespace Brassfinch.History;

/// <summary>How the history and the transcript write the length of a wait: "30 s", "5 min", "2 h 10 min".</summary>
public static class WaitText
{
    public const string SECONDS = "history_seconds";
    public const string MINUTES = "history_minutes";
    public const string HOURS = "history_hours";
    /// <summary>
    /// Its template gets hours as {0} and minutes as {1}.
    /// </summary>
    public const string HOURS_MINUTES = "history_hours_minutes";

    public static string Duration(StringsProject strings, int seconds)
    {
        // A negative wait reads as zero seconds.
        seconds = Math.Max(0, seconds);
        // Whole units only, the remainder is dropped: 7859 gives 2 and 10, 119 gives 0 and 1.
        var (hours, minutes) = (seconds / 3600, seconds % 3600 / 60);
        if (hours > 0)
            return minutes > 0 ? Format(strings, HOURS_MINUTES, hours, minutes) : Format(strings, HOURS, hours);
        return minutes > 0 ? Format(strings, MINUTES, minutes) : Format(strings, SECONDS, seconds);
    }

    private static string Format(StringsProject strings, string id, params object[] values) =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture, strings.GetById(id), values);
}
