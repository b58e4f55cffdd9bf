/*
 * Pairs the engine's keys with Raylib's codes in one table read both ways: the backend turns codes
 * from Raylib's press queue into keys with Find, and walks Keys to ask which were released.
 */
using Brassfinch.Engine.Input;
using Raylib_cs;

namespace Brassfinch.Engine.Raylib;

/// <summary>Raylib's key codes for the keys the game knows.</summary>
internal static class KeyMap
{
    public static readonly (Key Key, KeyboardKey Raylib)[] Keys = Build();

    /// <summary>
    /// Must stay below Keys: static fields initialise in textual order, so above it Keys would
    /// still be null. A Raylib code listed twice would make ToDictionary throw.
    /// </summary>
    private static readonly Dictionary<KeyboardKey, Key> _byCode = Keys.ToDictionary(k => k.Raylib, k => k.Key);

    /// <summary>The game's key for a Raylib key code, or <see cref="Key.None"/> for a key the game does not know.</summary>
    public static Key Find(int code) => _byCode.GetValueOrDefault((KeyboardKey)code, Key.None);

    private static (Key, KeyboardKey)[] Build()
    {
        var keys = new List<(Key, KeyboardKey)>();
        // These loops need both enums to number each run consecutively; i = 25 pairs Key.A + 25
        // with KeyboardKey.Z.
        for (var i = 0; i < 26; i++) keys.Add((Key.A + i, KeyboardKey.A + i));
        for (var i = 0; i < 10; i++) keys.Add((Key.Digit0 + i, KeyboardKey.Zero + i));
        for (var i = 0; i < 12; i++) keys.Add((Key.F1 + i, KeyboardKey.F1 + i));
        // A key left out here is reported as Key.None when pressed.
        keys.AddRange(
        [
            (Key.Space, KeyboardKey.Space), (Key.Enter, KeyboardKey.Enter), (Key.Escape, KeyboardKey.Escape),
            (Key.Backspace, KeyboardKey.Backspace), (Key.Delete, KeyboardKey.Delete), (Key.Tab, KeyboardKey.Tab),
            (Key.Left, KeyboardKey.Left), (Key.Right, KeyboardKey.Right), (Key.Up, KeyboardKey.Up), (Key.Down, KeyboardKey.Down),
            (Key.Home, KeyboardKey.Home), (Key.End, KeyboardKey.End), (Key.PageUp, KeyboardKey.PageUp), (Key.PageDown, KeyboardKey.PageDown),
            (Key.LeftShift, KeyboardKey.LeftShift), (Key.RightShift, KeyboardKey.RightShift),
            (Key.LeftControl, KeyboardKey.LeftControl), (Key.RightControl, KeyboardKey.RightControl),
            (Key.LeftAlt, KeyboardKey.LeftAlt), (Key.RightAlt, KeyboardKey.RightAlt),
        ]);
        return [.. keys];
    }
}
