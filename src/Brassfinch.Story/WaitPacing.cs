namespace Brassfinch.Story;

/// <summary>The arithmetic of a wait pace: how many story seconds one second of play counts for.</summary>
public static class WaitPacing
{
    /// <summary>The longest a wait lasts at the shortened pace, in seconds of play.</summary>
    public const float SHORTENED_LONGEST = 60f;

    /// <summary>
    /// Story seconds per second of play for a wait of <paramref name="waitLength"/> story seconds; infinite
    /// when waits do not last. Shortened runs a long wait faster in proportion, so all of it fits in a minute
    /// whatever is left of it when the pace is chosen.
    /// </summary>
    public static float Rate(WaitPace pace, float waitLength) => pace switch
    {
        WaitPace.Shortened => Math.Max(1f, waitLength / SHORTENED_LONGEST),
        WaitPace.NoWaiting => float.PositiveInfinity,
        _ => 1f,
    };

    /// <summary>Seconds of play still to go when <paramref name="storyLeft"/> story seconds of the wait are left.</summary>
    public static float PlaySeconds(WaitPace pace, float waitLength, float storyLeft) => storyLeft / Rate(pace, waitLength);

    /// <summary>The stored number read back; a missing or unknown one is the default.</summary>
    public static WaitPace FromStored(int stored) =>
        Enum.IsDefined(typeof(WaitPace), stored) ? (WaitPace)stored : WaitPace.AsTheyHappen;
}
