namespace Brassfinch.Engine.Input;

/// <summary>
/// The primary button as the frames see it: at most one change a frame, taken in the order the backend
/// reported them, so a press and its release that arrive within one frame (a touchpad tap, a quick click
/// while the window rests) are a press in this frame and a release in the next, a click, and not nothing.
/// Changes the frames have not shown yet wait; a long burst is cut so the button never lags behind.
/// </summary>
internal sealed class PointerButtonPacer
{
    // A double click within one frame is four changes; more than this is noise not worth replaying.
    private const int MAX_WAITING = 8;

    private readonly Queue<bool> _waiting = new();
    private bool _down;

    /// <summary>Whether the button counts as held in this frame.</summary>
    public bool Next(RawInput raw)
    {
        var changes = raw.PointerChanges;
        for (int i = 0; i < changes.Count && _waiting.Count < MAX_WAITING; i++) _waiting.Enqueue(changes[i]);
        if (_waiting.Count == 0) return _down = raw.IsPointerDown;
        while (_waiting.TryDequeue(out var change))
        {
            if (change == _down) continue; // a repeat of the state shown changes nothing
            _down = change;
            break;
        }
        return _down;
    }
}
