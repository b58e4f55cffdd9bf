using System.Numerics;
using Brassfinch.Engine.Layout;

namespace Brassfinch.Engine.Input;

/// <summary>
/// This frame's input as the game reads it: keys held, pressed and released this frame, the
/// pointer in world (canvas) units, the wheel and the typed text. The back key is Escape, acted on
/// when released.
/// </summary>
public sealed class InputState
{
    public const Key BACK_KEY = Key.Escape;

    private const int KEY_COUNT = (int)Key.F12 + 1;

    private readonly bool[] _held = new bool[KEY_COUNT];
    private readonly bool[] _pressed = new bool[KEY_COUNT];
    private readonly bool[] _released = new bool[KEY_COUNT];
    private readonly List<char> _typed = new(16);
    private readonly PointerButtonPacer _button = new();

    /// <summary>The pointer in world (canvas) units, y up, centre of the canvas at (0, 0).</summary>
    public Vector2 PointerPosition { get; private set; }

    /// <summary>The pointer in window pixels, as the backend reported it.</summary>
    public Vector2 PointerScreenPosition { get; private set; }

    public bool IsPointerInWindow { get; private set; }
    public bool IsPointerHeld { get; private set; }
    public bool WasPointerPressedThisFrame { get; private set; }
    public bool WasPointerReleasedThisFrame { get; private set; }

    /// <summary>Wheel notches this frame; positive Y is up.</summary>
    public Vector2 ScrollDelta { get; private set; }

    internal InputState(Letterbox letterbox) => Letterbox = letterbox;

    /// <summary>The letterbox of the window this frame; converts window pixels to canvas units.</summary>
    public Letterbox Letterbox { get; private set; }

    /// <summary>Characters typed this frame.</summary>
    public IReadOnlyList<char> TypedCharacters => _typed;

    public bool GetKey(Key key) => _held[(int)key];

    /// <summary>Went down this frame.</summary>
    public bool GetKeyDown(Key key) => _pressed[(int)key];

    /// <summary>Went up this frame.</summary>
    public bool GetKeyUp(Key key) => _released[(int)key];

    /// <summary>The back key was released this frame.</summary>
    public bool IsBackReleased => _released[(int)BACK_KEY];

    /// <summary>Takes this frame's raw input; called by the host at the start of every frame.</summary>
    internal void BeginFrame(RawInput raw, Letterbox letterbox)
    {
        Array.Clear(_pressed);
        Array.Clear(_released);
        var down = raw.KeysWentDown;
        for (int i = 0; i < down.Count; i++)
        {
            _pressed[(int)down[i]] = true;
            _held[(int)down[i]] = true;
        }
        var up = raw.KeysWentUp;
        for (int i = 0; i < up.Count; i++)
        {
            _released[(int)up[i]] = true;
            _held[(int)up[i]] = false;
        }
        _typed.Clear();
        _typed.AddRange(raw.TypedCharacters);

        Letterbox = letterbox;
        PointerScreenPosition = raw.PointerPosition;
        PointerPosition = letterbox.ScreenToWorld(raw.PointerPosition);
        IsPointerInWindow = raw.IsPointerInWindow;
        bool pointerDown = _button.Next(raw);
        WasPointerPressedThisFrame = pointerDown && !IsPointerHeld && raw.IsPointerInWindow;
        WasPointerReleasedThisFrame = !pointerDown && IsPointerHeld;
        IsPointerHeld = pointerDown && (IsPointerHeld || raw.IsPointerInWindow);
        ScrollDelta = raw.ScrollDelta;
    }
}
