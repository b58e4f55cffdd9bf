namespace Brassfinch.Engine.UI;

/// <summary>
/// A pressable area that is not a <see cref="Selectable"/> (a touch area that tells taps from holds):
/// the keyboard's focus stops on it, and Enter or Space held on it is a finger held on it.
/// </summary>
public interface IKeyboardPressable
{
    /// <summary>Whether the area takes presses now.</summary>
    bool IsKeyboardPressable { get; }
}
