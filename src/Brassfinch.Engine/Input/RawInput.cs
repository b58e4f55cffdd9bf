using System.Numerics;

namespace Brassfinch.Engine.Input;

/// <summary>
/// What a backend reports once per frame, in window pixels (top-left origin, y down). The host
/// clears the per-frame parts (scroll, key changes, typed text) before it asks the backend to poll;
/// the pointer position and button persist until the backend changes them.
/// </summary>
public sealed class RawInput
{
    private readonly List<Key> _keysWentDown = new(8);
    private readonly List<Key> _keysWentUp = new(8);
    private readonly List<char> _typed = new(16);
    private readonly List<bool> _pointerChanges = new(4);

    /// <summary>Where the mouse or finger is, in window pixels.</summary>
    public Vector2 PointerPosition { get; set; }

    /// <summary>False while the pointer is outside the window (no hover, no new press).</summary>
    public bool IsPointerInWindow { get; set; } = true;

    /// <summary>The primary button (or a touch) is held.</summary>
    public bool IsPointerDown { get; set; }

    /// <summary>
    /// The primary button's presses (true) and releases (false) since the last poll, in the order they came,
    /// for a backend that sees them one by one: a tap's press and release can both arrive within one frame,
    /// which <see cref="IsPointerDown"/> alone cannot tell. Empty: the button is as <see cref="IsPointerDown"/> says.
    /// </summary>
    public IReadOnlyList<bool> PointerChanges => _pointerChanges;

    /// <summary>Wheel movement this frame in notches; positive Y scrolls up (content moves down).</summary>
    public Vector2 ScrollDelta { get; set; }

    public IReadOnlyList<Key> KeysWentDown => _keysWentDown;
    public IReadOnlyList<Key> KeysWentUp => _keysWentUp;

    /// <summary>Characters typed this frame, in order (the text a text field inserts).</summary>
    public IReadOnlyList<char> TypedCharacters => _typed;

    public void KeyWentDown(Key key)
    {
        if (key != Key.None) _keysWentDown.Add(key);
    }

    public void KeyWentUp(Key key)
    {
        if (key != Key.None) _keysWentUp.Add(key);
    }

    /// <summary>The primary button went down (true) or up (false); also sets <see cref="IsPointerDown"/>.</summary>
    public void PointerChanged(bool down)
    {
        _pointerChanges.Add(down);
        IsPointerDown = down;
    }

    public void Type(char c) => _typed.Add(c);

    public void Type(string text)
    {
        foreach (var c in text) _typed.Add(c);
    }

    /// <summary>Forgets this frame's changes; the pointer stays where it is.</summary>
    public void ClearFrame()
    {
        ScrollDelta = Vector2.Zero;
        _keysWentDown.Clear();
        _keysWentUp.Clear();
        _typed.Clear();
        _pointerChanges.Clear();
    }
}
