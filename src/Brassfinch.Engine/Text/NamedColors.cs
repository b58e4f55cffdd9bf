/*
 * Looks up a colour by name for rich-text colour tags, ignoring case and reporting failure for
 * unknown names.
 */
namespace Brassfinch.Engine.Text;

/// <summary>The colour names a rich-text colour tag accepts besides hex values.</summary>
internal static class NamedColors
{
    public static bool TryGet(ReadOnlySpan<char> name, out Color color)
    {
        // The cap keeps the stack buffer small whatever the input length; a name over 16
        // characters fails the next check, before ToLowerInvariant would meet a too-short
        // destination.
        Span<char> lower = stackalloc char[Math.Min(name.Length, 16)];
        if (name.Length > lower.Length) { color = default; return false; }
        name.ToLowerInvariant(lower);
        uint? rgb = lower switch
        {
            "red" => 0xFF0000,
            "green" => 0x00FF00,
            "blue" => 0x0000FF,
            "white" => 0xFFFFFF,
            "black" => 0x000000,
            "yellow" => 0xFFFF00,
            "grey" or "gray" => 0x808080,
            "orange" => 0xFF8000,
            "purple" => 0xA020F0,
            "cyan" => 0x00FFFF,
            "magenta" => 0xFF00FF,
            "brown" => 0xA52A2A,
            "pink" => 0xFFC0CB,
            _ => null,
        };
        // Unpacks 0xRRGGBB: orange, 0xFF8000, gives 255, 128, 0.
        color = rgb is { } v ? Color.FromBytes((byte)(v >> 16), (byte)(v >> 8), (byte)v) : default;
        return rgb != null;
    }
}
