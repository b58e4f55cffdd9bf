namespace Brassfinch.Story;

/// <summary>
/// How fast a real-time wait runs: the stored "wait_pace". The story's waits and the saved countdown stay
/// in story seconds; the pace only changes how many of them pass in a second of play.
/// </summary>
public enum WaitPace
{
    /// <summary>A second of play is a second of the wait (the default).</summary>
    AsTheyHappen = 0,

    /// <summary>Any wait lasts at most <see cref="WaitPacing.SHORTENED_LONGEST"/> seconds of play.</summary>
    Shortened = 1,

    /// <summary>A wait passes at the first moment time moves, once its clock has been shown.</summary>
    NoWaiting = 2,
}
