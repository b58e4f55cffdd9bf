namespace Brassfinch.Engine.Hosting;

/// <summary>
/// How soon a window that rests while nothing changes runs its next frame: at once after a frame that was
/// drawn (full rate, the display's refresh paces it), otherwise after a rest that the next input ends early.
/// Every frame is given the real time that passed, so timers, waits and music keep their pace however long
/// the rests are.
/// </summary>
public static class FramePacing
{
    /// <summary>The longest rest: a counting clock shows its new second at most this late.</summary>
    public const double LONGEST_REST = 0.1;

    /// <summary>The rest while sound plays: the sound card's buffers (46 ms each) are fed well before they run dry.</summary>
    public const double REST_WHILE_SOUNDING = 1.0 / 30.0;

    /// <summary>
    /// The longest rest where the window cannot wait for its events (it sleeps, and reads them after): input is
    /// then seen at most this late.
    /// </summary>
    public const double LONGEST_BLIND_REST = 1.0 / 30.0;

    /// <summary>Seconds to rest before the next frame (0: none).</summary>
    public static double RestAfter(bool frameShown, bool soundIsFed) =>
        frameShown ? 0 : soundIsFed ? REST_WHILE_SOUNDING : LONGEST_REST;
}
