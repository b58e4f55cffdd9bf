using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Brassfinch.Engine.Input;

namespace Brassfinch.Engine.Raylib;

/// <summary>
/// The left button's presses and releases one by one, as the window system sends them. Raylib keeps only the
/// button's state at the end of each frame's events, so a press and its release that arrive together (a
/// touchpad tap, a quick click while the window rests) leave it as it was: no click. Raylib's window library
/// reports every change to a callback; this one is put in front of Raylib's own, which still gets them all.
/// Where that callback cannot be reached for certain (a library without its symbol table, another system),
/// nothing is installed and the button is read from Raylib's state as before.
/// </summary>
internal static unsafe class MouseButtonEvents
{
    private const int LEFT = 0; // GLFW_MOUSE_BUTTON_LEFT
    private const int RELEASE = 0; // GLFW_RELEASE
    private const int MAX_CHANGES = 16;

    private static delegate* unmanaged[Cdecl]<IntPtr, int, int, int, void> _raylibCallback;
    private static readonly bool[] _changes = new bool[MAX_CHANGES];
    private static int _count;

    /// <summary>Whether the changes are being seen one by one (after <see cref="Install"/> found the way).</summary>
    public static bool IsInstalled { get; private set; }

    /// <summary>Puts the callback in place for the open window; false when it cannot be done safely.</summary>
    public static bool Install()
    {
        if (IsInstalled) return true;
        if (!NativeLibrary.TryLoad(Raylib_cs.Raylib.NativeLibName, typeof(Raylib_cs.Raylib).Assembly, null, out var library)
            || !NativeLibrary.TryGetExport(library, "IsMouseButtonDown", out var exported))
            return false;
        var setCallback = ElfSymbols.Find(exported, "IsMouseButtonDown", "glfwSetMouseButtonCallback");
        var window = (IntPtr)Raylib_cs.Raylib.GetWindowHandle();
        if (setCallback == IntPtr.Zero || window == IntPtr.Zero) return false;
        var set = (delegate* unmanaged[Cdecl]<IntPtr, IntPtr, IntPtr>)setCallback;
        var previous = set(window, (IntPtr)(delegate* unmanaged[Cdecl]<IntPtr, int, int, int, void>)&OnButton);
        _raylibCallback = (delegate* unmanaged[Cdecl]<IntPtr, int, int, int, void>)previous;
        IsInstalled = true;
        return true;
    }

    /// <summary>Hands the changes since the last call to the frame's input in order, and forgets them.</summary>
    public static void Drain(RawInput input)
    {
        for (int i = 0; i < _count; i++) input.PointerChanged(_changes[i]);
        _count = 0;
    }

    /// <summary>The window is closing: its callbacks go with it.</summary>
    public static void Forget()
    {
        IsInstalled = false;
        _raylibCallback = null;
        _count = 0;
    }

    // Called by the window library on the game's thread while it reads the window's events.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnButton(IntPtr window, int button, int action, int mods)
    {
        if (_raylibCallback != null) _raylibCallback(window, button, action, mods);
        if (button == LEFT && _count < MAX_CHANGES) _changes[_count++] = action != RELEASE;
    }
}
